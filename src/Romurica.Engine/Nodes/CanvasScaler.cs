using System.Numerics;

namespace Romurica.Engine.Nodes;

/// <summary>How a canvas's units map to screen pixels.</summary>
public sealed class CanvasScaler
{
    private float match;

    public ScaleMode Mode { get; set; } = ScaleMode.ScaleWithScreenSize;

    public Vector2 ReferenceResolution { get; set; } = new(720, 1280);

    /// <summary>0 matches the width, 1 the height; values between blend them. Clamped to 0 … 1.</summary>
    public float MatchWidthOrHeight
    {
        get => match;
        set => match = float.IsNaN(value) ? 0 : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Pixels per canvas unit for <see cref="ScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>Pixels per canvas unit on a screen of <paramref name="screenSize"/> pixels; 1 when there is nothing to measure.</summary>
    public float PixelsPerUnit(Vector2 screenSize)
    {
        if (Mode == ScaleMode.ConstantPixelSize)
        {
            return ScaleFactor > 0 ? ScaleFactor : 1f;
        }
        if (screenSize.X <= 0 || screenSize.Y <= 0 || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0)
        {
            return 1f;
        }
        // Blend in log space, so matching halfway between a wide and a tall screen is symmetric.
        var logWidth = MathF.Log2(screenSize.X / ReferenceResolution.X);
        var logHeight = MathF.Log2(screenSize.Y / ReferenceResolution.Y);
        return MathF.Pow(2, logWidth + ((logHeight - logWidth) * match));
    }
}
