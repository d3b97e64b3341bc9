/*
 * Builds the physical contents of one level as a SceneObject, which ChallengeScreens later puts
 * under a holder for its mode. Training, Shooting and Penalty are the entry points; they share
 * InMouth for places in the goal and Barriers for what stands on the pitch. Two measures are in
 * use: goal places are fractions of the goal's size, while pitch places are stadium metres
 * multiplied by Scale. Tags such as "Target", "Targetpos", "Hurdle" and "Obstacle", and the child
 * name "Burst", tie these objects to code that looks for them, so they are part of the contract.
 */
using System.Numerics;
using Floodlight.Art.Grounds;
using Floodlight.Art.Interface;
using Floodlight.Art.Modelling;
using Floodlight.Art.Props;
using Floodlight.Game.Shooting.Challenge.Levels;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Replays;
using Floodlight.Platform.Scenes;
using static Floodlight.Content.Shooting.Challenge.ChallengeLevels;

namespace Floodlight.Content.Shooting.Challenge;

/// <summary>The object set of each level: green areas, hurdles and cones, targets in their groups, and pickups.</summary>
sealed class ChallengeSets(GoalSize goal, bool futsal)
{
    /// <summary>Metres: how far in front of the goal line the targets hang, and how deep the green area is.</summary>
    const float TargetDepth = -0.35f, GreenDepth = 0.6f;

    /// <summary>
    /// Applies to pitch places and to the sway of targets. The radius and hurdle sizes below are
    /// chosen for each ground instead, and must not be scaled again.
    /// </summary>
    float Scale => futsal ? FutsalScale : 1;
    float TargetRadius => futsal ? 0.26f : 0.42f;
    float HurdleWidth => futsal ? 1 : 1.4f;
    float HurdleHeight => futsal ? 0.55f : 0.8f;

    public Vector2 Spot(Vector2 stadiumSpot) => stadiumSpot * Scale;

    public SceneObject Training(int index, Drill drill)
    {
        var set = new SceneObject($"Drill {index + 1}");
        // The green rectangle is given in goal fractions, so both corners are converted before its
        // size is taken. X -1 with width 1 runs from the left edge of the mouth to its middle.
        var (low, high) = (InMouth(drill.Green.X, drill.Green.Y), InMouth(drill.Green.X + drill.Green.Width, drill.Green.Y + drill.Green.Height));
        // Half the depth puts the box's centre at 0.3, so it reaches from the goal line at 0 to
        // 0.6.
        var green = new SceneObject("Green area", set) { Tag = "Target", Position = new((low + high) / 2, GreenDepth / 2) };
        green.Add(new BoxCollider { Size = new(high.X - low.X, high.Y - low.Y, GreenDepth), IsTrigger = true });
        // The size is set as the scale of this child and not of the green area, whose collider
        // already has its size in metres. The card lies 0.28 from the centre, 2 cm inside the face
        // of the box.
        new SceneObject("Glow", green) { LocalScale = new(high.X - low.X, high.Y - low.Y, 1), LocalPosition = Vector3.Back * (GreenDepth / 2 - 0.02f) }
            .Add(new MeshRenderer(Shapes.Card, Glow(Theme.Green, 0.6f)) { Shadows = ShadowCasting.Off });
        Barriers(set, drill.Barriers);
        return set;
    }

    public SceneObject Shooting(int index, Round round)
    {
        var set = new SceneObject($"Round {index + 1}");
        for (var g = 0; g < round.Groups.Length; g++)
        {
            // Only the first group starts active; the later ones wait hidden until something else
            // shows them.
            var group = new SceneObject($"Group {g + 1}", set) { Active = g == 0 };
            foreach (var mark in round.Groups[g]) Target(group, mark);
        }

        // Pickups lie on the pitch and are scaled here; the marks above are goal fractions and are
        // not.
        foreach (var pickup in round.Pickups) Pickup(set, pickup * Scale);
        Barriers(set, round.Cones);
        return set;
    }

    /// <summary>The auto-shot of a penalty level aims at the four corners.</summary>
    public SceneObject Penalty(int index)
    {
        var set = new SceneObject($"Series {index + 1}");
        foreach (var (x, y) in ((float, float)[])[(-0.8f, 0.8f), (0.8f, 0.8f), (-0.8f, 0.25f), (0.8f, 0.25f)])
            new SceneObject("Corner", set) { Tag = "Targetpos", Position = new(InMouth(x, y), 0.3f) };
        return set;
    }

