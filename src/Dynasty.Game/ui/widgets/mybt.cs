using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>A button that, with <see cref="canpress"/> on, clicks every frame from the 24th frame it is held.</summary>
public sealed class mybt : Button
{
    public bool isp;
    public int onp;
    public bool canpress;
    public bool onlpe;

    public override void OnPointerDown() => isp = true;

    public override void OnPointerUp() => isp = false;

    public override void Update(float deltaTime)
    {
        if (!canpress) return;
        if (!isp)
        {
            onp = 0;
            return;
        }
        if (++onp >= 24) Click();
    }
}
