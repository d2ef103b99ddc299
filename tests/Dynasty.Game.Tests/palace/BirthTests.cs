/*
 * Plays a birth during a palace visit from the pages that tell of it to the naming dialog, and
 * tests that dialog by itself. The helper birth prepares a bearer with id 5, scripts the draws and
 * makes the visit; turnpages then walks the pages, after which the child exists as pw.r.tempcid
 * and the dialog is open. Confirming a name is what writes the birth into the histories. Other
 * tests interrupt the pages with an audience, vary the chance of death, or call showrename
 * directly.
 */
using Dynasty;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Palace;

public class BirthTests
{
    private readonly PalaceWorld pw = new();

    /// <summary>The owner of place 3, due to give birth: the visit draws her daughter and whether she dies.</summary>
    private person birth(float death, Action<person>? setup = null)
    {
        var o = pw.consort(5, 3);
        o.flags.Add(18);
        o.flags.Add(12);
        o.tags.Add(18);
        // The case's own tags and flags go on before the visit, because the visit is where the
        // death draw is judged against them.
        setup?.Invoke(o);
        // The draws are consumed in order and the death draw comes last, so a new draw anywhere
        // earlier in the visit would shift it and break these tests.
        pw.w.rnd.Then(0.9f, 0, 0, 0, 0, 0, 0f, 0.2f, death);
        pw.visit(3);
        return o;
    }

    /// <summary>
    /// Looked up at each use, so it reaches the field as it stands at that moment.
    /// </summary>
    private InputField field => pw.w.host.Need("this1/rename/Image/input0/InputField").Get<InputField>()!;

    [Fact]
    public void A_birth_is_told_in_three_pages_then_the_child_is_made_and_named_with_the_house_surname()
    {
        var o = birth(0.5f);
        o.pre = 95;
        Assert.Equal(4, dns.partyevent);
        Assert.DoesNotContain(12, o.flags);
        Assert.Contains("face5", pw.cards);
        Assert.Equal(PalaceWorld.T("mevent000") + PalaceWorld.T("pal3") + PalaceWorld.T("mevent901") + o.rejobints(false) + dns.rename(5) + PalaceWorld.T("mevent902"), pw.page);
        Assert.Equal(3, pw.turnpages());
        // The child's id is read after the last page because the child is made only once the pages
        // are through.
        var c = dns.persons[pw.r.tempcid];
        Assert.Equal((4, 5, 1), (c.sex, pw.r.tempcid0, c.fa == 1 || c.mo == 1 ? 1 : 0));
        Assert.Contains(c.id, dns.liveperson);
        Assert.Contains(74, c.flags);
        Assert.Equal(100f, o.pre);
        Assert.False(o.tags.Contains(18) || o.flags.Contains(18));
        Assert.Contains(20, o.flags);
        Assert.True(pw.w.shown("this1/rename"));
        Assert.Contains(field.Text, dns.namef4);
        // Nothing is recorded at the birth itself; record 226 waits for the name to be confirmed,
        // as the assertions after the click show.
        Assert.DoesNotContain(o.history, h => h[3] == 226);

        pw.w.click("this1/rename/Image/bt");
        Assert.False(pw.w.shown("this1/rename"));
        // The offered name came from the namef4 list and was left unchanged, so it does not count
        // as custom and the custom slot hnamef0 stays empty.
        Assert.True(c.namels && !c.namefs);
        Assert.StartsWith("李", dns.rename(c.id));
        Assert.Equal("", dns.helps["hnamef0"]);
        int[] record = [226, o.rejobint(false), 5, c.id];
        // The first three fields of a history entry are skipped; the code stands at index 3, which
        // is also why the other checks test h[3].
        Assert.Equal(record, o.history[^1][3..]);
        Assert.Equal(record, pw.w.king.history[^1][3..]);
        // the ruler had no other daughter
        Assert.Contains(c.history, h => h[3] == 429);
        pw.w.nomisses();
    }

    // The child is made among the living already; listed twice, the month walked it twice in its birth
    // month, the second walk after its one skipped ageing, so it turned one at the end of the month it was born.
    [Fact]
    public void A_child_born_on_a_visit_is_listed_once_among_the_living_and_is_still_a_newborn_after_its_month()
    {
        birth(0.5f);
        pw.turnpages();
        pw.w.click("this1/rename/Image/bt");
        var c = dns.persons[pw.r.tempcid];
        Assert.Single(dns.liveperson, id => id == c.id);
        // Calls addday once per listing, so a second entry would age the child twice. The matches
        // are copied first, so changes to liveperson during the walk cannot break the loop.
        foreach (var id in dns.liveperson.Where(id => id == c.id).ToList()) dns.persons[id].addday();
        Assert.Equal(0, c.age);
    }

