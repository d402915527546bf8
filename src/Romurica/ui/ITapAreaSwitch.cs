namespace Romurica.UI;

/// <summary>A page that draws the tap-area outlines and switches them itself, so the switch takes effect at once.</summary>
public interface ITapAreaSwitch
{
    void ToggleTapAreas();
}
