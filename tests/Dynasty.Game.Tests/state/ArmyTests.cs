/*
 * Pins the arithmetic of war: how troops and a leader's skill become strength, how loyalty toward
 * the ruler is read, and what cwar takes from each side. Troops live in dns.ints under string keys
 * and leaders are persons found by job or title, so each test fills both before asking. The
 * figures fit troops × skill / 20, with skill 10 for a vacant post.
 */
using Dynasty;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class ArmyTests
{
    /// <summary>
    /// The state is static, so it is cleared before each test.
    /// </summary>
    public ArmyTests() => Reset();

    private static void commander(int id, int job, float skill, int pos = 2, int pjob = 0)
    {
        add(id, job: job, pjob: pjob, pos: pos).skill1 = skill;
    }

    [Fact]
    public void Strength_grows_with_the_commanders_skill_and_a_vacant_command_halves_the_troops()
    {
        dns.ints["army0"] = 10000;
        dns.ints["army1"] = 10000;
        commander(5, 2000, 50);
        crown();
        // 10000 × 50 / 20 = 25000, and the vacant second army gets 10000 / 2 = 5000. The last call
        // rates 1000 extra men under the same commander: 2500.
        Assert.Equal(25000, dns.getarmypow(0));
        Assert.Equal(5000, dns.getarmypow(1));
        Assert.Equal(2500, dns.getarmypowadd(0, 1000));
    }

    [Fact]
    public void Kingdoms_and_rebels_fight_under_their_own_leaders()
    {
        dns.ints["kingdom0army"] = 10000;
        dns.ints["kingdom1army"] = 8000;
        dns.ints["rarmy1"] = 3000;
        commander(5, 0, 40, pjob: 93);
        commander(6, 0, 60, pjob: 21);
        crown();
        Assert.Equal(5000, dns.getkingdompow(0));
        Assert.Equal(16000, dns.getkingdompow(1));
        Assert.Equal(9000, dns.getrarmypow(1));
    }

    [Fact]
    public void A_leaderless_rebel_force_fights_at_half_its_troops()
    {
        dns.ints["rarmy0"] = 3000;
        crown();
        Assert.Equal(1500, dns.getrarmypow(0));
    }

    [Fact]
    public void Troops_for_a_strength_count_the_commander_only_at_his_station()
    {
        commander(5, 2000, 50);
        crown();
        Assert.Equal(10000, dns.powtoarmynum(0, 25000));
        dns.persons[5].pos = 0;
        // Away from his station he no longer counts, so 25000 needs 25000 × 20 / 10 = 50000 men.
        // The place is read at the time of the call, without rebuilding the holders.
        Assert.Equal(50000, dns.powtoarmynum(0, 25000));
        Assert.Equal(50000, dns.powtoarmynum(1, 25000));
    }

    [Fact]
    public void Loyalties_of_commanders_and_foreign_rulers_toward_the_ruler()
    {
        // The ruler has id 1, and each stored loyalty toward him reads 30 higher: 20 gives 50, -10
        // gives 20.
        add(5, job: 2100).loyalty[1] = 20;
        add(6, pjob: 90).loyalty[1] = -10;
        add(7, pjob: 80).loyalty[1] = 5;
        crown();
        Assert.Equal((0, 50), (dns.getarmylo(0), dns.getarmylo(1)));
        Assert.Equal((35, 20), (dns.getkingdomlo(0), dns.getkingdomlo(1)));
        Assert.Equal(35, dns.getkingdomlo(4));
    }

    [Fact]
    public void A_rout_leaves_the_loser_a_thousand_men()
    {
        dns.ints["kingdom0army"] = 10000;
        dns.ints["army0"] = 10000;
        // Strengths come winner first, then loser and ally, followed by their troop keys in the
        // same order. The result holds the loser's loss, then the winner's, here a fifth of 9000.
        Assert.Equal([9000, 1800], dns.cwar(30000, 10000, 0, "army0", "kingdom0army", ""));
        Assert.Equal((1000, 8200), (dns.ints["kingdom0army"], dns.ints["army0"]));
    }

    [Fact]
    public void An_ally_bears_its_share_of_the_winners_loss()
    {
        dns.ints["army0"] = 9000;
        dns.ints["army1"] = 5000;
        dns.ints["rarmy0"] = 9000;
        // The winning strength of 20000 includes the ally's 5000, so of the 600 lost the ally
        // bears a quarter, 150, and the main army 450.
        Assert.Equal([3000, 450], dns.cwar(20000, 15000, 5000, "army0", "rarmy0", "army1"));
        Assert.Equal((6000, 8550, 4850), (dns.ints["rarmy0"], dns.ints["army0"], dns.ints["army1"]));
    }

    [Fact]
    public void A_loser_under_a_thousand_comes_out_with_a_thousand_and_the_winner_gains()
    {
        dns.ints["army0"] = 5000;
        dns.ints["kingdom0army"] = 600;
        // Lifting 600 to the floor makes the loss -400, and the winner's fifth of it, -80, turns
        // into a gain.
        Assert.Equal([-400, -80], dns.cwar(1000, 900, 0, "army0", "kingdom0army", ""));
        Assert.Equal((1000, 5080), (dns.ints["kingdom0army"], dns.ints["army0"]));
    }

    [Fact]
    public void Neither_side_drops_below_a_thousand()
    {
        dns.ints["army0"] = 1200;
        dns.ints["army1"] = 1000;
        dns.ints["kingdom1army"] = 50000;
        dns.cwar(100000, 50000, 60000, "army0", "kingdom1army", "army1");
        Assert.Equal((1000, 1000), (dns.ints["army0"], dns.ints["army1"]));
        Assert.Equal(1000, dns.ints["kingdom1army"]);
    }
}
