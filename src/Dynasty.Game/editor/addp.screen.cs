using System.Globalization;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>The editor's scene: the person list, the person form and its save, and the controls' bindings.</summary>
public partial class addp
{
    private Scene? scene0;
    private Node? ui0;

    /// <summary>The editor's own root object; every path of its screen is found below it.</summary>
    public Node ui => ui0 ?? throw new InvalidOperationException("the editor is on no scene");

    // control and what a click does
    private (string path, Action act)[] controls =>
    [
        ("bt0", randomnamebt),
        ("text7/Button", showchoosejob),
        ("bt1", showeditfeel),
        ("text8/Button", showchoosepar),
        ("text9/Button", () => showperson(current?.fa ?? -1)),
        ("text10/Button", () => showperson(current?.mo ?? -1)),
        ("text11/Button", showchoosema),
        ("bt3", () => grow(creatson(3), "text12/content")),
        ("bt4", () => grow(creatson(4), "text12/content")),
        ("bt6", () => grow(creatapp(), "text14/content")),
        ("bt5", choosetag),
        ("face/bt0", randomfacebt),
        ("face/bt1", editface),
        ("savebt", savegame),
        ("addp0", () => creatperson(4)),
        ("addp1", () => creatperson(3)),
        ("jobbt", showjobmap),
        ("lovebt", testcbt),
    ];

    /// <summary>The editor as its own program runs it: the store set up on the window's resources and chance, then opened.</summary>
    public static addp openeditor(Scene scene, EngineServices services)
    {
        dns.resources = services.Resources;
        dns.rnd = services.Random;
        // the game's start needs its main controller; the editor takes only the texts and the face layers
        dns.af = dns.readtexts("chstext/af");
        dns.setlayers();
        var editor = new addp(services.AppData);
        editor.open(scene);
        return editor;
    }

    /// <summary>The editor's scene start: the rules' start, the person list, the captions and the bindings.</summary>
    public void open(Scene scene)
    {
        scene0 = scene;
        ui0 = scene.Need("addp");
        start();
        foreach (var id in dns.persons.Keys) addpbt(id);
        foreach (var (path, key) in captions) text(path, af[key]);
        foreach (var (path, act) in controls) bind(ui, path, act);
        text("tip", "");
    }

    // captions of the form's rows and buttons, from the editor's texts
    private static readonly (string path, string key)[] captions =
    [
        ("lcap", "ed_list"), ("text1", "ed_namel"), ("text2", "ed_namef"), ("text3", "ed_age"), ("text4", "ed_live"),
        ("text6", "ed_pre"), ("text7", "ed_job"), ("text8", "ed_par"), ("text9", "ed_fa"), ("text10", "ed_mo"),
        ("text11", "ed_ma"), ("cap12", "ed_cds"), ("text13", "ed_cha"), ("cap14", "ed_apps"), ("cap15", "ed_tags"),
        ("text16", "ed_skill0"), ("text17", "ed_skill1"), ("text18", "ed_skills0"), ("text19", "ed_skills1"),
        ("text22", "ed_blacknum"), ("bt0/Text", "ed_randomname"), ("bt1/Text", "ed_feel"), ("bt3/Text", "ed_son"),
        ("bt4/Text", "ed_daughter"), ("bt6/Text", "ed_app"), ("bt5/Text", "ed_addtag"), ("face/bt0/Text", "ed_randomface"),
        ("face/bt1/Text", "ed_editface"), ("savebt/Text", "ed_save"), ("addp0/Text", "ed_addwoman"), ("addp1/Text", "ed_addman"),
        ("jobbt/Text", "ed_jobmap"), ("lovebt/Text", "ed_testc"), ("list/savebt/Text", "ed_close"),
        ("jobmap/backbt/Text", "ed_back"), ("jobmap/autobt/Text", "ed_auto"), ("creatface/content/enterbt/Text", "ed_close"),
        ("creatface/content/bg2/face0", "ed_fbody"), ("creatface/content/bg2/face02", "ed_fsat"), ("creatface/content/bg2/face03", "ed_fval"),
        ("creatface/content/bg3/face0", "ed_feye"), ("creatface/content/bg3/face01", "ed_fhue"), ("creatface/content/bg3/face02", "ed_fsat"),
        ("creatface/content/bg3/face03", "ed_fval"), ("creatface/content/bg4/face0", "ed_fbrow"), ("creatface/content/bg5/face0", "ed_fmou"),
        ("creatface/content/bg6/face0", "ed_ffhair"), ("creatface/content/bg6/face1", "ed_fbhair"), ("creatface/content/bg6/face01", "ed_fhue"),
        ("creatface/content/bg6/face02", "ed_fsat"), ("creatface/content/bg6/face03", "ed_fval"),
    ];

