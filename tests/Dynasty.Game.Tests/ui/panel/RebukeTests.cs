/*
 * Checks what a rebuke costs the person, their followers and their family's betrothals. The
 * constructor gives each test a fresh world, person 5 and a scripted random source; a test then
 * queues its draws, calls rebuke and compares histories, partners and feelings. Draws are taken in
 * the order they were queued, and the count left over shows which branches ran. Adding or
 * reordering a draw in the rebuke therefore shifts the outcomes here.
 */
using Dynasty;
using Dynasty.Engine.Platform;

namespace Dynasty.Game.Tests.Ui.Panel;

public class RebukeTests
{
    private readonly PanelWorld w = new();
    private readonly ScriptedRandom rnd = new(strict: true);
    private readonly person p;

    public RebukeTests()
    {
        // This has to follow the building of the world, which comes with scripted chance of its
        // own; field initialisers run before the constructor body, so the replacement holds.
        dns.rnd = rnd;
        p = PanelWorld.add(5);
        p.pre = 50;
        // The ruler's power of 4 is the yardstick for the theory below: a person with eff 4 is the
        // ruler's equal, one with eff 1 has a quarter of it.
        w.king.eff = 4;
        w.king.sex = 4;
    }

    /// <summary>
    /// The first three numbers of a history entry are skipped throughout, so the comparisons start
    /// at the record's kind.
    /// </summary>
    private static int[] last(person q) => q.history[^1][3..];

    /// <summary>
    /// The draws sit on both sides of the limit. At eff 4 the loss is 1 and a draw under 0.1 breaks
    /// the betrothal; at eff 1 the loss is 7 and the limit is 0.75. The limit itself does not break
    /// it.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 0.09f, true)]
    [InlineData(4, 1, 0.1f, false)]
    [InlineData(1, 7, 0.74f, true)]
    [InlineData(1, 7, 0.75f, false)]
    public void The_weaker_the_person_the_more_prestige_lost_and_the_likelier_a_broken_betrothal(int eff, int loss, float draw, bool broken)
    {
        p.eff = eff;
        var s = PanelWorld.add(6, 4);
        PanelWorld.wed(p, s, 4);
        rnd.Then(draw, 0.9f, 0.9f);
        var st = p.rejobint(false);
        w.r.rebuke(5);

        Assert.Contains(8, p.flags);
        Assert.Equal(-5, p.loyalty[1]);
        Assert.Equal(50 - loss, p.pre);
        Assert.Equal([242, st, 5, 1], p.history[0][3..]);
        Assert.Equal([243, st, 5], w.king.history.First(h => h[3] == 243)[3..]);
        Assert.Equal(broken ? -1 : 6, p.par);
        if (broken) Assert.Equal([225, 1, st, 5, s.rejobint(false), 6], p.history[1][3..]);
        // The first draw decides and the two after it are used only when the betrothal breaks, so
        // an unbroken one leaves exactly two.
        Assert.Equal(0, rnd.Remaining - (broken ? 0 : 2));
    }

    [Fact]
    public void An_overbearing_official_loses_the_regard_of_each_devoted_follower_and_nothing_else()
    {
        p.isbahu = true;
        p.ni[17] = 20;
        var s = PanelWorld.add(6, 4);
        PanelWorld.wed(p, s, 4);
        var keen = PanelWorld.add(7);
        var cool = PanelWorld.add(8);
        var away = PanelWorld.add(9);
        // Three edges are set up: 100 under the ruler's id is enough, 99 is one short, and 110
        // does not count for someone who has left. Only one whole number is queued, so just one
        // follower may draw.
        keen.setloyalty(1, 100, true, false);
        away.setloyalty(1, 110, true, false);
        away.leave = true;
        cool.setloyalty(1, 99, true, false);
        rnd.ThenInts(7);
        w.r.rebuke(5);
        Assert.Equal(-7, keen.getloyalty(5));
        Assert.Equal(0, cool.getloyalty(5));
        Assert.Equal(0, away.getloyalty(5));
        Assert.Equal(6, p.par);
        Assert.Equal(0, rnd.Remaining);
    }

