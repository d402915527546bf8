using System.Numerics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Tests.Nodes;

/// <summary>A headless host with one loaded scene holding a 720×1280 canvas at one pixel per unit.</summary>
internal sealed class UiFixture
{
    public UiFixture(int width = 720, int height = 1280)
    {
        Host = new HeadlessHost(width, height);
        Canvas = new Canvas();
        Canvas.Scaler.Mode = ScaleMode.ConstantPixelSize;
        Host.Scenes.Register("Main", scene => scene.Add(Canvas));
        Host.Scenes.LoadAsync("Main");
    }

    public HeadlessHost Host { get; }

    public Canvas Canvas { get; }

    /// <summary>An image with its lower-left corner at (x, y) in screen pixels.</summary>
    public static T Place<T>(T node, Node parent, float x, float y, float width, float height)
        where T : RectNode
    {
        node.AnchorMin = Vector2.Zero;
        node.AnchorMax = Vector2.Zero;
        node.Pivot = Vector2.Zero;
        node.AnchoredPosition = new Vector2(x, y);
        node.SizeDelta = new Vector2(width, height);
        node.SetParent(parent);
        return node;
    }
}
