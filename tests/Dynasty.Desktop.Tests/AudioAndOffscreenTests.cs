using Microsoft.Xna.Framework;

namespace Dynasty.Desktop.Tests;

[Collection("window")]
public class AudioAndOffscreenTests(WindowFixture window)
{
    [WindowFact]
    public void Players_keep_clip_and_volume_and_never_throw_with_or_without_a_device()
    {
        var (clip, volume, stoppedClip) = window.Run(g =>
        {
            g.Audio.SetVolume("bgm", 0f);
            g.Audio.Play("bgm", "se/bgm0", loop: true);
            g.Audio.Play("se", "se/nosuchclip");
            g.Audio.Stop("bgm");
            var kept = g.Audio.Clip("bgm");
            g.Audio.Replay("bgm");
            return (g.Audio.Clip("se"), g.Audio.Volume("bgm"), kept);
        });
        Assert.Equal("se/nosuchclip", clip);
        Assert.Equal(0f, volume);
        Assert.Equal("se/bgm0", stoppedClip);
    }

    [WindowFact]
    public void An_off_screen_portrait_target_reads_back_what_was_drawn_at_its_own_size()
    {
        var image = window.Run(g => g.CaptureTestPattern(192, 192));
        Assert.Equal(192, image.Width);
        Assert.Equal(192, image.Height);
        // a red square drawn at (10,20) 30×40 on transparent; rows read from the top
        Assert.Equal((byte)255, image[10, 20].R);
        Assert.Equal((byte)255, image[39, 59].A);
        Assert.Equal((byte)0, image[40, 20].A);
        Assert.Equal((byte)0, image[10, 60].A);
        Assert.Equal((byte)0, image[191, 191].A);
    }
}
