/*
 * Drives the character creation screen without a display and checks what it shows and what it
 * stores. A test opens the screen with StartWorld.Creator, often puts its starting values straight
 * into the static dns tables, then clicks, drags or types through w and its host. It reads the
 * result back from two places, the dns tables and the labels, sprites and tints of the scene,
 * since a change has to reach both. The confirm button ends the path by moving names and face into
 * the game's own tables, with root.firsttwo as the rule for typed names.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Engine.Text;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.App;

public class CreatorTests
{
    /// <summary>
    /// Path of the creator within the scene. The helpers on w take it as it is, while host.Need
    /// wants "this1/" in front.
    /// </summary>
    private const string c = StartWorld.creator;

    [Fact]
    public void The_creator_opens_with_the_default_names_a_drawn_reign_name_and_the_defaults_shown()
    {
        var w = StartWorld.Creator();

        Assert.Equal(dns.af["fnamel"], w.text(c + "bg1/input0/InputField"));
        Assert.Equal(dns.af["fnamef"], w.text(c + "bg1/input1/InputField"));
        Assert.Equal(dns.af["dname"], w.text(c + "bg7/text0/InputField"));
        // The reign name is drawn, so the test can only hold it to its length and to the
        // characters of dns.soulname.
        var reign = w.text(c + "bg7/text1/InputField");
        Assert.Equal(2, reign.Length);
        Assert.All(reign, ch => Assert.Contains(ch.ToString(), dns.soulname));
        Assert.Equal(dns.af["age"] + "   26" + dns.af["age1"], w.text(c + "bg1/text0"));
        Assert.Equal(("1", "1"), (w.text(c + "bg1/text2/mbt"), w.text(c + "bg1/text2/dbt")));
        Assert.Equal(("2", "8", "11"), (w.text(c + "bg2/face0/Text"), w.text(c + "bg3/face2/Text"), w.text(c + "bg6/face6/Text")));
        Assert.Equal(dns.af["face0"], w.host.Need("this1/" + c + "bg2/face0").Label!.Text);
        Assert.Equal(41, w.host.Need("this1/" + c + "bg6/face9/Slider").Get<slider>()!.Value);
        Assert.Equal("body/c4/c4_fhair11", w.host.Need("this1/" + c + "faceCamera1/fhair").Image!.Sprite);
        // No path asked for while the screen was built and read may be missing from the scene.
        Assert.Empty(HeadlessHost.MissedLookups);
    }

    /// <summary>
    /// The day is cut to the length of the new month (1/31 goes to 2/28) and the month wraps from
    /// 12 to 1. The day button wraps within its month without moving the month. The month lengths
    /// are those of these rows: the eighth ends at 30, the ninth goes on to 31.
    /// </summary>
    [Theory]
    [InlineData(1, 31, "mbt", 2, 28)]
    [InlineData(12, 5, "mbt", 1, 5)]
    [InlineData(8, 30, "dbt", 8, 1)]
    [InlineData(9, 30, "dbt", 9, 31)]
    [InlineData(2, 28, "dbt", 2, 1)]
    public void The_date_buttons_keep_the_birthday_within_the_month(int month, int day, string bt, int tomonth, int today)
    {
        var w = StartWorld.Creator();
        (dns.persons[1].birthm, dns.persons[1].birthd) = (month, day);

        Assert.True(w.click(c + "bg1/text2/" + bt));

        Assert.Equal((tomonth, today), (dns.persons[1].birthm, dns.persons[1].birthd));
        Assert.Equal((tomonth.ToString(), today.ToString()), (w.text(c + "bg1/text2/mbt"), w.text(c + "bg1/text2/dbt")));
    }

    /// <summary>
    /// The rows give the ranges: bd runs from 0 to 4, fh from 0 to 23 and ec from 0 to 8. The m row
    /// is an ordinary step, 14 to 15, which must not wrap.
    /// </summary>
    [Theory]
    [InlineData("bg2/face0", "bd", 0, "lbt", 4)]
    [InlineData("bg6/face6", "fh", 23, "rbt", 0)]
    [InlineData("bg3/face3", "ec", 8, "rbt", 0)]
    [InlineData("bg5/face5", "m", 14, "rbt", 15)]
    public void A_picker_steps_through_its_range_and_wraps_at_both_ends(string row, string key, int from, string bt, int to)
    {
        var w = StartWorld.Creator();
        dns.ints[key] = from;

        Assert.True(w.click(c + row + "/" + bt));

        Assert.Equal(to, dns.ints[key]);
        // The eye colour row is checked by its swatch instead of a number, and the face has to
        // follow in the same click.
        if (key == "ec")
        {
            var swatch = dns.eyecolors[to];
            Assert.Equal(new Color((byte)swatch[0], (byte)swatch[1], (byte)swatch[2]), w.host.Need("this1/" + c + row + "/Image").Image!.Color);
            // Colour 0 as a tint. The confirm test finds the same three values stored in the face
            // as 25, 200 and 150, the last two in hundredths.
            Assert.Equal(FaceRig.colour(25, 2, 1.5f), w.host.Need("this1/" + c + "faceCamera1/eyeb").Image!.Tint);
        }
        else Assert.Equal(dns.digits(to), w.text(c + row + "/Text"));
    }

    [Fact]
    public void A_hair_slider_changes_the_hair_material_alone()
    {
        var w = StartWorld.Creator();
        var rig = w.host.Need("this1/" + c + "faceCamera1");
        // Taken before the sliders move, to show afterwards that these two tints were left alone.
        var (skin, eye) = (w.r.m1!.tint, w.r.m2!.tint);
        // Set without a redraw. If a slider redrew the whole face, the body sprite checked last
        // would no longer be the old one.
        dns.ints["bd"] = 4;

        w.host.Need("this1/" + c + "bg6/face7/Slider").Get<slider>()!.moveto(0.5f);
        w.host.Need("this1/" + c + "bg6/face10/Slider").Get<slider>()!.moveto(0.8f);

        // The sliders have different ranges: half of 360 is 180, and 0.8 of 100 is 80. The
        // saturation was not touched, so the tints below still use the default 41 as 0.41.
        Assert.Equal((180, 80), (dns.ints["hhue"], dns.ints["hval"]));
        Assert.Equal(FaceRig.colour(180, 0.41f, 0.8f), rig.Find("fhair")!.Image!.Tint);
        Assert.Equal(FaceRig.colour(180, 0.41f, 0.8f), rig.Find("bhair")!.Image!.Tint);
        Assert.Equal((skin, eye), (w.r.m1.tint, w.r.m2.tint));
        // the body layer still shows the body of the last redraw
        Assert.Equal("body/c4/c4_body2", rig.Find("body")!.Image!.Sprite);
    }

    [Fact]
    public void Dragging_a_slider_follows_the_pointer_across_its_track()
    {
        var w = StartWorld.Creator();
        var track = w.host.Need("this1/" + c + "bg6/face9/Slider");
        var r = track.ScreenRect;

        // The press lands at the left end and the release at a quarter of the width. The expected
        // 25 is a quarter of 0 to 100, so the value must come from where the pointer went and not
        // from where it was pressed.
        w.host.Scene.PointerDown(r.X + 1, r.Y + r.Height / 2);
        w.host.Scene.PointerMove(r.X + r.Width / 4, r.Y + r.Height / 2);
        w.host.Step();
        w.host.Scene.PointerUp(r.X + r.Width / 4, r.Y + r.Height / 2);

        Assert.Equal(25, dns.ints["hsat"]);
    }

    /// <summary>
    /// The order of the checks is surname, given name, dynasty, reign, and the first two share the
    /// tip noname1. A name of blanks counts as empty. The last column is the surname kept even when
    /// a later name stops the confirm: 司马懿 is stored as 司马.
    /// </summary>
    [Theory]
    [InlineData("司马懿", "明华", "大晟", "永安", "", "司马")]
    [InlineData("萧", "明华", "大晟", "永安", "", "萧")]
    [InlineData("", "明华", "大晟", "永安", "noname1", "")]
    [InlineData("  ", "明华", "大晟", "永安", "noname1", "")]
    [InlineData("萧", "", "大晟", "永安", "noname1", "萧")]
    [InlineData("萧", "明华", "", "永安", "nonamed", "萧")]
    [InlineData("萧", "明华", "大晟", "", "nonamer", "萧")]
    public void The_confirm_stores_each_name_cut_to_two_characters_and_stops_at_the_first_empty_one(
        string surname, string given, string dynasty, string reign, string tip, string stored)
    {
        var w = StartWorld.Creator();
        w.name("bg1/input0", surname);
        w.name("bg1/input1", given);
        w.name("bg7/text0", dynasty);
        w.name("bg7/text1", reign);

        Assert.True(w.click(c + "enterbt"));

        Assert.Equal(stored, dns.helps["hnamel"]);
        // Without a tip the confirm went through: the start screen closes, the next one opens and
        // every name is stored.
        if (tip.Length == 0)
        {
            Assert.False(w.shown("helps"));
            Assert.False(w.shown("startgame"));
            Assert.True(w.shown("blackevent"));
            Assert.Equal(("明华", "大晟", "永安"), (dns.helps["hnamef0"], dns.helps["dname"], dns.helps["dyear0"]));
            Assert.Equal(stored + "明华", dns.rename(1));
            return;
        }
        Assert.Equal(dns.af[tip], w.text("helps/Image/Text"));
        Assert.True(w.shown("startgame"));
        Assert.False(w.shown("blackevent"));
        // nothing after the empty name is stored
        if (tip == "noname1" && surname.Length == 0) Assert.Equal("", dns.helps["hnamef0"]);
        // The dynasty is checked before the reign, so a missing dynasty leaves the reign name
        // unstored although it was typed.
        if (tip == "nonamed") Assert.Equal("", dns.helps["dyear0"]);
    }

    [Fact]
    public void The_confirm_writes_the_rulers_face_over_the_presets_first_slots()
    {
        var w = StartWorld.Creator();
        // A copy, so that the comparison below still has the preset's numbers if the confirm
        // writes into the same array.
        var preset = (int[])dns.personsface[1].Clone();
        dns.persons[1].birthm = 5;
        (dns.ints["bd"], dns.ints["bdc"], dns.ints["ec"], dns.ints["bh"]) = (3, 7, 0, 9);
        w.r.startface();

        w.click(c + "enterbt");

        var face = dns.personsface[1];
        // The 3, 7 and 9 set above are found in slots 2, 4 and 7; defaults fill the others, such
        // as hair style 11 in slot 8 and saturation 41 in slot 17. Only these 21 slots are
        // replaced.
        Assert.Equal([1, 4, 3, 0, 7, 8, 14, 9, 11, 0, 0, 100, 40, 25, 200, 150, 0, 41, 33, 100, 100], face[..21]);
        Assert.Equal(preset[21..], face[21..]);
        // The face is also kept as JSON in dns.saveface, and the two must agree.
        Assert.Equal(myarray<int>.fromjson(dns.saveface[1]).re, face);
        Assert.Equal(5, dns.persons[1].birthm);
    }

    /// <summary>
    /// A character is what a reader sees as one: a surrogate pair counts once and an accent stays
    /// with its letter. Control characters and emoji are dropped without using up a place, so 萧😀明
    /// gives 萧明. A blank inside does use one: "y z" gives "y", not "yz". An opening angle bracket
    /// becomes its full-width form.
    /// </summary>
    [Theory]
    [InlineData("𠂇𠃌𠅤", "𠂇𠃌")]
    [InlineData("司", "司")]
    [InlineData("e\u0301o\u0301x", "e\u0301o\u0301")]
    [InlineData("司\u0000\u001b马懿", "司马")]
    [InlineData(" \u3000 ", "")]
    [InlineData(" 萧 ", "萧")]
    [InlineData("y z", "y")]
    [InlineData("😀🐉", "")]
    [InlineData("萧😀明", "萧明")]
    [InlineData("<a", "＜a")]
    [InlineData("</", "＜/")]
    public void A_name_drops_control_characters_and_blanks_around_it_and_is_cut_by_whole_characters(string typed, string name)
    {
        Assert.Equal(name, root.firsttwo(typed));
    }

    /// <summary>
    /// Surname and given name are joined for display, so "&lt;a" and "b&gt;" would together read as
    /// the tag &lt;ab&gt; and vanish from the label. The full-width forms keep both names visible.
    /// </summary>
    [Fact]
    public void A_ruler_named_with_angle_brackets_still_shows_in_a_label_that_reads_markup()
    {
        var w = StartWorld.Creator();
        w.name("bg1/input0", "<a");
        w.name("bg1/input1", "b>");

        w.click(c + "enterbt");

        Assert.Equal("＜ab＞", Markup.Parse(dns.rename(1)).plain);
    }
}
