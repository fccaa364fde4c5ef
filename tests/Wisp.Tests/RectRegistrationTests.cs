/*
 * Checks when a rect joins and leaves its updater, and how DefaultRectUpdater walks its rects in a
 * frame. Probe records what it sees from inside its own enable, disable and update hooks, and its
 * DuringUpdate callback lets a test change the scene in the middle of the walk. RecordingUpdater
 * takes the default updater's place through RectUpdaters.Provider and only logs calls. The
 * provider is static; UiHost clears it when built and when disposed, so a test sets it after the
 * host exists.
 */
using Zelk;

namespace Wisp.Tests;

public sealed class RectRegistrationTests : IDisposable
{
    private readonly UiHost ui = new();

    public void Dispose() => ui.Dispose();

    private sealed class Probe : Widget
    {
        public bool RegisteredBeforeOwnEnable;
        /// <summary>
        /// Starts true, so a later false proves that the disable hook ran and found the rect gone.
        /// </summary>
        public bool RegisteredAtOwnDisable = true;
        public int Updates;
        public Action? DuringUpdate;

        protected override void OnRectEnable() =>
            RegisteredBeforeOwnEnable = Updater is DefaultRectUpdater d && d.Rects.Contains(this);

        /// <summary>
        /// Asks DefaultRectUpdater.Get() and not Updater, which the registration test finds null
        /// once the rect is disabled.
        /// </summary>
        protected override void OnRectDisable() =>
            RegisteredAtOwnDisable = DefaultRectUpdater.Get().Rects.Contains(this);

        protected override void OnRectUpdate()
        {
            Updates++;
            DuringUpdate?.Invoke();
        }
    }

    /// <summary>
    /// Keeps no rects and updates none, so a probe under it would count an update only if it were
    /// driven some other way.
    /// </summary>
    private sealed class RecordingUpdater : IRectUpdater
    {
        public readonly List<string> Calls = [];

        public void Add(UIRect rect) => Calls.Add("add " + rect.Name);

        public void Remove(UIRect rect) => Calls.Add("remove " + rect.Name);
    }

    [Fact]
    public void A_rect_registers_before_its_own_enable_work_and_leaves_before_its_own_disable_work()
    {
        var probe = ui.Add<Probe>("probe");
        Assert.True(probe.RegisteredBeforeOwnEnable);
        probe.SceneObject.SetActive(false);
        Assert.False(probe.RegisteredAtOwnDisable);
        Assert.Null(probe.Updater);
    }

    [Fact]
    public void A_rect_disabled_and_enabled_again_moves_to_the_end_of_the_update_order()
    {
        var a = ui.Add<Probe>("a");
        var b = ui.Add<Probe>("b");
        var c = ui.Add<Probe>("c");
        var updater = DefaultRectUpdater.Get();
        a.Enabled = false;
        a.Enabled = true;
        // The filter keeps the probes only, so the comparison holds even if other rects share the
        // updater.
        Assert.Equal(new UIRect[] { b, c, a }, updater.Rects.Where(r => r is Probe));
    }

    [Fact]
    public void The_updater_runs_each_rect_once_a_frame_and_a_rect_enabled_during_the_walk_in_the_same_frame()
    {
        var first = ui.Add<Probe>("first");
        var late = ui.Add<Probe>("late");
        late.SceneObject.SetActive(false);
        first.DuringUpdate = () =>
        {
            late.SceneObject.SetActive(true);
            // Asks for a second update from inside the first. The count must stay at 1; were the
            // call to run the hook again, this callback would call itself without end.
            first.ManualUpdate();
        };
        ui.Host.RunFrame();
        Assert.Equal(1, first.Updates);
        Assert.Equal(1, late.Updates);
        first.DuringUpdate = null;
        ui.Host.RunFrames(2);
        Assert.Equal(3, first.Updates);
        // One update in the first frame and one in each of the next two make 3 for both probes.
        Assert.Equal(3, late.Updates);
    }

    [Fact]
    public void A_rect_leaving_during_the_walk_does_not_make_the_next_one_miss_its_update()
    {
        var first = ui.Add<Probe>("first");
        var leaving = ui.Add<Probe>("leaving");
        var next = ui.Add<Probe>("next");
        leaving.DuringUpdate = () => leaving.Enabled = false;
        // Covers both directions: one rect removes itself while it is being updated, and the next
        // removes one that has already had its turn. Either shift in the list could skip or repeat
        // a rect, yet each runs once. In the second frame only this one is left, hence (1, 1, 2).
        next.DuringUpdate = () => first.Enabled = false;
        ui.Host.RunFrame();
        Assert.Equal((1, 1, 1), (first.Updates, leaving.Updates, next.Updates));
        ui.Host.RunFrame();
        Assert.Equal((1, 1, 2), (first.Updates, leaving.Updates, next.Updates));
    }

    [Fact]
    public void The_game_hook_supplies_the_updater_and_rects_get_no_update_of_their_own()
    {
        var recording = new RecordingUpdater();
        // Must be set before the probe is added, because a rect registers as it is enabled.
        RectUpdaters.Provider = () => recording;
        var probe = ui.Add<Probe>("probe");
        ui.Host.RunFrames(3);
        probe.SceneObject.SetActive(false);
        Assert.Equal(["add probe", "remove probe"], recording.Calls);
        Assert.Equal(0, probe.Updates);
    }

    [Fact]
    public void A_destroyed_default_updater_is_replaced_for_rects_enabled_later()
    {
        var old = DefaultRectUpdater.Get();
        SceneObject.Destroy(old.SceneObject);
        // Lets the destroy take effect before a new rect asks for an updater.
        ui.Host.RunFrame();
        var probe = ui.Add<Probe>("probe");
        Assert.NotSame(old, probe.Updater);
        ui.Host.RunFrame();
        Assert.Equal(1, probe.Updates);
    }
}
