namespace Romurica.UI;

/// <summary>A colour in 8-bit channels.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A)
{
    public Engine.Graphics.Color ToColor() => Engine.Graphics.Color.FromBytes(R, G, B, A);
}
