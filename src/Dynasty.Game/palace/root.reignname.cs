using Dynasty.Engine.UI;

namespace Dynasty;

// The new reign is named by the player and begins with the next calendar year; then the month's flow
// starts again under the new ruler.
public partial class root
{
    /// <summary>Asks for the new reign's name, offering a random one.</summary>
    public void kingdead2()
    {
        proclaiming = false;
        showinput(dns.af["kingdeadt2"], dns.af["dname1"], dns.rannamer(), dns.af["nonamer"], "kingdead3");
    }

    /// <summary>The name box: an empty entry shows <paramref name="text3"/> and keeps the box; any other goes to <paramref name="func"/>.</summary>
    public void showinput(string text0, string text1, string text2, string text3, string func)
    {
        var t0 = panel("redname");
        t0.SetActive(true);
        t0.Find("Image/Text")!.Label!.Text = text0;
        t0.Find("Image/input0")!.Label!.Text = text1;
        var field = t0.Find("Image/input0/InputField")!.Need<InputField>();
        field.Text = text2;
        var bt = t0.Find("Image/bt")!;
        bt.Find("Text")!.Label!.Text = dns.af["enterbt"];
        bt.Button!.Bind(() =>
        {
            playsebt();
            var typed = typedname(field.Text);
            if (typed == "")
            {
                showtip(text3, "");
                return;
            }
            t0.SetActive(false);
            call(func, typed);
        });
    }

    /// <summary>Records the reign after the last one, at most two characters of the name, from next year.</summary>
    public void kingdead3(string text)
    {
        var name = firsttwo(text);
        var n = 1;
        while (dns.ints.re.ContainsKey(dns.numkey("dyear", n))) n++;
        var key = dns.numkey("dyear", n);
        dns.helps[key] = name;
        dns.ints[key] = dns.ints["year"] + 1;
        dns.ongame = true;
        showtop();
        showmain();
        shownext();
    }
}
