/*
 * Builds a person in the shared maps and adds to it step by step. creatperson registers the record
 * first, because later steps look it up by id, then draws face, character, tags and skills, each
 * resting on the ones before. creatranperson and getben fall back on it for someone at a given
 * place, while creatson and leaveperson start from its result and overwrite what is inherited or
 * carried over.
 */
using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>Making new persons: a random person, a newborn bound into its families, a benefactor.</summary>
public static partial class dns
{
    // A tag is not given to a person who already has one of its rivals.
    private static readonly Dictionary<int, int[]> rivaltags = new()
    {
        [1] = [0], [2] = [1], [4] = [3], [6] = [5], [8] = [7], [9] = [7, 8], [10] = [7, 8], [12] = [11],
    };

    private const int maxcreationtags = 3;

    public static int newpersonid()
    {
        // With ids 1, 2 and 4 in use the search starts at 4 and returns 5. The id is not reserved
        // until the caller stores a record under it.
        var id = persons.Count + 1;
        while (persons.ContainsKey(id)) id++;
        return id;
    }

    public static int creatperson(int sex, int nation, int age)
    {
        var p = new person { id = newpersonid(), sex = sex == -1 ? rnd.Range(3, 5) : sex };
        persons[p.id] = p;
        liveperson.Add(p.id);
        p.birthm = rnd.Range(1, 13);
        p.birthd = rnd.Range(1, 29);
        p.prov = rnd.Range(0, 10);
        // The last three entries of namel belong to nations 8, 9 and 11; the common draw stops
        // short of them.
        p.namel = nation switch
        {
            8 => namel.Length - 3,
            9 => namel.Length - 2,
            11 => namel.Length - 1,
            _ => rnd.Range(0, namel.Length - 3),
        };
        var given = p.sex == 3 ? namef3 : namef4;
        p.namef = rnd.Range(0, given.Length);
        var face = creatface(p.id, p.sex, nation);
        personsface[p.id] = face;
        p.cha = rnd.Range(0, 3);
        if (rnd.Value() < 0.05f) p.cha = 3;
        // Reads the stored face and may replace the character just drawn, so tags 5 and 6, which
        // depend on character, are rolled only afterwards.
        facetocha(p.id);
        if (p.cha == 0 && rnd.Value() < 0.05f) p.addtag(6);
        if (p.cha == 2 && rnd.Value() < 0.05f) p.addtag(5);
        drawtags(p);
        p.blacknum = (int)(50 * rnd.Value());
        if (rnd.Value() < 0.01f) p.blacknum = 50 + (int)(50 * rnd.Value());
        p.age = age == -1 ? rnd.Range(10, 40) : age;
        p.skills0 = (int)(100 * rnd.Range(0.8f, 1.2f)) / 100f;
        p.skills1 = (int)(100 * rnd.Range(0.8f, 1.2f)) / 100f;
        // Must precede the skill formulas below, which use the adjusted talents.
        growthtags(p);
        // Age 20 gives 0 and age 35 gives 1, so a talent of 1.0 at 35 yields 40 plus a draw from
        // -10 to 9. Young ages go negative, hence the floor at 0.
        var f = 2f * (p.age - 20) / 30f;
        p.skill0 = Math.Max(0f, rnd.Range(-10, 10) + (p.skills0 + f) * 20f);
        p.skill1 = Math.Max(0f, rnd.Range(-10, 10) + (p.skills1 + f) * 20f);
        if (p.tags.Contains(3)) beauty(face);
        if (p.tags.Contains(4)) ugly(face);
        if (nation == 11)
        {
            p.pjob = 110;
            p.removetag(4);
            beauty(face);
        }
        // Saves the face as text, so it has to follow the edits by beauty and ugly, which change
        // the array in place.
        savenewface(face);
        return p.id;
    }

    private static void drawtags(person p)
    {
        // Tags already given by character count toward the limit.
        var count = p.tags.Count;
        for (var i = 0; i < tag_r.Length && count < maxcreationtags; i++)
        {
            var r = rnd.Value();
            if (r >= tag_r[i]) continue;
            // Tags are tried in rising order, so an earlier one shuts out its later rival: holding
            // 0 bars 1, yet 2 may still come.
            if (rivaltags.TryGetValue(i, out var rivals) && rivals.Any(p.tags.Contains)) continue;
            p.addtag(i);
            count++;
        }
    }

    private static void growthtags(person p)
    {
        // Adds to whatever talents are present, so creatson calls it again only after overwriting
        // them with the parents' mean.
        if (p.tags.Contains(7))
        {
            p.skills0 += 0.3f;
            p.skills1 += 0.3f;
        }
        if (p.tags.Contains(8))
        {
            p.skills0 -= 0.3f;
            p.skills1 -= 0.3f;
        }
        if (p.tags.Contains(9)) p.skills1 += 0.8f;
        if (p.tags.Contains(10)) p.skills0 += 0.8f;
    }

    public static int creatranperson(int pos)
    {
        var sex = rnd.Value() < 0.5f ? 4 : 3;
        var id = creatperson(sex, 0, -1);
        persons[id].pos = pos;
        return id;
    }

    public static int getben(int id)
    {
        var p = persons[id];
        var candidates = new List<int>();
        if (posperson.TryGetValue(p.pos, out var there))
        {
            foreach (var c in there)
            {
                if (c != id && checklive(c) && persons[c].getloyalty(id) >= 0 && persons[c].age >= 12) candidates.Add(c);
            }
        }
        // A lone candidate is passed over for a newly made person.
        return candidates.Count >= 2 ? candidates[rnd.Range(0, candidates.Count)] : creatranperson(p.pos);
    }
}
