using Floodlight.Platform.Hosting;
using Floodlight.Rehearsal.Driving;

namespace Floodlight.Rehearsal.Checks;

/// <summary>
/// Follows every frame of a driven game as a player takes it in, and throws a <see cref="RehearsalFailure"/> that names the
/// scene, the moment and what differs as soon as what the player gets is wrong.
/// </summary>
public interface IWitness
{
    /// <summary>A launch, the first or a new one, before its first frame.</summary>
    void Launched(World world);

    /// <summary>After each frame.</summary>
    void Stepped(Driver driver);
}
