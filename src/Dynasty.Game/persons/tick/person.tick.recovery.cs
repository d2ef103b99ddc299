using static Dynasty.latestep;

namespace Dynasty;

// The ill recover: the ruler's gift may cure at once, and illness heals by age and the capital's physicians.
public partial class person
{
    internal void tickrecovery()
    {
        var king = dns.kingid;
        if (flags.Contains(7) && chance(0.3f))
        {
            removeflag(7);
            removetag(17);
            addlo(king, 15, false, true);
            addhistory([239, rejobint(false), id, king]);
        }
        if (!tags.Contains(17) || !chance(healchance())) return;
        removetag(17);
        addhistory([844, rejobint(false), id]);
    }

    private float healchance()
    {
        var p = 0.3f;
        if (age <= 14) p = 0.3f - 0.2f * (15 - age) / 15f;
        if (age >= 46) p -= 0.3f * (age - 46) / 20f;
        if (p <= 0) p = 0.001f;
        if (medicalproject() && pos == 0) p += 0.1f;
        return p;
    }

    private static bool medicalproject() => dns.flags["pro20"] && dns.ints["waitpro20"] < 1;
}
