using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty.Game.Tests.Support;

/// <summary>
/// A fresh world for each test: every field of dns back to its first value, the set-up of the
/// simplified language in place (parsed once per run and shared: treat it as read-only) and a
/// recording controller as root0; no scene path missed yet.
/// </summary>
public static class TestWorld
{
    private static Action? restoresetup;

    public static RecordingRoot Reset()
    {
        dns.testreset();
        DebugLog.Clear();
        Node.Misses.Clear();
        var r = new RecordingRoot();
        dns.canvas = r;
        if (restoresetup == null)
        {
            dns.init();
            restoresetup = capture();
        }
        else
        {
            restoresetup();
        }
        return r;
    }

    /// <summary>A fresh world whose chance answers from a script (strictly: nothing beyond it).</summary>
    public static ScriptedRandom Scripted(bool strict = true)
    {
        Reset();
        var r = new ScriptedRandom(strict);
        dns.rnd = r;
        return r;
    }

    private static Action capture()
    {
        var (af, lf, namel, namef3, namef4, soulname) = (dns.af, dns.lf, dns.namel, dns.namef3, dns.namef4, dns.soulname);
        var (hair3h, hair4h, cloth3h, cloth4h) = (dns.hair3h, dns.hair4h, dns.cloth3h, dns.cloth4h);
        var (jobc, jobstate, pjobstate) = (dns.jobc, dns.jobstate, dns.pjobstate);
        var otherscript = dns.otherscript;
        return () =>
        {
            dns.otherscript = otherscript;
            (dns.af, dns.lf, dns.namel, dns.namef3, dns.namef4, dns.soulname) = (af, lf, namel, namef3, namef4, soulname);
            (dns.hair3h, dns.hair4h, dns.cloth3h, dns.cloth4h) = (hair3h, hair4h, cloth3h, cloth4h);
            (dns.jobc, dns.jobstate, dns.pjobstate) = (jobc, jobstate, pjobstate);
            dns.root0 = dns.canvas;
            dns.sf["lan"] = "0";
        };
    }
}
