using R3;
using Romurica.Core;
using Romurica.Engine.Diagnostics;
using Romurica.Engine.Graphics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Nodes;
using Romurica.Engine.Scheduling;
using Romurica.Model;

namespace Romurica.UI;

public sealed partial class MainView
{
    private const int MaxFetchWaitFrames = 30;

    // A page made in this frame starts in the next, and its first draw is known in the one after.
    private const int FramesToFirstDraw = 2;

    /// <summary>
    /// Changes the page once the change under way, if any, has ended. Two changes at once each took the same old
    /// page away and each left a new one behind, the older drawn over the current one and taking its presses.
    /// A second request for the page already on its way (a double click) is dropped.
    /// </summary>
    public void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true)
    {
        if (pendingPageChanges > 0 && lastRequestedPage == prefabPath)
        {
            Logger.LogFormat("Page {0} is on its way already; the second request is dropped.", prefabPath);
            return;
        }
        lastRequestedPage = prefabPath;
        pendingPageChanges++;
        ApplyInteractable();
        pageChanges = ChangePageAfterAsync(pageChanges, prefabPath, parameter, fade, showInterstitial);
        Routine.Forget(pageChanges, $"page change to {prefabPath}");
    }

    public async Task<int?> OpenAsync(string prefab, object? parameter = null)
    {
        var node = Instantiate(prefab);
        if (node is null)
        {
            return null;
        }
        var dialog = node.GetBehaviourInChildren<DialogBase>();
        if (dialog is null)
        {
            Logger.LogErrorFormat("The view template {0} has no dialog on it; it is not opened.", prefab);
            Node.DestroyNow(node);
            return null;
        }
        var close = new Subject<int?>();
        dialog.Close = close;
        dialog.Parameter = parameter;
        Logger.LogFormat("Dialog {0} is open.", prefab);
        var result = new TaskCompletionSource<int?>();
        var subscription = new SingleAssignmentDisposable();
        subscription.Disposable = close.Subscribe(value =>
        {
            if (result.Task.IsCompleted)
            {
                return;
            }
            subscription.Dispose();
            Node.Destroy(node);
            Logger.LogFormat("Dialog {0} closed with {1}.", prefab, value?.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none");
            result.TrySetResult(value);
            if (dialog is not ISupressCloseSoundDialog)
            {
                Sound?.PlaySound(AudioNames.Close);
            }
        });
        return await result.Task;
    }

    public Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        OpenAsync(PrefabNames.MessageDialog, new MessageRequest(message, optionLabels, subMessage));

    public Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        OpenAsync(PrefabNames.MessageDialog, new MessageRequest(message, optionLabels, subMessage));

    private async Task ChangePageAfterAsync(Task previous, string path, object? parameter, bool fade, bool showInterstitial)
    {
        try
        {
            // A failed change was reported where it failed; this one goes ahead all the same.
            await Task.WhenAny(previous);
            await ChangePageAsync(path, parameter, fade, showInterstitial);
        }
        finally
        {
            pendingPageChanges--;
            ApplyInteractable();
        }
    }

    private async Task ChangePageAsync(string path, object? parameter, bool fade, bool showInterstitial)
    {
        if (viewport.Children.Count <= 1)
        {
            await ShowPageAsync(path, parameter, fade, null, picturesAwaited: false);
            return;
        }
        var old = viewport.Children[1];
        await Frames.NextAsync();
        OnInteractableChanged(false);
        var picturesNamed = fade && PrefetchPicturesOf(path);
        if (fade)
        {
            await transition.HideAsync(CancellationToken.None);
        }
        Node.DestroyNow(old);
        if (showInterstitial && Advertising is { } advertising)
        {
            _ = await advertising.ShowInterstitialAsync();
            await Frames.NextAsync();
        }
        await ShowPageAsync(path, parameter, fade, old, picturesNamed);
    }

    private async Task ShowPageAsync(string path, object? parameter, bool fade, Node? old, bool picturesAwaited)
    {
        OnInteractableChanged(false);
        try
        {
            if (fade)
            {
                transition.HideImmediately();
            }
            var node = Instantiate(path);
            if (node is null)
            {
                // Nothing new to show: there is no current page until a change succeeds.
                Current = null;
            }
            else
            {
                // The page stays the viewport's second child, under any dialog still open.
                node.SiblingIndex = 1;
                var page = node.GetBehaviourInChildren<NavigatableBase>();
                if (page is null)
                {
                    Logger.LogErrorFormat("The view template {0} has no page on it.", path);
                }
                else
                {
                    page.Parameter = parameter;
                }
                Current = page;
            }
            if (old is { IsDestroyed: false })
            {
                Node.DestroyNow(old);
            }
            if (fade)
            {
                if (picturesAwaited)
                {
                    await PicturesFetchedAsync();
                }
                StartupTrace.Mark($"{path} made; its fade-in begins");
                await transition.ShowAsync(CancellationToken.None);
            }
            // A bug report (or a test driving the window) reads where the player is from here.
            if (Current is not null)
            {
                Logger.LogFormat("Page {0} is shown.", path);
            }
        }
        finally
        {
            OnInteractableChanged(true);
            StartupTrace.Finish($"{path} answers presses");
        }
    }

    /// <summary>
    /// The game page's pictures that were let go while unseen are read again while the page before it fades out,
    /// so its fade-in is not held up reading them.
    /// </summary>
    private static bool PrefetchPicturesOf(string path)
    {
        if (path != PrefabNames.GamePage || Model?.CurrentState is not { } state || Resources is not { } resources
            || DependencyContainer.Instance.Resolve<ITexturePrefetch>() is not { } prefetch)
        {
            return false;
        }
        prefetch.Prefetch(resources.PicturesOf(state));
        return true;
    }

    /// <summary>
    /// Behind the closed fade, lets the new page be drawn (or wait for its pictures: its controls' too) and waits,
    /// half a second at most, until nothing is being read for it any more.
    /// </summary>
    private static async Task PicturesFetchedAsync()
    {
        if (DependencyContainer.Instance.Resolve<ITexturePrefetch>() is not { } prefetch || Resources is not { } resources)
        {
            return;
        }
        resources.PageWaitsForPictures = true;
        try
        {
            for (var frame = 0; frame < MaxFetchWaitFrames && (frame < FramesToFirstDraw || prefetch.IsFetching); frame++)
            {
                await Frames.NextAsync();
            }
        }
        finally
        {
            resources.PageWaitsForPictures = false;
        }
    }

    /// <summary>
    /// Input is taken only while nobody holds it and no page change waits. A change starts a frame after it is
    /// asked for, and the handler that asked (the menu's Back to Title) gives input back as it returns: the old
    /// page took presses in between, and a check for "nothing running" saw a screen at rest with a change queued.
    /// </summary>
    private void ApplyInteractable()
    {
        var enabled = interactableWanted && pendingPageChanges == 0;
        gameRaycaster.Enabled = enabled;
        uiCanvas.Interactable = enabled;
    }

    /// <summary>A new instance of the template at <paramref name="path"/> as the viewport's last child; null (logged) when there is none.</summary>
    private Node? Instantiate(string path)
    {
        var template = Resources?.Prefabs.GetValueOrDefault(path) ?? EngineRuntime.Current?.Templates.Find(path);
        if (template is null)
        {
            Logger.LogErrorFormat("No view template at {0}; nothing is opened.", path);
            return null;
        }
        return Templates.Instantiate(template, viewport);
    }
}
