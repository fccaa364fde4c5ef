/*
 * Pins down the exact order of lifecycle calls when objects are added, activated, copied from
 * templates, loaded with scenes and destroyed. Most of it is a table: each case pairs a delegate
 * that drives the host with the Journal text it must leave, and one theory runs them by name. The
 * static constructor registers the templates and scenes that the cases load, while each test gets
 * its own host and an empty Journal. Two separate tests cover inert templates and objects made
 * late in a frame.
 */
using Zelk.Hosting;
using Zelk.Tests.Support;

namespace Zelk.Tests.Lifecycle;

public sealed class LifecycleOrderTests : IDisposable
{
    /// <summary>
    /// Words before the first | come from calls the case makes directly, and each | opens one
    /// Journal.Frame. The delegates run only inside the theory, by which time the static
    /// constructor has registered what they load.
    /// </summary>
    private static readonly Dictionary<string, (Action<HeadlessHost> Run, string Expected)> Cases = new()
    {
        ["add to an active object"] = (host =>
        {
            new SceneObject("A").AddComponent<Recorder>();
            Journal.Frame(host);
            Journal.Frame(host);
        }, "A.wake A.enable | A.start A.update | A.update"),

        ["add to an inactive object, then activate"] = (host =>
        {
            var a = new SceneObject("A");
            a.SetActive(false);
            // AddComponent on an inactive object wakes nothing, so the first frame stays empty;
            // wake and enable come inside the later SetActive(true).
            a.AddComponent<Recorder>();
            Journal.Frame(host);
            a.SetActive(true);
            Journal.Frame(host);
        }, "| A.wake A.enable | A.start A.update"),

        ["activate a parent whose child got its component first"] = (host =>
        {
            var p = new SceneObject("P");
            p.SetActive(false);
            var c = new SceneObject("C");
            c.Transform.SetParent(p.Transform);
            // The child gets its component first to tell two orders apart: wake and enable go down
            // the hierarchy, P before C, while start and update follow the order in which the
            // components were added, C before P.
            c.AddComponent<Recorder>();
            p.AddComponent<Recorder>();
            p.SetActive(true);
            Journal.Frame(host);
        }, "P.wake P.enable C.wake C.enable | C.start P.start C.update P.update"),

        ["deactivate and reactivate"] = (host =>
        {
            var a = new SceneObject("A");
            a.AddComponent<Recorder>();
            Journal.Frame(host);
            // Disable and enable come inside SetActive, and start is not repeated: the frame after
            // reactivation holds only an update.
            a.SetActive(false);
            Journal.Frame(host);
            a.SetActive(true);
            Journal.Frame(host);
        }, "A.wake A.enable | A.start A.update A.disable | A.enable | A.update"),

        ["deactivate a parent; a child inactive by its own flag stays asleep until activated"] = (host =>
        {
            var p = new SceneObject("P");
            p.AddComponent<Recorder>();
            var c1 = new SceneObject("C1");
            c1.Transform.SetParent(p.Transform);
            c1.AddComponent<Recorder>();
            var c2 = new SceneObject("C2");
            c2.SetActive(false);
            c2.Transform.SetParent(p.Transform);
            c2.AddComponent<Recorder>();
            Journal.Frame(host);
            // Toggling the parent reaches C1 but not C2, whose own flag is still off. C2 wakes
            // only at its own SetActive(true), then starts in the next frame, where the others
            // merely update.
            p.SetActive(false);
            p.SetActive(true);
            c2.SetActive(true);
            Journal.Frame(host);
        }, "P.wake P.enable C1.wake C1.enable | P.start C1.start P.update C1.update P.disable C1.disable P.enable C1.enable C2.wake C2.enable | C2.start P.update C1.update C2.update"),

        ["disabled component on activation"] = (host =>
        {
            var a = new SceneObject("A");
            a.SetActive(false);
            var r = a.AddComponent<Recorder>();
            // Activation wakes a disabled component but does not enable it. Enable comes when
            // Enabled is set, and start waits for the frame after that.
            r.Enabled = false;
            a.SetActive(true);
            Journal.Frame(host);
            r.Enabled = true;
            Journal.Frame(host);
        }, "A.wake | A.enable | A.start A.update"),

        ["instantiate a template"] = (host =>
        {
            // The "returned" mark shows that the whole copy, parent before child, has woken and
            // been enabled before Instantiate gives it back.
            SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Lifecycle/Pair")!);
            Journal.Add("returned");
            Journal.Frame(host);
        }, "T.wake T.enable TC.wake TC.enable returned | T.start TC.start T.update TC.update"),

        ["instantiate a template with an inactive child, then activate it"] = (host =>
        {
            var copy = SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Lifecycle/WithHidden")!);
            Journal.Frame(host);
            // Find reaches the child although it is inactive; its wake, enable and start come only
            // now, while R just goes on updating.
            copy.Transform.Find("Hidden")!.SceneObject.SetActive(true);
            Journal.Frame(host);
        }, "R.wake R.enable | R.start R.update Hidden.wake Hidden.enable | Hidden.start R.update Hidden.update"),

        ["nested instantiation from a wake"] = (host =>
        {
            // L is made inside N's wake, so it wakes before N is even enabled and before NC wakes.
            // It still starts and updates last, because N and NC were already part of the outer
            // copy when L was made.
            SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Lifecycle/Nest")!);
            Journal.Add("returned");
            Journal.Frame(host);
        }, "N.wake L.wake L.enable spawned N.enable NC.wake NC.enable returned | N.start NC.start L.start N.update NC.update L.update"),

        ["scene load"] = (host =>
        {
            // Unlike Instantiate, a scene load also runs the starts before it returns, so they
            // stand ahead of the first |.
            host.Engine.LoadSceneNow("Tests.Lifecycle.Three");
            Journal.Frame(host);
        }, "A.wake A.enable B.wake B.enable C.wake C.enable A.start B.start C.start | A.update B.update C.update"),

        ["scene load replacing a scene"] = (host =>
        {
            new SceneObject("Old").AddComponent<Recorder>();
            // The request waits for the frame: Old still starts and updates, then is disabled and
            // destroyed, and S wakes, is enabled and starts in that same frame. Its first update
            // comes one frame later.
            Scenes.Load("Tests.Lifecycle.One");
            Journal.Frame(host);
            Journal.Frame(host);
        }, "Old.wake Old.enable | Old.start Old.update Old.disable Old.destroy S.wake S.enable S.start | S.update"),

        ["deferred destroy"] = (host =>
        {
            new SceneObject("A").AddComponent<Recorder>();
            var b = new SceneObject("B");
            b.AddComponent<Recorder>();
            Journal.Frame(host);
            // B is asked to go between frames, so it gets no update in the next one; its disable
            // and destroy follow A's update.
            SceneObject.Destroy(b);
            Journal.Frame(host);
        }, "A.wake A.enable B.wake B.enable | A.start B.start A.update B.update | A.update B.disable B.destroy"),

        ["destroyed in the frame it was made"] = (host =>
        {
            var a = new SceneObject("A");
            a.AddComponent<Recorder>();
            // The object never starts, but since it woke it still gets disable and destroy.
            SceneObject.Destroy(a);
            Journal.Frame(host);
        }, "A.wake A.enable | A.disable A.destroy"),

        ["destroy a parent"] = (host =>
        {
            var p = new SceneObject("P");
            p.AddComponent<Recorder>();
            var c = new SceneObject("C");
            c.Transform.SetParent(p.Transform);
            c.AddComponent<Recorder>();
            Journal.Frame(host);
            // All disables come before the first destroy, parent first in both rounds.
            SceneObject.Destroy(p);
            Journal.Frame(host);
        }, "P.wake P.enable C.wake C.enable | P.start C.start P.update C.update | P.disable C.disable P.destroy C.destroy"),

        ["destroy an object that never woke"] = (host =>
        {
            var a = new SceneObject("A");
            a.SetActive(false);
            a.AddComponent<Recorder>();
            // Without a wake there is neither disable nor destroy, so the frame is empty.
            SceneObject.Destroy(a);
            Journal.Frame(host);
        }, "|"),
    };

