/*
 * Turns a face record and a person into a new FaceRig. dress fills the tints that all ages share,
 * then a Dresser picks the sprites for baby, child or adult. The Dresser's methods share one
 * sprite path prefix, so atlasof has to run before the first put. For adults, costume walks a
 * chain of rules in which the first match wins, and its helpers read hat and cloth rows from
 * tables in dns. Nothing is drawn here: FaceCompose reads the finished layers and tints.
 */
using Dynasty.Engine.UI;

namespace Dynasty;

/// <summary>
/// What dressing asks of the world beyond the face and the person: an office's level from the office
/// table, the two married-costume checks and the family's rank. Asked lazily, only by the rungs that test them.
/// </summary>
public readonly record struct FaceFacts(Func<int, int> jobl, Func<bool> wife0, Func<bool> wife1, Func<bool> rich)
{
    public static FaceFacts of(person p) =>
        new(dns.getjobl, () => dns.checkwifejob(p.id, 0), () => dns.checkwifejob(p.id, 1), () => dns.checkrich(p.id));
}

/// <summary>
/// Dressing of the portrait rig: from a face record and its person to the layer state, a rig by age
/// (baby, child, adult) and a costume by standing. A key missing from a costume table or an index outside
/// an old-age table throws; the compositor takes that as the failed dressing.
/// </summary>
public static class FaceDress
{
    /// <summary>
    /// This array, hatsuffixes and the six flags of a hat row run in step: index 3 is layer
    /// acch_u_c, suffix _u_c and row[3]. Odd indexes are the parts tinted by acchm, which showhairh
    /// tells by i % 2, so new entries must keep that alternation.
    /// </summary>
    private static readonly string[] hatlayers = ["acch", "acch_c", "acch_u", "acch_u_c", "acch_b", "acch_b_c"];
    private static readonly string[] hatsuffixes = ["", "_c", "_u", "_u_c", "_b", "_b_c"];
    private static readonly string[] reseton = ["bhair", "fhair", "ear", "brow", "eye", "eyeb", "mou"];

    // the child's costume rules after the funeral one: a title range and its clothes
    private static readonly (int low, int high, string cloth)[] childtitles =
    [
        (9, 9, "cloth2"), (11, 11, "cloth4"), (13, 13, "cloth4"), (15, 18, "cloth13"), (80, 89, "cloth81"),
        (91, 99, "cloth91"), (110, 110, "cloth110"), (int.MinValue, -1, "cloth70"),
    ];

    /// <summary>The rig dressed for a person; <paramref name="has"/> tells whether a sprite path exists.</summary>
    public static FaceRig dress(int[] face, person p, FaceFacts facts, Func<string, bool> has)
    {
        var r = new FaceRig();
        colour(r, "bodym", face, 10);
        colour(r, "eyem", face, 13);
        colour(r, "hairm", face, 16);
        foreach (var n in reseton) r[n].on = true;
        r["body"].on = true;
        set(r, "ico", "body/faceico" + p.sex, "");
        var d = new Dresser(r, face, p, facts, has);
        // Age is tested first, so flag 23 changes nothing below 4; from 4 on it keeps a person in
        // child dress at any age, for example at 30.
        if (p.age < 4) d.baby();
        else if (p.age < 16 || p.flags.Contains(23)) d.child();
        else d.adult();
        return r;
    }

    /// <summary>
    /// Reads three slots in a row from s, the last two in percent: 200, 80, 90 become hue 200
    /// (negated by FaceRig.colour), saturation 0.8 and value 0.9.
    /// </summary>
    private static void colour(FaceRig r, string material, int[] face, int s) =>
        r.tints[material] = FaceRig.colour(face[s], face[s + 1] / 100f, face[s + 2] / 100f);

    /// <summary>
    /// An empty material leaves the layer's present one in place, so a later sprite swap such as
    /// bhair-1 still takes the hairm tint.
    /// </summary>
    private static void set(FaceRig r, string layer, string sprite, string material)
    {
        var l = r[layer];
        l.on = true;
        l.sprite = sprite;
        if (material.Length > 0) l.material = material;
    }

    private sealed class Dresser(FaceRig r, int[] face, person p, FaceFacts facts, Func<string, bool> has)
    {
        private string atlas = "";
        private string prefix = "";

