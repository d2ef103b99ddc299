/*
 * Checks what changeking() does to persons when the rule passes on. Each test builds a family
 * around the old ruler with titled(), spouse() and Folk, then calls change(), which marks him dead
 * and installs the heir. The results are read from offices, titles, flags, loyalty tables, and the
 * history records picked out by event code. Anything a record quotes from before the change, such
 * as a former office, has to be saved before change() runs.
 */
using Dynasty;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Palace;

/// <summary>The court rewritten around the new ruler: offices, titles, records, acquaintance and loyalty.</summary>
public class SuccessionChangeTests
{
    private readonly SuccessionRoot r = new SuccessionWorld().r;
    private readonly person old = Folk.Ruler();

    /// <summary>
    /// The title is written to ni[18], the slot that pjob reads. With fa null the person stands
    /// outside any family; otherwise a child of fa is made with no mother given.
    /// </summary>
    private static person titled(person? fa, int pjob, int sex = 3, int age = 30)
    {
        var p = fa == null ? Folk.Add(sex, age) : Folk.Child(fa, null, sex, age);
        p.ni[18] = pjob;
        return p;
    }

    /// <summary>
    /// The spouse gets the opposite sex. A waitm above 0 makes the pair only betrothed, which
    /// several rules treat differently from married.
    /// </summary>
    private static person spouse(person p, int pjob = 0, int waitm = 0)
    {
        var s = titled(null, pjob, p.sex == 3 ? 4 : 3);
        Folk.Wed(p, s, waitm);
        return s;
    }

    // The old ruler dies after the indexes were last rebuilt, as the death rule leaves them.
    private void change(person heir)
    {
        // The order matters: a rebuild after the death would already have dropped him, and the
        // tests could not tell whether changeking() removes him from the living.
        dns.cliveperson(true);
        old.live = false;
        r.changeking(heir.id);
    }

    /// <summary>
    /// Single fails on a missing record and on a repeated one, so each use also proves that the
    /// event was written just once.
    /// </summary>
    private static int[] record(person p, int code) => Folk.Records(p).Single(h => h[0] == code);

    [Fact]
    public void The_old_rulers_consorts_take_the_former_consorts_offices_and_his_other_princes_step_down()
    {
        var empress = titled(null, 1, 4);
        var concubine = titled(null, 3, 4);
        var longdead = titled(null, 4, 4);
        longdead.live = false;
        foreach (var c in new[] { empress, concubine, longdead }) c.par = old.id;
        var heir = titled(old, 9);
        var prince = titled(old, 13);
        var princewife = spouse(prince, 14);
        var engaged = titled(old, 13);
        var fiancee = spouse(engaged, 14, waitm: 6);
        var duke = titled(old, 10);

        change(heir);

        // Title 1 leads to office 2 and the other titles to office 3, for the dead consort too.
        Assert.Equal((2, 3, 3), (empress.job, concubine.job, longdead.job));
        // The record holds the code, the consort, the title she held and the office she takes.
        Assert.Equal([894, empress.id, 1, 2], record(empress, 894));
        Assert.Equal([894, concubine.id, 3, 3], record(concubine, 894));
        Assert.Equal([894, longdead.id, 4, 3], record(longdead, 894));
        // each of them reads as a line of the log, with the consort's name
        foreach (var p in new[] { empress, concubine, longdead })
            Assert.Contains("name" + dns.digits(p.id), history.re(p.history.Single(h => h[3] == 894))!);
        Assert.Equal((1, 3), (empress.pjob, concubine.pjob));
        Assert.Equal([empress.id], dns.jobp[2]);
        // The dead consort has office 3 but is not listed among its holders, since jobp counts the
        // living.
        Assert.Equal([concubine.id], dns.jobp[3]);
        // A prince goes from 13 to 17 and his wife from 14 to 18. The fiancée keeps 14 because the
        // marriage has not taken place, and title 10 is left alone.
        Assert.Equal((17, 18), (prince.pjob, princewife.pjob));
        Assert.Equal((17, 14, 10), (engaged.pjob, fiancee.pjob, duke.pjob));
        Assert.Equal([heir.id], dns.jobp[1]);
        Assert.Equal(heir.id, dns.kingid);
        Assert.DoesNotContain(old.id, dns.liveperson);
    }

