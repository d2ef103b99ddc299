/*
 * Runs the bystanders' side of a face-to-face act. checkothers passes each onlooker aged 15 or
 * more with a card to reaction, which tests its cases in a fixed order and hands weddings and
 * funerals to their own helpers. The chosen case changes loyalty, love or blacknum and writes
 * history at once, then returns five talk numbers from which byspeaker picks one for the card.
 */
using Dynasty.Engine.UI;

namespace Dynasty;

// Those present see the ruler court a person or ask for the night: the jealous and the ones who love the
// person resent it, adults frown on courting a servant, and the couple, host and guests of a wedding or a
// funeral take offence. Each reacts once, aloud, with one record.
public partial class root
{
    public virtual void checkothers()
    {
        if (toface.Count >= 2)
        {
            var t = dns.persons[tofaceid];
            // Walks a copy, so a change to toface during the loop cannot break the enumeration.
            foreach (var k in toface.ToArray())
            {
                if (k == tofaceid || moveface(k) is not { } card) continue;
                var o = dns.persons[k];
                if (o.age < 15) continue;
                if (reaction(o, t, card) is { } cols) showtalk(talk(byspeaker(o, cols)), card.Find("talk")!);
            }
        }
        // The grid of acts is rebuilt even when no one else is present.
        refreshtofacebt();
    }

    /// <summary>Applies the first reaction that fits and gives its five lines; null when the person lets it pass.</summary>
    private int[]? reaction(person o, person t, Node card)
    {
        // Order matters: someone with love 70 for the ruler who is also a wedding guest gives only
        // the jealous reaction.
        var king = ruler;
        var g = dns.partycontent;
        // Both ends are included: range(0, 2) can give 0, 1 or 2.
        int range(int a, int b) => dns.rnd.Range(a, b + 1);
        void note(int code, bool witht) => o.addhistory(witht ? [code, o.rejobint(false), o.id, king.id, t.rejobint(false), t.id] : [code, o.rejobint(false), o.id, king.id]);
        void tinge() => card.Find("talk")!.Image!.Color = rgba(dns.normalc);
        if (o.getlove(king.id) > 69 || wedtoruler(o))
        {
            o.blacknum += range(0, 2);
            // Here the loyalty loss falls on t; otherwise the ruler loses both loyalty and love,
            // and blacknum grows by 5 to 7 in all.
            if (t.bahu())
            {
                o.addlo(t.id, range(-15, -6), false, true);
                note(262, true);
                tinge();
                return [1107, 442, 443, 444, 445];
            }
            note(263, true);
            o.addlo(king.id, range(-15, -6), false, false);
            o.addlove(king.id, range(-7, -2), false);
            o.blacknum += 5;
            tinge();
            return [1107, 403, 404, 405, 406];
        }
        if (t.job == 9 && o.age >= 16)
        {
            note(264, false);
            o.addlo(king.id, range(-10, -2), false, false);
            return [1107, 407, 408, 409, 410];
        }
        // atownwedding holds only when g has more than three entries, so the helper can read g[1]
        // to g[3].
        if (atownwedding(t)) return weddingreaction(o, t, g, range);
        if (onparty && gatheringtype == 11) return funeralreaction(o, t, g, range);
        // Love of 69 or less for t, with no marriage to t, means silence and no record.
        if (o.getlove(t.id) <= 69 && o.par != t.id) return null;
        o.addlo(king.id, range(-10, -2), false, true);
        o.blacknum += range(0, 2);
        note(271, true);
        return [1107, 434, 435, 436, 437];
    }

    private static int[] weddingreaction(person o, person t, int[] g, Func<int, int, int> range)
    {
        var king = dns.kingid;
        int[] record = [0, o.rejobint(false), o.id, king, t.id];
        // checkothers skips t, so this is the other half of the couple.
        if (o.id == g[2] || o.id == g[3])
        {
            o.blacknum += range(0, 9);
            record[0] = 265;
            o.addhistory(record);
            o.addlo(king, range(-30, -16), false, true);
            // Only a tag-16 speaker gets 452; the other four columns share 415.
            return [452, 415, 415, 415, 415];
        }
        if (o.id == g[1])
        {
            record[0] = 266;
            o.addhistory(record);
            o.addlo(king, range(-30, -16), false, true);
            return [452, 415, 415, 415, 415];
        }
        record[0] = 267;
        o.addhistory(record);
        o.addlo(king, range(-5, -2), false, false);
        return [1107, 411, 412, 413, 414];
    }

    private static int[] funeralreaction(person o, person t, int[] g, Func<int, int, int> range)
    {
        var king = dns.kingid;
        if (g.Length > 1 && o.id == g[1])
        {
            o.addhistory([268, o.rejobint(false), o.id, king, t.rejobint(false), t.id]);
            o.addlo(king, range(-30, -16), false, true);
            return [452, 415, 415, 415, 415];
        }
        var d = dns.persons[g[2]];
        // The record names the dead person d, not t.
        int[] record = [0, o.rejobint(false), o.id, king, d.rejobint(false), d.id];
        // Loyalty below zero to the dead turns offence into approval: the ruler gains 1 to 4.
        if (o.getloyalty(d.id) < 0)
        {
            record[0] = 269;
            o.addhistory(record);
            o.addlo(king, range(1, 4), false, true);
            return [453, 421, 422, 423, 424];
        }
        record[0] = 270;
        o.addhistory(record);
        o.addlo(king, range(-10, -2), false, false);
        return [1107, 417, 418, 419, 420];
    }
}
