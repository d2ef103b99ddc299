/*
 * Checks births: who is entered as father and mother, what is recorded and gossiped, who dies, and
 * how newborns are swapped. A test starts with Draws.Start, which may be given scripted draws,
 * builds the people, marks the pregnancy through flags, tags and par0, and calls birth0 or birth.
 * Both return the child's id, or birth0 -1 when no child can be made. The parents on record are in
 * fa and mo, while fa0 and mo0 hold the real ones where these differ, with -1 for none.
 */
namespace Dynasty.Game.Tests.Persons;

public class BirthTests
{
    /// <summary>
    /// Flag 19 and tag 18 put the mother in a running pregnancy. With waitm at 0 the two are
    /// married; a value above 0 leaves them betrothed, with the wedding still to come.
    /// </summary>
    private static (person mother, person father) couple(int waitm = 0)
    {
        var father = Lives.With(3, 30);
        var mother = Lives.With(4, 28);
        Folk.Wed(father, mother, waitm);
        mother.flags.Add(19);
        mother.tags.Add(18);
        return (mother, father);
    }

    [Fact]
    public void A_wife_gives_birth_to_her_husbands_child_and_the_pregnancy_is_over()
    {
        Draws.Start();
        var (mother, father) = couple();
        // Without a partner in par0 the father is taken from the marriage.
        mother.par0 = -1;
        var c = dns.persons[mother.birth0(-1)];
        Assert.Equal((father.id, mother.id, -1, -1, 3), (c.fa, c.mo, c.fa0, c.mo0, c.sex));
        Assert.Equal([372, mother.rejobint(false), mother.id, c.id], Folk.Records(mother)[0]);
        Assert.Equal([372, mother.rejobint(false), mother.id, c.id], Folk.Records(father)[0]);
        Assert.Equal([374, father.id, mother.id, c.id], Folk.Records(father)[1]);
        Assert.Equal(20, father.getloyalty(mother.id));
        // The birth has to end the pregnancy and leave flag 20 as the sign that she has given
        // birth.
        Assert.False(mother.checkpreg(true));
        Assert.Contains(20, mother.flags);
        Assert.True(mother.live);
        Lives.RoundTrip();
    }

    [Fact]
    public void A_child_whose_father_on_record_is_gone_cannot_be_made_and_the_pregnancy_ends()
    {
        Draws.Start();
        var (mother, father) = couple();
        mother.par0 = -1;
        // The mother's marriage still points at the removed father, so the lookup fails halfway.
        // The count is taken after the removal, and the later checks make sure that neither a
        // half-made child nor an id of -1 gets into records or events.
        dns.persons.Remove(father.id);
        var people = dns.persons.Count;

        Assert.Equal(-1, mother.birth0(-1));

        Assert.Equal(people, dns.persons.Count);
        Assert.False(mother.checkpreg(true));
        Assert.DoesNotContain(18, mother.tags);
        Assert.DoesNotContain(Folk.Records(mother), r => r.Contains(-1));
        Assert.DoesNotContain(dns.events, e => e.Contains(-1));
    }

    /// <summary>
    /// The second draw decides the mother's death and has to fall below her risk. That is 0.05
    /// without tags, so 0.049 kills and 0.05 does not; tags 17 and 2 raise it above 0.449, and flag
    /// 7 brings it down to 0.4 or less.
    /// </summary>
    [Theory]
    [InlineData(new int[0], false, 0.049f, true)]
    [InlineData(new int[0], false, 0.05f, false)]
    [InlineData(new[] { 17, 2 }, false, 0.449f, true)]
    [InlineData(new[] { 17, 2 }, true, 0.4f, false)]
    public void The_bearer_may_die_and_the_widower_turns_from_the_child(int[] tags, bool gift, float draw, bool dies)
    {
        Draws.Start().Then(0.99f, draw);
        var (mother, father) = couple();
        mother.tags.UnionWith(tags);
        if (gift) mother.flags.Add(7);
        var child = mother.birth0(4);
        Assert.NotEqual(-1, child);
        Assert.Equal(!dies, mother.live);
        // The widower's record 392 carries the child's id in its last place, so the pattern also
        // checks that it is this child he turns from.
        Assert.Equal(dies, Folk.Records(father).Any(r => r is [392, _, _, _] && r[3] == child));
        Assert.Equal(dies, Folk.Gossip().Any(g => g.SequenceEqual([162, father.id, child])));
    }

