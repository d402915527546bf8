namespace Romurica.Tests.Walkthrough;

/// <summary>
/// One player action of the route and what must hold after it: the state ("Spot01/North" in a
/// room), the carried items in bar order with the selection ("M,Plug (sel Plug)"), the picture
/// layers and the message hint; optionally flags that must now be set and the message shown.
/// </summary>
internal sealed record RouteStep(int Row, string Action, string Result, string Items, string Layers, string Hint)
{
    public string Flags { get; init; } = "";

    public string Message { get; init; } = "";

    public override string ToString() => $"row {Row}: {Action}";
}
