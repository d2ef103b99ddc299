using System.Collections;
using System.Globalization;
using Dynasty.Engine.Timing;
using Dynasty.Engine.UI;

namespace Dynasty;

// The council's debate on the project "nowpro": one card per seat with the member's opposition, the
// lobby buttons that spend five points to soften him by five, and the decide button that carries the
// project out when three agree, no overbearing member objects and the treasury pays.
public partial class root
{
    /// <summary>The debate screen is showing: the loyalty rule then redraws the members it changes.</summary>
    public virtual bool govshowing => onscene && this1.Find("gov1")!.IsShown;

    /// <summary>Opens the debate of the project "nowpro"; the cards follow a frame later.</summary>
    public void showgov1()
    {
        panel("gov").SetActive(false);
        var gov1 = panel("gov1");
        gov1.SetActive(true);
        var p = dns.pros[dns.ints["nowpro"]];
        var detail = gov1.Find("detail")!;
        prodcaptions(detail, p);
        var proposer = detail.Find("text0/namebt")!;
        proposer.Find("Text")!.Label!.Text = dns.rename(p.pid);
        proposer.Button!.Bind(() =>
        {
            playsebt();
            showinfo(p.pid);
        });
        showtextwithbt(detail.Find("text1content")!, getpro1(p.content));
        detail.Find("text2content")!.Label!.Text = closesentence(dns.getprocontent(p.content));
        govbt(gov1, "backbt", "backbt", () =>
        {
            leavedebate(gov1);
            showmain();
        });
        govbt(gov1, "bt0", "gov1bt0", () =>
        {
            dns.ints["nowpro"] = -1;
            leavedebate(gov1);
            showgov();
        });
        govbt(gov1, "enterbt", "gov1enterbt", () => decide(gov1));
        showedges(false);
        // every seat starts unknown, so no vote, even one pressed before the cards come, counts an earlier debate's values
        foreach (var g in dns.gover) dns.ints[dns.numkey("goveropp", g)] = -1;
        gov1.Find("rrect/content")!.DestroyChildren();
        govcardsdrawn = false;
        // a debate reopened within a frame builds its cards once
        govcards?.Stop();
        govcards = startroutine(showgov1_0());
    }

    private Routine? govcards;

    // the cards come a frame after the screen: until then a change of seats has nothing to redraw
    private bool govcardsdrawn;

    private void govbt(Node gov1, string name, string caption, Action action)
    {
        var bt = gov1.Find("bts/" + name)!;
        bt.Find("Text")!.Label!.Text = dns.af[caption];
        bt.Button!.Bind(() =>
        {
            playsebt();
            action();
        });
    }

    private void leavedebate(Node gov1)
    {
        gov1.SetActive(false);
        gov1.Find("detail/text1content")!.DestroyChildren();
        gov1.Find("rrect/content")!.DestroyChildren();
    }

    /// <summary>The cards of the members, built a frame after the screen opens.</summary>
    public IEnumerator showgov1_0()
    {
        yield return Wait.Frame;
        // the debate may have been left or set aside in the frame before the cards come
        if (!govshowing || !dns.pros.TryGetValue(dns.ints["nowpro"], out var p)) yield break;
        toface.Clear();
        var content = panel("gov1/rrect/content");
        foreach (var g in dns.gover)
        {
            if (!dns.jobcontain(g)) continue;
            var m = dns.rejobp(g);
            toface.Add(m);
            govcard(content, p, m);
        }
        govcardsdrawn = true;
        startroutine(showgov1_1());
    }

    private void govcard(Node content, pro p, int m)
    {
        var card = scene.Instantiate("govface", content);
        card.Name = "face" + dns.digits(m);
        var face = card.Find("Image")!.Image!;
        facecamera0.addface(m, face);
        var member = dns.persons[m];
        card.Find("namebt/Text")!.Label!.Text = dns.rename(m);
        refreshopp(m, true);
        refreshgovbt();
        card.Find("bt0/Text")!.Label!.Text = dns.af["gov1t1"];
        card.Find("bt0/text0")!.Label!.Text = "-5";
        card.Find("text2")!.Label!.Text = dns.af["skill0"] + " " + dns.digits((int)member.skill0);
        kejulabel<showlove>(card.Find("text4")!).setid(m);
        kejulabel<showloyalty>(card.Find("text5")!).setid(m);
        if (dns.flags["rm"])
        {
            card.Find("lo")!.SetActive(false);
            card.Find("text5")!.SetActive(false);
        }
        card.Find("namebt")!.Button!.Bind(() =>
        {
            playsebt();
            showinfotoface(m, face);
        });
        card.Find("bt0")!.Button!.Bind(() => lobby(card, p, m));
    }

