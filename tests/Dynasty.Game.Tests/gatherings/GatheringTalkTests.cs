/*
 * Checks which line repartytalk picks for a guest, one table row per situation. Set builds the
 * same ruler, guest and other person for each row, the row's setup then changes them and scripts
 * the random draws, and the result is compared with the expected text. Rules are tried in order,
 * so many rows set up two fitting rules at once and show which one comes first. The people, the
 * gathering record and the incident live in static dns state, which Set has to prepare before
 * setup touches it.
 */
using Dynasty;
using Dynasty.Engine.Platform;
using Dynasty.Game.Tests.Persons;
using static Dynasty.Game.Tests.Gatherings.GatheringFolk;

namespace Dynasty.Game.Tests.Gatherings;

/// <summary>What a guest says at the ruler's gathering, by who the guest is and what the gathering holds.</summary>
public class GatheringTalkTests
{
    /// <summary>
    /// Hands the people and the random script to a row's delegates, which are written in the static
    /// table before any of these objects exist.
    /// </summary>
    public sealed class Scene
    {
        public required ScriptedRandom rng;
        public required person king, guest, other;
    }

    /// <summary>
    /// Builds the common ground for a row: a guest of the given age and character and one other
    /// person, both attending. Anything a row does not change keeps the value given here, so
    /// altering a default can shift many rows to another rule.
    /// </summary>
    private static Scene Set(int type, int age, int cha)
    {
        // The script is strict, so each row has to queue the draws its path takes, in the order
        // they are taken.
        var (rng, king) = Start(strict: true);
        var guest = Add(sex: 4, age: age);
        guest.cha = cha;
        var other = Add();
        // The foreign envoy row expects this name between the two halves of its line.
        dns.helps["dname"] = "大宁";
        // The other person fills both slots after the type, so by default the guest is neither
        // host nor the one being celebrated or mourned; rows that need that replace partycontent.
        Gathering([type, other.id, other.id, -1], guest, other);
        return new Scene { rng = rng, king = king, guest = guest, other = other };
    }

    /// <summary>
    /// Office goes into slot 17, while the envoy rows write slot 18 directly; the two slots lead to
    /// different rules.
    /// </summary>
    private static void Job(person p, int job) => p.ni[17] = job;

    /// <summary>
    /// Looks the line up by number, so expectations follow the game's text table instead of
    /// repeating its wording.
    /// </summary>
    private static string T(int n) => root.talk(n);

