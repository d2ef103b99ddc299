/*
 * Checks which incident creatpartyevent raises for a guest list and whom it names. A test builds
 * guests, sets the gathering, scripts the draws and calls creatpartyevent with a kind. The result
 * is read from dns.partyevent and dns.partype, where a missing third actor is -1. The random
 * source is strict, so the scripts hold just the draws a case needs.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringIncidentTests
{
    private readonly ScriptedRandom rng;

    public GatheringIncidentTests() => (rng, _) = Start(strict: true);

    private static void Raised(int kind, params int[] actors)
    {
        // With no actors the incident must be -1, whatever kind was asked for.
        Assert.Equal(actors.Length == 0 ? -1 : kind, dns.partyevent);
        Assert.Equal(actors, dns.partype);
    }

    [Fact]
    public void A_young_suitor_courts_another_guest_with_nobody_to_spoil_it()
    {
        var old = Add(3, 30);
        var suitor = Add(3, 20);
        var courted = Add(4, 17);
        Folk.Wed(courted, Add(3, 40));
        var rogue = Add(3, 20);
        rogue.blacknum = 30;
        Gathering([3, -1], old, suitor, courted, rogue);
        rng.Then(0.09f, 0.04f, 0.05f);

        dns.creatpartyevent(1);

        // The rogue's blacknum of 30 does not bring him in with these draws, so the third place is
        // -1.
        Raised(1, suitor.id, courted.id, -1);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void The_couple_are_nobodys_sweethearts_at_their_wedding_but_may_make_trouble()
    {
        var groom = Add(3, 20);
        var bride = Add(4, 20);
        var guest = Add(3, 22);
        var other = Add(4, 22);
        Loyal(bride, guest, 5);
        bride.blacknum = 40;
        Gathering([7, 99, groom.id, bride.id], groom, bride, guest, other);
        rng.Then(0.05f, 0.01f, 0.01f);

        dns.creatpartyevent(1);

        // The record names groom and bride, so the pair is found among the other two guests, while
        // the bride can still take the third place.
        Raised(1, guest.id, other.id, bride.id);
    }

    [Fact]
    public void Of_two_exposed_affairs_the_later_guest_s_is_told_and_the_beloved_need_not_be_there()
    {
        var a1 = Add(3, 30);
        var b1 = Add(4, 30);
        var a2 = Add(3, 30);
        var b2 = Add(4, 30);
        Love(a1, b1, 80);
        Love(b1, a1, 80);
        Love(a2, b2, 70);
        Love(b2, a2, 55);
        // Only a1 and a2 are guests. Both affairs are mutual, and the second is told although its
        // love is weaker, 70 and 55 against 80 and 80.
        Gathering([6, a1.id], a1, a2);
        rng.Then(0.05f, 0.5f);

        dns.creatpartyevent(2);

        Raised(2, a2.id, b2.id, -1);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(0, false)]
    public void Lovers_meet_when_betrothed_but_not_when_married(int waitm, bool meet)
    {
        var a = Add(3, 30);
        var b = Add(4, 30);
        Folk.Wed(a, b, waitm);
        Love(a, b, 90);
        Love(b, a, 90);
        Gathering([8, a.id, b.id], a, b);
        // The married pair gets an empty script, as no draw is expected for them.
        rng.Then(meet ? [0.05f, 0.05f] : []);

        dns.creatpartyevent(3);

        Raised(3, meet ? [b.id, a.id] : []);
        // Raised reads shared fields, so the first incident is wiped before kind 2 is tried on the
        // same pair.
        dns.partype.Clear();
        dns.partyevent = -1;
        dns.creatpartyevent(2);
        Raised(2);
    }

    [Theory]
    [InlineData(50.7f, 50.3f, 1)]
    [InlineData(50.3f, 50.7f, 1)]
    [InlineData(51f, 50.9f, 0)]
    public void The_most_skilled_young_guest_shows_off(float first, float second, int pick)
    {
        // 50.7 and 50.3 pick the second guest in either order, as whole numbers with ties going to
        // the later one would, while 51 beats 50.9. The third guest has 99 but is 37 and is passed
        // over.
        var g = new[] { Add(3, 30), Add(3, 30), Add(3, 37) };
        (g[0].skill1, g[1].skill1, g[2].skill1) = (first, second, 99f);
        Gathering([9, -1], g);

        dns.creatpartyevent(10);

        Raised(10, g[pick].id);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(4)]
    public void Nothing_happens_without_guests_or_for_other_kinds(int kind)
    {
        var a = Add(3, 20);
        a.skill1 = 50f;
        Gathering([3, -1]);
        // Kind 4 gets a guest of age and skill, so there the kind itself must be the reason that
        // nothing happens. The other kinds run on an empty list.
        if (kind == 4) dns.partyp.Add(a.id);

        dns.creatpartyevent(kind);

        Raised(kind);
    }
}
