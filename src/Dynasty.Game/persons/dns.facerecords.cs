using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>Face records: making a random face, inheriting one, beauty and ugliness, and keeping them for the save.</summary>
public static partial class dns
{
    public const int facelength = 46;

    // Face part slots and the sex-indexed highest variant of each, in the order a new face draws them.
    // Built on use: the count tables live in another part of the class, whose initialisers may run later.
    private static (int slot, int[] count)[] faceparts =>
    [
        (2, c_bodyn), (4, c_brown), (5, c_eyen), (6, c_moun), (7, c_bhairn), (8, c_fhairn), (9, c_cloth1n),
    ];

    // Costume and hat variants after the natural colours: a colour triple follows a costume, a hue a hat.
    private static (int slot, int[] count, bool triple)[] faceattire =>
    [
        (22, c_cloth2n, true), (26, c_cloth3n, true), (30, c_cloth4n, true),
        (34, c_hacc1n, false), (36, c_hacc2n, false), (38, c_hacc3n, false), (40, c_hacc4n, false),
        (42, c_cloth5n, true),
    ];

    // Skin, eyes and hair of persons of title 110.
    private static readonly int[] nation11colours = [0, 30, 125, 10, 200, 150, 150, 10, 200];

    public static int[] creatface(int id, int sex, int nation)
    {
        var face = new int[facelength];
        face[0] = id;
        face[1] = sex;
        var s = sex - 3;
        foreach (var (slot, count) in faceparts) face[slot] = rnd.Range(0, count[s] + 1);
        switch (nation)
        {
            case 8:
                foriface0.CopyTo(face, 10);
                break;
            case 9:
                foriface1.CopyTo(face, 10);
                break;
            case 11:
                nation11colours.CopyTo(face, 10);
                face[3] = 1;
                break;
            default:
                face[10] = 0;
                face[11] = rnd.Range(34, 130);
                face[12] = rnd.Value() < 0.2f ? rnd.Range(63, 90) : rnd.Range(90, 110);
                randomcolour(face, 13);
                randomcolour(face, 16);
                break;
        }
        foreach (var (slot, count, triple) in faceattire)
        {
            face[slot] = rnd.Range(0, count[s] + 1);
            if (triple) randomcolour(face, slot + 1);
            else face[slot + 1] = rnd.Range(0, 360);
        }
        return face;
    }

    private static void randomcolour(int[] face, int at)
    {
        face[at] = rnd.Range(0, 360);
        face[at + 1] = rnd.Range(20, 120);
        face[at + 2] = rnd.Range(20, 160);
    }

    private static int pick(int[] list) => list[rnd.Range(0, list.Length)];

    public static int[] beauty(int[] face)
    {
        var female = face[1] == 4;
        if ((female ? uglybrow4 : uglybrow3).Contains(face[4])) face[4] = pick(female ? beautybrow4 : beautybrow3);
        if ((female ? uglybody4 : uglybody3).Contains(face[2])) face[2] = pick(female ? beautybody4 : beautybody3);
        // every beautified face ends with a beautiful eye
        if (!(female ? beautyeye4 : beautyeye3).Contains(face[5])) face[5] = pick(female ? beautyeye4 : beautyeye3);
        if ((female ? uglymou4 : uglymou3).Contains(face[6])) face[6] = pick(female ? beautymou4 : beautymou3);
        return face;
    }

    public static int[] ugly(int[] face)
    {
        var female = face[1] == 4;
        if (rnd.Range(0, 2) == 0) face[5] = pick(female ? uglyeye4 : uglyeye3);
        else face[6] = pick(female ? uglymou4 : uglymou3);
        return face;
    }

    public static int[] creatsonface(int cid)
    {
        var child = persons[cid];
        int bfa = child.getfa(), bmo = child.getmo();
        // no TryGetValue: checkface below may put repaired records in place, which are read after it
#pragma warning disable CA1854
        if (!personsface.ContainsKey(bfa) || !personsface.ContainsKey(bmo))
#pragma warning restore CA1854
        {
            var own = creatface(cid, child.sex, 0);
            savenewface(own);
            return own;
        }
        checkface(bfa);
        checkface(bmo);
        var face = creatface(cid, child.sex, 0);
        var father = persons[bfa];
        int[] same = personsface[bfa], other = personsface[bmo];
        if (child.sex != father.sex) (same, other) = (other, same);
        // one of body, brow, eye and mouth keeps its own draw, the mouth twice as often; the ear is always inherited
        var c = rnd.Range(2, 7);
        var keep = c == 3 ? 4 : c - 2;
        for (var i = 0; i < 5; i++)
        {
            if (i != keep) face[2 + i] = same[2 + i];
        }
        var foreigncolours = father.sex == 3 && father.pjob is >= 80 and <= 99 && father.checkforiface();
        Array.Copy(foreigncolours ? personsface[bfa] : other, 10, face, 10, 9);
        savenewface(face);
        return face;
    }

