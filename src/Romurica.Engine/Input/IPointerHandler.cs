namespace Romurica.Engine.Input;

/// <summary>A behaviour that takes presses aimed at its node or anything below it.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerData pointer);

    void OnPointerUp(PointerData pointer);

    /// <summary>The press was released over the same handler it started on.</summary>
    void OnPointerClick(PointerData pointer);
}
