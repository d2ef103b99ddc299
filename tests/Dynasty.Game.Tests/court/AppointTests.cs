/*
 * Checks how cchangejob1 carries out pending appointments, and how cchangejob asks for
 * confirmation first. A test builds a small court, puts a pending office in tempjob (with tempen
 * and temployalty where a grudge or a loyalty preview matters), then commits with an argument that
 * stands for the appointer. It then reads back records, posts, places, loyalties and redraws. All
 * of this lives in the static dns tables, so the world has to be built before anyone is posted.
 * The last test covers the foster-parent list, which involves no commit.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class AppointTests
{
    /// <summary>A controller that writes down the redraws a commit asks for.</summary>
    private sealed class CommitRoot : RecordingRoot
    {
        /// <summary>
        /// Calls are kept in the order they arrive, so a test can assert the sequence of redraws as
        /// well as their presence.
        /// </summary>
        public readonly List<string> redraws = new();

        public override void refreshtofacejob() => redraws.Add("tofacejob");

        public override void refreshinfojob() => redraws.Add("infojob");

        public override void refreshtofacebt() => redraws.Add("tofacebt");

        /// <summary>
        /// The argument becomes part of the entry, so a redraw with show set reads "infoactbt
        /// True".
        /// </summary>
        public override void refreshinfoactbt(bool show) => redraws.Add("infoactbt " + show);

        /// <summary>
        /// Stores yearout as it stands at the moment of the call, which reveals whether the budget
        /// was recomputed before this redraw.
        /// </summary>
        public override void refreshmain() => redraws.Add("main " + dns.ints["yearout"]);
    }

    /// <summary>
    /// Looked up on each use, because a test's set-up may put another controller into dns.root0.
    /// </summary>
    private static root root0 => dns.root0!;

    /// <summary>
    /// Gives a ruler, a person p in office 24 and a second official in office 12, both at level 2.
    /// cjobnum runs only after both are posted, so its tables take these holders into account.
    /// </summary>
    private static (person king, person p, person by) Court()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        p.flags.Add(0);
        Folk.Post(p, 24, 2);
        var by = Folk.Add();
        Folk.Post(by, 12, 2);
        dns.cjobnum();
        return (king, p, by);
    }

    /// <summary>
    /// In the expected rows P and B stand for the ids of p and the second official. The first case
    /// reads: the ruler's record holds 10, old office 24, p, new office 12, and p's own holds 466,
    /// p, 24, 12. Only -1 leaves a record with the ruler. In p's record a pending 0 appears as
    /// 20002 and a pending -2 as 0.
    /// </summary>
    [Theory]
    [InlineData(12, -1, "10,24,P,12", "466,P,24,12")]
    [InlineData(12, -2, "", "9,P,24,12")]
    [InlineData(12, 0, "", "467,12,B,P,24,12")]
    [InlineData(0, -1, "285,24,P", "466,P,24,20002")]
    [InlineData(-2, -1, "284,24,P", "466,P,24,0")]
    [InlineData(-2, -2, "", "591,24,P")]
    [InlineData(-2, 0, "", "467,12,B,P,24,0")]
    public void Each_change_is_recorded_for_its_appointer(int tempjob, int npc, string onking, string onperson)
    {
        var (king, p, by) = Court();
        p.tempjob = tempjob;
        // The official's id is known only at run time, so the rows use 0 for him and it is swapped
        // here; -1 and -2 go through as they are.
        root0.cchangejob1(npc == 0 ? by.id : npc);

        string ids(string row) => row.Replace("P", p.id.ToString()).Replace("B", by.id.ToString());
        // The ruler's whole history is joined, so an empty expectation means that nothing at all
        // was written to him. For p only the last record counts.
        Assert.Equal(ids(onking), string.Join(";", Folk.Records(king).Select(r => string.Join(",", r))));
        Assert.Equal(ids(onperson), string.Join(",", Folk.Records(p)[^1]));
        // Office 0 takes the post but leaves level 2, while -2 takes both.
        var expected = tempjob switch { 12 => (12, 2), 0 => (0, 2), _ => (0, 0) };
        Assert.Equal(expected, (p.job, p.jobl));
        // -1 means that nothing is pending, so a later commit does not apply the same change
        // again.
        Assert.Equal(-1, p.tempjob);
    }

    /// <summary>
    /// Each row gives an office, the place it seats its holder and the isgen value it sets; 2003,
    /// for example, leads to place 2 with isgen 1.
    /// </summary>
    [Theory]
    [InlineData(500, 3, 0)]
    [InlineData(2003, 2, 1)]
    [InlineData(2101, 8, 1)]
    [InlineData(150, 0, 1)]
    [InlineData(0, 0, 0)]
    public void The_new_office_moves_the_household_to_its_seat(int office, int pos, int isgen)
    {
        var (_, p, _) = Court();
        // Place 5 and the opposite isgen differ from every expected result, so the assertions hold
        // only if the commit really writes both fields.
        p.pos = 5;
        p.isgen = 1 - isgen;
        var wife = Folk.Add(4);
        Folk.Wed(p, wife);
        wife.pos = 5;
        p.tempjob = office;
        root0.cchangejob1(-1);
        Assert.Equal((pos, isgen, pos), (p.pos, p.isgen, wife.pos));
        // Without an office p keeps the level 2 from the set-up; otherwise the level is the first
        // entry of the office's jobstate row.
        Assert.Equal(office == 0 ? 2 : dns.jobstate[dns.rejobstate(office)][0], p.jobl);
    }

    /// <summary>
    /// 499 is written when he leaves a wife who shared his place, 500 when he arrives where she
    /// already is. With love 0, or with her in a place he neither leaves nor reaches, neither
    /// record appears.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 500, 10, 499)]
    [InlineData(0, 0, 500, 0, 0)]
    [InlineData(3, 0, 24, 10, 500)]
    [InlineData(0, 5, 500, 10, 0)]
    public void A_spouse_bound_to_a_post_is_left_behind_or_joined(int from, int spousepos, int office, int love, int code)
    {
        var (_, p, _) = Court();
        var wife = Folk.Add(4);
        Folk.Wed(p, wife);
        // Her own office is what keeps her from following him, unlike the wife in the test above.
        Folk.Post(wife, 30, 8);
        wife.pos = spousepos;
        p.pos = from;
        Family.loyal(p.id, wife.id, love);
        p.tempjob = office;
        root0.cchangejob1(-1);
        Assert.Equal(spousepos, wife.pos);
        var records = Folk.Records(p).Where(r => r[0] is 499 or 500).ToList();
        // p.pos is read after the commit, so the record must name the place he has reached.
        if (code == 0) Assert.Empty(records);
        else Assert.Equal([code, p.pos, wife.id, p.rejobint(false), p.id], Assert.Single(records));
    }

    // The shared family with a ruler and a stranger beside it, the office tables in place.
    private static CommitRoot Kin()
    {
        TestWorld.Reset();
        // The table references are taken after the reset and put back once Family is built, so
        // nothing its constructor assigns to these four fields reaches the tests.
        var (af, jobc, jobstate, pjobstate) = (dns.af, dns.jobc, dns.jobstate, dns.pjobstate);
        _ = new Family();
        (dns.af, dns.jobc, dns.jobstate, dns.pjobstate) = (af, jobc, jobstate, pjobstate);
        Family.add(1, 3, 40);
        Family.crown(1);
        Family.add(70, 3, 35);
        dns.rnd = new ScriptedRandom(strict: true);
        var r = new CommitRoot();
        dns.root0 = dns.canvas = r;
        return r;
    }

    [Fact]
    public void Previews_go_to_the_ruler_and_the_displaced_resent_the_newcomer()
    {
        Kin();
        var newcomer = Family.p(70);
        var holder = Family.p(Family.ego);
        newcomer.tags.Add(5);
        newcomer.flags.Add(0);
        Folk.Post(holder, 24, 2);
        dns.cjobnum();
        newcomer.tempjob = 24;
        // The holder loses his office in the same commit, and tempen names the person he blames
        // for it.
        holder.tempjob = 0;
        holder.tempen = newcomer.id;
        newcomer.temployalty = 20;
        holder.temployalty = -15;
        Family.p(1).temployalty = 50;
        Family.p(Family.fa).temployalty = 3;
        dns.root0!.cchangejob1(-1);

        // Each reading is 30 plus the preview: 30 + 20, 30 - 15 and 30 + 3.
        Assert.Equal((50, 15, 33), (newcomer.getloyalty(1), holder.getloyalty(1), Family.p(Family.fa).getloyalty(1)));
        // the newcomer's tag 5 softens the 10 to 8, and the family's shares come back on top of it
        Assert.Equal(-8 - 3, holder.getloyalty(newcomer.id));
        Assert.True(Family.p(Family.fa).getloyalty(newcomer.id) < 0);
        // The ruler carried a preview of 50 as well, but it must not turn into a loyalty entry of
        // his own.
        Assert.Empty(Family.p(1).loyalty);
        // Previews are cleared for all the living, not just for the two whose offices changed.
        Assert.All(dns.liveperson, id => Assert.Equal((0, -1, -1), (dns.persons[id].temployalty, dns.persons[id].tempen, dns.persons[id].tempjob)));
        Assert.Equal([newcomer.id], dns.jobp[24]);
    }

    [Fact]
    public void An_automatic_commit_applies_no_preview_but_the_grudge_stays_above_the_floor()
    {
        var (king, p, by) = Court();
        p.tempjob = 0;
        p.tempen = by.id;
        p.temployalty = 40;
        Family.loyal(p.id, by.id, -25);
        root0.cchangejob1(-2);
        // The preview of 40 is dropped under -2, so loyalty toward the ruler still reads 30.
        Assert.Equal(30, p.getloyalty(king.id));
        // The grudge of 10 would take -25 to -35, but it stops at -30.
        Assert.Equal(-30, p.getloyalty(by.id));
        Assert.Empty(Folk.Records(king));
    }

    [Fact]
    public void After_the_commit_the_screens_redraw_with_the_new_budget_and_the_follow_up_runs()
    {
        TestWorld.Reset();
        var r = new CommitRoot();
        dns.root0 = dns.canvas = r;
        dns.rnd = new ScriptedRandom(strict: true);
        Folk.Ruler();
        var p = Folk.Add(4);
        p.flags.Add(0);
        dns.cpjobnum();
        p.tempjob = 27;
        r.ontofaceact = "refreshfish";
        // An impossible budget: had the main redraw come before the recount, its entry would read
        // "main -1".
        dns.ints["yearout"] = -1;
        r.cchangejob1(-1);
        Assert.Equal(["tofacejob", "infojob", "tofacebt", "infoactbt True", "main " + dns.ints["yearout"]], r.redraws);
        Assert.True(dns.ints["yearout"] > 0 && dns.ints["yearin"] >= 0);
        Assert.Equal("refreshfish", r.ontofaceact);
        Assert.Contains("cjobnum", DebugLog.Recent());
    }

    [Theory]
    [InlineData("yesbt", true)]
    [InlineData("nobt", false)]
    public void The_confirmation_commits_as_the_ruler_and_only_yes_runs_the_follow_up(string button, bool yes)
    {
        var w = new UiWorld();
        dns.rnd = new ScriptedRandom(strict: true);
        var king = Folk.Ruler();
        var p = Folk.Add();
        p.flags.Add(0);
        var by = Folk.Add();
        dns.cjobnum();
        p.tempjob = 27;
        w.r.ontofaceact = "teststep";
        // The second official is passed as appointer, yet after yes the ruler gets record 10, as
        // in a commit with -1.
        w.r.cchangejob(true, by.id);
        Assert.StartsWith(dns.af["askchangejob"] + dns.af["askchangejob1"], w.host.TextOf("this1/yesornowithrect/Image/Text/content"));

        Assert.True(w.host.Click("this1/yesornowithrect/Image/" + button));

        // Either answer clears the pending office; "no" also empties ontofaceact, so the step
        // cannot run later.
        Assert.Equal(yes ? (27, -1) : (0, -1), (p.job, p.tempjob));
        Assert.Equal(yes ? [10, 0, p.id, 27] : null, Folk.Records(king).FirstOrDefault());
        Assert.Equal(yes ? ["teststep"] : [], w.r.steps);
        Assert.Equal(yes ? "teststep" : "", w.r.ontofaceact);
    }

    [Fact]
    public void The_tour_moves_on_at_the_commit_with_objects_of_the_scene()
    {
        var w = new UiWorld();
        Folk.Ruler();
        dns.flags["ontutor"] = true;
        w.host.Need("this1/tutor7").SetActive(true);
        w.r.cchangejob1(-1);
        Assert.True(dns.flags["tutor8"]);
        Assert.Equal((false, true), (w.host.IsShown("this1/tutor7"), w.host.IsShown("this1/tutor8")));
        Assert.Contains("8", DebugLog.Recent());
        // The page is hidden by hand and the commit repeated, to show that the tour step is taken
        // once and does not reopen it.
        w.host.Need("this1/tutor8").SetActive(false);
        w.r.cchangejob1(-1);
        Assert.False(w.host.IsShown("this1/tutor8"));
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void The_foster_parent_chooser_offers_older_high_officials_by_prestige()
    {
        Folk.Start();
        var shown = Folk.Add(3, 30);
        person official(int jobl, float pre, int age = 50)
        {
            var o = Folk.Add(3, age);
            Folk.Post(o, 0, jobl);
            o.pre = pre;
            return o;
        }
        // The first three qualify. The next three have more prestige but fail one condition each:
        // level 6, being younger than the shown person's 30, and being dead. The tie at prestige
        // 10 leaves a before c.
        var a = official(2, 10);
        var b = official(5, 30);
        var c = official(3, 10);
        official(6, 90);
        official(1, 50, 20);
        official(1, 80).live = false;
        Assert.Equal([b.id, a.id, c.id], root.chooseofficials(shown.id).Keys);
    }
}
