using Floodlight.Game.MatchEngine.Core.Footballers;
using Floodlight.Platform.Diagnostics;
using Floodlight.Platform.Effects;
using Floodlight.Platform.Input;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Sandbox.Players;

/// <summary>Key P asks whether the primary player could roll a safe pass to the secondary one, and draws the answer.</summary>
public sealed class IsShortPassSafeFromOpponentTest : Component
{
    public required Player_T _primaryPlayer;
    public required Player_T? _secondaryPlayer;
    public required LineRenderer _passSafetyHighlight;

    protected override void OnFrame()
    {
        if (!Keyboard.Pressed(Key.P) || _secondaryPlayer is null) return;

        var (from, to) = (_primaryPlayer.Position, _secondaryPlayer.Position);
        var canPass = _primaryPlayer.CanMakeShortPass(from, to, considerPassDist: true, receiver: null);
        SandboxLines.Draw(_passSafetyHighlight, from, to, canPass);
        Log.Info(canPass ? $"<color=green>Can pass: {canPass}</color>" : $"<color=red>Can pass: {canPass}</color>");
    }
}
