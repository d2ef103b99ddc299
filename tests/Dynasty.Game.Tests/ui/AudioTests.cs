/*
 * Plays sounds through root in a UiWorld and checks the clip, volume and state of the players
 * "se", "se1" and "bgm", along with the log of plays and stops. A last test scans the game's
 * sources for clip names and looks for each one among the packaged files.
 */
using System.Text.RegularExpressions;
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class AudioTests
{
    [Fact]
    public void Each_player_holds_one_clip_and_the_click_has_a_player_of_its_own()
    {
        var w = new UiWorld();
        var se = w.audio.Player("se");
        w.r.playse("ask");
        // The click goes to "se1", so "se" goes on with the clip it was playing.
        w.r.playsebt();
        Assert.True(se.IsPlaying);
        Assert.Equal("se/ask", se.Clip);
        w.r.playse("win");
        Assert.Equal("se/win", se.Clip);

        w.r.playbgm("bgm0");
        w.r.stopbgm();
        w.r.replaybgm();
        // The second clip replaces the first on "se" without a stop between them, and replaybgm
        // finds bgm0 again without being told its name.
        Assert.Equal(["se: play se/ask", "se1: play se/bt", "se: play se/win", "bgm: play se/bgm0", "bgm: stop", "bgm: play se/bgm0"], w.audio.Log);
        Assert.True(w.audio.Player("bgm").Loop);
    }

    /// <summary>
    /// Only "1" mutes; an empty setting sounds like "0", at half volume. Each setting leaves the
    /// other's players alone.
    /// </summary>
    [Theory]
    [InlineData("", "", 0.5f, 0.5f)]
    [InlineData("1", "0", 0f, 0.5f)]
    [InlineData("0", "1", 0.5f, 0f)]
    public void Music_and_sound_are_muted_by_their_settings_and_still_play(string music, string se, float bgmvolume, float sevolume)
    {
        var w = new UiWorld();
        dns.sf["music"] = music;
        dns.sf["se"] = se;
        w.r.setmusicvolume();
        w.r.setsevolume();
        w.r.playbgm("bgm2");
        Assert.True(w.audio.Player("bgm").IsPlaying);
        Assert.Equal(bgmvolume, w.audio.Player("bgm").Volume);
        Assert.Equal(sevolume, w.audio.Player("se").Volume);
        Assert.Equal(sevolume, w.audio.Player("se1").Volume);

        // Muting is a volume of 0 and not a stop, so the music is still running when its volume
        // comes back.
        dns.sf["music"] = "0";
        w.r.setmusicvolume();
        Assert.Equal(0.5f, w.audio.Player("bgm").Volume);
        Assert.True(w.audio.Player("bgm").IsPlaying);
    }

    // A clip the game names but does not carry plays nothing: the music that was on stops and silence follows.
    [Fact]
    public void Every_clip_the_game_plays_is_packaged()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Dynasty.slnx"))) dir = dir.Parent;
        var src = Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("no Dynasty.slnx above the tests"), "src", "Dynasty.Game");
        // The click clip is entered by hand, because the search below matches playbgm and playse
        // calls but not playsebt.
        var named = new SortedSet<string> { "bt" };
        // Every quoted text inside a call counts, so a call choosing between two clips yields
        // both; declarations are skipped by their "string " parameter. A name held in a variable
        // is not found.
        foreach (var file in Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories))
            foreach (Match call in Regex.Matches(File.ReadAllText(file), @"\bplay(?:bgm|se)\((?!string )([^;]*?)\);"))
                foreach (Match clip in Regex.Matches(call.Groups[1].Value, "\"([^\"]+)\""))
                    named.Add(clip.Groups[1].Value);
        // Guards against a search that matches nothing, which would let the check below pass on
        // "bt" alone.
        Assert.Contains("bgm5", named);
        var missing = named.Where(n => !File.Exists(Path.Combine(AppContext.BaseDirectory, "assets", "se", n + ".wav")));
        Assert.Empty(missing);
    }
}
