using System.Runtime.CompilerServices;
using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>A newborn: bound to its registered and blood parents, with their face, name, talents and ties.</summary>
public static partial class dns
{
    private static readonly int[] clantitlesforchild = [11, 13, 9, 15];

    public static int creatson(int fa, int mo, int tempsex, int ofa, int omo)
    {
        var (f, m) = bysex(fa, mo);
        var (bf, bm) = bysex(ofa, omo);
        var b = bf ?? f;
        var c = bm ?? m;
        if (b == null || c == null)
        {
            DebugLog.Log(fa + "_" + mo + "_" + ofa + "_" + omo);
            return -1;
        }
        var child = persons[creatperson(tempsex, 0, -1)];
        child.age = 0;
        bindparents(child, f, m, b, c);
        personsface[child.id] = creatsonface(child.id);
        facetocha(child.id);
        // a child known only by its blood parents takes name and ties from them
        var (rf, rm) = f == null && m == null ? (b, c) : (f, m);
        var namer = surnameparent(rf, rm);
        child.namel = namer.namel;
        child.namels = namer.namels;
        child.pos = namer.pos;
        child.prov = namer.prov;
        child.birthm = ints["month"];
        child.skills0 = (b.skills0 + c.skills0) * 0.5f;
        child.skills1 = (b.skills1 + c.skills1) * 0.5f;
        var title = childtitle(child, f, m);
        if (title != 0) child.pjob = title;
        growthtags(child);
        child.skill0 = 0;
        child.skill1 = 0;
        child.bl = (b.bl + c.bl) * 0.5f;
        child.pre = 0;
        if (rnd.Value() < child.bl / 100f)
        {
            child.addtag(0);
            child.bl += 0.1f;
            child.pre = 10;
        }
        inheritloyalty(child, rf, rm);
        if (child.isdefo()) child.pre -= 20;
        child.addhistory([236, child.pos]);
        consortcomplaint(child);
        return child.id;
    }

    // Either argument may hold the father: the one of sex code 3 is. Ids outside the registry count as missing.
    private static (person? father, person? mother) bysex(int a, int b)
    {
        person? father = null, mother = null;
        foreach (var x in new[] { a, b })
        {
            if (!persons.TryGetValue(x, out var p)) continue;
            if (p.sex == 3) father = p;
            else mother = p;
        }
        return (father, mother);
    }

    private static void bindparents(person child, person? f, person? m, person b, person c)
    {
        (child.fa, child.fa0) = bindparent(child, f, b);
        (child.mo, child.mo0) = bindparent(child, m, c);
    }

    // The registered parent lists the child in cds, the blood parent in cds0; the blood link is kept only where they differ.
    private static (int registered, int blood) bindparent(person child, person? registered, person blood)
    {
        if (registered != null)
        {
            registered.cds.Add(child.id);
            registered.oc = true;
        }
        blood.cds0.Add(child.id);
        blood.oc = true;
        return (registered?.id ?? -1, registered == blood ? -1 : blood.id);
    }

    // The father's line names the child unless the mother outranks him or rules, and he is no child of the ruler.
    private static person surnameparent(person? father, person? mother)
    {
        if (father == null) return mother!;
        if (mother == null) return father;
        var king = kingid;
        var motherfirst = mother.eff > father.eff || (king != -1 && mother.id == king);
        return motherfirst && !(king != -1 && father.mo == king) ? mother : father;
    }

    private static int childtitle(person child, person? f, person? m)
    {
        var king = kingid;
        if (king != -1 && child.mo == king) return 13;
        if ((f != null && clantitlesforchild.Contains(f.pjob)) || (m != null && clantitlesforchild.Contains(m.pjob))) return 17;
        if (f == null) return 0;
        return f.pjob switch
        {
            80 => 81,
            >= 81 and <= 89 => 86,
            90 => 91,
            >= 91 and <= 99 => 96,
            _ => 0,
        };
    }

