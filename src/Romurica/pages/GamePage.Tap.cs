using System.Numerics;
using Romurica.Core;
using Romurica.Engine.Scheduling;
using Romurica.Model;

namespace Romurica.Pages;

public sealed partial class GamePage
{
    /// <summary>Where the last tap landed in picture space, for checking tap areas by hand.</summary>
    internal (int X, int Y)? LastTapPoint { get; private set; }

    /// <summary>The picture area was tapped: hands the target under the pointer to the game model.</summary>
    public void OnTapped() => Routine.Forget(TapAsync(), "a tap on the picture");

    /// <summary>
    /// A point of the page (canvas units from its centre, y up) in picture space (0 … 512 from the
    /// picture's top-left corner, y down), for a viewport <paramref name="viewportHeight"/> tall.
    /// Products in 32-bit floats, halves rounded away from zero.
    /// </summary>
    public static (int X, int Y) ToPicturePoint(Vector2 local, float viewportHeight)
    {
        float fx = (local.X + GapX) * TapRate;
        float fy = ((viewportHeight * 0.5f) - PictureTop - local.Y) * TapRate;
        return ((int)MathF.Round(fx, MidpointRounding.AwayFromZero), (int)MathF.Round(fy, MidpointRounding.AwayFromZero));
    }

    /// <summary>A screen point (pixels, origin lower left) in picture space.</summary>
    public (int X, int Y) ScreenToPicture(Vector2 screenPoint)
    {
        var local = root.ScreenToLocal(screenPoint) ?? Vector2.Zero;
        return ToPicturePoint(local, ViewportHeight());
    }

    /// <summary>Whether a tap at <paramref name="screenPoint"/> on the picture would lead anywhere (the pointer's hand).</summary>
    internal bool HasTapTargetAt(Vector2 screenPoint)
    {
        var (x, y) = ScreenToPicture(screenPoint);
        return Model?.CurrentState is { } state && state.GetNextState(x, y) != DirectionalState.None;
    }

    private float ViewportHeight() =>
        viewport is not null && scaler is not null
            ? scaler.ReferenceResolution.Y + viewport.OffsetMax.Y - viewport.OffsetMin.Y
            : root.Rect.Height;

    /// <summary>A tap on picture point (<paramref name="x"/>, <paramref name="y"/>), as the keyboard's Enter on a tap area makes.</summary>
    internal void TapAt(int x, int y)
    {
        if (IsInteractable && pictureRaycaster.Enabled)
        {
            Routine.Forget(TapAsync((x, y)), "a key tap on the picture");
        }
    }

    private Task TapAsync() => TapAsync(ScreenToPicture(inputPosition?.PointerPosition ?? Vector2.Zero));

    private async Task TapAsync((int X, int Y) point)
    {
        var model = RequireModel();
        IsInteractable = false;
        var (x, y) = point;
        LastTapPoint = (x, y);
        var state = model.CurrentState;
        var target = state.GetNextState(x, y);
        Core.Logger.LogFormat("Tap at ({0}, {1}) on {2}: {3}.", x, y, state.State, target == DirectionalState.None ? "nothing" : target.State);
        IsInteractable = true;
        if (target == DirectionalState.None)
        {
            Sound?.PlaySound(AudioNames.Whiff);
            return;
        }
        await model.GetTransitionAsync(target);
        if (target.State == state.State)
        {
            // An action inside the same view publishes no state change.
            UpdateImage(false);
            UpdateItems();
        }
    }
}