    /// <summary>Shows a person in the form: every row, the children, foster children and tags, and the face.</summary>
    private void fillform(person p)
    {
        text("text0", "id " + dns.digits(p.id));
        field("text1").Text = namel[p.namel];
        field("text2").Text = (p.sex == 3 ? namef3 : namef4)[p.namef];
        field("text3").Text = dns.digits(p.age);
        field("text4").Text = p.live ? "1" : "0";
        text("text5", "生日 " + dns.digits(p.birthm) + "月" + dns.digits(p.birthd) + "日");
        field("text6").Text = decimaltext(p.pre);
        text("text7/Button/Text", rejob(p.job));
        text("text8/Button/Text", rename(p.par));
        text("text9/Button/Text", rename(p.fa));
        text("text10/Button/Text", rename(p.mo));
        text("text11/Button/Text", rename(p.ma));
        field("text13").Text = dns.digits(p.cha);
        field("text16").Text = decimaltext(p.skill0);
        field("text17").Text = decimaltext(p.skill1);
        field("text18").Text = decimaltext(p.skills0);
        field("text19").Text = decimaltext(p.skills1);
        text("text20", "影响 " + dns.digits(p.eff));
        text("text21", af[dns.numkey("province", p.prov)]);
        field("text22").Text = dns.digits(p.blacknum);
        need(ui, "text12/content").DestroyChildren();
        foreach (var c in p.cds) addchild(c, "text12/content");
        need(ui, "text14/content").DestroyChildren();
        foreach (var a in p.apps) addchild(a, "text14/content");
        need(ui, "text15/content").DestroyChildren();
        foreach (var n in p.tags) addtagbt(n);
        refreshface();
        // a tip told of the person shown before
        tip("");
        followface();
    }

    private static string decimaltext(float v) => v.ToString(CultureInfo.InvariantCulture);

    /// <summary>A name button of a child or foster child in the form; a click shows that person.</summary>
    private void addchild(int id, string list)
    {
        var b = instantiate("personedit/personbt", need(ui, list), "bt" + dns.digits(id));
        text(b, "Text", rename(id));
        lifecolor(b, id);
        bind(b, "", () => showperson(id));
    }

    // names of the dead are drawn faded
    private static void lifecolor(Node b, int id)
    {
        var c = dns.persons.TryGetValue(id, out var p) && !p.live ? dns.colorg : dns.colorw;
        need(b, "Text").Label!.Color = new Color((byte)c[0], (byte)c[1], (byte)c[2], (byte)c[3]);
    }

    // a new child or apprentice joins the form's list and the person list; the form keeps its person
    private void grow(int id, string list)
    {
        if (id < 1) return;
        addchild(id, list);
        addpbt(id);
    }

    /// <summary>One entry of the person list: name and generation number; a click shows the person.</summary>
    public void addpbt(int id)
    {
        var b = instantiate("personedit/namebt", need(ui, "lrect/content"), "bt" + dns.digits(id));
        text(b, "Text", getpersonname(id) + " " + dns.digits(regen(id)));
        lifecolor(b, id);
        bind(b, "", () =>
        {
            DebugLog.Log("showperson" + dns.digits(id));
            showperson(id);
        });
    }

    public static string getpersonname(int id) => rename(id);

    /// <summary>
    /// A new random person of a sex, shown and added to the list. Person 1 opens every new game as its
    /// founding ruler, a woman: a man in her place would become her there, with the children he fathered
    /// here recorded as hers through their father's link.
    /// </summary>
    public void creatperson(int sex)
    {
        if (sex == 3 && !dns.persons.ContainsKey(1))
        {
            tip(af["ed_founderwoman"]);
            return;
        }
        var id = creatperson0(sex);
        showperson(id);
        addpbt(id);
    }

    private void randomnamebt()
    {
        if (current is not { } p) return;
        drawname(p);
        field("text1").Text = namel[p.namel];
        field("text2").Text = (p.sex == 3 ? namef3 : namef4)[p.namef];
    }

    // the pass may make the person shown older: the form shows it, or the next save would put the old age back
    private void testcbt()
    {
        var age = current?.age;
        testc();
        if (current is { } p && p.age != age) field("text3").Text = dns.digits(p.age);
    }

    private void randomfacebt()
    {
        randomface();
        refreshface();
        followface();
    }

    // The face page stays open beside the form, whose name buttons show other persons and whose face button
    // draws a new record: bound as it was, its arrows and sliders would go on changing a record no longer shown.
    private void followface()
    {
        if (need(ui, "creatface").ActiveSelf) editface();
    }