    // type, age, character, setup (draws scripted there), expected line
    public static TheoryData<string, int, int, int, Action<Scene>, Func<Scene, string>> Cases => new()
    {
        { "marked guest at a funeral as contest winner", 11, 30, 0, s => { s.guest.tags.Add(16); dns.partywiner = s.guest.id; }, _ => T(1107) },
        { "infant hostile to the ruler", 0, 3, 0, s => { Loyal(s.guest, s.king, -60); s.rng.ThenInts(2); }, _ => T(433) },
        { "hostile child of the ruler, incident waiting", 2, 20, 0,
            s => { s.guest.mo = s.king.id; Loyal(s.guest, s.king, -60); Loyal(s.guest, s.other, 20); incident(1, s.other); }, _ => T(3) },
        { "hostile grandchild of the ruler, incident waiting", 2, 20, 0,
            s => { grandchild(s); Loyal(s.guest, s.king, -60); Loyal(s.guest, s.other, 20); incident(3, s.other); }, _ => T(3) },
        { "hostile guest speaks of a liked actor first", 2, 20, 0,
            s => { Loyal(s.guest, s.king, -60); Loyal(s.guest, s.other, 20); incident(2, s.other); s.rng.Then(0.05f, 0.7f); },
            s => dns.rename(s.other.id) + T(1) },
        { "liked actor, first half", 2, 20, 0,
            s => { Loyal(s.guest, s.other, 20); incident(4, s.other); s.rng.Then(0.05f, 0.2f); }, s => T(0) + dns.rename(s.other.id) },
        { "a later kind is never spoken of", 2, 20, 0,
            s => { Loyal(s.guest, s.king, -60); Loyal(s.guest, s.other, 20); incident(5, s.other); }, _ => T(3) },
        { "ill and hostile", 2, 20, 0, s => { Loyal(s.guest, s.king, -60); s.guest.tags.Add(17); s.rng.Then(0.2f).ThenInts(1); }, _ => T(490) },
        { "young mourner", 11, 12, 3, s => Love(s.guest, s.other, 90), _ => T(4) },
        { "servant mourner", 11, 30, 1, s => { Job(s.guest, 9); Love(s.guest, s.other, 90); }, _ => T(5) },
        { "mourner who loved the dead", 11, 30, 1, s => { Love(s.guest, s.other, 90); s.rng.ThenInts(1); }, s => dns.ta(s.other.id) + T(470) },
        { "mourner with nothing to say", 11, 30, 1, s => s.rng.Then(0.5f), _ => T(3) },
        { "spouse of the ruler at the year-end feast", 0, 30, 1,
            s => { s.guest.par = s.king.id; Love(s.guest, s.king, 40); s.rng.Then(0.3f).ThenInts(1); }, _ => T(397) },
        { "spouse of the ruler elsewhere, jealous", 2, 30, 1,
            s => { s.guest.par = s.king.id; Love(s.guest, s.king, 40); s.guest.tags.Add(6); s.rng.ThenInts(0); }, _ => T(124) },
        { "fond servant is not close", 2, 30, 3,
            s => { Job(s.guest, 9); s.guest.flags.Add(5); Love(s.guest, s.king, 90); s.rng.Then(0.5f).ThenInts(0); }, _ => T(337) },
        { "fond guest", 2, 30, 3, s => Love(s.guest, s.king, 90), _ => T(14) },
        { "foreign envoy names the dynasty", 2, 30, 0, s => { s.guest.ni[18] = 80; s.rng.Then(0.2f).ThenInts(0); }, _ => T(45) + "大宁" + dns.af["ptalk45_1"] },
        { "foreign envoy who keeps quiet on it", 2, 30, 0, s => { s.guest.ni[18] = 80; s.rng.Then(0.6f, 0.5f).ThenInts(0); }, _ => T(318) },
        { "grandchild of the ruler", 2, 10, 0, s => { grandchild(s); s.rng.ThenInts(2); }, _ => T(518) },
        { "child of the ruler misses its draw", 2, 10, 0, s => { s.guest.mo = s.king.id; s.rng.Then(0.4f).ThenInts(0); }, _ => T(70) },
        { "governor back at court", 2, 30, 0, s => { Job(s.guest, 300); s.rng.Then(0.05f); }, _ => T(398) },
        { "host of a family gathering", 12, 30, 2, s => { dns.partycontent = [12, s.guest.id]; s.rng.Then(0.5f); }, _ => T(311) },
        { "host at a gathering of skill speaks like a guest", 4, 30, 2, s => { dns.partycontent = [4, s.guest.id]; s.rng.Then(0.5f).ThenInts(0); }, _ => T(96) },
        { "contest winner", 4, 30, 1, s => { dns.partywiner = s.guest.id; s.rng.Then(0.5f); }, _ => T(186) },
        { "praise of the contest winner", 4, 30, 1, s => { dns.partywiner = s.other.id; s.rng.Then(0.5f, 0.05f).ThenInts(1); }, s => T(190) + dns.rename(s.other.id) },
        { "debate winner is fond", 5, 30, 1, s => { dns.partywiner = s.guest.id; s.guest.tags.Add(5); s.rng.Then(0.5f); }, _ => T(259) },
        { "debate praise wraps the name", 5, 30, 1, s => { dns.partywiner = s.other.id; s.rng.Then(0.5f, 0.05f).ThenInts(0); },
            s => T(264) + dns.rename(s.other.id) + dns.af["ptalk264_1"] },
        { "verses with an impaired jealous guest", 6, 30, 1, s => { s.guest.tags.Add(6); s.guest.tags.Add(13); s.rng.Then(0.5f).ThenInts(3); }, _ => T(248) },
        { "year-end word of the other sex", 0, 30, 0, s => s.rng.Then(0.5f).ThenInts(1), _ => T(28) + dns.af["stype3"] + dns.af["ptalk28_1"] },
        { "spring lines without sight", 3, 30, 3, s => { s.guest.tags.Add(13); s.rng.Then(0.5f).ThenInts(2); }, _ => T(372) },
        { "cold bride", 7, 30, 0, s => { dns.partycontent = [7, -1, s.guest.id, s.other.id]; s.rng.Then(0.5f); }, _ => T(3) },
        { "bride with love", 7, 30, 0, s => { dns.partycontent = [7, -1, s.guest.id, s.other.id]; Love(s.guest, s.other, 30); s.rng.Then(0.5f); }, _ => T(284) },
        { "attendant in love with the groom", 7, 30, 0, s => { wedding(s); Job(s.guest, 6); Love(s.guest, s.other, 80); s.rng.Then(0.5f).ThenInts(1); },
            s => T(472) + dns.ta(dns.partycontent[2]) + T(3) },
        { "attendant at a wedding", 7, 30, 0, s => { wedding(s); Job(s.guest, 7); s.rng.Then(0.5f); }, _ => T(309) },
        { "the one whose birthday it is", 8, 30, 0, s => { dns.partycontent = [8, -1, s.guest.id]; s.rng.Then(0.5f); }, _ => T(295) },
        { "jealous guest at a first birthday skips its draw", 10, 30, 2, s => { s.guest.tags.Add(6); s.rng.Then(0.5f).ThenInts(4); }, _ => T(344) },
        { "general lines hold one number twice", 2, 30, 2, s => s.rng.Then(0.5f).ThenInts(4), _ => T(333) },
    };

