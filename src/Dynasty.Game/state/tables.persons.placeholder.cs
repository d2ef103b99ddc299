namespace Dynasty;

// Least forms of the person, family, face and creation services the tables call, until the
// persons' own work lands; delete each member as its real one arrives.
public static partial class dns
{
    public static int leaveperson(int id, bool withskill)
    {
        var old = persons[id];
        var n = creatperson(old.sex, 0, old.age);
        old.nid = n;
        persons[n].oid = id;
        return n;
    }
}
