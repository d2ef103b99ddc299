namespace Dynasty;

// Least form of what the new game calls on the council before its own slice exists.
// Delete it when its real form arrives.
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
}
