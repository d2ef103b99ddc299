using Dynasty.Engine.Platform;

namespace Dynasty;

public static partial class dns
{
    /// <summary>
    /// Puts every changeable field back to its value at static construction, set-up results included,
    /// so each test starts from the same world. The random source gets a fixed seed.
    /// </summary>
    public static void testreset()
    {
        af = new(); lf = new(); root0 = null; otherscript = new();
        namel = []; namef3 = []; namef4 = []; soulname = [];
        hair3h = new(); hair4h = new(); cloth3h = new(); cloth4h = new();
        jobc = []; jobstate = new(); pjobstate = new(); jobtdepartments = []; jobtindex = new();

        persons = new(); personsface = new(); personstring = new(); deadpersonstring = new(); saveface = new();
        liveperson = new(); jobp = new(); pjobp = new(); bahus = new(); allofficer = new(); posperson = new();

        ints = new(); floats = new(); flags = new(); helps = new(); sf = new();
        tempints = null; tempfloats = null; tempflags = null; temphelps = null;
        temppersons = null; temppersonsface = null; temponstars = null;

        allhistory = new(); saveinfohistory = new(); saveinfohistory1 = new();
        gossips = new(); didgossip = new(); events = new();
        apply = queues(5); tempapply = queues(5); cases = queues(4);
        pros = new(); onstars = new();

        partyp = new(); partycontent = []; partype = new(); partyresolving = 0;
        partywiner = -1; partyevent = -1; partyeventh = false;

        ongame = true; onchangejob = false; onedit = false;
        tf = new();

        resources = FolderResources.BesideProgram();
        canvas = null;
        rnd = new SeededRandom(1);
    }
}
