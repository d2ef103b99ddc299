/*
 * Runs one foreign kingdom's month against the realm, and the war the two kingdoms may fight with
 * each other. armymonth takes the office holders into a front, lets the kingdom's army grow, then
 * goes through peace or battle and ends with quarrel. Battles go through dns.cwar, after which the
 * powers are read again to decide whether victory or defeat closes the war. The state lies in
 * dns.flags and dns.ints: "onwar" marks a war with the realm, "kingdomwar" the one between the
 * kingdoms, which quarrel starts and kingdomwarmonth fights out.
 */
namespace Dynasty;

// A foreign kingdom's army month: it grows, and in peace it may declare war, raid the border or be plundered;
// in war one battle is fought a month until one side is beaten.
public partial class root
{
    // Who fights in one kingdom's army month, read once at its start.
    private readonly record struct front(int i, int king, int commander, int ruler, int general)
    {
        /// <summary>
        /// These give keys into dns.ints, not numbers of men, so each lookup through them sees the
        /// army as it stands after growth or battle.
        /// </summary>
        public string army => dns.numkey("army", i);
        public string kingdomarmy => kingdomkey(i, "army");
    }

    public void armymonth(int i)
    {
        var w = new front(i, dns.kingid, dns.rejobp(2000 + 100 * i), dns.repjobp(80 + 10 * i), dns.repjobp(83 + 10 * i));
        var war = "onwar" + dns.digits(i);
        armygrowth(w);
        // A treaty flag s1 or s2, or a rebel army on the same front, keeps the kingdom from
        // declaring, raiding or being plundered.
        if (!dns.flags[war] && !dns.flags[kingdomkey(i, "s1")] && !dns.flags[kingdomkey(i, "s2")] && !dns.flags[dns.numkey("rarmy", i)])
            peace(w);
        // The flag is read again because peace may just have set it: a war declared this month has
        // its first battle at once.
        if (dns.flags[war]) battle(w);
        // After a battle this does nothing for kingdom i, even if the war has ended, since battle
        // has cleared the s1 and s2 that quarrel requires.
        quarrel(i);
    }

    private static void armygrowth(front w)
    {
        // The limit is tested before the draw, so one last growth can carry an army of 99999 past
        // 100000.
        if (dns.ints[w.kingdomarmy] > 99999) return;
        if (!dns.chance(dns.flags["onwar" + dns.digits(w.i)] ? 0.08f : 0.03f)) return;
        var e = dns.rnd.Range(1000, 5000);
        dns.ints[w.kingdomarmy] += e;
        dns.historyon(w.king, [560, w.i, e]);
        dns.historyon(w.ruler, [560, w.i, e]);
        dns.addevent([64, w.i, e]);
    }

    // How hostile a loyalty leaves a kingdom: 1.2 with none at all, nothing from 60 up.
    private static float hostility(int l) => (100 - l) / 50f + 0.2f - 1f;

    private void peace(front w)
    {
        var ap = dns.getarmypow(w.i);
        var kp = dns.getkingdompow(w.i);
        var l = dns.getkingdomlo(w.i);
        // defeat sets this count to 10; while it is above 0 the kingdom neither declares war nor
        // raids.
        var owed = dns.ints[kingdomkey(w.i, "time")] > 0;
        var declared = false;
        // At loyalty 40 hostility is 0.4, so a kingdom with 1.3 times the realm's power declares
        // war with chance 0.2. A war between the kingdoms rules it out.
        if (kp >= 1.3f * ap && !owed && dns.chance(hostility(l) * 0.5f) && !dns.flags["kingdomwar"])
        {
            declare(w);
            declared = true;
        }
        // Also reached at 1.3 times the power when the draw for war failed; at loyalty 40 the raid
        // then has chance 0.04. Raid or not, the month ends here, as plunder is only for a
        // stronger realm.
        if (!declared && kp >= 1.1f * ap && !dns.flags["kingdomwar"] && !owed)
        {
            if (dns.chance(hostility(l) / 10f)) raid(w, kp - ap);
            return;
        }
        // The roles turn round: the realm must have at least 1.1 times the kingdom's power. The
        // count that victory sets to 10 bars plunder while it is above 0.
        if (1.1f * kp > ap || w.commander == -1 || w.ruler == -1 || dns.ints["rkingdom" + dns.digits(w.i) + "time"] > 0) return;
        if (dns.persons[w.commander].cha is not (0 or 1)) return;
        // The kingdom's loyalty weighs twice the commander's. With 30 for the commander and l at
        // 15, x is 20 and the chance 0.062; from x = 51 up nothing is left, and at x = 0 the cap
        // cuts 0.102 to 0.1.
        var x = (dns.persons[w.commander].getloyalty(w.ruler) + 2 * l) / 3;
        if (dns.chance(Math.Min(((100 - x) / 50f + 0.02f - 1f) / 10f, 0.1f))) plunder(w, ap - kp);
    }

