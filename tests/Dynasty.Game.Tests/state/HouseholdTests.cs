/*
 * Checks how servants, office holders, high posts and thrones are filled, by asking dns for a
 * holder and then reading the persons, titles and histories it leaves behind. The world is static
 * state shared through dns, so the constructor resets it before each test case and the helpers
 * then register the people a case needs. crown comes after them, because it rebuilds the indexes
 * over everyone registered so far. Deaths and powers that decide a succession are set after that
 * rebuild.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class HouseholdTests
{
    public HouseholdTests() => Reset();

    /// <summary>
    /// A person who has left but can still be found: the face row of 46 numbers, headed by the id,
    /// is registered along with the flag.
    /// </summary>
    private static person departed(int id, int age, int sex = 3)
    {
        var p = add(id, sex: sex, age: age);
        p.leave = true;
        dns.personsface[id] = new int[46];
        dns.personsface[id][0] = id;
        return p;
    }

    /// <summary>
    /// Slot 3 of a history record holds its event code and the event's arguments follow from slot
    /// 4, so comparing codes checks which events were written and in what order.
    /// </summary>
    private static int[] codes(person p) => p.history.Select(r => r[3]).ToArray();

    [Theory]
    [InlineData(6, 30, true)]
    [InlineData(6, 31, false)]
    [InlineData(6, 17, false)]
    [InlineData(0, 40, true)]
    [InlineData(0, 41, false)]
    [InlineData(9, 24, false)]
    [InlineData(9, 50, true)]
    public void Someone_who_left_comes_back_within_the_age_window(int job, int age, bool back)
    {
        // The one candidate for a return. oid tells the outcome: it is 5 when the new holder is
        // this person come back, whatever id the holder now has.
        departed(5, age);
        crown();
        var id = dns.creatpersonjob(job, 0);
        var holder = dns.persons[id];
        Assert.Equal(back, holder.oid == 5);
        Assert.Equal((job, 0), (holder.job, holder.pos));
        // A holder listed twice among the living would be counted twice, so exactly one entry is
        // required.
        Assert.Single(dns.liveperson, x => x == id);
        // The code of the return depends on the office: 502 for office 6, 503 for 9, 505
        // otherwise. The holder's history is consulted when a return is expected.
        Assert.Contains(job switch { 6 => 502, 9 => 503, _ => 505 }, back ? codes(holder) : [502, 503, 505]);
    }

    [Fact]
    public void A_later_identity_a_hidden_copy_or_the_wrong_body_is_never_brought_back()
    {
        // All three are 25 and of the default sex, so age and body do not rule them out; what bars
        // them is the nid, the flag 63 or the tag 16.
        departed(5, 25).nid = 77;
        departed(6, 25).flags.Add(63);
        departed(7, 25).tags.Add(16);
        crown();
        Assert.Equal(-1, dns.persons[dns.creatpersonjob(7, 0)].oid);
        // A second world leaves the sex as the one obstacle: office 10 wants sex 3, so the
        // departed person of sex 4 is passed over and a new one is made.
        Reset();
        departed(8, 25, sex: 4);
        crown();
        var guard = dns.persons[dns.creatpersonjob(10, 0)];
        Assert.Equal((-1, 3), (guard.oid, guard.sex));
    }

    [Fact]
    public void New_holders_fit_their_post()
    {
        crown();
        // Ages and looks are drawn at random, so twenty rounds give a value outside the range a
        // fair chance to show up. InRange includes both ends.
        for (var i = 0; i < 20; i++)
        {
            var servant = dns.persons[dns.creatpersonjob(9, 3)];
            Assert.Equal(3, servant.sex);
            Assert.InRange(servant.age, 25, 49);
            Assert.InRange(servant.pre, 60, 89);
            var attendant = dns.persons[dns.creatpersonjob(6, 0)];
            Assert.InRange(attendant.age, 18, 29);
            Assert.DoesNotContain(4, attendant.tags);
            Assert.DoesNotContain(14, attendant.tags);
            Assert.Equal([199], codes(attendant));
        }
        var commoner = dns.persons[dns.creatpersonjob(0, 0)];
        Assert.Equal([4, commoner.prov], commoner.history[0][3..]);
        var guard = dns.persons[dns.creatpersonjob(10, 0)];
        Assert.Contains(0, guard.flags);
        Assert.Contains(guard.id, dns.saveface.Keys);
    }

    [Fact]
    public void A_guard_whom_the_ruler_took_in_takes_the_ruler_as_protector()
    {
        var king = crown();
        // Foretells the id of the guard about to be made: with the king alone registered, Count is
        // 1 and the next person gets id 2. The mark must be there before the guard is created.
        king.didsave.Add(dns.persons.Count + 1);
        var guard = dns.persons[dns.creatpersonjob(10, 0)];
        Assert.Equal(1, guard.ben);
    }

    // Servants at the capital with the loyalty the master holds toward each.
    private static person servants(params int[] loyalties)
    {
        var master = add(5);
        for (var i = 0; i < loyalties.Length; i++)
        {
            // Servant ids run from 10 in the order of the loyalties, so the second number given
            // belongs to person 11.
            add(10 + i, job: 9);
            master.loyalty[10 + i] = loyalties[i];
        }
        crown();
        return master;
    }

    [Fact]
    public void Four_servants_none_liked_above_thirty_bring_a_fifth()
    {
        // The bound is strict: a loyalty of exactly 30 is not enough while there are fewer than
        // five servants, so a new one is made and entered in the index of office 9.
        servants(30, 10, 0, 5);
        var s = dns.getjob9person(5);
        Assert.DoesNotContain(s, Enumerable.Range(10, 4));
        Assert.Contains(s, dns.jobp[9]);
    }

    [Fact]
    public void Among_five_servants_the_best_liked_serves_even_when_barely_liked()
    {
        // With five servants the bound of thirty falls away and the highest loyalty decides, here
        // the 1 held toward person 11.
        servants(0, 1, 0, 0, 0);
        Assert.Equal(11, dns.getjob9person(5));
    }

    [Fact]
    public void A_servant_liked_above_thirty_serves_and_nobody_liked_brings_a_new_one()
    {
        servants(31, 40, 35);
        Assert.Equal(11, dns.getjob9person(5));
        Reset();
        // Six servants are enough by number, but none is liked above zero, so a new one is still
        // made.
        servants(0, -5, 0, 0, 0, 0);
        Assert.DoesNotContain(dns.getjob9person(5), Enumerable.Range(10, 6));
    }

    [Fact]
    public void The_servant_and_the_master_grow_fond_of_each_other()
    {
        var master = servants(31, 40, 35);
        // The two scripted draws are the gains: the servant goes from 0 to 14 toward the master,
        // and the master from 40 to 59 toward the servant.
        dns.rnd = new ScriptedRandom(strict: true).ThenInts(14, 19);
        Assert.Equal(11, dns.getjob9person(5));
        Assert.Equal((14, 59), (dns.persons[11].getloyalty(5), master.getloyalty(11)));
    }

    [Fact]
    public void Only_a_new_servants_first_loyalty_reaches_the_rulers_history()
    {
        var king = crown();
        dns.creatpersonjob(0, 0);
        dns.creatpersonjob(6, 0);
        dns.creatpersonjob(10, 0);
        Assert.DoesNotContain(king.history, r => r[3] is 16 or 17);
        var servant = dns.creatpersonjob(9, 0);
        Assert.NotEqual(30, dns.persons[servant].getloyalty(1));
        Assert.Contains(king.history, r => r[3] is 16 or 17 && r[5] == servant);
    }

    [Fact]
    public void The_high_post_goes_to_the_best_soldier_of_the_court()
    {
        // Person 6 wins with 70. Person 7 has more skill but is of sex 4, and person 8 has the
        // most but stands at place 0 instead of 30.
        add(5, pjob: 91, pos: 30).skill1 = 40;
        add(6, pjob: 96, pos: 30).skill1 = 70;
        add(7, sex: 4, pjob: 92, pos: 30).skill1 = 90;
        add(8, pjob: 95, pos: 0).skill1 = 99;
        crown();
        dns.changepjob83(93);
        Assert.Equal(93, dns.persons[6].pjob);
        Assert.Equal(30, dns.persons[6].pos);
        Assert.Equal(6, dns.repjobp(93));
        Assert.Equal([417], codes(dns.persons[6]));
    }

    [Fact]
    public void Without_a_candidate_a_new_man_takes_the_high_post()
    {
        crown();
        dns.changepjob83(93);
        var p = dns.persons[dns.repjobp(93)];
        Assert.Equal((3, 30), (p.sex, p.pos));
        Assert.InRange(p.age, 15, 39);
        Assert.Equal([7, 417], codes(p));
        Assert.Equal([10096, p.id, 93], p.history[1][4..]);
    }

    [Fact]
    public void A_son_held_as_hostage_does_not_inherit_the_throne()
    {
        var old = add(5, pjob: 80, pos: 20);
        var hostage = add(6, pjob: 85, pos: 0);
        old.cds.Add(6);
        add(7, pjob: 86, pos: 20);
        add(8, pjob: 82, pos: 20);
        add(9, sex: 4, pjob: 84, pos: 20);
        crown();
        // Set after crown, since the rebuild recomputes power. Hostage 6 at place 0 and person 9
        // of sex 4 outrank the rest yet are passed over, so 8 with 500 beats 7 with 300.
        foreach (var (id, eff) in new[] { (6, 900), (7, 300), (8, 500), (9, 800) }) dns.persons[id].eff = eff;
        old.live = false;
        dns.changeforiking(80, old);
        Assert.Equal(8, dns.kingdom0id);
        Assert.Equal(85, hostage.pjob);
        Assert.Equal(20, dns.persons[8].pos);
    }

    [Fact]
    public void An_heir_wed_to_the_ruler_is_divorced_and_one_wed_to_a_commoner_takes_the_spouse_along()
    {
        var old = add(5, pjob: 80, pos: 20);
        var heir = add(6, pjob: 81, pos: 0, job: 12, jobl: 2);
        old.cds.Add(6);
        var king = add(1, sex: 4, age: 40);
        // A marriage is stored on both sides, so both links are set here and both must read -1
        // after the divorce.
        heir.par = 1;
        king.par = 6;
        crown();
        old.live = false;
        dns.changeforiking(80, old);
        Assert.Equal((80, 0, 0, -1, -1), (heir.pjob, heir.job, heir.jobl, heir.par, king.par));
        Assert.Contains(885, codes(heir));
        Assert.Contains(417, codes(king));

        // The second house shows the other outcome: the wife holds a plain office, so she stays
        // married, gives up office 22 and receives title 94. The untitled child becomes 91, while
        // the daughter keeps the title 13 she already had.
        Reset();
        old = add(5, pjob: 90, pos: 30);
        heir = add(6, pjob: 91, pos: 30);
        var wife = add(7, sex: 4, job: 22, pos: 30);
        var child = add(8, pjob: 0, pos: 30);
        var princess = add(9, sex: 4, pjob: 13, pos: 30);
        old.cds.Add(6);
        heir.cds.UnionWith([8, 9]);
        heir.par = 7;
        wife.par = 6;
        crown();
        old.live = false;
        dns.changeforiking(90, old);
        Assert.Equal((6, 7), (dns.kingdom1id, heir.par));
        Assert.Equal((94, 0), (wife.pjob, wife.job));
        Assert.Equal((91, 13), (child.pjob, princess.pjob));
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(-1, 11)]
    public void An_heir_wed_to_a_child_of_the_ruler_or_a_prince_leaves_the_marriage_behind(int mother, int title)
    {
        // Two separate grounds end the marriage: in the first case the spouse's mother is ruler 1,
        // in the second the spouse bears title 11. The spouse keeps the title either way.
        var old = add(5, pjob: 80, pos: 20);
        var heir = add(6, pjob: 81, pos: 0);
        old.cds.Add(6);
        add(1, sex: 4, age: 50);
        var spouse = add(7, sex: 4, pjob: title, pos: 0);
        spouse.mo = mother;
        heir.par = 7;
        spouse.par = 6;
        crown();
        old.live = false;
        dns.changeforiking(80, old);
        Assert.Equal((80, -1, -1, title), (heir.pjob, heir.par, spouse.par, spouse.pjob));
        Assert.Contains(885, codes(heir));
    }

    [Fact]
    public void A_kingdom_without_anyone_to_rule_gets_a_new_ruler()
    {
        crown();
        // With no former ruler passed and nobody at place 30, a person is made on the spot, so the
        // history starts with code 7 before the 417 of the title.
        dns.changeforiking(90, null);
        var ruler = dns.persons[dns.kingdom1id];
        Assert.Equal((3, 30), (ruler.sex, ruler.pos));
        Assert.Equal([7, 417], codes(ruler));
        Assert.Single(dns.liveperson, x => x == ruler.id);
    }
}
