/*
 * Lets tests check the engine's call order by adding one "name.Method" line when a life-cycle call
 * arrives. Several instances can share a list, which then shows their calls interleaved in the
 * order made; the test owns the list and may clear it.
 */
using Romurica.Engine.Nodes;

namespace Romurica.Engine.Tests.Nodes;

/// <summary>Writes each life-cycle call it receives, with its name, into a shared list.</summary>
internal sealed class RecordingBehaviour(string name, List<string> calls) : Behaviour
{
    public string Name { get; } = name;

    protected internal override void Awake() => calls.Add($"{Name}.Awake");

    protected internal override void OnEnable() => calls.Add($"{Name}.OnEnable");

    protected internal override void Start() => calls.Add($"{Name}.Start");

    protected internal override void Update() => calls.Add($"{Name}.Update");

    protected internal override void LateUpdate() => calls.Add($"{Name}.LateUpdate");

    protected internal override void OnDisable() => calls.Add($"{Name}.OnDisable");

    protected internal override void OnDestroy() => calls.Add($"{Name}.OnDestroy");
}
