/*
 * Runs the examination through showkeju1 and, in the later tests, closes its screen with a click
 * on enterbt. Opening picks the sitters, adds newcomers to a short field, ranks thirty into
 * w.r.keju, rewards them and fills the cards; closing hands out feelings, admirers and mentors.
 * Chance comes from scripted draws, which are used up in the order the code asks for them, so a
 * changed order of draws in the game breaks these tests even when the rules stay the same. Tests
 * of the closing put in a fresh script between the two steps.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Sim;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

/// <summary>The imperial examination on the headless host: who sits, the ranking, the screen and its close.</summary>
public class ExamTests
{
    private const string content = "this1/keju/mask/content/";
    private readonly UiWorld w = new();
    private readonly ScriptedRandom draws = new();
    private readonly person king;

    public ExamTests()
    {
        // dns.rnd is static, so the scripted source is put in after the field initialisers have
        // built the world and before a test queues its draws.
        dns.rnd = draws;
        king = UiWorld.person(1);
        king.ni[17] = 1;
        dns.liveperson.Remove(1);
        dns.jobp[1] = [1];
        dns.flags["pro0"] = true;
    }

    private static person Sitter(float skill, int age = 30, int sex = 3)
    {
        var p = UiWorld.person(dns.newpersonid(), sex);
        p.age = age;
        p.skill0 = skill;
        // Sitting the examination moves a person to pos 0, so a pos that is still 5 afterwards
        // shows that he did not sit.
        p.pos = 5;
        return p;
    }

    /// <summary>n candidates sure to sit, the first the best; the entry draws are queued in their order.</summary>
    private List<person> Field(int n)
    {
        // Skills run down from 99 by one for each place, so a field of 30 ends at 70 and is ranked
        // in list order. At 40 they are all too old for the exchange at place 3, which would
        // otherwise disturb that order.
        var field = Enumerable.Range(0, n).Select(i => Sitter(99 - i, age: 40)).ToList();
        draws.Then(Enumerable.Repeat(0f, n).ToArray());
        return field;
    }

    /// <summary>
    /// A full history entry starts with owner, year and month, so the code stands at index 3.
    /// </summary>
    private static bool Rewarded(person p) => p.history.Any(h => h[3] is 452 or 453);

    /// <summary>
    /// Ages 16 and 46 are both still admitted. The last two rows probe the lower bound of 50, in
    /// which power counts for a tenth: 40 + 100 / 10 reaches it, while 40 + 99 / 10 = 49.9 does
    /// not.
    /// </summary>
    [Theory]
    [InlineData(16, 0, 0, 50f, 0, true)]
    [InlineData(46, 0, 0, 50f, 0, true)]
    [InlineData(15, 0, 0, 50f, 0, false)]
    [InlineData(47, 0, 0, 50f, 0, false)]
    [InlineData(30, 7, 0, 50f, 0, false)]
    [InlineData(30, 0, 18, 50f, 0, true)]
    [InlineData(30, 0, 10, 50f, 0, false)]
    [InlineData(30, 0, 0, 40f, 100, true)]
    [InlineData(30, 0, 0, 40f, 99, false)]
    public void Who_may_sit(int age, int jobl, int pjob, float skill, int eff, bool sits)
    {
        var p = Sitter(skill, age);
        p.ni[16] = jobl;
        p.ni[18] = pjob;
        p.eff = eff;
        // A draw of 0 passes the entry chance, so only the conditions in the row decide.
        draws.Then(0f);
        w.r.showkeju1();
        Assert.Equal(sits ? 0 : 5, p.pos);
    }

    /// <summary>
    /// Mark 72 is a flag and mark 18 a tag; either one bars a candidate whose skill and draw would
    /// let him in.
    /// </summary>
    [Theory]
    [InlineData(72, false)]
    [InlineData(18, true)]
    public void Former_graduates_and_the_sick_never_sit(int mark, bool tag)
    {
        var p = Sitter(90);
        if (tag) p.addtag(mark);
        else p.addflag(mark);
        draws.Then(0f);
        w.r.showkeju1();
        Assert.Equal(5, p.pos);
        Assert.DoesNotContain(p.id, w.r.keju);
    }

    /// <summary>
    /// The draws lie just either side of the entry chance: about 0.4 when no spouse holds office,
    /// and about 0.01 beside a more skilled spouse of level 6. In the last two rows even a draw of
    /// 0 is refused.
    /// </summary>
    [Theory]
    // no spouse, a spouse without office, a more skilled low official, one of level 5, an equal one of level 6
    [InlineData(-1, 0f, 0.39f, true)]
    [InlineData(-1, 0f, 0.41f, false)]
    [InlineData(0, 90f, 0.39f, true)]
    [InlineData(6, 90f, 0.009f, true)]
    [InlineData(6, 90f, 0.011f, false)]
    [InlineData(5, 90f, 0f, false)]
    [InlineData(6, 60f, 0f, false)]
    public void A_spouse_in_office_keeps_a_candidate_home(int spouselevel, float spouseskill, float draw, bool sits)
    {
        var p = Sitter(60);
        if (spouselevel >= 0)
        {
            var s = Sitter(spouseskill, sex: 4);
            s.ni[16] = spouselevel;
            // The value 10 keeps the spouse from sitting, as Who_may_sit shows, so the one queued
            // draw is left for the candidate.
            s.ni[18] = 10;
            (p.par, s.par) = (s.id, p.id);
        }
        draws.Then(draw);
        w.r.showkeju1();
        Assert.Equal(sits ? 0 : 5, p.pos);
    }

    /// <summary>
    /// A short field is filled to 31, not 30, so 29 sitters bring 2 newcomers. One person then sits
    /// without a place, since the roll and the rewards stop at 30.
    /// </summary>
    [Theory]
    [InlineData(0, 31)]
    [InlineData(29, 2)]
    [InlineData(30, 0)]
    public void Fewer_than_30_sitters_are_joined_by_newcomers_up_to_31(int sitters, int created)
    {
        Field(sitters);
        var before = dns.persons.Keys.ToHashSet();
        w.r.showkeju1();
        var newcomers = dns.persons.Values.Where(p => !before.Contains(p.id)).ToList();
        Assert.Equal(created, newcomers.Count);
        Assert.Equal(30, w.r.keju.Count);
        Assert.Equal(30, dns.persons.Values.Count(Rewarded));
        Assert.All(newcomers, p => Assert.Equal(0, p.pos));
        // The game stands still while the roll is open; closing the screen sets ongame again.
        Assert.False(dns.ongame);
    }

    [Theory]
    [InlineData(false, false, -20)]
    [InlineData(false, true, -10)]
    [InlineData(true, false, 0)]
    public void Newcomers_are_as_learned_as_the_realm_is_efficient(bool staffed, bool institution, int offset)
    {
        if (staffed)
            for (var t = 1; t <= 4; t++) Realm.staff(t, 50, 100);
        dns.cliveperson(true);
        dns.flags["pro3"] = institution;
        var before = dns.persons.Keys.ToHashSet();
        w.r.showkeju1();
        var skills = dns.persons.Values.Where(p => !before.Contains(p.id)).Select(p => p.skill0).ToList();
        Assert.Equal(31, skills.Count);
        // The offset moves the whole range of 40 to 69: with neither staff nor institution it
        // becomes 20 to 49.
        Assert.All(skills, s => Assert.InRange(s, offset + 40, offset + 69));
        Assert.All(skills, s => Assert.Equal(s, (int)s));
    }

    [Fact]
    public void Graduates_are_ranked_by_score_with_ties_to_the_earlier_sitter_rewarded_and_listed_for_office()
    {
        var field = Field(30);
        // Level with the first candidate at 99, he must stay behind him, because a tie keeps the
        // order of sitting.
        field[1].skill0 = 99;
        field[2].skill0 = 50;
        field[2].eff = 500;
        // Someone already waiting for office shows that the graduates are appended in roll order
        // and do not replace the list.
        w.r.freeofficer.Add(77);
        w.r.showkeju1();
        // an empty court coordinates nothing, so power counts in full: 50 + 500 / 10 comes first
        Assert.Equal([field[2].id, field[0].id, field[1].id, field[3].id], w.r.keju.Take(4));
        Assert.Equal([77, .. w.r.keju], w.r.freeofficer);
        (int place, float pre, int code, int rank)[] expected = [(1, 30, 452, 1), (3, 20, 452, 3), (4, 15, 453, 1), (13, 15, 453, 1), (14, 10, 453, 2), (30, 10, 453, 2)];
        // Places 1 and 3 carry code 452 with the place itself as the last number. Later places
        // carry 453 with a class instead, which changes from 1 to 2 between places 13 and 14.
        foreach (var (place, pre, code, rank) in expected)
        {
            var p = dns.persons[w.r.keju[place - 1]];
            Assert.Equal(pre, p.pre);
            Assert.Equal([code, p.rejobint(false), p.id, rank], World.Records(p).Single());
        }
    }

    /// <summary>
    /// A third graduate aged 35 or more, or holding tag 4, changes places with the next one below
    /// who is under 35. The fourth, aged 40, is passed over, so the fifth is the one to move up; if
    /// he is 35 himself, nothing changes.
    /// </summary>
    [Theory]
    [InlineData(35, false, 30, true)]
    [InlineData(30, true, 30, true)]
    [InlineData(34, false, 30, false)]
    [InlineData(35, false, 35, false)]
    public void Place_3_goes_to_a_young_graduate_without_tag_4(int thirdage, bool thirdtag4, int fifthage, bool swapped)
    {
        var field = Field(30);
        field[2].age = thirdage;
        if (thirdtag4) field[2].addtag(4);
        field[4].age = fifthage;
        w.r.showkeju1();
        Assert.Equal(swapped ? field[4].id : field[2].id, w.r.keju[2]);
        Assert.Equal(swapped ? field[2].id : field[4].id, w.r.keju[4]);
    }

    [Fact]
    public void A_card_shows_its_graduate_and_appoints_once()
    {
        var field = Field(30);
        field[1].sex = 4;
        field[1].love[1] = 42;
        // With this flag on, the second graduate's card shows the heart, while the first graduate,
        // whose sex is 3, gets none.
        dns.flags["rm"] = true;
        w.r.showkeju1();
        w.host.Step();
        var card = content + "c0/t2/face0/";
        Assert.Equal(dns.rename(field[1].id), w.host.TextOf(card + "namebt/Text"));
        Assert.Equal(dns.af["skill0"] + " 98", w.host.TextOf(card + "text2"));
        Assert.Equal("42", w.host.TextOf(card + "text4"));
        Assert.True(w.host.IsShown(card + "heart"));
        Assert.False(w.host.IsShown(content + "c0/t1/face0/heart"));
        Assert.False(w.host.IsShown(card + "lo"));
        Assert.Equal(dns.af["keju5"], w.host.TextOf(content + "t5/Text"));
        Assert.Equal(field[1].id, w.r.facecamera0.queue[1].id);

        Assert.Equal(field[1].rejobints(false), w.host.TextOf(card + "text1"));
        Assert.True(w.host.Click(card + "namebt"));
        Assert.True(w.host.Click(card + "bt0"));
        // The first click has already appointed her, so the button must no longer answer.
        Assert.False(w.host.Click(card + "bt0"));
        // the card names the new post, not the standing the graduate came with
        Assert.Equal(field[1].rejobints(false), w.host.TextOf(card + "text1"));
        Assert.NotEqual(w.host.TextOf(content + "c0/t1/face0/text1"), w.host.TextOf(card + "text1"));
        Assert.Equal([field[1].id], w.r.infos);
        Assert.Equal(199, field[1].job);
        Assert.DoesNotContain(field[1].id, w.r.freeofficer);

        // a new fill of the card starts afresh
        dns.flags["rm"] = false;
        // The same card node is filled for another graduate, so whatever the appointment changed
        // on it has to be reset: the button answers again, and lo takes the place of the heart.
        // Need is given the path without its trailing slash.
        w.r.showkejuface(field[0].id, w.host.Need(card.TrimEnd('/')));
        Assert.False(w.host.IsShown(card + "heart"));
        Assert.True(w.host.IsShown(card + "lo"));
        Assert.True(w.host.Click(card + "bt0"));
        // A lookup of a node that does not exist is listed here, so an empty list shows that the
        // paths used by the screen were found.
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    // seen in the window: three years after the first roll had been read to its end, the next one opened
    // on its last cards, the three best out of sight above
    [Fact]
    public void The_next_roll_opens_at_its_first_places()
    {
        var field = Field(30);
        w.r.showkeju1();
        w.host.Step();
        var view = w.host.Need("this1/keju/mask").Need<ScrollView>();
        Assert.Equal(1, view.VerticalNormalizedPosition, 3);
        w.host.Scroll("this1/keju/mask", 900);
        // Makes sure the view really left the top; otherwise the last assertion would hold without
        // any reset.
        Assert.True(view.VerticalNormalizedPosition < 0.9f);
        Assert.True(w.host.Click("this1/keju/bts/enterbt"));
        // The first examination left flag 72 on them, which would bar them from the second.
        foreach (var p in field) p.flags.Remove(72);

        w.r.showkeju1();
        w.host.Step();

        Assert.Equal(1, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void Closing_the_screen_gives_the_graduates_their_first_feelings_and_runs_the_offices()
    {
        var field = Field(30);
        // Flag 0 marks those whose first feelings are already settled. Setting it on all but the
        // first five, and later on the marked one, leaves four graduates for the closing to
        // handle.
        foreach (var p in field.Skip(5)) p.addflag(0);
        var (loving, loyal, saved, marked, chosen) = (field[0], field[1], field[2], field[3], field[4]);
        var past0 = Sitter(0, sex: 4);
        var past1 = Sitter(0);
        foreach (var p in new[] { past0, past1 }) p.ni[18] = 10;
        (loving.sex, chosen.sex) = (4, 4);
        // A feeling held by the past life towards person 1 passes to the graduate: love of 80 must
        // give at least 70 here, and loyalty of 50 below gives exactly 80.
        loving.pastlife = past0.id;
        past0.love[1] = 80;
        loyal.pastlife = past1.id;
        past1.loyalty[1] = 50;
        king.didsave.Add(saved.id);
        marked.addflag(0);
        w.r.showkeju1();
        // Put in only now, so that the examination cannot use up draws meant for the closing.
        dns.rnd = new ScriptedRandom().Then(0.5f, 0.05f, 0.5f, 0.5f);
        Assert.True(w.host.Click("this1/keju/bts/enterbt"));

        Assert.True(dns.ongame);
        Assert.False(w.host.IsShown("this1/keju"));
        Assert.Empty(w.r.keju);
        Assert.Contains("addday3", DebugLog.Recent());
        Assert.All(field, p => Assert.True(p.flags.Contains(72) && p.flags.Contains(0)));
        // the graduates hold offices by now, so their standing in the records is not read back
        Assert.Contains(World.Records(loving), r => r is [881, _, var id, 1] && id == loving.id);
        Assert.True(loving.getlove(1) >= 70);
        Assert.Contains(World.Records(loyal), r => r is [882, _, var id, 1] && id == loyal.id);
        Assert.Equal(80, loyal.getloyalty(1));
        Assert.Equal(1, saved.ben);
        Assert.DoesNotContain(World.Codes(marked), c => c is 881 or 882 or 523 or 889);
        Assert.Contains([523, chosen.id, 1], World.Records(chosen));
        Assert.Equal(60, chosen.getlove(1));
    }

    /// <summary>The run over, the graduates are sent away from the capital so only the given persons stay there.</summary>
    private void Away(IEnumerable<person> graduates, ScriptedRandom close)
    {
        // The run itself moves the sitters to pos 0, the capital, so they can be sent away only
        // afterwards. The script for the closing also has to wait until the run has made its own
        // draws.
        w.r.showkeju1();
        foreach (var p in graduates) p.pos = 3;
        dns.rnd = close;
    }

    [Fact]
    public void An_admirer_at_the_capital_falls_for_the_first_graduate_that_takes()
    {
        var field = Field(30);
        foreach (var p in field) p.addflag(0);
        var admirer = Sitter(0, age: 35, sex: 4);
        admirer.ni[18] = 10;
        // Differs from the admirer in the ni value alone; she stands at the capital too but must
        // neither fall for anyone nor use up a draw.
        var servant = Sitter(0, age: 35, sex: 4);
        servant.ni[17] = 9;
        // The graduate of 37 is passed over although no queued draw is above 0, and the one of 30
        // is taken.
        field[0].age = 37;
        field[1].age = 30;
        // The two whole numbers become the admirer's loyalty and love towards the graduate, 10 and
        // 65. Remaining must be 0 at the end, which shows that the closing asked for as many draws
        // as were queued.
        var close = new ScriptedRandom(strict: true).Then(0f, 0f).ThenInts(10, 65);
        Away(field, close);
        admirer.pos = servant.pos = 0;
        Assert.True(w.host.Click("this1/keju/bts/enterbt"));
        Assert.Equal([524, admirer.rejobint(false), admirer.id, 2, field[1].id], World.Records(admirer).Single());
        Assert.Equal(10, admirer.getloyalty(field[1].id));
        Assert.Equal(65, admirer.getlove(field[1].id));
        Assert.Equal(0, close.Remaining);
    }

    [Fact]
    public void Mentors_at_the_capital_take_in_graduates_who_have_none()
    {
        var field = Field(30);
        var teacher = Sitter(0);
        teacher.ni[18] = 10;
        foreach (var p in field)
        {
            p.addflag(0);
            // Only the first two graduates are left without a mentor, so the script needs just two
            // rounds of mentor draws.
            if (p != field[0] && p != field[1]) p.ma = teacher.id;
        }
        // At 50 they are past the age limit of 46, so they do not sit despite their skill and
        // power.
        var mentors = Enumerable.Range(0, 4).Select(_ => Sitter(60, age: 50)).ToList();
        foreach (var m in mentors)
        {
            m.ni[18] = 10;
            m.eff = 1000;
        }
        field[1].addtag(6);
        // three admirer draws for each mentor, then a mentor, the 0.8 draw and the answer per graduate
        var close = new ScriptedRandom(strict: true).Then(Enumerable.Repeat(0.5f, 12).ToArray())
            .ThenInts(2).Then(0.5f, 0.5f).ThenInts(3).Then(0.5f, 0.2f);
        Away(field, close);
        foreach (var m in mentors) m.pos = 0;
        Assert.True(w.host.Click("this1/keju/bts/enterbt"));

        var (g0, g1, m2, m3) = (field[0], field[1], mentors[2], mentors[3]);
        Assert.Equal(m2.id, g0.ma);
        Assert.Contains(g0.id, m2.apps);
        Assert.Equal((60, 40), (g0.getloyalty(m2.id), m2.getloyalty(g0.id)));
        int[] took = [454, m2.rejobint(false), m2.id, g0.id];
        Assert.Contains(took, World.Records(g0));
        Assert.Contains(took, World.Records(m2));
        Assert.Equal(-1, g1.ma);
        Assert.Equal((-30, -30), (g1.getloyalty(m3.id), m3.getloyalty(g1.id)));
        Assert.Contains([455, m3.rejobint(false), m3.id, g1.id], World.Records(g1));
        // Both outcomes become gossip in roll order, 98 for the graduate taken in and 99 for the
        // one refused.
        Assert.Equal([[6, 98, g0.id, m2.id], [6, 99, g1.id, m3.id]], dns.gossips);
        Assert.Equal(0, close.Remaining);
    }

    [Fact]
    public void A_graduate_who_dislikes_the_drawn_mentor_is_refused_and_the_grudge_may_sink_below_the_floor()
    {
        var field = Field(30);
        var teacher = Sitter(0);
        teacher.ni[18] = 10;
        foreach (var p in field.Skip(1)) p.ma = teacher.id;
        foreach (var p in field) p.addflag(0);
        var mentors = Enumerable.Range(0, 4).Select(_ => Sitter(60, age: 50)).ToList();
        foreach (var m in mentors)
        {
            m.ni[18] = 10;
            m.eff = 1000;
        }
        var (g, m1) = (field[0], mentors[1]);
        // A refusal takes 30 from what is already there, so this -10 ends at -40, while the
        // mentor, who starts without a grudge, ends at -30.
        g.loyalty[m1.id] = -10;
        var close = new ScriptedRandom(strict: true).Then(Enumerable.Repeat(0.5f, 12).ToArray()).ThenInts(1).Then(0.5f, 0f);
        Away(field, close);
        foreach (var m in mentors) m.pos = 0;
        Assert.True(w.host.Click("this1/keju/bts/enterbt"));

        Assert.Equal(-1, g.ma);
        Assert.Equal((-40, -30), (g.getloyalty(m1.id), m1.getloyalty(g.id)));
        Assert.Contains([455, m1.rejobint(false), m1.id, g.id], World.Records(g));
        Assert.Equal(0, close.Remaining);
    }
}
