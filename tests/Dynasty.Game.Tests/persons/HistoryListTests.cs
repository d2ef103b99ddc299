/*
 * Checks that HistoryList gives back each int array exactly as it was added and otherwise acts
 * like an ordinary list. One test sends records of many shapes through Add and reads them by
 * index, by walking and after TrimExcess; the other covers Insert, Clear and the exceptions.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Persons;

public class HistoryListTests
{
    public static TheoryData<string, int[]> Records => new()
    {
        { "an ordinary record", [7, 12, 3, 500, 1, 7] },
        { "a record naming another owner", [9, 12, 3, 500] },
        { "the month out of range", [7, 12, 40, 500] },
        { "a negative year", [7, -3, 2, 500] },
        { "a year too large to pack", [7, 1 << 27, 2, 1] },
        { "numbers at the ends of the range", [7, 5, 6, int.MaxValue, int.MinValue, -1, 0, 127, 128, -64, -65] },
        { "owner and date only", [7, 1, 1] },
        { "owner and year", [7, 1] },
        { "owner only", [7] },
        { "empty", [] },
    };

    // every record reads back equal to what was added, whatever its shape, among others of the same owner
    [Theory]
    [MemberData(nameof(Records))]
    public void A_record_reads_back_as_it_was_added(string why, int[] record)
    {
        // The tested record sits between two ordinary ones of owner 7, so a wrong length or offset
        // would also spoil a neighbour.
        var h = new HistoryList();
        h.Add([7, 1, 1, 900]);
        h.Add(record);
        h.Add([7, 99, 12, 901, -5]);

        Assert.True(h.Count == 3, why);
        Assert.Equal(record, h[1]);
        Assert.Equal([7, 1, 1, 900], h[0]);
        // Read again after h[0], since the result must not depend on which record was read before.
        Assert.Equal(record, h[1]);
        Assert.Equal([[7, 1, 1, 900], record, [7, 99, 12, 901, -5]], h.ToList());
        Assert.Equal([7, 99, 12, 901, -5], h[^1]);
        h.TrimExcess();
        Assert.Equal(record, h[1]);
    }

    [Fact]
    public void Insert_clear_and_a_change_while_walking_behave_as_a_list_does()
    {
        var h = new HistoryList();
        h.Add([3, 1, 1, 10]);
        h.Add([3, 1, 2, 11]);
        h.Insert(1, [3, 1, 1, 906]);
        Assert.Equal([[3, 1, 1, 10], [3, 1, 1, 906], [3, 1, 2, 11]], h.ToList());
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var r in h) h.Add(r);
        });
        Assert.Throws<ArgumentOutOfRangeException>(() => h[h.Count]);
        h.Clear();
        Assert.Empty(h);
        // Owner 4 follows owner 3 here, so nothing of the earlier owner may outlast Clear.
        h.Add([4, 2, 2, 12]);
        Assert.Equal([4, 2, 2, 12], h[0]);
    }
}
