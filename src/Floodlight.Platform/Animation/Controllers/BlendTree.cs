using System.Numerics;

namespace Floodlight.Platform.Animation;

/// <summary>A blend tree: clips, or further blends, mixed by float parameters and played in step.</summary>
public sealed record BlendTree : Playable
{
    readonly string across;
    readonly string? along;
    readonly (Vector2 Spot, Playable Child, int First, int Count)[] children;

    BlendTree(string across, string? along, IEnumerable<(Vector2 Spot, Playable Child)> placed)
    {
        (this.across, this.along) = (across, along);
        var clips = new List<AnimationClip>();
        children = [.. placed.Select(each =>
        {
            clips.AddRange(each.Child.Clips);
            return (each.Spot, each.Child, clips.Count - each.Child.Clips.Length, each.Child.Clips.Length);
        })];
        Clips = [.. clips];
    }

    internal override AnimationClip[] Clips { get; }

    /// <summary>Mixes the two children on either side of a parameter's value.</summary>
    public static BlendTree By(string parameter, params (float Value, Playable Child)[] children) =>
        new(parameter, null, children.Select(each => (new Vector2(each.Value, 0), each.Child)));

    /// <summary>Mixes the children around the point that two parameters make.</summary>
    public static BlendTree By(string x, string y, params (float X, float Y, Playable Child)[] children) =>
        new(x, y, children.Select(each => (new Vector2(each.X, each.Y), each.Child)));

    internal override void Weigh(Parameters parameters, Span<float> weights, float share)
    {
        var point = new Vector2(parameters[across].Value, along is null ? 0 : parameters[along].Value);
        Span<float> pulls = stackalloc float[children.Length];
        var total = 0f;
        for (var i = 0; i < children.Length; i++) total += pulls[i] = Pull(i, point);
        for (var i = 0; i < children.Length; i++)
            children[i].Child.Weigh(parameters, weights.Slice(children[i].First, children[i].Count), share * pulls[i] / total);
    }

    /// <summary>1 at the child's own spot, falling to 0 on the way to each of the others.</summary>
    float Pull(int child, Vector2 point)
    {
        var spot = children[child].Spot;
        var pull = 1f;
        foreach (var other in children)
            if (other.Spot - spot is var way && way != Vector2.Zero)
                pull = MathF.Min(pull, 1 - Vector2.Dot(point - spot, way) / way.LengthSquared());
        return MathF.Max(pull, 0);
    }
}
