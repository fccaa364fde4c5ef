/*
 * Checks the hit test that keeps its list of areas between queries. One test compares it with the
 * Collector, which gathers the scene afresh for every point, over random scenes; the other follows
 * two overlapping buttons as their areas are switched off, on and destroyed. Both use
 * WispContext.Current, so the UiHost must exist before a query is made.
 */
using System.Numerics;
using Zelk;

namespace Wisp.Tests;

public sealed class HitTestTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_kept_hit_areas_give_the_same_topmost_area_as_a_walk_of_the_whole_scene(int seed)
    {
        // Nested panels of random depths (some clipping), widgets of random depths, areas on
        // objects with and without widgets, some objects off, some areas disabled, a second root.
        var random = new Random(seed);
        var parents = new List<Transform> { ui.Root.Transform };
        var other = new SceneObject("Second Root");
        other.AddComponent<Panel>().Depth = random.Next(-2, 3);
        parents.Add(other.Transform);
        for (int i = 0; i < 120; i++)
        {
            var obj = new SceneObject("o" + i);
            obj.Transform.SetParent(parents[random.Next(parents.Count)], keepWorldPlacement: false);
            obj.Transform.LocalPosition = new Vector3(random.Next(-400, 400), random.Next(-300, 300), 0f);
            // Kind 0 makes a panel, 1 a widget alone, 2 and 3 a widget with a hit area, 4 a hit
            // area alone, and 5 an empty object that only serves as a parent.
            int kind = random.Next(6);
            if (kind == 0)
            {
                var panel = obj.AddComponent<Panel>();
                panel.Depth = random.Next(-2, 4);
                if (random.Next(2) == 0)
                {
                    panel.Clipping = Clipping.Clip;
                    panel.BaseClipRegion = new Vector4(0f, 0f, random.Next(100, 700), random.Next(100, 700));
                }
            }

            if (kind is 1 or 2 or 3)
            {
                var w = obj.AddComponent<Widget>();
                w.SetDimensions(random.Next(40, 400), random.Next(40, 400));
                w.Depth = random.Next(-3, 8);
            }

            if (kind is 2 or 3 or 4)
            {
                var hit = obj.AddComponent<HitArea>();
                // Kind 4 has no widget beside its area, so it is always given a size. The others
                // get one of their own about one time in three.
                if (kind == 4 || random.Next(3) == 0)
                {
                    hit.Size = new Vector3(random.Next(40, 500), random.Next(40, 500), 0f);
                }

                hit.Enabled = random.Next(8) != 0;
            }

            if (random.Next(12) == 0)
            {
                obj.SetActive(false);
            }

            // Inactive objects are added as well, so later objects can land beneath a parent that
            // is switched off.
            parents.Add(obj.Transform);
        }

        ui.Host.RunFrame();
        var context = WispContext.Current;
        int hits = 0;
        for (float x = -900f; x <= 900f; x += 37f)
        {
            for (float y = -700f; y <= 700f; y += 41f)
            {
                var world = new Vector3(x, y, 0f);
                // Collecting again for each point keeps the reference answer independent of
                // anything the kept list remembers.
                context.Collector.Collect();
                var expected = context.Collector.TopmostHit(world);
                Assert.Same(expected, context.HitTest.TopmostAt(world));
                hits += expected != null ? 1 : 0;
            }
        }

        // Assert.Same also passes when both answers are null, so a scene that is hardly ever hit
        // would prove nothing. The grid has 49 × 35 = 1715 points, and over 100 of them must find
        // an area.
        Assert.True(hits > 100, $"only {hits} points hit an area");
    }

    [Fact]
    public void Areas_leave_the_hit_test_when_disabled_deactivated_or_destroyed_and_come_back_when_enabled()
    {
        var a = ui.Button("a", 0f, 0f, 100);
        var b = ui.Button("b", 0f, 0f, 100);
        var test = WispContext.Current.HitTest;
        Assert.Equal(2, test.Areas.Count);

        b.SceneObject.SetActive(false);
        // No frame has run since the change, so queries must notice a deactivated or disabled area
        // immediately.
        Assert.Same(a.GetComponent<HitArea>(), test.TopmostAt(Vector3.Zero));
        a.GetComponent<HitArea>()!.Enabled = false;
        Assert.Null(test.TopmostAt(Vector3.Zero));
        Assert.Empty(test.Areas);

        b.SceneObject.SetActive(true);
        a.GetComponent<HitArea>()!.Enabled = true;
        // "b" was enabled before "a" and still wins, so at equal depth the later sibling is on top
        // whatever the order of enabling.
        Assert.Same(b.GetComponent<HitArea>(), test.TopmostAt(Vector3.Zero));
        SceneObject.Destroy(b.SceneObject);
        Assert.Same(a.GetComponent<HitArea>(), test.TopmostAt(Vector3.Zero));
        ui.Host.RunFrame();
        Assert.Equal([a.GetComponent<HitArea>()!], test.Areas);
    }
}
