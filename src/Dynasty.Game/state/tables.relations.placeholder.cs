/*
 * Answers how a person feels toward others and what post they hold, from the loyalty and love
 * stored on the person. Changes to loyalty end in setloyalty, which also updates the other side's
 * reloyalty when that person exists. Love is written by addlove on this side alone.
 */
namespace Dynasty;

// Least forms of the loyalty, love, power and standing services the tables call, until the
// relationship and career rules land; delete this file then.
public partial class person
{
    public int reseteff() => eff = dns.jobeff(job, pjob, jobl);

    public void resetbahu() => isbahu = false;

    public bool bahu() => live && isbahu;

    public bool isrebel() => pjob is >= 20 and <= 23;

    public int getloyalty(int id0)
    {
        var king = dns.kingid;
        if (id == king || id0 == id) return 0;
        var v = loyalty.TryGetValue(id0, out var stored) ? stored : 0;
        return id0 == king && !dns.onedit ? v + 30 : v;
    }

    public void setloyalty(int id0, int value, bool oncreat, bool canheat)
    {
        // Writes for someone no longer live, for the king or toward oneself are dropped silently,
        // leaving oc untouched.
        if (!live || id == dns.kingid || id0 == id) return;
        loyalty[id0] = value;
        if (dns.persons.TryGetValue(id0, out var other)) other.reloyalty[id] = value;
        oc = true;
    }

    public void addlo(int id0, int add, bool istemp, bool canheat) => setloyalty(id0, getloyalty(id0) + add, false, canheat);

    public void addlo0(int id0, int add, bool canheat) => setloyalty(id0, getloyalty(id0) + add, false, canheat);

    public int getlove(int id0) => love.TryGetValue(id0, out var v) ? Math.Clamp(v, 0, 100) : 0;

    public void addlove(int id0, int add, bool h) => love[id0] = getlove(id0) + add;

    public bool checkcanlove(int id0, bool withlowlove) => id0 != id && dns.persons.TryGetValue(id0, out var o) && o.sex != sex;

    public void reben(int id0, int c0, int c1, int c2) => ben = id0;

    /// <summary>
    /// A positive job wins; otherwise pjob is shifted: 20 gives 10020, −3 gives 11997, and 0 gives
    /// 0.
    /// </summary>
    public int rejobint(bool ontemp) => job > 0 ? job : pjob > 0 ? 10000 + pjob : pjob < 0 ? 12000 + pjob : 0;
}
