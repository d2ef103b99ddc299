namespace Dynasty;

// The turn of the year: the income box, then the expenditure box; dismissing each books it into the
// treasury and counts the tribute terms down a year. An empty treasury ends in bankruptcy.
public partial class root
{
    /// <summary>Shows the year's income; the chain goes on by name.</summary>
    public virtual void showyearmoney() =>
        showenterwithrect(dns.af["yearin"] + "\n\n" + dns.helps["yearin"], "showyearmoney1");

    /// <summary>The year-end box with a long text; dismissing it calls <paramref name="func"/> by name.</summary>
    public virtual void showenterwithrect(string text, string func)
    {
        var t0 = openlong("enterwithrect", text);
        var bt = bindyes(t0, "Image/enterbt", "enterbt", func, null);
        autoclose(t0, bt, func);
    }

    /// <summary>Books the income, counts down the tribute received and shows the expenditure.</summary>
    public void showyearmoney1()
    {
        money += dns.ints["yearin"];
        counttribute("rkingdom");
        showenterwithrect(dns.af["yearout"] + "\n\n" + dns.helps["yearout"], "showyearmoney2");
    }

    /// <summary>Books the expenditure, counts down the tribute paid, and goes on to the month's wrap-up.</summary>
    public void showyearmoney2()
    {
        var pay = dns.ints["yearout"];
        money = money >= pay ? money - pay : 0;
        counttribute("kingdom");
        if (money < 1)
        {
            dns.addevent([51]);
            if (dns.persons.TryGetValue(dns.kingid, out var king)) king.addhistory([451]);
        }
        shownext2();
    }

    // A term that runs out leaves its yearly amount at 0, so later reckonings drop it.
    private static void counttribute(string prefix)
    {
        for (var k = 0; k < 2; k++)
        {
            var time = prefix + dns.digits(k) + "time";
            if (dns.ints[time] < 1) continue;
            dns.ints[time]--;
            if (dns.ints[time] == 0) dns.ints[prefix + dns.digits(k) + "m"] = 0;
        }
    }
}
