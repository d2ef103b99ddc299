using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// A horizontal slider: its node carries a button (the track) and a child "Handle" that moves along it.
/// While the track is held the value follows the pointer across the track's width.
/// </summary>
public sealed class slider : Component
{
    private float value;

    public float minValue;
    public float maxValue = 1;

    /// <summary>Where the pointer is, in screen order (top-left origin); set by the screen that owns the slider.</summary>
    public Func<System.Numerics.Vector2>? pointer;

    /// <summary>Called with the new value when the player moves the slider.</summary>
    public Action<float>? onValueChanged;

    /// <summary>The value; setting it from code moves the handle without calling back.</summary>
    public float Value
    {
        get => value;
        set
        {
            this.value = Math.Clamp(value, minValue, maxValue);
            placehandle();
        }
    }

    /// <summary>The player puts the slider at a share (0 to 1) of the track.</summary>
    public void moveto(float share)
    {
        var v = minValue + Math.Clamp(share, 0, 1) * (maxValue - minValue);
        if (v == value) return;
        Value = v;
        onValueChanged?.Invoke(value);
    }

    public override void Update(float deltaTime)
    {
        if (pointer == null || Node.Button is not { IsHeld: true }) return;
        var r = Node.ScreenRect;
        if (r.Width > 0) moveto((pointer().X - r.X) / r.Width);
    }

    private void placehandle()
    {
        var handle = Node?.Child("Handle");
        if (handle == null || maxValue <= minValue) return;
        var share = (value - minValue) / (maxValue - minValue);
        handle.AnchorMin = handle.AnchorMax = new(share, 0.5f);
    }

    protected override Component Copy()
    {
        var c = (slider)base.Copy();
        c.pointer = null;
        c.onValueChanged = null;
        return c;
    }
}