        /// <summary>
        /// With k = 3 the part eye5 becomes body/c3/c3_eye5, which SpriteBank splits at the last
        /// slash into atlas and sprite name.
        /// </summary>
        private void atlasof(int k)
        {
            atlas = "body/c" + k + "/";
            prefix = atlas + "c" + k + "_";
        }

        private void put(string layer, string part, string material = "") => set(r, layer, prefix + part, material);

        private void off(params string[] layers)
        {
            foreach (var n in layers) r[n].on = false;
        }

        private Dictionary<int, int[]> hats => p.sex == 3 ? dns.hair3h : dns.hair4h;
        private Dictionary<int, int[]> clothes => p.sex == 3 ? dns.cloth3h : dns.cloth4h;

        public void baby()
        {
            // Babies and children use the atlas two below the record's number: face[1] = 3 gives
            // c1 here but c3 for an adult.
            atlasof(face[1] - 2);
            off("brow", "eye", "eyeb", "mou", "bhair");
            put("body", "babybody", "bodym");
            put("fhair", "babyhair", "hairm");
            put("cloth", "babycloth", "normalm");
            put("ear", "babyear" + face[3], "bodym");
            put("acch_b", "babyacch_b", "normalm");
        }

        public void child()
        {
            atlasof(face[1] - 2);
            put("body", "body0", "bodym");
            put("ear", "ear" + face[3], "bodym");
            if (p.tags.Contains(13)) put("accf", "accf0");
            put("brow", "brow0");
            put("mou", "mou0", "bodym");
            put("eye", "eye0");
            put("eyeb", "eyeb0", "eyem");
            put("fhair", "fhair0", "hairm");
            put("bhair", "bhair0", "hairm");
            if (p.sp == 105)
            {
                put("cloth", "cloth105", "normalm");
                // The row is given here, so the hat tables need no entry for 105; its flags show
                // acch105_u and acch105_b.
                showhairh(105, [0, 0, 1, 0, 1, 0]);
                put("bhair", "bhair-1");
                return;
            }
            put("cloth", childcloth(), "normalm");
        }

        /// <summary>
        /// The first range that holds pjob decides, and wealth is asked only outside the table: 16
        /// gives cloth13, while 12 goes on to facts.rich.
        /// </summary>
        private string childcloth()
        {
            foreach (var (low, high, cloth) in childtitles)
                if (p.pjob >= low && p.pjob <= high) return cloth;
            return facts.rich() ? "cloth60" : "cloth70";
        }

        public void adult()
        {
            atlasof(face[1]);
            put("body", "body" + face[2], "bodym");
            put("ear", "ear" + face[3], "bodym");
            if (p.age > 45 && !p.tags.Contains(0))
            {
                // The old-age sprites depend on the eye and mouth variants, face[5] and face[6],
                // through these tables. They are drawn over the normal eye and mouth, which are
                // still set below.
                var (e, m) = face[1] == 3 ? (dns.olde3, dns.oldm3) : (dns.olde4, dns.oldm4);
                put("oe", "olde" + e[face[5]]);
                put("om", "oldm" + m[face[6]]);
            }
            if (p.tags.Contains(13)) put("accf", p.job == 9 ? "accf1" : "accf0");
            put("brow", "brow" + face[4]);
            put("mou", "mou" + face[6], "bodym");
            put("eye", (p.job == 1 ? "eyee" : "eye") + face[5]);
            put("eyeb", "eyeb" + face[5], "eyem");
            put("bhair", orfirst("bhair", face[7]), "hairm");
            if (p.sp == 105 || p.pjob == 94) put("bhair", "bhair-1");
            put("fhair", orfirst("fhair", face[8]), "hairm");
            costume();
        }

        // a hair variant the atlas lacks falls back to the first one
        private string orfirst(string part, int variant) => has(prefix + part + variant) ? part + variant : part + "0";

