using Dynasty;

namespace Dynasty.Game.Tests.Support;

/// <summary>A main controller that only writes down what the rules asked of it.</summary>
public class RecordingRoot : root
{
    public readonly List<(string tip, string func0)> tips = new();
    public readonly List<string> errors = new();
    public int faces;
    public int kingdeaths;

    public override void showtip(string tip, string func0) => tips.Add((tip, func0));

    public override void refreshface() => faces++;

    public override void posterr(string text) => errors.Add(text);

    // the succession's first step without its box: this controller is on no scene
    public override void kingdead()
    {
        kingdeaths++;
        dns.ongame = false;
    }
}
