/*
 * Builds the node tree of the game page and joins it to a GamePage behaviour. Build creates the
 * top bar, picture area, control row and item bar, then the cover, collects the nodes in
 * GamePageParts for the constructor, and only then connects the clicks, whose handlers need the
 * page. RegisterTemplates registers Build and the tap outline by name. Vertical positions are sums
 * of the size constants and GamePage.PictureTop, and the tap conversion in GamePage relies on the
 * same geometry, so a change here can shift where taps land.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;
using Romurica.Resources;
using Romurica.UI;

namespace Romurica.Pages;

/// <summary>
/// The game page's template. Top to bottom: a bar with the hint button on the left and the camera,
/// memo and settings buttons on the right (140 units, so the picture's top edge lies where taps
/// expect it); the 720-unit picture; a row with turn left, back and turn right; the item bar.
/// </summary>
public static class GamePageLayout
{
    /// <summary>
    /// Must stay twice GamePage.GapX, and times TapRate it gives about 512 picture units (720 *
    /// 0.711 = 511.92); otherwise taps and outlines miss their place in the picture.
    /// </summary>
    public const float PictureSize = 720f;
    public const float ControlRowGap = 18f;
    public const float ControlSize = 96f;

    public static void RegisterTemplates(TemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);
        templates.Register(PrefabNames.GamePage, Build);
        templates.Register(PrefabNames.TapAreaOverlay, TapAreaOverlay.Build);
    }

    public static RectNode Build()
    {
        var root = new RectNode("GamePage");
        root.Stretch();

        var background = new ImageNode("Background") { Color = Theme.Background, RaycastTarget = false };
        background.SetParent(root);
        background.Stretch();

        var top = TopBar(root);
        var picture = PictureArea(root);
        var row = ControlRow(root);
        // Passes 140 + 720 + 18 + 96 = 974, the distance from the page's top to the lower edge of
        // the control row.
        var bar = ItemBar.Build(root, GamePage.PictureTop + PictureSize + ControlRowGap + ControlSize);

        // Last, so it lies over everything the page shows.
        var cover = new ImageNode("Cover") { Color = Color.Clear };
        cover.SetParent(root);
        cover.Stretch();
        // Inactive means interactable: GamePage.IsInteractable reads and switches just this node.
        cover.SetActive(false);

        var page = root.AddBehaviour(new GamePage(new GamePageParts
        {
            Root = root,
            Picture = picture.Area,
            PictureRaycaster = picture.Raycaster,
            ContentLayer = picture.Content,
            BackMaterial = picture.Back,
            FrontMaterial = picture.Front,
            PuzzleLayer = picture.Puzzle,
            TapArea = picture.TapArea,
            Fade = picture.Fade,
            LeftButton = row.Left,
            RightButton = row.Right,
            BackButton = row.Back,
            CameraButton = top.Camera,
            MemoButton = top.Memo,
            HintButton = top.Hint,
            SettingsButton = top.Settings,
            ItemButtons = bar.Slots,
            Cover = cover,
        }));

        picture.Area.Clicked += _ => page.OnTapped();
        row.Left.Click += _ => page.OnLeftButtonClicked();
        row.Right.Click += _ => page.OnRightButtonClicked();
        row.Back.Click += _ => page.OnBackButtonClicked();
        top.Hint.Click += _ => page.OnHintButtonClicked();
        top.Camera.Click += _ => page.OnCameraButtonClicked();
        top.Memo.Click += _ => page.OnMemoButtonClicked();
        top.Settings.Click += _ => page.OnSettingsButtonClicked();
        for (var i = 0; i < bar.Slots.Count; i++)
        {
            // A for loop has one i for all rounds; without this copy each handler would run with
            // the final value, Slots.Count, which is past the last slot.
            var index = i;
            var slot = bar.Slots[i];
            bar.SlotButtons[i].Click += _ => page.OnItemButtonClicked(index);
            bar.ZoomButtons[i].Click += _ => slot.OnZoomButtonClicked();
        }
        return root;
    }

    /// <summary>A picture of the controls, or none before the first loading stage has run.</summary>
    internal static ITexture? Icon(string path) => DependencyObject.Resources?.UiImages.GetValueOrDefault(path);

    /// <summary>Anchored to the page's top centre, its top edge <paramref name="fromTop"/> units down.</summary>
    internal static void PlaceFromTop(RectNode node, float x, float fromTop, Vector2 size)
    {
        // Anchor and pivot are both top centre and canvas y points up, so callers pass a negative
        // fromTop to go down: -140 puts the node's top edge 140 units below the page's.
        node.AnchorMin = node.AnchorMax = new Vector2(0.5f, 1f);
        node.Pivot = new Vector2(0.5f, 1f);
        node.SizeDelta = size;
        node.AnchoredPosition = new Vector2(x, fromTop);
    }

    private static (Button Hint, Button Camera, Button Memo, Button Settings) TopBar(RectNode root)
    {
        var bar = new ImageNode("TopBar") { Color = Theme.Pine, RaycastTarget = false };
        bar.SetParent(root);
        PlaceFromTop(bar, 0, 0, new Vector2(PictureSize, GamePage.PictureTop));
        var trim = new ImageNode("Trim") { Color = Theme.Gold, RaycastTarget = false };
        trim.SetParent(bar);
        // Anchored along the bar's bottom edge over its full width; the offsets 0 and 6 make a
        // strip six units high inside the bar.
        trim.AnchorMin = Vector2.Zero;
        trim.AnchorMax = new Vector2(1f, 0f);
        trim.SetOffsets(Vector2.Zero, new Vector2(0, 6));

        // Centres the buttons in the bar: (140 - 96) / 2 leaves 22 units above and below.
        var y = -(GamePage.PictureTop - ControlSize) / 2f;
        // The buttons are children of the page, not of the bar. Their x is the button's centre, so
        // 300 with a width of 96 ends 12 units inside the bar's edge at 360.
        var hint = IconButton(root, "HintButton", UiTextureNames.Hint, -300, y);
        var camera = IconButton(root, "CameraButton", UiTextureNames.Camera, 76, y);
        var memo = IconButton(root, "MemoButton", UiTextureNames.Memo, 188, y);
        var settings = IconButton(root, "SettingsButton", UiTextureNames.Settings, 300, y);
        return (hint, camera, memo, settings);
    }

    private static (Button Left, Button Right, Button Back) ControlRow(RectNode root)
    {
        // This is 878 units down: the picture ends at 860 and the gap adds 18.
        var y = -(GamePage.PictureTop + PictureSize + ControlRowGap);
        var left = IconButton(root, "LeftButton", UiTextureNames.Left, -300, y);
        var back = IconButton(root, "BackButton", UiTextureNames.Back, 0, y, width: 200);
        var right = IconButton(root, "RightButton", UiTextureNames.Right, 300, y);
        return (left, right, back);
    }

    private static Button IconButton(RectNode root, string name, string icon, float x, float fromTop, float width = ControlSize)
    {
        var parts = UiKit.IconButton(name, Icon(icon), ControlSize);
        parts.Face.SetParent(root);
        // Sets the final size: the back button becomes 200 by 96, though UiKit is given only the
        // 96.
        PlaceFromTop(parts.Face, x, fromTop, new Vector2(width, ControlSize));
        return parts.Button;
    }

    private static PictureParts PictureArea(RectNode root)
    {
        var frame = new RectNode("Picture");
        frame.SetParent(root);
        PlaceFromTop(frame, 0, -GamePage.PictureTop, new Vector2(PictureSize, PictureSize));
        var area = frame.AddBehaviour(new PressArea());
        // Shares the frame with the press area; GamePage turns it off while the model blocks
        // input, and TapAt checks it too.
        var raycaster = frame.AddBehaviour(new RayCaster2D());

        var content = new RectNode("Content");
        content.SetParent(frame);
        content.Stretch();
        // Children of the content are added from back to front: backing, two picture layers,
        // puzzle view, then tap areas.
        var backing = new ImageNode("Backing") { Color = Theme.FadeColor, RaycastTarget = false };
        backing.SetParent(content);
        backing.Stretch();
        var back = new LayeredImageNode("BackMaterial") { RaycastTarget = false };
        back.SetParent(content);
        back.Stretch();
        var front = new LayeredImageNode("FrontMaterial") { RaycastTarget = false };
        front.SetParent(content);
        front.Stretch();
        var puzzle = new RectNode("PuzzleLayer");
        puzzle.SetParent(content);
        puzzle.Stretch();
        // ClearTapAreas destroys every child of this layer, so nothing but outlines may be put in
        // it.
        var tapArea = new RectNode("TapArea");
        tapArea.SetParent(content);
        tapArea.Stretch();

        var fade = new DummyGraphic("Fade") { Color = Theme.FadeColor, RaycastTarget = false };
        // A child of the frame, not of the content, so it covers all the content layers and stays
        // still while ShakeAsync moves them.
        fade.SetParent(frame);
        fade.Stretch();
        fade.SetActive(false);
        return new PictureParts(area, raycaster, content, back, front, puzzle, tapArea, fade);
    }

    private sealed record PictureParts(
        PressArea Area,
        RayCaster2D Raycaster,
        RectNode Content,
        LayeredImageNode Back,
        LayeredImageNode Front,
        RectNode Puzzle,
        RectNode TapArea,
        GraphicNode Fade);
}
