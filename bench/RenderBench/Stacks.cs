/*
 * Builds a table of views, each a list of layer stacks, then composes every stack and saves it
 * both as its own PNG and as a cell of the view's contact sheet. Most lists are written out by
 * hand; EastWallStacks and Zoom07Stacks generate theirs from the groups and flags. Within a stack
 * the first name is the base and later names are drawn on top, so order matters. Compose turns
 * such a list into a bitmap and Save writes it out.
 */
using Romurica.Content;
using SkiaSharp;

namespace RenderBench;

/// <summary>
/// Stacks base pictures with the overlays the flags can choose, for every reachable combination,
/// and writes each stack plus one sheet per view, so the layering can be checked by eye.
/// </summary>
internal static class Stacks
{
    private const int Size = 360;

    public static void Write(string dir)
    {
        // Keys become folder and sheet names. In "east2" the empty string stands for a group that
        // shows nothing and is filtered out before the prefix is added; its 4 × 4 × 2 choices give
        // 32 stacks.
        var views = new Dictionary<string, List<string[]>>
        {
            ["east"] = EastWallStacks(),
            ["zoom07"] = Zoom07Stacks(),
            ["north"] = [["Spot01_1"], ["Spot01_1", "Spot01_1A"]],
            ["west"] = [["Spot01_4"], ["Spot01_4", "Spot01_4A"]],
            ["zoom01"] = [["Zoom01"], ["Zoom01", "Zoom01A"]],
            ["zoom12"] = [["Zoom12"], ["Zoom12", "Zoom12A"]],

            // Box 13: locked; opened with the popper; the popper taken.
            ["zoom13"] = [["Zoom13"], ["Zoom13", "Zoom13A"], ["Zoom13", "Zoom13A", "Zoom13B"]],

            // The second room's close-ups: the cabinet's three groups, the niches, the sideboard.
            ["zoom38"] = [["Zoom38"], ["Zoom38", "Zoom38A", "Zoom38D"], ["Zoom38", "Zoom38C", "Zoom38E", "Zoom38F"], ["Zoom38", "Zoom38B"]],
            ["niches"] = [.. new[] { "Zoom39", "Zoom40", "Zoom41", "Zoom42" }.SelectMany(n => new[] { new[] { n }, [n, n + "A"], [n, n + "A", n + "B"] })],
            ["room2"] = [["Zoom37"], ["Zoom37", "Zoom37A"], ["Zoom44"], ["Zoom44", "Zoom44A", "Zoom44D", "Zoom44B", "Zoom44C"], ["Zoom44", "Zoom44B"], ["Zoom45"], ["Zoom45", "Zoom45A"], ["Zoom47"], ["Zoom47", "Zoom47A"], ["Zoom47", "Zoom47B"], ["Zoom47", "Zoom47C"], ["Zoom50"], ["Zoom50", "Zoom50A"], ["Zoom50", "Zoom50B"], ["Zoom50", "Zoom50C"]],

            // The second room's walls, the register and the tree: every overlay combination the flags allow.
            ["east2"] = [.. from a in new[] { "", "A", "B", "C" } from b in new[] { "", "D", "E", "F" } from c in new[] { "", "G" }
                        select new[] { "Spot02_2", a, b, c }.Where(x => x.Length > 0).Select(x => x.Length == 1 ? "Spot02_2" + x : x).ToArray()],
            ["room2a"] = [["Spot02_1"], ["Spot02_3"], ["Spot02_4"], ["Spot02_4", "Spot02_4A"], ["Zoom24"], ["Zoom25"], ["Zoom25", "Zoom25A"], ["Zoom25", "Zoom25A", "Zoom25B"], ["Zoom35"], ["Zoom35", "Zoom35A"]],
        };
        foreach (var (view, stacks) in views)
        {
            var folder = Path.Combine(dir, view);
            Directory.CreateDirectory(folder);
            // Eight cells a row, each with 24 pixels below it for the caption. Adding 7 before
            // dividing rounds the row count up: 3 stacks need 10 / 8 = 1 row, 12 need 19 / 8 = 2.
            using var sheet = new SKBitmap(8 * Size, ((stacks.Count + 7) / 8) * (Size + 24));
            using var sheetCanvas = new SKCanvas(sheet);
            sheetCanvas.Clear(new SKColor(0x30, 0x2C, 0x2A));
            // FromFile gives null when the font file is absent, so machines without it caption the
            // sheet in the default typeface.
            using var font = new SKFont(SKTypeface.FromFile("/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf") ?? SKTypeface.Default, 12);
            using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
            for (var i = 0; i < stacks.Count; i++)
            {
                using var composed = Compose(stacks[i]);
                var name = string.Join("+", stacks[i]);
                // The index keeps the files in list order, and makes each name unique within its
                // folder.
                Save(composed, Path.Combine(folder, $"{i:D2}-{name}.png"));
                // % and * bind equally and run left to right, so this is (i % 8) * Size. Stack 10
                // lands at x = 2 * 360 = 720, y = 1 * 384 = 384.
                sheetCanvas.DrawBitmap(composed, i % 8 * Size, i / 8 * (Size + 24));
                sheetCanvas.DrawText(name, (i % 8 * Size) + 4, (i / 8 * (Size + 24)) + Size + 16, SKTextAlign.Left, font, ink);
            }

            Save(sheet, Path.Combine(dir, $"{view}-stacks.png"));
            Console.WriteLine($"{view}: {stacks.Count} stacks");
        }
    }

