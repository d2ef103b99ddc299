/*
 * Checks how the rumour queue ages: dns.addgossip stores a record behind a counter of 6, and each
 * dns.cleargossip call stands for one month, lowering the counters and dropping what has run out
 * or lost a subject it needs alive.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

public class GossipQueueTests
{
    public GossipQueueTests() => TestWorld.Reset();

    private static person add(int id, bool live = true)
    {
        var p = new person { id = id, sex = 3 };
        dns.persons[id] = p;
        p.live = live;
        return p;
    }

    [Fact]
    public void A_rumour_starts_with_six_months_to_live_and_keeps_its_own_copy()
    {
        int[] told = [103, 8, 9];
        dns.addgossip(told);
        // Changing the caller's array after the call shows that the queue does not share it.
        told[1] = 0;
        Assert.Equal([6, 103, 8, 9], dns.gossips.Single());
    }

    [Fact]
    public void Rumours_are_told_for_six_months_in_their_order_and_twins_age_apart()
    {
        dns.cleargossip();
        Assert.Empty(dns.gossips);
        add(7);
        dns.addgossip([39, 7]);
        dns.addgossip([16, 7]);
        dns.cleargossip();
        dns.addgossip([16, 7]);
        dns.addgossip([39, 7]);
        // The first pair has aged five times and stands at 1, the second four times and stands at
        // 2. The second pair is queued in reverse order, so dropping the wrong twin would show in
        // the next check.
        for (int month = 0; month < 4; month++) dns.cleargossip();
        Assert.Equal([[1, 39, 7], [1, 16, 7], [2, 16, 7], [2, 39, 7]], dns.gossips);
        dns.cleargossip();
        Assert.Equal([[1, 16, 7], [1, 39, 7]], dns.gossips);
        dns.cleargossip();
        Assert.Empty(dns.gossips);
    }

    [Theory]
    [InlineData(11, true, true)]
    [InlineData(11, false, false)]
    [InlineData(16, false, true)]
    [InlineData(38, false, false)]
    [InlineData(39, false, true)]
    public void A_rumour_about_the_living_goes_with_its_subject(int code, bool alive, bool kept)
    {
        add(7, alive);
        dns.addgossip([code, 7]);
        dns.cleargossip();
        Assert.Equal(kept, dns.gossips.Count == 1);
    }

    [Fact]
    public void A_rumour_about_someone_not_registered_goes_only_when_it_needs_the_living()
    {
        dns.addgossip([25, 1234]);
        dns.addgossip([97, 1234, 1235]);
        dns.cleargossip();
        Assert.Equal([[5, 97, 1234, 1235]], dns.gossips);
    }
}
