/*
 * Maps two rows of three tap areas to Zoom29 through Zoom34, left to right and top row first, with
 * no conditions and no overlays that depend on progress.
 */
using Romurica.Model;

namespace Romurica.World;

/// <summary>The chest of six drawers.</summary>
public sealed class Zoom28 : CloseUpBase
{
    public Zoom28()
    {
        AddTapArea(State.Zoom29, 6, 130, 144, 165);
        AddTapArea(State.Zoom30, 180, 132, 148, 163);
        AddTapArea(State.Zoom31, 355, 131, 148, 162);
        AddTapArea(State.Zoom32, 0, 308, 157, 166);
        AddTapArea(State.Zoom33, 179, 309, 152, 166);
        AddTapArea(State.Zoom34, 361, 308, 141, 165);
    }

    public override State State => State.Zoom28;

    public override StateImage GetBaseImage() => StateImage.Zoom28;
}
