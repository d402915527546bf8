/*
 * Shows one hint picture as locked or unlocked and runs the whole unlocking flow when tapped.
 * Build assembles the node tree; the owner then sets Hint, which calls UpdateImage to match the
 * tree to Data.UnlockHints. A tap goes through ShowAsync, which may ask a first-time question,
 * calls EarnAsync for a locked picture, saves the unlock, opens ImageDialog and refreshes the
 * button. Data.UnlockHints is the source of truth, and IsUnlocked is only a copy taken at the last
 * refresh.
 */
using System.Globalization;
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Dialogs;

/// <summary>
/// One hint picture in the hint dialog. A locked one shows a padlock; tapping it unlocks the
/// picture through a rewarded video (free when no video is to be had but the device is online)
/// and shows it enlarged.
/// </summary>
public sealed class HintImageButton : ViewBase
{
    /// <summary>
    /// HintDialog derives its cell size and container size from this value too, so changing it
    /// moves the whole grid.
    /// </summary>
    public const float Size = 170f;

    private Node unlocked = null!;
    private Node locked = null!;
    private RawImageNode image = null!;
    private TextNode number = null!;
    private HintImage hint;

    /// <summary>
    /// Assigning refreshes the view at once, which touches the nodes that Build assigns; set it
    /// only on a button made by Build.
    /// </summary>
    public HintImage Hint
    {
        get => hint;
        set
        {
            hint = value;
            UpdateImage();
        }
    }

    public bool IsUnlocked { get; private set; }

    /// <summary>The running tap routine, for whoever wants to see it end.</summary>
    public Task? Running { get; private set; }

    public static RectNode Build()
    {
        var face = UiKit.IconButton("HintImageButton", null, Size);
        var button = face.Face.AddBehaviour(new HintImageButton());
        // The button's own icon is switched off because the picture node below takes its place.
        face.Icon.SetActive(false);

        button.image = new RawImageNode("Image") { RaycastTarget = false, Color = Color.White };
        button.image.SetParent(face.Face);
        button.image.Stretch();
        // An inset of 10 on every side leaves room for the gold frame, whose bars are 10 thick.
        button.image.SetOffsets(new Vector2(10, 10), new Vector2(-10, -10));

        // Locked: a dark tile with a gold padlock. Unlocked: a gold frame round the picture.
        var lockedTile = new ImageNode("Locked") { Color = Theme.Ink.WithAlpha(0.82f), RaycastTarget = false };
        lockedTile.SetParent(face.Face);
        lockedTile.Stretch();
        lockedTile.SetOffsets(new Vector2(10, 10), new Vector2(-10, -10));
        Padlock(lockedTile);
        button.locked = lockedTile;

        var frame = new RectNode("Unlocked");
        frame.SetParent(face.Face);
        frame.Stretch();
        // Each pair gives the anchors of one edge: bottom, top, left, right. The axis where both
        // anchors agree is the bar's thickness; along the other the bar stretches with the tile.
        foreach (var (min, max) in new[]
        {
            (new Vector2(0, 0), new Vector2(1, 0)), (new Vector2(0, 1), new Vector2(1, 1)),
            (new Vector2(0, 0), new Vector2(0, 1)), (new Vector2(1, 0), new Vector2(1, 1)),
        })
        {
            var bar = new ImageNode("Edge") { Color = Theme.Gold, RaycastTarget = false, AnchorMin = min, AnchorMax = max };
            bar.SetParent(frame);
            bar.SizeDelta = new Vector2(min.X == max.X ? 10 : 0, min.Y == max.Y ? 10 : 0);
            // A bar is moved by half its thickness towards the inside. The bottom edge has y = 0
            // in both anchors, so it is 10 high and raised by 5; the top edge is lowered by 5.
            bar.AnchoredPosition = new Vector2(min.X == max.X ? (min.X == 0 ? 5 : -5) : 0, min.Y == max.Y ? (min.Y == 0 ? 5 : -5) : 0);
        }
        frame.SetActive(false);
        button.unlocked = frame;

        // The puzzle's number in the corner, so locked pictures can be told apart.
        var badge = new ImageNode("Badge") { Color = Theme.Accent, RaycastTarget = false, AnchorMin = Vector2.One, AnchorMax = Vector2.One, SizeDelta = new Vector2(52, 40), AnchoredPosition = new Vector2(-30, -24) };
        // The badge is attached after the picture, the locked tile and the frame, and stays active
        // in both states.
        badge.SetParent(face.Face);
        button.number = UiKit.Text("Number", "", 26f, Theme.OnAccent);
        button.number.Alignment = TextAlignment.MiddleCenter;
        button.number.SetParent(badge);
        button.number.Stretch();

        face.Button.Click += _ => button.OnClicked();
        return face.Face;
    }

