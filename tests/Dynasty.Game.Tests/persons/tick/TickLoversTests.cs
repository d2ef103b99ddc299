/*
 * Runs ticklovers for a person who loves someone at 70 or more and checks the records, gossip and
 * changed feelings. The tick first fills t.loved and turns from an enemy loved one in wartime. It
 * then goes through a declaration, a meeting or letters, and a tryst, and each of these picks a
 * loved one by an int before drawing its chance. The queued draws must follow that order, so a
 * part that is meant to do nothing still needs its pick and a failing draw.
 */
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickLoversTests
{
    // A man of 30 in love with a woman of 25 at the same place.
    private static (person self, person y) lovers()
    {
        var self = Add(3, 30);
        var y = Add(4, 25);
        // 80 is above the 70 that puts someone on the loved list. The woman's own feelings stay
        // empty until a test sets them.
        self.love[y.id] = 80;
        return (self, y);
    }

    // Draws for a part that picks the loved one and then fails its first chance.
    private static ScriptedRandom quiet(ScriptedRandom rng) => rng.ThenInts(0).Then(0.9f);

    [Theory]
    [InlineData(3, 0, 10)]
    [InlineData(0, 11, 10)]
    [InlineData(0, 0, 90)]
    public void At_war_an_official_or_clan_member_turns_from_a_loved_one_of_the_enemy_court(int jobl, int pjob, int love)
    {
        var rng = Start();
        var (self, y) = lovers();
        // At 17 the later parts draw nothing, even in the last case where the love stays at 90, so
        // the turning away is seen alone.
        self.age = 17;
        self.love[y.id] = 90;
        self.loyalty[y.id] = 60;
        Post(self, 0, jobl);
        self.ni[18] = pjob;
        y.ni[18] = 83;
        dns.flags["war0"] = true;
        var t = new TickCtx();

        Assert.False(self.ticklovers(t));

        // The list is filled before the feelings change, so it still names someone whose love has
        // just dropped from 90 to 10.
        Assert.Equal([y.id], t.loved);
        Assert.Equal(love, self.getlove(y.id));
        Assert.Equal(love == 10 ? 10 : 60, self.getloyalty(y.id));
        Assert.Equal(love == 10 ? 1 : 0, self.history.Count);
        Assert.Equal(0, rng.Draws);
    }

    [Fact]
    public void The_loved_list_holds_the_living_loved_at_seventy_or_more_and_never_the_ruler()
    {
        Start();
        var k = Ruler(4);
        var self = Add(3, 17);
        var dead = Add(4, 20);
        dead.live = false;
        var lukewarm = Add(4, 20);
        var (a, b) = (Add(4, 20), Add(4, 21));
        // The order of insertion matters: the list comes out as a (70) before b (100), so it
        // follows the love table and not the strength of the love.
        foreach (var (p, v) in new[] { (a, 70), (k, 99), (dead, 90), (lukewarm, 69), (b, 100) }) self.love[p.id] = v;
        var t = new TickCtx();
        self.ticklovers(t);
        Assert.Equal([a.id, b.id], t.loved);
    }

    [Theory]
    [InlineData(false, 893)]
    [InlineData(true, 896)]
    public void One_devoted_to_someone_else_turns_the_person_down_and_the_declaration_is_gossiped_unless_they_are_wed(bool wed, int code)
    {
        var rng = Start();
        var (self, x) = lovers();
        var w = Add(3, 26);
        x.love[w.id] = 100;
        if (wed) Wed(self, x);
        // The pick, a passing chance, and the 3 that ends up as the last number of record 777. The
        // two quiet parts after it fail.
        rng.ThenInts(0).Then(0.05f).ThenInts(3);
        quiet(quiet(rng));

        self.ticklovers(new TickCtx());

        Assert.Equal([[777, self.id, x.id, 3], [code, x.id, self.id]], Records(self));
        Assert.Equal(Records(self), Records(x));
        Assert.Equal((0, 0), (x.getloyalty(self.id), x.getlove(self.id)));
        Assert.Equal(wed ? 0 : 1, Gossip().Count(g => g[0] == 70));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void After_a_meeting_no_letters_are_written_but_a_rival_and_a_jealous_spouse_still_stir()
    {
        var rng = Start();
        var (self, y) = lovers();
        var rival = Add(3, 28);
        var spouse = Add(3, 32);
        Wed(y, spouse);
        spouse.love[y.id] = 50;
        y.love[self.id] = 75;
        y.love[rival.id] = 90;
        y.loyalty[self.id] = 40;
        // The first quiet part is the declaration, which must fail here; the last one is the
        // tryst.
        quiet(rng);
        // the meeting, no child of it, the rival's chance, the spouse's jealousy
        rng.ThenInts(0).Then(0.05f, 0.9f, 0.05f, 0.5f);
        quiet(rng);

        self.ticklovers(new TickCtx());

        Assert.Equal([779, 781, 786], Records(self).Select(r => r[0]));
        Assert.Equal([[781, self.id, y.id, rival.id]], Records(rival));
        // The meeting and the quarrel with the rival move the woman's love for self from 75 to 95
        // and for the rival from 90 to 80.
        Assert.Equal((95, 80), (y.getlove(self.id), y.getlove(rival.id)));
        Assert.Equal(60, spouse.getlove(y.id));
        // −20 of its own after two shares of 4 from the wife's warmer feelings
        Assert.Equal(-12, spouse.getloyalty(self.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_palace_person_never_declares_meets_or_trysts_but_letters_still_reach_the_loved_one()
    {
        var rng = Start();
        var (self, y) = lovers();
        // Title 4 is what makes self a palace person. The 0.05 drawn for the declaration and for
        // the tryst would pass for others, so the title must be what stops them.
        self.ni[18] = 4;
        y.love[self.id] = 80;
        y.loyalty[self.id] = 10;
        // the declaration's chance, letters, no cooling, no jealousy, then a tryst's chance
        rng.ThenInts(0).Then(0.05f).ThenInts(0).Then(0.05f, 0.9f, 0.9f).ThenInts(0).Then(0.05f);

        self.ticklovers(new TickCtx());

        Assert.Equal([[778, self.rejobint(false), self.id, 0, y.id]], Records(self));
        Assert.Equal(85, y.getlove(self.id));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData("first", 790, false, false)]
    [InlineData("again", 791, true, true)]
    [InlineData("married", 792, true, false)]
    [InlineData("betrothed", 792, true, true)]
    public void A_tryst_brings_a_child_only_after_the_first_affair(string kind, int code, bool pregnant, bool wedfor)
    {
        var rng = Start();
        var (self, z) = lovers();
        z.love[self.id] = 80;
        z.loyalty[self.id] = 10;
        // Flag 59 marks an earlier affair. With it the tryst gives 791 and can bring a child;
        // without it the tryst gives 790, sets the flag on the woman and draws nothing for a
        // child.
        if (kind == "again") self.flags.Add(59);
        if (kind == "married") Wed(self, z);
        if (kind == "betrothed") Wed(self, z, 6);
        quiet(quiet(rng));
        rng.ThenInts(0).Then(0.05f);
        // Code 792 draws one more int before the two draws for a child, so this line has to come
        // before the next.
        if (code == 792) rng.ThenInts(3);
        if (pregnant) rng.Then(0.1f, 0.0f);

        self.ticklovers(new TickCtx());

        Assert.Equal(code, Records(self)[^1][0]);
        Assert.Equal(code == 790, z.flags.Contains(59));
        // Flag 10 is the pregnancy and flag 1 the wedding it calls for. Lovers and the betrothed
        // get both, a married couple only the first.
        Assert.Equal((pregnant, wedfor), (z.flags.Contains(10), z.flags.Contains(1)));
        Assert.Equal((90, 90), (self.getlove(z.id), z.getlove(self.id)));
        Assert.Equal(0, rng.Remaining);
    }
}
