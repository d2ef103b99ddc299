/*
 * Checks which accused dns.checkonls finds with one case in each of four queues. With h true,
 * accused 8 and 9 in queues 0 and 1 are missed while 10 and 11 are found; accuser 5 does not
 * count.
 */
using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Petitions;

public class CaseQueryTests
{
    public CaseQueryTests()
    {
        TestWorld.Reset();
        // [months, charge, accuser, accused]
        dns.cases[0].Add([2, 1, 5, 8]);
        dns.cases[1].Add([2, 3, 5, 9]);
        dns.cases[2].Add([2, 7, 5, 10]);
        dns.cases[3].Add([2, 11, 5, 11]);
    }

    [Theory]
    [InlineData(8, false, true)]
    [InlineData(8, true, false)]
    [InlineData(9, true, false)]
    [InlineData(10, true, true)]
    [InlineData(11, true, true)]
    [InlineData(5, false, false)]
    public void Finds_the_accused_of_a_case(int pid, bool h, bool onls)
    {
        Assert.Equal(onls, dns.checkonls(pid, h));
    }
}
