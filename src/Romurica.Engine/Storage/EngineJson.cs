using System.Text.Json.Serialization;
using Romurica.Engine.Platform;

namespace Romurica.Engine.Storage;

/// <summary>
/// The engine's JSON, written by the source generator: serializing by reflection emits dynamic methods, and
/// the runtime freeing their code after a collection crashed the Windows build under Wine (a fullscreen switch,
/// which saves window.json, while the pictures loaded). Reflection is switched off for the whole program.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(WindowPlacement))]
[JsonSerializable(typeof(string))]
internal sealed partial class EngineJson : JsonSerializerContext;
