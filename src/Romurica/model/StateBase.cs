using Romurica.Core;
using Romurica.Save;
using Romurica.Services;

namespace Romurica.Model;

/// <summary>
/// A screen of the world: a room, a close-up or a puzzle. The constructor fills the directions and
/// declares each target once, as a row: its rectangle and when it is offered. Targets and picture
/// layers are answered from the progress on every call.
/// </summary>
public abstract class StateBase
{
    private readonly OrderedSet<Direction> directions = [];
    private static readonly Func<bool> always = () => true;

    private readonly Dictionary<DirectionalState, TapArea> tapAreas = [];
    private readonly List<TargetRow> rows = [];

    public Direction Direction { get; set; }

    public abstract State State { get; }

    /// <summary>Every target this state can ever offer, with its rectangle.</summary>
    public IReadOnlyDictionary<DirectionalState, TapArea> TapAreas => tapAreas;

    /// <summary>Every target row in hit-test order, as the constructor declared them.</summary>
    public IReadOnlyList<TargetRow> TargetRows => rows;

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

    /// <summary>The targets a tap can reach now, in hit-test order: the rows facing the current direction whose condition holds.</summary>
    public virtual IReadOnlyList<DirectionalState> GetTransitableStates()
    {
        var offered = new OrderedSet<DirectionalState>();
        foreach (var row in rows)
        {
            if (row.Target.Direction == Direction && row.When())
            {
                offered.Add(row.Target);
            }
        }

        return offered;
    }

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

    /// <summary>One target row: offered while <paramref name="when"/> holds (always, without it), after the rows before it.</summary>
    protected void AddTapArea(DirectionalState target, TapArea area, Func<bool>? when = null)
    {
        tapAreas.Add(target, area);
        rows.Add(new TargetRow(target, area, when ?? always));
    }

    /// <summary>A close-up's or puzzle's target, which has no direction.</summary>
    protected void AddTapArea(State target, int x, int y, int width, int height, Func<bool>? when = null, int index = 0) =>
        AddTapArea(new DirectionalState(Direction.None, target, index), new TapArea(x, y, width, height), when);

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
