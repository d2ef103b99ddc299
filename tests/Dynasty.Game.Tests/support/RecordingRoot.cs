using Dynasty;

namespace Dynasty.Game.Tests.Support;

/// <summary>A main controller that only writes down what the rules asked of it.</summary>
public class RecordingRoot : root
{
    public readonly List<(string tip, string func0)> tips = new();
    public readonly List<string> errors = new();
    public readonly List<string> enters = new();
    public int faces;
    public int kingdeaths;
    public int logs;

    public override void showtip(string tip, string func0) => tips.Add((tip, func0));

    /// <summary>Notes the year-end box and dismisses it at once, as a player pressing its button.</summary>
    public override void showenterwithrect(string text, string func)
    {
        enters.Add(text);
        call(func);
    }

    public override void refreshface() => faces++;

    public override void posterr(string text) => errors.Add(text);

    /// <summary>The month log would open here; the month's chosen records stay in the month's list.</summary>
    public override void showallhistory() => logs++;

    // the succession's first step without its box: this controller is on no scene
    public override void kingdead()
    {
        kingdeaths++;
        dns.ongame = false;
    }
}
