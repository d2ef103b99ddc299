using System.Collections;
using System.Numerics;
using Dynasty.Engine.Timing;
using Dynasty.Engine.UI;

namespace Dynasty;

// The month log: the chosen records as lines, one every 0.2 s; one press shows the rest at once, the next
// closes it and the month goes on to the autosave. In auto-advance mode it closes itself.
public partial class root
{
    /// <summary>The remaining lines are shown at once (or all are shown).</summary>
    public bool showalllog;

    /// <summary>The log has closed; its timed step stops when it sees this.</summary>
    public bool skip;

    /// <summary>Counts the openings, so a timed step left waiting from a closed log takes nothing from a later one.</summary>
    private int logopening;

    private Node alllog => this1.Find("alllog")!;

    private Node alllogcontent => alllog.Find("rect/content")!;

    public virtual void showallhistory()
    {
        dns.ongame = false;
        showalllog = false;
        alllogcontent.DestroyChildren();
        alllog.SetActive(true);
        alllog.Find("line/title")!.Label!.Text = dns.af["alllog"];
        logcaption(onskip ? "skipbt1" : showalllog ? "closebt" : "showallbt");
        skip = false;
        alllog.Find("enterbt")!.Button!.Bind(alllogbt);
        if (dns.allhistory.Count == 0) dns.allhistory.Add([0, 0, 0, 9999]);
        startroutine(showallhistorytime());
    }

    private void logcaption(string key) => alllog.Find("enterbt/Text")!.Label!.Text = dns.af[key];

    public IEnumerator showallhistorytime()
    {
        var opening = ++logopening;
        while (!skip && dns.allhistory.Count > 0)
        {
            addallhistory(dns.allhistory[0]);
            scene.Relayout();
            alllog.Find("rect")!.Need<ScrollView>().NormalizedPosition = Vector2.Zero;
            if (!showalllog)
            {
                yield return Wait.Seconds(0.2);
                // closed meanwhile: the list now holds the records of the month after, or of a new game
                if (opening != logopening || skip) yield break;
                if (dns.allhistory.Count > 0) dns.allhistory.RemoveAt(0);
            }
            else dns.allhistory.RemoveAt(0);
        }
        // a log closed while the step waited is done with
        if (skip) yield break;
        if (onskip) startroutine(skipdislog());
        else
        {
            showalllog = true;
            logcaption("closebt");
        }
    }

    public IEnumerator skipdislog()
    {
        yield return Wait.Seconds(1);
        if (onskip) closelog();
    }

    private void alllogbt()
    {
        playsebt();
        if (onskip)
        {
            onskip = false;
            showalllog = false;
            logcaption("showallbt");
        }
        else if (!showalllog)
        {
            showalllog = true;
            logcaption("closebt");
        }
        else closelog();
    }

    private void closelog()
    {
        dns.ongame = true;
        skip = true;
        alllog.SetActive(false);
        alllogcontent.DestroyChildren();
        dns.allhistory.Clear();
        savegame("addday1");
    }

    /// <summary>Adds the record's line to the month log; a record without text adds none.</summary>
    public void addallhistory(int[] record)
    {
        var pieces = history.re(record);
        if (pieces == null) return;
        var line = pieces.Length == 1 ? gethistoty0(pieces[0], 0) : gethistoty1(pieces, 0);
        line.SetParent(alllogcontent);
        line.Position = Vector2.Zero;
    }

    /// <summary>A one-piece line, as tall as its text at the line's width; type 1 is the memory viewer's look.</summary>
    public Node gethistoty0(string text, int type)
    {
        var line = linetemplate(type == 1 ? "mevent0" : "infoevent0");
        var label = line.Find("text1")!.Label!;
        label.Text = text;
        line.SetHeight(label.PreferredHeight);
        return line;
    }

    /// <summary>A line of several pieces with name buttons; type 1 is the memory viewer's look.</summary>
    public Node gethistoty1(string[] pieces, int type)
    {
        var line = linetemplate(type == 1 ? "mevent1" : "infoevent1");
        var plain = scene.Template(type == 1 ? "mevent0" : "infoevent0")!.Find("text1")!.Label!;
        showtextwithbt(line, pieces, plain.FontSize);
        return line;
    }

    private Node linetemplate(string name) =>
        (scene.Template(name) ?? throw new InvalidOperationException($"no template {name}")).Clone();
}
