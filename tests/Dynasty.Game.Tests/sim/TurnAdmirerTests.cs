/*
 * Runs Root.shownext2 for people who love the ruler and checks what they send: requests in
 * dns.apply[3], visits and gifts in dns.apply[4], and records about those accused in dns.cases.
 * Court comes first, as Admirer needs its ruler, and mark 5 is then added to those who are to file
 * a request. The scripted draws pick the kind of request, so their order has to follow the code's
 * own.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class TurnAdmirerTests
{
    /// <summary>A ruler in month 6, born in month 2.</summary>
    private static (ScriptedRandom rnd, person king) Court()
    {
        var rnd = Start();
        // Month 6 lies outside the birth month, so requests are tested by default; the gift test
        // moves the month to 2.
        dns.ints["month"] = 6;
        var king = Crown();
        king.birthm = 2;
        return (rnd, king);
    }

    /// <summary>Someone who loves the ruler, with a stored loyalty toward the ruler (read 30 higher).</summary>
    private static person Admirer(person king, int love = 80, int loyalty = 10, int age = 30, int pos = 0)
    {
        var x = Add(age: age, pos: pos);
        // The love is stored on the ruler's side under the admirer's id, while the loyalty is set
        // from the admirer toward the ruler. The default 10 therefore reads as 40.
        king.relove[x.id] = love;
        Loyal(x, king, loyalty);
        return x;
    }

    [Fact]
    public void In_the_rulers_birth_month_every_admirer_who_qualifies_gives_a_gift_and_files_nothing_else()
    {
        var (_, king) = Court();
        dns.ints["month"] = 2;
        var small = Admirer(king);
        small.eff = 12;
        small.addflag(5);
        var rich = Admirer(king);
        rich.eff = 20;
        var child = Admirer(king, age: 4);
        var cold = Admirer(king, loyalty: -30);
        var fond = Admirer(king, love: 69);
        // Ample means for the three who must give nothing, so that age 4, a loyalty read as 0 and
        // a love of 69 are what exclude them.
        foreach (var p in new[] { child, cold, fond }) p.eff = 500;

        Root.shownext2();

        Assert.Equal([[0, small.id, 10], [0, rich.id, 16]], dns.apply[4]);
        Assert.Empty(dns.apply[3]);
    }

    [Theory]
    // character 0 asks from {3, 4, 5, 8, 10}: a journey home is a visit at the capital, the place itself elsewhere
    [InlineData(0, 0.05f, 1, 0, "4:5,x")]
    [InlineData(0, 0.05f, 1, 3, "4:4,x,3")]
    [InlineData(1, 0.05f, 0, 0, "4:2,x")]
    [InlineData(0, 0.05f, 4, 0, "")]
    [InlineData(2, 0.12f, 0, 0, "3:7,x")]
    [InlineData(2, 0.12f, 0, 5, "")]
    [InlineData(3, 0.155f, 0, 5, "3:1,x")]
    [InlineData(3, 0.9f, 0, 0, "")]
    public void An_admirer_with_the_mark_files_a_request_by_the_draw(int cha, float u, int pick, int pos, string filed)
    {
        var (rnd, king) = Court();
        var x = Admirer(king, pos: pos);
        x.cha = cha;
        x.addflag(5);
        rnd.Then(u);
        // An integer is drawn just in the lowest band, to pick from the character's list; in the
        // first row pick 1 takes the second entry, 4. The higher bands need no pick.
        if (u < 0.1f) rnd.ThenInts(pick);

        Root.shownext2();

        // Writes each request as its queue and contents, with x for the admirer's own id, so the
        // expected text does not depend on numbering.
        var all = new[] { 3, 4 }.SelectMany(q => dns.apply[q].Select(a => q + ":" + string.Join(",", a.Select((n, i) => i == 1 && n == x.id ? "x" : n.ToString()))));
        Assert.Equal(filed, string.Join(";", all));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void An_accused_admirer_at_the_capital_always_pleads_and_names_itself_when_it_speaks_up(int cha, bool named)
    {
        var (rnd, king) = Court();
        var x = Admirer(king);
        x.cha = cha;
        x.addflag(5);
        // The fourth number is the accused, here the admirer; the third is the accuser, a
        // stranger.
        dns.cases[0].Add([3, 0, Add().id, x.id, 1]);
        rnd.Then(0.5f);

        Root.shownext2();

        Assert.Equal([7, x.id], Assert.Single(dns.apply[3]));
        Assert.Equal(named ? x.id : -1, x.pleadid);
    }

    [Fact]
    public void A_reserved_admirer_writes_the_records_for_an_accused_loved_one_and_friend_but_files_no_plea()
    {
        var (rnd, king) = Court();
        var x = Admirer(king);
        x.cha = 0;
        x.addflag(5);
        var t = Add();
        // One person is given both love and loyalty, so the loved-one and the friend branches both
        // fire for the same accused and leave two records, 418 and 419, with the pair in opposite
        // order.
        x.love[t.id] = 80;
        Loyal(x, t, 50);
        dns.cases[1].Add([3, 0, Add().id, t.id, 1]);
        // the band of pleas; the loved one: the record's draw, the chance; the friend: a spent draw, the chance
        rnd.Then(0.5f, 0.5f, 0.3f, 0.9f, 0.05f);

        Root.shownext2();

        int s(person p) => p.rejobint(false);
        Assert.Equal([[418, s(x), x.id, s(t), t.id], [419, s(t), t.id, s(x), x.id]], Records(x));
        Assert.Equal(Records(x), Records(t));
        Assert.Empty(dns.apply[3]);
        Assert.Equal(-1, x.pleadid);
    }
}
