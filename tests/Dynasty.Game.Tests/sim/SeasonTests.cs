/*
 * Runs Root.seasonmonth and checks the court's yearly calendar and its delayed inquiries. The
 * month number selects the calendar part: festival and spring invitations go to dns.apply[2], and
 * requests for a year-end visit to dns.apply[3]. The inquiries hang on countdowns in dns.ints
 * instead, and report through dns.events. Each test starts a fresh court, adds its people, and
 * sets the month or countdown before the call.
 */
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Sim.World;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Sim;

public class SeasonTests
{
    private static void Month(int m) => dns.ints["month"] = m;

    /// <summary>
    /// Adds a wife with power of her own and weds her to the holder, whose rank makes her a
    /// candidate. A waitm above 0 leaves the wedding still to come, so she is betrothed and not yet
    /// a wife.
    /// </summary>
    private static person Wife(person holder, int eff, int age = 30, int pos = 0, int mourning = 0, int waitm = 0)
    {
        var w = Add(sex: 4, age: age, pos: pos);
        w.eff = eff;
        w.mourning = mourning;
        Wed(holder, w, waitm);
        return w;
    }

    [Theory]
    [InlineData(12, 0)]
    [InlineData(6, 1)]
    [InlineData(11, 2)]
    [InlineData(5, -1)]
    public void Each_festival_month_sends_the_palace_invitation_and_other_months_none(int month, int festival)
    {
        Start();
        Crown();
        Month(month);

        Root.seasonmonth();

        // A festival invitation has -1 where the spring gathering names its host.
        var expected = festival == -1 ? Array.Empty<int[]>() : [[festival, -1]];
        Assert.Equal(expected, dns.apply[2]);
        Assert.Equal(month == 12, DebugLog.Recent().Contains("灯会"));
    }

