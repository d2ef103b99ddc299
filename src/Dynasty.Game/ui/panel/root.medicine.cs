using System.Globalization;

namespace Dynasty;

// Medicine from the game server: the cure pill heals the marks of disfigurement and injury, the rebirth
// pill gives a dead person a next life. The server spends the pill and keeps the counts; the game applies
// a pill only on the server's yes, once per question, and saves afterwards.
public partial class root
{
    /// <summary>The pending use: the person, the step after the pill, the medicine type; −1 when none is pending.</summary>
    public int usedanid = -1, usedantype;

    public string usedanfunc = "";

    /// <summary>The person the last used pill was for: the panel or the meeting may show someone else by the answer.</summary>
    public int usedonid = -1;

    public void infoact12() => usedan(infoid, "infoact12_1", 0);

    public void act9() => usedan(tofaceid, "act9_1", 0);

    /// <summary>Asks to use one medicine of <paramref name="type"/> on the person, then <paramref name="func"/> by name after a used pill.</summary>
    public virtual void usedan(int pid, string func, int type)
    {
        // the use on its way keeps its person until the server answers
        if (spending) return;
        if (!checknet())
        {
            showtip(dns.af["helpnonet"], "");
            return;
        }
        var n = dns.digits(type);
        if (drugs[type] <= 0)
        {
            showask(dns.af["asknodrug" + n], "showshop", null, "", null);
            return;
        }
        usedanfunc = func;
        usedanid = pid;
        usedantype = type;
        showask(dns.af["askusedrug" + n + "0"] + dns.rename(pid) + dns.af["askusedrug" + n + "1"] + dns.digits(drugs[type]) + dns.af["mei"],
            "usedan0", null, "", null);
    }

    public void usedan0()
    {
        if (spending || usedanid == -1) return;
        startroutine(getpost("useitemv.php", "usedan1", "usedan0", "", usedantype.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The server's answer to a pending use; an answer with nothing pending, late or repeated, is ignored.</summary>
    public void usedan1(string text)
    {
        if (usedanid == -1) return;
        var (pid, func, type) = (usedanid, usedanfunc, usedantype);
        usedanid = -1;
        usedanfunc = "";
        if (spendreply(text) is not var (c0, c1))
        {
            showtip(dns.af["helpuseitemverror"], "");
            return;
        }
        drugs[type] = c1;
        if (c0 != 1)
        {
            showtip(dns.af["helpuseitemverror"], "");
            return;
        }
        usedonid = pid;
        if (type == 0) cure(pid);
        else rebirth(pid);
        savegame("");
        if (func.Length > 0) call(func);
    }

    /// <summary>The cure pill: the marks go (each one back in prestige); anyone but the ruler is deeply grateful.</summary>
    public static void cure(int pid)
    {
        var t = dns.persons[pid];
        var king = dns.kingid;
        for (var tag = 13; tag <= 16; tag++) t.removetag(tag);
        if (pid == king)
        {
            t.addhistory([133, king]);
            return;
        }
        int[] rec = [99, t.rejobint(false), pid, king];
        t.addhistory(rec);
        dns.persons[king].addhistory(rec);
        t.addlo(king, 100, false, true);
    }

    /// <summary>The rebirth pill: the next child born, or a newcomer somewhere, carries the dead person's face, traits and talents.</summary>
    public static void rebirth(int pid)
    {
        var t = dns.persons[pid];
        var c = -1;
        var mother = dns.liveperson.FirstOrDefault(id => dns.checklive(id) && (dns.persons[id].flags.Contains(19) || dns.persons[id].flags.Contains(18)), -1);
        if (mother != -1)
        {
            if (dns.persons.TryGetValue(dns.kingid, out var king)) king.oc = true;
            c = dns.persons[mother].birth0(t.sex);
        }
        if (c == -1)
        {
            c = dns.creatperson(t.sex, 0, 0);
            var pos = dns.rnd.Range(0, 10);
            dns.persons[c].pos = pos;
            dns.persons[c].addhistory([236, pos]);
        }
        var child = dns.persons[c];
        if (dns.personsface.TryGetValue(pid, out var old))
        {
            var face = (int[])old.Clone();
            face[0] = c;
            dns.personsface[c] = face;
            dns.savenewface(face);
        }
        child.pastlife = pid;
        t.nextlife = c;
        for (var tag = 1; tag <= 12; tag++)
        {
            if (t.tags.Contains(tag)) child.addtag(tag);
            else child.removetag(tag);
        }
        (child.skills0, child.skills1, child.cha) = (t.skills0, t.skills1, t.cha);
        child.addhistory([431]);
    }

    /// <summary>After the panel's cure: the panel again and the tip.</summary>
    public void infoact12_1()
    {
        showinfo(infoid);
        showtip(usedonid == dns.kingid ? dns.af["infoact12t1"] : dns.rename(usedonid) + dns.af["infoact12t"], "");
    }

    /// <summary>After the cure face to face: the person's thanks (the loyalty came with the pill) and the buttons again.</summary>
    public void act9_1()
    {
        // the meeting was left, or is with another, by the time the server answered
        if (tofaceid != usedonid) return;
        say(curereply(dns.persons[tofaceid]));
        refreshtofacebt();
    }

    private static int curereply(person f)
    {
        if (f.tags.Contains(16)) return 2344;
        if (f.age < 4) return drawtalk(3, 2, 433, 498, 499);
        if (f.mo == dns.kingid) return 2480;
        if (f.isgson()) return 2481;
        if (f.isggson()) return 2482;
        if (f.age <= 16) return 2483;
        return loyk(f) <= -4 ? bycha(f, 2345, 2346, 2347, 2348) : bycha(f, 2349, 2350, 2351, 2352);
    }
}
