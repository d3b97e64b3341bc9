/*
 * Creates its stage in an initialiser, fills the scene in the constructor and then subscribes both
 * lists, so a derived test starts with the recording already on and asserts on what the lists have
 * gathered.
 */
using Floodlight.Content;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Tests.Support;

namespace Floodlight.Tests.Game.App;

/// <summary>An empty scene with the persistent services, recording what they log and report.</summary>
public abstract class ShellTest : IDisposable
{
    protected ShellTest()
    {
        Scene.Build(() =>
        {
            SceneList.Catalogue.SkipBoot!();
            return this;
        });
        Hub.Reports.EventLogged += Events.Add;
        Log.MessageReceived += (_, message) => Logged.Add(message);
    }

    /// <summary>
    /// Initialisers run before the constructor body, so the stage exists by the time the
    /// constructor uses Hub.
    /// </summary>
    protected Stage Stage { get; } = new();
    protected List<string> Events { get; } = [];
    protected List<string> Logged { get; } = [];
    protected ServiceHub Hub => Stage.World.Services;

    public void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static T Add<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Add(component);

    protected static SceneObject Hidden() => new("Panel") { Active = false };
}
