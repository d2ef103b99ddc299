namespace Dynasty;

// Late steps of the monthly tick (past-life reunion to the closing loyalty talk) not written yet.
// Each answers true when the tick must end there.
public partial class person
{
    internal bool tickrivals(tickctx t) => false;
    internal bool tickstepchildren(tickctx t) => false;
    internal bool tickyoung(tickctx t) => false;
    internal bool tickmarried(tickctx t) => false;
    internal bool tickfriction(tickctx t) => false;
}
