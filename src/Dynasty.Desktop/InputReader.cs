using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Dynasty.Engine.Platform;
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

/// <summary>The primary button going down or up at a point of the canvas; a lost release ends the press without a click.</summary>
public readonly record struct PointerButton(bool Down, Vector2 At, bool Inside, bool Lost = false);

/// <summary>One frame of input, the pointer in canvas coordinates.</summary>
public sealed class InputFrame
{
    public Vector2 Pointer { get; internal set; }
    public bool Inside { get; internal set; }

    /// <summary>Whether the primary button is down once this frame's presses and releases are done.</summary>
    public bool Held { get; internal set; }

    /// <summary>Every press and release since the last frame, in order, however short.</summary>
    public List<PointerButton> Buttons { get; } = new();

    /// <summary>Wheel notches this frame, positive away from the user.</summary>
    public float Wheel { get; internal set; }

    /// <summary>Text committed this frame, typed or from the input method.</summary>
    public string Typed { get; internal set; } = "";

    public List<EditKey> Keys { get; } = new();
}

/// <summary>
/// Collects the window's button, text and key events between frames and reads the pointer and wheel each
/// frame; committed input-method text arrives as text input like typed letters. A press and release that
/// both fall between two frames still make a click, which polling the mouse once a frame would miss.
/// </summary>
public sealed class InputReader : IDisposable
{
    private const uint MouseMotion = 0x400;
    private const uint MouseButtonDown = 0x401;
    private const uint MouseButtonUp = 0x402;
    private const byte LeftButton = 1;

    private readonly StringBuilder typed = new();
    private readonly List<EditKey> keys = new();
    private readonly List<(bool down, Point at)> buttons = new();
    private readonly InputFrame frame = new();
    private GCHandle self;
    private bool watching;
    private bool down;
    // frames in a row the button was seen up while the window still counts a press
    private int upUnreported;
    // a release went missing (the window minimised or hidden while the button was held): the window still
    // counts the button as down, so it drops the next press and reports only its release
    private bool pressSwallowed;
    private MouseState last;
    private bool hasLast;
    // the pointer as the window last reported it: while a button is held, the polled position can stay
    // where the press was, and a slider dragged would not follow
    private Point? moved;
    private Vector2 pointer;

    /// <summary>Collect the window's button, text and key events from now on.</summary>
    public void Listen(GameWindow window)
    {
        window.TextInput += (_, e) => OnText(e.Character);
        window.KeyDown += (_, e) => OnKey(e.Key, Keyboard.GetState());
        WatchButtons();
    }

    private unsafe void WatchButtons()
    {
        self = GCHandle.Alloc(this);
        try
        {
            NativeSdl.SDL_AddEventWatch(&Watch, GCHandle.ToIntPtr(self));
            watching = true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // without SDL's events the mouse is polled once a frame
            self.Free();
            DebugLog.Log("input: no SDL event watch, polling the mouse");
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe int Watch(IntPtr userdata, IntPtr e)
    {
        var type = *(uint*)e;
        var reader = (InputReader)GCHandle.FromIntPtr(userdata).Target!;
        // motion and button events both carry the window point at the same place
        var at = new Point(*(int*)(e + 20), *(int*)(e + 24));
        if (type == MouseMotion) reader.OnMotion(at);
        else if (type is MouseButtonDown or MouseButtonUp && ((byte*)e)[16] == LeftButton) reader.OnButton(type == MouseButtonDown, at);
        return 1;
    }

    /// <summary>A press or release of the primary button at a point of the window.</summary>
    internal void OnButton(bool pressed, Point at)
    {
        lock (buttons) buttons.Add((pressed, at));
    }

    /// <summary>The pointer moved to a point of the window.</summary>
    internal void OnMotion(Point at)
    {
        lock (buttons) moved = at;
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

    /// <summary>This frame's input.</summary>
    public InputFrame Read(MouseState mouse, CanvasFit fit, bool active) => Read(mouse, fit, active, watching);

    /// <summary>This frame's input; with <paramref name="events"/> the presses are those the window reported, else the polled button's changes.</summary>
    internal InputFrame Read(MouseState mouse, CanvasFit fit, bool active, bool events)
    {
        if (!hasLast) last = mouse;
        frame.Pointer = Pointer(mouse, fit, events);
        frame.Inside = Inside(frame.Pointer);
        frame.Buttons.Clear();
        if (events)
        {
            TakeButtons(fit);
            MissedRelease(mouse);
        }
        else PollButton(mouse, active);
        frame.Held = down;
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

    // The latest reported motion; else the polled position when it changed (a pointer outside the window
    // sends no motion); else where the pointer was.
    private Vector2 Pointer(MouseState mouse, CanvasFit fit, bool events)
    {
        Point? at;
        lock (buttons)
        {
            at = moved;
            moved = null;
        }
        if (events && at != null) pointer = fit.ToCanvas(at.Value);
        else if (!events || !hasLast || mouse.Position != last.Position) pointer = fit.ToCanvas(mouse.Position);
        return pointer;
    }

    private void TakeButtons(CanvasFit fit)
    {
        lock (buttons)
        {
            foreach (var (pressed, at) in buttons)
            {
                var canvas = fit.ToCanvas(at);
                if (pressSwallowed && !pressed && !down) frame.Buttons.Add(new PointerButton(true, canvas, Inside(canvas)));
                pressSwallowed = false;
                frame.Buttons.Add(new PointerButton(pressed, canvas, Inside(canvas)));
                down = pressed;
            }
            buttons.Clear();
        }
    }

    // The polled button is the device's own: up for two frames while a press is counted and no release came,
    // the release was let go where the window never saw it, and the press ends there without a click. One
    // frame is not enough, as a release may come in just after the poll.
    private void MissedRelease(MouseState mouse)
    {
        upUnreported = down && frame.Buttons.Count == 0 && mouse.LeftButton == ButtonState.Released ? upUnreported + 1 : 0;
        if (upUnreported < 2) return;
        frame.Buttons.Add(new PointerButton(false, frame.Pointer, frame.Inside, Lost: true));
        down = false;
        upUnreported = 0;
        pressSwallowed = true;
    }

    private void PollButton(MouseState mouse, bool active)
    {
        var held = active && mouse.LeftButton == ButtonState.Pressed;
        if (held != down) frame.Buttons.Add(new PointerButton(held, frame.Pointer, frame.Inside));
        down = held;
    }

    private static bool Inside(Vector2 p) => p.X >= 0 && p.Y >= 0 && p.X < CanvasFit.CanvasWidth && p.Y < CanvasFit.CanvasHeight;

    public unsafe void Dispose()
    {
        if (!watching) return;
        NativeSdl.SDL_DelEventWatch(&Watch, GCHandle.ToIntPtr(self));
        self.Free();
        watching = false;
    }
}
