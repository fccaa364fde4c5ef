/*
 * Checks rotation maths, parenting, conversion of points between spaces, sibling order and
 * activation for transforms. The tests build small hierarchies through MakeParent and Child, then
 * compare placements with AssertClose, because float results seldom match exactly. Child attaches
 * with local placement kept, whereas a plain SetParent call keeps the world placement, so the
 * choice between them decides which numbers a test should expect. A host lives for the length of
 * each test and is closed by Dispose.
 */
using System.Numerics;
using Zelk.Hosting;

namespace Zelk.Tests.Objects;

public sealed class TransformTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The angles are compared as plain numbers after the round trip, so they are written from 0 up
    /// to 360, such as 350 and not -10. X stops one degree short of straight up or down (89 and
    /// 271), because at 90 or 270 the Y and Z turns share an axis and the original numbers cannot
    /// be recovered.
    /// </summary>
    public static TheoryData<float, float, float> EulerAngles => new()
    {
        { 0, 0, 0 },
        { 30, 0, 0 },
        { 0, 45, 0 },
        { 0, 0, 300 },
        { 10, 20, 30 },
        { 350, 180, 90 },
        { 89, 10, 20 },
        { 271, 359, 1 },
        { 45, 270, 135 },
        { 0.5f, 0.25f, 359.5f },
    };

    [Theory]
    [MemberData(nameof(EulerAngles))]
    public void Euler_angles_survive_a_round_trip_through_a_rotation(float x, float y, float z)
    {
        var back = EulerMath.ToEuler(EulerMath.FromEuler(new Vector3(x, y, z)));
        Assert.Equal(x, back.X, 2);
        Assert.Equal(y, back.Y, 2);
        Assert.Equal(z, back.Z, 2);
    }

    [Fact]
    public void Any_rotation_survives_a_round_trip_through_euler_angles_even_facing_straight_up_or_down()
    {
        // The fixed seed gives the same 300 rotations on each run, so a failure can be repeated.
        var random = new Random(7);
        // The three added rotations have X at 90 or -90, where many sets of angles describe one
        // rotation; random values would hardly ever land there.
        var rotations = Enumerable.Range(0, 300)
            .Select(_ => Quaternion.Normalize(new Quaternion(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f, random.NextSingle() - 0.5f)))
            .Concat([EulerMath.FromEuler(new Vector3(90, 30, 0)), EulerMath.FromEuler(new Vector3(-90, 0, 40)), EulerMath.FromEuler(new Vector3(90, 10, 20))]);
        foreach (var q in rotations)
        {
            var euler = EulerMath.ToEuler(q);
            Assert.InRange(euler.X, 0f, 360f);
            var again = EulerMath.FromEuler(euler);
            // The two rotations are compared by where they send the three axes, not by their
            // components, since a quaternion and its negation are the same rotation.
            foreach (var axis in (Vector3[])[Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ])
            {
                Assert.True(Vector3.Distance(Vector3.Transform(axis, q), Vector3.Transform(axis, again)) < 1e-3f, $"{q} -> {euler}");
            }
        }
    }

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y()
    {
        AssertClose(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, EulerMath.FromEuler(new Vector3(0, 90, 0))));
        AssertClose(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, EulerMath.FromEuler(new Vector3(0, 0, 90))));
        AssertClose(Vector3.UnitZ, Vector3.Transform(Vector3.UnitY, EulerMath.FromEuler(new Vector3(90, 0, 0))));

        // A System.Numerics quaternion product applies its right-hand factor first, so this turns
        // 50 degrees about Z, then 30 about X, then 40 about Y. The three angles and the
        // components of v all differ, so a swapped order would show.
        var stepwise = Quaternion.CreateFromAxisAngle(Vector3.UnitY, Rad(40)) * Quaternion.CreateFromAxisAngle(Vector3.UnitX, Rad(30)) * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Rad(50));
        var v = new Vector3(1, 2, 3);
        AssertClose(Vector3.Transform(v, stepwise), Vector3.Transform(v, EulerMath.FromEuler(new Vector3(30, 40, 50))));
    }

    [Fact]
    public void Set_parent_keeps_the_world_placement_or_the_local_one()
    {
        // An even scale lets a rotated child keep its world scale exactly: 4 in the world becomes
        // 2 under a parent scaled by 2. An uneven scale on a turned parent would skew it.
        var parent = MakeParent(new Vector3(2, 2, 2));
        var kept = new SceneObject("Kept").Transform;
        kept.Position = new Vector3(1, 2, 3);
        kept.EulerAngles = new Vector3(0, 0, 30);
        kept.LocalScale = new Vector3(4, 4, 4);
        kept.SetParent(parent);
        AssertClose(new Vector3(1, 2, 3), kept.Position);
        Assert.Equal(30f, kept.EulerAngles.Z, 3);
        AssertClose(new Vector3(4, 4, 4), kept.LossyScale);

        var local = new SceneObject("Local").Transform;
        local.LocalPosition = new Vector3(1, 0, 0);
        local.SetParent(parent, keepWorldPlacement: false);
        Assert.Equal(new Vector3(1, 0, 0), local.LocalPosition);
        // The local offset of 1 is turned and doubled by the parent, so the world position lies 2
        // units from the parent and not at (1, 0, 0).
        AssertClose(parent.TransformPoint(new Vector3(1, 0, 0)), local.Position);

        // With no parent, local and world placement are the same, so the world position kept by
        // detaching can be read from LocalPosition.
        kept.SetParent(null);
        AssertClose(new Vector3(1, 2, 3), kept.LocalPosition);
        Assert.Contains(kept.SceneObject, host.Engine.RootObjects);
    }

    [Fact]
    public void A_parent_flattened_to_zero_depth_gives_finite_placements()
    {
        // A Z scale of 0 cannot be divided out when a world position is turned into a local one.
        // Leaving the parent unrotated makes the lost axis the world's Z, so the expected
        // positions can be written down directly.
        var parent = MakeParent(new Vector3(2, 2, 0), rotated: false);
        var child = new SceneObject("Child").Transform;
        child.Position = new Vector3(5, 6, 7);
        child.SetParent(parent);
        Assert.True(IsFinite(child.LocalPosition), child.LocalPosition.ToString());
        // X and Y survive: 5 becomes (5 - 10) / 2 = -2.5 locally and comes back as 10 + 2 * -2.5 =
        // 5. Any Z collapses onto the parent's own Z.
        AssertClose(new Vector3(5, 6, parent.Position.Z), child.Position);

        child.Position = new Vector3(-1, 4, 3);
        AssertClose(new Vector3(-1, 4, parent.Position.Z), child.Position);
        Assert.True(IsFinite(parent.InverseTransformPoint(new Vector3(9, 9, 9))));
    }

    [Fact]
    public void Points_convert_between_spaces_through_nested_rotated_and_scaled_parents()
    {
        var parent = MakeParent(new Vector3(2, 3, 0.5f));
        var child = new SceneObject("Child").Transform;
        child.SetParent(parent, keepWorldPlacement: false);
        child.LocalPosition = new Vector3(1, -2, 4);
        child.LocalEulerAngles = new Vector3(15, 25, 35);
        child.LocalScale = new Vector3(1, 2, 3);
        var point = new Vector3(0.3f, -7, 2);
        // Both directions are tried, so the two conversions must undo each other whichever runs
        // first. No scale is zero here, so both have an inverse.
        AssertClose(point, child.InverseTransformPoint(child.TransformPoint(point)));
        AssertClose(point, child.TransformPoint(child.InverseTransformPoint(point)));
    }

    [Fact]
    public void Children_keep_sibling_order_and_are_found_by_name_and_path()
    {
        var root = new SceneObject("Panel").Transform;
        var progress = Child(root, "Progress");
        var text = Child(progress, "Text");
        var other = Child(root, "Other");
        // A second child of the same name shows that names need not be unique and that Find
        // returns the earlier sibling.
        Child(root, "Progress");
        var hidden = Child(root, "Hidden");
        hidden.SceneObject.SetActive(false);

        Assert.Equal(["Progress", "Other", "Progress", "Hidden"], root.Children.Select(c => c.SceneObject.Name));
        Assert.Same(text, root.Find("Progress/Text"));
        Assert.Same(progress, root.Find("Progress"));
        Assert.Same(hidden, root.Find("Hidden"));
        Assert.Null(root.Find("Progress/Missing"));
        // "Text" is a grandchild: a bare name matches direct children only, and deeper ones need
        // the path.
        Assert.Null(root.Find("Text"));

        other.SetAsFirstSibling();
        Assert.Equal(0, other.SiblingIndex);
        Assert.Same(other, root.GetChild(0));
        other.SetAsLastSibling();
        Assert.Same(other, root.GetChild(root.ChildCount - 1));
        Assert.True(text.IsChildOf(root));
        Assert.False(root.IsChildOf(text));
    }

    [Fact]
    public void Reparenting_cannot_make_a_cycle_or_mix_templates_and_scene_objects()
    {
        var a = new SceneObject("A").Transform;
        var b = Child(a, "B");
        Assert.Throws<InvalidOperationException>(() => a.SetParent(b));
        // The loaded object is a template and not part of the scene, so a scene object may not be
        // placed under it.
        TemplateCatalog.Register("Tests/Transform/T", () => new SceneObject("T"));
        var template = Resources.Load<SceneObject>("Tests/Transform/T")!;
        Assert.Throws<InvalidOperationException>(() => a.SetParent(template.Transform));
    }

    [Fact]
    public void Activation_follows_the_new_parent()
    {
        var inactive = new SceneObject("Closed");
        inactive.SetActive(false);
        var obj = new SceneObject("Moving");
        obj.Transform.SetParent(inactive.Transform);
        // ActiveSelf is the object's own flag and ignores the parent; ActiveInHierarchy also needs
        // the ancestors to be active, so it changes on reparenting without a SetActive call.
        Assert.True(obj.ActiveSelf);
        Assert.False(obj.ActiveInHierarchy);
        obj.Transform.SetParent(null);
        Assert.True(obj.ActiveInHierarchy);
    }

    [Fact]
    public void A_zero_rotation_is_taken_as_no_rotation()
    {
        var t = new SceneObject("Zero").Transform;
        // The default Quaternion has four zero components, which is no valid rotation and differs
        // from Identity, so the setter has to replace it.
        t.LocalRotation = default;
        Assert.Equal(Quaternion.Identity, t.LocalRotation);
        Assert.True(IsFinite(t.Position));
    }

    /// <summary>
    /// Makes a root-level parent that is off the origin on all axes and, unless told otherwise,
    /// turned about all three, so a conversion that skips the position or rotation gives a visibly
    /// wrong result.
    /// </summary>
    private static Transform MakeParent(Vector3 scale, bool rotated = true)
    {
        var parent = new SceneObject("Parent").Transform;
        parent.Position = new Vector3(10, -3, 1);
        parent.EulerAngles = rotated ? new Vector3(10, 70, 20) : Vector3.Zero;
        parent.LocalScale = scale;
        return parent;
    }

    private static Transform Child(Transform parent, string name)
    {
        var child = new SceneObject(name).Transform;
        child.SetParent(parent, keepWorldPlacement: false);
        return child;
    }

    private static float Rad(float degrees) => degrees * MathF.PI / 180f;

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    /// <summary>
    /// Compares by the length of the difference, with room for float error. A NaN component also
    /// fails, because a comparison with NaN is false.
    /// </summary>
    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");
}
