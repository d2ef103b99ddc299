namespace Dynasty;

// Least forms of the person, family, face and creation services the tables call, until the
// persons' own work lands; delete each member as its real one arrives.
public static partial class dns
{
    public static void changefamipos(int pid, int pos, bool keeplpos)
    {
        var p = persons[pid];
        if (keeplpos) p.lpos = p.pos;
        p.pos = pos;
    }
}
