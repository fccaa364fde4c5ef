/*
 * Turns an enum member into a resource path, loads the asset behind it once, and hands out scene
 * instances made from it. The public generic methods reduce a member to its enum type, 32-bit
 * value and name; the private ones work on those three. Loads go through the private GetAsset,
 * which fills ResourceCache, and new instances through Instantiate. Pool lookups walk one shared
 * list for an inactive instance before making another, so callers return an instance just by
 * deactivating it. The cache and the pool are independent: releasing an asset leaves its pooled
 * instances reusable.
 */
using Zelk;

namespace Vestra.Utils;

/// <summary>
/// Loads enum-named assets through the engine's resources, caches them until <see cref="ClearAll"/>,
/// instantiates templates and pools their instances. A missing resource raises the engine's
/// <see cref="EngineException"/> "Can't load resource '…'" and caches nothing. Main thread only.
/// </summary>
public class ResourceManager : IResourceManager
{
    /// <summary>
    /// Holds instances in use as well as free ones, in order of creation; the active flag of the
    /// instance tells them apart, so nothing is moved when one is handed out or returned.
    /// </summary>
    private readonly List<PoolItem> Pool = [];
    private readonly Dictionary<EnumComparerKey, object> ResourceCache = new(new EnumEqualityComparer());

    internal int CachedAssetCount => ResourceCache.Count;

    /// <summary>
    /// Counts instances in use too, and destroyed ones that no lookup has walked past yet.
    /// </summary>
    internal int PooledCount => Pool.Count;

    /// <inheritdoc />
    public object GetAsset<TEnum>(TEnum resource)
        where TEnum : struct, Enum => GetAsset(typeof(TEnum), EnumInt32ToInt.Convert(resource), EnumMemberName.Of(resource));

    /// <inheritdoc />
    public SceneObject GetPrefab<TEnum>(TEnum resource)
        where TEnum : struct, Enum => (SceneObject)GetAsset(resource);

    /// <inheritdoc />
    public AudioClip LoadAudioClip<TEnum>(TEnum resource)
        where TEnum : struct, Enum => (AudioClip)GetAsset(resource);

    /// <inheritdoc />
    public object LoadAnimationClip<TEnum>(TEnum resource)
        where TEnum : struct, Enum => GetAsset(resource);

    /// <inheritdoc />
    public SceneObject CreatePrefabInstance<TEnum>(TEnum resource)
        where TEnum : struct, Enum => Instantiate(typeof(TEnum), EnumInt32ToInt.Convert(resource), EnumMemberName.Of(resource));

    /// <inheritdoc />
    public TResult? CreatePrefabInstance<TEnum, TResult>(TEnum resource)
        where TEnum : struct, Enum
        where TResult : class => CreatePrefabInstance(resource).GetComponent<TResult>();

    /// <inheritdoc />
    public SceneObject GetFromPool<TEnum>(TEnum resource)
        where TEnum : struct, Enum
    {
        var type = typeof(TEnum);
        int value = EnumInt32ToInt.Convert(resource);
        var free = FindFree(type, value);
        if (free != null)
        {
            // Detached before activation, so the instance comes alive at the top of the scene and
            // not under the parent its last user gave it.
            free.GameObject.Transform.SetParent(null, keepWorldPlacement: true);
            free.GameObject.SetActive(true);
            return free.GameObject;
        }

        var instance = Instantiate(type, value, EnumMemberName.Of(resource));
        // With null as its component this item never matches the typed lookup, whereas the untyped
        // lookup ignores the component and can reuse items of both kinds.
        Pool.Add(new PoolItem(type, value, instance, null));
        return instance;
    }

    /// <inheritdoc />
    public TResult? GetFromPool<TEnum, TResult>(TEnum resource)
        where TEnum : struct, Enum
        where TResult : class
    {
        var type = typeof(TEnum);
        int value = EnumInt32ToInt.Convert(resource);
        for (int i = 0; i < Pool.Count; i++)
        {
            var item = Pool[i];
            // Passing the loop counter by reference lets the removal step it back, so the item
            // that moves into the gap is not skipped.
            if (DropIfGone(item, ref i))
            {
                continue;
            }

            // An item made for another component type, or whose component is gone, is passed over.
            if (item.Component is TResult component && (component is not Component c || c.IsAlive())
                && IsFree(item, type, value))
            {
                item.GameObject.SetActive(true);
                return component;
            }
        }

        var instance = Instantiate(type, value, EnumMemberName.Of(resource));
        var found = instance.GetComponent<TResult>();
        // Pooled even when the component was not found; such an item can then be reused only
        // through the untyped lookup.
        Pool.Add(new PoolItem(type, value, instance, found));
        return found;
    }

    /// <inheritdoc />
    public void WarmAll<TEnum>()
        where TEnum : struct, Enum
    {
        // A missing resource ends the loop with the exception; members loaded before it stay
        // cached.
        foreach (var member in Enum.GetValues<TEnum>())
        {
            Warm(member);
        }
    }

