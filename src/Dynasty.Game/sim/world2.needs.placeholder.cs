namespace Dynasty;

// Least forms of the two steps the world's month hands over to, before their own slices are built.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The month's wrap-up and log: nothing is shown yet.</summary>
    public virtual void shownext2()
    {
    }

    /// <summary>The year's accounts: none are kept yet, so the year goes straight on to the wrap-up.</summary>
    public virtual void showyearmoney() => shownext2();
}
