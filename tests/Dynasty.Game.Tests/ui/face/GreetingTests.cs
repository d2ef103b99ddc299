/*
 * Checks how a person greets the ruler when the face-to-face screen opens, before an act is
 * pressed. Opening it through FaceWorld.face chooses the line, and for a stranger it may also mark
 * the first meeting, start love and write a record. Chance and the state of the gathering or
 * palace visit therefore have to be set beforehand. The early tests use stranger, who lacks the
 * flag that met sets, and the later ones use people already met, so that the place and the
 * incident decide the words.
 */
using Dynasty;

namespace Dynasty.Game.Tests.Ui.Face;

public class GreetingTests
{
    /// <summary>A stranger of 35 who has never met the ruler and may fall for him.</summary>
    private static (FaceWorld w, person p) stranger()
    {
        // The person is created with add instead of met, which leaves out flag 0, the mark of
        // having met the ruler. Without that gap the first-meeting events below would not come up.
        var w = new FaceWorld();
        var p = FaceWorld.add(5, 4, 35);
        return (w, p);
    }

    [Fact]
    public void Love_at_first_sight_away_from_a_gathering_records_no_gathering_and_no_host()
    {
        var (w, p) = stranger();
        p.cha = 1;
        // The 0.05 lets the love happen and the 75 is its strength, which is read back from
        // getlove below.
        w.rnd.Then(0.05f).ThenInts(75);
        w.face(p);
        // After the code, office and id come the gathering's kind, the host's office and the
        // host's id, and last the ruler. Away from a gathering the middle three are -1, 0 and -1.
        Assert.Equal([110, p.rejobint(false), 5, -1, 0, -1, 1], p.history[0][3..]);
        Assert.Contains(3, p.flags);
        Assert.Contains(0, p.flags);
        Assert.Equal(75, p.getlove(1));
        Assert.Equal(40, p.getloyalty(1));
        Assert.Equal(FaceWorld.line(400) + dns.rename(5) + dns.af["ptalk400_1"], w.bubble);
        Assert.NotEmpty(history.re(p.history[0])!);
        w.nomisses();
    }

    [Fact]
    public void Love_at_first_sight_at_a_gathering_records_its_kind_and_host()
    {
        var (w, p) = stranger();
        var host = FaceWorld.add(9, 3);
        host.ni[17] = 40;
        w.r.onparty = true;
        // Kind 4 is held by person 9, so the record carries 4, the host's office and 9 where the
        // test above has -1, 0 and -1.
        dns.partycontent = [4, 9, 0, 0];
        w.rnd.Then(0.05f).ThenInts(60);
        w.face(p);
        Assert.Equal([110, p.rejobint(false), 5, 4, host.rejobint(false), 9, 1], p.history[0][3..]);
        Assert.Equal(FaceWorld.line(399), w.bubble);
    }

    [Fact]
    public void One_the_ruler_saved_takes_the_ruler_as_protector_and_does_not_fall_in_love_at_once()
    {
        var (w, p) = stranger();
        w.king.didsave.Add(5);
        // Draws of 0 would let a chance event through, so the missing flag 3 shows that being
        // saved by the ruler rules out love at first sight here. The ruler becomes the protector
        // through ben instead.
        w.rnd.Then(0f, 0f, 0f, 0f, 0f);
        w.face(p);
        Assert.Equal(1, p.ben);
        Assert.DoesNotContain(3, p.flags);
        Assert.Contains(0, p.flags);
    }

    [Fact]
    public void A_past_life_in_love_with_the_ruler_returns_that_love_and_thirty_loyalty()
    {
        var (w, p) = stranger();
        var past = FaceWorld.add(8, 4, 60);
        // The former self is a dead person whose love was for the ruler's id. The new love is the
        // drawn 80 and not the old 90, and loyalty rises from 30 to 60.
        past.live = false;
        past.love[1] = 90;
        p.pastlife = 8;
        w.rnd.ThenInts(80);
        w.face(p);
        Assert.Equal([881, p.rejobint(false), 5, 1], p.history[0][3..]);
        Assert.Equal(80, p.getlove(1));
        Assert.Equal(60, p.getloyalty(1));
    }

