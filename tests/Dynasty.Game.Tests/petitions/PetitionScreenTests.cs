/*
 * Drives the petition screen by clicks in a headless scene and checks both what it shows and what
 * its answers do to the game. Petitions are put straight into dns.apply, open() walks from the
 * main menu to the list or to one detail page, and the buttons bt0 to bt2 then give the answer. An
 * answered petition becomes an empty array in its place, so the other lines keep their numbers
 * until the screen is opened again or the queue is cleaned.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>The petition screen through the headless scene: its sections, lines, pages, answers and prices.</summary>
public class PetitionScreenTests
{
    private const string screen = "this1/apply/", page = "this1/applydetail/";
    private const int king = 1, a = 2, b = 3, c = 4, heir = 6, consort = 8;
    /// <summary>
    /// Field initializers run before the constructor body, so the persons added there join the
    /// world this object has already set up.
    /// </summary>
    private readonly UiWorld w = new();

    public PetitionScreenTests()
    {
        Realm.add(a, job: 12, jobl: 3);
        Realm.add(b, sex: 4);
        Realm.add(c);
        Realm.add(heir, sex: 4, age: 16, pjob: 9);
        Realm.add(consort, pjob: 1);
        Realm.crown();
        dns.rnd = new ScriptedRandom();
        w.r.premain();
        // Set after premain, so the tests start from 5 points whatever premain leaves in hp; tests
        // about cost overwrite it.
        w.r.hp = 5;
    }

    private root r => w.r;

    private static string T(string key) => dns.af[key];

    private bool shown(string path) => w.host.IsShown(path);

    private bool click(string path) => w.host.Click(path);

    private string text(string path) => w.host.TextOf(path);

    /// <summary>
    /// True only for a button that is both visible and enabled, so false does not tell which of the
    /// two failed.
    /// </summary>
    private bool reacts(string path) => w.host.Need(path).Button!.Interactable && shown(path);

    /// <summary>
    /// Stronger than not being shown: the object must have left the scene tree.
    /// </summary>
    private bool gone(string path) => w.scene.Root.TryFind(path) == null;

    private static string line(int q, int k) => screen + "content/bg" + q + "/bt" + k;

    // Opens the screen from the main screen's court menu, then the page of entry k of queue q.
    private void open(int q = -1, int k = 0)
    {
        r.showmain();
        click("Canvas/sysbt/bt0");
        Assert.True(click("Canvas/sysbt0/bt03"));
        // A negative queue stops at the list with its sections still folded.
        if (q < 0) return;
        // The section has to be unfolded first, because the lines sit inside its bg panel.
        click(screen + "content/bt" + q);
        Assert.True(click(line(q, k)));
    }

    [Fact]
    public void The_screen_opens_folded_and_one_section_unfolds_at_a_time()
    {
        // The empty record stands first on purpose, so that dropping it moves the accusation from
        // index 1 to 0.
        dns.apply[0].AddRange([[], [1, a, b, 0]]);
        open();
        Assert.True(shown("this1/apply"));
        Assert.False(shown("Canvas/sysbt"));
        Assert.False(shown("this1/applydetail"));
        Assert.Equal(T("backbt"), text(screen + "bts/backbt"));
        Assert.Equal([.. Enumerable.Range(0, 5).Select(q => T("apply" + q))], Enumerable.Range(0, 5).Select(q => text(screen + "content/bt" + q)));
        bool open0(int q) => shown(screen + "content/bg" + q);
        Assert.DoesNotContain(true, Enumerable.Range(0, 5).Select(open0));
        // the voided empty record is gone before the lines are numbered
        Assert.Equal([1, a, b, 0], Assert.Single(dns.apply[0]));

        click(screen + "content/bt1");
        Assert.Equal([false, true, false, false, false], Enumerable.Range(0, 5).Select(open0));
        // The marker on the header turns from addtext to subtext while its section is open.
        Assert.True(shown(screen + "content/bt1/add/subtext"));
        Assert.False(shown(screen + "content/bt1/add/addtext"));
        click(screen + "content/bt0");
        Assert.Equal([true, false, false, false, false], Enumerable.Range(0, 5).Select(open0));
        // A second click on the same header folds it, leaving no section open.
        click(screen + "content/bt0");
        Assert.DoesNotContain(true, Enumerable.Range(0, 5).Select(open0));

        click(screen + "content/bt3/helpbt");
        Assert.Equal(T("helpapply3"), w.tip);
        click(screen + "bts/backbt");
        Assert.False(shown("this1/apply"));
        Assert.True(shown("Canvas/sysbt"));
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void Each_line_says_what_is_asked_and_who_asks()
    {
        dns.apply[0].Add([1, a, b, 0]);
        dns.apply[2].AddRange([[1, -1], [4, a]]);
        dns.apply[4].Add([0, c, 50]);
        open();
        var who = dns.persons[a].rejobints(false) + dns.rename(a);
        Assert.Equal((dns.reapplys(0, 0), T("applypp0") + who), (text(line(0, 0)), text(line(0, 0) + "/text0")));
        Assert.Equal(T("applypp2") + T("applypal"), text(line(2, 0) + "/text0"));
        Assert.Equal(T("applypp2") + who, text(line(2, 1) + "/text0"));
        // A gift line already names its giver, so the field for the petitioner stays empty.
        Assert.Equal((dns.reapplys(4, 0), ""), (text(line(4, 0)), text(line(4, 0) + "/text0")));
    }

    /// <summary>
    /// The position of a caption is its button number, and an empty one means the button must be
    /// hidden. Accusation 26 is the odd row of queue 0: it loses bt1 and gets another caption on
    /// bt2.
    /// </summary>
    public static TheoryData<int, int[], string[], string> Buttoncases => new()
    {
        // queue, petition, captions of bt0, bt1, bt2 ("" hidden), price on bt2
        { 0, [1, a, b, 0], ["applybt0", "applybt2", "applybt1"], "-1" },
        { 0, [26, a, b], ["applybt0", "", "applybt7"], "-1" },
        { 1, [1, a, b, 1, c], ["applybt0", "applybt3", "applybt1"], "-1" },
        { 2, [4, a], ["", "", "applybt4"], "-3" },
        { 3, [7, a], ["applybt0", "applybt5", ""], "" },
        { 4, [3, a], ["", "", "applybt6"], "-1" },
    };

    [Theory]
    [MemberData(nameof(Buttoncases))]
    public void A_page_offers_the_answers_of_its_queue_with_their_prices(int q, int[] petition, string[] captions, string price)
    {
        dns.apply[q].Add(petition);
        open(q);
        Assert.True(shown("this1/applydetail"));
        Assert.Equal(T("applyp" + q), text(page + "text0"));
        Assert.Equal(dns.persons[a].rejobints(false) + " " + dns.rename(a), text(page + "text0/namebt"));
        Assert.Equal(T("applyc0"), text(page + "text1"));
        Assert.NotEmpty(w.host.Need(page + "text1content").Children);
        for (var k = 0; k < 3; k++)
        {
            var bt = page + "bt" + k;
            Assert.Equal(captions[k] != "", shown(bt));
            if (captions[k] != "") Assert.Equal(T(captions[k]), text(bt));
        }
        // Only bt2 carries a price here, so the request row, where bt2 is hidden, has none to
        // compare.
        if (price != "") Assert.Equal(price, text(page + "bt2/text0"));
        // the answers shown stand in one row centred under the page, side by side
        var row = Enumerable.Range(0, 3).Where(k => captions[k] != "").Select(k => w.host.Need(page + "bt" + k).ScreenRect).ToArray();
        var middle = w.host.Need(page + "frame").ScreenRect;
        // The centre of the row is halfway between the left edge of the first button and the right
        // edge of the last, so hidden buttons must not leave gaps at the ends.
        Assert.Equal(middle.X + middle.Width / 2, (row[0].X + row[^1].X + row[^1].Width) / 2, 0.01);
        for (var k = 1; k < row.Length; k++) Assert.True(row[k].X >= row[k - 1].X + row[k - 1].Width);
        Assert.True(click(page + "text0/namebt"));
        Assert.Equal([a], w.r.infos);
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Theory]
    [InlineData(16, b, true)]
    [InlineData(15, b, false)]
    [InlineData(30, heir, false)]
    public void The_heir_may_judge_once_past_fifteen_and_never_a_charge_against_the_heir(int age, int accused, bool judges)
    {
        // bt1 hands the accusation to the heir, the person with pjob 9. At 16 the button reacts,
        // at 15 it does not, and at 30 it still stays dead when the heir is the accused.
        dns.persons[heir].age = age;
        dns.apply[0].Add([1, a, accused, 0]);
        open(0);
        Assert.Equal(judges, reacts(page + "bt1"));
    }

    [Theory]
    [InlineData(b, true)]
    [InlineData(consort, false)]
    public void The_principal_consort_judges_every_complaint_but_one_against_the_consort(int target, bool judges)
    {
        // The person with pjob 1 judges complaints through bt1, and loses that button when she is
        // the target in slot 2.
        dns.apply[1].Add([1, a, target, 0, c]);
        open(1);
        Assert.Equal(judges, reacts(page + "bt1"));
    }

    [Fact]
    public void A_palace_festival_has_no_one_to_show()
    {
        dns.apply[2].Add([1, -1]);
        open(2);
        Assert.Equal(T("applypal"), text(page + "text0/namebt"));
        // Without a host the name is plain text, so the click finds nothing to act on.
        Assert.False(click(page + "text0/namebt"));
    }

    [Fact]
    public void Without_points_only_the_free_answers_are_given_and_each_empties_its_line()
    {
        // With no points left, an answer that goes through here must be free.
        r.hp = 0;
        int[] accusation = [1, a, b, 0];
        dns.apply[0].AddRange([accusation, [2, c, b, 1]]);
        dns.apply[3].AddRange([[8, a, c], [9, a, c]]);
        open(0);
        Assert.True(click(page + "bt2"));
        Assert.Equal(T("nohp"), w.tip);
        Assert.True(shown("this1/applydetail"));
        // A refused answer leaves the page open and the very same array in the queue, with no case
        // started.
        Assert.Same(accusation, dns.apply[0][0]);
        Assert.Empty(dns.cases[0]);

        Assert.True(click(page + "bt0"));
        Assert.False(shown("this1/applydetail"));
        Assert.Empty(dns.apply[0][0]);
        Assert.True(gone(line(0, 0)));
        Assert.Contains(dns.persons[king].history, h => h[3] == 54 && h[^1] == 1);

        Assert.True(click(line(0, 1)));
        Assert.True(click(page + "bt1"));
        // Handing over to the heir puts the case in cases[2], with the judging time set in front
        // of the petition's own values.
        Assert.Equal([dns.judgetime(0, 2), 2, c, b, 1], Assert.Single(dns.cases[2]));

        click(screen + "content/bt3");
        Assert.True(click(line(3, 0)));
        Assert.True(click(page + "bt1"));
        // Granting request 8 makes c the companion in slot fr0 of the petitioner.
        Assert.Equal(c, dns.persons[a].fr0);
        Assert.True(click(line(3, 1)));
        Assert.True(click(page + "bt0"));
        Assert.All(dns.apply[3], e => Assert.Empty(e));
        Assert.Equal(0, r.hp);

        // opening again drops the answered entries and numbers the rest from 0
        dns.apply[0].Add([3, c, a, 0]);
        click(screen + "bts/backbt");
        open();
        // The new accusation was added at index 2, behind two emptied entries, and is now number
        // 0.
        Assert.Equal([3, c, a, 0], Assert.Single(dns.apply[0]));
        Assert.Equal(dns.reapplys(0, 0), text(line(0, 0)));
    }

    [Fact]
    public void An_accusation_accepted_on_the_screen_becomes_a_case_that_the_court_decides()
    {
        dns.apply[0].Add([1, a, b, 1]);
        open(0);
        Assert.True(click(page + "bt2"));
        Assert.Equal(4, r.hp);
        var lawsuit = Assert.Single(dns.cases[0]);
        // The point spent sends the accusation to cases[0], headed by its time in months.
        Assert.Equal([dns.judgetime(0, 1), 1, a, b, 1], lawsuit);
        // One month left makes the single courtmonth call below close the case.
        lawsuit[0] = 1;
        r.courtmonth();
        Assert.Empty(dns.cases[0]);
        // The same array moves from the case list to the events, and its first slot changes from
        // months to the verdict code, so it can be read through the old reference.
        Assert.Same(lawsuit, Assert.Single(dns.events));
        Assert.Contains(lawsuit[0], new[] { 32, 36 });
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Going_to_a_gathering_costs_three_points_and_leaves_the_screen(int points, bool goes)
    {
        r.hp = points;
        int[] invitation = [4, a];
        dns.apply[2].Add(invitation);
        open(2);
        // The click succeeds even with too few points; the refusal shows only in the tip and in
        // the untouched queue.
        Assert.True(click(page + "bt2"));
        if (!goes)
        {
            Assert.Equal(T("nohp"), w.tip);
            Assert.Same(invitation, dns.apply[2][0]);
            return;
        }
        Assert.Equal(0, r.hp);
        Assert.Empty(dns.apply[2][0]);
        Assert.False(shown("this1/apply"));
        Assert.False(shown("this1/applydetail"));
        Assert.Contains(dns.persons[king].history, h => h[3] == 59);
        // The queue slot was given a new empty array, while the invitation itself lives on as the
        // content of the party.
        Assert.Same(invitation, dns.partycontent);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void An_acknowledged_gift_warms_the_giver_for_a_point(int kind)
    {
        var giver = dns.persons[c];
        dns.apply[4].Add(kind == 0 ? [0, c, 50] : [kind, c]);
        // Taken before the click, because only the direction of the change is checked and not its
        // size.
        var (lo, love) = (giver.getloyalty(king), giver.getlove(king));
        open(4);
        Assert.True(click(page + "bt2"));
        Assert.Equal(4, r.hp);
        int[] record = [60, giver.rejobint(false), c, king];
        Assert.Equal(record, giver.history.Last()[3..]);
        Assert.Equal(record, dns.persons[king].history.Last(h => h[3] == 60)[3..]);
        // The two kinds warm different feelings: money (0) raises loyalty and not love, kind 3
        // raises love and not loyalty.
        Assert.Equal(kind == 0, giver.getloyalty(king) > lo);
        Assert.Equal(kind != 0, giver.getlove(king) > love);
        Assert.Empty(dns.apply[4][0]);
    }

    [Fact]
    public void The_gift_of_one_who_has_died_stays_listed_and_cannot_be_acknowledged()
    {
        dns.persons[c].live = false;
        dns.apply[4].Add([3, c]);
        open(4);
        // The page still opens for a dead giver, but its only answer cannot be used.
        Assert.False(reacts(page + "bt2"));
    }

    [Fact]
    public void A_new_consort_takes_the_match_requests_that_named_her_off_the_screen()
    {
        var wife = dns.persons[b];
        wife.love[king] = 90;
        int[] other = [4, b, a, c];
        // Granting the first request must also empty its duplicate, the request of c that names b,
        // and the match a asked for between b and c. The last one has b only as petitioner, so it
        // stays.
        dns.apply[3].AddRange([[1, b], [1, b], [2, c, b], [4, a, b, c], other]);
        open(3);
        Assert.True(click(page + "bt1"));

        Assert.Equal(king, wife.par);
        // The four flags come from emptied arrays; the next check makes sure their lines have left
        // the scene as well.
        Assert.Equal([true, true, true, true, false], dns.apply[3].Select(e => e.Length == 0));
        Assert.Equal([true, true, true, true, false], Enumerable.Range(0, 5).Select(k => gone(line(3, k))));
        // the match of b's choice was refused before it went; the one b herself asked for stands
        Assert.Single(dns.persons[a].history, h => h[3] == 57 && h[4] == 4 && h[^1] == 1);
        Assert.False(shown("this1/applydetail"));
    }

    [Fact]
    public void A_companion_granted_to_a_child_of_the_ruler_is_granted_only()
    {
        // As a child of the ruler who then has c as companion, the heir fits the state in which
        // clearapply3 refuses a request.
        dns.persons[king].cds.Add(heir);
        dns.apply[3].Add([8, heir, c]);
        open(3);
        Assert.True(click(page + "bt1"));
        Assert.Equal(c, dns.persons[heir].fr0);
        // A single entry ending in 2 shows that the grant was not followed by a refusal, which
        // would end in 1.
        Assert.Equal([2], dns.persons[heir].history.Where(h => h[3] == 57).Select(h => h[^1]));
        Assert.Empty(dns.apply[3][0]);
    }

    [Theory]
    [InlineData(5, -1)]
    [InlineData(6, -2)]
    public void A_pardon_already_given_empties_its_request(int kind, int title)
    {
        // Kind 5 goes with the value -1 in slot 18 and kind 6 with -2. While that value stands the
        // request keeps its four slots; once it is 0 there is nothing left to pardon.
        dns.persons[c].ni[18] = title;
        dns.apply[3].Add([kind, a, c, 100]);
        r.clearapply3();
        Assert.Equal(4, dns.apply[3][0].Length);
        dns.persons[c].ni[18] = 0;
        r.clearapply3();
        Assert.Empty(dns.apply[3][0]);
    }

    [Fact]
    public void A_companion_a_child_of_the_ruler_already_has_is_refused_and_goes()
    {
        var child = dns.persons[heir];
        dns.persons[king].cds.Add(heir);
        int[] request = [8, a, c];
        dns.apply[3].Add(request);
        r.clearapply3();
        Assert.Same(request, dns.apply[3][0]);
        // The companion sits in fr1 here, so the check must look beyond fr0.
        child.fr1 = c;
        r.clearapply3();
        Assert.Empty(dns.apply[3][0]);
        // Unlike a silent removal, the petitioner a gets one refusal in the history.
        Assert.Single(dns.persons[a].history, h => h[3] == 57 && h[^1] == 1);
    }
}
