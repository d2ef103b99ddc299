/*
 * Tests what person.dead does to everyone around the dead, and the monthly risk from
 * person.deathrate. Start builds the shared family in dns and a test then crowns a ruler, adjusts
 * ties and posts, sets the random draws and calls dead. The results are read from the survivors'
 * records, mourning months, posts, gossip, events and funerals. Crowning comes before the death,
 * since many outcomes depend on whether the ruler is the dead, a mourner or a bystander.
 */
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;
using static Dynasty.Game.Tests.Support.Family;

namespace Dynasty.Game.Tests.Persons;

public class DeathTests
{
    private const int ruler = 60, outsider = 61;

    /// <summary>The family with the mother's and the wife's lines under other surnames, both foreign courts seated.</summary>
    private static (RecordingRoot root, ScriptedRandom rng) Start(bool strict = true)
    {
        // The object is discarded because the constructor is called for the people it places in
        // dns, which the surname changes below need. The random source is replaced only
        // afterwards, so building the family uses none of a test's scripted draws.
        _ = new Family();
        var rng = new ScriptedRandom(strict);
        dns.rnd = rng;
        var root = new RecordingRoot();
        dns.root0 = root;
        dns.ints["year"] = 3;
        // Distinct surnames let the kinship codes tell the lines apart: 5 marks the mother's side
        // and 7 the wife's, against the father's 0.
        foreach (var id in new[] { mo, mgf, mgm, aunt }) p(id).namel = 5;
        foreach (var id in new[] { wife, wifefa, wifemo }) p(id).namel = 7;
        add(ruler, 3, 40);
        add(outsider, 3, 20);
        ForeignCourts.Seat();
        return (root, rng);
    }

    private static List<int[]> Records(int id) => Folk.Records(p(id));

    /// <summary>
    /// Gives an empty array when there is no 231 record, so a test can compare with [] to state
    /// that someone was not told to mourn.
    /// </summary>
    private static int[] Mourned(int id) => Records(id).FirstOrDefault(r => r[0] == 231) ?? [];

    [Fact]
    public void Each_relative_mourns_once_by_what_the_dead_was_to_it()
    {
        var (_, rng) = Start();
        crown(ruler);
        loyal(sis, ego, 10);
        // Love is set on both sides by hand. It moves the grandfather to kind 3 with three months,
        // while the grandmother, without such a tie, gets kind 1 and none.
        p(gf).love[ego] = 80;
        p(ego).relove[gf] = 80;
        betroth(sis, outsider);
        // Two months to the wedding is less than the nine the sister will mourn, so the wedding
        // has to be put off.
        p(sis).waitm = p(outsider).waitm = 2;
        // Flag 12 goes with an unborn child; after the death the wife's par0 must name the dead
        // man as its father.
        p(wife).flags.Add(12);
        rng.Then(0.5f, 0.5f, 0.5f);

        p(ego).dead(1, false);

        Assert.Equal((false, false, 3), (p(ego).live, p(ego).leave, p(ego).deadyear));
        Assert.Equal([228, 0, ego], Records(ego)[0]);
        (int who, int rela, int kind, int months)[] expected =
        [
            (wife, 17, 1, 12), (son, 6, 0, 36), (fa, 14, 1, 3), (mo, 14, 1, 3), (sis, 1, 3, 9),
            (gf, 21, 3, 3), (gm, 21, 1, 0), (uncle, 35, 1, 0), (cousin, 27, 1, 0),
            (mgf, 23, 1, 0), (mgm, 23, 1, 0), (aunt, 33, 1, 0),
            (uncleswife, 0, 0, 0), (wifefa, 0, 0, 0), (outsider, 0, 0, 0),
        ];
        foreach (var (who, rela, kind, months) in expected)
        {
            int[] record = kind == 0 ? [] : [231, rela, ego, who, kind];
            Assert.Equal(record, Mourned(who));
            Assert.Equal((who, months), (who, p(who).mourning));
        }
        // the sister's wedding waits for her nine months
        int[] putoff = [402, p(sis).rejobint(false), sis, 1, p(outsider).rejobint(false), outsider, 7];
        Assert.Equal(putoff, Records(sis)[^1]);
        Assert.Equal(putoff, Records(outsider)[^1]);
        Assert.Equal((9, 9), (p(sis).waitm, p(outsider).waitm));
        // The widow keeps par pointing at the dead man, and dparn counts him as her first lost
        // partner.
        Assert.Equal((ego, 1, ego), (p(wife).par, p(wife).dparn, p(wife).par0));
        Assert.Equal([[16, ego]], Folk.Gossip());
        Assert.Empty(dns.events);
        Assert.Equal(0, rng.Remaining);
    }

