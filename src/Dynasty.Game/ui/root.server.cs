using System.Collections;
using System.Globalization;
using System.Text.Json;
using Dynasty.Engine.Platform;
using Dynasty.Engine.Timing;

namespace Dynasty;

// The one road to the game server: a POST form to an endpoint, its good reply handed to a step by name,
// network trouble told with the tip "helpneterror", a retry step on every other failure (one switch for
// all requests), and error reports that never cause another report.
public partial class root
{
    /// <summary>The environment variable that names the game server's host; it wins over the stored setting.</summary>
    public const string serverenv = "DYNASTY_SERVER";

    /// <summary>The device's stored setting that names the game server's host.</summary>
    public const string serversetting = "server";

    /// <summary>The game server's base URL ("https://HOST:14433/vud/"); "" while no server is configured.</summary>
    public string myurl = "";

    /// <summary>The device id, the player's identity on the server.</summary>
    public string uuid = "";

    /// <summary>0: the next failed request retries; 1: it gives up.</summary>
    public int urlnum;

    /// <summary>The premium balance; only in memory, fetched again after each load.</summary>
    public int fish;

    /// <summary>The server-held counts of the two medicines.</summary>
    public int[] drugs = new int[2];

    /// <summary>The base URL for the configured host name; "" when none (or no valid host name) is set.</summary>
    public static string serverurl(IDeviceSettings settings)
    {
        var host = Environment.GetEnvironmentVariable(serverenv) is { Length: > 0 } e ? e : settings.Get(serversetting);
        host = host.Trim();
        return Uri.CheckHostName(host) is UriHostNameType.Dns or UriHostNameType.IPv4 or UriHostNameType.IPv6
            ? new UriBuilder(Uri.UriSchemeHttps, host, 14433, "/vud/").Uri.AbsoluteUri
            : "";
    }

    public bool checknet()
    {
        if (services.Web.Reachable)
        {
            DebugLog.Log("network");
            return true;
        }
        DebugLog.Log("no network");
        panel("waiticon").SetActive(false);
        return false;
    }

    /// <summary>The foreground request, with the wait icon.</summary>
    public IEnumerator getpost(string url, string func, string funcre, string funcwrong, string data) =>
        request(url, func, funcre, funcwrong, data, true);

    /// <summary>The background request.</summary>
    public IEnumerator getpostnowait(string url0, string func, string funcre, string funcwrong, string data) =>
        request(url0, func, funcre, funcwrong, data, false);

    /// <summary>
    /// The endpoints that spend what the server holds. A failed or unreadable answer to one of them does not
    /// say whether the server spent, so it is never sent again by itself: the balance is fetched instead.
    /// </summary>
    public static readonly HashSet<string> spendurls = ["usefish.php", "buydrug.php", "useitemv.php"];

    /// <summary>A spend request is on its way; another press waits for its answer.</summary>
    public bool spending;

    private IEnumerator request(string url, string func, string funcre, string funcwrong, string data, bool wait, object? rearg = null)
    {
        var full = myurl + url + "?v=" + dns.rnd.Value().ToString(CultureInfo.InvariantCulture);
        if (!checknet())
        {
            call(funcwrong);
            yield break;
        }
        var spend = spendurls.Contains(url);
        if (spend) spending = true;
        if (wait) showwaiticon();
        var reply = send(full, data);
        yield return reply;
        if (wait) diswaiticon();
        if (spend) spending = false;
        var report = url != "geterr.php";
        if (!reply.Failed)
        {
            getpost1(func, funcre, reply.Text, report);
            // an empty answer or an error page passed on says no more than a failure would
            if (spend && !goodreply(reply.Text)) getv(0);
            yield break;
        }
        if (report) posterr(full + reply.Error);
        if (spend) getv(0);
        else if (urlnum == 1)
        {
            urlnum = 0;
            showtip(dns.af["helpneterror"], "");
        }
        else
        {
            urlnum = 1;
            call(funcre, rearg);
        }
        getpost1(func, funcre, "htmltimeout" + myurl, report);
    }

    /// <summary>A spend answered with something unreadable: the player is told and the balance is fetched again.</summary>
    public void unsurespend(string text)
    {
        showtip(dns.af["helpneterror"], "");
        posterr("spenderror," + text);
        getv(0);
    }

    // without a configured server a request fails as a network error would
    private WebCall send(string full, string data)
    {
        if (myurl.Length == 0) return WebCall.Answered(0, "", "no server configured");
        var device = services.Device;
        var form = new Dictionary<string, string>
        {
            ["uuid"] = uuid,
            ["version"] = device.AppVersion,
            ["plan"] = device.Platform is "android" or "ios" ? device.Platform : "pc",
        };
        if (data.Length > 0) form["data"] = data;
        return services.Web.PostForm(full, form, TimeSpan.FromSeconds(6));
    }

    /// <summary>Hands a good reply to <paramref name="func"/>; a bad one (empty, or with "html") shows the tip and is reported unless it answered a report.</summary>
    public void getpost1(string func, string funcre, string temp, bool report = true)
    {
        if (goodreply(temp))
        {
            call(func, temp);
            return;
        }
        showtip(dns.af["helpneterror"], "");
        if (report) posterr(temp);
    }

    private static bool goodreply(string text) => text.Length > 0 && !text.Contains("html", StringComparison.Ordinal);

    public virtual void posterr(string text) => startroutine(getpostnowait("geterr.php", "", "", "", text));

    /// <summary>Fetches the balances: 0 in the foreground, 1 silently after a load, 2 to open the shop.</summary>
    public void getv(int type)
    {
        DebugLog.Log("getv");
        switch (type)
        {
            case 0: startroutine(request("getv1.php", "getv0", "getv", "", "", true, type)); break;
            case 1: startroutine(request("getv1.php", "getv0", "getv", "", "", false, type)); break;
            case 2: startroutine(request("getv1.php", "getv0showshop", "getv", "", "", true, type)); break;
        }
    }

    /// <summary>Copies a balance reply: "fish", then "drug0" and "drug1"; a missing count ends it there.</summary>
    public void getv0(string text)
    {
        JsonDocument doc;
        try
        {
            doc = JsonDocument.Parse(text);
        }
        catch (JsonException)
        {
            return;
        }
        using (doc)
        {
            var reply = doc.RootElement;
            if (reply.ValueKind != JsonValueKind.Object) return;
            var (found, value) = replyint(reply, "fish");
            if (found && value == null) return;
            fish = value ?? 0;
            refreshfish();
            for (var i = 0; i < 2; i++)
            {
                (found, value) = replyint(reply, "drug" + i);
                if (value == null) return;
                drugs[i] = value.Value;
            }
        }
    }

    /// <summary>Whether the reply has the key, and its value when that is an integer.</summary>
    private static (bool found, int? value) replyint(JsonElement reply, string key)
    {
        if (!reply.TryGetProperty(key, out var v)) return (false, null);
        return (true, v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) ? n : null);
    }

    public void showwaiticon()
    {
        DebugLog.Log("showwaiticon");
        panel("waiticon").SetActive(true);
        startroutine(waitdiswaiticon());
    }

    public void diswaiticon()
    {
        DebugLog.Log("diswaiticon");
        panel("waiticon").SetActive(false);
    }

    /// <summary>Hides the wait icon after 120 s; never cancelled, so an earlier timer may hide a later showing.</summary>
    public IEnumerator waitdiswaiticon()
    {
        yield return Wait.Seconds(120);
        diswaiticon();
    }
}
