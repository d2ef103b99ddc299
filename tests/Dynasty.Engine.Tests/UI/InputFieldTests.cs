using Dynasty.Engine.UI;

namespace Dynasty.Engine.Tests.UI;

public class InputFieldTests
{
    private static InputField field(int limit)
    {
        var f = new InputField { CharacterLimit = limit };
        new Node("box").Add(f);
        return f;
    }

    [Theory]
    [InlineData("王\r\n\t\u0007五", 0, "王五")]
    [InlineData("\U00020000\U00020001\U00020002", 2, "\U00020000\U00020001")]
    [InlineData("e\u0301o\u0301x", 2, "e\u0301o\u0301")]
    [InlineData("甲乙丙", 2, "甲乙")]
    public void Control_characters_never_enter_and_the_limit_counts_whole_characters(string typed, int limit, string kept)
    {
        var f = field(limit);
        f.Type(typed);
        Assert.Equal(kept, f.Text);
    }

    [Fact]
    public void Backspace_takes_away_a_whole_character()
    {
        var f = field(0);
        f.Text = "甲\U00020000e\u0301";
        f.Backspace();
        Assert.Equal("甲\U00020000", f.Text);
        f.Backspace();
        Assert.Equal("甲", f.Text);
    }
}
