namespace Tovaro.Effects;

/// <summary>Something that plays on its own once started.</summary>
public interface IEffect
{
    /// <summary>Starts the effect.</summary>
    void Play();
}

/// <summary>An effect made of parts that register with it.</summary>
public interface IEffectCollection
{
    /// <summary>Adds <paramref name="effect"/> to the parts played together.</summary>
    void Add(IEffect effect);
}

/// <summary>The pooled effect templates, each a resource at Tovaro/Effects/GameEffects/ followed by the member's name.</summary>
public enum GameEffects
{
    CoinsCollect = 0,
}
