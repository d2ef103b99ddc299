/*
 * Calls raiseproposal, reduceproposal and warproposal directly, with one council candidate, and
 * compares the resulting book of projects with the expected entry or with none. Each test crowns a
 * ruler, adds the officials, calls Index and scripts the draws before the call. The closing check
 * on Remaining catches a scripted draw that was not used, so the rules are tested for when they
 * draw as well as for what they decide.
 */
using static Dynasty.Game.Tests.Sim.ProposalTests;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

/// <summary>Raising, cutting and sending an army to war, as the council and the commander propose.</summary>
public class ProposalArmyTests
{
    /// <summary>
    /// Gives the empty outcome a type, from which the collection expression in the other branch of
    /// each conditional takes its own.
    /// </summary>
    private static readonly (int, int[], int)[] none = [];

    /// <summary>
    /// NaN means that no draw may happen, and a cmdcha of -1 that there is no commander. The letter
    /// names the proposer: c the commander, p the council's candidate, n nobody. In the third row
    /// the commander misses with 0.02 and the candidate then succeeds with 0.029; at 0.03 he misses
    /// too.
    /// </summary>
    [Theory]
    [InlineData(3000, 1, true, 0, 100, 0, false, 0.56f, float.NaN, 'c')]
    [InlineData(3000, 2, false, 100, 109, 0, false, 0.069f, float.NaN, 'c')]
    [InlineData(3000, 2, false, 0, 100, 0, true, 0.02f, 0.029f, 'p')]
    [InlineData(3000, 2, false, 0, 100, 0, true, 0.02f, 0.03f, 'n')]
    [InlineData(3000, -1, true, 100, 100, 2, false, 0.039f, float.NaN, 'p')]
    [InlineData(1000, 0, true, 0, 100, 0, false, float.NaN, float.NaN, 'n')]
    public void More_men_are_asked_by_the_commander_first_and_then_by_the_council(
        int yearin, int cmdcha, bool onwar, int kpow, int apow, int candcha, bool favourscmd, float d1, float d2, char who)
    {
        var rng = Start();
        Crown();
        var cmd = cmdcha == -1 ? null : Official(2000, cha: cmdcha);
        var cand = Official(91, cha: candcha);
        if (favourscmd && cmd != null) Loyal(cand, cmd, 31);
        Index();
        dns.ints["yearin"] = yearin;
        // The number drawn becomes the last figure of the project's content. The row with a yearin
        // of 1000 must end before this draw, so nothing is scripted for it.
        if (yearin >= 3000) rng.ThenInts(149);
        foreach (var d in new[] { d1, d2 })
            if (!float.IsNaN(d)) rng.Then(d);

        Root.raiseproposal(0, [cand.id], apow, kpow, cmd?.id ?? -1, onwar);

        var proposer = who == 'c' ? cmd!.id : cand.id;
        Assert.Equal(who == 'n' ? none : [(proposer, new[] { 4, 0, 149 }, 24)], Book());
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// A cut of -1 marks the rows that must stop before drawing: too few men, a war, or a foe too
    /// close in strength, since 2100 against 1000 qualifies and 2099 does not. From 1201 men a cut
    /// of 200 leaves 1001.
    /// </summary>
    [Theory]
    [InlineData(1201, false, 0, 10000, 200, 0.039f, true)]
    [InlineData(1201, false, 0, 10000, 200, 0.04f, false)]
    [InlineData(1201, false, 1000, 2100, 199, 0.019f, true)]
    [InlineData(1100, false, 0, 10000, -1, float.NaN, false)]
    [InlineData(1201, true, 0, 10000, -1, float.NaN, false)]
    [InlineData(1201, false, 1000, 2099, -1, float.NaN, false)]
    public void An_army_far_stronger_than_its_foe_may_be_cut_in_peace_but_never_below_a_thousand_men(
        int men, bool onwar, int kpow, int apow, int cut, float draw, bool raised)
    {
        var rng = Start();
        Crown();
        var cand = Official(91, cha: 2);
        Index();
        dns.ints["army0"] = men;
        if (cut != -1) rng.ThenInts(cut);
        if (!float.IsNaN(draw)) rng.Then(draw);

        Root.reduceproposal(0, [cand.id], apow, kpow, -1, onwar);

        Assert.Equal(raised ? [(cand.id, new[] { 5, 0, cut }, 24)] : none, Book());
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData("", 0.049f, true)]
    [InlineData("", 0.05f, false)]
    [InlineData("kingdom0s1", float.NaN, false)]
    [InlineData("rkingdom0time", float.NaN, false)]
    [InlineData("strong", float.NaN, false)]
    public void War_is_proposed_on_a_weak_kingdom_without_agreements_or_tribute(string blocker, float draw, bool raised)
    {
        var rng = Start();
        Crown();
        var r = Add(pjob: 80, pos: 20);
        var cand = Official(91);
        Loyal(cand, r, -1);
        Index();
        if (blocker == "kingdom0s1") dns.flags[blocker] = true;
        if (blocker == "rkingdom0time") dns.ints[blocker] = 3;
        if (!float.IsNaN(draw)) rng.Then(draw);

        // For the strong case the foe's 51 against an army of 100 is already enough to stop the
        // proposal before any draw.
        Root.warproposal(0, [cand.id], 100, blocker == "strong" ? 51 : 0, false);

        Assert.Equal(raised ? [(cand.id, new[] { 12, 0 }, 24)] : none, Book());
        Assert.Equal(0, rng.Remaining);
    }
}
