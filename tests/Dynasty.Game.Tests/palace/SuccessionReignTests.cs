/*
 * Checks how a new reign gets its name and how the year is then written. kingdead2() opens the
 * name box, whose button leads to the same result as calling kingdead3() directly: the name and
 * first year are stored under the next free dyear index and the month's flow goes on with
 * shownext. The constructor sets up two earlier reigns in year 12, so new ones land at index 2 and
 * begin in year 13.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Palace;

/// <summary>The new reign's name and first year, and the month's flow starting again.</summary>
public class SuccessionReignTests
{
    private const string box = "this1/redname/Image/";
    private readonly SuccessionWorld w = new();

    public SuccessionReignTests()
    {
        Persons.Folk.Ruler();
        dns.ints["year"] = 12;
        dns.ints["dyear0"] = 1;
        dns.helps["dyear0"] = "元和";
        dns.ints["dyear1"] = 5;
        dns.helps["dyear1"] = "长庆";
        dns.ongame = false;
    }

    [Fact]
    public void The_name_box_offers_a_random_name_refuses_an_empty_entry_and_passes_what_is_typed()
    {
        // The two draws are indexes into soulname, and the characters found there together make
        // the suggested name.
        w.draws.ThenInts(2, 3);
        w.r.kingdead2();

        Assert.Equal(dns.af["kingdeadt2"], w.host.TextOf(box + "Text"));
        Assert.Equal(dns.af["dname1"], w.host.TextOf(box + "input0"));
        Assert.Equal(dns.soulname[2] + dns.soulname[3], w.host.TextOf(box + "input0/InputField"));
        Assert.Equal(dns.af["enterbt"], w.host.TextOf(box + "bt"));

        // nothing, or blanks only, is no name
        foreach (var blank in new[] { "", "  \u3000" })
        {
            w.host.Need(box + "input0/InputField").Need<InputField>().Text = blank;
            w.click(box + "bt");
            Assert.True(w.ui.tipshown);
            Assert.Equal(dns.af["nonamer"], w.ui.tip);
            Assert.True(w.shown("this1/redname"));
            // A refused entry must leave nothing behind, or the reign would exist without a name.
            Assert.False(dns.ints.re.ContainsKey("dyear2"));
        }
        // Emptied first, so that the stored name comes from the typing alone.
        w.host.Need(box + "input0/InputField").Need<InputField>().Text = "";

        w.host.Type(box + "input0/InputField", "甲");
        w.click(box + "bt");
        Assert.False(w.shown("this1/redname"));
        Assert.Equal("甲", dns.helps["dyear2"]);
        Assert.True(dns.ongame);
        Assert.Equal(["shownext"], w.r.steps);
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    /// <summary>
    /// Length is counted in characters as a reader sees them: a surrogate pair or a letter with its
    /// accent counts as one and is never split. Outer blanks and control characters are dropped
    /// before the cut, so the bell character does not use up a place.
    /// </summary>
    [Theory]
    [InlineData("三个字", "三个")]
    [InlineData("甲", "甲")]
    [InlineData(" 乙 ", "乙")]
    [InlineData("甲\u0007乙丙", "甲乙")]
    [InlineData("\U00020087\U000200CC\U00020164", "\U00020087\U000200CC")]
    [InlineData("e\u0301o\u0301x", "e\u0301o\u0301")]
    public void A_reign_follows_the_last_one_from_next_year_under_at_most_two_characters(string entry, string stored)
    {
        w.r.kingdead3(entry);

        Assert.Equal((stored, 13), (dns.helps["dyear2"], dns.ints["dyear2"]));
        // The current year still belongs to the old reign; the new name counts from the year after
        // as its first.
        Assert.StartsWith("长庆", dns.getyear(12));
        Assert.StartsWith(stored + dns.af["year1"], dns.getyear(13));
    }

    [Fact]
    public void Of_two_reigns_named_in_one_year_only_the_later_name_is_ever_shown()
    {
        w.r.kingdead3("甲");
        w.r.kingdead3("乙");

        // Both entries stay, with the same first year, so the lookup must prefer the later index.
        Assert.Equal((13, 13), (dns.ints["dyear2"], dns.ints["dyear3"]));
        foreach (var year in new[] { 13, 14, 40 }) Assert.StartsWith("乙", dns.getyear(year));
        Assert.Equal(["shownext", "shownext"], w.r.steps);
    }
}
