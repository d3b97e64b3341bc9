/*
 * Adds the kind of shot to a kick and to its text.
 */
namespace Floodlight.Game.MatchEngine.Core.Kicks;

/// <summary>A shot.</summary>
public sealed class Shot_T : Kick
{
    public ShotTypesEnum ShotTypeEnum { get; set; }

    public override string ToString() => Describe($"ShotType-{ShotTypeEnum}");
}
