namespace Dynasty;

// Least forms of what the world's month calls before their own slices are built: the council's and
// the petitions' phases. Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The council's proposals of the month: none are raised yet.</summary>
    public void councilmonth()
    {
    }

    /// <summary>Seasonal and monthly petitions, festivals and gathering follow-ups: none are filed yet.</summary>
    public void seasonmonth()
    {
    }
}
