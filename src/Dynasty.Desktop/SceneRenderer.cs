/*
 * Draws one frame by walking the scene, which calls back Visit for the nodes. Visit draws a node's
 * image, label and caret into the open sprite batch, and opens a new batch when the clip changes.
 * Positions stay in canvas units until the fit maps them to the screen. Draw sets the fit, bounds,
 * scissor and scene that the other methods read, so it has to run first.
 */
using Dynasty.Engine.UI;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using EColor = Dynasty.Engine.UI.Color;
using XColor = Microsoft.Xna.Framework.Color;

namespace Dynasty.Desktop;

/// <summary>
/// Draws the scene tree: images and panels, labels glyph by glyph where the headless layout put them,
/// clipped containers with the scissor test, and the hover, pressed and disabled looks of buttons. Glyphs
/// new to the font are rasterised before the frame's first batch (see <see cref="Prepare"/>).
/// </summary>
public sealed partial class SceneRenderer(GraphicsDevice device, SpriteBatch batch, FontBank fonts, TextureCache textures, Texture2D white)
    : ISceneVisitor
{
    private static readonly RasterizerState Scissored = new() { ScissorTestEnable = true, CullMode = CullMode.None };

    private CanvasFit fit;
    /// <summary>
    /// The part of the canvas area inside the viewport, in screen pixels; scissor rectangles are
    /// cut to it.
    /// </summary>
    private Rectangle bounds;
    /// <summary>
    /// The clip of the open batch, in canvas units.
    /// </summary>
    private RectF scissor;
    private Scene? scene;

    /// <summary>The button under the pointer, drawn a little lighter.</summary>
    public Button? Hovered { get; set; }

    public void Draw(Scene drawn, CanvasFit at)
    {
        Prepare(drawn, at);
        scene = drawn;
        fit = at;
        bounds = Rectangle.Intersect(fit.Area, device.Viewport.Bounds);
        scissor = new RectF(0, 0, Scene.CanvasWidth, Scene.CanvasHeight);
        Begin();
        drawn.Walk(this);
        batch.End();
        // Only after the batch has ended, since this may dispose textures that queued sprites
        // would still need.
        textures.EndFrame();
    }

    public void Visit(Node node, RectF screenRect, RectF clip, float alpha)
    {
        // Returning before the clip check keeps invisible nodes from splitting the batch.
        if (alpha <= 0) return;
        if (clip != scissor)
        {
            // Deferred sprites reach the device at End, under the scissor set then, so the old
            // batch must end before Begin changes the rectangle.
            batch.End();
            scissor = clip;
            Begin();
        }
        if (node.Image is { Enabled: true } image) DrawImage(node, image, screenRect, alpha);
        if (node.Label is { Enabled: true } label) DrawLabel(label, screenRect.X, screenRect.Y, alpha);
        if (node.Get<InputField>() is { } field && scene!.Focused == field) DrawCaret(node, screenRect, alpha);
    }

    private void Begin()
    {
        device.ScissorRectangle = Rectangle.Intersect(bounds, fit.ToScreen(scissor.X, scissor.Y, scissor.Width, scissor.Height));
        batch.Begin(SpriteSortMode.Deferred, BlendState.AlphaBlend, SamplerState.LinearClamp, null, Scissored);
    }

    private void DrawImage(Node node, Image image, RectF rect, float alpha)
    {
        var color = image.Color;
        Texture2D? texture;
        var button = node.Button;
        // A run-time texture wins, then the disabled sprite, then the node's own sprite; without
        // any, the white texture gives a plain coloured rectangle.
        if (image.Texture != null) texture = textures.Runtime(image.Texture);
        else if (button is { Interactable: false, DisabledSprite: not "" }) texture = textures.Sprite(button.DisabledSprite, image.Tint);
        else texture = image.Sprite.Length > 0 ? textures.Sprite(image.Sprite, image.Tint) : white;
        // A sprite that could not be found draws nothing.
        if (texture == null) return;
        if (button != null) color = Look(button, color);
        batch.Draw(texture, fit.ToScreen(rect.X, rect.Y, rect.Width, rect.Height), Premultiplied(color, alpha));
    }

    /// <summary>Pressed darkens, hover lightens, a disabled button takes its disabled colour.</summary>
    private EColor Look(Button button, EColor color)
    {
        var c = Multiply(color, button.LookColor);
        if (!button.Interactable) return c;
        // Held is tested before hover, so a pressed button under the pointer darkens.
        if (button.IsHeld) return Scale(c, 0.78f);
        return button == Hovered ? Lighten(c, 0.18f) : c;
    }

    /// <summary>
    /// 255 leaves a channel as it is; 200 times 128 gives 100, rounded down.
    /// </summary>
    private static EColor Multiply(EColor a, EColor b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    private static EColor Scale(EColor c, float f) => new((byte)(c.R * f), (byte)(c.G * f), (byte)(c.B * f), c.A);

    /// <summary>
    /// Moves each channel part of the way to 255: at 0.18, 0 becomes 45 and 255 stays.
    /// </summary>
    private static EColor Lighten(EColor c, float f) =>
        new((byte)(c.R + (255 - c.R) * f), (byte)(c.G + (255 - c.G) * f), (byte)(c.B + (255 - c.B) * f), c.A);

    /// <summary>
    /// AlphaBlend expects colour already multiplied by alpha, as the cached textures are: opaque
    /// white at alpha 0.5 becomes 0.5 in all four channels.
    /// </summary>
    private static XColor Premultiplied(EColor c, float alpha)
    {
        var a = c.A / 255f * alpha;
        return new XColor(c.R / 255f * a, c.G / 255f * a, c.B / 255f * a, a);
    }
}
