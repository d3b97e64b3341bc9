using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.App.Boot;

/// <summary>Silences the log for the rest of the launch. Faults still reach the crash reports.</summary>
public sealed class DisableDebugLogs : Component
{
    protected override void OnCreated()
    {
        Log.Handler = new NullLogHandler();
        Object.KeepAcrossLoads();
    }
}
