/*
 * Checks how love between persons is stored, limited and lost. setlove writes a value plainly,
 * while addlove passes a gain through rules on tags, hatred, rivals and spouses; the remaining
 * tests ask who may love whom. Love is kept twice, in the lover's love map and in the loved one's
 * relove map. From 70 a love counts for findlove, so 69 is where the rules park a love that has
 * lost.
 */
namespace Dynasty.Game.Tests.Persons;

public class LoveTests
{
    [Fact]
    public void Love_reads_clamped_and_mends_only_the_lover_map()
    {
        Folk.Start();
        var p = Folk.Add();
        var q = Folk.Add(4);
        p.setlove(q.id, 120);
        // Read before the map is inspected: afterwards the lover's map holds 100, while the other
        // side's relove still holds 120.
        Assert.Equal(100, p.getlove(q.id));
        Assert.Equal(100, p.love[q.id]);
        Assert.Equal(120, q.relove[p.id]);
        p.setlove(q.id, -5);
        Assert.Equal(0, p.getlove(q.id));
        q.oc = false;
        p.setlove(q.id, 50);
        Assert.True(q.oc);
    }

    [Fact]
    public void The_ruler_keeps_no_love()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var q = Folk.Add(4);
        king.setlove(q.id, 80);
        // Even a forced gain leaves the ruler's map empty, though others may love the ruler as
        // usual.
        king.addlove(q.id, 80, true);
        Assert.Empty(king.love);
        q.addlove(king.id, 30, false);
        Assert.Equal(30, q.getlove(king.id));
    }

    [Theory]
    [InlineData(4, 0, 30, 18)]
    [InlineData(3, 0, 30, 42)]
    [InlineData(3, 4, 30, 18)]
    [InlineData(4, 0, -30, -30)]
    [InlineData(3, 0, -30, -30)]
    public void Gains_toward_tag3_and_tag4_persons_are_scaled_losses_never(int tag1, int tag2, int add, int stored)
    {
        // The tag sits on the loved one. With tag 4 a gain of 30 becomes 18 (times 0.6), with tag
        // 3 it becomes 42 (times 1.4), and with both tag 4 alone counts. A loss is stored as it
        // is, even below zero.
        Folk.Start();
        var p = Folk.Add();
        var q = Folk.Add(4);
        q.tags.Add(tag1);
        if (tag2 != 0) q.tags.Add(tag2);
        p.addlove(q.id, add, false);
        Assert.Equal(stored, p.love[q.id]);
    }

    [Fact]
    public void No_gain_toward_someone_hated()
    {
        Folk.Start();
        var p = Folk.Add();
        var q = Folk.Add(4);
        // At loyalty -31 the gain is dropped entirely, so no entry is made.
        p.setloyalty(q.id, -31, false, true);
        p.addlove(q.id, 30, false);
        Assert.False(p.love.ContainsKey(q.id));
    }

    [Fact]
    public void An_exclusive_love_holds_a_new_one_at_69_without_a_record()
    {
        Folk.Start();
        var p = Folk.Add();
        var a = Folk.Add(4);
        var b = Folk.Add(4);
        // Love of 100 is exclusive: the new one is cut from 80 to 69 with no draw queued and no
        // record written.
        p.setlove(a.id, 100);
        p.addlove(b.id, 80, false);
        Assert.Equal(69, p.love[b.id]);
        Assert.Empty(p.history);
    }

    [Theory]
    [InlineData(0.94f, false, true)]
    [InlineData(0.95f, false, false)]
    [InlineData(0.99f, true, true)]
    public void A_rival_love_usually_wins(float draw, bool faithful, bool oldwins)
    {
        var r = Folk.Start();
        var p = Folk.Add();
        var a = Folk.Add(4);
        var b = Folk.Add(4);
        if (faithful) p.tags.Add(11);
        p.setlove(a.id, 75);
        // Below 0.95 the old love of 75 holds and the new one stops at 69 with a 477 record; from
        // 0.95 the old one falls to 69 in both maps. Tag 11 keeps the old love even at 0.99.
        r.Then(draw);
        p.addlove(b.id, 80, false);
        if (oldwins)
        {
            Assert.Equal((75, 69), (p.love[a.id], p.love[b.id]));
            Assert.Equal([[477, 0, p.id, 0, a.id, b.id]], Folk.Records(p));
        }
        else
        {
            Assert.Equal((69, 80), (p.love[a.id], p.love[b.id]));
            Assert.Equal(69, a.relove[p.id]);
        }
    }

    [Theory]
    [InlineData(0.84f, false, 0, true)]
    [InlineData(0.85f, false, 0, false)]
    [InlineData(0.94f, true, 0, true)]
    [InlineData(0.84f, false, 6, true)]
    public void A_living_spouse_usually_holds_a_new_love_back(float draw, bool faithful, int waitm, bool holds)
    {
        var r = Folk.Start();
        var p = Folk.Add();
        var wife = Folk.Add(4);
        var b = Folk.Add(4);
        Folk.Wed(p, wife, waitm);
        if (faithful) p.tags.Add(11);
        // The spouse holds at 0.84 but not at 0.85, and tag 11 still holds at 0.94. A waitm of 6
        // changes only the record, whose fifth number becomes 1 instead of 2.
        r.Then(draw);
        p.addlove(b.id, 75, false);
        Assert.Equal(holds ? 69 : 75, p.love[b.id]);
        if (holds) Assert.Equal([[463, p.id, 0, wife.id, waitm < 1 ? 2 : 1, b.id]], Folk.Records(p));
    }

    [Fact]
    public void Tag12_and_forced_gains_skip_the_rules()
    {
        Folk.Start();
        var p = Folk.Add();
        var a = Folk.Add(4);
        var b = Folk.Add(4);
        var c = Folk.Add(4);
        // Tag 12 lets loves of 100 and 80 stand side by side, which the tests above forbid.
        p.tags.Add(12);
        p.setlove(a.id, 100);
        p.addlove(b.id, 80, false);
        Assert.Equal((100, 80), (p.love[a.id], p.love[b.id]));

        p.tags.Remove(12);
        var wife = Folk.Add(4);
        Folk.Wed(p, wife);
        // Forcing passes over both the exclusive love and the wife, and pushes the other loves
        // down to 69.
        p.addlove(c.id, 90, true);
        Assert.Equal((69, 69, 90), (p.love[a.id], p.love[b.id], p.love[c.id]));
    }

    [Fact]
    public void Findlove_takes_the_first_highest_living_love_of_70_or_more()
    {
        Folk.Start();
        var p = Folk.Add();
        var a = Folk.Add(4);
        var b = Folk.Add(4);
        var c = Folk.Add(4);
        p.setlove(a.id, 69);
        Assert.Equal(-1, p.findlove());
        p.setlove(b.id, 90);
        // b and c tie at 90, so the one entered first is found; c follows only when b is dead.
        // With c shut out as well, a at 69 is too weak and the answer is -1.
        p.setlove(c.id, 90);
        Assert.Equal(b.id, p.findlove());
        b.live = false;
        Assert.Equal(c.id, p.findlove());
        Assert.Equal(-1, p.findlovewithoutid(c.id));
        Assert.True(p.islove(c.id));
        Assert.False(p.islove(a.id));
    }

    [Fact]
    public void Kin_may_not_love_and_children_of_the_ruler_never()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var consort = Folk.Add(4);
        var son = Folk.Child(king, consort, 3, 20);
        var lady = Folk.Add(4, 20);
        var daughter = Folk.Add(4, 20);
        king.cds0.Add(son.id);
        // The daughter is tied to the king only through his cds0, with no parent set on herself,
        // and that is enough to bar her.
        king.cds0.Add(daughter.id);
        Assert.False(son.checkcanlove(daughter.id, false));
        Assert.True(son.checkcanlove(lady.id, false));
        Assert.False(son.checkcanlove(son.id, false));
        Assert.False(son.checkcanlove(-1, false));
        var man = Folk.Add(3, 20);
        Assert.False(son.checkcanlove(man.id, false));
        var sister = Folk.Child(king, consort, 4, 18);
        Assert.False(son.checkcanlove(sister.id, false));
        // A loyalty of -1 already bars love, unless the second argument is true.
        son.setloyalty(lady.id, -1, false, false);
        Assert.False(son.checkcanlove(lady.id, false));
        Assert.True(son.checkcanlove(lady.id, true));
    }

    [Theory]
    [InlineData(false, false, true)]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    public void Hidden_blood_kin_are_kept_apart_only_near_the_ruler(bool ruler, bool ofruler, bool can)
    {
        Folk.Start();
        var king = ruler ? Folk.Ruler() : null;
        var realfa = Folk.Add(3, 50);
        var a = Folk.Add(3, 20);
        var b = Folk.Add(4, 20);
        // a and b share only a hidden father. That bars them only in the last row, where b is also
        // a child of the ruler; a ruler merely existing changes nothing.
        a.fa0 = b.fa0 = realfa.id;
        realfa.cds0.UnionWith([a.id, b.id]);
        if (ofruler) b.mo = king!.id;
        Assert.Equal(can, a.checkcanlove(b.id, false));
    }

    [Fact]
    public void Falling_in_love_needs_age_12_the_age_window_and_no_exclusive_love()
    {
        Folk.Start();
        var p = Folk.Add(3, 11);
        var q = Folk.Add(4, 12);
        // Age 11 is too young, 12 is enough, and someone of 23 is outside the window of a person
        // of 12.
        Assert.False(p.checkfallin(q.id, false));
        p.age = 12;
        Assert.True(p.checkfallin(q.id, false));
        var old = Folk.Add(4, 23);
        Assert.False(p.checkfallin(old.id, false));
        var other = Folk.Add(4, 13);
        p.setlove(other.id, 100);
        Assert.False(p.checkfallin(q.id, false));
        // At 80 the other love no longer blocks a new one when the second argument is false, but
        // it still does when it is true.
        p.setlove(other.id, 80);
        Assert.True(p.checkfallin(q.id, false));
        Assert.False(p.checkfallin(q.id, true));
    }

    [Fact]
    public void Love_inside_the_family_is_pushed_back_to_69()
    {
        Folk.Start();
        var fa = Folk.Add(3, 40);
        var daughter = Folk.Child(fa, null, 4, 18);
        fa.setlove(daughter.id, 80);
        daughter.setlove(fa.id, 75);
        // One call on the daughter lowers both directions, her own love and her father's, and she
        // receives one record for each.
        daughter.checkilove();
        Assert.Equal((69, 69), (fa.love[daughter.id], daughter.love[fa.id]));
        Assert.Equal([[572, daughter.id, fa.id], [572, fa.id, daughter.id]], Folk.Records(daughter));
    }
}
