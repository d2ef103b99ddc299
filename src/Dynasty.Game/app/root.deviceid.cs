using Dynasty.Engine.Platform;

namespace Dynasty;

// The device id is the key of the saves. The stored settings can be lost or damaged apart from the
// saves, so the id is kept beside them too, and a start that finds no id never deletes a set it might
// still open: the id is taken from beside the saves, or the set is moved aside for another day.
public partial class root
{
    /// <summary>The file beside the saves that holds the device id.</summary>
    public const string deviceidfile = "uuid0";

    /// <summary>Where a set goes that no id found at start can open: "_aside" + number + ".sa".</summary>
    public static string asidesuffix(int n) => "_aside" + dns.digits(n) + ".sa";

    /// <summary>Stores the id in the stored settings and beside the saves (rewritten only when it differs).</summary>
    public void keepdeviceid()
    {
        services.Settings.Set("uuid0", _uuid);
        services.Settings.Flush();
        if (!datafolder.Exists(deviceidfile) || datafolder.ReadText(deviceidfile) != _uuid)
            datafolder.WriteText(deviceidfile, _uuid);
    }

    /// <summary>The id the saves were written with, when the stored settings lost it; "" when nothing knows it.</summary>
    public string recoverdeviceid()
    {
        if (datafolder.Exists(deviceidfile) && datafolder.ReadText(deviceidfile).Trim() is { Length: > 0 } kept) return kept;
        // the desktop's own id is stable, so it is what the first run chose unless the machine changed
        var own = services.Device.DeviceId;
        const string ints = "ints_key" + runningsuffix;
        return datafolder.Exists(ints) && dns.DecryptDES(datafolder.ReadText(ints), own).Length > 0 ? own : "";
    }

    /// <summary>A running set that no known id opens is kept under the first free aside suffix, not deleted.</summary>
    public void moveaside()
    {
        if (!setfilenames(runningsuffix).Any()) return;
        var n = 0;
        while (datafolder.Exists("ints_key" + asidesuffix(n)) || datafolder.Exists(recordname + asidesuffix(n))) n++;
        DebugLog.Log("set aside " + asidesuffix(n));
        copysavewithname(runningsuffix, asidesuffix(n));
        deletesave();
    }
}
