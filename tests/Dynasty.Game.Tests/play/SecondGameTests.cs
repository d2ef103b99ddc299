using System.Security.Cryptography;
using System.Text;
using Dynasty;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Play;

/// <summary>
/// A second game without quitting: whatever the first game leaves in the running program would make the
/// second differ from the same game begun when the program starts. Both are played from the same seeds, the
/// fresh one in the language the first game chose, and month by month they must leave the same persons and
/// stores, the same month's records, the same screens and scroll views, and offer the same presses.
/// </summary>
public class SecondGameTests
{
    private const int seed = 5, months = 12;

    // Seed 7's long reign, restarted from the settings: its last month log's step, left waiting by the close,
    // woke in the new game and took its founding record. Seed 303, restarted in the middle of its tour: the
    // new game's council list would not scroll.
    [Theory]
    [InlineData(7, 60, false)]
    [InlineData(303, 1, true)]
    public void A_second_game_in_one_sitting_plays_as_one_begun_when_the_program_starts(int first, int played, bool tour)
    {
        var p = new Player(first) { tour = tour }.start();
        p.months(played);
        restart(p);
        // the second game declines the tour, as the fresh one does
        p.tour = false;
        var second = play(p);
        var lan = dns.sf["lan"];

        var fresh = new Player(seed);
        fresh.r.start();
        fresh.host.Step();
        Assert.True(fresh.host.Click(Player.at("canvas3/lanchoose/bt" + lan)));
        Assert.Equal(play(fresh), second);
    }

    // the settings' restart, with the reign let go, up to the new game's creator
    private static void restart(Player p)
    {
        foreach (var path in new[] { "Canvas/sysbt/bt3", "Canvas/sysbt3/bt02", Player.at("config/content/bg1/restartbt"),
            Player.at("yesorno/Image/yesbt"), Player.at("memorylist/bts/enterbt") })
            Assert.True(p.host.Click(path), path);
        for (var i = 0; i < 100 && !p.shown(Player.at("startgame")); i++) p.host.Advance(0.1);
    }

    // The new game from its creator on, a line a month. The settings outlive a game as they should, so the
    // first game's switches are put back as a first run has them.
    private static List<string> play(Player p)
    {
        p.reseed(seed);
        foreach (var key in new[] { "filterlog", "music", "se", "fulls", "rm" }) dns.sf.re.Remove(key);
        var lines = new List<string>();
        for (var m = 0; m <= months; m++)
        {
            var before = p.pressed.Count;
            if (m == 0) p.create();
            else p.month();
            lines.Add(line(p) + " presses: " + string.Join("|", p.pressed.Skip(before)));
        }
        return lines;
    }

    private static string line(Player p)
    {
        var (persons, stores) = Player.snapshot();
        var kept = stores.Where(e => e.store != "sf").Select(e => e.store + " " + digest(e.saved));
        var shown = p.host.Scene.Root.Children.SelectMany(c => c.Children).Where(n => n.IsShown && n.Name != "space0").Select(n => n.Name);
        var views = walk(p.host.Scene.Root).Where(n => n.Get<ScrollView>() != null)
            .Select(n => n.Get<ScrollView>()!).Select(v => $"{v.Vertical}{v.Horizontal}{v.Movement}");
        return $"{dns.ints["year"]}/{dns.ints["month"]} persons {digest(string.Join("\n", persons))} {string.Join(" ", kept)}"
            + $" records {digest(string.Join(";", dns.allhistory.Select(r => string.Join(",", r))))}"
            + $" shown {string.Join(",", shown)} views {digest(string.Join(",", views))}";
    }

    private static IEnumerable<Node> walk(Node n) => n.Children.SelectMany(walk).Prepend(n);

    private static string digest(string text) => Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(text)))[..8];
}
