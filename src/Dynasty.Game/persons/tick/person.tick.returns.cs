using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// A person living under a new identity comes home when its old record is marked as a runaway's
    /// or held by an impostor; its own record is retired, so its month ends.
    /// </summary>
    internal bool tickreturns(TickCtx t)
    {
        if (oid == -1 || oid == dns.kingid) return false;
        var old = of(oid);
        if (!old.flags.Contains(23) && !old.flags.Contains(28)) return false;
        var oldid = oid;
        var head = of(dns.getboss(oldid));
        pos = head.pos;
        old.removeflag(23);
        old.removeflag(28);
        if (dns.persons.ContainsKey(old.fakeid) && old.fakeid != id)
        {
            ousted(old, head);
            return true;
        }
        dns.addgossip([126, oldid]);
        int[] rec = [571, st(this), id, oldid];
        addhistory(rec);
        toreturnkin(rec, old, head);
        old.setreturn(id, false);
        return true;
    }

    // The impostor still sits in the old record: the genuine person takes it back.
    private void ousted(person old, person head)
    {
        var fake = of(old.fakeid);
        dns.addgossip([126, old.id]);
        dns.addgossip([134, fake.id]);
        int[] rec = [old.live ? 612 : 610, st(this), id, old.id, fake.id];
        addhistory(rec);
        toreturnkin(rec, old, head);
        old.addhistory([old.live ? 613 : 611, fake.id, old.id]);
        dns.replacefake(old, fake, this);
    }

    // The old identity's parents hear of the return, and its head unless that is one of this person's own parents.
    private void toreturnkin(int[] rec, person old, person head)
    {
        write(rec, living(old.fa), living(old.mo));
        if (head.id != fa && head.id != mo) head.addhistory(rec);
    }
}
