namespace Dynasty;

// Least form of what the petition screen hands over to before its neighbour is built: attending a
// gathering. Delete it when the gathering screen arrives.
public partial class root
{
    /// <summary>The ruler attends the gathering: for now it is held at the capital as without the ruler, and the main screen returns.</summary>
    public virtual void showparty(int[] content)
    {
        dns.cparty(content, 0, false);
        showmain();
    }
}
