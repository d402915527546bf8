namespace RenderBench;

public static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "time";
        var dir = args.Length > 1 ? args[1] : "out";
        Directory.CreateDirectory(dir);
        switch (command)
        {
            case "kit":
                KitSheet.Write(Path.Combine(dir, "kit.png"));
                return 0;
            case "export":
                Console.WriteLine($"{Romurica.Content.ContentExporter.ExportAll(dir)} pictures written to {dir}");
                return 0;
            case "stacks":
                Stacks.Write(dir);
                return 0;
            default:
                Console.Error.WriteLine("usage: RenderBench [time|kit|export|stacks] [dir]");
                return 2;
        }
    }
}
