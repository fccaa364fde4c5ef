using Vestra.Async;
using Vestra.Collections;
using Vestra.Signals;
using Zelk;
using Zelk.Audio;

namespace Vestra.Utils;

/// <summary>
/// Keeps many audio sources, each bound to a member of a sound enum, with volume, pitch and mute
/// at three levels: all sounds (G), one enum type (g) and one sound (s). A playing sound gets
/// volume G×g×s and pitch G×g×s of its source's recorded ones, and is muted when g, G or s is.
/// A newly started sound takes the settings in force. Once a frame, through its publisher, the
/// manager notices sounds that ended, resolves their completion promises and frees their sources.
/// Sources the manager makes sit on objects of their own, named after the member, in the current
/// scene; they die with it and are then forgotten. Main thread only; nothing allocates per frame.
/// </summary>
public partial class SoundManager : ISoundManager, IUpdatable, IEventSubscriber
{
    private readonly List<SoundItem> AudioItems = [];
    private readonly ListPool<SoundItem> ListPool = new();
    private SoundSetting GlobalSettings = SoundSetting.Default;
    private readonly Dictionary<Type, SoundSetting> GroupSettings = [];
    private readonly Dictionary<EnumComparerKey, SoundSetting> SoundSettings = new(new EnumEqualityComparer());
    private readonly IEventPublisher EventPublisher;
    private readonly IResourceManager ResourceManager;

    /// <summary>Keeps the resource manager that loads the clips and subscribes itself to <paramref name="publisher"/>, which calls <see cref="Update"/> every frame.</summary>
    public SoundManager(IResourceManager resourceManager, IEventPublisher publisher)
    {
        ArgumentNullException.ThrowIfNull(resourceManager);
        ArgumentNullException.ThrowIfNull(publisher);
        ResourceManager = resourceManager;
        EventPublisher = publisher;
        EventPublisher.Add(this);
    }

    /// <summary>Every item under management, in the order they were made.</summary>
    internal IReadOnlyList<SoundItem> Items => AudioItems;

    /// <summary>True when a setting is stored for the enum type <paramref name="type"/>.</summary>
    internal bool HasGroupSetting(Type type) => GroupSettings.ContainsKey(type);

    /// <inheritdoc />
    public virtual void Play<TEnum>(TEnum sound)
        where TEnum : struct, Enum
    {
        var item = GetFreeItem(sound);
        ApplySetting(item);
        item.Play();
    }

    /// <inheritdoc />
    public virtual IPromise PlayAndNotify<TEnum>(TEnum sound)
        where TEnum : struct, Enum
    {
        var item = GetFreeItem(sound);
        ApplySetting(item);
        return item.PlayAndNotify();
    }

    /// <inheritdoc />
    public virtual void Pause()
    {
        using var items = GetPlayingAudioItemsCopy();
        foreach (var item in items)
        {
            item.Pause();
        }
    }

    /// <inheritdoc />
    public virtual void Resume()
    {
        using var items = GetPlayingAudioItemsCopy();
        foreach (var item in items)
        {
            item.Resume();
        }
    }

    /// <inheritdoc />
    public virtual void Stop()
    {
        using var items = GetPlayingAudioItemsCopy();
        foreach (var item in items)
        {
            item.Stop();
        }
    }

    /// <inheritdoc />
    public virtual void Stop<TEnum>()
        where TEnum : struct, Enum
    {
        using var items = GetPlayingAudioItemsCopy<TEnum>();
        foreach (var item in items)
        {
            item.Stop();
        }
    }

    /// <inheritdoc />
    public virtual void Stop<TEnum>(TEnum sound)
        where TEnum : struct, Enum
    {
        using var items = GetPlayingAudioItemsCopy(sound);
        foreach (var item in items)
        {
            item.Stop();
        }
    }

    /// <inheritdoc />
    public virtual void SetMute(bool mute) => SetSettings(GetSettings() with { Mute = mute });

    /// <inheritdoc />
    public virtual void SetMute<TEnum>(bool mute)
        where TEnum : struct, Enum => SetSettings<TEnum>(GetSettings<TEnum>() with { Mute = mute });

