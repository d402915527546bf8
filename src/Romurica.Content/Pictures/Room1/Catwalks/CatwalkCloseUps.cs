using SkiaSharp;

namespace Romurica.Content.Pictures.Room1.Catwalks;

/// <summary>
/// The five cats of the west wall, close: each close-up magnifies the cat's rectangle on the
/// wall onto the rectangle the player taps for its remark.
/// </summary>
internal static class CatwalkCloseUps
{
    public static CatwalkCloseUp Tora { get; } = new(1, new SKRect(61, 80, 147, 160), SKRect.Create(127, 6, 234, 208));

    public static CatwalkCloseUp Runa { get; } = new(7, new SKRect(126, 149, 203, 233), SKRect.Create(76, 129, 257, 265));

    public static CatwalkCloseUp Mugi { get; } = new(3, new SKRect(233, 87, 307, 177), SKRect.Create(185, 26, 157, 210));

    public static CatwalkCloseUp Interi { get; } = new(4, new SKRect(313, 86, 396, 164), SKRect.Create(204, 4, 249, 194));

    public static CatwalkCloseUp Boss { get; } = new(10, new SKRect(340, 191, 424, 264), SKRect.Create(64, 270, 234, 242), Lift: 50);
}
