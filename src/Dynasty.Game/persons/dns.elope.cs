namespace Dynasty;

public static partial class dns
{
    /// <summary>Two lovers run away: both leave under new identities to one place and are betrothed there.</summary>
    public static void elop(int id1, int id2)
    {
        check10apply0(9, id1);
        check10apply0(9, id2);
        addgossip([139, id1, id2]);
        var k1 = leaveperson0(id1, -1);
        var k2 = leaveperson0(id2, persons[k1].pos);
        premarry(k1, k2, true);
        person a = persons[id1], b = persons[id2], n1 = persons[k1], n2 = persons[k2];
        if (a.par0 == id2) n1.par0 = k2;
        if (b.par0 == id1) n2.par0 = k1;
        // what they felt for each other before replaces the betrothal's gains
        n1.setloyalty(k2, a.getloyalty(id2), false, true);
        n1.setlove(k2, a.getlove(id2));
        n2.setloyalty(k1, b.getloyalty(id1), false, true);
        n2.setlove(k1, b.getlove(id1));
    }
}
