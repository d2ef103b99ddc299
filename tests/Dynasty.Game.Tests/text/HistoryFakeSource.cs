/*
 * Stands in for the game's dictionaries and registry by building each text from the call's own
 * arguments, so an expected string shows which lookup ran with which number. Tests seed `sexes`,
 * `missingkeys` and `reproslength` before rendering, then read `logs` and `reports`.
 */
using System.Globalization;
using Dynasty;

namespace Dynasty.Game.Tests.Text;

/// <summary>A source whose texts show what they were made from, so a test reads the row back from the pieces.</summary>
internal sealed class HistoryFakeSource : IHistorySource
{
    public readonly HashSet<string> missingkeys = new();
    public readonly Dictionary<int, int> sexes = new();
    public readonly List<string> logs = new();
    public readonly List<string> reports = new();
    public int reproslength = 1;

    public string af(string key) => missingkeys.Contains(key) ? throw new KeyNotFoundException(key) : "<" + key + ">";
    public string helps(string key) => "{" + key + "}";
    public string getyear(int year) => "Y" + year + " ";
    public string getmonth(int month) => "M" + month + " ";
    public string rejobints(int job, int sex) => $"S{job}/{sex}";
    public string repjob(int pjob, int sex) => $"J{pjob}/{sex}";
    public string text(string fn, int x) => fn + "(" + x.ToString(CultureInfo.InvariantCulture) + ")";

    /// <summary>
    /// Order matters: `sex` answers 4 for an unregistered person, while other reads throw for one.
    /// Remaining fields give 100 + x, so person 8 yields 108, seen as `reposs(108)`.
    /// </summary>
    public int number(string fn, int x) => fn switch
    {
        "sex" => sexes.GetValueOrDefault(x, 4),
        _ when !sexes.ContainsKey(x) => throw new KeyNotFoundException("person " + x),
        "sexof" => sexes[x],
        _ => 100 + x,
    };

    /// <summary>
    /// Null stands for a project without a phrase: `repros` with a first argument above 24.
    /// </summary>
    public string[]? expand(string fn, int[] args) => fn == "repros" && args[0] > 24
        ? null
        : Enumerable.Range(0, fn == "repros" ? reproslength : 2).Select(i => fn + "[" + string.Join(",", args) + "]" + i).ToArray();

    public void log(string line) => logs.Add(line);
    public void posterr(string text) => reports.Add(text);
}
