namespace Dynasty.Game.Tests.Persons;

public class LoyaltyTests
{
    [Fact]
    public void Loyalty_toward_the_ruler_reads_30_above_the_store_and_only_changes_are_stored()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        var q = Folk.Add();
        Assert.Equal(30, p.getloyalty(king.id));
        Assert.Equal(0, p.getloyalty(q.id));

        p.setloyalty(king.id, 50, false, false);
        Assert.Equal(50, p.getloyalty(king.id));
        Assert.Equal(20, p.loyalty[king.id]);
        Assert.Equal(20, king.reloyalty[p.id]);
        Assert.True(king.oc);

        dns.onedit = true;
        Assert.Equal(20, p.getloyalty(king.id));
        // the editor reads the store itself, so it may not write past the stored top of 100
        p.setloyalty(king.id, 120, false, false);
        Assert.Equal(100, p.loyalty[king.id]);
        dns.onedit = false;
        Assert.Equal(130, p.getloyalty(king.id));
    }

    [Theory]
    [InlineData(true, 0, 200, false, 130)]
    [InlineData(false, 0, 200, false, 100)]
    [InlineData(false, 0, -50, false, -30)]
    [InlineData(false, 0, -50, true, -50)]
    [InlineData(false, -40, -60, false, -60)]
    [InlineData(false, 0, -150, true, -100)]
    [InlineData(true, 0, -200, true, -100)]
    public void Set_values_are_floored_at_the_hostility_line_and_clamped(bool toking, int start, int value, bool canheat, int reads)
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        var q = Folk.Add();
        var target = toking ? king.id : q.id;
        if (start != 0) p.setloyalty(target, start, false, true);
        p.setloyalty(target, value, false, canheat);
        Assert.Equal(reads, p.getloyalty(target));
    }

    [Fact]
    public void A_tag6_feeler_rises_by_seven_tenths_and_a_lost_rise_leaves_no_record()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        p.tags.Add(6);
        p.setloyalty(king.id, 40, false, false);
        Assert.Equal(37, p.getloyalty(king.id));
        var before = king.history.Count;
        p.setloyalty(king.id, 38, false, false);
        Assert.Equal(37, p.getloyalty(king.id));
        Assert.Equal(before, king.history.Count);

        var q = Folk.Add();
        p.setloyalty(q.id, 1, false, false);
        Assert.Equal(0, p.loyalty[q.id]);
    }

    [Fact]
    public void Every_change_toward_the_ruler_leaves_a_ruler_record_and_a_ticker_line()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        p.setloyalty(king.id, 40, false, false);
        p.setloyalty(king.id, 35, false, false);
        p.setloyalty(king.id, 35, false, false);
        Assert.Equal([[16, 0, p.id, 10], [17, 0, p.id, 5]], Folk.Records(king));
        Assert.Equal([[16, 0, p.id, 10], [17, 0, p.id, 5]], Folk.Root.lotexts);

        dns.flags["rm"] = true;
        p.setloyalty(king.id, 36, true, false);
        p.setloyalty(king.id, 37, false, false);
        Assert.Equal(3, king.history.Count);
        Assert.Equal(2, Folk.Root.lotexts.Count);
    }

    [Theory]
    [InlineData(80, 41, 42, 0)]
    [InlineData(90, 41, 42, 1)]
    public void Foreign_rulers_are_recorded_by_kingdom(int title, int rise, int fall, int kingdom)
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        p.pjob = title;
        p.setloyalty(king.id, 35, false, false);
        p.setloyalty(king.id, 30, false, false);
        Assert.Equal([[rise, kingdom, 5], [fall, kingdom, 5]], Folk.Records(king));
    }

    [Fact]
    public void The_ruler_the_dead_and_the_self_keep_no_loyalty()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        king.setloyalty(p.id, 80, false, false);
        Assert.Equal(0, king.getloyalty(p.id));
        p.setloyalty(p.id, 80, false, false);
        Assert.Empty(p.loyalty);
        p.live = false;
        p.setloyalty(king.id, 80, false, false);
        Assert.Equal(30, p.getloyalty(king.id));
    }

    [Fact]
    public void Show_loyalty_is_capped_at_100()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add();
        p.setloyalty(king.id, 130, false, false);
        Assert.Equal(100, p.getshowloyalty(king.id));
    }

    [Theory]
    [InlineData(5, 0, 5, 6)]
    [InlineData(5, 0, -5, -4)]
    [InlineData(6, 0, 5, 4)]
    [InlineData(5, 6, 5, 4)]
    [InlineData(6, 0, 1, 0)]
    public void Addlo0_scales_by_the_target_traits_and_reaches_nobody_else(int tag1, int tag2, int add, int got)
    {
        Folk.Start();
        var fa = Folk.Add();
        var p = Folk.Child(fa, null, age: 20);
        var q = Folk.Add();
        q.tags.Add(tag1);
        if (tag2 != 0) q.tags.Add(tag2);
        p.addlo0(q.id, add, true);
        Assert.Equal(got, p.getloyalty(q.id));
        Assert.Empty(fa.loyalty);
    }
}