    /// <summary>
    /// The mother is 28 in both rows, so the father's age decides: at 20 the wedding is held at
    /// once, at 17 it is not. The child gets his name as father either way, and flag 1 and par0 are
    /// cleared.
    /// </summary>
    [Theory]
    [InlineData(6, 20, true)]
    [InlineData(6, 17, false)]
    public void A_child_of_the_betrothed_forces_the_wedding_when_both_are_of_age(int waitm, int age, bool wed)
    {
        Draws.Start();
        var (mother, father) = couple(waitm);
        father.age = age;
        mother.flags.Add(1);
        mother.par0 = father.id;
        var c = dns.persons[mother.birth(false, 3)];
        Assert.Equal(father.id, c.fa);
        Assert.Equal(wed, Folk.Records(mother).Any(r => r[0] == 370));
        Assert.Equal(wed, Folk.Gossip().Any(g => g.SequenceEqual([108, mother.id, father.id])));
        Assert.DoesNotContain(1, mother.flags);
        Assert.Equal(-1, mother.par0);
    }

    [Fact]
    public void A_child_conceived_in_betrothal_and_born_in_marriage_costs_both_prestige()
    {
        Draws.Start();
        var (mother, father) = couple();
        // Flag 1 with par0 set to the husband says that the child was begun before the wedding,
        // although waitm is now 0; this costs both of them 5 prestige.
        mother.flags.Add(1);
        mother.par0 = father.id;
        mother.birth(false, 3);
        Assert.Equal((-5f, -5f), (mother.pre, father.pre));
        Assert.Contains([371, mother.id, father.id], Folk.Records(father));
        Assert.Contains([109, mother.id], Folk.Gossip());
    }

    [Fact]
    public void A_consort_of_the_ruler_who_fathered_a_child_outside_dies_at_the_birth()
    {
        Draws.Start();
        var king = Folk.Ruler(4);
        var consort = Lives.With(3, 30);
        Folk.Wed(consort, king);
        var mother = Lives.With(4, 26);
        mother.cha = 1;
        mother.flags.UnionWith([1, 19]);
        mother.par0 = consort.id;
        // With love at 95 the consort owns the child, which bears his family name and tag 19. That
        // admission is what costs him his life, and the mother's loyalty to the ruler drops to
        // -50.
        consort.love[mother.id] = 95;

        var c = dns.persons[mother.birth(false, 3)];

        Assert.False(consort.live);
        Assert.Equal((consort.id, consort.namel), (c.fa, c.namel));
        Assert.Contains(19, c.tags);
        Assert.Contains([165, mother.id, c.id, consort.rejobint(false), consort.id], Folk.Records(c));
        Assert.Contains([167, consort.id, mother.id], Folk.Records(mother));
        Assert.Equal(-50, mother.getloyalty(king.id));
        Assert.Contains(20, mother.flags);
    }

    [Fact]
    public void Single_lovers_who_own_their_child_are_set_to_marry_late()
    {
        Draws.Start();
        var mother = Lives.With(4, 24);
        var lover = Lives.With(3, 26);
        mother.cha = 1;
        mother.flags.UnionWith([1, 19]);
        mother.par0 = lover.id;
        // Both are unmarried here, so owning the child leads to a wedding rather than a
        // punishment, and the child goes without tag 19.
        lover.love[mother.id] = 80;
        var c = dns.persons[mother.birth(false, 4)];
        Assert.Equal(lover.id, c.fa);
        Assert.DoesNotContain(19, c.tags);
        Assert.Contains([328, mother.id, c.id, lover.rejobint(false), lover.id], Folk.Records(lover));
        Assert.Contains([387, mother.id, lover.id], Folk.Records(lover));
        Assert.Contains([108, mother.id, lover.id], Folk.Gossip());
    }

    [Fact]
    public void A_hidden_love_too_young_to_be_named_leaves_a_quiet_birth_with_an_unnamed_father()
    {
        Draws.Start().Then(0.99f, 0.99f, 0.1f);
        var (mother, husband) = couple();
        mother.cha = 1;
        mother.blacknum = 40;
        // At 16 the loved one is not named in spite of love at 80. The child is left with no
        // father on record, the husband goes into fa0, and the mother loses 10 prestige.
        var youth = Folk.Add(3, 16);
        mother.love[youth.id] = 80;

        var c = dns.persons[mother.birth0(3)];

        Assert.Equal((-1, husband.id), (c.fa, c.fa0));
        Assert.Contains(19, c.tags);
        Assert.Contains([111, mother.id], Folk.Gossip());
        Assert.Equal(386, Folk.Records(husband)[0][0]);
        Assert.Equal(-10f, mother.pre);
        Assert.False(mother.checkpreg(true));
    }

