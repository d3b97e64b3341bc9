/*
 * Builds a fence as one mesh in two parts, with the rail and posts in sub-mesh 0 and a single
 * netting panel per bay in sub-mesh 1. Show passes its two materials in that same order.
 */
using System.Numerics;
using Floodlight.Art.Grounds.Stands;
using Floodlight.Art.Modelling;
using Floodlight.Platform.Graphics;
using Floodlight.Platform.Maths;

namespace Floodlight.Art.Grounds.Outdoors;

/// <summary>Wire netting on posts, all the way round a ground.</summary>
static class Fence
{
    const float MeshSize = 0.3f;
    const int PostsToABay = 3;

    public static Mesh Around(Vector2 half, float foot, float top) => MeshBuilder.Lazy(mesh =>
    {
        foreach (var bay in new Ring(half, 0).Sides)
        {
            mesh.Tint(Color.White).Tube(bay.At(0, new(0, top)), bay.At(1, new(0, top)), 0.04f, 4);
            // Stops short of the bay's right end, where the next bay puts its own first post.
            for (var post = 0f; post < PostsToABay; post++)
                mesh.Tube(bay.At(post / PostsToABay, new(0, foot)), bay.At(post / PostsToABay, new(0, top)), 0.06f, 4);

            // The wires run diagonally, and have no slack.
            var width = bay.WidthAt(default);
            // The sub-mesh goes back to 0 after the grid, or the next bay's posts would be drawn
            // as netting.
            mesh.Tint(Color.White.WithAlpha(0)).SubMesh = 1;
            mesh.Grid(1, 1, (u, v) =>
            {
                var (along, height) = (u * width, float.Lerp(top, foot, v));
                // Both coordinates are in metres over MeshSize, so the mesh keeps its size however
                // wide the bay is.
                return mesh.Add(bay.At(u, new(0, height)), -bay.Outwards, new Vector2(along + height, along - height) / MeshSize);
            }).SubMesh = 0;
        }
    });

    public static void Show(Venue venue, Mesh fence, Color color) =>
        venue.Show("Fence", fence, new(color), new(color) { Shading = Shading.Net, Pattern = new(0.07f, 0, 0, 0) });
}