    [Fact]
    public void A_bearer_called_to_an_audience_from_the_birth_pages_gives_birth_once_the_audience_is_left()
    {
        var o = birth(0.5f);
        var first = pw.page;
        // The name inside the page text opens her card, and the card's first button calls her to
        // the audience, which hides the page box while the birth is still pending.
        pw.w.click("Canvas/eventwithbt/Image/Text/namebt0");
        pw.w.click("this1/info/bg/content/bts/bt0");
        Assert.Equal([5], pw.r.toface);
        Assert.False(pw.w.shown("Canvas/eventwithbt"));
        pw.w.click("Canvas/move/bts/bt0");

        // back on the visit at the page it stood at, not on the main screen
        Assert.Equal(first, pw.page);
        Assert.True(pw.r.onpal);
        Assert.Equal(3, pw.r.nowpos);
        Assert.Equal(PalaceWorld.T("pal3"), pw.w.host.TextOf("Canvas/move/bts/posimg/Text"));
        Assert.Equal(PalaceWorld.T("sysbt2"), pw.w.host.TextOf("Canvas/move/bts/bt0/Text"));
        Assert.Equal(dns.numkey("bg/bg", dns.movebg[3]), pw.w.node("Canvas/bgimage").Image!.Sprite);
        Assert.Contains("face5", pw.cards);
        // All three pages are still to come, so the interruption used none of them up.
        Assert.Equal(3, pw.turnpages());
        Assert.DoesNotContain(18, o.flags);
        Assert.True(pw.w.shown("this1/rename"));
        pw.w.click("this1/rename/Image/bt");
        // Exactly one record shows that resuming the visit did not run the birth twice.
        Assert.Single(o.history, h => h[3] == 226);

        // the back button goes to the place list as before
        pw.w.click("Canvas/move/bts/bt0");
        Assert.True(pw.w.shown("this1/movelist"));
        pw.w.nomisses();
    }

    [Fact]
    public void One_called_from_the_birth_pages_who_attacks_is_judged_and_then_the_birth_goes_on()
    {
        var o = birth(0.5f);
        var a = pw.w.met(7);
        // Loyalty toward the ruler, id 1, is set to -50 so that, with the two draws scripted next,
        // the person called in attacks.
        a.loyalty[1] = -50;
        pw.w.rnd.Then(0f, 0.5f);
        pw.w.click("Canvas/top/face/namebt");
        pw.r.showinfo(7);
        pw.w.click("this1/info/bg/content/bts/bt0");
        // These four pages belong to the attack; the three of the birth are counted separately
        // after the judgement.
        Assert.Equal(4, pw.turnpages());
        Assert.Equal(["36,27,-1,7,1 gomain"], pw.r.sentences);
        pw.w.click("this1/punish/list/content/bt0");
        pw.w.click("this1/yesorno/Image/yesbt");

        Assert.True(pw.r.onpal);
        Assert.Equal(PalaceWorld.T("pal3"), pw.w.host.TextOf("Canvas/move/bts/posimg/Text"));
        Assert.Equal(3, pw.turnpages());
        Assert.DoesNotContain(18, o.flags);
        Assert.True(pw.w.shown("this1/rename"));
    }

    /// <summary>
    /// The draw must fall below the chance for her to die. With neither tag the chance is 0.1, so
    /// 0.09 kills and 0.1 does not; tag 2 raises it above 0.19; tags 2 and 17 together make it 0.4.
    /// Flag 7 overrides them all, sparing her even at a draw of 0.
    /// </summary>
    [Theory]
    [InlineData(false, false, false, 0.09f, true)]
    [InlineData(false, false, false, 0.1f, false)]
    [InlineData(true, false, false, 0.19f, true)]
    [InlineData(true, true, false, 0.39f, true)]
    [InlineData(true, true, false, 0.4f, false)]
    [InlineData(true, true, true, 0f, false)]
    public void The_bearer_s_tags_set_the_death_in_childbirth_and_a_gift_of_the_month_spares_her(bool tag2, bool tag17, bool flag7, float draw, bool dies)
    {
        var o = birth(draw, p =>
        {
            if (tag2) p.tags.Add(2);
            if (tag17) p.tags.Add(17);
            if (flag7) p.flags.Add(7);
        });
        Assert.Equal(dies ? 6 : 4, dns.partyevent);
        Assert.Equal(!dies, o.live);
        Assert.Equal(!dies, pw.cards.Contains("face5"));
    }

