namespace Wisp;

/// <summary>
/// A bar showing a value from 0 to 1 with its <see cref="Foreground"/> widget: a filled sprite
/// fills by the value, any other widget is stretched to that fraction of its full width (growing
/// from its pivot, so give it a left pivot). Setting <see cref="Value"/> to a new value updates the
/// bar and notifies the <see cref="ValueChanged"/> listeners.
/// </summary>
public sealed class ProgressBar : Component
{
    /// <summary>The widget that shows the value.</summary>
    public Widget? Foreground;

    /// <summary>The foreground's width at value 1; 0 takes the foreground's width when the bar first shows a value.</summary>
    public int FullWidth;

    [SceneField]
    private float value = 1f;

    private Widget? measured;

    /// <summary>Raised with the new value after it changed.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>The value, clamped to 0..1; setting a different value updates the bar and notifies the listeners.</summary>
    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    /// <summary>Sets the value and updates the bar; listeners hear of it when <paramref name="notify"/> and the value changed.</summary>
    public void Set(float newValue, bool notify)
    {
        newValue = float.IsNaN(newValue) ? 0f : Math.Clamp(newValue, 0f, 1f);
        bool changed = newValue != value;
        value = newValue;
        Apply();
        if (changed && notify)
        {
            NotifyListeners();
        }
    }

    /// <summary>Tells every listener the current value.</summary>
    public void NotifyListeners()
    {
        try
        {
            ValueChanged?.Invoke(value);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"ProgressBar listener on '{Name}'");
        }
    }

    /// <inheritdoc />
    protected override void OnWake() => Apply();

    private void Apply()
    {
        if (Foreground == null)
        {
            return;
        }

        if (measured != Foreground)
        {
            // The full width is the foreground's own until the bar first changes it.
            measured = Foreground;
            if (FullWidth <= 0)
            {
                FullWidth = Foreground.Width;
            }
        }

        if (Foreground is Sprite2D { Kind: SpriteKind.Filled } filled)
        {
            filled.FillAmount = value;
            return;
        }

        if (FullWidth > 0)
        {
            Foreground.Width = (int)MathF.Round(FullWidth * value);
        }
    }
}
