/*
 * Soak test that runs the family steps of the monthly tick over a crowded family for twelve months
 * and four seeds. The world is built so that many branches have someone to act on, and Eager makes
 * chances succeed often. The test looks for exceptions rather than exact results, and asks only
 * that some history was written. The seed fixes the random source, so a failing seed can be run
 * again.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickFamilyLifeSoakTests
{
    // Chance that leans toward success, so the rare branches run too.
    private sealed class Eager(int seed) : IRandom
    {
        private readonly Random r = new(seed);

        /// <summary>
        /// An empty or reversed range gives min instead of throwing, as Random.Next would for min
        /// above max.
        /// </summary>
        public int Range(int min, int max) => max <= min ? min : r.Next(min, max);

        public float Range(float min, float max) => max <= min ? min : min + (float)r.NextDouble() * (max - min);

        /// <summary>
        /// The fourth power pulls values toward zero: 0.5 becomes 0.0625. A test for "below 0.1"
        /// then passes about 56 times in 100 instead of 10, because 0.56 to the fourth is about
        /// 0.1.
        /// </summary>
        public float Value() => (float)Math.Pow(r.NextDouble(), 4);
    }

    // The family of three generations with a ruler, both foreign courts, fond and hostile ties,
    // a past life, foster children, a false father, an exile and a servant.
    private static void world(int seed)
    {
        _ = new Family();
        // The family is held aside here and put back after the reset, so it survives while the
        // rest of the world starts fresh.
        var (ps, live) = (dns.persons, dns.liveperson);
        TestWorld.Reset();
        (dns.persons, dns.liveperson) = (ps, live);
        const int ruler = 60, past = 61, exile = 62, servant = 63;
        add(ruler, 4, 45);
        add(past, 3, 70).live = false;
        add(exile, 3, 30).pjob = -1;
        Folk.Post(add(servant, 4, 22), 6, 0);
        crown(ruler);
        ForeignCourts.Seat();
        dns.ints["month"] = 3;
        p(ego).pastlife = past;
        p(past).relove[aunt] = 90;
        p(past).love[cousin] = 90;
        p(sis).fa0 = uncle;
        p(cousin).ma = aunt;
        p(aunt).apps.Add(cousin);
        p(son).mo = ruler;
        p(exile).pos = 0;
        dns.pjobp[-1] = [exile];
        int[] all = [gf, gm, fa, mo, uncle, aunt, ego, sis, cousin, wife, wifefa, servant, exile];
        // Spreads ties from -60 to 79 without chance, and unevenly within a pair: 62 toward 63
        // gives 1253 % 140 - 60 = 73, while 63 toward 62 gives 67.
        foreach (var a in all)
            foreach (var b in all)
                if (a != b) loyal(a, b, (a * 7 + b * 13) % 140 - 60);
        foreach (var (a, b) in new[] { (ego, servant), (sis, cousin), (aunt, exile), (wife, ego), (ego, wife) })
        {
            p(a).love[b] = 85;
            p(b).relove[a] = 85;
        }
        foreach (var id in all) p(id).blacknum = id % 60;
        dns.cliveperson(true);
        // Set last, so building the world takes nothing from the seeded source and the months
        // start at its first value.
        dns.rnd = new Eager(seed);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void A_year_of_family_life_runs_without_a_fault(int seed)
    {
        world(seed);
        for (var month = 0; month < 12; month++)
        {
            // Loops over a copy, because the steps may change the live list; the check inside
            // skips those who died earlier in the same month.
            foreach (var id in dns.liveperson.ToList())
            {
                var x = p(id);
                if (!dns.checklive(id)) continue;
                var t = new TickCtx { fami = dns.getfami3(id), lover = x.findlove(), boss = dns.getboss(id), sfami = x.getsfami() };
                // The chain stops at the first step that returns true, which is how a step ends
                // the month for this person. The order of the steps is therefore part of what is
                // run.
                _ = x.tickpastlife(t) || x.tickroyalchildren(t) || x.tickfoster(t) || x.tickfalseparent(t)
                    || x.tickacquaint(t) || x.ticklovers(t) || x.tickrivals(t) || x.tickstepchildren(t)
                    || x.tickyoung(t) || x.tickmarried(t) || x.tickfriction(t);
            }
            dns.cliveperson(true);
        }
        Assert.NotEmpty(dns.allhistory);
    }
}
