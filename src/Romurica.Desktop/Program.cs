namespace Romurica.Desktop;

public static class Program
{
    public static int Main(string[] args)
    {
        var export = Array.IndexOf(args, "--export-content");
        if (export >= 0)
        {
            if (export + 1 >= args.Length)
            {
                Console.Error.WriteLine("--export-content needs a directory");
                return 2;
            }

            return ContentExportCommand.Run(args[export + 1]);
        }

        Console.WriteLine($"{Romurica.Core.GameInfo.Title}: {args.Length} arguments");
        return 0;
    }
}
