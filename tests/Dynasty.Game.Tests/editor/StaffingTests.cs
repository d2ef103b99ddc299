/*
 * Checks how people are put into offices, and the index from office to holders that this builds. A
 * test writes a small office table into dns.jobstate, adds candidates, runs autojob, and reads the
 * holders back from dns.jobp. The order of the candidates decides who goes where, so expected
 * holders are given by position in the candidate array.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class StaffingTests
{
    private readonly addp editor = EditorWorld.Open();

    // A small office table: id → level, effect, seats; entry 0 as in the real one.
    private static void offices(params (int id, int level, int effect, int seats)[] rows)
    {
        // Replaces the whole table, so that the real offices cannot take candidates away from the
        // ones under test.
        dns.jobstate = new() { [0] = [0, 1, 0, 0, 0] };
        foreach (var (id, level, effect, seats) in rows) dns.jobstate[id] = [level, effect, 0, seats, 0];
    }

    // Candidates in registry order, the first the most powerful.
    private static int[] candidates(int n)
    {
        var ids = Enumerable.Range(100, n).ToArray();
        // Power falls as the id rises: person 100 gets 900, person 101 gets 899, so array order is
        // also order of power.
        foreach (var id in ids) add(id, 3, 30).eff = 1000 - id;
        return ids;
    }

    private static HashSet<int> holders(int office) => dns.jobp[office];

    [Fact]
    public void The_index_holds_every_holder_dead_or_alive_under_the_id_held()
    {
        add(1, 3, 30).job = 305;
        add(2, 3, 30).job = 20;
        p(2).live = false;
        // A job of -1 must not be counted under office 0, which is why that set is checked to be
        // empty.
        add(3, 3, 30).job = -1;
        addp.cjobnum();
        Assert.Equal(new[] { 1 }, holders(305));
        Assert.Equal(new[] { 2 }, holders(20));
        Assert.Empty(holders(0));
    }

    /// <summary>
    /// Half is rounded down but never below one: 1 seat gives 1, 3 give 1, 12 give 6. The superset
    /// check leaves room for holders added by the second pass; only the next in power, c[target],
    /// must stay out.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(12, 6)]
    public void The_first_pass_fills_the_best_office_to_half_its_seats_with_the_most_powerful(int seats, int target)
    {
        offices((20, 7, 500, seats));
        var c = candidates(2 * target + 1);
        editor.autojob();
        Assert.Superset(c[..target].ToHashSet(), holders(20));
        Assert.DoesNotContain(c[target], holders(20));
    }

    [Fact]
    public void Low_offices_wait_for_the_second_pass_and_the_first_two_are_never_staffed()
    {
        // Level 3 is filled before level 8 although its effect is lower, so a smaller level number
        // means a higher office. Offices 11 and 12 have the best level and effect, yet remain
        // empty.
        offices((11, 2, 900, 1), (12, 2, 900, 1), (30, 8, 500, 1), (31, 3, 100, 1));
        var c = candidates(3);
        editor.autojob();
        Assert.Equal(new[] { c[0] }, holders(31));
        Assert.Equal(new[] { c[1] }, holders(30));
        Assert.Empty(holders(11));
        Assert.Empty(holders(12));
    }

    [Fact]
    public void The_second_pass_gives_each_office_one_holder_before_any_gets_a_second()
    {
        offices((40, 9, 300, 3), (41, 9, 200, 3));
        // Six candidates go round in threes: c[0] to office 40, c[1] to 41, c[2] unplaced, then
        // c[3], c[4] and c[5] likewise. The closing line's 4_6 matches four placed out of six.
        var c = candidates(6);
        editor.autojob();
        Assert.Equal(new[] { c[0], c[3] }, holders(40));
        Assert.Equal(new[] { c[1], c[4] }, holders(41));
        Assert.Equal(0, p(c[2]).job);
        Assert.Equal(0, p(c[5]).job);
        Assert.Contains("没人了4_6", DebugLog.Recent());
    }

    [Fact]
    public void Who_is_never_staffed()
    {
        // Twenty seats in each office rule out a lack of room as the reason for staying unplaced.
        offices((40, 9, 300, 20), (41, 9, 200, 20));
        add(81, 3, 30);
        add(82, 3, 17);
        add(83, 3, 30).live = false;
        add(84, 3, 30).pjob = 80;
        add(85, 3, 30).job = 1;
        add(86, 3, 30);
        add(87, 4, 30);
        // Of this couple 86 takes an office and 87 gets none. In the next couple 88 is kept out by
        // a job of -2, and there the spouse 89 is staffed.
        marry(86, 87);
        add(88, 3, 30).job = -2;
        add(89, 4, 30);
        marry(88, 89);
        editor.autojob();
        Assert.Equal(new[] { 86 }, holders(40));
        Assert.Equal(new[] { 89 }, holders(41));
    }

    [Fact]
    public void With_nobody_to_staff_the_closing_line_counts_nothing()
    {
        editor.autojob();
        Assert.Contains("没人了0_0", DebugLog.Recent());
    }
}