    private readonly HeadlessHost host = new();

    static LifecycleOrderTests()
    {
        // The factories run when a template is first loaded, not here. Components added while one
        // is being built do not wake, which is why the expected texts show words only for the
        // copies.
        TemplateCatalog.Register("Tests/Lifecycle/Pair", () =>
        {
            var root = new SceneObject("T");
            root.AddComponent<Recorder>();
            var child = new SceneObject("TC");
            child.Transform.SetParent(root.Transform);
            child.AddComponent<Recorder>();
            return root;
        });
        TemplateCatalog.Register("Tests/Lifecycle/WithHidden", () =>
        {
            var root = new SceneObject("R");
            root.AddComponent<Recorder>();
            var hidden = new SceneObject("Hidden");
            hidden.Transform.SetParent(root.Transform);
            hidden.AddComponent<Recorder>();
            hidden.SetActive(false);
            return root;
        });
        TemplateCatalog.Register("Tests/Lifecycle/Leaf", () =>
        {
            var root = new SceneObject("L");
            root.AddComponent<Recorder>();
            return root;
        });
        TemplateCatalog.Register("Tests/Lifecycle/Nest", () =>
        {
            var root = new SceneObject("N");
            // Loads the Leaf template during its own wake, so that template is built in the middle
            // of waking a copy of this one.
            root.AddComponent<Spawner>();
            var child = new SceneObject("NC");
            child.Transform.SetParent(root.Transform);
            child.AddComponent<Recorder>();
            return root;
        });
        SceneCatalog.Register("Tests.Lifecycle.Three", () =>
        {
            new SceneObject("A").AddComponent<Recorder>();
            var b = new SceneObject("B");
            b.AddComponent<Recorder>();
            var c = new SceneObject("C");
            c.Transform.SetParent(b.Transform);
            c.AddComponent<Recorder>();
        });
        SceneCatalog.Register("Tests.Lifecycle.One", () => new SceneObject("S").AddComponent<Recorder>());
    }

