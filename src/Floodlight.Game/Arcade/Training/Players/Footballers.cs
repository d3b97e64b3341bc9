using Floodlight.Platform.Animation;
using Floodlight.Platform.Scenes;
namespace Floodlight.Game.Arcade.Training.Players;

/// <summary>The footballer whom an objective holds still: the first training footballer in the scene, or else the plain one.</summary>
static class Footballers
{
    public static Animator? FirstAnimator => Scene.Find<MyPlayerController>()?.animator ?? Scene.Find<PlayerController>()?.animator;
}
