using System.Globalization;
using System.Text.Json;
using Dynasty.Engine.UI;

namespace Dynasty;

// The premium balance is spent through the game server: one unit buys 100000 for the treasury or 10
// action points, and the shop sells the two medicines. The server decides; the client copies its answer.
public partial class root
{
    /// <summary>Opens the shop once the balances are fetched again.</summary>
    public void showshop() => getv(2);

    public void getv0showshop(string text)
    {
        getv0(text);
        showshop0();
    }

    public void showshop0()
    {
        var t0 = panel("shop");
        shopnode("line/title").Label!.Text = dns.af["shop"];
        var close = shopnode("enterbt");
        btcaption(close, "Text").Text = dns.af["closebt"];
        onclick(close, () => t0.SetActive(false));
        for (var i = 0; i < dns.shop.Length; i++)
        {
            var n = dns.digits(i);
            var bt = shopnode("rect/content/bt" + n);
            btcaption(bt, "text1").Text = dns.digits(dns.shop[i]) + dns.af["shopbt0"];
            onclick(bt, () =>
            {
                dns.tf["temp"] = n;
                showask(dns.af["askbuy0"] + dns.af["drug" + n] + dns.af["askbuy1"], "buydrug", null, "", null);
            });
        }
        refreshdrug();
        t0.SetActive(true);
    }

    public void refreshshop() => showshop0();

    /// <summary>Redraws the balance line (no blank between its parts) and the medicines' counts.</summary>
    public void refreshdrug()
    {
        shopnode("line/text0").Label!.Text = dns.af["fish"] + dns.digits(fish) + dns.af["mei"];
        for (var i = 0; i < drugs.Length; i++)
        {
            var n = dns.digits(i);
            btcaption(shopnode("rect/content/bt" + n), "text0").Text =
                dns.af["drug" + n] + "(" + dns.af["shopbt1"] + dns.digits(drugs[i]) + ")";
        }
    }

    /// <summary>Buys the medicine whose button was pressed last, when the balance covers its price.</summary>
    public void buydrug()
    {
        var temp = dns.tf["temp"];
        if (spending) return;
        if (fish < dns.shop[int.Parse(temp, CultureInfo.InvariantCulture)])
        {
            showtip(dns.af["nofish"], "");
            return;
        }
        startroutine(getpost("buydrug.php", "buydrug0", "buydrug", "", temp));
    }

    /// <summary>A purchase's balance reply; one without the balance changes nothing.</summary>
    public void buydrug0(string text)
    {
        if (replyints(text) is not { } reply || !reply.ContainsKey("fish"))
        {
            unsurespend(text);
            return;
        }
        getv0(text);
        refreshdrug();
    }

    public void addmoney() => spendfish("addmoney0", "addmoney");

    public void addhp() => spendfish("addhp0", "addhp");

    public void addmoney0(string text) => fishspent(text, () => money += 100000);

    public void addhp0(string text) => fishspent(text, () => hp += 10);

    // the two exchanges are the same request: the server spends one unit, the client decides what it buys
    private void spendfish(string func, string funcre)
    {
        if (spending) return;
        if (fish < 1)
        {
            showtip(dns.af["nofish"], "");
            return;
        }
        startroutine(getpost("usefish.php", func, funcre, "", ""));
    }

    private void fishspent(string text, Action gain)
    {
        if (spendreply(text) is not var (c0, c1))
        {
            unsurespend(text);
            return;
        }
        fish = c1;
        refreshfish();
        if (c0 == 1) gain();
        else showtip(dns.af["helpuseitemverror"], "");
        savegame("");
    }

    /// <summary>A spend reply: "c0" 1 when the server spent one unit, "c1" the count left; null when the reply lacks either.</summary>
    public static (int c0, int c1)? spendreply(string text) =>
        replyints(text) is { } reply && reply.TryGetValue("c0", out var c0) && reply.TryGetValue("c1", out var c1) ? (c0, c1) : null;

    // the integer members of a JSON object reply; null when the reply is no JSON object
    private static Dictionary<string, int>? replyints(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) return null;
            var ints = new Dictionary<string, int>();
            foreach (var p in doc.RootElement.EnumerateObject())
                if (p.Value.ValueKind == JsonValueKind.Number && p.Value.TryGetInt32(out var v)) ints[p.Name] = v;
            return ints;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private Node shopnode(string path) => panel("shop/" + path);
}
