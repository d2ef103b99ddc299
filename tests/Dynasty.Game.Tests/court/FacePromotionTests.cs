/*
 * Plays out a promotion (act5) or a demotion (act6) put to a person who is being spoken to, and
 * checks both the post he ends in and the words in his bubble. Faced sets up the static dns state
 * with him in post 28, a test runs the act and confirms it where the move should go through, and
 * talk reads the answer back.
 */
using Dynasty.Game.Tests.Persons;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Court;

public class FacePromotionTests
{
    private static (UiWorld w, person p) Faced(bool proud, bool tag16)
    {
        var w = new UiWorld();
        Folk.Ruler().eff = 100;
        var p = Folk.Add();
        Folk.Post(p, 28, 5);
        // The expected lines with + 2 match this value; the answer at 2315 takes no such offset.
        p.cha = 2;
        p.isbahu = proud;
        if (tag16) p.tags.Add(16);
        dns.cjobnum();
        dns.flags["rm"] = true;
        w.r.tofaceid = p.id;
        return (w, p);
    }

    // the bubble's line is made of pieces, one label each
    private static string talk(UiWorld w) => string.Concat(labels(w.host.Need("this1/infotoface/face/talk/Text")));

    private static IEnumerable<string> labels(Dynasty.Engine.UI.Node n) =>
        (n.Label is { } l ? [l.Text] : Enumerable.Empty<string>()).Concat(n.Children.SelectMany(labels));

    [Theory]
    // the overbearing refuse by character; the others take it and answer by character
    [InlineData(true, false, 28, 2263 + 2)]
    [InlineData(false, false, 27, 2136 + 2)]
    public void A_promotion_face_to_face_is_refused_or_committed_with_the_faced_persons_answer(bool proud, bool tag16, int job, int line)
    {
        var (w, p) = Faced(proud, tag16);

        w.r.act5();
        // He starts in post 28, so expecting 28 means a refusal and there is nothing to confirm.
        if (job != 28) Assert.True(w.host.Click("this1/yesornowithrect/Image/yesbt"));

        Assert.Equal(job, p.job);
        Assert.Contains(dns.af[dns.numkey("ptalk", line)], talk(w));
    }

    [Theory]
    [InlineData(true, false, 28, 2267 + 2)]
    [InlineData(true, true, 28, 2315)]
    [InlineData(false, false, 33, 2175 + 2)]
    public void A_demotion_face_to_face_is_refused_by_the_overbearing_even_with_tag_16(bool proud, bool tag16, int job, int line)
    {
        var (w, p) = Faced(proud, tag16);

        w.r.act6();
        if (job != 28) Assert.True(w.host.Click("this1/yesornowithrect/Image/yesbt"));

        Assert.Equal(job, p.job);
        Assert.Contains(dns.af[dns.numkey("ptalk", line)], talk(w));
    }

    [Fact]
    public void An_overbearing_person_of_tag_16_goes_on_to_the_commit_which_blocks_him()
    {
        var (w, p) = Faced(true, true);

        w.r.act5();

        // The blocked commit leaves him in post 28, with no pending post (-1) and no follow-up
        // step.
        Assert.Equal((28, -1, ""), (p.job, p.tempjob, w.r.ontofaceact));
        Assert.EndsWith(dns.af["bahu0"], w.tip);
    }
}
