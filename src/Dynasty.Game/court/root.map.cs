using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The realm map: the nine provinces, the two armies (or the rebels in their place), the two foreign
// kingdoms, the great voyage's progress and the marks of trouble, war and revolt. Every item opens a page
// on its head. Both only read the world.
public partial class root
{
    // The marks hidden first, then each alarm's provinces (and kingdom) lit in turn.
    private static readonly int[] mapmarks = [1, 2, 3, 4, 5, 6, 7, 8, 9, 20, 21];

    private static readonly (string flag, int[] marks)[] mapalarms =
    [
        ("onwar0", [2, 20]),
        ("onwar1", [8, 21]),
        ("rarmy0", [2, 3]),
        ("rarmy1", [7, 8]),
    ];

    // The voyage bar is 256 wide when the voyage is done.
    private const float mapbarwidth = 256f;

    public void showmap()
    {
        DebugLog.Log("showmap");
        var map = panel("map");
        map.SetActive(true);
        map.Find("info")!.SetActive(false);
        var back = map.Find("bts/backbt")!;
        back.Find("Text")!.Label!.Text = dns.af["backbt"];
        back.Button!.Bind(() =>
        {
            playsebt();
            map.SetActive(false);
        });
        fillmap(map);
    }

    /// <summary>
    /// After the person panel opened from the map closes: the map and its open page show the numbers as
    /// they are now (a gift in the panel may have raised a loyalty the page shows).
    /// </summary>
    public void refreshmap()
    {
        var map = panel("map");
        if (!map.IsShown) return;
        fillmap(map);
        if (map.Find("info")!.ActiveSelf) showmapinfo(mapinfonum);
    }

    private int mapinfonum;

    private void fillmap(Node map)
    {
        map.Find("content/Image0/Text")!.Label!.Text = dns.af["mapbar"];
        map.Find("content/Image0/bar")!.SizeDelta = new((int)(dns.ints["ocex"] / 100f * mapbarwidth), 15.85f);

        for (var k = 1; k <= 9; k++)
            mapbt(map, k, dns.af[dns.numkey("province", k)],
                stat("mapbt0", dns.getprovmoney(k)) + "\n" + stat("mapbt1", dns.getpropeoadd(k)) + "‰", k);
        for (var k = 0; k < 2; k++)
        {
            if (dns.flags[dns.numkey("rarmy", k)]) mapbt(map, 10 + k, rebelname(k), stat("mapbt3", dns.getrarmypow(k)), 30 + k);
            else mapbt(map, 10 + k, armyname(k), armylabel(k), 10 + k);
        }
        for (var k = 0; k < 2; k++)
            mapbt(map, 20 + k, dns.af[dns.numkey("kingdom", k)],
                stat("mapbt4", dns.getkingdomlo(k)) + "\n" + stat("mapbt3", dns.getkingdompow(k)), 20 + k);
        // in a revolt the rebels stand where the army stood, and the army keeps the field beside them
        for (var k = 0; k < 2; k++)
        {
            var revolt = dns.flags[dns.numkey("rarmy", k)];
            map.Find("content/bt" + dns.digits(30 + k))!.SetActive(revolt);
            if (revolt) mapbt(map, 30 + k, armyname(k), armylabel(k), 10 + k);
        }

        foreach (var m in mapmarks) mapmark(map, m).SetActive(false);
        for (var k = 1; k <= 9; k++)
            if (dns.flags["prov" + dns.digits(k) + "t1"]) mapmark(map, k).SetActive(true);
        foreach (var (flag, marks) in mapalarms)
            if (dns.flags[flag])
                foreach (var m in marks) mapmark(map, m).SetActive(true);
    }

    private static Node mapmark(Node map, int m) => map.Find("content/m" + dns.digits(m))!;

    private void mapbt(Node map, int n, string name, string numbers, int item)
    {
        var bt = map.Find("content/bt" + dns.digits(n))!;
        bt.Find("Text")!.Label!.Text = name;
        bt.Find("Image0/Text")!.Label!.Text = numbers;
        bt.Button!.Bind(() =>
        {
            playsebt();
            showmapinfo(item);
        });
    }

