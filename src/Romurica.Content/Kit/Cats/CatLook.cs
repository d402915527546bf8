using SkiaSharp;

namespace Romurica.Content.Kit.Cats;

/// <summary>
/// How one cat looks: fur, markings, eyes, sex tag and the odd accessory. <c>Fluffy</c> is a long
/// coat (ruff, cheek tufts, plume tail); <c>OddEye</c> colours the eye on the viewer's right.
/// </summary>
internal sealed record CatLook(
    Tones Fur,
    SKColor? Stripes,
    SKColor? White,
    SKColor Eyes,
    bool Male,
    bool Glasses = false,
    bool Scar = false,
    bool Fluffy = false,
    SKColor? Outline = null,
    SKColor? Whiskers = null,
    SKColor? OddEye = null)
{
    public SKColor Line => Outline ?? Palette.Ink;
}

internal enum CatPose
{
    /// <summary>Front view, sitting upright, tail curled round to the side.</summary>
    Sitting,

    /// <summary>Side view, lying as a loaf with the head up.</summary>
    Lying,

    /// <summary>Side view, lying with the head lowered onto the paws.</summary>
    Sleeping,

    /// <summary>Side view on four legs.</summary>
    Standing,

    /// <summary>Side view in mid-air, legs flung out: the startled jump.</summary>
    Leaping,
}

internal enum CatEyes
{
    Open,
    Closed,
    Wide,
}
