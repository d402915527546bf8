namespace Romurica.Engine.Input;

/// <summary>Marks a rectangle node as a place presses can hit, even though it draws nothing.</summary>
public interface IHitArea
{
}
