/*
 * Follows one component through its whole life, from AddComponent to the end of the frame that
 * destroys its object, and compares the full list of calls at each stage. It uses its own
 * Recorder, which writes to a static list instead of the Journal.
 */
using Zelk.Hosting;

namespace Zelk.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    private sealed class Recorder : Component
    {
        /// <summary>
        /// Static, so it outlives any one host; the test clears it before adding the component.
        /// </summary>
        public static readonly List<string> Calls = [];
        /// <summary>
        /// AddComponent wakes the component before returning it, so a caller cannot set this in
        /// time for wake and enable. The test leaves it empty and expects words such as ".wake".
        /// </summary>
        public string Label = "";

        protected internal override void OnWake() => Calls.Add(Label + ".wake");

        protected internal override void OnEnable() => Calls.Add(Label + ".enable");

        protected internal override void OnStart() => Calls.Add(Label + ".start");

        protected internal override void OnUpdate() => Calls.Add(Label + ".update");

        protected internal override void OnDisable() => Calls.Add(Label + ".disable");

        protected internal override void OnDestroy() => Calls.Add(Label + ".destroy");
    }

    [Fact]
    public void Component_on_active_object_wakes_inside_AddComponent_and_starts_before_first_update()
    {
        Recorder.Calls.Clear();
        var obj = new SceneObject("a");
        var r = obj.AddComponent<Recorder>();
        Assert.Equal([".wake", ".enable"], Recorder.Calls);
        host.RunFrames(2);
        Assert.Equal([".wake", ".enable", ".start", ".update", ".update"], Recorder.Calls);
        SceneObject.Destroy(obj);
        // Between the request and the next frame the object is pending but not destroyed. That
        // frame adds disable and destroy and no third update.
        Assert.True(obj.IsPendingDestroy);
        Assert.False(obj.IsDestroyed);
        host.RunFrame();
        Assert.True(obj.IsDestroyed);
        Assert.Equal([".wake", ".enable", ".start", ".update", ".update", ".disable", ".destroy"], Recorder.Calls);
        Assert.False(r.IsAlive());
    }
}
