/*
 * Checks the coordination and efficiency of departments, governors and commanders, and the money,
 * people and growth that provinces draw from them. Offices are filled through staff or add, then
 * crown() is called and the factors are read by unit code: small numbers are departments, 101 is
 * the governor of province 1 and 201 the commander holding office 2100. Population, flags and
 * waiting months are written straight into the shared dns stores.
 */
using Dynasty;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

public class ProvinceTests
{
    public ProvinceTests() => Reset();

    [Fact]
    public void A_loyal_full_department_is_fully_coordinated_and_efficient()
    {
        staff(4, 100, 100);
        crown();
        Assert.Equal(1f, dns.getofficeco(4));
        Assert.Equal(1f, dns.getofficeeff(4));
    }

    [Fact]
    public void Vacancies_weigh_on_coordination_and_cut_efficiency()
    {
        // offices 48, 49, 50 and 58 carry half the department's weighted seats
        staff(4, 100, 80, o => o is 48 or 49 or 50 or 58);
        crown();
        Assert.Equal(0.5f, dns.getofficeco(4), 3);
        // Skill 80 on half the weighted seats would give 0.4; the vacancies cut that further by a
        // factor of 0.7, to 0.28.
        Assert.Equal(0.28f, dns.getofficeeff(4), 3);
    }

    [Fact]
    public void Military_offices_are_judged_by_the_second_skill_without_the_vacancy_cut()
    {
        staff(11, 100, 60, o => o == 165);
        crown();
        // The single empty seat only takes its own small weight away, so the result stays close to
        // the 0.6 of the filled ones.
        Assert.Equal(0.58f, dns.getofficeeff(11), 3);
    }

    [Fact]
    public void The_honorary_head_of_the_chancellery_weighs_nothing()
    {
        staff(1, 100, 50, o => o == 11);
        crown();
        Assert.Equal(1f, dns.getofficeco(1));
        Assert.Equal(0.5f, dns.getofficeeff(1), 3);
    }

    [Fact]
    public void Realm_factors_rest_on_the_three_central_departments()
    {
        crown();
        // An empty central department still counts 0.3 for use, while department 5 falls to 0.
        Assert.Equal(0.3f, dns.getofficecoforuse(2), 3);
        Assert.Equal(0f, dns.getofficecoforuse(5));
        staff(1, 130, 100);
        staff(2, 130, 100);
        staff(3, 130, 100);
        crown();
        Assert.Equal(1f, dns.getofficecoforuse(2));
        Assert.Equal(1f, dns.getofficeeffforuse(3), 3);
    }

    [Fact]
    public void Governors_and_commanders_count_alone()
    {
        var governor = add(5, job: 300);
        // The index 1 is the ruler's id. A loyalty of 50 yields a coordination of 0.8, and the
        // skill of 72.5 below counts as 72.
        governor.loyalty[1] = 50;
        governor.skill0 = 72.5f;
        add(6, job: 2100).skill1 = 40;
        crown();
        Assert.Equal(0.8f, dns.getofficeco(101), 3);
        Assert.Equal(0.72f, dns.getofficeeff(101), 3);
        Assert.Equal(0.4f, dns.getofficeeff(201), 3);
        Assert.Equal(0f, dns.getofficeco(102));
        Assert.Equal(0f, dns.getofficecoforuse(102));
        Assert.All(new[] { 0, 12, 50, 99 }, t => Assert.Equal((0f, 0f), (dns.getofficeco(t), dns.getofficeeff(t))));
    }

    [Fact]
    public void Money_and_people_of_a_province_keep_their_floors()
    {
        dns.ints["provpopu3"] = 100000;
        crown();
        // nobody in office: both coordination halves and the efficiency share sit on their floor of 0.3
        Assert.Equal(9000, dns.getprovmoney(3));
        // Money meets the floor twice, 100000 * 0.3 * 0.3 = 9000, and people once, 100000 * 0.3 =
        // 30000.
        Assert.Equal(30000, dns.getpropeo(3));
        dns.flags["prov3s0"] = true;
        // The flag adds nothing while waiting months remain; at 0 the income rises by a tenth,
        // from 9000 to 9900.
        dns.ints["waitprov3s0"] = 2;
        Assert.Equal(9000, dns.getprovmoney(3));
        dns.ints["waitprov3s0"] = 0;
        Assert.Equal(9900, dns.getprovmoney(3));
    }

    [Theory]
    [InlineData(3, -1f, false, -10)]
    [InlineData(3, 50f, false, 0)]
    [InlineData(3, 100f, false, 10)]
    [InlineData(8, 72f, true, 6)]
    [InlineData(3, 72f, true, 4)]
    [InlineData(4, 29f, true, -2)]
    public void Growth_follows_the_governors_skill_and_the_border_trade(int prov, float skill, bool trade, int growth)
    {
        // A negative skill leaves the post empty, which gives -10. Otherwise the numbers follow
        // (skill - 50) / 5 without the fraction: 72 gives 4 and 29 gives -4. With both trade flags
        // set, provinces 8 and 4 gain 2 more and end at 6 and -2, while province 3 stays at 4.
        if (skill >= 0) add(5, job: 200 + 100 * prov).skill0 = skill;
        dns.flags["kingdom0s0"] = trade;
        dns.flags["kingdom1s0"] = trade;
        crown();
        Assert.Equal(growth, dns.getpropeoadd(prov));
    }
}
