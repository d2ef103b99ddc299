using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>
/// The monthly tick of one person: its steps in their fixed order, each answering true when the
/// tick must end there. An error ends this person's tick only; the month goes on.
/// </summary>
public partial class person
{
    public void addday()
    {
        try
        {
            tick();
        }
        catch (Exception e)
        {
            DebugLog.Log(e.Message);
            dns.root0?.posterr(e.ToString());
        }
    }

    private void tick()
    {
        if (!live) return;
        if (flags.Contains(73))
        {
            removeflag(73);
            // until now the returned record counted as gone, and the partner may have matched again: that match stands
            if (lostmatch())
            {
                par = -1;
                waitm = 0;
            }
            // so did its seat, which the month's filling of vacant offices may have given away
            returnseats();
        }
        oc = true;
        if (tickbirthmonth()) return;
        var t = TickCtx.of(id);
        try
        {
            if (leave)
            {
                tickabsent();
                return;
            }
            if (tickpresent(t)) return;
            if (tickcourt(t)) return;
            if (ticklate(t)) return;
            // the family friction ends every tick that gets this far; it keeps its closing talk for those of six and more
            tickfriction(t);
        }
        finally
        {
            t.forget();
        }
    }

    // Steps 6 to 14: the month of every present person, the ruler's ending after the mourning count.
    internal bool tickpresent(TickCtx t)
    {
        tickhousehold();
        if (!tags.Contains(12)) tickexclusivelove();
        tickgrowth();
        if (tags.Contains(17)) tickrecovery();
        if (tickpregnancy()) return true;
        tickmarkers(t);
        if (tickdangers()) return true;
        if (tickbetrothal()) return true;
        return tags.Contains(17) && ticklongillness();
    }

    // Steps 15 and 16: rebels and palace persons end here; the late steps' shared values are taken on the way.
    internal bool tickcourt(TickCtx t)
    {
        if (tickrebelshame() || tickgathering()) return true;
        tickfosterrequest();
        ticknegativetitle(t);
        if (ishougong()) return true;
        tickunacknowledged();
        if (tickflight()) return true;
        tickrecognized();
        t.lover = findlove();
        t.boss = dns.getboss(id);
        t.sfami = getsfami();
        return tickmishaps() || tickmemory();
    }

    // Steps 17 to 22 up to the family friction.
    private bool ticklate(TickCtx t) =>
        tickreturns(t) || tickswapped(t) || tickrecognition(t) || tickadopted(t) || tickshelter(t)
        || tickprotector(t) || tickestranged(t)
        || tickcourtship(t)
        || tickspouseapart(t) || tickrebelkin(t) || tickbanished(t)
        || tickpastlife(t) || tickroyalchildren(t) || tickfoster(t) || tickfalseparent(t)
        || tickacquaint(t)
        || ticklovers(t) || tickrivals(t) || tickstepchildren(t) || tickyoung(t) || tickmarried(t);
}
