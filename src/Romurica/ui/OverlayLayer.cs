using System.Numerics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>
/// Shows a tap effect wherever the player presses, over every page and dialog. It hears every press
/// from the input system directly, so blocked input still shows one.
/// </summary>
public sealed class OverlayLayer : ViewBase
{
    public const int SortOrder = 100;

    private static readonly TimeSpan lifetime = TimeSpan.FromSeconds(1);

    private ViewTemplate? prefab;
    private InputSystem? input;

    public OverlayLayer(ViewTemplate? prefab)
    {
        this.prefab = prefab;
    }

    public ViewTemplate? TapEffectPrefab
    {
        get => prefab;
        set
        {
            if (prefab != value)
            {
                prefab = value;
            }
        }
    }

    /// <summary>A canvas of its own, drawn above everything, that catches no presses.</summary>
    public static Canvas Build(ViewTemplate? tapEffect)
    {
        var (canvas, layer) = MainLayout.LayerCanvas("OverlayCanvas", "OverlayLayer", SortOrder);
        layer.AddBehaviour(new OverlayLayer(tapEffect));
        return canvas;
    }

    public void OnPressed(PointerData pointer)
    {
        if (prefab is null || Node is not RectNode layer || layer.ScreenToLocal(pointer.Position) is not { } point)
        {
            return;
        }
        if (Templates.Instantiate(prefab, layer) is RectNode effect)
        {
            effect.AnchorMin = new Vector2(0.5f, 0.5f);
            effect.AnchorMax = new Vector2(0.5f, 0.5f);
            effect.AnchoredPosition = point;
            Node.Destroy(effect, lifetime);
        }
    }

    protected override void OnEnable()
    {
        input = EngineRuntime.Current?.Input;
        if (input is not null)
        {
            input.Pressed += OnPressed;
        }
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (input is not null)
        {
            input.Pressed -= OnPressed;
            input = null;
        }
        base.OnDisable();
    }
}