    /// <summary>The east wall's three groups are independent: every pairing can happen.</summary>
    private static List<string[]> EastWallStacks()
    {
        // Null means the group shows no overlay. The loops yield 4 × 4 × 4 = 64 stacks with the
        // last group changing fastest, so A, H and null come out at index 16 + 8 + 0 = 24.
        string?[] g1 = [null, "A", "B", "C"];
        string?[] g2 = [null, "G", "H", "I"];
        string?[] g3 = [null, "D", "E", "F"];
        var stacks = new List<string[]>();
        foreach (var a in g1)
        {
            foreach (var b in g2)
            {
                foreach (var c in g3)
                {
                    stacks.Add(["Spot01_2", .. new[] { a, b, c }.Where(x => x is not null).Select(x => "Spot01_2" + x)]);
                }
            }
        }

        return stacks;
    }

    /// <summary>The box close-up's layers for every flag set that can occur (taking the cracker needs puzzle 5).</summary>
    private static List<string[]> Zoom07Stacks()
    {
        // Different flag sets can give the same picture, so stacks are kept by their joined names.
        // With only s4 set, or s4 and s5, the layers are Zoom07 and Zoom07H both times, and the
        // second is dropped.
        var seen = new HashSet<string>();
        var stacks = new List<string[]>();
        for (var bits = 0; bits < 64; bits++)
        {
            bool s1 = (bits & 1) != 0, s2 = (bits & 2) != 0, s3 = (bits & 4) != 0, s4 = (bits & 8) != 0, s5 = (bits & 16) != 0, got = (bits & 32) != 0;
            if (got && !s5)
            {
                continue;
            }

            var layers = new List<string> { "Zoom07" };
            // The cases with got must come first, because J and H test fewer flags and would match
            // them too. Bits 56 (got, s5, s4) give I, 48 gives K, 16 gives J and 8 gives H.
            var g1 = got && s4 && s5 ? "I" : got && !s4 && s5 ? "K" : !s4 && s5 ? "J" : s4 ? "H" : null;
            var g2 = s1 && s3 ? "C" : s3 ? "B" : s1 ? "A" : null;
            // Nothing shows without s2; after that the case needing most flags is tested first.
            // Bits 22 (s2, s3, s5) pick G here, with J and B from the other groups.
            var g3 = s2 && s3 && s5 ? "G" : s2 && s5 ? "F" : s2 && s3 ? "E" : s2 ? "D" : null;
            layers.AddRange(new[] { g1, g2, g3 }.Where(x => x is not null).Select(x => "Zoom07" + x));
            if (seen.Add(string.Join("+", layers)))
            {
                stacks.Add([.. layers]);
            }
        }

        return stacks;
    }

    /// <summary>
    /// Returns a new bitmap that the caller must dispose. The magenta ground shows through wherever
    /// no layer covers it, which makes gaps easy to spot.
    /// </summary>
    private static SKBitmap Compose(string[] layers)
    {
        var result = new SKBitmap(Size, Size);
        using var canvas = new SKCanvas(result);
        canvas.Clear(SKColors.Magenta);
        foreach (var layer in layers)
        {
            // A name ending in a digit is a base picture and one ending in a letter is an overlay:
            // Zoom07 is read from Textures/, Zoom07A from Textures/SubImages/. An empty name would
            // throw here.
            var path = (char.IsDigit(layer[^1]) ? "Textures/" : "Textures/SubImages/") + layer;
            using var bitmap = PictureCatalog.RenderBitmap(path, Size, Size);
            // A picture that can't be rendered is skipped without a message, so a wrong layer name
            // shows only as a missing layer.
            if (bitmap is not null)
            {
                canvas.DrawBitmap(bitmap, 0, 0);
            }
        }

        return result;
    }

    private static void Save(SKBitmap bitmap, string file)
    {
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}
