namespace Romurica.Model;

/// <summary>A full-screen animation a state may ask for while it is shown.</summary>
public enum AnimationType
{
    None = 0,
    Sleep = 1,
    Ending = 2,
}