    // With the loyalty numbers hidden an army shows its strength alone.
    private static string armylabel(int k)
    {
        var strength = stat("mapbt3", dns.getarmypow(k));
        return dns.flags["rm"] ? strength : stat("loyalty", dns.getarmylo(k)) + "\n" + strength;
    }

    private static string armyname(int k) => dns.af[dns.numkey("army", k)] + dns.af["army"];

    private static string rebelname(int k) => dns.af[dns.numkey("rarmy", k)] + dns.af["rarmy"];

    private static string stat(string key, int n) => dns.af[key] + " " + dns.digits(n);

    /// <summary>Fills and shows the page of map item <paramref name="num"/>: 1–9 a province, 10–11 an army, 20–21 a kingdom, 30–31 a rebel army.</summary>
    public void showmapinfo(int num)
    {
        mapinfonum = num;
        var page = panel("map/info");
        page.SetActive(true);
        var namebt = page.Find("namebt")!;
        namebt.Button!.ClearClicks();

        var (title, head, vacant, stats, lines) = mapitem(num);
        page.Find("text1")!.Label!.Text = title;
        var face = page.Find("face")!.Image!;
        var name = namebt.Find("Text")!.Label!;
        var body = lines;
        // a rebel leader's id may name nobody in an old save, or one since dead: the page then reads like a vacant post
        if (dns.checklive(head) && dns.persons.TryGetValue(head, out var p))
        {
            facecamera0.addface(head, face);
            name.Text = dns.rename(head);
            namebt.Button.Interactable = true;
            namebt.Button.Bind(() =>
            {
                playsebt();
                showinfo(head);
            });
            body = stats(p) + lines;
        }
        else
        {
            face.Sprite = "ui_blank";
            name.Text = dns.af[vacant];
            namebt.Button.Interactable = false;
        }
        page.Find("text0")!.Label!.Text = body;
        page.Button!.Bind(() =>
        {
            playsebt();
            page.SetActive(false);
        });
    }

    // An item's title, head, vacant caption, stats line of the head and its own lines.
    private static (string title, int head, string vacant, Func<person, string> stats, string lines) mapitem(int num)
    {
        switch (num)
        {
            case < 10:
                return (dns.af[dns.numkey("province", num)], dns.rejobp(200 + 100 * num), "peoblank",
                    h => skillline("skill0", h.skill0) + loyaltyline(h),
                    dns.af["mapbt5"] + "\n" + dns.digits(dns.getpropeo(num)) + dns.af["hu"] + "\n"
                    + dns.af["mapbt0"] + "\n" + dns.digits(dns.getprovmoney(num)) + dns.af["jin"] + "\n"
                    + dns.af["mapbt1"] + "\n" + dns.digits(dns.getpropeoadd(num)) + "‰");
            case < 20:
                {
                    var k = num - 10;
                    return (armyname(k), dns.rejobp(2000 + 100 * k), "peoblank",
                        h => skillline("skill1", h.skill1) + loyaltyline(h),
                        troopslines(dns.ints[dns.numkey("army", k)], dns.getarmypow(k)));
                }
            case < 30:
                {
                    var k = num - 20;
                    return (dns.af[dns.numkey("kingdom", k)], dns.repjobp(80 + 10 * k), "pblank0",
                        _ => "",
                        dns.af["mapbt4"] + "\n" + dns.digits(dns.getkingdomlo(k)) + "\n"
                        + dns.af["mapbt3"] + "\n" + dns.digits(dns.getkingdompow(k)));
                }
            default:
                {
                    var k = num - 30;
                    return (rebelname(k), dns.ints[dns.numkey("rarmyleader", k)], "peoblank",
                        h => skillline("skill1", h.skill1),
                        troopslines(dns.ints[dns.numkey("rarmy", k)], dns.getrarmypow(k)));
                }
        }
    }

    private static string skillline(string key, float skill) => stat(key, (int)skill) + "\n";

    private static string loyaltyline(person h) => dns.flags["rm"] ? "" : stat("loyalty", h.getshowloyalty(dns.kingid)) + "\n";

    private static string troopslines(int troops, int strength) =>
        dns.af["mapbt6"] + "\n" + dns.digits(troops) + dns.af["ren"] + "\n" + dns.af["mapbt3"] + "\n" + dns.digits(strength);
}