    /// <inheritdoc />
    public virtual void SetMute<TEnum>(TEnum sound, bool mute)
        where TEnum : struct, Enum => SetSettings(sound, GetSettings(sound) with { Mute = mute });

    /// <inheritdoc />
    public virtual void SetVolume(float volume) => SetSettings(GetSettings() with { Volume = volume });

    /// <inheritdoc />
    public virtual void SetVolume<TEnum>(float volume)
        where TEnum : struct, Enum => SetSettings<TEnum>(GetSettings<TEnum>() with { Volume = volume });

    /// <inheritdoc />
    public virtual void SetVolume<TEnum>(TEnum sound, float volume)
        where TEnum : struct, Enum => SetSettings(sound, GetSettings(sound) with { Volume = volume });

    /// <inheritdoc />
    public virtual void SetPitch(float pitch) => SetSettings(GetSettings() with { Pitch = pitch });

    /// <inheritdoc />
    public virtual void SetPitch<TEnum>(float pitch)
        where TEnum : struct, Enum => SetSettings<TEnum>(GetSettings<TEnum>() with { Pitch = pitch });

    /// <inheritdoc />
    public virtual void SetPitch<TEnum>(TEnum sound, float pitch)
        where TEnum : struct, Enum => SetSettings(sound, GetSettings(sound) with { Pitch = pitch });

    /// <inheritdoc />
    public virtual bool GetMute() => GetSettings().Mute;

    /// <inheritdoc />
    public virtual bool GetMute<TEnum>()
        where TEnum : struct, Enum => GetSettings<TEnum>().Mute;

    /// <inheritdoc />
    public virtual bool GetMute<TEnum>(TEnum sound)
        where TEnum : struct, Enum => GetSettings(sound).Mute;

    /// <inheritdoc />
    public virtual float GetVolume() => GetSettings().Volume;

    /// <inheritdoc />
    public virtual float GetVolume<TEnum>()
        where TEnum : struct, Enum => GetSettings<TEnum>().Volume;

    /// <inheritdoc />
    public virtual float GetVolume<TEnum>(TEnum sound)
        where TEnum : struct, Enum => GetSettings(sound).Volume;

    /// <inheritdoc />
    public virtual float GetPitch() => GetSettings().Pitch;

    /// <inheritdoc />
    public virtual float GetPitch<TEnum>()
        where TEnum : struct, Enum => GetSettings<TEnum>().Pitch;

    /// <inheritdoc />
    public virtual float GetPitch<TEnum>(TEnum sound)
        where TEnum : struct, Enum => GetSettings(sound).Pitch;

    /// <inheritdoc />
    public virtual void Register<TEnum>(TEnum sound, AudioSource source)
        where TEnum : struct, Enum
    {
        ArgumentNullException.ThrowIfNull(source);
        for (int i = 0; i < AudioItems.Count; i++)
        {
            if (ReferenceEquals(AudioItems[i].Source, source))
            {
                return;
            }
        }

        if (source.Clip == null)
        {
            source.Clip = ResourceManager.LoadAudioClip(sound);
        }

        AudioItems.Add(new SoundItem(typeof(TEnum), EnumInt32ToInt.Convert(sound), source, external: true));
    }

    /// <summary>The end check of every playing item; its publisher calls it once a frame.</summary>
    public virtual void Update()
    {
        using var items = GetPlayingAudioItemsCopy();
        foreach (var item in items)
        {
            item.Update();
        }
    }

    private SoundItem GetFreeItem<TEnum>(TEnum sound)
        where TEnum : struct, Enum
    {
        var type = typeof(TEnum);
        int value = EnumInt32ToInt.Convert(sound);
        for (int i = AudioItems.Count - 1; i >= 0; i--)
        {
            if (AudioItems[i].Free && AudioItems[i].Source.IsDestroyed)
            {
                AudioItems.RemoveAt(i);
            }
        }

        for (int i = 0; i < AudioItems.Count; i++)
        {
            var item = AudioItems[i];
            if (item.External && item.Free && item.EnumType == type && item.EnumValue == value)
            {
                return item;
            }
        }

        using (var own = GetInternalAudioItemsCopy(sound))
        {
            foreach (var item in own)
            {
                if (item.Free)
                {
                    return item;
                }
            }
        }

        // The clip first: a missing one raises before any object is made.
        var clip = ResourceManager.LoadAudioClip(sound);
        var source = new SceneObject(EnumMemberName.Of(sound)).AddComponent<AudioSource>();
        source.Clip = clip;
        var made = new SoundItem(type, value, source, external: false);
        AudioItems.Add(made);
        return made;
    }

