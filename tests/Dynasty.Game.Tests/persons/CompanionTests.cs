/*
 * Checks the ties a person can gain or lose after birth: teachers, companions, adoptive parents,
 * surname and registered parentage. The constructor rebuilds the shared family for each test,
 * crowns king and adds two possible teachers and two possible companions. Setup often writes
 * fields such as ma and fr0 directly, while the methods under test, such as setma, setfr and
 * setfalo, also update the other side's lists, the records and the loyalties. Toward the ruler,
 * loyalty reads 30 above the stored value, which explains several expected numbers.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class CompanionTests
{
    private const int king = 1, tutor = 60, tutor2 = 61, friend = 62, friend2 = 63;

    public CompanionTests()
    {
        _ = new Family();
        add(king, 4, 40);
        crown(king);
        add(tutor, 3, 50);
        add(tutor2, 3, 55);
        add(friend, 3, 20);
        add(friend2, 3, 20);
    }

    // The loyalty rules write their own records (16 and 17) to the ruler; these tests look past them.
    private static int[] codes(int id) => p(id).history.Select(h => h[3]).Where(c => c is not (16 or 17)).ToArray();

    [Fact]
    public void A_new_teacher_takes_the_pupil_and_the_companions_without_one()
    {
        p(ego).fr0 = friend;
        p(ego).fr1 = friend2;
        // friend already has a teacher and must keep him; friend2 has none and follows ego to
        // tutor.
        p(friend).ma = tutor2;
        p(ego).setma(tutor);
        Assert.Equal(tutor, p(ego).ma);
        Assert.Equal([ego, friend2], p(tutor).apps);
        Assert.Equal(tutor2, p(friend).ma);
        Assert.Equal(tutor, p(friend2).ma);
        Assert.Equal([273], codes(ego));
        // tutor gets one 273 for each pupil gained, while the ruler is told once, with 276, for
        // the whole group.
        Assert.Equal([273, 273], codes(tutor));
        Assert.Equal([276], codes(king));
        Assert.True(p(ego).getloyalty(tutor) >= 30);
        Assert.True(p(tutor).getloyalty(ego) >= 30);
    }

    [Fact]
    public void Replacing_a_living_teacher_parts_them_with_records_and_losses()
    {
        p(ego).setma(tutor);
        // Naming the same living teacher again is not skipped: the two part (272, with 274 to the
        // ruler) and join anew. ego must still appear only once in apps.
        p(ego).setma(tutor);
        Assert.Equal(tutor, p(ego).ma);
        Assert.Equal([ego], p(tutor).apps);
        Assert.Equal([273, 272, 273], codes(ego));
        Assert.Equal([276, 274, 276], codes(king));

        p(ego).setma(-1);
        Assert.Equal(-1, p(ego).ma);
        Assert.Empty(p(tutor).apps);
        Assert.Equal(272, codes(tutor).Last());
    }

    [Fact]
    public void A_dead_teacher_is_dropped_silently_only_for_a_new_one()
    {
        p(ego).setma(tutor);
        p(tutor).live = false;
        p(ego).history.Clear();
        // With a dead teacher, -1 changes nothing and writes no record. Only a new teacher
        // replaces him, and the dead man's apps list keeps ego.
        p(ego).setma(-1);
        Assert.Equal(tutor, p(ego).ma);
        Assert.Empty(p(ego).history);
        p(ego).setma(tutor2);
        Assert.Equal(tutor2, p(ego).ma);
        Assert.Equal([ego], p(tutor).apps);
    }

    [Fact]
    public void Companions_change_with_records_and_follow_the_persons_teacher()
    {
        p(ego).ma = tutor;
        p(ego).setfr(0, friend);
        Assert.Equal(friend, p(ego).fr0);
        Assert.Equal(tutor, p(friend).ma);
        Assert.Contains(friend, p(tutor).apps);
        // The companion's own log shows joining ego (281) before gaining the teacher (273). The
        // ruler hears only of the companion, with 282, and gets no 276 for the teacher.
        Assert.Equal([281, 273], codes(friend));
        Assert.Equal([282], codes(king));

        p(ego).setfr(0, -1);
        Assert.Equal(-1, p(ego).fr0);
        Assert.Equal([281, 273, 278], codes(friend));
        Assert.Equal([282, 279], codes(king));

        // The slots are independent, so slot 1 can be filled while slot 0 is empty.
        p(ego).setfr(1, friend2);
        Assert.Equal((-1, friend2), (p(ego).fr0, p(ego).fr1));
    }

    [Theory]
    [InlineData(9, friend, friend, friend, -1)]
    [InlineData(10, friend, friend2, -1, -1)]
    [InlineData(13, ego, friend2, -1, friend2)]
    [InlineData(17, friend, friend2, friend, friend2)]
    public void Only_some_titles_keep_companions_and_never_themselves_or_twice(int title, int fr0, int fr1, int kept0, int kept1)
    {
        var x = p(ego);
        x.pjob = title;
        x.fr0 = fr0;
        x.fr1 = fr1;
        // Under title 9 the repeated friend survives in the first slot only. Title 10 loses both
        // companions, title 13 drops ego from his own slot without moving friend2 up, and title 17
        // keeps two different ones.
        x.clearfr();
        Assert.Equal((kept0, kept1), (x.fr0, x.fr1));
    }

    [Fact]
    public void Taken_on_by_the_ruler_the_court_shares_a_little_of_its_loyalty()
    {
        dns.rnd = new ScriptedRandom().ThenInts(90, 85);
        add(70, 3, 30);
        loyal(70, king, 100);
        var child = add(71, 3, 0);
        child.setfalo(king);
        // The ruler has sex 4 and so is entered as mo; an adopter of sex 3, such as tutor in the
        // next test, goes into fa.
        Assert.Equal(king, child.mo);
        Assert.Contains(71, p(king).cds);
        // A courtier's stored loyalty of 100 to the ruler gives the child just 3.
        Assert.Equal(3, p(70).getloyalty(71));
        Assert.Equal(90, child.getloyalty(king));
    }

    [Fact]
    public void Taken_on_by_a_parent_the_child_moves_halfway_to_the_parents_ties()
    {
        add(70, 3, 30);
        add(72, 3, 30);
        add(73, 4, 30);
        loyal(tutor, 70, 80);
        loyal(tutor, 72, 80);
        loyal(73, tutor, -60);
        var child = add(71, 3, 0);
        loyal(71, 70, 20);
        child.setfalo(tutor);
        Assert.Equal(tutor, child.fa);
        // The child's 20 and the parent's 80 meet at 50. For 72 the child starts from nothing, so
        // 80 gives 40, and 73's hostility of -60 toward tutor reaches the child as -30.
        Assert.Equal(50, child.getloyalty(70));
        Assert.Equal(40, child.getloyalty(72));
        Assert.Equal(-30, p(73).getloyalty(71));
        Assert.InRange(child.getloyalty(tutor), 80, 99);
        Assert.InRange(p(tutor).getloyalty(71), 80, 99);
    }

    [Theory]
    [InlineData(false, 0, 40, 50)]
    [InlineData(true, -20, 40, 40)]
    [InlineData(false, 0, -100, -20)]
    public void Taken_on_by_a_parent_the_childs_tie_to_the_ruler_moves_halfway_as_stored(bool had, int childs, int parents, int reads)
    {
        loyal(tutor, king, parents);
        var child = add(71, 3, 0);
        if (had) loyal(71, king, childs);
        child.setfalo(tutor);
        // The halving is done on stored values and the 30 is added on reading: -20 and 40 give 10,
        // which reads 40, and a parent's -100 gives -50, which reads -20.
        Assert.Equal(reads, child.getloyalty(king));
    }

    // The save marks for itself only the living it lists, and that list never holds the ruler.
    [Theory]
    [InlineData("clearfr")]
    [InlineData("setfr")]
    public void Dropping_the_rulers_companion_marks_the_ruler_for_the_save(string change)
    {
        var x = p(king);
        x.fr0 = friend;
        p(friend).live = false;
        // oc is cleared after the setup, so it can be true at the end only if dropping the
        // companion raised it.
        x.oc = false;
        if (change == "clearfr") x.clearfr();
        else x.setfr(0, -1);
        Assert.Equal((-1, true), (x.fr0, x.oc));
    }

    [Fact]
    public void A_familys_stand_comes_from_parents_grandparents_or_an_elder_sibling()
    {
        loyal(Family.fa, friend, 30);
        loyal(Family.mo, friend, 31);
        // The parents' 30 and 31 average 30.5, which is cut to 30. The grandparents' 10 and 21
        // give 15 in the same way, but they are asked only once both parents are dead.
        Assert.Equal(30, p(ego).getfalo(friend));
        p(Family.mo).live = false;
        Assert.Equal(30, p(ego).getfalo(friend));

        p(Family.fa).live = false;
        loyal(gf, friend, 10);
        loyal(gm, friend, 21);
        Assert.Equal(15, p(ego).getfalo(friend));
        p(gf).live = false;
        p(gm).live = false;
        loyal(ego, friend, 44);
        Assert.Equal(44, p(sis).getfalo(friend));
        // -999 is the answer when no relative can supply a stand, so callers must not read it as a
        // loyalty.
        Assert.Equal(-999, p(gf).getfalo(friend));
        Assert.Equal(-999, p(ego).getfalo(friend));

        p(ego).namel = 5;
        Assert.Equal(-999, p(ego).getfalo(friend));
    }

    [Theory]
    [InlineData(false, false, 0, 0, 21)]
    [InlineData(true, false, 0, 0, 20)]
    [InlineData(false, true, 0, 0, 21)]
    [InlineData(false, false, 10, 0, 20)]
    public void The_family_a_child_belongs_to(bool fathername, bool mothername, int fathereff, int mothereff, int expected)
    {
        var x = p(ego);
        x.namel = 9;
        p(Family.fa).namel = fathername ? 9 : 1;
        p(Family.mo).namel = mothername ? 9 : 2;
        p(Family.fa).eff = fathereff;
        p(Family.mo).eff = mothereff;
        // 20 answers when the child bears the father's surname or the father's eff is higher. With
        // no surname shared and both eff at 0, the answer is 21.
        Assert.Equal(expected, x.getfamifa());
    }

    [Fact]
    public void A_child_of_the_ruler_belongs_to_its_father_and_a_lone_parent_answers()
    {
        p(sis).mo = king;
        // Having the ruler as mother does not make her the answer while a father is registered;
        // she answers only after fa becomes -1.
        Assert.Equal(Family.fa, p(sis).getfamifa());
        p(sis).fa = -1;
        Assert.Equal(king, p(sis).getfamifa());
    }

    [Fact]
    public void A_new_surname_runs_down_the_descendants_who_still_bear_the_old_one()
    {
        p(ego).namel = 4;
        p(son).namel = 4;
        add(80, 3, 0, son, -1).namel = 4;
        add(81, 4, 0, ego, -1).namel = 4;
        // A surname is matched together with its prov, so 81 has the same namel but counts as
        // another family and is left untouched.
        p(81).prov = 6;
        p(ego).changelastname0(17, true, 3, 5);
        Assert.Equal((17, true, 3), (p(ego).namel, p(ego).namels, p(ego).prov));
        Assert.Equal((17, 3), (p(son).namel, p(son).prov));
        Assert.Equal((17, 3), (p(80).namel, p(80).prov));
        Assert.Equal((4, 6), (p(81).namel, p(81).prov));
        Assert.Equal(5, p(son).pos);
    }

    [Fact]
    public void Ending_a_false_registration_leaves_the_birth_parents_in_view()
    {
        var x = p(cousin);
        x.fa0 = tutor;
        x.tags.Add(21);
        x.removetag21();
        Assert.DoesNotContain(21, x.tags);
        // Both registered parents are cleared, after which getfa falls back to the blood father in
        // fa0.
        Assert.Equal((-1, -1, tutor), (x.fa, x.mo, x.getfa()));
        Assert.DoesNotContain(cousin, p(uncle).cds);
        Assert.DoesNotContain(cousin, p(uncleswife).cds);
        Assert.Equal(30, x.blacknum);
        p(sis).removetag21();
        Assert.Equal(30, p(sis).blacknum);
        Assert.Equal(1, p(ego).livecdsnum());
        p(son).live = false;
        Assert.Equal(0, p(ego).livecdsnum());
    }
}
