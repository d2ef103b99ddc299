/*
 * Tests the invariant checker itself, in both directions. The theory spoils a sound world in one
 * way at a time and expects the matching message; the facts build states that look broken but are
 * allowed, and expect no fault. Each test begins with sound(), which resets the static world in
 * dns that the checker reads, and changes that world directly afterwards.
 */
using Dynasty;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Support;

public class InvariantsTests
{
    // A sound little world: a crowned ruler, his consort and their son, the living list rebuilt.
    private static (person king, person wife, person son) sound()
    {
        TestWorld.Reset();
        var king = Worlds.Person(1, 3, 40);
        var wife = Worlds.Person(2, 4, 35);
        var son = Worlds.Child(Worlds.Person(3, 3, 10), king, wife);
        Worlds.Wed(king, wife);
        Worlds.Crown(king);
        // The rebuild comes last, once the ruler is crowned, because the checker reports a living
        // list that holds the ruler.
        dns.cliveperson(false);
        return (king, wife, son);
    }

    /// <summary>
    /// Each row holds a label for the failure message, the change that spoils the world, and a
    /// fragment of the expected fault. The king, wife and son passed in have the ids 1, 2 and 3,
    /// which the fragments quote.
    /// </summary>
    public static TheoryData<string, Action<person, person, person>, string> Faults => new()
    {
        { "a one-sided marriage", (k, w, s) => { Worlds.Person(9, 4); dns.cliveperson(false); s.par = 9; }, "3 is wed to 9" },
        { "an unregistered child", (k, w, s) => w.cds.Add(77), "2 lists 77 as a child" },
        { "a child its parent does not list", (k, w, s) => w.cds.Remove(3), "2 does not list 3" },
        { "a link to nobody", (k, w, s) => s.ma = 55, "3 links to unregistered 55" },
        { "the ruler listed living", (k, w, s) => dns.liveperson.Add(1), "the ruler is in the living list" },
        { "a dead person listed living", (k, w, s) => s.live = false, "3 is listed living" },
        { "an office held by nobody", (k, w, s) => dns.jobp[13] = [88], "88 holds office 13" },
        { "an office over its seats", (k, w, s) => dns.jobp[14] = [2, 3], "office 14 has 2 holders for 1 seats" },
        { "a title of one holder held twice", (k, w, s) => dns.pjobp[1] = [2, 3], "title 1 has 2 holders for one" },
        { "a mirror that differs", (k, w, s) => { w.loyalty[3] = 20; s.reloyalty[2] = 25; }, "2's loyalty 20 toward 3 is mirrored as 25" },
        { "a love without its mirror", (k, w, s) => s.love[2] = 80, "3's love 80 toward 2 is mirrored as nothing" },
        { "a mirror without its feeling", (k, w, s) => w.relove[3] = 40, "2 mirrors a love of 3 that 3 does not feel" },
        { "a record without a line", (k, w, s) => s.history.Add([3, 1, 1, 906]), "no line for record 3,1,1,906" },
        { "a missed scene path", (k, w, s) => new Node("box").Find("nowhere"), "missing scene path" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void Each_kind_of_fault_is_reported(string name, Action<person, person, person> spoil, string fault)
    {
        var (k, w, s) = sound();
        // Without a clean start, a fault found afterwards could not be put down to the spoiling.
        Assert.Empty(Invariants.Faults());
        spoil(k, w, s);
        // One matching fault is enough, as a single change may break several rules at once.
        Assert.True(Invariants.Faults().Any(f => f.Contains(fault)), name + ": " + string.Join("; ", Invariants.Faults()));
    }

    [Fact]
    public void A_record_retired_by_a_return_and_a_hidden_copy_keep_their_links_to_the_child_and_the_teacher()
    {
        var (k, w, s) = sound();
        // 4 lived as a new identity of the wife 2, the son's mother then, and the king's pupil
        var persona = Worlds.Person(4, 4, 35);
        // The son's mother is 2, and the king will list 2 as his pupil, not 4. Both of these links
        // are therefore one-sided and pass only because 4 counts as retired.
        persona.cds.Add(3);
        persona.ma = 1;
        persona.live = false;
        persona.addflag(9);
        // Flag 9 or a toid naming a registered person is each enough to count a dead record as
        // retired, so both are undone further down.
        persona.toid = 2;
        k.apps.Add(2);
        w.ma = 1;
        // 5 is the copy of the wife's former self kept when she lost her memory
        var copy = Worlds.Person(5, 4, 35);
        copy.cds.Add(3);
        copy.ma = 1;
        copy.live = false;
        // Being named here is what makes the dead 5 a hidden copy and excuses its one-sided links.
        w.lostmemoryid = 5;
        dns.cliveperson(false);
        Assert.Empty(Invariants.Faults());
        persona.removeflag(9);
        persona.toid = -1;
        w.lostmemoryid = -1;
        // The comparison includes order: person 4 before 5, and for each the children before the
        // teacher. Reordering the checks in links would change this list.
        Assert.Equal(["4 lists 3 as a child", "1 does not list 4 among the pupils", "5 lists 3 as a child", "1 does not list 5 among the pupils"], Invariants.Faults());
    }

    // A love read back into 0 to 100 leaves its mirror as it was; the feelings of and toward the dead,
    // and a feeling toward oneself, have no mirror to keep.
    [Fact]
    public void A_love_read_within_bounds_and_the_feelings_of_the_dead_need_no_mirror()
    {
        var (_, w, s) = sound();
        s.love[2] = 100;
        // Both sides are clamped before they are compared, so 120 reads as 100 and matches the
        // love.
        w.relove[3] = 120;
        // A loyalty toward oneself, skipped by the mirror check.
        w.loyalty[2] = 37;
        var dead = Worlds.Person(4, 3, 60, living: false);
        dead.live = false;
        dead.love[3] = 90;
        // The son mirrors a loyalty that 4 does not hold, which passes because 4 is dead.
        s.reloyalty[4] = 10;
        Assert.Empty(Invariants.Faults());
    }

    [Fact]
    public void Within_a_month_the_dead_may_stay_listed_and_spouses_may_be_left_unchecked()
    {
        var (_, _, s) = sound();
        // The living list is not rebuilt after this, so the dead son stays in it; with rebuilt
        // false, a listed id only has to be registered.
        s.live = false;
        s.par = 2;
        Assert.Empty(Invariants.Faults(rebuilt: false, marriages: false));
    }
}
