namespace Dynasty;

// Accusations raised on their own account: censors against the powerful, families against those who
// wronged them, and the court against a consort the ruler favours too much.
public static partial class dns
{
    private const int historyrevenge = 592, historyrevengefailed = 593;

    // Offence kind → the offender's loyalty change toward the wronged side and the punishment of a private revenge.
    private static readonly Dictionary<int, (int loyalty, int level)> revenge = new()
    {
        [16] = (-80, 8),
        [18] = (-10, 16),
        [25] = (-50, 4),
    };

    // Offences charged to the offender's family head instead of the offender.
    private static readonly Dictionary<int, int> headcharge = new() { [16] = 22, [18] = 23, [25] = 25 };

    /// <summary>A censor may accuse a powerful person after an event.</summary>
    public static void check10apply0(int type, int id1)
    {
        var accused = persons[id1];
        if (accused.pjob is >= 80 and <= 99) return;
        if (rnd.Value() < 0.5f) return;
        if (accused.eff < 500) return;
        var censor = firstwilling(getdepart(10), id1, 0.05f, false);
        if (censor != -1) accuse([type, censor, id1, 1]);
    }

    /// <summary>
    /// The family of <paramref name="id1"/>, wronged by <paramref name="id2"/> with an offence of kind
    /// <paramref name="type"/>, accuses the offender (or his head), or takes revenge on a weak one;
    /// tid1 and tid2 say whether each side acts for itself or through its family head.
    /// </summary>
    public static void checkfamiapply0(int type, int id1, int id2, bool tid1, bool tid2)
    {
        if (persons[id1].getloyalty(id2) > 30) return;
        var side1 = tid1 ? id1 : getbigboss(id1);
        var side2 = tid2 ? id2 : getbigboss(id2);
        if (!checklive(side1) || side1 == id2 || side1 == side2) return;
        var wronged = persons[side1];
        if (wronged.getloyalty(side2) > 30) return;
        var o = persons[side2];
        if (o.eff >= 500 || o.jobl is >= 1 and <= 5 || o.ishougong())
        {
            var kind = side2 == id2 ? type : headcharge.GetValueOrDefault(type, type);
            var accuser = wronged.getloyalty(side2) <= 9 && wronged.eff >= 500
                ? side1
                : firstwilling(getdepart(10), side2, 0.05f, true);
            if (accuser != -1) accuse([kind, accuser, side2, 1, id1]);
            return;
        }
        if (!revenge.TryGetValue(type, out var r)) return;
        var offender = persons[id2];
        offender.addlo(side1, r.loyalty, false, true);
        int[] deed = [type, stcode(side1), side1, stcode(id2), id2, stcode(id1), id1];
        var succeeded = rnd.Value() < 0.3f;
        int[] record = succeeded ? [historyrevenge, .. deed, r.level] : [historyrevengefailed, .. deed];
        tell(record, id1, id2);
        if (side1 != id1) tell(record, side1);
        if (!succeeded) return;
        offender.punish(r.level, -2, -1);
        // a revenge that costs the offender his post leaves its holders as a settled accusation does
        cjobnum();
        cpjobnum();
    }

    /// <summary>A spouse of the ruler who has shared three or more nights may be accused of bewitching the ruler.</summary>
    public static void checkflag9(person p0)
    {
        if (p0.sexnum >= 3 && p0.par == kingid && p0.pjob != 1 && firstprincess() != -1 && getallwife().Count >= 3)
        {
            var accuser = firstwilling(rejobtp(10, false, false), p0.id, 0.1f, false);
            if (accuser == -1) accuser = firstwilling(ministers(), p0.id, 0.2f, false);
            if (accuser != -1) addapply(0, [26, accuser, p0.id]);
        }
        p0.addflag(9);
    }

    // The first in line who bears the accused no goodwill and whose draw falls below the chance.
    private static int firstwilling(IEnumerable<int> candidates, int accused, float chance, bool living)
    {
        foreach (var c in candidates)
        {
            if (c == accused || persons[c].getloyalty(accused) >= 1 || (living && !checklive(c))) continue;
            if (rnd.Value() < chance) return c;
        }
        return -1;
    }

    // The first holder of each minister's office, in the table's order.
    private static IEnumerable<int> ministers()
    {
        foreach (var office in minister)
            if (jobcontain(office)) yield return jobp[office].First();
    }

    // While the ruler is at a gathering the accusation waits for the next month.
    private static void accuse(int[] record)
    {
        if (root0 is { onparty: true }) addtempapply(0, record);
        else addapply(0, record);
    }
}
