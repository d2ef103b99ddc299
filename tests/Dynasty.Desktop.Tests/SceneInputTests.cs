/*
 * Checks how SceneInput turns pointer, wheel, key and text input into clicks, scrolling and
 * editing on a Scene loaded from a JSON fixture, with no window open. Most tests go through the
 * Frame helper, which builds an InputFrame, applies it and then runs one scene frame; cases that
 * need several button events at once, or a lost release, build the InputFrame themselves. Time is
 * a plain counter that the tests move by hand, so whether two clicks form a double click depends
 * only on what a test adds between them. xUnit makes a new instance for each test case, so scene,
 * clock and clipboard start fresh.
 */
using System.Numerics;
using Dynasty.Engine.UI;

namespace Dynasty.Desktop.Tests;

/// <summary>Window input handed to the fixture scene, headless: the same path the window takes each frame.</summary>
public class SceneInputTests
{
    private readonly Scene scene = new();
    private readonly SceneInput input;
    /// <summary>
    /// SceneInput reads this through a delegate, so a test sets it just before the frame that
    /// pastes.
    /// </summary>
    private string clipboard = "";
    /// <summary>
    /// The clock SceneInput sees. Frames do not move it: presses with no addition between them
    /// happen at the same moment, however many frames lie between.
    /// </summary>
    private long milliseconds;

    /// <summary>
    /// The relayout has to follow the load, because the tests aim at the middle of ScreenRect and
    /// need the nodes placed by then.
    /// </summary>
    public SceneInputTests()
    {
        var file = Path.Combine(AppContext.BaseDirectory, "Fixtures", "window-fixture.json");
        new SceneLoader(scene).LoadText(File.ReadAllText(file), "window-fixture.json");
        scene.Relayout();
        input = new SceneInput(() => clipboard, () => milliseconds);
    }

    private static Vector2 Centre(Node n) => new(n.ScreenRect.X + n.ScreenRect.Width / 2, n.ScreenRect.Y + n.ScreenRect.Height / 2);

    /// <summary>
    /// Runs one frame of input. The caller passes both the current and the previous button state,
    /// as nothing here remembers it from one call to the next.
    /// </summary>
    private void Frame(Vector2 at, bool held, bool wasHeld, float wheel = 0, string typed = "", params EditKey[] keys)
    {
        var f = new InputFrame { Pointer = at, Inside = true, Held = held, Wheel = wheel, Typed = typed };
        // Only a change of state is a button event; held and wasHeld both true is a drag, which
        // moves the pointer without a new press.
        if (held != wasHeld) f.Buttons.Add(new PointerButton(held, at, true));
        f.Keys.AddRange(keys);
        // Input goes in before the scene runs, so frame actions see what was pressed in this same
        // frame.
        input.Apply(scene, f);
        scene.Frame(1 / 60f);
    }

    private void Press(Vector2 at) => Frame(at, true, false);

    private void Release(Vector2 at) => Frame(at, false, true);

    [Fact]
    public void A_click_runs_the_button_once_and_the_pointer_over_it_hovers_it()
    {
        var ok = scene.Need("shot/ok");
        var clicks = 0;
        ok.Button!.Bind(() => clicks++);
        Frame(Centre(ok), false, false);
        Assert.Same(ok.Button, input.Hovered);
        Press(Centre(ok));
        Assert.True(ok.Button.IsHeld);
        // A button being held down is not reported as hovered, though the pointer is still over
        // it.
        Assert.Null(input.Hovered);
        Release(Centre(ok));
        Assert.Equal(1, clicks);
        Frame(new Vector2(5, 5), false, false);
        Assert.Null(input.Hovered);
    }

    [Fact]
    public void A_press_and_release_within_one_frame_still_click()
    {
        var ok = scene.Need("shot/ok");
        var clicks = 0;
        ok.Button!.Bind(() => clicks++);
        var f = new InputFrame { Pointer = Centre(ok), Inside = true };
        // The Frame helper adds at most one button event, so press and release are put in by hand.
        // The click has to come out of Apply alone, as no scene frame runs here.
        f.Buttons.AddRange([new(true, Centre(ok), true), new(false, Centre(ok), true)]);
        input.Apply(scene, f);
        Assert.Equal(1, clicks);
        Assert.False(ok.Button.IsHeld);
    }

    [Fact]
    public void Letting_go_off_the_button_cancels_the_click()
    {
        var ok = scene.Need("shot/ok");
        var clicks = 0;
        ok.Button!.Bind(() => clicks++);
        Press(Centre(ok));
        // The pointer leaves with the button still down, so the release that follows lands on
        // empty canvas and must not count for the button pressed.
        Frame(new Vector2(5, 5), true, true);
        Release(new Vector2(5, 5));
        Assert.Equal(0, clicks);
        Assert.False(ok.Button.IsHeld);
    }

