namespace Romurica.Engine.Nodes;

public enum ScaleMode
{
    /// <summary>One canvas unit is <see cref="CanvasScaler.ScaleFactor"/> pixels.</summary>
    ConstantPixelSize,

    /// <summary>The canvas keeps close to the reference resolution, matching width, height or between.</summary>
    ScaleWithScreenSize,
}
