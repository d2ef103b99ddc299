/*
 * Checks which queued rumour dns.regossip picks for a speaker: it returns the record's index in
 * the queue, or -1 when none may be told. xUnit builds the class anew for each case, and
 * Folk.Start() in the field initializer runs before the constructor registers the cast. The tests
 * then adjust people, queue records and script the draw, which counts only the records that passed
 * the filters, not the whole queue.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;

namespace Dynasty.Game.Tests.Text;

/// <summary>Which rumour a person met face to face may tell: a ruler's household, a speaker and strangers at the capital.</summary>
public class GossipChoiceTests
{
    private readonly ScriptedRandom rnd = Folk.Start();
    private readonly person king, queen, prince, grandfather, speaker, child, stranger, other;

    public GossipChoiceTests()
    {
        grandfather = Folk.Add(3, 70);
        king = Folk.Child(grandfather, null, 3, 40);
        king.ni[17] = 1;
        dns.jobp[1] = [king.id];
        queen = Folk.Add(4, 35);
        queen.pjob = 1;
        dns.pjobp[1] = [queen.id];
        prince = Folk.Child(king, queen, 3, 12);
        speaker = Folk.Add(4, 30);
        speaker.cha = 1;
        child = Folk.Child(null, speaker, 3, 8);
        stranger = Folk.Add(3, 30);
        other = Folk.Add(4, 30);
    }

    private static int tell(person p, params int[] record)
    {
        dns.addgossip(record);
        return dns.regossip(p.id);
    }

    [Fact]
    public void A_stranger_is_talked_of_but_never_the_own_family_or_the_rulers_household()
    {
        // These six records take indices 0 to 5, so the one about stranger and other sits at 6. It
        // is the only candidate left, and draw 0 must therefore return 6.
        foreach (var p in new[] { speaker, child, king, queen, prince, grandfather })
            dns.addgossip([97, stranger.id, p.id]);
        dns.addgossip([97, stranger.id, other.id]);
        rnd.ThenInts(0);
        Assert.Equal(6, dns.regossip(speaker.id));
    }

    [Theory]
    [InlineData(3, 0, -1)]
    [InlineData(3, 2, 0)]
    [InlineData(7, 0, 0)]
    [InlineData(7, 2, -1)]
    public void A_high_ranking_speaker_tells_only_of_the_powerful_and_a_common_one_only_of_the_common(int speakerlevel, int strangerlevel, int told)
    {
        Folk.Post(speaker, 50, speakerlevel);
        Folk.Post(stranger, 50, strangerlevel);
        if (told == 0) rnd.ThenInts(0);
        Assert.Equal(told, tell(speaker, 97, stranger.id, other.id));
    }

    [Fact]
    public void A_speaker_away_from_home_tells_of_the_place_left_and_the_foreign_land_beside_it()
    {
        speaker.lpos = 8;
        stranger.pos = 30;
        other.pos = 8;
        var third = Folk.Add(3, 30);
        dns.addgossip([96, stranger.id]);
        dns.addgossip([96, third.id]);
        dns.addgossip([96, other.id]);
        // The record about third is filtered out, which leaves indices 0 and 2; draw 1 takes the
        // second of these, hence the answer 2.
        rnd.ThenInts(1);
        Assert.Equal(2, dns.regossip(speaker.id));
    }

    [Fact]
    public void An_envoy_hears_the_talk_of_the_own_court_from_then_on()
    {
        speaker.pjob = 85;
        // With nothing queued the answer is -1, yet the call still moves lpos to 20, the place
        // where the next record's subject is then put.
        Assert.Equal(-1, dns.regossip(speaker.id));
        Assert.Equal(20, speaker.lpos);
        stranger.pos = 20;
        rnd.ThenInts(0);
        Assert.Equal(0, tell(speaker, 96, stranger.id));
    }

    [Theory]
    [InlineData(0, 30, 12, false)]
    [InlineData(1, 30, 12, true)]
    [InlineData(2, 30, 11, true)]
    [InlineData(1, 14, 10, false)]
    [InlineData(1, 14, 15, true)]
    [InlineData(0, 15, 11, false)]
    public void Character_and_youth_limit_what_is_told(int cha, int age, int code, bool told)
    {
        // The first two rows differ only in cha and the two rows at age 14 only in code, so each
        // pair isolates one limit.
        speaker.cha = cha;
        speaker.age = age;
        if (told) rnd.ThenInts(0);
        Assert.Equal(told ? 0 : -1, tell(speaker, code, stranger.id));
    }

    [Theory]
    [InlineData(3, 4, 0, true)]
    [InlineData(4, 4, 0, false)]
    [InlineData(4, 3, 0, true)]
    [InlineData(3, 4, 2, false)]
    public void A_generals_triumph_is_told_by_the_other_sex_outside_the_palace(int general, int teller, int job, bool told)
    {
        stranger.sex = general;
        speaker.sex = teller;
        Folk.Post(speaker, job, 0);
        if (told) rnd.ThenInts(0);
        Assert.Equal(told ? 0 : -1, tell(speaker, 39, stranger.id));
    }

    [Fact]
    public void A_rumour_told_in_this_meeting_is_not_told_again_and_the_rest_are_drawn_evenly()
    {
        dns.addgossip([96, stranger.id]);
        dns.addgossip([96, other.id]);
        dns.addgossip([97, stranger.id, other.id]);
        // didgossip holds queue indices, not codes: 1 bars the second record, draw 1 then picks
        // from 0 and 2, and Remaining at 0 shows the scripted draw was used.
        dns.didgossip.Add(1);
        rnd.ThenInts(1);
        Assert.Equal(2, dns.regossip(speaker.id));
        Assert.Equal(0, rnd.Remaining);
    }
}
