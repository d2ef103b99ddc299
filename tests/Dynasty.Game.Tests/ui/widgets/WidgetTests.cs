/*
 * Exercises the UI widgets frame by frame, from number and person labels to the held button, the
 * scrolling logs and the layout fitters. A test builds a UiWorld, puts widgets on boxes in it,
 * sets values in the static dns tables or on the nodes, and then runs frames with w.host.Step
 * before it reads the outcome. The Step calls are part of what is tested, since several widgets
 * and routines act one or more frames late. labelled, scrolled and line build the shared set-ups.
 */
using Dynasty;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui.Widgets;

public class WidgetTests
{
    /// <summary>
    /// Puts the label and the widget on the same node, label first, so that the widget has a Label
    /// beside it to write to.
    /// </summary>
    private static (Label label, T widget) labelled<T>(UiWorld w) where T : Component, new()
    {
        var n = w.box(200);
        return (n.Add(new Label()), n.Add(new T()));
    }

    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "1.00万")]
    [InlineData(25000, "2.50万")]
    [InlineData(12345, "1.23万")]
    [InlineData(-5, "-5")]
    public void An_integer_label_shows_tens_of_thousands_with_two_places(int value, string shown)
    {
        // The first Step runs with the value stored but no id set, and the label must stay empty;
        // setid is what ties it to "money". From 10000 up the value is divided by 10000 and shown
        // with two places, so 12345 gives 1.2345 and then "1.23万", while 9999 and -5 stay plain.
        var w = new UiWorld();
        var (label, widget) = labelled<showints>(w);
        dns.ints["money"] = value;
        w.host.Step();
        Assert.Equal("", label.Text);
        widget.setid("money");
        w.host.Step();
        Assert.Equal(shown, label.Text);
    }

    [Theory]
    [InlineData(9999.7f, "9999.70", "9999")]
    [InlineData(12345f, "1.23万", "1.23万")]
    [InlineData(-0.5f, "-0.50", "0")]
    public void Decimal_labels_show_two_places_or_a_whole_number(float value, string twoplaces, string whole)
    {
        var w = new UiWorld();
        var (a, fa) = labelled<showfloats>(w);
        var (b, fb) = labelled<showfloatstoint>(w);
        // Both widgets read the same key, so one value shows the two formats side by side. The
        // whole-number label drops the fraction instead of rounding: 9999.7 gives "9999", and -0.5
        // gives "0" without a sign.
        fa.setid("rate");
        fb.setid("rate");
        dns.floats["rate"] = value;
        w.host.Step();
        Assert.Equal((twoplaces, whole), (a.Text, b.Text));
    }

    [Fact]
    public void A_number_label_writes_only_when_the_number_changed()
    {
        var w = new UiWorld();
        var (label, widget) = labelled<showints>(w);
        widget.setid("hp");
        dns.ints["hp"] = 3;
        w.host.Step();
        // The "x" is a marker placed behind the widget's back. It survives a frame in which hp is
        // still 3 and is replaced once hp becomes 4, which shows that the widget compares numbers,
        // not label texts.
        label.Text = "x";
        w.host.Step();
        Assert.Equal("x", label.Text);
        dns.ints["hp"] = 4;
        w.host.Step();
        Assert.Equal("4", label.Text);
    }

    [Fact]
    public void Person_labels_show_love_and_loyalty_towards_the_ruler_capped_at_100()
    {
        var w = new UiWorld();
        var king = UiWorld.person(1);
        // Person 1 must hold job 1 before the labels run, because love and loyalty are shown
        // towards that ruler. With this set-up getloyalty(1) returns 130 from a stored 100, so the
        // "100" on the label proves the cap. Id 99 has no person here and leaves its label empty.
        dns.jobp[1] = [king.id];
        var p = UiWorld.person(2);
        p.love[1] = 80;
        p.loyalty[1] = 100;
        var (love, lw) = labelled<showlove>(w);
        var (loyalty, yw) = labelled<showloyalty>(w);
        var (gone, gw) = labelled<showloyalty>(w);
        lw.setid(2);
        yw.setid(2);
        gw.setid(99);
        w.host.Step();
        Assert.Equal(130, p.getloyalty(1));
        Assert.Equal(("80", "100", ""), (love.Text, loyalty.Text, gone.Text));
    }

    [Theory]
    [InlineData(23, true, 0)]
    [InlineData(24, true, 1)]
    [InlineData(30, true, 7)]
    [InlineData(30, false, 0)]
    public void A_held_button_repeats_from_its_24th_frame_only_when_it_may(int frames, bool canpress, int repeats)
    {
        var w = new UiWorld();
        // The button fires on frame 24 of the hold and on each frame after it, so 30 frames give
        // 30 - 24 + 1 = 7 clicks. Letting go adds no click of its own, and another 30 frames must
        // leave the count alone and onp at 0.
        var bt = w.box(100).Add(new mybt { canpress = canpress });
        var clicks = 0;
        bt.Bind(() => clicks++);
        bt.OnPointerDown();
        w.host.Step(frames);
        bt.OnPointerUp();
        Assert.Equal(repeats, clicks);
        w.host.Step(30);
        Assert.Equal((repeats, 0), (clicks, bt.onp));
    }

    /// <summary>
    /// Builds a 300 by 200 view whose log hangs from the top edge and takes the view's width. The
    /// log's height starts at 0, so a test has to add a fitter to make it grow. Unrestricted
    /// movement lets a test place the log past its end.
    /// </summary>
    private static (ScrollView view, Node log) scrolled(UiWorld w)
    {
        var view = w.box(300, 200);
        var sv = view.Add(new ScrollView { Movement = ScrollMovement.Unrestricted });
        var log = view.Add(new Node("log") { AnchorMin = new(0, 1), AnchorMax = new(1, 1), Pivot = new(0.5f, 1), SizeDelta = new(0, 0) });
        log.Add(new VerticalLayout());
        sv.Content = log;
        return (sv, log);
    }

    private static void line(Node log) => log.Add(new Node("line") { SizeDelta = new(300, 50) });

    [Fact]
    public void A_bottom_anchored_log_follows_new_lines_only_while_the_reader_is_at_the_bottom()
    {
        var w = new UiWorld();
        var (view, log) = scrolled(w);
        log.Add(new resizec0());
        w.host.Step();
        // An empty log is stretched to the view's height of 200; six lines of 50 then outgrow it
        // to 300. Position 0 is the bottom and 1 the top.
        Assert.Equal(200, log.Height);
        for (var i = 0; i < 6; i++) line(log);
        w.host.Step(2);
        Assert.Equal(300, log.Height);
        Assert.Equal(0, view.VerticalNormalizedPosition, 3);

        line(log);
        w.host.Step(2);
        Assert.Equal(0, view.VerticalNormalizedPosition, 3);

        // Scrolling to the top stands for a reader looking at old lines: the eighth line makes the
        // log 400 high, and the position must stay at 1.
        view.VerticalNormalizedPosition = 1;
        line(log);
        w.host.Step(2);
        Assert.Equal(400, log.Height);
        Assert.Equal(1, view.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_person_log_pulled_past_its_end_asks_for_one_more_batch_while_it_may_load()
    {
        var w = new UiWorld();
        var (view, log) = scrolled(w);
        var fit = log.Add(new resizec3());
        for (var i = 0; i < 6; i++) line(log);
        w.host.Step(2);
        Assert.Equal(300, log.Height);
        // The log is 300 high in a view of 200, so its end lies at 100 and 101 is one unit past
        // it. Nothing is asked for yet, because seton has not switched onset on.
        log.Position = new(0, 101);
        w.host.Step();
        Assert.Equal(0, w.r.histories);

        // seton needs two steps to set onset. The log still sits at 101 then, so the next step
        // asks for one batch; back at exactly 100 no further request follows.
        w.r.startroutine(w.r.seton(fit));
        w.host.Step();
        Assert.False(fit.onset);
        w.host.Step();
        Assert.True(fit.onset);
        w.host.Step();
        Assert.Equal(1, w.r.histories);
        log.Position = new(0, 100);
        w.host.Step();
        Assert.Equal(1, w.r.histories);
    }

    [Fact]
    public void Fitters_follow_their_layout_groups()
    {
        var w = new UiWorld();
        var column = w.box(100, 10);
        column.Add(new VerticalLayout { Spacing = 4 });
        column.Add(new resizec());
        var row = w.box(10, 30);
        row.Add(new HorizontalLayout());
        row.Add(new resizew());
        for (var i = 0; i < 3; i++)
        {
            column.Add(new Node("c") { SizeDelta = new(100, 20) });
            row.Add(new Node("r") { SizeDelta = new(25, 30) });
        }
        // The column becomes 3 × 20 plus two gaps of 4, which is 68 high, and the row 3 × 25 = 75
        // wide. The other side of each box keeps its size.
        w.host.Step();
        Assert.Equal((100f, 68f), (column.Width, column.Height));
        Assert.Equal((75f, 30f), (row.Width, row.Height));
    }

    [Fact]
    public void The_layout_routines_wait_one_frame_and_one_climb_runs_at_a_time()
    {
        var w = new UiWorld();
        var (view, log) = scrolled(w);
        log.Add(new resizec());
        for (var i = 0; i < 6; i++) line(log);
        w.host.Step();
        view.VerticalNormalizedPosition = 0;
        // setnp moves the view to the top, but on the second step, so the position is still 0
        // after the first.
        w.r.startroutine(w.r.setnp(view.Node));
        w.host.Step();
        Assert.Equal(0, view.VerticalNormalizedPosition, 3);
        w.host.Step();
        Assert.Equal(1, view.VerticalNormalizedPosition, 3);

        var deep = log.Children[0];
        // Both climbs are started in the same frame, yet space0 sits under the first node, so the
        // second request did not take over. When the climb ends, space0 goes back to the scene
        // root and onflashheight clears.
        w.r.startroutine(w.r.flashheight(deep));
        w.r.startroutine(w.r.flashheight(log));
        w.host.Step(2);
        Assert.True(w.r.onflashheight);
        Assert.Same(deep, w.r.space0!.Parent);
        w.host.Step(10);
        Assert.False(w.r.onflashheight);
        Assert.Same(w.scene.Root, w.r.space0.Parent);
    }

    [Fact]
    public void Scene_files_attach_the_widgets_by_name()
    {
        var w = new UiWorld();
        // The widget types must be registered with the loader before the text is read, since the
        // file names them by string. The click on "help" checks that dishelp hides its own node,
        // and "hold" that a property is carried over from the file.
        root.widgets(w.host.Loader).LoadText("""
            { "panels": [ { "name": "w0", "label": {}, "widgets": [ { "type": "showints", "id": "money" } ],
                "children": [ { "name": "help", "button": {}, "widgets": [ { "type": "dishelp" } ] },
                              { "name": "hold", "widgets": [ { "type": "mybt", "canpress": true } ] } ] } ] }
            """);
        dns.ints["money"] = 42;
        w.host.Step();
        Assert.Equal("42", w.host.TextOf("w0"));
        Assert.True(w.host.Need("w0/hold").Get<mybt>()!.canpress);
        w.host.Click("w0/help");
        Assert.False(w.host.IsShown("w0/help"));
    }
}
