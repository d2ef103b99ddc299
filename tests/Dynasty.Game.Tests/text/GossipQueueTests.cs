using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Text;

public class GossipQueueTests
{
    [Fact]
    public void A_rumour_starts_with_six_months_to_live_and_keeps_its_own_copy()
    {
        TestWorld.Reset();
        int[] told = [103, 8, 9];
        dns.addgossip(told);
        told[1] = 0;
        Assert.Equal([6, 103, 8, 9], dns.gossips.Single());
    }
}
