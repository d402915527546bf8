using Romurica.Core;
using Romurica.Save;
using Romurica.Services;

namespace Romurica.Model;

/// <summary>
/// A screen of the world: a room, a close-up or a puzzle. The constructor fills the directions and
/// the tap areas once; targets and picture layers are answered from the progress on every call.
/// </summary>
public abstract class StateBase
{
    private readonly OrderedSet<Direction> directions = [];
    private readonly Dictionary<DirectionalState, TapArea> tapAreas = [];

    public Direction Direction { get; set; }

    public abstract State State { get; }

    /// <summary>Every target this state can ever offer, with its rectangle.</summary>
    public IReadOnlyDictionary<DirectionalState, TapArea> TapAreas => tapAreas;

    /// <summary>The directions this state can face; empty for close-ups and puzzles.</summary>
    public IReadOnlyList<Direction> Directions => directions;

    protected static DataModel Data => DependencyObject.Data ?? throw new InvalidOperationException("DataModel is not registered");

    protected static GameModel Model => DependencyObject.Model ?? throw new InvalidOperationException("GameModel is not registered");

    protected static SoundMixer? Sound => DependencyObject.Sound;

    protected static Item SelectedItem => Model.SelectedItem;

    /// <summary>Called each time the state is shown, before its pictures are drawn.</summary>
    public virtual void Initialize()
    {
    }

    public virtual StateImage GetBaseImage() => throw new ArgumentException("Direction not found");

    /// <summary>Picture layers in drawing order: the base picture, then overlays.</summary>
    public virtual OrderedSet<StateImage> GetImages() => [GetBaseImage()];

    /// <summary>The targets a tap can reach now, in hit-test order.</summary>
    public virtual IReadOnlyList<DirectionalState> GetTransitableStates() => [];

    /// <summary>The first current target whose rectangle contains the point, or no target.</summary>
    public DirectionalState GetNextState(int x, int y)
    {
        foreach (var target in GetTransitableStates())
        {
            if (tapAreas.TryGetValue(target, out var area) && area.Contain(x, y))
            {
                return target;
            }
        }

        return DirectionalState.None;
    }

    public virtual AnimationType GetAnimation() => AnimationType.None;

    public void TurnLeft()
    {
        Direction = (Direction)(((int)Direction + 2) % 4 + 1);
        Data.CurrentDirection = Direction;
    }

    public void TurnRight()
    {
        Direction = (Direction)((int)Direction % 4 + 1);
        Data.CurrentDirection = Direction;
    }

    public bool IsLeftMovable() => directions.Contains(Direction.Left());

    public bool IsRightMovable() => directions.Contains(Direction.Right());

    /// <summary>Rectangles of the current targets, for the tap-area outlines.</summary>
    public IEnumerable<TapArea> GetTapAreas()
    {
        foreach (var target in GetTransitableStates())
        {
            if (tapAreas.TryGetValue(target, out var area))
            {
                yield return area;
            }
        }
    }

    /// <summary>Rooms call this once: the four compass directions, facing the first.</summary>
    protected void AddDirections(params Direction[] values)
    {
        foreach (var value in values)
        {
            directions.Add(value);
        }

        Direction = directions[0];
    }

    protected void AddTapArea(DirectionalState target, TapArea area) => tapAreas.Add(target, area);

    /// <summary>A close-up's or puzzle's own target, which has no direction.</summary>
    protected void AddTapArea(State target, int x, int y, int width, int height, int index = 0) =>
        tapAreas.Add(new DirectionalState(Direction.None, target, index), new TapArea(x, y, width, height));

    protected static void PlaySound(string audioName) => Sound?.PlaySound(audioName);

    protected static void AddIf(OrderedSet<StateImage> images, bool condition, StateImage image)
    {
        if (condition)
        {
            images.Add(image);
        }
    }

    /// <summary>An overlay group: adds the picture of the first choice whose condition holds, if any.</summary>
    protected static void AddFirst(OrderedSet<StateImage> images, params (bool When, StateImage Image)[] choices)
    {
        foreach (var (when, image) in choices)
        {
            if (when)
            {
                images.Add(image);
                return;
            }
        }
    }
}
