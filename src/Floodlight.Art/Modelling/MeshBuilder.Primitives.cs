using System.Numerics;
using Floodlight.Platform.Maths;
namespace Floodlight.Art.Modelling;

public sealed partial class MeshBuilder
{
    static readonly Rect WholeTexture = new(0, 0, 1, 1);

    /// <summary>A flat face, by its corners as seen from the front.</summary>
    public MeshBuilder Face(Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, Vector3 bottomLeft, Rect? uv = null)
    {
        var normal = Vector3.Cross(bottomRight - topLeft, bottomLeft - topRight);
        normal /= MathF.Max(normal.Length(), float.Epsilon);
        var (min, max) = ((uv ?? WholeTexture).Min, (uv ?? WholeTexture).Max);
        Quad(
            Add(topLeft, normal, min), Add(topRight, normal, new(max.X, min.Y)),
            Add(bottomRight, normal, max), Add(bottomLeft, normal, new(min.X, max.Y)));
        return this;
    }

    /// <summary>
    /// A rectangle about a centre, reaching <paramref name="right"/> and <paramref name="up"/> as seen from the front.
    /// </summary>
    public MeshBuilder Panel(Vector3 centre, Vector3 right, Vector3 up, Rect? uv = null) =>
        Face(centre - right + up, centre + right + up, centre + right - up, centre - right - up, uv);

    public MeshBuilder Box(Vector3 centre, Vector3 size)
    {
        var (x, y, z) = (Vector3.Right * size.X / 2, Vector3.Up * size.Y / 2, Vector3.Forward * size.Z / 2);
        Panel(centre - z, x, y).Panel(centre + z, -x, y).Panel(centre + x, z, y).Panel(centre - x, -z, y);
        return Panel(centre + y, x, z).Panel(centre - y, x, -z);
    }

    /// <summary>A sheet over (0, 0) to (1, 1), u to the right and v downwards as seen from the front, with smooth normals.</summary>
    public MeshBuilder Surface(int columns, int rows, Func<float, float, Vector3> pointAt)
    {
        const float Step = 0.002f;
        return Grid(columns, rows, (u, v) =>
        {
            // Measured just inside the edge, since a pole has no width.
            var inner = Scalar.Clamp(v, 2 * Step, 1 - 2 * Step);
            var across = (pointAt(u + Step, inner) - pointAt(u - Step, inner)) / Step;
            var down = (pointAt(u, inner + Step) - pointAt(u, inner - Step)) / Step;
            return Add(pointAt(u, v), Vector3.Cross(across.Normalized, down.Normalized), new(u, v));
        });
    }

    /// <summary>Joins the vertices that <paramref name="add"/> makes for each (u, v), laid out as in <see cref="Surface"/>.</summary>
    public MeshBuilder Grid(int columns, int rows, Func<float, float, int> add)
    {
        var corners = new int[columns + 1, rows + 1];
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                corners[column, row] = add((float)column / columns, (float)row / rows);
                if (row > 0 && column > 0)
                    Quad(corners[column - 1, row - 1], corners[column, row - 1], corners[column, row], corners[column - 1, row]);
            }
        }
        return this;
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 16) => Ellipsoid(centre, new(radius), sides);

    public MeshBuilder Ellipsoid(Vector3 centre, Vector3 radii, int sides = 16) => Grid(sides, Math.Max(sides / 2, 3), (u, v) =>
    {
        var direction = Around(u) * MathF.Sin(v * MathF.PI) + Vector3.Up * MathF.Cos(v * MathF.PI);
        return Add(centre + direction * radii, direction / radii, new(u, v));
    });

    /// <summary>
    /// Turns an outline of (radius, height) points, top first, about the upright through <paramref name="origin"/>.
    /// </summary>
    /// <remarks>A point given twice makes a sharp edge.</remarks>
    public MeshBuilder Lathe(Vector3 origin, int sides, params Vector2[] outline) => Grid(sides, outline.Length - 1, (u, v) =>
    {
        var row = (int)MathF.Round(v * (outline.Length - 1));
        var point = outline[row];
        var slope = (point - outline[Math.Max(row - 1, 0)]).Normalized
            + (outline[Math.Min(row + 1, outline.Length - 1)] - point).Normalized;
        return Add(origin + Around(u) * point.X + Vector3.Up * point.Y, Around(u) * -slope.Y + Vector3.Up * slope.X, new(u, v));
    });

    /// <summary>An open-ended pipe, which tapers when it has an <paramref name="endRadius"/>.</summary>
    public MeshBuilder Tube(Vector3 from, Vector3 to, float radius, int sides = 8, float? endRadius = null)
    {
        var turn = Quaternion.FromTo(Vector3.Down, to - from);
        return Grid(sides, 1, (u, v) =>
        {
            var outwards = turn * Around(u);
            return Add(Vector3.Lerp(from, to, v) + outwards * float.Lerp(radius, endRadius ?? radius, v), outwards, new(u, v));
        });
    }

    /// <summary>An upright, closed cylinder standing on <paramref name="foot"/>.</summary>
    public MeshBuilder Cylinder(Vector3 foot, float radius, float height, int sides = 16) =>
        Lathe(foot, sides, new(0, height), new(radius, height), new(radius, height), new(radius, 0), new(radius, 0), new(0, 0));

    /// <summary>A ring lying flat about <paramref name="centre"/>.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 24) => Grid(sides, 8, (u, v) =>
    {
        var outwards = Around(u) * MathF.Sin(v * MathF.Tau) + Vector3.Up * MathF.Cos(v * MathF.Tau);
        return Add(centre + Around(u) * radius + outwards * thickness, outwards, new(u, v));
    });

    /// <summary>The level direction at a share of a full turn; half a turn faces a viewer who looks along z.</summary>
    static Vector3 Around(float turn) => new(-MathF.Sin(turn * MathF.Tau), 0, MathF.Cos(turn * MathF.Tau));
}
