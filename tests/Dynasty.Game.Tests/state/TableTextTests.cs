/*
 * Asks the text helpers in dns for words over wide ranges of codes and fails on a blank answer,
 * once for each packaged dictionary. Each test loads its language into the shared dns.af through
 * use before calling any helper. The codes come from the keys of the office and title tables, so a
 * new table row is tested without a change here, and otherwise from ranges written by hand. xUnit
 * builds a new instance for each case, so Reset runs before every one.
 */
using Dynasty;
using static Dynasty.Game.Tests.State.Court;

namespace Dynasty.Game.Tests.State;

/// <summary>Every text the tables and text helpers can ask for is in both packaged dictionaries.</summary>
public class TableTextTests
{
    public static TheoryData<string> Languages => new() { "chstext/af", "chztext/af" };

    public TableTextTests() => Reset();

    // Offices as persons hold them: court and household ids, every provincial post of every province, every army post.
    private static IEnumerable<int> heldoffices() =>
        dns.jobstate.Keys.SelectMany(k => k switch
        {
            >= 2000 => new[] { k, k + 100 },
            >= 200 => Enumerable.Range(0, 10).Select(p => k + 100 * p).ToArray(),
            _ => new[] { k },
        });

    /// <summary>
    /// The codes added by hand include two negative ones, which standingcodes has to map
    /// differently from the positive ones.
    /// </summary>
    private static IEnumerable<int> titles() => dns.pjobstate.Keys.Concat([22, 23, 110, -1, -2]);

    private static IEnumerable<int> standingcodes()
    {
        // An office's standing code is its own id, so ids of 0 and below are left out. The list is
        // stored because it is walked twice.
        var offices = heldoffices().Where(j => j > 0).ToList();
        foreach (var j in offices) yield return j;
        // Title 9 becomes 10009, while -1 becomes 11999 and -2 becomes 11998, so negative titles
        // stay clear of the positive ones.
        foreach (var t in titles()) yield return t > 0 ? 10000 + t : 12000 + t;
        for (var l = 1; l <= 9; l++)
        {
            // Level 3 gives 20003 and 21003 here, then 60030 to 60034 and 61030 to 61034 from the
            // inner loop.
            yield return 20000 + l;
            yield return 21000 + l;
            for (var r = 0; r <= 4; r++)
            {
                yield return 60000 + 10 * l + r;
                yield return 61000 + 10 * l + r;
            }
        }
        // relatives of title holders and of the inner offices
        foreach (var f in Enumerable.Range(0, 24).Concat([54, 55]).Concat(new[] { 1, 2, 3, 6, 7, 8, 9, 10 }.SelectMany(o => new[] { 10 * o + 3, 10 * o + 4 })))
            yield return 30000 + f;
        // Office 13 gives 30130 to 30134. Starting at office 11 makes the lowest code here 30110,
        // above the 30104 that ends the list before it.
        foreach (var j in offices.Where(j => j >= 11))
            for (var r = 0; r <= 4; r++) yield return 30000 + 10 * j + r;
    }

