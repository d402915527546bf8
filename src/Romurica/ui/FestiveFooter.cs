using System.Numerics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;

namespace Romurica.UI;

/// <summary>
/// What fills the strip the layout keeps free for a banner when none is shown: the edge of a
/// wooden shelf with a pine garland and a few baubles. It belongs to the main screen's background,
/// behind the viewport, so a page covers whatever of it reaches into the page area and the layout
/// is not touched.
/// </summary>
public static class FestiveFooter
{
    /// <summary>Height in canvas units, about the banner's.</summary>
    public const float Height = 92f;

    private const int Tufts = 25;

    private static readonly Color wood = Color.FromBytes(0x5C, 0x37, 0x22);
    private static readonly Color woodLight = Color.FromBytes(0x7E, 0x50, 0x33);
    private static readonly Color woodDark = Color.FromBytes(0x3A, 0x22, 0x16);
    private static readonly Color pineDark = Color.FromBytes(0x1F, 0x4D, 0x31);

    public static RectNode Build()
    {
        var footer = new RectNode("FestiveFooter")
        {
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1f, 0f),
            Pivot = new Vector2(0.5f, 0f),
            SizeDelta = new Vector2(0, Height),
        };

        // The shelf: a plank with a lit top edge and a shadowed lip.
        var plank = Plain("Plank", wood, footer, Vector2.Zero, new Vector2(1f, 0f), new Vector2(0, 58), new Vector2(0, 29));
        plank.ShadowColor = woodDark;
        plank.ShadowOffset = new Vector2(0, 6);
        Plain("PlankEdge", woodLight, plank, new Vector2(0f, 1f), Vector2.One, new Vector2(0, 5), new Vector2(0, -2.5f));
        for (var i = 0; i < 3; i++)
        {
            // Grain lines, fixed so the strip looks the same on every start.
            var grain = Plain($"Grain{i}", woodDark.WithAlpha(0.35f), plank, new Vector2(0.08f + (i * 0.31f), 0.3f + (i % 2 * 0.25f)), new Vector2(0.08f + (i * 0.31f), 0.3f + (i % 2 * 0.25f)), new Vector2(150, 3), Vector2.Zero);
            grain.CornerRadius = 1.5f;
        }

        // The garland lies along the shelf's top edge: overlapping tufts in two greens.
        for (var i = 0; i < Tufts; i++)
        {
            var x = i / (float)(Tufts - 1);
            var size = 30f + (i % 3 * 6f);
            var tuft = Plain($"Tuft{i}", i % 2 == 0 ? Theme.Pine : pineDark, footer, new Vector2(x, 0f), new Vector2(x, 0f), new Vector2(size, size), new Vector2(0, 62 + (i % 2 * 5f)));
            tuft.CornerRadius = size / 2f;
        }

        // Fairy lights on the garland and baubles hanging over the shelf's face.
        Color[] baubles = [Theme.Accent, Theme.Gold, Theme.Cream, Theme.Accent, Theme.Gold];
        for (var i = 0; i < 12; i++)
        {
            var x = (i + 0.5f) / 12f;
            var light = Plain($"Light{i}", i % 2 == 0 ? Theme.Gold : Theme.Cream, footer, new Vector2(x, 0f), new Vector2(x, 0f), new Vector2(9, 9), new Vector2(0, 70 - (i % 2 * 8f)));
            light.CornerRadius = 4.5f;
        }
        for (var i = 0; i < baubles.Length * 2; i++)
        {
            var x = (i + 0.25f) / (baubles.Length * 2);
            var size = 22f + (i % 2 * 6f);
            var at = new Vector2(x, 0f);
            Plain($"String{i}", Theme.Gold.WithAlpha(0.8f), footer, at, at, new Vector2(2, 16), new Vector2(0, 52));
            var bauble = Plain($"Bauble{i}", baubles[i % baubles.Length], footer, at, at, new Vector2(size, size), new Vector2(0, 46 - (size / 2f)));
            bauble.CornerRadius = size / 2f;
            bauble.ShadowColor = woodDark.WithAlpha(0.6f);
            bauble.ShadowOffset = new Vector2(2, -3);
            var cap = Plain("Cap", Theme.Gold, bauble, new Vector2(0.5f, 1f), new Vector2(0.5f, 1f), new Vector2(8, 5), new Vector2(0, 1));
            cap.CornerRadius = 1.5f;
            var shine = Plain("Shine", Color.White.WithAlpha(0.55f), bauble, new Vector2(0.32f, 0.68f), new Vector2(0.32f, 0.68f), new Vector2(size * 0.22f, size * 0.22f), Vector2.Zero);
            shine.CornerRadius = size * 0.11f;
        }
        return footer;
    }

    private static ImageNode Plain(string name, Color color, RectNode parent, Vector2 anchorMin, Vector2 anchorMax, Vector2 size, Vector2 position)
    {
        var image = new ImageNode(name)
        {
            Color = color,
            RaycastTarget = false,
            AnchorMin = anchorMin,
            AnchorMax = anchorMax,
            SizeDelta = size,
            AnchoredPosition = position,
        };
        image.SetParent(parent);
        return image;
    }
}
