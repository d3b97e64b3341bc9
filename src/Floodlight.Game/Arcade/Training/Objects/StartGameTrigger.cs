using Floodlight.Platform.Physics;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.Arcade.Training.Objects;

/// <summary>The ball crossing the start sets the opponent running, or in levels 16 and 20 starts the lines of runners.</summary>
public sealed class StartGameTrigger : Component, ITriggerEntered
{
    /// <summary>Per line: seconds to the first runner, and between runners.</summary>
    static readonly (float First, float Every)[] Lines = [(0.1f, 10), (1, 8), (0.5f, 12)];

    public EnemyController? opponentPlayer;
    public Template? playerToInstantiate;
    public SceneObject[] instantiateTransform = [];
    public SceneObject? parent;

    public void OnTriggerEntered(Collider other)
    {
        if (!Touches.IsBall(other)) return;

        opponentPlayer?.Enabled = true;
        if (Touches.Level == 4) Touches.Play(sounds => sounds.whistle);
        if (Touches.Level is 16 or 20 && playerToInstantiate is { } runner)
        {
            var lines = Touches.Level == 20 ? 3 : 2;
            for (var line = 0; line < lines && line < instantiateTransform.Length; line++)
            {
                var lane = instantiateTransform[line];
                var holder = parent;
                Every(Lines[line].Every, () => runner.Copy(lane.Position, lane.Rotation, holder), Lines[line].First);
            }
        }

        Object.Active = false;
    }
}
