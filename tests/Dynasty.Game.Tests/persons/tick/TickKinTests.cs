/*
 * Exercises tickrecognition, where relatives meet a person living under a new identity, and
 * tickadopted with its event659, where an adopted child bonds or quarrels with its siblings. Two
 * helpers build the families, and oid ties a person to the other record involved. Chance is
 * scripted: draws are queued in the order the tick asks for them, and a Remaining of 0 shows that
 * each one was used. What happened is then read from the records and feelings left on each person.
 */
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickKinTests
{
    /// <summary>
    /// One instance serves the whole class, so anything a tick stored in it would carry over into
    /// the next test.
    /// </summary>
    private static readonly TickCtx none = new();

    // The old record o has a mother who meets the person living under its new identity.
    private static (person self, person o, person mother) linked(int age = 20)
    {
        var mother = Folk.Add(4, 50);
        var o = Folk.Child(null, mother, 4, age);
        o.live = false;
        var self = Folk.Add(4, age);
        self.oid = o.id;
        // The mother's 40 belongs to the old record. Toward self she starts at 0, so a later
        // loyalty to self must come from the tick.
        mother.setloyalty(o.id, 40, false, false);
        return (self, o, mother);
    }

    [Fact]
    public void A_linked_child_of_four_is_passed_over()
    {
        var rng = Folk.Start();
        var (self, o, _) = linked(4);
        o.flags.Add(50);
        Assert.False(self.tickrecognition(none));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Kin_at_the_border_place_recognise_one_who_lost_its_memory_and_the_month_ends()
    {
        var rng = Folk.Start();
        var (self, o, mother) = linked();
        o.flags.Add(50);
        // The two stand at different pos values, 20 and 2, and still meet.
        mother.pos = 20;
        self.pos = 2;
        // Replaces the source returned by Start(), so the tick reads this queue. The drawn 3 comes
        // back as the fourth number of the record.
        dns.rnd = new Dynasty.Engine.Platform.ScriptedRandom().ThenInts(3);
        Assert.True(self.tickrecognition(none));
        int[] rec = [588, 0, mother.id, 3, 0, self.id, 0, o.id];
        Assert.Equal(rec, Folk.Records(mother)[0]);
        Assert.Equal(rec, Folk.Records(self)[0]);
    }

    /// <summary>
    /// A mother with lookinto -1 has two chances. 0.0004 passes the first and sets lookinto to the
    /// old record's id; 0.0006 fails it, so a second draw is needed. With lookinto already at 99
    /// the first chance is skipped, and 0.0009 passes the second, which gives the drawn loyalty of
    /// 40.
    /// </summary>
    [Theory]
    [InlineData(-1, 0.0004f, 586)]
    [InlineData(-1, 0.0006f, 0)]
    [InlineData(99, 0.0009f, 587)]
    public void Kin_of_an_open_case_may_start_to_look_into_it_or_grow_fond(int lookinto, float draw, int code)
    {
        var rng = Folk.Start();
        var (self, o, mother) = linked();
        o.flags.Add(23);
        mother.lookinto = lookinto;
        rng.ThenInts(2).Then(draw);
        if (lookinto == -1 && code == 0) rng.Then(0.5f);
        if (code == 587) rng.ThenInts(40);
        rng.ThenInts(1); // the old record itself is of its family, and dead
        // The result stays false even when a record is written, unlike the recognition above,
        // which returns true.
        Assert.False(self.tickrecognition(none));
        Assert.Equal(code == 0 ? [] : [[code, 0, mother.id, 2, 0, self.id]], Folk.Records(mother));
        Assert.Equal(code == 586 ? o.id : lookinto, mother.lookinto);
        Assert.Equal(code == 587 ? 40 : 0, mother.getloyalty(self.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_found_out_swap_only_allows_memory_recognition()
    {
        var rng = Folk.Start();
        var (self, o, _) = linked();
        o.flags.UnionWith([24, 29]);
        // One int for each of the two family members, the mother and the old record. No chance is
        // queued after them, as flags 24 and 29 leave out the inquiry and the fondness that flag
        // 23 opens.
        rng.ThenInts(1, 1);
        Assert.False(self.tickrecognition(none));
        Assert.Equal(0, rng.Remaining);
    }

    // An adopted child of f and m whose rival t (the child who took its place back) lives with them.
    private static (person self, person rival, person f, person m) adopted()
    {
        var f = Folk.Add(3, 50);
        var m = Folk.Add(4, 48);
        var self = Folk.Child(f, m, 3, 16);
        var rival = Folk.Child(f, m, 3, 16);
        self.tags.Add(21);
        self.oid = rival.id;
        rival.blacknum = 0;
        return (self, rival, f, m);
    }

    [Fact]
    public void A_married_adopted_child_tries_neither_the_bond_nor_the_rival()
    {
        var rng = Folk.Start();
        var (self, _, _, _) = adopted();
        // The wedding is the one difference from the next test, where the same family does draw
        // for the bond and the rival.
        var w = Folk.Add(4, 18);
        Folk.Wed(self, w);
        Assert.False(self.tickadopted(none));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_rival_without_scandal_never_sees_a_relative_take_sides_but_may_make_a_scene()
    {
        var rng = Folk.Start();
        var (self, rival, f, m) = adopted();
        // sibling bond fails, side-taking passes its first draw and fails on blacknum 0, the scene follows
        rng.Then(0.5f, 0.05f, 0.0f, 0.01f).ThenInts(0);
        self.tickadopted(none);
        // The scene raises blacknum from 0 to 5, so from then on the side-taking that has just
        // failed on 0 has a chance.
        Assert.Equal(5, rival.blacknum);
        int[] rec = [660, rival.id, self.id, 6, f.id];
        Assert.Equal([rec], Folk.Records(rival));
        Assert.Equal([rec], Folk.Records(self));
        Assert.Equal([rec], Folk.Records(f));
        Assert.True(rival.getloyalty(f.id) <= -5);
        Assert.True(rival.getloyalty(self.id) <= -5);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void Only_relatives_who_favour_the_adopted_child_at_least_as_much_take_sides()
    {
        Folk.Start();
        var (self, rival, f, m) = adopted();
        // Four relatives, one candidate: the father prefers the rival by 1 to 0, the mother is at
        // another place, and the younger brother prefers the rival by 3 to 0. The elder sister is
        // even at 10 to 10, which is enough, so the drawn index 0 can only mean her.
        f.setloyalty(rival.id, 1, false, false);
        m.pos = 5;
        var elder = Folk.Child(f, m, 4, 20);
        elder.setloyalty(self.id, 10, false, false);
        elder.setloyalty(rival.id, 10, false, false);
        var young = Folk.Child(f, m, 3, 12);
        young.setloyalty(rival.id, 3, false, false);
        dns.rnd = new Dynasty.Engine.Platform.ScriptedRandom(strict: true).ThenInts(0);
        self.event659(rival.id);
        Assert.Equal([659, rival.id, 8, elder.id, self.id], Folk.Records(elder)[0]);

        Folk.Start();
        (self, rival, _, _) = adopted();
        // The local f and m still point at the first couple, so the new parents are reached
        // through self.fa and self.mo. With both preferring the rival nobody is left to choose,
        // and the event must end without a record or a change of loyalty.
        foreach (var k in new[] { self.fa, self.mo }) dns.persons[k].setloyalty(rival.id, 1, false, false);
        self.event659(rival.id);
        Assert.Empty(rival.history);
        Assert.Equal(0, rival.getloyalty(self.id));
    }

    [Fact]
    public void A_foster_sibling_who_may_love_the_adopted_child_bonds_with_it()
    {
        var rng = Folk.Start();
        var f = Folk.Add(3, 50);
        var self = Folk.Child(f, null, 3, 20);
        var sis = Folk.Child(f, null, 4, 18);
        self.tags.Add(21);
        // of other blood: the registered father does not count it among his line
        self.fa0 = Folk.Add(3, 50).id;
        f.cds.Remove(self.id);
        // In order: 0.05 passes the bond, 5 and 7 are the loyalties of the sister and of self, 0.4
        // lets her fall in love by 12, and 0.6 fails the same chance for self, whose love stays 0.
        rng.Then(0.05f).ThenInts(5, 7).Then(0.4f).ThenInts(12).Then(0.6f);
        self.tickadopted(none);
        Assert.Equal(5, sis.getloyalty(self.id));
        Assert.Equal(7, self.getloyalty(sis.id));
        Assert.Equal([[658, 57, self.id, sis.id]], Folk.Records(self));
        Assert.Equal(12, sis.getlove(self.id));
        Assert.Equal(0, self.getlove(sis.id));
        Assert.Equal(0, rng.Remaining);
    }
}