    private static void declare(front w)
    {
        dns.flags["onwar" + dns.digits(w.i)] = true;
        dns.addevent([10, w.i]);
        dns.historyon(w.king, [825, w.i]);
        dns.historyon(w.commander, [825, w.i]);
        dns.historyon(w.ruler, [871]);
        dns.historyon(w.general, [871]);
        // Holders of this post are the kingdom's people at the realm's court, where victory puts a
        // hostage; the living ones lose 30 loyalty toward the ruler who went to war.
        if (w.ruler == -1 || !dns.pjobp.TryGetValue(85 + 10 * w.i, out var hostages)) return;
        foreach (var h in hostages)
        {
            var p = dns.persons[h];
            if (!p.live) continue;
            p.addlo(w.ruler, -30, false, true);
            p.addhistory([513, w.i, h, w.ruler]);
        }
    }

    private void raid(front w, int gap)
    {
        // One draw hits both people and treasury: a gap of 5000 and a draw of 4 cost 20000 of
        // each. The people stop at 100000, the treasury at 0.
        var loss = (int)(dns.rnd.Range(1.0f, 10.0f) * gap);
        // The border province is 8 for kingdom 1 and 2 for kingdom 0, the same ones provexposure
        // ties to the two wars.
        var n = w.i == 1 ? 8 : 2;
        var key = dns.numkey("provpopu", n);
        dns.ints[key] -= loss;
        if (dns.ints[key] <= 99999) dns.ints[key] = 100000;
        money = Math.Max(money - loss, 0);
        dns.historyon(w.king, [314, w.i, n, loss]);
        dns.historyon(w.commander, [314, w.i, n, loss]);
        dns.historyon(w.ruler, [315]);
        dns.historyon(w.general, [315]);
        dns.addevent([65, w.i, n, loss]);
    }

    private void plunder(front w, int gap)
    {
        var loot = (int)(dns.rnd.Range(0.1f, 1.0f) * gap);
        money += loot;
        dns.historyon(w.king, [316, w.i, loot]);
        dns.historyon(w.commander, [316, w.i, loot]);
        dns.historyon(w.ruler, [317]);
        dns.loyaltyon(w.ruler, w.king, -10);
        dns.loyaltyon(w.ruler, w.commander, -10);
        dns.historyon(w.general, [317]);
        dns.addevent([66, w.i, loot]);
    }

    private void battle(front w)
    {
        var i = w.i;
        var j = 1 - i;
        // Cleared at every battle, so no agreement with this kingdom outlasts the fighting.
        foreach (var s in new[] { "s0", "s1", "s2" }) dns.flags[kingdomkey(i, s)] = false;
        // The other kingdom's s2 is what lets it join the realm's side, and then only in half the
        // battles.
        var f = dns.flags[kingdomkey(j, "s2")] ? dns.getkingdompow(j) : 0;
        var my = dns.getarmypow(i);
        if (f >= 1 && dns.chance(0.5f))
        {
            dns.historyon(w.king, [318, j]);
            dns.historyon(kingdomruler(j), [319]);
            my += f;
        }
        else f = 0;
        // f must be 0 when no help came, because cwar receives it beside the helper's army key.
        // With 8000 against 10000, help of 3000 turns a defeat into a victory; equal powers count
        // as the realm's win.
        var kp = dns.getkingdompow(i);
        var won = my >= kp;
        if (won) dns.cwar(my, kp, f, w.army, w.kingdomarmy, kingdomkey(j, "army"));
        else dns.cwar(kp, my, 0, w.kingdomarmy, w.army, "");
        dns.addevent([11, i, won ? 1 : 2]);
        dns.historyon(w.king, [won ? 320 : 321, i]);
        dns.historyon(w.ruler, [won ? 322 : 323]);
        dns.historyon(w.general, [won ? 322 : 323]);
        dns.historyon(w.commander, [won ? 320 : 321, i]);
        warend(w);
    }