    // (dead, mourner, kinship code): what the dead was to the mourner, by the dead person's sex, the line
    // through the parent (the mother's side bears surname 5, the father's 0) and who is the elder
    [Theory]
    [InlineData(gf, ego, 39)]
    [InlineData(gf, son, 47)]
    [InlineData(mgf, ego, 37)]
    [InlineData(mgf, son, 45)]
    [InlineData(gm, ego, 38)]
    [InlineData(gm, son, 46)]
    [InlineData(mgm, ego, 36)]
    [InlineData(mgm, son, 44)]
    [InlineData(uncle, fa, 2)]
    [InlineData(uncle, ego, 41)]
    [InlineData(aunt, mo, 9)]
    [InlineData(aunt, ego, 40)]
    [InlineData(sis, ego, 9)]
    [InlineData(sis, fa, 15)]
    [InlineData(sis, gf, 20)]
    [InlineData(sis, mgm, 22)]
    [InlineData(sis, uncle, 34)]
    [InlineData(sis, aunt, 32)]
    [InlineData(sis, cousin, 26)]
    [InlineData(cousin, ego, 31)]
    [InlineData(ego, 80, 25)]
    [InlineData(81, ego, 24)]
    [InlineData(ego, 81, 29)]
    [InlineData(wife, son, 7)]
    [InlineData(wife, ego, 12)]
    public void The_kinship_code_follows_the_sex_the_line_and_the_elder(int dead, int mourner, int rela)
    {
        Start();
        // The cases use different numbers of draws, so one fixed value replaces the script that
        // Start installed.
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        // The first test shows the son getting no 231 record at the age the family gives him; at
        // five he gets one, which the rows with him as mourner need.
        p(son).age = 5;
        // the aunt's children carry her surname's other side: a boy younger and a girl older than ego
        add(80, 3, 10, -1, aunt);
        add(81, 4, 25, -1, aunt);

        p(dead).dead(99, false);

        Assert.Equal([231, rela, dead, mourner, 1], Mourned(mourner));
    }

