using System.Numerics;

namespace Zelk.Rendering;

/// <summary>
/// The basic meshes, each of size 1 centred on the origin (scale the object to size them), made
/// once and shared: <see cref="Box"/>, <see cref="Cylinder"/> and <see cref="Cone"/> standing along
/// y, <see cref="Sphere"/>, and <see cref="Wedge"/> (a box whose top slopes down towards +z).
/// </summary>
public static class Meshes
{
    private static readonly Lazy<Mesh> BoxMesh = new(() => MakeBox());
    private static readonly Lazy<Mesh> CylinderMesh = new(() => MakeCylinder(12, 0.5f));
    private static readonly Lazy<Mesh> ConeMesh = new(() => MakeCylinder(12, 0f));
    private static readonly Lazy<Mesh> SphereMesh = new(() => MakeSphere(12, 8));
    private static readonly Lazy<Mesh> WedgeMesh = new(() => MakeWedge());

    /// <summary>A cube of side 1.</summary>
    public static Mesh Box => BoxMesh.Value;

    /// <summary>A 12-sided cylinder of diameter 1 and height 1 along y.</summary>
    public static Mesh Cylinder => CylinderMesh.Value;

    /// <summary>A 12-sided cone of base diameter 1 and height 1, point up.</summary>
    public static Mesh Cone => ConeMesh.Value;

    /// <summary>A sphere of diameter 1 in 12 slices and 8 bands.</summary>
    public static Mesh Sphere => SphereMesh.Value;

    /// <summary>A box of side 1 whose top slopes from full height at −z to the floor at +z (roofs, ramps, beaks).</summary>
    public static Mesh Wedge => WedgeMesh.Value;

    private static Mesh MakeBox()
    {
        var v = new Vector3[8];
        for (int i = 0; i < 8; i++)
        {
            v[i] = new Vector3((i & 1) - 0.5f, ((i >> 1) & 1) - 0.5f, ((i >> 2) & 1) - 0.5f);
        }

        // Corner i has x = bit 0, y = bit 1, z = bit 2; each face as two triangles, wound outwards.
        int[] t =
        [
            1, 3, 7, 1, 7, 5, // +x
            0, 4, 6, 0, 6, 2, // -x
            2, 6, 7, 2, 7, 3, // +y
            0, 1, 5, 0, 5, 4, // -y
            4, 5, 7, 4, 7, 6, // +z
            0, 2, 3, 0, 3, 1, // -z
        ];
        return new Mesh("Box", v, t);
    }

    private static Mesh MakeWedge()
    {
        Vector3[] v =
        [
            new(-0.5f, -0.5f, -0.5f), new(0.5f, -0.5f, -0.5f), new(-0.5f, 0.5f, -0.5f), new(0.5f, 0.5f, -0.5f),
            new(-0.5f, -0.5f, 0.5f), new(0.5f, -0.5f, 0.5f),
        ];
        int[] t =
        [
            0, 2, 3, 0, 3, 1, // back (-z)
            0, 1, 5, 0, 5, 4, // floor
            2, 4, 5, 2, 5, 3, // slope
            0, 4, 2, // left
            1, 3, 5, // right
        ];
        return new Mesh("Wedge", v, t);
    }

    // A cylinder (top radius 0.5) or a cone (top radius 0) of `sides` sides.
    private static Mesh MakeCylinder(int sides, float topRadius)
    {
        var v = new List<Vector3> { new(0f, -0.5f, 0f), new(0f, 0.5f, 0f) };
        var t = new List<int>();
        for (int i = 0; i < sides; i++)
        {
            float a = MathF.Tau * i / sides;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            v.Add((dir * 0.5f) - new Vector3(0f, 0.5f, 0f));
            v.Add((dir * topRadius) + new Vector3(0f, 0.5f, 0f));
        }

        for (int i = 0; i < sides; i++)
        {
            int b0 = 2 + (i * 2), t0 = b0 + 1;
            int b1 = 2 + (((i + 1) % sides) * 2), t1 = b1 + 1;
            t.AddRange([0, b0, b1]);
            t.AddRange([b0, t1, b1]);
            if (topRadius > 0f)
            {
                t.AddRange([b0, t0, t1]);
                t.AddRange([1, t1, t0]);
            }
        }

        return new Mesh(topRadius > 0f ? "Cylinder" : "Cone", [.. v], [.. t]);
    }

    private static Mesh MakeSphere(int slices, int bands)
    {
        var v = new List<Vector3>();
        for (int b = 0; b <= bands; b++)
        {
            float polar = MathF.PI * b / bands;
            for (int s = 0; s < slices; s++)
            {
                float a = MathF.Tau * s / slices;
                v.Add(new Vector3(MathF.Sin(polar) * MathF.Cos(a), MathF.Cos(polar), MathF.Sin(polar) * MathF.Sin(a)) * 0.5f);
            }
        }

        var t = new List<int>();
        for (int b = 0; b < bands; b++)
        {
            for (int s = 0; s < slices; s++)
            {
                int a0 = (b * slices) + s, a1 = (b * slices) + ((s + 1) % slices);
                int c0 = a0 + slices, c1 = a1 + slices;
                if (b > 0)
                {
                    t.AddRange([a0, a1, c0]);
                }

                if (b < bands - 1)
                {
                    t.AddRange([a1, c1, c0]);
                }
            }
        }

        return new Mesh("Sphere", [.. v], [.. t]);
    }
}
