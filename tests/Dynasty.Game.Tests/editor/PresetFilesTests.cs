/*
 * Checks the three files the editor keeps, persons, faces and history records, against an
 * in-memory data folder. Each Open resets the static world and loads from the folder, so comparing
 * the texts before and after shows whether a load and save lose anything. The person file decides
 * whether anything is loaded at all.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class PresetFilesTests
{
    [Fact]
    public void An_empty_population_writes_empty_lists()
    {
        var data = new MemoryDataFolder();
        EditorWorld.Open(data).savef();
        Assert.Equal("{\"re\":[]}", data.ReadText(addp.personfile));
        Assert.Equal("{\"re\":[]}", data.ReadText(addp.facefile));
        Assert.Equal("[]", data.ReadText(addp.logfile));
    }

    [Fact]
    public void Without_a_person_file_nothing_is_read()
    {
        var data = new MemoryDataFolder();
        // The history file is valid, so the empty result comes only from the missing person file.
        data.WriteText(addp.logfile, "[[1,1,0,0]]");
        EditorWorld.Open(data);
        Assert.Empty(dns.persons);
        Assert.Empty(dns.saveinfohistory);
    }

    [Fact]
    public void Files_read_back_and_written_again_are_the_same_and_new_persons_follow_in_creation_order()
    {
        var data = new MemoryDataFolder();
        var editor = EditorWorld.Open(data);
        for (var i = 0; i < 4; i++) editor.creatperson0(3 + i % 2);
        dns.persons.Remove(2);
        dns.personsface.Remove(2);
        // Person 1's mirror entry for 2 goes too, so that it does not point to a removed person.
        p(1).reloyalty.Remove(2);
        p(3).addhistory([4]);
        editor.savef();
        var (persons, faces) = (data.ReadText(addp.personfile), data.ReadText(addp.facefile));
        // Names are not ASCII, so they must be written as escapes.
        Assert.DoesNotContain(persons, c => c > 127);
        Assert.Equal("[[3,1,0,4]]", data.ReadText(addp.logfile));

        editor = EditorWorld.Open(data);
        Assert.Equal(new[] { 1, 3, 4 }, dns.persons.Keys);
        Assert.All(dns.persons.Values, x => Assert.False(x.oc));
        // The editor's load does not hand records to their owners.
        Assert.Empty(p(3).history);
        editor.savef();
        Assert.Equal(persons, data.ReadText(addp.personfile));
        Assert.Equal(faces, data.ReadText(addp.facefile));

        var born = editor.creatperson0(4);
        dns.personsface[1] = dns.creatface(1, p(1).sex, 0);
        editor.savef();
        // The freed id 2 is given out again, but the new person is written last. Replacing the
        // face of person 1 must not move it from the front.
        Assert.Equal(2, born);
        Assert.Equal(new[] { 1, 3, 4, 2 }, mylist<string>.fromjson(data.ReadText(addp.personfile)).re.Select(t => person.readsaved(t).id));
        Assert.Equal(new[] { 1, 3, 4, 2 }, mylist<string>.fromjson(data.ReadText(addp.facefile)).re.Select(t => myarray<int>.fromjson(t).re[0]));
    }

    [Theory]
    [InlineData("[[1,1,0,0],null]")]
    [InlineData("{\"re\":[]}")]
    public void A_malformed_history_file_is_refused(string text) =>
        Assert.ThrowsAny<Exception>(() => addp.readrecords(text));
}
