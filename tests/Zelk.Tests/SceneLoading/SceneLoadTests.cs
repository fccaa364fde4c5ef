/*
 * Checks when a scene load takes effect and what it destroys, keeps and resets. Two registered
 * scenes, A and B, each build one Recorder object, so names and Journal entries show which scene
 * is present. A load through the host between frames happens at once, whereas one requested
 * through Scenes.Load or from inside an update waits for the end of the frame. Small components at
 * the bottom ask for loads or observe them from within the lifecycle calls.
 */
using System.Numerics;
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.SceneLoading;

public sealed class SceneLoadTests : IDisposable
{
    private readonly MemoryPreferenceStore prefs = new();
    private readonly HeadlessHost host;

    /// <summary>
    /// The catalogue is reached through static calls, so the scenes are registered once for the
    /// class and not again for each test.
    /// </summary>
    static SceneLoadTests()
    {
        SceneCatalog.Register("Tests.Scene.A", () => new SceneObject("InA").AddComponent<Recorder>());
        SceneCatalog.Register("Tests.Scene.B", () => new SceneObject("InB").AddComponent<Recorder>());
    }

    public SceneLoadTests()
    {
        host = new HeadlessHost(new HeadlessOptions { Preferences = prefs });
        Journal.Clear();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The load is asked for in an update, but the late update of the same frame still sees scene
    /// A. By the time RunFrame returns, A's objects are gone, including the loader, which was made
    /// while A was current.
    /// </summary>
    [Fact]
    public void A_load_takes_effect_at_the_end_of_the_frame_that_asked_for_it()
    {
        host.LoadScene("Tests.Scene.A");
        var loader = new SceneObject("Loader").AddComponent<LoadOnUpdate>();
        loader.Scene = "Tests.Scene.B";
        var late = new SceneObject("Late").AddComponent<SceneProbe>();
        host.RunFrame();

        Assert.Equal("Tests.Scene.A", late.SeenInLateUpdate);
        Assert.Equal("Tests.Scene.B", Scenes.Current);
        Assert.False(loader.IsAlive());
        Assert.Null(SceneObject.Find("InA"));
        Assert.NotNull(SceneObject.Find("InB"));
    }

    [Fact]
    public void Loading_now_from_inside_a_frame_waits_for_the_end_of_the_frame()
    {
        host.LoadScene("Tests.Scene.A");
        new SceneObject("Loader").AddComponent<LoadNowOnUpdate>();
        new SceneObject("After").AddComponent<Recorder>();
        Journal.Clear();
        host.RunFrame();
        // The loader runs first, yet InA and After still get their updates before anything is
        // destroyed. InB wakes, is enabled and starts within this frame, but has no update until
        // the next. InA's own start is missing because it came before the Journal was cleared.
        Assert.Equal("After.start InA.update After.update InA.disable InA.destroy After.disable After.destroy InB.wake InB.enable InB.start", Journal.Text);
    }

    [Fact]
    public void Survivors_and_their_children_stay_through_loads_without_waking_again()
    {
        var keeper = new SceneObject("Keeper");
        keeper.AddComponent<Recorder>();
        var child = new SceneObject("KeeperChild");
        child.Transform.SetParent(keeper.Transform);
        child.AddComponent<Recorder>();
        keeper.SurviveSceneLoads();
        var nested = new SceneObject("NestedOwner");
        var detached = new SceneObject("Detached");
        // Parented while both stand at the origin, the child then moves to x = 5 with its parent.
        // Surviving detaches it from that parent, which dies, and it must keep its world position.
        detached.Transform.SetParent(nested.Transform);
        nested.Transform.Position = new Vector3(5, 0, 0);
        detached.SurviveSceneLoads();

        host.LoadScene("Tests.Scene.A");
        host.LoadScene("Tests.Scene.B");
        Journal.Clear();
        host.RunFrame();

        Assert.True(keeper.IsAlive());
        Assert.True(child.IsAlive());
        Assert.False(nested.IsAlive());
        Assert.True(detached.IsAlive());
        Assert.Null(detached.Transform.Parent);
        Assert.Equal(new Vector3(5, 0, 0), detached.Transform.Position);
        // Only updates appear for the keeper and its child in the frame after the loads; neither
        // starts a second time.
        Assert.Equal("Keeper.update KeeperChild.update InB.update", Journal.Text);
        Assert.Equal(["Keeper", "Detached", "InB"], host.Engine.RootObjects.Select(o => o.Name));
    }

    [Fact]
    public void Every_load_resets_the_time_scale_and_physics_step_and_saves_the_preferences()
    {
        host.LoadScene("Tests.Scene.A");
        Time.TimeScale = 0f;
        Time.FixedDeltaTime = 0.05f;
        Prefs.SetInt("Coins", 5);
        // Earlier loads may have saved too, so the count is compared with its value just before
        // this one.
        int saves = prefs.SaveCount;
        Scenes.Load("Tests.Scene.B");
        host.RunFrame();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(0.02f, Time.FixedDeltaTime);
        Assert.True(prefs.SaveCount > saves);
        Assert.False(prefs.HasUnsavedChanges);
    }

    [Fact]
    public void An_unknown_scene_name_is_logged_and_the_current_scene_stays()
    {
        host.LoadScene("Tests.Scene.A");
        Scenes.Load("Nowhere");
        host.RunFrame();
        host.RunFrame();
        Assert.Contains("Scene 'Nowhere' is not registered; staying in 'Tests.Scene.A'.", host.Log.Errors);
        Assert.Equal("Tests.Scene.A", Scenes.Current);
        Assert.NotNull(SceneObject.Find("InA"));
    }

    /// <summary>
    /// The heir is made in OnDestroy while A is torn down for B. It outlives that load and goes
    /// with the next, so it counts as part of B.
    /// </summary>
    [Fact]
    public void Objects_made_while_the_old_scene_is_destroyed_belong_to_the_new_scene()
    {
        host.LoadScene("Tests.Scene.A");
        new SceneObject("Dying").AddComponent<MakesHeir>();
        host.LoadScene("Tests.Scene.B");
        Assert.NotNull(SceneObject.Find("Heir"));
        host.LoadScene("Tests.Scene.A");
        Assert.Null(SceneObject.Find("Heir"));
    }

    private sealed class LoadOnUpdate : Component
    {
        public string Scene = "";

        protected internal override void OnUpdate() => Scenes.Load(Scene);
    }

    /// <summary>
    /// The negative order puts this update ahead of the other components, so the load is asked for
    /// while their updates are still to come.
    /// </summary>
    [ExecutionOrder(-1)]
    private sealed class LoadNowOnUpdate : Component
    {
        protected internal override void OnUpdate() => SceneObject.Engine.LoadSceneNow("Tests.Scene.B");
    }

    private sealed class SceneProbe : Component
    {
        public string SeenInLateUpdate = "";

        protected internal override void OnLateUpdate() => SeenInLateUpdate = Scenes.Current;
    }

    private sealed class MakesHeir : Component
    {
        protected internal override void OnDestroy() => new SceneObject("Heir");
    }
}
