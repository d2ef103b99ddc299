/*
 * Runs worksmonth on building works and state projects that are about to finish and checks what
 * completion leaves behind. A work is a flag paired with a count of months, both in the shared dns
 * state; the month lowers the count and, on reaching zero, raises an event, writes a record on the
 * ruler and may change prestige or the flag. The great project also moves the ocex meter, whose
 * milestones are flags of their own. The last test follows finished works through to the screen
 * and compares the wording.
 */
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class WorksTests
{
    /// <summary>
    /// A work counts as under way only with its flag set and months left; 1 makes it finish in the
    /// next worksmonth.
    /// </summary>
    private static void Work(string flag, string wait, int months)
    {
        dns.flags[flag] = true;
        dns.ints[wait] = months;
    }

    [Fact]
    public void Palace_places_finish_in_place_order_once_and_the_rest_mark_is_cleared()
    {
        Start();
        var k = Crown();
        // Started out of order on purpose: the events must still come as place 0, then 3.
        Work("pal3", "waitpal3", 1);
        Work("pal0", "waitpal0", 1);
        Work("pal1", "waitpal1", 0);
        Work("pal2", "waitpal2", 5);
        // A count without its flag is no work, so it has to stay at 1. Likewise pal1, flagged but
        // already at 0, must not finish a second time.
        dns.ints["waitpal4"] = 1;
        dns.flags["mpal0"] = true;

        Root.worksmonth();

        Assert.Equal(new[] { new[] { 6, 0 }, new[] { 6, 3 } }, dns.events);
        Assert.Equal(new[] { new[] { 433, 0 }, new[] { 433, 3 } }, Records(k));
        Assert.Equal((0, 4, 1), (dns.ints["waitpal1"], dns.ints["waitpal2"], dns.ints["waitpal4"]));
        Assert.True(dns.flags["pal0"]);
        Assert.False(dns.flags["mpal0"]);
    }

    [Theory]
    [InlineData(18, 30, 44, 434, true)]
    [InlineData(19, 5, 8, 435, false)]
    [InlineData(20, 0, 9, 436, true)]
    public void A_finished_state_project_brings_its_prestige_event_and_record(int n, int prestige, int ev, int rec, bool staysset)
    {
        Start();
        var k = Crown();
        // Starting from 10 instead of 0 shows that prestige is added, not set.
        k.pre = 10;
        Work("pro" + n, "waitpro" + n, 1);

        Root.worksmonth();

        Assert.Equal(10 + prestige, k.pre);
        Assert.Equal(new[] { new[] { ev } }, dns.events);
        Assert.Equal(new[] { new[] { rec } }, Records(k));
        Assert.Equal(staysset, dns.flags["pro" + n]);
    }

    /// <summary>
    /// The step is added first, then the earliest unreached milestone is looked at: 45 + 9 = 54
    /// with none reached still gives only the first, event 17. With ocex0 reached, 24 + 9 = 33 is
    /// short of the second and gives event 22 without prestige. 95 + 11 = 106 is cut to 100.
    /// </summary>
    [Theory]
    [InlineData(15, 9, "", 24, 17, 333, 30)]
    [InlineData(24, 9, "ocex0", 33, 22, 338, 0)]
    [InlineData(45, 9, "", 54, 17, 333, 30)]
    [InlineData(55, 9, "ocex0,ocex1", 64, 43, 399, 0)]
    [InlineData(95, 11, "ocex0,ocex1,ocex2,ocex3", 100, 20, 336, 30)]
    public void A_finished_great_project_passes_at_most_one_milestone_and_the_meter_stops_at_100(
        int ocex, int add, string reached, int after, int ev, int rec, int prestige)
    {
        var rng = Start();
        var k = Crown();
        Work("pro24", "waitpro24", 1);
        dns.ints["ocex"] = ocex;
        foreach (var f in reached.Split(',', StringSplitOptions.RemoveEmptyEntries)) dns.flags[f] = true;
        rng.ThenInts(add);

        Root.worksmonth();

        Assert.Equal(after, dns.ints["ocex"]);
        Assert.Equal(new[] { new[] { ev } }, dns.events);
        Assert.Equal(new[] { new[] { rec } }, Records(k));
        Assert.Equal(prestige, k.pre);
        Assert.False(dns.flags["pro24"]);
    }

    [Fact]
    public void The_second_milestone_heals_the_ruler_and_each_lifted_mark_gives_its_prestige_back()
    {
        var rng = Start();
        var k = Crown();
        // The three marks together return 40 prestige; the ruler starts at 0, so the total shows
        // only their sum.
        k.tags.UnionWith([2, 13, 16]);
        Work("pro24", "waitpro24", 1);
        dns.ints["ocex"] = 35;
        dns.flags["ocex0"] = true;
        rng.ThenInts(8);

        Root.worksmonth();

        Assert.True(dns.flags["ocex1"]);
        Assert.Equal(new[] { new[] { 18 } }, dns.events);
        Assert.Equal(new[] { new[] { 334 } }, Records(k));
        Assert.Empty(k.tags);
        Assert.Equal(40, k.pre);
    }

    [Fact]
    public void Past_every_milestone_a_finished_great_project_brings_newcomers_from_afar()
    {
        var rng = Start(strict: false);
        var k = Crown();
        Work("pro24", "waitpro24", 1);
        dns.ints["ocex"] = 100;
        foreach (var f in new[] { "ocex0", "ocex1", "ocex2", "ocex3", "ocex4" }) dns.flags[f] = true;
        // The 10 is the meter's step, which changes nothing at 100. The event then holds its code
        // and the ids of two new persons, the first of sex 4.
        rng.ThenInts(10, 2).Then(0.2f);

        Root.worksmonth();

        var ev = Assert.Single(dns.events);
        Assert.Equal(21, ev[0]);
        Assert.Equal(3, ev.Length);
        Assert.Equal([337, ev[1], ev[2]], Records(k).Single());
        Assert.All(ev[1..], id => Assert.Equal(110, dns.persons[id].pjob));
        Assert.Equal(4, dns.persons[ev[1]].sex);
        Assert.Equal(100, dns.ints["ocex"]);
    }

    /// <summary>
    /// What the council passes is what gets finished: the proposal's title and description, the notice of
    /// the finished works and the ruler's record of it all name the same works.
    /// </summary>
    [Theory]
    [InlineData(6, "御花园")]
    [InlineData(18, "封禅")]
    [InlineData(19, "国史")]
    [InlineData(20, "惠民药局")]
    public void Finished_works_are_told_by_the_name_they_were_proposed_under(int type, string name)
    {
        var s = new TurnScreen();
        int[] content = [type];
        // Palace works are kept by place, so type 6 is finished here as place 0, while a project
        // uses its type number in both keys.
        var (flag, wait) = type == 6 ? ("pal0", "waitpal0") : ("pro" + type, "waitpro" + type);
        Work(flag, wait, 1);

        // The month has to run first, since showevent displays the event it raised; the clock then
        // moves on before the notice is read.
        s.r.worksmonth();
        s.r.showevent();
        s.host.Advance(0.3);

        var told = new Dictionary<string, string>
        {
            ["title"] = string.Concat(s.r.getpro1(content)),
            ["description"] = dns.getprocontent(content),
            ["notice"] = string.Concat(s.pieces("this1/enterwithbt/Image/Text")),
            ["record"] = string.Concat(history.re(s.king.history[^1])!),
        };
        // Assert.All checks all four texts even after one fails, so a mismatch names each text
        // that is out of step.
        Assert.All(told, t => Assert.True(t.Value.Contains(name), $"{t.Key}: {t.Value}"));
    }
}
