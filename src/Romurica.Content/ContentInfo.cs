namespace Romurica.Content;

/// <summary>Pictures are drawn in picture units: 0 … 512 across and down.</summary>
public static class ContentInfo
{
    public const float PictureUnits = 512f;
}
