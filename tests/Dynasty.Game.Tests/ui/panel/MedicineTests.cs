/*
 * Follows a pill from the button to its effect: the player confirms, a request goes to the server,
 * and the reply decides whether the cure or rebirth takes place. The fake web layer either has its
 * reply queued beforehand or hands out a pending answer that the test completes later, after the
 * panel or meeting has changed. While a use is under way its target is kept apart from the person
 * on display, so late replies act on the right one. Cures are tried from the panel and face to
 * face, rebirths from the panel or by calling usedan.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Ui.Panel;

public class MedicineTests
{
    /// <summary>
    /// Cut from the front of each address by sent, so the tests compare only the script name and
    /// its data.
    /// </summary>
    private const string baseurl = "https://game.test:14433/vud/";

    // a scarred official of 30 on the panel, two cure pills on the server
    private static (PanelWorld w, person p) world(Action<person>? setup = null)
    {
        var w = new PanelWorld();
        dns.ints["month"] = 3;
        dns.ints["year"] = 4;
        // Index 0 counts cure pills and index 1 rebirth pills.
        w.r.drugs[0] = 2;
        // A marker that saving overwrites; saved relies on it to tell whether a save has begun.
        dns.helps["savefunc"] = "unsaved";
        var p = PanelWorld.add(5);
        p.tags.Add(13);
        p.tags.Add(15);
        p.loyalty[1] = -20;
        // Runs before the panel is shown, so that the buttons are built from the changed person.
        setup?.Invoke(p);
        w.r.showinfo(5);
        return (w, p);
    }

    /// <summary>
    /// Error reports are left out, and the rest become script name, space and data field, as in
    /// "useitemv.php 0". An address without a question mark would make the range throw.
    /// </summary>
    private static string[] sent(PanelWorld w) => w.ui.web.Sent.Where(s => !s.url.Contains("geterr")).Select(s => s.url[baseurl.Length..s.url.IndexOf('?')] + " " + s.form.GetValueOrDefault("data", "")).ToArray();

    // a save names its follow-up (none here) as it starts writing
    private static bool saved(PanelWorld w) => dns.helps["savefunc"] == "";

    /// <summary>
    /// The reply is queued before the yes button is pressed, so it is there when the request goes
    /// out; the steps then let the answer be handled.
    /// </summary>
    private static void cure(PanelWorld w, string reply)
    {
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt13"));
        w.ui.web.Reply(reply);
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
        w.host.Step(3);
    }

    [Fact]
    public void A_used_cure_removes_the_marks_writes_both_records_raises_loyalty_once_saves_and_tells_it()
    {
        var (w, p) = world();
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt13"));
        Assert.Equal(dns.af["askusedrug00"] + dns.rename(5) + dns.af["askusedrug01"] + "2" + dns.af["mei"], w.host.TextOf("this1/yesorno/Image/Text"));
        var st = p.rejobint(false);
        // c0 is 1 when the pill was used, and c1 is the number left, which replaces the local
        // count.
        w.ui.web.Reply("{\"c0\":1,\"c1\":1}");
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
        w.host.Step(3);

        Assert.Equal(["useitemv.php 0"], sent(w));
        Assert.False(p.isdefo());
        Assert.Equal(40f, p.pre);
        // The start value of -20 plus the hundred for a cure.
        Assert.Equal(80, p.loyalty[1]);
        Assert.Equal(1, w.r.drugs[0]);
        // Owner, year and month are skipped, so only the kind and its arguments are compared.
        Assert.Contains(p.history, h => h[3..].SequenceEqual([99, st, 5, 1]));
        Assert.Contains(w.king.history, h => h[3..].SequenceEqual([99, st, 5, 1]));
        Assert.Contains(dns.rename(5) + dns.af["infoact12t"], w.r.tips);
        Assert.DoesNotContain("bt13", w.acts);
        Assert.True(saved(w));

        // The same reply again finds no use pending, so loyalty stays at 80 and does not rise to
        // 180.
        w.r.usedan1("{\"c0\":1,\"c1\":1}");
        Assert.Equal(80, p.loyalty[1]);
        w.nomisses();
    }

    /// <summary>
    /// Only the first reply is a valid refusal, so its count of 5 is taken over. The others lack a
    /// numeric c0 or are no object at all, and the count stays at 2.
    /// </summary>
    [Theory]
    [InlineData("{\"c0\":0,\"c1\":5}", 5)]
    [InlineData("{\"c0\":\"1\",\"c1\":1}", 2)]
    [InlineData("{\"c1\":1}", 2)]
    [InlineData("[1,1]", 2)]
    [InlineData("not json", 2)]
    public void A_refusal_only_tells_and_updates_the_count_and_a_garbled_reply_changes_nothing(string reply, int count)
    {
        var (w, p) = world();
        cure(w, reply);
        Assert.Equal(dns.af["helpuseitemverror"], w.r.tips[^1]);
        Assert.Equal(count, w.r.drugs[0]);
        Assert.True(p.isdefo());
        Assert.Equal(-20, p.loyalty[1]);
        Assert.False(saved(w));
        // The pending id is cleared after a failure too, otherwise no further use could be
        // started.
        Assert.Equal(-1, w.r.usedanid);
    }

    [Fact]
    public void A_reply_with_nothing_pending_is_ignored()
    {
        var (w, p) = world();
        w.r.usedan1("{\"c0\":1,\"c1\":0}");
        Assert.True(p.isdefo());
        Assert.Equal(2, w.r.drugs[0]);
        Assert.Empty(w.r.tips);
    }

    [Fact]
    public void While_a_use_is_on_its_way_another_press_neither_asks_nor_takes_its_place()
    {
        var (w, p) = world();
        var other = PanelWorld.add(6);
        other.tags.Add(14);
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt13"));
        // Holds the answer back until SetResult, which keeps the first use open while the second
        // is tried.
        var answer = w.ui.web.Pending();
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
        w.host.Step(2);
        // Were this accepted, the reply below would cure person 6 in place of person 5.
        w.r.usedan(6, "infoact12_1", 0);
        answer.SetResult((200, "{\"c0\":1,\"c1\":1}", ""));
        w.host.Step(3);
        Assert.False(p.isdefo());
        Assert.True(other.isdefo());
        Assert.Single(sent(w));
    }

    [Fact]
    public void A_cure_answered_after_the_panel_moved_on_names_the_one_cured()
    {
        var (w, p) = world();
        // A different name is needed, or the two messages checked at the end could not be told
        // apart.
        PanelWorld.add(6).namef = 1;
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt13"));
        var answer = w.ui.web.Pending();
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
        w.host.Step(2);
        w.r.showinfo(6);
        answer.SetResult((200, "{\"c0\":1,\"c1\":1}", ""));
        w.host.Step(3);
        Assert.False(p.isdefo());
        Assert.Contains(dns.rename(5) + dns.af["infoact12t"], w.r.tips);
        Assert.DoesNotContain(dns.rename(6) + dns.af["infoact12t"], w.r.tips);
        Assert.Equal(6, w.r.infoid);
    }

    [Fact]
    public void A_rebirth_answered_after_the_panel_closed_names_the_one_reborn_and_opens_nothing()
    {
        var (w, _) = world();
        var t = PanelWorld.add(9, 4, 60);
        t.live = false;
        w.r.drugs[1] = 1;
        w.r.showinfo(9);
        Assert.True(w.host.Click("this1/info/bg/content/reinbt"));
        var answer = w.ui.web.Pending();
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
        w.host.Step(2);
        // Closing the panel sets infoid to -1, so the name in the message has to come from the
        // pending use.
        Assert.True(w.host.Click("this1/info/bg/content/backbt"));
        answer.SetResult((200, "{\"c0\":1,\"c1\":0}", ""));
        w.host.Step(3);
        // -1 stands for no next life, so any other value shows that the rebirth went through.
        Assert.NotEqual(-1, t.nextlife);
        Assert.Contains(dns.af["nextlife0"] + dns.rename(9) + dns.af["nextlife1"], w.r.tips);
        Assert.Equal(-1, w.r.infoid);
        Assert.False(w.node("info").IsShown);
    }

    [Fact]
    public void A_failed_spend_is_not_sent_again_by_itself()
    {
        var (w, p) = world();
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt13"));
        w.ui.web.Fail();
        // Answers the request that follows the failure, which asks for the stock and does not
        // repeat the spend.
        w.ui.web.Reply("{\"fish\":0,\"drug0\":2,\"drug1\":0}");
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
        w.host.Step(5);
        // Exactly one spend may be sent: after a failure it is unknown whether the server took the
        // pill, and a repeat could cost a second one.
        Assert.Equal(["useitemv.php 0"], sent(w).Where(s => s.StartsWith("useitemv")));
        Assert.Contains("getv1.php ", sent(w));
        Assert.True(p.isdefo());
    }

    [Fact]
    public void Without_network_or_without_a_pill_nothing_is_sent()
    {
        var (w, _) = world();
        w.ui.web.Reachable = false;
        w.r.infoact12();
        Assert.Equal(dns.af["helpnonet"], w.r.tips[^1]);

        w.ui.web.Reachable = true;
        w.r.drugs[0] = 0;
        w.r.infoact12();
        Assert.Equal(dns.af["asknodrug0"], w.host.TextOf("this1/yesorno/Image/Text"));
        // Covers both attempts above, as the list of requests is not cleared between them.
        Assert.Empty(w.ui.web.Sent);
    }

    [Fact]
    public void Curing_the_ruler_writes_only_his_record()
    {
        var (w, _) = world();
        w.king.tags.Add(14);
        w.r.showinfo(1);
        Assert.Equal(["bt13"], w.acts);
        cure(w, "{\"c0\":1,\"c1\":1}");
        Assert.False(w.king.isdefo());
        // The ruler's own cure is kind 133 in his history; kind 99, used when he cures someone
        // else, must be absent.
        Assert.Contains(w.king.history, h => h[3..].SequenceEqual([133, 1]));
        Assert.DoesNotContain(w.king.history, h => h[3] == 99);
        Assert.Contains(dns.af["infoact12t1"], w.r.tips);
    }

    /// <summary>
    /// The last number is the expected line of speech, and -1 means one of several lines for a
    /// small child. Ages 16 and 17 lie on either side of a change in wording.
    /// </summary>
    [Theory]
    [InlineData(3, 1, "", -1)]
    [InlineData(16, 1, "", 2483)]
    [InlineData(17, 1, "", 2350)]
    [InlineData(17, 2, "disloyal", 2347)]
    [InlineData(17, 0, "ruler's child", 2480)]
    public void Face_to_face_the_cured_person_thanks_the_ruler_and_gains_the_hundred_once(int age, int cha, string how, int n)
    {
        var w = new FaceWorld();
        w.r.drugs[0] = 1;
        var p = w.met(5, 0, 4, age);
        p.cha = cha;
        p.tags.Add(13);
        // Low enough to stay negative after the cure: -134 plus 100 is -34.
        if (how == "disloyal") p.loyalty[1] = -134;
        // The ruler's id is 1, so this makes the person his child.
        if (how == "ruler's child") p.mo = 1;
        w.face(p);
        w.click("this1/infotoface/bts/mask/content/bt9");
        w.ui.web.Reply("{\"c0\":1,\"c1\":0}");
        w.click("this1/yesorno/Image/yesbt");
        w.host.Step(3);
        if (n == -1) Assert.Contains(w.bubble, new[] { 3, 2, 433, 498, 499 }.Select(FaceWorld.line));
        else Assert.Equal(FaceWorld.line(n), w.bubble);
        Assert.Equal(how == "disloyal" ? -34 : 100, p.loyalty[1]);
        Assert.DoesNotContain("bt9", w.grid);
    }

    [Fact]
    public void A_cure_answered_after_the_meeting_was_left_cures_without_a_word()
    {
        var w = new FaceWorld();
        w.r.drugs[0] = 1;
        var p = w.met(5, 0, 4, 30);
        p.tags.Add(13);
        w.face(p);
        w.click("this1/infotoface/bts/mask/content/bt9");
        var answer = w.ui.web.Pending();
        w.click("this1/yesorno/Image/yesbt");
        w.host.Step(2);
        // Clicking the meeting itself leaves it, which resets tofaceid before the answer arrives.
        w.click("this1/infotoface");
        answer.SetResult((200, "{\"c0\":1,\"c1\":0}", ""));
        w.host.Step(3);
        Assert.False(p.isdefo());
        Assert.Equal(-1, w.r.tofaceid);
        // Looks for trouble while the late reply was handled, which would show in the log and not
        // as an exception in the test.
        Assert.DoesNotContain(DebugLog.Recent(), l => l.Contains(" failed: "));
        w.nomisses();
    }

    [Fact]
    public void Rebirth_without_an_expectant_mother_makes_a_newcomer_with_the_dead_persons_face_traits_and_talents()
    {
        var (w, _) = world();
        var t = PanelWorld.add(9, 4, 60);
        t.live = false;
        t.tags.Add(3);
        (t.skills0, t.skills1, t.cha) = (1.5f, 0.5f, 2);
        // The first entry is the owner's id and the rest describe the face; the newcomer must get
        // the same rest behind an id of its own.
        dns.personsface[9] = [9, 4, 5, 6];
        w.r.drugs[1] = 1;
        w.r.showinfo(9);
        // The random source is scripted before the use is confirmed, because the newcomer is
        // created while the reply is handled.
        dns.rnd = w.rnd.ThenInts(7);
        w.r.usedan(9, "nextlife", 1);
        w.ui.web.Reply("{\"c0\":1,\"c1\":0}");
        Assert.True(w.host.Click("this1/yesorno/Image/yesbt"));
        w.host.Step(3);

        // The dead person's nextlife leads to the newcomer, whose pastlife points back to 9.
        var c = dns.persons[t.nextlife];
        Assert.Equal((9, 4, 2), (c.pastlife, c.sex, c.cha));
        Assert.Equal((1.5f, 0.5f), (c.skills0, c.skills1));
        // Only tags 1 to 12 are compared, so other tags on the newcomer do not matter here.
        Assert.Equal(Enumerable.Range(1, 12).Where(c.tags.Contains), [3]);
        Assert.Equal([c.id, 4, 5, 6], dns.personsface[c.id]);
        Assert.Contains(c.history, h => h[3..].SequenceEqual([236, c.pos]));
        Assert.Contains(c.history, h => h[3..].SequenceEqual([431]));
        Assert.Contains(dns.af["nextlife0"] + dns.rename(9) + dns.af["nextlife1"], w.r.tips);
    }
}
