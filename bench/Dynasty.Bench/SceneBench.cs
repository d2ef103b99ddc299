using BenchmarkDotNet.Attributes;
using Dynasty.Engine.Text;
using Dynasty.Engine.UI;

namespace Dynasty.Bench;

/// <summary>
/// Stepping and drawing the 2,000-node scene without a window: a frame's updates and layout pass, and the
/// walk with the text layout that drawing reads (glyph positions of every line, colour runs).
/// </summary>
[MemoryDiagnoser]
public class SceneBench
{
    private Scene scene = null!;
    private readonly GlyphWalker walker = new();
    private Label[] labels = [];
    private string[] texts = [];
    private int flip;

    [GlobalSetup]
    public void Setup()
    {
        TextMeasurer.Shared = TextMeasurer.FromAssets(Path.Combine(AppContext.BaseDirectory, "assets"));
        scene = BenchScene.Build();
        labels = Labels(scene.Root).ToArray();
        var rng = new Random(7);
        texts = labels.Select((_, i) => BenchScene.Line(rng, i % 5 == 0)).ToArray();
        scene.Frame(1 / 60f);
        scene.Walk(walker);
    }

    /// <summary>One frame: component updates, timed routines and the layout pass.</summary>
    [Benchmark]
    public void Step() => scene.Frame(1 / 60f);

    /// <summary>What the window does each frame before the GPU: every shown node and every glyph of every label.</summary>
    [Benchmark]
    public int DrawWalk()
    {
        walker.Glyphs = 0;
        scene.Walk(walker);
        return walker.Glyphs;
    }

    /// <summary>Every label's text changed, then drawn: the whole text layout of 500 Chinese labels.</summary>
    [Benchmark]
    public int RelayoutAndDrawWalk()
    {
        flip ^= 1;
        for (var i = 0; i < labels.Length; i++) labels[i].Text = flip == 1 ? texts[i] : texts[(i + 1) % texts.Length];
        return DrawWalk();
    }

    private static IEnumerable<Label> Labels(Node node)
    {
        if (node.Label != null) yield return node.Label;
        foreach (var c in node.Children)
            foreach (var l in Labels(c)) yield return l;
    }

    /// <summary>Reads what the renderer reads, glyph by glyph.</summary>
    private sealed class GlyphWalker : ISceneVisitor
    {
        public int Glyphs;
        public float Checksum;

        public void Visit(Node node, RectF screenRect, RectF clip, float alpha)
        {
            if (node.Image is { } image) Checksum += image.Color.R * alpha;
            if (node.Label is not { } label) return;
            var layout = label.Layout;
            var x = layout.GlyphX;
            for (var li = 0; li < layout.Lines.Count; li++)
            {
                var line = layout.Lines[li];
                for (var k = line.Start; k < line.Start + line.Length; k++) Checksum += screenRect.X + x[k] + line.Baseline;
                Glyphs += line.Length;
            }
            Glyphs += layout.Pieces.Count - layout.Lines.Count;
        }
    }
}
