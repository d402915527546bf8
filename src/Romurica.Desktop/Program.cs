namespace Romurica.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        Console.WriteLine($"{Romurica.Core.GameInfo.Title}: {args.Length} arguments");
        return 0;
    }
}
