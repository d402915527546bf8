namespace Romurica.UI;

/// <summary>A dialog that plays its own sound when it closes, so the navigator plays no close sound for it.</summary>
public interface ISupressCloseSoundDialog
{
}
