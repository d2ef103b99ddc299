/*
 * Checks the gift and the rebuke of the face-to-face screen: the line each one draws, what it
 * costs, and how its button leaves the grid. The tests vary age, character, standing and birth
 * month through faced, press bt3 or bt4, and then read the bubble, flags and history. Both acts
 * can be done once in a meeting, and flags 7 and 8 hold that state.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Face;

public class FaceGiftTests
{
    private static (FaceWorld w, person p) faced(int age, int cha, Action<person>? setup = null)
    {
        var w = new FaceWorld();
        var p = w.met(5, 0, 4, age);
        p.cha = cha;
        // Month 8 differs from the world's month 3, so no birthday applies unless the setup, which
        // runs afterwards, changes it to 3.
        p.birthm = 8;
        setup?.Invoke(p);
        w.face(p);
        return (w, p);
    }

    [Theory]
    [InlineData(30, 1, "", false, 2133)]
    [InlineData(30, 1, "", true, 2457)]
    [InlineData(10, 3, "", true, 2460)]
    [InlineData(10, 3, "", false, 2135)]
    [InlineData(30, 0, "banished", false, 2336)]
    [InlineData(30, 2, "banished", true, 2454)]
    [InlineData(30, 2, "overbearing banished", false, 2257)]
    [InlineData(30, 0, "overbearing", true, 2448)]
    [InlineData(30, 0, "mute", false, 446)]
    public void The_gift_is_answered_by_birth_month_age_standing_and_character(int age, int cha, string how, bool birthday, int n)
    {
        var (w, p) = faced(age, cha, p =>
        {
            // The words in the row name are looked for separately, so "overbearing banished" sets
            // both states and shows that the overbearing answer wins, 2257 instead of a banished
            // line.
            if (how.Contains("banished")) p.ni[18] = -2;
            if (how.Contains("overbearing")) p.isbahu = true;
            if (how == "mute") p.tags.Add(16);
            if (birthday) p.birthm = 3;
        });
        w.click("this1/infotoface/bts/mask/content/bt3");
        Assert.Equal(FaceWorld.line(n), w.bubble);
        // The gift costs 1000, so 5000 becomes 4000 whatever the answer is.
        Assert.Equal(4000, dns.ints["money"]);
        Assert.Contains(7, p.flags);
        Assert.DoesNotContain("bt3", w.grid);
        // The record is found by its code in cell 3, so the check does not depend on its place in
        // the history.
        Assert.Equal([241, p.rejobint(false), 5, 1], p.history.First(h => h[3] == 241)[3..]);
    }

    [Fact]
    public void A_thousand_is_enough_for_a_gift_and_less_is_not()
    {
        var (w, p) = faced(30, 0);
        // The price is a lower limit that may be spent in full: 999 is refused with the button and
        // flag untouched, and 1000 leaves exactly 0.
        dns.ints["money"] = 999;
        w.click("this1/infotoface/bts/mask/content/bt3");
        Assert.Equal(dns.af["nomoney"], w.r.tips[^1]);
        Assert.DoesNotContain(7, p.flags);
        Assert.Contains("bt3", w.grid);
        dns.ints["money"] = 1000;
        w.click("this1/infotoface/bts/mask/content/bt3");
        Assert.Equal(0, dns.ints["money"]);
    }

    // The gift's place went to the rebuke, under the pointer: a quick second press rebuked the one just
    // given a gift. Its place stays empty for the meeting; the next meeting lays the row out afresh.
    [Fact]
    public void The_rebuke_keeps_its_place_after_a_gift_until_the_meeting_ends()
    {
        var (w, p) = faced(30, 1);
        // The grid is copied before the gift so that cells can be compared by position. A filler
        // takes the place of bt3, bt4 stays one cell to the right, and the length is unchanged.
        // Opening the screen again moves bt4 into the first cell of the row.
        var before = w.grid;
        var gift = Array.IndexOf(before, "bt3");
        Assert.Equal(gift + 1, Array.IndexOf(before, "bt4"));
        w.click("this1/infotoface/bts/mask/content/bt3");
        Assert.Equal(("-", "bt4"), (w.grid[gift], w.grid[gift + 1]));
        Assert.Equal(before.Length, w.grid.Length);
        w.face(p);
        Assert.Equal("bt4", w.grid[gift]);
    }

    [Theory]
    [InlineData(30, 3, "", 2222)]
    [InlineData(30, 1, "banished", 2341)]
    [InlineData(30, 1, "overbearing banished", 2260)]
    [InlineData(2, 1, "", 433)]
    [InlineData(30, 1, "mute", 3)]
    public void The_rebuke_is_answered_by_age_standing_and_character(int age, int cha, string how, int n)
    {
        var (w, p) = faced(age, cha, p =>
        {
            if (how.Contains("banished")) p.ni[18] = -2;
            if (how.Contains("overbearing")) p.isbahu = true;
            if (how == "mute") p.tags.Add(16);
        });
        // The same draws are queued for each row, so the differing lines come from age, standing
        // and character.
        w.rnd.Then(0.99f).ThenInts(1);
        w.click("this1/infotoface/bts/mask/content/bt4");
        Assert.Equal(FaceWorld.line(n), w.bubble);
        Assert.Contains(8, p.flags);
        Assert.DoesNotContain("bt4", w.grid);
        // The rebuke lowers loyalty from the 30 that met starts with to 25, even when the person
        // is mute or an infant.
        Assert.Equal(25, p.getloyalty(1));
    }
}
