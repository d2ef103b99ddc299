/*
 * Checks the sprite cache against a small PNG that the test itself draws on the graphics device
 * and saves in a temporary folder. Drawing, loading and reading pixels back all happen in one
 * window job, because they need the graphics context; only plain values and references leave it
 * for the asserts.
 */
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Microsoft.Xna.Framework;
using XColor = Microsoft.Xna.Framework.Color;

namespace Dynasty.Desktop.Tests;

[Collection("window")]
public class TextureCacheTests(WindowFixture window)
{
    [WindowFact]
    public void Packaged_sprites_load_by_path_once_per_tint_and_a_missing_one_is_none()
    {
        var dir = Directory.CreateTempSubdirectory("dynasty-sprites").FullName;
        Directory.CreateDirectory(Path.Combine(dir, "bg"));
        var (plain, turned, same, missing) = window.Run(g =>
        {
            // Columns 0 to 3 are red and 4 to 7 stay transparent, so in the first row pixel 0 is
            // red and pixel 7 has alpha 0.
            using (var target = Offscreen.Render(g.GraphicsDevice, 8, 8, XColor.Transparent, () => g.FillForTest(new Rectangle(0, 0, 4, 8), XColor.Red)))
                Offscreen.SavePng(target, Path.Combine(dir, "bg", "bg3.png"));
            using var cache = new TextureCache(g.GraphicsDevice, new FolderResources(dir));
            var green = new HsvTint(120, 1, 1);
            var a = cache.Sprite("bg/bg3", HsvTint.None)!;
            var b = cache.Sprite("bg/bg3", green)!;
            var pa = new XColor[64];
            var pb = new XColor[64];
            a.GetData(pa);
            b.GetData(pb);
            // The second request for the same path and tint must give back the same object, not an
            // equal copy.
            return ((pa[0], pa[7]), pb[0], ReferenceEquals(b, cache.Sprite("bg/bg3", green)), cache.Sprite("bg/nosuch", HsvTint.None));
        });
        Directory.Delete(dir, true);
        Assert.Equal(XColor.Red, plain.Item1);
        Assert.Equal(0, plain.Item2.A);
        Assert.Equal(new XColor(0, 255, 0, 255), turned);
        Assert.True(same);
        Assert.Null(missing);
    }
}
