namespace Sovereign.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine("Sovereign");
        return 0;
    }
}
