/*
 * Checks the lookups over offices: normalised ids, level and power, staffing, departments, heads,
 * and who a person answers to. Most cases register people through Court and call crown to rebuild
 * the indexes, then compare ids in exact order. The rebuild also recomputes power, so cases that
 * depend on eff assign it afterwards.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class OfficeQueryTests
{
    public OfficeQueryTests() => Reset();

    [Theory]
    [InlineData(37, 37)]
    [InlineData(412, 212)]
    [InlineData(1199, 299)]
    [InlineData(2105, 2005)]
    [InlineData(-3, -3)]
    public void Normalised_office_ids(int job, int normal)
    {
        // Provincial ids share one set of rows: 412 and 1199 keep their last two digits on a base
        // of 200, giving 212 and 299. 2105 comes down to 2005 in the same way, while small and
        // negative ids pass unchanged.
        Assert.Equal(normal, dns.rejobstate(job));
    }

    [Fact]
    public void Level_and_effect_come_from_the_row_of_the_normalised_office()
    {
        Assert.All(new[] { 0, 1, 6, 10, -2 }, j => Assert.Equal((0, 0), (dns.getjobl(j), dns.getjobe(j))));
        // 500 is read through row 200 and 2100 through row 2000.
        Assert.Equal((3, 400), (dns.getjobl(500), dns.getjobe(500)));
        Assert.Equal((2, 900), (dns.getjobl(2100), dns.getjobe(2100)));
        Assert.Equal((2, 550), (dns.getjobl(12), dns.getjobe(12)));
        // an army post the table lacks is the caller's error
        Assert.Throws<KeyNotFoundException>(() => dns.getjobl(2105));
    }

    [Theory]
    [InlineData(0, 0, 3, 200)]
    [InlineData(0, 0, 0, 1)]
    [InlineData(0, 13, 3, 650)]
    [InlineData(0, 13, 0, 451)]
    [InlineData(402, 0, 5, 180)]
    [InlineData(12, 80, 2, 1550)]
    [InlineData(2, 7, 0, 800)]
    [InlineData(-1, 0, 0, 0)]
    public void Power_of_office_title_and_bare_level(int job, int pjob, int jobl, int eff)
    {
        // Title 13 adds 450 to the bare level: level 3 is worth 200 and gives 650, level 0 is
        // worth 1 and gives 451. Office 12 has 550 of its own, and title 80 brings it to 1550.
        Assert.Equal(eff, dns.jobeff(job, pjob, jobl));
    }

    [Fact]
    public void Staffing_counts_holders_against_seats()
    {
        // Replaces the holders of an office by the given number of made-up ids and returns the
        // shortage, from 4 for nobody down to 0 for fully staffed.
        int shortOf(int office, int holders)
        {
            dns.jobp[office] = Enumerable.Range(100, holders).ToHashSet();
            return dns.jobshort(office);
        }
        Assert.Equal([4, 3, 3, 2, 2, 0], new[] { 0, 1, 2, 3, 5, 6 }.Select(n => shortOf(20, n)));
        Assert.Equal([4, 0], new[] { 0, 1 }.Select(n => shortOf(12, n)));
        Assert.Equal([4, 1], new[] { 0, 3 }.Select(n => shortOf(9, n)));
        dns.jobp.Clear();
        // An office without an entry counts as empty, and asking for its holders gives an empty
        // set, not an exception.
        Assert.Equal(4, dns.jobshort(317));
        Assert.Empty(dns.jobp[317]);
    }

    [Fact]
    public void Departments_of_offices()
    {
        Assert.Equal((1, 2, 3, 11, 11), (dns.getjobt(11), dns.getjobt(36), dns.getjobt(45), dns.getjobt(153), dns.getjobt(161)));
        Assert.All(new[] { 0, 9, 76, 199, 300, 2000 }, j => Assert.Equal(-1, dns.getjobt(j)));
        // the answers are kept by office, yet a department or the whole table replaced is seen at once
        dns.jobc = [[[36]], [[11], [76, 11]]];
        Assert.Equal((0, 1, 1, -1), (dns.getjobt(36), dns.getjobt(11), dns.getjobt(76), dns.getjobt(45)));
        // Replaces one department inside the same outer table, so comparing the outer table alone
        // would not notice the change.
        dns.jobc[0] = [[45]];
        Assert.Equal((0, -1), (dns.getjobt(45), dns.getjobt(36)));
    }

    [Fact]
    public void Department_members_in_row_order_and_provincial_blocks()
    {
        add(5, job: 13);
        add(6, job: 12);
        add(7, job: 14).live = false;
        add(8, job: 320);
        add(9, job: 300);
        add(10, job: 400);
        crown();
        dns.persons[7].live = false;
        // Order follows the office table, not the ids: office 12 precedes 13, so person 6 comes
        // before 5. The dead holder of 14 is left out.
        Assert.Equal([6, 5], dns.getdepart(1));
        // The block of 300 takes in 320 but not 400, which starts the next one.
        Assert.Equal([9, 8], dns.getdepart(300));
        Assert.Empty(dns.getdepart(12));
        Assert.Empty(dns.getdepart(199));
    }

    [Fact]
    public void Holders_straight_from_the_index_may_repeat_with_the_central_departments()
    {
        add(5, job: 12);
        add(6, job: 22);
        add(7, job: 48);
        add(8, job: 58);
        crown();
        // The first flag narrows the department to its leading offices and drops person 6 in
        // office 22. The second appends the central holders without removing duplicates, hence
        // person 5 twice for department 1.
        Assert.Equal([5, 6], dns.rejobtp(1, false, false));
        Assert.Equal([5], dns.rejobtp(1, true, false));
        Assert.Equal([5, 5], dns.rejobtp(1, true, true));
        Assert.Equal([7, 5], dns.rejobtp(4, true, true));
        Assert.Equal([5], dns.rejobtp0());
    }

    [Fact]
    public void A_head_is_drawn_among_the_head_offices()
    {
        add(5, job: 140);
        add(6, job: 153);
        add(7, job: 300);
        crown();
        // Draw 1 picks the holder of 153 and draw 0 the holder of 140. A department without a head
        // gives -1, as does one whose head has left.
        dns.rnd = new ScriptedRandom(strict: true).ThenInts(1, 0, 0);
        Assert.Equal(6, dns.getjobtboss(11));
        Assert.Equal(5, dns.getjobtboss(11));
        Assert.Equal(-1, dns.getjobtboss(2));
        Assert.Equal(7, dns.getjobtboss(300));
        dns.persons[7].leave = true;
        Assert.Equal(-1, dns.getjobtboss(300));
    }

    [Fact]
    public void A_person_answers_to_the_strongest_elder_it_does_not_despise()
    {
        var child = add(10, age: 12);
        add(20);
        add(21, sex: 4);
        child.fa = 20;
        child.mo = 21;
        crown();
        // the rebuild recomputes power, so the powers are set after it
        (dns.persons[20].eff, dns.persons[21].eff, child.eff) = (500, 300, 10);
        Assert.Equal(20, dns.getboss(10));
        // A loyalty of -30 is already low enough to rule an elder out, so the choice falls to the
        // mother. With both ruled out the child answers to itself, and an unknown id is returned
        // as given.
        child.loyalty[20] = -30;
        Assert.Equal(21, dns.getboss(10));
        child.loyalty[21] = -40;
        Assert.Equal(10, dns.getboss(10));
        Assert.Equal(999, dns.getboss(999));
    }

    [Fact]
    public void Grandparents_count_on_the_side_of_the_surname()
    {
        var child = add(10, age: 12);
        var father = add(20);
        var mother = add(21, sex: 4);
        child.fa = 20;
        child.mo = 21;
        add(30);
        add(31, sex: 4);
        add(40);
        add(41, sex: 4);
        (father.fa, father.mo, mother.fa, mother.mo) = (30, 31, 40, 41);
        crown();
        foreach (var (id, eff) in new[] { (30, 50), (31, 40), (40, 90), (41, 80) }) dns.persons[id].eff = eff;
        // The mother's father has more power, 90 against 50, but the child is on the father's
        // side, so 30 is chosen.
        Assert.Equal(30, dns.getboss(10));
        // Now the child shares its surname with the mother and not with the father, so her parents
        // count, and 40 with 90 beats 41 with 80. Once the father has it too, his side takes
        // precedence again.
        child.namel = mother.namel = 7;
        Assert.Equal(40, dns.getboss(10));
        father.namel = 7;
        Assert.Equal(30, dns.getboss(10));
    }

    [Fact]
    public void The_ruler_is_never_a_boss_but_may_be_its_own()
    {
        var child = add(10, age: 12);
        child.fa = 1;
        var king = crown();
        // Far more power than the child has, so the ruler is passed over for the office and not
        // for weakness.
        king.eff = 2000;
        Assert.Equal(10, dns.getboss(10));
        Assert.Equal(1, dns.getboss(1));
    }

    [Fact]
    public void The_head_of_a_family_is_its_mightiest_adult_but_the_ruler()
    {
        var ego = add(10, age: 30);
        add(11, sex: 4, age: 55);
        add(12, age: 12);
        ego.fa = 1;
        ego.mo = 11;
        ego.cds.Add(12);
        var king = add(1, age: 60);
        king.cds.Add(10);
        dns.persons[11].cds.Add(10);
        crown();
        // The ruler with 5000 is excluded, and so is the twelve-year-old with 900. That leaves 300
        // against 50, and person 11 is the head until death hands it to person 10.
        foreach (var (id, eff) in new[] { (1, 5000), (10, 50), (11, 300), (12, 900) }) dns.persons[id].eff = eff;
        Assert.Equal(11, dns.getbigboss(10));
        dns.persons[11].live = false;
        Assert.Equal(10, dns.getbigboss(10));
    }

    [Theory]
    [InlineData(85, 15, true)]
    [InlineData(95, 15, true)]
    [InlineData(0, 14, false)]
    [InlineData(-1, 30, false)]
    [InlineData(20, 30, false)]
    [InlineData(9, 30, false)]
    [InlineData(19, 30, false)]
    [InlineData(81, 30, false)]
    [InlineData(96, 30, false)]
    [InlineData(11, 30, true)]
    public void Who_may_be_given_an_office(int pjob, int age, bool can)
    {
        add(5, age: age, pjob: pjob);
        // 15 is the youngest age accepted, as 14 fails without any title. Titles 85, 95 and 11
        // allow an office, while neighbouring ones such as 81 and 96 do not.
        Assert.Equal(can, dns.cansetjob(5));
    }

    [Fact]
    public void Servants_visible_pregnancies_and_overbearing_officials_take_no_office()
    {
        add(5, job: 9);
        add(6).tags.Add(18);
        add(7).isbahu = true;
        // Each person has one obstacle, so each rule is tested apart from the others: office 9,
        // tag 18 and isbahu.
        Assert.All(new[] { 5, 6, 7 }, id => Assert.False(dns.cansetjob(id)));
    }

    [Theory]
    [InlineData(12, 0, true)]
    [InlineData(12, 1, false)]
    [InlineData(22, 1, true)]
    [InlineData(22, 2, true)]
    [InlineData(0, 2, false)]
    [InlineData(12, 3, false)]
    public void A_married_persons_office_for_the_costume(int job, int type, bool fits)
    {
        var p = add(5, job: job);
        add(6, sex: 4).par = 5;
        p.par = 6;
        // The type selects which offices fit: 12 goes with type 0, and 22 with types 1 and 2.
        Assert.Equal(fits, dns.checkwifejob(5, type));
        p.waitm = 3;
        Assert.False(dns.checkwifejob(5, type));
        // Cleared again so that the last check rests on the dead spouse and not on waitm.
        p.waitm = 0;
        dns.persons[6].live = false;
        Assert.False(dns.checkwifejob(5, type));
    }
}
