/*
 * Checks the editor's pop-up list, which several buttons of the form share: tags, foster parent,
 * feelings and office all fill list/rect/content with rows named bt plus an id. Picking a row
 * applies it to the person shown. The list's savebt closes it, and what that does depends on the
 * chooser: it stores typed feelings but leaves the office alone.
 */
using Dynasty;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class EditorChooserTests
{
    private readonly EditorScene s = new(EditorScene.Population(4));

    [Fact]
    public void The_tag_chooser_offers_only_missing_tags_of_the_chance_table_and_tag_buttons_take_them_away()
    {
        // Clears the tags the person came with, so that 3 is the only one the chooser has to leave
        // out.
        p(1).tags.Clear();
        p(1).addtag(3);
        s.editor.showperson(1);
        s.click("bt5");
        var offered = s.rows("list/rect/content").ToList();
        Assert.Equal(Enumerable.Range(0, dns.tag_r.Length).Where(n => n != 3).Select(n => "bt" + n), offered);
        Assert.Equal(addp.af["tag5"], s.show("list/rect/content/bt5"));
        s.click("list/rect/content/bt5");
        Assert.False(s.host.IsShown("addp/list"));
        Assert.Contains(5, p(1).tags);
        Assert.Equal(["bt3", "bt5"], s.rows("text15/content"));

        s.click("text15/content/bt3");
        Assert.DoesNotContain(3, p(1).tags);
        Assert.Equal(["bt5"], s.rows("text15/content"));
    }

    [Fact]
    public void The_foster_chooser_offers_older_persons_and_moves_the_foster_link()
    {
        (p(1).age, p(2).age, p(3).age, p(4).age) = (20, 20, 40, 50);
        p(1).ma = -1;
        s.editor.showperson(1);
        s.click("text11/Button");
        // Person 2 is as old as person 1 and must be missing: only strictly older persons may
        // foster. The filter keeps his row in view in case he is offered.
        Assert.Equal(["bt3", "bt4"], s.rows("list/rect/content").Where(n => n is "bt2" or "bt3" or "bt4"));
        Assert.Equal(addp.rename(3) + " 40", s.show("list/rect/content/bt3"));
        s.click("list/rect/content/bt3");
        s.click("text11/Button");
        // A second choice is made so that the old link can be seen to go: person 1 has to leave
        // the apps of 3 as well as join those of 4.
        s.click("list/rect/content/bt4");
        Assert.Equal(4, p(1).ma);
        Assert.DoesNotContain(1, p(3).apps);
        Assert.Contains(1, p(4).apps);
        Assert.Equal(addp.rename(4), s.show("text11/Button/Text"));
    }

    [Fact]
    public void The_feelings_list_shows_stored_loyalty_and_its_close_button_writes_the_typed_values()
    {
        s.click("lrect/content/bt2");
        s.click("bt1");
        Assert.Equal(["bt1", "bt3", "bt4"], s.rows("list/rect/content"));
        Assert.Equal(addp.rename(3), s.show("list/rect/content/bt3"));
        Assert.Equal(dns.digits(p(2).getloyalty(3)), s.show("list/rect/content/bt3/InputField"));
        s.host.Need("addp/list/rect/content/bt3/InputField").Get<Dynasty.Engine.UI.InputField>()!.Text = "-45";
        // Text that is no number must leave the stored loyalty alone, while the valid -45 beside
        // it is still written.
        s.host.Need("addp/list/rect/content/bt4/InputField").Get<Dynasty.Engine.UI.InputField>()!.Text = "很好";
        var before = p(2).getloyalty(4);
        s.click("list/savebt");
        Assert.False(s.host.IsShown("addp/list"));
        Assert.Equal(-45, p(2).getloyalty(3));
        Assert.Equal(before, p(2).getloyalty(4));
    }

    [Fact]
    public void The_office_picker_gives_the_chosen_office_and_its_close_button_changes_nothing()
    {
        var job = p(3).job;
        s.click("lrect/content/bt3");
        s.click("text7/Button");
        Assert.Contains("bt0", s.rows("list/rect/content"));
        s.click("list/savebt");
        Assert.Equal(job, p(3).job);
        s.click("text7/Button");
        s.click("list/rect/content/bt0");
        Assert.Equal(0, p(3).job);
        Assert.Equal(addp.rejob(0), s.show("text7/Button/Text"));
    }
}
