namespace Dynasty;

// Least forms of what the new game and its introduction call on the council, the top bar and the
// standing screens before their own slices exist. Delete each one when its real form arrives.
public partial class root
{
    /// <summary>Raises a council project under the lowest free id and writes the proposer's record.</summary>
    public virtual int addpro(int pid, int[] content, int time)
    {
        var id = 0;
        while (dns.pros.ContainsKey(id)) id++;
        dns.pros[id] = new pro { id = id, pid = pid, content = content, time = time };
        var p = dns.persons[pid];
        p.addhistory([45, p.rejobint(false), pid, .. content]);
        return id;
    }

    /// <summary>The month's action points.</summary>
    public virtual int hp
    {
        get => dns.ints["hp"];
        set => dns.ints["hp"] = value;
    }

    /// <summary>The ruler's monthly action points.</summary>
    public virtual int getmaxhp()
    {
        var tags = dns.persons[dns.kingid].tags;
        var n = tags.Contains(0) ? 15 : 10;
        if (tags.Contains(1)) n = (int)(n * 1.1f);
        if (tags.Contains(2)) n = (int)(n * 0.7f);
        foreach (var t in new[] { 13, 14, 15 })
            if (tags.Contains(t)) n = (int)(n * 0.8f);
        return tags.Contains(17) ? n / 2 : n;
    }

    /// <summary>Builds and shows the standing screens.</summary>
    public virtual void showrect()
    {
        showtop();
        premain();
        presetjob();
        prealljob(0);
        prealljob(1);
        preconfig();
        showmain();
    }
}
