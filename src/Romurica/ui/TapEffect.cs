using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Tweens;

namespace Romurica.UI;

/// <summary>
/// A golden twinkle where the player touched: it grows from almost nothing to full size in 0.1 s and
/// fades out over the next 0.1 s, on real time.
/// </summary>
public sealed class TapEffect : Behaviour
{
    public const float Size = 120f;

    public static readonly Vector3 InitialSize = new(0.01f, 0.01f, 0.01f);
    public static readonly Vector3 EndSize = new(1f, 1f, 1f);

    private ImageNode? image;
    private float opacity = 1f;

    /// <summary>The running animation, once started.</summary>
    public TweenSequence? Sequence { get; private set; }

    public float Opacity => opacity;

    /// <summary>8-bit channels of <paramref name="color"/> (each truncated), with <paramref name="alpha"/> as the opacity.</summary>
    public static Color32 CreateColor(Color color, byte alpha) =>
        new((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255), alpha);

    /// <summary>A four-pointed star with a diamond heart: two long rays, two short ones turned 45°.</summary>
    public static ImageNode Build()
    {
        var heart = new ImageNode("TapEffect")
        {
            SizeDelta = new Vector2(Size * 0.28f, Size * 0.28f),
            Rotation = 45f,
            Color = Theme.Gold,
            RaycastTarget = false,
        };
        AddRay(heart, "RayA", Size, Size * 0.07f, -45f, Theme.Gold);
        AddRay(heart, "RayB", Size, Size * 0.07f, 45f, Theme.Gold);
        AddRay(heart, "RayC", Size * 0.6f, Size * 0.05f, 0f, Theme.Cream);
        AddRay(heart, "RayD", Size * 0.6f, Size * 0.05f, 90f, Theme.Cream);
        heart.AddBehaviour(new TapEffect());
        return heart;
    }

    protected override void Start()
    {
        image = Node as ImageNode;
        if (image is not null)
        {
            image.Color = CreateColor(image.Color, 255).ToColor();
            image.Scale = new Vector2(InitialSize.X, InitialSize.Y);
            SetOpacity(1f);
            Sequence = Tween.Sequence()
                .Append(Tween.Scale(image, new Vector2(EndSize.X, EndSize.Y), 0.1f).SetEase(Ease.OutCubic).SetUnscaledTime())
                .Join(Fade(1f))
                .Append(Fade(0f));
            Sequence.SetUnscaledTime();
        }
        base.Start();
    }

    private Tween Fade(float to) =>
        Tween.To(() => opacity, SetOpacity, to, 0.1f, image).SetEase(Ease.Linear).SetUnscaledTime();

    // The rays fade with the heart, so the whole star goes together.
    private void SetOpacity(float value)
    {
        opacity = value;
        if (image is null)
        {
            return;
        }
        foreach (var graphic in image.SelfAndDescendants().OfType<GraphicNode>())
        {
            graphic.Color = graphic.Color.WithAlpha(value);
        }
    }

    private static void AddRay(RectNode parent, string name, float length, float width, float rotation, Color color)
    {
        var ray = new ImageNode(name)
        {
            SizeDelta = new Vector2(length, width),
            Rotation = rotation,
            Color = color,
            RaycastTarget = false,
        };
        ray.SetParent(parent);
    }
}
