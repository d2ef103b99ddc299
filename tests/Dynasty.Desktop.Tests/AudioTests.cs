using Dynasty.Engine.Platform;

namespace Dynasty.Desktop.Tests;

/// <summary>Runs with or without an audio device: without one (a server, Xvfb) the players must behave the same, silently.</summary>
public class AudioTests
{
    private readonly DesktopAudio audio = new(FolderResources.BesideProgram());

    [Fact]
    public void A_player_keeps_its_clip_volume_and_state_and_replays_after_a_stop()
    {
        var bgm = audio.Player("bgm");
        bgm.Volume = 0f;
        bgm.Loop = true;
        bgm.Clip = "se/bgm0";
        bgm.Play();
        Assert.True(bgm.IsPlaying);
        bgm.Stop();
        Assert.False(bgm.IsPlaying);
        bgm.Play();
        Assert.True(bgm.IsPlaying);
        Assert.Equal(("se/bgm0", 0f), (bgm.Clip, bgm.Volume));
        bgm.Volume = 0.5f;
        Assert.Equal(0.5f, bgm.Volume);
    }

    [Fact]
    public void A_new_clip_stops_the_old_one_and_players_are_independent()
    {
        var se = audio.Player("se");
        var click = audio.Player("se1");
        se.Clip = "se/ask";
        se.Play();
        click.Clip = "se/bt";
        click.Play();
        se.Clip = "se/win";
        Assert.False(se.IsPlaying);
        Assert.True(click.IsPlaying);
        Assert.Same(se, audio.Player("se"));
    }

    [Theory]
    [InlineData("se/nosuchclip")]
    [InlineData("../../etc/passwd")]
    [InlineData("")]
    public void A_missing_or_unsafe_clip_is_logged_and_plays_nothing_without_throwing(string clip)
    {
        var p = audio.Player("se");
        p.Clip = clip;
        p.Play();
        p.Stop();
        Assert.Equal(clip, p.Clip);
        Assert.False(p.IsPlaying);
    }
}
