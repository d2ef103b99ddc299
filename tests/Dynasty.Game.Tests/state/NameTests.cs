/*
 * Checks the words shown for numbers, dates, places and persons. Many cases swap dns.af for an
 * echo dictionary that returns each key in brackets, so the result spells out which entries were
 * looked up and in what order. Others use the loaded texts, and the language cases set lan and
 * call dns.init before reading names again.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class NameTests
{
    public NameTests() => Reset();

    /// <summary>
    /// The keys the number and date cases look up: n0 to n99 as whole entries, then the units and
    /// the date words.
    /// </summary>
    private static readonly string[] numberkeys =
        [.. Enumerable.Range(0, 100).Select(i => "n" + i), "n100", "n1000", "year1", "date1", "date2", "pblank3"];

    [Theory]
    [InlineData(0, "")]
    [InlineData(-5, "")]
    [InlineData(7, "[n7]")]
    [InlineData(10, "[n10]")]
    [InlineData(15, "[n10][n5]")]
    [InlineData(20, "[n2][n10]")]
    [InlineData(105, "[n1][n100][n5]")]
    [InlineData(110, "[n1][n100][n1][n10]")]
    [InlineData(1010, "[n1][n1000][n1][n10]")]
    [InlineData(2000, "[n2][n1000]")]
    [InlineData(12345, "[n12][n1000][n3][n100][n4][n10][n5]")]
    public void Number_words(int num, string words)
    {
        // Ten stands bare at the front, so 15 is [n10][n5], but takes a one after a larger unit,
        // as in 110. Empty places get no word: 105 goes from the hundred straight to the five.
        // Thousands are counted as one number, 12 in 12345.
        dns.af = echo(numberkeys);
        Assert.Equal(words, dns.renum(num));
    }

    [Fact]
    public void Reign_years_count_from_the_latest_reign_begun()
    {
        dns.af = echo(numberkeys);
        // The first reign starts in year 1 and the second in year 30. Counting is inclusive: year
        // 29 is the 29th of the first, year 30 the opening year of the second, which has a word of
        // its own. Year 0 precedes both and gives the blank.
        dns.ints["dyear0"] = 1;
        dns.helps["dyear0"] = "甲";
        dns.ints["dyear1"] = 30;
        dns.helps["dyear1"] = "乙";
        Assert.Equal("[pblank3]", dns.getyear(0));
        Assert.Equal("甲[year1][date1] ", dns.getyear(1));
        Assert.Equal("甲[n2][date1] ", dns.getyear(2));
        Assert.Equal("甲[n2][n10][n9][date1] ", dns.getyear(29));
        Assert.Equal("乙[year1][date1] ", dns.getyear(30));
        Assert.Equal("[n10][n2][date2] ", dns.getmonth(12));
    }

    [Fact]
    public void Dates_read_naturally_in_the_dictionary()
    {
        dns.ints["dyear0"] = 1;
        dns.helps["dyear0"] = "永安";
        Assert.Equal("永安元年 ", dns.getyear(1));
        Assert.Equal("永安十二年 ", dns.getyear(12));
        Assert.Equal("十二月 ", dns.getmonth(12));
    }

    [Fact]
    public void Places_of_the_map_and_beyond()
    {
        dns.af = echo(["province0", "province5", "province40", "kingdom0", "kingdom1", "kingdom2"]);
        // repos reads 20 and 30 as kingdoms 0 and 1, but 40 as a province entry. reposs has 30 and
        // 40 as kingdoms 1 and 2, and a fixed text for 50.
        Assert.Equal(("[province0]", "[kingdom0]", "[kingdom1]", "[province40]"), (dns.repos(0), dns.repos(20), dns.repos(30), dns.repos(40)));
        Assert.Equal(("[province5]", "[kingdom1]", "[kingdom2]", "未知之地"), (dns.reposs(5), dns.reposs(30), dns.reposs(40), dns.reposs(50)));
    }

    [Fact]
    public void Names_from_the_lists_or_the_dynastys_own()
    {
        dns.namel = ["赵", "钱"];
        dns.namef3 = ["甲", "乙"];
        dns.namef4 = ["丙", "丁"];
        dns.af = echo(["pjob2"]);
        var p = add(5, sex: 4, pjob: 2);
        p.namel = 1;
        p.namef = 1;
        // The given name comes from namef4 because the person is of sex 4; index 1 there is 丁,
        // where namef3 would give 乙.
        Assert.Equal(("钱丁", "钱", "钱[pjob2]"), (dns.rename(5), dns.renamel(5), dns.renamepjob(5)));
        dns.helps["hnamel"] = "萧";
        dns.helps["hnamef0"] = "如意";
        // With these flags set the names come from the dynasty's own entries: hnamel for the
        // surname, and hnamef followed by the index, here hnamef0.
        p.namels = true;
        p.namefs = true;
        p.namef = 0;
        Assert.Equal("萧如意", dns.rename(5));
        // An id nobody has gives empty text from all three.
        Assert.Equal(("", "", ""), (dns.rename(99), dns.renamel(99), dns.renamepjob(99)));
    }

    // A dead record is written again only when marked: unmarked, the mended index was lost at the next
    // load and the name drawn again (seed 3007: a girl swapped at birth with a boy kept the index of his
    // name, beyond the girls' list, and died).
    [Fact]
    public void Stale_name_indexes_are_mended_and_marked_in_the_record()
    {
        dns.namel = ["赵", "钱"];
        dns.namef3 = ["甲", "乙", "丙", "丁", "戊", "己", "庚", "辛"];
        dns.namef4 = ["梅", "兰", "菊"];
        var p = add(5, sex: 4);
        p.live = false;
        // 9 lies beyond the two surnames and is mended to 0. The 7 would fit the eight names of
        // namef3 but not the three of namef4, so the scripted draw replaces it with 2.
        p.namel = 9;
        p.namef = 7;
        p.oc = false;
        dns.rnd = new ScriptedRandom(strict: true).ThenInts(2);
        Assert.Equal("赵菊", dns.rename(5));
        Assert.Equal((0, 2, true), (p.namel, p.namef, p.oc));
        // The mended indexes now fit, so asking again gives the same name.
        Assert.Equal("赵菊", dns.rename(5));
    }

    [Fact]
    public void Custom_given_names_are_counted_by_presence()
    {
        Assert.Equal(0, dns.gethnamefnum());
        // An empty name still counts, because the key exists.
        dns.helps["hnamef0"] = "";
        dns.helps["hnamef1"] = "安";
        Assert.Equal(2, dns.gethnamefnum());
    }

    // A reign begun in simplified keeps the creator's defaults and an era drawn from the list as they were
    // given; switched to traditional, they showed simplified in every name of the house and every date.
    [Fact]
    public void The_dynastys_own_names_follow_a_change_of_language_and_stay_stored_as_given()
    {
        var s = dns.readtexts("chstext/af");
        var t = dns.readtexts("chztext/af");
        var (souls, soult) = (s["soulname"].Split(','), t["soulname"].Split(','));
        // The two languages list the era words at the same positions. One word that differs and
        // one that does not are joined into the era, so both conversion and leaving alone are seen
        // in a single name.
        var changed = Enumerable.Range(0, souls.Length).First(i => souls[i] != soult[i]);
        var alike = Enumerable.Range(0, souls.Length).First(i => souls[i] == soult[i]);
        // Guards the test itself: were the default names alike in both languages, the checks below
        // would pass without any conversion.
        Assert.NotEqual(s["fnamel"] + s["fnamef"], t["fnamel"] + t["fnamef"]);
        var stored = new Dictionary<string, string>
        {
            ["hnamel"] = s["fnamel"], ["hnamef0"] = s["fnamef"], ["dname"] = s["dname"], ["dyear0"] = souls[alike] + souls[changed],
        };
        foreach (var (key, value) in stored) dns.helps[key] = value;
        dns.ints["dyear0"] = 1;
        var p = add(5, sex: 4);
        (p.namels, p.namefs, p.namef) = (true, true, 0);
        var line = HistoryDns.instance;

        // Traditional comes first and simplified second, so the way back is checked too.
        foreach (var (lan, d, era) in new[] { ("1", t, soult), ("0", s, souls) })
        {
            dns.sf["lan"] = lan;
            dns.init();
            Assert.Equal(d["fnamel"] + d["fnamef"], dns.rename(5));
            Assert.Equal(era[alike] + era[changed] + d["year1"] + d["date1"] + " ", dns.getyear(1));
            Assert.Equal(d["dname"], line.helps("dname"));
        }
        foreach (var (key, value) in stored) Assert.Equal(value, dns.helps[key]);
    }

    // 谷 and 万 are surnames the traditional list writes as they are, though 穀 and 萬 elsewhere
    [Theory]
    [InlineData("萧", "1", "蕭")]
    [InlineData("蕭", "0", "萧")]
    [InlineData("谷", "1", "谷")]
    [InlineData("万俟", "1", "万俟")]
    [InlineData("Ａ龘", "1", "Ａ龘")]
    [InlineData("𠀋安", "0", "𠀋安")]
    public void A_typed_surname_is_shown_in_the_language_in_use_where_the_lists_tell_the_form(string typed, string lan, string shown)
    {
        dns.sf["lan"] = lan;
        // The texts depend on lan, so they are loaded again after it changes.
        dns.init();
        dns.helps["hnamel"] = typed;
        var p = add(5, sex: 4);
        p.namels = true;
        Assert.Equal(shown, dns.renamel(5));
    }

    [Fact]
    public void An_era_name_joins_two_drawn_words()
    {
        dns.soulname = ["永", "安", "康"];
        // Both draws are 2: the same word may be drawn twice for one era.
        dns.rnd = new ScriptedRandom(strict: true).ThenInts(2, 2);
        Assert.Equal("康康", dns.rannamer());
    }
}
