using System.Text;
using Dynasty.Art;
using SkiaSharp;

// Draws every picture of the game into assets/sprites/: the portrait atlases, the icons, the backdrops,
// the map and the endings, and the contact sheet beside this program. Same pictures on every run.
var repo = FindRepo();
var sprites = Path.Combine(repo, "assets", "sprites");
Directory.CreateDirectory(Path.Combine(sprites, "body"));
Directory.CreateDirectory(Path.Combine(sprites, "bg"));
var only = args.Length > 0 ? args[0] : "all";

if (only is "all" or "faces")
{
    foreach (var (atlas, parts) in Sprites.Atlases.OrderBy(a => a.Key))
        Atlas.Write(Path.Combine(sprites, "body", "c" + atlas), parts.Select(p => ("c" + atlas + "_" + p, (Action<SKCanvas>)(cv => Portraits.Draw(cv, atlas, p)))));
    foreach (var sex in new[] { 3, 4 }) Atlas.Single(Path.Combine(sprites, "body", "faceico" + sex + ".png"), 192, 192, cv => Portraits.Icon(cv, sex));
    Atlas.Single(Path.Combine(sprites, "ui_blank.png"), 192, 192, Blank.Draw);
}
if (only is "all" or "bg") Backdrops.WriteAll(Path.Combine(sprites, "bg"));
if (only is "all" or "faces" or "sheet") ContactSheet.Write(repo, Path.Combine(repo, "tools", "art", "contact-sheet.png"));

static string FindRepo()
{
    var dir = new DirectoryInfo(AppContext.BaseDirectory);
    while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Dynasty.slnx"))) dir = dir.Parent;
    return dir?.FullName ?? throw new InvalidOperationException("run from inside the repository");
}
