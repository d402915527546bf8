/*
 * Holds the colours and flags of each cat as shared, read-only CatLook records. CatBody and
 * CatHead read them while drawing: a null Stripes or White leaves that marking out, and the flags
 * switch on extra shapes. The three Tones colours run from light through base to shade.
 */
using SkiaSharp;

namespace Romurica.Content.Kit.Cats;

/// <summary>The six cats of the house. Fur stays the same in every picture a cat appears in.</summary>
internal static class Cast
{
    /// <summary>
    /// With both Stripes and White set, the drawing order decides which shows: the sitting bib
    /// covers the stripes, while the standing belly lies under them.
    /// </summary>
    public static readonly CatLook Tora = new(
        new Tones(new SKColor(0xF4, 0xB0, 0x6C), new SKColor(0xE3, 0x8A, 0x40), new SKColor(0xBE, 0x66, 0x28)),
        Stripes: new SKColor(0xA8, 0x52, 0x1E),
        White: new SKColor(0xF8, 0xE6, 0xCC),
        Eyes: new SKColor(0x9B, 0xC0, 0x3A),
        Male: true);

    public static readonly CatLook Runa = new(
        new Tones(new SKColor(0xD4, 0xD8, 0xDE), new SKColor(0xAE, 0xB3, 0xBC), new SKColor(0x86, 0x8B, 0x96)),
        Stripes: new SKColor(0x7C, 0x81, 0x8C),
        White: new SKColor(0xEC, 0xEE, 0xF1),
        Eyes: new SKColor(0x6C, 0xB8, 0x8E),
        Male: false);

    /// <summary>
    /// Null Stripes ends StripesAcross early and skips the tail rings and head bars; White still
    /// colours the bib, paws and muzzle.
    /// </summary>
    public static readonly CatLook Mugi = new(
        new Tones(new SKColor(0xF8, 0xEB, 0xCC), new SKColor(0xEA, 0xD2, 0xA2), new SKColor(0xCC, 0xAE, 0x78)),
        Stripes: null,
        White: new SKColor(0xFB, 0xF5, 0xE6),
        Eyes: new SKColor(0x7A, 0xAE, 0xC8),
        Male: false);

    /// <summary>
    /// The base red, 0x2C, is under the 0x50 limit that CatHead tests, so the closed lids and mouth
    /// take the pale Whiskers colour instead of the near-black Outline.
    /// </summary>
    public static readonly CatLook Interi = new(
        new Tones(new SKColor(0x4A, 0x47, 0x52), new SKColor(0x2C, 0x2A, 0x31), new SKColor(0x18, 0x17, 0x1C)),
        Stripes: null,
        White: null,
        Eyes: new SKColor(0xE6, 0xC4, 0x44),
        Male: true,
        Glasses: true,
        Outline: new SKColor(0x10, 0x0E, 0x12),
        Whiskers: new SKColor(0xC8, 0xC4, 0xBC));

    /// <summary>
    /// CatHead compares a look with this record to add the forehead blaze. Records compare by
    /// value, so a copy with any field changed loses the blaze.
    /// </summary>
    public static readonly CatLook Boss = new(
        new Tones(new SKColor(0x9C, 0x9D, 0xA4), new SKColor(0x78, 0x79, 0x81), new SKColor(0x58, 0x59, 0x61)),
        Stripes: null,
        White: new SKColor(0xF4, 0xF2, 0xEC),
        Eyes: new SKColor(0xD8, 0x9C, 0x30),
        Male: true,
        Scar: true);

    /// <summary>The player: a white long-haired cat with odd eyes, blue and gold; in play only her paws are seen.</summary>
    public static readonly CatLook Rabi = new(
        new Tones(new SKColor(0xFF, 0xFF, 0xFF), new SKColor(0xF7, 0xF5, 0xF0), new SKColor(0xD8, 0xD4, 0xCC)),
        Stripes: null,
        White: null,
        Eyes: new SKColor(0x6F, 0xB0, 0xE0),
        Male: false,
        Fluffy: true,
        OddEye: new SKColor(0xE8, 0xB8, 0x3A));
}
