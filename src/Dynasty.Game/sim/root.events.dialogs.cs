/*
 * Turns one event record, an int array with the event code first, into its dialog. showevent takes
 * the record off the queue and passes it to openevent, which picks the text, history entries and
 * follow-up by code. Dialogs that ask nothing close through showevent0 back to the loop; the
 * others name the step that answers them, and that step finds its persons in tempcid, tempcid0,
 * tempcid1, punishid or punishid1. Those fields are shared and overwritten by later events, so
 * they hold only for the dialog just opened. The eventtext helpers build the pieces of text.
 */
using static Dynasty.eventtext;

namespace Dynasty;

// The dialog of each event code. The records and answer slots are written before the dialog opens, so an
// error on the way leaves no dialog behind and the loop goes on once, from the error path.
public partial class root
{
    /// <summary>The texts of events 68, 69 and 72: three when the second number is set, then three when it is 0.</summary>
    private static readonly string[] kingdomkeys = ["eventt2990", "eventt3000", "eventt2980", "eventt2960", "eventt2970", "eventt2950"];

    /// <summary>The history codes of the first three province events.</summary>
    private static readonly int[] provincecodes = [826, 820, 821];

    /// <summary>The foreign titles whose holder at a gathering incident goes unpunished.</summary>
    private static readonly HashSet<int> foreigntitles = [80, 81, 82, 83, 84, 86, 90, 91, 92, 93, 94, 96];

