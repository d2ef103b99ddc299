namespace Dynasty;

// Least forms of what the main screen calls before its own slices are built: the memory slots.
// Delete each one when its real form arrives.
public partial class root
{
    public virtual void showmemory()
    {
    }
}
