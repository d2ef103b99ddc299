/*
 * Applies a numbered punishment to a person and lets it spread to spouse, children and wider kin.
 * punish first shifts loyalty toward whoever ordered it, then runs one case: fines and demotions
 * at the low levels, then exile, execution and clan punishment, with the two clan-title levels
 * handed to lowerclantitle and stripclantitle. Levels 5 to 15 finish with a roll for death in
 * custody. Helpers such as unlinkking change this person's links without marking the record,
 * because punish sets oc once at its end.
 */
namespace Dynasty;

public partial class person
{
    // Titles whose holders are spared a clan punishment.
    private static readonly HashSet<int> shieldtitles =
        [1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 15, 16, 19, 20, 21, 80, 81, 82, 83, 84, 85, 90, 91, 92, 93, 94, 95];

    /// <summary>
    /// Carries out punishment level <paramref name="num"/> on account of <paramref name="npcid"/>
    /// (−1 the ruler, −2 nobody); <paramref name="temppos"/> is the place of exile (−1 a random province).
    /// </summary>
    public void punish(int num, int npcid, int temppos)
    {
        var king = dns.kingid;
        var st = rejobint(false);
        // The table needs an entry for every level in use, since num is its index. With nobody to
        // blame (−2) loyalty stays as it is.
        if (npcid != -2) addlo(npcid == -1 ? king : npcid, dns.punishlo[num], false, true);
        switch (num)
        {
            case 1:
                addmoney(dns.joblmoney[jobl]);
                addhistory([91, st, id, dns.joblmoney[jobl]]);
                pre -= 3;
                break;
            case 2:
                // Titles 2 to 5 and 19 are lowered as titles, not as offices. For the rest, the
                // limit plus the steps comes to 9 both here (8 + 1) and at level 3 (6 + 3); beyond
                // the limit the office is lost outright.
                if (pjob is >= 2 and <= 5 or 19)
                {
                    dns.root0!.downjob(id, false, 1);
                    dns.root0.cchangepjob(false);
                }
                else if (jobl <= 8) demote(1, npcid);
                else lostjob(npcid);
                pre -= 5;
                break;
            case 3:
                if (jobl <= 6) demote(3, npcid);
                else lostjob(npcid);
                pre -= 10;
                break;
            case 4:
                lostjob(npcid);
                pre -= 10;
                break;
            case 5:
                lostjobwithmoney(npcid);
                pre -= 20;
                blacknum += dns.rnd.Range(0, 20);
                break;
            case 6:
                // Must come before spouseloses: if the spouse is the ruler, par is cleared here,
                // so the ruler does not lose a title below.
                unlinkking(king);
                lostjobwithmoney(npcid);
                // The cast drops the fraction, so a draw between 1 and 9.99 gives a province from
                // 1 to 9.
                pos = temppos == -1 ? (int)dns.rnd.Range(1f, 9.99f) : temppos;
                pjob = -1;
                spouseloses(dns.marrypjob1);
                pre -= 30;
                blacknum += dns.rnd.Range(0, 50);
                addhistory([93, id, pos]);
                break;
            case 7:
                unlinkking(king);
                lostjobwithmoney(npcid);
                pos = 0;
                pjob = -2;
                spouseloses(dns.marrypjob1);
                pre -= 50;
                blacknum += dns.rnd.Range(0, 80);
                addhistory([96, id]);
                break;
            case 8:
                execute(king, npcid, -1);
                if (par != king && dns.checklive(par)) dns.persons[par].addpre(-20);
                foreach (var c in cds)
                    if (c != king && dns.checklive(c)) dns.persons[c].addpre(-20);
                break;
            case 9 or 10:
                execute(king, npcid, -2);
                var kingcds = king == -1 ? [] : dns.persons[king].cds;
                // The members are fixed before the first is punished, as each call changes links
                // and may kill. They receive level 6 or 7, neither of which walks the clan, so the
                // punishment does not spread again from them. Each goes through the whole of
                // punish, with a loyalty change and a custody roll of their own.
                foreach (var m in dns.getfami3withpunish(id).ToList())
                {
                    if (m == king || kingcds.Contains(m) || !dns.checklive(m)) continue;
                    var member = dns.persons[m];
                    if (!member.canfami3()) member.addpre(-20);
                    else if (num == 9) member.punish(6, npcid, (int)dns.rnd.Range(1f, 9.99f));
                    else member.punish(7, npcid, -1);
                }
                break;
            case 11:
                lowerclantitle(king);
                break;
            case 12:
                stripclantitle(king);
                break;
            case 13 or 14:
                if (king != -1 && dns.persons[king].par == id)
                {
                    dns.persons[king].par = -1;
                    dns.persons[king].oc = true;
                }
                pre -= num == 13 ? 30 : 50;
                pjob = num == 13 ? 19 : 6;
                addhistory([443, 1, id, pjob]);
                if (king != -1) dns.persons[king].addhistory([443, 1, id, pjob]);
                break;
            case 15:
                pre -= 50;
                pjob = 13;
                job = 0;
                jobl = 0;
                addhistory([443, 9, id, 13]);
                if (king != -1) dns.persons[king].addhistory([443, 9, id, 13]);
                // Only a wedded spouse holding title 10 follows down to 14; a betrothed one, with
                // waitm still at 1 or more, is left alone.
                if (waitm < 1 && dns.checklive(par) && dns.persons[par].pjob == 10)
                {
                    var sp = dns.persons[par];
                    sp.pjob = 14;
                    sp.addhistory([444, id, par, 10, 14]);
                }
                break;
            case 16:
                pre -= 3;
                addhistory([590, st, id]);
                dns.addgossip([106, id]);
                break;
        }
        oc = true;
        // The execution levels 8 to 10 can fall in this range because custodydeath returns at once
        // for a person no longer living.
        if (num is >= 5 and <= 15) custodydeath();
    }

