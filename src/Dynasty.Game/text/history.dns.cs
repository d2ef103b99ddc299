/*
 * Passes the calls of compiled rows on to the static game state in dns, and log lines to DebugLog.
 * Rows reach it through HistoryCtx.src, and the helper names they pass were checked by
 * HistoryParse at load. A lookup that throws while a line is built ends in HistoryTable.render,
 * which reports the record and returns null.
 */
using Dynasty.Engine.Platform;

namespace Dynasty;

/// <summary>The running game as a history source: the dictionaries, the registry and the text helpers of dns.</summary>
internal class HistoryDns : IHistorySource
{
    public static readonly HistoryDns instance = new();

    /// <summary>
    /// Keys must match HistoryParse.textfns: a name found only there parses, but throws when its
    /// line is built.
    /// </summary>
    private static readonly Dictionary<string, Func<int, string>> texts = new()
    {
        ["repos"] = dns.repos, ["reposs"] = dns.reposs, ["renamel"] = dns.renamel, ["keqi"] = dns.keqi,
        ["surname"] = id => dns.namel[dns.persons[id].namel],
        ["ta"] = dns.ta, ["zi"] = dns.zi, ["qizi"] = dns.qizi, ["muqin"] = dns.muqin, ["nver"] = dns.nver,
        ["jimu"] = dns.jimu, ["jizi"] = dns.jizi, ["weihunqi"] = dns.weihunqi, ["xinniang"] = dns.xinniang,
        ["jiemei"] = dns.jiemei, ["sunnv"] = dns.sunnv, ["waisunnv"] = dns.waisunnv, ["nvzi"] = dns.nvzi,
    };

    public string af(string key) => dns.af[key];
    public string helps(string key) => dns.named(dns.helps[key]);
    public string getyear(int year) => dns.getyear(year);
    public string getmonth(int month) => dns.getmonth(month);
    public string rejobints(int job, int sex) => dns.rejobints(job, sex);
    public string repjob(int pjob, int sex) => dns.repjob(pjob, sex);
    public virtual string text(string fn, int x) => texts[fn](x);

    /// <summary>
    /// Names other than sex and sexof read prov, so a new number helper needs its own arm besides
    /// an entry in HistoryParse.numberfns.
    /// </summary>
    public virtual int number(string fn, int x) => fn switch
    {
        "sex" => dns.sex(x),
        "sexof" => dns.persons[x].sex,
        _ => dns.persons[x].prov,
    };

    /// <summary>
    /// The indexes rely on the argument count checked in HistoryParse.expander; other names fall to
    /// repros.
    /// </summary>
    public string[]? expand(string fn, int[] a) => fn switch
    {
        "reapply2s" => dns.reapply2s(a[0], a[1], a[2]),
        "reapplys2" => dns.reapplys2(a[0], a[1], a[2], a[3], a[4], a[5], a[6], a[7], a[8], a[9]),
        "reapply0s" => dns.reapply0s(a[0], a[1], a[2], a[3], a[4], a[5], a[6]),
        _ => dns.repros(a[0], a[1], a[2]),
    };

    public void log(string line) => DebugLog.Log(line);
    /// <summary>
    /// Without a root0 the report is dropped.
    /// </summary>
    public void posterr(string text) => dns.root0?.posterr(text);
}
