/*
 * Carries out a gift or a rebuke and has the person answer: act3 and act4 apply the effect first,
 * then mark the button in tofacespent, say a line chosen by tag, age and standing, and refresh the
 * buttons last, with the mark already in place.
 */
namespace Dynasty;

// The gift and the rebuke face to face: the panel's own acts, answered by the person aloud.
public partial class root
{
    public virtual void act3()
    {
        if (money < giftprice)
        {
            showtip(dns.af["nomoney"], "");
            return;
        }
        gift(tofaceid);
        var p = dns.persons[tofaceid];
        tofacespent.Add("bt3");
        say(giftreply(p, month == p.birthm));
        refreshtofacebt();
    }

    private static int giftreply(person p, bool birthday)
    {
        // A birthday lasts the whole month of birthm. Tag 16 also enters this block but returns
        // 446 at once, whatever the age or date; otherwise a birthday at 16 gives 2460, and from
        // 17 on bahu() and pjob decide.
        if (birthday || p.tags.Contains(16))
        {
            if (p.tags.Contains(16)) return 446;
            if (p.age < 4) return drawtalk(3, 433, 498, 499);
            if (p.age < 17) return 2460;
            if (p.bahu()) return bycha(p, 2448, 2449, 2450, 2451);
            return p.pjob < 0 ? bycha(p, 2452, 2453, 2454, 2455) : bycha(p, 2456, 2457, 2458, 2459);
        }
        if (p.age < 4) return drawtalk(3, 433, 498, 499);
        if (p.bahu()) return bycha(p, 2255, 2256, 2257, 2258);
        return p.pjob < 0 ? bycha(p, 2336, 2337, 2338, 2339) : bycha(p, 2132, 2133, 2134, 2135);
    }

    public virtual void act4()
    {
        rebuke(tofaceid);
        tofacespent.Add("bt4");
        say(rebukereply(dns.persons[tofaceid]));
        refreshtofacebt();
    }

    private static int rebukereply(person p)
    {
        // Tested before age, so a two-year-old with tag 16 gets 3 and not a drawn line.
        if (p.tags.Contains(16)) return 3;
        if (p.age < 4) return drawtalk(3, 433, 498, 499);
        if (p.bahu()) return bycha(p, 2259, 2260, 2261, 2262);
        return p.pjob < 0 ? bycha(p, 2340, 2341, 2342, 2343) : bycha(p, 2219, 2220, 2221, 2222);
    }
}
