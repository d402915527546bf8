/*
 * Runs one rendering check or export per process, chosen by the first argument, with "time" as the
 * default. For most commands the second argument is the output folder, which is created before the
 * switch so that the writers can rely on it. The work is handed to the other benches or to the
 * content library, except for "marks" and "holes", which loop over the picture catalog here. The
 * exit code is 0 for a command that ran to its end and 2 for an unknown one.
 */
namespace RenderBench;

public static class Program
{
    public static int Main(string[] args)
    {
        var command = args.Length > 0 ? args[0] : "time";
        var dir = args.Length > 1 ? args[1] : "out";
        // For these two the second argument is not an output folder: "compare" reads its before
        // pictures from it, and "cost" takes a window size or an option there.
        if (command is not ("cost" or "compare"))
        {
            Directory.CreateDirectory(dir);
        }
        switch (command)
        {
            case "time":
                Timing.Run(720, 3);
                return 0;
            case "compare":
                // Both input folders are required. Dropping the command shifts the indexes, so in
                // "compare A B out 5" the 5 stands at index 3, where Threshold looks for it.
                ExportCompare.Write(args[1], args[2], args.Length > 3 ? args[3] : "compare", ExportCompare.Threshold(args[1..]));
                return 0;
            case "cost":
                PaintCost.Run(args[1..]);
                return 0;
            case "kit":
                KitSheet.Write(Path.Combine(dir, "kit.png"));
                return 0;
            case "export":
                // The side in pixels; two exports meant for "compare" need the same value.
                var side = args.Length > 2 ? int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 720;
                Console.WriteLine($"{Romurica.Content.ContentExporter.ExportAll(dir, side)} pictures written to {dir}");
                return 0;
            case "sheet":
                // A contact sheet of the pictures whose path starts with the given prefix.
                var prefix = args.Length > 2 ? args[2] : "Textures/";
                Romurica.Content.ContentExporter.WriteContactSheet(
                    Path.Combine(dir, "sheet.png"), Romurica.Content.PictureCatalog.Paths.Where(p => p.StartsWith(prefix, StringComparison.Ordinal)).ToArray());
                return 0;
            case "marks":
                // Every picture that carries code colours, without and with the colour marks, side by side.
                foreach (var path in Romurica.Content.PictureCatalog.Paths.Where(Romurica.Content.PictureCatalog.CarriesColourMarks))
                {
                    // Picture paths contain slashes; replacing them puts each pair of files
                    // directly in the folder, next to each other by name.
                    var name = path.Replace('/', '_');
                    File.WriteAllBytes(Path.Combine(dir, name + ".png"), Romurica.Content.PictureCatalog.RenderPng(path, 720, 720)!);
                    File.WriteAllBytes(Path.Combine(dir, name + ".marks.png"), Romurica.Content.PictureCatalog.RenderPng(path, 720, 720, colourMarks: true)!);
                }

                return 0;
            case "stacks":
                Stacks.Write(dir);
                return 0;
            case "compose":
                // Skip gives an empty sequence when no layers follow, where a range from index 2
                // would throw on a shorter array.
                Compose.Write(dir, args.Skip(2));
                return 0;
            case "diff":
                OverlayDiff.Write(dir, args.Skip(2).ToArray());
                return 0;
            case "holes":
                foreach (var path in Romurica.Content.PictureCatalog.Paths)
                {
                    var img = Romurica.Content.PictureCatalog.Render(path, 512, 512)!;
                    // The -1 marks that no such pixel has been found yet, so only the first
                    // position is kept.
                    int n = 0, fx = -1, fy = -1;
                    for (var i = 0; i < 512 * 512; i++)
                    {
                        // Each pixel takes four bytes with alpha last. Fully opaque and fully
                        // clear pixels are both passed over; only values from 1 to 254 count.
                        // Pixel 1030, for example, is reported as 6,2, since 1030 = 2 * 512 + 6.
                        if (img.Rgba[(i * 4) + 3] != 255 && img.Rgba[(i * 4) + 3] != 0)
                        {
                            n++;
                            if (fx < 0)
                            {
                                (fx, fy) = (i % 512, i / 512);
                            }
                        }
                    }

                    if (n > 0)
                    {
                        Console.WriteLine($"{path}: {n} partly transparent, first at {fx},{fy}");
                    }
                }

                return 0;
            default:
                Console.Error.WriteLine("usage: RenderBench time | cost [SCALE] [--workers N] [--top N] | kit DIR | export DIR [SIDE] | compare BEFORE AFTER OUT [THRESHOLD] | marks DIR | sheet DIR PREFIX | stacks DIR | compose DIR LAYER... | holes | diff DIR OVERLAY...");
                return 2;
        }
    }
}
