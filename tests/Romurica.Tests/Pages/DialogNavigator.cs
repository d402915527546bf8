/*
 * Records navigation and dialog requests in lists instead of showing anything. Each open call adds
 * an Opened entry and returns the task of its Result, so the code that asked stays waiting until
 * CloseAll or a test completes that source. Open is worked out from those tasks, so there is no
 * separate flag to keep in step.
 */
using Romurica.Model;
using Romurica.Tests.Support;
using Romurica.UI;

namespace Romurica.Tests.Pages;

/// <summary>
/// Stands in for the dialogs: records every dialog and message asked for, with the game time, and
/// keeps each open until the test closes it.
/// </summary>
internal sealed class DialogNavigator(Func<int> now) : INavigator
{
    public List<Opened> Dialogs { get; } = [];

    public List<(int Time, string Path, bool Fade)> Navigations { get; } = [];

    public FakeNavigator.FakeFade Fade { get; } = new();

    public NavigatableBase? Current => null;

    public bool IsLoading { get; set; }

    public TransitionViewBase? Transition => Fade;

    public IEnumerable<Opened> Open => Dialogs.Where(dialog => !dialog.Result.Task.IsCompleted);

    public void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true) =>
        Navigations.Add((now(), prefabPath, fade));

    public Task<int?> OpenAsync(string prefab, object? parameter = null)
    {
        var dialog = new Opened(now(), prefab, parameter, null);
        Dialogs.Add(dialog);
        return dialog.Result.Task;
    }

    public Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
    {
        var dialog = new Opened(now(), "Prefabs/Dialogs/MessageDialog", null, message);
        Dialogs.Add(dialog);
        return dialog.Result.Task;
    }

    /// <summary>
    /// The text goes into Parameter and Message stays null, so a test that collects Message values
    /// does not see it.
    /// </summary>
    public Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        OpenAsync("Prefabs/Dialogs/MessageDialog", message);

    /// <summary>Closes every dialog still open, newest first.</summary>
    public void CloseAll()
    {
        // The list is complete before a result is set, because completing a task can run the
        // waiting code at once and that code may open another dialog.
        foreach (var dialog in Open.Reverse().ToList())
        {
            dialog.Result.TrySetResult(null);
        }
    }

    public sealed record Opened(int Time, string Path, object? Parameter, LocalizeResource? Message)
    {
        public TaskCompletionSource<int?> Result { get; } = new();
    }
}
