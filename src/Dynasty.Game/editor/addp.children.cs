using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>Children of the current person and its partner, apprentices, and faces inherited from two parents.</summary>
public partial class addp
{
    /// <summary>A son (3) or daughter (4) of the current person and its partner; −1 when there is no partner.</summary>
    public int creatson(int sex)
    {
        DebugLog.Log("creatson");
        if (current is not { } p) return -1;
        if (p.par == -1)
        {
            DebugLog.Log("没有配偶");
            return -1;
        }
        var c = dns.persons[creatperson0(sex)];
        var q = dns.persons[p.par];
        var age = p.cds.Count == 0 ? p.age - dns.rnd.Range(18, 30) : dns.persons[p.cds.Last()].age - dns.rnd.Range(2, 10);
        c.age = age < 0 ? 1 : age;
        c.skill0 = (int)dns.rnd.Range(0.5f * c.age, 2f * c.age);
        c.skill1 = (int)dns.rnd.Range(0.3f * c.age, (float)c.age);
        drawpre(c);
        p.cds.Add(c.id);
        q.cds.Add(c.id);
        // theirs by blood too, as a child born in the game is: the kin rules and the succession walk the
        // blood lists, which only the family pass would fill otherwise
        p.cds0.Add(c.id);
        q.cds0.Add(c.id);
        (c.fa, c.mo) = p.sex == 3 ? (p.id, q.id) : (q.id, p.id);
        // a surname is its index and its house mark together, or a house child shows a stock surname
        var namer = officeeffect(p.job) < officeeffect(q.job) ? q : p;
        c.namel = namer.namel;
        c.namels = namer.namels;
        var (shape, colour) = c.sex == p.sex ? (p, q) : (q, p);
        inherit(dns.personsface[c.id], dns.personsface[shape.id], dns.personsface[colour.id]);
        return c.id;
    }

    // Provincial posts and the second army's commands are ranked by the row they share.
    private static int officeeffect(int job) => dns.jobstate.TryGetValue(dns.rejobstate(job), out var row) ? row[1] : 0;

    /// <summary>
    /// Shapes of body, ear, brow, eye and mouth from one parent, one of them (never the ear) kept as drawn,
    /// and the colours of skin, eyes and hair from the other.
    /// </summary>
    public static void inherit(int[] target, int[] shape, int[] colour)
    {
        var r = (int)dns.rnd.Range(2f, 6.99f);
        var keep = r == 3 ? 4 : r - 2;
        for (var i = 0; i < 5; i++)
        {
            if (i != keep) target[2 + i] = shape[2 + i];
        }
        Array.Copy(colour, 10, target, 10, 9);
    }

    /// <summary>A new face for the current person inherited from its father and mother; the caller stores it.</summary>
    public int[] creatsonface()
    {
        var p = current ?? throw new InvalidOperationException("no current person");
        var f = dns.persons[p.fa];
        var m = dns.persons[p.mo];
        var face = dns.creatface(p.id, p.sex, 0);
        var (shape, colour) = p.sex != f.sex ? (m, f) : (f, m);
        inherit(face, dns.personsface[shape.id], dns.personsface[colour.id]);
        return face;
    }

    /// <summary>
    /// A younger person taken in as the current person's foster child, with skills scaled down from the
    /// master's by age; −1 without a current person.
    /// </summary>
    public int creatapp()
    {
        if (current is not { } m) return -1;
        var a = dns.persons[creatperson0(dns.rnd.Value() < 0.2f ? 4 : 3)];
        // a master too young for the usual range takes an apprentice eleven years younger, at least a year old
        a.age = m.age > 28 ? dns.rnd.Range(Math.Max(m.age - 30, 18), m.age - 10) : Math.Max(m.age - 11, 1);
        // a master of no age passes nothing on
        int scaled(float skill) => m.age > 0 ? (int)(skill * a.age / m.age + 10f) : 10;
        a.skill0 = Math.Min(scaled(m.skill0), 99);
        a.skill1 = scaled(m.skill1);
        drawpre(a);
        a.ma = m.id;
        m.apps.Add(a.id);
        return a.id;
    }
}
