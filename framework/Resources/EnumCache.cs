namespace Vestra.Utils;

/// <summary>
/// Keeps the name of every member asked for, so a repeated request returns the stored text
/// without formatting or allocating. It grows by one entry per distinct member and never shrinks.
/// </summary>
public class EnumCache : IEnumCache
{
    private readonly Dictionary<EnumCacheKey, string> Cache = new(new EnumCacheComparer());
    private readonly Dictionary<Type, object> ValuesCache = [];

    /// <inheritdoc />
    public string GetName<T>(T param)
        where T : struct, Enum
    {
        var key = new EnumCacheKey(typeof(T), EnumInt32ToInt.Convert(param));
        if (!Cache.TryGetValue(key, out var name))
        {
            name = EnumMemberName.Of(param);
            Cache.Add(key, name);
        }

        return name;
    }

    /// <inheritdoc />
    public T[] GetValues<T>()
        where T : struct, Enum
    {
        if (!ValuesCache.TryGetValue(typeof(T), out var values))
        {
            values = Enum.GetValues<T>();
            ValuesCache.Add(typeof(T), values);
        }

        // A copy, so that no caller can change what the next one gets.
        return (T[])((T[])values).Clone();
    }

    private readonly struct EnumCacheKey
    {
        public readonly Type Type;
        public readonly int Value;

        public EnumCacheKey(Type type, int value)
        {
            Type = type;
            Value = value;
        }
    }

    private sealed class EnumCacheComparer : IEqualityComparer<EnumCacheKey>
    {
        public bool Equals(EnumCacheKey x, EnumCacheKey y) => x.Type == y.Type && x.Value == y.Value;

        public int GetHashCode(EnumCacheKey key) => key.Type.GetHashCode() ^ key.Value;
    }
}
