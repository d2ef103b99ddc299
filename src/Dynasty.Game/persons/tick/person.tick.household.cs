/*
 * Repairs a person's family links and titles, and separately trims the love map. The two entry
 * points share no state beyond the person, and both write straight to the records.
 */
using static Dynasty.latestep;

namespace Dynasty;

// Links that earlier events may have left inconsistent, and the one love of 70 or more that counts.
public partial class person
{
    internal void tickhousehold()
    {
        if (dns.checklive(ma) && of(ma).isrebel() && !isrebel() && dns.zongshipjob.Contains(pjob))
        {
            // The mother is fetched before ma is cleared, because her own list and the record
            // still need her.
            var m = of(ma);
            ma = -1;
            m.apps.Remove(id);
            m.oc = true;
            write([878, rejobint(false), id, m.rejobint(false), m.id], this, m);
        }
        if (tags.Contains(18) && pregnancystage() == 0) removetag(18);
        // The two arrays run in parallel: a title from marrypjob1 stands only while the partner
        // holds the one at the same index in marrypjob0.
        var paired = Array.IndexOf(dns.marrypjob1, pjob);
        if (paired >= 0 && (par == -1 || of(par).pjob != dns.marrypjob0[paired])) pjob = 0;
        clearfr();
        if (pjob is 85 or 95 && pos >= 20) pos = 0;
        if (par != -1 && par == dns.kingid && pos != 0)
        {
            job = 0;
            jobl = 0;
            dns.changefamipos(id, 0, true);
        }
    }

    internal void tickexclusivelove()
    {
        var king = dns.kingid;
        // The ruler takes precedence; otherwise the first living entry at 70 or more is kept and
        // later ones drop to 69, just under the threshold. The loop walks a copy because setlove
        // changes the map.
        var kept = king != -1 && getlove(king) >= 70 ? king : -1;
        foreach (var (k, v) in love.ToList())
        {
            if (v < 70 || k == kept || !dns.checklive(k)) continue;
            if (kept == -1) kept = k;
            else setlove(k, 69);
        }
    }
}
