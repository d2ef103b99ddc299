namespace Dynasty;

/// <summary>Fertility, the pregnancy test, and a pregnancy that ends without a birth.</summary>
public partial class person
{
    public float pregran()
    {
        var r = age < 18 ? -10f : age <= 36 ? 1f : 1f - 0.05f * (age - 36);
        if (tags.Contains(2)) r -= 0.3f;
        if (tags.Contains(1)) r += 0.3f;
        if (tags.Contains(17)) r -= 0.3f;
        if (cds0.Count >= 4) r -= 0.9f;
        return r;
    }

    /// <summary>Pregnant: a visible pregnancy, or one of the months 10 to 18 (to 19 with <paramref name="c20"/>).</summary>
    public bool checkpreg(bool c20)
    {
        if (tags.Contains(18)) return true;
        var last = c20 ? 19 : 18;
        for (var f = 10; f <= last; f++)
            if (flags.Contains(f)) return true;
        return false;
    }

    private void clearpregnancy()
    {
        for (var f = 10; f <= 19; f++) flags.Remove(f);
        oc = true;
    }

    /// <summary>The pregnancy is lost; answers true when the person died of it.</summary>
    public bool dispreg(bool withlog)
    {
        removeflag(1);
        removetag(18);
        dns.addgossip([107, id]);
        clearpregnancy();
        if (withlog) addhistory([884, rejobint(false), id]);
        if (dns.hougongzongshipjob.Contains(pjob)) dns.addevent([42, pjob, id]);
        if (dns.rnd.Value() < 0.3f)
        {
            addtag(17);
            addhistory([393, rejobint(false), id]);
            return false;
        }
        if (dns.rnd.Value() >= 0.01f) return false;
        addhistory([394, rejobint(false), id]);
        dead(99, true);
        return true;
    }
}
