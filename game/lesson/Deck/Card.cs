using Tovaro.Localization;
using Zelk;
using Zelk.Audio;
using Zelk.Rendering;

namespace Tovaro;

/// <summary>
/// One picture card of a pack: its text key, its picture (from the sprite renderer on its own
/// object) and its spoken English word (the audio source on its own object). When it wakes it
/// registers with the nearest <see cref="PackOfCards"/> on its object or above it.
/// </summary>
public class Card : Component
{
    /// <summary>The card's text key; it also names its hint picture. Set in the template.</summary>
    public CardNameKeys CardName;

    /// <summary>The card's picture, taken from its sprite renderer when it woke; null when it has none.</summary>
    public Sprite? Sprite { get; private set; }

    /// <summary>The source that speaks the card's English word; null when the card has none.</summary>
    public AudioSource? AudioSource { get; private set; }

    /// <inheritdoc />
    protected override void OnWake()
    {
        Sprite = SceneObject.GetComponent<SpriteRenderer>()?.Sprite;
        AudioSource = SceneObject.GetComponent<AudioSource>();
        var pack = SceneObject.GetComponentInParent<PackOfCards>();
        if (pack == null)
        {
            Log.Error($"Card '{Name}' has no pack above it and cannot register.");
            return;
        }

        pack.Add(this);
    }
}
