namespace Dynasty.Art;

public static class Backdrops
{
    public static void WriteAll(string folder)
    {
    }
}
