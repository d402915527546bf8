/*
 * Finds out which pictures really draw colour marks and holds the catalogue's CarriesColourMarks
 * to it. MarksDrawn paints a picture on a small throwaway canvas and reads how far the
 * ColourMarks.Drawn counter moved; the second test compares rendered bytes instead.
 */
using Romurica.Content.Kit;
using SkiaSharp;

namespace Romurica.Content.Tests.ColourVision;

/// <summary>The colour marks change exactly the pictures the catalogue renders a second variant of.</summary>
public sealed class MarkedPictureTests
{
    /// <summary>
    /// Pictures under this folder are left out of both lists, so CarriesColourMarks must be false
    /// for them or the comparison fails.
    /// </summary>
    private const string MarkPictures = "Textures/Controls/Marks/";

    [Fact]
    public void Exactly_the_listed_pictures_draw_marks_and_only_with_the_switch_on()
    {
        var drawing = new List<string>();
        var drawingWhenOff = new List<string>();
        foreach (var path in PictureCatalog.Paths)
        {
            if (MarksDrawn(path, on: true) > 0 && !path.StartsWith(MarkPictures, StringComparison.Ordinal))
            {
                drawing.Add(path);
            }
            if (MarksDrawn(path, on: false) > 0 && !path.StartsWith(MarkPictures, StringComparison.Ordinal))
            {
                drawingWhenOff.Add(path);
            }
        }

        Assert.Empty(drawingWhenOff);
        // Sorting both sides makes catalogue order irrelevant; a path on one side only fails.
        Assert.Equal(drawing.Order(StringComparer.Ordinal), PictureCatalog.Paths.Where(PictureCatalog.CarriesColourMarks).Order(StringComparer.Ordinal));
    }

    [Theory]
    [InlineData("Textures/Zoom15")]
    [InlineData("Textures/Controls/Puzzle02/Pink")]
    public void The_variant_differs_only_where_the_catalogue_says_so(string path)
    {
        var plain = PictureCatalog.Render(path, 128, 128)!.Rgba;
        var marked = PictureCatalog.Render(path, 128, 128, colourMarks: true)!.Rgba;
        // Works both ways: a picture not listed must render identical bytes with marks on.
        Assert.Equal(PictureCatalog.CarriesColourMarks(path), !plain.AsSpan().SequenceEqual(marked));
    }

    private static int MarksDrawn(string path, bool on)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(64, 64, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Scale(64 / PictureCatalog.PictureUnits);
        using var shown = ColourMarks.Showing(on, 64 / PictureCatalog.PictureUnits);
        // The counter runs on between paintings, so only its increase belongs to this picture.
        var before = ColourMarks.Drawn;
        PictureCatalog.Find(path)!.Paint(canvas);
        return ColourMarks.Drawn - before;
    }
}
