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
        Assert.Equal(255, image.Alpha(39, 59));
        Assert.Equal(0, image.Alpha(40, 20));
        Assert.Equal(0, image.Alpha(10, 60));
        Assert.Equal(0, image.Alpha(191, 191));
    }
}
