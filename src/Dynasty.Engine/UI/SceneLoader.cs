/*
 * Builds live nodes and components from JSON text through one recursive path: a load method
 * parses, Load picks a section, Build makes a node, and Apply dispatches each of its keys, coming
 * back to Build for children. Most component keys end in SetMember, which finds the member by
 * reflection and has Convert turn the JSON value into its type. The loader keeps the name of the
 * file being read as shared state, so that errors raised deep in the recursion can still name it.
 * Widget factories have to be registered before a file that mentions them is loaded.
 */
using System.Numerics;
using System.Reflection;
using System.Text.Json;
using Dynasty.Engine.Text;

namespace Dynasty.Engine.UI;

/// <summary>
/// Reads scene files: JSON (comments and trailing commas allowed) of the form
/// <c>{ "templates": [node…], "panels": [node…] }</c>. Panels go under the canvas, templates into the
/// scene's template table. A node is an object with "name" and any of: "active", "anchor" ([x,y] or
/// [minX,minY,maxX,maxY]), "pivot", "pos", "size", "alpha", "clip", "use" (start from a copy of a template),
/// "label", "image", "button", "input", "scroll", "vertical", "horizontal", "grid", "fit", "layout",
/// "anims", "widgets" and "children". Unknown keys are errors, so a typo never passes silently.
/// </summary>
public sealed class SceneLoader
{
    private static readonly JsonDocumentOptions options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>
    /// Factories by the "type" text of a "widgets" entry. The lookup is case-sensitive, unlike the
    /// member names inside the entry.
    /// </summary>
    private readonly Dictionary<string, Func<Component>> widgets = new();
    private readonly Scene scene;
    /// <summary>
    /// Set by Load at the start of each pass and read only by Fail, which spares the build methods
    /// from passing the file name along.
    /// </summary>
    private string file = "";

    public SceneLoader(Scene scene) => this.scene = scene;

    /// <summary>Lets scene files attach a game widget by type name; its public fields and properties of simple types are set from the file.</summary>
    public SceneLoader Register(string type, Func<Component> make)
    {
        // Registering a type again replaces its factory.
        widgets[type] = make;
        return this;
    }

    /// <summary>Loads every *.json file of a folder in name order: all templates first, then all panels.</summary>
    public void LoadFolder(string folder)
    {
        // Ordinal order does not depend on the machine's culture, and it matters: a template may
        // "use" only templates built before it, so "a.json" can supply "b.json" but not the
        // reverse. Uppercase names sort before lowercase ones.
        var files = Directory.GetFiles(folder, "*.json").OrderBy(f => f, StringComparer.Ordinal).ToArray();
        // Every file is parsed before any is built, so a syntax error in the last one stops the
        // load with the scene still untouched.
        var docs = files.Select(f => (f, JsonDocument.Parse(File.ReadAllText(f), options))).ToArray();
        foreach (var (f, d) in docs) Load(f, d, "templates");
        foreach (var (f, d) in docs) Load(f, d, "panels");
        // The elements read from their document's memory, so the documents must stay open until
        // both passes are done.
        foreach (var (_, d) in docs) d.Dispose();
    }

    /// <summary>Loads one scene text (templates, then panels).</summary>
    public void LoadText(string text, string name = "scene")
    {
        using var d = JsonDocument.Parse(text, options);
        Load(name, d, "templates");
        Load(name, d, "panels");
    }

    /// <summary>
    /// Builds one section of one document; a section that is absent is simply skipped. The root's
    /// keys are checked on each pass before any node of that section is built, so a misspelt
    /// "panel" is an error rather than an empty screen.
    /// </summary>
    private void Load(string name, JsonDocument doc, string section)
    {
        file = Path.GetFileName(name);
        foreach (var p in doc.RootElement.EnumerateObject())
            if (p.Name is not ("templates" or "panels")) throw Fail(p.Name, "unknown section");
        if (!doc.RootElement.TryGetProperty(section, out var list)) return;
        foreach (var e in list.EnumerateArray())
        {
            // A template is built without a parent and filed under its name, so a later one of the
            // same name replaces it. A panel hangs under the canvas from the start.
            if (section == "templates") scene.AddTemplate(Build(e, null));
            else Build(e, scene.Root);
        }
    }

