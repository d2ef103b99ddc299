using Dynasty.Engine.Platform;

namespace Dynasty;

// Handing the month to the court: the council is tallied on the project under debate, the least opposed
// member (or an overbearing one in the way) is lobbied with the month's points until it would pass, a
// passed project is carried out when the treasury pays, and the next month starts.
public partial class root
{
    /// <summary>True when three or more members agree and no overbearing member opposes; "checkprotid" names whom to lobby.</summary>
    public bool checkpro()
    {
        DebugLog.Log("checkpro");
        dns.cjobnum();
        var agreeing = 0;
        var lowest = 99999;
        var target = -1;
        var blocked = false;
        foreach (var post in dns.gover)
        {
            var member = dns.rejobp(post);
            var key = dns.numkey("goveropp", post);
            dns.ints[key] = -1;
            refreshopp(member, false);
            var v = dns.ints[key];
            if (v == 0)
            {
                agreeing++;
                continue;
            }
            if (member == -1) continue;
            if (dns.persons[member].bahu())
            {
                target = member;
                blocked = true;
                break;
            }
            if (v < lowest) (lowest, target) = (v, member);
        }
        dns.ints["checkprotid"] = target;
        return !blocked && agreeing > 2;
    }

    /// <summary>Spends the month's points on the debate, carries out what passes and pays, then the next month in auto-advance.</summary>
    public virtual void showskip()
    {
        refreshmain();
        if (!canvas.Find("sysbt/nextbt")!.Button!.Interactable)
        {
            onskip = false;
            showmain();
            return;
        }
        // whoever died since the debate began must not be handed the project
        clearpro(false);
        if (dns.ints["nowpro"] != -1) skiplobby(dns.pros[dns.ints["nowpro"]]);
        onskip = true;
        shownext();
    }

    private void skiplobby(pro p)
    {
        while (hp >= 5)
        {
            if (checkpro()) break;
            var member = dns.ints["checkprotid"];
            if (member == -1) break;
            hp -= 5;
            p.talk[member] = p.talk.GetValueOrDefault(member) + 1;
            refreshopp(member, false);
        }
        if (!checkpro()) return;
        if (dns.getpromoney(p.content) > money)
        {
            showtip(dns.af["nomoneyforpro"], "");
            return;
        }
        carryout();
    }

    /// <summary>Carries out the project under debate, shows what came of it and closes the debate.</summary>
    private void carryout()
    {
        var text = acceptpro();
        showtip(closesentence(text), "");
        dns.pros.Remove(dns.ints["nowpro"]);
        dns.ints["nowpro"] = -1;
    }
}
