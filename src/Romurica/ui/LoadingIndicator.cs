using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>
/// A wreath of eight baubles, one lit and the others fading behind it as the light runs round, the
/// way a spinner does. It needs no font, so it reads as "loading" before the texts are loaded.
/// </summary>
public sealed class LoadingIndicator : Behaviour
{
    public const int BaubleCount = 8;

    /// <summary>Seconds for the light to go once round.</summary>
    public const float Period = 0.96f;

    private static readonly Color[] colors = [Theme.Accent, Theme.Gold, Theme.Pine, Theme.Cream];
    private readonly List<ImageNode> baubles = [];
    private float elapsed;

    public IReadOnlyList<ImageNode> Baubles => baubles;

    /// <summary>The index of the lit bauble.</summary>
    public int Lit { get; private set; }

    /// <summary>A full-screen, press-transparent layer with the wreath in the middle.</summary>
    public static RectNode Build()
    {
        var root = new RectNode("Loading");
        root.Stretch();
        var wreath = new RectNode("Wreath") { SizeDelta = new Vector2(200, 200) };
        wreath.SetParent(root);
        var indicator = root.AddBehaviour(new LoadingIndicator());
        for (var i = 0; i < BaubleCount; i++)
        {
            var angle = i * MathF.Tau / BaubleCount;
            var bauble = new ImageNode($"Bauble{i}")
            {
                SizeDelta = new Vector2(30, 30),
                AnchoredPosition = new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * 70f,
                // Turned a quarter, so each square reads as a round-ish diamond bauble.
                Rotation = 45f,
                Color = colors[i % colors.Length],
                RaycastTarget = false,
            };
            bauble.SetParent(wreath);
            indicator.baubles.Add(bauble);
        }
        root.SetActive(false);
        return root;
    }

    protected override void OnEnable()
    {
        elapsed = 0f;
        Apply();
        base.OnEnable();
    }

    protected override void Update()
    {
        // Real time: the indicator keeps turning whatever the game's time scale.
        elapsed = (elapsed + (float)Time.UnscaledDeltaTime.TotalSeconds) % Period;
        Apply();
        base.Update();
    }

    private void Apply()
    {
        Lit = (int)(elapsed / Period * BaubleCount) % BaubleCount;
        for (var i = 0; i < baubles.Count; i++)
        {
            // The lit bauble is whole and a little larger; each one behind it is dimmer.
            var behind = (Lit - i + BaubleCount) % BaubleCount;
            var bauble = baubles[i];
            bauble.Color = bauble.Color.WithAlpha(1f - (behind * 0.11f));
            var size = behind == 0 ? 38f : 30f;
            bauble.SizeDelta = new Vector2(size, size);
        }
    }
}
