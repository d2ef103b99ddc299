using System.Globalization;
using System.Text;
using Dynasty.Engine.Text;
using Dynasty.Engine.UI;

namespace Dynasty;

// The dynasty creator: the founding ruler's names, the dynasty's and the first reign's, the birth date
// and the face part by part with a live preview. Its confirm hands over to the introduction.
public partial class root
{
    /// <summary>Days of each month 1..12 as the calendar counts them.</summary>
    public static readonly int[] monthdays = [31, 28, 31, 30, 31, 30, 31, 30, 31, 31, 30, 31];

    // row path under "content", the face choice it changes, its highest value, and its colour swatches
    // (null: the row shows the number)
    private static (string path, string key, int high, int[][]? swatches)[] pickers =>
    [
        ("bg2/face0", "bd", dns.c_bodyn[1], null),
        ("bg2/face1", "bdc", dns.bodycolor.Length - 1, dns.bodycolors),
        ("bg3/face2", "e", dns.c_eyen[1], null),
        ("bg3/face3", "ec", dns.eyecolor.Length - 1, dns.eyecolors),
        ("bg4/face4", "br", dns.c_brown[1], null),
        ("bg5/face5", "m", dns.c_moun[1], null),
        ("bg6/face6", "fh", dns.c_fhairn[1], null),
        ("bg6/face8", "bh", dns.c_bhairn[1], null),
    ];

    // the hair sliders: row path, face choice, its material parameter and the slider's range
    private static readonly (string path, string key, string parameter, int high)[] hairsliders =
    [
        ("bg6/face7", "hhue", "_Hue", 360),
        ("bg6/face9", "hsat", "_Sat", 100),
        ("bg6/face10", "hval", "_Val", 100),
    ];

    // the four names the confirm stores: text-store key, input field, and the tip when it is empty
    private static readonly (string key, string field, string tip)[] creatornames =
    [
        ("hnamel", "bg1/input0/InputField", "noname1"),
        ("hnamef0", "bg1/input1/InputField", "noname1"),
        ("dname", "bg7/text0/InputField", "nonamed"),
        ("dyear0", "bg7/text1/InputField", "nonamer"),
    ];

    // preview layer, sprite (without the atlas prefix), and its material: 1 skin, 2 eye, 3 hair, 0 its own
    private static (string layer, string sprite, int material)[] previewlayers =>
    [
        ("body", "body" + choice("bd"), 1),
        ("ear", "ear0", 1),
        ("acch_b", "acch0_b", 0),
        ("acch", "acch0_u", 0),
        ("brow", "brow" + choice("br"), 0),
        ("mou", "mou" + choice("m"), 1),
        ("eye", "eyee" + choice("e"), 0),
        ("eyeb", "eyeb" + choice("e"), 2),
        ("fhair", "fhair" + choice("fh"), 3),
        ("bhair", "bhair" + choice("bh"), 3),
        ("cloth", "cloth0", 0),
    ];

    /// <summary>The preview's materials: skin, eye colour and hair; made by the first preview, dropped by the introduction.</summary>
    public FaceMaterial? m1, m2, m3;

    /// <summary>The founding ruler's record the creator edits.</summary>
    private person? startp;

    private Node creator => panel("startgame");

    private Node content => need(creator, "content");

    private static int choice(string key) => dns.ints[key];

    /// <summary>Opens the creator on the founding ruler with the given default names.</summary>
    public void showstartgame(string namel, string namef, string dname, string reign)
    {
        startp = dns.persons[1];
        creator.SetActive(true);
        var c = content;
        caption(c, "bg0/title", "startgame_title");
        caption(c, "bg1/input0", "startnamel");
        caption(c, "bg1/input1", "startnamef");
        caption(c, "bg1/text2", "brith");
        caption(c, "bg1/text2/text0", "date2");
        caption(c, "bg1/text2/text1", "date3");
        caption(c, "bg7/text0", "dname0");
        caption(c, "bg7/text1", "dname1");
        caption(c, "enterbt/Text", "enterbt");
        text(c, "bg1/text0", dns.af["age"] + "   " + dns.digits(startp.age) + dns.af["age1"]);
        field(c, "bg1/input0/InputField").Text = namel;
        field(c, "bg1/input1/InputField").Text = namef;
        field(c, "bg7/text0/InputField").Text = dname;
        field(c, "bg7/text1/InputField").Text = reign;
        showdate();
        bind(c, "bg1/text2/mbt", nextmonth);
        bind(c, "bg1/text2/dbt", nextday);
        foreach (var (path, key, high, swatches) in pickers)
        {
            var row = need(c, path);
            caption(row, "", rowkey(path));
            showpick(row, key, swatches);
            bind(row, "lbt", () => pick(row, key, high, swatches, -1));
            bind(row, "rbt", () => pick(row, key, high, swatches, 1));
        }
        foreach (var (path, key, parameter, high) in hairsliders)
        {
            var row = need(c, path);
            caption(row, "", rowkey(path));
            var s = need(row, "Slider").Get<slider>() ?? need(row, "Slider").Add(new slider());
            (s.minValue, s.maxValue) = (0, high);
            s.Value = choice(key);
            s.pointer = () => scene.PointerPosition;
            s.onValueChanged = v => movehair(key, parameter, v);
        }
        bind(c, "enterbt", disstartgame);
        startface();
    }

    /// <summary>Next birth month; the day is cut to the new month's length.</summary>
    public void nextmonth()
    {
        var p = startp!;
        p.birthm = p.birthm % 12 + 1;
        p.birthd = Math.Min(p.birthd, monthdays[p.birthm - 1]);
        showdate();
    }

