namespace Dynasty;

/// <summary>What a dead rebel leader or foreign ruler leaves behind.</summary>
public partial class person
{
    // titles a foreign ruler's child keeps when the house becomes the old ruler's kin
    private static readonly int[] keptbyforeignchild = [1, 2, 3, 4, 5, 6, 9, 10, 11, 12, 13, 14, 15, 16, 19, 20, 21, 85, 95];

    /// <summary>Rebel army n has lost its leader: a spouse, child or follower takes over, or the army breaks up.</summary>
    private void leaderless(int n)
    {
        var follower = 22 + n;
        var r = dns.rnd.Value();
        var heir = -1;
        if (r < 0.3f)
        {
            if (dns.checklive(par) && of(par).pjob == follower)
            {
                heir = par;
                torebelhistory([507, pjob, id, 1, par], heir);
            }
            else
            {
                heir = cds.FirstOrDefault(c => dns.checklive(c) && of(c).pjob == follower, -1);
                if (heir != -1) torebelhistory([508, pjob, id, heir], heir);
            }
        }
        else if (r < 0.6f)
        {
            heir = bestfollower(follower);
            if (heir != -1) torebelhistory([509, pjob, id, heir], heir);
        }
        if (heir != -1)
        {
            var h = of(heir);
            h.pos = pos;
            h.pjob = pjob;
            dns.ints[dns.numkey("rarmyleader", n)] = heir;
            return;
        }
        dns.flags[dns.numkey("rarmy", n)] = false;
        dns.ints[dns.numkey("rarmy", n)] = 0;
        dns.addevent([45, id, n]);
        torebelhistory([280, id, n], -1);
        foreach (var k in dns.liveperson)
            if (of(k).pjob == follower) of(k).pjob = -1;
    }

    // the follower with the greatest skill, the first of equals; no skill, no command
    private static int bestfollower(int follower)
    {
        var best = -1;
        var skill = 0f;
        foreach (var k in dns.liveperson)
        {
            if (!dns.checklive(k) || of(k).pjob != follower || of(k).skill1 <= skill) continue;
            skill = of(k).skill1;
            best = k;
        }
        return best;
    }

    // a record of the army's fate for the dead leader, the one who takes over (when any) and the ruler
    private void torebelhistory(int[] record, int heir)
    {
        addhistory(record);
        if (heir != -1) of(heir).addhistory(record);
        var king = dns.kingid;
        if (king != -1) of(king).addhistory(record);
    }

    /// <summary>The dead foreign ruler's spouse and children become the old ruler's kin.</summary>
    private void foreignhouse(bool changejob)
    {
        var kin = pjob + 6;
        if (dns.checklive(par)) of(par).pjob = kin;
        foreach (var c in cds)
            if (dns.checklive(c) && !keptbyforeignchild.Contains(of(c).pjob)) of(c).pjob = kin;
        if (changejob) dns.changeforiking(pjob, this);
    }
}
