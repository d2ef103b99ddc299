/*
 * Checks the path from scene JSON text to a live node tree. One test loads the packaged scene
 * files through the headless host; the others feed inline text to a loader working on a fresh
 * scene, so each mistake or feature stands alone. Custom widgets must be registered by type name
 * before the text that uses them is loaded. Results are then read back by node path or by running
 * frames.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.Hosting;

public class SceneFileTests
{
    [Fact]
    public void EveryPackagedSceneFileLoads()
    {
        var files = Directory.GetFiles(HeadlessHost.SceneFolder, "*.json");
        Assert.NotEmpty(files);
        var host = new HeadlessHost().Load();
        Assert.NotEmpty(host.Scene.Root.Children);
        // The host returns the paths it could not resolve, so an empty answer means that all of
        // these exist.
        Assert.Empty(host.MissingPaths(["fixture/list/content", "fixture/name/Placeholder", "fixturerow"]));
        Assert.Equal(["nothing/here"], host.MissingPaths(["fixture/ok", "nothing/here"]));
    }

    [Theory]
    [InlineData("""{ "panels": [ { "name": "a", "colour": "#fff" } ] }""", "unknown key colour")]
    [InlineData("""{ "panels": [ { "name": "a", "label": { "txt": "x" } } ] }""", "Label has no txt")]
    [InlineData("""{ "panels": [ { "name": "a", "use": "missing" } ] }""", "no template missing")]
    [InlineData("""{ "panels": [ { "name": "a", "widgets": [ { "type": "showints" } ] } ] }""", "unknown widget showints")]
    [InlineData("""{ "panel": [] }""", "unknown section")]
    public void MistakesInASceneFileAreNamed(string text, string message)
    {
        // The name given to LoadText does not have to exist on disk; it only has to open the error
        // message so a reader can find the faulty file.
        var e = Assert.Throws<InvalidDataException>(() => new SceneLoader(new Scene()).LoadText(text, "bad.json"));
        Assert.Contains(message, e.Message);
        Assert.StartsWith("bad.json", e.Message);
    }

    /// <summary>
    /// The loader fills the field id and the property Step from the keys "id" and "step"; Value is
    /// only changed by frames.
    /// </summary>
    public sealed class Counter : Component
    {
        public string id = "";
        public int Step { get; set; }
        public int Value;

        public override void Update(float deltaTime) => Value += Step;
    }

    [Fact]
    public void TemplatesAndWidgetsComeFromTheFile()
    {
        var scene = new Scene();
        // The loader must also accept the comma after the last child.
        new SceneLoader(scene).Register("counter", () => new Counter()).LoadText("""
            // comments are allowed
            {
              "templates": [ { "name": "card", "size": [50, 20], "label": { "text": "卡", "color": "#ff0000" } } ],
              "panels": [
                { "name": "p", "children": [
                  { "name": "one", "use": "card", "pos": [5, 0], "widgets": [ { "type": "counter", "id": "money", "step": 2 } ] },
                ] }
              ]
            }
            """);
        var one = scene.Need("p/one");
        Assert.Equal("卡", one.Label!.Text);
        Assert.Equal(new Color(255, 0, 0), one.Label.Color);
        Assert.Equal(new(5, 0), one.Position);
        // Widgets added where a template is used must not leak back into the template itself.
        Assert.Equal("", scene.Template("card")!.Get<Counter>()?.id ?? "");
        var counter = one.Need<Counter>();
        Assert.Equal("money", counter.id);
        scene.Frame(0.1f);
        scene.Frame(0.1f);
        // Two frames at step 2 make 4, so a frame updates the counter once.
        Assert.Equal(4, counter.Value);
    }
}
