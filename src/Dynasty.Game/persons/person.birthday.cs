namespace Dynasty;

/// <summary>Birthdays worth a gathering: every tenth from fifty, and the first.</summary>
public partial class person
{
    public void birthday()
    {
        // the month asks everyone still listed: one who died this month, or who has left the world
        // (and ages on there), has nobody to celebrate
        if (!live || leave || birthm != dns.ints["month"]) return;
        if (age >= 50 && age % 10 == 0 && mourning <= 0) decadebirthday();
        else if (age == 1) firstbirthday();
    }

    // a descendant, else a pupil, who is here, grown, out of mourning and not against the celebrant
    private void decadebirthday()
    {
        bool fit(person p) => p.getloyalty(id) >= 0 && p.age >= 15 && p.mourning <= 0 && p.pos == pos;
        var host = mightiest(descendants(), fit);
        if (host == -1) host = mightiest(apps, fit);
        if (host != -1) hold(8, host);
        else if (jobl > 3 || dns.apply2pjob.Contains(pjob)) dns.addgossip([42, id]);
    }

    // a parent or grandparent who is here; for the ruler's child the principal consort stands in
    private void firstbirthday()
    {
        var candidates = parentsandgrandparents();
        var host = mightiest(candidates, p => p.getloyalty(id) >= 0 && p.pos == pos && p.mourning <= 0);
        var king = dns.kingid;
        if (host == -1 && king != -1 && candidates.Contains(king) && dns.pjobcontain(1)) host = dns.pjobp[1][0];
        if (host != -1) hold(10, host);
    }
}
