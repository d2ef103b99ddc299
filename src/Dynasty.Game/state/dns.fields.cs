namespace Dynasty;

/// <summary>The one store of the running game: every person, index, keyed store, queue and table.</summary>
public static partial class dns
{
    // Filled by init, never saved.
    public static Dictionary<string, string> af = new();
    public static Dictionary<string, string> lf = new();
    public static root? root0;
    public static string[] namel = [];
    public static string[] namef3 = [];
    public static string[] namef4 = [];
    public static string[] soulname = [];
    public static Dictionary<int, int[]> hair3h = new();
    public static Dictionary<int, int[]> hair4h = new();
    public static Dictionary<int, int[]> cloth3h = new();
    public static Dictionary<int, int[]> cloth4h = new();
    public static int[][][] jobc = [];
    public static Dictionary<int, int[]> jobstate = new();
    public static Dictionary<int, int[]> pjobstate = new();

    // The person registry and its saved mirrors.
    public static PersonDictionary persons = new();
    public static Dictionary<int, int[]> personsface = new();
    /// <summary>The living's saved texts as the persons file holds them: quoted, in UTF-8.</summary>
    // the living in the order the persons file holds them; their texts only while a save puts the file together
    public static Dictionary<int, byte[]?> personstring = new();
    public static Dictionary<int, string> deadpersonstring = new();
    public static Dictionary<int, string> saveface = new();

    // Indexes rebuilt from the registry, never saved.
    public static List<int> liveperson = new();
    public static Dictionary<int, HashSet<int>> jobp = new();
    public static Dictionary<int, List<int>> pjobp = new();
    public static HashSet<int> bahus = new();
    public static HashSet<int> allofficer = new();
    public static Dictionary<int, List<int>> posperson = new();

    // Keyed stores.
    public static mydicint ints = new();
    public static mydicfloat floats = new();
    public static mydicbool flags = new();
    public static mydicstring helps = new();
    public static mydicstring sf = new();

    // The running game's stores while a memory slot is shown.
    public static mydicint? tempints;
    public static mydicfloat? tempfloats;
    public static mydicbool? tempflags;
    public static mydicstring? temphelps;
    public static PersonDictionary? temppersons;
    public static Dictionary<int, int[]>? temppersonsface;
    public static HashSet<int>? temponstars;

    // Records, queues and marks.
    public static List<int[]> allhistory = new();
    public static List<int[]> saveinfohistory = new();
    public static List<int[]> saveinfohistory1 = new();
    public static List<int[]> gossips = new();
    public static List<int> didgossip = new();
    public static List<int[]> events = new();
    public static List<int[]>[] apply = queues(5);
    public static List<int[]>[] tempapply = queues(5);
    public static List<int[]>[] cases = queues(4);
    public static Dictionary<int, pro> pros = new();
    public static HashSet<int> onstars = new();

    // Gathering state, never saved.
    public static List<int> partyp = new();
    public static int[] partycontent = [];
    public static List<int> partype = new();
    public static int partywiner = -1;
    public static int partyevent = -1;
    public static bool partyeventh;

    // Mode flags, never saved.
    public static bool ongame = true;
    public static bool onchangejob;
    public static bool onedit;

    /// <summary>Scratch texts between a question and its answer (the shop keeps "temp" here).</summary>
    public static Dictionary<string, string> tf = new();

    /// <summary>The current ruler: the first holder of office 1, −1 when there is none.</summary>
    public static int kingid
    {
        get
        {
            if (!jobp.TryGetValue(1, out var holders)) return -1;
            foreach (var id in holders) return id;
            return -1;
        }
    }

    public static List<int[]>[] queues(int n)
    {
        var q = new List<int[]>[n];
        for (var i = 0; i < n; i++) q[i] = new();
        return q;
    }
}
