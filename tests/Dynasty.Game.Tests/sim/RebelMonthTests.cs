/*
 * Runs Root.rebelmonth over staged armies and checks three stages of a rebellion: a commander
 * rising, the monthly battle, and the crushing of a worn-out rebel force. The battle tests use
 * revolt to put a rebel army in place, while the rising tests seat a commander in office 2000 and
 * let a scripted draw decide. Front n ties together army n, rebel army n and the leader's title 20
 * + n. Index is called once everyone is added and before the month runs, and results are read from
 * dns, the persons and their records.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class RebelMonthTests
{
    /// <summary>
    /// Set by revolt or directly by a test before the ruler's records are read; it is null until
    /// then.
    /// </summary>
    private person king = null!;

    // A rebel army of front n under a leader of skill 10: its strength is half its troops, as is the army's without a commander.
    private person revolt(int n, int army, int rebels)
    {
        // Crowns the ruler as well, so a test using this must not crown another. The leader stands
        // at place 2 for front 0 and 8 for front 1, and the flag, troop count and leader id are
        // set together to describe one army. Index is left to the caller, who may still add
        // people.
        king = Crown();
        var leader = Add(pjob: 20 + n, pos: n == 0 ? 2 : 8, skill: 10);
        dns.flags["rarmy" + n] = true;
        dns.ints["rarmy" + n] = rebels;
        dns.ints["rarmyleader" + n] = leader.id;
        dns.ints["army" + n] = army;
        return leader;
    }

    /// <summary>
    /// With skill 10 and no commander the strengths are 10000 against 10000 in the first row,
    /// giving result 1, and 500 against 2500 in the second, giving result 2 and the extra event 50.
    /// The rebel army is still in the field in both.
    /// </summary>
    [Theory]
    [InlineData(20000, 20000, 1, false)]
    [InlineData(1000, 5000, 2, true)]
    public void A_rebel_army_fights_the_realm_each_month_until_one_side_is_worn_down(int army, int rebels, int result, bool falls)
    {
        Start();
        var leader = revolt(0, army, rebels);
        Index();
        Root.rebelmonth();
        Assert.Equal(falls ? [[14, 0, result], [50, 0]] : [[14, 0, result]], dns.events);
        Assert.Equal([result == 1 ? 330 : 331, 0], Records(king).Single());
        Assert.Equal([result == 1 ? 322 : 323], Records(leader).Single());
        Assert.True(dns.flags["rarmy0"]);
    }

    /// <summary>
    /// The first draw settles the succession: 0.4 passes the title to the ablest follower and 0.7
    /// leaves the army without a leader. Skill 50 is preferred to 20, and the follower passed over
    /// loses his title in both cases. The two scripted integers become the prestige of the
    /// commander and his lieutenant.
    /// </summary>
    [Theory]
    [InlineData(0.7f, false)]
    [InlineData(0.4f, true)]
    public void Rebels_worn_to_a_thousand_men_against_as_many_are_crushed_and_their_leader_put_to_death(float succession, bool succeeded)
    {
        var r = Start();
        var leader = revolt(1, 1000, 1000);
        var commander = Add(job: 2100, pos: 8, age: 50, skill: 10);
        var lieutenant = Add(job: 2101, pos: 8, age: 50);
        var ablest = Add(pjob: 23, pos: 8, skill: 50);
        var other = Add(pjob: 23, pos: 8, skill: 20);
        ForeignCourts.Seat();
        Index();
        r.Then(succession, 0.5f, 0.2f).ThenInts(12, 9);
        Root.rebelmonth();
        Assert.Equal(0, r.Remaining);
        Assert.False(dns.flags["rarmy1"]);
        Assert.Equal(0, dns.ints["rarmy1"]);
        Assert.False(leader.live);
        // The battle is fought before the army is crushed, so the leader's battle record 322 is
        // skipped to reach the one for his death.
        Assert.Equal([872, 1], Records(leader).First(h => h[0] != 322));
        Assert.Equal([16, 1, leader.id, lieutenant.id], dns.events.Last());
        Assert.Equal([874, 1, leader.id], Records(commander).Last());
        Assert.Equal(succeeded ? 21 : -1, ablest.pjob);
        // The successor is recorded as leader although the army's flag is already off and its
        // count is 0.
        Assert.Equal(succeeded ? ablest.id : -1, dns.ints["rarmyleader1"]);
        Assert.Equal(-1, other.pjob);
        Assert.Equal((0, 8), (lieutenant.pos, lieutenant.lpos));
        Assert.Equal((12f, 9f), (commander.pre, lieutenant.pre));
    }

    /// <summary>
    /// A draw of 0.09 brings the rising and 0.1 does not. Of 10000 men, a commander of skill 100
    /// takes 3000 and one of skill 0 takes them all. The rows with a draw of -1 are ruled out
    /// before chance is asked: a commander at the capital, one who is not overbearing, or a front
    /// at war.
    /// </summary>
    [Theory]
    [InlineData(true, 2, false, 100f, 0.09f, 3000)]
    [InlineData(true, 2, false, 0f, 0.09f, 10000)]
    [InlineData(true, 2, false, 50f, 0.1f, 0)]
    [InlineData(true, 0, false, 50f, -1f, 0)]
    [InlineData(false, 2, false, 50f, -1f, 0)]
    [InlineData(true, 2, true, 50f, -1f, 0)]
    public void An_overbearing_commander_away_from_the_capital_may_rise_with_a_share_of_the_army(bool bahu, int pos, bool war, float skill, float draw, int take)
    {
        var r = Start();
        king = Crown();
        var c = Add(job: 2000, pos: pos, skill: skill);
        c.ni[16] = 3;
        c.isbahu = bahu;
        Index();
        dns.ints["army0"] = 10000;
        dns.flags["onwar0"] = war;
        if (draw >= 0) r.Then(draw);
        Root.rebelmonth();
        Assert.Equal(0, r.Remaining);
        Assert.Equal(take > 0, dns.flags["rarmy0"]);
        if (take == 0)
        {
            Assert.Empty(dns.events);
            return;
        }
        // The men are moved, not created: what the rebels gain is exactly what army 0 loses.
        Assert.Equal((10000 - take, take, c.id), (dns.ints["army0"], dns.ints["rarmy0"], dns.ints["rarmyleader0"]));
        Assert.Equal([[24, 0, c.id]], dns.events);
        Assert.Equal((20, 0, 0), (c.pjob, c.job, c.jobl));
        Assert.Contains(71, c.flags);
        // Alone, the rising is still written down, with nobody after the code.
        Assert.Equal([[343, 0, c.id], [506]], Records(c));
        Assert.Equal([506], Records(king).Last());
    }

    // A follower who took over the lead of a crushed army keeps the leader's title with no army: the next
    // rising on that front gave the title a second holder, and the rebels' strength was read from the first
    // in the list (seed 8010 with its armies kept from a lost war, year 21).
    [Fact]
    public void A_rising_exiles_the_leader_left_by_a_crushed_army_on_its_front()
    {
        var r = Start();
        king = Crown();
        var left = Add(pjob: 20, pos: 2, skill: 30);
        var elsewhere = Add(pjob: 21, pos: 8, skill: 30);
        var c = Add(job: 2000, pos: 2, skill: 50);
        c.ni[16] = 3;
        c.isbahu = true;
        Index();
        dns.ints["army0"] = 10000;
        r.Then(0.05f);
        Root.rebelmonth();
        // The old holder of title 20 loses it to the new rebel, while the holder of title 21
        // belongs to the other front and keeps his.
        Assert.Equal((20, -1, 21), (c.pjob, left.pjob, elsewhere.pjob));
        dns.cpjobnum();
        Assert.Equal([c.id], dns.pjobp[20]);
        // Strength is skill times 5 times troops over 100, so skill 50 gives two and a half times
        // the troops. Had the former leader's skill of 30 been read, it would be one and a half
        // times.
        Assert.Equal(50 * 5 * dns.ints["rarmy0"] / 100, dns.getrarmypow(0));
    }

    [Fact]
    public void The_commanders_house_and_those_loyal_to_him_rather_than_the_ruler_rise_with_him()
    {
        var r = Start();
        king = Crown();
        var c = Add(job: 2000, pos: 2, skill: 50);
        c.ni[16] = 3;
        c.isbahu = true;
        var betrothed = Add(sex: 4);
        Wed(c, betrothed, 6);
        Loyal(betrothed, c, 80);
        var son = Add(age: 20);
        Child(c, son);
        var sonswife = Add(sex: 4, age: 20);
        Wed(son, sonswife);
        Loyal(sonswife, c, 80);
        // Prefers the commander at 70 to the ruler at 20, yet stays behind with his wife, unlike
        // the friend below, whose loyalty is 75.
        var held = Add();
        var heldswife = Add(sex: 4);
        Wed(held, heldswife);
        Loyal(held, c, 70);
        Loyal(held, king, 20);
        Loyal(heldswife, king, 40);
        var friend = Add();
        var friendsbride = Add(sex: 4);
        Wed(friend, friendsbride, 6);
        Loyal(friend, c, 75);
        Index();
        dns.ints["army0"] = 10000;
        r.Then(0.05f, 0.9f, 0.9f);
        Root.rebelmonth();
        Assert.Equal(0, r.Remaining);
        foreach (var p in new[] { betrothed, son, sonswife, friend })
        {
            // Followers take title 22, not the leader's 20, and are moved to the commander's
            // place.
            Assert.Equal((22, 2), (p.pjob, p.pos));
            Assert.Contains(71, p.flags);
        }
        Assert.Equal((0, 0, 0), (held.pjob, heldswife.pjob, friendsbride.pjob));
        // The betrothed joins as the commander's spouse, then again as one loyal to him, with the rebel's standing.
        var joined = Records(betrothed).Where(h => h[0] == 277).ToList();
        Assert.Equal(2, joined.Count);
        Assert.All(joined, h => Assert.Equal([betrothed.id, c.id], h[2..]));
        var spousejoin = Records(sonswife).Single(h => h[0] == 277);
        // The son's wife joins through her husband, so the record names him, not the commander,
        // and the son holds the same entry.
        Assert.Equal([sonswife.id, son.id], spousejoin[2..]);
        Assert.Contains(Records(son), h => h.SequenceEqual(spousejoin));
        // The friend's bride does not follow, so the betrothal is broken and neither keeps a
        // partner. The element at index 2 is dropped before comparing.
        Assert.Equal([275, friend.id, friendsbride.id, 2], Records(friendsbride).Single(h => h[0] == 275).Where((_, k) => k != 2));
        Assert.Equal((-1, -1), (friend.par, friendsbride.par));
        // a spouse already among the rebels is not asked again
        Assert.Equal(c.id, betrothed.par);
        // Finds the standing written when p joined through the given anchor. Last matters for the
        // betrothed, who has two such records and is listed with the later standing.
        int st(person p, int anchor) => Records(p).Last(h => h[0] == 277 && h[3] == anchor)[1];
        // The closing record lists a standing and an id for each follower in the order they
        // joined; with no followers it is just [506].
        int[] rising = [506, st(betrothed, c.id), betrothed.id, st(son, c.id), son.id, st(sonswife, son.id), sonswife.id, st(friend, c.id), friend.id];
        Assert.Equal(rising, Records(c).Last());
        Assert.Equal(rising, Records(king).Last());
    }
}
