/*
 * Replaces the current scene, builds templates on first request and searches the live hierarchy.
 * DoSceneLoad, reached from Step or LoadSceneNow, clears out the old objects, resets the clock and
 * runs the registered build inside a batch, so that activation and first frames follow in order.
 * GetTemplate keeps what it builds in builtTemplates and raises templateDepth meanwhile, which
 * BuildingTemplate reports. The searches walk roots depth first, so sibling order decides which
 * match comes first.
 */
namespace Zelk;

// Scenes and templates: loading a scene (the old objects go, the clock is reset, the new scene is
// built and started), building code-made templates once, and finding objects in the scene.
public sealed partial class Engine
{
    private readonly Dictionary<string, SceneObject> builtTemplates = new(StringComparer.Ordinal);
    /// <summary>
    /// A count rather than a flag, because one template's build may request another; the inner
    /// build ending must not end the outer one.
    /// </summary>
    private int templateDepth;

    /// <summary>Builds (once) and returns the template registered under <paramref name="path"/>, or null.</summary>
    internal SceneObject? GetTemplate(string path)
    {
        if (builtTemplates.TryGetValue(path, out var built))
        {
            return built;
        }

        if (!TemplateCatalog.TryGet(path, out var build))
        {
            return null;
        }

        templateDepth++;
        SceneObject root;
        try
        {
            root = build();
        }
        finally
        {
            templateDepth--;
        }

        // Reached only when the build succeeds. If it throws, nothing is stored and the next
        // request builds again.
        builtTemplates[path] = root;
        return root;
    }

    internal SceneObject? FindWithTag(string tag)
    {
        foreach (var root in roots)
        {
            var found = FindWithTag(root, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal List<SceneObject> FindAllWithTag(string tag)
    {
        var result = new List<SceneObject>();
        foreach (var root in roots)
        {
            CollectWithTag(root, tag, result);
        }

        return result;
    }

    internal SceneObject? FindByName(string name)
    {
        foreach (var root in roots)
        {
            var found = FindByName(root, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal T? FindComponent<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            // Only the root is checked here; what lies deeper is left to GetComponentInChildren.
            if (root.IsPendingDestroy)
            {
                continue;
            }

            var found = root.GetComponentInChildren<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    internal List<T> FindComponents<T>(bool includeInactive)
        where T : class
    {
        var result = new List<T>();
        foreach (var root in roots)
        {
            if (!root.IsPendingDestroy)
            {
                root.CollectInChildren(result, includeInactive);
            }
        }

        return result;
    }

    private static SceneObject? FindWithTag(SceneObject obj, string tag)
    {
        // Cuts off the whole branch: below an inactive or doomed object no child is looked at.
        // FindByName and CollectWithTag prune in the same way.
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return null;
        }

        if (obj.Tag == tag)
        {
            return obj;
        }

        foreach (var child in obj.Transform.ChildList)
        {
            var found = FindWithTag(child.SceneObject, tag);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private static void CollectWithTag(SceneObject obj, string tag, List<SceneObject> into)
    {
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return;
        }

        if (obj.Tag == tag)
        {
            into.Add(obj);
        }

        // Goes on below a match, so a tagged child of a tagged parent is listed too, after its
        // parent.
        foreach (var child in obj.Transform.ChildList)
        {
            CollectWithTag(child.SceneObject, tag, into);
        }
    }

    private static SceneObject? FindByName(SceneObject obj, string name)
    {
        if (!obj.ActiveInHierarchy || obj.IsPendingDestroy)
        {
            return null;
        }

        if (obj.Name == name)
        {
            return obj;
        }

        foreach (var child in obj.Transform.ChildList)
        {
            var found = FindByName(child.SceneObject, name);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    private void DoSceneLoad(string name)
    {
        // Checked before anything is torn down, so an unknown name leaves the running scene
        // untouched.
        if (!SceneCatalog.TryGet(name, out var build))
        {
            Log.Error($"Scene '{name}' is not registered; staying in '{CurrentSceneName}'.");
            return;
        }

        SavePreferences();
        try
        {
            // Handlers receive the new scene's name, while CurrentSceneName still holds the old
            // one until they have run.
            SceneUnloading?.Invoke(name);
        }
        catch (Exception e)
        {
            Log.Exception(e, "SceneUnloading handler");
        }

        CurrentSceneName = name;
        // FindAll makes a separate list, which is needed because destroying a root removes it from
        // roots.
        var doomed = roots.FindAll(static r => !r.SurvivesSceneLoad);
        foreach (var obj in doomed)
        {
            QueueDestroy(obj);
        }

        // Run now rather than at the end of the frame, so the old scene's OnDestroy calls are over
        // before the new scene is built. Timers on surviving objects are kept by the next line.
        ProcessDestroys();
        timedDestroys.RemoveAll(static t => t.Target.IsDestroyed);
        Time.ResetForSceneLoad();
        // Drops the part of a fixed step left from the old scene, so the new one does not begin
        // with time it never lived through.
        fixedAccumulator = 0f;

        // Holds back wakes until the whole scene is built, so OnWake can find objects that are
        // built later than its own.
        BeginBatch();
        try
        {
            build();
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Building scene '{name}'");
        }
        finally
        {
            // Also runs when the build throws, so the objects made up to then still wake and the
            // batch stack stays balanced.
            EndBatch();
        }

        try
        {
            SceneLoaded?.Invoke(name);
        }
        catch (Exception e)
        {
            Log.Exception(e, "SceneLoaded handler");
        }

        // Comes after the SceneLoaded handlers, so components they add also get OnStart here.
        RunStarts();
    }
}
