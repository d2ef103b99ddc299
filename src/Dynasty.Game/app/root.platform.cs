using System.Collections;
using Dynasty.Engine.Platform;

namespace Dynasty;

// How the save set reaches the platform: the data folder and stored settings of the engine services,
// and timed routines on the scene's scheduler.
public partial class root
{
    /// <summary>The persistent data folder that holds the save sets.</summary>
    public IDataFolder datafolder => services.Data;

    /// <summary>The device id, key of the save-text cipher; the same value the server requests send.</summary>
    public string _uuid
    {
        get => uuid;
        set => uuid = value;
    }

    /// <summary>Another device's id, for reading a set written there; used while <see cref="useuuidold"/> is set.</summary>
    public string _uuidold = "";

    public bool useuuidold;

    /// <summary>
    /// Starts a timed routine that runs at once up to its first wait, so a writer with a small batch is
    /// done inside the call that started it; the rest goes on frame by frame.
    /// </summary>
    public void startnow(IEnumerator body)
    {
        if (body.MoveNext()) startroutine(resume(body));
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
}
