/*
 * Builds the texts of each petition kind in the five queues against the real af.json dictionaries
 * and reports those that fail. For each kind a sample record is queued and run through the list
 * line, the detail pieces and the history builders that fit its queue. Failures are collected as
 * strings, so one run names all of them. A kind added to the game needs its range in kinds
 * extended and, if its slots differ, a case in record.
 */
using System.Text.Json;
using Dynasty;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>Every kind of every queue has its words in both dictionaries, on the list, the detail page and in history lines.</summary>
public class PetitionTextTableTests
{
    // queue → (first kind, last kind)
    private static readonly (int from, int to)[] kinds = [(0, 30), (0, 12), (0, 12), (0, 9), (0, 10)];

    /// <summary>
    /// Each name is a folder under assets/text that holds its own af.json.
    /// </summary>
    public static TheoryData<string> Variants => new() { "chstext", "chztext" };

    /// <summary>
    /// Gives a sample with the slots its kind needs: festivals have host -1, requests 5 and 6 end
    /// in a sum, as in [5, 2, 3, 4000].
    /// </summary>
    private static int[] record(int queue, int kind) => queue switch
    {
        2 when kind <= 2 => [kind, -1],
        3 when kind is 5 or 6 => [kind, 2, 3, 4000],
        4 when kind == 4 => [kind, 2, 5],
        4 => [kind, 2, kind == 0 ? 900 : 3],
        _ => [kind, 2, 3, queue <= 1 ? 1 : 4, 4],
    };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_petition_reads_in_every_place_it_is_shown(string variant)
    {
        Realm.Reset();
        Realm.add(2, job: 12);
        Realm.add(3, sex: 4, pjob: 2);
        Realm.add(4, job: 300);
        Realm.crown();
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "text", variant, "af.json");
        // Replaces the shared dictionary, so all builders below read this variant.
        dns.af = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
        var problems = new List<string>();

        for (var q = 0; q < kinds.Length; q++)
            for (var k = kinds[q].from; k <= kinds[q].to; k++)
            {
                dns.apply[q].Add(record(q, k));
                var j = dns.apply[q].Count - 1;
                try
                {
                    // A null row means the builder does not serve this queue.
                    string[]?[] built =
                    [
                        [dns.reapplys(q, j)],
                        dns.reapplys1(q, j),
                        q is 0 or 1 or 3 ? dns.reapplys2(q, k, 12, 2, 10002, 3, 20001, 4, -1, -1) : null,
                        q == 0 ? dns.reapply0s(k, 12, 2, 10002, 3, 20001, 4) : null,
                        q == 2 ? dns.reapply2s(k, 12, 2) : null,
                    ];
                    if (built[0]![0].Length == 0 || built[1] == null || built.Any(b => b != null && b.Any(p => p.Length == 0)))
                        problems.Add($"{q}/{k}: {string.Join(" | ", built.Select(b => b == null ? "-" : string.Join(",", b)))}");
                }
                catch (KeyNotFoundException e)
                {
                    // A key missing from the dictionary is noted here and the loop goes on.
                    problems.Add($"{q}/{k}: {e.Message}");
                }
            }

        Assert.Empty(problems);
    }
}
