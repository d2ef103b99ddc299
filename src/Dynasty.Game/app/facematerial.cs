using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// A copy of the hue/saturation/value material of the live face layers: the layers dressed with it
/// take its tint at once whenever one of its parameters changes.
/// </summary>
public sealed class FaceMaterial
{
    private readonly List<Image> users = new();
    private float hue, sat = 1, val = 1;

    public HsvTint tint => FaceRig.colour(hue, sat, val);

    /// <summary>One of "_Hue", "_Sat", "_Val".</summary>
    public void SetFloat(string parameter, float v)
    {
        switch (parameter)
        {
            case "_Hue": hue = v; break;
            case "_Sat": sat = v; break;
            case "_Val": val = v; break;
            default: throw new ArgumentException("no material parameter " + parameter);
        }
        foreach (var image in users) image.Tint = tint;
    }

    /// <summary>Dresses an image with this material.</summary>
    public void use(Image image)
    {
        if (!users.Contains(image)) users.Add(image);
        image.Tint = tint;
    }
}
