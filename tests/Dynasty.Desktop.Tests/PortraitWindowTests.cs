/*
 * Checks on a real graphics device that TextureCache frees pictures no longer asked for, and that
 * composed portraits reach the screen. The cache tests play many frames by asking for textures and
 * calling EndFrame, note the highest count, then run idle frames until nothing should be left. The
 * last test builds forty faces, lays them out in a scene and samples the captured canvas.
 */
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Color = Dynasty.Engine.UI.Color;

namespace Dynasty.Desktop.Tests;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because they share
/// the window and the static dns state.
/// </summary>
[Collection("window")]
public class PortraitWindowTests(WindowFixture window)
{
    [WindowFact]
    public void Pictures_of_portraits_no_longer_shown_are_let_go_so_their_number_stays_flat()
    {
        var (most, after) = window.Run(g =>
        {
            using var cache = new TextureCache(g.GraphicsDevice, new FolderResources(Path.Combine(AppContext.BaseDirectory, "assets")));
            var shown = Enumerable.Range(0, 4).Select(_ => new RuntimeTexture(192, 191)).ToArray();
            var most = 0;
            // a new portrait every other frame for a long while, as lists are opened and closed
            for (var frame = 0; frame < 6000; frame++)
            {
                // Replaces the four slots in turn: frame 10 gives 10 / 2 % 4 = slot 1. Over the
                // whole run 3000 textures pass through.
                if (frame % 2 == 0) shown[frame / 2 % 4] = new RuntimeTexture(192, 191);
                foreach (var t in shown) cache.Runtime(t);
                cache.EndFrame();
                most = Math.Max(most, cache.RuntimeCount);
            }
            // Nothing is asked for in these frames, so even the last four shown must be let go.
            for (var frame = 0; frame < 200; frame++) cache.EndFrame();
            return (most, cache.RuntimeCount);
        });
        // Four are in use, and at one new picture every two frames 200 frames add at most 100
        // more, so the count may not pass 104.
        Assert.InRange(most, 4, 4 + 200 / 2);
        Assert.Equal(0, after);
    }

    [WindowFact]
    public void A_colour_dragged_through_its_range_keeps_only_the_tinted_copies_still_drawn()
    {
        var (most, after, plain) = window.Run(g =>
        {
            using var cache = new TextureCache(g.GraphicsDevice, new FolderResources(Path.Combine(AppContext.BaseDirectory, "assets")));
            var most = 0;
            for (var frame = 0; frame < 1440; frame++)
            {
                // Integer division holds each hue for four frames, so 1440 frames go once through
                // 0 to 359.
                cache.Sprite("body/c4/c4_fhair3", new HsvTint(frame / 4, 0.5f, 0.8f));
                cache.Sprite("body/c4/c4_body0", HsvTint.None);
                cache.EndFrame();
                most = Math.Max(most, cache.TintedCount);
            }
            for (var frame = 0; frame < 200; frame++) cache.EndFrame();
            return (most, cache.TintedCount, cache.Sprite("body/c4/c4_body0", HsvTint.None) != null);
        });
        // One new copy every four frames over 180 frames is 45, plus the current one: at most 46
        // of the 360 hues at once.
        Assert.InRange(most, 1, (120 + 60) / 4 + 1);
        Assert.Equal(0, after);
        Assert.True(plain);
    }

    [WindowFact]
    public void Atlas_sprites_are_drawn_on_their_whole_portrait_canvas()
    {
        var (w, h, inside, outside) = window.Run(g =>
        {
            using var cache = new TextureCache(g.GraphicsDevice, new FolderResources(Path.Combine(AppContext.BaseDirectory, "assets")));
            var t = cache.Sprite("body/c4/c4_body0", HsvTint.None)!;
            var px = new Microsoft.Xna.Framework.Color[t.Width * t.Height];
            t.GetData(px);
            // Pixels lie row by row, 192 to a row: the first index is row 81, column 96, inside
            // the body; the second is row 2, column 2, near the corner.
            return (t.Width, t.Height, px[81 * 192 + 96].A, px[2 * 192 + 2].A);
        });
        Assert.Equal((192, 192, 255, 0), (w, h, inside, outside));
    }

    [WindowFact]
    public void A_list_of_forty_portraits_is_drawn_in_the_window()
    {
        dns.facetables();
        // A fixed seed makes the forty faces the same on every run.
        dns.rnd = new SeededRandom(11);
        var bank = SpriteBank.of(new FolderResources(Path.Combine(AppContext.BaseDirectory, "assets")));
        var scene = new Scene();
        var paper = new Node("paper") { SizeDelta = new(0, 0), AnchorMin = new(0, 0), AnchorMax = new(1, 1) };
        scene.Root.Add(paper).Add(new Image { Color = new Color(232, 213, 176, 255) });
        var pictures = new List<RuntimeTexture>();
        for (var i = 0; i < 40; i++)
        {
            // The entries of ni vary with i so the faces differ: i = 5 gives 5, 12, 4 and 17.
            var p = new person();
            (p.ni[3], p.ni[4], p.ni[7], p.ni[17]) = (i, 2 + i * 2, 3 + i % 2, i % 5 == 0 ? 12 + i : 0);
            var face = dns.creatface(i, p.sex, 0);
            var picture = FaceCompose.render(FaceDress.dress(face, p, new FaceFacts(dns.getjobl, () => false, () => false, () => i % 3 == 0), bank.has), bank);
            pictures.Add(picture);
            // Ten to a row: i = 23 is column 3, row 2, at x 392 and y -360. All four rows stay
            // within 1280 by 720.
            var n = new Node("face" + i) { Pivot = new(0, 1), SizeDelta = new(128, 128), Position = new(20 + i % 10 * 124, -20 - i / 10 * 170) };
            n.SetAnchor(0, 1);
            scene.Root.Add(n).Add(new Image { Texture = picture });
        }
        var shot = window.Run(g => { g.Scene = scene; return g.CaptureCanvas(); });
        // The picture is saved only if the variable names a folder; the checks below run either
        // way.
        if (Environment.GetEnvironmentVariable("DYNASTY_SHOTS") is { Length: > 0 } dir)
            window.Run(g => g.SaveScreenshot(Path.Combine(dir, "portrait-list.png")));
        // the middle of each face is drawn, the corners of the cells show the paper
        for (var i = 0; i < 40; i++)
        {
            // The same grid as above, but with y counted down from the top as the captured image
            // has it.
            int x = 20 + i % 10 * 124, y = 20 + i / 10 * 170;
            Assert.NotEqual((232, 213, 176), (shot[x + 64, y + 55].R, shot[x + 64, y + 55].G, shot[x + 64, y + 55].B));
            Assert.Equal((232, 213, 176), (shot[x + 2, y + 2].R, shot[x + 2, y + 2].G, shot[x + 2, y + 2].B));
        }
    }
}
