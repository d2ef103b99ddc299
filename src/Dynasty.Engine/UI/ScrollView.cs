using System.Numerics;

namespace Dynasty.Engine.UI;

public enum ScrollMovement
{
    /// <summary>The content may go anywhere.</summary>
    Unrestricted,
    /// <summary>The content may be pulled past its ends and springs back when let go.</summary>
    Elastic,
    /// <summary>The content stays within its ends.</summary>
    Clamped,
}

/// <summary>
/// Scrolls <see cref="Content"/> inside <see cref="Viewport"/> (the scroll view's own node unless set; the
/// content is a child of it). Normalised positions run 0..1 per axis: vertical 1 is the top and 0 the
/// bottom, horizontal 0 is the left. Content no larger than the viewport reads as top/left.
/// </summary>
public sealed class ScrollView : Component
{
    private bool dragging;

    public Node? Content { get; set; }

    public Node? Viewport { get; set; }

    public bool Vertical { get; set; } = true;
    public bool Horizontal { get; set; }

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Canvas pixels per wheel notch.</summary>
    public float WheelStep { get; set; } = 60;

    public Node ViewportNode => Viewport ?? Node;

    /// <summary>The content's position (its local position in the viewport).</summary>
    public Vector2 ContentPosition
    {
        get => Content?.Position ?? Vector2.Zero;
        set
        {
            if (Content != null) Content.Position = value;
        }
    }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            HorizontalNormalizedPosition = value.X;
            VerticalNormalizedPosition = value.Y;
        }
    }

    public float VerticalNormalizedPosition
    {
        get => Normalized(1);
        set => SetNormalized(1, value);
    }

    public float HorizontalNormalizedPosition
    {
        get => Normalized(0);
        set => SetNormalized(0, value);
    }

    private float Normalized(int axis)
    {
        if (Content == null) return axis;
        var (c, range) = Span(axis);
        if (range <= 0) return axis;
        return -(axis == 0 ? c.X : c.Y) / range;
    }

    private void SetNormalized(int axis, float value)
    {
        if (Content == null) return;
        var (c, range) = Span(axis);
        // a content no wider than the view has nothing to scroll across: it keeps the place its layout gives
        // it (a centred panel stays centred)
        if (axis == 0)
        {
            if (range > 0) Content.Position += new Vector2(-value * range - c.X, 0);
        }
        else
            Content.Position += new Vector2(0, (range <= 0 ? ViewportNode.Height - c.Height : -value * range) - c.Y);
    }

    /// <summary>Moves the content by a drag or wheel delta in canvas pixels, y up (positive dy shows what lies further down).</summary>
    public void ScrollBy(float dx, float dy)
    {
        if (Content == null) return;
        var delta = new Vector2(Horizontal ? dx : 0, Vertical ? dy : 0);
        if (Movement == ScrollMovement.Elastic)
        {
            // past an end the pull meets resistance
            var over = Overshoot(Content.Position + delta);
            delta -= over * 0.65f;
        }
        Content.Position += delta;
        if (Movement == ScrollMovement.Clamped) Content.Position -= Overshoot(Content.Position);
    }

    /// <summary>
    /// A wheel turn: positive notches scroll towards the end, stopping there (only a drag pulls past an end).
    /// A view that scrolls only sideways takes the wheel sideways, as a mouse has no other way across it.
    /// </summary>
    public void Wheel(float notches)
    {
        if (Content == null || !(Vertical || Horizontal)) return;
        Content.Position += Vertical ? new Vector2(0, notches * WheelStep) : new Vector2(-notches * WheelStep, 0);
        if (Movement != ScrollMovement.Unrestricted) Content.Position -= Overshoot(Content.Position);
    }

    public void BeginDrag() => dragging = true;

    public void EndDrag() => dragging = false;

    public override void Update(float deltaTime)
    {
        if (Content == null || dragging || Movement == ScrollMovement.Unrestricted) return;
        var over = Overshoot(Content.Position);
        if (over == Vector2.Zero) return;
        // a clamped content that shrank (a list refilled shorter) comes back within its ends at once
        if (Movement == ScrollMovement.Clamped)
        {
            Content.Position -= over;
            return;
        }
        var pull = over * (1 - MathF.Exp(-deltaTime * 12));
        if (over.LengthSquared() < 0.25f) pull = over;
        Content.Position -= pull;
    }

    /// <summary>How far the content at that position lies past its allowed range, per axis.</summary>
    private Vector2 Overshoot(Vector2 position)
    {
        var c = Content!.LocalRect;
        var view = ViewportNode.Size;
        var shift = position - Content.Position;
        var x = c.X + shift.X;
        var y = c.Y + shift.Y;
        // allowed: left edge in [view − width, 0]; a content no wider than the view has nothing to scroll
        // across and keeps the place its anchors give it (a centred sheet stays centred); top edge in
        // [view, height] likewise
        var minX = view.X - c.Width;
        var ox = minX >= 0 ? position.X : x > 0 ? x : x < minX ? x - minX : 0;
        var maxY = Math.Max(0, view.Y - c.Height);
        var minY = view.Y - c.Height;
        var oy = y > maxY ? y - maxY : y < minY ? y - minY : 0;
        return new Vector2(Horizontal ? ox : 0, Vertical ? oy : 0);
    }

    private (RectF content, float range) Span(int axis)
    {
        var c = Content!.LocalRect;
        var view = ViewportNode.Size;
        return (c, axis == 0 ? c.Width - view.X : c.Height - view.Y);
    }

    protected internal override void RemapNodes(IReadOnlyDictionary<Node, Node> map)
    {
        Content = Remap(Content, map);
        Viewport = Remap(Viewport, map);
    }
}
