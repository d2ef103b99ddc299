/*
 * Checks how a face array and a person become a FaceRig, the set of layers with sprites, materials
 * and tints that make up a portrait. Helpers build a face with known slot values, a person with
 * chosen age, sex and offices, and the family facts, then pass them to FaceDress.dress with the
 * real sprite bank as the test for which sprites exist. Large tables pin the order in which
 * costume rules are tried, for adults and for children. The remaining tests cover the choice of
 * rig, ageing, hair, eyes, colours and the combinations that must throw.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Faces;

public class DressTests
{
    /// <summary>
    /// The dressing reads static tables in dns, so the world is reset before each test.
    /// </summary>
    public DressTests() => TestWorld.Reset();

    private static readonly SpriteBank bank = SpriteBank.of(FolderResources.BesideProgram());

    /// <summary>
    /// The order here is the order in which costume lists the layers, so the expected strings in
    /// the tables must follow it.
    /// </summary>
    private static readonly string[] costumelayers = ["acch", "acch_c", "acch_u", "acch_u_c", "acch_b", "acch_b_c", "cloth", "cloth_c", "acce"];

    /// <summary>A face with every variant slot set to its position's own small number, so a costume key shows which slot fed it.</summary>
    private static int[] face(int sex, params (int slot, int value)[] set)
    {
        // The small numbers pick variants: slot 2 the body, 7 the back hair, 8 the front hair.
        // Slots 10 to 18 are three colours of hue, saturation and value, the last two in
        // hundredths. Slots not named stay 0, and the later overrides win over these defaults.
        var f = new int[dns.facelength];
        (f[0], f[1], f[2], f[4], f[5], f[6], f[7], f[8]) = (1, sex, 1, 2, 2, 3, 4, 5);
        (f[10], f[11], f[12], f[13], f[14], f[15], f[16], f[17], f[18]) = (0, 80, 95, 120, 60, 70, 200, 50, 40);
        foreach (var (slot, value) in set) f[slot] = value;
        return f;
    }

    private static person who(int sex, int age, int job = 0, int jobl = 0, int pjob = 0, int sp = 0)
    {
        // The person's numbers are written straight into ni by index: 4 is age, 7 sex, 16 the own
        // level, 17 the office and 18 the title.
        var p = new person { sp = sp };
        (p.ni[3], p.ni[4], p.ni[7], p.ni[16], p.ni[17], p.ni[18]) = (1, age, sex, jobl, job, pjob);
        return p;
    }

    /// <summary>
    /// The family facts are passed as functions and not as values, so the dressing can ask for one
    /// when a rule needs it.
    /// </summary>
    private static FaceFacts facts(bool wife0 = false, bool wife1 = false, bool rich = false) => new(dns.getjobl, () => wife0, () => wife1, () => rich);

    private static FaceRig dress(int[] f, person p, FaceFacts? with = null) => FaceDress.dress(f, p, with ?? facts(), bank.has);

    // the costume as "layer:sprite" for each shown hat, clothes and ornament layer
    private static string costume(FaceRig r) =>
        string.Join(" ", costumelayers.Where(n => r[n].on).Select(n => n + ":" + r[n].sprite[(r[n].sprite.LastIndexOf('/') + 1)..]));

    /// <summary>
    /// Looks an office up by level instead of fixing its id, so a row still holds if the table is
    /// renumbered within the range. It throws if no office in the range has that level.
    /// </summary>
    private static int office(int low, int high, int level) => dns.jobstate.First(e => e.Key >= low && e.Key <= high && e.Value[0] == level).Key;

    /// <summary>
    /// Each row holds a function, so the dressing and the office lookup run inside the test, after
    /// the reset, and not while the table is built. Sprite numbers are often a base plus a slot:
    /// slot 36 = 3 gives court hat 20 + 3 = 23, slot 38 = 2 gives 30 + 2 = 32, slot 40 = 2 gives 60
    /// + 2 = 62, and slot 30 = 1 gives plain cloth 70 + 1 = 71. A provincial office 3xx takes its
    /// level from row 2xx with the same last two digits.
    /// </summary>
    public static TheoryData<string, Func<FaceRig>, string> Rungs => new()
    {
        { "a gathering costume first", () => dress(face(3), who(3, 30, job: 12, sp: 104)), "acch:c3_acch104 cloth:c3_cloth104" },
        { "the ruler", () => dress(face(4), who(4, 30, job: 1)), "acch_u:c4_acch0_u acch_b:c4_acch0_b cloth:c4_cloth0" },
        { "office 3", () => dress(face(3), who(3, 50, job: 3)), "acch:c3_acch19 cloth:c3_cloth19 acce:c3_acce19" },
        { "office 2", () => dress(face(3), who(3, 50, job: 2)), "acch:c3_acch18 cloth:c3_cloth18 acce:c3_acce18" },
        { "title 9", () => dress(face(4), who(4, 20, pjob: 9)), "acch_u:c4_acch2_u acch_b:c4_acch2_b cloth:c4_cloth2" },
        { "title 1", () => dress(face(3), who(3, 20, pjob: 1)), "acch:c3_acch1 acch_b:c3_acch1_b cloth:c3_cloth1 acce:c3_acce1" },
        { "titles 2..5", () => dress(face(3), who(3, 20, pjob: 3)), "acch:c3_acch8 cloth:c3_cloth7 acce:c3_acce8" },
        { "title 6", () => dress(face(3), who(3, 20, pjob: 6)), "acch:c3_acch16 cloth:c3_cloth11 acce:c3_acce16" },
        { "title 19", () => dress(face(3), who(3, 20, pjob: 19)), "acch:c3_acch11 cloth:c3_cloth10 acce:c3_acce11" },
        { "a court office of level 2 over a title", () => dress(face(3, (36, 3)), who(3, 40, job: 12, pjob: 10)), "acch_c:c3_acch23_c cloth:c3_cloth20" },
        { "a court office of level 5", () => dress(face(3, (36, 0)), who(3, 40, job: office(11, 139, 5))), "acch_c:c3_acch20_c cloth:c3_cloth23" },
        { "a court office of level 6", () => dress(face(3, (36, 0)), who(3, 40, job: office(11, 139, 6))), "acch_c:c3_acch20_c cloth:c3_cloth24" },
        { "a court office of level 8", () => dress(face(3, (36, 0)), who(3, 40, job: office(11, 139, 8))), "acch_c:c3_acch20_c cloth:c3_cloth25" },
        { "a provincial office takes its row's level", () => dress(face(4, (36, 1)), who(4, 40, job: 300 + office(200, 299, 7) % 100)), "acch_c:c4_acch21_c acch_b_c:c4_acch21_b_c cloth:c4_cloth24" },
        { "a general", () => dress(face(3, (38, 2)), who(3, 40, job: 2001)), "acch:c3_acch32 acch_c:c3_acch32_c cloth:c3_cloth31" },
        { "a guard by own level 4", () => dress(face(3, (38, 0)), who(3, 40, job: 150, jobl: 4)), "acch_c:c3_acch30_c acch_b_c:c3_acch30_b_c cloth:c3_cloth31" },
        { "a guard by own level 7", () => dress(face(3, (38, 1)), who(3, 40, job: 150, jobl: 7)), "acch:c3_acch31 acch_c:c3_acch31_c cloth:c3_cloth33" },
        { "office 10", () => dress(face(4), who(4, 30, job: 10)), "acch:c4_acch12 acch_b:c4_acch12_b cloth:c4_cloth12" },
        { "office 9", () => dress(face(3), who(3, 30, job: 9)), "cloth:c3_cloth103" },
        { "offices 6..8", () => dress(face(4), who(4, 30, job: 7)), "acch_u:c4_acch101_u cloth:c4_cloth101" },
        { "title 10", () => dress(face(3), who(3, 30, pjob: 10)), "acch:c3_acch3 acch_b:c3_acch3_b cloth:c3_cloth3 acce:c3_acce3" },
        { "title 11", () => dress(face(3), who(3, 30, pjob: 11)), "acch_u:c3_acch5_u cloth:c3_cloth5" },
        { "title 14", () => dress(face(3), who(3, 30, pjob: 14)), "acch_u:c3_acch6_u cloth:c3_cloth6 acce:c3_acce6" },
        { "title 13", () => dress(face(4), who(4, 30, pjob: 13)), "acch_u:c4_acch4_u acch_b:c4_acch4_b cloth:c4_cloth4" },
        { "titles 15..18", () => dress(face(3, (34, 1), (42, 2)), who(3, 30, pjob: 16)), "acch:c3_acch14 acch_c:c3_acch14_c cloth:c3_cloth15 cloth_c:c3_cloth15_c acce:c3_acce13" },
        { "a rebel chief", () => dress(face(3, (38, 0)), who(3, 30, pjob: 21)), "acch_c:c3_acch30_c acch_b_c:c3_acch30_b_c cloth:c3_cloth30" },
        { "a rebel", () => dress(face(3, (38, 3)), who(3, 30, pjob: 22)), "acch:c3_acch33 acch_c:c3_acch33_c cloth:c3_cloth33" },
        { "a negative title", () => dress(face(4, (30, 1)), who(4, 30, pjob: -1)), "cloth_c:c4_cloth71_c" },
        { "a foreign court's kin", () => dress(face(3), who(3, 30, pjob: 85)), "acch:c3_acch81 cloth:c3_cloth81" },
        { "a foreign queen", () => dress(face(4), who(4, 30, pjob: 96)), "acch_u:c4_acch91_u acch_b:c4_acch91_b cloth:c4_cloth91" },
        { "married at a high level", () => dress(face(3, (40, 2), (9, 1)), who(3, 30), facts(wife0: true)), "acch_c:c3_acch62_c acch_b_c:c3_acch62_b_c cloth:c3_cloth41 cloth_c:c3_cloth41_c" },
        { "married at a low level", () => dress(face(4, (40, 0), (22, 2)), who(4, 30, job: 166), facts(wife1: true)), "acch:c4_acch60 acch_c:c4_acch60_c cloth_c:c4_cloth52_c" },
        { "of a family of rank", () => dress(face(3, (40, 6), (26, 0)), who(3, 30), facts(rich: true)), "acch_c:c3_acch66_c cloth:c3_cloth60 cloth_c:c3_cloth60_c" },
        { "plain", () => dress(face(3, (30, 2)), who(3, 30)), "cloth_c:c3_cloth72_c" },
    };

    /// <summary>
    /// Several rows satisfy more than one rule, such as office 12 together with title 10, and so
    /// pin which rule comes first.
    /// </summary>
    [Theory]
    [MemberData(nameof(Rungs))]
    public void The_costume_is_the_first_rung_that_holds(string rung, Func<FaceRig> dressed, string expected)
    {
        Assert.True(expected == costume(dressed()), rung + ": " + costume(dressed()));
    }

    /// <summary>
    /// Children of sex 3 draw from c1 and those of sex 4 from c2, where adults use c3 and c4. The
    /// order matters here too: a gathering value of 104 does not override the title as it does for
    /// an adult, and a negative title gives plain cloth 70 even when the family has rank.
    /// </summary>
    public static TheoryData<string, Func<FaceRig>, string> ChildRules => new()
    {
        { "a child at a funeral", () => dress(face(3), who(3, 8, sp: 105)), "acch_u:c1_acch105_u acch_b:c1_acch105_b cloth:c1_cloth105" },
        { "a wedding guest is dressed by title", () => dress(face(4), who(4, 8, pjob: 9, sp: 104)), "cloth:c2_cloth2" },
        { "title 11", () => dress(face(3), who(3, 8, pjob: 11)), "cloth:c1_cloth4" },
        { "title 13", () => dress(face(4), who(4, 8, pjob: 13)), "cloth:c2_cloth4" },
        { "titles 15..18", () => dress(face(3), who(3, 8, pjob: 18)), "cloth:c1_cloth13" },
        { "titles 80..89", () => dress(face(3), who(3, 8, pjob: 86)), "cloth:c1_cloth81" },
        { "titles 91..99", () => dress(face(4), who(4, 8, pjob: 95)), "cloth:c2_cloth91" },
        { "title 90 falls through", () => dress(face(4), who(4, 8, pjob: 90)), "cloth:c2_cloth70" },
        { "title 110", () => dress(face(3), who(3, 8, pjob: 110)), "cloth:c1_cloth110" },
        { "a negative title", () => dress(face(3), who(3, 8, pjob: -2), facts(rich: true)), "cloth:c1_cloth70" },
        { "of a family of rank", () => dress(face(3), who(3, 8), facts(rich: true)), "cloth:c1_cloth60" },
        { "plain", () => dress(face(4), who(4, 8)), "cloth:c2_cloth70" },
    };

    [Theory]
    [MemberData(nameof(ChildRules))]
    public void A_child_wears_the_first_rule_that_holds_in_plain_colours(string rule, Func<FaceRig> dressed, string expected)
    {
        var r = dressed();
        Assert.True(expected == costume(r), rule + ": " + costume(r));
        Assert.Equal("normalm", r["cloth"].material);
        // The expected hair is built from the cloth's own path: "body/c2/c2_cloth70" cut after its
        // underscore leaves "body/c2/c2_", to which bhair0 is added. The funeral row is the
        // exception and expects bhair-1.
        Assert.Equal(r["cloth"].sprite == "body/c1/c1_cloth105" ? "body/c1/c1_bhair-1" : r["cloth"].sprite[..(r["cloth"].sprite.IndexOf('_') + 1)] + "bhair0", r["bhair"].sprite);
    }

    /// <summary>
    /// The limits are inclusive: up to 3 is a baby, 4 to 15 a child, 16 and over an adult. Flag 23
    /// overrides the age, so a person of 30 still gets the child's body.
    /// </summary>
    [Theory]
    [InlineData(3, false, "baby")]
    [InlineData(4, false, "child")]
    [InlineData(15, false, "child")]
    [InlineData(16, false, "adult")]
    [InlineData(30, true, "child")]
    public void The_rig_goes_by_age_or_the_childhood_flag(int age, bool flag23, string rig)
    {
        var p = who(4, age);
        if (flag23) p.flags.Add(23);
        var r = dress(face(4), p);
        var expected = rig switch { "baby" => "body/c2/c2_babybody", "child" => "body/c2/c2_body0", _ => "body/c4/c4_body1" };
        Assert.Equal(expected, r["body"].sprite);
        // A baby lacks at least one of these three layers, while its hood uses acch_b, a layer the
        // plain child and plain adult here leave off.
        Assert.Equal(rig != "baby", r["eye"].on && r["mou"].on && r["bhair"].on);
        Assert.Equal(rig == "baby", r["acch_b"].on);
    }

    /// <summary>
    /// Age 46 is the first to show marks, and tag 0 suppresses them; -1 means no tag is added. The
    /// same eye slot value 2 gives olde1 for sex 3 and olde0 for sex 4, so the mark depends on sex
    /// as well as on the slot.
    /// </summary>
    [Theory]
    [InlineData(3, 45, -1, "", "")]
    [InlineData(3, 46, -1, "olde1", "oldm21")]
    [InlineData(3, 46, 0, "", "")]
    [InlineData(4, 70, -1, "olde0", "oldm0")]
    public void Old_age_marks_from_46_unless_vigorous(int sex, int age, int tag, string eye, string mouth)
    {
        var p = who(sex, age);
        if (tag >= 0) p.tags.Add(tag);
        var r = dress(face(sex, (5, 2), (6, sex == 3 ? 21 : 3)), p);
        // Taking the text after the first underscore drops the folder and body prefix, and a layer
        // that is off counts as an empty string.
        Assert.Equal(eye, r["oe"].on ? r["oe"].sprite[(r["oe"].sprite.IndexOf('_') + 1)..] : "");
        Assert.Equal(mouth, r["om"].on ? r["om"].sprite[(r["om"].sprite.IndexOf('_') + 1)..] : "");
    }

    [Fact]
    public void Hair_the_atlas_lacks_falls_back_to_the_first_and_mourning_or_a_foreign_queen_hide_the_back_hair()
    {
        // Slots 30 and 40 name hair the bank does not hold, so both layers fall back to number 0.
        // The default slot 7 = 4 does exist and is kept as bhair4.
        var r = dress(face(3, (7, 30), (8, 40)), who(3, 30));
        Assert.Equal(("body/c3/c3_bhair0", "body/c3/c3_fhair0"), (r["bhair"].sprite, r["fhair"].sprite));
        Assert.Equal("body/c3/c3_bhair4", dress(face(3), who(3, 30))["bhair"].sprite);
        Assert.Equal("body/c4/c4_bhair-1", dress(face(4), who(4, 30, sp: 105))["bhair"].sprite);
        Assert.Equal("body/c4/c4_bhair-1", dress(face(4), who(4, 30, pjob: 94))["bhair"].sprite);
        // Office 9 goes further than the bhair-1 sprite: both hair layers are switched off.
        var servant = dress(face(3), who(3, 30, job: 9));
        Assert.False(servant["bhair"].on || servant["fhair"].on);
    }

    /// <summary>
    /// These offices and titles are valid for the other sex or for neighbouring numbers: office 1
    /// dresses sex 4, office 9 dresses sex 3, and title 85 works where 84 does not. The exception
    /// has to leave the dressing, as the camera recovers from a failed one by changing the stored
    /// face.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(4, 9, 0)]
    [InlineData(3, 0, 84)]
    public void A_key_the_tables_lack_fails_the_dressing(int sex, int job, int title) =>
        Assert.Throws<KeyNotFoundException>(() => dress(face(sex), who(sex, 30, job: job, pjob: title)));

    [Fact]
    public void The_ruler_has_the_rulers_eyes_and_a_marked_eye_a_patch()
    {
        var p = who(4, 30, job: 1);
        // Tag 13 adds the accf layer: variant 0 on this ruler, variant 1 on the servant below.
        p.tags.Add(13);
        var r = dress(face(4), p);
        Assert.Equal(("body/c4/c4_eyee2", "body/c4/c4_eyeb2", "body/c4/c4_accf0"), (r["eye"].sprite, r["eyeb"].sprite, r["accf"].sprite));
        var servant = who(3, 30, job: 9);
        servant.tags.Add(13);
        Assert.Equal("body/c3/c3_accf1", dress(face(3), servant)["accf"].sprite);
    }

    [Fact]
    public void Colours_go_to_their_materials_and_hats_take_a_hue_alone()
    {
        // Title 15 is used because its hat and clothes both have a coloured part, chosen by slots
        // 34 and 42. Slot 35 then holds the hat's hue, and slots 43 to 45 the clothes' hue,
        // saturation and value.
        var f = face(3, (34, 1), (35, 210), (42, 0), (43, 30), (44, 150), (45, 60));
        var r = dress(f, who(3, 30, pjob: 15));
        Assert.Equal(FaceRig.colour(0, 0.8f, 0.95f), r.tints["bodym"]);
        Assert.Equal(FaceRig.colour(120, 0.6f, 0.7f), r.tints["eyem"]);
        Assert.Equal(FaceRig.colour(200, 0.5f, 0.4f), r.tints["hairm"]);
        // The hat has a single colour slot, so saturation and value stay at 1.
        Assert.Equal(FaceRig.colour(210, 1, 1), r.tints["acchm"]);
        // Hundredths may exceed 100: slot 44 = 150 becomes a saturation factor of 1.5 and is not
        // capped here.
        Assert.Equal(FaceRig.colour(30, 1.5f, 0.6f), r.tints["clothm"]);
        // Layers that must match in colour share a material: body, ear and mouth take the skin
        // tint, back and front hair the hair tint.
        Assert.Equal(["bodym", "bodym", "bodym", "eyem", "hairm", "hairm", "acchm", "clothm"],
            new[] { "body", "ear", "mou", "eyeb", "bhair", "fhair", "acch_c", "cloth_c" }.Select(n => r[n].material));
    }
}
