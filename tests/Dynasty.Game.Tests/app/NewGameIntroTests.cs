/*
 * Follows a new game from the creator's enter button through two texts on the backdrop to the
 * tutorial question and the first save. A text comes up only after some time has passed, so the
 * tests advance the clock before they read or tap it. The first tap builds the top and main
 * screens, the second leads to the question, and the answer writes the first files.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.App;

public class NewGameIntroTests
{
    // a creator confirmed with the default names, the first text up
    private static StartWorld confirmed()
    {
        var w = StartWorld.Creator();
        w.click(StartWorld.creator + "enterbt");
        return w;
    }

    /// <summary>
    /// The silent audio plays nothing but logs its calls, which is how the tests see whether bgm0
    /// was started.
    /// </summary>
    private static SilentAudio audio(StartWorld w) => (SilentAudio)w.r.services.Audio;

    [Fact]
    public void The_screens_are_built_under_the_backdrop_between_the_two_texts_and_a_double_tap_counts_once()
    {
        var w = confirmed();
        Assert.Equal("", w.text("blackevent/Text"));
        w.host.Advance(0.6);
        Assert.Equal(dns.af["startevent0"], w.text("blackevent/Text"));
        Assert.Empty(w.r.screens);

        Assert.True(w.click("blackevent"));
        // The second tap must find the button closed, otherwise the screens would be built twice
        // and the list below would hold four names.
        Assert.False(w.click("blackevent"));

        Assert.Equal(["showtop", "showmain"], w.r.screens);
        Assert.Null(w.r.m1);
        Assert.Equal(15, w.r.hp);
        w.host.Advance(0.6);
        Assert.Equal(dns.af["startevent1"], w.text("blackevent/Text"));
        Assert.True(w.shown("blackevent"));
        Assert.DoesNotContain(audio(w).Log, l => l.Contains("bgm0"));
    }

    /// <summary>
    /// The backdrop is one shared object whose button keeps its last binding. It has to refuse taps
    /// from the moment the creator is confirmed until the new text is up, and by then it must be
    /// bound anew.
    /// </summary>
    [Fact]
    public void A_tap_before_the_first_text_is_up_does_not_run_what_an_earlier_untapped_text_was_bound_to()
    {
        var w = StartWorld.Creator();
        // an ending's text the player never tapped: the memory list came up over it
        var stale = false;
        w.host.Need("this1/blackevent").SetActive(true);
        w.host.Need("this1/blackevent").Button!.Interactable = true;
        w.host.Need("this1/blackevent").Button!.Bind(() => stale = true);

        w.click(StartWorld.creator + "enterbt");
        Assert.False(w.click("blackevent"));
        Assert.False(stale);
        w.host.Advance(0.6);
        Assert.True(w.click("blackevent"));
        Assert.False(stale);
        Assert.Equal(["showtop", "showmain"], w.r.screens);
    }

    /// <summary>
    /// Answering yesbt goes on without the tutorial and nobt starts it; both have to save.
    /// </summary>
    [Theory]
    [InlineData("yesbt", false)]
    [InlineData("nobt", true)]
    public void After_the_backdrop_the_music_starts_and_either_answer_makes_the_first_save(string answer, bool tutor)
    {
        var w = confirmed();
        w.tap();
        w.tap();
        Assert.False(w.shown("yesorno"));
        w.host.Advance(0.6);

        Assert.False(w.shown("blackevent"));
        Assert.Contains(audio(w).Log, l => l.Contains("bgm0"));
        Assert.Equal(dns.af["asktutor"], w.text("yesorno/Image/Text"));
        Assert.False(w.data.Exists("ints_key.sa"));

        Assert.True(w.click("yesorno/Image/" + answer));

        Assert.True(w.data.Exists("ints_key.sa"));
        // An empty savefunc makes a later start resume on the main screen and not at a step of the
        // month.
        Assert.Equal("", dns.helps["savefunc"]);
        Assert.Equal(tutor, dns.flags["ontutor"]);
        Assert.Equal(tutor, w.shown("tutor0"));
        Assert.Equal(tutor, w.shown("helps"));
        if (tutor) Assert.Equal(dns.af["tutor0"], w.text("helps/Image/Text"));
        // No scene path may have been looked up in vain on the way.
        Assert.Empty(HeadlessHost.MissedLookups);
    }
}
