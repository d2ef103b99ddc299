/*
 * Checks what guests do to one another when partymeetings runs over a gathering. Each test sets
 * ages, characters, love and loyalty, scripts the first few draws so that one meeting passes, and
 * lets ThenQuiet fail the later chances. The results are the coded records on the persons, the
 * gossip, and changed loyalty, love, blacknum or flags. Most records hold the code first, then a
 * person's rejobint value followed by the id.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

public class GatheringMeetingTests
{
    private readonly ScriptedRandom rng;

    public GatheringMeetingTests() => (rng, _) = Start();

    /// <summary>
    /// The second argument is the host's own rejobint value, or 0 when the gathering has no host.
    /// </summary>
    private static void Meet(int h = -1) =>
        new partymeetings(h, h == -1 ? 0 : dns.persons[h].rejobint(false)).run();

    private static int St(person p) => p.rejobint(false);

    [Theory]
    [InlineData(1, 0.7f, 406)]
    [InlineData(0, 0f, 403)]
    [InlineData(3, 0.9f, 408)]
    public void A_jilted_guest_makes_a_scene_at_the_wedding_over_the_groom(int cha, float pick, int code)
    {
        var (host, groom, bride) = (Add(3, 50), Add(3, 25), Add(4, 25));
        var p = Add(4, 25);
        p.cha = cha;
        Love(p, groom, 80);
        Love(p, bride, 75);
        Love(groom, bride, 90);
        Gathering([7, host.id, groom.id, bride.id], p, groom, bride);
        // The second draw picks among the scenes open to the guest's character: character 1 with
        // 0.7 gives 406, character 3 with 0.9 gives 408.
        rng.Then(0.5f, pick).ThenQuiet();

        Meet(host.id);

        // Code 406 names the bride as well, the other two end with the groom.
        int[] rec = code == 406 ? [406, St(p), p.id, groom.id, bride.id] : [code, St(p), p.id, groom.id];
        Assert.Equal([rec], Coded(p, code));
        Assert.Equal([rec], Coded(groom, code));
        Assert.Equal(5, p.blacknum);
        Assert.Contains(4, p.flags);
        Assert.Equal([68, groom.id, p.id], Gossip(68).Single());
    }

    /// <summary>
    /// Loyalty to the dead splits the two codes at zero: -1 gives 409, 0 already gives 410.
    /// </summary>
    [Theory]
    [InlineData(-1, 409)]
    [InlineData(0, 410)]
    public void A_mourner_who_loved_the_dead_grieves(int loyalty, int code)
    {
        var (host, dead, p) = (Add(3, 50), Add(4, 70), Add(3, 40));
        dead.live = false;
        Love(p, dead, 70);
        Loyal(p, dead, loyalty);
        Gathering([11, host.id, dead.id], p);
        rng.ThenQuiet();

        Meet(host.id);

        Assert.Equal([[code, St(p), p.id, dead.id]], Coded(p, code));
        // The dead is no guest and no longer lives, yet gets the same record as the mourner.
        Assert.Equal([[code, St(p), p.id, dead.id]], Coded(dead, code));
        Assert.Single(Gossip(69));
    }

    [Theory]
    [InlineData(70, false)]
    [InlineData(71, true)]
    public void At_the_new_year_feast_a_guest_seeks_out_a_love_above_seventy(int love, bool paired)
    {
        var (p, l) = (Add(3, 30), Add(4, 30));
        Love(p, l, love);
        Gathering([0, -1], p, l);
        // A draw of 0 passes any chance above zero, so the love of 70 or 71 alone decides between
        // the rows.
        rng.Then(0f).ThenQuiet();

        Meet();

        Assert.Equal(paired ? [[142, St(p), p.id, St(l), l.id]] : [], Coded(p, 142));
        // The gains are uneven: the one sought out gains 3 loyalty and 20 love, the seeker gains 5
        // loyalty.
        Assert.Equal(paired ? 3 : 0, l.getloyalty(p.id));
        Assert.Equal(paired ? 5 : 0, p.getloyalty(l.id));
        Assert.Equal(paired ? 20 : 0, l.getlove(p.id));
        Assert.Equal(paired, p.flags.Contains(3));
    }

    [Fact]
    public void The_last_willing_person_once_taken_in_takes_the_guest_as_protector()
    {
        var p = Add(3, 40);
        var saved = new[] { Add(4, 20), Add(4, 20), Add(4, 20) };
        p.didsave.AddRange(Ids(saved));
        Gathering([4, p.id], p, saved[0], saved[1], saved[2]);
        // One draw answers for each person taken in, in order: the first two are willing and the
        // third is not. Only the second ends with p as ben, so a later willing one takes the place
        // of an earlier one.
        rng.Then(0.1f, 0.1f, 0.9f).ThenQuiet();

        Meet(p.id);

        Assert.Equal((-1, p.id, -1), (saved[0].ben, saved[1].ben, saved[2].ben));
    }

    [Fact]
    public void A_host_among_the_guests_never_wins_the_favour_of_the_host()
    {
        // whichever of the host's draws passes, none writes that the host pleased the host
        for (var k = 0; k < 16; k++)
        {
            // Each round needs a new world, or records of the round before would still be there.
            // This local rng hides the field of the same name.
            var (rng, _) = Start();
            var host = Add(4, 40);
            var guest = Add(3, 30);
            Gathering([8, host.id, host.id], host, guest);
            // With k failing draws before the one that passes, the loop moves the lucky draw from
            // the first place to the sixteenth.
            rng.Then([.. Enumerable.Repeat(0.99f, k), 0.001f]).ThenQuiet();
            new partymeetings(host.id, St(host)).run();
            Assert.DoesNotContain(Coded(host, 151), r => r[2] == host.id);
        }
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(9, 1)]
    [InlineData(7, 1)]
    [InlineData(7, 2)]
    public void The_honoured_never_pay_their_own_gathering_the_courtesy_of_a_guest(int type, int who)
    {
        // the celebrant, the victor or one of the couple toasting itself ("甲在寿宴上向甲敬酒祝寿")
        for (var k = 0; k < 16; k++)
        {
            var (rng, _) = Start();
            var host = Add(4, 60);
            var (a, b) = (Add(3, 30), Add(4, 30));
            Gathering(type == 7 ? [7, host.id, a.id, b.id] : [type, host.id, a.id], a, b);
            // Only the wedding has two honoured persons, so who is 2 only with kind 7. The victor
            // or celebrant is a.
            var honoured = who == 1 ? a : b;
            rng.Then([.. Enumerable.Repeat(0.99f, k), 0.001f]).ThenQuiet();
            new partymeetings(host.id, St(host)).run();
            Assert.DoesNotContain(Coded(host, 151), r => r[2] == honoured.id);
            // Entries of dns.gossips have their code at index 1, one place later than in the lists
            // that Gossip returns.
            Assert.DoesNotContain(dns.gossips, g => g[2] == honoured.id && g[1] is 23 or 54 or 55);
        }
    }

    [Fact]
    public void Young_guests_meet_only_within_two_years_of_age()
    {
        var p = Add(3, 20);
        // The guest three years older stands first in the list, so she must be passed over for q2,
        // who is two years older.
        var (q3, q2) = (Add(4, 23), Add(4, 22));
        Gathering([1, -1], p, q3, q2);
        // the romance roll fails, the meeting roll passes, the second partner's roll passes, the outcome is good
        rng.Then(0.9f, 0.01f, 0.05f, 0.1f).ThenQuiet();

        Meet();

        Assert.Equal([[152, St(p), p.id, St(q2), q2.id, 1]], Coded(p, 152));
        Assert.Equal(2f, p.pre);
        Assert.Equal([57, p.id, q2.id], Gossip(57).Single());
    }

    [Theory]
    [InlineData(3, 0.9f, 170)]
    [InlineData(0, 0.9f, 172)]
    [InlineData(1, 0.1f, 174)]
    [InlineData(1, 0.9f, 176)]
    public void A_quarrel_goes_by_the_two_characters(int qcha, float roll, int code)
    {
        var (host, p, q) = (Add(3, 60), Add(3, 30), Add(3, 30));
        // Rows with qcha 1 give both persons character 1. In the others p has 0 and q has 3 or 1.
        p.cha = qcha == 1 ? 1 : 0;
        q.cha = qcha == 3 ? 3 : 1;
        Loyal(p, q, -5);
        Gathering([4, host.id], p, q);
        rng.Then(0.9f, 0.25f, 0.1f);
        // Only a quarrel between two of character 1 takes this further draw: 0.1 leads to 174 and
        // 0.9 to 176. For the others it would shift the script.
        if (code is 174 or 176) rng.Then(roll);
        rng.ThenQuiet();

        Meet(host.id);

        Assert.Equal([[code, St(p), p.id, 4, St(host), host.id, St(q), q.id]], Coded(p, code));
        Assert.True(q.getloyalty(p.id) < 0);
        // The other guest's blacknum rises by 3 with code 170 and by 5 with 174, and stays 0 with
        // the remaining codes.
        Assert.Equal(code switch { 170 => 3, 174 => 5, _ => 0 }, q.blacknum);
    }
}
