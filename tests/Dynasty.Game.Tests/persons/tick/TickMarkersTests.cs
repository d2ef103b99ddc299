/*
 * Follows a person rebuked by the ruler through tickmarkers, which may let a censor loyal to the
 * ruler file an accusation in dns.apply[0] and then clears the marker flags. An entry there holds
 * the kind of charge, the censor and the accused. Rebuked() prepares the ruler, the rebuked person
 * and the censor, and each test adds the relatives, feelings or family list that decide the
 * outcome.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickMarkersTests
{
    private static (person x, person censor) Rebuked()
    {
        var k = Ruler();
        var x = Add(4, 20);
        x.flags.Add(8);
        var censor = Add();
        Post(censor, dns.jobc[10][0][0], 4);
        // The censor has to be listed under his job in dns.jobp as well as posted to it.
        dns.jobp[censor.job] = [censor.id];
        censor.addlo0(k.id, 70, true);
        return (x, censor);
    }

    /// <summary>
    /// The number is an index into the slots array of the test below, where both 1 and 2 are the
    /// spouse; -1 means that nobody is accused.
    /// </summary>
    public static TheoryData<string, int> Routes => new()
    {
        { "spouse", 1 }, { "betrothed", -1 }, { "rulermother", -1 }, { "father", 3 }, { "children", 5 },
    };

    [Theory]
    [MemberData(nameof(Routes))]
    public void The_accusation_reaches_the_nearest_relative_in_office(string route, int accusedslot)
    {
        var rng = Start();
        var (x, censor) = Rebuked();
        var spouse = Add();
        var father = Add(age: 50);
        var kids = new[] { Add(age: 10), Add(age: 10), Add(age: 10) };
        switch (route)
        {
            case "spouse":
            case "betrothed":
                Wed(x, spouse, route == "spouse" ? 0 : 3);
                Post(spouse, 12, 3);
                break;
            case "rulermother":
                x.mo = dns.kingid;
                break;
            case "father":
                x.fa = father.id;
                father.ni[18] = 9;
                break;
            case "children":
                foreach (var c in kids) x.cds.Add(c.id);
                // The child of level 6 comes first but is passed over for one of level 4. Of the
                // two at level 4 the earlier in cds is taken, which is slot 5.
                Post(kids[0], 0, 6);
                Post(kids[1], 0, 4);
                Post(kids[2], 0, 4);
                break;
        }
        var slots = new[] { x, spouse, spouse, father, kids[0], kids[1] };
        // No draws are queued when nobody can be accused. Otherwise 0.1 passes the chance, and the
        // 0.0 goes with charge dns.lls[0].
        if (accusedslot != -1) rng.Then(0.1f, 0.0f);

        x.tickmarkers(new TickCtx());

        if (accusedslot == -1) Assert.Empty(dns.apply[0]);
        else Assert.Equal([dns.lls[0], censor.id, slots[accusedslot].id], dns.apply[0].Single());
        Assert.Equal(0, rng.Remaining);
        Assert.DoesNotContain(8, x.flags);
    }

    [Theory]
    [InlineData(false, 2, true)]
    [InlineData(true, 2, false)]
    [InlineData(true, 0, true)]
    public void A_censor_of_the_family_brings_no_grave_charge(bool family, int index, bool filed)
    {
        var rng = Start();
        var (x, censor) = Rebuked();
        Post(x, 12, 3);
        var t = new TickCtx();
        if (family) t.fami.Add(censor.id);
        // kind 2 is grave, kind 0 is not
        rng.Then(0.1f).ThenInts(index);

        x.tickmarkers(t);

        // Both draws are used even when nothing is filed, so the grave charge is dropped after it
        // was picked and no other is drawn in its place.
        Assert.Equal(filed, dns.apply[0].Count == 1);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_censor_warm_toward_the_rebuked_never_accuses_and_every_marker_is_cleared()
    {
        var rng = Start();
        var (x, censor) = Rebuked();
        Post(x, 12, 3);
        // A loyalty of 1 is already enough to hold the censor back, though 0.0 is the lowest draw
        // there is.
        censor.addlo0(x.id, 1, true);
        x.flags.UnionWith([7, 9, 60, 61, 62, 5]);
        x.sexnum = 3;
        rng.Then(0.0f);

        x.tickmarkers(new TickCtx());

        Assert.Empty(dns.apply[0]);
        // Flag 5 is not one of the markers and must outlive the clearing.
        Assert.Equal([5], x.flags);
        Assert.Equal(0, x.sexnum);
    }
}
