using System.Text;

namespace Dynasty;

// Moving consorts between the palace titles: the preview of who resents it, the question, the commit.
public partial class root
{
    /// <summary>Previews the pending title changes and, with <paramref name="ask"/>, asks before committing them.</summary>
    public void cchangepjob(bool ask)
    {
        tutorstep("19", "tutor17", "tutor7");
        foreach (var id in dns.liveperson) dns.persons[id].temployalty = 0;
        var king = dns.persons.GetValueOrDefault(dns.kingid);
        var kingeff = Math.Max(king?.eff ?? 1, 1);
        foreach (var id in dns.liveperson)
        {
            var p = dns.persons[id];
            if (!dns.checklive(id) || p.tempjob == -1 || p.tempjob == p.pjob) continue;
            var d = titleweight(p.tempjob) - titleweight(p.pjob);
            var j = 1 - p.eff / kingeff;
            var effect = (j >= 1 ? j : 0) * d;
            if (effect >= 0) resenttier(p.tempjob);
            p.addlo(dns.kingid, effect, true, true);
        }
        var text = dns.af["askchangepjob"] + (dns.flags["rm"] ? "" : previewlines(true));
        if (ask) showaskwithrect(text, "cchangepjob1", null, "discchangjob", null);
        else cchangepjob1();
    }

    /// <summary>Applies the pending titles with their records and the previewed loyalty toward the ruler.</summary>
    public void cchangepjob1()
    {
        var king = dns.persons.GetValueOrDefault(dns.kingid);
        foreach (var id in dns.liveperson.ToList())
        {
            var p = dns.persons[id];
            if (p.tempjob == -1) continue;
            var old = p.rejobint(false);
            p.pjob = p.tempjob;
            p.tempjob = -1;
            var nw = p.rejobint(false);
            p.addhistory([9, p.id, old, nw]);
            king?.addhistory([246, old, p.id, nw]);
        }
        applypreviews(dns.kingid, true, -20);
        dns.cpjobnum();
        aftercommit();
        if (tutorstep("20", "tutor7", "tutor20") && layer?.TryFind("info") is not null) tutorlift("info", infolift);
        followup();
    }

    private static int titleweight(int pjob) => dns.pjobstate.TryGetValue(pjob, out var row) ? row[2] : 0;

    // The consorts already in the tier a newcomer joins resent the ruler for it.
    private static void resenttier(int pjob)
    {
        var king = dns.kingid;
        if (pjob is 19 or 6)
        {
            if (!dns.pjobcontain(pjob)) return;
            foreach (var h in dns.pjobp[pjob]) dns.persons[h].addlo(king, -10, true, true);
        }
        else if (pjob is >= 2 and <= 5)
        {
            for (var t = 2; t <= 5; t++)
                if (dns.pjobcontain(t)) dns.persons[dns.pjobp[t][0]].addlo(king, -10, true, true);
        }
    }

    /// <summary>
    /// The confirmation's list of loyalty changes toward the ruler, or "noeff" when there is none. Each
    /// line tells what the commit will make of the preview, booked with <paramref name="canheat"/>: a gain
    /// stops at the ceiling, so an official already loyal is not promised more than he can take.
    /// </summary>
    private static string previewlines(bool canheat)
    {
        var sb = new StringBuilder(dns.af["askchangejob1"]);
        var king = dns.kingid;
        var any = false;
        foreach (var id in dns.liveperson)
        {
            var p = dns.persons[id];
            if (!dns.checklive(id) || id == king || p.temployalty == 0) continue;
            var change = p.lochange(king, p.temployalty, canheat);
            if (change == 0) continue;
            any = true;
            var amount = (change >= 1 ? "+" : "") + dns.digits(change);
            sb.Append(p.rejobints(false)).Append(' ').Append(dns.rename(id)).Append(' ')
                .Append(dns.af["loyalty"]).Append(amount).Append('\n');
        }
        if (!any) sb.Append(dns.af["noeff"]);
        return sb.ToString();
    }
}
