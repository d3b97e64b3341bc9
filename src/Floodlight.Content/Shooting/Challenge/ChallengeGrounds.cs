using Floodlight.Art.Grounds;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The ground of each level, the same in its cut scene and in its play: the stadiums and courts in turn, every fourth at night.</summary>
static class ChallengeGrounds
{
    public static Venue Build(bool futsal, int level)
    {
        Venue venue = futsal
            ? FutsalCourts.Build(level % FutsalCourts.Names.Count, PitchSize.Futsal)
            : Stadiums.Build(level % Stadiums.Names.Count, level % 4 == 3 ? Weather.Night : Weather.Day, PitchSize.Regulation with { EndMargin = 9.5f });
        venue.PutGoalAtOrigin();
        return venue;
    }
}
