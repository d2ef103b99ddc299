/*
 * Drives the engine's scene without a window: clicks, typing, scrolling, raw pointer presses,
 * animations and routines. Each test gets its own loaded host, on which only the fixture panel is
 * left active. Time moves only when a test steps or advances the host, so frame counts and delays
 * can be checked closely.
 */
using Dynasty.Engine.Hosting;
using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.Hosting;

public class HeadlessHostTests
{
    private readonly HeadlessHost host = new HeadlessHost().Load();

    // only the fixture is up, so no other packaged panel lies over it
    public HeadlessHostTests()
    {
        foreach (var panel in host.Scene.Root.Children) panel.SetActive(panel.Name == "fixture");
    }

    [Fact]
    public void ClickRunsOnlyTheLastBoundActionAndNothingWhileHiddenOrDisabled()
    {
        var log = new List<string>();
        var ok = host.Need("fixture/ok").Button!;
        ok.Bind(() => log.Add("first"));
        ok.Bind(() => log.Add("second"));
        Assert.True(host.Click("fixture/ok"));
        Assert.Equal(["second"], log);

        ok.Interactable = false;
        Assert.False(host.Click("fixture/ok"));
        ok.Interactable = true;
        // Hiding the parent is enough to make the button neither shown nor clickable, though its
        // own state is untouched.
        host.Need("fixture").SetActive(false);
        Assert.False(host.Click("fixture/ok"));
        Assert.False(host.IsShown("fixture/ok"));
        Assert.Equal(["second"], log);
    }

    [Fact]
    public void TypingKeepsToTheLimitAndSwapsThePlaceholder()
    {
        host.Step();
        Assert.True(host.IsShown("fixture/name/Placeholder"));
        host.Type("fixture/name", "司马懿");
        // The field takes two characters, so the third is cut from both its value and the text it
        // shows.
        Assert.Equal("司马", host.TextOf("fixture/name"));
        Assert.Equal("司马", host.TextOf("fixture/name/Text"));
        Assert.False(host.IsShown("fixture/name/Placeholder"));

        // Typed angle brackets must come out as plain characters and not be read as markup.
        host.Need("fixture/name").Need<InputField>().Text = "<>";
        Assert.Equal("<>", host.Need("fixture/name/Text").Label!.Layout.Plain);
    }

    [Fact]
    public void ListFromTemplatesScrollsAndClips()
    {
        var content = host.Need("fixture/list/content");
        for (var i = 0; i < 20; i++) host.Scene.Instantiate("fixturerow", content).Find("Text")!.Label!.Text = $"第{i}行";
        host.Step();
        var scroll = host.Need("fixture/list").Need<ScrollView>();
        // Twenty rows of 36, nineteen gaps of 4 and a padding of 10 at each end make 816.
        Assert.Equal(10 + 20 * 36 + 19 * 4 + 10, content.Height);
        // The position is 1 at the top of the list and 0 at the bottom.
        Assert.Equal(1, scroll.VerticalNormalizedPosition);
        // The rows share one name, and the path leads to the first of them.
        Assert.Equal("第0行", host.TextOf("fixture/list/content/fixturerow/Text"));

        // Far more than the list is long, to show that scrolling stops at the end.
        host.Scroll("fixture/list/content", 100000);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 4);

