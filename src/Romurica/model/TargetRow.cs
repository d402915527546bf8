namespace Romurica.Model;

/// <summary>One target a state can offer: where a tap reaches it and when it is offered.</summary>
public sealed record TargetRow(DirectionalState Target, TapArea Area, Func<bool> When);
