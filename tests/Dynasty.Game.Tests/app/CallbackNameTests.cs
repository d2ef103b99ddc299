using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;
using Dynasty;

namespace Dynasty.Game.Tests.App;

/// <summary>
/// Dialogs, tips, timed steps, saves and server requests name the step they run next as text. Every such
/// name written in the game's code must name a method of the controller that takes what it is given.
/// </summary>
public class CallbackNameTests
{
    // What a named step is handed: nothing, the reply text, or the argument written at another position.
    private const int none = -1, text = -2;

    // The callers that take step names: which argument is a name, and what the step is called with.
    private static readonly Dictionary<string, (int name, int given)[]> callers = new()
    {
        ["showtip"] = [(1, none)],
        ["showenter"] = [(1, 2)],
        ["showask"] = [(1, 2), (3, 4)],
        ["showaskwithrect"] = [(1, 2), (3, 4)],
        ["showaskwithbt"] = [(1, 2), (3, 4)],
        ["showenterwithbt"] = [(1, 2)],
        ["showenterwithrect"] = [(1, none)],
        ["skipenter"] = [(1, none)],
        ["call"] = [(0, 1)],
        ["getpost"] = [(1, text), (2, none), (3, none)],
        ["getpostnowait"] = [(1, text), (2, none), (3, none)],
        ["request"] = [(1, text), (2, 6), (3, none)],
        ["getpost1"] = [(0, text)],
        ["savegame"] = [(0, none)],
        ["savegame1"] = [(0, none)],
        ["showinput"] = [(4, text)],
        ["showblackevent"] = [(1, none), (2, none)],
        ["showpunish"] = [(1, none)],
        ["showrename"] = [(3, none)],
        ["usedan"] = [(1, none)],
    };

    private static string sourceroot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Dynasty.slnx"))) dir = dir.Parent;
        return Path.Combine(dir?.FullName ?? throw new DirectoryNotFoundException("no Dynasty.slnx above the tests"), "src", "Dynasty.Game");
    }

    // The code without its comments; strings stay as they are.
    private static string code(string source)
    {
        var b = new StringBuilder(source.Length);
        for (var i = 0; i < source.Length; i++)
        {
            var c = source[i];
            if (c == '/' && i + 1 < source.Length && source[i + 1] == '/')
            {
                while (i < source.Length && source[i] != '\n') i++;
                b.Append('\n');
                continue;
            }
            b.Append(c);
            if (c is not ('"' or '\'')) continue;
            for (i++; i < source.Length && source[i] != c; i++)
            {
                b.Append(source[i]);
                if (source[i] == '\\') b.Append(source[++i]);
            }
            if (i < source.Length) b.Append(c);
        }
        return b.ToString();
    }

    /// <summary>The top-level arguments of the call whose "(" is at <paramref name="open"/>.</summary>
    private static List<string> arguments(string code, int open)
    {
        var args = new List<string>();
        var depth = 0;
        var start = open + 1;
        for (var i = open; i < code.Length; i++)
        {
            var c = code[i];
            if (c is '"' or '\'')
            {
                for (i++; i < code.Length && code[i] != c; i++)
                    if (code[i] == '\\') i++;
                continue;
            }
            if (c is '(' or '[' or '{') depth++;
            else if (c is ')' or ']' or '}')
            {
                if (--depth > 0) continue;
                args.Add(code[start..i].Trim());
                return args;
            }
            else if (c == ',' && depth == 1)
            {
                args.Add(code[start..i].Trim());
                start = i + 1;
            }
        }
        return args;
    }

    // The names written out whole in an argument (a choice between names counts each of them); a name
    // put together from pieces is left to the rules that build it.
    private static IEnumerable<string> names(string arg) =>
        arg.Contains('+') || arg.Contains("$\"") ? [] : Regex.Matches(arg, "(?<!\\[)\"([^\"]*)\"").Select(m => m.Groups[1].Value).Where(n => n.Length > 0);

    // What the step is called with: null for nothing, else the type when it can be told from the code.
    private static (bool given, Type? type) handed(List<string> args, int given)
    {
        if (given == none) return (false, null);
        if (given == text) return (true, typeof(string));
        if (given >= args.Count || args[given] is "null" or "" || args[given].StartsWith("null", StringComparison.Ordinal)) return (false, null);
        var a = args[given];
        if (Regex.IsMatch(a, @"^-?\d+$")) return (true, typeof(int));
        if (a.StartsWith('"')) return (true, typeof(string));
        if (a.StartsWith('[') || a.StartsWith("new int[]", StringComparison.Ordinal)) return (true, typeof(int[]));
        return (true, null);
    }

    private static bool takes(MethodInfo m, bool given, Type? type)
    {
        var ps = m.GetParameters();
        if (ps.Length == 0) return true;
        if (ps.Length != 1 || !given) return false;
        return type == null || ps[0].ParameterType.IsAssignableFrom(type);
    }

    [Fact]
    public void Every_step_named_in_the_code_is_a_method_of_the_controller_that_takes_what_it_is_given()
    {
        var methods = typeof(root).GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(m => m.GetParameters().Length <= 1 && !m.IsGenericMethodDefinition)
            .ToLookup(m => m.Name);
        var pattern = new Regex(@"\b(" + string.Join("|", callers.Keys) + @")\(");
        var faults = new List<string>();
        var checkedNames = new HashSet<string>();
        foreach (var file in Directory.EnumerateFiles(sourceroot(), "*.cs", SearchOption.AllDirectories))
        {
            var source = code(File.ReadAllText(file));
            foreach (Match m in pattern.Matches(source))
            {
                var args = arguments(source, m.Index + m.Length - 1);
                foreach (var (at, given) in callers[m.Groups[1].Value])
                {
                    if (at >= args.Count) continue;
                    var (isgiven, type) = handed(args, given);
                    foreach (var name in names(args[at]))
                    {
                        checkedNames.Add(name);
                        if (!methods[name].Any(x => takes(x, isgiven, type)))
                            faults.Add($"{Path.GetFileName(file)}: {m.Groups[1].Value} names \"{name}\", called with {(isgiven ? type?.Name ?? "an argument" : "nothing")}");
                    }
                }
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults));
        // the scan really reads the game's steps: the month's, the save's and the balance's among them
        Assert.Superset(new HashSet<string> { "addday1", "getv0", "getv", "newgame", "quitgame", "kingdead3" }, checkedNames);
    }
}