    [Fact]
    public void The_new_ruler_takes_office_one_her_husband_the_first_title_and_her_line_the_clan_titles()
    {
        var queen = titled(old, 13, 4, 24);
        queen.pre = 80;
        queen.pos = 3;
        dns.onstars.Add(queen.id);
        var husband = spouse(queen);
        Folk.Post(husband, 11, 3);
        husband.pos = 3;
        // Saved beforehand because the change strips his office, while record 461 must name the
        // one he had.
        var standing = husband.rejobint(false);
        var son = Folk.Child(null, queen, 3, 8);
        var daughterinlaw = spouse(son, 5);
        var lost = Folk.Child(null, queen, 4, 2);
        lost.live = false;
        var grandchild = titled(son, 5);
        var grandspouse = spouse(grandchild);

        change(queen);

        // Taking office clears her title, lifts pre from 80 to 100 and brings her to place 0, with
        // the place she left, 3, kept in lpos.
        Assert.Equal((1, 0, 100f, 0, 3), (queen.job, queen.pjob, queen.pre, queen.pos, queen.lpos));
        Assert.Equal([456, queen.id], record(queen, 456));
        Assert.DoesNotContain(queen.id, dns.onstars);
        Assert.Equal([461, standing, husband.id], record(husband, 461));
        Assert.Equal((0, 0, 1, 0), (husband.job, husband.jobl, husband.pjob, husband.pos));
        Assert.Contains(72, husband.flags);
        Assert.Contains(5, husband.flags);
        // Children get 13, even the one who died, and a child's spouse 14; the next generation
        // gets 17 and its spouses 18. Titles held earlier, such as the 5 given here, are
        // overwritten.
        Assert.Equal((13, 13, 14, 17, 18), (son.pjob, lost.pjob, daughterinlaw.pjob, grandchild.pjob, grandspouse.pjob));
        Assert.Equal([459, queen.id, son.id], record(son, 459));
        Assert.Equal([459, queen.id, lost.id], record(lost, 459));
        Assert.Equal([460, son.id, daughterinlaw.id], record(daughterinlaw, 460));
    }

    [Fact]
    public void A_new_ruler_only_betrothed_leaves_the_betrothed_as_they_were()
    {
        var heir = titled(old, 9);
        var bride = spouse(heir, waitm: 6);
        Folk.Post(bride, 11, 3);

        change(heir);

        // Being betrothed is not enough: office, level and title stay and no record is written,
        // unlike the husband's case above.
        Assert.Equal((11, 3, 0), (bride.job, bride.jobl, bride.pjob));
        Assert.Empty(Folk.Records(bride));
    }

    [Fact]
    public void Acquaintance_is_seen_afresh_from_the_new_ruler()
    {
        var heir = titled(old, 9);
        var known = Folk.Add();
        var stranger = Folk.Add();
        var minister = Folk.Add();
        foreach (var p in new[] { known, stranger }) Folk.Post(p, 11, 7);
        Folk.Post(minister, 11, 5);
        // All three start as known, so a flag 0 found afterwards must have been earned anew: by
        // loyalty to the heir for the first, by level 5 for the minister. The stranger, at level 7
        // without loyalty, loses it.
        foreach (var p in new[] { known, stranger, minister }) p.flags.UnionWith([0, 5]);
        heir.loyalty[known.id] = 40;

        change(heir);

        Assert.Equal((true, false, true), (known.flags.Contains(0), stranger.flags.Contains(0), minister.flags.Contains(0)));
        Assert.DoesNotContain(5, known.flags);
    }

    /// <summary>
    /// A loyalty of 100 to the old ruler adds 11 to the new one, and -50 takes off 5, so 20 becomes
    /// 15. With 95 the sum would be 106 and is cut to 100; -100 falls to -111, which reads as -81.
    /// </summary>
    [Theory]
    [InlineData(100, null, 11)]
    [InlineData(-50, 20, 15)]
    // the kept value toward a ruler reads 30 higher, so it stays within -130 to 100: the loyal reach
    // the top of 130 read and no more, the hostile may fall below -100 kept
    [InlineData(100, 95, 100)]
    [InlineData(-100, -100, -111)]
    public void The_living_carry_a_share_of_their_loyalty_to_the_old_ruler_over(int toold, int? tonew, int expected)
    {
        var heir = titled(old, 9);
        var subject = Folk.Add();
        var away = Folk.Add();
        away.leave = true;
        foreach (var p in new[] { subject, away })
        {
            Family.loyal(p.id, old.id, toold);
            if (tonew is { } v) Family.loyal(p.id, heir.id, v);
        }
        // The heir's own feelings, with their mirrors on the subject, are set up only to be wiped:
        // a ruler keeps no loyalty or love of his own from before.
        Family.loyal(heir.id, subject.id, 30);
        heir.love[subject.id] = 50;
        subject.relove[heir.id] = 50;

        change(heir);

        Assert.Equal(expected, subject.loyalty[heir.id]);
        // Both sides of the pair must agree, as the same value is stored with the subject and,
        // mirrored, with the ruler.
        Assert.Equal(expected, heir.reloyalty[subject.id]);
        Assert.InRange(subject.getloyalty(heir.id), -100, 130);
        // Someone who has left is passed over: the old value stays as it was, or no entry is made
        // where there was none.
        Assert.Equal(tonew, away.loyalty.TryGetValue(heir.id, out var kept) ? kept : null);
        Assert.Equal(toold, subject.loyalty[old.id]);
        Assert.Empty(heir.loyalty);
        Assert.Empty(heir.love);
        Assert.False(subject.reloyalty.ContainsKey(heir.id));
        Assert.False(subject.relove.ContainsKey(heir.id));
    }
}
