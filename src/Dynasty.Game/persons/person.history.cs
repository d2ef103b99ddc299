namespace Dynasty;

public partial class person
{
    /// <summary>Writes one history record [owner, year, month, code, arguments…] for this person.</summary>
    public void addhistory(int[] list)
    {
        var record = new int[3 + list.Length];
        list.CopyTo(record, 3);
        record[0] = id;
        var year = dns.ints["year"];
        record[1] = year == 0 ? 1 : year;
        record[2] = dns.ints["month"];
        history.Add(record);
        dns.allhistory.Add(record);
        dns.saveinfohistory.Add((int[])record.Clone());
    }
}
