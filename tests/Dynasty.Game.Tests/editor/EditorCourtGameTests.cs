using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Play;

namespace Dynasty.Game.Tests.Editor;

/// <summary>A court of an author's own, made through the editor's screen, played as a new game.</summary>
public class EditorCourtGameTests
{
    // A founder and her consort with a son, a daughter and an apprentice, enough persons to staff the court
    // (the month waits for every head of a department, governor and commander), the chart's staffing and an
    // office given by hand: the files the save button writes, as the packaged preset.
    private static Dictionary<string, string> owncourt()
    {
        var s = new EditorScene();
        s.click("addp0");
        s.click("addp1");
        s.click("text8/Button");
        s.click("list/rect/content/bt1");
        s.type("text3", "48");
        s.click("bt3");
        s.click("bt4");
        s.click("bt6");
        for (var i = 0; i < 60; i++) s.click(i % 2 == 0 ? "addp1" : "addp0");
        s.click("jobbt");
        s.click("jobmap/autobt");
        s.click("jobmap/backbt");
        s.click("text7/Button");
        s.click("list/rect/content/bt300");
        s.click("savebt");
        return new()
        {
            ["preperson/fperson"] = s.data.ReadText(addp.personfile),
            ["preperson/fpersonf"] = s.data.ReadText(addp.facefile),
            ["preperson/fpersonlog"] = s.data.ReadText(addp.logfile),
        };
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_new_game_on_an_own_court_plays_a_year(bool tour)
    {
        var texts = owncourt();
        var player = new Player(7, new Overlay(FolderResources.BesideProgram(), texts)) { tour = tour };
        player.start();
        player.months(12);
        Assert.Equal(2, dns.ints["year"]);
    }

    private sealed class Overlay(IResources under, Dictionary<string, string> texts) : IResources
    {
        public string? LoadText(string name) => texts.TryGetValue(name, out var t) ? t : under.LoadText(name);

        public byte[]? LoadBytes(string name) => under.LoadBytes(name);
    }
}
