/*
 * Checks how much power a person has and what follows from it. reseteff works out eff from a
 * person's own standing and from the loyalty others feel toward them, which it finds through
 * reloyalty, the mirror that setloyalty fills on the other side. cliveperson does the same for the
 * whole registry in one pass and must agree with it. The remaining tests cover the answers built
 * on power, kinship and title: resetbahu and bahu, getfbahu, supportp, isfori, checkforiface,
 * canrebel and ispowerful. Folk.Start comes first in each test because the registry is static.
 */
namespace Dynasty.Game.Tests.Persons;

public class PowerTests
{
    [Fact]
    public void Power_lent_by_a_loyal_minister_is_scaled_by_both_prestiges()
    {
        Folk.Start();
        Folk.Ruler();
        var p = Folk.Add();
        Assert.Equal(0, p.reseteff());
        var minister = Folk.Add();
        Folk.Post(minister, 33, 6);
        minister.setloyalty(p.id, 50, false, false);
        // The post lends 21, and p's own prestige scales it: 0 gives half, 10 after integer
        // division, -100 gives nothing and 100 gives the full 21.
        Assert.Equal((1 + 20) / 2, p.reseteff());
        p.pre = -100;
        Assert.Equal(0, p.reseteff());
        p.pre = 100;
        Assert.Equal(1 + 20, p.reseteff());
        // The removed minister leaves a dangling entry in p.reloyalty. reseteff drops it while
        // walking the ties and sets oc, since the record has changed; oc is cleared first so that
        // the last assertion can only see that change.
        dns.persons.Remove(minister.id);
        p.oc = false;
        p.reseteff();
        Assert.Empty(p.reloyalty);
        Assert.True(p.oc);
    }

    [Fact]
    public void The_month_end_pass_gives_each_the_power_it_would_have_alone()
    {
        Folk.Start();
        var king = Folk.Ruler();
        // The fixed seed makes the crowd the same on every run of a given runtime, so a failure
        // can be repeated.
        var rnd = new Random(7);
        var folk = Enumerable.Range(0, 40).Select(_ => Folk.Add(rnd.Next(3, 5), rnd.Next(16, 70))).ToList();
        (int job, int jobl)[] posts = [(33, 6), (24, 2), (0, 3), (13, 0), (0, 0)];
        foreach (var p in folk)
        {
            var (job, jobl) = posts[rnd.Next(posts.Length)];
            Folk.Post(p, job, jobl);
            p.pre = rnd.Next(-100, 101);
        }
        // feelings of every sign, toward the ruler and among the folk, made in a shuffled order
        foreach (var p in folk)
            foreach (var q in folk.Append(king).OrderBy(_ => rnd.Next()).Take(25))
                if (q != p) p.setloyalty(q.id, rnd.Next(-60, 101), false, false);
        // Three special cases: holder keeps ties to missing people, gone leaves the registry
        // altogether, and folk[2] is dead but still registered.
        var holder = folk[0];
        var gone = folk[1];
        folk[2].live = false;
        dns.persons.refresh(folk[2]);
        dns.persons.Remove(gone.id);
        // a tie toward an id far beyond the registry's table, which only the full walk answers for
        holder.reloyalty[1 << 23] = 40;
        // Skip(2) leaves out holder and gone, and the filter drops the dead folk[2], so only
        // living, registered people are compared.
        var alone = folk.Skip(2).Where(p => p.live).ToDictionary(p => p.id, p => p.reseteff());
        // the single walk dropped those ties; they come back for the pass to drop them again
        holder.reloyalty[gone.id] = 30;
        holder.reloyalty[1 << 23] = 40;
        holder.oc = false;
        // Overwrites the stored power, so a value left over from the single calls cannot be
        // mistaken for the result of the pass.
        foreach (var p in folk.Skip(2)) p.eff = -1;
        dns.cliveperson(true);
        foreach (var (id, eff) in alone) Assert.Equal(eff, dns.persons[id].eff);
        Assert.False(holder.reloyalty.ContainsKey(gone.id));
        Assert.False(holder.reloyalty.ContainsKey(1 << 23));
        Assert.True(holder.oc);
        // Guards against an empty success: if nobody had any power, the comparison above would
        // prove little.
        Assert.Contains(alone.Values, e => e > 0);
    }

    [Fact]
    public void The_ruler_weighs_six_tenths_and_borrows_only_above_a_read_30()
    {
        Folk.Start();
        var king = Folk.Ruler();
        Assert.Equal(300, king.reseteff());
        var minister = Folk.Add();
        Folk.Post(minister, 33, 6);
        // Loyalty of exactly 30 lends the ruler nothing; at 80 the same post adds 6, where it gave
        // an ordinary person 10 in the first test.
        minister.setloyalty(king.id, 30, false, false);
        Assert.Equal(300, king.reseteff());
        minister.setloyalty(king.id, 80, false, false);
        Assert.Equal(306, king.reseteff());
        var foreign = Folk.Add();
        // A person with pjob 80 and no post adds nothing, even at loyalty 130.
        foreign.pjob = 80;
        foreign.setloyalty(king.id, 130, false, false);
        Assert.Equal(306, king.reseteff());
    }

