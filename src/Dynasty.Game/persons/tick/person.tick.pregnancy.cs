/*
 * Keeps the stage as a single flag from 10 to 19 and tag 18 as the sign that the pregnancy is
 * known. Each tick first advances the flag, then does one thing: reveal it, deliver, or run the
 * monthly risks. The methods that return a bool to the tick answer true when the woman has died,
 * which ends it.
 */
using static Dynasty.latestep;

namespace Dynasty;

// A pregnancy moves one stage a month: it shows at stage 13, comes to term at 19, and meanwhile may be lost.
public partial class person
{
    /// <summary>The pregnancy's stage flag (10 to 19), 0 when there is none.</summary>
    internal int pregnancystage()
    {
        for (var f = 10; f <= 19; f++)
            if (flags.Contains(f)) return f;
        return 0;
    }

    internal bool tickpregnancy()
    {
        var stage = pregnancystage();
        // The old flag goes before the new one is added, so only one stage is set. From 10, the
        // ninth tick reaches 19 and delivers at once.
        if (stage is >= 10 and <= 18)
        {
            removeflag(stage);
            addflag(stage + 1);
            stage++;
        }
        // Tag 18 makes the reveal happen once; a stage going from 12 to 13 is revealed in the same
        // tick.
        if (stage >= 13 && !tags.Contains(18))
        {
            pregnancyshows();
            // the forced wedding's feast is held at once, and the bride may not live through it
            return !live;
        }
        if (stage == 19) return delivery();
        // Flag 20 spares her one month of risks and is used up by it.
        if (flags.Contains(20))
        {
            removeflag(20);
            return false;
        }
        return tags.Contains(18) && pregnancyrisks();
    }

    private void pregnancyshows()
    {
        if (par == -1 && par0 == -1)
        {
            removeflag(13);
            return;
        }
        dns.addgossip([127, id]);
        addhistory([366, rejobint(false), id]);
        addtag(18);
        // Read before the wedding or scandal below can change her standing; it also decides
        // whether she keeps her office.
        var w = isbahu;
        if (par != -1 && par == dns.kingid) dns.addevent([31, pjob, id]);
        else if (job == 9)
        {
            addhistory([845, id]);
            pre -= 50;
            job = 0;
        }
        else if (flags.Contains(1) && !(dns.checklive(par) && waitm < 1))
        {
            // Only a betrothed couple, both living and at least 18, whose partner is also par0,
            // can be wed in haste. Otherwise it is a scandal.
            if (par == par0 && waitm >= 1 && dns.checklive(par) && age >= 18 && of(par).age >= 18) forcedwedding(of(par));
            else if (w)
            {
                scandal(10, 1);
                return;
            }
            else scandal(20, 0);
        }
        if (!w) losesoffice();
    }

    private void forcedwedding(person b)
    {
        pre -= 10;
        b.pre -= 10;
        waitm = 0;
        b.waitm = 0;
        write([116, rejobint(false), id, b.rejobint(false), b.id], this, b);
        dns.marry(id, b.id, 1, false);
        dns.addgossip([108, id, b.id]);
    }

    private void scandal(int shame, int overbearing)
    {
        pre -= shame;
        addhistory([117, rejobint(false), id, overbearing]);
        dns.addgossip([128, id]);
    }

    private void losesoffice()
    {
        if (job < 12) return;
        addhistory([367, rejobint(false), id]);
        // The post must be tested and recorded before job is cleared.
        if (dns.minister.Contains(job)) dns.addevent([30, rejobint(false), id]);
        job = 0;
    }

    private bool delivery()
    {
        // Without par or par0 there is no birth.
        if (par == -1 && par0 == -1) return dispreg(true);
        // With tags 17 and 2 the base is 0.45, and halving gives a 22.5% risk of death. Flag 7
        // lowers that to 20% and, if the draw still goes against her, is spent to save her life.
        var k = tags.Contains(17) ? 0.25f : 0.05f;
        if (tags.Contains(2)) k += 0.2f;
        if (flags.Contains(7)) k -= 0.05f;
        if (chance(k * 0.5f))
        {
            if (!flags.Contains(7))
            {
                dead(5, true);
                return true;
            }
            removeflag(7);
            addhistory([422, rejobint(false), id]);
        }
        birth0(-1);
        return !live;
    }
}
