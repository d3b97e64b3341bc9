using System.Numerics;
using Floodlight.Art.Figures.Anatomy;
using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Art.Motions;
using Floodlight.Platform.Animation;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;
using Floodlight.Platform.Scenes;

namespace Floodlight.Art.Figures;

/// <summary>A footballer's model in the scene: its bones and the renderers that modes dress.</summary>
public sealed class Figure
{
    const float WomansScale = 0.96f;

    /// <summary>Multiples of this stay well spread round a loop, so that team-mates are out of step.</summary>
    const float GoldenStep = 0.382f;

    /// <summary>Off the texture, so that a shirt number given to every material shows on the shirt alone.</summary>
    internal static readonly Rect NoOverlay = new(8, 8, 1, 1);

    /// <summary>Where the centre of a held ball is, from the right wrist.</summary>
    internal static readonly Vector3 PalmToBall = Humanoid.ArmAxes * new Vector3(-0.125f, -0.085f, 0);

    readonly Appearance look;

    /// <summary>Builds the model as a child of <paramref name="parent"/>. An animator may go on either.</summary>
    public Figure(SceneObject? parent, Appearance look, FigureLayout layout = FigureLayout.Separate)
    {
        this.look = look;
        Object = new("Model", parent) { LocalScale = new(look.Face.Woman ? WomansScale : 1) };
        Rig = Rig.Build(Object, Motion.Standing);
        Rig.LoopOffset = (look.Number ?? look.Boots) * GoldenStep % 1;
        Rig.Head.LocalScale = look.Face.Proportions;

        var build = new FigureMeshes.Physique(look.Face.Woman, look.LongSleeves);
        var (kit, skin) = (look.Kit.Material(look.Number), look.Face.Material(look.Boots));
        KitMesh = layout switch
        {
            FigureLayout.Joined => Part("Body", FigureMeshes.Joined(build, look.Hair), kit, skin, HairSheet.Material(look.Face.Hair)),
            FigureLayout.Tinted =>
                Part("Body", FigureMeshes.Garments(build), Dyed(look.Kit.Shirt), Dyed(look.Kit.Shorts), Dyed(look.Kit.Socks), skin),
            _ => Part("Kit", FigureMeshes.Kit(build), kit),
        };
        SkinMesh = layout == FigureLayout.Separate ? Part("Skin", FigureMeshes.Skin(build), skin) : KitMesh;
        Hair = layout == FigureLayout.Joined ? null : HairOf(look.Hair);
        GlovesMesh = look.Gloves is { } pair ? Part("Gloves", FigureMeshes.Gloves, Gloves.Material(pair)) : null;
        Part("Shadow", FigureMeshes.Silhouette(build), new Material()).Shadows = ShadowCasting.Only;
    }

    public SceneObject Object { get; }

    public Rig Rig { get; }

    /// <summary>Its first material is the kit, or the shirt.</summary>
    public SkinnedMeshRenderer KitMesh { get; }

    /// <summary>The same renderer as <see cref="KitMesh"/>, unless the layout is separate.</summary>
    public SkinnedMeshRenderer SkinMesh { get; }

    public SkinnedMeshRenderer? GlovesMesh { get; }

    /// <summary>None when the layout is joined.</summary>
    public SceneObject? Hair { get; }

    /// <summary>Adds every other hair style, hidden, and returns them all in the order of <see cref="HairStyle"/>.</summary>
    public SceneObject[] AddHairStyles() => [.. Enum.GetValues<HairStyle>().Select(style =>
    {
        var hair = style == look.Hair && Hair is not null ? Hair : HairOf(style);
        hair.Active = hair == Hair;
        return hair;
    })];

    /// <summary>Adds an anchor where the centre of a ball is when this hand holds it, alone or with the other.</summary>
    public SceneObject AddBallSeat(BodySide side) =>
        Rig.Bones[Humanoid.Of(side, Humanoid.Hand)].AddChild("Ball seat", side.Of(PalmToBall));

    SceneObject HairOf(HairStyle style) =>
        Part($"Hair {style}", FigureMeshes.HairOf(style), HairSheet.Material(look.Face.Hair)).Object;

    Material Dyed(Color color)
    {
        var material = Kits.Blank.Material();
        (material.Color, material.Overlay) = (color, look.Number is { } number ? ShirtNumbers.Of(number) : null);
        return material;
    }

    SkinnedMeshRenderer Part(string name, Mesh mesh, params Material[] materials) =>
        Object.AddChild(name).Add(new SkinnedMeshRenderer(mesh, materials) { Bones = Rig.Bones, Shadows = ShadowCasting.Off });
}