    /// <summary>Opens the dialog of event e; false when its code has none.</summary>
    private bool openevent(int[] e)
    {
        // Reads a number of the record by position. A record too short for its code throws here,
        // and showevent catches that, reports the record and moves on to the next event.
        int p(int i) => e[i];
        switch (e[0])
        {
            // The code doubles as the index into provincecodes, so event 1 records history code
            // 820. The three codes must stay 0 to 2 and in step with that array.
            case 0 or 1 or 2:
                provincerecord([provincecodes[e[0]], p(1)], p(1));
                notice(province(p(1)) + T(dns.numkey("sevent", e[0]) + "0"));
                return true;
            // Two provinces are involved, so both governors get the record, while the ruler gets
            // it once.
            case 3:
                provincerecord([822, p(1), p(2)], p(1), p(2));
                notice(province(p(1)) + T("sevent30") + province(p(2)) + "。");
                return true;
            case 4:
                provincerecord([823, p(1)], p(1));
                notice(province(p(1)) + T("sevent40") + province(p(1)) + T("sevent41"));
                return true;
            case 5: notice(kingdom(p(1)) + T("sevent50"), name(p(2)), T("sevent51")); return true;
            case 6: notice(K("pal", p(1)) + T("sevent60")); return true;
            case 7: notice(T("sevent70") + kingdom(p(1)) + K("sevent7", p(2))); return true;
            case 8: notice(T("sevent80")); return true;
            case 9: notice(T("sevent90")); return true;
            case 10: notice(kingdom(p(1)) + T("sevent100")); return true;
            case 11: notice(T("sevent110") + kingdom(p(1)) + K("sevent11", p(2))); return true;
            case 12: notice(envoypieces(e)); return true;
            // Same layout as event 12 plus a person in the sixth place of the record.
            case 13:
                {
                    var pieces = envoypieces(e);
                    // Appending to the last piece works for both shapes envoypieces returns, one
                    // piece or three, because the last is running text in each and never the name
                    // piece.
                    pieces[^1] += T("sevent130") + kingtitle(p(1)) + T("sevent131");
                    notice([.. pieces, name(p(5)), T("sevent132")]);
                    return true;
                }
            case 14: notice(T("sevent110") + rebels(p(1)) + K("sevent11", p(2))); return true;
            case 15:
                notice(T("sevent150") + kingdom(p(1)) + T("sevent151") + n(p(2)) + T("sevent152") + kingdom(p(1)) + T("sevent153") + n(p(3)) + T("sevent154"));
                return true;
            case 16 when !dns.persons.ContainsKey(p(3)):
                // no officer to credit: the command stood empty and no lieutenant was drawn
                notice(T("sevent160") + rebels(p(1)) + T("sevent161"), name(p(2)), T("sevent164"));
                return true;
            case 16:
                notice(T("sevent160") + rebels(p(1)) + T("sevent161"), name(p(2)), T("sevent162") + standing(p(3)), name(p(3)), T("sevent163"));
                return true;
            // Codes 17, 18, 19 and 20 map to text numbers 3330, 3340, 3350 and 3360.
            case 17 or 18 or 19 or 20: notice(K("eventt", 3330 + 10 * (e[0] - 17))); return true;
            case 21: notice(listpieces(e)); return true;
            case 22: notice(T("eventt3380")); return true;
            case 23: notice(kingdom(p(1)) + T("sevent230"), name(p(2)), "。"); return true;
            // The title is built from the army's office number, 2000 or 2100, and the person's
            // sex, not from the post the person holds when the dialog opens.
            case 24: notice(dns.rejobints(2000 + 100 * p(1), dns.sex(p(2))), name(p(2)), T("sevent240")); return true;
            case 25 or 26 or 27 or 61 or 62 or 67: notice(standing(p(1)), name(p(1)), K("sevent", e[0] * 10)); return true;
            // The slots take the record's numbers in swapped order: the second goes to tempcid,
            // the first to tempcid0. The rename step is reached only by its name, so the slots are
            // its link to this event.
            case 28:
                (tempcid, tempcid0) = (p(2), p(1));
                showenterwithbt([standing(p(1)), name(p(1)), T("sevent280")], "rename0");
                return true;
            case 29:
                (tempcid, tempcid0) = (p(2), p(1));
                showaskwithchild([standing(p(1)), name(p(1)), T("sevent290")], p(2), "rename1", null, "refusechild", null);
                return true;
            case 30: notice(dns.rejobints(p(1), dns.sex(p(2))), name(p(2)), T("sevent300")); return true;
            case 31: notice(dns.repjob(p(1), dns.sex(p(2))), name(p(2)), T("sevent310")); return true;
            // courtcases files a failed case as 32 plus its list number, so 34 is a case from list
            // 2 that was not upheld.
            case >= 32 and <= 35: notice(casepieces(e)); return true;
            // Upheld cases are 36 plus the list number. They go whole to showpunish, along with
            // the step that resumes the event loop.
            case >= 36 and <= 39: showpunish(e, "showevent0"); return true;
            case 40: notice(standing(p(1)), name(p(1)), T("sevent400") + standing(p(2)), name(p(2)), K("punish", p(3)) + "。"); return true;
            case 41: notice(T("sevent410")); return true;
            case 42: notice(dns.repjob(p(1), dns.sex(p(2))), name(p(2)), T("sevent420")); return true;
            case 43: notice(T("eventt3990")); return true;
            case 44: notice(T("eventt4340")); return true;
            case 45: notice(T("eventt2800"), name(p(1)), T("eventt2801") + rebels(p(2)) + T("eventt2802")); return true;
            case 46: notice(province(p(1)) + T("eventt4370")); return true;
            case 47: notice(K("pjob13_", dns.sex(p(1))), name(p(1)), T("sevent470")); return true;
            case 48:
                (tempcid, tempcid0, tempcid1) = (p(2), p(1), p(3));
                showaskwithchild(
                    [standing(p(1)), name(p(1)), T("sevent480") + dns.zi(p(2)) + T("de") + dns.muqin(p(3)) + T("sevent481") + standing(p(3)), name(p(3)), T("sevent482")],
                    p(2), "acceptgson", null, "refusegson", null);
                return true;
            // The offices of the victors follow the kingdom number: 80 and 83 for kingdom 0, 90
            // and 93 for kingdom 1.
            case 49: realmfalls(e, kingdom(p(1)), 862, "gameover3", [dns.repjobp(80 + 10 * p(1)), dns.repjobp(83 + 10 * p(1))]); return true;
            case 50: realmfalls(e, rebels(p(1)), 864, "gameover2", [dns.repjobp(20 + p(1))]); return true;
            case 51: showenterwithbt([T("sevent510")], "gameover0"); return true;
            case 52:
                punishid = p(1);
                showenterwithbt([T("sevent520") + standing(p(1)), name(p(1)), T("sevent521")], punishstep(p(1), "partyevent0punish"));
                return true;
            // The second person named is the one to be punished, so that person's title decides
            // the next step; the first is kept in punishid1.
            case 53:
                (punishid, punishid1) = (p(2), p(1));
                showenterwithbt(
                    [T("sevent530") + standing(p(1)), name(p(1)), T("sevent531") + standing(p(2)), name(p(2)), T("sevent521")],
                    punishstep(p(2), "partyevents0punish"));
                return true;
            case 54:
                punishid = p(1);
                notice(T("sevent540") + standing(p(1)), name(p(1)), T("sevent541"));
                return true;
            case 55:
                (tempcid, tempcid0, tempcid1) = (p(3), p(1), p(2));
                showenterwithbt([T("sevent550"), name(p(1)), T("he"), name(p(2)), T("sevent551")], "rename00");
                return true;
            case 56:
                (tempcid, tempcid0, tempcid1) = (p(3), p(1), p(2));
                showenterwithbt([standing(p(1)), name(p(1)), T("sevent560") + dns.zi(p(3)) + "。"], "rename00");
                return true;
            case 57:
                tempcid = p(1);
                showaskwithbt([standing(p(1)), name(p(1)), T("sevent570")], "acceptchild0", null, "refusechild0", null, 0);
                return true;
            case 58:
                (tempcid, tempcid0) = (p(1), p(2));
                showaskwithbt([standing(p(1)), name(p(1)), T("sevent580") + standing(p(2)), name(p(2)), T("sevent581")], "acceptgson0", null, "refusegson0", null, 0);
                return true;
            case 59: notice(T("sevent590") + standing(p(1)), name(p(1)), T("sevent591")); return true;
            // Kingdom 1 is spoken for by the first holder of office 90, any other by that of
            // office 80. Both answers are given the kingdom number, so this event needs no slot.
            case 60:
                {
                    var t = p(1) == 1 ? 90 : 80;
                    string[] pieces =
                    [
                        K("pjob", t), name(dns.pjobp[t][0]),
                        T("sevent600") + dns.named(dns.helps["dname"]) + T("dname0") + T("sevent601") + kingdom(p(1)) + T("sevent602"),
                    ];
                    showaskwithbt(pieces, "acceptwarsupport", p(1), "refusewarsupport", p(1), 0);
                    return true;
                }
            // The label has to be a constant that differs from every other code here, or the
            // switch will not compile.
            case dns.festivalharmevent:
                showenterwithbt([standing(p(1)), name(p(1)), T("partyevents0")], "partyevents0event");
                return true;
            case 63: notice(kingdom(p(1)) + T("eventt5610") + kingdom(p(2)) + T("eventt5611")); return true;
            case 64: notice(kingdom(p(1)) + T("eventt5600") + n(p(2)) + T("eventt5601")); return true;
            case 65: notice(kingdom(p(1)) + T("eventt3140") + province(p(2)) + T("eventt3141") + n(p(3)) + T("eventt3142")); return true;
            case 66: notice(T("eventt3160") + kingdom(p(1)) + T("eventt3161") + n(p(2)) + T("eventt3142")); return true;
            case 68 or 69 or 72:
                {
                    // Codes 68, 69 and 72 become 0, 1 and 2, and a second number of 0 shifts the
                    // index by three. treatymission files 0 for success, so a successful mission
                    // of event 69 reads entry 4, eventt2970, and a failed one entry 1, eventt3000.
                    var i = e[0] == 72 ? 2 : e[0] - 68;
                    notice(kingdom(p(1)) + T(p(2) != 0 ? kingdomkeys[i] : kingdomkeys[i + 3]));
                    return true;
                }
            case 70: notice(T("eventt3070") + kingdom(p(1)) + T("eventt3071")); return true;
            // agentmission files 0 in the last place when the agent took the throne and 1 when the
            // agent died, which selects eventt3122 or eventt3130.
            case 71:
                notice(T("eventt3120"), name(p(2)), T("eventt3121") + kingtitle(p(1)) + T(p(3) != 0 ? "eventt3130" : "eventt3122"));
                return true;
            // With false, showevent schedules the next step itself; no dialog is open whose close
            // could do it.
            default: return false;
        }
    }

