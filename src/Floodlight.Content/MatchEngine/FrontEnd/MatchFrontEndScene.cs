using Floodlight.Content.App.Backdrops;
using Floodlight.Content.App.Shared;
using Floodlight.Content.Kit;
using Floodlight.Content.MatchEngine.Catalogue;
using Floodlight.Game.App.Menu;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Game.MatchEngine.Flow.FrontEnd;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.FrontEnd;

/// <summary>
/// The front end of the 11-a-side match: a stadium behind the menus, and the kept root that carries the menus and their
/// machine through the match scene and back. Loaded again while that root is kept, it is the stadium alone.
/// </summary>
public static class MatchFrontEndScene
{
    public const string SettingsName = "MatchSettings";

    /// <summary>The settings of a first launch, and of a settings file that cannot be used.</summary>
    static SettingsDto Defaults => new()
    {
        MatchSettings = MatchCatalogue.DefaultMatchSettings,
        SoundSettings = new() { IsSoundOn = true, MusicVolume = 0.8f, SfxVolume = 1 },
    };

    public static void Build()
    {
        MenuKit.BeginMenuScene();
        new MatchBackdrop().Direct(() => true);
        if (Scene.Find<GameManager>() is null) Root();
    }

    static void Root()
    {
        var root = new SceneObject("PersistentGameObject");
        root.Add(new PersistentGameObject());
        MatchCatalogue.Add(root);
        var canvas = Canvases.New("Match menus", order: 10, parent: root);
        var (registry, graphics, home) = FrontEndMenus.Build(canvas);
        root.With(registry, graphics);
        root.With(new GameManager
        {
            SettingsSaveFileName = SettingsName,
            DefaultSettings = Defaults,
            _matchDifficulties = Difficulties.All,
        }, new GameManagerFSM(), new BackMenu());
        home.OnClick(root.Get<BackMenu>().Home);
    }
}
