using Dynasty.Engine.UI;
using Microsoft.Xna.Framework;

namespace Dynasty.Desktop;

/// <summary>
/// Hands one frame of window input to the scene: presses and releases in order, pointer, wheel, typed text,
/// editing keys and paste. A double click is one intent, one press: its second press reaches no button that
/// the first click brought up at that point (起驾 leaves the audience onto the main screen, whose 下月 lies
/// beneath it), nor the button when the first click closed its box and the box came up again with the next
/// question (the month's notices, one after another, share one 确定), nor the button that stayed (下月
/// would play two months, an act be done twice). Only a stepper that takes every press counts it.
/// </summary>
public sealed class SceneInput(Func<string> clipboard, Func<long>? milliseconds = null)
{
    /// <summary>How long after a click a press at about its point is the second press of a double click.</summary>
    public const long DoubleClickTime = 500;

    // how far the pointer may stray between the two presses of a double click, in canvas pixels
    private const float DoubleClickReach = 10;

    private readonly Func<long> now = milliseconds ?? (() => Environment.TickCount64);
    private Vector2 last = new(float.NaN);
    private Button? clicked;
    private Vector2 clickedAt;
    private long clickedTime;

    // the pressed button's shows when it went down, to tell its box opened anew from one that stayed
    private Button? downOn;
    private int downShows;
    private int clickedShows;

    /// <summary>The interactable button under the pointer while nothing is held.</summary>
    public Button? Hovered { get; private set; }

    public void Apply(Scene scene, InputFrame input)
    {
        foreach (var b in input.Buttons) Button(scene, b);
        var at = input.Pointer;
        Move(scene, at);

        // the wheel turned away from the user goes back towards the start
        if (input.Wheel != 0 && input.Inside) scene.Wheel(-input.Wheel);

        Hovered = input.Inside && !input.Held && scene.ButtonAt(at.X, at.Y) is { Interactable: true } h ? h : null;

        if (input.Typed.Length > 0) scene.TypeText(input.Typed);
        foreach (var key in input.Keys)
        {
            switch (key)
            {
                case EditKey.Backspace: scene.Backspace(); break;
                case EditKey.Enter: scene.Enter(); break;
                case EditKey.Paste:
                    if (scene.Focused != null) scene.TypeText(clipboard());
                    break;
                case EditKey.Back: scene.BackKey(); break;
            }
        }
    }

    private void Button(Scene scene, PointerButton b)
    {
        if (b.Down)
        {
            if (!b.Inside || SecondPress(scene, b.At)) return;
            downOn = scene.ButtonAt(b.At.X, b.At.Y);
            downShows = downOn == null ? 0 : Shows(downOn);
            scene.PointerDown(b.At.X, b.At.Y);
            last = b.At;
            return;
        }
        if (!scene.PointerHeld) return;
        if (b.Lost)
        {
            scene.PointerCancel();
            return;
        }
        // the way to the release point still drags
        Move(scene, b.At);
        if (scene.PointerUp(b.At.X, b.At.Y) is not { } button) return;
        // timed from the end of what the click did: a long step must not let its second press through
        (clicked, clickedAt, clickedTime) = (button, b.At, now());
        clickedShows = button == downOn ? downShows : Shows(button);
    }

    private bool SecondPress(Scene scene, Vector2 at) =>
        clicked != null && now() - clickedTime < DoubleClickTime && Vector2.Distance(clickedAt, at) <= DoubleClickReach
        && scene.ButtonAt(at.X, at.Y) is { } other && (other != clicked || !other.EveryPress || Shows(other) != clickedShows);

    // how often the button or a box around it was shown again
    private static int Shows(Button b)
    {
        var n = 0;
        for (var node = b.Node; node != null; node = node.Parent) n += node.Reshown;
        return n;
    }

    private void Move(Scene scene, Vector2 at)
    {
        if (at == last) return;
        scene.PointerMove(at.X, at.Y);
        last = at;
    }
}
