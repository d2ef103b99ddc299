using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.UI;

public class NodeTreeTests
{
    private static Node Tree()
    {
        var root = new Node("root");
        var top = root.Add(new Node("top"));
        var face = top.Add(new Node("face"));
        face.Add(new Node("name")).Add<Label>().Text = "first";
        face.Add(new Node("name")).Add<Label>().Text = "second";
        return root;
    }

    [Fact]
    public void PathFindsFirstSameNamedChildAndHiddenNodes()
    {
        var root = Tree();
        var top = root.Find("top")!;
        top.SetActive(false);

        var name = root.Find("top/face/name")!;
        Assert.Equal("first", name.Label!.Text);
        Assert.True(name.ActiveSelf);
        Assert.False(name.IsShown);
        Assert.Same(name, top.Find("face/name"));

        top.SetActive(true);
        Assert.True(name.IsShown);
    }

    [Fact]
    public void MissingPathsAreNullAndRecordedOnlyByFind()
    {
        var root = Tree();
        Node.Misses.Clear();
        Assert.Null(root.TryFind("top/nobody"));
        Assert.DoesNotContain(Node.Misses.Missing, m => m.Contains("nobody"));
        Assert.Null(root.Find("top/face/name/deeper"));
        Assert.Contains("root: top/face/name/deeper", Node.Misses.Missing);
    }

    [Fact]
    public void ReparentAndDestroyMoveWholeSubtrees()
    {
        var root = Tree();
        var face = root.Find("top/face")!;
        var other = root.Add(new Node("other"));
        face.SetParent(other);
        Assert.Null(root.TryFind("top/face"));
        Assert.Equal("first", root.Find("other/face/name")!.Label!.Text);
        Assert.Throws<InvalidOperationException>(() => other.SetParent(face));

        var name = face.Child("name")!;
        face.Destroy();
        Assert.Null(root.TryFind("other/face"));
        Assert.True(name.IsDestroyed);
        Assert.False(name.IsShown);
    }

    [Fact]
    public void ClonesShareNothingWithTheirTemplate()
    {
        var template = new Node("row") { Position = new(1, 2) };
        template.Add<Button>().Bind(() => { });
        var content = template.Add(new Node("content"));
        content.Add(new Node("Text")).Add<Label>().Text = "行";
        template.Add<ScrollView>().Content = content;

        var copy = template.Clone();
        copy.Position = new(50, 60);
        copy.Find("content/Text")!.Label!.Text = "改";
        copy.Find("content")!.Add(new Node("extra"));
        copy.Button!.Bind(() => { });

        Assert.Equal(new(1, 2), template.Position);
        Assert.Equal("行", template.Find("content/Text")!.Label!.Text);
        Assert.Single(template.Find("content")!.Children);
        Assert.Equal(1, template.Button!.ActionCount);
        Assert.Equal(0, template.Clone().Button!.ActionCount);
        Assert.Same(copy.Find("content"), copy.Get<ScrollView>()!.Content);
        Assert.Same(content, template.Get<ScrollView>()!.Content);
    }

    [Theory]
    // anchor min, anchor max, pivot, position, size delta → screen rect in a 200×100 parent at the canvas's top-left
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 20f, 10f, 90f, 45f, 20f, 10f)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 5f, -5f, 20f, 10f, 5f, 5f, 20f, 10f)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0f, 0f, -20f, -10f, 10f, 5f, 180f, 90f)]
    [InlineData(1f, 0f, 1f, 0f, 1f, 0f, 0f, 0f, 30f, 30f, 170f, 70f, 30f, 30f)]
    public void RectanglesFollowAnchorsAndPivot(float minX, float minY, float maxX, float maxY, float px, float py,
        float x, float y, float w, float h, float ex, float ey, float ew, float eh)
    {
        var scene = new Scene();
        var parent = scene.Root.Add(new Node("p") { Pivot = new(0, 1), SizeDelta = new(200, 100) });
        parent.SetAnchor(0, 1);
        var n = parent.Add(new Node("n") { AnchorMin = new(minX, minY), AnchorMax = new(maxX, maxY), Pivot = new(px, py), Position = new(x, y), SizeDelta = new(w, h) });
        Assert.Equal(new RectF(ex, ey, ew, eh), n.ScreenRect);

        n.SetSize(60, 40);
        Assert.Equal(60, n.Width);
        Assert.Equal(40, n.Height);
    }
}