    /// <summary>
    /// Turns goal fractions into metres: x runs from -1 to 1 between the posts and y from 0 at the
    /// ground to 1 at the bar. In a goal 6 wide and 2 high, (-0.8, 0.25) becomes (-2.4, 0.5).
    /// </summary>
    Vector2 InMouth(float x, float y) => new(x * goal.Width / 2, y * goal.Height);

    void Target(SceneObject group, Mark mark)
    {
        var target = Equipment.Target(group, TargetRadius);
        (target.Tag, target.Position) = ("Targetpos", new(InMouth(mark.X, mark.Y), TargetDepth));
        target.Add(new BoxCollider { Size = new(2 * TargetRadius, 2 * TargetRadius, 0.12f) });
        // A mark with zero sway gets no component at all and hangs still.
        if (mark.Sway > 0) target.Add(new SwayingTarget { reach = mark.Sway * Scale, pace = 0.22f });
        // The name must stay "Burst" and the object a direct part of the target, because the break
        // clip finds it by that name and activates it.
        new SceneObject("Burst", target) { Active = false }.Add(ParticleEffects.Shards(Theme.Gold, Color.White, Theme.Red));
        // The animator starts disabled, so the target stays whole until it is enabled to play the
        // break.
        target.With(new Replayed(), new Animator(Breaking(TargetRadius)) { Enabled = false });
    }

    /// <summary>The target spins away to nothing as its shards fly.</summary>
    static AnimationController Breaking(float radius) => new AnimationController().State("break",
        new AnimationClip("break", 0.35f)
            .Scaling(new VectorCurve((0, new(radius)), (0.35f, Vector3.Zero)), "Model")
            .Turning(new VectorCurve((0, Vector3.Zero), (0.35f, new(0, 0, 200))), "Model")
            .WithTrack((target, _) => target.Find("Burst")!.Active = true));

    /// <summary>
    /// The vector is a place on the ground, already scaled by the caller: its Y becomes the depth
    /// Z, and the height is fixed at 0.9.
    /// </summary>
    void Pickup(SceneObject set, Vector2 at)
    {
        var pickup = new SceneObject("Pickup", set) { Position = new(at.X, 0.9f, at.Y) };
        pickup.Add(new SphereCollider { Radius = futsal ? 0.45f : 0.7f, IsTrigger = true });
        new SceneObject("Ball", pickup).Add(new MeshRenderer(Shapes.Sphere, Glow(Theme.Gold, 0.8f))).Object.LocalScale = new(0.5f);
        pickup.Add(new CoinsPickup { Effect = new Template(() => new SceneObject("Sparkle").With(ParticleEffects.Sparkle())) });
    }

    void Barriers(SceneObject set, ChallengeLevels.Barrier[] barriers)
    {
        // Added even when the level has no barriers, and filled with hurdles only; cones are left
        // out of it.
        var hurdles = set.Add(new LevelHudles());
        foreach (var barrier in barriers)
        {
            var at = new Vector3(barrier.X * Scale, 0, barrier.Z * Scale);
            if (barrier.Cone)
            {
                var cone = Equipment.Cone(set, futsal ? 0.4f : 0.6f);
                (cone.Tag, cone.Position) = ("Obstacle", at);
                // A solid collider, unlike the trigger on a hurdle. Its centre at half its height
                // of 0.6 stands it on the ground.
                cone.Add(new CapsuleCollider { Radius = 0.16f, Height = 0.6f, Centre = Vector3.Up * 0.3f });
                continue;
            }

            var hurdle = Equipment.Hurdle(set, HurdleWidth, HurdleHeight);
            (hurdle.Tag, hurdle.Position) = ("Hurdle", at);
            // The array is copied and grown by one for each hurdle, which needs it to start
            // non-null.
            hurdles.Hurdles = [.. hurdles.Hurdles, hurdle];
            // Lifted by half the height so that the box starts at the ground: a hurdle of 0.8 has
            // its centre at 0.4.
            hurdle.Add(new BoxCollider { Size = new(HurdleWidth, HurdleHeight, 0.1f), Centre = Vector3.Up * HurdleHeight / 2, IsTrigger = true });
        }
    }

    static Material Glow(Color color, float alpha)
    {
        var material = Material.Unlit(color.WithAlpha(alpha), blend: Blend.Transparent);
        material.TwoSided = true;
        return material;
    }
}
