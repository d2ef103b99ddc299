/*
 * Checks the way from a ruler's death or abdication to the next ruler. A death shows a notice
 * whose button leads on to the choice; kingdead1() enters that choice directly, and kingdead00()
 * is the abdication, which needs no notice. The choice takes the grown heir, else a grown
 * daughter, asking the player when there are several, and otherwise ends the dynasty. The tests
 * build the family first, call cliveperson() to bring the indexes up to date, and then click
 * through the boxes of the shared world.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Palace;

/// <summary>The ruler's death or abdication and who is chosen to rule next.</summary>
public class SuccessionTests
{
    private readonly SuccessionWorld w = new();
    private readonly person king;

    public SuccessionTests()
    {
        king = Folk.Ruler();
        dns.helps["dname"] = "晟";
    }

    private person child(int sex, int age, int pjob = 0)
    {
        var c = Folk.Child(king, null, sex, age);
        c.ni[18] = pjob;
        return c;
    }

    private string announced => w.textbelow("this1/enterwithbt/Image/Text");

    /// <summary>
    /// Sixteen is the age of rule for both: an heir of 16 wins over the daughter, an heir of 15
    /// gives way to a daughter of 16, and with both at 15 nobody is left.
    /// </summary>
    [Theory]
    [InlineData(16, 20, "heir")]
    [InlineData(15, 16, "daughter")]
    [InlineData(15, 15, "")]
    public void After_a_death_the_grown_heir_rules_else_the_one_grown_daughter_else_the_dynasty_ends(int heirage, int daughterage, string who)
    {
        var heir = child(3, heirage, 9);
        var daughter = child(4, daughterage);
        // Two who must not be chosen in spite of their age: a daughter who has left, and a son
        // without the heir's title.
        child(4, 30).leave = true;
        child(3, 30);
        var widow = Folk.Add(4);
        Folk.Wed(king, widow);
        dns.cliveperson(true);

        king.dead(3, true);
        Assert.False(dns.ongame);
        Assert.Equal(dns.af["kingdeadt0"], w.host.TextOf("this1/enter/Image/Text"));
        w.click("this1/enter/Image/bt");

        Assert.False(w.shown("this1/chooseking"));
        if (who == "")
        {
            Assert.Equal(dns.af["kingdeadt3"] + "晟" + dns.af["kingdeadt4"], w.host.TextOf("this1/enter/Image/Text"));
            w.click("this1/enter/Image/bt");
            Assert.Equal(["newgame0"], w.r.steps);
            Assert.Equal(1, w.r.gameovernum);
            // When the dynasty ends nobody is installed: the ruler's id and the children's titles
            // stay as they were.
            Assert.Equal(king.id, dns.kingid);
            Assert.Equal((9, 0), (heir.pjob, daughter.pjob));
            return;
        }
        var (next, word) = who == "heir" ? (heir, "pjob9") : (daughter, "pjob13_4");
        Assert.Equal(dns.af[word] + dns.rename(next.id) + dns.af["kingdeadt1"], announced);
        Assert.Equal(next.id, dns.kingid);
        // The widow holds no title, so the record has 0 in its place, and she gets office 3 like
        // any consort without title 1.
        Assert.Equal([894, widow.id, 0, 3], Folk.Records(widow).Single(h => h[0] == 894));
        w.click("this1/enterwithbt/Image/enterbt");
        Assert.True(w.shown("this1/redname"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Two_grown_daughters_are_offered_in_birth_order_and_only_a_confirmed_pick_rules(bool rm)
    {
        dns.flags["rm"] = rm;
        // The one called elder is 18 and the other 25: the expected order is the one in which the
        // children were added, not their ages.
        var elder = child(4, 18);
        var younger = child(4, 25);
        child(3, 30);
        (elder.skill0, elder.skill1, elder.pre) = (12.9f, 34.5f, 56.7f);
        dns.cliveperson(true);

        w.r.kingdead1();
        // Called twice on purpose; opening the choice again must replace the rows, not add a
        // second pair.
        w.r.kingdead1();

        const string list = "this1/chooseking/list/content";
        Assert.Equal(dns.af["chooseking"], w.host.TextOf("this1/chooseking/Image/Text"));
        Assert.Equal(["bt" + elder.id, "bt" + younger.id], w.host.Need(list).Children.Select(c => c.Name));
        var row = list + "/bt" + elder.id;
        Assert.Equal(dns.rename(elder.id), w.host.TextOf(row + "/namebt"));
        Assert.Equal(dns.af["skill0"] + " 12 " + dns.af["skill1"] + " 34", w.host.TextOf(row + "/text2"));
        Assert.Equal(dns.af["infot7"] + "56", w.host.TextOf(row + "/text1"));
        // The rm flag hides the loyalty text and its label, while the love text and heart stay
        // hidden either way.
        Assert.Equal((!rm, !rm, false, false), (w.shown(row + "/text5"), w.shown(row + "/lo"), w.shown(row + "/text4"), w.shown(row + "/heart")));

        w.click(row + "/namebt");
        Assert.Equal(["showinfo " + elder.id], w.r.steps);
        w.click(row + "/bt0");
        Assert.Equal(dns.af["chooseking0"] + dns.rename(elder.id) + dns.af["chooseking1"], w.host.TextOf("this1/yesorno/Image/Text"));
        w.click("this1/yesorno/Image/nobt");
        Assert.True(w.shown("this1/chooseking"));
        // Pressing the button only notes the candidate in tempking; kingid changes after the
        // question is answered with yes, so a refusal costs nothing.
        Assert.Equal((elder.id, king.id), (w.r.tempking, dns.kingid));

        w.click(list + "/bt" + younger.id + "/bt0");
        w.click("this1/yesorno/Image/yesbt");
        Assert.False(w.shown("this1/chooseking"));
        Assert.Equal(dns.af["pjob13_4"] + dns.rename(younger.id) + dns.af["kingdeadt1"], announced);
        Assert.Equal(younger.id, dns.kingid);
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void An_abdicating_ruler_leaves_with_every_present_spouse_or_betrothed_and_the_heir_rules_at_once()
    {
        var consort = Folk.Add(4);
        consort.ni[18] = 1;
        var betrothed = Folk.Add(4);
        var away = Folk.Add(4);
        // The one who has left is no longer present to follow the ruler; she stays alive and
        // without flag 76, yet still receives her office below.
        away.leave = true;
        foreach (var p in new[] { consort, betrothed, away }) p.par = king.id;
        betrothed.waitm = 6;
        var heir = child(3, 20, 9);
        dns.cliveperson(true);
        // Taken before the abdication, because the offices change during it and record 895 quotes
        // the earlier ones.
        var standing = new[] { consort.rejobint(false), betrothed.rejobint(false) };

        w.r.kingdead00();

        // Unlike a death, an abdication neither stops the game nor shows the first notice; the
        // heir is announced straight away.
        Assert.True(dns.ongame);
        Assert.False(w.shown("this1/enter"));
        foreach (var gone in new[] { king, consort, betrothed }) Assert.Equal((false, true), (gone.live, gone.flags.Contains(76)));
        // Record 895 tells of going with the ruler, so it belongs to the consorts and not to the
        // ruler.
        Assert.DoesNotContain(Folk.Records(king), h => h[0] == 895);
        Assert.Equal([895, standing[0], consort.id, king.id], Folk.Records(consort).Single(h => h[0] == 895));
        Assert.Equal([895, standing[1], betrothed.id, king.id], Folk.Records(betrothed).Single(h => h[0] == 895));
        Assert.True(away.live);
        Assert.DoesNotContain(76, away.flags);
        Assert.Equal(heir.id, dns.kingid);
        Assert.Equal(dns.af["pjob9"] + dns.rename(heir.id) + dns.af["kingdeadt1"], announced);
        // the consorts keep their former-consort offices even when they left with the ruler
        Assert.Equal((2, 3, 3), (consort.job, betrothed.job, away.job));
    }

    // An empress's consorts are men: once her reign is over they and their parents are named with the
    // palace's words for men, not a dowager empress's. Her abdication is a retirement within the palace,
    // which her panel and her consorts' life stories tell, not a death nor a following of someone.
    [Fact]
    public void After_an_empress_abdicates_her_consorts_read_by_the_words_for_men_and_all_of_them_as_retired()
    {
        king.sex = 4;
        // The two consorts have different fathers, so the parents' wording is tried for the
        // principal consort, office 2, as well as for the other, office 3.
        var fathers = new[] { Folk.Add(3, 60), Folk.Add(3, 60) };
        var mother = Folk.Add(4, 60);
        var principal = Folk.Child(fathers[0], mother, 3, 30);
        principal.ni[18] = 1;
        var other = Folk.Child(fathers[1], null, 3, 30);
        other.ni[18] = 6;
        foreach (var p in new[] { principal, other }) Folk.Wed(king, p);
        child(4, 20, 9);
        dns.cliveperson(true);

        w.r.kingdead00();

        Assert.Equal((2, 3), (principal.job, other.job));
        // Gathers each consort's own wording and, for the three parents, both their standing and
        // the wording from refjobs(), so one check covers them all.
        var words = new[] { principal.rejobints(false), other.rejobints(false) }
            .Concat(fathers.Append(mother).SelectMany(p => new[] { p.rejobints(false), p.refjobs() }))
            .ToList();
        Assert.All(words, word =>
        {
            Assert.Contains("君", word);
            Assert.DoesNotContain("后", word);
            Assert.DoesNotContain("妃", word);
        });
        // The same phrase has to turn up in the announcement text, the panel text and the
        // consort's log line, so changing the wording in one place means changing it in all three.
        const string retired = "退居深宫";
        Assert.Contains(retired, dns.af["kingdeadt5"]);
        Assert.Contains(retired, dns.af["infot03"]);
        var record = Folk.Records(principal).Single(h => h[0] == 895);
        var line = LogLine.Read(principal.id, dns.ints["year"], dns.ints["month"], record);
        Assert.Contains(retired, line);
        Assert.DoesNotContain("殉", line);
    }
}