    // Rules of character by face, applied in order; a null character list means any character.
    private static readonly (int sex, int slot, int[] parts, int[]? cha, int newcha)[] facecharules =
    [
        (4, 4, [2], null, 0),
        (4, 5, [1], null, 1),
        (4, 5, [9], [3], 1),
        (4, 6, [0, 1], [3], 1),
        (3, 4, [5, 6], [2, 3], 0),
        (3, 5, [5], null, 0),
        (3, 5, [13], [0], 3),
        (3, 5, [18], [3], 1),
        (3, 6, [1, 5], null, 1),
        (3, 6, [9, 10, 17, 19], [3], 0),
    ];

    public static void facetocha(int id)
    {
        var p = persons[id];
        var face = personsface[id];
        foreach (var (sex, slot, parts, cha, newcha) in facecharules)
        {
            if (p.sex == sex && parts.Contains(face[slot]) && (cha == null || cha.Contains(p.cha))) p.cha = newcha;
        }
        if (p.cha != 2) p.tags.Remove(5);
        if (p.cha != 0) p.tags.Remove(6);
        p.oc = true;
    }

    // The parts whose sprite a face must name in its atlas, by slot; hair has a fallback of its own.
    private static readonly (int slot, string[] parts)[] checkedparts =
    [
        (2, ["body"]), (3, ["ear"]), (4, ["brow"]), (6, ["mou"]), (5, ["eye", "eyeb"]),
    ];

    /// <summary>
    /// Validates a stored face against its atlas. A broken one (no record, no person, no atlas for its
    /// class, an old-age mark outside its table) is reported and replaced by a new random face; a part
    /// that names no sprite of the atlas takes the value of a new random face, the rest kept.
    /// </summary>
    public static void checkface(int id)
    {
        personsface.TryGetValue(id, out var face);
        List<int>? missing = null;
        try
        {
            if (face == null) throw new KeyNotFoundException($"no face record for {id}");
            var p = persons[id];
            var atlas = faceatlas.of(resources, face[1]);
            if (p.age > 45 && !p.tags.Contains(0))
            {
                _ = (face[1] == 3 ? olde3 : olde4)[face[5]];
                _ = (face[1] == 3 ? oldm3 : oldm4)[face[6]];
            }
            _ = face[8];
            for (var c = 0; c < checkedparts.Length; c++)
            {
                if (!atlas.holds(c, face[checkedparts[c].slot])) (missing ??= []).Add(checkedparts[c].slot);
            }
        }
        catch (Exception e)
        {
            DebugLog.Log("错误脸部0");
            DebugLog.Log(e.Message);
            var report = face == null ? "" : string.Concat(face.Select(v => v + ","));
            root0?.posterr(report + e.Message);
            if (!persons.TryGetValue(id, out var owner)) return;
            var fresh = creatface(id, owner.sex, 0);
            personsface[id] = fresh;
            savenewface(fresh);
            return;
        }
        if (missing == null) return;
        DebugLog.Log("错误脸部0");
        DebugLog.Log("face parts without sprites at slots " + string.Join(",", missing));
        var draw = creatface(id, face[1], 0);
        foreach (var slot in missing) face[slot] = draw[slot];
        savenewface(face);
    }

    /// <summary>
    /// Which numbered parts one class's atlas holds, as the sprite bank answers, kept: every birth checks
    /// both parents' faces, and each answer asked anew built its sprite's name and looked it up.
    /// </summary>
    private sealed class faceatlas
    {
        // the bank of one resource folder never changes what it holds; another folder has its own answers
        private static IResources? resourcesof;
        private static readonly Dictionary<int, faceatlas?> byclass = new();

        private readonly SpriteBank bank;
        private readonly string prefix;
        private readonly Dictionary<(int part, int value), bool> held = new();

        private faceatlas(SpriteBank bank, string prefix)
        {
            this.bank = bank;
            this.prefix = prefix;
        }

        /// <summary>The atlas of a face class; one that cannot be loaded throws.</summary>
        public static faceatlas of(IResources resources, int cls)
        {
            if (!ReferenceEquals(resources, resourcesof))
            {
                byclass.Clear();
                resourcesof = resources;
            }
            if (!byclass.TryGetValue(cls, out var atlas))
            {
                var name = "body/c" + cls;
                var bank = SpriteBank.of(resources);
                byclass[cls] = atlas = bank.hasatlas(name) ? new faceatlas(bank, name + "/c" + cls + "_") : null;
            }
            return atlas ?? throw new InvalidOperationException($"no atlas body/c{cls}");
        }

        /// <summary>Whether every sprite the part of <see cref="checkedparts"/> at this index names for the value is there.</summary>
        public bool holds(int part, int value)
        {
            if (!held.TryGetValue((part, value), out var all))
                held[(part, value)] = all = checkedparts[part].parts.All(name => bank.has(prefix + name + value));
            return all;
        }
    }

    // the wrapper's text, {"re":[…]}, with the numbers written straight in: two faces are recorded at every birth
    public static void savenewface(int[] face) => saveface[face[0]] = "{\"re\":" + myjson.array(face) + "}";
}
