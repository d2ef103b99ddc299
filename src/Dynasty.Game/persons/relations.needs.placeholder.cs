namespace Dynasty;

// Least forms of person services the relationship rules call before their own slices land
// (death); delete each when the real one arrives.
public partial class person
{
    private static readonly int[] deathcodes = [227, 228, 229, 230, 332, 369, 380];

    public void dead(int reason, bool changejob)
    {
        if (reason is >= 0 and <= 6) addhistory([deathcodes[reason], rejobint(false), id]);
        live = false;
        leave = false;
        deadyear = dns.ints["year"];
        if (changejob && job != 0)
        {
            if (dns.jobp.TryGetValue(job, out var holders)) holders.Remove(id);
            job = 0;
        }
    }
}
