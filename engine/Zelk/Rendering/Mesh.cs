using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// A shape of triangles built by code: corner positions in local space and, three by three, the
/// corners of each triangle, counter-clockwise seen from outside. Drawn flat-shaded, each triangle
/// lit by the scene light as its own facing gives (the low-poly look). A shared resource: many
/// renderers may draw one mesh; it must not change after it is first drawn.
/// </summary>
public sealed class Mesh : Asset
{
    /// <summary>Makes a mesh of <paramref name="vertices"/> and <paramref name="triangles"/> (three indices per triangle).</summary>
    public Mesh(string name, Vector3[] vertices, int[] triangles)
        : base(name, null)
    {
        ArgumentNullException.ThrowIfNull(vertices);
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Length % 3 != 0)
        {
            throw new ArgumentException($"The mesh '{name}' has {triangles.Length} triangle indices, not a multiple of three.", nameof(triangles));
        }

        foreach (int i in triangles)
        {
            if ((uint)i >= (uint)vertices.Length)
            {
                throw new ArgumentException($"The mesh '{name}' names corner {i} of {vertices.Length}.", nameof(triangles));
            }
        }

        Vertices = vertices;
        Triangles = triangles;
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var v in vertices)
        {
            min = Vector3.Min(min, v);
            max = Vector3.Max(max, v);
        }

        (BoundsMin, BoundsMax) = vertices.Length > 0 ? (min, max) : (Vector3.Zero, Vector3.Zero);
    }

    /// <summary>The corners, in local space.</summary>
    public Vector3[] Vertices { get; }

    /// <summary>Three corner indices per triangle.</summary>
    public int[] Triangles { get; }

    /// <summary>Number of triangles.</summary>
    public int TriangleCount => Triangles.Length / 3;

    /// <summary>The lowest corner of the box that holds the mesh, in local space.</summary>
    public Vector3 BoundsMin { get; }

    /// <summary>The highest corner of the box that holds the mesh, in local space.</summary>
    public Vector3 BoundsMax { get; }
}