    [Fact]
    public void A_betrothal_ends_with_the_death_and_the_betrothed_mourns_only_when_close()
    {
        var (_, rng) = Start();
        crown(ruler);
        betroth(sis, outsider);
        // This loyalty is what makes the betrothed close enough to mourn. In the first test the
        // same outsider, without it, gets no record for the death of ego.
        loyal(outsider, sis, 10);
        rng.Then(0.5f);

        p(sis).dead(99, false);

        // Reason 99 leaves no record on the dead here, unlike reason 1, which puts a 228 record
        // first in the first test.
        Assert.Empty(Records(sis));
        Assert.Equal([231, 13, sis, outsider, 3], Mourned(outsider));
        Assert.Equal(6, p(outsider).mourning);
        // Both sides of the betrothal are cleared, unlike a marriage, where the widow keeps her
        // par. The lost betrothed still counts in dparn.
        Assert.Equal((-1, 0, -1, 0), (p(sis).par, p(sis).waitm, p(outsider).par, p(outsider).waitm));
        Assert.Equal(1, p(outsider).dparn);
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void The_teachers_house_mourns_pupils_for_a_year_fellows_only_when_close()
    {
        var (_, rng) = Start();
        crown(ruler);
        var teacher = add(70, 3, 60);
        var fellow = add(71, 4, 25);
        var pupil = add(72, 3, 12);
        // The house is wired by hand through ma and apps. Pupil 72 is linked only through the apps
        // of ego, so that set is enough for the death to find pupils.
        p(ego).ma = 70;
        teacher.apps.UnionWith([ego, 71]);
        p(ego).apps.Add(72);
        // Closeness brings the fellow pupil a kind 3 record and three months. The teacher and the
        // pupil have no such tie and still get kind 1 records.
        loyal(71, ego, 20);
        rng.Then(0.5f, 0.5f);

        p(ego).dead(99, false);

        Assert.Equal([231, 16, ego, 70, 1], Mourned(70));
        Assert.Equal([231, 4, ego, 71, 3], Mourned(71));
        Assert.Equal([231, 5, ego, 72, 1], Mourned(72));
        Assert.Equal((0, 3, 12), (teacher.mourning, fellow.mourning, pupil.mourning));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void A_dead_ruler_keeps_office_one_and_hands_over_to_the_succession()
    {
        var (root, _) = Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ego);
        // These posts are set after crown and the test calls no recount, so the jobp and pjobp
        // entries checked below are filled in by the death itself.
        p(fa).ni[17] = 11;
        p(wife).pjob = 1;

        p(ego).dead(3, true);

        Assert.Equal([230, 1, ego], Records(ego)[0]);
        // loyalty toward the ruler reads 30 higher, so the family mourns as close kin
        Assert.Equal([231, 17, ego, wife, 3], Mourned(wife));
        Assert.Equal(12, p(wife).mourning);
        // The death of a ruler stops the game and reports once to root, while kingid still names
        // the dead. No event, invitation or funeral is made at this point.
        Assert.Equal(1, root.kingdeaths);
        Assert.False(dns.ongame);
        Assert.Equal(ego, dns.kingid);
        Assert.Equal([fa], dns.jobp[11]);
        Assert.Equal([wife], dns.pjobp[1]);
        Assert.False(p(ego).live);
        Assert.Empty(dns.events);
        Assert.Empty(dns.apply[2]);
        Assert.Empty(dns.partycontent);
        Assert.Equal([[16, ego]], Folk.Gossip());
    }

    [Fact]
    public void The_rulers_consort_leaves_the_ruler_one_record_and_a_funeral_invitation()
    {
        var (_, rng) = Start();
        crown(ego);
        p(wife).ni[17] = 11;
        p(wife).pjob = 1;
        // Both parents are equally loyal and equally strong, so either could host; the invitation
        // below names wifefa, the earlier of the two.
        foreach (var parent in new[] { wifefa, wifemo })
        {
            loyal(parent, wife, 5);
            p(parent).eff = 10;
        }
        rng.Then(0.5f, 0.5f, 0.5f, 0.4f);

        p(wife).dead(99, false);

        // The ruler gets this one record in place of a mourning record and does not mourn at all,
        // while the son still mourns 36 months without a record.
        Assert.Equal([[235, 1, wife]], Records(ego));
        Assert.Equal(0, p(ego).mourning);
        Assert.Equal(36, p(son).mourning);
        Assert.Empty(Mourned(son));
        Assert.Equal([[27, wife]], dns.events);
        Assert.Equal([[11, wifefa, wife]], dns.apply[2]);
        Assert.False(dns.pjobcontain(1));
        Assert.Equal(0, rng.Remaining);
    }

    [Fact]
    public void The_ruler_as_mourner_keeps_only_its_own_record_and_mourns()
    {
        var (_, rng) = Start();
        crown(ego);
        // Eight is the age at which this test lets the son die. The ruler then mourns three months
        // under record 858, while the mother gets the usual 231.
        p(son).age = 8;

        p(son).dead(6, false);

        Assert.Equal([[858, 14, son]], Records(ego));
        Assert.Equal(3, p(ego).mourning);
        Assert.Equal([231, 14, son, wife, 1], Mourned(wife));
        Assert.Empty(dns.apply[2]);
        Assert.Empty(dns.partycontent);
        // Nothing in this death uses a random number, and neither a funeral nor an invitation
        // follows.
        Assert.Equal(0, rng.Draws);
    }

    [Theory]
    [InlineData(0.5f, false, 6, 1)]
    [InlineData(0.09f, false, 6, 2)]
    [InlineData(0.5f, true, 24, 2)]
    public void Lovers_grieve_and_the_faithful_always_fall_ill(float draw, bool faithful, int months, int kind)
    {
        var (_, rng) = Start();
        crown(ruler);
        var lover = add(70, 4, 30);
        // Tag 11 marks the faithful lover, who falls ill even at 0.5, where the plain lover does
        // not, and mourns 24 months instead of 6. The draw is still used up, as Remaining must
        // reach zero.
        if (faithful) lover.tags.Add(11);
        lover.love[wifefa] = 90;
        p(wifefa).relove[70] = 90;
        // The ruler loves the dead just as much, so the empty record list below shows that a ruler
        // is left out of this grief.
        p(ruler).love[wifefa] = 90;
        p(wifefa).relove[ruler] = 90;
        rng.Then(draw);

        p(wifefa).dead(99, false);

        Assert.Equal(months, lover.mourning);
        Assert.Equal(kind == 2, lover.tags.Contains(17));
        Assert.Equal([232, 0, 70, 0, wifefa, kind], Records(70)[0]);
        Assert.Empty(Records(ruler));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(0.09f, 2)]
    [InlineData(0.1f, 1)]
    public void The_most_loyal_grieve_and_one_in_ten_falls_ill(float draw, int kind)
    {
        var (_, rng) = Start(strict: false);
        crown(ruler);
        // Two people are equally loyal, but the wife is the dead man's child and so gets the kin
        // record 231; only the outsider falls under the 232 rule.
        loyal(outsider, wifefa, 70);
        loyal(wife, wifefa, 70);
        // The middle draw decides the outsider's illness. The limit is strict: 0.09 makes him ill
        // and 0.1 does not.
        rng.Then(0.5f, draw, 0.5f);

        p(wifefa).dead(99, false);

        Assert.Equal([231, 6, wifefa, wife, 3], Mourned(wife));
        Assert.Equal(6, p(outsider).mourning);
        Assert.Equal([232, 0, outsider, 0, wifefa, kind], Records(outsider)[0]);
        Assert.Equal(kind == 2, p(outsider).tags.Contains(17));
        Assert.Equal(0, rng.Remaining);
    }

    [Theory]
    [InlineData(1, 20, false, false, true)]
    [InlineData(4, 20, false, false, false)]
    [InlineData(1, 37, false, false, false)]
    [InlineData(1, 20, true, false, false)]
    [InlineData(1, 20, false, true, false)]
    public void Parents_may_blame_the_spouse_of_a_young_dead(int reason, int age, bool tag2, bool betrothed, bool blamed)
    {
        Start();
        // A draw of 0.04 is low enough for both parents to blame. The first row is the blamed case
        // and each other row changes one condition: the reason, the age, tag 2 or a betrothal in
        // place of the marriage.
        dns.rnd = new FixedRandom(0.04f);
        crown(ruler);
        p(ego).age = age;
        if (tag2) p(ego).tags.Add(2);
        if (betrothed) betroth(ego, wife);

        p(ego).dead(reason, false);

        List<int[]> blame = blamed ? [[18, fa, ego, wife], [18, mo, ego, wife]] : [];
        Assert.Equal(blame, Folk.Gossip().Where(g => g[0] == 18));
        // the mother's own blame spreads a share to her husband
        Assert.Equal(blamed, p(fa).getloyalty(wife) <= -50);
        Assert.Equal(blamed, p(mo).getloyalty(wife) <= -50);
        Assert.Equal(blamed, Records(fa).Any(r => r.SequenceEqual([233, 0, fa, 14, ego, wife])));
        // Reason 4 also silences the common gossip 16 about the death, whatever the parents do.
        Assert.Equal(reason != 4, Folk.Gossip().Any(g => g.SequenceEqual([16, ego])));
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void A_third_dead_partner_marks_the_survivor_once(int before, bool marked)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        // The mark falls only on reaching three: 2 becomes 3 and is recorded, while 3 becomes 4
        // and adds nothing.
        p(wife).dparn = before;

        p(ego).dead(99, false);

        Assert.Equal(before + 1, p(wife).dparn);
        Assert.Equal(marked, Records(wife).Any(r => r.SequenceEqual([514, 0, wife])));
        Assert.Equal(marked, Folk.Gossip().Any(g => g.SequenceEqual([104, wife])));
    }

    [Theory]
    [InlineData(0.2f, "spouse")]
    [InlineData(0.29f, "child")]
    [InlineData(0.2f, "none")]
    [InlineData(0.45f, "first")]
    [InlineData(0.6f, "none")]
    public void A_rebel_army_passes_on_or_breaks_up(float draw, string heir)
    {
        Start();
        crown(ruler);
        var leader = add(70, 3, 40);
        leader.pjob = 20;
        leader.pos = 3;
        var spouse = add(71, 4, 38);
        marry(70, 71);
        var child = add(72, 3, 18, 70, 71);
        var first = add(73, 3, 30);
        var second = add(74, 3, 30);
        var idle = add(75, 3, 30);
        // The three followers share a post but first and second are equally skilled, so the row
        // "first" also settles that the earlier of equals takes over.
        foreach (var f in new[] { first, second, idle }) f.pjob = 22;
        first.skill1 = second.skill1 = 40;
        // Kin can inherit only from inside the army. With a draw of 0.2 the spouse takes over when
        // holding post 22, and without kin there the army breaks up despite its followers; 0.45
        // passes it to a follower and 0.6 breaks it up.
        if (heir == "spouse") spouse.pjob = 22;
        if (heir == "child") child.pjob = 22;
        dns.flags["rarmy0"] = true;
        dns.ints["rarmy0"] = 5000;
        dns.rnd = new FixedRandom(draw);

        leader.dead(4, false);

        var expected = heir switch
        {
            "spouse" => (spouse, new[] { 507, 20, 70, 1, 71 }),
            "child" => (child, new[] { 508, 20, 70, 72 }),
            "first" => (first, new[] { 509, 20, 70, 73 }),
            _ => ((person?)null, new[] { 280, 70, 0 }),
        };
        var (successor, record) = expected;
        // The outcome is the latest record of both the dead leader and the ruler, so the last
        // entry is compared.
        Assert.Equal(record, Records(70)[^1]);
        Assert.Equal(record, Records(ruler)[^1]);
        if (successor != null)
        {
            Assert.Equal(record, Folk.Records(successor)[^1]);
            Assert.Equal((20, 3), (successor.pjob, successor.pos));
            Assert.Equal(successor.id, dns.ints["rarmyleader0"]);
            Assert.Equal([successor.id], dns.pjobp[20]);
            Assert.Equal((true, 5000), (dns.flags["rarmy0"], dns.ints["rarmy0"]));
            Assert.Empty(dns.events);
            return;
        }
        // A break-up clears the flag and the 5000 troops together, raises event 45 and takes the
        // post from each follower.
        Assert.Equal((false, 0), (dns.flags["rarmy0"], dns.ints["rarmy0"]));
        Assert.Equal([[45, 70, 0]], dns.events);
        Assert.All(new[] { first, second, idle }, f => Assert.Equal(-1, f.pjob));
        Assert.False(dns.pjobcontain(20));
        Assert.DoesNotContain(Folk.Gossip(), g => g[0] == 16);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_foreign_rulers_house_becomes_the_old_rulers_kin(bool changejob)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        var king = add(70, 3, 50);
        king.pjob = 80;
        king.pos = 20;
        var queen = add(71, 4, 45);
        queen.pjob = 84;
        queen.pos = 20;
        marry(70, 71);
        var prince = add(72, 3, 20, 70, 71);
        var princess = add(73, 4, 18, 70, 71);
        prince.pos = princess.pos = 20;
        prince.pjob = 81;
        princess.pjob = 85;
        // The posts were set by hand, so the holder tables are recounted before the death reads
        // them.
        dns.cpjobnum();

        king.dead(99, changejob);

        Assert.Equal(86, queen.pjob);
        Assert.Equal(85, princess.pjob);
        // The son takes the throne only when changejob is true, and kingdom0id then names him.
        // Otherwise he gets 86 like his mother, and kingdom0id becomes -1.
        Assert.Equal(changejob ? 80 : 86, prince.pjob);
        Assert.Equal(changejob ? 72 : -1, dns.kingdom0id);
        Assert.Empty(dns.partycontent);
    }

    [Fact]
    public void The_posts_of_the_dead_fall_vacant_and_a_foreign_high_post_is_refilled()
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        // This is the holder of post 83 that ForeignCourts.Seat placed in Start. The soldier below
        // is skilled enough to be moved up from 81 into the gap.
        var general = p(dns.pjobp[83][0]);
        var soldier = add(80, 3, 30);
        soldier.pjob = 81;
        soldier.pos = 20;
        soldier.skill1 = 50;
        p(fa).ni[17] = 12;
        dns.cjobnum();
        dns.cpjobnum();
        Assert.Equal([fa], dns.jobp[12]);

        p(fa).dead(99, false);
        general.dead(99, false);

        Assert.False(dns.jobcontain(12));
        // The dead man keeps the post number on himself; only the table of holders forgets him.
        Assert.Equal(12, p(fa).job);
        Assert.Equal([80], dns.pjobp[83]);
        Assert.Equal(83, soldier.pjob);
        // a high minister's death is an event for the ruler; a governor's a record too
        Assert.Equal([[26, fa]], dns.events);
        Assert.Equal([234, 12, fa], Records(ruler)[^1]);
    }

