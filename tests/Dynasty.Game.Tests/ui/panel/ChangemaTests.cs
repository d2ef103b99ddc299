/*
 * Checks what confirming a chooser does to a person's links. infoact8, infoact9 and infoact11 open
 * the chooser for foster parent, companions and spouse; picks go into temporary slots, and the
 * back button or cchangema, given 0, 1 or 3 for those same kinds, compares them with the present
 * links. Unchanged picks close the window, a defied match is refused with a tip, and other changes
 * raise a question whose yes applies them. The tests compare that question with text built by the
 * helpers, then read links, loyalties and records.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Panel;

public class ChangemaTests
{
    private const string ask = "this1/yesornowithrect/";

    // the ruler's son of 18 on the panel
    private static (PanelWorld w, person p) world(Action<person>? setup = null)
    {
        var w = new PanelWorld();
        dns.ints["month"] = 3;
        dns.ints["year"] = 4;
        var p = PanelWorld.child(5, null, w.king, 18);
        setup?.Invoke(p);
        w.r.showinfo(5);
        return (w, p);
    }

    private static string question(PanelWorld w) => w.host.TextOf(ask + "Image/Text/content");

    private static bool asked(PanelWorld w) => w.host.IsShown("this1/yesornowithrect");

    private static void yes(PanelWorld w) => Assert.True(w.host.Click(ask + "Image/yesbt"));

    /// <summary>
    /// Builds one person's row of the question. A loss brings its own minus sign from digits, so a
    /// plus is put in front of gains only.
    /// </summary>
    private static string effect(int id, int v) =>
        dns.persons[id].rejobints(false) + " " + dns.rename(id) + " " + dns.af["loyalty"] + (v > 0 ? "+" : "") + dns.digits(v) + "\n";

    private static string baseline(int num) => dns.af["askchangema"] + dns.rename(5) + dns.af["askchangema" + num];

    /// <summary>
    /// Compares from index 3 on, where the record's code stands, and leaves its first three entries
    /// out.
    /// </summary>
    private static bool has(person x, params int[] rec) => x.history.Any(h => h[3..].SequenceEqual(rec));

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void Confirming_the_present_links_closes_the_chooser_without_a_question_or_a_record(int num)
    {
        var (w, p) = world(p =>
        {
            // Foster parent, companion and spouse are all filled, so every row compares a real
            // link with itself and not an empty slot with an empty one.
            PanelWorld.add(9);
            (p.ma, p.fr0) = (9, 9);
            PanelWorld.wed(p, PanelWorld.add(8, 4, 18), 2);
        });
        var records = w.king.history.Count;
        if (num == 0) w.r.infoact8();
        else if (num == 1) w.r.infoact9();
        else w.r.infoact11();
        Assert.True(w.host.Click("this1/chooselist1/bts/backbt"));
        Assert.False(asked(w));
        Assert.False(w.node("chooselist1").IsShown);
        Assert.Equal(records, w.king.history.Count);
    }

    [Fact]
    public void A_new_foster_parent_is_shown_at_the_ten_he_gains_the_old_at_minus_thirty_and_the_yes_applies_the_family_rule()
    {
        var (w, p) = world();
        var old = PanelWorld.add(9);
        var neu = PanelWorld.add(10);
        p.setma(9);
        // Read after setma, so that the thirty lost later is measured from whatever the linking
        // itself left behind.
        var oldloyalty = old.loyalty[1];
        w.r.infoact8();
        w.r.pickcandidate(10, 0);
        Assert.True(w.host.Click("this1/chooselist1/bts/backbt"));
        Assert.Equal(baseline(0) + dns.af["askchangejob1"] + effect(9, -30) + effect(10, 10), question(w));
        yes(w);
        Assert.Equal((10, oldloyalty - 30, 10), (p.ma, old.loyalty[1], neu.loyalty[1]));
        Assert.False(w.node("chooselist1").IsShown);
        // The loyalties shown in the question are a forecast. Once the yes has applied the change,
        // nobody alive may still carry a temporary figure.
        Assert.All(dns.liveperson, id => Assert.Equal(0, dns.persons[id].temployalty));
        w.nomisses();
    }

    [Fact]
    public void With_loyalty_hidden_the_question_is_the_base_text_alone()
    {
        var (w, p) = world();
        PanelWorld.add(10);
        dns.flags["rm"] = true;
        w.r.infoact8();
        w.r.pickcandidate(10, 0);
        w.r.cchangema(0);
        Assert.Equal(baseline(0), question(w));
    }

    /// <summary>
    /// The start of a loss row, cut off after the minus sign, so it matches whatever the amount is.
    /// </summary>
    private static string line(int id) => dns.persons[id].rejobints(false) + " " + dns.rename(id) + " " + dns.af["loyalty"] + "-";

    [Theory]
    [InlineData(0, 289, 290)]
    [InlineData(2, 287, 288)]
    public void Emptying_the_spouse_slot_parts_the_child_from_the_living_partner_by_order(int waitm, int code, int rulercode)
    {
        // Opens the question for a given love towards the partner. Clicking header bt0 empties the
        // spouse slot, and the partner's own loss must be listed whatever that love is. The two
        // calls use 69 and 70, one on each side of the limit.
        int after(int love, out PanelWorld w, out person p, out person q)
        {
            (w, p) = world(p =>
            {
                PanelWorld.wed(p, PanelWorld.add(8, 4, 18), waitm);
                p.love[8] = love;
                p.loyalty[1] = 10;
            });
            q = dns.persons[8];
            w.r.infoact11();
            Assert.True(w.host.Click("this1/chooselist1/bt0"));
            w.r.cchangema(3);
            Assert.Contains(line(8), question(w));
            return w.king.history.Count;
        }
        after(69, out var w0, out var p0, out _);
        // The first case is confirmed and its loyalty read before the second world is made,
        // because both worlds work on the same static dns.
        yes(w0);
        var fond = p0.loyalty.GetValueOrDefault(1);

        after(70, out var w, out var p, out var q);
        Assert.Contains(line(5), question(w));
        // Title numbers are taken before the yes, since the records are compared with the titles
        // held when the two were parted.
        var (sp, sq) = (p.rejobint(false), q.rejobint(false));
        yes(w);
        // A marriage ended by order is 289, with the ruler first; a broken betrothal is 287, with
        // the child first. Each person is written as a title number followed by an id, and both
        // partners get the same record.
        int[] rec = code == 289 ? [289, 1, sq, 8, sp, 5] : [287, sp, 5, 1, sq, 8];
        Assert.True(has(q, rec));
        Assert.True(has(p, rec));
        Assert.True(has(w.king, rulercode, sq, 8, sp, 5));
        Assert.Equal((-1, -1), (p.par, q.par));
        Assert.True(q.loyalty[1] <= -50);
        // only love of 70 or more costs the child his own thirty
        Assert.Equal(fond - 30, p.loyalty.GetValueOrDefault(1));
    }

    [Fact]
    public void A_match_parts_the_new_partner_too_links_the_two_and_records_it()
    {
        var (w, p) = world();
        var n = PanelWorld.add(8, 4, 18);
        var other = PanelWorld.add(9, 3, 20);
        PanelWorld.wed(n, other);
        // Love for the ruler is what makes this match hurt: the new partner gains blacknum and
        // record 98, while the ruler's child, without such love, gets no 98.
        n.love[1] = 80;
        w.r.infoact11();
        w.r.pickcandidate(8, 3);
        w.r.cchangema(3);
        Assert.Contains(line(9), question(w));
        var (sp, sn) = (p.rejobint(false), n.rejobint(false));
        yes(w);
        Assert.Equal((8, 5, -1), (p.par, n.par, other.par));
        Assert.True(has(other, 289, 1, other.rejobint(false), 9, sn, 8));
        Assert.True(has(w.king, 291, sp, 5, sn, 8));
        // The titles are read again here, after the yes, whereas the ruler's record 291 is
        // compared with those read before it.
        Assert.True(has(n, 89, n.rejobint(false), 8, p.rejobint(false), 5));
        Assert.True(n.blacknum > 0);
        Assert.True(has(n, 98, n.rejobint(false), 8, 1));
        Assert.DoesNotContain(p.history, h => h[3] == 98);
    }

    [Fact]
    public void A_match_the_family_defies_is_refused_with_a_tip_and_nothing_asked()
    {
        var (w, p) = world();
        var n = PanelWorld.add(8, 4, 18);
        // Overbearing and at a stored loyalty of -40, the partner defies the order. The refusal
        // comes before any question, and the chooser stays open for another pick.
        n.isbahu = true;
        n.loyalty[1] = -40;
        w.r.infoact11();
        w.r.pickcandidate(8, 3);
        w.r.cchangema(3);
        Assert.Equal(dns.rename(8) + dns.af["refusepar"], w.r.tips[^1]);
        Assert.False(asked(w));
        Assert.True(w.node("chooselist1").IsShown);
        Assert.Equal(-1, p.par);
    }

    [Fact]
    public void An_unwilling_house_is_told_by_its_surname_and_the_match_is_made_all_the_same()
    {
        var (w, p) = world();
        var n = PanelWorld.add(8, 4, 18);
        // The partner is fond of person 5, so the objection comes from the house: the father's
        // loyalty is -10 and he has power of his own.
        n.love[5] = 80;
        n.fa = 9;
        var boss = PanelWorld.add(9, 3, 50);
        (boss.loyalty[1], boss.eff) = (-10, 50);
        w.r.infoact11();
        w.r.pickcandidate(8, 3);
        w.r.cchangema(3);
        yes(w);
        // This tip comes after the yes and only informs; the link is made regardless.
        Assert.Equal(dns.af["refuprincepar0"] + dns.renamel(8) + dns.af["refuprincepar1"] + dns.rename(8) + dns.af["refuprincepar2"], w.r.tips[^1]);
        Assert.Equal(8, p.par);
    }

    [Fact]
    public void Swapped_companions_are_asked_about_and_each_keeps_the_place_he_held()
    {
        var (w, p) = world();
        PanelWorld.add(20, 3, 18);
        PanelWorld.add(21, 3, 18);
        p.setfr(0, 20);
        p.setfr(1, 21);
        (w.r.tempinfopfr0, w.r.tempinfopfr1) = (21, 20);
        w.r.cchangema(1);
        // The slots are compared place by place, so the same two companions in swapped order count
        // as a change and are asked about.
        Assert.True(asked(w));
        yes(w);
        Assert.Equal((20, 21), (p.fr0, p.fr1));

        (w.r.tempinfopfr0, w.r.tempinfopfr1) = (21, 22);
        // The picks are (21, 22) while he holds (20, 21). Companion 21 keeps the second place, 20
        // drops out and 22 takes the first place, which gives (22, 21). cchangema0 applies this
        // without a question.
        PanelWorld.add(22, 3, 18);
        w.r.cchangema0(1);
        Assert.Equal((22, 21), (p.fr0, p.fr1));
    }
}
