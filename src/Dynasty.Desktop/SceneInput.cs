using Dynasty.Engine.UI;
using Microsoft.Xna.Framework;

namespace Dynasty.Desktop;

/// <summary>Hands one frame of window input to the scene: pointer, wheel, typed text, editing keys and paste.</summary>
public sealed class SceneInput(Func<string> clipboard)
{
    private Vector2 last = new(float.NaN);

    /// <summary>The interactable button under the pointer while nothing is held.</summary>
    public Button? Hovered { get; private set; }

    public void Apply(Scene scene, InputFrame input)
    {
        var at = input.Pointer;
        if (input.Pressed && input.Inside) scene.PointerDown(at.X, at.Y);
        else if (at != last) scene.PointerMove(at.X, at.Y);
        if (input.Released && scene.PointerHeld) scene.PointerUp(at.X, at.Y);
        last = at;

        // the wheel turned away from the user goes back towards the start
        if (input.Wheel != 0 && input.Inside) scene.Wheel(-input.Wheel);

        Hovered = input.Inside && !input.Held && scene.HitTest(at.X, at.Y)?.GetInParents<Button>() is { Interactable: true } b ? b : null;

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
}
