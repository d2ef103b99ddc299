using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>One sprite layer of the portrait rig: shown or not, its sprite path and the material it takes ("" plain).</summary>
public sealed class FaceLayer
{
    public bool on;
    public string sprite = "";
    public string material = "";
}

/// <summary>
/// The state a dressing leaves on the portrait rig: every layer in drawing order, and the tint of each
/// colourable material. Layers switched off or without a sprite draw nothing.
/// </summary>
public sealed class FaceRig
{
    /// <summary>The rig's layers, back to front.</summary>
    public static readonly string[] order =
    [
        "acch_b_c", "acch_b", "bhair", "body", "ear", "cloth_c", "cloth", "mou", "eyeb", "eye", "brow", "accf",
        "fhair", "om", "oe", "acch_c", "acch", "acch_u_c", "acch_u", "acce", "ico",
    ];

    /// <summary>The colourable materials; the plain one ("normalm") is never tinted.</summary>
    public static readonly string[] materials = ["bodym", "eyem", "hairm", "clothm", "acchm"];

    /// <summary>
    /// The tint of a face record's colour triple: saturation and value as factors, and the hue turning the
    /// part's own hue back by its degrees, the way the colour tables are made (each of the creator's eye
    /// colours matches its swatch only so).
    /// </summary>
    public static HsvTint colour(float hue, float sat, float val) => new(-hue, sat, val);

    public readonly Dictionary<string, FaceLayer> layers = order.ToDictionary(n => n, _ => new FaceLayer());

    public readonly Dictionary<string, HsvTint> tints = materials.ToDictionary(n => n, _ => HsvTint.None);

    public FaceLayer this[string layer] => layers[layer];

    /// <summary>The tint a layer is drawn with.</summary>
    public HsvTint tintof(FaceLayer l) => tints.TryGetValue(l.material, out var t) ? t : HsvTint.None;

    /// <summary>Shown layers with a sprite, back to front.</summary>
    public IEnumerable<FaceLayer> shown => order.Select(n => layers[n]).Where(l => l.on && l.sprite.Length > 0);
}
