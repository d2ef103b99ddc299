/*
 * Sets up a foreign ruler and his family beside the crowned court, then runs foreignproposals or
 * getenvoy and checks the projects, events and records left behind. Kingdom 0 uses pjob values in
 * the eighties and kingdom 1 those in the nineties. Where willingness matters, a Willing
 * controller replaces the usual one after Start, so that getkingdomsc answers as the test
 * dictates.
 */
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Sim.ProposalTests;
using static Dynasty.Game.Tests.Sim.World;

namespace Dynasty.Game.Tests.Sim;

/// <summary>Missions to the foreign kingdoms, their envoys' offers, and the sending of an envoy.</summary>
public class ProposalForeignTests
{
    // A controller whose kingdoms are as willing as the test says.
    private sealed class Willing(Func<int, int, int> score) : RecordingRoot
    {
        public override int getkingdomsc(int num, int type) => score(num, type);
    }

    private static person Foreign(int pjob, int age = 30, int sex = 3) => Add(sex: sex, age: age, pjob: pjob, pos: pjob < 90 ? 20 : 30);

    [Fact]
    public void A_kingdom_at_war_hears_no_mission_and_sends_no_envoy()
    {
        var rng = Start();
        var k = Crown();
        var r = Foreign(80);
        r.cha = 1;
        Loyal(r, k, 70);
        Official(77, stored: 70, cha: 1);
        Index();
        // Willingness, regard and characters are all set high in favour of dealings, and no draw
        // is scripted, so the empty book and event list rest on the war flags.
        dns.flags["onwar0"] = dns.flags["onwar1"] = true;
        dns.root0 = new Willing((_, _) => 100);

        Root.foreignproposals();

        Assert.Empty(dns.pros);
        Assert.Empty(dns.events);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_willing_kingdom_gets_a_mission_and_no_offer_of_that_agreement_while_its_envoy_offers_another()
    {
        // Strictness is off because creating the new envoy draws further numbers than the two
        // scripted here.
        var rng = Start(strict: false);
        var k = Crown();
        var r = Foreign(80);
        Loyal(r, k, 60);
        var c = Official(77, stored: 35);
        Index();
        // Only the first agreement with kingdom 0 scores, so the council's mission is for that one
        // and the envoy's offer has to be for another.
        dns.root0 = new Willing((n, t) => n == 0 && t == 0 ? 60 : 0);
        // the mission's proposer, then the second agreement's offer; the new envoy's making draws on after
        rng.Then(0.019f, 0.049f);

        Root.foreignproposals();

        // The envoy is created during the call, so his id can be learned only from the second
        // project, which he proposes himself.
        var envoy = dns.persons[dns.pros[1].pid];
        Assert.Equal(new[] { (c.id, new[] { 13, 0 }, 36), (envoy.id, new[] { 22, 0 }, 6) }, Book());
        Assert.Equal((82, 0, 6), (envoy.pjob, envoy.pos, dns.ints["kingdom0onenvoy"]));
        Assert.Equal(new[] { new[] { 5 }, new[] { 340, 10086, envoy.id } }, Records(envoy).Take(2));
        Assert.Equal(new[] { 23, 0, envoy.id }, Assert.Single(dns.events));
        Assert.Equal(new[] { 341, 0, envoy.id }, Assert.Single(Records(k)));
    }

    /// <summary>
    /// Four persons hold pjob 91 and three fail in turn: the first is the agent, the second is 17,
    /// the third a woman. The prince of 18 is taken, which moves him to pjob 92, clears his pos and
    /// sets the envoy's count to 6.
    /// </summary>
    [Fact]
    public void The_envoy_is_the_first_grown_man_of_the_princes_who_is_not_the_agent()
    {
        var rng = Start();
        var k = Crown();
        var agent = Foreign(91);
        Foreign(91, age: 17);
        Foreign(91, sex: 4);
        var prince = Foreign(91, age: 18);
        Index();
        dns.ints["kingdom1t4"] = agent.id;

        Assert.Equal(prince.id, Root.getenvoy(1));

        Assert.Equal((92, 0, 6), (prince.pjob, prince.pos, dns.ints["kingdom1onenvoy"]));
        Assert.Equal(new[] { new[] { 340, 10091, prince.id } }, Records(prince));
        Assert.Equal(new[] { new[] { 23, 1, prince.id } }, dns.events);
        Assert.Equal(new[] { new[] { 341, 1, prince.id } }, Records(k));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_scheming_ruler_may_send_his_envoy_unasked_and_the_council_may_send_gifts()
    {
        var rng = Start();
        Crown();
        var r = Foreign(80);
        r.cha = 2;
        var prince = Foreign(81);
        var c = Official(77, stored: 35, cha: 2);
        Index();
        rng.Then(0.019f, 0.019f);

        Root.foreignproposals();

        // The book holds just the council's gifts; the unasked envoy shows up as an event and not
        // as a project.
        Assert.Equal(new[] { (c.id, new[] { 16, 0 }, 36) }, Book());
        Assert.Equal(new[] { new[] { 23, 0, prince.id } }, dns.events);
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData("kingdom0t3", false)]
    public void An_agent_mission_names_the_first_living_man_among_the_hostages_unless_a_mission_is_under_way(string underway, bool raised)
    {
        var rng = Start();
        Crown();
        var dead = Foreign(85);
        Foreign(85, sex: 4);
        var hostage = Foreign(85);
        var c = Official(77);
        Loyal(c, hostage, 50);
        Index();
        // He dies after Index has run, so he may still stand first among the indexed hostages and
        // the search itself has to pass over him.
        dead.live = false;
        if (underway != "") dns.flags[underway] = true;
        // A mission under way must end the matter before any draw, so a number is scripted only
        // for the other case.
        if (raised) rng.Then(0.019f);

        Root.foreignproposals();

        Assert.Equal(raised ? [(c.id, new[] { 17, 0, hostage.id }, 36)] : Array.Empty<(int, int[], int)>(), Book());
        Assert.Equal(0, rng.Remaining);
    }
}
