/*
 * Checks tickyoung, which goes through three matters in order: siblings, care from the family, and
 * the lovers of a parent. Each matter opens with its own draw, and 0.9 leaves it closed, so a test
 * about one matter must still script the others. In the sibling matter the next draw takes the
 * sibling, and the one after decides between a quarrel (0.1) and the family taking sides (0.9).
 * Outcomes are read from the records, which both people involved must hold alike.
 */
using static Dynasty.Game.Tests.Persons.Folk;

namespace Dynasty.Game.Tests.Persons.Tick;

public class TickYoungTests
{
    // Draws of the steps that follow and do nothing.
    private const float nocare = 0.9f, nolovers = 0.9f;

    /// <summary>
    /// Self is the younger at 15 and b the elder at 17. They share a father, who keeps a record too
    /// when the family takes sides.
    /// </summary>
    private static (person self, person b, person fa) brothers()
    {
        var fa = Add(3, 45);
        var self = Child(fa, null, 3, 15);
        var b = Child(fa, null, 3, 17);
        return (self, b, fa);
    }

    /// <summary>
    /// The whole number picks the kind of quarrel. Self always loses 5 loyalty toward b, but b
    /// loses 5 toward self only in the worst one, 664, going from 49 to 44. Code 663 also carries
    /// the picked 3 at the end of its record.
    /// </summary>
    [Theory]
    [InlineData(0, 661)]
    [InlineData(3, 663)]
    [InlineData(5, 664)]
    public void Brothers_quarrel_and_the_worst_quarrel_costs_both_sides(int k, int code)
    {
        var rng = Start();
        var (self, b, _) = brothers();
        b.loyalty[self.id] = 49;
        rng.Then(0.05f, 0.05f, 0.1f).ThenInts(k).Then(nocare, nolovers);

        Assert.False(self.tickyoung(new TickCtx()));

        // 2: the line reads "b with his younger brother self"
        int[] rec = code == 663 ? [663, 0, b.id, 2, self.id, 3] : [code, 0, b.id, 2, self.id];
        Assert.Equal([rec], Records(self));
        Assert.Equal([rec], Records(b));
        Assert.Equal((-5, code == 664 ? 44 : 49), (self.getloyalty(b.id), b.getloyalty(self.id)));
        Assert.Equal(0, rng.Remaining);
    }

    // the elder's name comes first, so the word before the younger one's is what the younger is to the elder
    [Theory]
    [InlineData(3, 4, "弟弟")]
    [InlineData(4, 3, "妹妹")]
    public void A_quarrel_names_the_younger_sibling_by_what_it_is_to_the_elder(int sex, int eldersex, string word)
    {
        var rng = Start();
        var fa = Add(3, 45);
        var self = Child(fa, null, sex, 15);
        var elder = Child(fa, null, eldersex, 17);
        elder.loyalty[self.id] = 49;
        rng.Then(0.05f, 0.05f, 0.1f).ThenInts(0).Then(nocare, nolovers);

        self.tickyoung(new TickCtx());

        var rec = Records(self).Single();
        // The three numbers in front make up the head of a stored entry, which the record helper
        // leaves off; the code sits at index 3.
        var pieces = history.re([self.id, 1, 1, .. rec])!;
        Assert.Equal(["name" + elder.id, "name" + self.id], new[] { pieces[1], pieces[3] });
        Assert.EndsWith(word, pieces[2]);
    }

