using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>Hides its own object; a button on the same object does it when clicked.</summary>
public sealed class dishelp : Component
{
    public override void Start() => Node.Button?.AddClick(dis);

    public void dis() => Node.SetActive(false);
}
