namespace Dynasty;

// Least form of the feud check the monthly tick calls, until the petitions' own work lands; delete it
// when the real one arrives.
public static partial class dns
{
    /// <summary>The family of <paramref name="id1"/> may accuse <paramref name="id2"/> (or their heads) of a wrong of kind <paramref name="type"/>.</summary>
    public static void checkfamiapply0(int type, int id1, int id2, bool tid1, bool tid2)
    {
        if (persons[id1].getloyalty(id2) > 30) return;
        var accuser = tid1 ? id1 : getboss(id1);
        var accused = tid2 ? id2 : getboss(id2);
        if (!checklive(accuser) || persons[accuser].getloyalty(accused) > 30) return;
        var a = persons[accused];
        if (a.eff <= 499 && a.jobl is < 1 or > 5 && !a.ishougong()) return;
        if (!tid2 && type is 16 or 18) type = type == 16 ? 22 : 23;
        addapply(0, [type, accuser, accused]);
    }
}
