/*
 * Compares each capture with the first picture pixel by pixel, by exact colour. The ignored
 * regions are first turned into one mask of the reference's size, laid out row by row like the
 * pixel arrays, so a single index serves mask, reference and capture. Too few files or an
 * unreadable reference end the run with 2 before a capture is opened.
 */
using System.Globalization;
using SkiaSharp;

// Usage: CaptureCompare REFERENCE.png CAPTURE.png... [--ignore X,Y,W,H]...
// Regions are fractions of the picture (0..1, from the top left), for the parts that move.
// Prints one line per capture that differs (pixel count and bounding box) and a summary line;
// exits 1 when any capture differs or cannot be read.
var files = new List<string>();
var ignored = new List<SKRect>();
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--ignore" && i + 1 < args.Length)
    {
        var parts = args[++i].Split(',').Select(part => float.Parse(part, CultureInfo.InvariantCulture)).ToArray();
        ignored.Add(SKRect.Create(parts[0], parts[1], parts[2], parts[3]));
    }
    else
    {
        files.Add(args[i]);
    }
}
if (files.Count < 2)
{
    Console.Error.WriteLine("usage: CaptureCompare REFERENCE.png CAPTURE.png... [--ignore X,Y,W,H]...");
    return 2;
}

using var reference = SKBitmap.Decode(files[0]);
if (reference is null)
{
    Console.Error.WriteLine($"cannot read {files[0]}");
    return 2;
}
var width = reference.Width;
var height = reference.Height;
var skip = new bool[width * height];
foreach (var region in ignored)
{
    // The start is cut down and the end rounded up, so pixels that a region only partly covers are
    // ignored too: 0.25 to 0.55 of a width of 10 masks columns 2 to 5.
    for (var y = (int)(region.Top * height); y < Math.Min(height, (int)Math.Ceiling(region.Bottom * height)); y++)
    {
        for (var x = (int)(region.Left * width); x < Math.Min(width, (int)Math.Ceiling(region.Right * width)); x++)
        {
            skip[(y * width) + x] = true;
        }
    }
}
var expected = reference.Pixels;
var differing = 0;
foreach (var file in files.Skip(1))
{
    using var capture = SKBitmap.Decode(file);
    // Sizes must match first, because the capture's pixel index is also used on the mask and the
    // reference.
    if (capture is null || capture.Width != width || capture.Height != height)
    {
        Console.WriteLine($"{file}: unreadable or of another size");
        differing++;
        continue;
    }
    var actual = capture.Pixels;
    // The box starts inside out, so the first differing pixel sets all four edges.
    int count = 0, left = width, top = height, right = -1, bottom = -1;
    for (var index = 0; index < actual.Length; index++)
    {
        if (skip[index] || actual[index] == expected[index])
        {
            continue;
        }
        count++;
        // At width 720, index 1450 is x 10, y 2.
        int x = index % width, y = index / width;
        left = Math.Min(left, x);
        right = Math.Max(right, x);
        top = Math.Min(top, y);
        bottom = Math.Max(bottom, y);
    }
    if (count > 0)
    {
        differing++;
        Console.WriteLine($"{file}: {count} pixels differ in x {left}..{right}, y {top}..{bottom}");
    }
}
Console.WriteLine($"{differing} of {files.Count - 1} captures differ from {files[0]}");
return differing == 0 ? 0 : 1;
