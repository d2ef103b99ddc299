/*
 * Checks how a consort's change of title is previewed, asked about and committed. A test normally
 * places a ruler and consorts, calls cpjobnum once they are in place, marks the wanted title in
 * tempjob and calls cchangepjob: with false the change is booked at once, with true a question
 * opens and its yes button books it. Game state lives in the static dns, so tests begin with
 * Folk.Start or a new UiWorld before adding people. A consort added here reads as 30 loyalty
 * towards the ruler before any change, and the expected numbers build on that.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Palace;

public class TitleChangeTests
{
    private static person Ruler()
    {
        var king = Folk.Ruler();
        king.eff = 100;
        return king;
    }

    private static person Consort(int pjob, int eff = 10)
    {
        var c = Folk.Add(4, 25);
        c.pjob = pjob;
        c.eff = eff;
        return c;
    }

    // The ladder 6 → 19 → 2..5 → 1 must read upward to a player: the entry rank carries the lowest name
    // of the inner palace, the next a "君" of its own below the four named ones, and each act that takes a
    // consort, and each parent's standing, is worded with the title it gives.
    [Fact]
    public void The_consort_titles_read_upward_and_their_acts_and_kin_name_the_title_given()
    {
        Folk.Start();
        Assert.Equal(("选侍", "侍君"), (dns.af["pjob6"], dns.af["pjob19"]));
        // The third entry of a title's pjobstate row must rise strictly along the ladder, so 6
        // stays below 19 and 19 below 2.
        Assert.True(dns.pjobstate[6][2] < dns.pjobstate[19][2] && dns.pjobstate[19][2] < dns.pjobstate[2][2]);
        Assert.EndsWith(dns.af["pjob6"], dns.af["act7"]);
        Assert.EndsWith(dns.af["pjob19"], dns.af["act8"]);
        Assert.StartsWith(dns.af["pjob19"], dns.rejobints(30010, 3));
        Assert.StartsWith(dns.af["pjob19"], dns.rejobints(30011, 4));
    }

    /// <summary>
    /// Others lists bystanders as title:expected change. Going from 6 to 19 costs the two holders
    /// of 19 ten each and leaves the holder of 2 alone, while going to 3 costs the holders of 2, 4
    /// and 5, since 2 to 5 count as one tier. The consort's own eff matters too: at 10 a rise gives
    /// her 15 and a fall takes 15, a fall at 100 and a rise at 250 give 0, and a fall at 100 makes
    /// the holder of 6 lose ten.
    /// </summary>
    [Theory]
    [InlineData(6, 19, 10, 15, "19:-10,19:-10,2:0")]
    [InlineData(19, 3, 10, 15, "2:-10,4:-10,5:-10,19:0")]
    [InlineData(19, 6, 10, -15, "6:0,19:0")]
    [InlineData(19, 6, 100, 0, "6:-10")]
    [InlineData(6, 19, 250, 0, "19:-10")]
    public void The_preview_weighs_the_titles_and_the_tier_joined_resents_it(int from, int to, int eff, int own, string others)
    {
        Folk.Start();
        Ruler();
        var p = Consort(from, eff);
        // ToList is needed because the query creates people: left lazy, it would add the
        // bystanders only after cpjobnum had run, and add new ones again on a second pass.
        var tier = others.Split(',').Select(o => o.Split(':')).Select(o => (c: Consort(int.Parse(o[0])), expected: int.Parse(o[1]))).ToList();
        dns.cpjobnum();
        p.tempjob = to;
        dns.root0!.cchangepjob(false);
        Assert.Equal(own, p.getloyalty(dns.kingid) - 30);
        Assert.Equal(tier.Select(t => t.expected), tier.Select(t => t.c.getloyalty(dns.kingid) - 30));
        Assert.Equal(to, p.pjob);
    }

    [Theory]
    [InlineData("list")]
    [InlineData("rm")]
    [InlineData("none")]
    public void The_question_lists_the_previews_unless_loyalty_is_hidden(string mode)
    {
        var w = new UiWorld();
        dns.rnd = new ScriptedRandom(strict: true);
        Ruler();
        var p = Consort(6);
        var held = Consort(19);
        dns.cpjobnum();
        dns.flags["rm"] = mode == "rm";
        // Proposing the title already held, 6, is how the "none" case gets a question without any
        // loyalty change to list.
        p.tempjob = mode == "none" ? 6 : 19;
        w.r.cchangepjob(true);

        string line(person c, string amount) => c.rejobints(false) + " " + dns.rename(c.id) + " " + dns.af["loyalty"] + amount + "\n";
        var expected = dns.af["askchangepjob"] + mode switch
        {
            "list" => dns.af["askchangejob1"] + line(p, "+15") + line(held, "-10"),
            "none" => dns.af["askchangejob1"] + dns.af["noeff"],
            _ => "",
        };
        Assert.Equal(expected, w.host.TextOf("this1/yesornowithrect/Image/Text/content"));
        Assert.True(w.host.Click("this1/yesornowithrect/Image/yesbt"));
        Assert.Equal(mode == "none" ? 30 : 45, p.getloyalty(dns.kingid));
        // Titles are recorded as 10000 plus their number, old before new, and a confirmed change
        // to the same title is recorded as well, as 10006 to 10006.
        Assert.Equal([9, p.id, 10006, mode == "none" ? 10006 : 10019], Folk.Records(p)[^1]);
    }

    [Theory]
    // read 125 and raised 15: only 5 fit under the ceiling
    [InlineData(95, 6, 19, "+5", 130)]
    // read -25 and lowered 15: a title change books a fall past the hostility line
    [InlineData(-55, 19, 6, "-15", -40)]
    public void The_question_gives_each_consort_the_change_the_commit_books(int stored, int from, int to, string shown, int after)
    {
        var w = new UiWorld();
        var king = Ruler();
        var p = Consort(from);
        // The stored value is 30 below what getloyalty reads: 95 can rise only to 100, read as
        // 130, while -55 falls the full 15 to -70, read as -40.
        Family.loyal(p.id, king.id, stored);
        dns.cpjobnum();
        p.tempjob = to;
        w.r.cchangepjob(true);

        var line = p.rejobints(false) + " " + dns.rename(p.id) + " " + dns.af["loyalty"] + shown + "\n";
        Assert.Equal(dns.af["askchangepjob"] + dns.af["askchangejob1"] + line, w.host.TextOf("this1/yesornowithrect/Image/Text/content"));
        Assert.True(w.host.Click("this1/yesornowithrect/Image/yesbt"));
        Assert.Equal(after, p.getloyalty(king.id));
    }

    [Fact]
    public void The_commit_records_every_mark_and_books_losses_past_the_floor()
    {
        Folk.Start();
        var king = Ruler();
        var p = Consort(19);
        var same = Consort(6);
        var rival = Folk.Add(4);
        dns.cpjobnum();
        Family.loyal(p.id, king.id, -55);
        p.tempjob = 6;
        // The rival named in tempen is the one the demoted consort blames: her loyalty to that
        // person ends at -20, apart from the 15 she loses towards the ruler.
        p.tempen = rival.id;
        same.tempjob = 6;
        dns.root0!.cchangepjob(false);

        Assert.Equal(-25 - 15, p.getloyalty(king.id));
        Assert.Equal(-20, p.getloyalty(rival.id));
        Assert.Equal([[9, p.id, 10019, 10006], [9, same.id, 10006, 10006]], new[] { Folk.Records(p)[^1], Folk.Records(same)[^1] });
        Assert.Equal([[246, 10019, p.id, 10006], [246, 10006, same.id, 10006]], Folk.Records(king).Where(r => r[0] == 246));
        // The holder list is rebuilt by the commit: the consort arriving from 19 stands ahead of
        // the one who already held 6.
        Assert.Equal([p.id, same.id], dns.pjobp[6]);
        // The marks must be back at -1, 0 and -1 after a commit, or the next one would find stale
        // proposals.
        Assert.All(dns.liveperson, id => Assert.Equal((-1, 0, -1), (dns.persons[id].tempjob, dns.persons[id].temployalty, dns.persons[id].tempen)));
    }

    [Fact]
    public void A_punishment_demotes_a_consort_at_once_with_the_preview_applied()
    {
        Folk.Start();
        Ruler();
        var p = Consort(3);
        dns.cpjobnum();
        // No tempjob is set here: punish itself picks the next step down, 3 to 19, and the usual
        // 15 for a fall comes on top of the punishment's own loyalty change.
        p.punish(2, -1, -1);
        Assert.Equal(19, p.pjob);
        Assert.Equal(30 + dns.punishlo[2] - 15, p.getloyalty(dns.kingid));
        Assert.Empty(Folk.Root.tips);
    }

    [Fact]
    public void The_tour_moves_on_at_the_question_and_at_the_commit()
    {
        var w = new UiWorld();
        Ruler();
        var p = Consort(6);
        dns.cpjobnum();
        dns.flags["ontutor"] = true;
        // The tour page is switched on by hand, so that the later check proves the question hid
        // it.
        w.host.Need("this1/tutor17").SetActive(true);
        p.tempjob = 19;
        w.r.cchangepjob(true);
        Assert.Equal((false, true), (w.host.IsShown("this1/tutor17"), w.host.IsShown("this1/tutor7")));
        Assert.True(w.host.Click("this1/yesornowithrect/Image/yesbt"));
        Assert.Equal((false, true), (w.host.IsShown("this1/tutor7"), w.host.IsShown("this1/tutor20")));
        Assert.True(dns.flags["tutor19"] && dns.flags["tutor20"]);
        Assert.Equal(["19", "20"], DebugLog.Recent().Where(l => l is "19" or "20"));
        Assert.Empty(HeadlessHost.MissedLookups);
    }
}
