/*
 * Compares where each behaviour stands with its awake and running flags, and makes only the calls
 * that close the gap. SetParent, SetActive and AddBehaviour trigger Refresh after a change;
 * DestroyNow marks the nodes destroyed, refreshes, then destroys each behaviour. The callbacks run
 * through Call, which logs exceptions.
 */
using Romurica.Engine.Diagnostics;

namespace Romurica.Engine.Nodes;

/// <summary>Brings behaviours' life-cycle calls in line with where their nodes are.</summary>
internal static class NodeLife
{
    /// <summary>Every behaviour at or below <paramref name="node"/>.</summary>
    public static void Refresh(Node node)
    {
        // Copied first, since a callback may add, move or remove nodes during the walk.
        foreach (var each in node.SelfAndDescendants().ToList())
        {
            foreach (var behaviour in each.Behaviours.ToList())
            {
                Refresh(behaviour);
            }
        }
    }

    public static void Refresh(Behaviour behaviour)
    {
        var node = behaviour.Node;
        var live = !node.IsDestroyed && node.Scene is { IsLoaded: true } && node.ActiveInHierarchy;
        if (live && !behaviour.IsAwake)
        {
            // Set before the call, so a refresh from inside Awake cannot run it twice.
            behaviour.IsAwake = true;
            Call(behaviour, b => b.Awake(), "Awake");
        }
        // Enabled is read after Awake, so a behaviour that disables itself there gets no OnEnable.
        var shouldRun = live && behaviour.Enabled && !behaviour.IsDestroyed;
        if (shouldRun && !behaviour.IsRunning)
        {
            behaviour.IsRunning = true;
            Call(behaviour, b => b.OnEnable(), "OnEnable");
            if (!behaviour.IsStarted)
            {
                node.Scene?.Manager?.QueueStart(behaviour);
            }
        }
        else if (!shouldRun && behaviour.IsRunning)
        {
            behaviour.IsRunning = false;
            Call(behaviour, b => b.OnDisable(), "OnDisable");
        }
    }

    public static void Destroy(Behaviour behaviour)
    {
        if (behaviour.IsDestroyed)
        {
            return;
        }
        if (behaviour.IsRunning)
        {
            behaviour.IsRunning = false;
            Call(behaviour, b => b.OnDisable(), "OnDisable");
        }
        behaviour.IsDestroyed = true;
        // A behaviour that never woke gets no OnDestroy.
        if (behaviour.IsAwake)
        {
            Call(behaviour, b => b.OnDestroy(), "OnDestroy");
        }
    }

    public static void Call(Behaviour behaviour, Action<Behaviour> call, string what)
    {
        try
        {
            call(behaviour);
        }
        catch (Exception exception)
        {
            // The flags were already changed, so a failed call is not retried and the walk goes
            // on.
            EngineLog.Error($"{what} of {behaviour.GetType().Name} on {behaviour.Node} failed", exception);
        }
    }
}
