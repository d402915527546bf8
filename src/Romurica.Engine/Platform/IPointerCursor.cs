namespace Romurica.Engine.Platform;

/// <summary>The system pointer of the window, where the host has one.</summary>
public interface IPointerCursor
{
    PointerShape Shape { get; set; }
}
