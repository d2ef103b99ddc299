using Dynasty.Engine.Text;

namespace Dynasty.Engine.UI;

/// <summary>
/// A text label. Markup (see <see cref="Markup"/>) colours runs when <see cref="RichText"/> is on. The layout
/// is cached until the text, the style or the rectangle's size changes, so drawing every frame costs nothing.
/// </summary>
public sealed class Label : Component
{
    private string text = "";
    private TextStyle style = new(Size: 28);
    private TextLayout? layout;
    private float layoutW = float.NaN, layoutH = float.NaN;
    private float preferredWidth = -1;

    public string Text
    {
        get => text;
        set
        {
            value ??= "";
            if (value == text) return;
            text = value;
            Invalidate();
        }
    }

    public Color Color { get; set; } = Color.Black;

    public float FontSize { get => style.Size; set => SetStyle(style with { Size = value }); }
    public bool Bold { get => style.Bold; set => SetStyle(style with { Bold = value }); }
    public bool Wrap { get => style.Wrap; set => SetStyle(style with { Wrap = value }); }
    public TextAnchor Anchor { get => style.Anchor; set => SetStyle(style with { Anchor = value }); }
    public float LineSpacing { get => style.LineSpacing; set => SetStyle(style with { LineSpacing = value }); }
    public bool RichText { get => style.RichText; set => SetStyle(style with { RichText = value }); }

    public TextStyle Style => style;

    /// <summary>The measurer used; the shared one unless set (tests may give their own).</summary>
    public TextMeasurer? Measurer { get; set; }

    private TextMeasurer M => Measurer ?? TextMeasurer.Shared;

    /// <summary>The text set into the current rectangle (wrapping at its width).</summary>
    public TextLayout Layout
    {
        get
        {
            var size = Node.Size;
            if (layout == null || size.X != layoutW || size.Y != layoutH)
            {
                layout = M.Layout(text, style, size.X, size.Y);
                (layoutW, layoutH) = (size.X, size.Y);
            }
            return layout;
        }
    }

    /// <summary>The width the text needs on unwrapped lines.</summary>
    public float PreferredWidth
    {
        get
        {
            if (preferredWidth >= 0) return preferredWidth;
            // screens measure names one character at a time, so plain one-line text skips the full layout
            var plainLine = text.IndexOf('\n') < 0 && (!style.RichText || text.IndexOf('<') < 0);
            return preferredWidth = plainLine ? M.Width(text.AsSpan().TrimEnd(' '), style.Size, style.Bold) : M.Layout(text, style with { Wrap = false }, 0, 0).Width;
        }
    }

    /// <summary>
    /// The preferred width with the blanks at the end counted, as they hang past a line's end: the room a
    /// run takes when more text or a name follows it on the same line.
    /// </summary>
    public float RunWidth
    {
        get
        {
            var blanks = text.Length - text.TrimEnd(' ').Length;
            return blanks == 0 ? PreferredWidth : PreferredWidth + M.Width(text.AsSpan(text.Length - blanks), style.Size, style.Bold);
        }
    }

    /// <summary>The height the text needs when wrapped at the rectangle's current width.</summary>
    public float PreferredHeight => Layout.Height;

    private void SetStyle(TextStyle s)
    {
        if (s == style) return;
        style = s;
        Invalidate();
    }

    private void Invalidate()
    {
        layout = null;
        preferredWidth = -1;
    }
}
