/*
 * Checks the second act of the face-to-face screen: whether the person accepts, the action point
 * it costs, the line spoken, and the records left on both histories. A row name picks a situation,
 * which setup writes into the person, the ruler's surroundings or the gathering before the screen
 * opens. Chance is scripted in the order the act draws it, the change in feeling first and a
 * further draw after it. Two smaller tests cover the act without points and the choice of line on
 * acceptance, and the last one covers a betrothed woman's answer to button bt7.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Ui.Face;

public class CourtTests
{
    /// <summary>Sets the person up for one row of the court act's table.</summary>
    private static void setup(string row, FaceWorld w, person p)
    {
        // Several rows meet more than one condition on purpose, so they also fix which condition
        // wins. The mourning child, for example, is overbearing with love 90, yet still refuses
        // because of the funeral.
        switch (row)
        {
            case "kin at a funeral":
                // Cell 0 of partycontent is the kind of gathering and cell 2 the dead person's id.
                // Person 8 is linked from both sides, as the father of 5 and with 5 among the
                // children.
                var dead = FaceWorld.add(8, 3, 60);
                dead.live = false;
                (p.fa, p.love[1]) = (8, 90);
                dead.cds.Add(5);
                p.isbahu = true;
                w.r.onparty = true;
                dns.partycontent = [11, -1, 8];
                break;
            case "overbearing in love": (p.isbahu, p.love[1]) = (true, 70); break;
            // A partner with waitm at 0 counts as wed, whereas the betrothed woman in the last
            // test has waitm 3.
            case "overbearing and wed": p.isbahu = true; FaceWorld.add(9, 3); (p.par, p.waitm) = (9, 0); break;
            case "accused father":
                FaceWorld.add(6, 3, 60);
                (p.fa, p.loyalty[6]) = (6, 20);
                dns.cases[0].Add([3, 2, -1, 6]);
                break;
            case "banished": (p.ni[18], p.loyalty[1]) = (-2, -90); break;
            case "disloyal": p.loyalty[1] = -40; break;
            // Cells 2 and 3 name the couple, so person 5 is attending their own wedding.
            case "own wedding, cold":
                w.r.onparty = true;
                dns.partycontent = [7, -1, 5, 9];
                break;
            case "other funeral":
                w.r.onparty = true;
                dns.partycontent = [11, -1, 8];
                FaceWorld.add(8, 3, 60).live = false;
                break;
            case "free": break;
            case "wed to another": FaceWorld.add(9, 3); (p.par, p.waitm) = (9, 0); break;
        }
    }

    /// <summary>
    /// The columns after the row name are points spent, acceptance, line, and the codes on the
    /// ruler's and the person's history. The person's code is the ruler's plus 2: 255 and 257 for
    /// an acceptance, 258 and 260 for a refusal at a gathering, 259 and 261 for a refusal
    /// elsewhere. Refusing is not always free, since two refusals here cost a point.
    /// </summary>
    [Theory]
    [InlineData("kin at a funeral", 0, false, 2484, 258, 260)]
    [InlineData("overbearing in love", 1, true, 2316, 255, 257)]
    [InlineData("overbearing and wed", 1, false, 2320, 259, 261)]
    [InlineData("accused father", 1, true, 2076, 255, 257)]
    [InlineData("banished", 1, true, 2328, 255, 257)]
    [InlineData("disloyal", 0, false, 2004, 259, 261)]
    [InlineData("own wedding, cold", 1, false, 2144, 258, 260)]
    [InlineData("other funeral", 0, false, 2152, 258, 260)]
    [InlineData("free", 1, true, 2040, 255, 257)]
    [InlineData("wed to another", 0, false, 2008, 259, 261)]
    public void Each_row_sets_the_price_the_answer_the_line_and_the_records(string row, int cost, bool accepted, int n, int rcode, int tcode)
    {
        var w = new FaceWorld();
        var p = w.met(5);
        p.cha = 0;
        setup(row, w, p);
        w.face(p);
        // Both feelings are read before the act, because the checks below compare against the
        // change and not a fixed total.
        var love = p.getlove(1);
        var loyalty = p.getloyalty(1);
        // The queue order matters. An acceptance first draws the gain in love, 1 for the banished
        // and 4 for the others, the cold bride or groom first draws a loyalty change of -10, and
        // the final 0 is drawn in each row.
        if (accepted) w.rnd.ThenInts(row == "banished" ? 1 : 4);
        if (row == "own wedding, cold") w.rnd.ThenInts(-10);
        w.rnd.ThenInts(0);
        w.click("this1/infotoface/bts/mask/content/bt1");

        Assert.Equal(10 - cost, dns.ints["hp"]);
        Assert.Equal(love + (accepted ? row == "banished" ? 1 : 4 : 0), p.getlove(1));
        var line = n == 2076 ? FaceWorld.line(2076) + dns.af["srela6"] + dns.af["ptalk2076_1"] : FaceWorld.line(n);
        Assert.Equal(line, w.bubble);
        var st = p.rejobint(false);
        // Both records end with the kind of gathering, or with 99 when there is none. The person's
        // record also has the ruler's id 1 just before it.
        var at = w.r.onparty ? dns.partycontent[0] : 99;
        Assert.Equal([rcode, st, 5, at], w.king.history[^1][3..]);
        Assert.Equal([tcode, st, 5, 1, at], p.history[^1][3..]);
        // The accused father adds a record of his own, written before the record of the act, so it
        // stands second from the end.
        if (row == "accused father") Assert.Equal([873, st, 5, 6, 6], p.history[^2][3..]);
        if (row == "own wedding, cold") Assert.Equal(loyalty - 10, p.getloyalty(1));
        Invariants.Readable(p.history.Concat(w.king.history));
        w.nomisses();
    }

    [Fact]
    public void Without_an_action_point_only_the_free_refusals_still_run()
    {
        var w = new FaceWorld();
        var p = w.met(5, 90);
        // With no points left the willing person gets just the tip and no record. After loyalty
        // falls to -40 the same call is a refusal that costs nothing, so it runs and is recorded
        // as 261.
        dns.ints["hp"] = 0;
        w.face(p);
        w.r.act1();
        Assert.Equal(dns.af["nohp"], w.r.tips[^1]);
        Assert.DoesNotContain(p.history, h => h[3] >= 254);
        p.loyalty[1] = -40;
        w.rnd.ThenInts(0);
        w.r.act1();
        Assert.Equal([261, p.rejobint(false), 5, 1, 99], p.history[^1][3..]);
    }

    [Theory]
    [InlineData("spouse, cold", 2020)]
    [InlineData("spouse, warm", 2012)]
    [InlineData("envoy", 2024)]
    [InlineData("loving", 2016)]
    [InlineData("preset", 2275)]
    [InlineData("minor official", 2036)]
    [InlineData("player", 2156)]
    [InlineData("servant", 2164)]
    [InlineData("minister", 2032)]
    public void An_acceptance_speaks_the_line_of_the_first_case_that_fits(string who, int n)
    {
        var w = new FaceWorld();
        // Id 2 alone selects the preset person's line; the other rows use 5 and differ in their
        // fields.
        var p = w.met(who == "preset" ? 2 : 5);
        p.cha = 0;
        switch (who)
        {
            // The marriage is set on both sides. Love 20 gives the cold line and 40 the warm one.
            case "spouse, cold": (p.par, w.king.par, p.love[1]) = (1, p.id, 20); break;
            case "spouse, warm": (p.par, w.king.par, p.love[1]) = (1, p.id, 40); break;
            case "envoy": p.ni[18] = 85; break;
            case "loving": p.love[1] = 75; break;
            case "minor official": (p.ni[17], p.ni[16]) = (60, 7); break;
            case "player": p.ni[17] = 7; break;
            case "servant": p.ni[17] = 9; break;
            case "minister": (p.ni[17], p.ni[16]) = (12, 2); break;
        }
        w.face(p);
        // The 1 is the gain in love and the 0 is the draw that follows it, as in the table of rows
        // above.
        w.rnd.ThenInts(1, 0);
        w.r.act1();
        Assert.Equal(FaceWorld.line(n), w.bubble);
    }

    // a betrothed woman who keeps faith with the man she is promised to must not speak of him as 她
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_betrothed_woman_who_keeps_faith_does_not_call_her_man_she(int character)
    {
        var w = new FaceWorld();
        var p = w.met(5, 60);
        p.cha = character;
        // The man has to exist, because she is promised to him through par, with waitm still
        // running and love of 50 toward him.
        FaceWorld.add(9, 3);
        (p.par, p.waitm, p.love[9]) = (9, 3, 50);
        w.face(p);
        w.click("this1/infotoface/bts/mask/content/bt7");

        // The four characters use four lines in a row, 2195 to 2198, so character 2 says 2197.
        Assert.Equal(FaceWorld.line(2195 + character), w.bubble);
        Assert.DoesNotContain(dns.af["stype4"], w.bubble);
    }
}