    private void warend(front w)
    {
        // Read anew, since the verdict rests on what the battle left and without the helper's
        // power.
        var ap = dns.getarmypow(w.i);
        var kp = dns.getkingdompow(w.i);
        var k = dns.ints[w.kingdomarmy];
        var a = dns.ints[w.army];
        // A foreign ruler or general in love with the ruler will not press a beaten realm.
        var lr = w.ruler == -1 ? 0 : dns.persons[w.ruler].getlove(w.king);
        var lc = w.general == -1 ? 0 : dns.persons[w.general].getlove(w.king);
        // The order matters: double power wins first, even at 0 against 0. With ap 3000, kp 7000
        // and 4000 men the realm is defeated, but a love of 70 in ruler or general lets the war go
        // on. A realm down to 1000 men or fewer that has not won only gets event 49, and the war
        // continues.
        if (ap >= 2 * kp) victory(w);
        else if (lc <= 69 && kp >= 2 * ap && lr <= 69 && a > 1000) defeat(w);
        else if (k <= 1000 && (a > 1000 || kp <= ap)) victory(w);
        else if (a <= 1000) dns.addevent([49, w.i]);
    }

    private void victory(front w)
    {
        var i = w.i;
        var si = dns.digits(i);
        dns.flags["onwar" + si] = false;
        // The treasury gains 200000 to 1400000 at once; the tribute of 50000 to 350000 is only
        // recorded, with its count of 10, and the kingdom's own claim on the realm is wiped.
        var gain = (int)(dns.rnd.Range(0.1f, 0.7f) * 2000000);
        money += gain;
        var tribute = (int)(dns.rnd.Range(0.1f, 0.7f) * 500000);
        dns.ints["rkingdom" + si + "m"] = tribute;
        dns.ints["rkingdom" + si + "time"] = 10;
        dns.ints[kingdomkey(i, "time")] = 0;
        dns.ints[kingdomkey(i, "m")] = 0;
        dns.historyon(w.commander, [324, i, gain, tribute]);
        dns.historyon(w.king, [324, i, gain, tribute]);
        dns.historyon(w.ruler, [325, gain, tribute]);
        dns.historyon(w.general, [325, gain, tribute]);
        var officer = dns.victoryofficer(i);
        dns.bringhome(officer, i);
        var hostage = hostagefor(w);
        if (hostage == -1) dns.addevent([12, i, officer, gain, tribute]);
        else
        {
            var h = dns.persons[hostage];
            h.pjob = 85 + 10 * i;
            h.pos = 0;
            dns.addevent([13, i, officer, gain, tribute, hostage]);
            h.addhistory([329, i, hostage]);
            dns.historyon(w.king, [329, i, hostage]);
        }
        dns.armyprestige(i, true);
    }

    // The last child of the beaten ruler still at home, never the agent sent to that court.
    private static int hostagefor(front w)
    {
        if (w.ruler == -1) return -1;
        var agent = dns.ints[kingdomkey(w.i, "t4")];
        var hostage = -1;
        foreach (var c in dns.persons[w.ruler].cds)
        {
            var p = dns.persons[c];
            if (p.live && p.pos == 20 + 10 * w.i && c != agent) hostage = c;
        }
        return hostage;
    }

