namespace Dynasty;

/// <summary>A place on the office chart: a department title or an office box, in the chart's local units (y upward).</summary>
public readonly record struct JobMapItem(int id, int x, int y);

/// <summary>The office chart laid out: one title per department, one box per office, and the chart's size.</summary>
public sealed record JobMapLayout(List<JobMapItem> titles, List<JobMapItem> boxes, int width, int height);

/// <summary>The office chart of the court, its labels and shares, dismissal, and the office picker of the form.</summary>
public partial class addp
{
    private const int columnstep = 330, seatheight = 50, rowgap = 115, columngap = 390;

    /// <summary>
    /// Single-office rows at the head of a department are centred over its widest row; other rows run left
    /// to right; each department starts right of the rightmost box of those before it.
    /// </summary>
    public static JobMapLayout setjobmap()
    {
        var titles = new List<JobMapItem>();
        var boxes = new List<JobMapItem>();
        int b = -370, maxx = -370, miny = 0;
        for (var i = 1; i < dns.jobc.Length; i++)
        {
            var rows = dns.jobc[i];
            var widest = rows.Max(r => r.Length);
            var heads = rows.TakeWhile(r => r.Length == 1).Count();
            var centre = b + columngap + (int)Math.Floor((columnstep * widest - 30) / 2.0);
            titles.Add(new JobMapItem(i, centre - 160, -24));
            var y = -127;
            for (var k = 0; k < rows.Length; k++)
            {
                for (var l = 0; l < rows[k].Length; l++)
                {
                    var x = k < heads ? centre - 150 : b + columngap + columnstep * l;
                    boxes.Add(new JobMapItem(rows[k][l], x, y));
                    maxx = Math.Max(maxx, x);
                }
                var height = Math.Max(0, rows[k].Max(n => dns.jobstate[n][3] * seatheight - seatheight));
                y -= height + rowgap;
                miny = Math.Min(miny, y);
            }
            b = maxx;
        }
        return new JobMapLayout(titles, boxes, maxx + 320, 74 - miny);
    }

    /// <summary>Office name, level, and holders against seats.</summary>
    public static string rejobbtt(int n)
    {
        var row = dns.jobstate[n];
        return af[dns.numkey("job", n)] + " " + af[dns.numkey("n", row[0])] + af["pin"] + " "
            + dns.digits(dns.jobp[n].Count) + "/" + dns.digits(row[3]);
    }

    /// <summary>A holder's line on the chart: name, first skill and loyalty toward the ruler as stored.</summary>
    public static string jnametext(int h)
    {
        var p = dns.persons[h];
        return rename(h) + " " + af["skill0"] + dns.digits((int)p.skill0) + " " + af["loyalty"] + dns.digits(p.getloyalty(dns.kingid));
    }

    /// <summary>
    /// The department's name with how much of its full strength its holders' skill and loyalty toward
    /// person 1 make up, each weighted by the office's effect; a department of no weight shows 0.
    /// </summary>
    public static string cjobtitle(int i)
    {
        float w = 0f, skill = 0f, loyal = 0f;
        foreach (var n in dns.jobc[i].SelectMany(r => r))
        {
            var row = dns.jobstate[n];
            float e = row[1];
            w += row[3] * e * 100f;
            foreach (var h in dns.jobp[n])
            {
                var p = dns.persons[h];
                skill += p.skill0 * e;
                loyal += e * p.getloyalty(1);
            }
        }
        var skillshare = w == 0f ? 0 : (int)(skill / w * 100f);
        var loyalshare = w == 0f ? 0 : (int)(loyal / w * 100f);
        return af[dns.numkey("jobt", i)] + "\n" + af["joba0"] + dns.digits(skillshare) + "% " + af["joba1"] + dns.digits(loyalshare) + "%";
    }

    /// <summary>Dismisses a holder from the chart: no office, and out of the office's holders until the next rebuild.</summary>
    public static void dismiss(int h, int n)
    {
        dns.persons[h].job = 0;
        dns.jobp[n].Remove(h);
    }

    /// <summary>
    /// The offices the picker offers, with their labels: court offices up to 148 with a free seat or no
    /// fixed seats, then every vacant provincial governorship and army command. The throne is offered to
    /// person 1 only: a new game makes her the ruler, and anyone else given it here would rule in her place.
    /// </summary>
    public List<(int id, string text)> choosejob()
    {
        cjobnum();
        var list = new List<(int, string)>();
        foreach (var (n, row) in dns.jobstate)
        {
            if (n == 1 && infoid != 1) continue;
            if (n <= 148 && (row[3] == 0 || dns.jobp[n].Count < row[3]))
                list.Add((n, af[dns.numkey("job", n)] + " " + dns.digits(row[0])));
        }
        for (var p = 1; p <= 9; p++) vacant(list, 200 + 100 * p, "province", p, 200);
        for (var j = 0; j <= 1; j++) vacant(list, 2000 + 100 * j, "army", j, 2000);
        return list;
    }

    private static void vacant(List<(int, string)> list, int n, string place, int k, int post)
    {
        if (!dns.jobp.TryGetValue(n, out var set) || set.Count == 0)
            list.Add((n, af[dns.numkey(place, k)] + af[dns.numkey("job", post)]));
    }

    /// <summary>Gives the current person an office from the picker; other holders stay.</summary>
    public void pickjob(int n)
    {
        if (current is { } p) p.job = n;
    }
}