    /// <summary>Next birth day; past the month's length it returns to 1.</summary>
    public void nextday()
    {
        var p = startp!;
        p.birthd = p.birthd >= monthdays[p.birthm - 1] ? 1 : p.birthd + 1;
        showdate();
    }

    private void showdate()
    {
        var c = content;
        text(c, "bg1/text2/mbt/Text", dns.digits(startp!.birthm));
        text(c, "bg1/text2/dbt/Text", dns.digits(startp.birthd));
    }

    private void pick(Node row, string key, int high, int[][]? swatches, int step)
    {
        var v = dns.ints[key] + step;
        dns.ints[key] = v < 0 ? high : v > high ? 0 : v;
        showpick(row, key, swatches);
        startface();
    }

    private static void showpick(Node row, string key, int[][]? swatches)
    {
        if (swatches == null)
        {
            text(row, "Text", dns.digits(dns.ints[key]));
            return;
        }
        var c = swatches[dns.ints[key]];
        need(row, "Image").Image!.Color = new Color((byte)c[0], (byte)c[1], (byte)c[2], (byte)c[3]);
    }

    // A slider changes its choice and the hair material alone; nothing else is redrawn.
    private void movehair(string key, string parameter, float value)
    {
        var v = (int)value;
        dns.ints[key] = v;
        m3?.SetFloat(parameter, parameter == "_Hue" ? v : v / 100f);
    }

    /// <summary>Dresses the preview rig with the current choices.</summary>
    public void startface()
    {
        if (m1 == null)
        {
            m1 = new FaceMaterial();
            m2 = new FaceMaterial();
            m3 = new FaceMaterial();
        }
        tint(m1, dns.bodycolor[choice("bdc")]);
        tint(m2!, dns.eyecolor[choice("ec")]);
        tint(m3!, [choice("hhue"), choice("hsat"), choice("hval")]);
        var rig = need(content, "faceCamera1");
        var materials = new[] { null, m1, m2, m3 };
        foreach (var (layer, sprite, material) in previewlayers)
        {
            var image = need(rig, layer).Image!;
            image.Sprite = "body/c4/c4_" + sprite;
            materials[material]?.use(image);
        }
    }

    private static void tint(FaceMaterial m, int[] hsv)
    {
        m.SetFloat("_Hue", hsv[0]);
        m.SetFloat("_Sat", hsv[1] / 100f);
        m.SetFloat("_Val", hsv[2] / 100f);
    }

    /// <summary>The confirm: the four names must not be empty; then the ruler's face, and the introduction.</summary>
    public void disstartgame()
    {
        var c = content;
        foreach (var (key, path, tip) in creatornames)
        {
            dns.helps[key] = firsttwo(field(c, path).Text);
            if (dns.helps[key].Length > 0) continue;
            showtip(dns.af[tip], "");
            return;
        }
        var face = dns.personsface[1];
        int[] bdc = dns.bodycolor[choice("bdc")], ec = dns.eyecolor[choice("ec")];
        int[] slots =
        [
            1, 4, choice("bd"), 0, choice("br"), choice("e"), choice("m"), choice("bh"), choice("fh"), 0,
            bdc[0], bdc[1], bdc[2], ec[0], ec[1], ec[2], choice("hhue"), choice("hsat"), choice("hval"), 100, 100,
        ];
        slots.CopyTo(face, 0);
        dns.savenewface(face);
        dns.personsface[1] = face;
        creator.SetActive(false);
        startgame1();
    }

    /// <summary>A typed name cut to its first two characters (whole characters, never half of one), with no blank left at its end.</summary>
    public static string firsttwo(string text)
    {
        var info = new StringInfo(typedname(text));
        return info.LengthInTextElements > 2 ? info.SubstringByTextElements(0, 2).TrimEnd() : info.String;
    }

    /// <summary>
    /// What a name box holds as a name, blanks around it trimmed, so only blanks are nothing. A name is
    /// shown in labels that read markup, so its angle brackets become the full-width ones (a surname "&lt;a"
    /// and a given name "b&gt;" made a tag that hid the ruler's name everywhere); control characters and
    /// what the font cannot draw (an emoji came out as nothing) are dropped.
    /// </summary>
    public static string typedname(string text)
    {
        var face = TextMeasurer.Shared.Face(false);
        var name = new StringBuilder(text.Length);
        foreach (var r in text.EnumerateRunes())
        {
            if (r.Value == '<') name.Append('＜');
            else if (r.Value == '>') name.Append('＞');
            else if (Rune.IsControl(r)) continue;
            else if (Rune.IsWhiteSpace(r) || face.Glyph(r.Value) != 0) name.Append(r.ToString());
        }
        return name.ToString().Trim();
    }

    // a face row's caption key is its own name
    private static string rowkey(string path) => path[(path.LastIndexOf('/') + 1)..];

    private static void caption(Node t0, string path, string key) => text(t0, path, dns.af[key]);

    // a row's own label is its child "Text"
    private static void text(Node t0, string path, string value)
    {
        var n = path.Length == 0 ? t0 : need(t0, path);
        (n.Label ?? need(n, "Text").Label!).Text = value;
    }

    private static InputField field(Node t0, string path) => need(t0, path).Get<InputField>()!;

    private void bind(Node t0, string path, Action act) => need(t0, path).Button!.Bind(() =>
    {
        playsebt();
        act();
    });
}
