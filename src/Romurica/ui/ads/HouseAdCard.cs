/*
 * Builds the node trees for the two house ad cards and returns the parts their owner needs. Both
 * start from Frame, which makes the dialog panel and its badge, and are then filled through
 * Picture, Caption and Button. No click handler is attached and the root is given no parent here:
 * HouseAdLayer does both, and VideoCountdown keeps the rewarded card's texts up to date. Texts and
 * textures are read once while building, so a card does not follow a later language change by
 * itself.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Model;

namespace Romurica.UI.Ads;

/// <summary>A built house ad card: its root over the whole window, the panel, and its one button.</summary>
public sealed record HouseAdCardParts(RectNode Root, ImageNode Panel, TextButtonParts Button, TextNode Caption);

/// <summary>
/// The full-window cards of the house network, in the look of the game's dialogs: a cream panel on an
/// almost opaque evening backdrop, a badge saying it is an ad, a picture, a line, and a normal button
/// that closes (or skips) it.
/// </summary>
public static class HouseAdCard
{
    public const float Width = 640f;
    public const float Height = 1060f;

    public static HouseAdCardParts Interstitial()
    {
        var parts = Frame("HouseInterstitial", HouseAdTexts.AdBadge);
        var logo = new RawImageNode("Logo") { RaycastTarget = false, Color = Color.White };
        // Offsets count from the anchor with y pointing up: items anchored to the panel's top edge
        // use negative values, those on its bottom edge positive ones.
        UiKit.Place(logo, parts.Panel, new Vector2(0.5f, 1f), new Vector2(420, 420), new Vector2(0, -270));
        logo.Texture = DependencyObject.Resources?.CurrentLocalizeTextures.GetValueOrDefault(LocalizeResource.Title);
        var room = Picture(parts.Panel, StateImage.Spot02_1, new Vector2(300, 190), new Vector2(0, -590));
        // Picture returns the inner image, so this renames the picture and not the frame around
        // it.
        room.Name = "Room";
        var tagline = Caption(parts.Panel, "Tagline", HouseAdTexts.Tagline, Theme.BodyFontSize, new Vector2(0, 300), 110);
        Caption(parts.Panel, "Features", HouseAdTexts.Features, Theme.SmallFontSize - 2, new Vector2(0, 222), 40).Color = Theme.InkSoft;
        var button = Button(parts.Panel, "CloseButton", HouseAdTexts.Close, Theme.Accent);
        return new HouseAdCardParts(parts.Root, parts.Panel, button, tagline);
    }

    /// <summary>
    /// The dial number and the caption start empty; the first tick of VideoCountdown fills them.
    /// The button already reads as a skip button and is turned into a close button when the
    /// countdown ends.
    /// </summary>
    public static HouseAdCardParts Rewarded()
    {
        var parts = Frame("HouseRewarded", HouseAdTexts.VideoBadge);
        Picture(parts.Panel, StateImage.Spot01_1, new Vector2(520, 520), new Vector2(0, -340));
        var dial = new ImageNode("Countdown") { Color = Theme.Gold, RaycastTarget = false, CornerRadius = 70f, ShadowColor = Theme.PanelShadow, ShadowOffset = new Vector2(0, -6) };
        UiKit.Place(dial, parts.Panel, new Vector2(1f, 1f), new Vector2(140, 140), new Vector2(-100, -560));
        // VideoCountdown finds this node by the name "Seconds"; if the name changes here alone,
        // the dial stays blank without an error.
        var number = UiKit.Text("Seconds", "", 76f, Theme.Ink);
        number.Alignment = TextAlignment.MiddleCenter;
        number.SetParent(dial);
        number.Stretch();
        var caption = Caption(parts.Panel, "Caption", "", Theme.BodyFontSize, new Vector2(0, 290), 110);
        var button = Button(parts.Panel, "SkipButton", HouseAdTexts.Skip, Theme.Pine);
        return new HouseAdCardParts(parts.Root, parts.Panel, button, caption);
    }

    /// <summary>
    /// DialogPanel takes the height before the width. The badge text is stretched over the badge,
    /// so it stays centred if the badge is resized.
    /// </summary>
    private static DialogParts Frame(string name, string badgeText)
    {
        var parts = UiKit.DialogPanel(name, Height, Width);
        parts.Backdrop.Color = Theme.Background.WithAlpha(0.94f);
        var badge = new ImageNode("Badge") { Color = Theme.Gold, RaycastTarget = false, CornerRadius = 10f };
        UiKit.Place(badge, parts.Panel, new Vector2(0f, 1f), new Vector2(150, 44), new Vector2(110, -48));
        var text = UiKit.Text("BadgeText", badgeText, 24f, Theme.Ink);
        text.Alignment = TextAlignment.MiddleCenter;
        text.SetParent(badge);
        text.Stretch();
        return parts;
    }

    private static RawImageNode Picture(ImageNode panel, StateImage picture, Vector2 size, Vector2 offset)
    {
        // The frame is 12 units larger than the picture each way and the image is inset by 6 on
        // every side, so the picture keeps the requested size: 300 by 190 sits in a frame of 312
        // by 202.
        var frame = UiKit.Place(new ImageNode("PictureFrame") { Color = Theme.CreamRim, RaycastTarget = false, CornerRadius = 8f }, panel, new Vector2(0.5f, 1f), size + new Vector2(12, 12), offset);
        var image = new RawImageNode("Picture") { RaycastTarget = false, Color = Color.White };
        image.SetParent(frame);
        image.Stretch();
        image.SetOffsets(new Vector2(6, 6), new Vector2(-6, -6));
        image.Texture = DependencyObject.Resources?.StateImages.GetValueOrDefault(picture);
        if (image.Texture is null)
        {
            // Pictures load in the title's second stage; before that the frame stays plain.
            image.Color = Color.Clear;
        }
        return image;
    }

    /// <summary>
    /// Anchored to the bottom edge of the panel and wrapped within the panel's width less its
    /// padding on both sides. The height is fixed by the caller, so a longer text needs a larger
    /// value there.
    /// </summary>
    private static TextNode Caption(ImageNode panel, string name, string text, float size, Vector2 offset, float height)
    {
        var caption = UiKit.Text(name, text, size, Theme.Ink);
        caption.Alignment = TextAlignment.MiddleCenter;
        caption.Wrap = true;
        UiKit.Place(caption, panel, new Vector2(0.5f, 0f), new Vector2(Width - (2 * Theme.PanelPadding), height), offset);
        return caption;
    }

    private static TextButtonParts Button(ImageNode panel, string name, string label, Color color)
    {
        var button = UiKit.TextButton(name, label);
        button.Label.Alignment = TextAlignment.MiddleCenter;
        // The colour goes to the ButtonLook because that behaviour repaints the face on every
        // update; a colour set on the face itself would be overwritten. The face must carry a
        // ButtonLook, or this line throws.
        button.Face.GetBehaviour<ButtonLook>()!.Normal = color;
        UiKit.Place(button.Face, panel, new Vector2(0.5f, 0f), button.Face.SizeDelta, new Vector2(0, 110));
        return button;
    }
}
