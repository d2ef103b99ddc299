/*
 * Checks which personal records shownext2 copies into dns.allhistory, the log of the month. Each
 * test gives people records with addhistory, runs the step and looks at the log. In an entry index
 * 0 is the owner, 0 in the log's copies, index 2 the month and index 3 the code.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

public class MonthLogSelectionTests
{
    /// <summary>
    /// Two such children are enough to bring the ruler's own records into the log; one is not.
    /// </summary>
    private static person Titled(person parent)
    {
        var c = Add(age: 12, pjob: 13);
        Child(parent, c);
        return c;
    }

    [Fact]
    public void The_log_keeps_the_records_of_officials_consorts_and_their_kin_once_each_and_without_owner()
    {
        Start();
        dns.ints["month"] = 5;
        var king = Crown();
        var official = Add();
        official.jobl = 2;
        var son = Add(age: 8);
        Child(official, son);
        var stranger = Add();
        official.addhistory([500, 1]);
        // Codes 17 and 874 stay out of the log although the son is an official's kin; the plea,
        // held by both, comes in once.
        son.addhistory([17, 2]);
        son.addhistory([874, 3, 4]);
        stranger.addhistory([500, 5]);
        int[] plea = [418, 0, official.id, 0, son.id];
        official.addhistory(plea);
        son.addhistory(plea);
        king.addhistory([500, 6]);

        Root.shownext2();

        Assert.Equal([[0, 1, 5, 500, 1], [0, 1, 5, .. plea]], dns.allhistory);
        // the log's copies lose their owner; the persons' own records keep theirs
        Assert.Equal(official.id, official.history[0][0]);
        Assert.Equal(stranger.id, stranger.history[0][0]);
        Assert.Equal(1, ((RecordingRoot)Root).logs);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_rulers_own_records_show_only_when_the_ruler_is_kin_of_more_than_one(int children, bool shown)
    {
        Start();
        var king = Crown();
        for (var i = 0; i < children; i++) Titled(king);
        king.addhistory([500, 7]);

        Root.shownext2();

        Assert.Equal(shown, dns.allhistory.Any(h => h[3] == 500));
    }

    [Fact]
    public void With_the_starred_filter_only_starred_persons_count_and_no_star_leaves_the_log_empty()
    {
        Start();
        Crown();
        dns.sf["filterlog"] = "1";
        var official = Add();
        official.jobl = 1;
        official.addhistory([500, 1]);

        Root.shownext2();
        Assert.Empty(dns.allhistory);

        // The star is what admits the official: his office alone left the log empty just before.
        dns.onstars.Add(official.id);
        official.addhistory([500, 2]);
        Root.shownext2();
        Assert.Equal(500, Assert.Single(dns.allhistory)[3]);
    }

    [Fact]
    public void Without_a_ruler_the_admirers_are_skipped_and_the_log_is_still_chosen()
    {
        // No Crown() here, so the step has to get by without a ruler.
        Start();
        var official = Add();
        official.jobl = 3;
        official.addhistory([500, 1]);

        Root.shownext2();

        Assert.Single(dns.allhistory);
    }
}
