using Dynasty;

namespace Dynasty.Game.Tests.State;

public class OfficeTableTests
{
    public OfficeTableTests() => Court.Reset();

    [Fact]
    public void A_second_build_leaves_the_same_tables()
    {
        var before = dns.jobstate.ToDictionary(e => e.Key, e => e.Value.ToArray());
        dns.setjobstate();
        dns.setjobstate();
        Assert.Equal(180, dns.jobstate.Count);
        Assert.Equal(35, dns.pjobstate.Count);
        Assert.All(before, e => Assert.Equal(e.Value, dns.jobstate[e.Key]));
        Assert.All(dns.jobstate.Values, row => Assert.Equal(5, row.Length));
        Assert.All(dns.pjobstate.Values, row => Assert.Equal(4, row.Length));
    }

    [Fact]
    public void The_tree_holds_each_court_office_of_the_table_once()
    {
        var inTree = dns.jobc.SelectMany(d => d).SelectMany(r => r).ToList();
        Assert.Empty(dns.jobc[0]);
        Assert.Equal(12, dns.jobc.Length);
        Assert.Equal(14, dns.jobc[11][^1].Length);
        Assert.Equal(inTree.Count, inTree.Distinct().Count());
        Assert.All(inTree, o => Assert.True(dns.jobstate.ContainsKey(o), $"office {o} has no row"));
        var courtRows = dns.jobstate.Keys.Where(k => k is >= 11 and < 200 && k is not (76 or 199));
        Assert.Equal(courtRows.Order(), inTree.Order());
    }

    [Fact]
    public void No_office_outranks_its_department_head_and_the_other_tables_name_real_offices()
    {
        for (var t = 1; t < dns.jobc.Length; t++)
        {
            var headLevel = dns.jobstate[dns.jobc[t][0][0]][0];
            Assert.All(dns.jobc[t].Skip(1).SelectMany(r => r), o => Assert.True(dns.jobstate[o][0] >= headLevel, $"office {o} of department {t}"));
        }
        Assert.All(dns.minister.Concat(dns.gover), o => Assert.True(dns.jobstate.ContainsKey(dns.rejobstate(o)), $"office {o}"));
        Assert.All(dns.gover, o => Assert.InRange(dns.getjobt(o), 1, 3));
        Assert.All(dns.marrypjob0.Concat(dns.marrypjob1).Concat(dns.wifepjob), t => Assert.True(dns.pjobstate.ContainsKey(t), $"title {t}"));
    }

    [Theory]
    [InlineData(300, 200)]
    [InlineData(1100, 200)]
    [InlineData(2100, 2000)]
    [InlineData(2000, 2000)]
    public void Provinces_and_armies_share_one_row_per_post(int office, int row)
    {
        Assert.Same(dns.jobstate[row], dns.jobstate[dns.rejobstate(office)]);
    }

    [Fact]
    public void A_provincial_post_without_a_row_stays_without_one()
    {
        Assert.Equal(245, dns.rejobstate(345));
        Assert.False(dns.jobstate.ContainsKey(245));
    }
}