    /// <summary>
    /// Makes one node with its whole subtree. The name is read ahead of the other keys because
    /// errors quote it, and "use" because the copy must exist before the remaining keys are laid
    /// over it, wherever they stand in the object.
    /// </summary>
    private Node Build(JsonElement e, Node? parent)
    {
        var name = e.TryGetProperty("name", out var n) ? n.GetString() ?? "" : throw Fail("?", "a node needs a name");
        Node node;
        if (e.TryGetProperty("use", out var use))
        {
            var t = scene.Template(use.GetString() ?? "") ?? throw Fail(name, $"no template {use.GetString()}");
            node = t.Clone();
            node.Name = name;
        }
        else node = new Node(name);
        if (parent != null) node.SetParent(parent);
        // Work put off until this node's keys have all been applied, children included, so
        // "scroll" may come before "children" in the file. Each Build has its own list, so a
        // child's links run before its parent's.
        var links = new List<Action>();
        foreach (var p in e.EnumerateObject()) Apply(node, p, links);
        foreach (var link in links) link();
        return node;
    }

    /// <summary>
    /// Keys take effect in file order. On a copied template a key changes just what it names, while
    /// "children" adds new nodes beside the copied ones.
    /// </summary>
    private void Apply(Node node, JsonProperty p, List<Action> links)
    {
        var v = p.Value;
        switch (p.Name)
        {
            // Already handled by Build; listed here so that they do not reach the unknown-key
            // error.
            case "name" or "use": break;
            case "active": node.ActiveSelf = v.GetBoolean(); break;
            case "anchor":
                var a = Floats(v, node);
                // Two numbers pin both anchors to one point; four give the corners, so [0, 0, 1,
                // 1] sets AnchorMin to (0, 0) and AnchorMax to (1, 1).
                if (a.Length == 2) node.SetAnchor(a[0], a[1]);
                else if (a.Length == 4) (node.AnchorMin, node.AnchorMax) = (new(a[0], a[1]), new(a[2], a[3]));
                else throw Fail(node.Name, "anchor takes 2 or 4 numbers");
                break;
            case "pivot": node.Pivot = Vec(v, node); break;
            case "pos": node.Position = Vec(v, node); break;
            case "size": node.SizeDelta = Vec(v, node); break;
            case "alpha": node.Alpha = v.GetSingle(); break;
            case "clip": node.ClipsChildren = v.GetBoolean(); break;
            // Here and in the component cases below, a component that came with the template is
            // reused, so members the file leaves out keep the template's values.
            case "label": Fill(node.Label ?? node.Add<Label>(), v, node); break;
            case "image": Fill(node.Image ?? node.Add<Image>(), v, node); break;
            case "button": Fill(node.Button ?? node.Add<Button>(), v, node); break;
            case "input": Fill(node.Get<InputField>() ?? node.Add<InputField>(), v, node); break;
            case "scroll": Scroll(node, v, links); break;
            case "vertical": Fill(node.Get<VerticalLayout>() ?? node.Add<VerticalLayout>(), v, node); break;
            case "horizontal": Fill(node.Get<HorizontalLayout>() ?? node.Add<HorizontalLayout>(), v, node); break;
            case "grid": Fill(node.Get<GridLayout>() ?? node.Add<GridLayout>(), v, node); break;
            case "fit": Fill(node.Get<SizeFitter>() ?? node.Add<SizeFitter>(), v, node); break;
            case "layout": Fill(node.Get<LayoutElement>() ?? node.Add<LayoutElement>(), v, node); break;
            case "anims": Anims(node, v); break;
            // Unlike the built-in components, each entry makes a new widget, without looking for
            // one the template already brought.
            case "widgets": foreach (var w in v.EnumerateArray()) Widget(node, w); break;
            case "children": foreach (var c in v.EnumerateArray()) Build(c, node); break;
            default: throw Fail(node.Name, $"unknown key {p.Name}");
        }
    }

