namespace Dynasty;

// Court cases: how long they take and how they end. The court weighs the truth as well as its
// efficiency lets it; a judge's own view follows loyalties, loves and family instead.
public static partial class dns
{
    private const int justicedepart = 7, justicehead = 105;

    /// <summary>Months a new case lasts: the base time of its kind, stretched as the justice department slackens.</summary>
    public static int judgetime(int type, int content0)
    {
        var months = (int)(casetime[type][content0] * (2f - getofficeeffforuse(justicedepart)));
        return Math.Max(months, 1);
    }

    /// <summary>The court's verdict on a case of list 0 (accusations) or 1 (complaints); true when upheld.</summary>
    public static bool judge(int type, int[] content)
    {
        if (jobcontain(justicehead) && rnd.Value() >= getofficecoforuse(justicedepart))
        {
            var view = getnpcjudge(rejobp(justicehead), type, content, false);
            if (view != -1) return view == 1;
        }
        return istrue(content) == rnd.Value() < getofficeeffforuse(justicedepart);
    }

    /// <summary>The verdict of the heir (type 2) or the principal consort (type 3) on a case handed over.</summary>
    public static bool npcjudge(int type, int[] content)
    {
        var j = repjobp(type == 2 ? 9 : 1);
        var judgep = persons[j];
        var upheld = false;
        if (rnd.Value() < judgep.skill0 / 100f)
        {
            var view = getnpcjudge(j, type, content, false);
            upheld = view == -1 ? judge(type - 2, content) : view == 1;
        }
        int kind = content[1], accuser = content[2], target = content[3];
        var (st3, third) = thirdof(type - 2, kind, content, 5);
        int[] record =
        [
            type == 2 ? 62 : 63, kind, stcode(accuser), accuser, stcode(target), target, st3, third,
            judgep.pjob, j, upheld ? 2 : 1,
        ];
        tell(record, third == 0 ? [j, accuser, target] : [j, accuser, target, third]);
        return upheld;
    }

    /// <summary>
    /// Judge id's own view of a case: 1 uphold, 0 reject, −1 none. As justice head (type 0 or 1) a view
    /// also moves the parties' loyalty toward the judge. loeff is kept for its callers and changes nothing.
    /// </summary>
    public static int getnpcjudge(int id, int type, int[] content, bool loeff)
    {
        var view = viewof(id, type, content);
        if (view != -1 && type <= 1) feelverdict(id, type, content, view == 1);
        return view;
    }

    private static bool istrue(int[] content) => content.Length >= 5 && content[4] == 1;

    private static int viewof(int id, int type, int[] content)
    {
        int kind = content[1], accuser = content[2], target = content[3];
        if (id == accuser) return 1;
        if (id == target) return 0;
        var fam = getfami(id, false, true);
        if (type == 1 && hls1.Contains(kind) && fam.Contains(accuser)) return 0;
        if (type == 0 && hls.Contains(kind)) return 0;
        var j = persons[id];
        int lp = j.getloyalty(accuser), lt = j.getloyalty(target);
        if (fam.Contains(target) && lt > lp) return 0;
        if (fam.Contains(accuser) && lp > lt) return 1;
        if (lp < 0) return 0;
        if (lt < 0) return 1;
        if (lt >= 50) return 0;
        if (lp - lt >= 40) return 1;
        if (j.getlove(accuser) >= 70) return 1;
        if (j.getlove(target) >= 70) return 0;
        return -1;
    }

    // The winner warms to the justice head and the loser cools; grave matters weigh more either way.
    private static void feelverdict(int judgeid, int type, int[] content, bool upheld)
    {
        int kind = content[1], accuser = content[2], target = content[3];
        var serious = (type == 0 ? hls : hls1).Contains(kind);
        var censor = type == 0 && persons[accuser].job is >= 133 and <= 137;
        persons[accuser].addlo(judgeid, (upheld ? 1 : -1) * (censor ? 5 : 10), false, true);
        var wronged = content.Length > 5 && (type == 1 || kind == 16);
        if (wronged && istrue(content) && persons.TryGetValue(content[5], out var third))
            third.addlo(judgeid, swing(upheld, serious), false, upheld || serious);
        persons[target].addlo(judgeid, swing(!upheld, serious), false, !upheld || serious);
    }

    private static int swing(bool favoured, bool serious) => favoured ? (serious ? 30 : 10) : (serious ? -40 : -10);
}
