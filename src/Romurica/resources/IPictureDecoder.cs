namespace Romurica.Resources;

/// <summary>Turns the bytes of a PNG or JPEG file into pixels; supplied by the platform. Safe to call from any thread.</summary>
public interface IPictureDecoder
{
    /// <summary>The decoded picture, or null when the bytes are not a picture it can read.</summary>
    RgbaImage? Decode(byte[] data);
}
