namespace Dynasty;

// Least form of the keep-this-reign list the endings hand over to, until the memory slots are built.
// Delete it when the real one arrives.
public partial class root
{
    /// <summary>The keep-this-reign list: until the memory slots exist, only the save is written.</summary>
    public virtual void newgame0() => savegame1("");
}
