/*
 * Tests for the two halves of a flight: tickflight, where the disgrace of close kin drives a
 * person to leave under a new identity, and tickrecognized, where the old family may see through
 * it. The two persons are linked by nid on the old one and oid on the new one, and the new one
 * carries flag 51.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickFlightTests
{
    [Theory]
    [InlineData(0, 0, true, 17)]
    [InlineData(0, 3, true, 6)]
    [InlineData(51, 0, false, 0)]
    [InlineData(0, 0, false, 0)]
    public void Deep_disgrace_of_the_closest_kin_drives_a_clean_person_away(int blacknum, int waitm, bool fatherdisgraced, int relation)
    {
        Start();
        // Each chance succeeds at this value, so the rows differ only by the state set below.
        dns.rnd = new FixedRandom(0.0001f);
        Ruler();
        var father = Add(3, 50);
        var x = Child(father, null, 4, 20);
        var spouse = Add();
        Wed(x, spouse, waitm);
        x.blacknum = blacknum;
        // The limit lies between 69 and 70 for the father. The spouse's 80 comes first when
        // married (relation 17), but a betrothed spouse is passed over for the father (relation
        // 6).
        father.blacknum = fatherdisgraced ? 70 : 69;
        spouse.blacknum = 80;
        if (!fatherdisgraced) spouse.live = false;
        dns.personsface[x.id] = new int[46];

        Assert.Equal(relation != 0, x.tickflight());

        Assert.Equal(relation != 0, x.leave);
        if (relation == 0) return;
        var driver = relation == 6 ? father : spouse;
        Assert.Equal([600, x.rejobint(false), x.id, relation, driver.id], Records(x).Single());
        var n = dns.persons[x.nid];
        Assert.Contains(51, n.flags);
        Assert.Equal([77, x.id], Gossip().Single());
    }

    [Fact]
    public void A_loyal_member_of_the_old_family_may_recognise_the_new_identity()
    {
        var rng = Start();
        Ruler();
        var mother = Add(4, 50);
        var old = Child(null, mother, 3, 20);
        var cold = Child(null, mother, 3, 18);
        old.leave = true;
        var x = Add(3, 20);
        x.oid = old.id;
        x.flags.Add(51);
        // Fifty is enough to recognise the person and 49 is not, so the brother's history must
        // stay empty.
        mother.addlo0(old.id, 50, true);
        cold.addlo0(old.id, 49, true);
        rng.Then(0.05f, 0.05f);

        x.tickrecognized();

        Assert.Equal([66, old.id], Gossip().Single());
        Assert.Equal([602, mother.rejobint(false), mother.id, x.id, old.id], Records(x).Single());
        Assert.Equal(Records(x).Single(), Records(mother).Single());
        Assert.Empty(cold.history);
        Assert.Equal(0, rng.Remaining);
    }
}
