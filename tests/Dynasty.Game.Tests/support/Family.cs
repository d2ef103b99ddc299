using Dynasty;

namespace Dynasty.Game.Tests.Support;

/// <summary>
/// A small three-generation family on a fresh world, everyone at the capital:
/// grandparents on both sides; the father, his married brother and the mother's unmarried sister;
/// the subject (ego), a sister and a cousin; ego's wife with her parents, and ego's son.
/// No ruler until <see cref="crown"/> is called.
/// </summary>
public sealed class Family
{
    public const int gf = 10, gm = 11, mgf = 12, mgm = 13;
    public const int fa = 20, mo = 21, uncle = 22, uncleswife = 23, aunt = 24;
    public const int ego = 30, sis = 31, cousin = 32;
    public const int wife = 40, wifefa = 41, wifemo = 42;
    public const int son = 50;

    public Family()
    {
        dns.testreset();
        add(gf, 3, 70);
        add(gm, 4, 68);
        marry(gf, gm);
        add(mgf, 3, 72);
        add(mgm, 4, 66);
        marry(mgf, mgm);
        add(fa, 3, 45, gf, gm);
        add(mo, 4, 42, mgf, mgm);
        marry(fa, mo);
        add(uncle, 3, 40, gf, gm);
        add(uncleswife, 4, 38);
        marry(uncle, uncleswife);
        add(aunt, 4, 36, mgf, mgm);
        add(ego, 3, 20, fa, mo);
        add(sis, 4, 18, fa, mo);
        add(cousin, 3, 16, uncle, uncleswife);
        add(wifefa, 3, 50);
        add(wifemo, 4, 48);
        add(wife, 4, 19, wifefa, wifemo);
        marry(ego, wife);
        add(son, 3, 1, ego, wife);
    }

    public static person p(int id) => dns.persons[id];

    /// <summary>Registers a person with its registered (and blood) parents.</summary>
    public static person add(int id, int sex, int age, int father = -1, int mother = -1)
    {
        var x = Worlds.Person(id, sex, age);
        return Worlds.Child(x, father == -1 ? null : p(father), mother == -1 ? null : p(mother), blood: true);
    }

    public static void marry(int a, int b) => Worlds.Wed(p(a), p(b));

    public static void betroth(int a, int b) => Worlds.Wed(p(a), p(b), 6);

    /// <summary>Makes a registered person the ruler: the first holder of office 1.</summary>
    public static void crown(int id)
    {
        p(id).job = 1;
        Worlds.Crown(p(id));
    }

    /// <summary>Stores a loyalty and its mirror the way the loyalty rules keep them.</summary>
    public static void loyal(int who, int toward, int value) => Worlds.Loyal(p(who), p(toward), value);
}
