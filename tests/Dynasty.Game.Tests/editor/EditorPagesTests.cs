/*
 * Checks the editor's office chart and face page by clicking through an EditorScene, and then that
 * the saved files start a new game. The face page edits the int array in dns.personsface directly:
 * slots hold shapes or colours, arrows step through shapes and sliders set colours. The page is
 * reused from person to person, so several cases clone an array first to catch writes that land on
 * the wrong face.
 */
using Dynasty;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.App;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class EditorPagesTests
{
    [Fact]
    public void The_chart_lays_out_every_office_lists_holders_and_a_holder_click_dismisses_at_once()
    {
        var s = new EditorScene(EditorScene.Population(6));
        p(2).job = 12;
        s.click("jobbt");
        Assert.True(s.host.IsShown("addp/jobmap"));
        var layout = addp.setjobmap();
        var content = s.host.Need("addp/jobmap/content");
        // One node per department title and office box, nothing more; leftovers from an earlier
        // layout would raise the count.
        Assert.Equal(layout.titles.Count + layout.boxes.Count, content.Children.Count);
        var first = layout.boxes[0];
        Assert.Equal(new System.Numerics.Vector2(first.x, first.y), content.Child("jbt" + first.id)!.Position);
        Assert.Equal(addp.rejobbtt(12), s.show("jobmap/content/jbt12/Text"));
        Assert.Equal(addp.jnametext(2), s.show("jobmap/content/jbt12/content/jnamebt2"));
        // Finds the department whose rows list post 12, so that its title can be checked after the
        // dismissal. The search starts at 1, and First throws if no department has the post.
        var dept = Enumerable.Range(1, dns.jobc.Length - 1).First(i => dns.jobc[i].Any(r => r.Contains(12)));

        s.click("jobmap/content/jbt12/content/jnamebt2");
        Assert.Equal(0, p(2).job);
        Assert.Null(s.host.Scene.Find("addp/jobmap/content/jbt12/content/jnamebt2"));
        // The title is compared with a text computed after the click, so one left over from before
        // the dismissal would fail wherever the dismissal alters it.
        Assert.Equal(addp.cjobtitle(dept), s.show("jobmap/content/t" + dept + "/Text"));

        s.click("jobmap/autobt");
        Assert.Equal(addp.rejobbtt(12), s.show("jobmap/content/jbt12/Text"));
        s.click("jobmap/backbt");
        Assert.False(s.host.IsShown("addp/jobmap"));
    }

    [Fact]
    public void The_face_page_hides_a_row_of_the_form_whole_or_leaves_it_whole()
    {
        var s = new EditorScene(EditorScene.Population(1));
        s.click("face/bt1");
        var page = s.host.Need("addp/creatface").ScreenRect;
        foreach (var row in s.host.Need("addp").Children.Where(n => n.IsShown && n.Name != "creatface"))
        {
            var r = row.ScreenRect;
            var shared = r.Intersect(page);
            // the backdrop lies under the page whole
            Assert.True(shared.Width * shared.Height == 0 || shared == r || shared == page, row.Name + " is cut by the face page");
        }
    }

    [Fact]
    public void The_open_face_page_follows_the_person_and_the_face_the_form_shows()
    {
        var s = new EditorScene(EditorScene.Population(2));
        // Makes person 2 a child of person 1, which puts the bt2 button for switching persons on
        // the form.
        p(1).cds.Add(2);
        s.editor.showperson(1);
        s.click("face/bt1");
        // A copy is needed because the arrows change the array in place; without it the later
        // comparison would hold an array against itself.
        var first = (int[])dns.personsface[1].Clone();
        // the form's buttons stay within reach beside the page
        s.click("text12/content/bt2");
        s.click("creatface/content/bg3/face0/rbt");
        Assert.Equal(first, dns.personsface[1]);
        Assert.Equal(dns.digits(dns.personsface[2][5]), s.show("creatface/content/bg3/face0/Text"));

        s.click("face/bt0");
        var drawn = dns.personsface[2];
        var eye = drawn[5];
        s.click("creatface/content/bg3/face0/rbt");
        // The random face may bring a new array, so the page has to take that one up; the arrow
        // must then edit it in place instead of replacing it.
        Assert.Same(drawn, dns.personsface[2]);
        Assert.Equal(eye == dns.c_eyen[1] ? 0 : eye + 1, drawn[5]);
    }

    [Fact]
    public void The_sliders_show_the_colours_the_game_draws_and_reach_back_to_them()
    {
        var s = new EditorScene(EditorScene.Population(1));
        var f = dns.personsface[1];
        (f[11], f[14], f[15], f[18]) = (129, 119, 159, 20);
        s.click("face/bt1");
        var slider = (string row) => s.host.Need("addp/creatface/content/" + row + "/Slider").Get<slider>()!;
        Assert.Equal((129f, 119f, 159f, 20f), (slider("bg2/face02").Value, slider("bg3/face02").Value, slider("bg3/face03").Value, slider("bg6/face03").Value));
        // Merely opening the page must not write back: a slider with too low a top would cut these
        // values as it was filled.
        Assert.Equal((129, 119, 159, 20), (f[11], f[14], f[15], f[18]));
        slider("bg3/face03").moveto(0);
        // Moving to the far end gives 160, so the stored 159 lies inside the slider's reach and
        // can be set again by hand.
        slider("bg3/face03").moveto(1);
        Assert.Equal(160, f[15]);
    }

    [Fact]
    public void Face_arrows_wrap_by_sex_sliders_store_whole_values_and_a_later_opening_leaves_the_earlier_face()
    {
        var s = new EditorScene(EditorScene.Population(2));
        var man = dns.persons.Values.First(q => q.sex == 3).id;
        var woman = dns.persons.Values.First(q => q.sex == 4).id;
        var f = dns.personsface[man];
        // Starts at the lowest eye, so the left arrow has to wrap to the man's last one,
        // c_eyen[0], and the right arrow back to 0. For a woman the limits are read at index 1.
        f[5] = 0;
        s.editor.showperson(man);
        s.click("face/bt1");
        Assert.True(s.host.IsShown("addp/creatface"));
        s.click("creatface/content/bg3/face0/lbt");
        Assert.Equal(dns.c_eyen[0], f[5]);
        Assert.Equal(dns.digits(dns.c_eyen[0]), s.show("creatface/content/bg3/face0/Text"));
        Assert.EndsWith("_eye" + f[5], s.host.Need("addp/faceCamera0/eye").Image!.Sprite);
        s.click("creatface/content/bg3/face0/rbt");
        Assert.Equal(0, f[5]);

        // moveto takes a fraction of the slider's range of 130, so this asks for 57.8. The stored
        // value is cut to 57, not rounded to 58, and the tint uses 57 / 100.
        s.host.Need("addp/creatface/content/bg6/face02/Slider").Get<slider>()!.moveto(57.8f / 130);
        Assert.Equal(57, f[17]);
        Assert.Equal(0.57f, s.editor.m3!.tint.Saturation, 3);

        var g = dns.personsface[woman];
        g[2] = dns.c_bodyn[1];
        var kept = (int[])f.Clone();
        s.editor.showperson(woman);
        s.click("face/bt1");
        s.click("creatface/content/bg2/face0/rbt");
        Assert.Equal(0, g[2]);
        // The woman's page was opened after the man's, so an arrow still bound to his array would
        // show up here.
        Assert.Equal(kept, dns.personsface[man]);
        s.click("creatface/content/enterbt");
        Assert.False(s.host.IsShown("addp/creatface"));
    }

    [Fact]
    public void What_the_editor_saves_is_what_a_new_game_starts_with()
    {
        var s = new EditorScene(EditorScene.Population(5));
        s.click("lrect/content/bt3");
        s.type("text3", "33");
        s.type("text6", "77");
        s.click("savebt");
        // Copied before the new game replaces the static persons and faces, so that the loaded
        // face is compared with what was saved.
        var face = (int[])dns.personsface[3].Clone();
        var texts = new Dictionary<string, string>
        {
            ["preperson/fperson"] = s.data.ReadText(addp.personfile),
            ["preperson/fpersonf"] = s.data.ReadText(addp.facefile),
            ["preperson/fpersonlog"] = s.data.ReadText(addp.logfile),
        };

        var w = new StartWorld().Start();
        // The overlay wraps the resources in place after Start and must be set before the click,
        // which is when the preset is read.
        dns.resources = new Overlay(dns.resources, texts);
        w.click("canvas3/lanchoose/bt0");
        Assert.Equal(5, dns.persons.Count);
        Assert.Equal((33, 77f), (p(3).age, p(3).pre));
        Assert.Equal(face, dns.personsface[3]);
    }

    // the packaged resources with the preset files swapped for the editor's
    private sealed class Overlay(Dynasty.Engine.Platform.IResources under, Dictionary<string, string> texts) : Dynasty.Engine.Platform.IResources
    {
        /// <summary>
        /// Names other than the three preset files fall through to the packaged resources, so the
        /// rest of the game loads as usual.
        /// </summary>
        public string? LoadText(string name) => texts.TryGetValue(name, out var t) ? t : under.LoadText(name);
    }
}