    /// <summary>A dialog that only tells, closing to the next event.</summary>
    private void notice(params string[] pieces) => showenterwithbt(pieces, "showevent0");

    /// <summary>The record on the ruler and on the governor of each province named.</summary>
    private static void provincerecord(int[] rec, params int[] provinces)
    {
        dns.historyon(dns.kingid, rec);
        foreach (var prov in provinces)
        {
            // Governor offices are spaced by hundreds from 300, so province 1 gives 300 and
            // province 4 gives 600.
            var office = 200 + 100 * prov;
            // The office may be vacant, and First throws on an empty list, so the check has to
            // come before it. Only the first holder is recorded.
            if (dns.jobcontain(office)) dns.historyon(dns.jobp[office].First(), rec);
        }
    }

    // the war's end: the officer credited, then the two amounts the victory brought; a victory without an
    // officer to credit (the command empty, no lieutenant drawn) names none
    private static string[] envoypieces(int[] e)
    {
        // The record holds the kingdom at 1, the officer at 2 and the two amounts at 3 and 4.
        var spoils = T("sevent122") + n(e[3]) + T("sevent123") + kingdom(e[1]) + T("sevent124") + n(e[4]) + T("sevent125");
        if (!dns.persons.ContainsKey(e[2])) return [T("sevent120") + kingdom(e[1]) + spoils];
        return [T("sevent120") + kingdom(e[1]) + T("sevent121") + standing(e[2]), name(e[2]), spoils];
    }

