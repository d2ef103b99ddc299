/*
 * Feeds records to `HistoryTable.render` with a `HistoryFakeSource`, so the expected strings
 * expose which keys, persons and numbers a row uses rather than the wording. Records run person,
 * year, month, code, then a1 onward. In expectations `<k>` is a dictionary key, `{k}` a `helps`
 * entry, `S11/3` office 11 for sex 3, and ` | ` the border between two pieces. A null result with
 * a report is a failed line; null without one is a code that has no row.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Text;

/// <summary>The interpreter over the packaged rows, with texts that show where they came from.</summary>
public class HistoryRenderTests
{
    /// <summary>
    /// A new source per test case, so seeded sexes, reports and logs do not carry over.
    /// </summary>
    private readonly HistoryFakeSource src = new();

    private string[]? render(params int[] record) => HistoryTable.render(record, src);

    /// <summary>
    /// Joining with a visible separator makes the split into pieces part of the comparison; a null
    /// result stops the test with "no line" instead of comparing as empty.
    /// </summary>
    private string line(params int[] record) => string.Join(" | ", render(record) ?? throw new Xunit.Sdk.XunitException("no line"));

    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 7 })]
    [InlineData(new[] { 7, 3, 5 })]
    [InlineData(new[] { 12, 5, 3, 9, 40 })]
    public void A_record_too_short_is_reported_and_dropped(int[] record)
    {
        Assert.Null(render(record));
        var report = Assert.Single(src.reports);
        Assert.StartsWith("logerror" + string.Concat(record.Select(v => v + ",")), report);
        // The sum is the length of the numbers with a comma after each: 12,5,3,9,40 gives 12
        // characters, so with `logerror` the report must exceed 20. An empty record leaves just
        // the 8 of the prefix.
        Assert.True(report.Length > "logerror".Length + record.Sum(v => v.ToString().Length + 1), "the failure's own text follows");
        Assert.StartsWith("!!!!", src.logs[0]);
        // After the `!!!!` line the log holds one entry per number, so an empty record leaves that
        // line alone.
        Assert.Equal(record.Select(v => v.ToString()), src.logs.Skip(1));
    }

    [Theory]
    [InlineData(906)]
    [InlineData(-1)]
    [InlineData(9998)]
    public void A_code_without_a_row_gives_nothing_and_reports_nothing(int code)
    {
        // Three arguments are supplied, so the null comes from the absent row and not from a short
        // record.
        Assert.Null(render(1, 3, 5, code, 1, 2, 3));
        Assert.Empty(src.reports);
        Assert.Empty(src.logs);
    }

    [Fact]
    public void Empty_log_line_reads_neither_date_nor_arguments()
    {
        // The person, year and month are present but leave no trace in the result, and no argument
        // is needed.
        Assert.Equal(["<noevent>"], render(1, 3, 5, 9999)!);
    }

    [Theory]
    [InlineData(new[] { 8, 3, 5, 0 }, "<eventt00>{dname}<dname0>")]
    [InlineData(new[] { 8, 3, 5, 1 }, "<eventt10>reposs(108)<eventt11> | name1 | <eventt12>{dname}<dname0>")]
    [InlineData(new[] { 8, 3, 5, 2 }, "<eventt20>reposs(108)surname(8)<eventt21>")]
    [InlineData(new[] { 8, 3, 5, 3, 40 }, "<eventt30>reposs(108)<eventt31> | name40 | <eventt32>")]
    [InlineData(new[] { 8, 3, 5, 6 }, "<eventt60>")]
    [InlineData(new[] { 8, 3, 5, 92, 11, 8, 500 }, "Y3 <eventt920>M5 S11/3 | name8 | <eventt921>500<jin>")]
    [InlineData(new[] { 8, 3, 5, 9, 8, 11, 12 }, "Y3 M5  | name8 | <eventt90>S11/3<eventt91>S12/3")]
    [InlineData(new[] { 8, 3, 5, 513, 2, 8, 9 }, "Y3 M5 <pjob105> | name8 | <eventt5130><pjob100> | name9 | <eventt5131>")]
    [InlineData(new[] { 8, 3, 5, 152, 11, 8, 12, 9, 1 }, "Y3 M5 S11/3 | name8 | <eventt1520>S12/4 | name9 | <eventt1521><eventt1525><eventt1522> | name8 | <eventt1523>")]
    [InlineData(new[] { 8, 3, 5, 226, 11, 8, 77 }, "Y3 M5 S11/3 | name8 | <eventt2260><pjob13_4><eventt2261> | name77")]
    public void Rows_join_atoms_into_pieces(int[] record, string expected)
    {
        // The sexes are what end up behind the slash: in code 152, `S11/3` uses person 8 and
        // `S12/4` person 9. Its a5 is 1, and the key is built from a5 + 4, giving `eventt1525`.
        src.sexes[8] = 3;
        src.sexes[9] = 4;
        Assert.Equal(expected, line(record));
    }

    [Fact]
    public void Reads_through_the_registry_fail_for_a_missing_person_where_the_tolerant_forms_do_not()
    {
        // No sex is seeded. Code 9 goes through `sexof`, which throws for person 8 and yields one
        // report; code 82 uses the tolerant `sex`, which falls back to 4 and prints `S11/4`.
        Assert.Null(render(1, 3, 5, 9, 8, 11, 12));
        Assert.Single(src.reports);
        Assert.Equal("Y3 M5 S11/4 | name8 | <eventt820>", line(1, 3, 5, 82, 11, 8));
    }

    [Fact]
    public void A_missing_key_fails_the_line()
    {
        // The source throws with the key as its message, and the renderer turns that into a
        // dropped line whose report names the key.
        src.missingkeys.Add("eventt150");
        src.sexes[8] = 3;
        Assert.Null(render(1, 3, 5, 15, 11, 8));
        Assert.Contains("eventt150", src.reports.Single());
    }

    [Theory]
    [InlineData(new[] { 1, 3, 5, 45, 11, 8, 4 }, "repros[4,0,0]0")]
    [InlineData(new[] { 1, 3, 5, 45, 11, 8, 4, 1 }, "repros[4,1,0]0")]
    [InlineData(new[] { 1, 3, 5, 45, 11, 8, 4, 1, 5000, 77 }, "repros[4,1,5000]0")]
    public void Project_lines_read_missing_subjects_as_zero(int[] record, string phrase)
    {
        src.sexes[8] = 3;
        Assert.Equal($"Y3 M5 S11/3 | name8 | <eventt450> | {phrase} | <eventt451>", line(record));
        // The same record is replayed with only the code at index 3 replaced, showing that both
        // rows pass a3, a4 and a5 to the phrase, with 0 for the absent ones. A further argument,
        // such as 77, is not passed on.
        Assert.Equal($"Y3 M5 S11/3 | name8 | <eventt8170> | {phrase} | <eventt8172><eventt8171>", line([.. record[..3], 817, .. record[4..]]));
    }

    [Fact]
    public void Project_lines_fail_without_a_phrase_and_take_every_piece_of_a_longer_one()
    {
        src.sexes[8] = 3;
        // Project 25 makes the source return null for the phrase, which fails the line with a
        // report.
        Assert.Null(render(1, 3, 5, 817, 11, 8, 25));
        Assert.Single(src.reports);
        src.reproslength = 3;
        // With a phrase of three pieces the total is 7: the date with the office, the name, the
        // opening text, three phrase pieces and the closing text.
        Assert.Equal(7, render(1, 3, 5, 45, 11, 8, 1, 57)!.Length);
    }

    [Theory]
    [InlineData(new[] { 1, 3, 5, 337, 40 }, "Y3 M5 <eventt3370> | name40")]
    [InlineData(new[] { 1, 3, 5, 337, 40, 41, 42 }, "Y3 M5 <eventt3370> | name40 | ， | name41 | ， | name42")]
    [InlineData(new[] { 1, 3, 5, 506 }, "Y3 M5 <eventt5060> | <pblank1>")]
    [InlineData(new[] { 1, 3, 5, 506, 11, 8 }, "Y3 M5 <eventt5060> |  S11/3 | name8")]
    [InlineData(new[] { 1, 3, 5, 506, 11, 8, 12, 9 }, "Y3 M5 <eventt5060> |  S11/3 | name8 |  S12/4 | name9")]
    public void Lines_whose_length_follows_the_record(int[] record, string expected)
    {
        // Code 337 takes a list of persons and puts a separator piece between names. Code 506
        // takes pairs of office and person, two pieces per pair, and prints `pblank1` when there
        // are none.
        src.sexes[8] = 3;
        src.sexes[9] = 4;
        Assert.Equal(expected, line(record));
    }

    [Theory]
    [InlineData(new[] { 1, 3, 5, 337 })]
    [InlineData(new[] { 1, 3, 5, 506, 11, 8, 12 })]
    public void Lines_whose_length_follows_the_record_still_fail_on_a_broken_record(int[] record)
    {
        src.sexes[8] = 3;
        // Code 337 needs at least one name, and 506 needs complete pairs: 11, 8, 12 leaves office
        // 12 without a person. Both must fail with one report rather than print a partial line.
        Assert.Null(render(record));
        Assert.Single(src.reports);
    }

    [Theory]
    [InlineData(54, 26, "<eventt541>")]
    [InlineData(54, 25, "<eventt54-1>")]
    [InlineData(55, 26, "<eventt54-1>")]
    public void Decided_petitions_pick_their_closing_key_by_kind(int code, int kind, string last)
    {
        // a10 is -1, so the key shows which formula ran: `"eventt54" + (a10 + 2)` gives
        // `eventt541`, plain a10 gives `eventt54-1`. Only code 54 with kind 26 takes the first.
        // Both codes share the `eventt54` texts.
        var pieces = render(1, 3, 5, code, kind, 2, 3, 4, 5, 6, 7, 13, 9, -1)!;
        // The leading 0 or 1 separates code 54 from 55. Arguments a8 and a9, here 13 and 9, do not
        // reach the call; its last two slots are -1. It returns two of the six pieces.
        Assert.Equal($"reapplys2[{(code == 54 ? 0 : 1)},{kind},2,3,4,5,6,7,-1,-1]0", pieces[1]);
        Assert.Equal(last, pieces[^1]);
        Assert.Equal(6, pieces.Length);
    }

    [Theory]
    [InlineData(2, 1, 3)]
    [InlineData(12, 1, 3)]
    [InlineData(3, 3, 3)]
    [InlineData(6, 3, 3)]
    [InlineData(7, 7, 7)]
    [InlineData(8, 5, 5)]
    [InlineData(11, 5, 5)]
    public void Gathering_invitations_name_as_many_guests_as_their_kind_has(int kind, int accepted, int filed)
    {
        for (int id = 3; id <= 7; id += 2) src.sexes[id] = 3;
        // The same three pairs of office and guest go to both codes, so the piece count shows how
        // many guests a row used. Kind 2 gives 1 piece under 59 but 3 under 819; kind 7 gives 7
        // under both.
        foreach (var (code, count) in new[] { (59, accepted), (819, filed) })
        {
            var pieces = render(1, 3, 5, code, kind, 11, 3, 12, 5, 13, 7)!;
            Assert.Equal(count, pieces.Length);
            Assert.EndsWith($"<apply2{kind}0>", pieces[^1]);
        }
    }

    [Theory]
    [InlineData(192, 3, "<srela7>")]
    [InlineData(192, 4, "<srela6>")]
    [InlineData(386, 0, "<srela6>")]
    public void Rows_branch_on_the_tolerant_sex(int code, int sex, string key)
    {
        // A sex of 0 leaves person 8 unregistered, so the tolerant read answers 4 and `srela6` is
        // still chosen without a report.
        if (sex != 0) src.sexes[8] = sex;
        src.sexes[9] = 4;
        Assert.Contains(key, render(1, 3, 5, code, 11, 8, 9)![^1]);
    }

    [Theory]
    [InlineData(new[] { 236, 20 }, "Y3 M5 <eventt2360><kingdom0>")]
    [InlineData(new[] { 236, 40 }, "Y3 M5 <eventt2360>reposs(40)")]
    [InlineData(new[] { 443, 81, 8, 13 }, "Y3 M5 <pjob81> | name8 | <eventt4430><pjob13_3>")]
    [InlineData(new[] { 443, 81, 8, 12 }, "Y3 M5 <pjob81> | name8 | <eventt4430><pjob12>")]
    [InlineData(new[] { 683, 95, 8 }, "Y3 M5 <pjob95> | name8 | <eventt6830>{dname}<dname0><eventt6831><kingdom1>")]
    [InlineData(new[] { 415, 27, 2, 3, 11, 8, 6, 7, 1, 4 }, "Y3 M5 S11/3 | name8 | <apply0270><eventt4150><eventt4151><eventt4153> | name8 | <punish4>")]
    public void Variant_rows(int[] args, string expected)
    {
        src.sexes[8] = 3;
        // The pairs differ in the number that picks the branch: in 236, 20 gives a `kingdom` key
        // and 40 a `reposs` text; in 443, title 13 takes a sex suffix and 12 does not. In 415, a8
        // = 1 selects `eventt4151` and a9 = 4 selects `punish4`.
        Assert.Equal(expected, line([1, 3, 5, .. args]));
    }

    [Theory]
    [InlineData(new[] { 622, 11, 8, 12, 9, 1, 30 }, "Y3 M5 S11/3 | name8 | <eventt6220>S12/4 | name9 | <eventt6221> | name30 | <eventt6223>")]
    [InlineData(new[] { 622, 11, 8, 12, 9, 2, 30 }, "Y3 M5 S11/3 | name8 | <eventt6220>S12/4 | name9 | <eventt6222> | name30 | <eventt6223>")]
    [InlineData(new[] { 629, 8, 30, 12, 9, 55, 40, 30 }, "Y3 M5  | name8 | <eventt6290>zi(30) | name30 | <de>muqin(9)<eventt6291>S12/4 | name9 | <eventt6292><srela55><eventt6293>renamel(40)<eventt6294> | name40 | <eventt6295>")]
    [InlineData(new[] { 900, 11, 8, 12, 9 }, "Y3 M5 S11/3 | name8 | <eventt9000>S12/4 | name9 | <eventt9001> | name9 | <eventt7324>ta(8)<eventt7325>")]
    [InlineData(new[] { 901, 11, 8, 12, 9 }, "Y3 M5 S11/3 | name8 | <eventt9000>S12/4 | name9 | <eventt9001> | name9 | <eventt7330>ta(8)<eventt7325>")]
    public void Rows_read_the_fields_their_writers_store(int[] args, string expected)
    {
        src.sexes[8] = 3;
        src.sexes[9] = 4;
        // Only persons 8 and 9 are registered, so the name, `zi` and `renamel` reads of 30 and 40
        // must work from the id alone. Codes 900 and 901 share their opening and differ in one
        // key, `eventt7324` against `eventt7330`.
        Assert.Equal(expected, line([1, 3, 5, .. args]));
    }

    [Theory]
    [InlineData(2, "sunnv(30)")]
    [InlineData(3, "waisunnv(30)")]
    [InlineData(1, "nver(30)")]
    [InlineData(-1, "nver(30)")]
    public void Kin_word_of_a_descendant_follows_the_line(int kind, string word)
    {
        for (int id = 8; id <= 30; id++) src.sexes[id] = 3;
        // The kind is a7 and the descendant a8. Kind 2 gives `sunnv`, 3 gives `waisunnv`, and both
        // 1 and -1 give `nver`. Persons 8 to 30 are all registered, so a registry read cannot be
        // what fails the line.
        var pieces = render(1, 3, 5, 718, 11, 8, 14, 9, 15, 10, kind, 30)!;
        Assert.Equal(9, pieces.Length);
        Assert.Equal("<de>" + word, pieces[6]);
    }

    [Fact]
    public void The_war_tally_writes_the_working_copy_to_the_log_first()
    {
        // Render first, then look at the log, since rendering fills it. It holds the record
        // without its leading person number, one entry per value, and no `!!!!` line because
        // nothing failed. a1 picks both `kingdom1` keys, while 7 and 9 are printed as they stand.
        Assert.Equal(["Y3 M5 <eventt3240><kingdom1><eventt3241>7<eventt3242><kingdom1><eventt3243>9<eventt3244>"], render(1, 3, 5, 324, 1, 7, 9)!);
        Assert.Equal(["3", "5", "324", "1", "7", "9"], src.logs);
    }
}