    private static void consortcomplaint(person child)
    {
        var king = kingid;
        if (king == -1 || child.mo != king) return;
        var bornbyruler = child.mo0 == -1 || child.mo0 == king;
        foreach (var w in getallwife())
        {
            if (w == child.fa) continue;
            var r = rnd.Value();
            if (persons[w].getloyalty(child.fa) > 0 || r >= (bornbyruler ? 0.01f : 0.15f)) continue;
            addapply(1, [8, w, child.fa, bornbyruler ? 0 : 1, child.id]);
            return;
        }
    }

    private const float singleparentshare = 0.7f;
    private const float rulerchildshare = 0.85f;
    // the single-precision value of 1 - 0.85
    private const float rulershare = 0.14999998f;

    // Ties pass only between the living, and as the parents store them.
    private static void setloyaltyif(int who, int toward, float stored)
    {
        if (checklive(who) && checklive(toward)) persons[who].setinheritedloyalty(toward, (int)stored);
    }

    private static void inheritloyalty(person child, person? f, person? m)
    {
        if (f == null || m == null)
        {
            var parent = (f ?? m)!;
            foreach (var (p, v) in parent.loyalty.ToArray()) setloyaltyif(child.id, p, v * singleparentshare);
            foreach (var (p, v) in parent.reloyalty.ToArray()) setloyaltyif(p, child.id, v * singleparentshare);
            bondwith(child, parent);
            return;
        }
        if (m.id == kingid)
        {
            DebugLog.Log("皇子");
            foreach (var (p, v) in f.loyalty.ToArray()) setloyaltyif(child.id, p, v * rulerchildshare);
            var fromruler = m.reloyalty.ToDictionary(e => e.Key, e => (int)(e.Value * rulershare * 0.25f));
            foreach (var (p, v) in f.reloyalty.ToArray())
            {
                var share = (int)(v * rulerchildshare) + fromruler.GetValueOrDefault(p);
                setloyaltyif(p, child.id, share);
            }
            foreach (var (p, share) in fromruler)
            {
                if (!f.reloyalty.ContainsKey(p)) setloyaltyif(p, child.id, share);
            }
        }
        else
        {
            // the child's maps take some hundreds of ties at once: made to size, they are not rebuilt as they fill
            child.loyalty = presized(child.loyalty, Math.Max(f.loyalty.Count, m.loyalty.Count));
            child.reloyalty = presized(child.reloyalty, Math.Max(f.reloyalty.Count, m.reloyalty.Count));
            // the father's ties, then the mother's he lacks, each walked where it lies: a tie handed on is
            // written in the child's map and the other's, never in a parent's (the newborn lives throughout:
            // of its own ties only the other's life is asked)
            var born = checklive(child.id);
            inheritfrom(f.loyalty, m.loyalty, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p, stored) =>
            {
                if (born && checklive(p)) child.setinheritedloyalty(p, (int)stored);
            });
            inheritfrom(f.reloyalty, m.reloyalty, [MethodImpl(MethodImplOptions.AggressiveOptimization)] (p, stored) =>
                setloyaltyif(p, child.id, stored));
        }
        bondwith(child, m);
        bondwith(child, f);
    }

    // An empty map with room for the ties to come; one that ever held a tie is kept, since its freed places
    // would take the next ties in an order of their own.
    private static FeelingDictionary presized(FeelingDictionary map, int room) =>
        map.Count == 0 && map.freecount == 0 ? new FeelingDictionary(room) : map;

    // Every id either parent holds a tie toward, the father's first, with the mean of the two ties. Walked
    // at each birth over hundreds of ties, a few times a month: compiled fully at once, since the runtime
    // would leave it on its quickly made code through a session's first years.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void inheritfrom(FeelingDictionary fa, FeelingDictionary mo, Action<int, float> hand)
    {
        foreach (var (p, v) in fa) hand(p, (v + mo.GetValueOrDefault(p)) * 0.5f);
        foreach (var (p, v) in mo)
            if (!fa.ContainsKey(p)) hand(p, v * 0.5f);
    }

    // A parent and a newborn start fond of each other.
    private static void bondwith(person child, person parent)
    {
        child.setloyalty(parent.id, rnd.Range(80, 100), true, true);
        parent.setloyalty(child.id, rnd.Range(80, 100), true, true);
    }
}
