/*
 * Tests the face record, an int array with the person's id in slot 0, the sex in slot 1, parts in
 * the slots after them and colours from slot 10 on. It covers making random and inherited faces,
 * changing them for beauty or ugliness, deriving character from them and repairing bad ones.
 * dns.personsface holds faces as arrays and dns.saveface holds the text of newly recorded ones, so
 * an empty saveface shows that nothing was changed. Scripted draws are used where an exact result
 * is checked, and repeated runs where only ranges are.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Support;

namespace Dynasty.Game.Tests.Persons;

public class FaceRecordTests
{
    /// <summary>
    /// The test framework builds a new instance for each case, so the static state is reset before
    /// each one.
    /// </summary>
    public FaceRecordTests() => dns.testreset();

    // slot → highest index for sex 3 and 4, as the atlases are cut
    private static readonly (int slot, int male, int female)[] bounds =
    [
        (2, 9, 4), (4, 10, 7), (5, 24, 16), (6, 24, 18), (7, 16, 17), (8, 19, 23), (9, 2, 2),
        (22, 2, 2), (26, 2, 2), (30, 2, 2), (34, 2, 2), (36, 4, 4), (38, 3, 3), (40, 6, 4), (42, 2, 2),
    ];

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void Random_faces_stay_within_the_part_counts_and_natural_colours(int sex)
    {
        // The ranges can only be sampled, so many faces are drawn to make a stray value likely to
        // show.
        for (var n = 0; n < 300; n++)
        {
            var face = dns.creatface(7, sex, 0);
            Assert.Equal(dns.facelength, face.Length);
            Assert.Equal((7, sex, 0), (face[0], face[1], face[3]));
            foreach (var (slot, male, female) in bounds) Assert.InRange(face[slot], 0, sex == 3 ? male : female);
            Assert.Equal(0, face[10]);
            Assert.InRange(face[11], 34, 129);
            Assert.InRange(face[12], 63, 109);
            // Each number starts a colour of three slots in a row, with its own range for each of
            // the three.
            foreach (var at in new[] { 13, 16, 23, 27, 31, 43 })
            {
                Assert.InRange(face[at], 0, 359);
                Assert.InRange(face[at + 1], 20, 119);
                Assert.InRange(face[at + 2], 20, 159);
            }
            foreach (var at in new[] { 35, 37, 39, 41 }) Assert.InRange(face[at], 0, 359);
            Assert.Equal([0, 0, 0], face[19..22]);
        }
    }

    [Theory]
    [InlineData(8, 0, new[] { 0, 30, 110, 161, 161, 160, 315, 80, 160 })]
    [InlineData(9, 0, new[] { 0, 112, 81, 83, 21, 38, 244, 117, 28 })]
    [InlineData(11, 1, new[] { 0, 30, 125, 10, 200, 150, 150, 10, 200 })]
    public void Foreign_and_title_110_faces_carry_fixed_colours(int nation, int ear, int[] colours)
    {
        var face = dns.creatface(7, 4, nation);
        Assert.Equal(colours, face[10..19]);
        Assert.Equal(ear, face[3]);
        Assert.Equal([0, 0, 0], face[19..22]);
    }

    [Fact]
    public void Beauty_always_leaves_a_beautiful_eye_and_spares_parts_in_neither_list()
    {
        var face = new int[dns.facelength];
        face[1] = 3;
        (face[2], face[4], face[5], face[6]) = (4, 2, 0, 3);
        // Two numbers serve the two parts that change: the brow goes from 2 to 8 and the eye from
        // 0 to 3. Body 4 and mouth 3 stay as they are.
        dns.rnd = new ScriptedRandom().ThenInts(1, 5);
        dns.beauty(face);
        Assert.Equal((4, 8, 3, 3), (face[2], face[4], face[5], face[6]));

        face[1] = 4;
        (face[2], face[4], face[5], face[6]) = (4, 6, 3, 0);
        dns.rnd = new ScriptedRandom().ThenInts(0, 0, 0);
        // The array is changed in place and the same one is returned.
        Assert.Same(face, dns.beauty(face));
        Assert.Equal((0, 0, 3, 6), (face[2], face[4], face[5], face[6]));
    }

    [Fact]
    public void Ugliness_touches_exactly_the_eye_or_the_mouth()
    {
        for (var n = 0; n < 50; n++)
        {
            var before = dns.creatface(7, 3, 0);
            // A copy goes in, so the face before stays available for comparison whether or not the
            // array is changed in place.
            var after = dns.ugly((int[])before.Clone());
            var changed = Enumerable.Range(0, dns.facelength).Where(i => before[i] != after[i]).ToArray();
            // No change at all is allowed too, since the part drawn may equal the one already
            // there.
            Assert.True(changed.Length <= 1 && changed.All(i => i is 5 or 6));
            Assert.True(dns.uglyeye3.Contains(after[5]) || dns.uglymou3.Contains(after[6]));
        }
    }

    /// <summary>
    /// Sets the id and sex slots itself, so the faces passed in can leave them empty. The given
    /// array is stored without copying, and tests go on to edit it through dns.personsface.
    /// </summary>
    private static person parent(int id, int sex, int[] face)
    {
        var p = Family.add(id, sex, 40);
        face[0] = id;
        face[1] = sex;
        dns.personsface[id] = face;
        return p;
    }

    private static int[] parts(int body, int ear, int brow, int eye, int mouth)
    {
        var face = new int[dns.facelength];
        (face[2], face[3], face[4], face[5], face[6]) = (body, ear, brow, eye, mouth);
        // Fills the nine colour slots with 110 to 118, so a colour can be traced back to the
        // parent it came from.
        for (var i = 10; i < 19; i++) face[i] = 100 + i;
        return face;
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(3, 6)]
    [InlineData(4, 4)]
    [InlineData(5, 5)]
    [InlineData(6, 6)]
    public void A_child_takes_the_parts_of_the_parent_of_its_sex_but_one(int draw, int ownslot)
    {
        parent(1, 3, parts(1, 1, 1, 1, 1));
        parent(2, 4, parts(2, 0, 2, 2, 2));
        var mother = dns.personsface[2];
        // The mother's colours become 210 to 218, distinct from the father's, before the child is
        // made.
        for (var i = 10; i < 19; i++) mother[i] = 200 + i;
        Family.add(3, 3, 0, 1, 2);
        // a random face of high parts, then the choice of the part the child keeps
        dns.rnd = new ScriptedRandom().Then(Enumerable.Repeat(0.999f, 40).ToArray()).ThenInts(draw);
        var face = dns.creatsonface(3);
        Assert.Equal(1, face[3]);
        for (var slot = 2; slot <= 6; slot++)
        {
            if (slot != ownslot) Assert.Equal(1, face[slot]);
        }
        Assert.NotEqual(1, face[ownslot]);
        // Colours come from the mother even though the son takes his parts from the father.
        Assert.Equal(mother[10..19], face[10..19]);
        Assert.True(dns.saveface.ContainsKey(3));
        // The new face is recorded as text only; it is not placed in personsface here.
        Assert.False(dns.personsface.ContainsKey(3));
    }

    [Fact]
    public void A_foreign_court_father_passes_on_his_colours_while_he_keeps_them()
    {
        var father = parent(1, 3, parts(1, 1, 1, 1, 1));
        dns.foriface0.CopyTo(dns.personsface[1], 10);
        father.pjob = 81;
        parent(2, 4, parts(2, 0, 2, 2, 2));
        Family.add(3, 3, 0, 1, 2);
        Assert.Equal(dns.foriface0, dns.creatsonface(3)[10..19]);
        // Changing a single colour slot ends the match with the court's set, and the child then
        // falls back to the mother's colours.
        dns.personsface[1][12] = 5;
        Assert.Equal(dns.personsface[2][10..19], dns.creatsonface(3)[10..19]);
    }

    [Fact]
    public void A_child_with_a_faceless_parent_gets_a_random_face()
    {
        parent(1, 3, parts(1, 1, 1, 1, 1));
        // The mother is added without a face, and one missing parent is enough to give up
        // inheritance.
        Family.add(2, 4, 40);
        Family.add(3, 4, 0, 1, 2);
        var face = dns.creatsonface(3);
        Assert.Equal((3, 4), (face[0], face[1]));
        Assert.Equal(myjson.wrap(face), dns.saveface[3]);
    }

    [Theory]
    [InlineData(3, 0, 0, 13, 0, 3)]
    [InlineData(3, 0, 0, 13, 1, 1)]
    [InlineData(3, 3, 5, 0, 0, 0)]
    [InlineData(3, 3, 0, 18, 9, 1)]
    [InlineData(3, 3, 0, 0, 9, 0)]
    [InlineData(4, 3, 2, 9, 7, 0)]
    [InlineData(4, 3, 0, 9, 7, 1)]
    [InlineData(4, 2, 0, 0, 1, 2)]
    public void The_face_corrects_the_character_rule_after_rule(int sex, int cha, int brow, int eye, int mouth, int expected)
    {
        var p = Family.add(7, sex, 20);
        p.cha = cha;
        var face = new int[dns.facelength];
        (face[1], face[4], face[5], face[6]) = (sex, brow, eye, mouth);
        dns.personsface[7] = face;
        // Tags 5 and 6 are both set beforehand, so the check shows that 5 survives only with
        // character 2 and 6 only with 0, while the unrelated 1 is left alone. In the first two
        // rows only the mouth differs, 0 or 1, and the result goes from 3 to 1.
        p.tags.UnionWith([5, 6, 1]);
        dns.facetocha(7);
        Assert.Equal(expected, p.cha);
        Assert.Equal(expected == 2, p.tags.Contains(5));
        Assert.Equal(expected == 0, p.tags.Contains(6));
        Assert.Contains(1, p.tags);
    }

    [Fact]
    public void A_sound_face_passes_the_check_unchanged()
    {
        Family.add(7, 3, 60);
        var face = dns.creatface(7, 3, 0);
        dns.personsface[7] = face;
        dns.checkface(7);
        Assert.Same(face, dns.personsface[7]);
        Assert.Empty(dns.saveface);
    }

    [Fact]
    public void A_broken_face_is_reported_and_replaced()
    {
        var root = new RecordingRoot();
        dns.root0 = root;
        Family.add(7, 4, 60);
        // Apart from the eye of 30 the slots stay zero, even slot 11, where creatface gives at
        // least 34. The whole face is therefore replaced and reported, whereas the next test
        // repairs single parts of a sound one.
        var face = new int[dns.facelength];
        (face[0], face[1], face[5]) = (7, 4, 30);
        dns.personsface[7] = face;
        dns.checkface(7);
        Assert.StartsWith("7,4,0,0,0,30,", Assert.Single(root.errors));
        Assert.NotSame(face, dns.personsface[7]);
        Assert.Equal(4, dns.personsface[7][1]);
        Assert.True(dns.saveface.ContainsKey(7));
        Assert.Contains("错误脸部0", DebugLog.Recent());
    }

    [Fact]
    public void A_part_its_atlas_lacks_is_drawn_anew_and_the_rest_of_the_face_is_kept()
    {
        var root = new RecordingRoot();
        dns.root0 = root;
        Family.add(7, 4, 20);
        var face = dns.creatface(7, 4, 0);
        (face[2], face[5]) = (12, 30);
        dns.personsface[7] = face;
        // The check repairs the array in place, so a copy is needed to prove that the other slots
        // did not move.
        var before = (int[])face.Clone();
        dns.checkface(7);
        Assert.Same(face, dns.personsface[7]);
        Assert.InRange(face[2], 0, dns.c_bodyn[1]);
        Assert.InRange(face[5], 0, dns.c_eyen[1]);
        Assert.Equal(before.Where((_, i) => i is not (2 or 5)), face.Where((_, i) => i is not (2 or 5)));
        Assert.Contains("\"re\":[7,4,", dns.saveface[7]);
        Assert.Empty(root.errors);
    }

    // The real assets, with one sprite taken out of an atlas's index.
    private sealed class WithoutSprite(IResources inner, string atlas, string sprite) : IResources
    {
        /// <summary>
        /// Only the index of the chosen atlas is altered, and it is parsed anew on each call; other
        /// names and a missing text pass straight through.
        /// </summary>
        public string? LoadText(string name)
        {
            var text = inner.LoadText(name);
            if (name != "sprites/" + atlas || text == null) return text;
            var index = System.Text.Json.Nodes.JsonNode.Parse(text)!;
            index["sprites"]!.AsObject().Remove(sprite);
            return index.ToJsonString();
        }

        public byte[]? LoadBytes(string name) => inner.LoadBytes(name);
    }

    [Fact]
    public void The_check_asks_the_atlases_of_the_resources_in_use_when_they_are_replaced()
    {
        // Kept so that the real assets can be put back below, where the same eye must pass again.
        var assets = dns.resources;
        Family.add(7, 4, 20);
        var face = dns.creatface(7, 4, 0);
        face[5] = 3;
        dns.personsface[7] = face;
        dns.checkface(7);
        Assert.Empty(dns.saveface);
        // the second sprite of the eye missing is enough to redraw it, while the first is there
        dns.resources = new WithoutSprite(assets, "body/c4", "c4_eyeb3");
        var redrawn = false;
        // A redraw may land on 3 again, so the eye is reset and tried up to 20 times. The saved
        // record shows in each round that the check acted, even when the number came out the same.
        for (var n = 0; n < 20 && !redrawn; n++)
        {
            face[5] = 3;
            dns.checkface(7);
            Assert.True(dns.saveface.ContainsKey(7));
            redrawn = face[5] != 3;
        }
        Assert.True(redrawn);
        // Cleared so that the last assertion speaks only about the check made with the real
        // assets.
        dns.saveface.Clear();
        dns.resources = assets;
        face[5] = 3;
        dns.checkface(7);
        Assert.Equal(3, face[5]);
        Assert.Empty(dns.saveface);
    }

    [Fact]
    public void Without_a_record_a_person_gets_a_new_face_and_without_a_person_only_a_report()
    {
        var root = new RecordingRoot();
        dns.root0 = root;
        Family.add(7, 3, 20);
        dns.checkface(7);
        Assert.Equal(3, dns.personsface[7][1]);
        Assert.True(dns.saveface.ContainsKey(7));
        // Id 8 has a face but no person, and id 9 has neither.
        dns.personsface[8] = new int[dns.facelength];
        dns.personsface[8][0] = 8;
        dns.checkface(8);
        dns.checkface(9);
        Assert.False(dns.personsface.ContainsKey(9));
        // One report for each of the three calls; only person 7, who exists, ends up with a new
        // face.
        Assert.Equal(3, root.errors.Count);
        Assert.StartsWith("8,0,0", root.errors[1]);
    }

    [Fact]
    public void A_recorded_face_replaces_the_earlier_text_for_its_id()
    {
        var face = new int[dns.facelength];
        face[0] = 12;
        dns.savenewface(face);
        // The same array is edited after the first save, so the record must be the text as of the
        // latest call. It has 46 numbers: 12, 4 and 44 zeros.
        face[1] = 4;
        dns.savenewface(face);
        Assert.Equal("{\"re\":[12,4" + string.Concat(Enumerable.Repeat(",0", 44)) + "]}", Assert.Single(dns.saveface).Value);
    }
}
