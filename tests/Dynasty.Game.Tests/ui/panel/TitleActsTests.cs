/*
 * Checks the acts that grant a title and that pardon, by their effect on title, prestige, loyalty
 * and history and by the button leaving the row. Two tests click through the panel and one calls
 * the act directly; the last repeats the pardon in the face-to-face screen, where it has another
 * button and the person replies. Titles are set through ni[18] and read back as pjob.
 */
using Dynasty;
using Dynasty.Game.Tests.Ui.Face;

namespace Dynasty.Game.Tests.Ui.Panel;

public class TitleActsTests
{
    /// <summary>
    /// Compares the whole record after the three leading numbers, so an entry with extra or missing
    /// values does not match.
    /// </summary>
    private static bool has(person x, params int[] rec) => x.history.Any(h => h[3..].SequenceEqual(rec));

    [Theory]
    [InlineData(0, true, true)]
    [InlineData(3, true, false)]
    [InlineData(0, false, false)]
    public void The_title_act_raises_the_holder_and_a_living_spouse_only_once_married(int waitm, bool alive, bool spouseraised)
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        p.ni[18] = 13;
        p.loyalty[1] = 5;
        var s = PanelWorld.add(6, 4);
        s.live = alive;
        PanelWorld.wed(p, s, waitm);
        w.r.showinfo(5);
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt10"));
        // Title 13 becomes 11 for the holder and 12 for the spouse, with 10 prestige each; the
        // holder's loyalty goes from 5 to 15. A betrothed or dead spouse stays at zero.
        Assert.Equal((11, 10f, 15), (p.pjob, p.pre, p.loyalty[1]));
        Assert.True(has(p, 248, 5, 11));
        Assert.True(has(w.king, 286, 5));
        Assert.Equal(spouseraised ? (12, 10f) : (0, 0f), (s.pjob, s.pre));
        Assert.Equal(spouseraised, has(s, 248, 6, 12));
        Assert.DoesNotContain("bt10", w.acts);
    }

    [Theory]
    [InlineData(11)]
    [InlineData(12)]
    public void The_title_act_leaves_other_titles_alone(int title)
    {
        var w = new PanelWorld();
        var p = PanelWorld.add(5);
        p.ni[18] = title;
        // The act is called directly with infoid set by hand, so the rule is tested in the act
        // itself, whatever the button row offers.
        w.r.infoid = 5;
        w.r.infoact10();
        Assert.Equal((title, 0f), (p.pjob, p.pre));
        Assert.Empty(p.history);
    }

    [Theory]
    [InlineData(-1, 30)]
    [InlineData(-2, 40)]
    public void A_pardon_records_the_old_standing_gives_the_titles_loyalty_and_clears_title_and_office(int title, int gain)
    {
        var w = new PanelWorld();
        dns.ints["month"] = 3;
        var p = PanelWorld.add(5);
        (p.ni[18], p.jobl) = (title, 6);
        p.loyalty[1] = 5;
        // The standing is read before the click, because the pardon clears the title and office it
        // is made from and the records must hold the old one.
        var st = p.rejobint(false);
        w.r.showinfo(5);
        Assert.True(w.host.Click("this1/info/bg/content/bts/bt12"));
        Assert.True(has(p, 100, st, 5, 1));
        Assert.True(has(w.king, 100, st, 5, 1));
        // Starting from 5, title -1 ends at 35 and title -2 at 45, while prestige rises to 10 in
        // both cases.
        Assert.Equal((5 + gain, 10f), (p.loyalty[1], p.pre));
        Assert.Equal((0, 0, 0), (p.pjob, p.job, p.jobl));
        Assert.Equal(dns.rename(5) + dns.af["infoact13t"], w.r.tips[^1]);
        Assert.DoesNotContain("bt12", w.acts);
    }

    [Theory]
    [InlineData(2, false, 2355)]
    [InlineData(0, true, 2344)]
    public void Face_to_face_the_pardoned_person_answers_by_character(int cha, bool mute, int n)
    {
        var w = new FaceWorld();
        var p = w.met(5);
        (p.ni[18], p.cha) = (-1, cha);
        if (mute) p.tags.Add(16);
        w.face(p);
        w.click("this1/infotoface/bts/mask/content/bt10");
        Assert.Equal(FaceWorld.line(n), w.bubble);
        Assert.Equal(0, p.pjob);
        Assert.DoesNotContain("bt10", w.grid);
    }
}
