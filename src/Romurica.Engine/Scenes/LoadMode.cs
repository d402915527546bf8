namespace Romurica.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Beside the scenes already loaded.</summary>
    Additive,

    /// <summary>In place of every loaded scene; nodes kept across scenes stay.</summary>
    Single,
}
