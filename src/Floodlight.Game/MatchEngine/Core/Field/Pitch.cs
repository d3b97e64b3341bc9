/*
 * Works out the pitch's length once, on creation, from the positions of the two teams' goals.
 */
using Floodlight.Game.MatchEngine.Core.Sides;
using Floodlight.Game.MatchEngine.Core.Utilities;
using Floodlight.Platform.Scenes;

namespace Floodlight.Game.MatchEngine.Core.Field;

/// <summary>The field of play, whose length lies along z.</summary>
public sealed class Pitch : Singleton<Pitch>
{
    public required Team_T _awayTeam;
    public required Team_T _homeTeam;

    public required SceneObject CenterSpot { get; set; }
    public float Length { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        // The absolute value makes it irrelevant who defends which end: goals at z -50 and 50 give
        // 100.
        Length = MathF.Abs(_awayTeam.Goal.Position.Z - _homeTeam.Goal.Position.Z);
    }
}
