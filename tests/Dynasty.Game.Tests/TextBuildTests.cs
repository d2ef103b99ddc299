using System.Text.Json;

namespace Dynasty.Game.Tests;

public class TextBuildTests
{
    private static string RepoFile(params string[] parts)
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Dynasty.slnx"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine([dir!.FullName, .. parts]);
    }

    private static List<string> Keys(string path)
    {
        using var doc = JsonDocument.Parse(File.ReadAllText(path));
        return doc.RootElement.EnumerateObject().Select(p => p.Name).ToList();
    }

    [Fact]
    public void Packaged_dictionaries_are_built_from_the_fragments_and_share_keys()
    {
        var fromFragments = new List<string>();
        foreach (var f in Directory.GetFiles(RepoFile("text", "zh-Hans"), "*.json").OrderBy(f => Path.GetFileName(f), StringComparer.Ordinal))
            fromFragments.AddRange(Keys(f));
        var simplified = Keys(RepoFile("assets", "text", "chstext", "af.json"));
        var traditional = Keys(RepoFile("assets", "text", "chztext", "af.json"));
        Assert.Equal(fromFragments, simplified);
        Assert.Equal(simplified, traditional);
    }
}
