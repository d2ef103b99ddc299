using System.Runtime.CompilerServices;
using Dynasty.Engine.UI;
using FontStashSharp;
using FontStashSharp.Interfaces;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XColor = Microsoft.Xna.Framework.Color;

namespace Dynasty.Desktop;

public sealed partial class SceneRenderer
{
    private GlyphWalk? glyphWalk;
    private NoDraw? noDraw;

    // the layouts whose glyphs are rasterised, with the size they were set at: a label keeps its layout
    // until its text or style changes, so a screen that stays costs one lookup a label
    private readonly ConditionalWeakTable<Engine.Text.TextLayout, StrongBox<float>> prepared = new();

    /// <summary>
    /// Rasterises the glyphs the scene's labels will draw at this fit that the font does not hold yet. A
    /// glyph goes into the font's atlas, and writing a texture the frame has already drawn with waits until
    /// the card has finished those draws: done amid the batches, every clipped list with new names stalls
    /// the frame once per batch.
    /// </summary>
    public void Prepare(Scene drawn, CanvasFit at)
    {
        fit = at;
        drawn.Walk(glyphWalk ??= new GlyphWalk(this));
    }

    private void PrepareGlyphs(Label label)
    {
        var layout = label.Layout;
        var lines = layout.Lines;
        if (lines.Count == 0) return;
        var size = label.FontSize * fit.Scale;
        if (prepared.TryGetValue(layout, out var done) && done.Value == size) return;
        var font = fonts.Get(size, label.Bold);
        noDraw ??= new NoDraw(device);
        for (var li = 0; li < lines.Count; li++)
            font.DrawText(noDraw, new StringSegment(layout.Plain, lines[li].Start, lines[li].Length), Vector2.Zero, XColor.White);
        prepared.AddOrUpdate(layout, new StrongBox<float>(size));
    }

    /// <summary>The labels the drawing walk will draw, visited the same way.</summary>
    private sealed class GlyphWalk(SceneRenderer renderer) : ISceneVisitor
    {
        public void Visit(Node node, RectF screenRect, RectF clip, float alpha)
        {
            if (alpha > 0 && node.Label is { Enabled: true } label) renderer.PrepareGlyphs(label);
        }
    }

    /// <summary>Draws nothing: the font still rasterises what it is asked to draw.</summary>
    private sealed class NoDraw(GraphicsDevice device) : IFontStashRenderer
    {
        public GraphicsDevice GraphicsDevice => device;

        public void Draw(Texture2D texture, Vector2 pos, Rectangle? src, XColor color, float rotation, Vector2 scale, float depth)
        {
        }
    }
}
