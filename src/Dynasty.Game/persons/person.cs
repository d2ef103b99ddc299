/*
 * Keeps one person's state and ties certain writes to upkeep elsewhere. Changes to id, live, flags
 * or the whole nb array are reported to dns.persons after the write, while changes to fa, mo or
 * cds warn dns before it. Some setters also raise oc, the mark that gets a record written again;
 * plain ones leave that to the caller, as countpartner does after raising dparn. Writing into ni
 * or nb by index skips all of this.
 */
namespace Dynasty;

/// <summary>
/// One character of the world, living or dead. Its numbers live in 52 integer slots and 6 flag
/// slots behind named properties, so the saved form is two plain arrays.
/// </summary>
public partial class person
{
    /// <summary>
    /// The position is the slot number used by the properties below, so the order must not shift:
    /// entry 7 gives sex 3, entry 10 gives skills0 a stored 100, read as 1.0. In links such as fa,
    /// par and toid, -1 means nobody.
    /// </summary>
    private static readonly int[] slotdefaults =
    [
        -1, 0, 0, 0, 0, 1, 1, 3, 0, 0, 100, 100, 0, 0, -1, -1, 0, 0, 0, 0, 0, 0, 0, -1, -1, -1,
        -1, -1, -1, 0, -1, -1, 0, 0, -1, -1, -1, -1, 0, -1, 0, 0, -1, -1, -1, -1, -1, -1, -1, -1, 0, 0,
    ];

    private static readonly bool[] flagdefaults = [true, false, false, true, false, false];

    public int[] ni;
    public int[] tempint;
    /// <summary>
    /// A new array can change live or leave, hence the refresh. With four entries or fewer the
    /// person does not count as living.
    /// </summary>
    public bool[] nb
    {
        get;
        set
        {
            field = value;
            lifechanged();
        }
    }
    public bool[] tempbool;
    public int sexnum;
    public int sp;
    public int tempjob = -1;
    public List<int> didsave = new();
    public TagSet tags = new();
    public HistoryList history = new();
    /// <summary>
    /// Flag 73 takes part in countsliving, so swapping the set is reported too. A null set throws
    /// when its owner is assigned.
    /// </summary>
    public FlagSet flags
    {
        get;
        set
        {
            field = value;
            value.owner = this;
            lifechanged();
        }
    }
    /// <summary>
    /// The initializer fills the backing field directly, so creating a person does not call
    /// familychanging; assigning another set later does.
    /// </summary>
    public KinSet cds
    {
        get;
        set
        {
            dns.familychanging();
            field = value;
        }
    } = new();
    /// <summary>
    /// Children by blood, the counterpart of the child's fa0 and mo0: setfake fills both sides
    /// through bloodchildof.
    /// </summary>
    public HashSet<int> cds0 = new();
    public HashSet<int> apps = new();
    public HashSet<int> employee = new();
    public FeelingDictionary love = new();
    /// <summary>
    /// What others feel for this person, keyed by who feels it; tellloved finds mourners here, and
    /// tellloyal uses reloyalty likewise.
    /// </summary>
    public FeelingDictionary relove = new();
    public FeelingDictionary loyalty = new();
    public FeelingDictionary reloyalty = new();
    public HashSet<int> didwife = new();
    public int temployalty;
    public int tempen = -1;
    /// <summary>
    /// Weighed in cheat when the spouse does not forgive: against 1000 here, a spouse with 600
    /// breaks the match, one with 599 stays.
    /// </summary>
    public int eff;
    public bool isbahu;

    public person()
    {
        // Cloned because the defaults are shared by all persons and arrays are written in place.
        tempint = (int[])slotdefaults.Clone();
        tempbool = (bool[])flagdefaults.Clone();
        ni = (int[])tempint.Clone();
        // This already triggers a registry refresh, while id still reads 0 and flags is not yet
        // assigned.
        nb = (bool[])tempbool.Clone();
        flags = new();
    }

    /// <summary>
    /// The cast cuts toward zero: 12.349 is stored as 1234 and reads back as 12.34.
    /// </summary>
    private static int hundredths(float value) => (int)(value * 100f);

    // a parent link: a family circle still owed is walked on the links as they stood
    private void setlink(int slot, int value)
    {
        dns.familychanging();
        ni[slot] = value;
    }

    private void setmarked(int slot, int value)
    {
        ni[slot] = value;
        oc = true;
    }