    [Fact]
    public void A_bearer_who_dies_still_leaves_her_child_who_is_named_after_the_last_page()
    {
        var o = birth(0f);
        Assert.False(o.live);
        Assert.Equal([5, 4], dns.partype);
        var last = pw.turnpages();
        Assert.Equal(3, last);
        var c = dns.persons[pw.r.tempcid];
        Assert.Equal(5, pw.r.tempcid0);
        // The child is still listed under the dead bearer, and the pages and naming run as they do
        // for a living one.
        Assert.Contains(c.id, o.cds0);
        Assert.Contains(20, o.flags);
        Assert.True(pw.w.shown("this1/rename"));
    }

    /// <summary>
    /// The rows cover three steps: four characters are cut to the first two, a control character is
    /// removed before counting, and a leading blank is dropped. The last row's characters each take
    /// two UTF-16 units, so cutting by string length would keep just one of them.
    /// </summary>
    [Theory]
    [InlineData("长乐安康", "长乐")]
    [InlineData("云\u0007舒", "云舒")]
    [InlineData(" 𠂇𠃌𠅤", "𠂇𠃌")]
    public void A_typed_name_is_cut_to_two_whole_characters_without_control_characters(string typed, string kept)
    {
        birth(0.5f);
        pw.turnpages();
        var c = dns.persons[pw.r.tempcid];
        field.Text = typed;
        pw.w.click("this1/rename/Image/bt");
        // A kept name found in the stock list is stored as its index there. Any other is custom:
        // namefs is set and namef becomes the number of an hnamef entry in dns.helps.
        var stock = Array.IndexOf(dns.namef4, kept);
        Assert.Equal(stock == -1, c.namefs);
        Assert.Equal(kept, stock == -1 ? dns.helps[dns.numkey("hnamef", c.namef)] : dns.namef4[c.namef]);
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void A_name_of_nothing_but_blanks_is_no_name_and_the_dialog_stays(string typed)
    {
        birth(0.5f);
        pw.turnpages();
        field.Text = typed;
        pw.w.click("this1/rename/Image/bt");
        Assert.True(pw.w.shown("this1/rename"));
        Assert.Equal(PalaceWorld.T("noentername"), pw.r.tips[^1]);
        // A refused name must leave the birth unrecorded, since the dialog is still waiting for a
        // valid one.
        Assert.DoesNotContain(pw.w.king.history, h => h[3] == 226);
    }

    [Fact]
    public void Two_children_given_one_custom_name_keep_two_keys_and_a_son_s_name_from_the_daughters_list_is_custom()
    {
        var son = FaceWorld.add(20, 3, 2);
        var daughter = FaceWorld.add(21, 4, 2);
        // A name on the daughters' list but missing from the sons' list, so giving it to a son has
        // to make it custom.
        var girlsname = dns.namef4.First(n => !dns.namef3.Contains(n));
        pw.r.showrename(1, 0, 20, "");
        field.Text = girlsname;
        pw.w.click("this1/rename/Image/bt");
        pw.r.showrename(1, 0, 21, "");
        field.Text = "星河";
        pw.w.click("this1/rename/Image/bt");
        // Renaming the son takes a new key, hnamef2, though the daughter's hnamef1 holds the same
        // text and his old hnamef0 stays filled. Neither child's name then depends on the other's
        // entry.
        pw.r.showrename(1, 0, 20, "");
        field.Text = "星河";
        pw.w.click("this1/rename/Image/bt");
        Assert.True(son.namefs && daughter.namefs);
        Assert.Equal((girlsname, "星河", "星河"), (dns.helps["hnamef0"], dns.helps["hnamef1"], dns.helps["hnamef2"]));
        Assert.Equal((2, 1), (son.namef, daughter.namef));
        Assert.Equal(PalaceWorld.T("renamet0") + PalaceWorld.T("renamet1_0") + PalaceWorld.T("renamet2"), pw.w.host.TextOf("this1/rename/Image/Text"));
    }

    /// <summary>
    /// Each later row breaks one condition of the first: a living sister, a son instead of a
    /// daughter, or a naming of type 1. The bonus is record 429 together with 10 pre.
    /// </summary>
    [Theory]
    [InlineData(0, 4, false, true)]
    [InlineData(0, 4, true, false)]
    [InlineData(0, 3, false, false)]
    [InlineData(1, 4, false, false)]
    public void Only_the_ruler_s_first_living_daughter_named_in_a_type_0_naming_gets_the_bonus(int type, int sex, bool sister, bool bonus)
    {
        var c = FaceWorld.add(20, sex, 0);
        pw.w.king.cds.Add(20);
        if (sister)
        {
            FaceWorld.add(21, 4, 5);
            pw.w.king.cds.Add(21);
        }
        pw.r.showrename(type, 0, 20, "");
        pw.w.click("this1/rename/Image/bt");
        Assert.Equal(bonus, c.history.Any(h => h[3] == 429));
        Assert.Equal(bonus ? 10f : 0f, c.pre);
        Assert.True(c.oc && pw.w.king.oc);
    }
}
