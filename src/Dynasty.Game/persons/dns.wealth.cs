namespace Dynasty;

/// <summary>Whether a person or its near family is of rank, for the costume of the untitled.</summary>
public static partial class dns
{
    /// <summary>1 of rank, −1 in disgrace, 0 neither or unknown; life and presence do not matter.</summary>
    public static int reprich(int id)
    {
        if (!persons.TryGetValue(id, out var p)) return 0;
        if (p.pjob < 0) return -1;
        return p.jobl >= 1 || p.pjob > 0 ? 1 : 0;
    }

    public static bool checkrich(int id)
    {
        if (!persons.TryGetValue(id, out var p)) return false;
        var own = reprich(id);
        if (own != 0) return own == 1;
        var spouse = p.par != -1 && p.waitm <= 0 && persons.TryGetValue(p.par, out var s) ? s : null;
        if (spouse != null)
        {
            var theirs = reprich(spouse.id);
            if (theirs != 0) return theirs == 1;
        }
        if (reprich(p.fa) == 1 || reprich(p.mo) == 1) return true;
        if (parentsrich(p.fa) || parentsrich(p.mo)) return true;
        if (spouse != null && (parentsrich(spouse.id) || parentsrich(spouse.fa) || parentsrich(spouse.mo))) return true;
        return p.cds.Any(c => reprich(c) == 1 || persons[c].cds.Any(g => reprich(g) == 1));
    }

    // one of the parents of a registered person is of rank
    private static bool parentsrich(int id) =>
        persons.TryGetValue(id, out var p) && (reprich(p.fa) == 1 || reprich(p.mo) == 1);
}