    /// <summary>
    /// Puts a single-actor incident before the guests. With the actor liked at loyalty 20 and a
    /// first draw of 0.05, kinds 2 and 4 get a remark: a second draw of 0.2 gives T(0) and then the
    /// name, 0.7 gives the name and then T(1). Kind 5 gets none, so a hostile guest falls through
    /// to T(3). A hostile child or grandchild of the ruler also answers T(3), with no draw
    /// scripted, even when the kind is 1 or 3.
    /// </summary>
    private static void incident(int kind, person actor)
    {
        dns.partyevent = kind;
        dns.partype = [actor.id];
    }

    /// <summary>
    /// Links the guest to the ruler in two steps of mo through a newly added parent, so the rule
    /// has to look past the guest's own link.
    /// </summary>
    private static void grandchild(Scene s)
    {
        var parent = Folk.Add(sex: 4, age: 30);
        parent.mo = s.king.id;
        s.guest.mo = parent.id;
    }

    /// <summary>
    /// Adds a separate bride so that the guest is an attendant. This replaces the record made by
    /// Set; the bride rows instead write the guest's own id into the third slot.
    /// </summary>
    private static void wedding(Scene s)
    {
        var bride = Add();
        dns.partycontent = [7, -1, bride.id, s.other.id];
    }

    /// <summary>
    /// The row's title travels as the first argument and serves as the failure message, since the
    /// delegates say nothing useful when printed.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void A_guest_says_the_line_of_the_first_fitting_rule(string why, int type, int age, int cha, Action<Scene> setup, Func<Scene, string> line)
    {
        var s = Set(type, age, cha);
        // Setup has to run before the expected line is built: the attendant in love with the
        // groom, for instance, expects the name of a bride who is created here.
        setup(s);
        // The left side is evaluated first, so the expected text comes from the state before
        // repartytalk runs.
        Assert.True(line(s) == Folk.Root.repartytalk(s.guest), why);
        // Leftover draws mean the guest took a shorter path than the row describes, even if the
        // text happens to match. The jealous guest at a first birthday relies on this: one
        // fraction and one integer are queued, and both must be used.
        Assert.Equal(0, s.rng.Remaining);
    }
}