        // the last row is at the view's bottom; the first lies outside the clip and cannot be hit
        var list = host.Need("fixture/list").ScreenRect;
        var last = content.Children[^1].ScreenRect;
        Assert.Equal(list.Y + list.Height - 10, last.Y + last.Height, 2);
        var first = content.Children[0].ScreenRect;
        Assert.Null(host.Scene.HitTest(first.X + 5, first.Y + 5)?.GetInParents<ScrollView>());
        Assert.Same(content.Children[^1], host.Scene.HitTest(last.X + 5, last.Y + 5));
    }

    [Fact]
    public void A_card_that_holds_presses_keeps_them_from_the_ground_around_it_but_not_from_its_own_buttons()
    {
        var log = new List<string>();
        // The ground fills the whole canvas and the card sits in its middle, so a press near the
        // ground's corner misses the card.
        var ground = host.Scene.Root.Add(new Node("ground") { AnchorMin = new(0, 0), AnchorMax = new(1, 1), SizeDelta = new(0, 0) });
        ground.Add(new Image());
        ground.Add<Button>().Bind(() => log.Add("back"));
        var card = ground.Add(new Node("card") { SizeDelta = new(400, 300) });
        card.Add(new Image { HoldsPress = true });
        var label = card.Add(new Node("label") { SizeDelta = new(300, 40) });
        label.Add(new Image());
        var act = card.Add(new Node("act") { Position = new(0, -100), SizeDelta = new(100, 40) });
        act.Add(new Image());
        act.Add<Button>().Bind(() => log.Add("act"));
        void press(Node n)
        {
            var r = n.ScreenRect;
            host.Scene.PointerDown(r.X + 5, r.Y + 5);
            host.Scene.PointerUp(r.X + 5, r.Y + 5);
        }
        // The label has an image but no button, so its press passes up to the card, which must
        // stop it before it reaches the ground's button.
        press(label);
        press(card);
        Assert.Empty(log);
        press(act);
        press(ground);
        Assert.Equal(["act", "back"], log);
    }

    [Fact]
    public void PointerPressesClickAndHoldingRepeats()
    {
        var clicks = 0;
        var ok = host.Need("fixture/ok");
        ok.Button!.Bind(() => clicks++);
        ok.Button.RepeatAfterFrames = 24;
        var r = ok.ScreenRect;
        var (x, y) = (r.X + r.Width / 2, r.Y + r.Height / 2);

        host.Scene.PointerDown(x, y);
        // One frame short of the 24 that start repeating, so only the release clicks.
        host.Step(23);
        host.Scene.PointerUp(x, y);
        Assert.Equal(1, clicks);

        host.Scene.PointerDown(x, y);
        host.Step(30);
        host.Scene.PointerUp(x, y);
        // One click from before, seven repeats on frames 24 to 30 of the hold, and one for the
        // release.
        Assert.Equal(1 + 7 + 1, clicks);

        host.Scene.PointerDown(x, y);
        // A release away from the button cancels the press, so the count stays at 9.
        host.Scene.PointerUp(x + 500, y);
        Assert.Equal(9, clicks);
    }

    [Fact]
    public void NamedAnimationsFadeAndFloat()
    {
        var notice = host.Need("fixture/notice");
        var anims = notice.Need<Animations>();
        Assert.Equal("急报：边关告警。", notice.Label!.Layout.Plain);

        Assert.True(anims.Play("fadeout"));
        host.Advance(0.25);
        // A quarter of a second is about half of the fade; once it has ended the node is also
        // switched off, not just transparent.
        Assert.InRange(notice.Alpha, 0.45f, 0.55f);
        host.Advance(0.3);
        Assert.Equal(0, notice.Alpha);
        Assert.False(notice.ActiveSelf);

        // The fade left the node inactive, so it is switched on again before the next animation.
        notice.SetActive(true);
        var y0 = notice.Position.Y;
        anims.Play("float");
        host.Advance(1);
        // The float rises by 10 in the first second and is back where it began after the second.
        Assert.Equal(y0 + 10, notice.Position.Y, 1);
        host.Advance(1);
        Assert.Equal(y0, notice.Position.Y, 1);
        Assert.False(anims.Play("nosuch"));
    }

    [Fact]
    public void RoutinesRunOnTheScenesFrames()
    {
        var steps = new List<double>();
        host.Scene.Scheduler.Start(Ticks());
        host.Advance(0.5);
        // The first tick comes at the start and the second on the first frame at least 0.2 seconds
        // later, hence the one frame of slack. A third would fall at about 0.4, within the half
        // second, but the routine ends itself there.
        Assert.Equal(2, steps.Count);
        Assert.InRange(steps[1] - steps[0], 0.2, 0.2 + HeadlessHost.FrameTime);

        System.Collections.IEnumerator Ticks()
        {
            while (true)
            {
                steps.Add(host.Scene.Time);
                yield return Dynasty.Engine.Timing.Wait.Seconds(0.2);
                if (steps.Count == 2) yield break;
            }
        }
    }
}
