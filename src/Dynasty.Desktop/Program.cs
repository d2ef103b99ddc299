namespace Dynasty.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Dynasty");
        return 0;
    }
}