    [Fact]
    public void The_rulers_child_and_whoever_is_betrothed_to_one_keep_their_betrothals()
    {
        p.mo = 1;
        var s = PanelWorld.add(6, 4);
        PanelWorld.wed(p, s, 4);
        w.r.rebuke(5);
        Assert.Equal(6, p.par);
        Assert.Equal(0, rnd.Draws);

        var q = PanelWorld.add(10);
        q.eff = 1;
        PanelWorld.wed(q, p, 4);
        var c = PanelWorld.child(11, q, null, 20);
        var cs = PanelWorld.add(12, 4, 20);
        PanelWorld.wed(c, cs, 2);
        // A draw of 0.1 is well under the 0.75 limit for eff 1, so q's betrothal would break if it
        // were open to breaking. It is kept because the partner, p, is the ruler's child, and q's
        // own child is spared too.
        rnd.Then(0.1f);
        w.r.rebuke(10);
        Assert.Equal(5, q.par);
        Assert.Equal(12, c.par);
    }

    [Fact]
    public void With_the_partner_dead_the_first_eligible_child_loses_the_betrothal_and_the_lovers_grudge_it()
    {
        p.eff = 1;
        var dead = PanelWorld.add(6, 4);
        PanelWorld.wed(p, dead, 4);
        dead.live = false;
        // The three children are in the order they are tried against the rules: the first is the
        // ruler's child and the last is 17, so only the middle one, aged 18, can lose the
        // betrothal.
        var ruling = PanelWorld.child(20, p, w.king, 18);
        var rs = PanelWorld.add(21, 4, 18);
        PanelWorld.wed(ruling, rs, 3);
        var c = PanelWorld.child(22, p, null, 18);
        var s = PanelWorld.add(23, 4, 18);
        PanelWorld.wed(c, s, 3);
        var younger = PanelWorld.child(24, p, null, 17);
        var ys = PanelWorld.add(25, 4, 17);
        PanelWorld.wed(younger, ys, 3);
        // The two loves fall on either side of the grudge: 60 leaves c with the drawn blacknum of
        // 4, while 40 leaves s with none.
        c.setlove(23, 60);
        s.setlove(22, 40);
        rnd.Then(0.5f, 0.9f, 0.9f).ThenInts(4);
        var st = (p.rejobint(false), s.rejobint(false));
        w.r.rebuke(5);

        int[] record = [245, 1, st.Item1, 5, 22, st.Item2, 23];
        foreach (var q in new[] { p, c, s }) Assert.Contains(q.history, h => h[3..].SequenceEqual(record));
        Assert.Equal(-1, c.par);
        Assert.Equal(21, ruling.par);
        Assert.Equal(25, younger.par);
        // the ruler's records of falls carry the size of each fall; the others are the kin's shares
        Assert.Contains(w.king.history, h => h[3..].SequenceEqual([17, c.rejobint(false), 22, 10]));
        Assert.DoesNotContain(w.king.history, h => h[3] == 17 && h[5] == 23 && h[6] == 10);
        Assert.Equal(-10, c.getloyalty(5));
        Assert.Equal(4, c.blacknum);
        Assert.Equal(0, s.blacknum);
        Assert.Equal(0, rnd.Remaining);
    }

    [Fact]
    public void A_child_in_love_may_refuse_to_part_and_the_betrothed_loves_the_more()
    {
        p.eff = 1;
        var c = PanelWorld.child(22, p, null, 18);
        var s = PanelWorld.add(23, 4, 18);
        PanelWorld.wed(c, s, 3);
        c.setlove(23, 80);
        s.setlove(22, 20);
        // The first draw, 0.5, would break the betrothal at eff 1; the second, 0.4, lets c refuse
        // at love 80. The betrothal stands and the partner's love rises from 20 to 50.
        rnd.Then(0.5f, 0.4f);
        w.r.rebuke(5);

        Assert.Equal(23, c.par);
        foreach (var q in new[] { p, c, s }) Assert.Equal(201, last(q)[0]);
        Assert.Equal(50, s.getlove(22));
        Assert.Equal([6, 100, 22, 23], dns.gossips[^1]);
        // The pattern "is 22 or 23" covers both of the pair, so neither may have a fall of 10
        // recorded with the ruler.
        Assert.DoesNotContain(w.king.history, h => h[3] == 17 && h[5] is 22 or 23 && h[6] == 10);
    }

    [Fact]
    public void The_rebuke_button_tells_the_person_off_and_leaves_the_row()
    {
        w.r.showinfo(5);
        rnd.Then(0.99f);
        w.host.Click("this1/info/bg/content/bts/bt2");
        Assert.Equal(dns.rename(5) + dns.af["infoact2t"], w.r.tips[^1]);
        Assert.DoesNotContain("bt2", w.acts);
        Assert.True(p.pre < 50);
        // The panel is not reopened after the click, so this also checks that the act itself
        // rewrites the prestige row.
        Assert.Equal(((int)p.pre).ToString(), w.text("text7/text0"));
        w.nomisses();
    }
}
