/*
 * Checks the save forms of the list wrappers and of pro, whose talk dictionary travels as two
 * parallel lists. save must run before tojson to fill those lists, and load after fromjson to turn
 * them back into the dictionary.
 */
using Dynasty;

namespace Dynasty.Game.Tests.State;

public class ListAndProjectTests
{
    [Fact]
    public void Wrappers_have_the_re_form_the_save_set_cuts_into()
    {
        var names = new mylist<string>();
        Assert.Equal("{\"re\":[]}", names.tojson());
        names.re.AddRange(["甲", "乙"]);
        var text = names.tojson();
        // appending to a saved file drops the first 7 and the last 2 characters
        Assert.Equal("\"甲\",\"乙\"", text[7..^2]);
        Assert.Equal(["甲", "乙"], mylist<string>.fromjson(text).re);

        var face = new myarray<int> { re = [7, 3, 0, -1] };
        Assert.Equal("{\"re\":[7,3,0,-1]}", face.tojson());
        Assert.Equal(face.re, myarray<int>.fromjson(face.tojson()).re);
        Assert.Equal("{\"re\":[]}", default(myarray<int>).tojson());
    }

    [Fact]
    public void A_project_saves_in_field_order_and_loads_its_talks_back()
    {
        var p = new pro { id = 2, pid = 417, addf = true, content = [6, 0] };
        // 9 is written before 5 to show that insertion order is kept, not sorted.
        p.talk[9] = 2;
        p.talk[5] = 1;
        p.save();
        var text = p.tojson();
        Assert.Equal("{\"id\":2,\"pid\":417,\"addf\":true,\"content\":[6,0],\"time\":999,\"_talk_key\":[9,5],\"_talk_value\":[2,1]}", text);

        var back = pro.fromjson(text);
        back.load();
        Assert.Equal((2, 417, true, 999), (back.id, back.pid, back.addf, back.time));
        Assert.Equal([6, 0], back.content);
        Assert.Equal([9, 5], back.talk.Keys);
        Assert.Equal([2, 1], back.talk.Values);
    }

    [Fact]
    public void A_project_without_talks_loads_with_none()
    {
        var fresh = new pro();
        fresh.save();
        Assert.Equal("{\"id\":0,\"pid\":-1,\"addf\":false,\"content\":[],\"time\":999,\"_talk_key\":[],\"_talk_value\":[]}", fresh.tojson());

        var old = pro.fromjson("{\"id\":4,\"content\":[9,3]}");
        // load replaces the talks instead of adding to them, so this entry disappears. Fields
        // absent from the text keep their defaults, -1 for pid and 999 for time.
        old.talk[1] = 1;
        old.load();
        Assert.Empty(old.talk);
        Assert.Equal((4, -1, 999), (old.id, old.pid, old.time));
    }

    [Theory]
    [InlineData("{\"_talk_key\":[9,9],\"_talk_value\":[1,2]}")]
    [InlineData("{\"_talk_key\":[9,5],\"_talk_value\":[1]}")]
    [InlineData("{\"_talk_key\":[9]}")]
    public void A_broken_talk_list_fails_the_load(string text)
    {
        // A repeated key, lists of unequal length and an absent value list are refused, since keys
        // and values are matched by position.
        Assert.Throws<InvalidDataException>(() => pro.fromjson(text).load());
    }

    [Theory]
    [InlineData("{\"id\":\"2\"}")]
    [InlineData("{\"addf\":1}")]
    [InlineData("{\"content\":[1,\"x\"]}")]
    [InlineData("{\"talk\":{}}")]
    [InlineData("[]")]
    public void A_malformed_project_text_is_refused(string text)
    {
        Assert.ThrowsAny<FormatException>(() => pro.fromjson(text));
    }
}
