using System.Numerics;

namespace Dynasty.Engine.UI;

/// <summary>Pointer, wheel, keys and typed text, in canvas pixels with the origin at the top-left, y down.</summary>
public sealed partial class Scene
{
    private const float DragThreshold = 10;

    private Button? pressed;
    private Node? downOn;
    private ScrollView? dragScroll;
    private Vector2 downAt, lastAt;
    private bool dragging;

    /// <summary>True while the primary pointer button is down.</summary>
    public bool PointerHeld { get; private set; }

    /// <summary>Where the pointer is, top-left origin, y down.</summary>
    public Vector2 PointerPosition { get; private set; }

    /// <summary>True during the frame in which the back key went down.</summary>
    public bool BackPressed { get; private set; }

    /// <summary>The input field that receives typed text.</summary>
    public InputField? Focused { get; private set; }

    public void PointerDown(float x, float y)
    {
        // a press whose release never came ends here, so its button is not left held
        if (PointerHeld) PointerCancel();
        PointerHeld = true;
        PointerPosition = downAt = lastAt = new Vector2(x, y);
        dragging = false;
        var hit = HitTest(x, y);
        pressed = ButtonOf(hit);
        if (pressed is { Interactable: true }) pressed.OnPointerDown();
        else pressed = null;
        downOn = hit;
        dragScroll = null;
        var field = hit?.GetInParents<InputField>();
        if (Focused != null && Focused != field) Focused.Submit();
        Focused = field is { Interactable: true } ? field : null;
    }

    public void PointerMove(float x, float y)
    {
        PointerPosition = new Vector2(x, y);
        if (!PointerHeld) return;
        if (!dragging && Vector2.Distance(downAt, PointerPosition) > DragThreshold)
        {
            var d = PointerPosition - downAt;
            dragScroll = ScrollFor(downOn, MathF.Abs(d.Y) >= MathF.Abs(d.X));
            if (dragScroll == null) return;
            dragging = true;
            dragScroll.BeginDrag();
            pressed?.OnPointerUp();
            pressed = null;
        }
        if (dragging) dragScroll!.ScrollBy(x - lastAt.X, -(y - lastAt.Y));
        lastAt = PointerPosition;
    }

    /// <summary>The press ends; the button it began on is clicked when the pointer is still on it, and answered.</summary>
    public Button? PointerUp(float x, float y)
    {
        PointerPosition = new Vector2(x, y);
        var b = EndPress();
        if (b == null || ButtonAt(x, y) != b) return null;
        b.Click();
        return b;
    }

    /// <summary>The press ends without a click: where it was let go is not known.</summary>
    public void PointerCancel() => EndPress();

    private Button? EndPress()
    {
        PointerHeld = false;
        if (dragging) dragScroll?.EndDrag();
        dragging = false;
        dragScroll = null;
        downOn = null;
        var b = pressed;
        pressed = null;
        b?.OnPointerUp();
        return b;
    }

    /// <summary>A wheel turn over the pointer; positive notches scroll towards the end.</summary>
    public void Wheel(float notches) => ScrollFor(HitTest(PointerPosition.X, PointerPosition.Y), vertical: true)?.Wheel(notches);

    /// <summary>
    /// The scroll view a wheel or drag over a node moves: the nearest around it that scrolls along that axis,
    /// so a sideways strip of tags inside a long page still lets the page scroll; else the nearest of all.
    /// </summary>
    private static ScrollView? ScrollFor(Node? hit, bool vertical)
    {
        for (var n = hit; n != null; n = n.Parent)
            if (n.Get<ScrollView>() is { } s && (vertical ? s.Vertical : s.Horizontal)) return s;
        return hit?.GetInParents<ScrollView>();
    }

    public void TypeText(string text) => Focused?.Type(text);

    public void Backspace() => Focused?.Backspace();

    public void Enter()
    {
        Focused?.Submit();
        Focused = null;
    }

    public void BackKey() => BackPressed = true;

    private void EndInputFrame() => BackPressed = false;

    /// <summary>The button a press at a point reaches: the nearest around what is hit, unless an image that holds the press comes first.</summary>
    public Button? ButtonAt(float x, float y) => ButtonOf(HitTest(x, y));

    private static Button? ButtonOf(Node? hit)
    {
        for (var n = hit; n != null; n = n.Parent)
        {
            if (n.Button != null) return n.Button;
            if (n.Image is { HoldsPress: true }) return null;
        }
        return null;
    }

    /// <summary>The topmost shown node under a point that catches the pointer (a button, input, scroll view or image).</summary>
    public Node? HitTest(float x, float y)
    {
        Node? hit = null;
        Hit(Root, 0, 0, Root.Size, x, CanvasHeight - y, ref hit);
        return hit;
    }

    private static void Hit(Node node, float parentX, float parentY, Vector2 parentSize, float x, float y, ref Node? hit)
    {
        if (!node.ActiveSelf) return;
        var r = node.Parent == null ? node.LocalRect : node.LocalRectIn(parentSize);
        var wx = parentX + r.X;
        var wy = parentY + r.Y;
        var inside = x >= wx && x < wx + r.Width && y >= wy && y < wy + r.Height;
        if (inside && Catches(node)) hit = node;
        if (node.ClipsChildren && !inside) return;
        var size = new Vector2(r.Width, r.Height);
        var kids = node.Children;
        for (var i = 0; i < kids.Count; i++) Hit(kids[i], wx, wy, size, x, y, ref hit);
    }

    private static bool Catches(Node n) =>
        n.Button != null || n.Image is { CatchesPointer: true } || n.Get<InputField>() != null || n.Get<ScrollView>() != null;
}
