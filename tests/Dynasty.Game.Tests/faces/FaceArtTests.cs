/*
 * Checks the portrait pictures themselves: that the sprites which can be named are packaged, that
 * the atlases hold nothing beyond them, and that composing and tinting give the right pixels. The
 * first tests compare names gathered from scenes, rules and FaceCatalog with the sprite bank. The
 * later ones render small rigs through FaceCompose and read single pixels back, with a separate
 * hue, saturation and value conversion as a second opinion. The sprite bank is loaded once and
 * shared by the tests, while the world is reset before each.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Faces;

public class FaceArtTests
{
    public FaceArtTests() => TestWorld.Reset();

    private static readonly SpriteBank bank = SpriteBank.of(FolderResources.BesideProgram());

    /// <summary>
    /// Yields the node itself and then its descendants, depth first, so sprites on nested nodes are
    /// found too.
    /// </summary>
    private static IEnumerable<Node> below(Node n) => n.Children.SelectMany(below).Prepend(n);

    // the pictures the rules name by path
    private static IEnumerable<string> rulesprites =>
    [
        "bg/bg0", "bg/timebg0", "bg/timebg1", "bg/timebg2", "bg/timebg3", "bg/cg0", "bg/cg1", "ui_blank",
        .. dns.partybg.Concat(dns.movebg).Select(n => "bg/bg" + n),
    ];

    // every sprite the creator's preview can show, over the whole range of each choice
    private static IEnumerable<string> previewsprites =>
        new (string part, int high)[]
        {
            ("body", dns.c_bodyn[1]), ("brow", dns.c_brown[1]), ("mou", dns.c_moun[1]), ("eyee", dns.c_eyen[1]),
            ("eyeb", dns.c_eyen[1]), ("fhair", dns.c_fhairn[1]), ("bhair", dns.c_bhairn[1]),
        }.SelectMany(c => Enumerable.Range(0, c.high + 1).Select(i => c.part + i))
        .Concat(["ear0", "acch0_b", "acch0_u", "cloth0"]).Select(n => "body/c4/c4_" + n);

    [Fact]
    public void Every_sprite_the_dressing_can_name_and_every_sprite_a_scene_or_rule_names_is_packaged()
    {
        var host = new HeadlessHost();
        root.widgets(host.Loader);
        host.Load();
        // Templates are searched as well as the scene tree, because their nodes show sprites only
        // once copies are made. A missing image or button counts as an empty name and is filtered
        // out.
        var scenes = below(host.Scene.Root).Concat(host.Scene.Templates.Values.SelectMany(below))
            .SelectMany(n => new[] { n.Image?.Sprite ?? "", n.Button?.DisabledSprite ?? "" }).Where(s => s.Length > 0);
        var wanted = FaceCatalog.reachable().Concat(scenes).Concat(rulesprites).Concat(previewsprites).Distinct().ToList();
        // Comparing with an empty list, instead of checking a flag, makes a failure print the
        // missing names.
        Assert.Equal([], wanted.Where(s => !bank.has(s)).ToArray());
        // These two known names guard against a pass by emptiness: if the gathering found nothing,
        // nothing would be missing either.
        Assert.Contains("body/c3/c3_acch20_c", wanted);
        Assert.Contains("body/c1/c1_babybody", wanted);
    }

    // The portrait is drawn through its image's colour: a frame tinted as a placeholder would wash every
    // face in it (the council, the examination, the office chooser, the heir list, the kept reigns, a
    // question about a person).
    [Theory]
    [InlineData("govface", "Image")]
    [InlineData("kejucard", "Image")]
    [InlineData("choosemapeopleface", "Image")]
    [InlineData("kejuface", "Image")]
    [InlineData("mbt0", "Image")]
    [InlineData("mpface", "Image")]
    [InlineData("this1/yesornowithchild", "Image/Image")]
    public void A_portrait_frame_leaves_the_face_in_its_own_colours(string holder, string portrait)
    {
        var host = new HeadlessHost();
        root.widgets(host.Loader);
        host.Load();
        // The holder may be a template or a node in the scene, so templates are tried first. The
        // portrait path is then followed from the holder, through two levels for the question box.
        var node = host.Scene.Templates.TryGetValue(holder, out var template) ? template : host.Scene.Need(holder);
        Assert.Equal(Color.White, node.Find(portrait)!.Image!.Color);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void A_married_persons_hat_is_packaged_for_every_hat_and_costume_a_face_can_draw(int sex)
    {
        // The count tables are indexed from 0, so sex 3 reads entry 0 and sex 4 entry 1.
        var s = sex - 3;
        var p = new person { sex = sex, age = 30 };
        var missing = new List<string>();
        // the married costumes: wife of a high officer, of a low one, of a family of rank
        FaceFacts[] married =
        [
            new(dns.getjobl, () => true, () => false, () => false),
            new(dns.getjobl, () => false, () => true, () => false),
            new(dns.getjobl, () => false, () => false, () => true),
        ];
        // The counts are highest values, so both loops include them. The three costume kinds read
        // different slots, 9, 22 and 26; one cloth counter drives them all, with the second and
        // third held to their own highest value.
        foreach (var facts in married)
            for (var hat = 0; hat <= dns.c_hacc4n[s]; hat++)
                for (var cloth = 0; cloth <= dns.c_cloth1n[s]; cloth++)
                {
                    var face = new int[dns.facelength];
                    face[1] = sex;
                    (face[9], face[22], face[26], face[40]) = (cloth, Math.Min(cloth, dns.c_cloth2n[s]), Math.Min(cloth, dns.c_cloth3n[s]), hat);
                    // The dressing is told that every sprite exists, so it cannot hide a gap by
                    // falling back to another one. The names it then chooses are checked against
                    // the real bank on the next line.
                    var rig = FaceDress.dress(face, p, facts, _ => true);
                    missing.AddRange(rig.shown.Select(l => l.sprite).Where(x => !bank.has(x)));
                }
        Assert.Equal([], missing.Distinct().ToArray());
    }

    // A swaddled baby is told apart by its hood: the girl's carries a pale blossom above the brow, the
    // boy's is plain, so a newborn son does not look like a daughter.
    [Theory]
    [InlineData("body/c1/c1_babyacch_b", false)]
    [InlineData("body/c2/c2_babyacch_b", true)]
    public void Only_a_baby_girls_hood_wears_the_blossom(string sprite, bool girl)
    {
        // Counts pale, nearly opaque pixels in a square of 25 by 25 above the brow. More than 20
        // of the 625 mean a blossom, so a few stray light pixels on the boy's hood do not matter.
        var s = bank.get(sprite)!;
        var px = s.canvas();
        var pale = 0;
        for (var y = 44; y <= 68; y++)
            for (var x = 120; x <= 144; x++)
            {
                // Pixels are stored row by row with four bytes each, red, green, blue and alpha,
                // so i + 3 is the opacity.
                var i = (y * s.width + x) * 4;
                if (px[i + 3] > 200 && px[i] > 225 && px[i + 1] > 215 && px[i + 2] > 190) pale++;
            }
        Assert.Equal(girl, pale > 20);
    }

    /// <summary>
    /// Works in both directions: a sprite the dressing can name but the atlas lacks fails, and so
    /// does one the atlas holds but no dressing reaches. Art and rules therefore have to change
    /// together.
    /// </summary>
    [Fact]
    public void The_dressing_reaches_exactly_the_faces_atlases_hold()
    {
        var reach = FaceCatalog.reachable();
        foreach (var k in new[] { 1, 2, 3, 4 })
        {
            var index = System.Text.Json.JsonDocument.Parse(FolderResources.BesideProgram().LoadText("sprites/body/c" + k)!);
            var held = index.RootElement.GetProperty("sprites").EnumerateObject().Select(e => $"body/c{k}/" + e.Name);
            // Both sides are sorted by character code, so the comparison depends neither on the
            // order in the index nor on the machine's language.
            Assert.Equal(reach.Where(s => s.StartsWith($"body/c{k}/")).Order(StringComparer.Ordinal), held.Order(StringComparer.Ordinal));
        }
    }

    private static FaceRig only(string layer, string sprite, string material, HsvTint tint)
    {
        var r = new FaceRig();
        (r[layer].on, r[layer].sprite, r[layer].material) = (true, sprite, material);
        // An empty material name stands for an untinted layer, so the tint passed in is then
        // ignored.
        if (material.Length > 0) r.tints[material] = tint;
        return r;
    }

    /// <summary>
    /// Reads one pixel, counting x from the left and y in rows of the texture's width.
    /// </summary>
    private static (byte, byte, byte, byte) at(RuntimeTexture t, int x, int y)
    {
        var i = (y * t.Width + x) * 4;
        return (t.Rgba[i], t.Rgba[i + 1], t.Rgba[i + 2], t.Rgba[i + 3]);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(120, 1, 1)]
    [InlineData(0, 0.34f, 0.63f)]
    [InlineData(300, 1.2f, 1.5f)]
    public void A_layer_is_tinted_by_its_materials_hue_saturation_and_value(float hue, float sat, float val)
    {
        const string skin = "body/c4/c4_body0";
        var plain = FaceCompose.render(only("body", skin, "bodym", HsvTint.None), bank);
        var tinted = FaceCompose.render(only("body", skin, "bodym", new HsvTint(hue, sat, val)), bank);
        var (r, g, b, a) = at(plain, 96, 80);
        // The sample point must be fully opaque, or its colour would not be that of the skin
        // alone.
        Assert.Equal(255, a);
        var want = HsvShift.Pixel(r, g, b, new HsvTint(hue, sat, val));
        Assert.Equal((want.r, want.g, want.b, (byte)255), at(tinted, 96, 80));
        // Checks the result again without HsvShift, so an error shared by the shader formula and
        // the renderer is still caught.
        var (h, s, v) = hsv(at(tinted, 96, 80));
        // The untinted pixel has a hue of about 25, a saturation of 0.36 and a value of 0.9. With
        // the tint 300, 1.2, 1.5 the value would be 1.35 and is capped at 1, while the saturation
        // becomes about 0.43.
        Assert.InRange(v, Math.Min(1, 0.9f * val) - 0.03f, Math.Min(1, 0.9f * val) + 0.03f);
        Assert.InRange(s, Math.Min(1, 0.36f * sat) - 0.03f, Math.Min(1, 0.36f * sat) + 0.03f);
        // Measures the distance around the colour circle; adding 720 keeps the remainder positive.
        // A hue of 324 under a tint of 300 gives 719 % 360 = 359, which is 1 degree away and not
        // 359.
        var turn = (h - 25 - hue + 720) % 360;
        Assert.True(Math.Min(turn, 360 - turn) < 3, $"hue {h}");
        var plainlayer = FaceCompose.render(only("body", skin, "", new HsvTint(hue, sat, val)), bank);
        Assert.Equal(plain.Rgba, plainlayer.Rgba);
    }

    [Fact]
    public void Each_eye_colour_of_the_creator_gives_the_eyes_the_colour_of_its_swatch()
    {
        // the iris fill of the default eye, the colour every preset turns from
        var eye = FaceCompose.render(only("eyeb", "body/c4/c4_eyeb8", "", HsvTint.None), bank);
        // Takes the most frequent fully opaque colour as the iris, which leaves out soft edges and
        // small details.
        var iris = Enumerable.Range(0, eye.Width * eye.Height).Select(i => at(eye, i % eye.Width, i / eye.Width))
            .Where(c => c.Item4 == 255).GroupBy(c => c).MaxBy(g => g.Count())!.Key;
        for (var k = 0; k < dns.eyecolor.Length; k++)
        {
            int[] preset = dns.eyecolor[k], swatch = dns.eyecolors[k];
            var tint = FaceRig.colour(preset[0], preset[1] / 100f, preset[2] / 100f);
            var shown = HsvShift.Pixel(iris.Item1, iris.Item2, iris.Item3, tint);
            var (h, s, _) = hsv((shown.r, shown.g, shown.b, 255));
            var (wh, ws, _) = hsv(((byte)swatch[0], (byte)swatch[1], (byte)swatch[2], 255));
            // A grey has no meaningful hue, so for a nearly grey swatch only the low saturation is
            // compared.
            if (ws < 0.1f)
            {
                Assert.True(s < 0.1f, $"eye colour {k} is meant grey, not of saturation {s}");
                continue;
            }
            // Hues 350 and 10 differ by 340 one way and 20 the other; the shorter way counts.
            var apart = Math.Abs(h - wh) % 360;
            Assert.True(Math.Min(apart, 360 - apart) < 30, $"eye colour {k} shows hue {h}, its swatch {wh}");
        }
        // the creator's live preview turns the same way as the portraits
        var preview = new FaceMaterial();
        preview.SetFloat("_Hue", 258);
        Assert.Equal(FaceRig.colour(258, 1, 1), preview.tint);
    }

    private static (float h, float s, float v) hsv((byte r, byte g, byte b, byte a) c)
    {
        float r = c.r / 255f, g = c.g / 255f, b = c.b / 255f, max = Math.Max(r, Math.Max(g, b)), d = max - Math.Min(r, Math.Min(g, b));
        // With red as the largest part the hue can come out negative, for example about -30 for
        // (255, 0, 128); adding 360 below turns it into 330. Equal parts give a hue of 0, which
        // avoids a division by zero.
        var h = d == 0 ? 0 : max == r ? 60 * ((g - b) / d % 6) : max == g ? 60 * ((b - r) / d + 2) : 60 * ((r - g) / d + 4);
        return ((h + 360) % 360, max == 0 ? 0 : d / max, max);
    }

    [Fact]
    public void Layers_lie_back_to_front_and_the_canvas_is_see_through_elsewhere()
    {
        var r = new FaceRig();
        foreach (var (layer, sprite) in new[] { ("body", "body/c3/c3_body0"), ("cloth", "body/c3/c3_cloth20") })
            (r[layer].on, r[layer].sprite) = (true, sprite);
        var both = FaceCompose.render(r, bank);
        var robe = FaceCompose.render(only("cloth", "body/c3/c3_cloth20", "", HsvTint.None), bank);
        // At this point the robe covers the body, so equal pixels show that the cloth was drawn on
        // top.
        Assert.Equal(at(robe, 20, 185), at(both, 20, 185));
        Assert.Equal(0, at(both, 2, 2).Item4);
        // Without the robe the same point must change, which proves the equality above was not a
        // coincidence of equal colours.
        r["cloth"].on = false;
        Assert.NotEqual(at(robe, 20, 185), at(FaceCompose.render(r, bank), 20, 185));
    }
}
