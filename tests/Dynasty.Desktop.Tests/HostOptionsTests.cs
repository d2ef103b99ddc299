/*
 * Checks how HostOptions.Parse turns command line arguments into options, their defaults, or an
 * exception.
 */
namespace Dynasty.Desktop.Tests;

public class HostOptionsTests
{
    [Fact]
    public void All_flags_are_read()
    {
        var o = HostOptions.Parse(["--data", "/tmp/d", "--seed", "42", "--screenshot", "a.png", "--frames", "5"]);
        Assert.Equal("/tmp/d", o.DataDir);
        Assert.Equal(42, o.Seed);
        Assert.Equal("a.png", o.Screenshot);
        Assert.Equal(5, o.Frames);
    }

    [Fact]
    public void Flags_may_carry_their_value_after_an_equals_sign()
    {
        // Only the first equals sign splits flag from value, so the path keeps its own.
        var o = HostOptions.Parse(["--data=/tmp/a=b", "--seed=3"]);
        Assert.Equal(("/tmp/a=b", 3), (o.DataDir, o.Seed));
    }

    [Fact]
    public void No_flags_run_the_plain_game()
    {
        var o = HostOptions.Parse([]);
        Assert.Null(o.DataDir);
        Assert.Null(o.Seed);
        Assert.Null(o.Screenshot);
        Assert.Equal(1, o.Frames);
    }

    /// <summary>
    /// In order: a missing value, a non-number, zero frames, a fraction and an unknown flag.
    /// Assert.Throws wants exactly ArgumentException, not a derived type.
    /// </summary>
    [Theory]
    [InlineData("--seed")]
    [InlineData("--seed", "x")]
    [InlineData("--frames", "0")]
    [InlineData("--frames", "1.5")]
    [InlineData("--bogus")]
    public void Bad_command_lines_are_refused(params string[] args)
    {
        Assert.Throws<ArgumentException>(() => HostOptions.Parse(args));
    }
}
