/*
 * Drives the council screens through a headless host, by clicking scene paths and reading the
 * texts and visibility that result. The path runs from the court menu to the list of projects, on
 * to a project's page, then to the debate with one card per member, and ends at the vote.
 * CouncilWorld supplies the realm and the filled seats, while the screens and the rules share the
 * static dns tables, above all pros, nowpro and the goveropp values. Cards are built some frames
 * after the debate opens, so tests step the host before they touch one.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Ui;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Court;

public class CouncilScreenTests
{
    /// <summary>
    /// These prefixes end in a slash so that a child's name can be added directly. To look up the
    /// node itself the slash has to be trimmed, as leftthetable does.
    /// </summary>
    private const string list = "this1/gov/rect/content/";
    private const string page = "this1/gov/detail/";
    private const string gov1 = "this1/gov1/";

    /// <summary>
    /// Expected texts are taken from the game's own text table, so a change of wording there
    /// doesn't break these tests.
    /// </summary>
    private static string T(string key) => dns.af[key];

    /// <summary>
    /// The host is there for worlds made with screen: true; the helpers below all rest on it.
    /// </summary>
    private static HeadlessHost H(CouncilWorld w) => w.host!;

    private static bool click(CouncilWorld w, string path) => H(w).Click(path);

    private static string text(CouncilWorld w, string path) => H(w).TextOf(path);

    private static bool shown(CouncilWorld w, string path) => H(w).IsShown(path);

    /// <summary>
    /// Cards are named after the person's id and not his seat, so a new holder of a seat gets a
    /// card under another path.
    /// </summary>
    private static string card(int member) => gov1 + "rrect/content/face" + member + "/";

    /// <summary>The council button on the main screen's court menu.</summary>
    private static void council(CouncilWorld w)
    {
        Assert.True(click(w, "Canvas/sysbt/bt0"));
        Assert.True(click(w, "Canvas/sysbt0/bt02"));
    }

    /// <summary>The debate opened from a project's page, its cards built.</summary>
    private static void opendebate(CouncilWorld w, pro p)
    {
        // debate leaves nowpro on the project, and with nowpro set the council button would go
        // straight to the debate. Clearing it makes the button open the list, which the next click
        // needs.
        dns.ints["nowpro"] = -1;
        council(w);
        Assert.True(click(w, list + "bt" + p.id));
        Assert.True(click(w, page + "bt1"));
        H(w).Step(4);
    }

    /// <summary>
    /// The edge around the decide button is the screen's own sign that the vote would pass: at
    /// least three members at opposition 0 and no overbearing objector.
    /// </summary>
    private static bool lit(CouncilWorld w) => shown(w, gov1 + "bts/enterbt/edgep0");

    /// <summary>A debate on palace works open with three members agreeing (posts 11, 12 and 13) and two against.</summary>
    private static (CouncilWorld w, pro p) passingdebate()
    {
        // Seats 24 and 37 are put at 70 and the other three stay at 0. That is exactly the number
        // needed, so losing any one of the three turns the edge off.
        var w = new CouncilWorld(screen: true);
        w.opp(24, 70);
        w.opp(37, 70);
        var p = w.debate([6]);
        opendebate(w, p);
        Assert.True(lit(w));
        return (w, p);
    }

    /// <summary>The member's card is gone and the council no longer counts enough to pass.</summary>
    private static void leftthetable(CouncilWorld w, person m)
    {
        Assert.Null(H(w).Scene.Root.TryFind(card(m.id).TrimEnd('/')));
        Assert.False(lit(w));
    }

    [Fact]
    public void The_list_shows_each_open_project_and_its_page_tells_what_it_is()
    {
        // Three projects are opened, but the third one's proposer dies before the council is. The
        // review on opening must drop that project and still list the other two under their own
        // ids.
        var w = new CouncilWorld(screen: true);
        var army = w.r.addpro(50, [4, 1, 500], 24);
        var palace = w.r.addpro(w.member(13).id, [6], 120);
        Realm.add(60, age: 50);
        Realm.rebuild();
        var gone = w.r.addpro(60, [3], 999);
        dns.persons[60].live = false;
        council(w);
        Assert.True(shown(w, "this1/gov"));
        Assert.False(shown(w, "this1/gov/detail"));
        Assert.Equal(T("sysbt02"), text(w, "this1/gov/title/Text"));
        Assert.Equal(T("pro40") + T("army1") + T("army") + T("pro41") + "500" + T("ren"), text(w, list + "bt" + army + "/Text"));
        Assert.Equal(dns.rename(50), text(w, list + "bt" + army + "/text0"));
        Assert.Equal(T("pro60"), text(w, list + "bt" + palace + "/Text"));
        // the dead proposer's project is gone without a word
        Assert.Null(H(w).Scene.Root.TryFind(list + "bt" + gone));
        Assert.DoesNotContain(dns.persons[60].history, h => h[3] == 46);

        // The page is drawn over the list, so closing it must leave the list's buttons standing,
        // and the back button must then bring the main screen back.
        Assert.True(click(w, list + "bt" + palace));
        var m = w.member(13);
        Assert.Equal(m.rejobints(false) + dns.rename(m.id), text(w, page + "text0/namebt/Text"));
        Assert.Equal([T("gov0"), T("gov1"), T("gov2")], new[] { "text0", "text1", "text2" }.Select(n => text(w, page + n)));
        Assert.Equal(T("gov3") + "120" + T("gov4"), text(w, page + "text3"));
        Assert.Equal(dns.getprocontent([6]), text(w, page + "text2content"));
        Assert.Equal((T("govbt0"), T("govbt1")), (text(w, page + "bt0/Text"), text(w, page + "bt1/Text")));
        Assert.True(click(w, page + "text0/namebt"));
        // A click on the proposer's name asks for that person's information, and infos collects
        // the ids asked for.
        Assert.Equal([m.id], w.r.infos);
        // a tap on the page closes it and leaves the list as it was
        Assert.True(click(w, "this1/gov/detail"));
        Assert.False(shown(w, "this1/gov/detail"));
        Assert.True(shown(w, list + "bt" + army));

        Assert.True(click(w, "this1/gov/bts/backbt"));
        Assert.False(shown(w, "this1/gov"));
        Assert.True(shown(w, "Canvas/sysbt"));
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    /// <summary>
    /// getpro gives the description as one string, while getpro1 cuts it into pieces with a person
    /// as a piece of his own: "name62" becomes a button bearing the name of person 62. Texts next
    /// to each other, such as pro171 and kingdom1, stay joined in one piece. An envoy's offer
    /// borrows the text of the type eight below it, so 23 reads as 15 and 21 as 13.
    /// </summary>
    [Fact]
    public void A_project_with_persons_shows_them_as_name_buttons_on_its_page()
    {
        var w = new CouncilWorld(screen: true);
        Realm.add(62, age: 30);
        Realm.rebuild();
        var id = w.r.addpro(50, [17, 1, 62], 36);
        Assert.Equal(T("pro170") + dns.rename(62) + T("pro171") + T("kingdom1"), w.r.getpro([17, 1, 62]));
        Assert.Equal([T("pro170"), "name62", T("pro171") + T("kingdom1")], w.r.getpro1([17, 1, 62]));
        // an envoy's offer reads as the mission it answers
        Assert.Equal(w.r.getpro([15, 0]), w.r.getpro([23, 0]));
        Assert.Equal(w.r.getpro([13, 1]), w.r.getpro([21, 1]));
        council(w);
        Assert.True(click(w, list + "bt" + id));
        var pieces = H(w).Need(page + "text1content");
        Assert.Equal(dns.rename(62), pieces.Children.Single(c => c.Button != null).Find("Text")!.Label!.Text);
    }

    [Fact]
    public void Refusing_from_the_page_costs_the_proposers_goodwill_and_rebuilds_the_list()
    {
        var w = new CouncilWorld(screen: true);
        var id = w.r.addpro(50, [6], 120);
        var keep = w.r.addpro(50, [18], 120);
        var before = w.proposer.getloyalty(1);
        // With no hp left the refusal still goes through, unlike lobbying, which needs five.
        dns.ints["hp"] = 0;
        council(w);
        Assert.True(click(w, list + "bt" + id));
        Assert.True(click(w, page + "bt0"));
        // Only the refused id may go. The list is rebuilt from dns.pros, so the kept project must
        // still have its button.
        Assert.Equal([keep], dns.pros.Keys);
        Assert.True(CouncilWorld.wrote(w.proposer, 46, 50));
        Assert.Equal(before - 5, w.proposer.getloyalty(1));
        Assert.False(shown(w, "this1/gov/detail"));
        Assert.Null(H(w).Scene.Root.TryFind(list + "bt" + id));
        Assert.True(shown(w, list + "bt" + keep));
    }

    /// <summary>
    /// Seat 11 may be empty, but a gap at 12 or 37 stops the council. A stopped council must leave
    /// no trace: nowpro stays -1, record 47 is not written, and the player gets the tip alone.
    /// </summary>
    [Theory]
    [InlineData(12, false)]
    [InlineData(37, false)]
    [InlineData(11, true)]
    public void The_council_sits_only_with_its_four_ordinary_seats_filled(int vacant, bool sits)
    {
        var w = new CouncilWorld(true, vacant);
        var id = w.r.addpro(50, [6], 120);
        council(w);
        Assert.True(click(w, list + "bt" + id));
        Assert.True(click(w, page + "bt1"));
        Assert.Equal(sits, shown(w, "this1/gov1"));
        Assert.Equal(sits ? id : -1, dns.ints["nowpro"]);
        Assert.Equal(sits, CouncilWorld.wrote(w.proposer, 47, 50));
        Assert.Equal(sits ? [] : [T("nogover")], w.r.tips);
    }

    [Fact]
    public void The_debate_shows_each_member_with_his_opposition_and_lobbying_softens_him()
    {
        // The proposer sits in seat 13, so he counts as agreeing. Seats 11, 13 and 37 then stand
        // at 0 against 12 and 13 in seats 12 and 24, and three agreeing are enough for the edge to
        // light.
        var w = new CouncilWorld(screen: true);
        w.opp(12, 12);
        w.opp(24, 13);
        var p = w.debate([6], pid: w.member(13).id);
        // stale values of an earlier debate
        foreach (var g in dns.gover) dns.ints["goveropp" + g] = 0;
        opendebate(w, p);
        Assert.False(shown(w, "this1/gov"));
        Assert.Equal(dns.rename(w.member(13).id), text(w, gov1 + "detail/text0/namebt/Text"));
        Assert.Equal([w.member(11).id, w.member(12).id, w.member(13).id, w.member(24).id, w.member(37).id], w.r.toface);
        // The order is that of dns.gover: 11, 12, 13, 24, 37. The zeros written before the opening
        // are replaced by 12 and 13, so the values were worked out anew.
        Assert.Equal([0, 12, 0, 13, 0], dns.gover.Select(w.goveropp));

        var m = w.member(12);
        Assert.Equal(T("gov1t0") + " 12", text(w, card(m.id) + "text3"));
        Assert.Equal(m.rejobints(false), text(w, card(m.id) + "text1"));
        Assert.Equal(T("skill0") + " 50", text(w, card(m.id) + "text2"));
        Assert.Equal((T("gov1t1"), "-5"), (text(w, card(m.id) + "bt0/Text"), text(w, card(m.id) + "bt0/text0")));
        Assert.Equal(T("talkdisagree0" + m.cha), text(w, card(m.id) + "talk/Text"));
        var proposer = w.member(13);
        Assert.Equal(T("gov1t0") + " 0", text(w, card(proposer.id) + "text3a"));
        // Opposition 0 leaves nothing to lobby for, so the proposer's button is dead from the
        // start.
        Assert.False(H(w).Need(card(proposer.id) + "bt0").Button!.Interactable);
        Assert.Equal(T("talkagree0" + proposer.cha), text(w, card(proposer.id) + "talk/Text"));
        Assert.True(lit(w));

        // One lobbying costs five hp and takes five off the opposition: hp goes 5 to 0, opposition
        // 12 to 7, and the talk count to 1. The next press lands, but it brings only the tip and
        // leaves the count alone.
        dns.ints["hp"] = 5;
        Assert.True(click(w, card(m.id) + "bt0"));
        Assert.Equal((0, 7, 1), (w.r.hp, w.goveropp(12), p.talk[m.id]));
        Assert.Equal(T("talkdisagree1" + m.cha), text(w, card(m.id) + "talk/Text"));
        Assert.Equal("text3a", H(w).Need(card(m.id) + "text3a").Need<Animations>().Playing);
        Assert.True(click(w, card(m.id) + "bt0"));
        Assert.Equal([T("nohp")], w.r.tips);
        Assert.Equal(1, p.talk[m.id]);

        // Ten hp pay for two more: 7 to 2, then 2 to 0, since the result can't go below nought. At
        // 0 the button goes dead and his line changes from the disagreeing to the agreeing set.
        dns.ints["hp"] = 10;
        Assert.True(click(w, card(m.id) + "bt0"));
        Assert.True(click(w, card(m.id) + "bt0"));
        Assert.Equal((0, 0), (w.goveropp(12), w.r.hp));
        Assert.False(H(w).Need(card(m.id) + "bt0").Button!.Interactable);
        Assert.Equal(T("talkagree1" + m.cha), text(w, card(m.id) + "talk/Text"));
        // a tap on a member's name meets him face to face, the debate still beneath
        Assert.True(click(w, card(m.id) + "namebt"));
        Assert.Equal(m.id, w.r.tofaceid);
        Assert.True(shown(w, "this1/infotoface") && shown(w, "this1/gov1"));
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    [Fact]
    public void The_members_at_the_table_see_the_ruler_court_one_of_them()
    {
        var w = new CouncilWorld(screen: true);
        var p = w.debate([6]);
        // Love of 80 for the ruler and character 1 make this member the one who minds. Member 37
        // is left as he is, to show that sitting at the table alone brings no such record.
        var rival = w.member(24);
        (rival.love[1], rival.cha) = (80, 1);
        opendebate(w, p);
        var courted = w.member(12);
        // Clicking the name sets the person met, and act1 then works on him. The debate stays open
        // beneath, which is why the rival's card can change its line at once.
        Assert.True(click(w, card(courted.id) + "namebt"));
        w.r.act1();
        Assert.Single(CouncilWorld.records(rival), h => h[0] == 263);
        Assert.Equal(root.talk(404), text(w, card(rival.id) + "talk/Text"));
        Assert.DoesNotContain(CouncilWorld.records(w.member(37)), h => h[0] is >= 262 and <= 271);
    }

    [Fact]
    public void A_member_taken_as_a_consort_at_the_debate_leaves_his_card_and_his_vote()
    {
        var (w, _) = passingdebate();
        // with child by the ruler, the one way a member of the council is taken
        var m = w.member(12);
        m.tags.Add(18);
        m.par0 = 1;
        Assert.True(click(w, card(m.id) + "namebt"));
        // act7 moves him out of his office (job 0) into post 6. His seat is empty from then on,
        // and two agreeing members no longer carry the vote.
        w.r.act7();
        Assert.Equal((6, 0), (m.pjob, m.job));
        leftthetable(w, m);
    }

    [Fact]
    public void A_members_change_of_heart_redraws_his_card_while_the_debate_shows()
    {
        var w = new CouncilWorld(screen: true);
        // Four seats at 40 leave only seat 11 agreeing. Each addlo of 40 brings one member to 0,
        // so the first makes two agreeing and the second makes three, and the edge must light
        // without the debate being opened again.
        w.opp(12, 40);
        w.opp(13, 40);
        w.opp(24, 40);
        w.opp(37, 40);
        var p = w.debate([6]);
        opendebate(w, p);
        Assert.False(lit(w));
        w.member(12).addlo(1, 40, false, true);
        Assert.Equal(T("gov1t0") + " 0", text(w, card(w.member(12).id) + "text3"));
        Assert.False(lit(w));
        w.member(13).addlo(1, 40, false, true);
        Assert.True(lit(w));
    }

    // by the office board's commit, or by a sentence passed on him (a complaint's dismissal), whose card stayed
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_member_dismissed_while_the_debate_shows_leaves_no_vote_behind(bool sentenced)
    {
        // Starts from exactly three agreeing, so the dismissed member's vote decides. If his old 0
        // were still counted for the empty seat, the press below would pass the project.
        var (w, p) = passingdebate();
        var m = w.member(12);
        // Two separate ways lead out of office. A sentence is filled into punishcontent and
        // carried out by gopunish, while the office board first marks the change in tempjob (-2 to
        // dismiss) and cchangejob then commits it. Both must clear the seat and the card.
        if (sentenced)
        {
            (w.r.punishcontent, w.r.punishnum) = ([37, 3, -1, m.id, 1], 4);
            w.r.gopunish();
        }
        else
        {
            m.tempjob = -2;
            w.r.cchangejob(false, -1);
        }
        Assert.False(dns.jobcontain(12));
        leftthetable(w, m);
        // two members agree; the seat he left is empty, whatever he said from it
        Assert.True(click(w, gov1 + "bts/enterbt"));
        Assert.Equal([T("nopass")], w.r.tips);
        Assert.Same(p, dns.pros[p.id]);
        Assert.False(dns.flags["pal0"]);
    }

    // The one who replaced a member in the same commit spoke with his predecessor's word and had no card
    // to lobby: an objector's seat went on objecting after a grateful newcomer took it.
    [Fact]
    public void A_member_seated_while_the_debate_shows_gets_his_own_card_and_word()
    {
        var w = new CouncilWorld(screen: true);
        // Seats 11 and 13 agree and three object, so the edge is dark until seat 12 changes hands.
        foreach (var post in new[] { 12, 24, 37 }) w.opp(post, 70);
        var p = w.debate([6]);
        opendebate(w, p);
        Assert.False(lit(w));
        var old = w.member(12);
        var newcomer = Realm.add(70, age: 40);
        Realm.rebuild();
        // Both changes are marked first and committed together, so the seat passes from one to the
        // other within a single cchangejob and is not seen empty from outside.
        old.tempjob = -2;
        newcomer.tempjob = 12;
        w.r.cchangejob(false, -1);
        Assert.Equal(newcomer.id, dns.rejobp(12));
        Assert.Null(H(w).Scene.Root.TryFind(card(old.id).TrimEnd('/')));
        // The newcomer's own opposition is 0. Reading 70 here would mean the seat had kept his
        // predecessor's value.
        Assert.Equal(T("gov1t0") + " 0", text(w, card(newcomer.id) + "text3"));
        Assert.True(lit(w));
        // his card sits in his seat's place, after the first seat's
        var cards = H(w).Need(gov1 + "rrect/content").Children.Select(c => c.Name);
        // The cards have to follow the order of dns.gover, so the new card is put in the place of
        // the old one and not at the end.
        Assert.Equal(dns.gover.Select(g => "face" + dns.rejobp(g)), cards);
    }

    // the seats' oppositions by seat 11..37 and the seat of an overbearing member; the tip of the decide button
    [Theory]
    [InlineData(new[] { 0, 0, 0, 0, 30 }, 37, "nopass1")]
    [InlineData(new[] { 20, 0, 30, 0, 40 }, 0, "nopass")]
    [InlineData(new[] { 0, 0, 0, 0, 0 }, 24, "")]
    public void The_vote_needs_three_agreeing_and_no_overbearing_objector(int[] opps, int bahu, string tip)
    {
        // In the first row four agree, yet the overbearing member in seat 37 objects with 30 and
        // blocks the vote. In the second only seats 12 and 24 agree, one too few. In the third the
        // overbearing member agrees himself, so he blocks nothing.
        var w = new CouncilWorld(screen: true);
        for (var i = 0; i < 5; i++) w.opp(dns.gover[i], opps[i]);
        if (bahu != 0) w.member(bahu).isbahu = true;
        var p = w.debate([6]);
        opendebate(w, p);
        Assert.Equal(tip == "", lit(w));
        Assert.True(click(w, gov1 + "bts/enterbt"));
        // The passing row ends here, because what a passed project does is checked in other tests.
        if (tip == "") return;
        Assert.Equal([T(tip)], w.r.tips);
        Assert.True(shown(w, "this1/gov1"));
        Assert.Same(p, dns.pros[p.id]);
        Assert.False(dns.flags["pal0"]);
    }

    [Fact]
    public void A_vote_pressed_before_the_cards_come_counts_no_earlier_debates_values()
    {
        var w = new CouncilWorld(screen: true);
        var p = w.debate([6]);
        // The zeros stand for an earlier debate in which the whole council agreed. If the vote
        // read them, it would pass at once.
        foreach (var g in dns.gover) dns.ints["goveropp" + g] = 0;
        // The steps of opendebate are repeated by hand because that helper also steps the host,
        // and the press has to come before the cards are built.
        dns.ints["nowpro"] = -1;
        council(w);
        Assert.True(click(w, list + "bt" + p.id));
        Assert.True(click(w, page + "bt1"));
        Assert.True(click(w, gov1 + "bts/enterbt"));
        Assert.Equal([T("nopass")], w.r.tips);
        Assert.Same(p, dns.pros[p.id]);
        // set aside in that frame, the debate builds no cards
        Assert.True(click(w, gov1 + "bts/bt0"));
        H(w).Step(4);
        Assert.Empty(H(w).Need(gov1 + "rrect/content").Children);
        Assert.Empty(w.r.toface);
        // left and reopened in one frame, it builds them once
        Assert.True(click(w, list + "bt" + p.id));
        Assert.True(click(w, page + "bt1"));
        Assert.True(click(w, gov1 + "bts/backbt"));
        // Two openings fall into one frame here. If each built its own cards, ten would stand in
        // the list and not five.
        council(w);
        H(w).Step(4);
        Assert.Equal(5, H(w).Need(gov1 + "rrect/content").Children.Count);
    }

    // the examination's and the troops' descriptions end on a sum; the others close themselves already
    [Theory]
    [InlineData(new[] { 0 })]
    [InlineData(new[] { 5, 1, 500 })]
    [InlineData(new[] { 6 })]
    public void A_description_on_the_page_and_in_the_debate_ends_its_sentence_once(int[] content)
    {
        // Some descriptions bring their closing mark with them and some end on a sum without one,
        // so the screen may add the mark only where it is missing. An added one too many would
        // show as two in a row.
        var w = new CouncilWorld(screen: true);
        var p = w.debate(content);
        dns.ints["nowpro"] = -1;
        council(w);
        Assert.True(click(w, list + "bt" + p.id));
        // Kept now, because the next click leaves the page for the debate.
        var shownpage = text(w, page + "text2content");
        Assert.True(click(w, page + "bt1"));
        foreach (var t in new[] { shownpage, text(w, gov1 + "detail/text2content") })
        {
            // The text must begin with the whole description, so closing the sentence may not cut
            // or change it.
            Assert.StartsWith(dns.getprocontent(content), t);
            Assert.True(t.EndsWith('。') && !t.Contains("。。"), t);
        }
    }

    // the result texts end on a place or a phrase; some close themselves already
    [Theory]
    [InlineData(new[] { 10, 3, 24 })]
    [InlineData(new[] { 9, 3, 24 })]
    [InlineData(new[] { 0 })]
    public void The_tip_of_a_passed_project_closes_its_sentence_once(int[] content)
    {
        var w = new CouncilWorld(screen: true);
        var p = w.debate(content);
        // No seat is given any opposition, so the vote passes at once and the single tip is the
        // project's result.
        opendebate(w, p);
        Assert.True(click(w, gov1 + "bts/enterbt"));
        var tip = Assert.Single(w.r.tips);
        Assert.True(tip.EndsWith('。') && !tip.Contains("。。"), tip);
        Assert.False(shown(w, "this1/gov1"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void A_passed_project_is_carried_out_when_the_treasury_covers_it(int spare, bool passes)
    {
        var w = new CouncilWorld(screen: true);
        // Seats 12 and 13 object, which leaves 11, 24 and 37 as the three needed. The vote itself
        // passes in both rows, and only the money decides.
        w.opp(12, 20);
        w.opp(13, 20);
        var p = w.debate([6]);
        opendebate(w, p);
        var cost = dns.getpromoney([6]);
        // With spare 0 the treasury is one short of the cost, and the project is refused but kept
        // for a later try. With spare 1 it holds exactly the cost, which is enough and leaves 0.
        w.r.money = cost - 1 + spare;
        Assert.True(click(w, gov1 + "bts/enterbt"));
        if (!passes)
        {
            Assert.Equal([T("nomoneyforpro")], w.r.tips);
            Assert.Same(p, dns.pros[p.id]);
            return;
        }
        Assert.Equal([T("eventt250") + T("pal0") + "。"], w.r.tips);
        Assert.Equal(0, w.r.money);
        Assert.True(dns.flags["pal0"]);
        Assert.Empty(dns.pros);
        Assert.Equal(-1, dns.ints["nowpro"]);
        Assert.False(shown(w, "this1/gov1"));
        Assert.True(shown(w, "Canvas/sysbt"));
        // The cards go with the debate, so a later one starts with an empty table.
        Assert.Empty(H(w).Need(gov1 + "rrect/content").Children);
        Assert.True(CouncilWorld.wrote(w.king, 25, 0));
    }

    [Fact]
    public void Leaving_keeps_the_debate_and_its_lobbying_and_the_list_button_sets_it_aside()
    {
        var w = new CouncilWorld(screen: true);
        w.opp(12, 12);
        var p = w.debate([6]);
        opendebate(w, p);
        // One lobbying brings seat 12 from 12 to 7. The 7 checked after the return is worked out
        // again from the talk count, which lives on the project and not on the screen.
        Assert.True(click(w, card(w.member(12).id) + "bt0"));
        Assert.True(click(w, gov1 + "bts/backbt"));
        Assert.False(shown(w, "this1/gov1"));
        // The back button only hides the debate: nowpro still names the project, and this is what
        // sends the council button straight back to it.
        Assert.Equal(p.id, dns.ints["nowpro"]);
        // the council button goes straight back to the debate
        council(w);
        Assert.True(shown(w, "this1/gov1"));
        Assert.False(shown(w, "this1/gov"));
        H(w).Step(4);
        Assert.Equal(7, w.goveropp(12));

        // The list button, in contrast, clears nowpro. The talk count stays with the project, so
        // the hp spent is not lost when it is taken up again.
        Assert.True(click(w, gov1 + "bts/bt0"));
        Assert.Equal(-1, dns.ints["nowpro"]);
        Assert.True(shown(w, "this1/gov"));
        Assert.Equal(1, p.talk[w.member(12).id]);
        // taken to the council again, the proposer's record is not written twice
        Assert.True(click(w, list + "bt" + p.id));
        Assert.True(click(w, page + "bt1"));
        // The project was taken to the council twice, yet record 47 must stand once.
        Assert.Single(w.proposer.history, h => h[3] == 47);
        CouncilWorld.readable();
    }

    [Fact]
    public void An_envoys_offer_taken_to_the_council_writes_no_record()
    {
        var w = new CouncilWorld(screen: true);
        var envoy = Realm.add(70, pjob: 82);
        Realm.rebuild();
        var p = w.debate([21, 0], pid: 70, time: 6);
        opendebate(w, p);
        Assert.True(shown(w, "this1/gov1"));
        // An ordinary proposer gets record 47 when his project comes to the council; an envoy must
        // not.
        Assert.DoesNotContain(envoy.history, h => h[3] == 47);
    }

    [Fact]
    public void A_candidate_who_died_is_never_crowned_from_a_kept_debate_or_at_the_vote()
    {
        var w = new CouncilWorld(screen: true);
        var heir = Realm.add(60, sex: 4, age: 20);
        heir.mo = 1;
        Realm.rebuild();
        var p = w.debate([1, 60]);
        // The heir needs backing to get past the council: he is the child of person 1, holds post
        // 12, and each member has character 1 and a love of 90 for him. With that the edge lights,
        // so the vote would pass if he lived.
        foreach (var m in w.seat.Values) m.cha = 1;
        heir.pjob = 12;
        dns.persons[1].cds.Add(60);
        foreach (var m in w.seat.Values) m.love[60] = 90;
        opendebate(w, p);
        Assert.True(lit(w));
        // He dies after the cards were built, so the oppositions still say yes. The press
        // therefore has to review the project again before it counts votes; it drops the project
        // and closes the debate without a tip.
        heir.live = false;
        Assert.True(click(w, gov1 + "bts/enterbt"));
        Assert.NotEqual(9, heir.pjob);
        Assert.Empty(dns.pros);
        Assert.False(shown(w, "this1/gov1"));
        Assert.Empty(w.r.tips);

        var q = w.debate([6]);
        Assert.Equal(q.id, dns.ints["nowpro"]);
        // The second case is a debate kept in nowpro whose proposer dies. The council button would
        // go straight to it, but the review clears nowpro first, so the list opens.
        w.proposer.live = false;
        council(w);
        Assert.False(shown(w, "this1/gov1"));
        Assert.True(shown(w, "this1/gov"));
        Assert.Equal(-1, dns.ints["nowpro"]);
    }

    [Fact]
    public void With_loyalty_hidden_a_card_shows_love_but_not_loyalty()
    {
        var w = new CouncilWorld(screen: true);
        // This flag takes away both the loyalty mark and its number, and must leave text4 alone.
        dns.flags["rm"] = true;
        var p = w.debate([6]);
        opendebate(w, p);
        var m = w.member(12).id;
        Assert.False(shown(w, card(m) + "lo"));
        Assert.False(shown(w, card(m) + "text5"));
        Assert.True(shown(w, card(m) + "text4"));
    }

    [Fact]
    public void The_tour_walks_through_the_list_the_debate_the_lobbying_and_the_vote()
    {
        var w = new CouncilWorld(screen: true);
        dns.flags["ontutor"] = true;
        // Seats 12, 13 and 24 stand at 12, so only 11 and 37 agree. The vote can't pass until the
        // tour's lobbying has won one more.
        w.opp(12, 12);
        w.opp(13, 12);
        w.opp(24, 12);
        var p = w.debate([6]);
        dns.ints["nowpro"] = -1;
        council(w);
        Assert.True(dns.flags["tutor9"] && shown(w, "this1/tutor9"));
        // The list can't be scrolled while the tour points at it, since the pointer would lose its
        // place; the debate's cards are held still in the same way.
        Assert.False(H(w).Need("this1/gov/rect").Need<ScrollView>().Vertical);
        Assert.True(click(w, list + "bt" + p.id));
        Assert.True(dns.flags["tutor10"] && shown(w, "this1/tutor10") && !shown(w, "this1/tutor9"));
        Assert.True(click(w, page + "bt1"));
        H(w).Step(4);
        Assert.True(dns.flags["tutor11"]);
        Assert.False(shown(w, "this1/tutor10"));
        Assert.Equal(T("tutor10"), w.r.tips.Last());
        Assert.False(H(w).Need(gov1 + "rrect").Need<ScrollView>().Vertical);

        var m = w.member(12).id;
        // The first lobbying (12 to 7) sets step 13 and the second (7 to 2) sets step 14, so the
        // tour moves on by the number of presses while the member still objects.
        Assert.True(click(w, card(m) + "bt0"));
        Assert.True(dns.flags["tutor13"] && !dns.flags["tutor14"]);
        Assert.True(click(w, card(m) + "bt0"));
        Assert.True(dns.flags["tutor14"]);

        // an opening after the audience points at the cards and lifts the list
        Assert.True(click(w, gov1 + "bts/backbt"));
        // With this step done, the next opening of the debate takes the other branch of the tour,
        // which sets step 27 and moves the cards up by root.debatelift.
        dns.flags["tutor24"] = true;
        council(w);
        H(w).Step(4);
        Assert.True(dns.flags["tutor27"] && shown(w, "this1/tutor11"));
        Assert.Equal(T("tutor27"), w.r.tips.Last());
        Assert.Equal(root.debatelift, H(w).Need(gov1 + "rrect/content").Position.Y);

        dns.ints["hp"] = 15;
        // Three lobbyings bring a seat from 12 through 7 and 2 to 0. Seat 13 then agrees along
        // with 11 and 37, which makes the three the vote needs.
        foreach (var post in new[] { 13, 24 })
            for (var i = 0; i < 3; i++) Assert.True(click(w, card(w.member(post).id) + "bt0"));
        // the lobbying tip's close shows the pointer on the vote, and a press there votes
        w.r.tutor28();
        // TourPress.on gives the path the press landed on. It must be the decide button beneath
        // the pointer, and pal0 then shows that the press really voted.
        Assert.EndsWith("bts/enterbt", TourPress.on(H(w), "tutor28"));
        Assert.True(dns.flags["tutor280"]);
        Assert.True(dns.flags["pal0"]);
        // The log is cut down to these six steps, so the comparison shows both their order and
        // that none was logged twice.
        Assert.Equal(new[] { "9", "10", "11", "14", "27", "280" }, DebugLog.Recent().Where(l => l is "9" or "10" or "11" or "14" or "27" or "280"));
    }

    // project, character, tag, stored loyalty, talk count: the key of the line the seat-12 member says
    [Theory]
    [InlineData(new[] { 1, 60 }, 2, 0, 70, 0, "talkdisagree22")]
    [InlineData(new[] { 1, 60 }, 2, 0, 70, 198, "talkdisagree32")]
    [InlineData(new[] { 6 }, 1, 13, 65, 0, "talkdisagree110")]
    [InlineData(new[] { 6 }, 1, 0, 50, 0, "talkdisagree01")]
    [InlineData(new[] { 0 }, 1, 0, 30, 0, "talkdisagree111")]
    [InlineData(new[] { 8, 3, 100 }, 3, 0, 0, 0, "talkdisagree63")]
    [InlineData(new[] { 12, 0 }, 0, 0, 82, 0, "talkdisagree80")]
    [InlineData(new[] { 14, 0 }, 1, 0, 70, 0, "talkdisagree91")]
    [InlineData(new[] { 21, 0 }, 2, 0, 0, 0, "talkdisagree42")]
    [InlineData(new[] { 22, 0 }, 0, 16, 0, 0, "talkdisagreed1")]
    [InlineData(new[] { 23, 0 }, 0, 16, 0, 0, "talkdisagreed0")]
    [InlineData(new[] { 6 }, 0, 16, 65, 0, "talkdisagreed1")]
    [InlineData(new[] { 6 }, 0, 16, 70, 0, "talkagreed0")]
    public void A_member_says_his_line_by_type_character_and_strength(int[] content, int cha, int tag, int stored, int talks, string key)
    {
        // The key joins talkagree or talkdisagree with a group and the character. The group
        // depends on the type and on how strong the opposition is: an heir nobody backs starts at
        // 1000 and gives 22, while 198 talks take off 990 and the remaining 10 gives 32.
        var w = new CouncilWorld(screen: true);
        Realm.add(60, sex: 4, age: 10).mo = 1;
        Realm.rebuild();
        var p = w.debate(content);
        var m = w.member(12);
        m.cha = cha;
        // A tag can replace the character in the key. Tag 16 leads to the lines marked d, where
        // stored 65 leaves 5 against and gives d1 of the disagreeing set, while stored 70 leaves 0
        // and gives the agreeing d0.
        if (tag != 0) m.tags.Add(tag);
        m.age = 60;
        m.loyalty[1] = stored;
        // Set before the debate opens, because the line is chosen when the card is built and the
        // count already has to be weighed by then.
        p.talk[m.id] = talks;
        opendebate(w, p);
        Assert.Equal(T(key), text(w, card(m.id) + "talk/Text"));
    }
}
