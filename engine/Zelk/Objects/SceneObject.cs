using System.Numerics;

namespace Zelk;

/// <summary>
/// An object of a scene (or of a template): a name, a tag, a layer, its own active flag, a
/// transform and an ordered list of components. A new object is active and placed at the root of
/// the current scene, or in the template being built.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> components = [];
    private bool activeSelf = true;

    /// <summary>Creates an active object named <paramref name="name"/> at the root of the current scene (or in the template being built).</summary>
    public SceneObject(string name = "Object")
        : this(Engine.Require(), name, Engine.Require().BuildingTemplate)
    {
    }

    internal SceneObject(Engine engine, string name, bool template, bool placeAtRoot = true)
    {
        Engine = engine;
        Name = name;
        IsTemplate = template;
        Transform = new Transform(this);
        Sequence = engine.NextSequence();
        if (!template && placeAtRoot)
        {
            engine.AddRoot(this);
            ActiveInHierarchy = true;
        }
    }

    internal Engine Engine { get; }

    internal long Sequence { get; }

    /// <summary>The object's name; child lookups by path use it.</summary>
    public string Name { get; set; }

    /// <summary>The object's tag; "Untagged" unless set.</summary>
    public string Tag { get; set; } = "Untagged";

    /// <summary>The object's layer number.</summary>
    public int Layer { get; set; }

    /// <summary>The placement of this object.</summary>
    public Transform Transform { get; }

    /// <summary>The object's own active flag, whatever its parents are.</summary>
    public bool ActiveSelf => activeSelf;

    /// <summary>True when this object and all its ancestors are active (never for a template).</summary>
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>True for the inert objects that templates are made of.</summary>
    public bool IsTemplate { get; }

    /// <summary>True once the engine has destroyed this object.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>True from the moment Destroy is called on this object or an ancestor; it takes no more updates, input or drawing.</summary>
    public bool IsPendingDestroy { get; internal set; }

    /// <summary>True for a root object marked to survive scene loads.</summary>
    public bool SurvivesSceneLoad { get; private set; }

    /// <summary>The components of this object, in the order they were added.</summary>
    public IReadOnlyList<Component> Components => components;

    /// <summary>
    /// Sets the object's own active flag. Activating runs the wake (first time) and enable calls of
    /// every component that becomes active; deactivating runs disable calls and stops routines.
    /// </summary>
    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        if (!IsTemplate)
        {
            Engine.RefreshActivation(this);
        }
    }

    /// <summary>Marks this root object to survive scene loads. An object with a parent is detached to the root first.</summary>
    public void SurviveSceneLoads()
    {
        ThrowIfDestroyed();
        if (Transform.Parent != null)
        {
            Transform.SetParent(null);
        }

        SurvivesSceneLoad = true;
    }

    /// <summary>Adds a new component of type <typeparamref name="T"/>; it wakes at once when the object is active.</summary>
    public T AddComponent<T>()
        where T : Component, new()
    {
        var component = new T();
        Engine.AttachComponent(this, component);
        return component;
    }

    /// <summary>Adds a new component of <paramref name="type"/>, which must derive from <see cref="Component"/>.</summary>
    public Component AddComponent(Type type)
    {
        if (!typeof(Component).IsAssignableFrom(type) || type.IsAbstract)
        {
            throw new ArgumentException($"{type.Name} is not a concrete component type.", nameof(type));
        }

        var component = (Component)Activator.CreateInstance(type)!;
        Engine.AttachComponent(this, component);
        return component;
    }

    /// <summary>The first live component of type <typeparamref name="T"/> (a class or an interface), or null.</summary>
    public T? GetComponent<T>()
        where T : class
    {
        foreach (var c in components)
        {
            if (c is T match && !c.Destroyed)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first live component assignable to <paramref name="type"/>, or null.</summary>
    public Component? GetComponent(Type type)
    {
        foreach (var c in components)
        {
            if (!c.Destroyed && type.IsInstanceOfType(c))
            {
                return c;
            }
        }

        return null;
    }

    /// <summary>Every live component of type <typeparamref name="T"/> on this object, in component order.</summary>
    public List<T> GetComponents<T>()
        where T : class
    {
        var result = new List<T>();
        foreach (var c in components)
        {
            if (c is T match && !c.Destroyed)
            {
                result.Add(match);
            }
        }

        return result;
    }

    /// <summary>
    /// The first component of type <typeparamref name="T"/> on this object or its descendants,
    /// depth first in sibling order; inactive objects only when <paramref name="includeInactive"/>.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate)
        {
            return null;
        }

        var own = GetComponent<T>();
        if (own != null)
        {
            return own;
        }

        foreach (var child in Transform.ChildList)
        {
            var found = child.SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Every component of type <typeparamref name="T"/> on this object and its descendants, depth first.</summary>
    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var result = new List<T>();
        CollectInChildren(result, includeInactive);
        return result;
    }

    /// <summary>Adds to <paramref name="into"/> every component of type <typeparamref name="T"/> on this object and its descendants.</summary>
    public void CollectInChildren<T>(List<T> into, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy && !IsTemplate)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T match && !c.Destroyed)
            {
                into.Add(match);
            }
        }

        foreach (var child in Transform.ChildList)
        {
            child.SceneObject.CollectInChildren(into, includeInactive);
        }
    }

    /// <summary>The first component of type <typeparamref name="T"/> on this object or its ancestors, nearest first.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.SceneObject.GetComponent<T>();
            if (found != null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Calls the method <paramref name="methodName"/> on every component of this object that has
    /// one, with <paramref name="value"/> as its one argument (none when it takes none). A float given
    /// to an integer parameter is rounded to the nearest whole number; a method that returns a
    /// routine is started as one. A message nobody receives is logged.
    /// </summary>
    public void SendMessage(string methodName, object? value = null) =>
        Engine.Messages.Send(this, methodName, value);

    /// <summary>Destroys <paramref name="obj"/> and its descendants at the end of the frame; from now on it takes no updates, input or drawing.</summary>
    public static void Destroy(SceneObject? obj)
    {
        if (obj is { IsDestroyed: false })
        {
            obj.Engine.QueueDestroy(obj);
        }
    }

    /// <summary>Destroys <paramref name="obj"/> after <paramref name="seconds"/> of game time.</summary>
    public static void Destroy(SceneObject? obj, float seconds)
    {
        if (obj is { IsDestroyed: false })
        {
            obj.Engine.QueueDestroyLater(obj, seconds);
        }
    }

    /// <summary>Destroys <paramref name="obj"/> now, with its callbacks; for tools and tests.</summary>
    public static void DestroyImmediate(SceneObject? obj)
    {
        if (obj is { IsDestroyed: false })
        {
            obj.Engine.DestroyNow(obj);
        }
    }

    /// <summary>
    /// Makes a copy of <paramref name="original"/> (a template or a scene object) and its
    /// descendants: fresh components whose scene data is copied, references into the copied
    /// hierarchy pointed at the copies, lists and arrays copied. The copy has the original's own
    /// active flag; it is placed under <paramref name="parent"/> with the original's local values
    /// (or at the scene root), and its active components wake before this returns.
    /// </summary>
    public static SceneObject Instantiate(SceneObject original, Transform? parent = null) =>
        original.Engine.Cloner.Instantiate(original, parent, null, null);

    /// <summary>As <see cref="Instantiate(SceneObject, Transform?)"/>, placed at a world position and rotation.</summary>
    public static SceneObject Instantiate(SceneObject original, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        original.Engine.Cloner.Instantiate(original, parent, position, rotation);

    /// <summary>The first active object of the scene with the tag <paramref name="tag"/>, or null.</summary>
    public static SceneObject? FindWithTag(string tag) => Engine.Require().FindWithTag(tag);

    /// <summary>Every active object of the scene with the tag <paramref name="tag"/>.</summary>
    public static List<SceneObject> FindAllWithTag(string tag) => Engine.Require().FindAllWithTag(tag);

    /// <summary>The first active root-level or nested object named <paramref name="name"/>, or null.</summary>
    public static SceneObject? Find(string name) => Engine.Require().FindByName(name);

    /// <summary>The first component of type <typeparamref name="T"/> on an active object of the scene.</summary>
    public static T? FindComponent<T>()
        where T : class => Engine.Require().FindComponent<T>();

    /// <summary>Every component of type <typeparamref name="T"/> on active objects of the scene.</summary>
    public static List<T> FindComponents<T>(bool includeInactive = false)
        where T : class => Engine.Require().FindComponents<T>(includeInactive);

    /// <inheritdoc />
    public override string ToString() => IsDestroyed ? Name + " (destroyed)" : Name;

    internal List<Component> ComponentList => components;

    internal void SetActiveInHierarchy(bool value) => ActiveInHierarchy = value;

    internal void MarkDestroyed() => IsDestroyed = true;

    internal void SetActiveSelfSilently(bool value) => activeSelf = value;

    internal void ClearSurvival() => SurvivesSceneLoad = false;

    internal void OnParentChanged()
    {
        if (!IsTemplate)
        {
            Engine.RefreshActivation(this);
        }
    }

    internal void ThrowIfDestroyed()
    {
        if (IsDestroyed)
        {
            throw new MissingObjectException($"The object '{Name}' has been destroyed but is still being used.");
        }
    }
}