    [Fact]
    public void The_funeral_host_is_the_mightiest_loyal_kin_the_earlier_of_equals()
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        foreach (var k in new[] { fa, uncle, ego })
        {
            p(k).eff = 50;
            // Ego is the mightiest at 80 but has no loyalty set toward the dead, so he is passed
            // over. Father and uncle tie at 50 and the father, who comes earlier, hosts; a loyalty
            // of 1 is enough.
            if (k != ego) loyal(k, gf, 1);
        }
        p(ego).eff = 80;

        p(gf).dead(3, false);

        Assert.Equal([11, fa, gf], dns.partycontent);
        Assert.Equal(2f, p(fa).pre);
        Assert.Empty(dns.apply[2]);
    }

    [Theory]
    [InlineData(0, 3, true)]
    [InlineData(0, 5, false)]
    [InlineData(4, 3, false)]
    public void A_funeral_invites_the_ruler_only_from_the_capital_and_for_the_high(int pos, int jobl, bool invited)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        loyal(fa, gf, 5);
        p(fa).eff = 10;
        // The first row meets both conditions, place 0 and rank 3. Rank 5 or place 4 alone turns
        // the invitation into a funeral held directly, so the same array lands in apply[2] or in
        // partycontent, not in both.
        p(fa).pos = pos;
        p(fa).ni[16] = jobl;

        p(gf).dead(99, false);

        int[] funeral = [11, fa, gf];
        Assert.Equal(invited ? [funeral] : [], dns.apply[2]);
        Assert.Equal(invited ? [] : funeral, dns.partycontent);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_principal_consort_buries_a_child_of_a_ruling_mother(bool consort)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        var queen = add(70, 4, 40);
        crown(70);
        var child = add(71, 3, 10, -1, 70);
        var principal = add(72, 3, 40);
        // With post 2 instead of 1 nobody hosts. Not even the outsider's loyalty of 90 helps,
        // although the next test lets a loyal stranger bury someone else.
        principal.pjob = consort ? 1 : 2;
        principal.pos = 5;
        loyal(outsider, 71, 90);
        dns.cpjobnum();

        child.dead(99, false);

        int[] funeral = [11, 72, 71];
        Assert.Equal(consort ? funeral : [], dns.partycontent);
        Assert.Empty(dns.apply[2]);
        Assert.Contains([858, 14, 71], Folk.Records(queen));
    }

    [Fact]
    public void Without_kin_to_host_the_most_loyal_grown_person_does()
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        add(70, 3, 17);
        add(71, 3, 30);
        add(72, 3, 30);
        // The two most loyal are both passed over: 70 is only 17 years old and the ruler does not
        // host. Of the two left, equal at 60, the earlier one is chosen.
        loyal(70, wifefa, 90);
        loyal(71, wifefa, 60);
        loyal(72, wifefa, 60);
        loyal(ruler, wifefa, 99);

        p(wifefa).dead(99, false);

        Assert.Equal([11, 71, wifefa], dns.partycontent);
    }

    [Theory]
    [InlineData(19, true)]
    [InlineData(22, false)]
    [InlineData(85, false)]
    public void Rebels_and_foreign_courtiers_have_no_funeral(int pjob, bool held)
    {
        Start();
        dns.rnd = new FixedRandom(0.5f);
        crown(ruler);
        p(wifefa).pjob = pjob;
        // A loyal host is ready in each case, so the dead man's post alone decides: 19 gets a
        // funeral, 22 and 85 do not.
        loyal(wife, wifefa, 5);
        p(wife).eff = 10;

        p(wifefa).dead(99, false);

        Assert.Equal(held, dns.partycontent.Length > 0);
    }

    [Theory]
    [InlineData(0, false, false, 0, 0.0016666667f)]
    [InlineData(3, false, false, 0, 0.0016666667f)]
    [InlineData(4, false, false, 0, 0.0015741f)]
    [InlineData(12, false, false, 0, 0.00083333f)]
    [InlineData(13, false, false, 0, 0.00081373f)]
    [InlineData(46, false, false, 0, 0.00016667f)]
    [InlineData(47, false, false, 0, 0.0095f)]
    [InlineData(100, false, false, 0, 0.407f)]
    [InlineData(45, true, false, 0, 0.00018627f)]
    [InlineData(46, true, false, 0, 0.10016667f)]
    [InlineData(30, false, true, 0, -0.01951961f)]
    [InlineData(30, false, true, 3, 0.00048039f)]
    public void The_monthly_risk_by_age_frailty_and_the_capitals_physicians(int age, bool frail, bool physicians, int pos, float rate)
    {
        Start();
        dns.flags["pro20"] = physicians;
        var x = add(70, 3, age);
        x.pos = pos;
        if (frail) x.tags.Add(0);
        // The expected values fit straight lines: 1/600 up to age 3, falling to 1/1200 at 12 and
        // 1/6000 at 46, so age 30 gives 1/1200 - 18/51000 = 0.00048. From 47 to 100 they rise by
        // 0.0075 a year on average. Frailty adds 0.1 at 46 but nothing at 45. Physicians take off
        // 0.02 at place 0 only, and the result may fall below zero.
        Assert.Equal(rate, x.deathrate(), 1e-6f);
        // while the works are under way the capital gains nothing yet
        dns.ints["waitpro20"] = 1;
        Assert.Equal(age == 30 ? 0.00048039f : rate, x.deathrate(), 1e-6f);
    }
}
