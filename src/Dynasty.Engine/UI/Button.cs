namespace Dynasty.Engine.UI;

/// <summary>
/// A clickable node. <see cref="Bind"/> replaces every earlier action, so rebuilding a screen never stacks
/// handlers. A click does nothing while the button is not interactable or not shown. With
/// <see cref="RepeatAfterFrames"/> above 0, holding the pointer down clicks once a frame from that frame on.
/// </summary>
public class Button : Component
{
    private List<Action> actions = new();
    private int heldFrames;

    public bool Interactable { get; set; } = true;

    /// <summary>Multiplied into the node's image colour while interactable.</summary>
    public Color NormalColor { get; set; } = Color.White;

    /// <summary>Multiplied into the node's image colour while not interactable.</summary>
    public Color DisabledColor { get; set; } = new(200, 200, 200, 128);

    /// <summary>A sprite shown instead of the image's own while not interactable ("" keeps it).</summary>
    public string DisabledSprite { get; set; } = "";

    /// <summary>True between pointer down and up on this button.</summary>
    public bool IsHeld { get; protected set; }

    /// <summary>0: no repeat; else the held frame from which a click is sent every frame.</summary>
    public int RepeatAfterFrames { get; set; }

    /// <summary>
    /// Every press counts, the second of a double click too: a stepper walked quickly through its values.
    /// Any other button takes a double click as one press.
    /// </summary>
    public bool EveryPress { get; set; }

    public Color LookColor => Interactable ? NormalColor : DisabledColor;

    /// <summary>Removes every action and adds this one.</summary>
    public void Bind(Action action)
    {
        actions.Clear();
        actions.Add(action);
    }

    public void AddClick(Action action) => actions.Add(action);

    public void ClearClicks() => actions.Clear();

    public int ActionCount => actions.Count;

    /// <summary>Runs the actions when the button can be pressed; tells whether it could.</summary>
    public bool Click()
    {
        if (!Interactable || !Node.IsShown) return false;
        foreach (var a in actions.ToArray()) a();
        return true;
    }

    public virtual void OnPointerDown()
    {
        IsHeld = true;
        heldFrames = 0;
    }

    public virtual void OnPointerUp() => IsHeld = false;

    public override void Update(float deltaTime)
    {
        if (RepeatAfterFrames <= 0) return;
        if (!IsHeld)
        {
            heldFrames = 0;
            return;
        }
        if (++heldFrames >= RepeatAfterFrames) Click();
    }

    protected internal override Component Copy()
    {
        var b = (Button)base.Copy();
        b.actions = new List<Action>();
        b.IsHeld = false;
        b.heldFrames = 0;
        return b;
    }
}
