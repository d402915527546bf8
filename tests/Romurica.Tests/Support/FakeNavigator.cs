/*
 * Replaces the navigator in tests with one that opens nothing. Awaited calls finish at once with a
 * null result, so game code that waits for a message goes on without the test having to close it.
 * The two OpenMessageAsync overloads write to separate lists, so the order between keyed and
 * plain-text messages is lost, and OpenAsync leaves no record.
 */
using Romurica.Model;
using Romurica.UI;

namespace Romurica.Tests.Support;

/// <summary>Closes every message at once with no option, and records what was asked for.</summary>
public sealed class FakeNavigator(Func<int> now) : INavigator
{
    public List<LocalizeResource> Messages { get; } = [];

    /// <summary>
    /// Time is read from the now delegate at the moment of the call; in TestWorld that is game time
    /// in milliseconds.
    /// </summary>
    public List<(int Time, string Path, object? Parameter, bool Fade, bool ShowInterstitial)> Navigations { get; } = [];

    public FakeFade Fade { get; } = new();

    public NavigatableBase? Current => null;

    public bool IsLoading { get; set; }

    public TransitionViewBase? Transition => Fade;

    public void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true) =>
        Navigations.Add((now(), prefabPath, parameter, fade, showInterstitial));

    public Task<int?> OpenAsync(string prefab, object? parameter = null) => Task.FromResult<int?>(null);

    public Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
    {
        Messages.Add(message);
        return Task.FromResult<int?>(null);
    }

    public Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null)
    {
        TextMessages.Add(message);
        return Task.FromResult<int?>(null);
    }

    /// <summary>Messages opened with a text of their own rather than a text key.</summary>
    public List<string> TextMessages { get; } = [];

    /// <summary>
    /// Shows and hides without waiting. Color and Duration keep the last value applied and stay
    /// null until one is.
    /// </summary>
    public sealed class FakeFade : TransitionViewBase
    {
        public string? Color { get; private set; }

        public float? Duration { get; private set; }

        public override Task ShowAsync(CancellationToken ct) => Task.CompletedTask;

        public override Task HideAsync(CancellationToken ct) => Task.CompletedTask;

        public override void HideImmediately()
        {
        }

        protected internal override void ApplyColor(string htmlColorString) => Color = htmlColorString;

        protected internal override void ApplyDuration(float duration) => Duration = duration;
    }
}
