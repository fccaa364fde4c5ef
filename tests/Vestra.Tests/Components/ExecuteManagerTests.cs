/*
 * Checks two one-shot helpers: ExecuteManager runs queued actions in order and forgets them, and
 * Awaker tells a first reading from later ones.
 */
using Vestra.Utils;

namespace Vestra.Tests.Components;

public sealed class ExecuteManagerTests
{
    [Fact]
    public void A_raise_runs_the_actions_in_order_once_including_those_registered_during_it()
    {
        var manager = new ExecuteManager();
        var log = new List<string>();
        manager.RunOnLastAwake(() => log.Add("A"));
        manager.RunOnLastAwake(() =>
        {
            log.Add("B");
            manager.RunOnLastAwake(() => log.Add("added by B"));
            // A raise from inside an action must not start the queue over: A, B and the late
            // action are logged once each.
            manager.RaiseLastAwake();
        });

        manager.RaiseLastAwake();
        manager.RaiseLastAwake();

        Assert.Equal(["A", "B", "added by B"], log);
    }

    [Fact]
    public void An_action_that_throws_ends_the_raise_without_the_next_raise_repeating_what_ran()
    {
        var manager = new ExecuteManager();
        var log = new List<string>();
        manager.RunOnLastAwake(() => log.Add("A"));
        manager.RunOnLastAwake(() =>
        {
            log.Add("B");
            throw new FormatException();
        });
        manager.RunOnLastAwake(() => log.Add("C"));

        Assert.Throws<FormatException>(manager.RaiseLastAwake);
        Assert.Equal(["A", "B"], log);

        // B counts as run although it threw, so this raise begins with C.
        manager.RaiseLastAwake();
        Assert.Equal(["A", "B", "C"], log);
    }

    [Fact]
    public void An_awaker_reads_false_once_then_true_for_good()
    {
        // Reading IsAwaked changes the struct, so the three readings must use one variable; a copy
        // would carry its own state.
        var awaker = default(Awaker);
        Assert.Equal([false, true, true], new[] { awaker.IsAwaked, awaker.IsAwaked, awaker.IsAwaked });
    }
}
