namespace Romurica.Engine;

/// <summary>Identity of the application as the platform sees it.</summary>
public static class EngineInfo
{
    public const string ApplicationId = "romurica13";
}
