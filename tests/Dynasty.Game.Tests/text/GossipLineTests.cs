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

    // The line as the bubble shows it, each name token as 【id】; persons 2 and 4 are men, 3 a woman.
    private static string read(params int[] record) =>
        string.Concat(say(record).Select(p => p.StartsWith("name") ? "【" + p[4..] + "】" : p));

    /// <summary>Each line puts its persons in the parts that the rule writing the record gives them.</summary>
    [Theory]
    // [30, finder, lost child]
    [InlineData(30, 0, 0, "听闻布衣【2】在节庆的人潮中寻回了走失的布衣【3】")]
    // [41, the groom] just after the wedding feast
    [InlineData(41, 0, 0, "说来也怪，布衣【2】新婚燕尔，却迟迟不见喜讯。")]
    // [48, renamed, the other family]
    [InlineData(48, 0, 0, "听闻【2】已改了姓，与王家再无瓜葛。")]
    // [67, one lost under another name, found, come back or refusing to]
    [InlineData(67, 0, 0, "听闻【2】失踪多时，如今终于有了下落，原来他一直隐姓埋名，流落在外。")]
    // [68, the newlywed, the jilted admirer]
    [InlineData(68, 0, 0, "听闻布衣【2】大婚之日，布衣【3】失魂落魄，在席间失了态，旁人都看出了端倪。")]
    // [78, victim, the enemy, the attacker, the killer or the avenger]
    [InlineData(78, 30, 0, "说来唏嘘，布衣【2】遭逢不测，此事牵扯到了布衣【3】，真叫人扼腕。")]
    // [86, a parent of an exchanged child]
    [InlineData(86, 0, 0, "布衣【2】家中当年抱错孩子之事真相大白，如今两家都乱了阵脚。")]
    // [105, dead after a long illness or of a sentence in custody]
    [InlineData(105, 0, 0, "近来坊间传言，布衣【2】没能熬过这一劫，已经撒手人寰了。")]
    // [115, the father, dead or away, of a lover's newborn]
    [InlineData(115, 0, 0, "听闻布衣【2】在外头留下了一个私生的骨肉，如今孩子落了地，家里人这才知晓。")]
    // [127, a pregnancy that shows, in or out of marriage]; [128, a pregnancy out of marriage]
    [InlineData(127, 0, 0, "听闻布衣【2】有孕在身，已渐渐显怀了。")]
    [InlineData(127, 0, 70, "布衣【2】有喜的消息传开了，旁人说长道短，叫人听了好不是滋味。")]
    [InlineData(128, 0, 0, "听闻布衣【2】的私情败露，闹得满城风雨。")]
    // [130, the ill person whom the illness leaves with a lasting harm]
    [InlineData(130, 0, 0, "近来坊间传言，布衣【2】一场大病之后落下了病根，身子大不如前。")]
    // [131, the parent who is gone, whose child the grandparent takes in]; [132, the parent who keeps away]
    [InlineData(131, 0, 0, "近来坊间传言，布衣【2】流落在外的骨肉，如今由家中长辈做主认祖归宗，总算有了名分。")]
    [InlineData(132, 0, 0, "近来坊间传言，布衣【2】明知在外头有个亲生骨肉，却碍于身份，始终避而不见。")]
    // [134, an impostor or a swapped child, found out as the real one comes back]
    [InlineData(134, 0, 0, "听闻布衣【2】占了别人的身份，如今真相败露，正主已经找了回来。")]
    [InlineData(134, 30, 0, "听闻布衣【2】占了别人的身份，如今事情败露，想来也有不得已的苦衷。")]
    // [135, the two children exchanged at birth]
    [InlineData(135, 0, 0, "近来坊间传言，布衣【2】与布衣【3】出生时被人调换了，两家这才知晓。")]
    // [136, the protected, the disgraced protector visited]
    [InlineData(136, 0, 0, "近来坊间传言，布衣【2】不忘旧恩，仍常去探望失势的布衣【3】")]
    // [137 or 158, one who no longer cares, the partner the match holds]: betrothed or married, either code
    [InlineData(137, 0, 0, "近来坊间传言，布衣【2】对布衣【3】早已无意，奈何这门亲事由不得自己，想断也断不得。")]
    [InlineData(158, 0, 0, "近来坊间传言，布衣【2】对布衣【3】早已情淡，却碍于家中，想分也分不开。")]
    // [142, lover, loved one]: ill-fated, far beneath or once broken off alike
    [InlineData(142, 0, 0, "近来坊间传言，布衣【2】倾心于布衣【3】，可家里极力反对。")]
    // [144, the loved one, the one who forced the match by power]
    [InlineData(144, 0, 0, "近来坊间传言，布衣【2】与布衣【3】的亲事，是对方倚仗权势硬定下的，并非两厢情愿。")]
    [InlineData(144, 0, 70, "近来坊间传言，布衣【2】与布衣【3】的亲事虽是以权势定下的，对方倒是一片真心。")]
    // [146, a spouse, a child or a child's spouse following a rebel]
    [InlineData(146, 0, 0, "听闻【2】也随家人一同投了叛军。")]
    // [147, protégé, mentor]
    [InlineData(147, 0, 0, "听闻布衣【2】拜在布衣【3】门下，得其悉心栽培。")]
    // [152, master, favoured servant]
    [InlineData(152, 0, 0, "近来坊间传言，布衣【2】对身边的布衣【3】宠爱有加，处处抬举。")]
    // [153, parent-in-law, child's spouse], childless or found wanting
    [InlineData(153, 0, 0, "近来坊间传言，布衣【2】对儿媳【3】百般挑剔，处处为难她")]
    // [154, the one who loves elsewhere]; [155, mistreated by kin]
    [InlineData(154, 0, 0, "近来坊间传言，布衣【2】另有所爱，冷落了家中配偶，对方郁郁寡欢。")]
    [InlineData(155, 0, 0, "近来坊间传言，布衣【2】在家中屡遭亲族冷眼欺凌，处境堪怜。")]
    // [156, the deceived parent, the child]
    [InlineData(156, 0, 0, "听闻布衣【2】这才得知，【3】竟非其亲生骨肉，他如今怒不可遏。")]
    // [161, the disgraced, the partner who stays]
    [InlineData(161, 0, 0, "近来坊间传言，【2】获罪失势，【3】却不离不弃，始终相守。")]
    public void A_line_gives_each_person_the_part_its_writer_means(int code, int loyalty, int love, string line)
    {
        foreach (var id in new[] { a, b })
        {
            sp.loyalty[id] = loyalty;
            sp.love[id] = love;
        }
        Assert.Equal(line, read(6, code, a, b));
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

    // either parent may bear a child: the talk of a child by another, or of a death in childbirth, must not
    // take the one who bore it for a woman or the spouse for a husband or a wife
    [Theory]
    [InlineData(111, a, 0)]
    [InlineData(111, a, 80)]
    [InlineData(111, b, 80)]
    [InlineData(162, b, 0)]
    [InlineData(162, a, 0)]
    public void Talk_of_a_birth_names_no_wife_or_husband(int code, int parent, int love)
    {
        sp.love[parent] = love;
        var line = string.Concat(say(6, code, parent, c));
        foreach (var word in new[] { "夫君", "夫人", "妻子", "丈夫", af("stype3"), af("stype4") })
            Assert.DoesNotContain(word, line);
    }
}
