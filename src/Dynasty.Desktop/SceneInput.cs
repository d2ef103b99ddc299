using Dynasty.Engine.UI;
using Microsoft.Xna.Framework;

namespace Dynasty.Desktop;

/// <summary>Hands one frame of window input to the scene: presses and releases in order, pointer, wheel, typed text, editing keys and paste.</summary>
public sealed class SceneInput(Func<string> clipboard)
{
    private Vector2 last = new(float.NaN);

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
            if (!b.Inside) return;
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
        scene.PointerUp(b.At.X, b.At.Y);
    }

    private void Move(Scene scene, Vector2 at)
    {
        if (at == last) return;
        scene.PointerMove(at.X, at.Y);
        last = at;
    }
}
