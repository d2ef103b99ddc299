namespace Dynasty;

// Least forms of what the world's month calls before their own slices are built: the council's and
// the petitions' phases, the gossip ageing and the two steps the month hands over to. Delete each one
// when its real form arrives.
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

    /// <summary>The month's wrap-up and log: nothing is shown yet.</summary>
    public virtual void shownext2()
    {
    }

    /// <summary>The year's accounts: none are kept yet, so the year goes straight on to the wrap-up.</summary>
    public virtual void showyearmoney() => shownext2();
}