    [Fact]
    public void Overbearing_needs_a_level_more_power_than_the_ruler_and_little_loyalty()
    {
        Folk.Start();
        var king = Folk.Ruler();
        // The ruler's power has to be known first, because p is measured against it.
        king.reseteff();
        var p = Folk.Add();
        Folk.Post(p, 24, 2);
        // At prestige 20, p reaches 300, the same as the ruler in the test above, and that is not
        // enough. One more point tips it.
        p.pre = 20;
        p.resetbahu();
        Assert.Equal(300, p.eff);
        Assert.False(p.bahu());
        p.pre = 21;
        p.resetbahu();
        Assert.True(p.bahu());
        p.setloyalty(king.id, 50, false, false);
        p.resetbahu();
        Assert.False(p.bahu());
        // Loyalty is back below the 50 that ruled p out, and now the marriage to the ruler rules p
        // out. After that link is cut, level 0 in the post does.
        p.setloyalty(king.id, 49, false, false);
        p.par = king.id;
        p.resetbahu();
        Assert.False(p.bahu());
        p.par = -1;
        Folk.Post(p, 24, 0);
        p.resetbahu();
        Assert.False(p.bahu());
    }

    [Fact]
    public void The_most_attached_overbearing_person_by_loyalty_then_love()
    {
        Folk.Start();
        Folk.Ruler();
        var p = Folk.Add(4);
        var b1 = Folk.Add(3);
        var b2 = Folk.Add(4);
        dns.bahus.UnionWith([b1.id, b2.id]);
        b1.isbahu = b2.isbahu = true;
        // Being listed in bahus is not enough: without any feeling toward p the answer is -1.
        Assert.Equal(-1, p.getfbahu(0));
        b2.setlove(p.id, 40);
        Assert.Equal(b2.id, p.getfbahu(0));
        // Loyalty of 10 beats love of 40, because love counts only where loyalty decides nothing.
        // The argument 4 then limits the search to women, which leaves b2.
        b1.setloyalty(p.id, 10, false, false);
        Assert.Equal(b1.id, p.getfbahu(0));
        Assert.Equal(b2.id, p.getfbahu(4));
    }

    /// <summary>
    /// With cha 0, loyalty must reach 70; with cha 1, 60 is enough. Failing that, love must be
    /// above 70, so 71 backs the second daughter and 70 nobody.
    /// </summary>
    [Theory]
    [InlineData(0, 69, 0, -1)]
    [InlineData(0, 70, 0, 0)]
    [InlineData(1, 60, 0, 0)]
    [InlineData(1, 59, 71, 1)]
    [InlineData(1, 59, 70, -1)]
    public void Whom_a_person_backs_among_the_titled_daughters(int cha, int loyalty, int love, int backed)
    {
        Folk.Start();
        var king = Folk.Ruler();
        var d0 = Folk.Child(king, null, 4, 20);
        var d1 = Folk.Child(king, null, 4, 18);
        d0.pjob = 9;
        d1.pjob = 11;
        // A son with the same title as the elder daughter, who must not be picked.
        Folk.Child(king, null, 3, 16).pjob = 9;
        var p = Folk.Add();
        p.cha = cha;
        p.setloyalty(d0.id, loyalty, false, false);
        if (love != 0) p.setlove(d1.id, love);
        // Shifted by one, so that backed -1 selects the id -1, meaning nobody.
        int[] ids = [-1, d0.id, d1.id];
        Assert.Equal(ids[backed + 1], p.supportp());
    }

    [Fact]
    public void Foreign_court_members()
    {
        Folk.Start();
        var king = Folk.Ruler();
        var p = Folk.Add(4);
        p.pjob = 81;
        Assert.True(p.isfori(false));
        Assert.False(p.isfori(true));
        // The strict form, isfori(true), refuses pjob 81 until pos is 3. Marriage to the ruler
        // then ends the loose form for 81, but does not stop the strict one for 80.
        p.pos = 3;
        Assert.True(p.isfori(true));
        p.par = king.id;
        Assert.False(p.isfori(false));
        p.pjob = 80;
        Assert.True(p.isfori(true));
        p.pjob = 7;
        Assert.False(p.isfori(false));
        // The two checks follow different rules: with pjob 7 isfori says no, while checkforiface
        // still says yes.
        Assert.True(p.checkforiface());
    }

    [Fact]
    public void A_foreign_court_member_shows_the_native_colouring()
    {
        Folk.Start();
        var p = Folk.Add(4);
        p.pjob = 92;
        var face = new int[46];
        dns.foriface1.CopyTo(face, 10);
        dns.personsface[p.id] = face;
        Assert.True(p.checkforiface());
        // The registry holds this same array, so changing one slot of the copied colouring is
        // enough to lose the match.
        face[14]++;
        Assert.False(p.checkforiface());
        p.pjob = 82;
        Assert.False(p.checkforiface());
    }

    /// <summary>
    /// Level alone does not decide: job 6 at level 0 can rebel, job 24 at level 3 cannot. Without a
    /// post the title decides, 20 yes and 2 no.
    /// </summary>
    [Theory]
    [InlineData(24, 3, 0, false)]
    [InlineData(33, 6, 0, true)]
    [InlineData(0, 0, 2, false)]
    [InlineData(6, 0, 0, true)]
    [InlineData(0, 0, 20, true)]
    public void Who_can_rebel(int job, int jobl, int pjob, bool can)
    {
        Folk.Start();
        var p = Folk.Add();
        Folk.Post(p, job, jobl);
        p.pjob = pjob;
        Assert.Equal(can, p.canrebel());
    }

    [Fact]
    public void Powerful_through_a_living_relative()
    {
        Folk.Start();
        Folk.Ruler();
        var gf = Folk.Add(3, 70);
        var fa = Folk.Child(gf, null, 3, 45);
        var p = Folk.Child(fa, null, 3, 20);
        Assert.False(p.ispowerful());
        // p holds no post; the power comes from a grandfather two steps up the line, and only
        // while he lives.
        Folk.Post(gf, 24, 2);
        Assert.True(p.ispowerful());
        gf.live = false;
        Assert.False(p.ispowerful());
    }
}
