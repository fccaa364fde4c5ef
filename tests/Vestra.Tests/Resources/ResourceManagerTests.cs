/*
 * Exercises the resource manager's loading, asset cache and instance pool. An enum member names a
 * resource by path: namespace, enum type and member name, joined by slashes. Prefab templates are
 * registered in the static constructor, while each test gets its own temporary asset folder with
 * one sound, its own host and its own manager. Tests ask the manager for assets or instances and
 * then compare identity, parent, active flag and the two counters.
 */
using System.Numerics;
using Vestra.Testing;
using Vestra.Tests.Fixtures.Ui;
using Vestra.Utils;
using Zelk;
using Zelk.Hosting;

namespace Vestra.Tests.Resources;

public sealed class ResourceManagerTests : IDisposable
{
    private const string Folder = "Vestra/Tests/Fixtures/Ui/";
    private readonly string assets = Path.Combine(Path.GetTempPath(), "vestra-assets-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;
    private readonly ResourceManager manager = new();

    /// <summary>
    /// Runs once for the class, before its first instance, so the catalog is filled before a test
    /// asks for a prefab. Dialog gets no Marker, Sleeping starts inactive, and Views.Missing is
    /// left out so that requests for it fail.
    /// </summary>
    static ResourceManagerTests()
    {
        RegisterMarked(Views.MenuView2, "menu", active: true);
        RegisterMarked(Views.Banner, "banner", active: true);
        RegisterMarked(Views.Sleeping, "sleeping", active: false);
        TemplateCatalog.Register(Folder + "Views/Dialog", () => new SceneObject("Dialog"));
        RegisterMarked(Effects.CoinsCollect, "coins", active: true);
    }

    public ResourceManagerTests()
    {
        // The folders repeat the namespace and name of the Sounds enum, so Sounds.Ping resolves to
        // this file. It is written before the host is given the asset root.
        var sounds = Path.Combine(assets, "Vestra", "Tests", "Fixtures", "Ui", "Sounds");
        Directory.CreateDirectory(sounds);
        File.WriteAllBytes(Path.Combine(sounds, "Ping.wav"), SilentWav.OfSamples(4));
        host = new HeadlessHost(new HeadlessOptions { AssetRoots = [assets] });
    }

    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(assets, recursive: true);
    }

    private static void RegisterMarked<TEnum>(TEnum member, string label, bool active)
        where TEnum : struct, Enum
    {
        // For Views.Banner the path is Vestra/Tests/Fixtures/Ui/Views/Banner. The factory builds a
        // new object on each call.
        TemplateCatalog.Register(Folder + typeof(TEnum).Name + "/" + member, () =>
        {
            var root = new SceneObject(member.ToString());
            root.AddComponent<Marker>().Label = label;
            root.SetActive(active);
            return root;
        });
    }

    /// <summary>
    /// The paths show the naming rules: an undeclared or combined value appears as digits, a nested
    /// enum drops its outer class, and an enum without a namespace has no folder before its name.
    /// </summary>
    public static TheoryData<string, Func<ResourceManager, object>> MissingResources => new()
    {
        { "Vestra/Tests/Fixtures/Ui/Views/Missing", m => m.GetAsset(Views.Missing) },
        { "Vestra/Tests/Fixtures/Ui/Views/9", m => m.CreatePrefabInstance((Views)9) },
        { "Vestra/Tests/Fixtures/Ui/Nested/Inner", m => m.GetFromPool(Holder.Nested.Inner) },
        { "Vestra/Tests/Fixtures/Ui/Layers/3", m => m.GetAsset(Layers.Back | Layers.Front) },
        { "Vestra/Tests/Fixtures/Ui/Signed/Minus", m => m.GetAsset(Signed.Minus) },
        { "LooseSounds/Ping", m => m.LoadAudioClip(LooseSounds.Ping) },
    };