    private PoolableList<SoundItem> GetPlayingAudioItemsCopy() => CopyItems(ownOnly: false, type: null, value: null);

    private PoolableList<SoundItem> GetPlayingAudioItemsCopy<TEnum>()
        where TEnum : struct, Enum => CopyItems(ownOnly: false, typeof(TEnum), value: null);

    private PoolableList<SoundItem> GetPlayingAudioItemsCopy<TEnum>(TEnum sound)
        where TEnum : struct, Enum => CopyItems(ownOnly: false, typeof(TEnum), EnumInt32ToInt.Convert(sound));

    private PoolableList<SoundItem> GetInternalAudioItemsCopy<TEnum>(TEnum sound)
        where TEnum : struct, Enum => CopyItems(ownOnly: true, typeof(TEnum), EnumInt32ToInt.Convert(sound));

    // The one walk behind the item copies: a list rented from ListPool with, in AudioItems order,
    // the playing items (with ownOnly, the items the manager made, free or not) of the enum type
    // and member asked for (any of them when null).
    private PoolableList<SoundItem> CopyItems(bool ownOnly, Type? type, int? value)
    {
        var list = ListPool.Rent();
        for (int i = 0; i < AudioItems.Count; i++)
        {
            var item = AudioItems[i];
            if ((ownOnly ? !item.External : !item.Free)
                && (type == null || item.EnumType == type)
                && (value == null || item.EnumValue == value))
            {
                list.Add(item);
            }
        }

        return list;
    }

    private void ApplySetting(SoundItem item) => item.SetSetting(GetResultingSetting(item.EnumType, item.EnumValue));

    private void SetSettings(SoundSetting setting)
    {
        GlobalSettings = setting;
        using var items = GetPlayingAudioItemsCopy();
        foreach (var item in items)
        {
            ApplySetting(item);
        }
    }

    private void SetSettings<TEnum>(SoundSetting setting)
        where TEnum : struct, Enum
    {
        GroupSettings[typeof(TEnum)] = setting;
        using var items = GetPlayingAudioItemsCopy<TEnum>();
        foreach (var item in items)
        {
            ApplySetting(item);
        }
    }

    private void SetSettings<TEnum>(TEnum sound, SoundSetting setting)
        where TEnum : struct, Enum
    {
        SoundSettings[new EnumComparerKey(typeof(TEnum), EnumInt32ToInt.Convert(sound))] = setting;
        using var items = GetPlayingAudioItemsCopy(sound);
        foreach (var item in items)
        {
            ApplySetting(item);
        }
    }

    private SoundSetting GetSettings() => GlobalSettings;

    private SoundSetting GetSettings<TEnum>()
        where TEnum : struct, Enum
    {
        if (!GroupSettings.TryGetValue(typeof(TEnum), out var setting))
        {
            setting = SoundSetting.Default;
            GroupSettings[typeof(TEnum)] = setting;
        }

        return setting;
    }

    private SoundSetting GetSettings<TEnum>(TEnum sound)
        where TEnum : struct, Enum
    {
        var key = new EnumComparerKey(typeof(TEnum), EnumInt32ToInt.Convert(sound));
        if (!SoundSettings.TryGetValue(key, out var setting))
        {
            setting = SoundSetting.Default;
            SoundSettings[key] = setting;
        }

        return setting;
    }

    private SoundSetting GetResultingSetting(Type type, int value)
    {
        var global = GlobalSettings;
        var group = GroupSettings.TryGetValue(type, out var g) ? g : SoundSetting.Default;
        var own = SoundSettings.TryGetValue(new EnumComparerKey(type, value), out var s) ? s : SoundSetting.Default;
        return new SoundSetting(
            global.Volume * group.Volume * own.Volume,
            global.Pitch * group.Pitch * own.Pitch,
            group.Mute || global.Mute || own.Mute);
    }
}
