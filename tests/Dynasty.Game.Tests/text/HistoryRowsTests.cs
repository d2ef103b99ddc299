/*
 * Feeds HistoryTable.load altered copies of the packaged row file and checks that it throws a
 * FormatException whose message names the fault. Each case starts from the full packaged rows and
 * changes the row of one code, and the packaged file itself must cover the exact set of codes.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Text;

/// <summary>The row file is checked as a whole when it is read, so a bad row never waits for its first line.</summary>
public class HistoryRowsTests
{
    private static readonly string[] packaged = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "data", "historyrows.txt"));

    /// <summary>
    /// Drops the row of the code and, unless row is null, appends the replacement at the end. The
    /// colon and blank in the prefix keep "15" from also dropping row 150.
    /// </summary>
    private static string with(string code, string? row) =>
        string.Join("\n", packaged.Where(l => !l.StartsWith(code + ": ")).Concat(row == null ? [] : [row]));

    [Fact]
    public void Packaged_rows_cover_every_code_and_nothing_else()
    {
        // Codes run from 0 to 905 without a gap, plus 9999; sorting makes their order in the file
        // irrelevant.
        Assert.Equal(Enumerable.Range(0, 906).Append(9999), HistoryTable.codes.Order());
    }

    [Theory]
    [InlineData("417", null, "lack codes 417")]
    [InlineData("906", "906: D e9060", "unknown codes 906")]
    [InlineData("15", "15: D S1/2 | N2 | Q150", "unknown atom Q150")]
    [InlineData("15", "15: D S1/2 N2 | e150", "unknown atom N2")]
    [InlineData("15", "15: D S1/2 | N2 | *reapply9s(a1, a2, a3)", "unknown list expander")]
    [InlineData("15", "15: D S1/2 | N2 | *repros(a3)", "takes 3 arguments")]
    [InlineData("15", "15: D S1/2 | N2 | af[\"eventt15\" + b3]", "unknown number")]
    [InlineData("15", "15: D S1/2 | N2 | af[\"eventt15\" + (a3]", "unbalanced")]
    [InlineData("15", "15: D ruler(a2) | N2", "unknown atom")]
    [InlineData("15", "15: D | …", "two pieces")]
    public void A_bad_row_fails_the_load(string code, string? row, string message)
    {
        var e = Assert.Throws<FormatException>(() => HistoryTable.load(with(code, row)));
        Assert.Contains(message, e.Message);
    }

    [Fact]
    public void A_second_row_for_a_code_fails_the_load()
    {
        var e = Assert.Throws<FormatException>(() => HistoryTable.load(string.Join("\n", packaged.Append("15: D e150"))));
        Assert.Contains("second row for code 15", e.Message);
    }
}
