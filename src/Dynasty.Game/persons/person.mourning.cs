namespace Dynasty;

/// <summary>How one mourner takes a death, by what the dead person was to it.</summary>
public partial class person
{
    // kinship code → (months when close, months for everyone); a code not listed mourns nothing
    private static readonly Dictionary<int, (int close, int all)> mourningmonths = new()
    {
        [1] = (0, 9), [8] = (0, 9), [2] = (0, 9), [9] = (0, 9),
        [3] = (3, 0), [10] = (3, 0), [4] = (3, 0), [11] = (3, 0),
        [5] = (12, 12),
        [6] = (0, 36), [7] = (0, 36),
        [17] = (0, 12), [12] = (0, 12),
        [18] = (6, 0), [13] = (6, 0),
        [14] = (0, 3), [15] = (0, 3),
        [16] = (3, 0),
        [20] = (3, 0), [21] = (3, 0), [22] = (3, 0), [23] = (3, 0),
        [24] = (3, 0), [25] = (3, 0), [26] = (3, 0), [27] = (3, 0),
        [28] = (3, 0), [29] = (3, 0), [30] = (3, 0), [31] = (3, 0),
        [32] = (3, 0), [33] = (3, 0), [34] = (3, 0), [35] = (3, 0),
        [36] = (0, 36), [37] = (0, 36), [38] = (0, 36), [39] = (0, 36),
        [40] = (0, 12), [41] = (0, 12), [42] = (0, 12), [43] = (0, 12),
        [44] = (0, 36), [45] = (0, 36), [46] = (0, 36), [47] = (0, 36),
    };

    /// <summary>The reaction of this mourner to the death of tid, who was its rela.</summary>
    public void deadhis(int rela, int tid)
    {
        if (!dns.checklive(id) || id == tid) return;
        var months = mourningmonths.GetValueOrDefault(rela);
        if (id == dns.kingid) addhistory([858, rela, tid]);
        else if (getloyalty(tid) > 0 || getlove(tid) > 69)
        {
            if (age >= 5)
            {
                var kind = 3;
                if (dns.rnd.Value() < 0.05f)
                {
                    addtag(17);
                    kind = 2;
                }
                addhistory([231, rela, tid, id, kind]);
            }
            mourn(months.close);
        }
        else if (age >= 5) addhistory([231, rela, tid, id, 1]);
        mourn(months.all);
        putoffwedding(rela, months.all);
    }

    /// <summary>Raises the months of mourning left to at least months.</summary>
    internal void mourn(int months)
    {
        if (mourning >= months) return;
        mourning = months;
        oc = true;
    }

    // a betrothal waits until the mourning that binds everyone has passed
    private void putoffwedding(int rela, int w)
    {
        if (waitm < 1 || !dns.checklive(par) || waitm >= w) return;
        var partner = of(par);
        var added = w - waitm;
        waitm = w;
        partner.waitm = w;
        oc = true;
        partner.oc = true;
        int[] record = [402, rejobint(false), id, rela, partner.rejobint(false), par, added];
        addhistory(record);
        partner.addhistory(record);
    }
}
