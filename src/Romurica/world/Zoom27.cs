/*
 * Declares no tap areas or targets, leaving those to CloseUpBase.
 */
using Romurica.Model;

namespace Romurica.World;

/// <summary>The menu board.</summary>
public sealed class Zoom27 : CloseUpBase
{
    public override State State => State.Zoom27;

    public override StateImage GetBaseImage() => StateImage.Zoom27;
}
