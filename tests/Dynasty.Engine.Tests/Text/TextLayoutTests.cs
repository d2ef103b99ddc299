/*
 * Checks text measuring, line wrapping, colour markup and the label's cached layout with the real
 * shared font measurer. Expected widths are mostly derived from the measurer itself rather than
 * fixed in pixels, so the tests state relations: lines fit the width, baselines are evenly spaced
 * and text survives wrapping. Markup is stripped first, and its colour spans refer to positions in
 * the remaining plain text. Wrapping then cuts those spans into pieces for each line.
 */
using Dynasty.Engine.Text;
using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.Text;

public class TextLayoutTests
{
    private const string Chronicle = "永和三年春正月，帝御太极殿受朝贺，群臣称觞上寿。是岁，关中大旱，民多流亡，诏开仓廪以赈之。";

    private static readonly TextMeasurer measurer = TextMeasurer.Shared;

    [Fact]
    public void ChineseCharactersHaveOneSaneWidthAndLinesHaveTheFontsHeight()
    {
        var one = measurer.Width("朝", 28);
        Assert.InRange(one, 14, 30);
        Assert.Equal(one * 10, measurer.Width("朝廷百官奏事于御前殿", 28), 2);
        Assert.True(measurer.Width("朝", 28, isBold: true) >= one * 0.95f);
        Assert.InRange(measurer.LineHeight(28), 28, 45);
        Assert.InRange(measurer.Ascent(28), 18, 32);
    }

    [Fact]
    public void WrappedChineseFillsLinesWithinTheWidthAndKeepsPunctuationOffLineStarts()
    {
        var layout = measurer.Layout(Chronicle, new TextStyle(24), 200, 0);
        // Whole characters that fit in 200 units; were one 24 wide, that would be 8. Moving
        // punctuation can only shorten lines, so the count below is a lower limit.
        var perLine = (int)(200 / measurer.Width("永", 24));

        Assert.True(layout.Lines.Count >= Chronicle.Length / perLine);
        Assert.Equal(Chronicle, string.Concat(layout.Lines.Select(l => l.Text)));
        Assert.All(layout.Lines, l => Assert.True(l.Width <= 200.01f, $"{l.Text} is {l.Width} wide"));
        Assert.All(layout.Lines.Skip(1), l => Assert.DoesNotContain(l.Text[0], "，。、；"));
        Assert.Equal(layout.Lines.Count * layout.LineHeight, layout.Height);
        for (var i = 1; i < layout.Lines.Count; i++) Assert.Equal(layout.Lines[i - 1].Baseline + layout.LineHeight, layout.Lines[i].Baseline, 3);
        // Glyph positions restart at zero on each line instead of running on through the text.
        Assert.All(layout.Lines, l => Assert.Equal(0, layout.GlyphX[l.Start]));
    }

    [Fact]
    public void LatinWrapsAtSpacesAndLineFeedsAlwaysBreak()
    {
        // The limit is just wide enough for "alpha beta " with its space, so "gamma" has to wrap;
        // the space at the break is left out of the line's text.
        var layout = measurer.Layout("alpha beta gamma\ndelta", new TextStyle(20), measurer.Width("alpha beta ", 20), 0);
        Assert.Equal(["alpha beta", "gamma", "delta"], layout.Lines.Select(l => l.Text));
        Assert.Empty(measurer.Layout("", new TextStyle(20), 100, 0).Lines);
        // A line feed at the end opens a further, empty line, while empty text has no lines at
        // all.
        Assert.Equal(2, measurer.Layout("甲\n", new TextStyle(20), 100, 0).Lines.Count);
    }

    [Fact]
    public void ColourRunsBecomePiecesThatSplitWithTheLines()
    {
        var red = new Color(200, 0, 0);
        var text = "奏：<color=#c80000>边关急报，北狄犯境</color>。";
        // "，" may not start a line, so it stays with "报" on the first
        var width = measurer.Width("奏：边关急报，", 24) + 1;
        var layout = measurer.Layout(text, new TextStyle(24), width, 0);

        Assert.Equal("奏：边关急报，北狄犯境。", layout.Plain);
        // Without tags, the coloured run begins after two characters and spans nine, counting the
        // comma inside it.
        Assert.Equal([new ColorSpan(2, 9, red)], layout.Spans);
        // The line break falls inside the red run, so it yields two red pieces; a null colour
        // marks text outside any span.
        Assert.Equal(
            [("奏：", (Color?)null), ("边关急报，", red), ("北狄犯境", red), ("。", null)],
            layout.Pieces.Select(p => (p.Text, p.Color)));
        Assert.Equal(layout.GlyphX[2], layout.Pieces[1].X);
    }

    /// <summary>
    /// Spans are written as start:length:r,g,b. An inner colour interrupts the outer one, which
    /// resumes after it: b, c and d give three spans. Unknown tags and colours vanish without a
    /// span, a lone "&lt;" stays as text, and an unclosed tag colours up to the end.
    /// </summary>
    [Theory]
    [InlineData("a<color=red>b<color=#00ff00>c</color>d</color>e", "abcde", "1:1:255,0,0 2:1:0,255,0 3:1:255,0,0")]
    [InlineData("x<b>y</b>z", "xyz", "")]
    [InlineData("1 < 2", "1 < 2", "")]
    [InlineData("<color=nonsense>t</color>", "t", "")]
    [InlineData("<color=#0000ff>未闭", "未闭", "0:2:0,0,255")]
    public void MarkupGivesShownTextAndColourSpans(string text, string plain, string spans)
    {
        var (shown, found) = Markup.Parse(text);
        Assert.Equal(plain, shown);
        Assert.Equal(spans, string.Join(" ", found.Select(s => $"{s.Start}:{s.Length}:{s.Color.R},{s.Color.G},{s.Color.B}")));
    }

    [Fact]
    public void LabelCachesItsLayoutUntilTextOrWidthChanges()
    {
        var node = new Node("t") { SizeDelta = new(240, 36) };
        var label = node.Add<Label>();
        label.Text = Chronicle;
        var first = label.Layout;
        Assert.Same(first, label.Layout);
        // The preferred width is that of the whole text on one line, regardless of the node's 240.
        Assert.Equal(measurer.Width(Chronicle, label.FontSize), label.PreferredWidth, 2);
        Assert.Equal(first.Height, label.PreferredHeight);

        node.SetWidth(480);
        Assert.NotSame(first, label.Layout);
        // Doubling the width needs fewer lines, so the height must drop.
        Assert.True(label.PreferredHeight < first.Height, $"{label.PreferredHeight} vs {first.Height}, {first.Lines.Count} lines");
        label.Text = "短";
        Assert.Single(label.Layout.Lines);
    }

    [Fact]
    public void CentredTextSitsInTheMiddleOfItsBox()
    {
        var layout = measurer.Layout("中", new TextStyle(20, Anchor: TextAnchor.MiddleCenter), 100, 100);
        var line = layout.Lines[0];
        Assert.Equal((100 - line.Width) / 2, line.X, 3);
        Assert.Equal((100 - layout.LineHeight) / 2, line.Top, 3);
    }
}
