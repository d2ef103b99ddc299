/*
 * Applies one month's changes to skill0, skill1 and pre in a fixed order: growth from skills0 and
 * skills1, then office, then the household. Each step works on the totals the earlier ones left,
 * so reordering them changes the results.
 */
namespace Dynasty;

// Learning by age, prestige and skill from office, and the pull of the best example at home.
public partial class person
{
    internal void tickgrowth()
    {
        var rate = age <= 19 ? 0.1f : age <= 45 ? 0.03f : 0f;
        if (rate > 0)
        {
            skill0 += skills0 * rate;
            skill1 += skills1 * rate;
        }
        var hasrow = dns.jobstate.TryGetValue(dns.rejobstate(job), out var row);
        if (job >= 12 && hasrow) pre += row![1] / 1000f;
        if (age <= 24) followexample();
        if (job >= 12 && age <= 46 && hasrow) officeskill(row![4] / 40f);
    }

    private void followexample()
    {
        float p = 0, s0 = 0, s1 = 0;
        foreach (var (parent, canshame) in new[] { (fa, true), (mo, true), (ma, false) })
        {
            if (!dns.checklive(parent)) continue;
            var x = of(parent);
            // A parent at -50 costs 0.1 as long as pre is above -40.
            if (canshame && x.pre < 0 && pre > 0.8f * x.pre) pre -= 0.1f;
            p = Math.Max(p, x.pre);
            s0 = Math.Max(s0, x.skill0);
            s1 = Math.Max(s1, x.skill1);
        }
        // The maxima start at 0, so a negative example never pulls upward. With a best of 120, pre
        // gains 0.5 a month until it reaches 96.
        if (pre < 0.8f * p) pre += p / 240f;
        if (skill0 < 0.8f * s0) skill0 += s0 / 240f;
        if (skill1 < 0.8f * s1) skill1 += s1 / 240f;
    }

    private void officeskill(float g)
    {
        // Jobs 140 to 198 and from 2000 up train skill1 instead.
        if (job < 140 || job is >= 199 and <= 1999)
        {
            skill0 += g * skills0;
            return;
        }
        if (job is >= 2000 and <= 2099 && (dns.flags["onwar0"] || dns.flags["rarmy0"])) g *= 1.5f;
        else if (job >= 2100 && (dns.flags["onwar1"] || dns.flags["rarmy1"])) g *= 1.5f;
        skill1 += g * skills1;
    }
}
