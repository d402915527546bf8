namespace Romurica.Engine.Platform;

/// <summary>What the pointer looks like: a hand over anything that answers a press, the arrow elsewhere.</summary>
public enum PointerShape
{
    Arrow,
    Hand,
}
