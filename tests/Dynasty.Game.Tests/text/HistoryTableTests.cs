/*
 * Renders one made-up record for each code in the packaged row file and compares the number of
 * pieces with a count worked out here from the row's own text. For that it holds a small reader of
 * the row syntax: rows splits the file, arity sizes the arguments, holds picks the variant and
 * count predicts its pieces. The remaining tests check particular records down to their wording
 * and the full stop that closes a line. Persons and names live in the static dns, so a test that
 * fills them calls TestWorld.Reset first.
 */
using System.Text.RegularExpressions;
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>Every code against the real dictionaries and a small family, counted from the row file itself.</summary>
public class HistoryTableTests
{
    // Codes whose computed keys need an argument other than 1: (argument, value).
    private static readonly Dictionary<int, (int k, int v)[]> overrides = new()
    {
        [72] = [(3, 3)], [79] = [(4, 2)], [80] = [(4, 2)], [104] = [(6, 3)], [128] = [(3, 2)], [129] = [(1, 2)],
        [136] = [(3, 2)], [199] = [(3, 6)], [275] = [(4, 2)], [283] = [(4, 2)], [342] = [(4, 2)],
        [478] = [(3, 3)], [480] = [(3, 3)], [482] = [(3, 3)], [484] = [(3, 3)], [481] = [(4, 3)], [485] = [(4, 3)],
        [663] = [(5, 2)], [670] = [(4, 2)], [676] = [(5, 2)], [777] = [(3, 2)], [792] = [(5, 2)],
        [770] = [(3, 3)], [771] = [(3, 4)], [772] = [(3, 4)], [773] = [(3, 4)], [774] = [(3, 3)], [775] = [(3, 3)], [776] = [(3, 3)],
        [837] = [(4, 3)], [838] = [(4, 3)], [839] = [(4, 3)], [840] = [(4, 3)], [841] = [(4, 3)], [842] = [(4, 3)],
    };

    /// <summary>
    /// Matches faults, so a good line must not match: two marks in a row, a blank outside a name
    /// bracket, a blank at either end, or a mark at the start.
    /// </summary>
    private static readonly Regex clean = new(@"[，。、；：！？]{2}|\s【|】\s|^\s|\s$|^[，。：；]");

    /// <summary>
    /// Captures the argument numbers a row mentions: S1/2 gives 1 and 2, a3 gives 3, N2 gives 2. An
    /// a inside a word is passed over, and so is N2 when an exclamation mark follows.
    /// </summary>
    private static readonly Regex argref = new(@"[SJ](\d+)/(?:s?(\d+)|#\d+)|(?<![A-Za-z])a(\d+)|N(\d+)(?!!)|#(\d+)");

    private sealed record row(int code, string main, List<(string cond, string shape)> variants);