    // The typed fields the save reads, in the order it stores them, with the values a record can take and
    // the tip for a value below or above them: no negative age, skill, growth or scandal, one of the four
    // characters, and no growth beyond the hundredths its slot holds (a larger one would be kept as another
    // number). Skills above 100 and prestige beyond ±100 the record itself brings within bounds.
    private static readonly (string path, string key, bool whole, decimal min, string below, decimal max, string above)[] numberfields =
    [
        ("text3", "ed_age", true, 0, "ed_nonegative", int.MaxValue, ""),
        ("text16", "ed_skill0", false, 0, "ed_nonegative", decimal.MaxValue, ""),
        ("text17", "ed_skill1", false, 0, "ed_nonegative", decimal.MaxValue, ""),
        ("text18", "ed_skills0", false, 0, "ed_nonegative", slotmax, "ed_toolarge"),
        ("text19", "ed_skills1", false, 0, "ed_nonegative", slotmax, "ed_toolarge"),
        ("text13", "ed_cha", true, 0, "ed_chaonly", 3, "ed_chaonly"),
        ("text22", "ed_blacknum", true, 0, "ed_nonegative", int.MaxValue, ""),
        ("text6", "ed_pre", true, int.MinValue, "", int.MaxValue, ""),
    ];

    private const decimal slotmax = int.MaxValue / 100m;

    /// <summary>
    /// Applies the form to the current person and writes the preset files. Every field is checked first:
    /// an unknown name, a field that is no number, a number the record can't take or a dead founder shows
    /// a tip and changes nothing.
    /// </summary>
    public void savegame()
    {
        if (current is not { } p) return;
        var l = Array.IndexOf(namel, field("text1").Text);
        if (l < 0)
        {
            DebugLog.Log("没有这个姓");
            tip(af["ed_nonamel"]);
            return;
        }
        var f = Array.IndexOf(p.sex == 3 ? namef3 : namef4, field("text2").Text);
        if (f < 0)
        {
            DebugLog.Log("没有这个名");
            tip(af["ed_nonamef"]);
            return;
        }
        var values = new float[numberfields.Length];
        for (var i = 0; i < numberfields.Length; i++)
        {
            var (path, key, whole, min, below, max, above) = numberfields[i];
            var text = field(path).Text;
            if (readnumber(text, whole) is not { } v)
            {
                tip(af[key] + af[whole ? "ed_nowhole" : "ed_nonumber"]);
                return;
            }
            var typed = decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
            if (typed < min || typed > max)
            {
                tip(af[key] + af[typed < min ? below : above]);
                return;
            }
            values[i] = v;
        }
        var live = field("text4").Text == "1";
        // person 1 opens every new game as its founding ruler, and a new game can't start on a dead one
        if (p.id == 1 && !live)
        {
            tip(af["ed_founderlive"]);
            return;
        }
        (p.namel, p.namef) = (l, f);
        p.age = (int)values[0];
        (p.skill0, p.skill1, p.skills0, p.skills1) = (values[1], values[2], values[3], values[4]);
        p.live = live;
        (p.cha, p.blacknum) = ((int)values[5], (int)values[6]);
        p.pre = values[7];
        savef();
        DebugLog.Log("存好了");
        tip(af["ed_saved"]);
    }

    /// <summary>A typed number: a whole number, or a decimal; null when the text is neither.</summary>
    public static float? readnumber(string text, bool whole)
    {
        if (whole) return int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : null;
        return decimal.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var d) ? hundredths(d) : null;
    }

    // The record keeps decimals in hundredths cut toward zero, and 1.17 as a float lies a hair below 1.17, so
    // the setter would keep 1.16: hand it the float nearest the typed value that keeps the typed hundredths.
    private static float hundredths(decimal d)
    {
        var v = (float)d;
        if (Math.Abs(d) >= 100_000m) return v;
        var h = (int)decimal.Truncate(d * 100m);
        while ((int)(v * 100f) != h) v = (int)(v * 100f) < h ? MathF.BitIncrement(v) : MathF.BitDecrement(v);
        return v;
    }

    private void tip(string message) => text("tip", message);

    private Node instantiate(string path, Node parent, string name)
    {
        var n = need(ui, path).Instantiate(parent);
        n.Name = name;
        return n;
    }

    private static Node need(Node t0, string path) => t0.TryFind(path) ?? throw new InvalidOperationException($"no scene object {t0.PathName}/{path}");

    private void text(string path, string value) => text(ui, path, value);

    private static void text(Node t0, string path, string value)
    {
        var n = path.Length == 0 ? t0 : need(t0, path);
        (n.Label ?? need(n, "Text").Label!).Text = value;
    }

    private InputField field(string row) => need(ui, row + "/InputField").Get<InputField>()!;

    // a binding replaces whatever the control did before
    private static void bind(Node t0, string path, Action act) => (path.Length == 0 ? t0 : need(t0, path)).Button!.Bind(act);
}
