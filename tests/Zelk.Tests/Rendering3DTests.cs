/*
 * Checks the basic meshes, the drawing of models built from parts and the memory use of frame
 * building. Geometry is tested directly on the vertex and index arrays. Drawing is tested by
 * attaching a backend to a headless engine and examining the draw commands it receives, so no
 * picture is produced. The 800 by 600 screen is what the expected pixel positions refer to.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Rendering;

namespace Zelk.Tests;

public sealed class Rendering3DTests : IDisposable
{
    private readonly HeadlessHost host = new(new HeadlessOptions
    {
        Device = new DeviceFacts { ScreenWidth = 800, ScreenHeight = 600 },
    });

    public void Dispose() => host.Dispose();

    public static TheoryData<string> MeshNames => new() { "Box", "Cylinder", "Cone", "Sphere", "Wedge" };

    /// <summary>
    /// A name not listed here silently becomes the wedge, so a mesh added to MeshNames needs its
    /// own arm or the wedge is tested twice.
    /// </summary>
    private static Mesh Named(string name) => name switch
    {
        "Box" => Meshes.Box,
        "Cylinder" => Meshes.Cylinder,
        "Cone" => Meshes.Cone,
        "Sphere" => Meshes.Sphere,
        _ => Meshes.Wedge,
    };

    [Theory]
    [MemberData(nameof(MeshNames))]
    public void Every_triangle_of_a_basic_mesh_faces_outwards_and_the_mesh_fits_a_unit_box(string name)
    {
        var mesh = Named(name);
        // The mean of the corners lies inside any convex shape.
        var centre = mesh.Vertices.Aggregate(Vector3.Zero, (sum, v) => sum + v) / mesh.Vertices.Length;
        for (int i = 0; i < mesh.Triangles.Length; i += 3)
        {
            var a = mesh.Vertices[mesh.Triangles[i]];
            var b = mesh.Vertices[mesh.Triangles[i + 1]];
            var c = mesh.Vertices[mesh.Triangles[i + 2]];
            // The order of the corners decides the direction: (0,0,0), (1,0,0), (0,1,0) gives a
            // normal along +z. Reversing two of them turns the triangle inwards.
            var normal = Vector3.Cross(b - a, c - a);
            // Checked before the direction, because a flat triangle has no normal and would be
            // reported as facing inwards.
            Assert.True(normal.LengthSquared() > 1e-10f, $"triangle {i / 3} of {name} is flat");
            Assert.True(Vector3.Dot(normal, ((a + b + c) / 3f) - centre) > 0f, $"triangle {i / 3} of {name} faces inwards");
        }

        Assert.Equal(new Vector3(-0.5f), mesh.BoundsMin, new ApproxComparer());
        Assert.Equal(new Vector3(0.5f), mesh.BoundsMax, new ApproxComparer());
    }

    [Fact]
    public void A_mesh_naming_a_corner_it_lacks_or_a_broken_triangle_is_refused()
    {
        // Three corners allow the indices 0 to 2, so 3 is refused; below, two indices do not make
        // a whole triangle.
        Assert.Throws<ArgumentException>(() => new Mesh("bad", [Vector3.Zero, Vector3.One, Vector3.UnitX], [0, 1, 3]));
        Assert.Throws<ArgumentException>(() => new Mesh("short", [Vector3.Zero, Vector3.One, Vector3.UnitX], [0, 1]));
    }

    [Fact]
    public void A_model_of_parts_is_drawn_part_by_part_through_a_perspective_camera_on_a_holder()
    {
        var recorder = RecordingRenderer.Attach(host.Engine);
        var holder = new SceneObject("CameraHolder");
        holder.Transform.Position = new Vector3(0f, 0f, 0f);
        var eye = new SceneObject("Eye");
        eye.Transform.SetParent(holder.Transform, false);
        // Six up and six back with a pitch of 45 degrees aims the camera straight at the holder's
        // origin.
        eye.Transform.LocalPosition = new Vector3(0f, 6f, -6f);
        eye.Transform.LocalEulerAngles = new Vector3(45f, 0f, 0f);
        var camera = eye.AddComponent<Camera>();
        camera.Projection = CameraProjection.Perspective;

        var car = new SceneObject("Car");
        var red = ModelParts.Paint("Red", new Color(0.9f, 0.2f, 0.2f));
        var black = ModelParts.Paint("Black", Color.Black);
        car.Transform.AddPart("Body", Meshes.Box, red, new Vector3(0f, 0.3f, 0f), new Vector3(2f, 0.5f, 1f));
        car.Transform.AddPart("Wheel", Meshes.Cylinder, black, new Vector3(0.6f, 0f, 0.5f), new Vector3(0.4f, 0.2f, 0.4f), new Vector3(90f, 0f, 0f));
        car.Transform.AddPart("Ghost", Meshes.Sphere, ModelParts.Paint("Clear", Color.Clear), Vector3.Zero, Vector3.One);

        host.RunFrame();
        var body = recorder.FromSource("Body").Single();
        Assert.Equal(DrawCommandKind.Mesh, body.Kind);
        Assert.Equal("Box", body.Texture);
        Assert.Equal(new Color(0.9f, 0.2f, 0.2f).ToColor32(), body.Color);
        Assert.Single(recorder.FromSource("Wheel"));
        // A fully transparent paint must produce no draw command at all.
        Assert.Empty(recorder.FromSource("Ghost"));

        // The body lies in the middle of the view; moving the holder moves the view with it.
        Assert.InRange(body.ScreenRect.X + (body.ScreenRect.Width / 2f), 390f, 410f);
        holder.Transform.Position = new Vector3(3f, 0f, 0f);
        host.RunFrame();
        var moved = recorder.FromSource("Body").Single();
        // The camera moved right while the car stood still, so the body shifts left of the middle
        // at 400. Single also shows that the first frame's commands are gone from the recorder.
        Assert.True(moved.ScreenRect.X + (moved.ScreenRect.Width / 2f) < 300f);
    }

    private sealed class CountingBackend : IRenderBackend
    {
        /// <summary>
        /// Overwritten by each Render call, so it holds the count of the last frame, not a total.
        /// </summary>
        public int Commands;

        public void Render(RenderFrame frame) => Commands = frame.Passes.Sum(p => p.Commands.Count);
    }

    [Fact]
    public void A_steady_scene_of_meshes_draws_without_allocating()
    {
        var backend = new CountingBackend();
        RenderSystem.For(host.Engine).Attach(backend);
        new SceneObject("Camera").AddComponent<Camera>().Projection = CameraProjection.Perspective;
        var paint = ModelParts.Paint("Green", new Color(0.2f, 0.8f, 0.3f));
        for (int i = 0; i < 60; i++)
        {
            // Lays the trees out in 10 columns and 6 rows: tree 23 stands at x = 3, z = 2.
            new SceneObject("Tree" + i).Transform.AddPart("Crown", Meshes.Cone, paint, new Vector3(i % 10, 0f, i / 10), Vector3.One);
        }

        // The warm-up lets buffers grow and first-use work finish before the measurement. The
        // counter covers this thread only, so allocations on other threads do not disturb it.
        host.RunFrames(10);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 50; i++)
        {
            RenderSystem.For(host.Engine).BuildFrame();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One command per crown proves that the loop measured real drawing and not an empty scene.
        Assert.Equal(60, backend.Commands);
    }

    /// <summary>
    /// Allows for rounding in the bounds. Vectors that count as equal need equal hash codes, and
    /// with a tolerance only a constant can ensure that.
    /// </summary>
    private sealed class ApproxComparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 x, Vector3 y) => Vector3.Distance(x, y) < 1e-4f;

        public int GetHashCode(Vector3 obj) => 0;
    }
}
