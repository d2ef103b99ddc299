/*
 * Draws in the real window's device and reads the pixels back, first from an offscreen target
 * alone, then through an Image in a scene. The second test changes the texture's bytes between two
 * captures to prove that the picture on screen follows them.
 */
using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

[Collection("window")]
public class OffscreenTests(WindowFixture window)
{
    [WindowFact]
    public void A_portrait_sized_target_reads_back_what_was_drawn_rows_from_the_top()
    {
        var image = window.Run(g => g.CaptureTestPattern(192, 192));
        Assert.Equal((192, 192), (image.Width, image.Height));
        // the red 30×40 square at (10,20) on transparent
        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))image[10, 20]);
        // The square covers x 10 to 39 and y 20 to 59, so this is its last pixel and the next two
        // are the first ones past its right and lower edges.
        Assert.Equal(255, image.Alpha(39, 59));
        Assert.Equal(0, image.Alpha(40, 20));
        Assert.Equal(0, image.Alpha(10, 60));
        Assert.Equal(0, image.Alpha(191, 191));
    }

    [WindowFact]
    public void A_read_back_portrait_is_shown_by_an_image_and_redrawn_when_its_pixels_change()
    {
        var portrait = window.Run(g => g.CaptureTestPattern(192, 192));
        var texture = new RuntimeTexture(192, 192, portrait.Rgba);
        var scene = new Scene();
        // Scene y points up, so -100 from the top left anchor is canvas row 100.
        var face = new Node("face") { Pivot = new(0, 1), SizeDelta = new(192, 192), Position = new(100, -100) };
        face.SetAnchor(0, 1);
        scene.Root.Add(face).Add(new Image { Texture = texture });

        var first = window.Run(g => { g.Scene = scene; return g.CaptureCanvas(); });
        // Four bytes to a pixel: red goes to 0, blue and alpha to 255, which makes the whole
        // picture opaque blue.
        for (var i = 0; i < texture.Rgba.Length; i += 4) (texture.Rgba[i], texture.Rgba[i + 2], texture.Rgba[i + 3]) = (0, 255, 255);
        texture.Changed();
        var second = window.Run(g => g.CaptureCanvas());

        Assert.Equal((255, 0, 0, 255), ((int, int, int, int))first[100 + 15, 100 + 30]);
        Assert.Equal((0, 0, 0), (first[100 + 100, 100 + 100].R, first[100 + 100, 100 + 100].G, first[100 + 100, 100 + 100].B));
        Assert.Equal((0, 0, 255), (second[100 + 15, 100 + 30].R, second[100 + 15, 100 + 30].G, second[100 + 15, 100 + 30].B));
    }
}
