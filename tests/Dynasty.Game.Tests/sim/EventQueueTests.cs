/*
 * Checks that dns.addevent queues the caller's own array, not a copy, and that null adds no entry.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Sim;

public class EventQueueTests
{
    [Fact]
    public void An_event_is_queued_as_the_array_itself()
    {
        TestWorld.Reset();
        int[] e = [17, 4];
        dns.addevent(e);
        dns.addevent(null);
        e[1] = 5;
        Assert.Single(dns.events);
        Assert.Same(e, dns.events[0]);
    }
}
