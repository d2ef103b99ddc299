namespace Dynasty;

/// <summary>Tags and flags with their side effects, the starred mark, and the setters that reach out.</summary>
public partial class person
{
    public void addflag(int n)
    {
        flags.Add(n);
        oc = true;
    }

    public void removeflag(int n)
    {
        flags.Remove(n);
        oc = true;
    }

    public void addtag(int n)
    {
        oc = true;
        if (!tags.Add(n)) return;
        switch (n)
        {
            case 13 or 14 or 15 or 16:
                pre -= 20;
                break;
            case 19:
                pre -= 40;
                break;
            case 17:
                fallill();
                break;
        }
    }

    private void fallill()
    {
        if (id == dns.kingid && dns.flags["ocex1"])
        {
            addhistory([414]);
            return;
        }
        dns.addgossip([11, id]);
        if (dns.minister.Contains(job) || dns.hougongzongshipjob.Contains(pjob) || job == 2) dns.addevent([25, id]);
    }

    public void removetag(int n)
    {
        if (!tags.Contains(n)) return;
        oc = true;
        tags.Remove(n);
        switch (n)
        {
            case 13 or 14 or 15 or 16:
                pre += 20;
                break;
            case 19:
                // an acknowledgement restores only part of what the shame cost
                pre += 10;
                break;
            case 17:
                dns.addgossip([15, id]);
                illtimer = 0;
                break;
        }
    }

    /// <summary>Starred by the player; never the ruler, and at most 100 persons.</summary>
    public bool onstar
    {
        get => id != dns.kingid && dns.onstars.Contains(id);
        set
        {
            if (id == dns.kingid) return;
            if (!value)
            {
                dns.onstars.Remove(id);
                return;
            }
            if (dns.onstars.Count > 99)
            {
                dns.root0?.showtip(dns.af["onstarf"], "");
                return;
            }
            dns.onstars.Add(id);
        }
    }

    private void setage(int value)
    {
        ni[4] = value;
        if (job == 1) dns.root0?.refreshface();
    }

    private void setleave(bool value)
    {
        // the ruler hears when one of its own children goes away for good
        if (!nb[4] && value && dns.kingid != -1 && mo == dns.kingid) dns.addevent([67, id]);
        nb[4] = value;
        oc = true;
        lifechanged();
    }
}
