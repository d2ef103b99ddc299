namespace Dynasty;

/// <summary>A swapped child's match after the discovery, and loves that now fall among blood kin.</summary>
public static partial class dns
{
    public static void childchange2(person p0, person p1)
    {
        var kin = getbloodfami1(p0.id).ToHashSet();
        // a child who has died leaves no match to break: its widow or widower is not divorced from the grave
        if (checklive(p0.id) && checklive(p0.par))
        {
            var q = persons[p0.par];
            q.reseteff();
            var married = p0.waitm < 1;
            if (kin.Contains(q.id)) breakbloodmatch(p0, q, married);
            else if (person.isking(q.id))
            {
                if (!married)
                {
                    both(p0, q.id, [650, p0.id, p1.id]);
                    p0.breakpremarry(true);
                }
            }
            else if (married) rankmarriage(p0, p1, q);
            else rankbetrothal(p0, p1, q);
        }
        foreach (var (k, v) in p0.love.ToArray())
        {
            if (v < 70 || !kin.Contains(k) || !checklive(k)) continue;
            p0.setlove(k, 69);
            persons[k].addhistory([572, p0.id, k]);
            p0.addhistory([572, p0.id, k]);
        }
        foreach (var (k, v) in p0.relove.ToArray())
        {
            if (v < 70 || !kin.Contains(k) || !checklive(k)) continue;
            persons[k].setlove(p0.id, 69);
            persons[k].addhistory([572, k, p0.id]);
            p0.addhistory([572, k, p0.id]);
        }
        if (checklive(p0.par) && p0.waitm < 1) changemarrypjob(p0, persons[p0.par]);
    }

    private static void breakbloodmatch(person p0, person q, bool married)
    {
        addgossip([87, p0.id, q.id]);
        if (p0.getlove(q.id) > 69) p0.setlove(q.id, 69);
        if (q.getlove(p0.id) > 69) q.setlove(p0.id, 69);
        both(p0, q.id, [married ? 609 : 608, p0.id, q.id]);
        if (married) p0.breakmarry(true);
        else p0.breakpremarry(true);
    }

    private static bool cool(person x, int y) => x.getloyalty(y) <= 49 && x.getlove(y) <= 49;

    // A marriage across ranks ends when the far stronger side cares nothing for the other.
    private static void rankmarriage(person p0, person p1, person q)
    {
        if (p0.eff - q.eff > 300 && cool(p0, q.id))
        {
            both(p0, q.id, [656, p0.rejobint(false), p0.id, q.rejobint(false), q.id]);
            p0.breakmarry(true);
            q.addlo(p0.id, -50, false, false);
            addgossip([91, p0.id, q.id]);
        }
        else if (q.eff - p0.eff > 300 && cool(q, p0.id))
        {
            both(p0, q.id, [657, p0.id, p1.id, q.rejobint(false), q.id]);
            p0.breakmarry(true);
            p0.addlo(q.id, -50, false, false);
            addgossip([92, p0.id, q.id]);
        }
    }

    private static void rankbetrothal(person p0, person p1, person q)
    {
        int[] stand(int code) => [code, p0.rejobint(false), p0.id, q.rejobint(false), q.id];
        if (p0.eff > q.eff)
        {
            if (p0.getlove(q.id) <= 69)
            {
                both(p0, q.id, stand(652));
                p0.breakpremarry(true);
                q.addlo(p0.id, -30, false, false);
                return;
            }
            both(p0, q.id, stand(651));
            addgossip([88, p0.id, q.id]);
            return;
        }
        if (q.getlove(p0.id) > 69)
        {
            both(p0, q.id, stand(653));
            addgossip([89, p0.id, q.id]);
            return;
        }
        int h1 = getboss(p1.id), h2 = getboss(q.id);
        // a match cannot pass to a child who has died, or who is already matched to someone living
        if ((h1 != h2 && persons[h2].getloyalty(h1) < 50) || !checklive(p1.id) || checklive(p1.par))
        {
            both(p0, q.id, [655, p0.id, q.rejobint(false), q.id]);
            p0.breakpremarry(true);
            p0.addlo(q.id, -30, false, false);
            return;
        }
        // the match goes to the child the betrothal was truly meant for
        int[] passed = [654, p0.id, p1.id, q.rejobint(false), q.id];
        p0.addhistory(passed);
        p1.addhistory(passed);
        q.addhistory(passed);
        p0.breakpremarry(true);
        p0.addlo(q.id, -30, false, false);
        premarry(p1.id, q.id, true);
        addgossip([90, p0.id, p1.id, q.id]);
    }
}
