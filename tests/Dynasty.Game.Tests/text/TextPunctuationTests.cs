using System.Text.Json;
using System.Text.RegularExpressions;
using Dynasty;
using Dynasty.Game.Tests.Sim;

namespace Dynasty.Game.Tests.Text;

/// <summary>Chinese text takes full-width punctuation, and a line that ends a sentence closes it.</summary>
public class TextPunctuationTests
{
    // comma-separated entries by design, read by the code and never shown whole
    private static readonly HashSet<string> namelists = ["allnamel", "allnamef", "allnamef1", "soulname"];

    private static readonly Regex chinese = new(@"[\u3400-\u9fff]");
    private static readonly Regex ascii = new("[,:?;!]");
    private static readonly Regex closed = new("[。！？」』…）]$");

    public static TheoryData<string> Variants => new() { "chstext", "chztext" };

    private static Dictionary<string, string> dictionary(string variant)
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "text", variant, "af.json");
        return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path))!;
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void Chinese_texts_hold_no_ascii_commas_colons_or_question_marks(string variant)
    {
        var bad = dictionary(variant)
            .Where(t => !namelists.Contains(t.Key) && chinese.IsMatch(t.Value) && ascii.IsMatch(t.Value))
            .Select(t => $"{t.Key}: {t.Value}");
        Assert.Empty(bad);
    }

    [Theory]
    [MemberData(nameof(Variants))]
    public void The_traditional_dictionary_keeps_the_closing_marks_of_the_simplified_one(string variant)
    {
        var simplified = dictionary("chstext");
        var other = dictionary(variant);
        var bad = simplified.Where(t => closed.IsMatch(t.Value) != closed.IsMatch(other[t.Key])).Select(t => t.Key);
        Assert.Empty(bad);
    }

    /// <summary>
    /// Every event notice, as the dialog shows it with persons 1 to 3 (who double as provinces and
    /// kingdoms), ends its sentence and holds no ASCII punctuation.
    /// </summary>
    [Fact]
    public void Every_event_notice_ends_its_sentence()
    {
        var bad = new List<string>();
        var seen = 0;
        for (var code = 0; code < 100; code++)
        {
            var s = new TurnScreen();
            s.add();
            s.add(4);
            s.add();
            dns.addevent([code, 1, 2, 3, 1, 2, 3, 1]);
            s.r.showevent();
            s.host.Advance(0.3);
            var dialog = new[] { "this1/enterwithbt", "this1/yesornowithbt" }.FirstOrDefault(s.shown);
            if (dialog == null) continue;
            seen++;
            var text = string.Concat(s.pieces(dialog + "/Image/Text"));
            if (!closed.IsMatch(text) || ascii.IsMatch(text)) bad.Add($"{code}: {text}");
        }
        Assert.True(seen > 50, $"only {seen} notices opened");
        Assert.Empty(bad);
    }
}
