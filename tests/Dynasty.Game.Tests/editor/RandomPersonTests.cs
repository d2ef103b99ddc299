/*
 * Checks the rules by which the editor fills a world: numbering and rolling a random person,
 * drawing tags, repairing family ages, writing opening histories and testing a pair. xUnit builds
 * the class anew for each test, so each one opens its own editor world. The tests then put people
 * in with add, run one editor step, and read the result through p or the static dns members. Ids
 * are written out as fixed numbers, so a test relies on finding no leftover people in the
 * registry.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Editor;

public class RandomPersonTests
{
    private readonly addp editor = EditorWorld.Open();

    /// <summary>
    /// Ids 1, 2 and 4 are taken, so the gap at 3 is filled first; after that 1 to 4 are in use and
    /// the next person gets 5.
    /// </summary>
    [Fact]
    public void A_random_person_takes_the_lowest_free_id()
    {
        add(1, 3, 30);
        add(2, 3, 30);
        add(4, 3, 30);
        Assert.Equal(3, editor.creatperson0(4));
        Assert.Equal(5, editor.creatperson0(4));
    }

    [Fact]
    public void Random_persons_keep_to_their_ranges()
    {
        // Makes the person read as p(1) below, whose reloyalty must hold an entry for each
        // newcomer. The loop then alternates sex 3 and 4 through n % 2.
        editor.creatperson0(4);
        for (var n = 0; n < 300; n++)
        {
            var x = p(editor.creatperson0(3 + n % 2));
            Assert.InRange(x.tags.Count, 0, 3);
            Assert.InRange(x.pre, 2f, 38f);
            Assert.InRange(x.age, 20, 49);
            Assert.InRange(x.skill0, 20f, 49f);
            Assert.InRange(x.skills1, 0.8f, 1.2f);
            Assert.InRange(x.birthm, 1, 12);
            Assert.InRange(x.birthd, 1, 28);
            Assert.InRange(x.cha, 0, 3);
            Assert.InRange(x.loyalty[1], 30, 69);
            Assert.InRange(p(1).reloyalty[x.id], 20, 39);
            Assert.Equal(x.id, dns.personsface[x.id][0]);
        }
    }

    [Fact]
    public void Tags_skip_a_rival_already_held_and_stop_after_the_third()
    {
        var script = new ScriptedRandom(strict: true);
        dns.rnd = script.Then(0.5f, 0f, 0f, 0f, 0f, 0.5f, 0.5f, 0f);
        var x = new person();
        addp.drawtags(x);
        Assert.Equal(new[] { 1, 3, 7 }, x.tags);
        // The draw count matters as much as the tags: a loop that went on after the third tag
        // would use more than eight.
        Assert.Equal(8, script.Draws);
    }

    [Fact]
    public void The_family_check_makes_living_parents_eighteen_years_older_and_copies_the_children()
    {
        // Child 3 is 14, so a parent must be at least 14 + 18 = 32: father 1 rises from 30 to 32,
        // while mother 2 is already 33 and stays. Father 4 also has a child of 14, but he is dead
        // and keeps his 20.
        add(1, 3, 30);
        add(2, 4, 33);
        add(3, 3, 14, 1, 2);
        add(4, 3, 20);
        add(5, 3, 14, 4);
        p(4).live = false;
        // Makes the two child lists differ, so that their equality afterwards proves cds was
        // copied into cds0.
        p(1).cds0.Clear();
        p(1).cds.Add(9);
        editor.testc();
        Assert.Equal(32, p(1).age);
        Assert.Equal(33, p(2).age);
        Assert.Equal(20, p(4).age);
        Assert.Equal(p(1).cds, p(1).cds0);
        Assert.Contains("3" + addp.rename(3) + "fa1", DebugLog.Recent());
    }

    [Fact]
    public void Opening_histories_set_provinces_and_one_record_each_and_again_on_a_second_run()
    {
        for (var id = 1; id <= 291; id++) add(id, 3, 40);
        p(3).namel = 503;
        add(300, 3, 10, 3, 4);
        p(300).namel = 503;
        add(301, 3, 10, 11, 23);
        p(301).namel = 40;
        p(23).namel = 41;
        add(302, 4, 20);
        // With a mother set and no father given, the record ends in the mother's id.
        p(302).ma = 2;
        editor.sethis();
        Assert.Equal([1, 1, 0, 0], p(1).history[0]);
        Assert.Equal([287, 1, 0, 1, 1], p(287).history[0]);
        Assert.Equal([3, 1, 0, 2, 0], p(3).history[0]);
        Assert.Equal([94, 1, 0, 2], p(94).history[0]);
        Assert.Equal(7, p(23).prov);
        Assert.Equal([300, 1, 0, 2], p(300).history[0]);
        Assert.Equal(7, p(301).prov);
        Assert.Equal([301, 1, 0, 4], p(301).history[0]);
        Assert.Equal([302, 1, 0, 3, 2], p(302).history[0]);
        Assert.InRange(p(5).prov, 0, 8);
        // A second run appends instead of replacing: the loop's 291 people plus 300, 301 and 302
        // make 294, each with one more record.
        editor.sethis();
        Assert.Equal(2, p(300).history.Count);
        Assert.Equal(2 * 294, dns.saveinfohistory.Count);
    }

    /// <summary>
    /// The rows are, in order, one person paired with themselves, two of the same sex, a partner
    /// already held, the one allowed pair, and an id of 0.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 4, -1, false)]
    [InlineData(1, 2, 3, -1, false)]
    [InlineData(1, 2, 4, 5, false)]
    [InlineData(1, 2, 4, -1, true)]
    [InlineData(0, 2, 4, -1, false)]
    public void The_pairing_test_wants_another_sex_and_no_partner(int a, int b, int sexb, int parb, bool can)
    {
        add(1, 3, 30);
        add(2, sexb, 30).par = parb;
        Assert.Equal(can, addp.checkcanlove0(a, b));
    }
}
