/*
 * Checks how a bystander reacts when the ruler courts someone else in the same scene. The scene
 * helper seats T and O, lets the test shape them, opens the meeting with both and calls act1
 * directly instead of clicking a button. The setup has to come before face and act1, and the draws
 * are queued after the meeting is open, so act1 is what uses them. Tests then read O's history,
 * feelings and card.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Face;

public class ReactionsTests
{
    /// <summary>The ruler courts T (id 5) before O (id 6); scripted draws answer every range with its low end.</summary>
    private static (FaceWorld w, person t, person o) scene(Action<FaceWorld, person, person> setup)
    {
        var w = new FaceWorld();
        var t = w.met(5, 90);
        var o = w.met(6, 0, 3);
        o.cha = 1;
        setup(w, t, o);
        w.face(t, o);
        w.rnd.Then(Enumerable.Repeat(0f, 12).ToArray());
        w.r.act1();
        return (w, t, o);
    }

    [Theory]
    [InlineData("jealous of the overbearing", 262, 443)]
    [InlineData("jealous", 263, 404)]
    [InlineData("servant courted", 264, 408)]
    [InlineData("the other of the couple", 265, 415)]
    [InlineData("wedding host", 266, 415)]
    [InlineData("wedding guest", 267, 412)]
    [InlineData("funeral host", 268, 415)]
    [InlineData("glad of the death", 269, 422)]
    [InlineData("mourner", 270, 418)]
    [InlineData("lover of the courted", 271, 435)]
    public void The_first_row_that_fits_gives_the_record_and_the_line(string who, int code, int n)
    {
        var (w, t, o) = scene((w, t, o) =>
        {
            switch (who)
            {
                case "jealous of the overbearing": o.love[1] = 80; t.isbahu = true; t.love[1] = 80; break;
                // Marriage to the ruler is enough for jealousy here, even with love as low as 10.
                case "jealous": (o.par, w.king.par) = (1, 6); o.love[1] = 10; break;
                case "servant courted": t.ni[17] = 9; break;
                case "the other of the couple" or "wedding host" or "wedding guest":
                    w.r.onparty = true;
                    // A wedding's list holds 7, the host or -1, and then the couple. With O as 6,
                    // [7, 6, 5, 9] makes him host, [7, -1, 5, 9] a guest, and [7, -1, 5, 6] the
                    // other half of the couple.
                    dns.partycontent = who == "wedding host" ? [7, 6, 5, 9] : who == "wedding guest" ? [7, -1, 5, 9] : [7, -1, 5, 6];
                    break;
                case "funeral host" or "glad of the death" or "mourner":
                    var dead = FaceWorld.add(8, 3, 60);
                    dead.live = false;
                    w.r.onparty = true;
                    // A funeral's list holds 11, the host or -1, and the dead person's id. Between
                    // the two guests, the loyalty of -5 towards the dead is what turns a mourner
                    // into one who is glad.
                    dns.partycontent = [11, who == "funeral host" ? 6 : -1, 8];
                    if (who == "glad of the death") o.loyalty[8] = -5;
                    break;
                case "lover of the courted": o.love[5] = 80; break;
            }
        });
        // Single fails on two matches as well as on none, so this also proves that no later row
        // fires after the first that fits.
        var rec = o.history.Single(h => h[3] is >= 262 and <= 271);
        Assert.Equal(code, rec[3]);
        Assert.NotNull(history.re(rec));
        Assert.Equal(FaceWorld.line(n), w.card(6));
        w.nomisses();
    }

    [Fact]
    public void A_jealous_consort_loses_loyalty_love_and_name_and_the_bubble_turns_plain()
    {
        var (w, _, o) = scene((w, _, o) => (o.par, w.king.par, o.love[1]) = (1, 6, 50));
        // The 30 is what an unset loyalty towards the ruler reads as, and fifteen is the loss at
        // the low end of the draw.
        Assert.Equal(30 - 15, o.getloyalty(1));
        Assert.Equal(50 - 7, o.getlove(1));
        Assert.Equal(5, o.blacknum);
        Assert.Equal(new Engine.UI.Color(255, 254, 239, 195), w.node("Canvas/move/rrect/content/face6/talk").Image!.Color);
    }

    [Fact]
    public void A_guest_glad_of_the_death_gains_loyalty_and_children_hidden_faces_and_the_lone_do_not_react()
    {
        var (_, _, o) = scene((w, _, o) =>
        {
            FaceWorld.add(8, 3, 60).live = false;
            w.r.onparty = true;
            dns.partycontent = [11, -1, 8];
            o.loyalty[8] = -5;
        });
        Assert.Equal(31, o.getloyalty(1));

        (_, _, o) = scene((_, _, o) => (o.love[1], o.age) = (90, 14));
        // Love of 90 would make a grown bystander jealous, but at age 14 nothing is recorded.
        Assert.Empty(o.history);
        // This world is built by hand because the face has to be hidden after the meeting opens
        // and before act1 runs, and scene leaves no gap between the two.
        var w2 = new FaceWorld();
        var t = w2.met(5, 90);
        var hidden = w2.met(6, 90, 3);
        w2.face(t, hidden);
        w2.node("Canvas/move/rrect/content/face6").SetActive(false);
        w2.r.act1();
        Assert.Empty(hidden.history);
        Assert.Contains("bt0", w2.grid);
    }
}
