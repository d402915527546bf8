using Romurica.Engine.Graphics;

namespace Romurica.Resources;

/// <summary>What a picture is without its pixels: its whole size and the part of it that is painted.</summary>
public readonly record struct PictureShape(int Width, int Height, PixelRegion Region);

/// <summary>
/// A picture made ready for a load that need not hold its pixels: either the picture itself, or only its
/// <see cref="Shape"/> when its source can give the pixels again cheaply (a disk cache) at the first draw.
/// </summary>
public sealed class PreparedPicture
{
    private PreparedPicture(PictureShape shape, RgbaImage? image)
    {
        Shape = shape;
        Image = image;
    }

    public PictureShape Shape { get; }

    /// <summary>The pixels, or null when they are to be read again when the picture is first drawn.</summary>
    public RgbaImage? Image { get; }

    public static PreparedPicture Of(RgbaImage image) => new(new PictureShape(image.Width, image.Height, image.Region), image);

    public static PreparedPicture ReadLater(PictureShape shape) => new(shape, null);
}