    [Fact]
    public void A_double_click_presses_the_button_it_began_on_twice_but_not_one_its_first_click_brought_up_there()
    {
        // the first click opens a box whose button lies where the pointer is, as 起驾 leaves onto 下月
        var ok = scene.Need("shot/ok");
        // The copy shares ok's parent and place, so once shown it takes a click at the same point;
        // the count of (1, 1) further down proves that it can be reached there.
        var next = ok.Clone();
        next.Name = "next";
        next.SetParent(ok.Parent);
        next.SetActive(false);
        var (oks, nexts) = (0, 0);
        ok.Button!.Bind(() =>
        {
            oks++;
            next.SetActive(true);
        });
        next.Button!.Bind(() => nexts++);
        var at = Centre(ok);
        Press(at);
        Release(at);
        // 120 ms is inside the double click time, so the second press belongs to the first click
        // and must not reach the button that has just appeared.
        milliseconds += 120;
        Press(at);
        Release(at);
        Assert.Equal((1, 0), (oks, nexts));
        // A press that is swallowed must leave nothing held either, or the next real click would
        // start from a wrong state.
        Assert.False(next.Button.IsHeld || scene.PointerHeld);

        // a click of its own, after a while, is taken
        milliseconds += SceneInput.DoubleClickTime;
        Press(at);
        Release(at);
        Assert.Equal((1, 1), (oks, nexts));

        // two clicks within one frame are a double click too
        next.SetActive(false);
        // With the copy hidden again, the first click of the pair counts for ok (2) and shows the
        // copy, and the second is dropped, so nexts stays at 1.
        milliseconds += SceneInput.DoubleClickTime;
        var f = new InputFrame { Pointer = at, Inside = true };
        f.Buttons.AddRange([new(true, at, true), new(false, at, true), new(true, at, true), new(false, at, true)]);
        input.Apply(scene, f);
        Assert.Equal((2, 1), (oks, nexts));

    }

    // 下月 stays where it is after its month, as an act's button stays on its screen: a double click on it
    // played two months. A stepper, whose quick presses each mean a step, still takes both.
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void A_double_click_on_a_button_that_stays_presses_it_once_unless_it_takes_every_press(bool everyPress, int presses)
    {
        var ok = scene.Need("shot/ok");
        ok.Button!.EveryPress = everyPress;
        var clicks = 0;
        ok.Button.Bind(() => clicks++);
        var at = Centre(ok);
        Press(at);
        Release(at);
        milliseconds += 120;
        Press(at);
        Release(at);
        Assert.Equal(presses, clicks);
        Assert.False(ok.Button.IsHeld || scene.PointerHeld);

        // two clicks within one frame are one double click
        milliseconds += SceneInput.DoubleClickTime;
        var f = new InputFrame { Pointer = at, Inside = true };
        f.Buttons.AddRange([new(true, at, true), new(false, at, true), new(true, at, true), new(false, at, true)]);
        input.Apply(scene, f);
        // The second pair adds as much as the first: 1 + 1 for an ordinary button, 2 + 2 for one
        // that takes every press.
        Assert.Equal(2 * presses, clicks);

        // clicks of their own, each after a while, are each taken
        for (var i = 0; i < 2; i++)
        {
            // The second of these presses comes exactly DoubleClickTime after the first and still
            // counts, so a gap equal to the limit already makes a separate click.
            milliseconds += SceneInput.DoubleClickTime;
            Press(at);
            Release(at);
        }
        Assert.Equal(2 * presses + 2, clicks);
    }

    [Fact]
    public void The_steppers_of_the_creator_and_the_editor_take_every_press_and_the_month_buttons_do_not()
    {
        var game = new Scene();
        // Loads the game's own scene folder instead of the fixture, since the EveryPress flags
        // checked here are set in that data or by its loader. A path that no longer exists fails
        // with a null reference, not a failed assertion.
        Dynasty.root.widgets(new SceneLoader(game)).LoadFolder(Path.Combine(AppContext.BaseDirectory, "assets", "scene"));
        bool every(string path) => game.Root.Find(path)!.Button!.EveryPress;
        Assert.True(every("this1/startgame/content/bg6/face6/lbt") && every("this1/startgame/content/bg6/face6/rbt"));
        Assert.False(every("Canvas/sysbt/nextbt") || every("Canvas/sysbt/skipbt") || every("Canvas/move/bts/bt1"));
    }

