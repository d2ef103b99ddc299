/*
 * Checks the monthly steps tickshelter and tickprotector, through which sheltered people gain,
 * change or lose a protector. Folk.Start gives a scripted random source, and a test lists its
 * draws before calling the step. The closing check that none remain fails a step that draws too
 * few, so a change in the number or order of draws means changing these scripts too.
 */
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickShelterTests
{
    private static readonly TickCtx none = new();

    [Fact]
    public void A_sheltered_id_gone_from_the_registry_loses_one_occurrence_a_month()
    {
        var rng = Folk.Start();
        var host = Folk.Add(3, 40);
        // The id is listed twice so that removing one occurrence can be told from removing every
        // match.
        host.didsave.AddRange([99, 99]);
        rng.Then(0.01f, 0.9f);
        host.tickshelter(none);
        Assert.Equal([99], host.didsave);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// Mark 58 needs both loyalty to the host below 30 and enough power: 29 with eff 100 gives 58,
    /// while 30 with 100, or 29 with 0, gives 57.
    /// </summary>
    [Theory]
    [InlineData(30, 100, 57)]
    [InlineData(29, 100, 58)]
    [InlineData(29, 0, 57)]
    public void A_relative_becomes_protector_with_the_mark_of_its_feelings_and_power(int loyalty, int releff, int flag)
    {
        var rng = Folk.Start();
        var fa = Folk.Add(3, 60);
        var host = Folk.Child(fa, null, 3, 30);
        var bro = Folk.Child(fa, null, 3, 28);
        var saved = Folk.Add(4, 20);
        saved.flags.Add(40);
        host.didsave.Add(saved.id);
        bro.setloyalty(host.id, loyalty, false, false);
        bro.eff = releff;
        host.eff = 50;
        rng.Then(0.01f, 0.0f, 0.1f, 0.6f);
        host.tickshelter(none);
        Assert.Equal(bro.id, saved.ben);
        Assert.Contains(flag, saved.flags);
        int[] rec = [729, 0, bro.id, 0, host.id];
        Assert.Equal([rec], Folk.Records(saved));
        Assert.Equal([rec], Folk.Records(host));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Meeting_its_host_at_a_border_place_the_sheltered_person_takes_the_host_as_protector()
    {
        var rng = Folk.Start();
        var host = Folk.Add(3, 40);
        var saved = Folk.Add(4, 20);
        host.pos = 2;
        saved.pos = 20;
        // A protector already set must be replaced, not kept.
        saved.ben = 77;
        saved.flags.Add(41);
        host.didsave.Add(saved.id);
        rng.Then(0.01f, 0.0f, 0.1f, 0.6f);
        host.tickshelter(none);
        Assert.Equal(host.id, saved.ben);
        Assert.Equal([742, 0, saved.id, 0, host.id], Folk.Records(host)[0]);
        Assert.Empty(host.didsave);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// Eff 101 files a petition and 100 does not, but the gossip and the 10 loyalty come either
    /// way. Kind -1 is the test's own sign for no petition. The 400 is ten times the protector's
    /// eff of 40, not the pleader's.
    /// </summary>
    [Theory]
    [InlineData(-1, 101, 5)]
    [InlineData(-2, 101, 6)]
    [InlineData(-2, 100, -1)]
    public void A_disgraced_protector_is_pleaded_for_by_the_strong_and_comforted_nearby(int pjob, int eff, int kind)
    {
        var rng = Folk.Start();
        Folk.Ruler();
        var b = Folk.Add(3, 50);
        var p = Folk.Add(3, 20);
        p.ben = b.id;
        b.ni[18] = pjob;
        b.eff = 40;
        p.eff = eff;
        rng.Then(0.05f);
        p.tickprotector(none);
        Assert.Equal(kind == -1 ? [] : [[kind, p.id, b.id, 400]], dns.apply[3]);
        Assert.Equal([[136, p.id, b.id]], Folk.Gossip());
        Assert.Equal(10, b.getloyalty(p.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_protector_from_the_relatives_is_never_pleaded_for()
    {
        var rng = Folk.Start();
        var b = Folk.Add(3, 50);
        var p = Folk.Add(3, 20);
        p.ben = b.id;
        // With this mark, one of the two a relative's protection gives above, the draw is still
        // spent but no gossip follows.
        p.flags.Add(57);
        b.ni[18] = -1;
        b.pos = 3;
        rng.Then(0.05f);
        p.tickprotector(none);
        Assert.Empty(dns.gossips);
        Assert.Equal(0, rng.Remaining);
    }
}
