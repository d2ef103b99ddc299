/*
 * Compares gossip.re and GossipTable with the row file, which the tests parse on their own so that
 * expectations do not come from the code under test. rows() reads the file, and lastslot and holds
 * work out which persons a row needs and which variant should win. The rendering tests collect
 * their findings in a list, so one run names all the failing codes, and also require that no error
 * reached the recording controller.
 */
using System.Text.Json;
using System.Text.RegularExpressions;
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>Every code against the real dictionaries, counted from the row file itself.</summary>
public class GossipTableTests
{
    private sealed record row(int code, string main, List<(string cond, string shape)> variants);

    /// <summary>
    /// A row reads "code: main shape"; an indented "condition: shape" line is a variant of the row
    /// above it, so it can't come first. Only the first ": " splits a line.
    /// </summary>
    private static List<row> rows()
    {
        var list = new List<row>();
        foreach (var line in File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "data", "gossiprows.txt")))
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var at = line.IndexOf(": ", StringComparison.Ordinal);
            if (line.StartsWith(' ')) list[^1].variants.Add((line[..at].Trim(), line[(at + 2)..]));
            else list.Add(new row(int.Parse(line[..at]), line[(at + 2)..], new()));
        }
        return list;
    }

    /// <summary>
    /// Finds the highest person slot a row mentions, in its main shape or in a variant's condition
    /// or shape, written as a letter with a digit (T2) or as a digit in brackets. A row with no
    /// slot at all would make Max throw.
    /// </summary>
    private static int lastslot(row r) =>
        Regex.Matches(string.Join(" ", r.variants.Select(v => v.cond + " " + v.shape).Prepend(r.main)), @"[TNLV](\d)|\((\d)\)")
            .Select(m => int.Parse(m.Groups[1].Success ? m.Groups[1].Value : m.Groups[2].Value)).Max();

    // One comparison: the speaker feels "loyalty" toward everyone and "love" for everyone.
    private static bool holds(string cond, int loyalty, int love) =>
        cond.Split(" or ").Any(part =>
        {
            // A part has the form "L2 < 0": feeling and slot, operator, bound. The slot digit is
            // ignored because the caller gives all slots the same feelings, and any operator other
            // than "<" counts as ">=".
            var bits = part.Split(' ');
            int v = bits[0][0] == 'L' ? loyalty : love, bound = int.Parse(bits[2]);
            return bits[1] == "<" ? v < bound : v >= bound;
        });

    [Theory]
    [InlineData(-50, 0)]
    [InlineData(10, 0)]
    [InlineData(60, 80)]
    public void Every_code_gives_every_piece_of_its_line(int loyalty, int love)
    {
        var root = TestWorld.Reset();
        for (int id = 1; id <= 4; id++) dns.persons[id] = new person { id = id, sex = 3 + id % 2, namel = id };
        var speaker = dns.persons[1];
        for (int id = 2; id <= 4; id++)
        {
            speaker.loyalty[id] = loyalty;
            speaker.love[id] = love;
        }
        var problems = new List<string>();
        foreach (var r in rows())
        {
            // Ids equal slot numbers, which are also positions in the record: with a last slot of
            // 4 the record is [6, code, 2, 3, 4], and its name tokens can only be name2 to name4.
            int[] record = [6, r.code, .. Enumerable.Range(2, lastslot(r) - 1)];
            var pieces = gossip.re(1, record);
            // The first variant that holds wins, as in the renderer. When none does, the default
            // tuple has a null shape and the main shape is used.
            var shape = r.variants.FirstOrDefault(v => holds(v.cond, loyalty, love)).shape ?? r.main;
            int expected = shape.Split(" | ").Length;
            if (pieces == null) problems.Add($"{r.code}: no line");
            else if (pieces.Length != expected) problems.Add($"{r.code}: {pieces.Length} pieces, the row has {expected}");
            else if (pieces.Any(p => p.Length == 0 || (p.StartsWith("name") && !Regex.IsMatch(p, @"^name[234]$"))))
                problems.Add($"{r.code}: {string.Join(" | ", pieces)}");
        }
        // The file must list codes 0 to 162 in order, without a gap or a repeat.
        Assert.Equal(Enumerable.Range(0, 163), rows().Select(r => r.code));
        Assert.Empty(problems);
        Assert.Empty(root.errors);
    }

    // Left-over keys or placeholders, blanks at a join, and punctuation doubled where two pieces meet.
    private static readonly Regex leftover = new(@"[A-Za-z0-9{}%$]|^\s|\s$");
    /// <summary>
    /// Also catches a doubled 的 or 与. It runs on the joined line with 某 in place of each name, so
    /// marks on either side of a name do not count as doubled.
    /// </summary>
    private static readonly Regex seam = new(@"[，。！？、：；]{2}|的的|与与");

    /// <summary>
    /// Every variant of every line, for men and for women in each slot and in both dictionaries, reads as
    /// running text: no key or placeholder left in a piece, no blank beside a name, no doubled punctuation.
    /// </summary>
    [Theory]
    [InlineData("chstext")]
    [InlineData("chztext")]
    public void Every_variant_of_every_line_reads_clean(string variant)
    {
        var root = TestWorld.Reset();
        // Swaps the whole dictionary rather than editing the shared one; the next TestWorld.Reset
        // puts the first one back.
        dns.af = dns.readtexts(variant + "/af");
        int[] loyalties = [-50, 0, 35, 60], loves = [0, 80];
        var problems = new List<string>();
        foreach (var r in rows())
        {
            foreach (var sex in new[] { 3, 4 })
            {
                var lines = new HashSet<string>();
                for (int id = 1; id <= 4; id++) dns.persons[id] = new person { id = id, sex = sex, namel = id };
                var speaker = dns.persons[1];
                // Each slot has 4 loyalties times 2 loves, 8 states, and three slots make 512
                // mixes, read as base-8 digits. Mix 13 gives slot 2 loyalty 0 and love 80, slot 3
                // loyalty 0 and love 0, and slot 4 loyalty -50 and love 0.
                for (int mix = 0; mix < 512; mix++)
                {
                    for (int slot = 2, m = mix; slot <= 4; slot++, m /= 8)
                    {
                        speaker.loyalty[slot] = loyalties[m % 4];
                        speaker.love[slot] = loves[m / 4 % 2];
                    }
                    var pieces = gossip.re(1, [6, r.code, 2, 3, 4]);
                    if (pieces == null)
                    {
                        problems.Add($"{r.code}: no line");
                        break;
                    }
                    foreach (var p in pieces.Where(p => !Regex.IsMatch(p, "^name[234]$")))
                        if (p.Length == 0 || leftover.IsMatch(p)) problems.Add($"{r.code}: piece [{p}]");
                    var text = string.Concat(pieces.Select(p => p.StartsWith("name") ? "某" : p));
                    if (seam.IsMatch(text)) problems.Add($"{r.code}: {text}");
                    lines.Add(string.Concat(pieces));
                }
                // The distinct lines must number one per variant plus the main one. A variant
                // hidden by an earlier one, or two that read alike, leaves the count short.
                if (lines.Count != r.variants.Count + 1) problems.Add($"{r.code}: {lines.Count} of {r.variants.Count + 1} variants reached");
            }
        }
        Assert.Empty(problems.Distinct());
        Assert.Empty(root.errors);
    }

    [Theory]
    [InlineData("chstext")]
    [InlineData("chztext")]
    public void Every_key_a_line_names_has_a_text(string variant)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "text", variant, "af.json");
        var dictionary = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
        var keys = GossipTable.fixedkeys().ToList();
        // A known key must be present, so the check below can't pass on an empty list.
        Assert.Contains("gt11580", keys);
        Assert.Equal([], keys.Where(k => !dictionary.ContainsKey(k)));
    }

    [Theory]
    [InlineData("7: gt00 foo(2) | N2", "gossip rows, line 8: unknown word foo(2)")]
    [InlineData("7: gt00 T2 | N2\n  X2 < 0: gt00", "gossip rows, line 9: unknown condition X2 < 0")]
    [InlineData("7: gt00 T2 |  | N2", "gossip rows, line 8: empty part")]
    [InlineData("", "gossip rows lack codes 7")]
    public void A_row_file_the_renderer_cannot_read_fails_when_loaded(string row7, string message)
    {
        var text = string.Join("\n", Enumerable.Range(0, 163).Select(c => c == 7 ? row7 : c + ": gt00 T2 | N2"));
        var e = Assert.Throws<FormatException>(() => GossipTable.load(text));
        Assert.StartsWith(message, e.Message);
    }
}
