/*
 * Feeds an InputReader with polled mouse states and with reported button, motion, text and key
 * events, then checks the frame that Read returns. Reports queue up until the next Read, which
 * hands them out once and in order. With events on, buttons come from the reports and the poll
 * serves to notice a release that was never reported; with events off, the poll alone gives
 * presses and releases. Most mouse tests use a letterboxed window, so expected points differ from
 * the window points by the bar's height.
 */
using Microsoft.Xna.Framework.Input;
using Vector2 = Microsoft.Xna.Framework.Vector2;

namespace Dynasty.Desktop.Tests;

public class InputReaderTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no queued report or held button
    /// carries over.
    /// </summary>
    private readonly InputReader reader = new();
    /// <summary>
    /// The 1280 by 720 canvas fits this window at scale 1, leaving (1024 - 720) / 2 = 152 pixels of
    /// bar above it. Window y 200 is therefore canvas y 48.
    /// </summary>
    private static readonly CanvasFit Letterboxed = CanvasFit.For(1280, 1024);

    /// <summary>
    /// Only the left button varies. The wheel is a running total, as MonoGame reports it, not a
    /// change since the last poll.
    /// </summary>
    private static MouseState Mouse(int x, int y, bool down = false, int wheel = 0) =>
        new(x, y, wheel, down ? ButtonState.Pressed : ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released, ButtonState.Released);

    [Fact]
    public void Pointer_is_read_in_canvas_pixels_with_the_polled_press_release_and_wheel_notches()
    {
        // This first read gives the wheel a starting total of 0; the next total of 240 then counts
        // as two notches of 120.
        reader.Read(Mouse(100, 200, wheel: 0), Letterboxed, active: true, events: false);
        var down = reader.Read(Mouse(100, 200, down: true, wheel: 240), Letterboxed, active: true, events: false);
        Assert.Equal((100f, 200f - 152f), (down.Pointer.X, down.Pointer.Y));
        Assert.Equal([new PointerButton(true, new(100, 48), true)], down.Buttons);
        Assert.True(down.Held && down.Inside);
        Assert.Equal(2f, down.Wheel);
        // Window y 100 lies in the upper bar: 100 - 152 = -52. The release is still delivered, but
        // marked as outside the canvas.
        var up = reader.Read(Mouse(100, 100), Letterboxed, active: true, events: false);
        Assert.Equal([new PointerButton(false, new(100, -52), false)], up.Buttons); // in the bar above the canvas
        Assert.False(up.Held || up.Inside);
    }

    [Fact]
    public void Every_reported_press_and_release_comes_through_in_order_even_within_one_frame()
    {
        reader.OnButton(true, new(10, 160));
        reader.OnButton(false, new(12, 162));
        reader.OnButton(true, new(300, 400));
        var f = reader.Read(Mouse(0, 0), Letterboxed, active: true, events: true);
        Assert.Equal([new(true, new(10, 8), true), new(false, new(12, 10), true), new PointerButton(true, new(300, 248), true)], f.Buttons);
        Assert.True(f.Held, "the last report was a press");
        // The queue was emptied by the read before, and a polled press adds no second one while
        // events are on.
        Assert.Empty(reader.Read(Mouse(0, 0, down: true), Letterboxed, active: true, events: true).Buttons);
    }

    [Fact]
    public void A_release_the_window_never_reported_ends_the_press_and_the_next_release_comes_as_a_whole_click()
    {
        // held, then the window minimised: the button is let go unseen, and the window still counts it as down
        reader.OnButton(true, new(100, 300));
        Assert.True(reader.Read(Mouse(100, 300, down: true), Letterboxed, active: true, events: true).Held);
        // a release that comes just after the poll is waited for
        Assert.Empty(reader.Read(Mouse(100, 300), Letterboxed, active: true, events: true).Buttons);
        // The first poll with the button up only waits; the second one in a row gives up and makes
        // a release marked Lost at the last point, 300 - 152 = 148.
        var lost = reader.Read(Mouse(100, 300), Letterboxed, active: true, events: true);
        Assert.Equal([new PointerButton(false, new(100, 148), true, Lost: true)], lost.Buttons);
        Assert.False(lost.Held);
        // The made-up release comes once, not on each further poll with the button up.
        Assert.Empty(reader.Read(Mouse(100, 300), Letterboxed, active: true, events: true).Buttons);

        // so the next press is dropped before it reaches the window, and only its release is reported
        reader.OnButton(false, new(500, 400));
        // A lone release after a lost one is completed with a press at the same point, so the
        // click is not swallowed.
        Assert.Equal([new(true, new(500, 248), true), new PointerButton(false, new(500, 248), true)],
            reader.Read(Mouse(500, 400), Letterboxed, active: true, events: true).Buttons);
        // from then on presses come as they are
        reader.OnButton(true, new(20, 200));
        Assert.Equal([new PointerButton(true, new(20, 48), true)], reader.Read(Mouse(20, 200, down: true), Letterboxed, active: true, events: true).Buttons);
    }

    [Fact]
    public void A_release_reported_a_frame_after_the_poll_saw_it_is_the_press_s_own()
    {
        reader.OnButton(true, new(100, 300));
        reader.Read(Mouse(100, 300, down: true), Letterboxed, active: true, events: true);
        Assert.Empty(reader.Read(Mouse(100, 300), Letterboxed, active: true, events: true).Buttons);
        // The report arrives within the one read of waiting, so it is passed on as an ordinary
        // release: no Lost mark, and no press put before it.
        reader.OnButton(false, new(100, 300));
        Assert.Equal([new PointerButton(false, new(100, 148), true)], reader.Read(Mouse(100, 300), Letterboxed, active: true, events: true).Buttons);
        reader.OnButton(true, new(100, 300));
        Assert.Equal([new PointerButton(true, new(100, 148), true)], reader.Read(Mouse(100, 300, down: true), Letterboxed, active: true, events: true).Buttons);
    }

    [Fact]
    public void While_held_the_pointer_follows_the_reported_motion_where_the_polled_position_stays_at_the_press()
    {
        reader.OnButton(true, new(100, 300));
        Assert.Equal(new Vector2(100, 148), reader.Read(Mouse(100, 300, down: true), Letterboxed, active: true, events: true).Pointer);
        // Of two motions in one frame the later wins: (180, 310) becomes (180, 158), though the
        // poll still says (100, 300). The last read of this test polls x 1500, beyond the 1280
        // wide canvas, and gets it back unclamped.
        reader.OnMotion(new(140, 300));
        reader.OnMotion(new(180, 310));
        Assert.Equal(new Vector2(180, 158), reader.Read(Mouse(100, 300, down: true), Letterboxed, active: true, events: true).Pointer);
        // a frame without motion keeps the last reported point, not the stale poll
        Assert.Equal(new Vector2(180, 158), reader.Read(Mouse(100, 300, down: true), Letterboxed, active: true, events: true).Pointer);
        // outside the window nothing is reported: a polled position that moves is taken
        Assert.Equal(new Vector2(1500, 158), reader.Read(Mouse(1500, 310), Letterboxed, active: true, events: true).Pointer);
    }

    [Fact]
    public void Committed_text_keeps_every_character_and_drops_control_characters()
    {
        // The loop goes by UTF-16 unit, so the last character arrives as two calls, both of which
        // must be kept in order. Seven calls go in and four units come out.
        foreach (var c in "臣\b\r\t子𠀀") reader.OnText(c);
        var f = reader.Read(Mouse(0, 0), CanvasFit.Identity, active: true);
        Assert.Equal("臣子𠀀", f.Typed);
        // Typed text is handed out once; a second read must not repeat it.
        Assert.Equal("", reader.Read(Mouse(0, 0), CanvasFit.Identity, active: true).Typed);
    }

    /// <summary>
    /// Mind the names: Keys.Back is the backspace key, while EditKey.Back is what Escape gives.
    /// </summary>
    [Theory]
    [InlineData(Keys.Back, new Keys[0], EditKey.Backspace)]
    [InlineData(Keys.Enter, new Keys[0], EditKey.Enter)]
    [InlineData(Keys.Escape, new Keys[0], EditKey.Back)]
    [InlineData(Keys.V, new[] { Keys.LeftControl }, EditKey.Paste)]
    [InlineData(Keys.V, new[] { Keys.RightControl }, EditKey.Paste)]
    [InlineData(Keys.Insert, new[] { Keys.LeftShift }, EditKey.Paste)]
    public void Editing_keys_are_named(Keys key, Keys[] held, EditKey expected)
    {
        // The modifiers come from the keyboard state passed with the key, so paste depends on what
        // is held at that moment.
        reader.OnKey(key, new KeyboardState(held));
        Assert.Equal([expected], reader.Read(Mouse(0, 0), CanvasFit.Identity, active: true).Keys);
    }

    [Fact]
    public void A_plain_v_is_no_paste()
    {
        reader.OnKey(Keys.V, new KeyboardState());
        Assert.Empty(reader.Read(Mouse(0, 0), CanvasFit.Identity, active: true).Keys);
    }
}
