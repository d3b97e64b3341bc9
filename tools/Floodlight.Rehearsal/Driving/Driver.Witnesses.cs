using Floodlight.Platform.Hosting;
using Floodlight.Rehearsal.Checks;

namespace Floodlight.Rehearsal.Driving;

public sealed partial class Driver
{
    readonly List<IWitness> witnesses = [];

    /// <summary>Has a witness follow every frame from now on, in this launch and the later ones.</summary>
    public void Watch(IWitness witness)
    {
        witnesses.Add(witness);
        witness.Launched(World);
    }

    void ShowWitnesses(World world)
    {
        foreach (var witness in witnesses) witness.Launched(world);
    }

    void ShowWitnessesTheFrame()
    {
        foreach (var witness in witnesses) witness.Stepped(this);
    }
}
