/*
 * Checks that the packaged `af.json` of each variant holds the keys that history rows can ask for.
 * Fixed keys are compared directly with the property names of the file. Computed keys come as
 * families, a template with open slots, which are filled from the value tables here or from the
 * office and title tables in `dns`. Templates are matched by their exact text, so a new or
 * reworded one in a row needs an entry here before the check can pass.
 */
using System.Text.Json;
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>Every key a history row can build has a text in both dictionaries.</summary>
public class HistoryKeysTests
{
    /// <summary>
    /// Both ends are included: `span(2, 6)` gives 2, 3, 4, 5, 6, hence the + 1 in the count.
    /// </summary>
    private static int[] span(int from, int to) => Enumerable.Range(from, to - from + 1).ToArray();

    // The values each computed key takes, as its writers produce them.
    private static readonly Dictionary<string, int[]> domains = new()
    {
        ["\"apply0\" + a1 + \"0\""] = [27],
        ["\"apply2\" + a1 + \"0\""] = span(0, 12),
        ["\"apply2\" + a3 + \"0\""] = span(0, 12),
        ["\"apply2\" + a4 + \"0\""] = span(0, 12),
        ["\"apply2\" + a5 + \"0\""] = span(0, 12),
        ["\"army\" + a1"] = [0, 1],
        ["\"kingdom\" + a1"] = [0, 1],
        ["\"kingdom\" + a2"] = [0, 1],
        ["\"kingdom\" + a3"] = [0, 1],
        ["\"rarmy\" + a1"] = [0, 1],
        ["\"rarmy\" + a2"] = [0, 1],
        ["\"rarmy\" + a3"] = [0, 1],
        ["\"pal\" + a1"] = span(0, 5),
        ["\"pal\" + a3"] = span(0, 5),
        ["\"pal\" + a4"] = span(0, 5),
        ["\"punish\" + a8"] = span(0, 17),
        ["\"punish\" + a9"] = span(0, 17),
        ["\"pevent110\" + a1"] = span(2, 6),
        ["\"pevent110\" + a3"] = span(2, 6),
        ["\"pevent120\" + a3"] = span(2, 7),
        ["\"sevent7\" + a2"] = [1, 2],
        ["\"snvzi\" + a4"] = [3, 4],
        ["\"pjob13_\" + sex(a3)"] = [3, 4],
        ["\"pjob\" + (10*a1 + 85)"] = [85, 95],
        ["\"pjob\" + (10*a1 + 80)"] = [80, 90],
        ["\"srela\" + a1"] = [6, 7, 12, 14, 15, 17, 48, .. span(55, 69)],
        ["\"srela\" + a2"] = [6, 7, 12, 14, 15, 17, 48, .. span(55, 69)],
        ["\"srela\" + a3"] = [6, 7, 12, 14, 15, 17, 48, .. span(55, 69)],
        ["\"srela\" + a5"] = [6, 7, 12, 14, 15, 17, 48, .. span(55, 69)],
        ["\"eventt14\" + a3"] = [0, 1],
        ["\"eventt14\" + a3 + \"_1\""] = [0, 1],
        ["\"eventt54\" + a10"] = [1, 2],
        ["\"eventt54\" + (a10 + 2)"] = [3, 4],
        ["\"eventt57\" + a8"] = [1, 2],
        ["\"eventt62\" + a10"] = [1, 2],
        ["\"eventt62\" + (a10 + 2)"] = [3, 4],
        ["\"eventt66\" + a3"] = [0, 1],
        ["\"eventt67\" + a3"] = [0, 1],
        ["\"eventt68\" + a3"] = [0, 1],
        ["\"eventt69\" + a3"] = [0, 1, 2],
        ["\"eventt72\" + a3"] = span(3, 7),
        ["\"eventt79\" + a4"] = [2, 3],
        ["\"eventt80\" + a4"] = [2, 3],
        ["\"eventt103\" + a4"] = [1, 2, 3],
        ["\"eventt104\" + a6"] = [3, 4, 5],
        ["\"eventt117\" + a3"] = [0, 1],
        ["\"eventt124\" + a6"] = span(1, 4),
        ["\"eventt150\" + a6"] = [1, 2],
        ["\"eventt152\" + (a5 + 4)"] = [4, 5],
        ["\"eventt156\" + a8"] = [0, 1],
        ["\"eventt157\" + a6"] = span(0, 2),
        ["\"eventt175\" + a6"] = span(0, 6),
        ["\"eventt183\" + a8"] = span(1, 3),
        ["\"eventt199\" + a3"] = span(6, 10),
        ["\"eventt231\" + a4"] = span(1, 3),
        ["\"eventt232\" + a5"] = [1, 2],
        ["\"eventt275\" + a4"] = [2, 3],
        ["\"eventt283\" + a4"] = [2, 3],
        ["\"eventt342\" + a4"] = [2, 3],
        ["\"eventt351\" + a3"] = span(1, 4),
        ["\"eventt351\" + a4"] = [1, 2],
        ["\"eventt379\" + a3"] = [1, 2],
        ["\"eventt381\" + a3"] = span(1, 4),
        ["\"eventt415\" + a8"] = span(1, 3),
        ["\"eventt452\" + a3"] = span(1, 3),
        ["\"eventt453\" + a3"] = [1, 2],
        ["\"eventt463\" + a4"] = [1, 2],
        ["\"eventt464\" + a7"] = [1, 2],
        ["\"eventt478\" + a3"] = span(3, 6),
        ["\"eventt479\" + a3"] = span(1, 6),
        ["\"eventt514\" + sex(a2)"] = [3, 4],
        ["\"eventt524\" + a3"] = [1, 2],
        ["\"eventt578\" + a3"] = [1, 2],
        ["\"eventt579\" + a3"] = [1, 2],
        ["\"eventt586\" + a3"] = span(1, 4),
        ["\"eventt603\" + a3"] = [0, 1, 2, 4],
        ["\"eventt603\" + (a4? + 5)"] = span(5, 11),
        ["\"eventt606\" + a3"] = [1, 2],
        ["\"eventt622\" + a5"] = [1, 2],
        ["\"eventt663\" + a5"] = span(2, 4),
        ["\"eventt670\" + a3"] = span(2, 5),
        ["\"eventt670\" + a4"] = span(2, 5),
        ["\"eventt676\" + a5"] = span(2, 6),
        ["\"eventt770\" + a3"] = [3, 4],
        ["\"eventt771\" + a3"] = span(4, 7),
        ["\"eventt774\" + a3"] = span(3, 9),
        ["\"eventt792\" + a5"] = span(2, 5),
        ["\"eventt799\" + (a5 + 1)"] = [1, 2],
        ["\"eventt799\" + (a6 + 3)"] = [3, 4],
        ["\"eventt837\" + a4"] = [3, 4],
    };

