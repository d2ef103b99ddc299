using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>A banished youth without office is taken into household service; a woman of the foreign courts is marked once.</summary>
    internal bool tickbanished(TickCtx t)
    {
        if (pjob == -2 && job == 0 && age is >= 18 and <= 30 && chance(0.1f))
        {
            job = servicerank((int)dns.rnd.Range(6f, 8.99f));
            addhistory([512, id, job]);
        }
        if (pjob is 85 or 95 && sex == 4 && chance(0.1f) && !flags.Contains(54))
        {
            addflag(54);
            addhistory([683, pjob, id]);
        }
        return false;
    }

    // lasting marks decide which kind of service will have the youth
    private int servicerank(int j) => j switch
    {
        6 when tags.Contains(14) && !tags.Contains(16) => 7,
        7 when tags.Contains(16) => 6,
        8 when tags.Contains(15) => 7,
        _ => j,
    };
}
