/*
 * Checks the rules that read kinship: parents, siblings, descent from the ruler, words for
 * relatives, household lists and relatives before the court. Each test works on a ready family
 * whose members are ids such as ego, sis and gf; p(id) gives the person, while add, betroth, loyal
 * and crown change the world before a question is asked. The expected lists are compared in order,
 * so the order in which relatives are collected is part of the rule.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class KinshipTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every row starts from a new
    /// family. The object itself is dropped because the tests reach the family through static
    /// members.
    /// </summary>
    public KinshipTests() => _ = new Family();

    [Theory]
    [InlineData(false, false, 20, 99)]
    [InlineData(true, false, 99, 99)]
    [InlineData(false, true, 99, 99)]
    public void Blood_parents_stand_in_for_the_registered_ones_only_where_the_record_says(bool tag21, bool flag50, int fa1, int fa)
    {
        var x = p(ego);
        // Father 99 is set beside the registered father 20. getfa gives 99 in each row, but getfa1
        // does so only with tag 21 or flag 50; the mother side is untouched.
        x.fa0 = 99;
        if (tag21) x.tags.Add(21);
        if (flag50) x.flags.Add(50);
        Assert.Equal(fa, x.getfa());
        Assert.Equal(Family.mo, x.getmo());
        Assert.Equal(fa1, x.getfa1());
        Assert.Equal(Family.mo, x.getmo1());
    }

    [Fact]
    public void Siblings_are_the_children_of_either_parent_the_person_included()
    {
        // Person 60 shares only the mother and still counts. Once sis is crowned she drops out of
        // the list.
        add(60, 4, 10, -1, Family.mo);
        Assert.Equal([ego, sis, 60], p(ego).getbros());
        Assert.Equal([cousin], p(cousin).getbros());
        Assert.Empty(p(gf).getbros());
        crown(sis);
        Assert.Equal([ego, 60], p(ego).getbros());
    }

    [Fact]
    public void Unmarried_siblings_and_cousins_at_hand()
    {
        // 33 is dead and is left out both times, 34 is in another place and is left out only when
        // the argument is true, and 35 stays in although betrothed.
        add(33, 3, 14, uncle, uncleswife).live = false;
        add(34, 4, 15, uncle, uncleswife).pos = 3;
        add(35, 3, 17, fa, Family.mo);
        betroth(35, aunt);
        Assert.Equal([sis, 35, cousin, 34], p(sis).getbroswithfami(false));
        Assert.Equal([sis, 35, cousin], p(sis).getbroswithfami(true));
        Assert.Empty(p(gf).getbroswithfami(false));
    }

    [Fact]
    public void Sisters_of_an_age_are_free_same_sex_kin_within_five_years()
    {
        // The upper edge is tested by 33 at 23, just in, and 34 at 24, just out. 35 is of the
        // other sex, and 36 is betrothed, which rules a person out here though not in
        // getbroswithfami.
        add(33, 4, 23, uncle, uncleswife);
        add(34, 4, 24, uncle, uncleswife);
        add(35, 3, 18, uncle, uncleswife);
        add(36, 4, 17, uncle, uncleswife);
        betroth(36, cousin);
        Assert.Equal([sis, 33], p(sis).getsisterswithage());
        Assert.Empty(p(gm).getsisterswithage());
    }

    [Fact]
    public void Descent_from_the_ruler_runs_through_the_ruler_as_mother_of_record()
    {
        Assert.False(p(ego).isgson());
        crown(gf);
        Assert.False(p(ego).isgson());
        // Builds the family anew so that gf no longer rules when gm is crowned.
        _ = new Family();
        crown(gm);
        Assert.True(p(ego).isgson());
        Assert.True(p(cousin).isgson());
        Assert.False(p(Family.fa).isgson());
        Assert.False(p(wife).isgson());
        Assert.True(p(son).isggson());
        Assert.False(p(wife).isggson());
        Assert.False(p(gm).isggson());
    }

    [Theory]
    [InlineData(6, false)]
    [InlineData(11, true)]
    [InlineData(1, true)]
    public void Of_equal_age_the_elder_is_told_by_birthdays_passed_this_year(int month, bool older)
    {
        // Ages are equal, with birthdays in month 3 for ego and 10 for sis. In month 6 only ego
        // has had this year's birthday, so sis was born the year before and is the elder; in
        // months 11 and 1 both or neither have had it, and ego's earlier month decides.
        dns.ints["month"] = month;
        p(sis).age = p(ego).age;
        p(ego).birthm = 3;
        p(sis).birthm = 10;
        Assert.Equal(older, p(ego).isoldthan(sis));
    }

    [Fact]
    public void The_same_age_and_month_make_each_the_elder_and_age_decides_first()
    {
        p(sis).age = p(ego).age;
        // A full tie answers true both ways, so a caller cannot pick one elder of two from this
        // answer alone.
        Assert.True(p(ego).isoldthan(sis));
        Assert.True(p(sis).isoldthan(ego));
        p(sis).age = 5;
        Assert.False(p(sis).isoldthan(ego));
    }

    [Theory]
    [InlineData(4, 10, true, false, 9)]
    [InlineData(3, 30, false, false, 62)]
    [InlineData(3, 30, true, true, 1)]
    [InlineData(4, 10, false, false, 65)]
    [InlineData(3, 10, false, true, 2)]
    [InlineData(4, 30, false, false, 64)]
    public void Sibling_words_follow_age_sex_and_shared_parents(int sex, int age, bool samefather, bool samemother, int code)
    {
        // Parent -1 means no such parent. One shared parent is enough for the sibling codes, as
        // with the younger brother by the mother alone (2); with none shared the codes are 62, 64
        // and 65.
        add(60, sex, age, samefather ? Family.fa : -1, samemother ? Family.mo : -1);
        Assert.Equal(code, p(ego).resisterrela(60));
    }

    [Theory]
    [InlineData(20, 2, true)]
    [InlineData(2, 20, true)]
    [InlineData(30, 8, true)]
    [InlineData(8, 30, true)]
    [InlineData(2, 8, false)]
    [InlineData(5, 5, true)]
    public void Border_provinces_share_a_place_with_the_foreign_lands(int tpos, int pos, bool same)
    {
        // Place 2 pairs with 20 and 8 with 30, in either direction, but 2 and 8 do not match each
        // other.
        p(ego).pos = pos;
        Assert.Equal(same, p(ego).pose0(tpos));
    }

    [Fact]
    public void A_person_knows_its_wide_family_its_loves_and_its_loyalties()
    {
        add(60, 3, 30);
        add(61, 4, 30);
        Assert.True(p(ego).checkknow(wifefa));
        Assert.True(p(ego).checkknow(cousin));
        Assert.False(p(ego).checkknow(60));
        p(ego).love[60] = 10;
        // The value is 0 on purpose: having an entry in the map is enough to know someone,
        // whatever its strength.
        p(ego).loyalty[61] = 0;
        Assert.True(p(ego).checkknow(60));
        Assert.True(p(ego).checkknow(61));
    }

    [Fact]
    public void A_companion_of_the_rulers_child_or_a_title_11_holder()
    {
        add(60, 3, 12);
        add(61, 3, 12);
        Assert.False(p(60).isfr());
        crown(gm);
        // Two ways in are tried: fr1 of a child of the ruler, then fr0 of the holder of title 11.
        // The title is written both on the person and in dns.pjobp.
        p(Family.fa).fr1 = 60;
        Assert.True(p(60).isfr());
        p(sis).pjob = 11;
        dns.pjobp[11] = [sis];
        p(sis).fr0 = 61;
        Assert.True(p(61).isfr());
        Assert.False(p(cousin).isfr());
    }

    [Fact]
    public void The_household_list_keeps_holes_and_repeats_and_leaves_the_ruler_out()
    {
        add(60, 3, 10).ma = ego;
        p(ego).apps.Add(60);
        // gf now appears twice, as the father's father and as ego's ma, and 60 is reachable
        // through ma and through apps but is listed once. Crowning gf later removes both of his
        // entries.
        p(ego).ma = gf;
        Assert.Equal([ego, Family.fa, gf, gm, -1, Family.mo, mgf, mgm, -1, gf, son, 60], p(ego).getsfami());
        add(70, 3, 40);
        add(71, 3, 10).ma = 70;
        Assert.Equal([71, 70], p(71).getsfami());
        crown(gf);
        Assert.Equal([ego, Family.fa, gm, -1, Family.mo, mgf, mgm, -1, gf, son, 60], p(ego).getsfami());
    }

    /// <summary>
    /// Puts a case into one of the court's lists; the accused stands at index 3 and the charge at
    /// index 1.
    /// </summary>
    private static void accuse(int list, int charge, int accused) => dns.cases[list].Add([2, charge, 99, accused]);

    [Fact]
    public void The_first_close_relative_in_court_is_named_by_kinship()
    {
        Assert.Equal((-1, -1), (p(ego).checkfamionls(false), p(ego).checkfamionlsid(false)));
        accuse(0, 1, Family.fa);
        Assert.Equal(-1, p(ego).checkfamionls(false));
        // The father's case was already there, but he is named only once ego has some loyalty to
        // him. With the argument true, his charge of 1 is passed over, while the charges 0 and 2
        // below are found.
        loyal(ego, Family.fa, 10);
        Assert.Equal((6, Family.fa), (p(ego).checkfamionls(false), p(ego).checkfamionlsid(false)));
        Assert.Equal(-1, p(ego).checkfamionls(true));

        accuse(1, 0, wife);
        loyal(ego, wife, 5);
        Assert.Equal(12, p(ego).checkfamionls(true));
        loyal(wife, ego, 5);
        accuse(2, 2, ego);
        Assert.Equal(17, p(wife).checkfamionls(true));

        // Even at -80 the father is given his accused son, so the loyalty asked of ego above is
        // not asked here.
        loyal(Family.fa, ego, -80);
        Assert.Equal(48, p(Family.fa).checkfamionls(true));
        Assert.Equal(ego, p(Family.fa).checkfamionlsid(true));
        crown(Family.fa);
        Assert.Equal(-1, p(Family.fa).checkfamionls(false));
    }

    [Fact]
    public void A_great_family_is_found_in_the_person_or_nine_relatives()
    {
        add(60, 3, 60);
        add(61, 3, 80);
        p(wife).ma = 60;
        p(60).ma = 61;
        Assert.False(p(ego).checkshijia());
        // 61 is two ma steps away from ego's wife and dead, yet makes ego's family great; sis has
        // no such link.
        p(61).namel = 7;
        p(61).prov = 4;
        p(61).live = false;
        Assert.True(p(61).checkshijia0());
        Assert.True(p(ego).checkshijia());
        Assert.False(p(sis).checkshijia());
        // Name 503 on the grandfather does not reach sis, but on the father it does.
        p(gf).namel = 503;
        Assert.False(p(sis).checkshijia());
        p(Family.fa).namel = 503;
        Assert.True(p(sis).checkshijia());
    }
}
