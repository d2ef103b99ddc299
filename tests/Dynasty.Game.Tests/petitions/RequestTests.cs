/*
 * Runs dns.acceptapply3 and dns.refuseapply3 on hand-written requests and checks what they leave
 * in the static game state: loyalties, titles, couples, money and history records. A request holds
 * its kind at index 0, the petitioner at 1 and, where the kind needs them, a second person at 2
 * and a third person or a sum at 3. xUnit builds a new instance for each test case, so the
 * constructor's reset runs before a test's own changes. Loyalty tests take a snapshot first and
 * compare differences, while the history helpers filter records by code.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>Granting and refusing the requests to the ruler: the record of each kind and what it changes.</summary>
public class RequestTests
{
    private const int king = 1, pid = 2, tid = 3, uid = 4;
    private readonly ScriptedRandom draws = new(strict: true);
    private readonly RecordingRoot root;

    public RequestTests()
    {
        root = Realm.Reset();
        Realm.add(pid);
        Realm.add(tid, sex: 4);
        Realm.add(uid, sex: 4);
        Realm.crown();
        dns.liveperson.AddRange([king, pid, tid, uid]);
        dns.rnd = draws;
    }

    private static person p(int id) => dns.persons[id];

    private static int toruler(int id) => p(id).getloyalty(king);

    // A person's records of a code: code and numbers, without owner and date.
    private static int[][] records(int id, int code) => p(id).history.Where(h => h[3] == code).Select(h => h[3..]).ToArray();

    // The ruler's notes of the loyalty changes of one person toward the ruler, as signed amounts (kin's shares included).
    private static int[] notes(int id) =>
        p(king).history.Where(h => h[3] is 16 or 17 && h[5] == id).Select(h => h[3] == 16 ? h[6] : -h[6]).ToArray();

    private static (int, int, int) loyalties() => (toruler(pid), toruler(tid), toruler(uid));

    /// <summary>
    /// Adds the expected changes to a snapshot, so the tests don't depend on the loyalties that
    /// Realm.add and Realm.crown start with.
    /// </summary>
    private static (int, int, int) plus((int, int, int) a, int dp, int dt, int du) => (a.Item1 + dp, a.Item2 + dt, a.Item3 + du);

    public static TheoryData<int[], int, int[]> Recordcases => new()
    {
        // request, outcome, owners of record 57
        { [0, pid], 1, [king, pid] },
        { [1, pid], 1, [king, pid] },
        { [7, pid], 2, [king, pid] },
        { [2, pid, tid], 1, [king, pid, tid] },
        { [3, pid, tid], 2, [king, pid, tid] },
        { [8, pid, tid], 2, [king, pid, tid] },
        { [9, pid, tid], 1, [king, pid, tid] },
        { [5, pid, tid, 900], 2, [king, pid, tid] },
        { [6, pid, tid, 700], 1, [king, pid, tid] },
        { [4, pid, tid, uid], 2, [king, pid, tid, uid] },
        { [4, tid, tid, uid], 2, [king, tid, uid] },
        { [4, uid, tid, uid], 1, [king, tid, uid] },
    };

    [Theory]
    [MemberData(nameof(Recordcases))]
    public void Each_kind_records_the_persons_it_names_on_the_ruler_and_on_them(int[] r, int outcome, int[] owners)
    {
        // No draws are scripted for this test, so it replaces the strict generator set by the
        // constructor.
        dns.rnd = new ScriptedRandom();
        dns.root0 = dns.canvas = new AudienceRoot();
        int st(int id) => p(id).rejobint(false);
        // The record keeps one layout for all kinds: code, kind, three pairs of office and person,
        // then the outcome. Places a kind does not use hold 0, and kinds 5 and 6 put the sum where
        // the third person's id would stand.
        int[] expected = r[0] switch
        {
            0 or 1 or 7 => [57, r[0], st(pid), pid, 0, 0, 0, 0, outcome],
            4 => [57, 4, st(r[1]), r[1], st(tid), tid, st(uid), uid, outcome],
            5 or 6 => [57, r[0], st(pid), pid, st(tid), tid, 0, r[3], outcome],
            _ => [57, r[0], st(pid), pid, st(tid), tid, 0, 0, outcome],
        };
        if (outcome == 2) dns.acceptapply3(r);
        else dns.refuseapply3(r);
        // All four persons are checked, so a record written to someone the request does not name
        // fails as well. In [4, tid, tid, uid] the petitioner is also one of the couple and must
        // still hold a single record.
        foreach (var id in new[] { king, pid, tid, uid })
            Assert.Equal(owners.Contains(id) ? [expected] : [], records(id, 57));
    }

    [Theory]
    [InlineData(0, 1, 1, 1)]
    [InlineData(1, 1, 1, 1)]
    [InlineData(7, 1, 1, 1)]
    [InlineData(3, -3, -5, 0)]
    [InlineData(4, -10, 10, 10)]
    [InlineData(5, -5, -5, 0)]
    [InlineData(6, -5, -5, 0)]
    [InlineData(8, -3, 0, 0)]
    [InlineData(9, -3, 0, 0)]
    public void A_refusal_disappoints_the_petitioner_and_touches_the_others_by_kind(int kind, int dp, int dt, int du)
    {
        // Starting at 10 makes the loss of 5 under kind 3 visible and shows that the other kinds
        // leave the value alone.
        p(tid).pre = 10;
        var before = loyalties();
        // The same four-item array serves the kinds that read fewer items; the 100 is the sum for
        // kinds 5 and 6.
        dns.refuseapply3(kind == 4 ? [4, pid, tid, uid] : [kind, pid, tid, 100]);
        // a refusal of kinds 0, 1 and 7 changes nothing at all
        if (dp == 1) (dp, dt, du) = (0, 0, 0);
        Assert.Equal(plus(before, dp, dt, du), loyalties());
        Assert.Equal(kind == 3 ? 5f : 10f, p(tid).pre);
        Assert.Equal(kind == 3 ? -3 : 0, p(pid).getloyalty(tid));
        Assert.Equal(kind == 4, p(tid).didwife.Contains(uid));
    }

    [Theory]
    // willing (loves nobody else), loyalty of t toward p, p a child of the ruler → t's change, t among p's former matches
    [InlineData(true, 0, false, 10, false)]
    [InlineData(false, 50, false, -10, false)]
    [InlineData(false, 49, true, 0, false)]
    [InlineData(false, 49, false, 10, true)]
    public void A_refused_marriage_relieves_or_frees_the_one_it_named(bool willing, int loyalty, bool royal, int dt, bool former)
    {
        // The last three rows pin the limit for someone unwilling: at loyalty 50 toward the
        // petitioner the refusal costs the ruler 10, at 49 it earns him 10 and puts t among the
        // petitioner's former matches. If the petitioner is the ruler's child, 49 changes neither.
        var t = p(tid);
        t.loyalty[pid] = loyalty;
        if (!willing)
        {
            // t loves another living person
            Realm.add(9);
            dns.liveperson.Add(9);
            t.love[9] = 80;
        }
        if (royal) p(king).cds.Add(pid);
        var before = loyalties();
        dns.refuseapply3([2, pid, tid]);
        Assert.Equal(plus(before, -10, dt, 0), loyalties());
        Assert.Equal(former, p(pid).didwife.Contains(tid));
    }

    [Theory]
    // the betrothal itself raises t's loyalty toward p by 30 before it is weighed: 50 and 49 then
    [InlineData(20, 10)]
    [InlineData(19, 0)]
    public void A_granted_marriage_betroths_the_two_and_casts_off_a_former_betrothed(int loyalty, int dt)
    {
        person a = p(pid), t = p(tid), old = Realm.add(5, sex: 4);
        dns.liveperson.Add(5);
        (a.par, old.par, a.waitm, old.waitm) = (5, pid, 6, 6);
        // Set above zero so that the loss of 5, from 20 to 15, can be seen after the betrothal is
        // broken.
        old.pre = 20;
        t.loyalty[pid] = loyalty;
        // This love for the ruler is what sets the petitioner apart from t: record 98 is expected
        // on the petitioner and not on t, and the scripted integer 7 ends up as the petitioner's
        // blacknum.
        a.love[king] = 80;
        draws.ThenInts(7);

        dns.acceptapply3([2, pid, tid]);

        Assert.Equal((tid, pid), (a.par, t.par));
        // two rises of p, each a change of its own; the kin's shares come on top
        Assert.Equal(2, notes(pid).Count(n => n == 10));
        // Looks for the presence of a 10 and not for an exact list, because shares passed on by
        // kin can add further notes.
        Assert.Equal(dt == 10, notes(tid).Contains(10));
        Assert.Contains(-30, notes(5));
        Assert.Equal((-1, 0, 15f), (old.par, old.waitm, old.pre));
        Assert.Equal(-50, old.getloyalty(pid));
        // Record 12 must be identical on both former partners, with the petitioner named first and
        // the cast-off one second.
        int[] unbetrothed = [12, king, a.rejobint(false), pid, old.rejobint(false), 5];
        Assert.Equal([unbetrothed], records(pid, 12));
        Assert.Equal([unbetrothed], records(5, 12));
        int[] decree = [89, a.rejobint(false), pid, t.rejobint(false), tid];
        Assert.Equal([decree], records(pid, 89));
        Assert.Equal([decree], records(tid, 89));
        Assert.Equal([[98, a.rejobint(false), pid, king]], records(pid, 98));
        Assert.Equal(7, a.blacknum);
        Assert.Empty(records(tid, 98));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(12, false)]
    public void A_granted_heir_of_the_house_takes_the_title_and_a_married_spouse_the_consorts(int waitm, bool spousetitled)
    {
        person mother = p(pid), heir = p(tid), spouse = Realm.add(5);
        mother.cds.UnionWith([tid, 6, 7, 8, 9]);
        (heir.par, heir.waitm) = (5, waitm);
        heir.pre = 0;
        // The four siblings cover the ways to take the news. Person 6, aged 11, stays at -50
        // without a record; 7 at 29 drops by 30 to -1; 8 and 9 both stand at 30 and draw 0.5, but
        // only 9, with a scandal count of 60, drops by 30 to 0.
        Realm.add(6, age: 11).loyalty[tid] = -50;
        Realm.add(7).loyalty[tid] = 29;
        Realm.add(8).loyalty[tid] = 30;
        var stained = Realm.add(9);
        stained.loyalty[tid] = 30;
        stained.blacknum = 60;
        dns.liveperson.AddRange([5, 6, 7, 8, 9]);
        // the two siblings above 29 draw against their scandal count
        draws.Then(0.5f, 0.5f);

        dns.acceptapply3([3, pid, tid]);

        Assert.Equal((15, 10f), (heir.pjob, heir.pre));
        // The spouse gets title 16 when the heir's waitm is 0; at 12 the couple is not yet married
        // and the spouse keeps 0.
        Assert.Equal(spousetitled ? 16 : 0, spouse.pjob);
        // The petitioner's own rise must be the first note, since kin's shares may follow it.
        Assert.Equal(5, notes(pid)[0]);
        Assert.Contains(10, notes(tid));
        Assert.Equal([-50, -1, 30, 0], new[] { 6, 7, 8, 9 }.Select(c => p(c).getloyalty(tid)));
        // Mother and heir both keep a record for each sibling who turned against the heir, in the
        // order the siblings are listed; 6 and 8 do not appear.
        foreach (var owner in new[] { pid, tid })
            Assert.Equal([[169, 7, tid], [169, 9, tid]], records(owner, 169));
        Assert.Equal([[169, 7, tid]], records(7, 169));
        Assert.Empty(records(8, 169));
        Assert.Contains(tid, dns.pjobp[15]);
    }

    [Fact]
    public void A_granted_match_of_the_rulers_child_betroths_them_by_decree()
    {
        dns.ints["money"] = 0;
        // Only tid is given loyalty toward the partner, which is why the same match raises tid's
        // loyalty to the ruler by 10 and lowers uid's by 10.
        p(tid).loyalty[uid] = 10;
        var before = loyalties();
        dns.acceptapply3([4, pid, tid, uid]);
        Assert.Equal((uid, tid), (p(tid).par, p(uid).par));
        Assert.Equal(plus(before, 10, 10, -10), loyalties());
        Assert.Equal((5f, 5f), (p(tid).pre, p(uid).pre));
        Assert.Single(records(tid, 89));
        Assert.Single(records(uid, 89));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    public void A_pardon_brings_in_the_sum_and_frees_the_disgraced(int kind)
    {
        var t = p(tid);
        (t.ni[17], t.ni[16], t.ni[18], t.pos) = (500, 4, kind == 5 ? -1 : -2, 3);
        // The petitioner's place differs from t's own 3, so the 2 expected under kind 6 can only
        // have come from the petitioner.
        p(pid).pos = 2;
        dns.ints["money"] = 100;
        var before = loyalties();

        dns.acceptapply3([kind, pid, tid, 900]);

        // The 100 in the treasury plus the sum of 900 at index 3 of the request.
        Assert.Equal(1000, dns.ints["money"]);
        Assert.Equal(plus(before, 10, 5, 0), loyalties());
        Assert.Equal(50, t.getloyalty(pid));
        Assert.Equal(0, t.pjob);
        // Kind 5 frees t without office, with all three values at 0. Kind 6 keeps office 500 and
        // rank 4, moves t to the petitioner's place and makes t the petitioner's employee.
        Assert.Equal(kind == 5 ? (0, 0, 0) : (500, 4, 2), (t.job, t.jobl, t.pos));
        Assert.Equal(kind == 6 ? pid : -1, t.master);
        Assert.Equal(kind == 6, p(pid).employee.Contains(tid));
    }

    [Fact]
    public void A_failed_record_of_a_refused_pardon_is_reported_and_the_refusal_still_holds()
    {
        var before = loyalties();
        // a record cut short, as an old save may hold it, lacks the sum
        dns.refuseapply3([5, pid, tid]);
        // The missing sum stops the history record but not the loyalty changes: the exception is
        // caught and reported, and both persons still lose 5.
        Assert.Equal(plus(before, -5, -5, 0), loyalties());
        Assert.Empty(records(king, 57));
        var report = Assert.Single(root.errors);
        Assert.StartsWith("refuseapply3error5,2,3,System.IndexOutOfRangeException", report);
        // The items of the faulty request are also the last three entries of the debug log, in
        // request order.
        Assert.Equal(["5", "2", "3"], DebugLog.Recent().TakeLast(3));
    }

    [Theory]
    [InlineData(1, 400, 19)]
    [InlineData(0, 399, 6)]
    public void A_petitioner_taken_into_the_palace_ranks_by_power(int extra, int power, int title)
    {
        var a = p(pid);
        (a.ni[17], a.pre) = (2000, 100);
        // the army's size brings the commander's power to just the mark: each fifty men add one
        var troops = -50000;
        dns.ints["army0"] = troops;
        while (a.reseteff() < 400) dns.ints["army0"] = troops += 50;
        // The loop stops at the first army size that gives 400. With extra 1 this sets that size
        // again; with extra 0 it goes one step of fifty back, to 399. The assertion on the power
        // guards the setup, so a change in the formula shows up there and not as a wrong title.
        dns.ints["army0"] = troops - 50 + 50 * extra;
        Assert.Equal(power, a.reseteff());
        dns.rnd = new ScriptedRandom();
        dns.acceptapply3([1, pid]);
        Assert.Equal((title, king), (a.pjob, a.par));
    }

    [Fact]
    public void Leave_for_the_years_end_flags_the_holders_office()
    {
        // The flag's name is "feast" followed by this office number.
        p(pid).ni[17] = 500;
        dns.acceptapply3([0, pid]);
        Assert.True(dns.flags["feast500"]);
    }

    [Fact]
    public void A_companion_granted_over_two_filled_slots_takes_the_second()
    {
        // With both slots taken, the first companion must stay and person 5 must give way to the
        // new one.
        var a = p(pid);
        (a.fr0, a.fr1) = (tid, 5);
        Realm.add(5);
        dns.liveperson.Add(5);
        var before = toruler(pid);
        dns.acceptapply3([8, pid, uid]);
        Assert.Equal((tid, uid), (a.fr0, a.fr1));
        Assert.Equal(before + 15, toruler(pid));
    }

    [Fact]
    public void A_foster_parent_granted_takes_the_petitioner_in()
    {
        dns.acceptapply3([9, pid, tid]);
        Assert.Equal(tid, p(pid).ma);
        // Contains is used because the ruler's notes may also hold shares from kin, here possibly
        // from the new foster parent.
        Assert.Contains(20, notes(pid));
    }

    /// <summary>
    /// Logs the two screen calls in one list, so that their order can be compared and not merely
    /// that both happened. The person's id is part of the second entry, which proves that infoid
    /// was set before infoact0 ran.
    /// </summary>
    private sealed class AudienceRoot : RecordingRoot
    {
        public readonly List<string> steps = new();

        public override void disapply() => steps.Add("disapply");

        public override void infoact0() => steps.Add("infoact0 " + infoid);
    }

    [Fact]
    public void An_audience_granted_closes_the_screen_before_the_meeting()
    {
        var r = new AudienceRoot();
        dns.root0 = dns.canvas = r;
        dns.acceptapply3([7, pid]);
        Assert.Equal(["disapply", "infoact0 " + pid], r.steps);
    }
}
