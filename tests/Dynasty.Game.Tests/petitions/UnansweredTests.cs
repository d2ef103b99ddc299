using Dynasty;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Petitions;

/// <summary>What the ruler leaves unanswered counts as refused when the next month is pressed.</summary>
public class UnansweredTests
{
    private sealed class PressRoot : RecordingRoot
    {
        public override void dismain()
        {
        }
    }

    [Fact]
    public void Accusations_complaints_and_requests_left_over_are_refused_at_the_press()
    {
        var rnd = Start(strict: false);
        dns.root0 = dns.canvas = new PressRoot();
        dns.ints["year"] = 2;
        var king = Crown();
        dns.pjobp[80] = [Add(pjob: 80, pos: 20).id];
        dns.pjobp[90] = [Add(pjob: 90, pos: 30).id];
        // the ruler dies in the roll, so no month of the world runs after the refusals
        king.age = 50;
        king.tags.Add(17);
        Child(king, Add(sex: 4, age: 10));
        rnd.Then(0.01f);
        person a = Add(), b = Add(), c = Add();
        int[] accusation = [1, a.id, b.id, 0], complaint = [3, b.id, a.id, 1, c.id], request = [8, c.id, a.id];
        dns.apply[0].Add(accusation);
        dns.apply[1].Add(complaint);
        dns.apply[3].Add(request);
        int stored(person p) => p.loyalty.GetValueOrDefault(king.id);
        var before = (stored(a), stored(b), stored(c));

        Root.shownext();

        // a: −2 accusing, +6 complained of; b: +3 accused, −5 complaining; c: −5 wronged, −3 refused
        Assert.Equal((before.Item1 + 4, before.Item2 - 2, before.Item3 - 8), (stored(a), stored(b), stored(c)));
        int[] codes(person p) => p.history.Select(h => h[3]).Where(code => code is 54 or 55 or 57).ToArray();
        Assert.Equal([54, 55, 57], codes(king));
        Assert.All(king.history.Where(h => h[3] is 54 or 55), h => Assert.Equal(1, h[^1]));
        Assert.Equal(1, king.history.Single(h => h[3] == 57)[^1]);
    }
}