    // Keys made of a standing table: every office or title of the tables.
    private static readonly string[] offices = ["\"job\" + a1", "\"job\" + a2", "\"job\" + a3", "\"job\" + a6"];
    /// <summary>
    /// The slot is part of the match: `"pjob" + a6` is not listed, so a row that began to use it
    /// would reach the throwing case until it was added.
    /// </summary>
    private static readonly string[] titles = ["\"pjob\" + a1", "\"pjob\" + a2", "\"pjob\" + a3", "\"pjob\" + a4", "\"pjob\" + a5", "\"pjob\" + a8"];

    /// <summary>
    /// Collects only the top-level property names; the texts themselves are not looked at, so a key
    /// with an empty text still counts as present.
    /// </summary>
    private static HashSet<string> keys(string variant)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "text", variant, "af.json");
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        // The set is built before `using` disposes the document; returning the lazy sequence would
        // read the JSON after disposal.
        return doc.RootElement.EnumerateObject().Select(p => p.Name).ToHashSet();
    }

    /// <summary>
    /// Each name is a folder under `assets/text` in the test output, and each theory runs once per
    /// name, so a key present in one dictionary does not hide its absence from the other.
    /// </summary>
    public static TheoryData<string> Variants => new() { "chstext", "chztext" };

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_fixed_key_has_a_text(string variant)
    {
        var have = keys(variant);
        // Gathered into a list rather than asserted one by one, so a failure shows the absent keys
        // together.
        var missing = HistoryTable.fixedkeys().Where(k => !have.Contains(k)).ToList();
        Assert.Empty(missing);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Every_computed_key_has_a_text_for_every_value_its_writers_give(string variant)
    {
        // The office and title cases below read `dns.jobstate` and `dns.pjobstate`, which are
        // shared static state, so the world is reset before they are enumerated.
        TestWorld.Reset();
        var have = keys(variant);
        var missing = new List<string>();
        foreach (var (code, family) in HistoryTable.families())
        {
            // Each array holds the finished values of the template's slots, not raw record
            // numbers: for `"eventt152" + (a5 + 4)` the domain is 4 and 5, giving `eventt1524` and
            // `eventt1525`. The two-slot template needs pairs, title 13 with sex 3 or 4. Offices
            // numbered 200 and above are left out. An unknown template throws with its code, so a
            // new family cannot pass unchecked.
            IEnumerable<int[]> values = family.template switch
            {
                "\"pjob\" + a3 + \"_\" + sex(a2)" => [[13, 3], [13, 4]],
                _ when offices.Contains(family.template) => dns.jobstate.Keys.Where(j => j < 200).Select(j => new[] { j }),
                _ when titles.Contains(family.template) => dns.pjobstate.Keys.Select(p => new[] { p }),
                _ when domains.TryGetValue(family.template, out var d) => d.Select(v => new[] { v }),
                _ => throw new Xunit.Sdk.XunitException($"code {code}: no values known for {family.template}"),
            };
            // The code is put before the key, as in `152:eventt1524`, so a failure leads straight
            // to the row that asks for it.
            missing.AddRange(values.Select(v => family.key(v)).Where(k => !have.Contains(k)).Select(k => $"{code}:{k}"));
        }
        // One row may use the same template more than once, which would list the same code and key
        // again; duplicates are dropped to keep the failure readable.
        Assert.Empty(missing.Distinct());
    }
}