    [Fact]
    public void A_sibling_who_likes_the_person_more_than_middling_is_never_taken()
    {
        var rng = Start();
        var (self, b, _) = brothers();
        // One above the 49 used for the quarrels. At 50 the sibling is passed over before its own
        // draw, so only the three opening draws are used.
        b.loyalty[self.id] = 50;
        rng.Then(0.05f, nocare, nolovers);
        self.tickyoung(new TickCtx());
        Assert.Empty(self.history);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// A bad name of 50 gives 659 and stays at 50; with none the outcome is 660, and b gains a bad
    /// name of 5.
    /// </summary>
    [Theory]
    [InlineData(50, 0.1f, 659)]
    [InlineData(0, 0.0f, 660)]
    public void Without_a_quarrel_the_family_takes_sides_by_the_siblings_bad_name(int blacknum, float draw, int code)
    {
        var rng = Start();
        var (self, b, fa) = brothers();
        b.blacknum = blacknum;
        rng.Then(0.05f, 0.05f, 0.9f, draw).ThenInts(0).Then(nocare, nolovers);

        self.tickyoung(new TickCtx());

        Assert.Equal(code, Records(self).Single()[0]);
        Assert.Equal(code, Records(fa).Single()[0]);
        Assert.Equal(code == 660 ? 5 : 50, b.blacknum);
        Assert.Equal(0, rng.Remaining);
    }

    /// <summary>
    /// The pick is an index into those able to care. With the stepmother wedded they are father,
    /// stepmother, sister, so 1 is the stepmother; with waitm 6 she is only betrothed and left out,
    /// so 1 is the sister. Illness, tag 17, gives code 668 and takes a fraction where the other
    /// rows take a whole number.
    /// </summary>
    [Theory]
    [InlineData(0, false, 1, 54, 669)]
    [InlineData(6, false, 1, 2, 669)]
    [InlineData(0, true, 0, 14, 668)]
    public void Care_comes_from_a_parent_the_parents_wedded_spouse_or_an_older_sibling(int waitm, bool ill, int pick, int relation, int code)
    {
        var rng = Start();
        var fa = Add(3, 45);
        var self = Child(fa, null, 3, 12);
        var stepmother = Add(4, 40);
        var sister = Child(fa, null, 4, 15);
        Wed(fa, stepmother, waitm);
        foreach (var p in new[] { fa, stepmother, sister }) p.loyalty[self.id] = 10;
        if (ill) self.tags.Add(17);
        rng.Then(0.9f, 0.05f).ThenInts(pick);
        if (ill) rng.Then(0.1f);
        else rng.ThenInts(0);
        rng.Then(nolovers);

        self.tickyoung(new TickCtx());

        var carer = relation switch { 54 => stepmother, 2 => sister, _ => fa };
        Assert.Equal([[code, carer.id, relation, self.id]], Records(self));
        Assert.Equal(Records(self), Records(carer));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(6, 3)]
    public void A_married_person_is_past_youth_but_a_betrothed_one_is_not(int waitm, int draws)
    {
        var rng = Start();
        var self = Add(3, 20);
        Wed(self, Add(4, 20), waitm);
        // Three draws are offered to both rows and the count used is compared: a married person
        // skips siblings and care and spends one, a betrothed one spends three.
        rng.Then(0.9f, 0.9f, 0.9f);
        self.tickyoung(new TickCtx());
        Assert.Equal(draws, rng.Draws);
    }

    [Fact]
    public void A_lover_of_an_absent_father_turns_to_his_child_but_a_ruling_mothers_lovers_never_do()
    {
        var rng = Start();
        var fa = Add(3, 55);
        var mo = Add(4, 50);
        var self = Child(fa, mo, 4, 30);
        fa.leave = true;
        mo.live = false;
        mo.ni[17] = 1;
        var widow = Add(4, 50);
        // As the father's par she is no outside lover: she loves him more than the other woman
        // does, 90 against 80, yet the only record names the other.
        widow.par = fa.id;
        var lover = Add(4, 45);
        var admirer = Add(3, 50);
        fa.relove[widow.id] = 90;
        fa.relove[lover.id] = 80;
        mo.relove[admirer.id] = 90;
        rng.Then(0.01f, 0.05f).ThenInts(20).Then(0.9f);

        self.tickyoung(new TickCtx());

        int[] rec = [673, 0, lover.id, self.rejobint(false), self.id, fa.id];
        Assert.Equal([rec], Records(self));
        Assert.Equal([rec], Records(lover));
        Assert.Equal(20, lover.getloyalty(self.id));
        Assert.Empty(admirer.history);
        Assert.Equal(0, rng.Remaining);
    }
}
