using System.Globalization;

namespace Dynasty;

/// <summary>The partner, foster parent and feelings pickers of the current person, and the prestige pass.</summary>
public partial class addp
{
    /// <summary>Who may become the current person's partner: a possible lover who has no partner, living or dead.</summary>
    public List<int> choosepar()
    {
        if (current is not { } p) return [];
        return dns.persons.Values.Where(q => p.checkcanlove(q.id, false) && q.par == -1).Select(q => q.id).ToList();
    }

    /// <summary>Pairs the current person with another; a former partner is set free.</summary>
    public void pickpar(int k)
    {
        if (current is not { } p) return;
        if (p.par != -1) dns.persons[p.par].par = -1;
        p.par = k;
        dns.persons[k].par = p.id;
    }

    /// <summary>Who may foster the current person: anyone strictly older.</summary>
    public List<int> choosema()
    {
        if (current is not { } p) return [];
        return dns.persons.Values.Where(q => p.age < q.age).Select(q => q.id).ToList();
    }

    public void pickma(int k)
    {
        if (current is not { } p) return;
        if (p.ma != -1) dns.persons[p.ma].apps.Remove(p.id);
        p.ma = k;
        dns.persons[k].apps.Add(p.id);
    }

    /// <summary>The current person's loyalty toward everyone else, as the feelings list shows it.</summary>
    public List<(int id, int loyalty)> editfeel()
    {
        if (current is not { } p) return [];
        return dns.persons.Keys.Where(k => k != p.id).Select(k => (k, p.getloyalty(k))).ToList();
    }

    /// <summary>Writes the typed feelings through the loyalty rule; a 0 or a field that is no whole number writes nothing.</summary>
    public void savefeel(IEnumerable<(int id, string text)> rows)
    {
        if (current is not { } p) return;
        foreach (var (k, text) in rows)
        {
            if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) || v == 0) continue;
            p.setloyalty(k, v, true, true);
        }
    }

    /// <summary>Prestige for everyone from age and skills, with two small random terms.</summary>
    public void setpre()
    {
        foreach (var p in dns.persons.Values) drawpre(p);
    }

    private static void drawpre(person p)
    {
        var a = (int)(dns.rnd.Range(-10, 10) + 0.3f * p.age);
        var b = (int)(dns.rnd.Range(-10, 10) + 0.3f * (p.skill0 + p.skill1));
        p.pre = a + b;
    }
}
