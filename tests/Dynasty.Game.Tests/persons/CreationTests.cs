/*
 * Checks how persons come into being: free ids, random persons, children of given parents, and
 * benefactors picked or made on demand. The constructor resets dns and loads small name tables,
 * and the parents helper adds a married couple with distinct names, places and growth rates, so an
 * inherited value shows its source. creatson takes two registered parents, a sex, and a blood
 * father and blood mother, where -1 means the same as registered. Scripted or fixed random sources
 * are installed where a test needs particular draws.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class CreationTests
{
    public CreationTests()
    {
        dns.testreset();
        // Twelve surnames are needed because the last three are reserved: random persons draw from
        // 0 to 8, while special persons take 9, 10 and 11.
        dns.namel = Enumerable.Range(0, 12).Select(i => "姓" + i).ToArray();
        dns.namef3 = ["甲", "乙", "丙"];
        dns.namef4 = ["丁", "戊"];
    }

    [Fact]
    public void A_new_id_is_the_first_free_one_above_the_registry_size()
    {
        for (var i = 1; i <= 100; i++) dns.persons[i] = new person { id = i };
        // The search starts at the number of persons plus one, here 101. After 50 is removed and
        // 101 added the count is 100 again, but 101 is taken, so the result is 102 and the gap at
        // 50 is not reused.
        Assert.Equal(101, dns.newpersonid());
        dns.persons.Remove(50);
        dns.persons[101] = new person { id = 101 };
        Assert.Equal(102, dns.newpersonid());
    }

    [Fact]
    public void Random_persons_are_registered_with_their_draws_in_range()
    {
        for (var n = 0; n < 400; n++)
        {
            // -1 leaves sex and age to chance; later tests pass 3 or 4, and 20, to fix them.
            var id = dns.creatperson(-1, 0, -1);
            var p = dns.persons[id];
            Assert.Equal(id, p.id);
            Assert.Equal(id, dns.liveperson[^1]);
            Assert.Contains(p.sex, new[] { 3, 4 });
            Assert.InRange(p.birthm, 1, 12);
            Assert.InRange(p.birthd, 1, 28);
            Assert.InRange(p.prov, 0, 9);
            Assert.InRange(p.namel, 0, dns.namel.Length - 4);
            Assert.InRange(p.namef, 0, (p.sex == 3 ? dns.namef3 : dns.namef4).Length - 1);
            Assert.InRange(p.age, 10, 39);
            Assert.InRange(p.blacknum, 0, 99);
            Assert.InRange(p.cha, 0, 3);
            Assert.True(p.tags.Count <= 3);
            Assert.Equal(p.sex, dns.personsface[id][1]);
            Assert.Equal(myjson.wrap(dns.personsface[id]), dns.saveface[id]);
            // Age adds to growth on a scale where 20 counts as 0 and 35 as 1.
            var f = 2f * (p.age - 20) / 30f;
            foreach (var (skill, growth) in new[] { (p.skill0, p.skills0), (p.skill1, p.skills1) })
            {
                // A skill is (growth + f) * 20 plus a draw from -10 to 9, so growth 1 at age 35
                // gives 30 to 49. Skills stop at 0, which is why a skill of 0 can lie far above
                // the formula and is checked only from below. The extra 0.02 allows for float
                // rounding.
                var d = skill - (growth + f) * 20f;
                Assert.True(skill == 0 ? d >= -10.02f : d is >= -10.02f and <= 9.02f, $"skill {skill} growth {growth} age {p.age}");
            }
        }
    }

    [Fact]
    public void Tags_drawn_at_creation_respect_rivals_and_stop_at_three()
    {
        dns.rnd = new ScriptedRandom().Then(new float[200]);
        var p = dns.persons[dns.creatperson(3, 0, 20)];
        Assert.Equal([1, 3, 7], p.tags);
        Assert.Equal(3, p.cha);
        Assert.Equal(1.1f, p.skills0);
        // At age 20 the age part is 0, so growth 1.1 gives 22, and the lowest draw takes off 10.
        Assert.Equal(12f, p.skill0);
        Assert.Equal(50, p.blacknum);
        Assert.Contains(dns.personsface[p.id][5], dns.beautyeye3);
    }

    [Theory]
    [InlineData(8, 9, 0)]
    [InlineData(9, 10, 0)]
    [InlineData(11, 11, 110)]
    public void Foreign_and_title_110_persons_bear_the_reserved_surnames(int nation, int surname, int title)
    {
        for (var n = 0; n < 20; n++)
        {
            var p = dns.persons[dns.creatperson(4, nation, -1)];
            Assert.Equal(surname, p.namel);
            Assert.Equal(title, p.pjob);
            // Only nation 11 gets title 110 and the fixed face; the slice below covers indexes 10
            // to 18, since the end of a range is excluded.
            if (nation != 11) continue;
            Assert.DoesNotContain(4, p.tags);
            var face = dns.personsface[p.id];
            Assert.Equal(1, face[3]);
            Assert.Equal([0, 30, 125, 10, 200, 150, 150, 10, 200], face[10..19]);
            Assert.Contains(face[5], dns.beautyeye4);
        }
    }

    private const int father = 10, mother = 11, lover = 12;

    private static void parents()
    {
        var f = add(father, 3, 30);
        var m = add(mother, 4, 28);
        marry(father, mother);
        f.namel = 3;
        m.namel = 5;
        f.pos = 4;
        f.prov = 4;
        m.pos = 6;
        (f.skills0, f.skills1, m.skills0, m.skills1) = (1.0f, 1.2f, 0.8f, 0.6f);
        (f.bl, m.bl) = (0f, 0f);
        dns.personsface[father] = dns.creatface(father, 3, 0);
        dns.personsface[mother] = dns.creatface(mother, 4, 0);
    }

    [Fact]
    public void A_newborn_of_a_wedded_pair_joins_both_families()
    {
        parents();
        dns.ints["month"] = 7;
        dns.rnd = new FixedRandom(0.5f);
        // The mother is passed first on purpose: fa and mo are assigned by sex, not by argument
        // order.
        var id = dns.creatson(mother, father, 4, -1, -1);
        var c = p(id);
        Assert.Equal((0, father, mother, -1, -1), (c.age, c.fa, c.mo, c.fa0, c.mo0));
        Assert.Contains(id, p(father).cds);
        Assert.Contains(id, p(mother).cds0);
        Assert.Equal((3, 4, 4, 7), (c.namel, c.pos, c.prov, c.birthm));
        // Growth is the mean of the parents, (1.0 + 0.8) / 2 and (1.2 + 0.6) / 2, while the skills
        // themselves start at 0.
        Assert.Equal((0.9f, 0.9f, 0f, 0f), (c.skills0, c.skills1, c.skill0, c.skill1));
        Assert.Equal((0f, 0), (c.pre, c.pjob));
        Assert.Equal(90, c.loyalty[father]);
        Assert.Equal(90, p(mother).loyalty[id]);
        Assert.Equal([id, 1, 7, 236, 4], c.history.Single(h => h[3] == 236));
        Assert.Equal(4, dns.personsface[id][1]);
    }

    [Fact]
    public void A_mother_who_outranks_or_rules_names_the_child_unless_the_father_is_the_rulers_child()
    {
        parents();
        p(mother).eff = 10;
        Assert.Equal(5, p(dns.creatson(father, mother, 3, -1, -1)).namel);
        add(1, 4, 60);
        crown(1);
        p(father).mo = 1;
        // The mother's eff is still 10, so only the father's being the ruler's child gives the
        // name back to his side.
        Assert.Equal(3, p(dns.creatson(father, mother, 3, -1, -1)).namel);
    }

    [Fact]
    public void A_child_by_another_man_is_registered_to_the_husband()
    {
        parents();
        add(lover, 3, 35).bl = 50f;
        dns.rnd = new FixedRandom(0.5f);
        var id = dns.creatson(father, mother, 3, lover, -1);
        var c = p(id);
        Assert.Equal((father, lover, -1), (c.fa, c.fa0, c.mo0));
        Assert.Contains(id, p(father).cds);
        Assert.DoesNotContain(id, p(father).cds0);
        Assert.Contains(id, p(lover).cds0);
        Assert.DoesNotContain(id, p(lover).cds);
        // Traits come by blood: lover's 50 and the mother's 0 average 25, and the husband has no
        // part in it.
        Assert.Equal(25f, c.bl);
    }

    [Fact]
    public void Without_both_blood_parents_no_child_is_made()
    {
        parents();
        var before = dns.persons.Count;
        Assert.Equal(-1, dns.creatson(father, -1, 3, -1, -1));
        // lover has not been added in this test, so id 12 names nobody and is refused just like
        // -1. The refusal leaves the registry as it was and logs the four parent ids.
        Assert.Equal(-1, dns.creatson(father, lover, 3, -1, -1));
        Assert.Equal(before, dns.persons.Count);
        Assert.Contains("10_12_-1_-1", DebugLog.Recent());
    }

    [Fact]
    public void Loyalties_pass_to_the_newborn_as_the_mean_of_the_parents()
    {
        parents();
        add(20, 3, 40);
        add(21, 3, 40);
        loyal(father, 20, 60);
        loyal(mother, 20, 21);
        loyal(mother, 21, -50);
        loyal(20, father, 40);
        var id = dns.creatson(father, mother, 3, -1, -1);
        // 60 and 21 average 40.5, cut to 40. A tie held by one parent only is still halved, so -50
        // gives -25, and 20's feeling of 40 for the father gives 20 toward the child.
        Assert.Equal(40, p(id).loyalty[20]);
        Assert.Equal(-25, p(id).loyalty[21]);
        Assert.Equal(20, p(20).loyalty[id]);
    }

    [Fact]
    public void A_single_registered_parent_passes_on_seven_tenths()
    {
        parents();
        add(lover, 3, 35);
        add(20, 3, 40);
        loyal(mother, 20, 61);
        loyal(20, mother, -50);
        add(22, 3, 60).live = false;
        loyal(mother, 22, 50);
        var id = dns.creatson(-1, mother, 3, lover, -1);
        var c = p(id);
        Assert.Equal((-1, lover), (c.fa, c.fa0));
        // 61 times 0.7 is 42.7, cut to 42. The blood father is not registered, so the child gets
        // no tie to him, and ties to the dead, such as 22, are not passed on.
        Assert.Equal(42, c.loyalty[20]);
        Assert.Equal(-35, p(20).loyalty[id]);
        Assert.InRange(c.loyalty[mother], 80, 99);
        Assert.False(c.loyalty.ContainsKey(lover));
        Assert.False(c.loyalty.ContainsKey(22));
    }

    // Toward the ruler a loyalty reads 30 above what is stored; the newborn's share is of the stored value.
    [Theory]
    [InlineData(true, 40, 20, 60)]
    [InlineData(false, 0, 0, 30)]
    [InlineData(false, 0, 100, 100)]
    [InlineData(false, 0, -100, -40)]
    public void A_newborns_inherited_loyalty_toward_the_ruler_keeps_the_parents_measure(bool bothparents, int fathers, int mothers, int reads)
    {
        parents();
        add(1, 4, 60);
        crown(1);
        add(lover, 3, 35);
        loyal(father, 1, fathers);
        loyal(mother, 1, mothers);
        var id = bothparents ? dns.creatson(father, mother, 3, -1, -1) : dns.creatson(-1, mother, 3, lover, -1);
        // The 30 is added once, on reading: a mean of 30 reads 60, and a lone mother's 100 gives
        // 70 stored and reads 100.
        Assert.Equal(reads, p(id).getloyalty(1));
    }

    [Fact]
    public void The_rulers_child_inherits_the_fathers_ties_and_a_share_of_the_courts()
    {
        add(1, 4, 40);
        crown(1);
        add(father, 3, 30).pjob = 1;
        dns.personsface[1] = dns.creatface(1, 4, 0);
        dns.personsface[father] = dns.creatface(father, 3, 0);
        add(20, 3, 40);
        add(21, 3, 40);
        loyal(20, 1, 80);
        loyal(21, 1, 100);
        loyal(21, father, 10);
        loyal(father, 20, 50);
        var id = dns.creatson(father, 1, 3, -1, -1);
        Assert.Equal(13, p(id).pjob);
        Assert.Equal(2, p(20).loyalty[id]);
        // 8 comes from 21's loyalty of 10 to the father and 3 from the 100 held for the ruler. 20
        // has no tie to the father, so only the ruler's share of 2 appears.
        Assert.Equal(8 + 3, p(21).loyalty[id]);
        Assert.Equal(42, p(id).loyalty[20]);
        Assert.False(p(1).loyalty.ContainsKey(id));
        Assert.Contains("皇子", DebugLog.Recent());
    }

    [Theory]
    [InlineData(80, 0, 81)]
    [InlineData(85, 0, 86)]
    [InlineData(90, 0, 91)]
    [InlineData(93, 0, 96)]
    [InlineData(11, 0, 17)]
    [InlineData(0, 15, 17)]
    [InlineData(0, 9, 17)]
    [InlineData(20, 0, 0)]
    public void A_newborn_takes_its_title_from_the_parents(int fathertitle, int mothertitle, int expected)
    {
        parents();
        p(father).pjob = fathertitle;
        p(mother).pjob = mothertitle;
        // Either parent can supply the title: 11 from the father or 15 or 9 from the mother gives
        // 17, while a father's 20 passes nothing on.
        Assert.Equal(expected, p(dns.creatson(father, mother, 3, -1, -1)).pjob);
    }

    [Theory]
    [InlineData(false, 0.05f, false)]
    [InlineData(false, 0.005f, true)]
    [InlineData(true, 0.05f, true)]
    [InlineData(true, 0.2f, false)]
    public void A_consort_may_complain_of_the_rulers_child(bool otherbearer, float draw, bool complains)
    {
        add(1, 4, 40);
        crown(1);
        dns.personsface[1] = dns.creatface(1, 4, 0);
        add(father, 3, 30).pjob = 2;
        add(20, 3, 30).pjob = 1;
        add(21, 3, 30).pjob = 3;
        add(mother, 4, 20);
        dns.personsface[father] = dns.creatface(father, 3, 0);
        dns.personsface[mother] = dns.creatface(mother, 4, 0);
        dns.pjobp[1] = [20];
        dns.pjobp[2] = [father];
        dns.pjobp[3] = [21];
        // Goodwill toward the father keeps 20 from complaining, which leaves 21 as the one who
        // can.
        loyal(20, father, 5);
        dns.rnd = new FixedRandom(draw);
        // Naming mother as blood mother means another woman bore the ruler's child, which raises
        // the odds of a complaint: a draw of 0.05 is then low enough, though it is not otherwise.
        var id = dns.creatson(father, 1, 3, -1, otherbearer ? mother : -1);
        var queue = dns.apply[1];
        if (complains) Assert.Equal([8, 21, father, otherbearer ? 1 : 0, id], Assert.Single(queue));
        else Assert.Empty(queue);
    }

    [Fact]
    public void A_benefactor_is_chosen_among_two_or_more_fitting_persons_else_made()
    {
        add(7, 3, 20).pos = 3;
        add(8, 3, 30).pos = 3;
        add(9, 3, 11).pos = 3;
        add(10, 4, 40).pos = 3;
        loyal(10, 7, -1);
        dns.posperson[3] = [7, 8, 9, 10];
        // Only 8 fits: 7 is the person asking, 9 is too young at 11 and 10 dislikes 7. A single
        // candidate is not enough, so a new person is made at the same place.
        var made = dns.getben(7);
        Assert.Equal(3, p(made).pos);
        Assert.DoesNotContain(made, new[] { 7, 8, 9, 10 });

        add(11, 4, 50).pos = 3;
        dns.posperson[3].Add(11);
        // With 11 added there are two candidates and the pick is random, so it is repeated to
        // catch a wrong choice.
        for (var n = 0; n < 20; n++) Assert.Contains(dns.getben(7), new[] { 8, 11 });
    }

    [Fact]
    public void A_random_person_is_placed_where_asked()
    {
        var id = dns.creatranperson(20);
        Assert.Equal(20, p(id).pos);
        Assert.Equal(0, p(id).pjob);
    }
}
