/*
 * Holds the static office and title tables of dns against each other once Court.Reset() has put
 * the state back. jobstate keeps rows by row key, jobc arranges the court offices by department
 * and row, and rejobstate turns a post number into the key of the row it uses. The tests compare
 * these views in both directions, so a court office added to one table must also be added to the
 * other and to the list kept here.
 */
using Dynasty;

namespace Dynasty.Game.Tests.State;

public class OfficeTableTests
{
    public OfficeTableTests() => Court.Reset();

    [Fact]
    public void A_second_build_leaves_the_same_tables()
    {
        // Each row is copied with ToArray, because a rebuild that wrote into the existing arrays
        // would otherwise change both sides of the comparison.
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
        // Row keys from 11 to 198 except 76 are the court offices. Sorting both sides makes the
        // next check work both ways: an office missing from the tree fails it, and so does one
        // without a court row.
        var courtRows = dns.jobstate.Keys.Where(k => k is >= 11 and < 200 && k is not (76 or 199));
        Assert.Equal(courtRows.Order(), inTree.Order());
    }

    // The department and row (0 = head row) the office table gives each court office.
    private const string departmentrows =
        "11:1.0 12:1.1 13:1.1 14:1.2 15:1.2 16:1.3 17:1.3 18:1.4 19:1.4 20:1.5 21:1.5 22:1.6 23:1.6 24:2.0 " +
        "25:2.1 26:2.2 27:2.3 28:2.4 29:2.5 30:2.6 31:2.5 32:2.6 33:2.5 34:2.6 35:2.5 36:2.5 37:3.0 38:3.1 " +
        "39:3.4 40:3.5 41:3.6 42:3.2 43:3.3 44:3.5 45:3.6 46:3.5 47:3.6 48:4.0 49:4.1 50:4.2 51:4.3 52:4.2 " +
        "53:4.3 54:4.2 55:4.3 56:4.2 57:4.3 58:4.4 59:4.4 60:4.4 61:4.4 62:6.0 63:6.1 64:6.2 65:6.3 66:6.2 " +
        "67:6.3 68:6.2 69:6.3 70:6.2 71:6.3 72:6.4 73:6.4 74:6.4 75:6.4 77:9.0 78:9.1 79:9.2 80:9.3 81:9.2 " +
        "82:9.3 83:9.2 84:9.3 85:9.2 86:9.3 87:9.4 88:9.4 89:9.4 90:9.4 91:5.0 92:5.1 93:5.2 94:5.3 95:5.2 " +
        "96:5.3 97:5.2 98:5.3 99:5.2 100:5.3 101:5.4 102:5.4 103:5.4 104:5.4 105:7.0 106:7.1 107:7.2 108:7.3 " +
        "109:7.2 110:7.3 111:7.2 112:7.3 113:7.2 114:7.3 115:7.4 116:7.4 117:7.4 118:7.4 119:8.0 120:8.1 " +
        "121:8.2 122:8.3 123:8.2 124:8.3 125:8.2 126:8.3 127:8.2 128:8.3 129:8.4 130:8.4 131:8.4 132:8.4 " +
        "133:10.0 134:10.1 135:10.2 136:10.3 137:10.4 138:10.2 139:10.2 140:11.0 141:11.1 142:11.2 143:11.3 " +
        "144:11.5 145:11.5 146:11.5 147:11.5 148:11.5 149:11.4 150:11.4 151:11.5 152:11.5 153:11.0 154:11.1 " +
        "155:11.2 156:11.3 157:11.5 158:11.5 159:11.5 160:11.5 161:11.5 162:11.4 163:11.4 164:11.5 165:11.5";

    [Fact]
    public void Each_office_sits_in_the_department_row_its_table_row_names()
    {
        // An entry such as 25:2.1 becomes the numbers 25, 2 and 1 and asks for office 25 in
        // jobc[2][1]. The equal counts catch an office that sits in the tree but is missing from
        // the list.
        var placed = departmentrows.Split(' ').Select(e => e.Split(':', '.').Select(int.Parse).ToArray()).ToList();
        Assert.Equal(dns.jobc.Sum(d => d.Sum(r => r.Length)), placed.Count);
        Assert.All(placed, e => Assert.Contains(e[0], dns.jobc[e[1]][e[2]]));
    }

    [Fact]
    public void No_office_outranks_its_department_head_and_the_other_tables_name_real_offices()
    {
        for (var t = 1; t < dns.jobc.Length; t++)
        {
            // Column 0 of a row is the level, where a smaller number ranks higher. The first
            // office of row 0 sets the mark, and Skip(1) leaves the whole head row out of the
            // comparison.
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
        // The same array object is required, not just equal numbers: 300 and 1100 both lead to row
        // 200, while 2000 maps to itself.
        Assert.Same(dns.jobstate[row], dns.jobstate[dns.rejobstate(office)]);
    }

    [Fact]
    public void A_provincial_post_without_a_row_stays_without_one()
    {
        // 345 keeps its last two digits and becomes 245, a key the table lacks, so the result of
        // rejobstate can't be used as an index without a check.
        Assert.Equal(245, dns.rejobstate(345));
        Assert.False(dns.jobstate.ContainsKey(245));
    }
}
