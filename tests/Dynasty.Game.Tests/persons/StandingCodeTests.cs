/*
 * Checks the number that sums up a person's standing, and the words made from it. rejobint looks
 * at the person's own office, title and rank and otherwise at spouse, parents or children, packing
 * the result into ranges: a bare office number, 10000 and up for titles, 20000 for ranks, 30000
 * and 60000 for standing through a relative. rejobints turns such a code into text from dns.af,
 * and refjobs gives the family standing alone.
 */
namespace Dynasty.Game.Tests.Persons;

public class StandingCodeTests
{
    [Fact]
    public void Own_office_title_and_rank_come_first()
    {
        Folk.Start();
        var king = Folk.Ruler();
        Assert.Equal(1, king.rejobint(false));
        var old = Folk.Add(4);
        Folk.Post(old, 2, 0);
        Assert.Equal(2, old.rejobint(false));
        var p = Folk.Add();
        p.pjob = 7;
        Assert.Equal(10007, p.rejobint(false));
        p.pjob = -2;
        // Negative titles count down from 12000, so -2 gives 11998 and stays clear of the positive
        // titles, which count up from 10000.
        Assert.Equal(11998, p.rejobint(false));
        p.pjob = 0;
        Folk.Post(p, 0, 4);
        Assert.Equal(20004, p.rejobint(false));
        // isgen adds 1000 to the rank code, so level 4 moves from 20004 to 21004.
        p.isgen = 1;
        Assert.Equal(21004, p.rejobint(false));
    }

    [Fact]
    public void A_planned_dismissal_hides_office_and_rank()
    {
        Folk.Start();
        Folk.Ruler();
        var p = Folk.Add();
        Folk.Post(p, 24, 3);
        p.tempjob = -2;
        Assert.Equal(24, p.rejobint(false));
        // Passing true reads the planned tempjob: -2 hides both office 24 and level 3, leaving 0,
        // while a title still shows. A planned office such as 37 comes before even the title.
        Assert.Equal(0, p.rejobint(true));
        p.pjob = 12;
        Assert.Equal(10012, p.rejobint(true));
        p.tempjob = 37;
        Assert.Equal(37, p.rejobint(true));
    }

    // A man whose wife holds office 24 at level 3, and their daughter.
    private static (person man, person wife, person daughter) Household()
    {
        Folk.Start();
        Folk.Ruler();
        var man = Folk.Add(3, 40);
        var wife = Folk.Add(4, 38);
        Folk.Wed(man, wife);
        Folk.Post(wife, 24, 3);
        return (man, wife, Folk.Child(man, wife, 4, 16));
    }

    [Fact]
    public void Spouse_and_parents_give_a_family_standing()
    {
        var (man, wife, daughter) = Household();
        // The last digit is the relation, 0 for a spouse and 4 for a daughter, and the holder's
        // office sits above it: 30000 + 24 * 10 + 4 = 30244. With a rank and no office the base is
        // 60000, so level 3 gives 60034.
        Assert.Equal(30240, man.rejobint(false));
        Assert.Equal(30244, daughter.rejobint(false));
        Folk.Post(wife, 0, 3);
        Assert.Equal(60030, man.rejobint(false));
        Assert.Equal(60034, daughter.rejobint(false));
        // A waitm above 0 makes the pair merely betrothed, which gives no standing.
        man.waitm = wife.waitm = 3;
        Assert.Equal(0, man.rejobint(false));
    }

