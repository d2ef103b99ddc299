using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>
/// The population editor: builds the preset population that every new game loads, working on the store
/// directly in editor mode, and writes it to the app's own data folder.
/// </summary>
public partial class addp
{
    // The editor always reads the first language variant and keeps its own name lists.
    public static Dictionary<string, string> af = new();
    public static string[] namel = [];
    public static string[] namef3 = [];
    public static string[] namef4 = [];

    /// <summary>The person shown in the form; every form operation acts on it.</summary>
    public int infoid = -1;

    /// <summary>The app's own data folder, apart from the save sets.</summary>
    public readonly IDataFolder data;

    public addp(IDataFolder data) => this.data = data;

    /// <summary>Scene start: editor mode, the office tables, the texts and names, then the files of the last session.</summary>
    public void start()
    {
        dns.onedit = true;
        dns.setjobstate();
        af = dns.readtexts("chstext/af");
        namel = af["allnamel"].Split(',');
        namef3 = af["allnamef"].Split(',');
        namef4 = af["allnamef1"].Split(',');
        loadf();
        showperson(1);
    }

    private person? current => dns.persons.GetValueOrDefault(infoid);

    /// <summary>Makes a person the current one; the form's power line recomputes its power. No one, or an unknown id, changes nothing.</summary>
    public void showperson(int id)
    {
        if (id < 1 || !dns.persons.TryGetValue(id, out var p)) return;
        infoid = id;
        p.reseteff();
        if (ui0 != null) fillform(p);
    }

    public static string rename(int id)
    {
        if (!dns.persons.TryGetValue(id, out var p)) return "无";
        return namel[p.namel] + (p.sex == 3 ? namef3 : namef4)[p.namef];
    }

    /// <summary>Generations above the person along the father line or the mother line, whichever is longer.</summary>
    public static int regen0(int id) => Math.Max(linedepth(id, p => p.fa), linedepth(id, p => p.mo));

    /// <summary>The generation number; a foster child stands one generation below its foster parent's.</summary>
    public static int regen(int id)
    {
        var n = regen0(id);
        var ma = dns.persons[id].ma;
        return ma == -1 ? n : Math.Max(n, regen0(ma) + 1);
    }

    // Stops at a link that leaves the registry, and after as many steps as there are persons (a loop).
    private static int linedepth(int id, Func<person, int> parent)
    {
        var steps = 0;
        while (steps < dns.persons.Count && dns.persons.TryGetValue(id, out var p) && parent(p) != -1)
        {
            id = parent(p);
            steps++;
        }
        return steps;
    }

    public static string rejob(int job)
    {
        if (job >= 2000) return atplace("army", 2000, job);
        if (job >= 200) return atplace("province", 200, job);
        return dns.jobstate.TryGetValue(job, out var row) ? af[dns.numkey("job", job)] + " " + dns.digits(row[0]) : "无";
    }

    // Provincial and army posts: the place's name, then the post's name in the first place.
    private static string atplace(string prefix, int first, int job)
    {
        var k = (job - first) / 100;
        return af[dns.numkey(prefix, k)] + af[dns.numkey("job", job - 100 * k)];
    }

    /// <summary>A new surname and given name for the current person, drawn as for a random person.</summary>
    public void randomname()
    {
        if (current is { } p) drawname(p);
    }

    private static void drawname(person p)
    {
        p.namel = (int)dns.rnd.Range(0f, namel.Length - 0.01f);
        p.namef = (int)dns.rnd.Range(0f, (p.sex == 3 ? namef3 : namef4).Length - 0.01f);
    }

    /// <summary>A new face for the current person: inherited when both parents are known, else drawn afresh.</summary>
    public void randomface()
    {
        if (current is not { } p) return;
        dns.personsface[p.id] = p.fa == -1 || p.mo == -1 ? dns.creatface(p.id, p.sex, 0) : creatsonface();
    }
}