    private static void use(string language)
    {
        // Replaces the dictionary as a whole instead of adding to it, so the words of one language
        // do not fill gaps in the other.
        dns.af = dns.readtexts(language);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Offices_titles_and_standings_have_their_words(string language)
    {
        use(language);
        foreach (var j in heldoffices())
        {
            Assert.False(dns.rejob0(j, false) == "", $"office {j}");
            Assert.False(dns.rejob0(j, true) == "", $"office {j} with its level");
        }
        for (var l = 1; l <= 9; l++) Assert.NotEqual("", dns.rejob(0, l, true));
        // Here the keys are looked up directly, and rank 0 is included although the loop above
        // starts at 1.
        for (var l = 0; l <= 9; l++) Assert.True(dns.af.ContainsKey("jobb" + l) && dns.af.ContainsKey("jobg" + l), $"rank {l}");
        // a name with its title reads the plain title key, also for the untitled
        Assert.True(dns.af.ContainsKey("pjob0"));
        foreach (var t in titles())
        {
            Assert.True(dns.af.ContainsKey("pjob" + t), $"title {t}");
            // The two texts are joined before the check, so a title passes with words for either 3
            // or 4; one of them may be blank.
            Assert.NotEqual("", dns.repjob(t, 3) + dns.repjob(t, 4));
        }
        // Department 0 is let through without a key; 1 to 11 must each have one.
        for (var t = 0; t < 12; t++) Assert.True(t == 0 || dns.af.ContainsKey("jobt" + t), $"department {t}");
        foreach (var c in standingcodes())
            foreach (var s in new[] { 3, 4 })
                Assert.False(dns.rejobints(c, s) == "", $"standing {c}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Places_dates_and_kin_have_their_words(string language)
    {
        use(language);
        foreach (var pos in Enumerable.Range(0, 10).Concat([20, 30]))
        {
            Assert.NotEqual("", dns.repos(pos));
            Assert.NotEqual("", dns.reposs(pos));
        }
        // Place 40 is asked of reposs alone, so it stays out of the loop that also calls repos.
        Assert.NotEqual("", dns.reposs(40));
        // An era starting in year 1 and its name are set before any year is put into words.
        dns.ints["dyear0"] = 1;
        dns.helps["dyear0"] = "永安";
        // a year before the founding, the birth of everyone alive at the start, reads as words too
        foreach (var y in new[] { 0, -1, -60 }) Assert.NotEqual("", dns.getyear(y).Trim());
        for (var y = 1; y <= 150; y++) Assert.NotEqual("", dns.getyear(y));
        for (var m = 1; m <= 12; m++) Assert.NotEqual("", dns.getmonth(m));
        for (var n = 1; n <= 9999; n++) Assert.NotEqual("", dns.renum(n));
        // One person of each sex code, so that every kinship helper below is tried on both and
        // must answer for both.
        add(5, sex: 3);
        add(6, sex: 4);
        foreach (var id in new[] { 5, 6 })
        {
            var words = new Func<int, string>[]
            {
                dns.muqin, dns.nver, dns.nvzi, dns.erxi, dns.sunnv, dns.waisunnv, dns.jiemei, dns.qizi, dns.jimu,
                dns.jizi, dns.weihunqi, dns.xinniang, dns.ta, dns.zi, dns.keqi,
            };
            Assert.All(words, w => Assert.NotEqual("", w(id)));
        }
        // kinship codes that records carry: mourners, siblings by age and parentage, accused kin, in-laws
        foreach (var code in Enumerable.Range(1, 54).Where(c => c != 19).Concat(Enumerable.Range(62, 10)))
            Assert.True(dns.af.ContainsKey("srela" + code), $"kinship {code}");
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_project_has_its_description(string language)
    {
        use(language);
        dns.namel = ["赵"];
        dns.namef3 = ["甲"];
        // Person 5 must be registered before the loop, since the contents of types 1, 2 and 17
        // carry that id.
        add(5);
        crown();
        dns.ints["month"] = 3;
        for (var type = 0; type <= 24; type++)
            foreach (var k in new[] { 0, 1 })
            {
                // The type comes first and what follows depends on it: with k = 1, type 4 gives
                // [4, 1, 1000], type 8 gives [8, 4] and type 17 gives [17, 1, 5]. Types 1 and 2 do
                // not use k.
                int[] content = type switch
                {
                    1 or 2 => [type, 5],
                    4 or 5 => [type, k, 1000],
                    >= 8 and <= 11 => [type, k + 3],
                    17 => [type, k, 5],
                    _ => [type, k],
                };
                Assert.False(dns.getprocontent(content) == "", $"project {type}");
            }
        Assert.NotEqual("", dns.getprotime(999));
        Assert.NotEqual("", dns.getprotime(6));
    }
}
