using Romurica.Core;
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Tests.Transitions;

/// <summary>
/// Keeps every message open until the test closes it, so a rule can be seen waiting for the
/// player. Records each message with the game time it opened at.
/// </summary>
internal sealed class HoldingNavigator(Func<int> now) : INavigator
{
    private readonly Queue<TaskCompletionSource<int?>> open = new();

    public List<(int Time, LocalizeResource Message)> Opened { get; } = [];

    /// <summary>When set, opening this message fails instead of showing it.</summary>
    public LocalizeResource? Failing { get; set; }

    public int OpenCount => open.Count;

    public NavigatableBase? Current => null;

    public bool IsLoading { get; set; }

    public TransitionViewBase? Transition => null;

    /// <summary>Puts this double in place of the registered navigator.</summary>
    public HoldingNavigator Install()
    {
        DependencyContainer.Instance.Register<INavigator>(this);
        DependencyObject.ClearCache();
        return this;
    }

    public void CloseOldest() => open.Dequeue().SetResult(null);

    public void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true)
    {
    }

    public Task<int?> OpenAsync(string prefab, object? parameter = null) => Task.FromResult<int?>(null);

    public Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
    {
        Opened.Add((now(), message));
        if (message == Failing)
        {
            return Task.FromException<int?>(new InvalidOperationException("The message dialog failed to open"));
        }

        var closed = new TaskCompletionSource<int?>();
        open.Enqueue(closed);
        return closed.Task;
    }

    public Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null) =>
        Task.FromResult<int?>(null);
}
