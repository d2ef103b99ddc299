/*
 * Checks who hosts a birthday, decade or first, and what comes of it. Start builds the family and
 * the scripted draws, a test then crowns a ruler where one is needed, sets ages, powers and
 * places, and calls birthday on the celebrant. A party lands in dns.partycontent as kind, host and
 * celebrant, with 8 for a decade and 10 for a first birthday, or in dns.apply[2] when the ruler is
 * to be invited. Where a draw is queued, Remaining at 0 proves that the code got as far as using
 * it.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class BirthdayTests
{
    private const int month = 5, ruler = 60;

    private static ScriptedRandom Start(bool strict = true)
    {
        // The family is built for its effect on the static game state, so the object itself is
        // dropped; month and draws are set after it.
        _ = new Family();
        var rng = new ScriptedRandom(strict);
        dns.rnd = rng;
        dns.ints["month"] = month;
        add(ruler, 3, 40);
        return rng;
    }

    private static person Celebrant(int id, int age)
    {
        var b = p(id);
        b.age = age;
        b.birthm = month;
        return b;
    }

    /// <summary>
    /// The last row is the one that passes: age 50, the right month, no mourning and ni[16] at 5.
    /// The others fail through mourning, an age that is no full decade, a different month, or
    /// ni[16] at 2.
    /// </summary>
    [Theory]
    [InlineData(60, month, 2, 5, false)]
    [InlineData(55, month, 0, 5, false)]
    [InlineData(60, month + 1, 0, 5, false)]
    [InlineData(50, month, 0, 2, false)]
    [InlineData(50, month, 0, 5, true)]
    public void A_decade_birthday_without_a_host_is_only_talked_of_for_the_ranked(int age, int birthm, int mourning, int jobl, bool talked)
    {
        Start();
        crown(ruler);
        var b = add(70, 3, age);
        b.birthm = birthm;
        b.mourning = mourning;
        b.ni[16] = jobl;
        // a child without power never hosts
        add(71, 3, 30, 70);

        b.birthday();

        List<int[]> gossip = talked ? [[42, 70]] : [];
        Assert.Equal(gossip, Folk.Gossip());
        Assert.Empty(dns.partycontent);
        Assert.Empty(dns.apply[2]);
    }

    [Theory]
    [InlineData(70, false)]
    [InlineData(1, false)]
    [InlineData(70, true)]
    [InlineData(1, true)]
    public void Nobody_celebrates_one_who_died_this_month_or_left_the_world(int age, bool left)
    {
        Start(strict: false);
        crown(ruler);
        var b = Celebrant(age == 1 ? son : gf, age);
        b.ni[16] = 5;
        // Possible hosts are given power, so that only the celebrant's own state can explain the
        // missing party.
        foreach (var id in new[] { fa, mo, son }) p(id).eff = 30;
        if (left) b.nb[4] = true;
        else b.nb[3] = false;

        b.birthday();

        Assert.Empty(dns.partycontent);
        Assert.Empty(dns.apply[2]);
        Assert.Empty(dns.gossips);
    }

    [Fact]
    public void The_mightiest_fit_descendant_hosts_a_decade_birthday()
    {
        var rng = Start(strict: false);
        crown(ruler);
        Celebrant(gf, 70);
        (int id, int eff)[] powers = [(fa, 10), (uncle, 30), (ego, 20), (sis, 40), (cousin, 15), (son, 50)];
        foreach (var (id, eff) in powers) p(id).eff = eff;
        p(uncle).pos = 4;
        p(ego).mourning = 1;
        loyal(sis, gf, -1);
        rng.Then(0.5f);

        p(gf).birthday();

        Assert.Equal([8, cousin, gf], dns.partycontent);
        Assert.Equal(2f, p(cousin).pre);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The ruler is invited only in the first row; a place other than 0, or ni[16] at 6 instead of
    /// 3, sends the party straight to partycontent.
    /// </summary>
    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(4, 3, false)]
    [InlineData(0, 6, false)]
    public void A_pupil_hosts_when_no_descendant_can_and_the_capital_invites_the_ruler(int pos, int jobl, bool invited)
    {
        var rng = Start(strict: false);
        crown(ruler);
        var b = Celebrant(wifefa, 60);
        b.pos = pos;
        var pupil = add(70, 3, 30);
        pupil.pos = pos;
        pupil.eff = 5;
        pupil.ni[16] = jobl;
        b.apps.Add(70);
        rng.Then(0.4f);

        b.birthday();

        int[] party = [8, 70, wifefa];
        Assert.Equal(invited ? [party] : [], dns.apply[2]);
        Assert.Equal(invited ? [] : party, dns.partycontent);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_grandparent_here_and_out_of_mourning_hosts_a_first_birthday()
    {
        var rng = Start(strict: false);
        crown(ruler);
        Celebrant(son, 1);
        (int id, int eff)[] powers = [(ego, 20), (mo, 50), (fa, 30), (wifefa, 30)];
        foreach (var (id, eff) in powers) p(id).eff = eff;
        p(mo).mourning = 2;
        rng.Then(0.5f);

        p(son).birthday();

        Assert.Equal([10, fa, son], dns.partycontent);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_principal_consort_hosts_the_first_birthday_of_the_rulers_child(bool held)
    {
        var rng = Start(strict: false);
        crown(ego);
        Celebrant(son, 1);
        var consort = add(70, 4, 30);
        // Only title 1 makes her the host. The title is set before cpjobnum, which registers the
        // holders, and a draw is queued only when a party is expected.
        consort.pjob = held ? 1 : 2;
        consort.pos = 5;
        dns.cpjobnum();
        if (held) rng.Then(0.5f);

        p(son).birthday();

        int[] party = [10, 70, son];
        Assert.Equal(held ? party : [], dns.partycontent);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_first_birthday_at_a_foreign_court_is_no_gathering_but_still_draws_the_censors_eye()
    {
        var rng = Start();
        var b = Celebrant(son, 1);
        b.pos = 20;
        p(ego).pos = 20;
        p(ego).eff = 10;
        rng.Then(0.5f);

        b.birthday();

        Assert.Equal(0f, p(ego).pre);
        Assert.Empty(p(ego).history);
        // One draw is used even though no prestige is gained and no history written.
        Assert.Equal(1, rng.Draws);
    }
}
