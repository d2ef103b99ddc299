namespace Dynasty;

// Late steps of the monthly tick (identity returns to the foreign-court mark) not written yet.
// Each answers true when the tick must end there.
public partial class person
{
    internal bool tickrecognition(tickctx t) => false;
    internal bool tickadopted(tickctx t) => false;
    internal bool tickshelter(tickctx t) => false;
    internal bool tickprotector(tickctx t) => false;
    internal bool tickestranged(tickctx t) => false;
    internal bool tickcourtship(tickctx t) => false;
    internal bool tickspouseapart(tickctx t) => false;
    internal bool tickrebelkin(tickctx t) => false;
    internal bool tickbanished(tickctx t) => false;
}
