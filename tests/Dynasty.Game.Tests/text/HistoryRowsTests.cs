using Dynasty;

namespace Dynasty.Game.Tests.text;

public class HistoryRowsTests
{
    [Fact]
    public void Packaged_rows_cover_every_code()
    {
        Assert.Equal(907, historytable.codes.Count);
    }
}
