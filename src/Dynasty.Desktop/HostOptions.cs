using System.Globalization;

namespace Dynasty.Desktop;

/// <summary>What the command line asked of this run.</summary>
public sealed class HostOptions
{
    /// <summary>Folder for saves and the log, in place of the user's data folder.</summary>
    public string? DataDir { get; private set; }

    /// <summary>Seed for the one random source, so a run can repeat.</summary>
    public int? Seed { get; private set; }

    /// <summary>PNG to write after <see cref="Frames"/> frames, then quit.</summary>
    public string? Screenshot { get; private set; }

    public int Frames { get; private set; } = 1;

    /// <summary>Runs the population editor in place of the game.</summary>
    public bool Editor { get; private set; }

    public static HostOptions Parse(IReadOnlyList<string> args)
    {
        var o = new HostOptions();
        for (var i = 0; i < args.Count; i++)
        {
            // "--flag=value" reads as "--flag value", as the data folder's own reader takes it
            var flag = args[i];
            string? inline = null;
            if (flag.StartsWith("--", StringComparison.Ordinal) && flag.IndexOf('=') is > 2 and var eq)
                (flag, inline) = (flag[..eq], flag[(eq + 1)..]);
            string Value() => inline ?? (i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{flag} needs a value"));
            switch (flag)
            {
                case "--data": o.DataDir = Value(); break;
                case "--seed": o.Seed = Number(flag, Value()); break;
                case "--screenshot": o.Screenshot = Value(); break;
                case "--frames":
                    o.Frames = Number(flag, Value());
                    if (o.Frames < 1) throw new ArgumentException("--frames must be at least 1");
                    break;
                case "--editor": o.Editor = true; break;
                default: throw new ArgumentException($"unknown option {flag}");
            }
        }
        return o;
    }

    private static int Number(string flag, string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : throw new ArgumentException($"{flag} wants a whole number, not {text}");

    public const string Usage = "usage: Dynasty [--data DIR] [--seed N] [--screenshot FILE.png [--frames N]] [--editor]";
}
