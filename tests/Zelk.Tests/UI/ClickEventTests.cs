/*
 * Checks what a click event does when its listeners change it, throw or invoke another event while
 * it runs. Listeners append to a list, so each test can assert the exact order across one or more
 * invocations. No host is needed, as the event is called directly.
 */
using Zelk.UI;

namespace Zelk.Tests.UI;

public sealed class ClickEventTests
{
    [Fact]
    public void A_click_runs_from_the_snapshot_taken_when_it_began()
    {
        var click = new ClickEvent();
        var calls = new List<string>();
        click.AddListener(() =>
        {
            calls.Add("first");
            // Removes this listener and the one added as "second", yet "second" still runs in this
            // click. Only the next click sees the change and calls "late" alone.
            click.RemoveAllListeners();
            click.AddListener(() => calls.Add("late"));
        });
        click.AddListener(() => calls.Add("second"));
        click.Invoke();
        Assert.Equal(["first", "second"], calls);
        click.Invoke();
        Assert.Equal(["first", "second", "late"], calls);
    }

    [Fact]
    public void Removing_all_listeners_keeps_the_ones_the_scene_bound()
    {
        var click = new ClickEvent();
        var calls = new List<string>();
        click.AddPersistentListener(() => calls.Add("scene"));
        click.AddListener(() =>
        {
            click.RemoveAllListeners();
            calls.Add("wait");
        });
        click.Invoke();
        click.Invoke();
        // The runtime listener removes itself during the first click, so the second reaches only
        // the persistent one.
        Assert.Equal(["scene", "wait", "scene"], calls);
        Assert.Equal((1, 0), (click.PersistentListenerCount, click.ListenerCount));
    }

    [Fact]
    public void A_throwing_listener_does_not_stop_the_others()
    {
        // Has to be in place before the click, as it collects the errors logged while it exists.
        using var log = new LogCapture();
        var click = new ClickEvent();
        int ran = 0;
        click.AddListener(() => throw new InvalidOperationException("broken"));
        click.AddListener(() => ran++);
        click.Invoke();
        Assert.Equal(1, ran);
        Assert.Contains(log.Errors, e => e.Contains("broken", StringComparison.Ordinal));
    }

    [Fact]
    public void A_listener_clicking_another_button_does_not_disturb_the_outer_click()
    {
        var outer = new ClickEvent();
        var inner = new ClickEvent();
        var calls = new List<string>();
        inner.AddListener(() => calls.Add("inner"));
        outer.AddListener(() =>
        {
            calls.Add("outer1");
            // Invokes a second event in the middle of the first. If both shared one snapshot
            // buffer, this call would overwrite it and "outer2" could be lost.
            inner.Invoke();
        });
        outer.AddListener(() => calls.Add("outer2"));
        outer.Invoke();
        Assert.Equal(["outer1", "inner", "outer2"], calls);
    }
}