    [Fact]
    public void An_infant_and_an_ill_person_drawing_the_cough_greet_without_meeting_the_ruler()
    {
        var (w, p) = stranger();
        p.age = 3;
        w.rnd.ThenInts(2);
        w.face(p);
        Assert.Equal(FaceWorld.line(433), w.bubble);
        Assert.DoesNotContain(0, p.flags);

        p.age = 30;
        p.tags.Add(17);
        w.rnd.Then(0.29f);
        w.face(p);
        Assert.Equal(FaceWorld.line(497), w.bubble);
        Assert.DoesNotContain(0, p.flags);
        Assert.Empty(p.history);
    }

    [Theory]
    [InlineData(3, 0, 1, 1080)]
    [InlineData(3, 1, 3, 1086)]
    [InlineData(2, 0, 3, 1074)]
    [InlineData(4, 1, 0, -1)]
    [InlineData(-1, 0, 0, -2)]
    public void A_palace_scene_gives_its_persons_their_lines(int kind, int who, int cha, int n)
    {
        var w = new FaceWorld();
        var a = w.met(5);
        var b = w.met(6);
        w.r.onpal = true;
        dns.partyevent = kind;
        dns.partype = [5, 6];
        var p = who == 0 ? a : b;
        p.cha = cha;
        w.rnd.ThenInts(1);
        // The speaker goes first, since face opens the screen on its first argument, and the other
        // person of the incident is present on the meeting screen.
        w.face(p, who == 0 ? b : a);
        var expected = n switch { -1 => FaceWorld.line(1096), -2 => FaceWorld.line(85), _ => FaceWorld.line(n) };
        Assert.Equal(expected, w.bubble);
    }

    // A lovers' meeting raised at a gathering held away stays in the gathering state after it; summoned
    // from the council, the lover greeted the ruler with the line of a palace quarrel.
    [Fact]
    public void Away_from_a_palace_visit_the_persons_of_a_past_incident_greet_plainly()
    {
        var w = new FaceWorld();
        var a = w.met(5);
        var b = w.met(6);
        // Kind and persons match the palace scene tested above, but onpal is left unset, so the
        // leftover incident must not choose the line.
        dns.partyevent = 3;
        dns.partype = [5, 6];
        a.cha = 0;
        w.rnd.ThenInts(1);
        w.face(a, b);
        Assert.Equal(FaceWorld.line(85), w.bubble);
    }

    [Fact]
    public void A_stronger_consort_names_the_weaker_one_and_the_bubble_grows_with_the_text()
    {
        var w = new FaceWorld();
        var a = w.met(5);
        var b = w.met(6);
        w.r.onpal = true;
        // The 2 in ni[18] ranks person 5 above person 6. The stronger one's line has the other's
        // title in the middle, while the weaker one's line begins with it.
        a.ni[18] = 2;
        (a.cha, b.cha) = (2, 0);
        dns.partyevent = 5;
        dns.partype = [5, 6];
        w.face(a, b);
        Assert.Equal(FaceWorld.line(1089) + dns.renamepjob(6) + dns.af["ptalk1089_1"], w.bubble);
        w.face(b, a);
        Assert.Equal(dns.renamepjob(5) + FaceWorld.line(1091), w.bubble);
        var text = w.node("this1/infotoface/face/talk/Text");
        // The bubble is measured after the text is laid out and keeps 20 units beyond the text's
        // height.
        Assert.Equal(text.Height + 20, w.node("this1/infotoface/face/talk").Height);
    }

    [Fact]
    public void At_a_gathering_the_warm_and_the_loving_greet_as_guests()
    {
        var w = new FaceWorld();
        var p = w.met(5, 80);
        p.flags.Add(5);
        w.r.onparty = true;
        dns.partycontent = [0, -1];
        w.rnd.Then(0.4f).ThenInts(1);
        w.face(p, w.met(6));
        Assert.Equal(FaceWorld.line(397), w.bubble);
        p.flags.Remove(5);
        p.cha = 1;
        w.face(p, w.met(6));
        Assert.Equal(FaceWorld.line(16), w.bubble);
    }
}