    public LifecycleOrderTests() => Journal.Clear();

    /// <summary>
    /// Only the names are handed to the runner; the theory looks up the delegate and expected text
    /// itself.
    /// </summary>
    public static TheoryData<string> CaseNames => [.. Cases.Keys];

    public void Dispose() => host.Dispose();

    [Theory]
    [MemberData(nameof(CaseNames))]
    public void Lifecycle_calls_come_in_order(string name)
    {
        var (run, expected) = Cases[name];
        run(host);
        Assert.Equal(expected, Journal.Text);
    }

    [Fact]
    public void Templates_are_inert_and_built_once_per_engine()
    {
        int builds = 0;
        TemplateCatalog.Register("Tests/Lifecycle/Counted", () =>
        {
            builds++;
            var root = new SceneObject("Inert");
            root.AddComponent<Recorder>();
            return root;
        });
        // The first load builds the template and the second returns the same instance, so builds
        // stays at 1. The three frames between them would expose any lifecycle call on the
        // template.
        var template = Resources.Load<SceneObject>("Tests/Lifecycle/Counted")!;
        host.RunFrames(3);
        Assert.Same(template, Resources.Load<SceneObject>("Tests/Lifecycle/Counted"));
        Assert.Equal(1, builds);
        Assert.True(template.IsTemplate);
        Assert.False(template.ActiveInHierarchy);
        Assert.DoesNotContain(template, host.Engine.RootObjects);
        Assert.Equal("", Journal.Text);
    }

    [Fact]
    public void First_frames_run_before_drawing_for_objects_made_late_in_the_frame()
    {
        // The mark shows where drawing falls: Late, made in a late update, and Heir, made during a
        // destroy, both reach start ahead of it. Their first update waits for the next frame.
        host.Engine.AddFrameHook(FrameStage.Draw, () => Journal.Add("draw"));
        new SceneObject("Maker").AddComponent<MakerInLateUpdate>();
        new SceneObject("Dying").AddComponent<HeirOnDestroy>();
        Journal.Frame(host);
        SceneObject.Destroy(SceneObject.Find("Dying"));
        Journal.Frame(host);
        Assert.Equal("| Late.wake Late.enable Late.start draw | Late.update Heir.wake Heir.enable Heir.start draw", Journal.Text);
    }

    private sealed class Spawner : Recorder
    {
        protected internal override void OnWake()
        {
            base.OnWake();
            // Comes after the base call so that N.wake is journaled before L's words; "spawned"
            // then marks the end of the nested wakes.
            SceneObject.Instantiate(Resources.Load<SceneObject>("Tests/Lifecycle/Leaf")!);
            Journal.Add("spawned");
        }
    }

    private sealed class MakerInLateUpdate : Component
    {
        private bool made;

        protected internal override void OnLateUpdate()
        {
            // Without the guard every frame would make another Late, and the second frame's text
            // would no longer match.
            if (!made)
            {
                made = true;
                new SceneObject("Late").AddComponent<Recorder>();
            }
        }
    }

    private sealed class HeirOnDestroy : Component
    {
        protected internal override void OnDestroy() => new SceneObject("Heir").AddComponent<Recorder>();
    }
}