    [Theory]
    [MemberData(nameof(MissingResources))]
    public void A_missing_resource_names_its_path_on_every_request_and_nothing_is_cached(string path, Func<ResourceManager, object> request)
    {
        // The second try has to fail in the same way, which shows that the first left no entry
        // behind.
        for (int attempt = 0; attempt < 2; attempt++)
        {
            var error = Assert.Throws<EngineException>(() => request(manager));
            Assert.Equal("Can't load resource '" + path + "'", error.Message);
        }

        Assert.Equal(0, manager.CachedAssetCount);
        Assert.Equal(0, manager.PooledCount);
    }

    [Fact]
    public void Assets_are_cached_per_enum_type_and_value_until_ClearAll_or_Release()
    {
        // Both members have the value 0, so a cache keyed by value alone would mix them up.
        var menu = manager.GetPrefab(Views.MenuView2);
        var coins = manager.GetPrefab(Effects.CoinsCollect);
        Assert.Equal("menu", menu.GetComponent<Marker>()!.Label);
        Assert.Equal("coins", coins.GetComponent<Marker>()!.Label);
        Assert.Same(menu, manager.GetAsset(Views.MenuView2));
        Assert.Equal(2, manager.CachedAssetCount);

        manager.Release(Effects.CoinsCollect);
        Assert.Equal(1, manager.CachedAssetCount);
        manager.ClearAll();
        Assert.Equal(0, manager.CachedAssetCount);

        // WarmAll takes the members in order: MenuView2, Banner and Dialog load, Missing throws,
        // and Sleeping is not reached. What loaded before the error stays cached, hence 3.
        Assert.Throws<EngineException>(manager.WarmAll<Views>);
        Assert.Equal(3, manager.CachedAssetCount);
    }

    [Fact]
    public void Assets_of_the_wrong_kind_fail_as_invalid_cast_or_null_reference()
    {
        var clip = manager.LoadAudioClip(Sounds.Ping);
        Assert.Equal("Ping", clip.Name);
        Assert.Same(clip, manager.LoadAnimationClip(Sounds.Ping));

        // The getters report a wrong kind as InvalidCastException, whereas creating or pooling
        // from a non-prefab ends in NullReferenceException.
        Assert.Throws<InvalidCastException>(() => manager.LoadAudioClip(Views.MenuView2));
        Assert.Throws<InvalidCastException>(() => manager.GetPrefab(Sounds.Ping));
        Assert.Throws<NullReferenceException>(() => manager.CreatePrefabInstance(Sounds.Ping));
        Assert.Throws<NullReferenceException>(() => manager.GetFromPool<Sounds, Marker>(Sounds.Ping));
    }

    [Fact]
    public void A_new_instance_is_active_at_the_top_of_the_scene_even_from_an_inactive_template()
    {
        var instance = manager.CreatePrefabInstance(Views.Sleeping);
        Assert.True(instance.ActiveInHierarchy);
        Assert.Null(instance.Transform.Parent);
        Assert.Contains(instance, host.Engine.RootObjects);
        Assert.Equal(1, instance.GetComponent<Marker>()!.Wakes);

        var marked = manager.CreatePrefabInstance<Views, IMarked>(Views.Banner);
        Assert.Equal("banner", marked!.Label);

        int roots = host.Engine.RootObjects.Count;
        // Dialog has no Other component, so the result is null, yet the new instance stays in the
        // scene and adds one root.
        Assert.Null(manager.CreatePrefabInstance<Views, Other>(Views.Dialog));
        Assert.Equal(roots + 1, host.Engine.RootObjects.Count);
    }

