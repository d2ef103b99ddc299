using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>The face preview of the form and the face editing page: arrows step a part, sliders set a colour.</summary>
public partial class addp
{
    /// <summary>The preview's materials: skin, eyes, hair; each redraw makes fresh ones.</summary>
    public FaceMaterial? m1, m2, m3;

    // preview layer, sprite name after the atlas prefix, material (1 skin, 2 eyes, 3 hair, 0 its own)
    private static (string layer, string sprite, int material)[] previewlayers(int[] f) =>
    [
        ("body", "body" + f[2], 1), ("ear", "ear0", 1), ("brow", "brow" + f[4], 0), ("mou", "mou" + f[6], 1),
        ("eye", "eye" + f[5], 0), ("eyeb", "eyeb" + f[5], 2), ("fhair", "fhair" + f[8], 3), ("bhair", "bhair" + f[7], 3),
        ("cloth", "cloth24", 0),
    ];

    /// <summary>Dresses the preview rig from the current person's face record.</summary>
    public void refreshface()
    {
        if (current is not { } p || !dns.personsface.TryGetValue(p.id, out var f)) return;
        m1 = material(f, 10);
        m2 = material(f, 13);
        m3 = material(f, 16);
        var materials = new[] { null, m1, m2, m3 };
        var atlas = "body/c" + dns.digits(f[1]) + "/c" + dns.digits(f[1]) + "_";
        var rig = need(ui, "faceCamera0");
        foreach (var (layer, sprite, material) in previewlayers(f))
        {
            var image = need(rig, layer).Image!;
            image.Sprite = atlas + sprite;
            materials[material]?.use(image);
        }
    }

    private static FaceMaterial material(int[] f, int slot)
    {
        var m = new FaceMaterial();
        m.SetFloat("_Hue", f[slot]);
        m.SetFloat("_Sat", f[slot + 1] / 100f);
        m.SetFloat("_Val", f[slot + 2] / 100f);
        return m;
    }

    // part row under the page's content, record slot, and the variant bounds by sex (3, 4)
    private static (string row, int slot, int[] bounds)[] faceparts =>
    [
        ("bg2/face0", 2, dns.c_bodyn), ("bg3/face0", 5, dns.c_eyen), ("bg4/face0", 4, dns.c_brown),
        ("bg5/face0", 6, dns.c_moun), ("bg6/face0", 8, dns.c_fhairn), ("bg6/face1", 7, dns.c_bhairn),
    ];

    // slider row, record slot, and which preview material and parameter it moves
    private static readonly (string row, int slot, int material, string parameter)[] facesliders =
    [
        ("bg2/face02", 11, 1, "_Sat"), ("bg2/face03", 12, 1, "_Val"),
        ("bg3/face01", 13, 2, "_Hue"), ("bg3/face02", 14, 2, "_Sat"), ("bg3/face03", 15, 2, "_Val"),
        ("bg6/face01", 16, 3, "_Hue"), ("bg6/face02", 17, 3, "_Sat"), ("bg6/face03", 18, 3, "_Val"),
    ];

    // The sliders reach as far as the faces the game draws go: saturation up to 1.29 (the skin), value up
    // to 1.59, so no face of the world is shown at a stop it can't be moved back to.
    private static readonly Dictionary<string, float> slidertop = new() { ["_Hue"] = 360, ["_Sat"] = 130, ["_Val"] = 160 };

    /// <summary>Opens the face page bound to the current person's face record; without one it stays shut.</summary>
    public void editface()
    {
        if (current is not { } p || !dns.personsface.TryGetValue(p.id, out var f)) return;
        var page = need(ui, "creatface");
        page.SetActive(true);
        var content = need(page, "content");
        var s = p.sex - 3;
        foreach (var (path, slot, bounds) in faceparts)
        {
            var row = need(content, path);
            var high = bounds[s];
            text(row, "Text", dns.digits(f[slot]));
            bind(row, "lbt", () => stepface(row, f, slot, f[slot] - 1 < 0 ? high : f[slot] - 1));
            bind(row, "rbt", () => stepface(row, f, slot, f[slot] + 1 > high ? 0 : f[slot] + 1));
        }
        foreach (var (path, slot, material, parameter) in facesliders)
        {
            var track = need(content, path + "/Slider");
            var sl = track.Get<slider>() ?? track.Add(new slider());
            sl.onValueChanged = null;
            sl.maxValue = slidertop[parameter];
            sl.pointer = () => scene0!.PointerPosition;
            sl.Value = f[slot];
            sl.onValueChanged = v =>
            {
                f[slot] = (int)v;
                var m = new[] { m1, m2, m3 }[material - 1];
                m?.SetFloat(parameter, parameter == "_Hue" ? f[slot] : f[slot] / 100f);
            };
        }
        bind(content, "enterbt", () => page.SetActive(false));
    }

    private void stepface(Node row, int[] f, int slot, int v)
    {
        f[slot] = v;
        text(row, "Text", dns.digits(v));
        refreshface();
    }
}