    private static List<row> rows()
    {
        var list = new List<row>();
        foreach (var line in File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "data", "historyrows.txt")))
        {
            if (line.Length == 0 || line.StartsWith('#')) continue;
            // An indented line is a variant of the row last added, so it needs a row above it. It
            // splits at its first colon and blank: " a3 == 2: D | N2" gives the condition "a3 ==
            // 2" and the shape "D | N2".
            if (line.StartsWith(' '))
            {
                var at = line.IndexOf(": ", StringComparison.Ordinal);
                list[^1].variants.Add((line[..at].Trim(), line[(at + 2)..]));
                continue;
            }
            var colon = line.IndexOf(": ", StringComparison.Ordinal);
            // The "!log " mark is no piece of the line, so it is cut out before the pieces are
            // counted.
            list.Add(new row(int.Parse(line[..colon]), line[(colon + 2)..].Replace("!log ", ""), new()));
        }
        return list;
    }

    /// <summary>
    /// The highest argument number named in the row, its conditions or its variants, so one record
    /// serves them all: "S1/2 | N4" gives 4, and a row naming none gives 0.
    /// </summary>
    private static int arity(row r) =>
        argref.Matches(string.Join(" ", r.variants.Select(v => v.cond + " " + v.shape).Prepend(r.main)))
            .SelectMany(m => m.Groups.Values.Skip(1).Where(g => g.Success).Select(g => int.Parse(g.Value)))
            .DefaultIfEmpty(0).Max();

    /// <summary>
    /// An atom such as a3 reads args[3], or 0 when the record is shorter; a trailing question mark
    /// is ignored. Anything else must be a whole number.
    /// </summary>
    private static int value(string atom, int[] args) =>
        atom.StartsWith('a') ? (int.Parse(atom.TrimEnd('?')[1..]) < args.Length ? args[int.Parse(atom.TrimEnd('?')[1..])] : 0) : int.Parse(atom);

    /// <summary>
    /// Tells whether a variant's condition fits the record. "lacks a5" holds when args has 5
    /// entries or fewer, since args[0] is only a placeholder and a4 is then the last. Otherwise the
    /// left side is a sex, a difference of two atoms or a single atom.
    /// </summary>
    private static bool holds(string cond, int[] args)
    {
        if (cond.StartsWith("lacks a")) return int.Parse(cond[7..]) >= args.Length;
        var (left, right) = (cond[..cond.IndexOf(" == ")], cond[(cond.IndexOf(" == ") + 4)..]);
        int v = left.StartsWith("sex(") ? dns.sex(value(left[4..^1], args))
            : left.Split(" - ") is [var a, var b] ? value(a, args) - value(b, args) : value(left, args);
        // The right side may list several values: "a3 - a2 == 0,1" holds for a2 = 3 and a3 = 4, as
        // the difference 1 is in the list.
        return right.Split(',').Select(int.Parse).Contains(v);
    }

    private static int count(string piece, int[] args)
    {
        piece = piece.Trim();
        if (piece == "…") return 0;
        var names = Regex.Match(piece, @"^N(\d+)…$");
        // Names from the given argument to the last, with a separator between each two: N4… with 7
        // entries in args covers a4, a5 and a6, so 3 names and 2 separators make 5.
        if (names.Success) return 2 * (args.Length - int.Parse(names.Groups[1].Value)) - 1;
        if (!piece.StartsWith('*')) return 1;
        var fn = piece[1..piece.IndexOf('(')];
        var a = piece[(piece.IndexOf('(') + 1)..^1].Split(',').Select(x => value(x.Trim(), args)).ToArray();
        // The length of an expanded list depends on its arguments, so the same dns function is
        // called and its result measured. Any name not listed here is counted as repros, so a row
        // using a new expander needs its own case.
        var got = fn switch
        {
            "reapply2s" => dns.reapply2s(a[0], a[1], a[2]),
            "reapplys2" => dns.reapplys2(a[0], a[1], a[2], a[3], a[4], a[5], a[6], a[7], a[8], a[9]),
            "reapply0s" => dns.reapply0s(a[0], a[1], a[2], a[3], a[4], a[5], a[6]),
            _ => dns.repros(a[0], a[1], a[2]),
        };
        return got!.Length;
    }

    [Fact]
    public void Every_code_renders_every_piece_of_its_row()
    {
        var root = TestWorld.Reset();
        // Sex 3 goes to the odd ids here, so person 1, who fills nearly every argument, has sex 3.
        // The other tests of this class give the odd ids 4.
        for (int id = 1; id <= 6; id++)
            dns.persons[id] = new person { id = id, sex = 3 + (id + 1) % 2, prov = id % 10, namel = id };
        dns.helps["dname"] = "靖";
        var date = dns.getyear(7) + dns.getmonth(4);
        // Faults are gathered instead of asserted one by one, so a single run names every bad
        // code.
        var problems = new List<string>();
        foreach (var r in rows())
        {
            // One entry more than the arity, so that a1 sits at args[1]. All arguments are 1
            // unless overrides says otherwise, and the unused args[0] is left out of the record.
            var args = Enumerable.Repeat(1, arity(r) + 1).ToArray();
            args[0] = 0;
            foreach (var (k, v) in overrides.GetValueOrDefault(r.code, [])) args[k] = v;
            int[] record = [2, 7, 4, r.code, .. args[1..]];
            var pieces = HistoryTable.render(record, HistoryDns.instance);
            if (pieces == null)
            {
                problems.Add($"{r.code}: no line");
                continue;
            }
            // The first variant whose condition holds wins, so their order in the file matters.
            // With none, FirstOrDefault gives an empty pair whose shape is null, and the main row
            // is used.
            var shape = r.variants.FirstOrDefault(v => holds(v.cond, args)).shape ?? r.main;
            int expected = shape.Split(" | ").Sum(p => count(p, args));
            if (pieces.Length != expected) problems.Add($"{r.code}: {pieces.Length} pieces, the row has {expected}");
            // A dictionary key still standing in the text means it was not turned into words, and
            // a piece starting with "name" must be that word and a number only.
            if (pieces.Any(p => p.Contains("eventt") || (p.StartsWith("name") && !Regex.IsMatch(p, @"^name\d+$"))))
                problems.Add($"{r.code}: {string.Join(" | ", pieces)}");
            // joined as the log shows it, with no doubled mark, no blank beside a name and none at the ends; the
            // list of those who joined a rising (506) stands one blank apart, as its row writes it
            var body = string.Concat(pieces.Select(p => Regex.IsMatch(p, @"^name\d+$") ? "【】" : p));
            // Without this the rules for the start of a line would test the date instead of the
            // first words after it.
            if (body.StartsWith(date, StringComparison.Ordinal)) body = body[date.Length..];
            if (r.code == 506) body = body.Replace(" ", "");
            if (clean.IsMatch(body)) problems.Add($"{r.code}: {body}");
        }
        Assert.Empty(problems);
        Assert.Empty(root.errors);
    }

    // An exile who takes up a person's cause is written with his office, which an exile may still hold; read
    // as a title key, an office such as 106 had no text and the line failed (seed 3414 kept alive, year 51).
    [Theory]
    [InlineData(0, "布衣")]
    [InlineData(106, "刑部侍郎")]
    public void An_exiles_devotion_names_him_by_the_office_written_into_it(int office, string words)
    {
        var root = TestWorld.Reset();
        for (int id = 1; id <= 2; id++)
            dns.persons[id] = new person { id = id, sex = 3 + id % 2, prov = id, namel = id };
        // Here office fills the first argument, with person 2 as the last.
        var pieces = history.re([2, 7, 4, 549, office, 1, 0, 2]);
        Assert.NotNull(pieces);
        Assert.EndsWith(words, pieces[0]);
        Assert.Empty(root.errors);
    }

    /// <summary>
    /// The full stop is added as a piece of its own. A name, plain words or an empty last piece get
    /// one; a closing quote or an ellipsis already ends the sentence, and an empty array stays
    /// empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Y M ", "name3", "随恩师研习诗书，受教于", "name4" }, true)]
    [InlineData(new[] { "Y M 立", "name3", "为储君" }, true)]
    [InlineData(new[] { "Y M ", "name3", "谈吐得体。" }, false)]
    [InlineData(new[] { "Y M ", "name3", "叹道：「罢了！」" }, false)]
    [InlineData(new[] { "Y M ", "name3", "欲言又止……" }, false)]
    [InlineData(new[] { "Y M ", "name3", "" }, true)]
    public void A_line_the_log_shows_ends_on_a_full_stop_unless_it_ends_a_sentence_already(string[] pieces, bool added)
    {
        var closed = HistoryTable.closed(pieces);
        Assert.Equal(added ? [.. pieces, "。"] : pieces, closed);
        Assert.Empty(HistoryTable.closed([]));
    }

    [Fact]
    public void A_row_ending_on_a_name_reads_as_a_sentence_in_the_log()
    {
        TestWorld.Reset();
        for (int id = 1; id <= 3; id++)
            dns.persons[id] = new person { id = id, sex = 3 + id % 2, prov = id, namel = id };
        // Record 734 ends on person 3, and history.re adds the stop itself, so the name is the
        // last piece but one.
        var pieces = history.re([2, 7, 4, 734, 0, 2, 3])!;
        Assert.Equal("name3", pieces[^2]);
        Assert.Equal("。", pieces[^1]);
    }

    // A host is a guest of the own gathering; the line then places it at home instead of naming it twice
    // ("甲在甲府上的寿宴上…"), while a line about another guest still names the host's house.
    [Theory]
    [InlineData(new[] { 158, 0, 2, 8, 0, 2 }, "布衣【2】在自家府中的寿宴上举止得体，【2】由此博得众人好感。")]
    [InlineData(new[] { 158, 0, 2, 8, 0, 3 }, "布衣【2】在布衣【3】府上的寿宴上举止得体，【2】由此博得众人好感。")]
    [InlineData(new[] { 146, 0, 2, 10, 0, 2, 0, 3 }, "布衣【2】在自家府中的周岁宴上与布衣【3】相谈甚欢，彼此渐生好感。")]
    [InlineData(new[] { 172, 0, 2, 12, 0, 2, 0, 3 }, "布衣【2】在自家府中的家宴上与布衣【3】大吵一场，二人就此反目。")]
    [InlineData(new[] { 172, 0, 2, 12, 0, 4, 0, 3 }, "布衣【2】在布衣【4】府中的家宴上与布衣【3】大吵一场，二人就此反目。")]
    [InlineData(new[] { 568, 0, 2, 11, 0, 2, 0, 3 }, "布衣【2】在自家府中的丧礼上见到布衣【3】，心生疑窦，暗中查访。")]
    public void A_host_written_as_the_guest_of_its_own_gathering_is_at_home(int[] record, string line)
    {
        var root = TestWorld.Reset();
        for (int id = 1; id <= 4; id++)
            dns.persons[id] = new person { id = id, sex = 3 + id % 2, prov = id, namel = id };
        // The record starts at its code here; the three numbers that open the records given to
        // history.re are passed separately.
        Assert.Equal(line, LogLine.Read(2, 7, 4, record));
        Assert.Empty(root.errors);
    }
}
