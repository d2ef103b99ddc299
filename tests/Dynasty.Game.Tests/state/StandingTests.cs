/*
 * Checks how dns turns offices, titles, levels and packed standing codes into words. The
 * constructor replaces the dictionary with echo, which gives each listed key back in brackets, so
 * an expected text shows exactly which keys were looked up and in what order. Keys left out of
 * that list stand for missing words.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class StandingTests
{
    public StandingTests()
    {
        Reset();
        dns.af = echo([
            "job0", "job1", "job2", "job11", "job13", "job217", "job2002", "army1", "province3", "pjob12", "pjob13_3", "pjob13_4",
            "pjob-2", "jobb0", "jobb5", "jobb1000", "jobg3", "jobg5", "fjob24", "fjobs3", "fjobs4", "n2", "n4", "n8", "pin",
            "skeqi3", "skeqi4", "srela6", "srela7", "stype3", "stype4",
        ]);
    }

    [Theory]
    [InlineData(0, 3, "[job0]")]
    [InlineData(1, 3, "[job1]")]
    [InlineData(10013, 3, "[pjob13_3]")]
    [InlineData(10013, 4, "[pjob13_4]")]
    [InlineData(10012, 4, "[pjob12]")]
    [InlineData(11998, 3, "[pjob-2]")]
    [InlineData(21000, 3, "[jobb1000]")]
    [InlineData(21003, 3, "[jobg3]")]
    [InlineData(20005, 3, "[jobb5]")]
    [InlineData(30024, 3, "[fjob24]")]
    [InlineData(30113, 3, "[job11][fjobs3]")]
    [InlineData(30134, 3, "[job13][fjobs4]")]
    [InlineData(60054, 3, "[jobb5][fjobs4]")]
    [InlineData(61054, 3, "[jobg5][fjobs4]")]
    [InlineData(517, 3, "[province3][job217]")]
    [InlineData(10014, 3, "")]
    [InlineData(30025, 3, "")]
    public void Standing_codes_decode_to_their_words(int code, int sex, string text)
    {
        // The range of the code picks the reading. 10013 is title 13 worded by sex, and 11998 is
        // 12000 - 2, title -2. 30113 splits 113 into office 11 and sex 3, and 517 is province 3
        // with post 217. 21000 still reads as jobb1000, while 21003 reads as jobg3. A missing word
        // gives an empty text.
        Assert.Equal(text, dns.rejobints(code, sex));
    }

    [Theory]
    [InlineData(2102, false, "[army1][job2002]")]
    [InlineData(517, true, "[province3][job217] [n8][pin]")]
    [InlineData(13, true, "[job13] [n2][pin]")]
    [InlineData(2, true, "[job2]")]
    [InlineData(0, true, "[job0]")]
    [InlineData(-1, false, "[job0]")]
    [InlineData(170, false, "[job0]")]
    [InlineData(1, true, "[job1]")]
    [InlineData(345, false, "")]
    public void Office_texts(int job, bool withlevel, string text)
    {
        // Offices 0, 1 and 2 show no level even when one is asked for, and -1 and 170 read like
        // office 0.
        Assert.Equal(text, dns.rejob0(job, withlevel));
    }

    [Fact]
    public void A_missing_office_word_is_logged()
    {
        // The log is cleared first, so an entry found afterwards comes from this lookup of
        // job2005, a key the dictionary lacks.
        DebugLog.Clear();
        Assert.Equal("", dns.rejob0(2105, true));
        Assert.NotEmpty(DebugLog.Recent());
    }

    [Fact]
    public void A_level_without_a_post_reads_as_a_rank()
    {
        Assert.Equal("[jobb0] [n4][pin]", dns.rejob(0, 4, true));
        Assert.Equal("[jobb0]", dns.rejob(0, 4, false));
        Assert.Equal("[job0]", dns.rejob(0, 0, true));
        // With a real office the level passed in is ignored: 4 goes in, but the office's own level
        // 2 is shown.
        Assert.Equal("[job13] [n2][pin]", dns.rejob(13, 4, true));
    }

    [Fact]
    public void Sex_words_follow_the_person()
    {
        add(5, sex: 3);
        add(6, sex: 4);
        Assert.Equal(("[srela6]", "[srela7]"), (dns.muqin(5), dns.muqin(6)));
        Assert.Equal(("[stype3]", "[stype4]"), (dns.ta(5), dns.ta(6)));
        // An unregistered id is worded as sex 4 by keqi, whereas muqin throws for it.
        Assert.Equal(("[skeqi3]", "[skeqi4]", "[skeqi4]"), (dns.keqi(5), dns.keqi(6), dns.keqi(99)));
        Assert.Throws<KeyNotFoundException>(() => dns.muqin(99));
        // repjob throws on a missing title word, unlike rejobints, which gives an empty text for
        // the same title in code 10014.
        Assert.Throws<KeyNotFoundException>(() => dns.repjob(14, 3));
    }
}
