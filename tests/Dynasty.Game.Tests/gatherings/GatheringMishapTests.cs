/*
 * Checks the misfortunes that PartyMishaps brings on guests: lost children, guests sent away and
 * attacks by an enemy. A test sets the gathering, scripts a low first draw so that the mishap
 * begins, then gives the draws that choose its course. After the run it compares records, flags,
 * live, leave and the standing of the host. Flag 4 marks a guest who had a mishap, even one that
 * came to nothing.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringMishapTests
{
    private readonly ScriptedRandom rng;
    private readonly person king;

    public GatheringMishapTests() => (rng, king) = Start();

    private static void Mishaps(int h = -1) =>
        new PartyMishaps(h, h == -1 ? 0 : dns.persons[h].rejobint(false)).run();

    private static int St(person p) => p.rejobint(false);

    /// <summary>
    /// The third draw decides the return: an ordinary finder brings the child back at 0.5 but not
    /// at 0.9, while a child of the ruler does so even at 0.9.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, true)]
    [InlineData(0.9f, false, false)]
    [InlineData(0.9f, true, true)]
    public void A_child_lost_at_the_new_year_feast_is_returned_or_lost_for_good(float r, bool finderisroyal, bool returned)
    {
        var father = Add(3, 40);
        var child = Folk.Child(father, null, 3, 10);
        var finder = finderisroyal ? Folk.Child(null, king, 4, 30) : Add(4, 30);
        Gathering([0, -1], child, finder, father);
        rng.Then(0.005f, 0.005f, r, 0.5f, 0.3f).ThenQuiet();

        Mishaps();

        Assert.Equal(returned ? [[178, St(child), child.id, St(finder), finder.id]] : [], Coded(child, 178));
        // A finder missing from the child's loyalty reads as 0, so the check also holds for a
        // child who is not returned.
        Assert.Equal(returned, child.loyalty.GetValueOrDefault(finder.id) >= 60);
        Assert.Equal(!returned, child.leave && child.flags.Contains(23));
        Assert.Equal(returned ? [] : [[181, St(father), father.id, child.id]], Coded(father, 181));
        Assert.Equal(returned ? 0 : 15, father.blacknum);
        Assert.Equal(!returned, father.flags.Contains(4));
        // The finder stays unmarked in both outcomes. If the child is lost, it is the father who
        // gets flag 4 and 15 blacknum.
        Assert.DoesNotContain(4, finder.flags);
    }

    [Fact]
    public void A_child_of_the_ruler_is_never_lost()
    {
        var child = Folk.Child(null, king, 3, 10);
        Gathering([0, -1], child);
        // The same 0.005 begins the loss in the test above. Here it only sets flag 4, with no
        // leaving and no history.
        rng.Then(0.005f).ThenQuiet();

        Mishaps();

        Assert.Contains(4, child.flags);
        Assert.False(child.leave);
        Assert.Empty(child.history);
    }

    /// <summary>
    /// The same kind of roll counts differently by type: 0.4 sends the guest away at type 4, while
    /// 0.45 does not at type 12 and 0.85 does.
    /// </summary>
    [Theory]
    [InlineData(4, 0.4f, true)]
    [InlineData(4, 0.95f, true)]
    [InlineData(12, 0.85f, true)]
    [InlineData(12, 0.45f, false)]
    public void At_a_young_friends_gathering_every_later_roll_sends_the_guest_away(int type, float r, bool gone)
    {
        var host = Add(3, 40);
        var p = Add(3, 20);
        Gathering([type, host.id], p);
        rng.Then(0.01f, r, 0.5f).ThenQuiet();

        Mishaps(host.id);

        Assert.Contains(4, p.flags);
        Assert.Equal(gone ? [[157, St(p), p.id, type, St(host), host.id, 1]] : [], Coded(p, 157));
        Assert.Equal(gone, p.leave && p.flags.Contains(63) && p.flags.Contains(31));
    }

    [Fact]
    public void With_nobody_close_at_hand_a_mishap_only_marks_the_guest()
    {
        var p = Add(3, 20);
        var q = Add(4, 20);
        Gathering([1, -1], p, q);
        // The first draw starts the mishap, but with no close person to go on with, it ends at the
        // mark on p: q is untouched and no history is written.
        rng.Then(0.01f, 0.1f).ThenQuiet();

        Mishaps();

        Assert.Contains(4, p.flags);
        Assert.DoesNotContain(4, q.flags);
        Assert.Empty(dns.allhistory);
    }

    // A guest whose enemy is at hand, with a loving mother.
    private (person p, person enemy, person mother) Feud()
    {
        var mother = Add(4, 60);
        var p = Folk.Child(null, mother, 3, 40);
        Loyal(mother, p, 10);
        // The enemy is never put on the guest list. Loyalty of -40 toward p is what makes him one,
        // and his place differs from p's.
        var enemy = Add(3, 40, pos: 2);
        p.pos = 20;
        Loyal(enemy, p, -40);
        return (p, enemy, mother);
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(0.5f, false)]
    [InlineData(0.5f, true)]
    public void An_enemy_strikes_at_a_hosted_gathering_and_the_host_answers_for_it(float blow, bool consort)
    {
        var host = Add(3, 60);
        var (p, enemy, mother) = Feud();
        if (consort) Folk.Wed(p, king);
        Gathering([3, host.id], p);
        // The first draw lets the strike happen and the third decides its force: below 0.3 it
        // kills.
        rng.Then(0.0005f, 0.1f, blow).ThenQuiet();

        Mishaps(host.id);

        var killed = blow < 0.3f;
        // The outcome is 1 for a death and 2 for a survival, with 2 more for the ruler's consort,
        // so a consort who survives gives 4.
        var outcome = (killed ? 1 : 2) + (consort ? 2 : 0);
        Assert.Equal([[124, St(p), p.id, 3, St(host), host.id, outcome]], Coded(p, 124));
        Assert.Equal(!killed, p.live);
        // The host loses 10 pre for a death and 5 otherwise, and gets two records of code 150 or
        // one, each ending in 1 or 2.
        Assert.Equal(killed ? -10f : -5f, host.pre);
        Assert.Equal(killed ? 2 : 1, Coded(host, 150).Count);
        Assert.All(Coded(host, 150), r => Assert.Equal(killed ? 1 : 2, r[^1]));
        Assert.Equal(killed ? 1 : 0, Gossip(80).Count);
        // The mother, loyal to p by 10, gets her record against the enemy only when her son dies.
        Assert.Equal(killed ? [[106, p.id, 7, mother.id, St(enemy), enemy.id]] : [], Coded(mother, 106));
        // An attack on the consort also puts an application into dns.apply[1], here after one that
        // did not kill.
        Assert.Equal(consort ? [[12, p.id, enemy.id, 1, p.id]] : [], dns.apply[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_enemy_strikes_at_the_palace_festivals(int type)
    {
        var (p, _, _) = Feud();
        Gathering([type, -1], p);
        // Each draw is 0.0001, lower than the 0.0005 that let the enemy strike at a hosted
        // gathering, so it is the type that prevents it here.
        dns.rnd = new FixedRandom(0.0001f);

        Mishaps();

        Assert.Empty(Coded(p, 124));
        Assert.DoesNotContain(4, p.flags);
    }
}
