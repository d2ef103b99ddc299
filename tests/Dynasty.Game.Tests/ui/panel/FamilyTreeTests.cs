/*
 * Checks the family tree at two levels. Some tests read the table that root.famitree returns,
 * keyed by person id, and others open the infofami window through the host and inspect its cards.
 * Relatives are built with the PanelWorld helpers before the layout is asked for, because the
 * layout is worked out from the links between persons. Columns count from the person at 0,
 * negative to the left, and generations count upwards, so parents are 1 and children -1.
 */
using Dynasty;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Ui.Panel;

public class FamilyTreeTests
{
    /// <summary>
    /// xUnit constructs the class anew for each test, so a new PanelWorld is set up even for tests
    /// that only call layout.
    /// </summary>
    private readonly PanelWorld w = new();

    /// <summary>
    /// Takes just the first two entries of a row; the later entries describe the connecting lines
    /// and are compared separately where they matter.
    /// </summary>
    private static (int col, int gen) at(Dictionary<int, int[]> tree, int id) => (tree[id][0], tree[id][1]);

    private Dictionary<int, int[]> layout(int id) => root.famitree(dns.persons[id]).tree;

    [Fact]
    public void A_person_alone_is_one_card_on_a_sheet_of_five_columns()
    {
        PanelWorld.add(5);
        w.r.showinfo(5);
        w.host.Click("this1/info/bg/content/famibt");
        var content = w.node("infofami/content");
        Assert.Equal(["bt5"], content.Children.Select(c => c.Name));
        Assert.Equal(new System.Numerics.Vector2(1015, 1490), content.Size);
        Assert.All(new[] { "line", "line1", "line1r", "line1l", "line2" }, l => Assert.False(content.Find("bt5/" + l)!.ActiveSelf));
        // The id is queued once more when the tree opens on top of the panel, so two equal entries
        // are expected and not one.
        Assert.Equal([5, 5], w.r.facecamera0.queue.Select(q => q.id));
        // the sheet is narrower than the screen: it stays centred, with the person in the middle
        w.host.Advance(1);
        var card = content.Find("bt5")!.ScreenRect;
        Assert.Equal(Scene.CanvasWidth / 2, card.X + card.Width / 2, 1f);
        w.host.Click("this1/infofami/bts/enterbt");
        Assert.Empty(content.Children);
        Assert.False(w.node("infofami").ActiveSelf);
        w.nomisses();
    }

    [Fact]
    public void Spouse_children_and_grandchildren_stand_right_of_the_person_and_great_grandchildren_are_left_out()
    {
        var p = PanelWorld.add(5);
        var s = PanelWorld.add(6, 4);
        PanelWorld.wed(p, s);
        var a = PanelWorld.child(7, p, s);
        var b = PanelWorld.child(8, p, s);
        var g0 = PanelWorld.child(9, a, null);
        PanelWorld.child(10, a, null);
        PanelWorld.child(11, g0, null);
        var tree = layout(5);

        // Entry 4 is how far the bar reaches right: the children stand in columns 0 and 2, so it
        // is 2. Entry 5 is the reach to the left, which is why the spouse in column 1 has 1 there.
        Assert.Equal([0, 0, 0, 1, 2, 0, 1], tree[5]);
        Assert.Equal([1, 0, 0, 1, 0, 1, 0], tree[6]);
        Assert.Equal([0, -1, 1, 1, 1, 0, 0], tree[7]);
        // Child 7 takes columns 0 and 1 for its own two children, so child 8 is pushed on to
        // column 2.
        Assert.Equal((2, -1), at(tree, 8));
        Assert.Equal([(0, -2), (1, -2)], new[] { 9, 10 }.Select(i => at(tree, i)));
        // Person 9 does have a child, but 11 is not drawn, so no line may lead down from 9.
        Assert.Equal(0, tree[9][3]);
        Assert.False(tree.ContainsKey(11));
        _ = b;

        // a betrothal draws no spouse
        p.waitm = 2;
        Assert.False(layout(5).ContainsKey(6));
    }

    [Fact]
    public void Siblings_split_round_the_person_in_set_order_and_half_siblings_follow_the_mothers_children()
    {
        var fa = PanelWorld.add(20);
        var mo = PanelWorld.add(21, 4);
        // Person 5 is third in the order, so two siblings go to the left and two to the right.
        foreach (var id in new[] { 30, 31, 5, 32, 33 }) PanelWorld.child(id, fa, mo);
        PanelWorld.child(34, fa, null);
        var tree = layout(5);

        Assert.Equal([(-2, 0), (-1, 0)], new[] { 30, 31 }.Select(i => at(tree, i)));
        Assert.Equal([(1, 0), (2, 0), (3, 0)], new[] { 32, 33, 34 }.Select(i => at(tree, i)));
        // the mother's left bar reaches the farther of the two cards left of her own column
        Assert.Equal([-1, 1, 0, 1, 1, 1, 0], tree[21]);
        // From column 1 the father's bar reaches 2 right, to his other child 34 in column 3, and 1
        // left, to the person in column 0.
        Assert.Equal([1, 1, 0, 1, 2, 1, 0], tree[20]);
        Assert.Equal(1, tree[5][2]);
        // the uncles' cursor starts past the right siblings and moves on for the missing uncles
        Assert.Equal(5, root.famitree(dns.persons[5]).wide);
    }

    [Fact]
    public void Grandparents_stand_over_the_parents_and_the_bar_over_the_uncles_belongs_to_the_grandfather()
    {
        var gm = PanelWorld.add(10, 4);
        var fa = PanelWorld.child(20, null, gm, 40);
        var uncle = PanelWorld.child(22, null, gm, 38);
        var cousin = PanelWorld.child(32, uncle, null, 10);
        var p = PanelWorld.child(5, fa, null, 12);
        var tree = layout(5);

        // The uncle stands in column 2, yet the grandmother's right reach stays 0, because that
        // bar is the grandfather's and he is absent here.
        Assert.Equal([1, 2, 0, 1, 0, 0, 0], tree[10]);
        Assert.Equal([1, 1, 1, 1, 0, 1, 0], tree[20]);
        Assert.Equal([2, 1, 1, 1, 0, 0, 0], tree[22]);
        Assert.Equal((2, 0), at(tree, 32));
        _ = (cousin, p);
    }

    [Fact]
    public void Cards_fade_for_the_dead_and_a_name_opens_that_relatives_panel()
    {
        var mo = PanelWorld.add(21, 4);
        mo.live = false;
        PanelWorld.child(5, null, mo);
        w.r.showinfo(5);
        w.r.showinfofami();
        var card = w.node("infofami/content/bt21");
        // The mother is one column left and one generation up, hence a negative x and a positive
        // y.
        Assert.Equal(new System.Numerics.Vector2(-163, 258), card.Position);
        Assert.Equal(130, card.Find("Image")!.Image!.Color.A);
        Assert.Equal(177, card.Find("line1r")!.Width);
        Assert.True(w.node("infofami/content/bt5/line").ActiveSelf);
        w.host.Click("this1/infofami/content/bt21/namebt");
        Assert.False(w.node("infofami").ActiveSelf);
        Assert.Equal(21, w.r.infoid);
        w.nomisses();
    }
}