    [Fact]
    public void A_child_begun_under_a_former_identity_is_born_unacknowledged_to_its_real_father()
    {
        Draws.Start();
        var (mother, husband) = couple();
        var old = Lives.With(3, 30);
        // Flag 6 marks a pregnancy from the former identity, so par0 counts as the real father and
        // goes into fa0, while the present husband only gets a record of the birth.
        mother.flags.Add(6);
        mother.par0 = old.id;
        var c = dns.persons[mother.birth(true, 3)];
        Assert.Equal((-1, old.id), (c.fa, c.fa0));
        Assert.Contains(19, c.tags);
        Assert.Equal([77, mother.rejobint(false), mother.id, c.id], Folk.Records(husband)[0]);
        Assert.DoesNotContain(6, mother.flags);
    }

    [Fact]
    public void A_powerful_family_newborn_may_be_swapped_with_a_strangers()
    {
        Draws.Start().Then(0.005f);
        var (mother, father) = couple();
        father.eff = 100;
        var c = dns.persons[mother.birth0(4)];
        var d = dns.persons[c.oid];
        // The swapped children point at each other through oid. The real parents are entered on
        // the other child, and the one raised here has -1 for both, since a stranger's parents are
        // unknown.
        Assert.Equal(c.id, d.oid);
        Assert.Contains(24, c.flags);
        Assert.Contains(24, d.flags);
        Assert.Equal((-1, -1), (c.fa0, c.mo0));
        Assert.Equal((father.id, mother.id), (d.fa0, d.mo0));
        Assert.Equal(c.pos, d.pos);
        Lives.RoundTrip();
    }

    [Fact]
    public void Two_mothers_at_one_place_may_have_their_newborns_swapped()
    {
        // The first draw lets the swap happen. Two other mothers are due, and the remaining draws
        // settle on the second, who gives birth within the same call; the first is left untouched.
        // Flag 25 marks this swap, where a stranger's child gets 24.
        Draws.Start().Then(0.005f, 0.6f, 0.4f);
        var (mother, _) = couple();
        var (first, _) = couple();
        var (second, _) = couple();
        first.flags.Add(18);
        second.flags.Add(18);

        var c = dns.persons[mother.birth0(3)];

        Assert.Contains(25, c.flags);
        var e = dns.persons[c.oid];
        Assert.Equal(second.id, e.mo);
        Assert.Contains(20, second.flags);
        Assert.DoesNotContain(20, first.flags);
        Assert.Equal(second.id, c.mo0);
    }

    // The ruler's son is the husband: widowed, the wife bears his child; living, he takes another's child as his.
    [Theory]
    [InlineData(true, 190, "诞下遗腹骨肉")]
    [InlineData(false, 186, "诞下一个孩子")]
    public void The_husband_keeps_a_readable_line_of_a_birth_his_copy_leaves_the_child_out(bool widowed, int code, string words)
    {
        Draws.Start();
        var king = Folk.Ruler(4);
        var (mother, father) = couple();
        // The husband is tied to the ruler from both sides, as her child and through his mother,
        // because his copy of the record is the one under test.
        father.mo = king.id;
        king.cds.Add(father.id);
        mother.cha = 1;
        if (widowed)
        {
            father.live = false;
            mother.par0 = father.id;
        }
        else
        {
            mother.flags.Add(1);
            mother.par0 = Lives.With(3, 30).id;
        }

        var child = mother.birth(false, 3);

        Assert.Equal([code, mother.rejobint(false), mother.id, child], Folk.Records(mother)[0]);
        // A history entry has three values ahead of its code, hence index 3. The husband's copy
        // stops before the child's id, and the text must still come out as a finished sentence
        // without it.
        var copy = father.history.Single(h => h[3] == code);
        Assert.Equal([code, mother.rejobint(false), mother.id], copy[3..]);
        Assert.EndsWith(words + "。", string.Concat(history.re(copy) ?? []));
    }

    [Fact]
    public void A_pregnancy_without_any_partner_is_lost()
    {
        Draws.Start();
        var mother = Lives.With(4, 28);
        // Pregnant but with neither a spouse nor par0, she has nobody who could be the father, so
        // the pregnancy is ended and recorded as 884.
        mother.flags.Add(19);
        Assert.Equal(-1, mother.birth0(-1));
        Assert.False(mother.checkpreg(true));
        Assert.Contains([884, mother.rejobint(false), mother.id], Folk.Records(mother));
    }
}
