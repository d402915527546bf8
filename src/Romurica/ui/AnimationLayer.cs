using System.Numerics;
using R3;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Resources;

namespace Romurica.UI;

/// <summary>
/// Plays the clip the game model asks for over the room picture. Clip frames cover the picture's
/// square and are transparent elsewhere, so the layer lies exactly where the game page draws the
/// picture: 720 units square, centred, its top 140 units below the viewport's top. It follows the
/// viewport's layout, and shows only while the page it was asked on is shown with no dialog over it.
/// </summary>
public sealed class AnimationLayer : ViewBase
{
    public const float PictureSize = 720f;
    public const float PictureTop = 140f;

    private readonly ImageNode image;
    private readonly RectNode viewport;
    private readonly CompositeDisposable disposables = new();
    private ITexture? empty;
    private AnimationClip? clip;
    private TimeSpan elapsed;
    private AnimationType animationType;
    private NavigatableBase? owner;

    public AnimationLayer(ImageNode image, RectNode viewport)
    {
        this.image = image;
        this.viewport = viewport;
    }

    /// <summary>The animation last asked for.</summary>
    public AnimationType AnimationType => animationType;

    public bool IsPlaying => clip is not null;

    public ImageNode Image => image;

    /// <summary>Shown when nothing plays; none draws nothing.</summary>
    public ITexture? Empty
    {
        get => empty;
        set => empty = value;
    }

    /// <summary>A rectangle that copies the viewport's place, with the picture square in it.</summary>
    public static RectNode Build(RectNode viewport)
    {
        var root = new RectNode("AnimationLayer");
        root.Stretch();
        var picture = new ImageNode("Animation")
        {
            AnchorMin = new Vector2(0.5f, 1f),
            AnchorMax = new Vector2(0.5f, 1f),
            Pivot = new Vector2(0.5f, 1f),
            SizeDelta = new Vector2(PictureSize, PictureSize),
            AnchoredPosition = new Vector2(0f, -PictureTop),
            RaycastTarget = false,
        };
        picture.SetParent(root);
        root.AddBehaviour(new AnimationLayer(picture, viewport));
        return root;
    }

    protected override void Start()
    {
        ShowEmpty();
        if (Model is { } model)
        {
            ChangeAnimation(model.CurrentAnimation);
            disposables.Add(model.AnimationChanged.Subscribe(ChangeAnimation));
        }
        base.Start();
    }

    protected override void Update()
    {
        if (clip is not null)
        {
            // Whole ticks add up exactly, so a frame boundary is never missed by a rounding error.
            elapsed += Time.DeltaTime;
            ShowFrame(clip.FrameAt((long)elapsed.TotalMilliseconds)?.Texture);
        }
        base.Update();
    }

    protected override void LateUpdate()
    {
        if (Node is RectNode root)
        {
            root.AnchorMin = viewport.AnchorMin;
            root.AnchorMax = viewport.AnchorMax;
            root.SetOffsets(viewport.OffsetMin, viewport.OffsetMax);
        }
        // The clip belongs to the picture of the page it was asked on: a dialog over that page or
        // another page in its place hides it, as they hide the picture.
        var onItsPage = owner is null || (Navigator?.Current == owner && !owner.IsDestroyed);
        image.SetActive(onItsPage && viewport.Children.Count <= 2);
        base.LateUpdate();
    }

    protected override void OnDestroy()
    {
        disposables.Dispose();
        clip = null;
        base.OnDestroy();
    }

    private void ChangeAnimation(AnimationType animation)
    {
        animationType = animation;
        owner = Navigator?.Current;
        if (clip is not null)
        {
            clip = null;
            ShowEmpty();
        }
        if (animation == AnimationType.None)
        {
            return;
        }
        var next = Resources?.Animations.GetValueOrDefault(animation);
        if (next is null || next.Frames.Count == 0)
        {
            Logger.LogFormat("No clip for the animation {0}; nothing plays.", animation);
            return;
        }
        clip = next;
        elapsed = TimeSpan.Zero;
        ShowFrame(clip.FrameAt(0)?.Texture);
    }

    private void ShowFrame(ITexture? texture)
    {
        image.Texture = texture;
        // A frame whose picture is missing shows nothing rather than a white square.
        image.Color = texture is null ? Color.Clear : Color.White;
    }

    private void ShowEmpty()
    {
        ShowFrame(empty);
    }
}
