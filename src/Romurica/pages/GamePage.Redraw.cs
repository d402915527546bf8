/*
 * Redraws the game page when the state changes, a tap acts within one view or the page starts.
 * UpdateImage starts TransitionImageAsync without waiting; that covers the page against input,
 * lets RedrawAsync swap pictures, puzzle view and tap targets, then uncovers it and may show the
 * start message. The swap happens while the fade is opaque, if there is one. The count of fading
 * redraws is shared with OnInteractableChanged, which leaves the cover on while it is above zero.
 */
using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;

namespace Romurica.Pages;

public sealed partial class GamePage
{
    private const byte FadeShade = 16;
    /// <summary>
    /// Fading out draws alpha 0, 32 … 224 and then sets 255; fading in draws 255, 223 … 31 and then
    /// sets 0. That gives eight frames each way, within a byte's range.
    /// </summary>
    private const int FadeStep = 32;
    private const int StartMessageDelay = 1000;

    public void UpdateImage(bool fade = true) => Routine.Forget(TransitionImageAsync(fade), "redrawing the game page");

    /// <summary>Redraws the whole page for the current state, through eight frames out and eight in when fading.</summary>
    public async Task TransitionImageAsync(bool fade)
    {
        var model = RequireModel();
        model.ChangeAnimation(AnimationType.None);
        IsInteractable = false;
        PrefetchPictures(model.CurrentState);
        if (fade)
        {
            // A count, not a flag, because redraws are not awaited and two may fade at once.
            fadingRedraws++;
        }
        StateBase state;
        try
        {
            state = await RedrawAsync(model, fade);
        }
        finally
        {
            // Given back even when the redraw throws; otherwise OnInteractableChanged would go on
            // ignoring every unblock.
            if (fade)
            {
                fadingRedraws--;
            }
        }
        // A model that is still locked keeps the cover on after the redraw.
        IsInteractable = !model.IsLocked;
        model.ChangeAnimation(state.GetAnimation());
        Core.Logger.LogFormat("Game page shows {0} facing {1}.", state.State, state.Direction);
        await ShowStartMessageAsync();
    }

    private async Task<StateBase> RedrawAsync(GameModel model, bool fade)
    {
        if (fade)
        {
            this.fade.SetActive(true);
            for (var alpha = 0; alpha < 256; alpha += FadeStep)
            {
                SetFadeAlpha(alpha);
                await Frames.NextAsync();
            }
            SetFadeAlpha(255);
        }

        // Read only after the fade out, so a state that changed during those frames is the one
        // drawn. Initialize must run before GetImages.
        var state = model.CurrentState;
        state.Initialize();
        SetImages(state.GetImages());
        // The layer holds at most one puzzle view, and ShownPuzzle looks at the first child, so
        // the old one goes before the new one is added.
        if (puzzleLayer.Children.Count > 0)
        {
            Node.DestroyNow(puzzleLayer.Children[0]);
        }
        var isPuzzle = state is PuzzleBase;
        cameraButton.Interactable = !isPuzzle;
        if (isPuzzle && Resources?.Puzzles[state.State] is { } puzzleView)
        {
            Templates.Instantiate(puzzleView, puzzleLayer);
        }
        if (showTapAreas)
        {
            UpdateTapAreas();
        }
        UpdateKeyTargets(state);

        if (fade)
        {
            for (var alpha = 255; alpha > 0; alpha -= FadeStep)
            {
                SetFadeAlpha(alpha);
                await Frames.NextAsync();
            }
            SetFadeAlpha(0);
            this.fade.SetActive(false);
        }

        // A state without directions, such as a close-up, disables both turn buttons.
        leftButton.Interactable = state.IsLeftMovable();
        rightButton.Interactable = state.IsRightMovable();
        backButton.Interactable = model.IsBackMovable;
        UpdateItems();
        return state;
    }

    /// <summary>Pictures let go while unseen are read again during the fade out, not when the new view is drawn.</summary>
    private static void PrefetchPictures(StateBase state)
    {
        if (DependencyContainer.Instance.Resolve<ITexturePrefetch>() is { } prefetch && Resources is { } resources)
        {
            prefetch.Prefetch(resources.PicturesOf(state));
        }
    }

    /// <summary>Draws exactly these layers, base picture first.</summary>
    public void SetImages(IEnumerable<StateImage> images)
    {
        var textures = Resources?.StateImages ?? [];
        PictureLayers.Apply(backMaterial, frontMaterial, images, textures);
    }

    /// <summary>One outline per tap area of the current state, placed from the picture's top-left corner.</summary>
    public void UpdateTapAreas()
    {
        ClearTapAreas();
        if (Resources?.Prefabs.GetValueOrDefault(PrefabNames.TapAreaOverlay) is not { } outline)
        {
            return;
        }
        foreach (var area in RequireModel().CurrentState.GetTapAreas())
        {
            if (Templates.Instantiate(outline, tapArea) is not RectNode node)
            {
                continue;
            }
            node.Scale = Vector2.One;
            // Dividing by TapRate turns picture units into canvas units: x 256 becomes about 360,
            // half the picture's width. The y is negated because the canvas counts upwards.
            node.AnchoredPosition = new Vector2(area.X / TapRate, -area.Y / TapRate);
            node.SizeDelta = new Vector2(area.Width / TapRate, area.Height / TapRate);
        }
    }

    private void ClearTapAreas()
    {
        // Loops over a copy, since destroying a child changes the list.
        foreach (var child in tapArea.Children.ToList())
        {
            Node.DestroyNow(child);
        }
    }

    private void SetFadeAlpha(int alpha) => fade.Color = Color.FromBytes(FadeShade, FadeShade, FadeShade, (byte)alpha);

    // Once per new game, one second after the first picture. A second redraw within that second
    // must not queue a second message.
    private async Task ShowStartMessageAsync()
    {
        if (Data is not { ConfirmStartMessage: false } data || startMessagePending)
        {
            return;
        }
        startMessagePending = true;
        try
        {
            await Delay.GameAsync(StartMessageDelay);
            if (IsDestroyed)
            {
                // The player left the page within that second; the next game page shows it.
                return;
            }
            if (Navigator is { } navigator)
            {
                await navigator.OpenMessageAsync(LocalizeResource.StartGame);
            }
            // Set only after the awaited message call, so if that throws, a later redraw tries
            // again.
            data.ConfirmStartMessage = true;
        }
        finally
        {
            startMessagePending = false;
        }
    }
}
