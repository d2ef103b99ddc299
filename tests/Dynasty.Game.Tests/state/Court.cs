using Dynasty;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.State;

/// <summary>A fresh world with the office tables and a few hand-made persons; rebuild the indexes when done.</summary>
public static class Court
{
    public static RecordingRoot Reset() => TestWorld.Reset();

    /// <summary>Registers a living person; office, level and title go straight into their slots.</summary>
    public static person add(int id, int sex = 3, int age = 30, int job = 0, int jobl = 0, int pjob = 0, int pos = 0)
    {
        var p = Worlds.Person(id, sex, age, living: false);
        p.pos = pos;
        p.ni[16] = jobl;
        p.ni[17] = job;
        p.ni[18] = pjob;
        // the slots were written past the registry: it reads them again
        dns.persons.refresh(p);
        return p;
    }

    /// <summary>A ruler (id 1, office 1) and the indexes rebuilt over everyone registered.</summary>
    public static person crown(int id = 1)
    {
        var king = dns.persons.TryGetValue(id, out var k) ? k : add(id, age: 40);
        king.ni[17] = 1;
        rebuild();
        return king;
    }

    public static void rebuild() => dns.cliveperson(true);

    private static int next = 100;

    /// <summary>Every seat of a department held (but the offices left out), each holder of the given loyalty toward the ruler and skills.</summary>
    public static void staff(int t, int loyalty, float skill, Func<int, bool>? leave = null)
    {
        foreach (var o in dns.jobc[t].SelectMany(r => r))
        {
            if (leave != null && leave(o)) continue;
            for (var s = 0; s < dns.jobstate[o][3]; s++)
            {
                var p = add(next++, job: o);
                p.loyalty[1] = loyalty - 30;
                p.skill0 = p.skill1 = skill;
            }
        }
    }

    /// <summary>A dictionary holding "[key]" for each key given.</summary>
    public static Dictionary<string, string> echo(IEnumerable<string> keys) => keys.ToDictionary(k => k, k => "[" + k + "]");
}
