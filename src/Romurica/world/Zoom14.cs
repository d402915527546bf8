using Romurica.Model;

namespace Romurica.World;

/// <summary>The low table seen from above, with its four plates.</summary>
public sealed class Zoom14 : CloseUpBase
{
    public Zoom14()
    {
        // The four areas run left to right without overlapping: this one ends at x 136 and the
        // next starts at 151.
        AddTapArea(State.Zoom15, 21, 193, 115, 103);
        AddTapArea(State.Zoom16, 151, 207, 103, 81);
        AddTapArea(State.Zoom17, 270, 198, 110, 94);
        AddTapArea(State.Zoom18, 390, 198, 112, 93);
    }

    public override State State => State.Zoom14;

    public override StateImage GetBaseImage() => StateImage.Zoom14;
}
