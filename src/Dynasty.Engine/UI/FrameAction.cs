namespace Dynasty.Engine.UI;

/// <summary>Runs an action once a frame while its node is shown: how the main controller's per-frame hook is driven.</summary>
public sealed class FrameAction(Action<float> action) : Component
{
    public override void Update(float deltaTime) => action(deltaTime);
}
