/*
 * Checks which petitions dns.clearapplys removes from the dns.apply queues, and whom the open
 * cases accuse. The constructor registers persons 2 to 9 and marks 9 as dead, so a dead person can
 * be told from one who is not registered. Most tests go through afterclear and compare the
 * surviving arrays in order.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>Petitions the world has overtaken are voided; the rest keep their order.</summary>
public class VoidTests
{
    private const int dead = 9, gone = 99;

    public VoidTests()
    {
        Realm.Reset();
        for (var id = 2; id <= 9; id++) Realm.add(id);
        Realm.crown();
        dns.persons[dead].live = false;
    }

    /// <summary>
    /// Returns the queue itself, and survivors stay in it. A later call without records therefore
    /// clears the same petitions again after the test has changed the world.
    /// </summary>
    private static List<int[]> afterclear(int queue, params int[][] records)
    {
        dns.apply[queue].AddRange(records);
        dns.clearapplys();
        return dns.apply[queue];
    }

    [Fact]
    public void Accusations_need_a_living_accused_and_a_registered_accuser()
    {
        int[] kept = [1, 2, 3, 0], deadaccuser = [1, dead, 3, 0];
        var left = afterclear(0, [1, 2, dead, 0], kept, [], [1, gone, 3, 0], deadaccuser);
        Assert.Equal([kept, deadaccuser], left);
    }

    [Fact]
    public void Invitations_follow_their_hosts_and_couples()
    {
        Family.betroth(3, 4);
        dns.persons[3].waitm = 1;
        dns.persons[4].waitm = 1;
        // A funeral is for someone dead, so person 9 may be its subject but not its host.
        int[] festival = [1, -1], funeral = [11, 2, dead], wedding = [7, 2, 3, 4];
        var left = afterclear(2, festival, funeral, [11, dead, 2], wedding, [4, dead], [8, 2, dead]);
        Assert.Equal([festival, funeral, wedding], left);
        Assert.Contains("2_9", DebugLog.Recent());

        dns.apply[2].Clear();
        dns.persons[4].waitm = 2;
        Assert.Contains(wedding, afterclear(2, wedding));
        // One partner with waitm 1 was enough to keep the wedding; once both stand at 2 it goes.
        dns.persons[3].waitm = 2;
        Assert.DoesNotContain(wedding, afterclear(2));
        dns.persons[3].waitm = 1;
        dns.persons[4].par = 5;
        Assert.DoesNotContain(wedding, afterclear(2, wedding));
    }

    [Fact]
    public void Requests_lapse_with_their_reason()
    {
        // Request kind 0 survives for the holder of office 300 and lapses for the holder of office
        // 12.
        dns.persons[2].ni[17] = 300;
        dns.persons[3].ni[17] = 12;
        dns.persons[4].ni[18] = -1;
        Family.marry(5, 6);
        int[] governor = [0, 2], exile = [5, 2, 4, 900], match = [2, 7, 8], audience = [7, 8];
        var left = afterclear(3, governor, [0, 3], exile, [6, 2, 5, 900], [2, 7, 5], [4, 2, 8, 6],
            [2, 7, dead], [4, 2, dead, 8], match, [9, 2, dead], audience);
        Assert.Equal([governor, exile, match, audience], left);

        // The pardon depends on the -1 set above; with 0 there is nothing left to pardon.
        dns.persons[4].ni[18] = 0;
        Assert.DoesNotContain(exile, afterclear(3));
    }

    [Fact]
    public void A_gift_stays_until_its_giver_leaves_the_registry()
    {
        int[] fromthedead = [3, dead];
        Assert.Equal([fromthedead], afterclear(4, fromthedead, [3, gone]));
    }

    [Fact]
    public void The_accused_are_gathered_without_the_ruler()
    {
        dns.cases[0].Add([2, 1, 5, 1]);
        dns.cases[0].Add([2, 3, 5, 6]);
        dns.cases[1].Add([2, 3, 5, 7, 1]);
        dns.cases[3].Add([2, 8, 5, 8, 1]);
        // The accused stands at index 3, so the first case names the ruler and adds nobody. Person
        // 7, from queue 1, is in the first set but not in the second.
        Assert.Equal([6, 7, 8], dns.getallbesu().Order());
        Assert.Equal([6, 8], dns.getallbesul().Order());
    }
}
