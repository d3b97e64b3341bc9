using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Match.Tutorial;

/// <summary>A trigger on the stick: pushing the knob into it starts the second tutorial's run.</summary>
public sealed class TutLevltwofun : Component, IAreaEntered
{
    public void OnAreaEntered(FlatArea other)
    {
        if (other.Object.Tag != ArcadeTags.StickKnob || FootballGameController.Instance is not { } tutorial) return;

        tutorial.MovePlayer();
        (tutorial.PlayerMove, tutorial.Handtut.Active) = (true, false);
    }
}
