/*
 * Tests how the rect manager of the composition root tracks enabled rects and updates them during
 * a host frame. Each test puts Probe widgets under one UI root; a probe counts its updates, can
 * add its name to a shared list and can run a callback in the middle of the pass. The toolkit hook
 * is installed before the UI root is created, so it is in place for the rects that follow.
 */
using Tovaro.Tests.Support;
using Wisp;
using Zelk;

namespace Tovaro.Tests.Core;

public sealed class UIRectManagerTests : IDisposable
{
    private readonly RootHost root = new();
    private readonly UIRoot ui;

    public UIRectManagerTests()
    {
        CompositionRoot.InstallToolkitHook();
        ui = new SceneObject("UI Root").AddComponent<UIRoot>();
    }

    public void Dispose() => root.Dispose();

    private Probe Add(string name)
    {
        var obj = new SceneObject(name);
        // Parented before the component is added, so the probe is already under the UI root when
        // it comes into being.
        obj.Transform.SetParent(ui.Transform, keepWorldPlacement: false);
        return obj.AddComponent<Probe>();
    }

    [Fact]
    public void Enabled_rects_register_with_the_composition_root_s_manager_and_leave_it_when_disabled()
    {
        var a = Add("a");
        var b = Add("b");
        var manager = CompositionRoot.GetUIRectManager();

        Assert.Same(manager, a.Updater);
        // OfType limits the comparison to probes, so other registered rects do not matter.
        Assert.Equal(new UIRect[] { a, b }, manager.Rects.OfType<Probe>());
        a.Enabled = false;
        Assert.Equal(new UIRect[] { b }, manager.Rects.OfType<Probe>());
    }

    [Fact]
    public void Every_rect_is_updated_once_a_frame_in_order_and_one_added_during_the_pass_in_the_same_frame()
    {
        var order = new List<string>();
        var a = Add("a");
        var b = Add("b");
        Probe? late = null;
        a.Order = b.Order = order;
        // The ??= adds the widget on the first update only; later frames find it already there.
        b.DuringUpdate = () => late ??= Add("late");

        root.Host.RunFrame();
        // The late probe had no list in its first frame, so only its counter covers that frame.
        // Clearing the list leaves just the names of the second one.
        late!.Order = order;
        order.Clear();
        root.Host.RunFrame();

        Assert.Equal(["a", "b", "late"], order);
        Assert.Equal(2, a.Updates);
        Assert.Equal(2, late.Updates);
    }

    [Fact]
    public void A_failing_rect_is_logged_and_the_rects_after_it_still_update()
    {
        var broken = Add("broken");
        var after = Add("after");
        broken.DuringUpdate = () => throw new InvalidOperationException("broken on purpose");

        root.Host.RunFrame();

        // This holds only if the exception is caught for each rect and does not end the pass.
        Assert.Equal(1, after.Updates);
        Assert.Contains(root.Host.Log.Errors, e => e.Contains("broken", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rect_leaving_during_the_pass_does_not_make_the_next_one_miss_its_update()
    {
        var first = Add("first");
        var leaving = Add("leaving");
        var next = Add("next");
        // One rect removes itself during its own turn, and the next removes one that has already
        // been updated. Both shift the list under the running pass, where a plain index could skip
        // a rect.
        leaving.DuringUpdate = () => leaving.Enabled = false;
        next.DuringUpdate = () => first.Enabled = false;

        root.Host.RunFrame();
        Assert.Equal((1, 1, 1), (first.Updates, leaving.Updates, next.Updates));
        root.Host.RunFrame();
        Assert.Equal((1, 1, 2), (first.Updates, leaving.Updates, next.Updates));
    }

    private sealed class Probe : Widget
    {
        public int Updates;
        public List<string>? Order;
        public Action? DuringUpdate;

        protected override void OnRectUpdate()
        {
            // Counted before the callback, so an update that throws or disables the probe still
            // counts.
            Updates++;
            Order?.Add(Name);
            DuringUpdate?.Invoke();
        }
    }
}
