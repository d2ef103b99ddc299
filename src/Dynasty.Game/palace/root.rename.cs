using Dynasty.Engine.UI;
using static Dynasty.eventtext;

namespace Dynasty;

// The naming dialog: the ruler gives a child of the house its given name; the child always takes the
// house surname, a stock name is kept by its index and any other as a custom name of its own.
public partial class root
{
    public virtual void showrename(int type, int pid, int cid, string func)
    {
        var child = dns.persons[cid];
        var sex = child.sex;
        var t0 = panel("rename");
        t0.SetActive(true);
        facecamera0.addface(cid, t0.Find("Image/face")!.Image!);
        var kin = type == 1 ? T("renamet1_0") : dns.nver(cid);
        t0.Find("Image/Text")!.Label!.Text = T("renamet0") + kin + T("renamet2");
        t0.Find("Image/input0")!.Label!.Text = dns.named(dns.helps["hnamel"]);
        var stock = stocknames(sex);
        t0.Find("Image/input0/InputField")!.Get<InputField>()!.Text = stock[dns.rnd.Range(0, stock.Length)];
        t0.Find("Image/bt/Text")!.Label!.Text = T("enterbt");
        bindclick(t0.Find("Image/bt")!, () => givename(type, cid, sex, func));
    }

    private static string[] stocknames(int sex) => sex == 3 ? dns.namef3 : dns.namef4;

    /// <summary>
    /// Stores the typed name: cut to two whole characters, control characters dropped, and a name of blanks
    /// only counts as none.
    /// </summary>
    private void givename(int type, int cid, int sex, string func)
    {
        var t0 = panel("rename");
        var typed = firsttwo(t0.Find("Image/input0/InputField")!.Get<InputField>()!.Text);
        if (typed.Length == 0)
        {
            showtip(T("noentername"), "");
            return;
        }
        var child = dns.persons[cid];
        var index = Array.IndexOf(sex == 4 ? dns.namef4 : dns.namef3, typed);
        child.namefs = index == -1;
        if (index == -1)
        {
            index = dns.gethnamefnum();
            dns.helps[dns.numkey("hnamef", index)] = typed;
        }
        child.namef = index;
        child.namels = true;
        t0.SetActive(false);
        if (type == 0 && dns.sex(cid) == 4 && firstdaughter(cid))
        {
            child.addhistory([429, cid]);
            child.pre += 10;
        }
        child.oc = true;
        ruler.oc = true;
        if (func != "") call(func);
    }

    private static bool firstdaughter(int cid) => !ruler.cds.Any(c => c != cid && dns.checklive(c) && dns.sex(c) == 4);
}
