using System.Collections.Concurrent;
using Floodlight.Art.Figures.Wardrobe;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;

namespace Floodlight.Art.Figures.Anatomy;

/// <summary>The meshes of figures, each with a far twin, shared by all who have that build.</summary>
static class FigureMeshes
{
    static readonly ConcurrentDictionary<object, Mesh> Made = [];

    public static Mesh Gloves => Shared(nameof(Gloves), sculptor => Hands.Add(sculptor, gloved: true, Wardrobe.Gloves.Uv));

    /// <summary>A whole coarse figure, so that one call draws its shadow.</summary>
    public static Mesh Silhouette(Physique build) => Shared((nameof(Silhouette), build), sculptor =>
    {
        Dress(sculptor, build, 0, 0);
        Flesh(sculptor, build);
    }).Far!;

    public static Mesh Kit(Physique build) => Shared((nameof(Kit), build), sculptor => Dress(sculptor, build, 0, 0));

    public static Mesh Skin(Physique build) => Shared((nameof(Skin), build), sculptor => Flesh(sculptor, build));

    public static Mesh HairOf(HairStyle style) => Shared(style, sculptor => Hair.Add(sculptor, style));

    /// <summary>Kit, skin and hair as the sub-meshes of one.</summary>
    public static Mesh Joined(Physique build, HairStyle style) => Shared((build, style), sculptor =>
    {
        Dress(sculptor, build, 0, 0);
        Flesh(sculptor.Into(1), build);
        Hair.Add(sculptor.Into(2), style);
    });

    /// <summary>Shirt, shorts, socks and skin as the sub-meshes of one.</summary>
    public static Mesh Garments(Physique build) => Shared((nameof(Garments), build), sculptor =>
    {
        Dress(sculptor, build, 1, 2);
        Flesh(sculptor.Into(3), build);
    });

    static void Dress(Sculptor sculptor, Physique build, int shorts, int socks)
    {
        Clothes.Shirt(sculptor, build.Woman, build.LongSleeves);
        Clothes.Shorts(sculptor.Into(shorts));
        Clothes.Socks(sculptor.Into(socks));
    }

    static void Flesh(Sculptor sculptor, Physique build)
    {
        Heads.Add(sculptor, build.Woman);
        Limbs.Add(sculptor, build.Woman, bareArms: !build.LongSleeves);
        Hands.Add(sculptor, gloved: false, (_, _) => SkinSheet.Plain);
    }

    static Mesh Shared(object key, Action<Sculptor> model) => Made.GetOrAdd(key, _ =>
        MeshBuilder.Lazy(mesh => model(Begin(mesh, near: true)), far: MeshBuilder.Lazy(mesh => model(Begin(mesh, near: false)))));

    static Sculptor Begin(MeshBuilder mesh, bool near)
    {
        mesh.BindPoses = Sculptor.BindPoses;
        return new(mesh, near);
    }

    /// <summary>What changes the shape of a body.</summary>
    public readonly record struct Physique(bool Woman, bool LongSleeves);
}
