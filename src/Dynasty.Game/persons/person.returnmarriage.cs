namespace Dynasty;

/// <summary>The two records' matches settled when one takes over the other's life.</summary>
public partial class person
{
    // The partner lives but has matched someone else while this one was gone. The ruler names one
    // consort at most, so a consort is not left by being one of several.
    private bool lostmatch() => dns.checklive(par) && of(par).par != id && par != dns.kingid;

    /// <summary>Settles the matches; answers this record's partner as it stood before they were settled.</summary>
    private int returnmarriage(person u, HashSet<int> fami)
    {
        if (dns.checklive(u.par) && fami.Contains(u.par)) breakinfamily(u);
        if (lostmatch()) par = -1;
        var before = par;
        var up = u.par;
        if (!dns.checklive(up)) return before;
        if (!dns.checklive(par))
        {
            par = up;
            waitm = u.waitm;
            of(up).par = id;
            return before;
        }
        var rp = par;
        var ubetrothed = u.waitm >= 1;
        if (isking(rp))
        {
            // this record keeps the ruler; the other's match is broken
            dns.addgossip([118, up]);
            jilt(of(up), u, [578, u.id, up, ubetrothed ? 1 : 2], ubetrothed ? 30 : 50);
            u.breakmatch(ubetrothed, true);
        }
        else if (isking(up))
        {
            dns.addgossip([118, rp]);
            jilt(of(rp), u, [579, u.id, rp, ubetrothed ? 1 : 2], ubetrothed ? 30 : 50);
            breakmatch(ubetrothed, false);
            takepartner(of(up), u, u.waitm);
            if (!ubetrothed) pjob = u.pjob;
        }
        else if (ubetrothed)
        {
            dns.addgossip([118, up]);
            jilt(of(up), u, [573, u.id, up], 30);
            u.breakpremarry(true);
        }
        else if (waitm >= 1)
        {
            dns.addgossip([118, rp]);
            jilt(of(rp), u, [576, u.id, up, rp], 30);
            breakpremarry(true);
            takepartner(of(up), u, 0);
        }
        else if (u.getlove(up) >= 70 && (u.tags.Contains(11) || dns.rnd.Value() < 0.3f))
        {
            dns.addgossip([118, rp]);
            jilt(of(rp), u, [574, u.id, up, rp], 50);
            breakmarry(false);
            takepartner(of(up), u, 0);
        }
        else if (of(up).eff <= of(rp).eff)
        {
            dns.addgossip([118, up]);
            jilt(of(up), u, [575, u.id, up], 50);
            u.breakmarry(true);
        }
        else
        {
            dns.addgossip([118, rp]);
            jilt(of(rp), u, [580, u.id, up, rp], 50);
            breakmarry(true);
            takepartner(of(up), u, 0);
        }
        return before;
    }

    // A match of the other record inside this record's family cannot stand.
    private static void breakinfamily(person u)
    {
        var w = of(u.par);
        if (u.getlove(w.id) >= 70) u.setlove(w.id, 69);
        if (w.getlove(u.id) >= 70) w.setlove(u.id, 69);
        dns.addgossip([87, u.id, w.id]);
        var married = u.waitm < 1;
        int[] record = [married ? 609 : 608, u.id, w.id];
        u.addhistory(record);
        w.addhistory(record);
        u.breakmatch(!married, true);
    }

    private bool breakmatch(bool betrothed, bool canregret) => betrothed ? breakpremarry(canregret) : breakmarry(canregret);

    // The partner who loses its match hears of it and resents both records.
    private void jilt(person loser, person u, int[] record, int loss)
    {
        addhistory(record);
        u.addhistory(record);
        loser.addhistory(record);
        loser.addlo0(u.id, -loss, true);
        loser.addlo(id, -loss, false, true);
    }

    // The ruler's own spouse of record moves over only when it was the other record.
    private void takepartner(person w, person u, int wait)
    {
        par = w.id;
        waitm = wait;
        if (!isking(w.id) || w.par == u.id) w.par = id;
        w.oc = true;
    }
}
