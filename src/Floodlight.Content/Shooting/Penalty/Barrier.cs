using System.Numerics;
using Floodlight.Art.Props;
using Floodlight.Art.Sounds;
using Floodlight.Content.App.Shared;
using Floodlight.Game.Shooting.Penalty.Obstacles;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Physics;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.Shooting.Penalty;

/// <summary>A stack of blocks before one side of the goal. It stops the first ball that hits it, and flies apart.</summary>
/// <param name="X">Metres from the middle of the goal.</param>
public sealed record Barrier(float X, int Columns, int Rows, Vector3 BlockSize, Color Color)
{
    /// <summary>Clear of the keeper's dives.</summary>
    const float Z = -2;

    /// <summary>Low enough to shoot over.</summary>
    public static Barrier Crates(float x) => new(x, 3, 2, new Vector3(0.62f), Color.Hex(0xC98A3C));

    /// <summary>Shuts one side of the goal.</summary>
    public static Barrier Board(float x) => new(x, 3, 4, new Vector3(0.7f, 0.56f, 0.3f), Color.Hex(0xD8402F));

    Vector3 Size => BlockSize * new Vector3(Columns, Rows, 1);

    /// <returns>The hidden container that a level shows for one kick.</returns>
    public SceneObject Build(SceneObject level)
    {
        var container = new SceneObject("Obstacle", level) { Active = false };
        var stack = container.AddChild("Stack", new Vector3(X, Size.Y / 2, Z));
        stack.Tag = "Obstacle";
        Blocks(stack);
        stack.With(
            new BoxCollider { Size = Size, Surface = Surface.Soft },
            new BoxCollider { Size = Size + new Vector3(0.01f), IsTrigger = true },
            new Obstacle { hitParticleEffect = new Template(Debris) });
        return container;
    }

    SceneObject Debris()
    {
        var debris = new SceneObject("Debris").With(new BreakableEffect { radius = 3, explosionPower = 9 }, ParticleEffects.Shards(Color));
        SceneServices.Speaker(debris, PitchSounds.Smash, playsWhenShown: true);
        foreach (var block in Blocks(debris))
        {
            block.Layer = PenaltyLayers.Debris;
            block.With(new BoxCollider { Size = BlockSize * 0.9f / block.Scale }, new Body());
        }

        return debris;
    }

    SceneObject[] Blocks(SceneObject parent) => [.. Enumerable.Range(0, Columns * Rows).Select(i =>
    {
        var block = Equipment.Block(BlockSize * 0.98f, i % 2 == 0 ? Color : Color.Lighter(0.3f), parent);
        block.LocalPosition = (new Vector3(i % Columns, i / Columns, 0) + new Vector3(0.5f)) * BlockSize - Size / 2;
        return block;
    })];
}
