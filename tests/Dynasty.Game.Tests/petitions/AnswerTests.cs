/*
 * Checks the six ways a waiting petition is answered: the ruler refuses or accepts an accusation
 * or a complaint, or hands it to the heir or the consort to judge. A test looks up the handler by
 * name and passes it a record of kind, accuser, target, a flag and sometimes a third person. The
 * handler moves loyalty, prestige and love, writes one record to the people concerned, and may
 * file a case in dns.cases. The constructor sets up a fresh court before each test.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>The ruler's answers to accusations and complaints: records, loyalties, prestige and the cases they file.</summary>
public class AnswerTests
{
    private const int king = 1, accuser = 2, target = 3, third = 4, heir = 6, consort = 8;

    /// <summary>
    /// The target starts with prestige 20, which the expected values count from. No draws are
    /// scripted, since the answers are not meant to use chance.
    /// </summary>
    public AnswerTests()
    {
        Realm.Reset();
        Realm.add(accuser);
        Realm.add(target).pre = 20;
        Realm.add(third);
        Realm.add(heir, age: 20, pjob: 9);
        Realm.add(consort, pjob: 1);
        Realm.crown();
        dns.rnd = new ScriptedRandom(strict: true);
    }

    private static person p(int id) => dns.persons[id];

    /// <summary>
    /// The loyalty a person holds toward the ruler, not the ruler's toward them.
    /// </summary>
    private static int toruler(int id) => p(id).getloyalty(king);

    /// <summary>
    /// The digit that ends a name is the petition type, 0 for accusations and 1 for complaints; the
    /// tests read it back to work out the judging time.
    /// </summary>
    private static readonly Dictionary<string, Action<int[]>> answers = new()
    {
        ["refuse0"] = dns.refuseapply0, ["accept0"] = dns.acceptapply0, ["heir0"] = dns.npcapply0,
        ["refuse1"] = dns.refuseapply1, ["accept1"] = dns.acceptapply1, ["consort1"] = dns.npcapply1,
    };

    // An owner's records of the answers (the ruler's loyalty-change notes left out): code and numbers.
    private static int[][] records(int id) => p(id).history.Where(h => h[3] is 54 or 55 or 64 or 65).Select(h => h[3..]).ToArray();

    /// <summary>
    /// Refusing an accusation costs 2 of the accuser's loyalty and accepting it earns 3, but only 1
    /// each way in the rows with offices 133 and 137; 138 and 139 get the full amount. A third
    /// person is moved only when the flag is 1, and refused complaints of kinds 8 and 9 leave them
    /// alone even then. Kind 26 stands apart: its prestige loss comes with refusal, and accepting
    /// it files no case. List -1 means no case at all.
    /// </summary>
    [Theory]
    // answer, record, accuser's office, loyalty change toward the ruler of accuser, target, third; target's prestige and love change; case list
    [InlineData("refuse0", new[] { 1, accuser, target, 0 }, 0, -2, 3, 0, 0, 0, -1)]
    [InlineData("refuse0", new[] { 1, accuser, target, 0 }, 133, -1, 3, 0, 0, 0, -1)]
    [InlineData("refuse0", new[] { 1, accuser, target, 0 }, 138, -2, 3, 0, 0, 0, -1)]
    [InlineData("accept0", new[] { 1, accuser, target, 0 }, 0, 3, -5, 0, -5, 0, 0)]
    [InlineData("accept0", new[] { 1, accuser, target, 0 }, 137, 1, -5, 0, -5, 0, 0)]
    [InlineData("accept0", new[] { 2, accuser, target, 1 }, 139, 3, -15, 0, -5, 0, 0)]
    [InlineData("refuse0", new[] { 26, accuser, target }, 0, -2, 3, 0, -5, 3, -1)]
    [InlineData("accept0", new[] { 26, accuser, target }, 0, 3, 0, 0, 0, 3, -1)]
    [InlineData("refuse0", new[] { 16, accuser, target, 1, third }, 0, -2, 3, -5, 0, 0, -1)]
    [InlineData("accept0", new[] { 16, accuser, target, 1, third }, 0, 3, -15, 5, -5, 0, 0)]
    [InlineData("refuse0", new[] { 16, accuser, target, 0, third }, 0, -2, 3, 0, 0, 0, -1)]
    [InlineData("accept0", new[] { 16, accuser, target, 0, third }, 0, 3, -15, 0, -5, 0, 0)]
    [InlineData("heir0", new[] { 16, accuser, target, 1, third }, 0, 0, 0, 0, 0, 0, 2)]
    [InlineData("refuse1", new[] { 1, accuser, target, 1, third }, 0, -5, 6, -5, 0, 0, -1)]
    [InlineData("refuse1", new[] { 8, accuser, target, 1, third }, 0, -5, 6, 0, 0, 0, -1)]
    [InlineData("refuse1", new[] { 9, accuser, target, 1, third }, 0, -5, 6, 0, 0, 0, -1)]
    [InlineData("refuse1", new[] { 1, accuser, target, 0, third }, 0, -5, 6, 0, 0, 0, -1)]
    [InlineData("accept1", new[] { 8, accuser, target, 1, third }, 0, 5, -5, 5, -5, 0, 1)]
    [InlineData("accept1", new[] { 12, accuser, target, 1 }, 0, 5, -5, 0, -5, 0, 1)]
    [InlineData("accept1", new[] { 1, accuser, target, 0, third }, 0, 5, -5, 0, -5, 0, 1)]
    [InlineData("consort1", new[] { 1, accuser, target, 1, third }, 0, 0, 0, 0, 0, 0, 3)]
    public void Each_answer_moves_loyalty_prestige_and_love_and_files_its_case(
        string answer, int[] record, int job, int da, int dt, int d3, int dpre, int dlove, int list)
    {
        p(accuser).ni[17] = job;
        Realm.rebuild();
        // Read after the court is rebuilt, so the rows state changes and do not depend on the
        // loyalties people start with.
        var before = (toruler(accuser), toruler(target), toruler(third));
        answers[answer](record);
        Assert.Equal((before.Item1 + da, before.Item2 + dt, before.Item3 + d3), (toruler(accuser), toruler(target), toruler(third)));
        Assert.Equal((20f + dpre, dlove), (p(target).pre, p(target).getlove(king)));
        // All four lists are checked, so a case filed in the wrong one, or in two, fails.
        for (var l = 0; l < 4; l++)
        {
            if (l != list)
            {
                Assert.Empty(dns.cases[l]);
                continue;
            }
            var type = answer.EndsWith('0') ? 0 : 1;
            // A filed case is the petition's record with its judging time put in front.
            Assert.Equal([dns.judgetime(type, record[0]), .. record], Assert.Single(dns.cases[l]));
        }
    }

    /// <summary>
    /// These answers lower prestige by 5, from 20 to 15, and must do so for a dead target as well.
    /// </summary>
    [Theory]
    [InlineData("refuse0", 26)]
    [InlineData("accept0", 1)]
    [InlineData("accept1", 1)]
    public void A_target_who_died_while_the_petition_waited_keeps_its_lost_prestige_across_a_load(string answer, int kind)
    {
        p(target).live = false;
        // archived at the death: only a marked record is written again
        p(target).oc = false;
        answers[answer]([kind, accuser, target, 0, third]);
        Assert.Equal(15f, p(target).pre);
        Assert.True(p(target).oc, "unmarked, the next load would read the prestige as it was at the death");
    }

    /// <summary>
    /// The third person is an owner only where the record names them. For kind 3 handed to the
    /// heir, the ruler keeps the record in the heir's place, though its ending still names the
    /// heir.
    /// </summary>
    public static TheoryData<string, int[], int, int[]> Recordcases => new()
    {
        // answer, record, code, owners
        { "refuse0", [1, accuser, target, 0], 54, [king, accuser, target] },
        { "accept0", [16, accuser, target, 0, third], 54, [king, accuser, target, third] },
        { "accept0", [26, accuser, target], 54, [king, accuser, target] },
        { "heir0", [16, accuser, target, 1, third], 64, [heir, accuser, target, third] },
        { "heir0", [3, accuser, target, 1], 64, [king, accuser, target] },
        { "refuse1", [8, accuser, target, 1, third], 55, [king, accuser, target] },
        { "accept1", [2, accuser, target, 1, third], 55, [king, accuser, target, third] },
        { "consort1", [5, accuser, target, 1, third], 65, [consort, accuser, target, third] },
        { "consort1", [11, accuser, target, 1, third], 65, [consort, accuser, target] },
    };

    [Theory]
    [MemberData(nameof(Recordcases))]
    public void Each_answer_tells_the_ruler_or_the_judge_and_the_parties(string answer, int[] record, int code, int[] owners)
    {
        answers[answer](record);
        // Accusations name the third person only for kind 16, complaints only for kinds 0 to 7, 9
        // and 10; otherwise both places hold 0. A refused complaint of kind 8 therefore has two
        // zeros although its petition carries a third person.
        var named = code is 54 or 64 ? record[0] == 16 : record[0] is (>= 0 and <= 7) or 9 or 10;
        int[] parties = [code, record[0], p(accuser).rejobint(false), accuser, p(target).rejobint(false), target,
            named ? p(third).rejobint(false) : 0, named ? third : 0];
        // The ending tells who answered. For the ruler it is 0, his id, then 1 for refused or 2
        // for accepted; for a judge it is the title given in the constructor, 9 or 1, and the id.
        int[] tail = code switch
        {
            54 or 55 => [0, king, answer.StartsWith("refuse") ? 1 : 2],
            64 => [9, heir],
            _ => [1, consort],
        };
        int[] expected = [.. parties, .. tail];
        // Goes through everybody in the court, so a record given to someone who should not have it
        // fails as surely as a missing one.
        foreach (var id in new[] { king, accuser, target, third, heir, consort })
            Assert.Equal(owners.Contains(id) ? [expected] : [], records(id));
    }

    /// <summary>
    /// The accuser fills two roles here, accuser and wronged party, and writing once per role would
    /// leave the same record twice.
    /// </summary>
    [Theory]
    [InlineData("refuse0")]
    [InlineData("accept0")]
    [InlineData("heir0")]
    public void An_offence_whose_wronged_party_is_the_accuser_tells_the_accuser_once(string answer)
    {
        answers[answer]([16, accuser, target, 1, accuser]);
        Assert.Single(records(accuser));
    }

    /// <summary>
    /// The same rule for a judge who is also the accuser: one person, one record.
    /// </summary>
    [Theory]
    [InlineData("consort1", consort, new[] { 1, consort, target, 1, third })]
    [InlineData("heir0", heir, new[] { 16, heir, target, 1, third })]
    public void A_judge_handed_a_petition_of_their_own_remembers_it_once(string answer, int judge, int[] record)
    {
        answers[answer](record);
        Assert.Single(records(judge));
    }

    /// <summary>
    /// An empty record has no kind or people to read, so the handler must return before it reaches
    /// for them.
    /// </summary>
    [Fact]
    public void An_empty_complaint_is_refused_with_nothing_done()
    {
        dns.refuseapply1([]);
        Assert.Empty(dns.allhistory);
    }
}
