namespace Dynasty;

// Least forms of the case and swap services the late steps of the monthly tick call, until their
// own slices land; delete each when the real one arrives.
public static partial class dns
{
    /// <summary>The overbearing <paramref name="bahuid"/> quashes case <paramref name="p"/> of list <paramref name="i"/>.</summary>
    public static void bahudestorycase(int bahuid, int i, int p)
    {
        var c = cases[i][p];
        int kind = c[1], accuser = c[2], accused = c[3];
        var third = c.Length >= 6 ? c[5] : 0;
        persons.TryGetValue(third, out var thirdp);
        int[] rec =
        [
            679, persons[bahuid].rejobint(false), bahuid, i % 2, kind, persons[accuser].rejobint(false), accuser,
            persons[accused].rejobint(false), accused, thirdp?.rejobint(false) ?? 0, third,
        ];
        persons[bahuid].addhistory(rec);
        persons[accused].addhistory(rec);
        persons[accuser].addhistory(rec);
        thirdp?.addhistory(rec);
        cases[i].RemoveAt(p);
    }

    /// <summary>After a swap comes to light, a match of <paramref name="p0"/> with its blood kin is broken and such loves cool.</summary>
    public static void childchange2(person p0, person p1)
    {
        var kin = getbloodfami1(p0.id);
        if (checklive(p0.par) && kin.Contains(p0.par))
        {
            var q = persons[p0.par];
            addgossip([87, p0.id, q.id]);
            if (p0.getlove(q.id) > 69) p0.setlove(q.id, 69);
            if (q.getlove(p0.id) > 69) q.setlove(p0.id, 69);
            var married = p0.waitm < 1;
            int[] rec = [married ? 609 : 608, p0.id, q.id];
            p0.addhistory(rec);
            q.addhistory(rec);
            if (married) p0.breakmarry(true);
            else p0.breakpremarry(true);
        }
        foreach (var k in kin)
        {
            if (!checklive(k)) continue;
            var kp = persons[k];
            if (p0.love.GetValueOrDefault(k) >= 70)
            {
                p0.setlove(k, 69);
                int[] rec = [572, p0.id, k];
                kp.addhistory(rec);
                p0.addhistory(rec);
            }
            if (p0.relove.GetValueOrDefault(k) >= 70)
            {
                kp.setlove(p0.id, 69);
                int[] rec = [572, k, p0.id];
                kp.addhistory(rec);
                p0.addhistory(rec);
            }
        }
        if (checklive(p0.par) && p0.waitm < 1) changemarrypjob(p0, persons[p0.par]);
    }
}