    [Fact]
    public void The_spring_host_is_the_most_powerful_free_wife_or_princess_at_the_capital_and_never_the_ruler()
    {
        var rng = Start();
        var k = Crown();
        k.eff = 9000;
        Wed(Add(sex: 4, job: 11), k);
        // Each stronger rival fails on one point: 950 is aged 17, 900 is in mourning, 1000 is
        // still betrothed, and the princess of 2000 lives away from the capital. That leaves 300
        // and 600, and the higher wins.
        Wife(Add(job: 12), eff: 950, age: 17);
        Wife(Add(job: 13), eff: 300);
        Wife(Add(job: 24), eff: 900, mourning: 2);
        Wife(Add(job: 37), eff: 1000, waitm: 3);
        var princess = Add(sex: 4, pjob: 12);
        princess.eff = 600;
        Add(sex: 4, pjob: 12, pos: 4).eff = 2000;
        Index();
        Month(3);
        rng.Then(0.9f);

        Root.seasonmonth();

        Assert.Equal(new[] { new[] { 3, princess.id } }, dns.apply[2]);
        Assert.Equal(3f, princess.pre);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// A wife with power of exactly 0 does not qualify, so no invitation goes out and nobody gains
    /// prestige.
    /// </summary>
    [Fact]
    public void Without_anyone_of_power_above_zero_besides_the_ruler_no_spring_gathering_is_held()
    {
        Start();
        var k = Crown();
        k.eff = 9000;
        Wed(Add(sex: 4, job: 11), k);
        var w = Wife(Add(job: 12), eff: 0);
        Index();
        Month(3);

        Root.seasonmonth();

        Assert.Empty(dns.apply[2]);
        Assert.Equal(0f, w.pre);
    }

    /// <summary>
    /// Stored loyalty of 40 is enough and 39 is not; love of 50 serves in its place. The loyal
    /// official at the capital has no journey to ask for. Office 2000 answers to rebel army 0,
    /// which is in the field, and office 2100 to army 1, which is not.
    /// </summary>
    [Fact]
    public void Officials_away_who_love_or_honour_the_ruler_ask_for_a_year_end_visit_unless_their_army_faces_rebels()
    {
        Start();
        var k = Crown();
        var loyal = Add(job: 300, pos: 1);
        Loyal(loyal, k, 40);
        var fond = Add(job: 400, pos: 2);
        fond.love[k.id] = 50;
        var cool = Add(job: 500, pos: 3);
        Loyal(cool, k, 39);
        var home = Add(job: 600, pos: 0);
        Loyal(home, k, 60);
        var besieged = Add(job: 2000, pos: 2);
        Loyal(besieged, k, 60);
        var other = Add(job: 2100, pos: 8);
        Loyal(other, k, 60);
        dns.flags["rarmy0"] = true;
        dns.flags["rarmy1"] = false;
        Index();
        Month(10);

        Root.seasonmonth();

        Assert.Equal(new[] { new[] { 0, loyal.id }, new[] { 0, fond.id }, new[] { 0, other.id } }, dns.apply[3]);
    }

    [Fact]
    public void A_granted_visit_brings_the_official_to_the_capital_in_month_11_and_home_in_month_12()
    {
        Start();
        Crown();
        var gov = Add(job: 500, pos: 3);
        var cmd = Add(job: 2100, pos: 8);
        var stay = Add(job: 700, pos: 5);
        Index();
        // Office 900 has no holder. Its flag survives month 12, which shows that a grant is
        // cleared when an official is sent home, not simply because the month has come.
        foreach (var office in new[] { 500, 2100, 900 }) dns.flags["feast" + office] = true;

        Month(11);
        Root.seasonmonth();
        Assert.Equal((0, 0, 5), (gov.pos, cmd.pos, stay.pos));

        // Continues from the state month 11 left, since the return needs both the grant and an
        // official who is away.
        Month(12);
        Root.seasonmonth();
        Assert.Equal((3, 8), (gov.pos, cmd.pos));
        Assert.False(dns.flags["feast500"] || dns.flags["feast2100"]);
        Assert.True(dns.flags["feast900"]);
    }

    // Departments 1 to 3 and the justice department fully staffed by the ablest: its efficiency is 1.
    private static void Justice()
    {
        for (var t = 1; t <= 3; t++) Realm.staff(t, 100, 100);
        Realm.staff(7, 100, 100);
        dns.cliveperson(false);
    }

    /// <summary>
    /// A staffed court succeeds even on a draw of 0.99, and an unstaffed one fails even on 0. NaN
    /// means that no draw is scripted: with no enemy to name, the inquiry fails without asking
    /// chance.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.99f, 52)]
    [InlineData(false, true, 0f, 41)]
    [InlineData(true, false, float.NaN, 41)]
    public void The_incident_inquiry_names_the_ruler_s_mightiest_enemy_when_the_court_is_able(
        bool justice, bool enemies, float draw, int ev)
    {
        var rng = Start();
        var k = Crown();
        if (justice) Justice();
        var weak = Add();
        var strong = Add();
        var dead = Add();
        var friend = Add();
        (weak.eff, strong.eff, dead.eff, friend.eff) = (100, 800, 5000, 9000);
        dead.live = false;
        Loyal(friend, k, -29);
        if (enemies)
            foreach (var e in new[] { weak, strong, dead }) Loyal(e, k, -30);
        // Two months to wait: the first run reports nothing and the second gives the result.
        dns.ints["partyevent0time"] = 2;

        Root.seasonmonth();
        Assert.Empty(dns.events);

        if (!float.IsNaN(draw)) rng.Then(draw);
        Root.seasonmonth();
        Assert.Equal(ev == 52 ? [52, strong.id] : new[] { 41 }, Assert.Single(dns.events));
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The same draw of 0.5 reconciles the pair under a staffed court and fails without one. After
    /// a failure the first of the pair is accused, but if he is dead the event is all that remains,
    /// with no record and no accusation filed.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void The_quarrel_inquiry_reconciles_the_pair_or_leaves_the_first_to_be_accused(bool settled, bool alive)
    {
        var rng = Start();
        Crown();
        if (settled) Justice();
        var a = Add();
        var b = Add();
        a.live = alive;
        dns.ints["partyevents0time"] = 1;
        (dns.ints["partyevents0id1"], dns.ints["partyevents0id2"]) = (a.id, b.id);
        rng.Then(0.5f);

        Root.seasonmonth();

        // The part both outcomes share: each one's standing followed by the id. Code 177 in front
        // means reconciled, 184 that the quarrel stands.
        int[] pair = [a.rejobint(false), a.id, b.rejobint(false), b.id];
        if (settled)
        {
            Assert.Equal(new[] { new[] { 53, a.id, b.id } }, dns.events);
            int[] reconciled = [177, .. pair];
            Assert.Equal([reconciled], Records(a));
            Assert.Equal([reconciled], Records(b));
            return;
        }
        Assert.Equal(new[] { new[] { 54, a.id } }, dns.events);
        Assert.Equal(alive ? [[184, .. pair]] : Array.Empty<int[]>(), Records(a));
        Assert.Empty(Records(b));
        Assert.Equal(alive ? [[16, a.id, b.id, 1, a.id]] : Array.Empty<int[]>(), dns.apply[0]);
        Assert.Equal(0, dns.ints["partyevents0time"]);
    }
}