    /// <inheritdoc />
    public void Warm<TEnum>(TEnum resource)
        where TEnum : struct, Enum => GetAsset(resource);

    /// <inheritdoc />
    public void Release<TEnum>(TEnum resource)
        where TEnum : struct, Enum => ResourceCache.Remove(new EnumComparerKey(typeof(TEnum), EnumInt32ToInt.Convert(resource)));

    /// <inheritdoc />
    public void ClearAll()
    {
        ClearPool();
        ResourceCache.Clear();
    }

    /// <inheritdoc />
    public void ClearPool() => Pool.Clear();

    /// <summary>
    /// The folder of the enum type (its namespace with "." as "/", then the enum's own name, without
    /// any enclosing class), then "/" and the member's name.
    /// </summary>
    private static string GetPathFromNamespace(Type type, string name)
    {
        // The namespace is null for an enum declared outside one, and the path then starts at the
        // enum's name. An enum Kind nested in a class of namespace A.B gives "A/B/Kind/X" for
        // member X, so equally named enums nested in different classes of A.B share a folder.
        var space = type.Namespace;
        var folder = string.IsNullOrEmpty(space) ? type.Name : space.Replace('.', '/') + "/" + type.Name;
        return folder + "/" + name;
    }

    private object GetAsset(Type type, int value, string name)
    {
        var key = new EnumComparerKey(type, value);
        if (ResourceCache.TryGetValue(key, out var cached))
        {
            return cached;
        }

        var path = GetPathFromNamespace(type, name);
        // Throws before the Add below, so a failed load leaves no entry and the next request tries
        // again.
        var asset = Resources.Load(path) ?? throw new EngineException("Can't load resource '" + path + "'");
        ResourceCache.Add(key, asset);
        return asset;
    }

    private SceneObject Instantiate(Type type, int value, string name)
    {
        var asset = GetAsset(type, value, name);
        if (asset is not SceneObject template)
        {
            // The asset is already cached here and stays so; only the instance is refused.
            throw new NullReferenceException(
                $"The resource '{GetPathFromNamespace(type, name)}' is a {asset.GetType().Name}, not a template.");
        }

        var instance = SceneObject.Instantiate(template);
        // The active flag must be on before the instance enters the pool, since an inactive one
        // would count as free and be handed out twice.
        instance.SetActive(true);
        return instance;
    }

    /// <summary>The plain pool lookup without the detaching step.</summary>
    private SceneObject GetFromPool(Type type, int value, string name)
    {
        var free = FindFree(type, value);
        if (free != null)
        {
            free.GameObject.SetActive(true);
            return free.GameObject;
        }

        var instance = Instantiate(type, value, name);
        Pool.Add(new PoolItem(type, value, instance, null));
        return instance;
    }

    /// <summary>
    /// Finds the oldest free instance and drops gone ones on the way, but only up to the match. It
    /// does not mark the result as taken: the caller must activate it before the next lookup.
    /// </summary>
    private PoolItem? FindFree(Type type, int value)
    {
        for (int i = 0; i < Pool.Count; i++)
        {
            var item = Pool[i];
            if (DropIfGone(item, ref i))
            {
                continue;
            }

            if (IsFree(item, type, value))
            {
                return item;
            }
        }

        return null;
    }

    /// <summary>
    /// Looks at the instance's own flag, so one that is merely hidden by an inactive parent still
    /// counts as in use. Call it after DropIfGone, so that the flag is read from a live object.
    /// </summary>
    private static bool IsFree(PoolItem item, Type type, int value) =>
        item.EnumType == type && item.EnumValue == value && !item.GameObject.ActiveSelf;

    /// <summary>
    /// An instance destroyed behind the pool's back (or on its way out) can never be handed out
    /// again: it is dropped, and the walk goes on at the same position.
    /// </summary>
    private bool DropIfGone(PoolItem item, ref int index)
    {
        if (item.GameObject.IsAlive() && !item.GameObject.IsPendingDestroy)
        {
            return false;
        }

        Pool.RemoveAt(index);
        // Undoes the caller's coming increment: when item 2 is removed, old item 3 becomes item 2,
        // the index drops to 1 and the loop's step brings it back to 2.
        index--;
        return true;
    }

    private sealed class PoolItem
    {
        public readonly Type EnumType;
        public readonly int EnumValue;
        public readonly SceneObject GameObject;
        /// <summary>
        /// The component found when the typed lookup made the instance; it is not searched for
        /// again on reuse. Null when the untyped lookup made it or the search found nothing.
        /// </summary>
        public readonly object? Component;

        public PoolItem(Type enumType, int enumValue, SceneObject gameObject, object? component)
        {
            EnumType = enumType;
            EnumValue = enumValue;
            GameObject = gameObject;
            Component = component;
        }
    }
}
