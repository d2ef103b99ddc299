/*
 * Opens the framework's windows one after another, presses their buttons and runs the ticker and
 * the network check, then relies on HeadlessHost.MissedLookups to show whether any node or
 * template path was absent from the scene.
 */
using Dynasty;
using Dynasty.Engine.Hosting;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui;

public class SceneTests
{
    [Fact]
    public void Every_object_and_template_the_screen_framework_looks_up_is_in_the_packaged_scene()
    {
        var w = new UiWorld();
        UiWorld.person(3);
        dns.flags["ontutor"] = true;
        dns.flags["tutor280"] = true;
        w.r.startroutine(w.r.showchangelo());
        w.r.addchangelo([16, 0, 3, 2]);

        // Five characters repeated 300 times make 1500, enough for a long tip; the loop presses it
        // until it has closed.
        w.r.showtip(string.Concat(Enumerable.Repeat("奏章甚长，", 300)), "");
        while (w.tipshown) w.host.Click("this1/helps");
        w.r.showenter("一", "");
        w.r.showask("二", "", null, "", null);
        w.r.showaskwithrect("三", "", null, "", null);
        w.r.showaskwithbt(["name3", "<color=#8b1a1a>四</color>"], "", null, "", null, 0);
        w.r.showenterwithbt(["五"], "");
        foreach (var bt in new[] { "enter/Image/bt", "yesorno/Image/nobt", "yesornowithrect/Image/yesbt", "yesornowithbt/Image/nobt", "enterwithbt/Image/enterbt" })
            Assert.True(w.host.Click("this1/" + bt));
        w.r.showwaiticon();
        // Cutting the network before checknet makes it take its offline way, so what that looks up
        // is covered too.
        w.web.Reachable = false;
        w.r.checknet();
        w.host.Advance(1);

        Assert.Empty(HeadlessHost.MissedLookups);
        Assert.Contains(dns.rename(3), w.host.TextOf("this1/lotexta/Text"));
    }
}
