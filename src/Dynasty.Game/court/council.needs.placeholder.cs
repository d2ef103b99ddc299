namespace Dynasty;

// Least forms of what the council's screens call before their own slices land: the tour's steps its tips
// and lobbying lead on to.
// Delete each one when its real form arrives.
public partial class root
{
    /// <summary>The tour's step after the debate's first tip.</summary>
    public virtual void tutor11()
    {
    }

    /// <summary>The tour's step after the debate's later tip.</summary>
    public virtual void tutor28()
    {
    }

    /// <summary>The tour's step at the second lobbying.</summary>
    public virtual void showtutor14()
    {
    }
}
