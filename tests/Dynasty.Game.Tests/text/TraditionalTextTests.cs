using System.Text.Json;

namespace Dynasty.Game.Tests.Text;

/// <summary>
/// The traditional dictionary is converted character by character, and some simplified characters stand for
/// two traditional ones: the converter takes the wrong one in these contexts, which the hand fixes mend.
/// </summary>
public class TraditionalTextTests
{
    private static readonly Dictionary<string, string> traditional = JsonSerializer.Deserialize<Dictionary<string, string>>(
        File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "text", "chztext", "af.json")))!;

    [Theory]
    [InlineData("前發", "hair is 髮")]
    [InlineData("後發", "hair is 髮")]
    [InlineData("出了大丑", "a disgrace is 醜")]
    [InlineData("士子云集", "gathering like clouds is 雲集")]
    [InlineData("準其", "granting is 准")]
    [InlineData("陛下準了", "granting is 准")]
    [InlineData("新制了", "making a garment is 製")]
    [InlineData("禮數週全", "thorough is 周全")]
    [InlineData("歸國覆命", "reporting back is 復命")]
    [InlineData("錶面", "a watch is no surface: 表面")]
    [InlineData("以御", "holding off a flood is 禦")]
    [InlineData("系一根", "tying is 繫")]
    [InlineData("之事，系", "being the doing of is 係")]
    [InlineData("鬱郁", "gloom doubled is 鬱鬱")]
    [InlineData("被衝至", "washed away is 沖")]
    [InlineData("出戏", "a play is 齣戲")]
    [InlineData("皆贊其", "praise is 讚")]
    public void No_text_takes_the_wrong_one_of_two_forms(string wrong, string why)
    {
        var bad = traditional.Where(t => t.Value.Contains(wrong, StringComparison.Ordinal)).Select(t => $"{t.Key}: {t.Value}");
        Assert.True(!bad.Any(), why + ": " + string.Join("; ", bad));
    }
}
