/*
 * Checks how the editor creates children and apprentices for the person its form shows: their
 * ages, parents, surname, skills and face. Showing selects that person, pickpar gives him or her a
 * partner, and creatson or creatapp returns the new id. FixedRandom replaces dns.rnd with a fixed
 * draw between 0 and 1, so a case can test both ends of a range.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class ChildrenTests
{
    private readonly addp editor = EditorWorld.Open();

    // Two random persons made partners, the first shown in the form.
    private (person p, person q) couple(int sexp, int agep)
    {
        // The sexes are 3 and 4, so 7 - sexp gives the opposite one.
        var a = p(editor.creatperson0(sexp));
        var b = p(editor.creatperson0(7 - sexp));
        a.age = agep;
        editor.Showing(a.id).pickpar(b.id);
        return (a, b);
    }

    [Fact]
    public void Without_a_partner_nobody_is_born()
    {
        editor.Showing(editor.creatperson0(4));
        Assert.Equal(-1, editor.creatson(3));
        Assert.Single(dns.persons);
        Assert.Contains("没有配偶", DebugLog.Recent());
    }

    [Theory]
    [InlineData(0f, 22)]
    [InlineData(0.999f, 11)]
    public void A_first_child_is_18_to_29_years_younger_and_a_second_2_to_9_younger_than_the_last(float unit, int age)
    {
        var (mother, father) = couple(4, 40);
        // Set only after the couple exists, so the fixed draw governs the child and not the
        // parents. A draw of 0 gives 40 - 18 = 22, one near 1 gives 40 - 29 = 11.
        dns.rnd = new FixedRandom(unit);
        var son = p(editor.creatson(3));
        Assert.Equal(age, son.age);
        Assert.Equal((father.id, mother.id), (son.fa, son.mo));
        Assert.Equal(mother.namel, son.namel);
        Assert.Equal(new[] { son.id }, father.cds);
        var second = p(editor.creatson(4));
        Assert.Equal(age - (unit == 0f ? 2 : 9), second.age);
        Assert.Equal(new[] { son.id, second.id }, mother.cds);
        Assert.Equal(new[] { son.id, second.id }, mother.cds0);
        Assert.Equal(new[] { son.id, second.id }, father.cds0);
    }

    [Fact]
    public void Ages_below_zero_become_one_while_zero_stays_with_no_skills()
    {
        var (p0, _) = couple(3, 10);
        dns.rnd = new FixedRandom(0f);
        // 10 - 18 is below zero and becomes 1. With the first child then set to 2, the second
        // comes to 2 - 2 = 0, which is kept.
        var first = p(editor.creatson(3));
        Assert.Equal(1, first.age);
        first.age = 2;
        var second = p(editor.creatson(3));
        Assert.Equal(0, second.age);
        Assert.Equal((0f, 0f), (second.skill0, second.skill1));
        Assert.Equal(2, p0.cds.Count);
    }

    [Fact]
    public void An_old_child_has_its_first_skill_capped_and_a_partner_of_higher_office_gives_the_surname()
    {
        var (p0, q) = couple(3, 90);
        q.job = 305;
        // A different surname is forced on the partner, so the last check can tell whose name the
        // child took.
        q.namel = p0.namel + 1;
        dns.rnd = new FixedRandom(0.999f);
        var c = p(editor.creatson(3));
        Assert.Equal(61, c.age);
        Assert.Equal(100f, c.skill0);
        Assert.Equal(q.namel, c.namel);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_child_takes_the_house_surname_mark_with_the_surname(bool house)
    {
        var (p0, _) = couple(4, 40);
        p0.namels = house;
        var c = p(editor.creatson(3));
        Assert.Equal((p0.namel, house), (c.namel, c.namels));
    }

    [Fact]
    public void A_daughter_of_a_man_takes_her_shapes_from_his_wife_and_her_colours_from_him()
    {
        var (man, wife) = couple(3, 40);
        var c = editor.creatson(4);
        var face = dns.personsface[c];
        var shapes = Enumerable.Range(2, 5).Count(i => face[i] == dns.personsface[wife.id][i]);
        // One of the five shapes in slots 2 to 6 may come from the man; all five match the wife
        // when his happens to equal hers. Slot 3, the ear, has to be hers.
        Assert.InRange(shapes, 4, 5);
        Assert.Equal(dns.personsface[wife.id][3], face[3]);
        Assert.Equal(dns.personsface[man.id][10..19], face[10..19]);
        Assert.Equal((c, 4), (face[0], face[1]));
    }

    [Theory]
    [InlineData(0f, 2, 0)]
    [InlineData(0.21f, 3, 4)]
    [InlineData(0.41f, 4, 2)]
    [InlineData(0.61f, 5, 3)]
    [InlineData(0.999f, 6, 4)]
    public void The_drawn_shape_kept_is_never_the_ear(float unit, int rolled, int kept)
    {
        dns.rnd = new FixedRandom(unit);
        Assert.Equal(rolled, (int)dns.rnd.Range(2f, 6.99f));
        // The 9s mark shapes not yet inherited. One slot keeps its 9: a roll of 4 spares slot 4,
        // but a roll of 3, the ear, spares slot 6 instead.
        int[] target = [0, 0, 9, 9, 9, 9, 9, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0];
        int[] shape = [0, 0, 1, 1, 1, 1, 1, 0, 0, 0, 7, 7, 7, 7, 7, 7, 7, 7, 7];
        addp.inherit(target, shape, shape);
        Assert.Equal(new[] { 2 + kept }, Enumerable.Range(2, 5).Where(i => target[i] == 9));
        Assert.All(target[10..19], v => Assert.Equal(7, v));
    }

    [Theory]
    [InlineData(50, 0f, 20)]
    [InlineData(50, 0.999f, 39)]
    [InlineData(30, 0.999f, 19)]
    [InlineData(25, 0.5f, 14)]
    public void An_apprentice_is_younger_than_the_master_by_the_ranges_of_the_master_s_age(int masterage, float unit, int age)
    {
        // Unlike with children, a higher draw makes the apprentice older: under a master of 50 the
        // ages run from 20 to 39.
        var m = p(editor.creatperson0(3));
        m.age = masterage;
        editor.Showing(m.id);
        dns.rnd = new FixedRandom(unit);
        var a = p(editor.creatapp());
        Assert.Equal(age, a.age);
        Assert.Equal(m.id, a.ma);
        Assert.Contains(a.id, m.apps);
    }

    [Fact]
    public void An_apprentice_s_skills_are_the_master_s_scaled_by_age_plus_ten()
    {
        var m = p(editor.creatperson0(3));
        (m.age, m.skill0, m.skill1) = (50, 90, 100);
        editor.Showing(m.id);
        dns.rnd = new FixedRandom(0.25f);
        var a = p(editor.creatapp());
        Assert.Equal(25, a.age);
        // The age ratio is 25 / 50 = 0.5, so 90 gives 45 + 10 = 55 and 100 gives 50 + 10 = 60.
        Assert.Equal((55f, 60f), (a.skill0, a.skill1));
    }
}
