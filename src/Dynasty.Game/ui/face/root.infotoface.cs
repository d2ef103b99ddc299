using Dynasty.Engine.Platform;
using Dynasty.Engine.UI;

namespace Dynasty;

// The face-to-face screen: one person up close with love, loyalty, name and standing, the greeting in the
// bubble and the acts the ruler may perform on the spot. A tap beside the sheet ends the meeting.
public partial class root
{
    /// <summary>The person met face to face, −1 when no meeting is open.</summary>
    public int tofaceid = -1;

    private Node toface0(string path) => panel("infotoface/" + path);

    public virtual void showinfotoface(int p0n, Image portrait)
    {
        if (!dns.persons.TryGetValue(p0n, out var p)) return;
        tofacetutor();
        dns.didgossip.Clear();
        tofacespent.Clear();
        tofaceid = p0n;
        var t0 = panel("infotoface");
        t0.SetActive(true);
        bindclick(t0, () =>
        {
            t0.SetActive(false);
            tofaceid = -1;
        });
        var img = toface0("face/Image").Image!;
        (img.Sprite, img.Texture) = (portrait.Sprite, portrait.Texture);
        var canlove = p.checkcanlove(dns.kingid, true) && p.age > 17;
        toface0("face/heart").SetActive(canlove);
        toface0("face/text4").SetActive(canlove);
        if (canlove) widget<showlove>(toface0("face/text4")).setid(p0n);
        var rm = dns.flags["rm"];
        toface0("face/lo").SetActive(!rm);
        toface0("face/text5").SetActive(!rm);
        if (!rm) widget<showloyalty>(toface0("face/text5")).setid(p0n);
        toface0("face/namebt/Text").Label!.Text = dns.rename(p0n);
        showtofacetalk(retofacetalk());
        refreshtofacejob();
        bindclick(toface0("face/namebt"), () => showinfo(p0n));
        refreshtofacebt();
    }

    private void tofacetutor()
    {
        if (!dns.flags["ontutor"]) return;
        if (!dns.flags["tutor140"])
        {
            dns.flags["tutor140"] = true;
            panel("tutor14").SetActive(false);
            panel("tutor140").SetActive(true);
            toface0("bts").Need<ScrollView>().Vertical = false;
            return;
        }
        if (dns.flags["tutor22"]) return;
        dns.flags["tutor22"] = true;
        panel("tutor14").SetActive(false);
        panel("tutor22").SetActive(true);
        showtip(dns.af["tutor22"], "");
    }

    /// <summary>What the person says, in the bubble: it keeps its width and takes the height of the text.</summary>
    public void showtofacetalk(string[] text)
    {
        var bubble = toface0("face/talk");
        var t = bubble.Find("Text")!;
        showtextwithbt(t, text);
        bubble.SetSize(bubble.Width, t.Height + 20);
    }

    /// <summary>
    /// The card of a person on the screen beneath, when one is there and shown: the meeting screen of a
    /// visit, an audience or a gathering, or the council's debate, whose members are all present too.
    /// </summary>
    private Node? moveface(int id)
    {
        if (canvas.TryFind(dns.numkey("move/rrect/content/face", id)) is { IsShown: true } card) return card;
        return govshowing && this1.TryFind(dns.numkey("gov1/rrect/content/face", id)) is { IsShown: true } member ? member : null;
    }
}
