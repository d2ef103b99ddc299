namespace Dynasty;

/// <summary>What a history line is made of: dictionary texts, the registry and the text helpers.</summary>
public interface IHistorySource
{
    /// <summary>The dictionary text of a key; a missing key throws.</summary>
    string af(string key);

    /// <summary>A value of the text store, "" when missing.</summary>
    string helps(string key);

    string getyear(int year);
    string getmonth(int month);
    string rejobints(int job, int sex);
    string repjob(int pjob, int sex);

    /// <summary>A text helper of one number by its row name: places, surnames and the kin words.</summary>
    string text(string fn, int x);

    /// <summary>A number helper of one person by its row name: sex, sexof, prov.</summary>
    int number(string fn, int x);

    /// <summary>A list expander by its row name; null when it gives no list.</summary>
    string[]? expand(string fn, int[] args);

    void log(string line);
    void posterr(string text);
}