    /// <summary>
    /// Reads its keys by hand instead of through Fill, because "content" and "viewport" are node
    /// paths, which Convert cannot turn into nodes.
    /// </summary>
    private void Scroll(Node node, JsonElement v, List<Action> links)
    {
        var s = node.Get<ScrollView>() ?? node.Add<ScrollView>();
        foreach (var p in v.EnumerateObject())
        {
            // Declared inside the loop, so each deferred link captures its own path.
            var path = p.Value.ValueKind == JsonValueKind.String ? p.Value.GetString()! : "";
            switch (p.Name)
            {
                // paths below the scroll view resolve once its children are built
                case "content": links.Add(() => s.Content = node.TryFind(path) ?? throw Fail(node.Name, $"no content {path}")); break;
                case "viewport":
                    links.Add(() =>
                    {
                        s.Viewport = node.TryFind(path) ?? throw Fail(node.Name, $"no viewport {path}");
                        s.Viewport.ClipsChildren = true;
                    });
                    break;
                case "vertical": s.Vertical = p.Value.GetBoolean(); break;
                case "horizontal": s.Horizontal = p.Value.GetBoolean(); break;
                case "movement": s.Movement = Enum.Parse<ScrollMovement>(path, true); break;
                case "wheel": s.WheelStep = p.Value.GetSingle(); break;
                default: throw Fail(node.Name, $"unknown scroll key {p.Name}");
            }
        }
        if (s.Viewport == null) node.ClipsChildren = true;
    }

    /// <summary>
    /// Each key of the object is a clip name. The flags and tracks are gathered first and the clip
    /// is made after the loop, so the order of keys within a clip is free.
    /// </summary>
    private void Anims(Node node, JsonElement v)
    {
        var anims = node.Get<Animations>() ?? node.Add<Animations>();
        foreach (var clip in v.EnumerateObject())
        {
            var tracks = new List<TweenTrack>();
            bool loop = false, pingPong = false, hide = false;
            foreach (var p in clip.Value.EnumerateObject())
            {
                switch (p.Name)
                {
                    case "loop": loop = p.Value.GetBoolean(); break;
                    case "pingpong": pingPong = p.Value.GetBoolean(); break;
                    case "hide": hide = p.Value.GetBoolean(); break;
                    case "tracks": foreach (var t in p.Value.EnumerateArray()) tracks.Add(Track(t, node)); break;
                    default: throw Fail(node.Name, $"unknown animation key {p.Name}");
                }
            }
            anims.Define(new TweenClip(clip.Name, tracks, loop, pingPong, hide));
        }
    }

    private TweenTrack Track(JsonElement t, Node node)
    {
        TweenProperty prop = TweenProperty.Alpha;
        // Stays null when "from" is missing, which keeps an unstated start distinct from a written
        // 0.
        float? from = null;
        float to = 0, time = 0, delay = 0;
        bool rel = false, smooth = false;
        foreach (var p in t.EnumerateObject())
        {
            switch (p.Name)
            {
                case "prop": prop = Enum.Parse<TweenProperty>(p.Value.GetString()!, true); break;
                case "from": from = p.Value.GetSingle(); break;
                case "to": to = p.Value.GetSingle(); break;
                case "time": time = p.Value.GetSingle(); break;
                case "delay": delay = p.Value.GetSingle(); break;
                case "by": rel = p.Value.GetBoolean(); break;
                case "smooth": smooth = p.Value.GetBoolean(); break;
                default: throw Fail(node.Name, $"unknown track key {p.Name}");
            }
        }
        return new TweenTrack(prop, from, to, time, delay, rel, smooth);
    }

