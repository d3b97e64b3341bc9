using Floodlight.Game.App.Menu;
using Floodlight.Game.App.Progress;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.Services;
using Floodlight.Platform.Storage;

namespace Floodlight.Game.App.Social;

/// <summary>Asks for a rating when its panel opens on every third training or penalty level, until the player has answered.</summary>
public sealed class OnEnableRateUs : Component
{
    const int EveryNthLevel = 3;

    public required SceneObject Rateus;

    public void OpenLink(string link)
    {
        AppServices.Links.Open(link);
        Prefs.SetFlag(PrefKeys.RatePromptDone);
    }

    public void CloseLink2()
    {
        Later();
        Prefs.SetFlag(PrefKeys.RatePromptDone);
    }

    public void Later() => Rateus.Active = false;

    protected override void OnEnabled() => Rateus.Active = !Prefs.GetFlag(PrefKeys.RatePromptDone)
        && ((MainMenu.is_Training_Mode && Prefs.GetInt(PrefKeys.TrainingLevel, 1) % EveryNthLevel == 0)
            || (MainMenu.is_penalty_mode && save_data.instance.PenaltyLevel % EveryNthLevel == 0));
}
