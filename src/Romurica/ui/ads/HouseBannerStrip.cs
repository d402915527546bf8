/*
 * Makes the banner strip in two steps. Build creates the node tree once, inactive and without
 * texts, logo texture or height; Fill then sets those and can be repeated on the same strip.
 * HouseAdLayer calls Fill whenever the banner is shown or the language changes, and switches the
 * strip on and off itself. Fill finds the nodes by name, so the names in both methods must match.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;

namespace Romurica.UI.Ads;

/// <summary>The house banner: a red strip along the bottom edge with the game's logo and a line about it, over the festive footer.</summary>
public static class HouseBannerStrip
{
    public const string Name = "HouseBanner";

    public static RectNode Build()
    {
        // Anchored across the whole bottom edge with the pivot at the bottom, so the width follows
        // the parent and added height grows upwards.
        var strip = new ImageNode(Name)
        {
            Color = Theme.Accent,
            RaycastTarget = false,
            AnchorMin = Vector2.Zero,
            AnchorMax = new Vector2(1f, 0f),
            Pivot = new Vector2(0.5f, 0f),
        };
        var rim = new ImageNode("Rim") { Color = Theme.Gold, RaycastTarget = false, AnchorMin = new Vector2(0f, 1f), AnchorMax = Vector2.One, SizeDelta = new Vector2(0, 4), Pivot = new Vector2(0.5f, 1f) };
        rim.SetParent(strip);
        var logo = new RawImageNode("Logo") { RaycastTarget = false, Color = Color.White, AnchorMin = new Vector2(0f, 0.5f), AnchorMax = new Vector2(0f, 0.5f), Pivot = new Vector2(0f, 0.5f) };
        logo.SetParent(strip);
        var line = UiKit.Text("Line", "", Theme.SmallFontSize, Theme.OnAccent);
        line.Alignment = TextAlignment.MiddleLeft;
        line.SetParent(strip);
        line.Stretch();
        var badge = new ImageNode("Badge") { Color = Theme.Gold, RaycastTarget = false, CornerRadius = 6f, AnchorMin = new Vector2(1f, 1f), AnchorMax = new Vector2(1f, 1f), Pivot = Vector2.One, SizeDelta = new Vector2(64, 26), AnchoredPosition = new Vector2(-8, -8) };
        badge.SetParent(strip);
        var badgeText = UiKit.Text("BadgeText", "", 18f, Theme.Ink);
        badgeText.Alignment = TextAlignment.MiddleCenter;
        badgeText.SetParent(badge);
        badgeText.Stretch();
        strip.SetActive(false);
        return strip;
    }

    /// <summary>Sizes the strip to <paramref name="height"/> canvas units and fills it in the current language.</summary>
    public static void Fill(RectNode strip, float height)
    {
        ArgumentNullException.ThrowIfNull(strip);
        strip.SizeDelta = new Vector2(0, height);
        // Everything scales from the height: at 100 units the logo is 86 wide and starts at 12,
        // and the line starts at 114, which leaves a gap of 16.
        var logoSize = height * 0.86f;
        if (strip.FindDescendant("Logo") is RawImageNode logo)
        {
            logo.SizeDelta = new Vector2(logoSize, logoSize);
            logo.AnchoredPosition = new Vector2(12, -2);
            logo.Texture = DependencyObject.Resources?.CurrentLocalizeTextures.GetValueOrDefault(LocalizeResource.Title);
            // Without a texture the node would draw as a plain white square, so it is made
            // transparent; a later Fill restores it once the texture is there.
            logo.Color = logo.Texture is null ? Color.Clear : Color.White;
        }
        if (strip.FindDescendant("Line") is TextNode line)
        {
            line.Text = HouseAdTexts.BannerLine;
            line.FontPath = UiKit.FontPath;
            // Shrinks the text on a low strip: a height of 50 allows at most 17, while a tall
            // strip stops at the normal small size.
            line.FontSize = Math.Min(Theme.SmallFontSize, height * 0.34f);
            // The 80 units kept free on the right hold the badge: 64 wide, 8 from the edge, and 8
            // to spare.
            line.SetOffsets(new Vector2(logoSize + 28, 0), new Vector2(-80, -2));
        }
        if (strip.FindDescendant("BadgeText") is TextNode badge)
        {
            badge.Text = HouseAdTexts.AdBadge;
            badge.FontPath = UiKit.FontPath;
        }
    }
}