    [Fact]
    public void Children_give_their_parents_a_standing_the_last_listed_title_winning()
    {
        Folk.Start();
        Folk.Ruler();
        var fa = Folk.Add(3, 60);
        var mo = Folk.Add(4, 58);
        var consort = Folk.Child(fa, mo, 4, 20);
        consort.pjob = 1;
        Assert.Equal(30000, fa.rejobint(false));
        Assert.Equal(30001, mo.rejobint(false));
        var other = Folk.Child(fa, mo, 4, 18);
        other.pjob = 16;
        Assert.Equal(30022, fa.rejobint(false));
        var widow = Folk.Child(fa, mo, 4, 30);
        Folk.Post(widow, 3, 0);
        Assert.Equal(30055, mo.rejobint(false));

        var parent = Folk.Add(3, 60);
        var minister = Folk.Child(parent, null, 3, 35);
        Folk.Post(minister, 24, 3);
        var officer = Folk.Child(parent, null, 3, 33);
        Folk.Post(officer, 0, 2);
        // The officer's level 2 beats the minister's level 3, a lower number ranking higher, so
        // the father reads 60000 + 2 * 10 + 1. At level 4 the officer loses and office 24 gives
        // 30241.
        Assert.Equal(60021, parent.rejobint(false));
        Folk.Post(officer, 0, 4);
        Assert.Equal(30241, parent.rejobint(false));
    }

    // The parents of a title holder are named after the title the child holds, in the words the child's own
    // standing uses: the ruler is a woman, so her consorts, those of a former reign and the heir's spouse are
    // men with titles of their own.
    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 3)]
    [InlineData(3, 3)]
    [InlineData(4, 3)]
    [InlineData(5, 3)]
    [InlineData(19, 3)]
    [InlineData(7, 3)]
    [InlineData(8, 3)]
    [InlineData(10, 3)]
    [InlineData(12, 4)]
    [InlineData(14, 3)]
    public void A_title_holders_parents_are_named_after_the_childs_title(int title, int sex)
    {
        Folk.Start();
        Folk.Ruler(4);
        var fa = Folk.Add(3, 60);
        var mo = Folk.Add(4, 58);
        var child = Folk.Child(fa, mo, sex, 30);
        child.pjob = title;
        // The expected text is built from the child's own words, so the test holds the two in step
        // whatever dns.af contains.
        var named = child.rejobints(false);
        Assert.Equal((named + dns.af["fjobs1"], named + dns.af["fjobs2"]), (fa.rejobints(false), mo.rejobints(false)));
    }

    [Theory]
    [InlineData(1, "job1")]
    [InlineData(10007, "pjob7")]
    [InlineData(20004, "jobb4")]
    [InlineData(21004, "jobg4")]
    [InlineData(11999, "pjob-1")]
    [InlineData(11998, "pjob-2")]
    [InlineData(30001, "fjob1")]
    [InlineData(30055, "fjob55")]
    [InlineData(60034, "jobb3", "fjobs4")]
    [InlineData(61052, "jobg5", "fjobs2")]
    public void Codes_read_as_their_words(int code, params string[] keys)
    {
        Folk.Start();
        // Some codes map to one key and others join two: 61052 splits into 1000 for jobg, level 5
        // and relation 2, giving jobg5 followed by fjobs2.
        Assert.Equal(string.Concat(keys.Select(k => dns.af[k])), dns.rejobints(code, 4));
    }

    [Fact]
    public void A_relative_code_reads_as_the_holder_office_and_the_relation()
    {
        var (man, _, daughter) = Household();
        Assert.Equal(dns.rejob0(24, false) + dns.af["fjobs0"], man.rejobints(false));
        Assert.Equal(dns.rejob0(24, false) + dns.af["fjobs4"], daughter.rejobints(false));
    }

    [Fact]
    public void The_panel_names_the_family_standing()
    {
        Folk.Start();
        Folk.Ruler();
        var man = Folk.Add(3, 40);
        var wife = Folk.Add(4, 38);
        Assert.Equal(dns.af["pblank1"], wife.refjobs());
        Folk.Wed(man, wife);
        Folk.Post(man, 0, 2);
        Assert.Equal(man.rejobints(false) + dns.af["fjobs0"], wife.refjobs());
        var son = Folk.Child(man, wife, 3, 20);
        Assert.Equal(man.rejobints(false) + dns.af["fjobs3"], son.refjobs());
        son.pjob = 10;
        // The son's title now names the father's family standing, though the man has a rank of his
        // own, which rejoblints still reports.
        Assert.Equal(dns.af["fjob16"], man.refjobs());
        Assert.Equal(dns.af["jobb2"], man.rejoblints());
    }
}
