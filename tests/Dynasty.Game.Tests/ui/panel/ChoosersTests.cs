/*
 * Checks the chooser window before anything is confirmed: its headers, its candidates and the
 * picks held for the time being. Opening it through infoact8, infoact9 or infoact11 copies the
 * links to living people into the tempinfo fields. pickcandidate and a click on a header change
 * those fields and leave the person's own links alone. A click on the window itself closes it
 * without applying anything, and the next opening copies the links afresh.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Panel;

public class ChoosersTests
{
    private const string list = "this1/chooselist1/";

    // the ruler's son of 12 on the panel, with an official of level 3 and two boys of his age at court
    private static (PanelWorld w, person p) world(Action<person>? setup = null)
    {
        var w = new PanelWorld();
        var p = PanelWorld.child(5, null, w.king, 12);
        var official = PanelWorld.add(20, 3, 50);
        // The level shows up as n3 in the header when this official is the foster parent.
        official.jobl = 3;
        foreach (var id in new[] { 21, 22 }) PanelWorld.child(id, official, null, 12);
        setup?.Invoke(p);
        w.r.showinfo(5);
        return (w, p);
    }

    private static string header(PanelWorld w, int n) => w.host.TextOf(list + "bt" + n + "/Text");

    private static bool clickable(PanelWorld w, int n) => w.node("chooselist1/bt" + n).Button!.Interactable;

    private static void pick(PanelWorld w, int id) => w.r.pickcandidate(id, 1);

    [Fact]
    public void A_dead_link_opens_as_an_empty_slot_that_cannot_be_clicked()
    {
        var (w, p) = world(p =>
        {
            var f = PanelWorld.add(9);
            f.live = false;
            p.ma = 9;
        });
        w.r.infoact8();
        // The person's own ma still points at 9; the chooser puts -1 in its temporary slot because
        // 9 is dead.
        Assert.Equal(-1, w.r.tempinfopma);
        Assert.Equal(dns.af["srela5"] + " " + dns.af["pblank1"], header(w, 0));
        Assert.False(clickable(w, 0));
        // The second header belongs to the companions, who have two places; a foster parent has
        // one.
        Assert.False(w.node("chooselist1/bt1").IsShown);
        Assert.False(w.node("chooselist1/img0").IsShown);
        Assert.Equal(dns.af["mabt0" + "0"], w.host.TextOf(list + "content/bt0/Text"));
        w.nomisses();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_filled_header_shows_skills_prestige_loyalty_unless_hidden_standing_and_the_foster_parents_level(bool rm)
    {
        var (w, p) = world(p => p.ma = 20);
        dns.flags["rm"] = rm;
        var f = dns.persons[20];
        (f.skill0, f.skill1, f.pre) = (40.9f, 12.2f, 33.7f);
        // The header shows 50 for this stored 20, since loyalty towards the ruler reads thirty
        // higher. With rm set the whole loyalty piece is left out.
        f.loyalty[1] = 20;
        w.r.infoact8();
        // Skills and prestige are cut to whole numbers, not rounded: 40.9 shows as 40 and 33.7 as
        // 33.
        var expected = dns.af["srela5"] + " " + dns.rename(20) + "\n" + dns.af["skill0"] + " 40 " + dns.af["skill1"] + " 12\n"
            + dns.af["infot7"] + " 33" + (rm ? "" : " " + dns.af["loyalty"] + " 50") + "\n" + f.rejobints(false)
            + " " + dns.af["n3"] + dns.af["pin"];
        Assert.Equal(expected, header(w, 0));
        Assert.True(clickable(w, 0));

        w.r.dischoosepforma();
        wedto(p, f);
        w.r.infoact11();
        // The same official as a spouse has a header that ends with his title. The level is added
        // for a foster parent alone.
        Assert.EndsWith("\n" + f.rejobints(false), header(w, 0));
        Assert.StartsWith(dns.af["srela13"] + " ", header(w, 0));
    }

    private static void wedto(person p, person f) => PanelWorld.wed(p, f, 2);

    [Fact]
    public void Companions_fill_the_first_empty_slot_refuse_a_third_and_never_the_same_person_twice()
    {
        var (w, p) = world();
        w.r.infoact9();
        Assert.True(w.node("chooselist1/bt1").IsShown);
        Assert.Contains(w.node("chooselist1/content/bg0").Children, c => c.Name == "face21");
        // The first pick of 21 fills the first slot and the second is turned away with samefr.
        // Then 22 fills the second slot and 20 is refused with hasfr, since nothing is free.
        pick(w, 21);
        pick(w, 21);
        Assert.Equal(dns.af["samefr"], w.r.tips[^1]);
        Assert.Equal((21, -1), (w.r.tempinfopfr0, w.r.tempinfopfr1));
        pick(w, 22);
        pick(w, 20);
        Assert.Equal(dns.af["hasfr"], w.r.tips[^1]);
        Assert.Equal((21, 22), (w.r.tempinfopfr0, w.r.tempinfopfr1));

        // Clicking a filled header empties that slot and does not move the other companion up, so
        // the next pick lands in first place beside 22.
        Assert.True(w.host.Click(list + "bt0"));
        Assert.Equal(-1, w.r.tempinfopfr0);
        Assert.Equal(dns.af["srela19"] + " " + dns.af["pblank1"], header(w, 0));
        pick(w, 20);
        Assert.Equal((20, 22), (w.r.tempinfopfr0, w.r.tempinfopfr1));
        w.nomisses();
    }

    [Fact]
    public void Closing_after_picks_changes_no_link_and_the_next_opening_shows_the_present_ones()
    {
        var (w, p) = world(p => p.fr0 = 21);
        w.r.infoact9();
        pick(w, 22);
        // This click is on the window, not on its back button, so the pick of 22 is dropped.
        Assert.True(w.host.Click("this1/chooselist1"));
        Assert.False(w.node("chooselist1").IsShown);
        Assert.Equal((21, -1), (p.fr0, p.fr1));
        w.r.infoact9();
        Assert.Equal((21, -1), (w.r.tempinfopfr0, w.r.tempinfopfr1));
    }

    [Theory]
    [InlineData(3, "srela13")]
    [InlineData(4, "srela18")]
    public void The_spouse_header_names_the_match_by_the_childs_sex(int sex, string kin)
    {
        var (w, p) = world(p => p.sex = sex);
        w.r.infoact11();
        // With no partner chosen there is nobody to take the kin word from, so it follows from the
        // child's own sex.
        Assert.Equal(dns.af[kin] + " " + dns.af["pblank1"], header(w, 0));
    }
}
