using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.Services.Ads;

namespace Romurica.UI.Ads;

/// <summary>
/// Where the house network shows its ads: a canvas of its own above the main screen (and below the tap
/// effects) with the banner strip along the bottom edge and, while one is shown, a card over everything.
/// It is outside the main screen's input block, so a card's button works while the game waits for it.
/// </summary>
public sealed class HouseAdLayer : ViewBase, IHouseAdScreen
{
    public const int SortOrder = 90;

    private Canvas canvas = null!;
    private RectNode banner = null!;
    private float bannerPixels;
    private Language bannerLanguage;
    private RectNode? card;
    private Action? cardClosed;
    private VideoCountdown? countdown;
    private Romurica.Engine.Hosting.EngineRuntime? runtime;

    /// <summary>The seconds the video card's dial shows; null without a video card.</summary>
    public int? CountdownSeconds => countdown?.ShownSeconds;

    /// <summary>The card on screen, if any.</summary>
    public RectNode? Card => card;

    public RectNode Banner => banner;

    public static Canvas Build()
    {
        var (canvas, root) = MainLayout.LayerCanvas("HouseAdCanvas", "HouseAds", SortOrder);
        var layer = root.AddBehaviour(new HouseAdLayer());
        layer.canvas = canvas;
        layer.banner = HouseBannerStrip.Build();
        layer.banner.SetParent(root);
        return canvas;
    }

    public void ShowBanner(float heightPixels)
    {
        bannerPixels = heightPixels;
        bannerLanguage = HouseAdTexts.Language;
        HouseBannerStrip.Fill(banner, heightPixels / Math.Max(0.0001f, canvas.PixelsPerUnit));
        banner.SetActive(heightPixels > 0);
    }

    public void HideBanner() => banner.SetActive(false);

    public bool ShowInterstitial(Action closed)
    {
        if (card is not null)
        {
            return false;
        }
        var parts = HouseAdCard.Interstitial();
        parts.Button.Button.Click += _ => CloseCard();
        Present(parts, closed);
        return true;
    }

    public bool ShowRewarded(TimeSpan length, Action earned, Action closed)
    {
        if (card is not null)
        {
            return false;
        }
        var parts = HouseAdCard.Rewarded();
        countdown = new VideoCountdown(parts, length, Time.RealTime, earned);
        if (runtime?.IsApplicationPaused == true)
        {
            countdown.Pause(Time.RealTime);
        }
        parts.Button.Button.Click += _ => CloseCard();
        Present(parts, closed);
        return true;
    }

    /// <summary>Closes the card on screen, as its button does.</summary>
    public void CloseCard()
    {
        if (card is null)
        {
            return;
        }
        Node.Destroy(card);
        card = null;
        countdown = null;
        var closed = cardClosed;
        cardClosed = null;
        closed?.Invoke();
    }

    protected override void Awake()
    {
        DependencyContainer.Instance.Register<IHouseAdScreen>(this);
        base.Awake();
    }

    protected override void OnEnable()
    {
        runtime = Romurica.Engine.Hosting.EngineRuntime.Current;
        if (runtime is not null)
        {
            runtime.ApplicationPauseChanged += OnApplicationPause;
        }
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (runtime is not null)
        {
            runtime.ApplicationPauseChanged -= OnApplicationPause;
            runtime = null;
        }
        base.OnDisable();
    }

    /// <summary>A video nobody sees earns nothing: its countdown stops while the window is in the background.</summary>
    private void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            countdown?.Pause(Time.RealTime);
        }
        else
        {
            countdown?.Resume(Time.RealTime);
        }
    }

    protected override void Update()
    {
        countdown?.Tick(Time.RealTime);
        // A language chosen while the strip shows is taken up at once.
        if (banner.ActiveSelf && bannerLanguage != HouseAdTexts.Language)
        {
            ShowBanner(bannerPixels);
        }
        base.Update();
    }

    protected override void OnDestroy()
    {
        if (DependencyContainer.Instance.Resolve<IHouseAdScreen>() == this)
        {
            DependencyContainer.Instance.Register<IHouseAdScreen>(null!);
        }
        base.OnDestroy();
    }

    private void Present(HouseAdCardParts parts, Action closed)
    {
        card = parts.Root;
        cardClosed = closed;
        card.SetParent(Node);
        card.SetAsLastSibling();
        parts.Root.AnchorMin = Vector2.Zero;
        parts.Root.AnchorMax = Vector2.One;
    }
}
