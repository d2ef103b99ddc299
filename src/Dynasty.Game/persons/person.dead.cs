namespace Dynasty;

/// <summary>A death carried out in the world: the record, the mourners, the partner, the posts left and the funeral.</summary>
public partial class person
{
    // the death record by reason; other reasons leave the record to the caller
    private static readonly int[] deathcodes = [227, 228, 229, 230, 332, 369, 380];

    /// <summary>This person dies; with changejob a foreign throne left empty is filled at once.</summary>
    public void dead(int reason, bool changejob)
    {
        var king = dns.kingid;
        live = false;
        leave = false;
        deadyear = dns.ints["year"];
        if (reason is >= 0 and <= 6) addhistory([deathcodes[reason], rejobint(false), id]);
        var told = new HashSet<int>();
        tellpartner(told, king);
        tellkin(told);
        tellloved(told);
        tellloyal(told);
        if (reason != 4)
        {
            blameyoungwidow();
            dns.addgossip([16, id]);
        }
        countpartner(king);
        if (id == king)
        {
            handover();
            return;
        }
        if (dns.gover.Contains(job) && king != -1 && !told.Contains(king)) of(king).addhistory([234, rejobint(false), id]);
        if (dns.minister.Contains(job)) dns.addevent([26, id]);
        else if (dns.hougongzongshipjob.Contains(pjob)) dns.addevent([27, id]);
        if (dns.checklive(par) && of(par).checkpreg(false))
        {
            of(par).par0 = id;
            of(par).oc = true;
        }
        if (pjob is 20 or 21) leaderless(pjob - 20);
        else if (pjob is 80 or 90) foreignhouse(changejob);
        vacate();
        if (pjob <= 19) funeral(king);
    }

    private void tellpartner(HashSet<int> told, int king)
    {
        if (!dns.checklive(par)) return;
        told.Add(par);
        if (waitm >= 1) of(par).deadhis(bysexf(18, 13), id);
        else if (par == king) of(king).addhistory([235, pjob, id]);
        else of(par).deadhis(bysex(17, 12), id);
    }

    // A young spouse's sudden death now and then makes the parents blame the survivor.
    private void blameyoungwidow()
    {
        if (age > 36 || !dns.checklive(par) || waitm > 0 || tags.Contains(2) || !(dns.rnd.Value() < 0.05f)) return;
        foreach (var parent in new[] { fa, mo })
        {
            if (!dns.checklive(parent)) continue;
            var p = of(parent);
            p.addlo(par, -50, false, true);
            p.addhistory([233, p.rejobint(false), parent, bysexf(14, 15), id, par]);
            dns.addgossip([18, parent, id, par]);
        }
    }

    // The partner counts its dead partners; a betrothal ends here, a marriage stays on record.
    private void countpartner(int king)
    {
        if (!dns.checklive(par)) return;
        var partner = of(par);
        partner.dparn++;
        partner.oc = true;
        if (partner.dparn == 3 && partner.id != king)
        {
            partner.addhistory([514, partner.rejobint(false), partner.id]);
            dns.addgossip([104, partner.id]);
        }
        if (waitm < 1) return;
        waitm = 0;
        par = -1;
        partner.waitm = 0;
        partner.par = -1;
    }

    // The indexes are rebuilt while the ruler still counts as living, so office 1 stays with the dead ruler
    // until the succession names the heir.
    private void handover()
    {
        live = true;
        leave = false;
        dns.cjobnum();
        dns.cpjobnum();
        live = false;
        dns.root0?.kingdead();
    }

    // The posts the dead held fall vacant; a foreign court's high post left empty is filled.
    private void vacate()
    {
        if (job >= 11) dns.cjobnum();
        // every title, not only the realm's: the foreign posts tested next must see the dead holder gone
        if (pjob > 0) dns.cpjobnum();
        if (!dns.pjobcontain(83)) dns.changepjob83(83);
        if (!dns.pjobcontain(93)) dns.changepjob83(93);
    }
}