    public void UpdateImage()
    {
        // Without Data the comparison with true gives false, so the picture counts as locked.
        IsUnlocked = Data?.UnlockHints.Contains(hint) == true;
        image.Texture = IsUnlocked
            ? Resources?.HintImages.GetValueOrDefault(hint)
            : Resources?.StateImages.GetValueOrDefault(StateImage.Empty);
        // A picture not drawn yet shows the cream of the frame rather than a white square.
        image.Color = image.Texture is null ? Theme.CreamRim : Color.White;
        // The number shown is the numeric value of the hint's enum member, so renumbering the enum
        // changes the labels.
        number.Text = ((int)hint).ToString(CultureInfo.InvariantCulture);
        unlocked.SetActive(IsUnlocked);
        locked.SetActive(!IsUnlocked);
    }

    public void OnClicked()
    {
        Running = ShowAsync();
        Routine.Forget(Running, "the hint picture");
    }

    /// <summary>
    /// Every exit, whether a refusal, a missing reward or an exception, passes through the finally
    /// block, which gives input back.
    /// </summary>
    private async Task ShowAsync()
    {
        try
        {
            Model?.ChangeInteractable(false);
            // The question about videos is asked only while no hint at all has been unlocked; a
            // single unlocked hint skips it for every picture.
            if (Data is { } data && data.UnlockHints.Count == 0 && Navigator is { } navigator)
            {
                // The question has options, and options need input.
                Model?.ChangeInteractable(true);
                var answer = await navigator.OpenMessageAsync(LocalizeResource.MovieAdInstruction, [LocalizeResource.Yes, LocalizeResource.No]);
                // Option 0 is Yes. No returns 1, and a message closed without a choice returns
                // null, so both stop here.
                if (answer != 0)
                {
                    return;
                }
            }
            // Input was opened for the question and is blocked again for the rest of the flow.
            Model?.ChangeInteractable(false);
            // A picture already unlocked skips earning and goes straight to the enlarged view.
            if (Data is { } saved && !saved.UnlockHints.Contains(hint))
            {
                // Without a reward nothing has been added or saved, so the button keeps its locked
                // look.
                if (!await EarnAsync())
                {
                    return;
                }
                saved.UnlockHints.Add(hint);
                saved.SaveUnlockHints();
                Sound?.PlaySound(AudioNames.Hint);
            }
            if (Navigator is { } opener)
            {
                // The texture travels as the dialog's parameter, and ImageDialog draws it only if
                // it is an ITexture. A hint without a texture passes null.
                await opener.OpenAsync(PrefabNames.ImageDialog, Resources?.HintImages.GetValueOrDefault(hint));
            }
            // The refresh comes after the unlock is stored, because UpdateImage reads Data to
            // choose between picture and padlock.
            UpdateImage();
        }
        finally
        {
            Model?.ChangeInteractable(true);
        }
    }

    /// <summary>Whether the picture may be unlocked: the reward of a video, or a free one when no video is to be had online.</summary>
    private static async Task<bool> EarnAsync()
    {
        // A loaded video decides alone: its result is returned as it is, with no fallback to a
        // free unlock if it ends unrewarded.
        if (Advertising is { IsMovieRewardLoaded: true } advertising)
        {
            if (Sound is { } mixer)
            {
                // The music is muted directly for the length of the video; UpdateMutes is called
                // afterwards, with or without a reward.
                mixer.MusicSource.IsMuted = true;
            }
            var rewarded = await advertising.ShowMovieAsync(true);
            Sound?.UpdateMutes();
            return rewarded;
        }
        // With no platform registered the device counts as online, so this branch also grants the
        // free unlock then.
        if (Device.IsInternetReachable)
        {
            // Awaiting a null task would throw, so a completed task stands in when there is no
            // Navigator.
            await (Navigator?.OpenMessageAsync(LocalizeResource.MovieNotFound) ?? Task.FromResult<int?>(null));
            await Delay.GameAsync(300);
            return true;
        }
        await (Navigator?.OpenMessageAsync(LocalizeResource.CanNotPlayMovieOffline) ?? Task.FromResult<int?>(null));
        return false;
    }

    /// <summary>
    /// The parts overlap so that they read as one shape. The body spans y from -39 to 11, the sides
    /// from 7 to 41 and the top bar from 36 to 46. The sides reach x = -27 and 27, exactly the
    /// width of the top bar.
    /// </summary>
    private static void Padlock(RectNode tile)
    {
        var body = new ImageNode("LockBody") { Color = Theme.Gold, RaycastTarget = false, SizeDelta = new Vector2(64, 50), AnchoredPosition = new Vector2(0, -14) };
        body.SetParent(tile);
        var hole = new ImageNode("Keyhole") { Color = Theme.Ink, RaycastTarget = false, SizeDelta = new Vector2(10, 20), AnchoredPosition = new Vector2(0, -2) };
        hole.SetParent(body);
        foreach (var x in new[] { -22f, 22f })
        {
            var side = new ImageNode("Shackle") { Color = Theme.Gold, RaycastTarget = false, SizeDelta = new Vector2(10, 34), AnchoredPosition = new Vector2(x, 24) };
            side.SetParent(tile);
        }
        var top = new ImageNode("ShackleTop") { Color = Theme.Gold, RaycastTarget = false, SizeDelta = new Vector2(54, 10), AnchoredPosition = new Vector2(0, 41) };
        top.SetParent(tile);
    }
}
