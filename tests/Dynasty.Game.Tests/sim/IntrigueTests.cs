/*
 * Scripts the random draws of one month in a department or an army and checks which encounter
 * between two members comes out. Each test resets the shared world through Start, crowns a ruler,
 * adds people, calls Index once they are in place, and only then runs root.departmentmonth or
 * root.armyfriends. A script has to follow the order in which the members take their draws; where
 * rng.Remaining is checked, zero shows that nothing was left over. Outcomes are read from personal
 * histories, loyalties and dns.gossips.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class IntrigueTests
{
    // A member's month that does nothing: no courting of the head, no care, no heir, no meeting.
    private static readonly float[] quiet = [0.99f, 0.99f, 0.99f, 0.99f];

    /// <summary>
    /// The job level goes straight into ni[16]. A lower number outranks a higher one: in the army
    /// meeting, level 4 counts as the superior of level 5.
    /// </summary>
    private static person Official(int job, int jobl = 5)
    {
        var p = Add(job: job);
        p.ni[16] = jobl;
        return p;
    }

    [Theory]
    [InlineData(false, 0.5f, 761)]
    [InlineData(true, 0.5f, 760)]
    [InlineData(true, 0f, 761)]
    public void A_slanderer_reports_a_colleague_to_the_head_only_when_there_is_one_and_the_colleague_is_not_too_able(bool withhead, float draw, int code)
    {
        var rng = Start();
        Crown();
        var h = withhead ? Official(300, 3) : null;
        var p = Official(301);
        var x = Official(302);
        p.cha = 1;
        Index();
        if (h != null) rng.Then(quiet);
        // The first integer picks x by place among the members: 2 when the head stands before p
        // and x, 1 without a head. The float after it chooses the code: with a head, 0.5 gives 760
        // and 0 gives 761; without one even 0.5 gives 761.
        rng.Then(0.99f, 0.99f, 0.99f, 0.05f, 0.99f).ThenInts(withhead ? 2 : 1, 3).Then(draw).Then(quiet);

        root.departmentmonth(300);

        int[] rec = code == 760
            ? [760, p.rejobint(false), p.id, x.rejobint(false), x.id, h!.id]
            : [761, p.rejobint(false), p.id, x.rejobint(false), x.id];
        Assert.Equal(new[] { rec }, Records(p));
        Assert.Equal(new[] { rec }, Records(x));
        Assert.Equal(-10, x.getloyalty(p.id));
        Assert.Equal(code == 760 ? -10 : 0, h?.getloyalty(x.id) ?? 0);
        Assert.Equal(new[] { 6, 95, p.id, x.id }, Assert.Single(dns.gossips));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_colleague_under_a_new_name_is_known_at_once_by_a_living_relative_of_the_old_self_never_by_the_old_self(bool motherlives)
    {
        Start(strict: false);
        Crown();
        var mother = Add(sex: 4, age: 60);
        var old = Add(age: 30);
        Child(mother, old);
        old.live = false;
        mother.live = motherlives;
        var p = Official(301);
        p.oid = old.id;
        p.flags.Add(50);
        Index();

        root.departmentmonth(300);

        // In an 899 record the recogniser sits at index 2, the newcomer at 4 and the old self at
        // 6. With the mother dead, p gets no such record, so the old self is no witness to his own
        // return.
        bool recognised(int[] r) => r[0] == 899 && r[2] == mother.id && r[4] == p.id && r[6] == old.id;
        Assert.Equal(motherlives, Records(mother).Any(recognised));
        Assert.Equal(motherlives ? 1 : 0, Records(p).Count(r => r[0] == 899));
        Assert.Equal(motherlives, Records(p).Any(recognised));
    }

    [Fact]
    public void A_relative_in_the_same_department_who_was_fond_of_the_old_self_starts_to_look_into_it()
    {
        var rng = Start();
        Crown();
        var mother = Official(302);
        mother.sex = 4;
        var old = Add(age: 30);
        Child(mother, old);
        Loyal(mother, old, 45);
        var p = Official(301);
        p.oid = old.id;
        p.flags.Add(50);
        Index();
        // The 0.01 lets the mother's suspicion pass; the two quiet rows then spend the four
        // ordinary draws of each member.
        rng.Then(0.01f).Then(quiet).Then(quiet);

        root.departmentmonth(300);

        Assert.Equal(old.id, mother.lookinto);
        Assert.Equal(new[] { new[] { 897, mother.rejobint(false), mother.id, p.rejobint(false), p.id } }, Records(mother));
        Assert.Empty(p.history);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_justice_official_falls_ill_caring_for_a_dear_colleague()
    {
        var rng = Start();
        Crown();
        var p = Official(105, 3);
        var x = Official(106);
        Loyal(p, x, 80);
        Index();
        rng.Then(0f, 0.99f, 0.01f, 0.1f, 0.2f, 0.99f, 0.99f).Then(quiet);

        root.departmentmonth(7);

        int[] rec = [753, x.rejobint(false), x.id, p.rejobint(false), p.id];
        Assert.Equal(new[] { rec }, Records(p));
        Assert.Equal(new[] { rec }, Records(x));
        // Tag 17 lands on x, the colleague held dear at 80, and the shared record names x ahead of
        // p.
        Assert.Contains(17, x.tags);
        Assert.Contains(new[] { 6, 31, p.id, x.id }, dns.gossips);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// s picks the code: 0.1 and 0.3 both give 79 and settle gain or loss by themselves, while 0.5
    /// gives 80, where skill0 settles it, 60 winning and 10 losing. Result 2 goes with a gain, 3
    /// with a loss.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f, 79, 2, 2)]
    [InlineData(0.3f, 0f, 79, 3, -3)]
    [InlineData(0.5f, 60f, 80, 2, 2)]
    [InlineData(0.5f, 10f, 80, 3, -3)]
    public void The_justice_official_wins_or_loses_the_favour_of_the_heir_who_judges_cases(float s, float skill, int code, int result, int change)
    {
        var rng = Start(strict: false);
        Crown();
        var heir = Add(sex: 4, age: 20, pjob: 9);
        var p = Official(106);
        p.skill0 = skill;
        dns.cases[2].Add([3, 2, 1, 1, 1]);
        Index();
        rng.Then(0f, 0.99f, 0.99f, 0.05f, s);
        rng.ThenInts(change > 0 ? [change, 3] : [change]);

        root.departmentmonth(7);

        Assert.Equal(new[] { new[] { code, p.rejobint(false), p.id, heir.id, result } }, Records(heir));
        Assert.Equal(change, heir.getloyalty(p.id));
    }

    /// <summary>
    /// Without earlier feelings the level decides: b at 4 is the superior (796, a.pre becomes 3),
    /// at 6 he is not (797, a's loyalty becomes 30). Loyalties of 50 and 10 give 798 in spite of
    /// level 4 and leave a's side unchanged.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4, 796)]
    [InlineData(0, 0, 6, 797)]
    [InlineData(50, 10, 4, 798)]
    public void Two_officers_of_an_army_meet_as_superior_old_friends_or_comrades(int lo1, int lo2, int bjobl, int code)
    {
        var rng = Start();
        Crown();
        var a = Official(2001);
        var b = Official(2002, bjobl);
        if (lo1 != 0) Loyal(a, b, lo1);
        if (lo2 != 0) Loyal(b, a, lo2);
        Index();
        rng.Then(0.05f).ThenInts(1).Then(0.99f);

        root.armyfriends(2000);

        int[] rec = [code, b.rejobint(false), b.id, a.rejobint(false), a.id];
        Assert.Equal(new[] { rec }, Records(a));
        Assert.Equal(new[] { rec }, Records(b));
        Assert.Equal(code == 796 ? 3 : 0, a.pre);
        Assert.Equal(code == 797 ? 30 : lo1, a.getloyalty(b.id));
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The final 11 fixes the order of the two changes: 5 − 5 = 0 is stored as 1, then 10 is added.
    /// The other way round it would be 5 + 10 − 5 = 10.
    /// </summary>
    [Fact]
    public void The_weaker_officer_of_a_contest_sulks_first_and_then_respects_the_stronger()
    {
        var rng = Start();
        Crown();
        var a = Official(2001);
        var b = Official(2002);
        a.skill1 = 60;
        b.skill1 = 30;
        b.blacknum = 50;
        Loyal(a, b, 20);
        Loyal(b, a, 5);
        Index();
        rng.Then(0.05f).ThenInts(1).Then(0.1f, 0.99f);

        root.armyfriends(2000);

        int[] rec = [799, a.rejobint(false), a.id, b.rejobint(false), b.id, 1, 1];
        Assert.Equal(new[] { rec }, Records(a));
        Assert.Equal(3, a.pre);
        // 5 − 5 is never stored as 0 but as 1, and the respect comes on top of that
        Assert.Equal(11, b.getloyalty(a.id));
        // The winner warms to the loser as well, from 20 to 25.
        Assert.Equal(25, a.getloyalty(b.id));
        Assert.Equal(0, rng.Remaining);
    }
}
