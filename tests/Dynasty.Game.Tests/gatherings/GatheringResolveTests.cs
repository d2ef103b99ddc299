/*
 * Checks how dns.partyeventresult settles a gathering's event, given a kind number, and what it
 * leaves in the static dns state and on the people present. A test fills the gathering with
 * Gathering(record, guests), sets dns.partype or the guests' skills and ages, makes the call, then
 * reads back coded history records, gossip, loyalty, love, pre and dns.partywiner. The test class
 * is constructed anew for each case, so Start and the three shared people run before every case.
 * Records begin with their code, and Coded and Gossip pick them out by it.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringResolveTests
{
    private readonly person host, a, b;

    public GatheringResolveTests()
    {
        Start();
        // This must follow Start, so that this source is the one in place; tests that depend on a
        // particular draw put a ScriptedRandom over it.
        dns.rnd = new FixedRandom(0.9f);
        host = Add(3, 50);
        a = Add(3, 20);
        b = Add(4, 20);
    }

    /// <summary>
    /// Computed on each read, so an expected record uses the host's standing at the moment of the
    /// assertion, not at construction.
    /// </summary>
    private int hs => host.rejobint(false);

    private int st(person p) => p.rejobint(false);

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_courtship_ends_in_a_betrothal_or_a_rebuff_and_shames_the_host(bool free, bool hosted)
    {
        // Marrying b to a third person is what turns the betrothal (code 105) into a rebuff (code
        // 107), which costs a 10 pre and leaves a.par off b.
        if (!free) Folk.Wed(b, Add(3, 30));
        // Without a host the id is -1 and the record type 1 instead of 4; the expected record then
        // also carries 0 where the host's standing would be.
        var h = hosted ? host.id : -1;
        Gathering([hosted ? 4 : 1, h], a, b);
        dns.partype.AddRange([a.id, b.id, -1]);

        Assert.Equal(0, dns.partyeventresult(1));

        var code = free ? 105 : 107;
        int[] told = [code, st(b), b.id, hosted ? 4 : 1, hosted ? hs : 0, h, st(a), a.id];
        // Coded returns a list, so wrapping told in brackets asserts exactly one such record; both
        // people must hold the same one.
        Assert.Equal([told], Coded(a, code));
        Assert.Equal([told], Coded(b, code));
        Assert.Equal(free, a.par == b.id);
        Assert.Equal(free ? 0f : -10f, a.pre);
        Assert.Equal(30, a.loyalty.GetValueOrDefault(b.id));
        Assert.Single(Gossip(free ? 2 : 1));
        // The shame falls on a host alone: record 103, 2 pre lost and one piece of gossip. In the
        // hostless row the same person is still in the world and must stay untouched.
        Assert.Equal(hosted ? [[103, 4, hs, h, 2]] : [], Coded(host, 103));
        Assert.Equal(hosted ? -2f : 0f, host.pre);
        Assert.Equal(hosted ? 1 : 0, Gossip(0).Count);
        Assert.Empty(Gossip(50));
    }

    /// <summary>
    /// The rows straddle 70. At 70, b's love for a goes up to 80 and loyalty stays 0; at 69 it
    /// falls by 30 to 39, loyalty drops to -50 and record 847 appears.
    /// </summary>
    [Theory]
    [InlineData(70, 80, 0, false)]
    [InlineData(69, 39, -50, true)]
    public void An_exposed_affair_cools_a_beloved_who_loved_less(int love, int after, int loyalty, bool told)
    {
        Love(a, b, 80);
        Love(b, a, love);
        var c = Add(3, 30);
        Gathering([6, host.id], a, b, c);
        dns.partype.AddRange([a.id, b.id, c.id]);

        dns.partyeventresult(2);

        Assert.Equal([[109, st(b), b.id, st(a), a.id, 6, hs, host.id]], Coded(a, 109));
        Assert.Equal((after, loyalty), (b.getlove(a.id), b.loyalty.GetValueOrDefault(a.id)));
        Assert.Equal(told ? [[847, b.id, a.id]] : [], Coded(a, 847));
        Assert.Equal([[846, a.id]], Coded(a, 846));
        Assert.Equal((-10f, -10f, -2f), (a.pre, b.pre, host.pre));
        Assert.Empty(Coded(a, 111));
        // The range drops the first element of the gossip entry, leaving the three ids in the
        // order partype gave them.
        Assert.Equal([a.id, b.id, c.id], Gossip(82).Single()[1..]);
    }

    [Fact]
    public void Lovers_found_to_share_a_father_expose_an_adoption_and_a_servant_loses_his_post()
    {
        var father = Add(3, 60);
        // The tie is set from both ends, on each child and in the father's cds, so the two lovers
        // count as siblings.
        foreach (var p in new[] { a, b })
        {
            p.fa = father.id;
            father.cds.Add(p.id);
        }
        b.age = 22;
        b.tags.Add(21);
        Folk.Post(a, 9, 0);
        // The post is held in two places, on a and in the dns.jobp list, and losing it has to
        // clear both; the assertions below check each.
        dns.jobp[9] = [a.id];
        Gathering([6, host.id], a, b);
        dns.partype.AddRange([a.id, b.id, -1]);

        dns.partyeventresult(2);

        Assert.Equal([[628, 56, father.id, b.id]], Coded(b, 628));
        Assert.Equal([[628, 56, father.id, b.id]], Coded(a, 628));
        Assert.DoesNotContain(21, b.tags);
        Assert.Equal(-1, b.fa);
        Assert.Single(Gossip(81));
        Assert.Equal((0, -80f), (a.job, a.pre));
        Assert.Equal([[208, a.id]], Coded(a, 208));
        Assert.DoesNotContain(a.id, dns.jobp[9]);
        Assert.Equal([3, a.id], Gossip(3).Single());
    }

    /// <summary>
    /// With the host aged 30, all three tie at 40 and the first guest listed, the host, wins. At 50
    /// the host no longer counts: a takes the 40 to 40 tie, b wins with 41, and two zero skills
    /// give no winner, -1.
    /// </summary>
    [Theory]
    [InlineData(30, 40f, 40f, 0)]
    [InlineData(50, 40f, 40f, 1)]
    [InlineData(50, 40f, 41f, 2)]
    [InlineData(50, 0f, 0f, -1)]
    public void The_most_skilled_young_guest_wins_the_contest(int hostage, float skilla, float skillb, int winner)
    {
        // The parameter is the host's age.
        host.age = hostage;
        host.skill1 = 40f;
        a.skill1 = skilla;
        b.skill1 = skillb;
        Gathering([4, host.id], host, a, b);
        var w = winner switch { 0 => host, 1 => a, 2 => b, _ => null };

        Assert.Equal(w?.id ?? -1, dns.partyeventresult(8));

        Assert.Equal(w?.id ?? -1, dns.partywiner);
        if (w == null)
        {
            Assert.Empty(dns.allhistory);
            return;
        }
        Assert.Equal([130, hs, host.id, st(w), w.id], Coded(host, 130).Single());
        Assert.Equal([131, st(w), w.id, hs, host.id], Coded(w, 131).Single());
        Assert.Equal(2f, w.pre);
    }

    [Fact]
    public void The_second_host_beating_everyone_is_no_victory()
    {
        a.skill0 = 60f;
        b.skill0 = 50f;
        // Kind 13 reads a as the second host from the record's last slot. Leading with 60 against
        // 50, a is returned, yet no history is written and partywiner stays -1.
        Gathering([5, host.id, a.id], a, host, b);

        Assert.Equal(a.id, dns.partyeventresult(13));
        Assert.Empty(dns.allhistory);
        Assert.Equal(-1, dns.partywiner);

        // The same gathering is resolved again with b now ahead at 70, which works because the
        // first call recorded nothing.
        b.skill0 = 70f;
        Assert.Equal(b.id, dns.partyeventresult(13));
        int[] rec = [132, st(b), b.id, a.id];
        Assert.All(new[] { a, b, host }, p => Assert.Equal([rec], Coded(p, 132)));
        Assert.Equal((10, 10), (a.loyalty[b.id], b.loyalty[a.id]));
    }

    /// <summary>
    /// The lowest draw and one just under 1 pin both ends of the roll: 0 gives 2 and 0.999 gives 7.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.999f, 7)]
    public void A_first_birthday_rolls_two_to_seven(float draw, int roll)
    {
        Gathering([10, host.id, a.id], host);
        dns.rnd = new ScriptedRandom(strict: true).Then(draw);

        Assert.Equal(roll, dns.partyeventresult(12));
        Assert.Equal([[136, st(a), a.id, roll]], Coded(a, 136));
        Assert.Equal(-1, dns.partywiner);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4)]
    [InlineData(11)]
    public void Other_kinds_do_nothing(int kind)
    {
        Gathering([4, host.id], a, b);
        // Nothing is queued in the strict script, since these kinds are expected to return 0
        // without drawing.
        dns.rnd = new ScriptedRandom(strict: true);
        Assert.Equal(0, dns.partyeventresult(kind));
        Assert.Empty(dns.allhistory);
    }
}
