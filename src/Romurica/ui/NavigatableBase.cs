namespace Romurica.UI;

/// <summary>A page or dialog; the navigator hands it its parameter before its first frame.</summary>
public abstract class NavigatableBase : ViewBase
{
    public virtual object? Parameter { get; set; }
}