        /// <summary>
        /// The order decides. sp beats everything, jobs 1 to 3 beat any title t, titles 1 to 6, 9
        /// and 19 beat the remaining jobs, and the other titles come last. Moving a rung changes
        /// whoever matches two: job 10 with t = 9 wears 2, not 12. Only t of 0, 7, 8 or 24 to 79
        /// gets as far as the married and wealth checks.
        /// </summary>
        private void costume()
        {
            int job = p.job, t = p.pjob;
            if (p.sp >= 1) wear(p.sp, p.sp);
            else if (job == 1) wear(0, 0);
            else if (job == 3) wear(19, 19, "acce19");
            else if (job == 2) wear(18, 18, "acce18");
            else if (t == 9) wear(2, 2);
            else if (t == 1) wear(1, 1, "acce1");
            else if (t is >= 2 and <= 5) wear(t + 5, 7, "acce" + (t + 5));
            else if (t == 6) wear(16, 11, "acce16");
            else if (t == 19) wear(11, 10, "acce11");
            else if (job is >= 11 and <= 139 or >= 200 and <= 1999) official(37, 36, 20, levelcloth(facts.jobl(job)));
            else if (job is >= 2000 and <= 2199) official(39, 38, 30, 30 + job % 100);
            else if (job is >= 140 and <= 165) official(39, 38, 30, p.jobl <= 3 ? 30 : p.jobl == 4 ? 31 : p.jobl == 5 ? 32 : 33);
            else if (job == 10) wear(12, 12);
            else if (job == 9)
            {
                showcloth(103);
                off("fhair", "bhair");
            }
            else if (job is >= 6 and <= 8) wear(job + 94, job + 94);
            else if (t == 10) wear(3, 3, "acce3");
            else if (t == 11) wear(5, 5);
            else if (t is 12 or 14) wear(6, 6, "acce6");
            else if (t == 13) wear(4, 4);
            else if (t is >= 15 and <= 18)
            {
                hue(35);
                showhairh(face[34] + 13);
                tinted(43, face[42] + 13);
                if (t is 16 or 18) put("acce", "acce13");
            }
            else if (t is 20 or 21) official(39, 38, 30, 30);
            else if (t is 22 or 23) official(39, 38, 30, 33);
            else if (t < 0) tinted(31, face[30] + 70);
            else if (t >= 80)
            {
                // Titles 85 and 86 borrow the costume of 81, and 95 and 96 that of 91; any other
                // title from 80 up is its own key into both tables.
                var h = t is 81 or 85 or 86 ? 81 : t is 91 or 95 or 96 ? 91 : t;
                wear(h, h);
            }
            else if (facts.wife0()) married(19, face[9] + 40);
            else if (facts.wife1()) married(23, face[22] + 50);
            else if (facts.rich()) married(27, face[26] + 60);
            else tinted(31, face[30] + 70);
        }

        /// <summary>
        /// Level 2 gives cloth 20 and level 5 gives 23; 6 and 7 share 24, and the rest, level 1
        /// included, take 25.
        /// </summary>
        private static int levelcloth(int l) => l is >= 2 and <= 5 ? l + 18 : l is 6 or 7 ? 24 : 25;

        private void wear(int hat, int cloth, string ornament = "")
        {
            showhairh(hat);
            showcloth(cloth);
            if (ornament.Length > 0) put("acce", ornament);
        }

        /// <summary>
        /// The two slots are indexes into the face record, while hatbase and cloth are plain
        /// numbers: 37, 36, 20 with face[36] = 2 shows hat 22 tinted by face[37].
        /// </summary>
        private void official(int hueslot, int hatslot, int hatbase, int cloth)
        {
            hue(hueslot);
            showhairh(face[hatslot] + hatbase);
            showcloth(cloth);
        }

        private void married(int colourslot, int cloth)
        {
            hue(41);
            showhairh(face[40] + 60);
            tinted(colourslot, cloth);
        }

        private void tinted(int colourslot, int cloth)
        {
            colour(r, "clothm", face, colourslot);
            showcloth(cloth);
        }

        /// <summary>
        /// Only the hue comes from the record. Costumes that go through wear alone do not call
        /// this, so their acchm stays None and the hat keeps its painted colours.
        /// </summary>
        private void hue(int s) => r.tints["acchm"] = FaceRig.colour(face[s], 1, 1);

        private void showhairh(int key) => showhairh(key, hats[key]);

        private void showhairh(int key, int[] row)
        {
            for (var i = 0; i < hatlayers.Length; i++)
                if (row[i] == 1) put(hatlayers[i], "acch" + key + hatsuffixes[i], i % 2 == 1 ? "acchm" : "");
        }

        /// <summary>
        /// row[0] asks for the plain part and row[1] for the part tinted by clothm; both may be
        /// set. Without a call through tinted, clothm is None.
        /// </summary>
        private void showcloth(int key)
        {
            var row = clothes[key];
            if (row[0] == 1) put("cloth", "cloth" + key);
            if (row[1] == 1) put("cloth_c", "cloth" + key + "_c", "clothm");
        }
    }
}