    /// <summary>The member list's scrolling and the screen's steps of the tour, a frame after the cards.</summary>
    public IEnumerator showgov1_1()
    {
        yield return Wait.Frame;
        var view = panel("gov1/rrect").Need<ScrollView>();
        view.Movement = ScrollMovement.Elastic;
        if (dns.flags["ontutor"] && !dns.flags["tutor11"])
        {
            tutorstep(11, () => panel("tutor10").SetActive(false));
            view.NormalizedPosition = new(0, 1);
            view.Vertical = false;
            showtip(dns.af["tutor10"], "tutor11");
            yield break;
        }
        if (!dns.flags["ontutor"] || dns.flags["tutor27"])
        {
            view.Vertical = true;
            view.NormalizedPosition = new(0, 1);
            yield break;
        }
        // back in the debate before the audience: the first visit's pointers stand again on the first card,
        // whose place the list holds until the face-to-face screen was opened from it
        if (!dns.flags["tutor24"])
        {
            view.Vertical = dns.flags["tutor140"];
            view.NormalizedPosition = new(0, 1);
            yield break;
        }
        tutorstep(27, () => tutorswap("tutor8", "tutor11"));
        showtip(dns.af["tutor27"], "tutor28");
        view.Movement = ScrollMovement.Unrestricted;
        tutorlift("gov1/rrect", debatelift);
    }

    private void lobby(Node card, pro p, int m)
    {
        playsebt();
        if (hp < 5)
        {
            showtip(dns.af["nohp"], "");
            return;
        }
        hp -= 5;
        p.talk[m] = p.talk.GetValueOrDefault(m) + 1;
        if (dns.flags["ontutor"] && !dns.flags["tutor13"]) dns.flags["tutor13"] = true;
        else if (dns.flags["ontutor"] && !dns.flags["tutor14"]) tutorstep(14, showtutor14);
        else panel("gov1/rrect").Need<ScrollView>().Movement = ScrollMovement.Elastic;
        refreshopp(m, true);
        refreshgovbt();
        card.Find("text3a")!.Need<Animations>().Play("text3a");
    }

    /// <summary>Three seats agreeing and no overbearing member against; null when one blocks the vote.</summary>
    private static int? agreeingseats()
    {
        var count = 0;
        foreach (var g in dns.gover)
        {
            var h = dns.rejobp(g);
            // a seat emptied during the debate still holds its last holder's word, and nobody sits there to give it
            if (h == -1) continue;
            if (dns.ints[dns.numkey("goveropp", g)] == 0) count++;
            else if (dns.persons[h].bahu()) return null;
        }
        return count;
    }

    /// <summary>
    /// After offices change under an open debate: a member who left the council loses his card, one who
    /// moved seats speaks for his new one, one newly seated gets a card in his seat's place, and the decide
    /// button follows.
    /// </summary>
    internal void refreshgovseats()
    {
        if (!govshowing) return;
        var content = panel("gov1/rrect/content");
        foreach (var card in content.Children.ToList())
            refreshopp(int.Parse(card.Name.AsSpan(4), CultureInfo.InvariantCulture), true);
        if (govcardsdrawn && dns.pros.TryGetValue(dns.ints["nowpro"], out var p))
        {
            var place = 0;
            foreach (var g in dns.gover)
            {
                if (!dns.jobcontain(g)) continue;
                var m = dns.rejobp(g);
                // a newcomer must not speak with the word his predecessor left in the seat
                if (content.TryFind("face" + dns.digits(m)) is not { } card)
                {
                    if (!toface.Contains(m)) toface.Add(m);
                    govcard(content, p, m);
                    card = content.Find("face" + dns.digits(m))!;
                }
                card.SetSiblingIndex(place++);
            }
        }
        refreshgovbt();
    }

    /// <summary>Lights the decide button's edges while the council would pass the project.</summary>
    public virtual void refreshgovbt() => showedges(agreeingseats() > 2);

    private void showedges(bool on)
    {
        var enter = panel("gov1/bts/enterbt");
        for (var i = 0; i < 4; i++) enter.Find("edgep" + dns.digits(i))!.SetActive(on);
    }

    private void decide(Node gov1)
    {
        // whoever died since the cards were drawn must not be handed the project
        clearpro(false);
        if (dns.ints["nowpro"] == -1)
        {
            leavedebate(gov1);
            showmain();
            return;
        }
        var seats = agreeingseats();
        if (seats == null)
        {
            showtip(dns.af["nopass1"], "");
            return;
        }
        if (seats < 3)
        {
            showtip(dns.af["nopass"], "");
            return;
        }
        if (money < dns.getpromoney(dns.pros[dns.ints["nowpro"]].content))
        {
            showtip(dns.af["nomoneyforpro"], "");
            return;
        }
        var text = acceptpro();
        gov1.Find("detail/text1content")!.DestroyChildren();
        gov1.Find("rrect/content")!.DestroyChildren();
        tutorstep(280, () => panel("tutor28").SetActive(false));
        showtip(closesentence(text), "");
        dns.pros.Remove(dns.ints["nowpro"]);
        dns.ints["nowpro"] = -1;
        gov1.SetActive(false);
        showmain();
        playse("win");
    }
}
