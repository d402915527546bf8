using Romurica.Model;

namespace Romurica.UI;

/// <summary>Pages, dialogs and the loading indicator. The main view is the implementation.</summary>
public interface INavigator
{
    NavigatableBase? Current { get; }

    bool IsLoading { get; set; }

    TransitionViewBase? Transition { get; }

    /// <summary>Replaces the current page; returns at once and runs the change in the background.</summary>
    void NavigateTo(string prefabPath, object? parameter = null, bool fade = false, bool showInterstitial = true);

    /// <summary>Opens a dialog and completes with the option it closed with, or null.</summary>
    Task<int?> OpenAsync(string prefab, object? parameter = null);

    /// <summary>Opens the message dialog with the text of <paramref name="message"/> in the current language.</summary>
    Task<int?> OpenMessageAsync(LocalizeResource message, LocalizeResource[]? optionLabels = null, string? subMessage = null);

    Task<int?> OpenMessageAsync(string message, LocalizeResource[]? optionLabels = null, string? subMessage = null);
}
