using Romurica.KeyboardPlay;
using System.Numerics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>
/// The main screen: a canvas scaled to the 720 × 1280 page area, with, back to front, the background,
/// the user-interface view (its group blocks the controls) holding the viewport, the animation layer
/// over the page, the screen fade and the loading indicator; and a canvas of its own above everything
/// for the tap effects.
/// </summary>
public static class MainLayout
{
    public static readonly Vector2 ReferenceResolution = new(720f, 1280f);

    /// <summary>Registers the main screen's view templates under their paths.</summary>
    public static void RegisterTemplates(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(ShellPrefabs.MainView, Build);
        templates.Register(ShellPrefabs.TransitionViewFade, TransitionViewFade.Build);
        templates.Register(ShellPrefabs.Loading, LoadingIndicator.Build);
        templates.Register(ShellPrefabs.TapEffect, TapEffect.Build);
    }

    /// <summary>The main scene's content: the main canvas.</summary>
    public static void BuildScene(Engine.Scenes.Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        scene.Add(Build());
        scene.Add(OverlayLayer.Build(TapEffectTemplate));
    }

    /// <summary>The tap effect's template: the registered one when there is a runtime, else one made here.</summary>
    private static ViewTemplate TapEffectTemplate =>
        EngineRuntime.Current?.Templates.Find(ShellPrefabs.TapEffect) ?? new ViewTemplate(ShellPrefabs.TapEffect, TapEffect.Build);

    /// <summary>A canvas of its own over the whole screen, scaled like the main one, with one stretched layer node.</summary>
    public static (Canvas Canvas, RectNode Layer) LayerCanvas(string canvasName, string layerName, int sortOrder)
    {
        var canvas = new Canvas(canvasName) { SortOrder = sortOrder };
        canvas.Scaler.ReferenceResolution = ReferenceResolution;
        canvas.Scaler.MatchWidthOrHeight = 1f;
        var layer = new RectNode(layerName);
        layer.SetParent(canvas);
        layer.Stretch();
        return (canvas, layer);
    }

    public static Canvas Build()
    {
        var canvas = new Canvas("MainCanvas");
        canvas.Scaler.ReferenceResolution = ReferenceResolution;
        canvas.Scaler.MatchWidthOrHeight = 1f;

        var background = new ImageNode("Background") { Color = Theme.Background, RaycastTarget = false };
        background.SetParent(canvas);
        background.Stretch();
        FestiveFooter.Build().SetParent(background);

        var uiView = new RectNode("UIView");
        uiView.SetParent(canvas);
        uiView.Stretch();
        var uiCanvas = uiView.AddBehaviour(new Group());

        var viewport = new RectNode("Viewport");
        viewport.SetParent(uiView);
        viewport.Stretch();

        // The viewport's fixed first child: the picture's place, whose hits the main view switches.
        var gameView = new RectNode("GameView");
        gameView.SetParent(viewport);
        gameView.Stretch();
        var raycaster = gameView.AddBehaviour(new RayCaster2D());

        var animation = AnimationLayer.Build(viewport);
        animation.SetParent(canvas);
        var fade = TransitionViewFade.Build();
        fade.SetParent(canvas);
        var loading = LoadingIndicator.Build();
        loading.SetParent(canvas);

        var parts = new MainViewParts(uiView, uiCanvas, viewport, raycaster, loading, fade.GetBehaviour<TransitionViewFade>()!);
        var view = canvas.AddBehaviour(new MainView(parts));
        canvas.AddBehaviour(new KeyboardControl(view));
        canvas.AddBehaviour(new PointerFeedback());
        return canvas;
    }
}
