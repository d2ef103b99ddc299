using Dynasty;
using Dynasty.Engine.UI;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class TextPiecesTests
{
    /// <summary>
    /// The size of 26 has to equal the one showtextwithbt draws with, or the measured positions
    /// drift from the laid ones. Bold is for name buttons.
    /// </summary>
    private static float width(string s, bool bold = false)
    {
        var l = new Node().Add(new Label { FontSize = 26, Bold = bold });
        l.Text = s;
        return l.PreferredWidth;
    }

    /// <summary>
    /// A child with a button counts as a name and keeps its label in a child called Text. Y is
    /// negated, so the second line at -36 reads as 36.
    /// </summary>
    private static (string kind, string text, float x, float y)[] laid(Node box) =>
        box.Children.Select(c => c.Button != null
            ? ("name", c.Find("Text")!.Label!.Text, c.Position.X, -c.Position.Y)
            : ("text", c.Label!.Text, c.Position.X, -c.Position.Y)).ToArray();

    [Fact]
    public void Empty_short_and_plain_pieces_lay_out_in_one_line_with_no_gaps()
    {
        var w = new UiWorld();
        var box = w.box(600);
        w.r.showtextwithbt(box, []);
        Assert.Empty(box.Children);
        Assert.Equal(0, box.Height);

        // The bare word "name" has no number after it and is laid out as ordinary text.
        w.r.showtextwithbt(box, ["元年三月", "name", "事毕。"]);
        Assert.Equal(600, box.Width);
        Assert.Equal(36, box.Height);
        var a = width("元年三月");
        Assert.Equal([("text", "元年三月", 0f, 0f), ("text", "name", a, 0f), ("text", "事毕。", a + width("name"), 0f)], laid(box));
    }

    [Fact]
    public void A_name_token_is_a_button_with_the_display_name_and_star_that_opens_the_person()
    {
        var w = new UiWorld();
        var p = UiWorld.person(57);
        p.onstar = true;
        var box = w.box(600);
        // Only person 57 was created, so name58 yields no child and the closing text follows the
        // first name without a gap.
        w.r.showtextwithbt(box, ["臣", "name57", "name58", "奏。"]);

        var name = dns.rename(57) + "★";
        Assert.Equal([("text", "臣", 0f, 0f), ("name", name, width("臣"), 0f), ("text", "奏。", width("臣") + box.Children[1].Find("Text")!.Label!.PreferredWidth, 0f)], laid(box));
        // The button is 6 wider than its label, yet the next piece starts at the label's width, so
        // the extra 6 does not push the text along.
        Assert.Equal(box.Children[1].Find("Text")!.Label!.PreferredWidth + 6, box.Children[1].Width);
        Assert.Equal(36, box.Children[1].Height);
        box.Children[1].Button!.Click();
        Assert.Equal([57], w.r.infos);
        Assert.Equal("se1: play se/bt", w.audio.Log[^1]);

        // Filling the same box again replaces its children; the three from before must be gone.
        w.r.showtextwithbt(box, ["name58"]);
        Assert.Empty(box.Children);
        Assert.Equal(0, box.Height);
        // Characters after "name" that are not a number throw instead of falling back to plain
        // text.
        Assert.Throws<FormatException>(() => w.r.showtextwithbt(box, ["name5x"]));
    }

    [Fact]
    public void A_name_that_does_not_fit_goes_on_in_buttons_on_the_next_lines_for_the_same_person()
    {
        var w = new UiWorld();
        UiWorld.person(9);
        var name = dns.rename(9);
        var lead = "开头的几句话语";
        // room for the first two characters of the name, not for all of it
        Assert.True(name.Length >= 3);
        var room = (width(name[..2], true) + width(name, true)) / 2;
        // With less than 32 left a line counts as full, and the name would then start on the next
        // line instead of being split.
        Assert.True(room >= 32);
        var box = w.box(width(lead) + room);
        w.r.showtextwithbt(box, [lead, "name9"]);

        var parts = laid(box).Where(t => t.kind == "name").ToArray();
        Assert.True(parts.Length >= 2);
        Assert.Equal(name, string.Concat(parts.Select(t => t.text)));
        // The first part shares the lead's line at 0, and the following parts stand at 36, 72 and
        // so on.
        Assert.Equal(parts.Select((_, i) => i * 36f), parts.Select(t => t.y));
        foreach (var b in box.Children.Where(c => c.Button != null)) b.Button!.Click();
        Assert.Equal(Enumerable.Repeat(9, parts.Length), w.r.infos);
    }

    [Fact]
    public void Long_text_wraps_into_lines_within_the_width_and_a_line_filled_exactly_adds_no_empty_line()
    {
        var w = new UiWorld();
        var text = string.Concat(Enumerable.Repeat("天下大势，分久必合，合久必分。", 6));
        var box = w.box(400);
        w.r.showtextwithbt(box, [text]);
        var lines = laid(box);
        Assert.True(lines.Length >= 3);
        Assert.Equal(text, string.Concat(lines.Select(t => t.text)));
        Assert.Equal(lines.Select((_, i) => i * 36f), lines.Select(t => t.y));
        // A line takes another character while at least 32 is left, so it can reach 368 plus one
        // character's width.
        Assert.All(box.Children, c => Assert.True(c.Label!.PreferredWidth <= 400 - 32 + width("天")));
        Assert.Equal(lines.Length * 36, box.Height);

        // the last character leaves less than 32: the line is full and nothing is left for another
        var exact = "一二三四五";
        // The 20 left over is below 32, so the line closes just as the text ends; a wrong break
        // would give a height of 72.
        box = w.box(width(exact) + 20);
        w.r.showtextwithbt(box, [exact]);
        Assert.Equal(36, box.Height);
        Assert.Single(box.Children);
        Assert.Equal(exact, box.Children[0].Label!.Text);
    }

    [Fact]
    public void No_wrapped_line_starts_with_a_comma_or_closing_mark_nor_ends_with_an_opening_one()
    {
        var w = new UiWorld();
        const string text = "听闻都官员外郎之女周岁宴上抓周，引得满堂宾客啧啧称奇。众人皆道：「此女日后必成大器！」又作《抓周赋》一篇，传诵一时。";
        // Thirty-one widths in steps of 8 move the breaks through the text, so that they meet its
        // commas, quotes and title marks.
        for (var wide = 180; wide <= 420; wide += 8)
        {
            var box = w.box(wide);
            w.r.showtextwithbt(box, [text]);
            var lines = laid(box).Select(l => l.text).ToArray();
            Assert.Equal(text, string.Concat(lines));
            // The first line's start and the last line's end are no breaks, so each check leaves
            // one of them out.
            Assert.All(lines.Skip(1), l => Assert.False(Dynasty.Engine.Text.LineRules.NoLineStart(l[0]), $"at {wide} a line starts with {l[0]}"));
            Assert.All(lines.SkipLast(1), l => Assert.False(Dynasty.Engine.Text.LineRules.NoLineEnd(l[^1]), $"at {wide} a line ends with {l[^1]}"));
            Assert.All(box.Children, c => Assert.True(c.Label!.PreferredWidth <= wide - 32 + width("天")));
        }
    }

    [Fact]
    public void A_coloured_run_that_wraps_keeps_its_colour_on_every_line()
    {
        var w = new UiWorld();
        const string open = "<color=#8b1a1a>", close = "</color>";
        var red = string.Concat(Enumerable.Repeat("烽火连天", 8));
        var box = w.box(300);
        w.r.showtextwithbt(box, ["边报：" + open + red + close + "。"]);

        var texts = box.Children.Select(c => c.Label!.Text).ToArray();
        Assert.True(texts.Length >= 3);
        Assert.StartsWith("边报：" + open, texts[0]);
        // Every line is its own label, so an open colour has to be closed at the line's end and
        // opened again on the next.
        Assert.All(texts.SkipLast(1), t => Assert.EndsWith(close, t));
        Assert.All(texts.Skip(1).SkipLast(1), t => Assert.StartsWith(open, t));
        Assert.EndsWith(close + "。", texts[^1]);
        // With the tags removed the lines must join to the input, which shows that no character
        // was lost or doubled at a break.
        Assert.Equal("边报：" + red + "。", string.Concat(texts.Select(t => t.Replace(open, "").Replace(close, ""))));
    }

    // a bubble on the screen (1280) or on a meeting's card (300)
    [Theory]
    [InlineData(1280, 12, false)]
    [InlineData(1280, 13, true)]
    [InlineData(1280, 30, true)]
    [InlineData(300, 6, false)]
    [InlineData(300, 12, true)]
    [InlineData(300, 30, true)]
    public void A_talk_bubble_fits_a_short_line_and_wraps_a_longer_one_at_395_or_its_cards_width(int holder, int length, bool wraps)
    {
        var w = new UiWorld();
        var bubble = w.box(holder, 470).Add(new Node("talk") { SizeDelta = new(200, 50) });
        // The label stretches with its bubble, 40 narrower and 16 lower, so resizing the bubble
        // also changes the room for the text.
        var label = bubble.Add(new Node("Text") { AnchorMin = new(0, 0), AnchorMax = new(1, 1), SizeDelta = new(-40, -16) }).Add(new Label { FontSize = 36 });
        var text = string.Concat(Enumerable.Repeat("臣", length));
        w.r.showtalk(text, bubble);

        Assert.Equal(text, label.Text);
        // A short line sets the width to its text plus 55 and keeps the height of 50. A longer one
        // takes 395 in the 1280 holder but 300 in the card, and its height follows the wrapped
        // text.
        if (!wraps) Assert.Equal((label.PreferredWidth + 55, 50f), (bubble.Width, bubble.Height));
        else Assert.Equal((Math.Min(395f, holder), label.PreferredHeight + 22), (bubble.Width, bubble.Height));
        if (length == 30) Assert.True(label.PreferredHeight > 40);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void A_log_line_with_names_reads_at_the_size_of_the_plain_log_lines(int type)
    {
        var w = new UiWorld();
        UiWorld.person(5);
        // The size is read from a plain line of the same type, so the test holds whatever size the
        // log uses.
        var plain = w.r.gethistoty0("元年三月 事毕。", type).Find("text1")!.Label!.FontSize;
        var line = w.r.gethistoty1(["元年三月 ", "name5", "奉诏入京。"], type);

        // Text pieces carry their label themselves and names carry it in a child; Distinct leaves
        // one size only if all agree.
        var sizes = line.Children.Select(c => (c.Label ?? c.Find("Text")!.Label!).FontSize).Distinct();
        Assert.Equal([plain], sizes);
        Assert.True(plain < 26, "the log's own size, not the dialogs'");
        // Line height shrinks in proportion to the font, from 36 at size 26; rounding both sides
        // absorbs fractions.
        Assert.Equal(MathF.Round(36 * plain / 26), MathF.Round(line.Height));
    }

    [Fact]
    public void A_pieces_closing_blank_still_parts_it_from_the_name_that_follows()
    {
        var w = new UiWorld();
        UiWorld.person(5);
        var box = w.box(600);
        w.r.showtextwithbt(box, ["元年三月 ", "name5"]);
        var name = box.Children.Single(c => c.Button != null);
        // the blank's room, read where a character follows it
        var blank = width("元年三月 甲") - width("元年三月甲");
        Assert.True(blank > 0);
        // The name has to start after the blank's full width, although the blank is the last
        // character of its piece.
        Assert.Equal(width("元年三月") + blank, name.Position.X, 3);
    }
}
