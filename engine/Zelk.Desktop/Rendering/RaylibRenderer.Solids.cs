using System.Numerics;
using Raylib_cs;
using Zelk.Rendering;

namespace Zelk.Desktop.Rendering;

/// <summary>The solid 3D commands: boxes (textured faces) and meshes (flat-shaded triangles), lit by the frame's one light.</summary>
public sealed partial class RaylibRenderer
{
    private const int Triangles = 0x0004;

    private static readonly Vector3[] BoxNormals =
    [
        Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ,
    ];

    private readonly Vector3[] boxCorners = new Vector3[4];

    /// <summary>How bright a face turned towards <paramref name="normal"/> is: the ambient light plus the rest by its turn to the light.</summary>
    private static float Shade(Vector3 normal, RenderFrame frame)
    {
        if (normal.LengthSquared() <= 1e-12f)
        {
            return 1f;
        }

        return frame.Ambient + ((1f - frame.Ambient) * MathF.Max(0f, Vector3.Dot(Vector3.Normalize(normal), -frame.LightDirection)));
    }

    private static Color32 Shaded(Color32 c, float shade) =>
        new((byte)(c.R * shade), (byte)(c.G * shade), (byte)(c.B * shade), c.A);

    private void DrawMesh(in DrawCommand c, RenderFrame frame)
    {
        SetShader(false);
        var mesh = c.Mesh!;
        var m = c.Transform;
        var vertices = mesh.Vertices;
        var triangles = mesh.Triangles;
        Rlgl.SetTexture(Rlgl.GetTextureIdDefault());
        for (int i = 0; i < triangles.Length; i += 3)
        {
            // One begin per triangle: rlgl keeps them in one draw call and flushes a full batch between them.
            Rlgl.CheckRenderBatchLimit(3);
            Rlgl.Begin(Triangles);
            var a = Vector3.Transform(vertices[triangles[i]], m);
            var b = Vector3.Transform(vertices[triangles[i + 1]], m);
            var d = Vector3.Transform(vertices[triangles[i + 2]], m);
            var colour = c.Lit ? Shaded(c.Color, Shade(Vector3.Cross(b - a, d - a), frame)) : c.Color;
            Rlgl.Color4ub(colour.R, colour.G, colour.B, colour.A);
            Vertex(a, 0f, 0f);
            Vertex(b, 0f, 0f);
            Vertex(d, 0f, 0f);
            Rlgl.End();
        }
    }

    private void DrawBox(in DrawCommand c, RenderFrame frame)
    {
        SetShader(false);
        uint id = Rlgl.GetTextureIdDefault();
        if (c.Texture != null)
        {
            id = WrappedTexture(c.Texture, c.Repeat);
        }

        var m = c.Transform;
        var uv = c.Uv;
        for (int face = 0; face < 6; face++)
        {
            var n = BoxNormals[face];
            FaceCorners(n, boxCorners);
            var colour = c.Lit ? Shaded(c.Color, Shade(Vector3.TransformNormal(n, m), frame)) : c.Color;
            EmitQuad(
                Vector3.Transform(boxCorners[0], m),
                Vector3.Transform(boxCorners[1], m),
                Vector3.Transform(boxCorners[2], m),
                Vector3.Transform(boxCorners[3], m),
                id,
                uv.X,
                1f - uv.YMax,
                uv.XMax,
                1f - uv.Y,
                colour);
        }
    }

    private static void FaceCorners(Vector3 n, Vector3[] into)
    {
        // Two axes across the face, so that corners go bottom-left, bottom-right, top-right, top-left seen from outside.
        var up = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitZ * -MathF.Sign(n.Y) : Vector3.UnitY;
        var right = Vector3.Cross(up, n);
        var centre = n * 0.5f;
        into[0] = centre - (right * 0.5f) - (up * 0.5f);
        into[1] = centre + (right * 0.5f) - (up * 0.5f);
        into[2] = centre + (right * 0.5f) + (up * 0.5f);
        into[3] = centre - (right * 0.5f) + (up * 0.5f);
    }
}