    [Fact]
    public void A_double_click_does_not_answer_the_question_its_box_came_up_again_with()
    {
        // the month's notices share one box: its 确定 closes it, and a moment later it comes up with the next
        var box = scene.Need("shot");
        var ok = scene.Need("shot/ok");
        var (answered, wait) = (0, 0);
        ok.Button!.Bind(() =>
        {
            answered++;
            box.SetActive(false);
            wait = 6;
        });
        // The countdown hangs on its own node under the root, outside the box, so it goes on while
        // the box is hidden.
        scene.Root.Add(new Node("events")).Add(new FrameAction(_ =>
        {
            if (wait > 0 && --wait == 0) box.SetActive(true);
        }));
        var at = Centre(ok);
        Press(at);
        Release(at);
        // The frame of the release already takes wait from 6 to 5, so the box is back on the fifth
        // of these eight frames.
        for (var i = 0; i < 8; i++) Frame(at, false, false);
        Assert.True(ok.IsShown);
        milliseconds += 150;
        Press(at);
        Release(at);
        Assert.Equal(1, answered);
        Assert.False(ok.Button.IsHeld || scene.PointerHeld);

        // nor when the next question opens in the same box within the click
        for (var i = 0; i < 8; i++) Frame(at, false, false);
        milliseconds += SceneInput.DoubleClickTime;
        // Binding again replaces the earlier action: one click now raises answered by one, from 1
        // to 2, and the countdown is not started.
        ok.Button.Bind(() =>
        {
            answered++;
            // Hiding and showing within the click leaves no frame in which the box is seen closed,
            // so the second press must be refused without relying on one.
            box.SetActive(false);
            box.SetActive(true);
        });
        Press(at);
        Release(at);
        milliseconds += 150;
        Press(at);
        Release(at);
        Assert.Equal(2, answered);

        // the box's next question, pressed on its own, is answered
        milliseconds += SceneInput.DoubleClickTime;
        Press(at);
        Release(at);
        Assert.Equal(3, answered);
    }

    [Fact]
    public void A_lost_release_lets_the_button_go_without_a_click_and_a_press_after_one_never_reported_clicks_alone()
    {
        var ok = scene.Need("shot/ok");
        var clicks = 0;
        ok.Button!.Bind(() => clicks++);
        Press(Centre(ok));
        var lost = new InputFrame { Pointer = Centre(ok), Inside = true };
        // A release marked Lost ends the hold even with the pointer over the button, where an
        // ordinary release would click.
        lost.Buttons.Add(new PointerButton(false, Centre(ok), true, Lost: true));
        input.Apply(scene, lost);
        Assert.False(ok.Button.IsHeld || scene.PointerHeld);
        Assert.Equal(0, clicks);

        // the scene itself: a second press without a release lets the first button go
        scene.PointerDown(Centre(ok).X, Centre(ok).Y);
        // This goes to the scene directly, past SceneInput. The press on empty canvas drops the
        // first button, so the release back over it finds nothing to click.
        scene.PointerDown(5, 5);
        Assert.False(ok.Button.IsHeld);
        scene.PointerUp(Centre(ok).X, Centre(ok).Y);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void Dragging_and_the_wheel_scroll_the_list_under_the_pointer()
    {
        var list = scene.Need("shot/list");
        var scroll = list.Need<ScrollView>();
        var at = Centre(list);
        Press(at);
        // Y grows downwards, so taking 60 away drags the content up. The position is 1 at the top
        // of the list and 0 at its end, hence the check for less than 1.
        Frame(at - new Vector2(0, 60), true, true);
        Release(at - new Vector2(0, 60));
        var dragged = scroll.VerticalNormalizedPosition;
        Assert.True(dragged < 1, $"dragging up shows what lies below ({dragged})");

        Frame(at, false, false, wheel: 1);
        Assert.True(scroll.VerticalNormalizedPosition > dragged, "the wheel turned away goes back towards the top");
        // Ten notches are more than enough to reach the end, and the position must stop at 0
        // instead of going below it.
        Frame(at, false, false, wheel: -10);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);
    }

    [Fact]
    public void A_focused_field_takes_typed_and_pasted_text_within_its_limit_and_edits_it()
    {
        var name = scene.Need("shot/name");
        var field = name.Need<InputField>();
        var ended = "";
        field.EndEdit = t => ended = t;
        // Nothing has focus yet, so this character must be dropped; the click that follows gives
        // the field its focus.
        Frame(Centre(name), false, false, typed: "漏");
        Assert.Equal("", field.Text);

        Press(Centre(name));
        Release(Centre(name));
        Frame(Centre(name), false, false, typed: "李");
        // The line break at the end of the pasted text must not reach the field, which holds a
        // single line.
        clipboard = "世民\n";
        Frame(Centre(name), false, false, keys: EditKey.Paste);
        Assert.Equal("李世民", field.Text);
        Assert.False(scene.Need("shot/name/Placeholder").ActiveSelf);

        Frame(Centre(name), false, false, keys: [EditKey.Backspace]);
        clipboard = "很长很长的名字";
        // Keys of one frame act in order: the paste fills 李世 up to six characters, taking only the
        // first four of the seven, and Enter then ends the edit with that text and clears the
        // focus.
        Frame(Centre(name), false, false, keys: [EditKey.Paste, EditKey.Enter]);
        Assert.Equal("李世很长很长", field.Text);
        Assert.Equal("李世很长很长", ended);
        Assert.Null(scene.Focused);
    }

    [Fact]
    public void Escape_is_the_back_key_for_one_frame()
    {
        var seen = false;
        // BackPressed is read from inside a scene frame, as game code would see it, and seen keeps
        // a true value until the test resets it.
        scene.Root.Add(new Node("watch")).Add(new FrameAction(_ => seen |= scene.BackPressed));
        Frame(new Vector2(5, 5), false, false, keys: EditKey.Back);
        Assert.True(seen);
        seen = false;
        Frame(new Vector2(5, 5), false, false);
        Assert.False(seen);
    }
}
