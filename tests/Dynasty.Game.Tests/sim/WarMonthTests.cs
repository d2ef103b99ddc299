/*
 * Plays single months of war through armymonth, kingdomwarmonth and reportsuc, with chance
 * scripted so that each outcome is forced. A test starts a fresh world, sets troops and persons,
 * rebuilds the office holders with Index, sets flags and queues draws in the order the month takes
 * them. Results are read back from the shared dns state, where an event carries its code first and
 * the persons concerned hold matching records. Where Remaining is checked, zero shows that the
 * month took every queued draw, so a draw added or moved in the game shifts these scripts.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class WarMonthTests
{
    /// <summary>
    /// Set by front, or by a test that crowns its own ruler. xUnit builds a new instance for each
    /// case, so no ruler carries over.
    /// </summary>
    private person king = null!;

    // Vacant commands fight at skill 10, so every strength below is half the troops.
    private void front(int army, int kingdom, int i = 0)
    {
        // Needs a started world, because the ruler and both troop counts go into the shared dns
        // state. Army i is set against kingdom i.
        king = Crown();
        dns.ints["army" + i] = army;
        dns.ints["kingdom" + i + "army"] = kingdom;
    }

    private static List<int> codes() => dns.events.Select(e => e[0]).ToList();

    /// <summary>
    /// The rows bracket the growth chance: in peace 0.029 succeeds and 0.03 does not, while in war
    /// 0.079 still succeeds. At exactly 100000 troops no draw is taken, which the -1 stands for.
    /// </summary>
    [Theory]
    [InlineData(99999, false, 0.029f, true)]
    [InlineData(100000, false, -1f, false)]
    [InlineData(50000, true, 0.079f, true)]
    [InlineData(50000, false, 0.03f, false)]
    public void A_kingdoms_army_grows_below_a_hundred_thousand_faster_in_war(int troops, bool war, float draw, bool grows)
    {
        var r = Start();
        front(60000, troops);
        var ruler = Add(pjob: 80, pos: 20);
        Index();
        dns.flags["onwar0"] = war;
        // In peace this flag keeps the kingdom from trying war or a raid, whose draws would
        // otherwise follow the growth draw.
        dns.flags["kingdom0s1"] = !war;
        if (draw >= 0) r.Then(draw);
        if (grows) r.ThenInts(4999);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal(grows, dns.events.Any(e => e.SequenceEqual([64, 0, 4999])));
        Assert.Equal(grows, Records(king).Any(h => h.SequenceEqual([560, 0, 4999])));
        Assert.Equal(grows, Records(ruler).Any(h => h.SequenceEqual([560, 0, 4999])));
        // In war a battle follows in the same month and changes the troops again, so the plain sum
        // holds only in peace.
        if (!war) Assert.Equal(troops + (grows ? 4999 : 0), dns.ints["kingdom0army"]);
    }

    // Strengths 40000 against 52000: strong enough to declare war; the first battle is lost and the war goes on.
    [Theory]
    [InlineData(null, "", new[] { 0.599f }, new[] { 10, 11 })]
    [InlineData(null, "", new[] { 0.6f, 0.119f, 0.5f }, new[] { 65 })]
    [InlineData(null, "", new[] { 0.6f, 0.121f }, new int[0])]
    [InlineData(30, "", new[] { 0f, 0f }, new int[0])]
    [InlineData(null, "kingdom0s1", new float[0], new int[0])]
    [InlineData(null, "rarmy0", new float[0], new int[0])]
    [InlineData(null, "kingdomwar", new[] { 0f }, new int[0])]
    public void In_peace_a_strong_kingdom_may_declare_war_or_raid_as_its_rulers_loyalty_allows(int? loyalty, string blocked, float[] draws, int[] events)
    {
        var r = Start();
        // With 104000 troops the kingdom is past the growth limit, so the first draw decides on
        // war: 0.599 declares it, 0.6 does not. The second decides on a raid, where 0.119 succeeds
        // and 0.121 fails, and a raid takes a third.
        front(80000, 104000);
        // A stored 30 reads as 60 toward the ruler, and then even two draws of 0 bring neither war
        // nor raid.
        if (loyalty is int lo) Loyal(Add(pjob: 80, pos: 20), king, lo);
        Index();
        // With kingdom0s1 or rarmy0 set no draw is taken; with kingdomwar one still is, yet even a
        // 0 leads to nothing.
        if (blocked != "") dns.flags[blocked] = true;
        r.Then(draws);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal(events, codes());
        Assert.Equal(events.Contains(10), dns.flags["onwar0"]);
        if (events.Contains(11)) Assert.Equal([11, 0, 2], dns.events[1]);
    }

    /// <summary>
    /// The raid reports 66000, but 150000 people less 66000 would be 84000, so the province stops
    /// at its floor of 100000, and the treasury of 10000 stops at 0. Event and records still carry
    /// the full 66000.
    /// </summary>
    [Fact]
    public void A_raid_takes_people_and_money_but_not_below_the_floor()
    {
        var r = Start();
        front(80000, 104000, 1);
        var commander = Add(job: 2100, pos: 8, skill: 10);
        var ruler = Add(pjob: 90, pos: 30);
        // Skill 10 yields the same half of the troops as a vacant command, so naming both
        // commanders keeps the strengths at 40000 against 52000 and only adds persons to receive
        // records.
        var general = Add(pjob: 93, pos: 30, skill: 10);
        Loyal(ruler, king, -30);
        Index();
        dns.ints["provpopu8"] = 150000;
        Root.money = 10000;
        r.Then(0.6f, 0.1f, 0.5f);
        Root.armymonth(1);
        Assert.Equal([[65, 1, 8, 66000]], dns.events);
        Assert.Equal(100000, dns.ints["provpopu8"]);
        Assert.Equal(0, Root.money);
        Assert.Equal([314, 1, 8, 66000], Records(king).Single());
        Assert.Equal([314, 1, 8, 66000], Records(commander).Single());
        Assert.Equal([315], Records(ruler).Single());
        Assert.Equal([315], Records(general).Single());
    }

    // Strengths 60000 against 50000; the foreign ruler's loyalty reads 30, so with the commander's 0 the chance is 0.062.
    [Theory]
    [InlineData(0, 0, 0.061f, true)]
    [InlineData(1, 0, 0.062f, false)]
    [InlineData(2, 0, -1f, false)]
    [InlineData(0, -100, 0.099f, true)]
    [InlineData(0, -100, 0.1f, false)]
    public void A_stronger_army_under_a_bold_commander_may_plunder_the_kingdom(int cha, int hate, float draw, bool plunders)
    {
        var r = Start();
        // A kingdom at exactly 100000 troops skips the growth draw, so the first queued draw is
        // the one for the plunder.
        front(120000, 100000);
        var commander = Add(job: 2000, pos: 2, skill: 10);
        // A cha of 2 rules the plunder out before any draw; with 0 or 1 the draw is still taken.
        commander.cha = cha;
        var ruler = Add(pjob: 80, pos: 20);
        Loyal(ruler, king, 0);
        // This is the commander's feeling toward the ruler and raises the chance, so that 0.099
        // passes and 0.1 fails. The ruler's own feeling toward the commander starts from nothing
        // either way, hence the -10 in both plundering rows.
        if (hate != 0) Loyal(commander, ruler, hate);
        Index();
        Root.money = 1000;
        if (draw >= 0) r.Then(draw);
        if (plunders) r.Then(0.5f);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        if (!plunders)
        {
            Assert.Empty(dns.events);
            return;
        }
        Assert.Equal([[66, 0, 5500]], dns.events);
        Assert.Equal(6500, Root.money);
        Assert.Equal(-10, ruler.loyalty[king.id]);
        Assert.Equal(-10, ruler.loyalty[commander.id]);
        Assert.Equal([316, 0, 5500], Records(commander).Single());
        Assert.Equal([317], Records(ruler).Last());
    }

    /// <summary>
    /// One month runs from declaration to defeat: the ruler's loyalty reads 0, a draw of 0.1
    /// declares war, 35000 lose to 50000, and two more draws go into the defeat.
    /// </summary>
    [Fact]
    public void A_declared_war_is_fought_at_once_and_a_crushing_defeat_costs_money_and_tribute()
    {
        var r = Start();
        front(70000, 100000);
        var ruler = Add(pjob: 80, pos: 20);
        Loyal(ruler, king, -30);
        var hostage = Add(pjob: 85);
        var gone = Add(pjob: 85);
        gone.live = false;
        var lieutenant = Add(job: 2001, pos: 2);
        Index();
        // The dead holder is put into the list by hand, whatever Index made of him, to show that
        // the penalty passes him over.
        dns.pjobp[85] = [hostage.id, gone.id];
        // Income and treasury are both a million, so each loss of 100000 is a tenth: one is paid
        // at once, the other is owed for ten years through kingdom0time and kingdom0m.
        dns.ints["yearin"] = 1000000;
        Root.money = 1000000;
        r.Then(0.1f, 0f, 0f).ThenInts(10);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal([[10, 0], [11, 0, 2], [15, 0, 100000, 100000]], dns.events);
        Assert.False(dns.flags["onwar0"]);
        Assert.Equal(900000, Root.money);
        Assert.Equal((10, 100000), (dns.ints["kingdom0time"], dns.ints["kingdom0m"]));
        Assert.Equal(-30, hostage.loyalty[ruler.id]);
        Assert.Equal([513, 0, hostage.id, ruler.id], Records(hostage).Single());
        Assert.Empty(gone.loyalty);
        Assert.Equal(-6, lieutenant.pre);
        Assert.Equal([326, 0, 100000, 100000], Records(king).Last());
        Assert.Equal([327, 100000, 100000], Records(ruler).Last());
    }

    /// <summary>
    /// A love of 70 from either of the two spares the realm, while 69 from both does not, so the
    /// values are not added up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(70, 0, false)]
    [InlineData(0, 70, false)]
    [InlineData(69, 69, true)]
    public void A_kingdoms_ruler_or_general_in_love_with_the_ruler_spares_a_beaten_realm(int rulerlove, int generallove, bool defeat)
    {
        var r = Start();
        front(70000, 100000);
        var ruler = Add(pjob: 80, pos: 20);
        var general = Add(pjob: 83, pos: 20, skill: 10);
        ruler.love[king.id] = rulerlove;
        general.love[king.id] = generallove;
        Index();
        dns.flags["onwar0"] = true;
        // A spared realm takes no draw for the defeat, and the war simply goes on.
        if (defeat) r.Then(0.5f, 0.5f);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal(!defeat, dns.flags["onwar0"]);
        Assert.Equal(defeat ? [11, 15] : [11], codes());
    }

    /// <summary>
    /// With 1000 men on each side the general's skill decides. Skill 20 gives the kingdom 1000
    /// against 500 and event 49, with onwar0 still set; skill 10 gives 500 against 500, and the tie
    /// counts as the realm's victory, event 12.
    /// </summary>
    [Theory]
    [InlineData(20f, 49)]
    [InlineData(10f, 12)]
    public void Two_armies_worn_to_a_thousand_men_end_the_war_by_strength(float generalskill, int ending)
    {
        var r = Start();
        front(1000, 1000);
        Add(pjob: 83, pos: 20, skill: generalskill);
        Index();
        dns.flags["onwar0"] = true;
        // 0.99 declines the growth open to a kingdom below 100000 troops; only the victory takes
        // two more draws.
        r.Then(0.99f);
        if (ending == 12) r.Then(0f, 0f);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal(ending, dns.events.Last()[0]);
        // Nobody holds a command to be credited with the victory.
        if (ending == 12) Assert.Equal([12, 0, -1, 200000, 50000], dns.events.Last());
        else Assert.True(dns.flags["onwar0"]);
    }

    /// <summary>
    /// The kingdom falls from 20000 to the floor of 1000, and the winners lose a fifth of those
    /// 19000, which is 3800. Alone the realm bears it all and keeps 96200. An ally with 5000 of the
    /// joint 55000 strength takes 345 of it, leaving 3455 to the realm.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 96545, 9655)]
    [InlineData(0.5f, 96200, 10000)]
    public void A_victory_brings_gold_tribute_a_hostage_and_prestige_and_an_ally_that_joins_shares_the_losses(float join, int army, int allyarmy)
    {
        var r = Start();
        front(100000, 20000);
        dns.ints["kingdom1army"] = 10000;
        dns.flags["kingdom1s2"] = true;
        // All three officers are past 46, because the return of a younger one would take further
        // draws for his admirers.
        var commander = Add(job: 2000, pos: 2, skill: 10, age: 50);
        var first = Add(job: 2001, pos: 2, age: 50);
        var third = Add(job: 2003, pos: 2, age: 50);
        var ruler = Add(pjob: 80, pos: 20);
        var ally = Add(pjob: 90, pos: 30);
        var children = new[] { Add(pos: 20), Add(pos: 20), Add(pos: 20), Add(pos: 0) };
        foreach (var c in children) Child(ruler, c);
        // Naming the second child here sets it apart from the choice of hostage, which falls on
        // the third.
        dns.ints["kingdom0t4"] = children[1].id;
        Index();
        dns.flags["onwar0"] = true;
        Root.money = 0;
        // After the declined growth comes the ally's draw, which brings it in below 0.5. The
        // integers become the officers' prestige in the order of their job numbers.
        r.Then(0.99f, join, 0f, 0f, 0.5f, 0.2f).ThenInts(17, 7, 4);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal((army, allyarmy), (dns.ints["army0"], dns.ints["kingdom1army"]));
        Assert.Equal(join < 0.5f, Records(king).Any(h => h.SequenceEqual([318, 1])));
        Assert.Equal(join < 0.5f, Records(ally).Any(h => h.SequenceEqual([319])));
        var hostage = children[2];
        Assert.Equal([13, 0, first.id, 200000, 50000, hostage.id], dns.events.Last());
        Assert.Equal((85, 0), (hostage.pjob, hostage.pos));
        Assert.Equal([329, 0, hostage.id], Records(hostage).Single());
        Assert.Equal(200000, Root.money);
        Assert.Equal((50000, 10, 0), (dns.ints["rkingdom0m"], dns.ints["rkingdom0time"], dns.ints["kingdom0time"]));
        Assert.False(dns.flags["onwar0"]);
        // The credited officer comes home at once: his place moves to lpos and pos becomes 0.
        Assert.Equal((0, 2), (first.pos, first.lpos));
        Assert.Contains(21, first.flags);
        Assert.Equal((17f, 7f, 4f), (commander.pre, first.pre, third.pre));
    }

    // Kingdom 0, bound by a treaty, twice kingdom 1's strength at 1.3 and its ruler's loyalty 0: the chance is 0.12.
    [Theory]
    [InlineData(130000, new[] { 0.11f }, true, -80)]
    [InlineData(130000, new[] { 0.121f, 0.11f }, false, -30)]
    [InlineData(120000, new[] { 0.11f }, false, -30)]
    [InlineData(105000, new float[0], false, 0)]
    public void A_much_stronger_kingdom_at_peace_falls_out_with_the_other(int strength, float[] draws, bool war, int grudge)
    {
        var r = Start();
        // Kingdom 0 has at least 100000 troops in every row, so no growth draw comes before the
        // queued ones.
        front(60000, strength);
        dns.ints["kingdom1army"] = 100000;
        var r0 = Add(pjob: 80, pos: 20);
        var r1 = Add(pjob: 90, pos: 30);
        Index();
        dns.flags["kingdom0s1"] = true;
        dns.flags["kingdom1s2"] = true;
        // At 1.3 times the strength a failed draw for war is followed by one for a quarrel; at 1.2
        // only the quarrel's is taken, at 1.05 none. War costs 80 loyalty and raises events, a
        // quarrel costs 30 and leaves only a record.
        r.Then(draws);
        Root.armymonth(0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal(war, dns.flags["kingdomwar"]);
        Assert.Equal(grudge, r1.loyalty.GetValueOrDefault(r0.id));
        Assert.Equal(war ? [[63, 0, 1], [60, 0]] : [], dns.events);
        if (grudge != 0) Assert.Equal([war ? 561 : 562, 0, 1], Records(king).Single());
    }

    /// <summary>
    /// The war ends at three times the strength and goes on at 1.1. Two armies of 1000 end it as
    /// well, although equal, and the tie goes to kingdom 0.
    /// </summary>
    [Theory]
    [InlineData(300000, 100000, true, 0)]
    [InlineData(100000, 300000, true, 1)]
    [InlineData(110000, 100000, false, -1)]
    [InlineData(1000, 1000, true, 0)]
    public void The_two_kingdoms_fight_until_one_has_twice_the_others_strength(int k0, int k1, bool ended, int winner)
    {
        Start();
        king = Crown();
        var r0 = Add(pjob: 80, pos: 20);
        var r1 = Add(pjob: 90, pos: 30);
        Index();
        dns.ints["kingdom0army"] = k0;
        dns.ints["kingdom1army"] = k1;
        dns.flags["kingdomwar"] = true;
        Root.kingdomwarmonth();
        var battle = k0 >= k1 ? 0 : 1;
        Assert.Equal([565, battle, 1 - battle], Records(r0).First());
        Assert.Equal(!ended, dns.flags["kingdomwar"]);
        Assert.Equal(ended ? [[567, winner, 1 - winner]] : [], Records(king));
        if (ended) Assert.Equal([567, winner, 1 - winner], Records(r1).Last());
    }

    [Fact]
    public void The_kingdoms_war_waits_while_either_has_no_ruler()
    {
        Start();
        Crown();
        // Only kingdom 0 gets a ruler, so even 300000 against 100000, which would otherwise end
        // the war, changes nothing.
        Add(pjob: 80, pos: 20);
        Index();
        dns.ints["kingdom0army"] = 300000;
        dns.ints["kingdom1army"] = 100000;
        dns.flags["kingdomwar"] = true;
        Root.kingdomwarmonth();
        Assert.True(dns.flags["kingdomwar"]);
        Assert.Equal(300000, dns.ints["kingdom0army"]);
    }

    [Theory]
    [InlineData(30, 2)]
    [InlineData(47, 6)]
    public void A_returning_officer_draws_admirers_while_young_and_a_feast_from_the_most_powerful_friend(int age, int hostjobl)
    {
        var r = Start(strict: false);
        king = Crown();
        var officer = Add(age: age, job: 2001, pos: 2);
        var admirer = Add(sex: 4, age: 25);
        Add(sex: 4, age: 25, job: 9);
        Add(sex: 4, age: 25, pos: 3);
        var host = Add(age: 40);
        host.ni[16] = hostjobl;
        host.eff = 100;
        var mourner = Add(age: 40);
        mourner.eff = 200;
        // The mourner has more power and more loyalty than the host, so only the mourning explains
        // why the feast passes to the host.
        mourner.mourning = 3;
        Loyal(host, officer, 50);
        Loyal(mourner, officer, 60);
        Index();
        // An officer past 46 takes no draws for admirers and goes straight to the feast's 0.4.
        if (age <= 46) r.Then(0.9f, 0.04f).ThenInts(10, 60).Then(0.9f, 0.9f);
        r.Then(0.4f);
        dns.reportsuc(officer.id, 0);
        Assert.Equal(0, r.Remaining);
        Assert.Equal(0, officer.pos);
        Assert.Contains(21, officer.flags);
        Assert.Equal((345, 0, officer.id), (Records(officer)[0][0], Records(officer)[0][1], Records(officer)[0][3]));
        Assert.Equal(age <= 46 ? 10 : 0, admirer.loyalty.GetValueOrDefault(officer.id));
        Assert.Equal(age <= 46 ? 60 : 0, admirer.love.GetValueOrDefault(officer.id));
        // A host with ni[16] at 2 files an application for the feast; with 6 there is none and he
        // gains 2 prestige at once.
        Assert.Equal(hostjobl <= 4 ? [[9, host.id, officer.id]] : [], dns.apply[2]);
        Assert.Equal(hostjobl <= 4 ? 0f : 2f, host.pre);
        Assert.Equal([39, officer.id], dns.gossips[^1][1..]);
    }
}
