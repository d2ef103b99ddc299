namespace Dynasty;

public partial class person
{
    /// <summary>Has a living spouse; a betrothed counts only with <paramref name="withpre"/>.</summary>
    public bool ismarried(bool withpre)
    {
        if (job is 2 or 3) return false;
        if (waitm > 0 && !withpre) return false;
        return dns.checklive(par);
    }

    /// <summary>Free to be betrothed: of age when asked, not of the palace, not in office 9, no partner alive.</summary>
    public bool canmarry(bool withage)
    {
        if (withage && age <= 17) return false;
        if (job is 2 or 3 || dns.hougongpjob.Contains(pjob)) return false;
        if (job == 9) return false;
        return !dns.checklive0(par);
    }

    // The holder of office 9 may not marry: a betrothal or wedding ends that service.
    internal bool leaveoffice9()
    {
        if (job != 9) return false;
        job = 0;
        addpre(-40);
        addhistory([208, id]);
        if (dns.jobp.TryGetValue(9, out var holders)) holders.Remove(id);
        return true;
    }
}
