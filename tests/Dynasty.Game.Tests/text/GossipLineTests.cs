using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>gossip.re over the real dictionaries: a speaker, three commoners and a ruler.</summary>
public class GossipLineTests
{
    private const int speaker = 1, a = 2, b = 3, c = 4, king = 5;
    private readonly RecordingRoot root = TestWorld.Reset();

    public GossipLineTests()
    {
        for (int id = 1; id <= 5; id++) dns.persons[id] = new person { id = id, sex = 3 + id % 2, namel = id };
        dns.persons[king].ni[17] = 1;
        dns.jobp[1] = [king];
    }

    private static person sp => dns.persons[speaker];

    private static string af(string key) => dns.af[key];

    private static string t(int id) => dns.persons[id].rejobints(false);

    private static string[] say(params int[] record) => gossip.re(speaker, record) ?? throw new Xunit.Sdk.XunitException("no line");

    [Fact]
    public void A_hostile_speaker_names_the_host_twice()
    {
        sp.loyalty[a] = -5;
        Assert.Equal([af("gt00") + t(a), "name2", af("gt02"), "name2", af("gt03")], say(6, 0, a));
        sp.loyalty[a] = 0;
        Assert.Equal([af("gt00") + t(a), "name2", af("gt01")], say(6, 0, a));
        Assert.Empty(root.errors);
    }

    [Theory]
    [InlineData(28, -1, 30, "gt281", true)]
    [InlineData(28, -1, 29, "gt281", false)]
    [InlineData(37, -1, 0, "gt370", true)]
    [InlineData(37, -1, 1, "gt370", false)]
    [InlineData(74, -1, 0, "gt741", false)]
    [InlineData(74, -1, -1, "gt741", true)]
    [InlineData(85, -1, 50, "gt853", true)]
    [InlineData(85, -1, 49, "gt853", false)]
    [InlineData(70, 70, 0, "gt701", true)]
    [InlineData(70, 69, 0, "gt701", false)]
    [InlineData(104, 69, 30, "gt1042", true)]
    [InlineData(104, 69, 29, "gt1042", false)]
    [InlineData(104, 70, -50, "gt1042", true)]
    [InlineData(150, -1, 40, "gt1502", true)]
    [InlineData(150, -1, 39, "gt1502", false)]
    public void Feelings_at_the_bounds_pick_the_variant(int code, int love, int loyalty, string key, bool first)
    {
        if (love >= 0) sp.love[a] = love;
        sp.loyalty[a] = loyalty;
        Assert.Equal(first, string.Concat(say(6, code, a, b, c)).Contains(af(key)));
    }

    [Fact]
    public void The_tests_are_tried_in_order_and_an_or_stops_at_its_first_part()
    {
        sp.loyalty[a] = -1;
        sp.loyalty[b] = -1;
        Assert.Equal(af("gt12"), say(6, 1, a, b)[^1]);
        sp.loyalty[a] = 0;
        Assert.Equal([af("gt00") + t(a), "name2", af("gt10") + t(b), "name3", af("gt13"), "name2", af("gt14")], say(6, 1, a, b));
        sp.love[b] = 70;
        Assert.Equal(af("gt131"), say(6, 13, a, b)[^1]);
        sp.love[b] = 69;
        Assert.Equal(af("gt132"), say(6, 13, a, b)[^1]);
    }

    [Fact]
    public void Toward_the_ruler_loyalty_reads_thirty_above_what_is_stored()
    {
        Assert.Equal(af("gt1042"), say(6, 104, king)[^1]);
        Assert.Equal(af("gt1501"), say(6, 150, king, a)[^1]);
    }

    [Fact]
    public void Kin_words_surnames_and_a_bare_comma_join_into_their_pieces()
    {
        sp.love[b] = 70;
        string[] line =
        [
            af("gt905") + t(b) + af("gt900"), "name2", af("gt901"), "name3", "，" + t(c), "name4",
            af("de") + dns.weihunqi(a) + af("gt902"), "name2", af("gt903"), "name3", af("gt905"),
        ];
        Assert.Equal(line, say(6, 90, a, b, c));
        Assert.Equal(af("gt00") + dns.renamel(a) + af("gt440") + dns.nver(a), say(6, 46, a, b, c)[0]);
    }

    [Fact]
    public void Surnames_and_name_tokens_need_no_registered_person()
    {
        Assert.Equal([af("gt00"), "name1234", af("gt1460")], say(6, 146, 1234));
        Assert.Equal([af("gt960"), "name1234", af("gt1610"), "name1235", af("gt1611")], say(6, 161, 1234, 1235));
        Assert.EndsWith(af("gt472") + af("gt473"), say(6, 47, a, b, 1234)[^1]);
        Assert.Empty(root.errors);
    }

    [Theory]
    [InlineData(163)]
    [InlineData(-1)]
    public void A_code_without_a_line_gives_nothing_and_reports_nothing(int code)
    {
        Assert.Null(gossip.re(speaker, [6, code, a]));
        Assert.Empty(root.errors);
    }

    [Theory]
    [InlineData(speaker, new[] { 6, 39, 1234 })]
    [InlineData(speaker, new[] { 6, 97, a, 1234 })]
    [InlineData(speaker, new[] { 6, 44, a, b })]
    [InlineData(speaker, new[] { 6 })]
    [InlineData(99, new[] { 6, 163, a })]
    public void A_line_that_cannot_be_built_is_logged_and_reported(int teller, int[] record)
    {
        int[] kept = [.. record];
        DebugLog.Clear();
        Assert.Null(gossip.re(teller, record));
        var report = Assert.Single(root.errors);
        var numbers = string.Concat(record.Select(v => v + ","));
        Assert.StartsWith("gossiperror" + numbers, report);
        Assert.True(report.Length > ("gossiperror" + numbers).Length, "the error's text follows");
        Assert.Equal(kept, record);
        var log = DebugLog.Recent();
        Assert.StartsWith("!!!!", log[0]);
        Assert.Equal(record.Select(v => v.ToString()), log.Skip(1));
    }
}
