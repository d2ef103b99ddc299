using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class LoyaltySpreadTests
{
    private const int king = 1;

    // The shared family with a ruler beside it and a half sister of the father.
    private static person Kin(int id) => Family.p(id);

    private static void House()
    {
        _ = new Family();
        Family.add(king, 3, 40);
        Family.crown(king);
        Family.add(60, 4, 38, Family.gf);
        dns.rnd = new ScriptedRandom(strict: true);
    }

    private static int Stored(int who, int toward) => Kin(who).loyalty.GetValueOrDefault(toward);

    private static int Stored(person who, person toward) => who.loyalty.GetValueOrDefault(toward.id);

    [Fact]
    public void A_gift_sized_change_follows_the_share_table()
    {
        House();
        Kin(Family.ego).addlo(king, 6, false, true);
        var expected = new Dictionary<int, int>
        {
            [Family.ego] = 6 + 2, [Family.fa] = 4 + 1, [Family.mo] = 4 + 1,
            [Family.gf] = 2, [Family.gm] = 2, [Family.mgf] = 2, [Family.mgm] = 2,
            [Family.uncle] = 1, [Family.aunt] = 1, [60] = 0, [Family.uncleswife] = 0, [Family.cousin] = 0,
            [Family.wife] = 4 + 1, [Family.wifefa] = 2, [Family.wifemo] = 2,
            [Family.son] = 4, [Family.sis] = 2,
        };
        Assert.Equal(expected, expected.Keys.ToDictionary(k => k, k => Stored(k, king)));
        Assert.Equal(
            [Family.ego, Family.fa, Family.gf, Family.gm, Family.uncle, Family.mo, Family.mgf, Family.mgm, Family.aunt,
             Family.wife, Family.wifefa, Family.wifemo, Family.son, Family.sis],
            Folk.Records(Kin(king)).Select(r => r[2]).Distinct().ToList());
    }

    [Fact]
    public void A_dead_father_passes_on_half_and_takes_nothing()
    {
        House();
        Kin(Family.fa).live = false;
        Kin(Family.ego).addlo(Family.cousin, -10, false, true);
        Assert.Equal(0, Stored(Family.fa, Family.cousin));
        Assert.Equal(-2, Stored(Family.gf, Family.cousin));
        Assert.Equal(-1, Stored(Family.uncle, Family.cousin));
        Assert.Equal(0, Stored(60, Family.cousin));
        Assert.Equal(-7 - 3, Stored(Family.mo, Family.cousin));
        Assert.Equal(-10 - 4, Stored(Family.ego, Family.cousin));
    }

    [Fact]
    public void Hostile_kin_take_nothing_and_a_hostile_child_keeps_its_ring_out()
    {
        Folk.Start();
        var q = Folk.Add();
        var p = Folk.Add(3, 50);
        var wife = Folk.Add(4, 48);
        Folk.Wed(p, wife);
        var son = Folk.Child(p, wife, 3, 25);
        var grandson = Folk.Child(son, null, 3, 3);
        son.setloyalty(p.id, -1, false, false);
        wife.setloyalty(p.id, -1, false, false);
        var wifefa = Folk.Add(3, 70);
        wife.fa = wifefa.id;
        wifefa.cds.Add(wife.id);

        p.addlo(q.id, 10, false, true);
        Assert.Equal(0, Stored(son, q));
        Assert.Equal(0, Stored(grandson, q));
        Assert.Equal(0, Stored(wife, q));
        Assert.Equal(4, Stored(wifefa, q));
    }

    [Fact]
    public void A_betrothed_takes_a_share_of_a_share()
    {
        Folk.Start();
        var q = Folk.Add();
        var p = Folk.Add();
        var b = Folk.Add(4);
        Folk.Wed(p, b, waitm: 12);
        p.addlo(q.id, 10, false, true);
        Assert.Equal(6, Stored(b, q));
    }

    [Fact]
    public void A_new_value_of_exactly_zero_becomes_one_before_the_own_sibling_share()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var lone = Folk.Add();
        lone.setloyalty(king.id, -5, false, false);
        lone.addlo(king.id, 5, false, true);
        Assert.Equal(1, lone.getloyalty(king.id));

        var fa = Folk.Add();
        var mo = Folk.Add(4);
        var p = Folk.Child(fa, mo, age: 20);
        p.setloyalty(king.id, -5, false, false);
        p.addlo(king.id, 5, false, true);
        Assert.Equal(3, p.getloyalty(king.id));
    }

    [Fact]
    public void A_target_among_the_kin_skips_its_block_and_its_children_as_siblings()
    {
        House();
        var half = Family.add(61, 4, 15, Family.fa);
        Kin(Family.ego).addlo(Family.fa, 10, false, true);
        Assert.Empty(Kin(Family.fa).loyalty);
        Assert.Equal(0, Stored(Family.gf, Family.fa));
        Assert.Equal(0, Stored(half.id, Family.fa));
        Assert.Equal(4, Stored(Family.sis, Family.fa));
        Assert.Equal(10 + 4, Stored(Family.ego, Family.fa));
    }

    [Fact]
    public void The_ruler_keeps_its_own_loyalty_but_moves_its_family()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var son = Folk.Child(king, null, age: 20);
        var q = Folk.Add();
        king.addlo(q.id, 10, false, true);
        Assert.Empty(king.loyalty);
        Assert.Equal(7, Stored(son, q));
    }

    [Fact]
    public void Preview_sums_every_share_without_floor_tag6_or_records()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var lone = Folk.Add();
        lone.tags.Add(6);
        lone.addlo(king.id, 10, true, false);
        Assert.Equal(10, lone.temployalty);
        Assert.Empty(lone.loyalty);
        Assert.Empty(king.history);

        var fa = Folk.Add();
        fa.live = false;
        var mo = Folk.Add(4);
        var p = Folk.Child(fa, mo, age: 20);
        p.addlo(king.id, 10, true, false);
        Assert.Equal(14, p.temployalty);
        Assert.Equal(7, fa.temployalty);
    }

    [Fact]
    public void Family_loyalty_reaches_the_line_of_the_parent_whose_surname_the_child_bears()
    {
        Folk.Start();
        var q = Folk.Add();
        var mgf = Folk.Add(3, 70);
        var fa = Folk.Add(3, 45);
        var mo = Folk.Child(mgf, null, 4, 42);
        var child = Folk.Child(fa, mo, 4, 20);
        var sister = Folk.Child(fa, mo, 4, 18);
        mo.namel = child.namel = sister.namel = 7;
        fa.namel = 3;
        q.addfamilo(child.id, -30);
        Assert.Equal(-30, q.getloyalty(fa.id));
        Assert.Equal(-30, q.getloyalty(mo.id));
        Assert.Equal(-18, q.getloyalty(mgf.id));
        Assert.Equal(-18, q.getloyalty(sister.id));
        Assert.Equal(0, q.getloyalty(child.id));
    }

    [Fact]
    public void An_enemy_is_drawn_among_the_hostile()
    {
        var r = Folk.Start();
        var p = Folk.Add();
        Assert.Equal(-1, p.geten());
        var e1 = Folk.Add();
        var friend = Folk.Add();
        var e2 = Folk.Add();
        e1.setloyalty(p.id, -30, false, false);
        friend.setloyalty(p.id, -29, false, false);
        e2.setloyalty(p.id, -60, false, true);
        r.Then(0.99f);
        Assert.Equal(e2.id, p.geten());
        r.Then(0.2f);
        Assert.Equal(e1.id, p.geten());
    }
}
