/*
 * Checks what happens to family, feelings, titles and records when one person takes another's
 * identity and when that is later undone. The first test runs setfake on an impostor. The others,
 * except the daughter's, build the resulting state by hand with impostor() and pass p0, the name's
 * record and the person p0 now lives as to replacefake. People live in the static dns, so a test
 * begins with Draws.Start or App.SaveWorld.Start before it adds anyone. Random draws are scripted,
 * which lets a test pin one branch of a rule.
 */
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class FalseIdentityTests
{
    [Fact]
    public void An_impostor_takes_the_face_gifts_and_origin_of_the_assumed_identity()
    {
        Draws.Start();
        var i = Lives.With(3, 28);
        var a = Lives.With(3, 30);
        var af = Folk.Add(3, 60);
        var am = Folk.Add(4, 58);
        a.fa = af.id;
        a.mo0 = am.id;
        // The values differ from one another so that the tuple assert below shows which came
        // through: slots 8 and 11 read 4711 and 117, and bl 0.4 shows up as 40 in slot 19.
        a.ni[person.skill0slot] = 4711;
        a.ni[person.skills1slot] = 117;
        a.bl = 0.4f;
        a.cha = 3;
        a.history.Add([a.id, 1, 1, 236, 0]);
        i.addhistory([601, 2]);
        // setfake is called with fakeid already pointing at the assumed identity; the daughter's
        // test keeps the same order.
        i.fakeid = a.id;

        i.setfake(a.id);

        // setfake has filled fakeid2 with the id of a separate record that keeps the impostor's
        // former self, not live.
        var c = dns.persons[i.fakeid2];
        Assert.False(c.live);
        // A stored record starts with its holder's id and two more values before the code, so
        // places 0, 3 and 4 are compared. Place 0 must be c's own id although the record was
        // written for i.
        Assert.Equal([c.id, 601, 2], c.history[0].Where((_, k) => k is 0 or 3 or 4));
        // Place 0 of a face is its owner's id and must stay i's; only the rest is taken over from
        // a.
        Assert.Equal(Lives.Face(a.id)[1..], Lives.Face(i.id)[1..]);
        Assert.Equal(i.id, Lives.Face(i.id)[0]);
        Assert.Equal((4711, 117, 40, 3), (i.ni[8], i.ni[11], i.ni[19], i.cha));
        // The father was given through fa and the mother through mo0, yet both arrive in the
        // impostor's blood links, and both parents list i in cds0 in return.
        Assert.Equal((af.id, am.id), (i.fa0, i.mo0));
        Assert.Contains(i.id, af.cds0);
        Assert.Contains(i.id, am.cds0);
        Assert.Contains(28, i.flags);
        Assert.Equal((false, i.id), (a.live, a.toid));
        Assert.Contains(9, a.flags);
        Lives.RoundTrip();
    }

    // The impostor p0 wears the name of pfake; c is its hidden former self.
    private static (person p0, person pfake, person c) impostor()
    {
        // These links repeat by hand what the first test asserts after setfake: fakeid and fakeid2
        // on the impostor with flag 28, flag 9 and toid on the name, which is not live. Faces,
        // histories and parents are not exchanged, and fakeid1 is left for the test that needs an
        // accomplice.
        var p0 = Lives.With(3, 35);
        var pfake = Lives.With(3, 33);
        var c = Lives.With(3, 30);
        c.live = false;
        p0.fakeid = pfake.id;
        p0.fakeid2 = c.id;
        p0.flags.Add(28);
        pfake.live = false;
        pfake.flags.Add(9);
        pfake.toid = p0.id;
        return (p0, pfake, c);
    }

    // The impostor has since left and lives on under a new identity, which it answers.
    private static person departed(person p0)
    {
        // Nothing links the new record to p0; the caller ties them by passing it as the third
        // argument of replacefake. Tests where the impostor never left pass p0 itself there.
        p0.leave = true;
        return Lives.With(3, 35);
    }

    [Fact]
    public void Undone_the_name_gets_back_its_life_and_the_real_self_lives_again()
    {
        Draws.Start();
        var (p0, pfake, c) = impostor();
        // the impostor has since left and lives on as pnow
        var pnow = departed(p0);
        // The year is made equal to p0's id on purpose. A rewrite of ids that also touched the
        // second value of a history record would turn the year into the name's id, and the check
        // over pfake.history would fail.
        dns.ints["year"] = p0.id;
        var child = Folk.Child(p0, null, 4, 3);
        child.namel = p0.namel = 7;
        pfake.namel = 9;
        var k = Folk.Add(4, 30);
        p0.love[k.id] = 77;
        var carrier = Folk.Add(4, 25);
        carrier.par0 = p0.id;
        // the name's registered father counted the impostor among his blood children
        var namefather = Folk.Add(3, 60);
        pfake.fa = namefather.id;
        namefather.cds.Add(pfake.id);
        namefather.cds0.UnionWith([pfake.id, p0.id]);
        // and the real self's own father still lists the impostor's record as his child
        var ownfather = Folk.Add(3, 62);
        c.fa = ownfather.id;
        ownfather.cds.Add(p0.id);
        ownfather.cds0.Add(p0.id);
        // Of these four only the last two reach the name: [700, p0.id, 5] with the id rewritten to
        // pfake's, and [571, 2] unchanged because it points at someone else. The 601 record and
        // the 571 that names p0 itself are dropped.
        p0.addhistory([601, 1]);
        p0.addhistory([571, p0.id]);
        p0.addhistory([700, p0.id, 5]);
        p0.addhistory([571, 2]);

        dns.replacefake(p0, pfake, pnow);

        Assert.Equal([[700, pfake.id, 5], [571, 2]], Folk.Records(pfake));
        Assert.Equal([623, pfake.id, child.id, p0.id], Folk.Records(child)[0]);
        Assert.All(pfake.history, h => Assert.Equal(p0.history[0][1], h[1]));
        // Four records end as two living people: the name and the real self live, while p0 and
        // pnow are closed and both forward to c through toid.
        Assert.True(pfake.live && c.live);
        Assert.False(p0.live || pnow.live);
        Assert.Equal(c.id, pnow.toid);
        Assert.Equal((c.id, -1, -1), (p0.toid, pfake.toid, c.toid));
        Assert.DoesNotContain(9, pfake.flags);
        Assert.Equal(pfake.id, child.fa);
        Assert.Equal(9, child.namel);
        Assert.Equal(pfake.id, carrier.par0);
        // Both ids stood in the set, so replacing p0 by the name must leave one entry, not two.
        Assert.Equal([pfake.id], namefather.cds0);
        Assert.Equal([c.id], ownfather.cds);
        Assert.Equal([c.id], ownfather.cds0);
        Assert.Equal(77, pfake.love[k.id]);
        // relove is the reverse side of love, kept on the person who is loved; both sides must
        // move to the name together.
        Assert.Equal(77, k.relove[pfake.id]);
        Assert.Equal(-50f, pfake.pre);
        Assert.Equal(50, pfake.blacknum);
        Assert.Equal((-1, -1, -1), (p0.fakeid, p0.fakeid1, p0.fakeid2));
        // If the two records shared a set, a later change to one person's children or flags would
        // silently change the other's.
        Assert.NotSame(p0.cds, pfake.cds);
        Assert.NotSame(p0.flags, pfake.flags);
        Lives.RoundTrip();
    }

    [Fact]
    public void A_daughter_s_name_worn_by_an_impostor_and_won_back_leaves_a_sound_family()
    {
        Draws.Start();
        var fa = Folk.Add(3, 50);
        var mo = Folk.Add(4, 45);
        // the lost daughter's record is taken by the impostor, who came as the stranger f
        var daughter = Worlds.Child(Lives.With(4, 18), fa, mo);
        daughter.leave = true;
        var f = Lives.With(4, 18);
        // The daughter's record plays the impostor and f the name, so c keeps what the daughter's
        // record held before the stranger's identity was written over it.
        daughter.fakeid = f.id;
        daughter.setfake(f.id);
        var c = dns.persons[daughter.fakeid2];
        // the daughter herself lives on as pnow and comes home
        var pnow = Lives.With(4, 18);
        pnow.oid = daughter.id;
        daughter.removeflag(28);

        dns.replacefake(daughter, f, pnow);
        dns.cliveperson(false);

        Assert.Equal((false, c.id), (daughter.live, daughter.toid));
        // The mother's tie must follow the real daughter to c; keeping the old id would leave her
        // listing a record that is no longer live.
        Assert.Equal([c.id], mo.cds);
        Assert.Empty(Invariants.Faults());
    }

    /// <summary>
    /// With waitm 0 the marriage is complete and title 10 passes to the name, leaving p0 with 0.
    /// With waitm 5 the pair is only betrothed, so the name gets nothing and p0 still reads 10.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 0)]
    [InlineData(5, 0, 10)]
    public void A_spouse_of_the_ruler_takes_the_title_only_once_wed(int waitm, int named, int left)
    {
        Draws.Start();
        var king = Folk.Ruler(4);
        var (p0, pfake, _) = impostor();
        Folk.Wed(p0, king, waitm);
        p0.ni[18] = 10;
        dns.replacefake(p0, pfake, p0);
        Assert.Equal(named, pfake.pjob);
        Assert.Equal(left, p0.pjob);
        // the ruler learns whom it was matched with, and the match is undone
        Assert.Contains([616, p0.rejobint(false), p0.id], Folk.Records(king));
        Assert.Equal([62, p0.id], dns.events[^1]);
        Assert.Equal(-1, pfake.par);
    }

    [Fact]
    public void A_pupil_of_the_impostor_listed_by_both_records_ends_without_a_teacher()
    {
        Draws.Start();
        var (p0, pfake, _) = impostor();
        var pnow = departed(p0);
        var both = Folk.Add(3, 12);
        var only = Folk.Add(3, 12);
        both.ma = only.ma = p0.id;
        p0.apps.Add(both.id);
        // The pupil called both stands in both sets. Being p0's own pupil wins: the teacher is
        // cleared to -1 and the name's set loses the id, while only is handed to the name.
        pfake.apps.UnionWith([both.id, only.id]);
        dns.replacefake(p0, pfake, pnow);
        Assert.Equal(-1, both.ma);
        Assert.Equal(pfake.id, only.ma);
        Assert.Equal([only.id], pfake.apps);
    }

    [Fact]
    public void The_dead_pupils_the_exposure_hands_to_another_teacher_are_written_again()
    {
        Draws.Start();
        var (p0, pfake, c) = impostor();
        var pnow = departed(p0);
        // pupils of the impostor, of the name and of the real self
        var left = Folk.Add(3, 12);
        var named = Folk.Add(3, 12);
        var own = Folk.Add(3, 12);
        // All three name p0 as teacher, so ma cannot tell them apart; the apps set that lists a
        // pupil decides whether it ends with -1, the name or the real self.
        left.ma = named.ma = own.ma = p0.id;
        p0.apps.Add(left.id);
        pfake.apps.Add(named.id);
        c.apps.Add(own.id);
        var dead = new[] { left, named, own };
        foreach (var p in dead)
        {
            p.live = false;
            // archived at the death: only a marked record is written again
            p.oc = false;
        }
        dns.replacefake(p0, pfake, pnow);
        Assert.Equal((-1, pfake.id, c.id), (left.ma, named.ma, own.ma));
        Assert.All(dead, p => Assert.True(p.oc, $"unmarked, the next load would read {p.id} as it died"));
    }

    // The exposure writes the ties toward the real self and the name into their holders' maps, a dead holder's
    // too: archived at the death, it comes back from a save and a load with them only if the rule marked it.
    [Fact]
    public void Dead_holders_of_ties_toward_the_real_self_and_the_name_load_back_with_them()
    {
        var r = App.SaveWorld.Start();
        dns.rnd = new Draws(0.99f);
        var (p0, pfake, c) = impostor();
        var pnow = departed(p0);
        var lover = Lives.With(4, 50);
        lover.live = false;
        dns.liveperson.Remove(lover.id);
        // the set holds their faces, as it does a new person's
        foreach (var q in new[] { p0, pfake, c, pnow, lover }) dns.savenewface(dns.personsface[q.id]);
        var elder = dns.persons[App.SaveWorld.elder];
        // Only the reverse maps are filled here. The elder's own loyalty and love toward c are
        // what replacefake has to write.
        c.reloyalty[elder.id] = -40;
        c.relove[elder.id] = 30;
        // the impostor was loved under the name, which takes the love back
        p0.relove[lover.id] = 20;
        // This save leaves both holders unmarked, as the next line confirms, so a mark that lets
        // the second save write them can only come from replacefake.
        App.SaveWorld.Save(r);
        Assert.False(elder.oc || lover.oc);

        dns.replacefake(p0, pfake, pnow);
        Assert.Equal((-40, 30, 20), (elder.loyalty[c.id], elder.love[c.id], lover.love[pfake.id]));
        App.SaveWorld.Save(r);
        // Taken before the load and compared with people looked up again by id, since the load may
        // put other objects in dns.persons.
        var saved = new[] { elder.tosaved(), lover.tosaved() };
        App.SaveWorld.Load(r);

        Assert.Equal(saved, new[] { dns.persons[elder.id].tosaved(), dns.persons[lover.id].tosaved() });
    }

    /// <summary>
    /// A draw of 0.4 turns the head and 0.5 does not. When fakeid1 is p0's own id there is nobody
    /// to turn on, so even a draw of 0 writes no 624 record.
    /// </summary>
    [Theory]
    [InlineData(false, 0.4f, true)]
    [InlineData(false, 0.5f, false)]
    [InlineData(true, 0f, false)]
    public void The_head_may_turn_on_the_accomplice(bool accompliceisHead, float draw, bool turned)
    {
        Draws.Start().Then(draw);
        var (p0, pfake, _) = impostor();
        var k = Folk.Add(4, 40);
        p0.fakeid1 = accompliceisHead ? p0.id : k.id;
        dns.replacefake(p0, pfake, p0);
        var record = Folk.Records(p0).FirstOrDefault(r => r[0] == 624);
        Assert.Equal(turned, record != null);
        if (turned)
        {
            Assert.Equal([624, p0.rejobint(false), p0.id, k.rejobint(false), k.id, p0.id], record!);
            Assert.Equal([49, pfake.id, p0.id, k.id], Folk.Gossip()[^1]);
        }
    }

    /// <summary>
    /// The draw is 0.2 both times, so love alone decides: at 90 the match is kept under the name
    /// with code 617, at 50 it ends with 619. The love is held toward pfake, although the match was
    /// made with p0.
    /// </summary>
    [Theory]
    [InlineData(90, 0.2f, 617, true)]
    [InlineData(50, 0.2f, 619, false)]
    public void The_betrothed_of_the_name_keeps_or_leaves_the_match(int love, float draw, int code, bool kept)
    {
        Draws.Start().Then(draw);
        var (p0, pfake, _) = impostor();
        var s = Folk.Add(4, 28);
        Folk.Wed(p0, s, 6);
        s.love[pfake.id] = love;
        dns.replacefake(p0, pfake, p0);
        Assert.Equal(code, Folk.Records(s)[0][0]);
        Assert.Equal(kept, s.par == pfake.id);
    }

    [Fact]
    public void A_starred_impostor_hands_its_star_to_the_name_even_when_the_stars_are_full()
    {
        Draws.Start();
        var (p0, pfake, _) = impostor();
        var pnow = departed(p0);
        // 99 ids and p0 make 100. The star has to be freed by p0 before the name can take it; the
        // count must still be 100 afterwards.
        dns.onstars.UnionWith(Enumerable.Range(1000, 99));
        dns.onstars.Add(p0.id);
        dns.replacefake(p0, pfake, pnow);
        Assert.True(pfake.onstar);
        Assert.False(p0.onstar);
        Assert.Equal(100, dns.onstars.Count);
    }

    [Fact]
    public void A_betrothal_kept_by_the_partners_family_passes_to_the_real_self_who_lives_on()
    {
        Draws.Start();
        var (p0, pfake, c) = impostor();
        var pnow = departed(p0);
        var s = Folk.Add(4, 28);
        var sf = Folk.Add(3, 55);
        s.fa = sf.id;
        sf.cds.Add(s.id);
        sf.loyalty[p0.id] = 60;
        Folk.Wed(p0, s, 6);
        var master = Folk.Add(3, 50);
        c.master = master.id;
        // Both the impostor's id and the real self's are listed although only c.master is set, so
        // emptying the set takes removing both.
        master.employee.UnionWith([p0.id, c.id]);

        dns.replacefake(p0, pfake, pnow);

        Assert.Equal([618, p0.id, s.id], Folk.Records(s).First(r => r[0] == 618));
        Assert.Contains([618, p0.id, s.id], Folk.Records(p0));
        Assert.Equal((c.id, s.id), (s.par, c.par));
        // The match moves to c still as a betrothal: a waitm of 0 would mean they were already
        // wed.
        Assert.True(c.waitm >= 1);
        Assert.Contains([45, p0.id, pfake.id, s.id], Folk.Gossip());
        // the real self leaves the master's service for good
        Assert.Equal(-1, c.master);
        Assert.Empty(master.employee);
    }
}
