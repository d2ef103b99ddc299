/*
 * Follows a pregnancy from the chance of one to its loss. pregran scores a person's fertility,
 * getpreg draws for conception and marks the one who carries, checkpreg reads the marks, and
 * dispreg removes them with possible illness or death. The draws are queued on the random source
 * before each call, so their order is part of what is tested.
 */
namespace Dynasty.Game.Tests.Persons;

public class PregnancyTests
{
    [Theory]
    [InlineData(40, new[] { 1 }, 0, 1.1f)]
    [InlineData(17, new int[0], 0, -10f)]
    [InlineData(36, new[] { 2 }, 4, -0.2f)]
    [InlineData(30, new[] { 17, 1 }, 0, 1f)]
    public void Fertility_falls_with_age_frailty_illness_and_many_children(int age, int[] tags, int children, float expected)
    {
        Folk.Start();
        var p = Folk.Add(4, age);
        p.tags.UnionWith(tags);
        // Only the number of children matters here: the ids are bare numbers with no person
        // created for them.
        for (var i = 0; i < children; i++) p.cds0.Add(100 + i);
        Assert.Equal(expected, p.pregran(), 4);
    }

    [Theory]
    [InlineData(0, 0, false, -1)]
    [InlineData(0, 1, true, -1)]
    [InlineData(6, 0, true, 1)]
    public void Conception_marks_the_bearer_and_names_the_father_outside_wedlock(int waitm, int type, bool flag1, int par0)
    {
        var rng = Folk.Start();
        var husband = Folk.Add(3, 30);
        var wife = Folk.Add(4, 28);
        Folk.Wed(husband, wife, waitm);
        // Makes the husband the stronger of the two, so that the wife carries.
        husband.eff = 300;
        rng.Then(0.1f, 0.5f);
        Assert.True(dns.getpreg(husband.id, wife.id, type));
        Assert.Contains(10, wife.flags);
        Assert.Equal(flag1, wife.flags.Contains(1));
        // The expected par0 is only a switch: -1 means no father is named, anything else stands
        // for the husband's id. While waitm is 6 the two are only betrothed, so he is named; with
        // type 1 inside a marriage flag 1 is set but he is not.
        Assert.Equal(par0 == -1 ? -1 : husband.id, wife.par0);
        Assert.Empty(husband.flags);
    }

    [Fact]
    public void The_weaker_carries_unless_a_child_of_the_ruler_is_one_of_the_two()
    {
        var rng = Folk.Start();
        var king = Folk.Ruler(4);
        var prince = Folk.Child(null, king, 3, 20);
        var lady = Folk.Add(4, 20);
        // By power alone the prince would carry. Being the ruler's child overrides that, and since
        // the two are not married he is named in par0.
        lady.eff = 500;
        rng.Then(0.1f, 0.1f);
        Assert.True(dns.getpreg(prince.id, lady.id, 0));
        Assert.Contains(10, lady.flags);
        Assert.Equal(prince.id, lady.par0);
        Assert.True(lady.checkpreg(false));
        Assert.False(prince.checkpreg(true));
    }

    [Fact]
    public void No_child_past_the_population_cap_below_the_age_or_on_a_failed_draw()
    {
        var rng = Folk.Start();
        var a = Folk.Add(3, 30);
        var b = Folk.Add(4, 17);
        // A draw of 0.1 succeeds for adults in the tests above, so here age 17 is what refuses.
        // With the age put right, 0.2 is too high.
        rng.Then(0.1f);
        Assert.False(dns.getpreg(a.id, b.id, 0));
        b.age = 20;
        rng.Then(0.2f);
        Assert.False(dns.getpreg(a.id, b.id, 0));
        // Fills the living up to peoplemax with invented ids. No draw is queued for the next call,
        // as the cap refuses without one.
        for (var i = dns.liveperson.Count; i < dns.peoplemax; i++) dns.liveperson.Add(1000 + i);
        Assert.False(dns.getpreg(a.id, b.id, 0));
        Assert.Equal(0, rng.Remaining);
        Assert.Empty(b.flags);
    }

    [Theory]
    [InlineData(3, 0.2f, 0.5f, true, false, false)]
    [InlineData(0, 0.5f, 0.005f, false, true, false)]
    [InlineData(0, 0.5f, 0.5f, false, false, true)]
    public void A_lost_pregnancy_clears_the_marks_and_may_bring_illness_or_death(int title, float first, float second, bool ill, bool died, bool survived)
    {
        Draws.Start().Then(first, second);
        var p = Folk.Add(4, 30);
        // Slot 18 of ni is the title, pjob. With title 3 the first draw of 0.2 brings illness, tag
        // 17, and an event with code 42 is raised.
        p.ni[18] = title;
        p.flags.UnionWith([1, 14]);
        p.tags.Add(18);
        // dispreg returns whether the person died: a second draw of 0.005 kills, 0.5 does not.
        Assert.Equal(died, p.dispreg(true));
        Assert.False(p.checkpreg(true));
        Assert.DoesNotContain(1, p.flags);
        Assert.Equal([107, p.id], Folk.Gossip()[0]);
        Assert.Equal([884, p.rejobint(false), p.id], Folk.Records(p)[0]);
        Assert.Equal(ill, p.tags.Contains(17));
        Assert.Equal(survived || ill, p.live);
        Assert.Equal(title == 3, dns.events.Any(e => e[0] == 42));
    }
}
