using Romurica.Engine.Scheduling;

namespace Romurica.Engine.Nodes;

/// <summary>
/// Behaviour attached to a <see cref="Nodes.Node"/>. Life cycle, once the node is in a loaded
/// scene and active: <see cref="Awake"/> once, <see cref="OnEnable"/> whenever it becomes
/// enabled and active, <see cref="Start"/> once before its first <see cref="Update"/>, then
/// <see cref="Update"/> and <see cref="LateUpdate"/> every frame, <see cref="OnDisable"/> and
/// finally <see cref="OnDestroy"/>.
/// </summary>
public abstract class Behaviour
{
    private bool enabled = true;

    /// <summary>The node this behaviour is attached to; set when attached.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>Whether the behaviour wants to run; it runs only while its node is also active.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
            {
                return;
            }
            enabled = value;
            if (Node is not null)
            {
                NodeLife.Refresh(this);
                // Groups and buttons change how their node is drawn.
                Node.Scene?.Manager?.Invalidate();
            }
        }
    }

    /// <summary>True while enabled on an active node of a loaded scene.</summary>
    public bool IsActiveAndEnabled => IsRunning;

    public bool IsDestroyed { get; internal set; }

    internal bool IsAwake { get; set; }

    internal bool IsStarted { get; set; }

    internal bool IsRunning { get; set; }

    /// <summary>The time of the current frame.</summary>
    protected static FrameTime Time => FrameLoop.Current?.Time ?? default;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    /// <summary>Stores a drawn setting and asks for a redraw, only when the value changes.</summary>
    protected void SetDrawn<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Node?.Scene?.Manager?.Invalidate();
        }
    }
}