    public int toid { get => ni[0]; set => setmarked(0, value); }
    public int namel { get => ni[1]; set => ni[1] = value; }
    public int namef { get => ni[2]; set => ni[2] = value; }
    public int id
    {
        get => ni[3];
        set
        {
            ni[3] = value;
            lifechanged();
        }
    }
    public int age { get => ni[4]; set => setage(value); }
    public int birthm { get => ni[5]; set => ni[5] = value; }
    public int birthd { get => ni[6]; set => ni[6] = value; }
    /// <summary>
    /// 3 is a man, 4 a woman. For any other value bysex picks the woman's code but bysexf the
    /// man's.
    /// </summary>
    public int sex { get => ni[7]; set => ni[7] = value; }
    /// <summary>
    /// Capped above only: 130 is stored as 10000 and reads 100, while negative values pass.
    /// </summary>
    public float skill0 { get => ni[8] / 100f; set => ni[8] = Math.Min(hundredths(value), 10000); }
    public float skill1 { get => ni[9] / 100f; set => ni[9] = Math.Min(hundredths(value), 10000); }
    public float skills0 { get => ni[10] / 100f; set => ni[10] = hundredths(value); }
    public float skills1 { get => ni[11] / 100f; set => ni[11] = hundredths(value); }
    public int prov { get => ni[12]; set => ni[12] = value; }
    public int pos { get => ni[13]; set => ni[13] = value; }
    public int pleadid { get => ni[14]; set => ni[14] = value; }
    public int master { get => ni[15]; set => ni[15] = value; }

    // Office, level and title carry career rules; the setters hand over to setjobl, setjob and setpjob.
    public int jobl { get => ni[16]; set => setjobl(value); }
    public int job { get => ni[17]; set => setjob(value); }
    /// <summary>
    /// On death, 20 and 21 are leaders of rebel armies 0 and 1, with followers at 22 and 23; 80 and
    /// 90 are foreign rulers, whose kin receive 86 and 96.
    /// </summary>
    public int pjob { get => ni[18]; set => setpjob(value); }

    public float bl { get => ni[19] / 100f; set => ni[19] = hundredths(value); }
    // prestige is given and taken from the dead too (a late honour, an answered petition), whose records
    // are written again only when marked
    public float pre
    {
        get => ni[20] / 100f;
        set
        {
            ni[20] = hundredths(Math.Clamp(value, -100f, 100f));
            oc = true;
        }
    }
    public int cha { get => ni[21]; set => ni[21] = value; }
    public int illtimer { get => ni[22]; set => ni[22] = value; }
    public int fa { get => ni[23]; set => setlink(23, value); }
    public int mo { get => ni[24]; set => setlink(24, value); }
    public int ma { get => ni[25]; set => ni[25] = value; }
    public int fa0 { get => ni[26]; set => ni[26] = value; }
    public int mo0 { get => ni[27]; set => ni[27] = value; }
    public int par { get => ni[28]; set => ni[28] = value; }
    /// <summary>
    /// From 1 up, par is a betrothed; below that, a spouse. countpartner clears both sides of a
    /// betrothal at death but keeps a marriage's par.
    /// </summary>
    public int waitm { get => ni[29]; set => ni[29] = value; }
    public int par0 { get => ni[30]; set => ni[30] = value; }
    public int pfami { get => ni[31]; set => ni[31] = value; }
    /// <summary>
    /// 0 means no recorded death, so deadforgood refuses it.
    /// </summary>
    public int deadyear { get => ni[32]; set => ni[32] = value; }
    public int blacknum { get => ni[33]; set => ni[33] = value; }
    public int pastlife { get => ni[34]; set => setmarked(34, value); }
    public int nextlife { get => ni[35]; set => setmarked(35, value); }
    public int oid { get => ni[36]; set => setmarked(36, value); }
    public int nid { get => ni[37]; set => setmarked(37, value); }
    public int dparn { get => ni[38]; set => ni[38] = value; }
    public int rfa { get => ni[39]; set => ni[39] = value; }
    public int isgen { get => ni[40]; set => ni[40] = value; }
    public int mourning { get => ni[41]; set => ni[41] = value; }
    public int fr0 { get => ni[42]; set => ni[42] = value; }
    public int fr1 { get => ni[43]; set => ni[43] = value; }
    public int lookinto { get => ni[44]; set => ni[44] = value; }
    public int fakeid { get => ni[45]; set => ni[45] = value; }
    public int fakeid1 { get => ni[46]; set => ni[46] = value; }
    public int fakeid2 { get => ni[47]; set => ni[47] = value; }
    public int ben { get => ni[48]; set => ni[48] = value; }
    public int lostmemoryid { get => ni[49]; set => ni[49] = value; }
    public int marryyear { get => ni[50]; set => ni[50] = value; }
    public int lpos { get => ni[51]; set => ni[51] = value; }

    public bool oc { get => nb[0]; set => nb[0] = value; }
    public bool namels { get => nb[1]; set => nb[1] = value; }
    public bool namefs { get => nb[2]; set => nb[2] = value; }
    public bool live
    {
        get => nb[3];
        set
        {
            // Stored before the refresh, so countsliving sees the new value.
            nb[3] = value;
            oc = true;
            lifechanged();
        }
    }
    public bool leave { get => nb[4]; set => setleave(value); }

    /// <summary>
    /// Whether the person counts as living (alive, here, not just returned) for the registry's table; an old
    /// record's short slots are filled only after it is registered.
    /// </summary>
    internal bool countsliving => nb.Length > 4 && nb[3] && !nb[4] && !flags.Contains(73);

    /// <summary>Tells the registry that liveness, presence or the return flag may have changed.</summary>
    internal void lifechanged() => dns.persons.refresh(this);
}
