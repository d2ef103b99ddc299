using System.Text;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Input;

namespace Dynasty.Desktop;

/// <summary>Editing and navigation keys the screens react to.</summary>
public enum EditKey
{
    Backspace,
    Enter,
    Paste,
    Back,
}

/// <summary>One frame of input, the pointer in canvas coordinates.</summary>
public sealed class InputFrame
{
    public Vector2 Pointer { get; internal set; }
    public bool Inside { get; internal set; }
    public bool Held { get; internal set; }
    public bool Pressed { get; internal set; }
    public bool Released { get; internal set; }

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Text committed this frame, typed or from the input method.</summary>
    public string Typed { get; internal set; } = "";

    public List<EditKey> Keys { get; } = new();
}

/// <summary>
/// Reads the mouse each frame and collects text and keys from the window's events between frames;
/// committed input-method text arrives as text input like typed letters.
/// </summary>
public sealed class InputReader
{
    private readonly StringBuilder typed = new();
    private readonly List<EditKey> keys = new();
    private readonly InputFrame frame = new();
    private MouseState last;
    private bool hasLast;

    /// <summary>Collect the window's text and key events from now on.</summary>
    public void Listen(GameWindow window)
    {
        window.TextInput += (_, e) => OnText(e.Character);
        window.KeyDown += (_, e) => OnKey(e.Key, Keyboard.GetState());
    }

    internal void OnText(char c)
    {
        // Backspace and Enter come through as keys; the other control characters are not text.
        if (!char.IsControl(c)) typed.Append(c);
    }

    internal void OnKey(Keys key, KeyboardState held)
    {
        var ctrl = held.IsKeyDown(Keys.LeftControl) || held.IsKeyDown(Keys.RightControl);
        var shift = held.IsKeyDown(Keys.LeftShift) || held.IsKeyDown(Keys.RightShift);
        EditKey? k = key switch
        {
            Keys.Back => EditKey.Backspace,
            Keys.Enter => EditKey.Enter,
            Keys.Escape => EditKey.Back,
            Keys.V when ctrl => EditKey.Paste,
            Keys.Insert when shift => EditKey.Paste,
            _ => null,
        };
        if (k != null) keys.Add(k.Value);
    }

    public InputFrame Read(MouseState mouse, CanvasFit fit, bool active)
    {
        if (!hasLast) last = mouse;
        var held = active && mouse.LeftButton == ButtonState.Pressed;
        var wasHeld = last.LeftButton == ButtonState.Pressed;
        frame.Pointer = fit.ToCanvas(mouse.Position);
        frame.Inside = frame.Pointer.X >= 0 && frame.Pointer.Y >= 0 && frame.Pointer.X < CanvasFit.CanvasWidth && frame.Pointer.Y < CanvasFit.CanvasHeight;
        frame.Held = held;
        frame.Pressed = held && !wasHeld;
        frame.Released = !held && wasHeld;
        frame.Wheel = hasLast && active ? (mouse.ScrollWheelValue - last.ScrollWheelValue) / 120f : 0;
        frame.Typed = typed.ToString();
        frame.Keys.Clear();
        frame.Keys.AddRange(keys);
        typed.Clear();
        keys.Clear();
        last = mouse;
        hasLast = true;
        return frame;
    }
}
