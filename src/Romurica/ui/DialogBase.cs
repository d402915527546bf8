using R3;

namespace Romurica.UI;

/// <summary>
/// A dialog. The navigator hands it a fresh <see cref="Close"/> stream before its first frame; the
/// dialog closes by publishing the index of the chosen option, or null, on it once.
/// </summary>
public abstract class DialogBase : NavigatableBase
{
    public Subject<int?> Close { get; set; } = new();
}
