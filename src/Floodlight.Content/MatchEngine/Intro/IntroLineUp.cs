using System.Numerics;
using Floodlight.Art.Figures;
using Floodlight.Art.Interface;
using Floodlight.Art.Modelling;
using Floodlight.Art.Motions;
using Floodlight.Content.MatchEngine.Catalogue;
using Floodlight.Game.MatchEngine.Core.Data;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Content.MatchEngine.Intro;

/// <summary>One side as the intro shows it: a row of players before their flag, and their captain out in front.</summary>
sealed class IntroLineUp
{
    const int InRow = 9;
    const float Spacing = 0.85f;

    static readonly Mesh Banner = MeshBuilder.Lazy(mesh => mesh.Surface(16, 4, (u, v) =>
        new(0.12f * MathF.Sin(u * 9 + v * 2), 4.3f - v * 2, (u - 0.5f) * 3)));

    static readonly Mesh Poles = MeshBuilder.Lazy(mesh => mesh.Cylinder(new(0, 0, -1.55f), 0.035f, 4.4f).Cylinder(new(0, 0, 1.55f), 0.035f, 4.4f));

    readonly Figure[] row;
    readonly Action<InGamePlayerDto>[] dressers;

    /// <param name="side">-1 or 1: the way along z in which the row runs from the halfway line.</param>
    public IntroLineUp(SceneObject set, int side)
    {
        row = [.. Enumerable.Range(0, InRow).Select(i => Stand(set, new(0, 0, side * (1.6f + i * Spacing)), 90, i % 4 == 2 ? Idles.HandsOnHips : Idles.Rest))];
        dressers = Array.ConvertAll(row, SquadLooks.Dresser);
        Captain = Stand(set, new(3, 0, side * 0.95f), 90 + side * 25, Reactions.Applaud);

        var stand = set.AddChild("Flag", new(-2.2f, 0, side * 5));
        stand.AddChild("Poles").Add(new MeshRenderer(Poles, new Material(Theme.Muted)));
        Flag = stand.Add(new MeshRenderer(Banner, new Material()));
    }

    public Figure Captain { get; }
    public Renderer Flag { get; }
    public Renderer[] KitMeshes => [Captain.KitMesh, .. row.Select(figure => figure.KitMesh)];

    /// <summary>Facing the main stand at a yaw of 90.</summary>
    public static Figure Stand(SceneObject set, Vector3 spot, float yaw, Motion motion, Appearance? look = null)
    {
        var figure = new Figure(set, look ?? Appearance.Player(0, Kits.Home));
        (figure.Object.LocalPosition, figure.Object.LocalEulerAngles, figure.Rig.LoopOffset) = (spot, new(0, yaw, 0), Dice.Cosmetic.Value);
        figure.Object.Add(new ClipPlayer(motion) { PlaysWhenEnabled = motion.Name });
        return figure;
    }

    /// <summary>Gives the row the faces of the team's in-field players.</summary>
    public void Become(InGameTeamDto team)
    {
        for (var i = 0; i < InRow; i++) dressers[i](team.Players[i + 1]);
    }
}
