namespace Romurica.Save;

/// <summary>Marks a property of <see cref="DataModel"/> as a stored puzzle input of <see cref="Length"/> positions.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class PuzzleInputAttribute(int length) : Attribute
{
    public int Length { get; } = length;
}
