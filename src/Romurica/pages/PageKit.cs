using System.Numerics;
using Romurica.Dialogs;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>What the pages share: the evening backdrop with falling snow, and the small buttons along the edges.</summary>
public static class PageKit
{
    // Fixed places, so the page looks the same on every start; none falls among the glyphs of a
    // page's headings or texts, where a flake would read as a blot in the text.
    private static readonly Vector2[] flakes =
    [
        new(0.08f, 0.93f), new(0.22f, 0.81f), new(0.37f, 0.96f), new(0.55f, 0.985f), new(0.71f, 0.95f), new(0.9f, 0.84f),
        new(0.05f, 0.62f), new(0.93f, 0.58f), new(0.12f, 0.455f), new(0.88f, 0.2f), new(0.3f, 0.08f), new(0.66f, 0.05f),
        new(0.47f, 0.72f), new(0.81f, 0.69f), new(0.18f, 0.5f), new(0.975f, 0.5f),
    ];

    /// <summary>A full-page root with the backdrop; the page's behaviour goes on it.</summary>
    public static RectNode Page(string name, Color backdrop)
    {
        var root = new RectNode(name);
        root.Stretch();
        var background = new ImageNode("Background") { Color = backdrop };
        background.SetParent(root);
        background.Stretch();
        for (var i = 0; i < flakes.Length; i++)
        {
            var size = 6f + (i % 3 * 3f);
            var flake = new ImageNode($"Snow{i}")
            {
                Color = Theme.Cream.WithAlpha(0.35f + (i % 4 * 0.1f)),
                RaycastTarget = false,
                Rotation = 45f,
                AnchorMin = flakes[i],
                AnchorMax = flakes[i],
                SizeDelta = new Vector2(size, size),
            };
            flake.SetParent(background);
        }
        return root;
    }

    /// <summary>A small cream button with a label that follows the language.</summary>
    public static TextButtonParts SmallButton(string name, LocalizeResource key, float width = 200f, float height = 80f)
    {
        var parts = ViewKit.Button(name, key, width, height);
        parts.Label.FontSize = Theme.SmallFontSize;
        parts.Label.Color = Theme.Ink;
        var look = parts.Face.GetBehaviour<ButtonLook>()!;
        look.Normal = Theme.Cream;
        look.Pressed = Theme.CreamRim;
        return parts;
    }

    /// <summary>The menu button in the upper-right corner.</summary>
    /// <summary>The row of share, review and other-apps buttons that the title and the ending pages both carry.</summary>
    public static void StoreButtonRow(RectNode page, float bottomOffset, Action share, Action review, Action otherApps)
    {
        var row = new (string Name, LocalizeResource Key, Action Clicked)[]
        {
            ("ShareButton", LocalizeResource.Share, share),
            ("ReviewButton", LocalizeResource.Review, review),
            ("OtherAppsButton", LocalizeResource.OtherApps, otherApps),
        };
        for (var i = 0; i < row.Length; i++)
        {
            var (name, key, clicked) = row[i];
            var button = SmallButton(name, key);
            ViewKit.Place(button.Face, page, new Vector2(0.5f, 0f), button.Face.SizeDelta, new Vector2((i - 1) * 220, bottomOffset));
            button.Button.Click += _ => clicked();
        }
    }

    public static TextButtonParts MenuButton(RectNode page, Action clicked)
    {
        var menu = SmallButton("SettingsButton", LocalizeResource.Menu, 180, 76);
        ViewKit.Place(menu.Face, page, Vector2.One, menu.Face.SizeDelta, new Vector2(-110, -60));
        menu.Button.Click += _ => clicked();
        return menu;
    }
}