    // the names of a list, joined as running text: a, b, c and d.
    private static string[] listpieces(int[] e)
    {
        var pieces = new List<string> { T("eventt3370") };
        var count = e.Length - 1;
        // Starts at 1 to pass over the event code. With three names, the first is followed by a
        // comma, the second by the "he" text and the third by nothing; a single name gets no
        // joiner.
        for (var k = 1; k <= count; k++)
        {
            pieces.Add(name(e[k]));
            if (k < count - 1) pieces.Add("，");
            else if (k == count - 1) pieces.Add(T("he"));
        }
        pieces.Add("。");
        return [.. pieces];
    }

    // a court case that was not upheld
    private static string[] casepieces(int[] e)
    {
        // Only records of six or more numbers carry a third party; -1 marks its absence and keeps
        // std from being called for nobody.
        var third = e.Length >= 6 ? e[5] : -1;
        // Lists 0 and 1 share one text, while lists 2 and 3, which have judges of their own, each
        // get another.
        var h = e[0] switch { 32 or 33 => "punisht11", 34 => "punisht12", _ => "punisht13" };
        return
        [
            .. dns.reapplys2(e[0] is 32 or 34 ? 0 : 1, e[1], std(e[2]), e[2], std(e[3]), e[3], third == -1 ? -1 : std(third), third, -1, -1),
            T("punisht10") + T(h) + T("punisht15"),
        ];
    }

    private void realmfalls(int[] e, string conqueror, int rulerrecord, string ending, int[] victors)
    {
        // The ending step is passed by name only, so the conqueror's number is left for it in
        // tempcid.
        tempcid = e[1];
        dns.historyon(dns.kingid, [rulerrecord, e[1]]);
        foreach (var v in victors) dns.historyon(v, [863]);
        showenterwithbt([conqueror + T("sevent490") + dns.named(dns.helps["dname"]) + T("sevent491")], ending);
    }

    /// <summary>
    /// A holder of one of the foreign titles is sent straight back to the event loop; for anyone
    /// else the given punishment step stands. The person must be in the registry.
    /// </summary>
    private static string punishstep(int pid, string step) => foreigntitles.Contains(dns.persons[pid].pjob) ? "showevent0" : step;

    private static string kingtitle(int kingdom) => T(kingdom == 1 ? "pjob90" : "pjob80");
}

/// <summary>The text pieces event dialogs are made of.</summary>
internal static class eventtext
{
    public static string T(string key) => dns.af[key];

    /// <summary>The text of a key made of a prefix and a number.</summary>
    public static string K(string prefix, int num) => dns.af[dns.numkey(prefix, num)];

    public static string n(int num) => dns.digits(num);

    public static string province(int p) => K("province", p);

    public static string kingdom(int p) => K("kingdom", p);

    public static string rebels(int p) => K("rarmy", p) + T("rarmy");

    /// <summary>
    /// Gives a marker made of "name" and the id, not the name itself, and looks nobody up. Callers
    /// keep it as a separate piece instead of joining it to the text around it.
    /// </summary>
    public static string name(int pid) => "name" + dns.digits(pid);

    /// <summary>
    /// Needs a registered person. Event 16 and envoypieces therefore test the registry first, since
    /// their officer may be missing.
    /// </summary>
    public static string standing(int pid) => dns.persons[pid].rejobints(false);
}
