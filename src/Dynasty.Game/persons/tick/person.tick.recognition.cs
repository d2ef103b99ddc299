using static Dynasty.latestep;

namespace Dynasty;

public partial class person
{
    /// <summary>
    /// Kin of the record linked through <c>oid</c> who meet the person may start to look into the
    /// old case, grow fond of the person, or recognise one who lost its memory, which ends the month.
    /// </summary>
    internal bool tickrecognition(TickCtx t)
    {
        if (oid == -1 || age < 5) return false;
        var old = of(oid);
        var open = (old.flags.Contains(23) || old.flags.Contains(24) || old.flags.Contains(25))
            && !old.flags.Contains(28) && !old.flags.Contains(29);
        foreach (var k in dns.getfamiold(oid, false, true))
        {
            var kin = of(k);
            var clue = between(1, 4);
            if (!dns.checklive(k) || kin.age < 10 || !pose(kin) || kin.ishougong() || kin.getloyalty(oid) < 40) continue;
            if (open)
            {
                if (kin.lookinto == -1 && chance(0.0005f))
                {
                    kin.lookinto = oid;
                    kin.addhistory([586, st(kin), k, clue, st(this), id]);
                }
                else if (chance(0.001f))
                {
                    kin.addlo(id, between(30, 59), false, true);
                    kin.addhistory([587, st(kin), k, clue, st(this), id]);
                }
                continue;
            }
            if ((old.flags.Contains(50) && !old.flags.Contains(53)) || (flags.Contains(51) && !flags.Contains(52)))
            {
                write([588, st(kin), k, clue, st(this), id, st(old), old.id], kin, this);
                dns.findlostmemoryp(kin, this, old);
                return true;
            }
        }
        return false;
    }
}
