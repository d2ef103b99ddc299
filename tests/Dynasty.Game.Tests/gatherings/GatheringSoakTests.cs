/*
 * Runs 30 rounds of every gathering type from 0 to 12 through dns.cparty in a seeded SoakWorld,
 * checking the guest list after each one. Consequences pile up in the static dns state across
 * rounds, so the closing invariant and error checks cover the whole run.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringSoakTests
{
    private static readonly int[] places = [0, 0, 2, 5, 20, 30];

    /// <summary>
    /// Draws from the living other than the ruler and the one excluded; at least one such person
    /// must remain, and the default -1 excludes nobody.
    /// </summary>
    private static int Anyone(int not = -1)
    {
        var living = dns.liveperson.Where(id => dns.checklive(id) && id != dns.kingid && id != not).ToList();
        return living[dns.rnd.Range(0, living.Count)];
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_season_of_gatherings_leaves_sound_guest_lists_and_readable_records(int seed)
    {
        var world = new SoakWorld(seed);
        for (var round = 0; round < 30; round++)
            for (var type = 0; type <= 12; type++)
            {
                var host = Anyone();
                var second = Anyone(host);
                // The record's length depends on the type: the first three have no host, and a
                // wedding (7) carries two more people, of whom the last differs from second but
                // may be the host.
                int[] record = type switch
                {
                    <= 2 => [type, -1],
                    3 or 4 or 6 or 12 => [type, host],
                    7 => [7, host, second, Anyone(second)],
                    _ => [type, host, second],
                };
                dns.cparty(record, places[dns.rnd.Range(0, places.Length)], round % 2 == 0);

                Assert.Equal(dns.partyp.Count, dns.partyp.Distinct().Count());
                Assert.DoesNotContain(dns.kingid, dns.partyp);
                Assert.All(dns.partyp, g => Assert.False(dns.persons[g].flags.Overlaps([2, 3, 4])));
            }
        // the soak's weddings pair anyone, wed or not, so spouses are not held to point at each other
        Invariants.Check(dns.saveinfohistory, marriages: false);
        Assert.Empty(world.root.errors);
    }
}
