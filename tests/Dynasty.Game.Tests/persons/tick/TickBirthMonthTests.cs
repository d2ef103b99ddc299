/*
 * Pins what a person's birth month brings: ageing in tickbirthmonth, leaving or taking office in
 * tickretire, and the greetings of lovers and followers in tickgreetings. Born gives a person
 * whose birth month is the current one, and each test calls a single step directly, so the other
 * steps cannot blur the result. tickbirthmonth answers true when the person has died. In the
 * greeting tests the scripted draws also fix the order in which the greeters come.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickBirthMonthTests
{
    private static person Born(int age = 30)
    {
        var x = Add(age: age);
        x.birthm = dns.ints["month"];
        return x;
    }

    [Fact]
    public void Flag_74_skips_one_ageing_but_not_the_year_of_marriage()
    {
        Start();
        var x = Born();
        x.flags.Add(74);

        // The first call uses up flag 74 and leaves the age at 30, the second makes it 31;
        // marryyear rises both times, so it ends at 2.
        Assert.False(x.tickbirthmonth());
        Assert.False(x.tickbirthmonth());

        Assert.Equal((31, 2), (x.age, x.marryyear));
        Assert.DoesNotContain(74, x.flags);
    }

    [Theory]
    [InlineData(-1, 0.0f, true)]
    [InlineData(-1, 0.99f, false)]
    [InlineData(77, 0.0f, false)]
    public void An_absent_person_without_a_new_identity_may_die_unrecorded(int nid, float draw, bool dies)
    {
        var rng = Start();
        var x = Born(70);
        x.leave = true;
        x.nid = nid;
        // With a new identity no draw is scripted at all, so the 0.0 in the third row is never
        // used; with -1 the single draw decides between death and life.
        if (nid == -1) rng.Then(draw);

        Assert.Equal(dies, x.tickbirthmonth());

        Assert.Equal(!dies, x.live);
        Assert.Empty(x.history);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The rows come in pairs, one year short of the limit and at it: 35 for job 7, 45 for job 10,
    /// 18 for the heir. A code of -1 stands for no record.
    /// </summary>
    [Theory]
    [InlineData(34, 7, 0, 7, -1)]
    [InlineData(35, 7, 0, 0, 426)]
    [InlineData(44, 10, 0, 10, -1)]
    [InlineData(45, 10, 0, 0, 428)]
    [InlineData(17, 0, 9, 0, -1)]
    [InlineData(18, 0, 9, 11, 427)]
    public void Servants_retire_and_the_grown_heir_takes_office(int newage, int job, int pjob, int after, int code)
    {
        Start();
        Ruler();
        var x = Born(newage);
        Post(x, job, job == 10 ? 0 : 9);
        x.ni[18] = pjob;

        x.tickretire();

        Assert.Equal(after, x.job);
        Assert.Equal(code == -1 ? [] : new[] { code }, Records(x).Select(r => r[0]));
    }

    [Fact]
    public void The_heir_brings_the_household_to_the_capital_and_remembers_where_it_was()
    {
        Start();
        Ruler();
        var x = Born(17);
        x.ni[18] = 9;
        x.pos = 4;
        var wife = Add(4, 18);
        wife.pos = 4;
        Wed(x, wife);
        // The age is set by hand because tickretire is called without the ageing that would come
        // before it.
        x.age = 18;

        x.tickretire();

        // jobl is compared with the table's first entry and not a fixed number, so the test holds
        // if the table changes.
        Assert.Equal((11, dns.jobstate[11][0]), (x.job, x.jobl));
        Assert.Equal((0, 4, 0), (x.pos, x.lpos, wife.pos));
    }

    [Fact]
    public void Lovers_greet_by_where_they_are_and_how_the_person_feels_about_them()
    {
        var rng = Start();
        Ruler();
        var x = Born();
        var near = Add(4);
        var far = Add(4);
        far.pos = 3;
        var cold = Add(4);
        var kin = Child(x, null, 4, 8);
        foreach (var l in new[] { near, far, cold, kin }) l.setlove(x.id, 80);
        x.loyalty[cold.id] = -2;
        // The feeling is kept at both ends, as loyalty on x and reloyalty on the other person, so
        // setting it by hand means writing both.
        cold.reloyalty[x.id] = -2;
        // each lover: the loyalty rise, then the love rise; the cold one's rise of 2 lifts it to 0
        rng.ThenInts(1, 0, 1, 0, 2, 0);

        x.tickgreetings();

        int[] Last(person p) => Records(p).Last();
        Assert.Equal([526, near.rejobint(false), near.id, x.rejobint(false), x.id], Last(near));
        Assert.Equal([527, far.rejobint(false), far.id, 3, x.rejobint(false), x.id], Last(far));
        Assert.Equal(526, Last(cold)[0]);
        // The child of x loves it at 80 like the rest but does not greet, which leaves three
        // records on x, one for each lover.
        Assert.Empty(kin.history);
        Assert.Equal(3, x.history.Count);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Followers_greet_an_overbearing_person_by_chance_or_when_they_stand_accused()
    {
        var rng = Start();
        Ruler();
        var x = Born();
        x.isbahu = true;
        var lucky = Add();
        var accused = Add();
        var cool = Add();
        var lover = Add(4);
        // cool is given no loyalty and takes no draw; if it did, the draws meant for the others
        // would run short.
        foreach (var f in new[] { lucky, accused, lover }) f.addlo0(x.id, 20, true);
        lover.setlove(x.id, 90);
        // The last entry of a case is the accused.
        dns.cases[0].Add([1, 2, 0, accused.id]);
        // the lover greets once as a lover; lucky passes the 0.1, accused fails it but is on trial
        rng.ThenInts(0, 0).Then(0.05f).ThenInts(1).Then(0.5f).ThenInts(2);

        x.tickgreetings();

        Assert.Single(lover.history);
        Assert.Equal(526, Records(lucky).Single()[0]);
        Assert.Equal(526, Records(accused).Single()[0]);
        Assert.Empty(cool.history);
        Assert.Equal(0, rng.Remaining);
    }
}