    // Demotions are planned on the appointment board and committed at once.
    private void demote(int steps, int npcid)
    {
        // Needs a controller in dns.root0. downjob must come first, as cchangejob commits what it
        // planned.
        dns.root0!.downjob(id, false, steps);
        dns.root0.cchangejob(false, npcid);
    }

    /// <summary>
    /// The chance in percent is a tenth of what blacknum lacks to 100: at 0 it is 10, at 60 it is
    /// 4, and from 100 up death cannot happen. Levels 5 to 7 raise blacknum before this roll and so
    /// lower their own risk. Children under 10 are exempt.
    /// </summary>
    private void custodydeath()
    {
        if (age < 10 || !dns.checklive(id)) return;
        var t = (100 - blacknum) / 10;
        if (!(dns.rnd.Value() * 100 < t)) return;
        addhistory([589, id]);
        dead(99, true);
        dns.addgossip([105, id]);
    }

    // Breaks the spouse links between the person and the ruler, on both sides.
    private void unlinkking(int king)
    {
        if (king == -1) return;
        var k = dns.persons[king];
        if (k.par == id)
        {
            k.par = -1;
            k.oc = true;
        }
        // This record is not marked here; the callers run inside punish, which does it.
        if (par == king) par = -1;
    }

    // A living spouse loses a title held through the marriage.
    private void spouseloses(int[] spousetitles)
    {
        if (!dns.checklive(par)) return;
        var sp = dns.persons[par];
        if (spousetitles.Contains(sp.pjob)) sp.pjob = 0;
    }

    /// <summary>
    /// The title passed in marks the kind of sentence: −1 for a lone execution, −2 when the clan is
    /// punished too. Place, title and prestige are set before dead runs, so the death is handled
    /// with the person already disgraced.
    /// </summary>
    private void execute(int king, int npcid, int title)
    {
        unlinkking(king);
        lostjobwithmoney(npcid);
        pos = 0;
        pjob = title;
        pre -= 50;
        addhistory([97, id]);
        dead(99, true);
    }

    /// <summary>Shares a clan punishment: not the ruler, the palace or the titled, nor kin of the overbearing.</summary>
    public bool canfami3()
    {
        if (id == dns.kingid || shieldtitles.Contains(pjob) || job is 2 or 3) return false;
        // One overbearing relative among parents, spouse and children is enough to spare the
        // person. bahu counts only the living and reads the mark as resetbahu last left it; −1
        // stands for a missing relative and is skipped.
        var kin = new List<int> { fa, mo, par };
        kin.AddRange(cds);
        return !kin.Any(k => k != -1 && dns.persons[k].bahu());
    }
}
