using System.Collections;
using Dynasty.Engine.Calls;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;

namespace Dynasty;

// The platform seams the save set and the timed steps run on. The host puts its real folder, stored
// settings and frame scheduler here; the defaults keep everything in memory.
public partial class root
{
    /// <summary>The persistent data folder that holds the save sets.</summary>
    public IDataFolder datafolder = new MemoryDataFolder();

    /// <summary>The device's stored settings ("uuid0").</summary>
    public IDeviceSettings devicesettings = new MemorySettings();

    /// <summary>Steps the timed routines once a frame.</summary>
    public Scheduler scheduler = new();

    /// <summary>The device id: key of the save-text cipher.</summary>
    public string _uuid = "";

    /// <summary>Another device's id, for reading a set written there; used while <see cref="useuuidold"/> is set.</summary>
    public string _uuidold = "";

    public bool useuuidold;

    /// <summary>
    /// Starts a timed routine. It runs at once up to its first wait, so a writer with a small batch is
    /// done inside the call that started it; the rest goes on frame by frame.
    /// </summary>
    public void startroutine(IEnumerator body, string name)
    {
        if (!body.MoveNext()) return;
        scheduler.Start(resume(body), name);
    }

    // The scheduler first runs a routine in the next frame, which is already the one-frame wait.
    private static IEnumerator resume(IEnumerator body)
    {
        if (body.Current != null) yield return body.Current;
        while (body.MoveNext()) yield return body.Current;
    }

    /// <summary>Runs a piece of work whose failure is handled by the caller: an error becomes a debug line and false.</summary>
    public static bool guarded(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e)
        {
            DebugLog.Log(e.ToString());
            return false;
        }
    }

    /// <summary>Calls the named method of this controller; "" calls nothing.</summary>
    public void callname(string func)
    {
        if (func.Length > 0) NameCaller.Call(this, func);
    }
}
