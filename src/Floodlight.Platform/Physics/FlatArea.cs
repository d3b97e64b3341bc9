using Floodlight.Platform.Hosting;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics.Hooks;
using Floodlight.Platform.Scenes;
namespace Floodlight.Platform.Physics;

/// <summary>A rectangle in the x-y plane, for things on the screen. A trigger among them reports the others that enter it.</summary>
public sealed class FlatArea : Component
{
    readonly List<FlatArea> inside = [];

    /// <summary>Where it is now: an interface element's rectangle, for instance.</summary>
    public required Func<Rect> Extent { get; init; }

    public bool IsTrigger { get; init; }

    static List<FlatArea> All => World.Current.Physics.FlatAreas;

    protected override void OnEnabled() => All.Add(this);

    protected override void OnDisabled()
    {
        All.Remove(this);
        inside.Clear();
    }

    protected override void OnPhysicsStep()
    {
        for (var i = 0; IsTrigger && IsRunning && i < All.Count; i++)
        {
            var other = All[i];
            if (other.IsTrigger || !Extent().Overlaps(other.Extent())) inside.Remove(other);
            else if (!inside.Contains(other)) Admit(other);
        }
    }

    void Admit(FlatArea other)
    {
        inside.Add(other);
        Listeners.Tell<IAreaEntered, FlatArea>(Object, other, static (to, area) => to.OnAreaEntered(area));
        Listeners.Tell<IAreaEntered, FlatArea>(other.Object, this, static (to, area) => to.OnAreaEntered(area));
    }
}