    private void defeat(front w)
    {
        var i = w.i;
        var si = dns.digits(i);
        dns.flags["onwar" + si] = false;
        // Taken as 10 to 70 per cent of the treasury, so the payment cannot exceed what is there;
        // the tribute follows last year's income instead.
        var pay = (int)(dns.rnd.Range(0.1f, 0.7f) * money);
        money -= pay;
        var tribute = (int)(dns.rnd.Range(0.1f, 0.3f) * dns.ints["yearin"]);
        dns.ints[kingdomkey(i, "m")] = tribute;
        dns.ints[kingdomkey(i, "time")] = 10;
        dns.ints["rkingdom" + si + "time"] = 0;
        dns.ints["rkingdom" + si + "m"] = 0;
        dns.addevent([15, i, pay, tribute]);
        dns.historyon(w.commander, [326, i, pay, tribute]);
        dns.historyon(w.king, [326, i, pay, tribute]);
        dns.historyon(w.ruler, [327, pay, tribute]);
        dns.historyon(w.general, [327, pay, tribute]);
        dns.armyprestige(i, false);
    }

    // A kingdom bound to the realm by a treaty may fall out with the other kingdom when it is much the stronger.
    private static void quarrel(int i)
    {
        if (dns.flags["onwar" + dns.digits(i)] || dns.flags["kingdomwar"]) return;
        if (!dns.pjobcontain(80) || !dns.pjobcontain(90)) return;
        if (!dns.flags[kingdomkey(i, "s1")] && !dns.flags[kingdomkey(i, "s2")]) return;
        var j = 1 - i;
        var pi = dns.getkingdompow(i);
        var pj = dns.getkingdompow(j);
        var ri = kingdomruler(i);
        var rj = kingdomruler(j);
        // The stronger ruler's loyalty toward the weaker sets the chance: 40 gives 0.04, and from
        // 60 up there is none.
        var p = hostility(dns.persons[ri].getloyalty(rj)) / 10f;
        var king = dns.kingid;
        // If this draw fails at 1.3 times the power, the branch below draws again, so the milder
        // quarrel can still follow.
        if (pi >= 1.3f * pj && dns.chance(p))
        {
            dns.flags["kingdomwar"] = true;
            dns.addevent([63, i, j]);
            foreach (var who in new[] { king, ri, rj }) dns.historyon(who, [561, i, j]);
            dns.persons[rj].addlo(ri, -80, false, true);
            if (dns.flags[kingdomkey(j, "s2")]) dns.addevent([60, i]);
        }
        else if (pi >= 1.1f * pj && dns.chance(p))
        {
            dns.persons[rj].addlo(ri, -30, false, true);
            foreach (var who in new[] { king, ri, rj }) dns.historyon(who, [562, i, j]);
        }
    }

    /// <summary>The two foreign kingdoms at war with each other fight one battle, while both have a ruler.</summary>
    public void kingdomwarmonth()
    {
        if (!dns.flags["kingdomwar"]) return;
        var r0 = dns.kingdom0id;
        var r1 = dns.kingdom1id;
        // Without both rulers the flag stays set and the war merely waits.
        if (r0 == -1 || r1 == -1) return;
        var p0 = dns.getkingdompow(0);
        var p1 = dns.getkingdompow(1);
        var w = p0 >= p1 ? 0 : 1;
        dns.cwar(Math.Max(p0, p1), Math.Min(p0, p1), 0, kingdomkey(w, "army"), kingdomkey(1 - w, "army"), "");
        dns.historyon(r0, [565, w, 1 - w]);
        dns.historyon(r1, [565, w, 1 - w]);
        var q0 = dns.getkingdompow(0);
        var q1 = dns.getkingdompow(1);
        var k0 = dns.ints["kingdom0army"];
        var k1 = dns.ints["kingdom1army"];
        int winner;
        // Double power ends the war. Otherwise it lasts while either army has more than 1000 men;
        // once neither has, the larger army wins, and kingdom 0 on a tie.
        if (q0 >= 2 * q1) winner = 0;
        else if (q1 >= 2 * q0) winner = 1;
        else if (k0 > 1000 || k1 > 1000) return;
        else winner = k0 >= k1 ? 0 : 1;
        dns.flags["kingdomwar"] = false;
        foreach (var who in new[] { r0, r1, dns.kingid }) dns.historyon(who, [567, winner, 1 - winner]);
    }
}
