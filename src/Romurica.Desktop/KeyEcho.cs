using Romurica.Engine.Diagnostics;
using Romurica.Engine.Hosting;
using Romurica.Engine.Input;
using Romurica.Engine.Nodes;

namespace Romurica.Desktop;

/// <summary>Logs every key the test scene receives, so a smoke test can see keyboard input arrive.</summary>
public sealed class KeyEcho : Behaviour
{
    private InputSystem? input;

    protected override void OnEnable()
    {
        input = EngineRuntime.Current?.Input;
        if (input is not null)
        {
            input.KeyDown += Echo;
        }
        base.OnEnable();
    }

    protected override void OnDisable()
    {
        if (input is not null)
        {
            input.KeyDown -= Echo;
        }
        input = null;
        base.OnDisable();
    }

    private static void Echo(KeyEvent key) => EngineLog.Info($"Test scene: key {key.Key}");
}