    private void Widget(Node node, JsonElement w)
    {
        // A missing "type" becomes an empty name and normally ends in the unknown-widget error.
        var type = w.TryGetProperty("type", out var t) ? t.GetString() ?? "" : "";
        if (!widgets.TryGetValue(type, out var make)) throw Fail(node.Name, $"unknown widget {type}");
        var c = make();
        // Attached before its members are set, so property setters run on a component that is
        // already on its node.
        node.Add(c);
        foreach (var p in w.EnumerateObject())
            if (p.Name != "type") SetMember(c, p, node);
    }

    /// <summary>Sets the component's public members named by the file's keys.</summary>
    private void Fill(object target, JsonElement v, Node node)
    {
        foreach (var p in v.EnumerateObject()) SetMember(target, p, node);
    }

    /// <summary>
    /// Matches names without regard to case, so "fitWidth" sets SizeFitter.FitWidth. Public member
    /// names are therefore part of the file format: renaming one breaks the scene files that use
    /// it, and only at load time. A property is preferred to a field, and one without a setter,
    /// such as ScrollView.ViewportNode, is refused.
    /// </summary>
    private void SetMember(object target, JsonProperty p, Node node)
    {
        var type = target.GetType();
        const BindingFlags flags = BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase;
        var prop = type.GetProperty(p.Name, flags);
        var field = prop == null ? type.GetField(p.Name, flags) : null;
        var memberType = prop?.PropertyType ?? field?.FieldType;
        if (memberType == null || (prop != null && !prop.CanWrite)) throw Fail(node.Name, $"{type.Name} has no {p.Name}");
        var value = Convert(p.Value, memberType, node, p.Name);
        if (prop != null) prop.SetValue(target, value);
        else field!.SetValue(target, value);
    }

    /// <summary>
    /// The type must match exactly, so nullable, long or node members reach the final error; a new
    /// member type needs a case here. A JSON value of the wrong kind, such as text for a float,
    /// throws from the JSON reader itself, without the file and node that Fail adds.
    /// </summary>
    private object Convert(JsonElement v, Type t, Node node, string key)
    {
        if (t == typeof(string)) return v.GetString() ?? "";
        if (t == typeof(bool)) return v.GetBoolean();
        if (t == typeof(int)) return v.GetInt32();
        if (t == typeof(float)) return v.GetSingle();
        if (t == typeof(double)) return v.GetDouble();
        if (t == typeof(Vector2)) return Vec(v, node);
        if (t == typeof(Color)) return Color.Parse(v.GetString() ?? "") ?? throw Fail(node.Name, $"bad colour in {key}");
        if (t == typeof(HsvTint))
        {
            var f = Floats(v, node);
            return f.Length == 3 ? new HsvTint(f[0], f[1], f[2]) : throw Fail(node.Name, "tint takes hue, saturation, value");
        }
        if (t == typeof(Padding))
        {
            var f = Floats(v, node);
            return f.Length == 4 ? new Padding(f[0], f[1], f[2], f[3]) : throw Fail(node.Name, "padding takes left, right, top, bottom");
        }
        // Enum members are written as text in any case: "clamped" gives ScrollMovement.Clamped.
        if (t.IsEnum) return Enum.Parse(t, v.GetString() ?? "", true);
        throw Fail(node.Name, $"{key} cannot be set from a scene file");
    }

    private Vector2 Vec(JsonElement v, Node node)
    {
        var f = Floats(v, node);
        return f.Length == 2 ? new Vector2(f[0], f[1]) : throw Fail(node.Name, "expected [x, y]");
    }

    /// <summary>
    /// Checks only that the value is a list; the callers check its length, since an anchor, a tint
    /// and a padding each need a different count.
    /// </summary>
    private float[] Floats(JsonElement v, Node node) =>
        v.ValueKind == JsonValueKind.Array ? v.EnumerateArray().Select(x => x.GetSingle()).ToArray() : throw Fail(node.Name, "expected a list of numbers");

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)" inside
    /// ?? and ?: expressions. A message reads like "shop.json: title: unknown key szie".
    /// </summary>
    private InvalidDataException Fail(string node, string what) => new($"{file}: {node}: {what}");
}
