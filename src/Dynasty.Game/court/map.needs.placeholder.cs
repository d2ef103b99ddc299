using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// Least form of the portrait compositor: requests wait here, oldest first, until the real one renders
/// them. Delete it when the portraits land.
/// </summary>
public sealed class faceCamera
{
    public readonly List<int> facelist = new();
    public readonly List<Image> faceimage = new();

    /// <summary>Queues a portrait of <paramref name="id"/> for <paramref name="image"/>; no check, no de-duplication.</summary>
    public void addface(int id, Image image)
    {
        facelist.Add(id);
        faceimage.Add(image);
    }
}

// Least form of what the realm map calls before its own slice lands; delete it when the real one arrives.
public partial class root
{
    /// <summary>The single-portrait compositor of the panels and the map.</summary>
    public faceCamera facecamera0 = new();
}
