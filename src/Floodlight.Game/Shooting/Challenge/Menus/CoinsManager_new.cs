/*
 * Shows the saved coin balance, read again each frame, so the coins added by GetFreeCoins or spent
 * elsewhere appear without any call to refresh the text.
 */
using Floodlight.Game.App.Progress;
using Floodlight.Game.App.Sound;
using Floodlight.Platform.Scenes;
using Floodlight.Platform.UI.Visuals;
namespace Floodlight.Game.Shooting.Challenge.Menus;

/// <summary>The wallet of the challenges, and its free coins after a watched ad.</summary>
public sealed class CoinsManager_new : Component
{
    public const int FreeCoins = 500;

    public static CoinsManager_new? Instance { get; private set; }

    public required Text coinText;

    public void GetFreeCoins()
    {
        soundsManager.instance?.playRandomSound(soundsManager.instance.btnsound);
        save_data.instance.AddCoins(FreeCoins);
    }

    /// <summary>
    /// Instance is null until this component has started.
    /// </summary>
    protected override void OnStarted() => Instance = this;

    protected override void OnFrame() => coinText.Value = $"{save_data.instance.Coins}";
}
