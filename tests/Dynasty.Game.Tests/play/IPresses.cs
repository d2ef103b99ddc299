namespace Dynasty.Game.Tests.Play;

/// <summary>One thing a player could press now: a name for the failure report and what pressing does.</summary>
public sealed record Press(string name, Action act)
{
    /// <summary>The button pressed, when the press is one of a button: a second press may follow at its point.</summary>
    public string? at { get; init; }
}

/// <summary>
/// The presses one screen offers. To let the random player play a new screen, add a file
/// play/Presses.&lt;Screen&gt;.cs with a class implementing this interface; the player finds every such
/// class by itself. Offer presses only for what is shown now. <see cref="layer"/> ranks the screen: the
/// player chooses among the offers of the highest layer that offers anything (a dialog above a board
/// above the main screen), so a modal box is always answered first.
/// </summary>
public interface IPresses
{
    int layer { get; }

    IEnumerable<Press> offer(Player p);
}

/// <summary>The usual layers: the main screen, a standing board or panel, a modal box.</summary>
public static class Layers
{
    public const int main = 0;
    public const int board = 50;
    public const int panel = 70;
    /// <summary>
    /// A box that waits for an answer. The player reads from these layers whether the game waits, so they
    /// offer a press whenever a box is up, never by chance alone: else one look may see a box and the next
    /// none, and "next month" be pressed within the introduction or a month already played.
    /// </summary>
    public const int dialog = 100;
}
