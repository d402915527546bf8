namespace Romurica.UI;

/// <summary>The screen cover used around page changes. "Hide" covers the screen, "show" uncovers it.</summary>
public abstract class TransitionViewBase : ViewBase
{
    public abstract Task ShowAsync(CancellationToken ct);

    public abstract Task HideAsync(CancellationToken ct);

    public abstract void HideImmediately();

    /// <summary>Only a colour fade has a colour; other covers ignore it.</summary>
    protected internal virtual void ApplyColor(string htmlColorString)
    {
    }

    /// <summary>Only a colour fade has a duration; other covers ignore it.</summary>
    protected internal virtual void ApplyDuration(float duration)
    {
    }
}
