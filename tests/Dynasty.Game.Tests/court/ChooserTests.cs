/*
 * Checks who is offered when a person is to be picked, and what happens to the pick. candidates
 * takes the kind of choice (1 companions, 3 spouse, 4 offices) and a tab, and for the first two it
 * depends on infoid, the person on show, which must be set beforehand. pickcandidate then stores
 * the choice in the controller's temporary fields or refuses it with a tip. Each test starts from
 * Court, a scene with a ruler.
 */
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class ChooserTests
{
    private static (UiWorld w, person king) Court()
    {
        var w = new UiWorld();
        var king = Folk.Ruler();
        return (w, king);
    }

    [Fact]
    public void Companions_are_of_the_shown_persons_age_give_or_take_three_at_the_capital_and_no_ruler_descendant()
    {
        var (w, king) = Court();
        var prince = Folk.Child(king, null, 3, 10);
        var official = Folk.Add();
        Folk.Post(official, 27, 4);
        // With the prince aged 10 the range is 7 to 13, so these ages sit on both limits and just
        // outside them.
        var kids = new[] { 6, 7, 13, 14 }.Select(a => Folk.Child(official, null, 3, a)).ToList();
        // At 9 he fits the age range, so only his descent from the ruler can keep him out.
        var grandson = Folk.Child(prince, null, 3, 9);
        w.r.infoid = prince.id;

        Assert.Equal([kids[1].id, kids[2].id], w.r.candidates(1, 0));
        Assert.DoesNotContain(grandson.id, w.r.candidates(1, 0));

        w.r.infoid = Folk.Child(official, null, 3, 6).id;
        // For a child of 6 the range is 3 to 9, which now lets in the 6-year-old. Entries after
        // the first two are left unchecked.
        Assert.Equal([kids[0].id, kids[1].id], w.r.candidates(1, 0).Take(2));
    }

    [Fact]
    public void A_spouse_is_neither_married_nor_pledged_to_the_rulers_child_but_may_be_pledged_elsewhere()
    {
        var (w, king) = Court();
        var princess = Folk.Child(king, null, 4, 18);
        var official = Folk.Add(3, 40);
        Folk.Post(official, 27, 4);
        var free = Folk.Child(official, null, 3, 19);
        var married = Folk.Child(official, null, 3, 20);
        Folk.Wed(married, Folk.Add(4, 20));
        var pledged = Folk.Child(official, null, 3, 21);
        // A positive waitm makes this a pledge rather than a marriage, and a pledge outside the
        // ruler's family does not bar him.
        Folk.Wed(pledged, Folk.Add(4, 19), waitm: 5);
        var prince = Folk.Child(king, null, 3, 17);
        var tothechild = Folk.Child(official, null, 4, 17);
        Folk.Wed(tothechild, prince, waitm: 5);
        w.r.infoid = princess.id;

        var offered = w.r.candidates(3, 0);

        Assert.Contains(free.id, offered);
        Assert.Contains(pledged.id, offered);
        Assert.DoesNotContain(married.id, offered);
        Assert.DoesNotContain(tothechild.id, offered);
        Assert.DoesNotContain(prince.id, offered);
    }

    [Fact]
    public void A_candidate_s_row_shows_the_power_of_the_post_held_now_and_leaves_the_stored_value()
    {
        var (w, _) = Court();
        var moved = Folk.Add();
        Folk.Post(moved, 27, 4);
        // A deliberately stale value that the row must neither show nor overwrite.
        moved.eff = 90;
        var t0 = new Node("t0");

        w.r.showchoosemapeopleface(moved.id, t0, 4);

        var shown = t0.Find("face" + moved.id + "/text3")!.Label!.Text;
        // Checked before reseteff is called below, so that call can have no part in the result.
        Assert.Equal(90, moved.eff);
        var power = moved.reseteff();
        Assert.NotEqual(90, power);
        Assert.Equal(dns.af["infot8"] + power, shown);
    }

    [Fact]
    public void The_companion_slots_fill_in_order_and_a_third_pick_is_refused()
    {
        var (w, _) = Court();
        var a = Folk.Add();
        var b = Folk.Add();

        w.r.pickcandidate(a.id, 1);
        // The same person again is refused with a tip and takes no second slot, which leaves room
        // for b.
        w.r.pickcandidate(a.id, 1);
        Assert.Equal(dns.af["samefr"], w.tip);
        w.r.pickcandidate(b.id, 1);
        w.r.pickcandidate(Folk.Add().id, 1);

        Assert.Equal((a.id, b.id), (w.r.tempinfopfr0, w.r.tempinfopfr1));
        Assert.Equal(dns.af["hasfr"], w.tip);
        // The second argument selects the field: 3 fills tempinfoppar and 0 fills tempinfopma.
        w.r.pickcandidate(b.id, 3);
        w.r.pickcandidate(a.id, 0);
        Assert.Equal((b.id, a.id), (w.r.tempinfoppar, w.r.tempinfopma));
    }

    [Fact]
    public void The_office_tabs_leave_out_whom_the_court_may_not_appoint()
    {
        var (w, _) = Court();
        var civil = Folk.Add();
        Folk.Post(civil, 27, 4);
        var soldier = Folk.Add();
        Folk.Post(soldier, 152, 9);
        soldier.isgen = 1;
        var graduate = Folk.Add();
        Folk.Post(graduate, 199, 7);
        var rebel = Folk.Add();
        Folk.Post(rebel, 28, 5);
        rebel.tags.Add(18);

        // The lists are compared whole, so the official with tag 18 and the ruler must be missing
        // from all three tabs.
        Assert.Equal([[civil.id], [soldier.id], [graduate.id]], Enumerable.Range(0, 3).Select(k => w.r.candidates(4, k)));
    }
}
