namespace Dynasty;

// Strength of the realm's armies, the foreign kingdoms and the rebels, and one battle between two forces.
public static partial class dns
{
    // A vacant command fights as a commander of skill 10.
    private const float vacantskill = 10f;

    private static float strength(float skill, int troops) => skill / 100f * 5f * troops;

    private static float commandskill(int holder) => holder == -1 ? vacantskill : persons[holder].skill1;

    public static int getarmypowadd(int n, int t) => (int)strength(commandskill(rejobp(2000 + 100 * n)), t);

    public static int getarmypow(int n) => getarmypowadd(n, ints[numkey("army", n)]);

    public static int getkingdompow(int n) =>
        (int)strength(commandskill(repjobp(10 * n + 83)), ints["kingdom" + digits(n) + "army"]);

    // A rebel flag can outlive its leader (one who left the court); the force then fights leaderless.
    public static int getrarmypow(int n) => (int)strength(commandskill(repjobp(20 + n)), ints[numkey("rarmy", n)]);

    /// <summary>The troops that make a strength under army n's commander, counted only while he is at the army's station.</summary>
    public static int powtoarmynum(int n, int p)
    {
        var holder = rejobp(2000 + 100 * n);
        var home = n == 1 ? 8 : 2;
        var s = holder != -1 && persons[holder].pos == home ? persons[holder].skill1 : vacantskill;
        return (int)(p / (s / 100f * 5f));
    }

    public static int getarmylo(int n) => loyaltytoruler(rejobp(2000 + 100 * n));

    public static int getkingdomlo(int n) => loyaltytoruler(repjobp(n == 1 ? 90 : 80));

    private static int loyaltytoruler(int holder) => holder == -1 ? 0 : persons[holder].getloyalty(kingid);

    /// <summary>One battle, the stronger side (with its ally's strength) first; returns the loser's and the winner's losses.</summary>
    public static int[] cwar(int p0, int p1, int f, string winner, string loser, string ally)
    {
        var t = ints[loser];
        var c = (int)((float)(p0 - p1) / p1 * t);
        // The loser keeps at least a thousand men, even one that had fewer.
        if (c > t - 1000) c = t - 1000;
        ints[loser] = t - c;
        var w = c / 5;
        var d = 0;
        if (f != 0)
        {
            d = (int)((float)f / p0 * w);
            ints[ally] = Math.Max(ints[ally] - d, 1000);
        }
        ints[winner] = Math.Max(ints[winner] - (w - d), 1000);
        return [c, w - d];
    }
}
