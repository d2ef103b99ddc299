/*
 * Checks the indexes that dns builds over its persons: who is living, who holds an office or
 * title, who stands where, and who rules. Most tests add persons, call crown() or rebuild() to
 * fill the indexes, and then read them, so a later change to a person's office shows only after
 * another rebuild. Liveness and the exiles' title work differently: the registry keeps them in a
 * table of its own that has to follow each change at once. Several tests therefore change a person
 * after registration and ask again without rebuilding.
 */
using Dynasty;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class RegistryTests
{
    public RegistryTests() => Reset();

    [Fact]
    public void Without_a_ruler_everyone_living_stays_listed_and_nobody_is_overbearing()
    {
        // Person 5 carries the isbahu mark, yet bahus stays empty, because that list needs a
        // ruler.
        add(5, job: 12, jobl: 2).isbahu = true;
        add(6).live = false;
        rebuild();
        Assert.Equal(-1, dns.kingid);
        Assert.Equal([5], dns.liveperson);
        Assert.Empty(dns.bahus);
        Assert.Empty(dns.jobp[1]);
        Assert.Equal([5], dns.jobp[12]);
    }

    [Fact]
    public void The_ruler_holds_office_1_and_is_in_no_other_index()
    {
        add(5, job: 12, jobl: 2);
        crown();
        Assert.Equal(1, dns.kingid);
        Assert.Equal([5], dns.liveperson);
        Assert.DoesNotContain(1, dns.allofficer);
        Assert.DoesNotContain(dns.posperson.Values, l => l.Contains(1));
        Assert.Equal([1], dns.jobp[1]);
        // A further rebuild of the office index has to find the ruler again, although the other
        // indexes leave that person out.
        dns.cjobnum();
        Assert.Equal(1, dns.kingid);
    }

    [Fact]
    public void Departed_and_returned_persons_drop_out_where_presence_counts()
    {
        add(5, job: 12, jobl: 2, pjob: 11).leave = true;
        var returned = add(6, job: 13, jobl: 2, pjob: 12);
        // Flag 73 marks a return. Such a person stays in allofficer and in the place lists but
        // drops out of the office and title indexes, while leave takes a person out of all four.
        // Neither removes anyone from liveperson.
        returned.flags.Add(73);
        crown();
        Assert.Equal([5, 6], dns.liveperson);
        Assert.Equal([6], dns.allofficer);
        Assert.Equal([6], dns.posperson[0]);
        Assert.Empty(dns.jobp[12]);
        Assert.Empty(dns.jobp[13]);
        Assert.Empty(dns.pjobp[11]);
        Assert.Empty(dns.pjobp[12]);
        Assert.False(dns.checklive(6));
        Assert.True(dns.checklive0(6));
        dns.persons[5].flags.Add(63);
        Assert.True(dns.checklive0(5));
        Assert.False(dns.checklive(5));
    }

    /// <summary>
    /// Each row names a change, makes it on a living person and says whether that person still
    /// counts. The rows also go past the setters: flag 73 is added, merged in, assigned with a new
    /// set and removed on the set itself, and slot 3 of nb, which stores live, changes when the
    /// whole array is replaced.
    /// </summary>
    public static TheoryData<string, Action<person>, bool> LivenessChanges => new()
    {
        { "dies", p => p.live = false, false },
        { "goes away", p => p.leave = true, false },
        { "returned this month", p => p.addflag(73), false },
        { "return flag set directly", p => p.flags.Add(73), false },
        { "return flag among many", p => p.flags.UnionWith([8, 73]), false },
        { "flags replaced by a set with the return", p => p.flags = [73], false },
        { "slots replaced by a dead one's", p => p.nb = [.. p.nb.Select((b, i) => i != 3 && b)], false },
        { "the return flag taken off", p => { p.flags.Add(73); p.flags.RemoveWhere(f => f == 73); }, true },
        { "comes back", p => { p.leave = true; p.leave = false; }, true },
        { "flags cleared", p => { p.flags.Add(73); p.flags.Clear(); }, true },
        { "dies while away", p => { p.leave = true; p.live = false; }, false },
        { "brought back", p => { p.live = false; p.live = true; }, true },
    };

    // the month asks the registry's table, never the person: every way a person's state moves must reach it
    [Theory]
    [MemberData(nameof(LivenessChanges))]
    public void The_registry_sees_every_change_of_who_counts_as_living(string change, Action<person> act, bool living)
    {
        var p = add(5);
        p.live = true;
        Assert.True(dns.checklive(5));

        act(p);

        Assert.True(living == dns.checklive(5), change);
        // breathing follows live alone, so a person who went away or returned still breathes
        // although checklive says no.
        Assert.True(p.live == dns.persons.breathing(5), change + ": alive or not");
        // The newcomer is registered under 7 and then also put under 5, where the table must
        // forget the state of the person it held before.
        var other = add(7);
        other.live = true;
        dns.persons[5] = other;
        Assert.True(dns.checklive(5), change + ", then another registered in its place");
        // An id without a person and one far beyond the registered ids both answer false instead
        // of throwing.
        Assert.False(dns.checklive(0));
        Assert.False(dns.checklive(99999999));
    }

    // the band walks ask the table they took once: it answers as the registry does, past its end too
    [Fact]
    public void The_walks_liveness_test_answers_as_the_registry()
    {
        var dead = add(5);
        dead.live = false;
        add(6).leave = true;
        add(7);
        add(0);
        var far = add(1 << 23);
        far.live = true;
        // The walker is created after the changes because it takes the table at that moment. Of
        // the ids tried, 8 has no person, -3 is negative, and (1 << 23) + 1 lies just past the
        // highest registered id, 8388608.
        var keep = new FeelingDictionary.Living();
        foreach (var id in new[] { 0, 5, 6, 7, 8, -3, 1 << 23, (1 << 23) + 1 })
            Assert.True(dns.checklive(id) == keep.keep(id), "id " + id);
        // Without this check the loop would also pass if both sides answered false for every id.
        Assert.True(keep.keep(7) && keep.keep(1 << 23));
    }

    // the exiles' search reads the table: a title set through the setter, or held when registered, reaches it
    [Fact]
    public void The_registry_sees_who_holds_the_exiles_title()
    {
        var p = add(5);
        Assert.False(dns.persons.exile(5));
        p.pjob = -1;
        Assert.True(dns.persons.exile(5));
        p.pjob = 12;
        Assert.False(dns.persons.exile(5));
        var other = new person { id = 5 };
        // ni[18] is the slot behind pjob. Writing it before registration bypasses the setter, so
        // the table has to read the title when the person is put in.
        other.ni[18] = -1;
        dns.persons[5] = other;
        Assert.True(dns.persons.exile(5), "another registered in its place");
        Assert.False(dns.persons.exile(6));
    }

    [Fact]
    public void Armies_stations_and_the_foreign_lands_beside_them_share_one_list()
    {
        add(5, pos: 2);
        add(6, pos: 20);
        add(7, pos: 30);
        crown();
        Assert.Same(dns.posperson[2], dns.posperson[20]);
        Assert.Same(dns.posperson[8], dns.posperson[30]);
        Assert.Equal([5, 6], dns.posperson[20]);
        Assert.Equal([7], dns.posperson[8]);
        // An addition through key 2 shows under key 20 because both hold one list object; giving
        // either key a new list would part them.
        dns.posperson[2].Add(9);
        Assert.Contains(9, dns.posperson[20]);
    }

    [Fact]
    public void Former_consorts_keep_their_title_but_hold_it_for_nobody()
    {
        add(5, sex: 4, job: 2, pjob: 7);
        add(6, sex: 4, pjob: 7);
        add(7, pjob: -1);
        crown();
        Assert.Equal([5], dns.jobp[2]);
        // Person 5 holds office 2 and is therefore left out of title 7, so the lookup below
        // answers 6.
        Assert.Equal([6], dns.pjobp[7]);
        Assert.Equal(6, dns.repjobp(7));
        Assert.False(dns.pjobp.ContainsKey(-1));
        // Keys 1 to 19 exist even when nobody holds the title, so they can be indexed directly,
        // whereas title -1 gets no key.
        Assert.Equal(Enumerable.Range(1, 19), dns.pjobp.Keys.Where(k => k < 20).Order());
    }

    [Fact]
    public void Holder_lookups_answer_the_first_holder_or_nobody()
    {
        add(5, job: 2000);
        add(6, job: 2100);
        add(7, pjob: 80);
        add(8, pjob: 80);
        crown();
        // Persons 7 and 8 both hold title 80 and the first one answers; -1 stands for no holder.
        Assert.Equal((5, 6, 7, -1), (dns.army0id, dns.army1id, dns.kingdom0id, dns.kingdom1id));
        Assert.False(dns.jobcontain(37));
        Assert.False(dns.jobcontain(4321));
        Assert.False(dns.pjobcontain(90));
        Assert.Equal(-1, dns.rejobp(4321));
        Assert.Equal(4, dns.sex(999));
    }

    [Fact]
    public void Pending_appointments_show_as_they_will_stand()
    {
        add(5, job: 12);
        add(6);
        add(7, job: 13);
        crown();
        dns.persons[5].tempjob = 0;
        dns.persons[6].tempjob = 12;
        // A pending 0 takes person 5 out of office and a pending 12 puts person 6 in. Person 7 has
        // nothing pending, so the office in job counts.
        dns.ctempjobnum();
        Assert.Equal([6], dns.jobp[12]);
        Assert.Equal([7], dns.jobp[13]);
        Assert.Equal([1], dns.jobp[1]);
        // The normal rebuild goes back to the offices in job and sets the pending ones to -1, so
        // pending appointments must be read or applied before it runs.
        dns.cjobnum();
        Assert.Equal([5], dns.jobp[12]);
        Assert.Equal(-1, dns.persons[6].tempjob);
    }

    [Fact]
    public void The_first_princess_is_the_spouse_of_records_daughter()
    {
        var king = add(1, sex: 4, age: 40);
        add(2, pjob: 1).par = 1;
        add(3);
        king.par = 2;
        // The ruler's spouse is 2. Child 10 has sex 3 and 13 is dead, which leaves 11 and 12 as
        // princesses; 11 has 3 as father, so 12 comes first.
        foreach (var (id, sex, father) in new[] { (10, 3, 2), (11, 4, 3), (12, 4, 2), (13, 4, 2) })
        {
            add(id, sex: sex, age: 10).fa = father;
            king.cds.Add(id);
        }
        dns.persons[13].live = false;
        crown();
        Assert.Equal([11, 12], dns.princess());
        Assert.Equal(12, dns.firstprincess());
    }

    [Theory]
    [InlineData(0, 7, true)]
    [InlineData(7, 0, false)]
    [InlineData(5, 1, true)]
    [InlineData(1, 2, false)]
    [InlineData(6, 3, true)]
    [InlineData(3, 6, false)]
    [InlineData(6, 19, true)]
    [InlineData(19, 6, false)]
    [InlineData(7, 6, false)]
    [InlineData(3, 4, false)]
    [InlineData(-2, 4, false)]
    [InlineData(-2, 1, true)]
    [InlineData(4, 4, false)]
    public void A_rise_in_title(int from, int to, bool rise)
    {
        // Titles can't be compared by number alone: 5 to 1 is a rise, but so is 6 to 19, while 7
        // to 6 is not. Equal titles are no rise.
        Assert.Equal(rise, dns.islpjob(from, to));
    }
}
