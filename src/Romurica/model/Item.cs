namespace Romurica.Model;

/// <summary>Inventory items; <see cref="None"/> is an empty slot.</summary>
public enum Item
{
    None = 0,
    Cracker = 1,
    M = 2,
    C = 3,
    Plug = 4,
    Moon = 5,
    Star = 6,
}
