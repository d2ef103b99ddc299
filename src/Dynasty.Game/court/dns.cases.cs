namespace Dynasty;

public static partial class dns
{
    /// <summary>
    /// Whether pid stands accused in a court case; with h only grave charges count
    /// (hls for case lists 0 and 2, hls1 for lists 1 and 3).
    /// </summary>
    public static bool checkonls(int pid, bool h)
    {
        for (var list = 0; list < cases.Length; list++)
            foreach (var c in cases[list])
            {
                if (c.Length < 4 || c[3] != pid) continue;
                if (!h || (list % 2 == 0 ? hls : hls1).Contains(c[1])) return true;
            }
        return false;
    }
}
