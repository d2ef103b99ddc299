namespace Dynasty;

// Stands in until the office and title tables land; delete this file when they do.
public static partial class dns
{
    public static void setjobstate()
    {
    }
}
