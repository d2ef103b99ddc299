/*
 * Pins how a betrothal runs down through tickbetrothal, which is called on each partner in turn.
 * Wed with a number of months links the two and sets waitm on both; the ticks then lower the
 * counts, hold them, put them off, or end the match on both records. The last two tests go further
 * afield: one follows a long illness through ticklongillness, the other a whole addday in which
 * the groom dies at his own feast.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickBetrothalTests
{
    private static (person a, person b) Betrothed(int months, int agea = 25, int ageb = 25)
    {
        Ruler();
        var a = Add(3, agea);
        var b = Add(4, ageb);
        Wed(a, b, months);
        return (a, b);
    }

    [Fact]
    public void Both_counts_drop_by_one_in_the_first_month_and_by_two_after()
    {
        var rng = Start();
        var (a, b) = Betrothed(5);

        a.tickbetrothal();
        b.tickbetrothal();
        Assert.Equal((4, 4), (a.waitm, b.waitm));

        a.tickbetrothal();
        b.tickbetrothal();
        Assert.Equal((2, 2), (a.waitm, b.waitm));
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void An_arranged_wedding_waits_at_one_month_on_its_own_side()
    {
        Start();
        var (a, b) = Betrothed(1);
        a.flags.Add(70);
        // The two sides start a month apart. The tick of a leaves it at 1 without flag 75, and the
        // tick of b then brings only b down from 2 to 1.
        b.waitm = 2;

        a.tickbetrothal();
        Assert.Equal((1, false), (a.waitm, a.flags.Contains(75)));

        b.tickbetrothal();
        Assert.Equal((1, 1), (a.waitm, b.waitm));
        Assert.Equal(a.id, b.par);
    }

    [Theory]
    [InlineData(16, 25, 24)]
    [InlineData(25, 17, 12)]
    public void A_wedding_due_before_eighteen_is_put_off_for_both(int agea, int ageb, int months)
    {
        Start();
        var (a, b) = Betrothed(1, agea, ageb);

        a.tickbetrothal();

        // The new wait is twelve months for each year the younger one lacks: (18 - 16) * 12 = 24
        // and (18 - 17) * 12 = 12, whichever of the two is ticked.
        Assert.Equal((months, months), (a.waitm, b.waitm));
        Assert.Empty(a.history);
    }

    [Fact]
    public void A_betrothal_to_the_dead_counts_alone_and_lapses_on_both_records()
    {
        Start();
        var (a, b) = Betrothed(2);
        b.live = false;
        // archived at the death: only a marked record is written again
        b.oc = false;

        a.tickbetrothal();
        // The dead are not ticked here, so the tick of a lowers both counts, 2 to 1, and the next
        // one clears both records.
        Assert.Equal((1, 1, b.id), (a.waitm, b.waitm, a.par));
        Assert.True(b.oc, "unmarked, the next load would bring back the count the death left");
        b.oc = false;

        a.tickbetrothal();
        Assert.Equal((-1, 0, -1, 0), (a.par, a.waitm, b.par, b.waitm));
        Assert.True(b.oc, "unmarked, the next load would find the dead still betrothed");
        Assert.Equal([886, b.id, a.id], Records(a).Single());
        Assert.Equal([886, b.id, a.id], Records(b).Single());
    }

    [Theory]
    [InlineData(28, false)]
    [InlineData(29, true)]
    public void A_long_illness_kills_from_its_thirtieth_month(int months, bool atrisk)
    {
        // At 28 the timer only reaches 29 and no draw is scripted; at 29 it reaches 30 and the
        // 0.04 kills. The result is true when the person has died.
        var rng = Start();
        Ruler();
        var x = Add();
        ForeignCourts.Seat();
        x.tags.Add(17);
        x.illtimer = months;
        if (atrisk) rng.Then(0.04f).ThenInts(3);

        Assert.Equal(atrisk, x.ticklongillness());

        Assert.Equal(months + 1, x.illtimer);
        Assert.Equal(!atrisk, x.live);
        if (atrisk) Assert.Equal([381, x.id, 3], Records(x).Single().Where((_, i) => i != 1));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_groom_struck_dead_at_the_wedding_feast_his_count_ran_into_lives_no_more_of_the_month()
    {
        Start(strict: false);
        Ruler();
        var father = Add(3, 55);
        var groom = Worlds.Child(Add(3, 30), father, null);
        var bride = Add(4, 30);
        // A wait of 1 runs out within the one addday below, so the wedding, the feast and the
        // death all fall inside that call, with the rest of the month still to come.
        Wed(groom, bride, 1);
        Worlds.Loyal(Add(3, 40), groom, -60);
        dns.cliveperson(true);
        // the father hosts the feast; every chance comes up, so any later step of the month would leave its mark
        father.eff = 100;
        dns.rnd = new FixedRandom(0.0005f);

        groom.addday();

        StruckDeadAtTheFeast(groom);
    }
}
