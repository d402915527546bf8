namespace Romurica.Save;

/// <summary>Marks a property of <see cref="DataModel"/> as a stored progress flag.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ProgressFlagAttribute : Attribute
{
}