    [Fact]
    public void The_plain_pool_reuses_only_instances_inactive_by_their_own_flag_and_detaches_them()
    {
        var first = manager.GetFromPool(Views.Banner);
        var second = manager.GetFromPool(Views.Banner);
        Assert.NotSame(first, second);

        var panel = new SceneObject("Panel");
        panel.Transform.Position = new Vector3(10, 0, 0);
        first.Transform.SetParent(panel.Transform, keepWorldPlacement: false);
        first.Transform.LocalPosition = new Vector3(1, 2, 0);
        first.SetActive(false);

        var again = manager.GetFromPool(Views.Banner);
        Assert.Same(first, again);
        Assert.True(again.ActiveSelf);
        Assert.Null(again.Transform.Parent);
        // Detaching keeps the world position: the panel's (10, 0, 0) plus the local (1, 2, 0)
        // gives (11, 2, 0).
        Assert.Equal(new Vector3(11, 2, 0), again.Transform.Position);

        var hidden = new SceneObject("Hidden");
        // Hidden only through its parent, second still has its own flag set and therefore counts
        // as in use.
        second.Transform.SetParent(hidden.Transform);
        hidden.SetActive(false);
        Assert.False(second.ActiveInHierarchy);
        Assert.NotSame(second, manager.GetFromPool(Views.Banner));
        Assert.NotSame(first, manager.GetFromPool(Effects.CoinsCollect));
    }

    [Fact]
    public void The_typed_pool_reactivates_its_own_items_in_place()
    {
        var panel = new SceneObject("Panel");
        var marker = manager.GetFromPool<Views, Marker>(Views.Banner)!;
        marker.Transform.SetParent(panel.Transform);
        marker.SceneObject.SetActive(false);

        var again = manager.GetFromPool<Views, Marker>(Views.Banner);
        Assert.Same(marker, again);
        Assert.True(marker.SceneObject.ActiveSelf);
        Assert.Same(panel.Transform, marker.Transform.Parent);

        // The two lookups are not symmetric: the typed one passes over an instance made by the
        // plain one, but the plain one does hand out a typed instance, as the second of the two
        // plain calls below shows.
        var plain = manager.GetFromPool(Views.MenuView2);
        plain.SetActive(false);
        var typed = manager.GetFromPool<Views, Marker>(Views.MenuView2)!;
        Assert.NotSame(plain, typed.SceneObject);

        typed.SceneObject.SetActive(false);
        Assert.Same(plain, manager.GetFromPool(Views.MenuView2));
        Assert.Same(typed.SceneObject, manager.GetFromPool(Views.MenuView2));

        var missing = manager.GetFromPool<Views, Other>(Views.Dialog);
        Assert.Null(missing);
        Assert.Null(manager.GetFromPool<Views, Other>(Views.Dialog));
        // One Banner, two MenuView2 and two Dialog instances make 5; each lookup that returned
        // null still added its instance.
        Assert.Equal(5, manager.PooledCount);
    }

    [Fact]
    public void ClearPool_forgets_every_instance_so_the_next_lookup_makes_a_new_one()
    {
        var first = manager.GetFromPool(Views.Banner);
        first.SetActive(false);
        manager.ClearPool();
        Assert.NotSame(first, manager.GetFromPool(Views.Banner));
        // Clearing leaves the forgotten object inactive and does not touch the asset cache.
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, manager.CachedAssetCount);
    }

    [Fact]
    public void A_pooled_instance_destroyed_behind_the_pools_back_is_dropped_instead_of_handed_out()
    {
        var gone = manager.GetFromPool(Views.Banner);
        var pending = manager.GetFromPool(Views.Banner);
        var typedGone = manager.GetFromPool<Views, Marker>(Views.Banner)!;
        // Active instances would be passed over as in use, so they are switched off first to make
        // them candidates for reuse.
        foreach (var obj in new[] { gone, pending, typedGone.SceneObject })
        {
            obj.SetActive(false);
        }

        SceneObject.DestroyImmediate(gone);
        // No frame runs after this, so the pool has to refuse an object whose destruction was only
        // just requested.
        SceneObject.Destroy(pending);
        SceneObject.DestroyImmediate(typedGone.SceneObject);

        var fresh = manager.GetFromPool(Views.Banner);
        var freshTyped = manager.GetFromPool<Views, Marker>(Views.Banner)!;
        Assert.True(fresh.IsAlive());
        Assert.DoesNotContain(fresh, new[] { gone, pending, typedGone.SceneObject });
        Assert.True(freshTyped.IsAlive());
        // The three destroyed entries are gone from the count, leaving the two fresh ones.
        Assert.Equal(2, manager.PooledCount);
    }
}
