/*
 * Checks the wording of petitions as read back from the queues, both the one-line text of
 * dns.reapplys and the pieces of dns.reapplys1. The constructor sets up persons 2 to 4; read()
 * files a record and returns both texts for it, and the tests build the expected strings from af,
 * s and f. Pieces such as "name3" stand where the detail page puts the name of that person, while
 * the list line has the name written out.
 */
using Dynasty;
using Realm = Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>The petition list's lines and the detail page's pieces, read from the queues.</summary>
public class PetitionTextTests
{
    public PetitionTextTests()
    {
        Realm.Reset();
        Realm.add(2, job: 12);
        Realm.add(3, sex: 4);
        Realm.add(4, pjob: -1);
        Realm.crown();
    }

    private static string af(string key) => dns.af[key];

    /// <summary>
    /// The standing of a person, put in front of the name where a text shows both.
    /// </summary>
    private static string s(int id) => dns.persons[id].rejobints(false);

    private static string f(int id) => dns.rename(id);

    // The list line and the detail pieces of a record filed last in its queue; a petition without words has no pieces.
    private static (string line, string[] pieces) read(int queue, int[] record)
    {
        dns.apply[queue].Add(record);
        var j = dns.apply[queue].Count - 1;
        // reapplys1 returns null for a petition without words; "none" makes that comparable with
        // an ordinary array.
        return (dns.reapplys(queue, j), dns.reapplys1(queue, j) ?? ["none"]);
    }

    [Fact]
    public void An_heir_for_a_house_names_the_child_without_a_standing_and_a_match_with_one()
    {
        var (line, pieces) = read(3, [3, 2, 3]);
        // Kind 3 leaves out the standing of the child, while kind 2 below puts s(3) before the
        // name in both texts.
        Assert.Equal(af("apply330") + " " + f(3) + " " + af("apply331"), line);
        Assert.Equal([af("apply330"), "name3", af("apply331")], pieces);
        (line, pieces) = read(3, [2, 2, 3]);
        Assert.Equal(af("apply320") + " " + s(3) + f(3) + " " + af("apply321"), line);
        Assert.Equal([af("apply320") + s(3), "name3", af("apply321")], pieces);
    }

    [Theory]
    [InlineData(5, "apply350", "", "apply352")]
    [InlineData(6, "apply360", " apply362", "apply361")]
    public void The_sum_offered_for_an_exile_shows_only_on_the_detail_page(int kind, string head, string tail, string after)
    {
        var (line, pieces) = read(3, [kind, 2, 4, 8000]);
        // Only kind 6 has words after the name. Its key is written with a leading space in the
        // data, so it is trimmed before the lookup.
        Assert.Equal(af(head) + " " + f(4) + (tail == "" ? "" : " " + af(tail.Trim())), line);
        // Both kinds open with apply351 and the sum 8000, then differ in the key that follows.
        Assert.Equal([af("apply351") + "8000" + af(after), "name4"], pieces);
    }

    [Fact]
    public void A_request_of_an_unknown_kind_has_no_words()
    {
        // Kind 12 lies past the last request kind that has texts.
        var (line, pieces) = read(3, [12, 2, 3]);
        Assert.Equal("", line);
        Assert.Equal(["none"], pieces);
    }

    [Fact]
    public void A_gift_of_money_shows_its_sum_on_the_detail_page_and_the_giver_in_the_list()
    {
        // The list closes with apply402 and leaves the sum out; the detail page puts 5000 between
        // apply400 and apply401.
        var (line, pieces) = read(4, [0, 2, 5000]);
        Assert.Equal(s(2) + f(2) + " " + af("apply402"), line);
        Assert.Equal([s(2), "name2", af("apply400") + "5000" + af("apply401")], pieces);
        (line, pieces) = read(4, [4, 2, 3]);
        Assert.Equal(s(2) + f(2) + " " + af("apply411"), line);
        // For gift 4 the last slot is a place and not a person, so it is read through reposs.
        Assert.Equal(af("apply440") + dns.reposs(3) + af("apply441"), pieces[^1]);
        // Keys join queue, kind and part number, so kind 10 gives apply4100 and apply4101.
        Assert.Equal([s(2), "name2", af("apply4100"), "name3", af("apply4101")], read(4, [10, 2, 3]).pieces);
    }

    [Fact]
    public void A_complaint_of_kind_eight_shows_only_its_target()
    {
        // The petitioner 2 and the fifth slot 4 are both in the record, yet neither appears in the
        // words.
        var (line, pieces) = read(1, [8, 2, 3, 1, 4]);
        Assert.Equal(af("applyt1") + " " + s(3) + f(3) + " " + af("apply180"), line);
        Assert.Equal([af("applyt1") + s(3), "name3", af("apply180")], pieces);
    }

    [Fact]
    public void A_complaint_naming_the_wronged_reads_both_and_closes_with_its_second_word()
    {
        // The fifth slot is the wronged person here, named between apply170 and apply171; the
        // petitioner is again left out.
        var (line, pieces) = read(1, [7, 2, 3, 1, 4]);
        Assert.Equal(string.Join(" ", af("applyt1"), s(3) + f(3), af("apply170"), s(4) + f(4), af("apply171")), line);
        Assert.Equal([af("applyt1") + s(3), "name3", af("apply170") + s(4), "name4", af("apply171")], pieces);
    }

    [Fact]
    public void A_wedding_names_both_partners_and_a_festival_only_itself()
    {
        // The partners come from the last two slots. The list gives bare names, the detail page
        // adds their standings, and host 2 appears in neither.
        var (line, pieces) = read(2, [7, 2, 3, 4]);
        Assert.Equal(string.Join(" ", af("applyt2"), f(3), af("he"), f(4), af("de") + af("apply270")), line);
        Assert.Equal([af("applyt2") + s(3), "name3", af("he") + s(4), "name4", af("de") + af("apply270")], pieces);
        (line, pieces) = read(2, [1, -1]);
        // With no names to set apart, the two texts are joined without a space.
        Assert.Equal(af("applyt2") + af("apply210"), line);
        Assert.Equal([af("applyt2") + af("apply210")], pieces);
    }
}
