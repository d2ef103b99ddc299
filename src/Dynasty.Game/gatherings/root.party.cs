namespace Dynasty;

// The ruler's side of a gathering: whether the ruler is at one, and what its screen is showing.
public partial class root
{
    /// <summary>The ruler is at a gathering; petitions raised meanwhile are held back.</summary>
    public bool onparty;

    /// <summary>Rounds drawn at the attended gathering.</summary>
    public int inpartytime;

    /// <summary>The guests whose faces the current round shows.</summary>
    public List<int> toface = new();

    /// <summary>The guest who offered the ruler a date.</summary>
    public int partydateid = -1;

    /// <summary>The page of the incident story being shown.</summary>
    public int partyeventstringnum;
}
