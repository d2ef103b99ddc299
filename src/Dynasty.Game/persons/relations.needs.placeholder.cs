namespace Dynasty;

// Least forms of person services the relationship rules call before their own slices land
// (pregnancy); delete each when the real one arrives.
public partial class person
{
    public bool checkpreg(bool c20)
    {
        if (tags.Contains(18)) return true;
        var last = c20 ? 19 : 18;
        for (var f = 10; f <= last; f++)
            if (flags.Contains(f)) return true;
        return false;
    }
}
