/*
 * Does all its work in Enter and moves straight on to the title prompt. It relies on
 * LoadDataFromSource having filled the InitMainState machine first; Exit takes the loading sub
 * menu down.
 */
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Game.MatchEngine.Core.Managers;
using Floodlight.Game.MatchEngine.Core.StateMachines;

namespace Floodlight.Game.MatchEngine.Flow.FrontEnd.Start;

/// <summary>Hands the loaded settings and teams to the game manager, and the saved volumes to the sounds.</summary>
public sealed class InitializeDataDependentEntities : BState<GameManager>
{
    public override void Enter()
    {
        base.Enter();
        var loading = GetMachine<InitMainState>();
        Owner.DefaultSettings = loading.Settings;
        Owner.TeamsData = loading.TeamsData;
        // Comes before the theme starts, so that the music begins at the saved volume.
        ApplySound(loading.Settings.SoundSettings);
        SoundManager.Instance.PlayAudioClip(SoundIds.Theme);
        Machine.ChangeState<WaitForContinueInstruction>();
    }

    public override void Exit()
    {
        base.Exit();
        FrontEndState.Menus.InitMainMenu.DisableLoadSubMenu();
    }

    /// <summary>
    /// Static, so settings can be applied without entering this state. ApplyVolumes takes no
    /// arguments, so the three values have to be set before it is called.
    /// </summary>
    public static void ApplySound(SoundSettingsDto sound)
    {
        var speakers = SoundManager.Instance;
        (speakers.IsSoundEnabled, speakers.MusicVolume, speakers.SoundVolume) = (sound.IsSoundOn, sound.MusicVolume, sound.SfxVolume);
        speakers.ApplyVolumes();
    }
}
