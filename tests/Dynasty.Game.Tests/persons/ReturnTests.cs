/*
 * Covers setreturn, which merges the life a person led under a second record, u, back into the
 * first, r. The first tests settle feelings in both directions along with their mirrors, the
 * middle ones settle marriage, office, title and teacher where both records have one, and the last
 * move the children, pupils, history and marks over and retire u. The return is not finished at
 * once: flag 73 keeps r out of the living until its next addday, which then drops a match or seat
 * that was lost in between. Tests of that stage therefore call setreturn first and addday after.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class ReturnTests
{
    // R returns from U; a third person k is what both records feel toward.
    private static (person r, person u, person k) pair()
    {
        var r = Folk.Add(3, 30);
        var u = Folk.Add(3, 34);
        var k = Folk.Add(4, 30);
        return (r, u, k);
    }

    /// <summary>
    /// An own positive feeling gives way only to a higher one, 30 to 50, and an own zero or
    /// negative one only to a lower one, 0 to -20. So 0 stays against 30, and 20 stays against -50.
    /// The last case drops the own 50 because memory is lost.
    /// </summary>
    [Theory]
    [InlineData(true, null, 40, 40)]
    [InlineData(true, 30, 50, 50)]
    [InlineData(true, 50, 30, 50)]
    [InlineData(true, 0, 30, 0)]
    [InlineData(true, 0, -20, -20)]
    [InlineData(true, -10, -40, -40)]
    [InlineData(true, -40, -10, -40)]
    [InlineData(true, 20, -50, 20)]
    [InlineData(false, 50, 30, 30)]
    public void Own_feelings_are_kept_and_only_a_stronger_one_of_the_same_sign_replaces_them(bool rememory, int? mine, int theirs, int expected)
    {
        Draws.Start();
        var (r, u, k) = pair();
        // A null means no entry at all, which is not the same as 0: with no entry the other
        // record's 40 is taken, while an own 0 resists 30.
        if (mine is int m)
        {
            r.love[k.id] = m;
            Family.loyal(r.id, k.id, m);
        }
        u.love[k.id] = theirs;
        u.loyalty[k.id] = theirs;
        r.setreturn(u.id, rememory);
        Assert.Equal(expected, r.love[k.id]);
        Assert.Equal(expected, r.loyalty[k.id]);
        // The love was set above without its mirror, so a kept feeling may have none; the default
        // lets that case pass. If a mirror exists, it must agree.
        Assert.Equal(expected, k.relove.GetValueOrDefault(r.id, expected));
        Assert.Equal(expected, k.reloyalty[r.id]);
    }

    // The feelings given up leave no mirror: a runaway home from a new identity that felt nothing kept,
    // on everyone it had loved or been loyal to, a mirror of what it no longer felt (seed 8001, year 5).
    [Fact]
    public void Without_memory_the_returning_record_has_exactly_the_other_records_feelings()
    {
        Draws.Start();
        var (r, u, k) = pair();
        var other = Folk.Add(4, 20);
        r.love[other.id] = 90;
        // The mirror is written by hand, because setting love directly does not touch the other
        // person. It gives the return something to remove.
        other.relove[r.id] = 90;
        Family.loyal(r.id, k.id, 40);
        Family.loyal(r.id, other.id, -50);
        u.love[k.id] = 10;
        u.loyalty[other.id] = 5;
        r.setreturn(u.id, false);
        Assert.Equal(u.love, r.love);
        Assert.Equal(u.loyalty, r.loyalty);
        Assert.False(other.relove.ContainsKey(r.id));
        Assert.False(k.reloyalty.ContainsKey(r.id));
        Assert.Equal(10, k.relove[r.id]);
        Assert.Equal(5, other.reloyalty[r.id]);
    }

    /// <summary>
    /// Here 0 sides with the positive values, the reverse of the person's own feelings: 0 gives way
    /// to 20 but not to -5. Otherwise the stronger value of the same sign wins.
    /// </summary>
    [Theory]
    [InlineData(null, 20, 20)]
    [InlineData(0, 20, 20)]
    [InlineData(10, 20, 20)]
    [InlineData(30, 20, 30)]
    [InlineData(-10, -20, -20)]
    [InlineData(0, -5, 0)]
    [InlineData(-20, -5, -20)]
    public void Others_loyalty_reaches_the_returning_record_when_stronger(int? mine, int theirs, int expected)
    {
        Draws.Start();
        var (r, u, k) = pair();
        // Loyalty from k to r is the tie that may be overtaken; the next line gives k's loyalty to
        // the other identity.
        if (mine is int m) Family.loyal(k.id, r.id, m);
        Family.loyal(k.id, u.id, theirs);
        r.setreturn(u.id, true);
        Assert.Equal(expected, r.reloyalty[k.id]);
        Assert.Equal(expected, k.loyalty[r.id]);
    }

    [Fact]
    public void Loves_inside_the_family_are_held_back_at_69_with_their_records()
    {
        Draws.Start();
        var fa = Folk.Add(3, 60);
        var (r, u, stranger) = pair();
        var brother = Folk.Child(fa, null, 3, 28);
        var sister = Folk.Child(fa, null, 4, 26);
        // r was created without parents, so the father is linked from both ends. This makes
        // brother and sister r's close family, while u is a stranger to them until the return.
        r.fa = fa.id;
        fa.cds.Add(r.id);
        // The setup fills relove and love separately, since both ends are needed for a consistent
        // tie.
        u.relove[brother.id] = 80;
        u.relove[stranger.id] = 80;
        r.love[sister.id] = 75;
        r.love[brother.id] = 60;
        brother.love[u.id] = 80;
        stranger.love[u.id] = 80;

        r.setreturn(u.id, true);

        // The brother's 80 for u turns into 69 once u proves to be his own kin, but the stranger's
        // 80 passes over whole.
        Assert.Equal((69, 69), (r.relove[brother.id], brother.love[r.id]));
        Assert.Equal((80, 80), (r.relove[stranger.id], stranger.love[r.id]));
        // The record names u and not r, as the love was felt for the other identity.
        Assert.Equal([572, brother.id, u.id], Folk.Records(brother)[0]);
        Assert.Contains([572, brother.id, u.id], Folk.Records(r));
        // r's own love for the sister is cut as well, 75 to 69, whereas 60 for the brother is
        // already under the limit and stays.
        Assert.Equal((69, 69), (r.love[sister.id], sister.relove[r.id]));
        Assert.Equal([572, r.id, sister.id], Folk.Records(sister)[0]);
        Assert.Equal(60, r.love[brother.id]);
    }

    [Fact]
    public void A_match_of_the_other_record_inside_the_family_is_broken_first()
    {
        Draws.Start();
        var fa = Folk.Add(3, 60);
        var (r, u, _) = pair();
        var cousin = Folk.Child(fa, null, 4, 28);
        r.fa = fa.id;
        fa.cds.Add(r.id);
        // Under the other identity u has married into r's own family, so the match cannot pass
        // over.
        Folk.Wed(u, cousin);
        u.love[cousin.id] = 90;
        r.setreturn(u.id, true);
        // The love is cut on u itself, and gossip and record name u, which shows that the match
        // ends before the records are merged.
        Assert.Equal(69, u.love[cousin.id]);
        Assert.Equal([87, u.id, cousin.id], Folk.Gossip()[0]);
        Assert.Contains([609, u.id, cousin.id], Folk.Records(cousin));
        // No one inherits the match: r, u and the former spouse all end up unmarried.
        Assert.Equal((-1, -1, -1), (r.par, u.par, cousin.par));
    }

    public enum Match { RulerMine, RulerTheirs, TheyLoveTaken, TheyLoveKept, PowerTie, TheirsStronger, TheyBetrothed, IBetrothed, OnlyTheirs }

    /// <summary>
    /// A match with the ruler wins on either side, and a marriage beats a betrothal. Between two
    /// plain marriages u's love for its spouse can decide by a draw, and otherwise the more
    /// powerful spouse stays, with a tie going to r's own. When r's spouse is dead there is nothing
    /// to settle and no record, shown by code 0.
    /// </summary>
    [Theory]
    [InlineData(Match.RulerMine, 578, "mine")]
    [InlineData(Match.RulerTheirs, 579, "theirs")]
    [InlineData(Match.TheyLoveTaken, 574, "theirs")]
    [InlineData(Match.TheyLoveKept, 575, "mine")]
    [InlineData(Match.PowerTie, 575, "mine")]
    [InlineData(Match.TheirsStronger, 580, "theirs")]
    [InlineData(Match.TheyBetrothed, 573, "mine")]
    [InlineData(Match.IBetrothed, 576, "theirs")]
    [InlineData(Match.OnlyTheirs, 0, "theirs")]
    public void The_two_records_matches_are_settled_case_by_case(Match c, int code, string keeps)
    {
        var d = Draws.Start();
        var king = c is Match.RulerMine or Match.RulerTheirs ? Folk.Ruler(4) : null;
        var (r, u, _) = pair();
        var mine = king ?? Folk.Add(4, 30);
        var theirs = c == Match.RulerTheirs ? king! : Folk.Add(4, 31);
        // The ruler is u's spouse in this case, so r needs another one of its own.
        if (c == Match.RulerTheirs) mine = Folk.Add(4, 30);
        // A waitm of 6 makes the match a betrothal that is still waiting; 0 makes it a marriage.
        Folk.Wed(r, mine, c == Match.IBetrothed ? 6 : 0);
        Folk.Wed(u, theirs, c == Match.TheyBetrothed ? 6 : 0);
        if (c == Match.OnlyTheirs) mine.live = false;
        if (c is Match.RulerMine) r.par = king!.id;
        // Gives u the title that goes with the match; the last assertion expects r to have taken
        // it over.
        if (c is Match.RulerTheirs) u.ni[18] = 3;
        if (c is Match.TheyLoveTaken or Match.TheyLoveKept) u.love[theirs.id] = 80;
        // The limit lies at 0.3 and is exclusive: 0.29 lets the loved spouse win, 0.3 leaves r's
        // own in place.
        d.Then(c == Match.TheyLoveTaken ? 0.29f : 0.3f);
        if (c == Match.TheirsStronger) theirs.eff = 200;

        r.setreturn(u.id, true);

        var partner = keeps == "mine" ? mine : theirs;
        Assert.Equal(partner.id, r.par);
        // The ruler is left out of this check, because a ruler need not name each spouse back.
        if (!(king != null && partner == king)) Assert.Equal(r.id, partner.par);
        if (code == 0) return;
        var loser = keeps == "mine" ? theirs : mine;
        Assert.Contains(Folk.Records(r), x => x[0] == code);
        Assert.Contains(Folk.Records(loser), x => x[0] == code);
        Assert.Contains([118, loser.id], Folk.Gossip());
        // The spouse who is given up turns against r.
        Assert.True(loser.getloyalty(r.id) < 0);
        // The comparison with r.id on both sides means that the ruler must name r as spouse; the
        // -1 only makes a failure readable.
        if (c == Match.RulerTheirs) Assert.Equal((3, r.id), (r.pjob, king!.par == r.id ? r.id : -1));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_spouse_who_weds_again_before_the_return_settles_keeps_the_new_match(bool wedagain)
    {
        Folk.Start();
        // A constant draw keeps chance out of setreturn and addday, so only the marriage can
        // change the result.
        dns.rnd = new FixedRandom(0.5f);
        Folk.Ruler();
        var (r, u, wife) = pair();
        Folk.Wed(r, wife);
        r.setreturn(u.id, true);
        // for the rest of the month the returned record counts as gone, so she is free
        Assert.Equal(wife.id, r.par);
        Assert.False(wife.ismarried(true));
        if (wedagain)
        {
            var second = Folk.Add(3, 32);
            // Only the new couple is linked. r still names her, and it is this one-sided tie that
            // addday has to find and drop.
            wife.par = second.id;
            second.par = wife.id;
        }
        // A tie from a record still marked as returning is not a fault, even when the other side
        // has moved on.
        Assert.DoesNotContain(Invariants.Faults(rebuilt: false), f => f.Contains("is wed to"));

        r.addday();

        // The first tick takes the mark off, and only now is the match checked against what the
        // spouse says.
        Assert.DoesNotContain(73, r.flags);
        Assert.Equal(wedagain ? -1 : wife.id, r.par);
        Assert.DoesNotContain(Invariants.Faults(rebuilt: false), f => f.Contains("is wed to"));
    }

    // A lesser consort of the ruler, whom the ruler does not name back, keeps the ruler on a return and
    // at its first tick after it.
    [Fact]
    public void A_returning_consort_keeps_the_ruler()
    {
        Folk.Start();
        dns.rnd = new FixedRandom(0.5f);
        var king = Folk.Ruler(4);
        var (r, u, first) = pair();
        // Both consorts name the ruler, but the ruler names only first. A plain check that the
        // spouse names one back would cut r off here, so the ruler must be an exception to it.
        foreach (var c in new[] { r, first }) c.par = king.id;
        (r.pjob, first.pjob, king.par) = (6, 1, first.id);
        r.setreturn(u.id, true);
        Assert.Equal(king.id, r.par);

        r.addday();

        Assert.Equal(king.id, r.par);
        // r gets no promotion from this either: the title stays 6, and the ruler still names
        // first.
        Assert.Equal((6, first.id), (r.pjob, king.par));
    }

    // For the rest of the month of the return the record is left out of the office index, so the filling
    // of vacant offices gave its seat to another: a returned official of office 27 (four seats) then held
    // it as the fifth (seed 8006, year 58).
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_office_seat_given_away_before_the_return_settles_is_given_up(bool filled)
    {
        Folk.Start();
        dns.rnd = new FixedRandom(0.5f);
        Folk.Ruler();
        var (r, u, _) = pair();
        // The fourth colleague exists only when the seat is to be filled; he starts without a
        // post.
        var colleagues = Enumerable.Range(0, filled ? 4 : 3).Select(_ => Folk.Add(3, 40)).ToList();
        // Three colleagues and r take the four seats of office 27.
        foreach (var p in colleagues.Take(3).Append(r)) Folk.Post(p, 27, 4);
        dns.cjobnum();
        // r keeps the job in its own record, although the index will not list it until the mark is
        // gone.
        r.setreturn(u.id, true);
        Assert.Equal(27, r.job);
        // the month's rebuild leaves the returned record out, and the vacancy is filled
        dns.cjobnum();
        if (filled) colleagues[3].changejob(27);

        r.addday();

        // r gives way only if the seat is really taken. In both cases the rebuilt index shows four
        // holders, never five.
        Assert.Equal(filled ? 0 : 27, r.job);
        dns.cjobnum();
        Assert.Equal(4, dns.jobp[27].Count);
        Assert.Equal(!filled, dns.jobp[27].Contains(r.id));
    }

    [Fact]
    public void A_betrothal_to_the_ruler_taken_over_stays_a_betrothal()
    {
        Draws.Start();
        var king = Folk.Ruler(4);
        var (r, u, mine) = pair();
        Folk.Wed(r, mine);
        // The betrothal is set on u's side only; the ruler does not name u back.
        u.par = king.id;
        u.waitm = 5;
        r.setreturn(u.id, true);
        // The waiting time must come along with the partner. Taking only par would turn a
        // betrothal with 5 left into a marriage.
        Assert.Equal((king.id, 5), (r.par, r.waitm));
        Assert.Contains(Folk.Records(mine), x => x[..4] is [579, _, _, 1]);
    }

    [Fact]
    public void A_full_office_or_title_is_given_up_for_a_lesser_one()
    {
        Draws.Start();
        var (r, u, _) = pair();
        // Picks an office with three seats from the table instead of naming one, so the test does
        // not depend on a particular job number.
        var seats = dns.jobstate.First(e => e.Key is > 10 and < 200 && e.Value[3] == 3);
        Folk.Post(r, seats.Key, seats.Value[0]);
        // All three seats belong to others and r is not among them, so there is no room on the
        // return. The title below is full in the same way with one holder.
        dns.jobp[seats.Key] = [100, 101, 102];
        r.ni[18] = 3;
        dns.pjobp[3] = [103];
        r.setreturn(u.id, true);
        Assert.Equal(0, r.job);
        // The holders stay as they were: r steps back to no office and to title 19, and nobody is
        // pushed out.
        Assert.Equal([100, 101, 102], dns.jobp[seats.Key]);
        Assert.Equal(19, r.pjob);
        Assert.Equal([103], dns.pjobp[3]);
    }

    [Fact]
    public void A_title_already_held_by_the_returning_record_counts_it_once()
    {
        Draws.Start();
        var (r, u, _) = pair();
        r.ni[18] = 3;
        // The one place for title 3 is held by r itself. It must not count as taken by someone
        // else, nor be entered a second time.
        dns.pjobp[3] = [r.id];
        r.setreturn(u.id, true);
        Assert.Equal(3, r.pjob);
        Assert.Equal([r.id], dns.pjobp[3]);
    }

    [Fact]
    public void The_stronger_teacher_of_the_other_record_lets_it_go_and_the_returning_one_keeps_its_own()
    {
        Draws.Start();
        var (r, u, _) = pair();
        var mine = Folk.Add(3, 60);
        var theirs = Folk.Add(3, 60);
        r.ma = mine.id;
        mine.apps.Add(r.id);
        u.ma = theirs.id;
        theirs.apps.Add(u.id);
        // Power would favour u's teacher, but for teachers it does not decide: r stays with its
        // own, and u is released from both ends.
        theirs.eff = 50;
        r.setreturn(u.id, true);
        Assert.Equal((mine.id, -1), (r.ma, u.ma));
        Assert.Empty(theirs.apps);
        Assert.Equal([577, u.id, theirs.rejobint(false), theirs.id], Folk.Records(theirs)[0]);
    }

    [Fact]
    public void The_other_records_pupils_are_taught_by_the_returning_one_and_a_dead_pupil_is_written_again()
    {
        Draws.Start();
        var (r, u, _) = pair();
        var pupil = Folk.Add(3, 12);
        var gone = Folk.Add(3, 14);
        foreach (var a in new[] { pupil, gone })
        {
            // Each pupil is linked from both ends, and the return has to change both.
            a.ma = u.id;
            u.apps.Add(a.id);
        }
        gone.live = false;
        // archived at the death: only a marked record is written again
        gone.oc = false;
        r.setreturn(u.id, true);
        Assert.Equal((r.id, r.id), (pupil.ma, gone.ma));
        // A dead pupil moves like a living one, so no tie is left pointing to the retired record.
        Assert.Contains(gone.id, r.apps);
        Assert.True(gone.oc, "unmarked, the next load would find the dead pupil taught by the retired record");
    }

    [Fact]
    public void The_other_record_is_retired_and_its_life_children_and_marks_move_over()
    {
        Draws.Start();
        var (r, u, _) = pair();
        // Three kinds of tie to follow: kid is an acknowledged child in cds, blood a child by
        // birth only in cds0, and the carrier below bears u's unborn child, named in par0.
        var kid = Folk.Child(u, null, 4, 5);
        var blood = Folk.Add(3, 3);
        u.cds0.Add(blood.id);
        blood.fa0 = u.id;
        var mine = Folk.Child(r, null, 3, 2);
        var carrier = Folk.Add(4, 25);
        carrier.par0 = u.id;
        u.age = 41;
        u.ni[person.skill0slot] = 5333;
        // Age, skill and scandal are taken from u, the life last lived; prestige is not, and r
        // keeps its own 40 against u's 20.
        u.blacknum = 12;
        u.pre = 20;
        r.pre = 40;
        // Tags are sorted one by one: of r's own, 21 stays and 3 goes; of u's, 17 is taken and 19
        // is not. The flags 12 and 30 move over, and 73 is added as the mark of the return.
        u.tags.UnionWith([17, 19]);
        r.tags.UnionWith([3, 21]);
        u.flags.UnionWith([12, 30]);
        u.history.Add([u.id, 1, 1, 601, 4]);

        r.setreturn(u.id, true);

        Assert.Equal((41, 5333, 12, 40f), (r.age, r.ni[8], r.blacknum, r.pre));
        // r's own child stays ahead of the one taken over.
        Assert.Equal([mine.id, kid.id], r.cds);
        Assert.Equal((r.id, r.id), (kid.fa, blood.fa0));
        Assert.Equal([21, 17], r.tags);
        Assert.Equal([12, 30, 73], r.flags);
        // r does not count among the living yet, although it has returned, because 73 is still
        // set.
        Assert.False(dns.checklive(r.id));
        // The first number of a history entry is its owner, so it has to change from u to r while
        // the rest stays.
        Assert.Equal([r.id, 1, 1, 601, 4], r.history[^1]);
        Assert.Equal(r.id, carrier.par0);
        Assert.False(u.live);
        Assert.Contains(9, u.flags);
        // toid leads from the retired record to the one that carries on.
        Assert.Equal(r.id, u.toid);
        // The merged state has to survive saving and loading as well.
        Lives.RoundTrip();
    }

    [Fact]
    public void An_unacknowledged_child_of_the_old_partner_is_owned_at_the_return()
    {
        Draws.Start();
        var (r, u, p) = pair();
        Folk.Wed(r, p);
        p.par = r.id;
        var c = Folk.Child(u, null, 3, 4);
        // Tag 19 marks the child as not acknowledged, and mo0 names the mother by birth, who is
        // r's spouse. Once u turns out to be r, the child belongs to the couple.
        c.tags.Add(19);
        c.mo0 = p.id;
        r.setreturn(u.id, true);
        Assert.DoesNotContain(19, c.tags);
        Assert.Contains(c.id, p.cds);
        Assert.Equal([680, p.id, r.id, c.id], Folk.Records(c)[^1]);
        Assert.Equal([680, p.id, r.id, c.id], Folk.Records(r)[^1]);
    }

    [Fact]
    public void The_other_records_star_moves_over_even_when_the_stars_are_full()
    {
        Draws.Start();
        var (r, u, _) = pair();
        // With u, this makes a hundred stars. r can only get in by taking over u's place, not by
        // being added beside it.
        dns.onstars.UnionWith(Enumerable.Range(1000, 99));
        dns.onstars.Add(u.id);
        r.setreturn(u.id, true);
        Assert.True(r.onstar);
        Assert.False(u.onstar);
    }
}
