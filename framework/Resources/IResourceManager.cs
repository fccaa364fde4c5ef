using Zelk;

namespace Vestra.Utils;

/// <summary>
/// Resources named by enum members: the enum's namespace and name give the folder, the member's
/// name the file (Tovaro.UI.Views.MenuView2 is "Tovaro/UI/Views/MenuView2"). Assets are loaded once
/// and cached; templates are instantiated, and instances pooled for reuse by deactivation.
/// </summary>
public interface IResourceManager
{
    /// <summary>The member's asset, loaded once and cached.</summary>
    object GetAsset<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>The member's template itself (not an instance); an invalid-cast error when the asset is not a template.</summary>
    SceneObject GetPrefab<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>The member's sound clip; an invalid-cast error when the asset is not a clip.</summary>
    AudioClip LoadAudioClip<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>The member's asset for the animation system, as the engine loaded it.</summary>
    object LoadAnimationClip<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>A new active instance of the member's template at the top of the scene, with no parent.</summary>
    SceneObject CreatePrefabInstance<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>
    /// A new active instance of the member's template, and its first component of type
    /// <typeparamref name="TResult"/> (an interface will do); null when it has none, the instance staying in the scene.
    /// </summary>
    TResult? CreatePrefabInstance<TEnum, TResult>(TEnum resource)
        where TEnum : struct, Enum
        where TResult : class;

    /// <summary>
    /// The first pooled instance of the member whose own active flag is off, detached to the top of the
    /// scene (keeping its world placement) and activated; a new pooled instance when none is free.
    /// Hand it back by deactivating it.
    /// </summary>
    SceneObject GetFromPool<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>
    /// The component of the first free pooled instance of the member that was made by this lookup,
    /// activated where it stands (its parent unchanged); a new pooled instance when none is free.
    /// </summary>
    TResult? GetFromPool<TEnum, TResult>(TEnum resource)
        where TEnum : struct, Enum
        where TResult : class;

    /// <summary>Loads and caches the asset of every declared member of <typeparamref name="TEnum"/>.</summary>
    void WarmAll<TEnum>()
        where TEnum : struct, Enum;

    /// <summary>Loads and caches the member's asset now, so that the first use does not wait for it.</summary>
    void Warm<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>Forgets the member's cached asset; the next request asks the engine again.</summary>
    void Release<TEnum>(TEnum resource)
        where TEnum : struct, Enum;

    /// <summary>Forgets every pooled instance and every cached asset.</summary>
    void ClearAll();

    /// <summary>Forgets every pooled instance; the instances stay in the scene as they are and are not reused.</summary>
    void ClearPool();
}
