namespace Dynasty;

// An accusation filed by or against an overbearing official at the capital never reaches the ruler:
// the strong side settles it in private.
public static partial class dns
{
    private const int historybought = 87, historyignored = 88, historysettled = 90;

    private static void accused(int[] content)
    {
        int kind = content[0], accuser = content[1], target = content[2];
        var a = persons[accuser];
        var t = persons[target];
        t.addlo(accuser, getjobt(a.job) == 10 ? -2 : -5, false, true);
        var king = kingid;
        if (a.bahu() && a.pos == 0 && target != king && !persons[king].cds.Contains(target))
        {
            withdraw(content);
            var level = settlelevel(kind, a, target) + rnd.Range(0, 4);
            var done = a.eff - t.eff >= 500;
            tell([.. settlement(done ? historysettled : historyignored, content), level], target, accuser, king);
            if (!done) return;
            addevent([40, accuser, target, level]);
            t.punish(level, accuser, -1);
            cjobnum();
            cpjobnum();
        }
        else if (t.bahu() && t.pos == 0)
        {
            withdraw(content);
            t.pre -= 1;
            tell(settlement(historybought, content), target, accuser, king);
        }
    }

    private static void withdraw(int[] content) => apply[0].RemoveAt(apply[0].LastIndexOf(content));

    // The lowest of four levels drawn: grave charges by a bitter enemy who feels nothing for the accused are punished hardest.
    private static int settlelevel(int kind, person accuser, int target)
    {
        if (!hls.Contains(kind)) return 1;
        return accuser.getloyalty(target) <= -31 && accuser.getlove(target) < 70 ? 5 : 4;
    }

    private static int[] settlement(int code, int[] content)
    {
        var (st3, third) = thirdof(0, content[0], content, 4);
        return [code, content[0], stcode(content[1]), content[1], stcode(content[2]), content[2], st3, third];
    }
}
