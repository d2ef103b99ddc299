/*
 * Checks calling a method by its name on a small target that records each call as text. The cases
 * cover which method runs and with what argument, names that lead to no call, and an exception
 * thrown inside the called method.
 */
using Dynasty.Engine.Calls;
using Dynasty.Engine.Platform;

namespace Dynasty.Engine.Tests.Calls;

public class NameCallerTests
{
    private sealed class Target
    {
        public readonly List<string> Calls = new();

        public void kingdead00() => Calls.Add("none");
        public void cchangema0(int id) => Calls.Add($"int {id}");
        public void takeplead(int[] ids) => Calls.Add($"ints {string.Join(",", ids)}");
        /// <summary>
        /// Private on purpose of the case below: a method need not be public to be found by name.
        /// </summary>
        private void settext(string s) => Calls.Add($"text {s}");
        public void fails() => throw new InvalidOperationException("inside");
    }

    /// <summary>
    /// The flag tells a call without an argument from one that passes null. In the second row the 5
    /// is dropped, because the method takes no parameter.
    /// </summary>
    public static TheoryData<string, object?, bool, string> Cases => new()
    {
        { "kingdead00", null, false, "none" },
        { "kingdead00", 5, true, "none" },
        { "cchangema0", 57, true, "int 57" },
        { "takeplead", new[] { 3, 4 }, true, "ints 3,4" },
        { "settext", "史", true, "text 史" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void CallsTheNamedMethodWithOrWithoutItsArgument(string name, object? argument, bool given, string expected)
    {
        var t = new Target();
        Assert.True(given ? NameCaller.Call(t, name, argument) : NameCaller.Call(t, name));
        Assert.Equal([expected], t.Calls);
    }

    [Theory]
    [InlineData("", false, "")]
    [InlineData("nosuchstep", true, "no method nosuchstep")]
    [InlineData("cchangema0", true, "method cchangema0 cannot take no argument")]
    public void EmptyUnknownOrUnfitNamesCallNothing(string name, bool logs, string line)
    {
        var t = new Target();
        // The log is shared by the whole process, so lines from earlier tests must go first.
        DebugLog.Clear();
        Assert.False(NameCaller.Call(t, name));
        Assert.Empty(t.Calls);
        Assert.Equal(logs, DebugLog.Recent().Contains(line));
    }

    [Fact]
    public void ErrorsOfTheCalledMethodReachTheCaller()
    {
        // The exception arrives as itself, not wrapped in the one reflection adds.
        var e = Assert.Throws<InvalidOperationException>(() => NameCaller.Call(new Target(), "fails"));
        Assert.Equal("inside", e.Message);
    }
}
