namespace Dynasty;

// Least form of the gathering state the accusations read, until the gatherings land; delete it
// when the real one arrives.
public partial class root
{
    /// <summary>The player is attending a gathering.</summary>
    public bool onparty;
}
