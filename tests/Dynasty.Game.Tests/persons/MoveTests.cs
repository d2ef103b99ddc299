using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class MoveTests
{
    private const int retainer = 70, stepchild = 71, official = 72;

    /// <summary>The family with a retainer of ego's, a child of the wife's own and a son of ego's in office.</summary>
    private static void Start()
    {
        _ = new Family();
        dns.rnd = new ScriptedRandom(strict: true);
        add(retainer, 3, 30);
        p(ego).employee.Add(retainer);
        add(stepchild, 4, 3, -1, wife);
        add(official, 3, 19, ego);
        p(official).ni[17] = 11;
    }

    private static List<int[]> Records(int id) => Folk.Records(p(id));

    private static int[] Moved(int id) => Records(id).FirstOrDefault(r => r[0] is 457 or 458 or 496) ?? [];

    [Fact]
    public void Moving_to_where_one_stands_changes_nothing()
    {
        Start();
        p(ego).lpos = 7;
        dns.changefamipos(ego, 0, true);
        Assert.Equal((0, 7), (p(ego).pos, p(ego).lpos));
        Assert.Equal(0, p(wife).pos);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_married_person_takes_retainers_spouse_and_the_children_of_both(bool keeplpos)
    {
        Start();
        p(ego).lpos = p(wife).lpos = 9;
        p(ego).oc = false;

        dns.changefamipos(ego, 4, keeplpos);

        // ego's standing comes from the son in office
        var st = p(ego).rejobint(false);
        Assert.Equal([496, 0, retainer, st, ego, 4], Moved(retainer));
        Assert.Equal([457, 0, wife, ego, 0, 4], Moved(wife));
        Assert.Equal([458, 0, stepchild, wife, 0, 4], Moved(stepchild));
        Assert.Equal([458, 0, son, ego, 0, 4], Moved(son));
        Assert.All(new[] { ego, retainer, wife, stepchild, son }, id => Assert.Equal(4, p(id).pos));
        Assert.Equal((0, 11), (p(official).pos, p(official).job));
        Assert.Equal(keeplpos ? 0 : 9, p(ego).lpos);
        Assert.Equal(keeplpos ? 0 : 9, p(wife).lpos);
        Assert.Equal(0, p(son).lpos);
        Assert.True(p(ego).oc);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_widowed_and_the_betrothed_leave_their_children_behind(bool betrothed)
    {
        Start();
        if (betrothed) betroth(ego, wife);
        else p(wife).live = false;

        dns.changefamipos(ego, 4, true);

        Assert.Equal(4, p(retainer).pos);
        Assert.Equal((0, 0), (p(wife).pos, p(son).pos));
    }

    [Theory]
    [InlineData(11, 0, 3, 0, false)]
    [InlineData(11, 0, 3, 5, true)]
    [InlineData(0, 80, 3, 5, false)]
    public void A_spouse_held_by_a_post_keeps_the_children_unless_it_outranks(int job, int pjob, int jobl, int egojobl, bool follow)
    {
        Start();
        p(wife).ni[17] = job;
        p(wife).ni[18] = pjob;
        p(wife).ni[16] = jobl;
        p(ego).ni[16] = egojobl;

        dns.changefamipos(ego, 4, true);

        Assert.Equal(0, p(wife).pos);
        Assert.Equal(follow ? 4 : 0, p(son).pos);
        Assert.Equal(0, p(stepchild).pos);
    }

    [Theory]
    [InlineData(4, 10, true)]
    [InlineData(20, 10, false)]
    [InlineData(20, 17, true)]
    public void Fewer_titles_may_follow_abroad(int pos, int pjob, bool follows)
    {
        Start();
        p(son).ni[18] = pjob;
        dns.changefamipos(ego, pos, true);
        Assert.Equal(follows ? pos : 0, p(son).pos);
    }

    [Theory]
    [InlineData(0, "", 497)]
    [InlineData(4, "", 498)]
    [InlineData(6, "", 0)]
    [InlineData(0, "master", 0)]
    [InlineData(0, "spouse", 0)]
    public void A_love_is_left_behind_or_joined_unless_it_is_of_the_household(int lovedpos, string tie, int code)
    {
        Start();
        var loved = tie == "spouse" ? wife : add(80, 4, 20).id;
        p(loved).pos = lovedpos;
        p(ego).love[loved] = 80;
        if (tie == "master") p(ego).master = loved;

        dns.changefamipos(ego, 4, true);

        var st = p(ego).rejobint(false);
        int[] expected = code switch
        {
            497 => [497, 0, loved, 4, st, ego],
            498 => [498, 4, 0, loved, st, ego],
            _ => [],
        };
        Assert.Equal(expected, Records(ego).FirstOrDefault(r => r[0] is 497 or 498) ?? []);
    }

    [Theory]
    [InlineData(gf, ego, 3, false, true)]
    [InlineData(ego, fa, 2, false, true)]
    [InlineData(ego, gf, 1, false, true)]
    [InlineData(ego, wifefa, 2, false, true)]
    [InlineData(wife, gf, 2, false, true)]
    [InlineData(ego, son, 4, false, true)]
    [InlineData(ego, -1, 0, false, false)]
    [InlineData(ego, wife, -1, true, false)]
    [InlineData(ego, ego, -2, true, false)]
    [InlineData(999, -1, 0, false, false)]
    public void Rank_in_the_near_family_decides_the_costume(int who, int holder, int rank, bool fatherranked, bool rich)
    {
        Start();
        // a positive rank is an office level, a negative one a title of disgrace
        if (rank > 0) p(holder).ni[16] = rank;
        if (rank < 0) p(holder).ni[18] = rank;
        if (fatherranked) p(fa).ni[16] = 2;
        Assert.Equal(rich, dns.checkrich(who));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newcomer_is_resented_by_a_step_parent_and_the_older_children(bool bornelsewhere)
    {
        Start();
        add(73, 3, 6, ego, wife);
        add(74, 3, 0, ego, bornelsewhere ? aunt : wife);

        dns.newbrosublo(ego, 74);

        // the step-mother's change also spreads through her kin and partly back to her
        if (bornelsewhere) Assert.InRange(p(wife).getloyalty(74), -100, -28);
        else Assert.Equal(0, p(wife).getloyalty(74));
        int[] resented = [473, 0, wife, p(ego).rejobint(false), ego, 74];
        Assert.Equal(bornelsewhere, Records(wife).Any(r => r.SequenceEqual(resented)));
        Assert.Equal(-5, p(official).getloyalty(74));
        Assert.Equal([474, 11, official, 0, 74], Records(official)[^1]);
        Assert.Equal([474, 0, 73, 0, 74], Records(73)[^1]);
        // too young to mind
        Assert.Empty(Records(son));
    }
}
