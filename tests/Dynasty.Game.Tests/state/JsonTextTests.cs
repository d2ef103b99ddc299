/*
 * Pins the exact JSON text the writers produce, character for character, because saved files are
 * assembled from these pieces. Strings are checked alone, inside the re wrapper and as UTF-8
 * bytes, and all three routes must agree.
 */
using System.Text;
using Dynasty;

namespace Dynasty.Game.Tests.State;

public class JsonTextTests
{
    [Theory]
    [InlineData("大周", "\"大周\"")]
    [InlineData("a\"b\\c", "\"a\\\"b\\\\c\"")]
    [InlineData("\n\r\t\b\f\u0001\u001f", "\"\\n\\r\\t\\b\\f\\u0001\\u001f\"")]
    [InlineData("𠀀x", "\"𠀀x\"")]
    [InlineData("{\"a\":[1,-2],\"b\":true}", "\"{\\\"a\\\":[1,-2],\\\"b\\\":true}\"")]
    [InlineData("\"", "\"\\\"\"")]
    [InlineData("", "\"\"")]
    public void A_text_is_written_as_a_json_string_with_only_what_must_be_escaped_escaped(string text, string json)
    {
        Assert.Equal(json, myjson.str(text));
        Assert.Equal("{\"re\":[" + json + "," + json + "]}", myjson.wrap(new List<string> { text, text }));
        // the persons file is put together from the texts' bytes: the same bytes as the whole text's
        Assert.Equal(Encoding.UTF8.GetBytes(myjson.wrap(new List<string> { text, text })), myjson.widewrap([myjson.strbytes(text), myjson.strbytes(text)]));
        Assert.Equal("{\"re\":[]}"u8.ToArray(), myjson.widewrap([]));
    }

    /// <summary>
    /// UTF-8 has no form for an unpaired surrogate, so it is written as U+FFFD. In the last case
    /// the first high half is replaced while the second joins the low half into a whole character.
    /// </summary>
    [Fact]
    public void Half_a_character_becomes_the_replacement_character()
    {
        // halves cannot travel through the test's own case data, so they are built here
        string high = "\ud840", low = "\udc00";
        Assert.Equal("\"承\ufffd\"", myjson.str("承" + high));
        Assert.Equal("\"\ufffd承\"", myjson.str(low + "承"));
        Assert.Equal("\"\ufffd𠀀\"", myjson.str(high + high + low));
    }

    [Fact]
    public void Arrays_of_numbers_and_records_keep_their_form()
    {
        Assert.Equal("[-1,0,2147483647]", myjson.array(new[] { -1, 0, int.MaxValue }));
        // A null array is written as an empty one, so a reader does not meet a null.
        Assert.Equal("[]", myjson.array((int[]?)null));
        Assert.Equal("[[1,2],[]]", SaveJson.records([[1, 2], []]));
        Assert.Equal("[[[1]],[]]", SaveJson.queues([[[1]], []]));
    }
}
