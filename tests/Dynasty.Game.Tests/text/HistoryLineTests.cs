/*
 * Runs `history.re` against the static `dns` state, so dictionary texts, registry reads and error
 * reports are exercised together. A record is person, year, month, code, then the arguments a1, a2
 * and so on. Each test seeds reigns or persons in `dns`, renders a record, and compares pieces
 * with texts looked up in the same dictionaries. A null result means no line; `root.errors` tells
 * a reported failure from a code that simply has no row.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

/// <summary>history.re over the running game: the real dictionaries, the registry and the failure report.</summary>
public class HistoryLineTests
{
    /// <summary>
    /// xunit builds a new instance for each test case, so this initializer resets the shared `dns`
    /// state before the test body seeds it.
    /// </summary>
    private readonly RecordingRoot root = TestWorld.Reset();

    private static string af(string key) => dns.af[key];

    /// <summary>
    /// The person must be in `dns.persons` before rendering, since registry reads fail otherwise.
    /// Province 1 is what makes the birth line end in `reposs(1)`, and `namel` is an index into
    /// `dns.namel`.
    /// </summary>
    private static person add(int id, int sex, int namel = 0)
    {
        var p = new person { id = id, sex = sex, namel = namel, prov = 1 };
        dns.persons[id] = p;
        return p;
    }

    [Fact]
    public void Dates_follow_the_reign_in_force_and_a_year_below_one_has_no_year_words()
    {
        // Reigns start in years 1 and 10. Year 9 is therefore the ninth of the first reign (`n9`),
        // while year 10 is already the first of the second and takes the special word `year1`
        // instead of a numeral. Year 0 lies before both and gives `pblank3` in place of the year.
        dns.ints["dyear0"] = 1;
        dns.helps["dyear0"] = "天启";
        dns.ints["dyear1"] = 10;
        dns.helps["dyear1"] = "永和";
        string month = af("n3") + af("date2") + " ", text = af("eventt180");
        Assert.Equal("天启" + af("n9") + af("date1") + " " + month + text, history.re([1, 9, 3, 18])![0]);
        Assert.Equal("永和" + af("year1") + af("date1") + " " + month + text, history.re([1, 10, 3, 18])![0]);
        Assert.Equal(af("pblank3") + month + text, history.re([1, 0, 3, 18])![0]);
        Assert.Empty(root.errors);
    }

    [Fact]
    public void The_opening_record_of_a_rulers_child_names_the_home_province_and_calls_nobody_a_commoner()
    {
        // code 4 opens the life of everyone without a named great house, the ruler's own children among them
        add(1, 4);
        var child = add(2, 4);
        child.mo = 1;
        Assert.Equal(af("eventt40") + dns.reposs(1), history.re([2, 1, 0, 4])![0]);
        Assert.DoesNotContain("布衣", history.re([2, 1, 0, 4])![0]);
        Assert.Empty(root.errors);
    }

    [Fact]
    public void With_no_reign_recorded_a_year_reads_as_the_second()
    {
        // No `dyear` entry is set here, so year 7 is not counted as the seventh; year 0 is still
        // handled as blank.
        Assert.Equal(dns.renum(2) + af("date1") + " ", dns.getyear(7));
        Assert.Equal(af("pblank3"), dns.getyear(0));
    }

    [Fact]
    public void A_failed_line_is_logged_and_reported_with_every_number_of_the_record()
    {
        // Code 9 reads up to a3 but only a1 is given, so the failure text names `a2`, the first
        // argument that is absent.
        Assert.Null(history.re([12, 5, 3, 9, 40]));
        var report = Assert.Single(root.errors);
        Assert.StartsWith("logerror12,5,3,9,40,", report);
        Assert.Contains("a2", report);
        var log = DebugLog.Recent();
        Assert.StartsWith("!!!!", log[0]);
        Assert.Equal(["12", "5", "3", "9", "40"], log.Skip(1));
    }

    [Fact]
    public void The_empty_log_and_a_code_without_a_row()
    {
        // Both calls end without an error, but differently: 9999 has a line of its own, while 906
        // has no row and gives null.
        Assert.Equal([af("noevent")], history.re([0, 0, 0, 9999])!);
        Assert.Null(history.re([0, 3, 5, 906]));
        Assert.Empty(root.errors);
    }

    [Fact]
    public void A_person_missing_from_the_registry_fails_registry_reads_only()
    {
        // Code 9 needs the registered sex of person 40 and fails. Code 386 also names the
        // unregistered 40, yet renders: the name piece needs only the id, and the tolerant sex
        // treats an absent person as 4, which selects `srela6`.
        Assert.Null(history.re([1, 3, 5, 9, 40, 11, 12]));
        Assert.Single(root.errors);
        add(8, 3);
        var pieces = history.re([1, 3, 5, 386, 11, 40, 8])!;
        Assert.Equal("name40", pieces[1]);
        Assert.Contains(af("srela6"), pieces[^1]);
    }

    [Fact]
    public void Surnames_repair_a_stale_index_only_through_renamel()
    {
        // The index points five past the end of the surname table. Code 2 reads it directly, fails
        // and leaves it unchanged; code 570 resets it to 0 and prints the first surname. The
        // failing read must come first, because the second call changes the person.
        var p = add(8, 3, namel: dns.namel.Length + 5);
        Assert.Null(history.re([8, 3, 5, 2]));
        Assert.Equal(dns.namel.Length + 5, p.namel);
        add(9, 4);
        var pieces = history.re([9, 3, 5, 570, 11, 9, 8])!;
        Assert.Contains(dns.namel[0], pieces[2]);
        Assert.Equal(0, p.namel);
    }

    [Fact]
    public void Project_lines_name_the_project_and_a_project_without_text_drops_the_line()
    {
        add(8, 3);
        // The phrase of project 1 adds three pieces, with subject 57 in the middle, between the
        // opening and closing texts of row 45. The slice skips the date with the office, and the
        // name.
        var pieces = history.re([8, 3, 5, 45, 11, 8, 1, 57])!;
        Assert.Equal([af("eventt450"), af("eventt200"), "name57", af("eventt201"), af("eventt451")], pieces[2..]);
        Assert.Null(history.re([8, 3, 5, 817, 11, 8, 25]));
        Assert.Single(root.errors);
    }

    // a gift, a plea's price, loot, damages and tribute are sums of the treasury: a bare number read as nothing
    [Theory]
    [InlineData(new[] { 94, 11, 8, 1234 })]
    [InlineData(new[] { 95, 11, 8, 9, 1234 })]
    [InlineData(new[] { 831, 11, 8, 1234 })]
    [InlineData(new[] { 314, 1, 2, 1234 })]
    [InlineData(new[] { 316, 1, 1234 })]
    [InlineData(new[] { 324, 1, 1234, 5678 })]
    [InlineData(new[] { 325, 1234, 5678 })]
    [InlineData(new[] { 326, 0, 1234, 5678 })]
    [InlineData(new[] { 327, 1234, 5678 })]
    public void Sums_of_money_read_in_taels(int[] args)
    {
        add(8, 3);
        add(9, 4);
        dns.helps["dname"] = "靖";
        var line = string.Concat(history.re([8, 3, 5, .. args])!);
        // `Skip(1)` leaves out the code, so only arguments count as sums. Rows with one amount
        // check 1234 alone; rows with two check both.
        foreach (var sum in new[] { 1234, 5678 }.Where(args.Skip(1).Contains))
            Assert.Contains(dns.digits(sum) + af("jin"), line);
        Assert.Empty(root.errors);
    }

    // each cause of death has its own record; a young mother lost in childbirth must not read as dying of old age
    [Theory]
    [InlineData(227, "产")]
    [InlineData(369, "产")]
    [InlineData(230, "寿终")]
    public void A_death_line_tells_its_cause(int code, string word)
    {
        add(8, 3);
        // Only the last piece is examined, so the word must come from the text that closes the
        // line.
        Assert.Contains(word, history.re([8, 3, 5, code, 11, 8])![^1]);
    }
}
