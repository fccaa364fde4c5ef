namespace Vestra.Utils;

/// <summary>A plain (non-component) base with first-frame and every-frame steps that its owner calls itself.</summary>
public abstract class MonoBase
{
    /// <summary>Makes the base.</summary>
    protected MonoBase()
    {
    }

    /// <summary>Does nothing unless overridden.</summary>
    public virtual void Start()
    {
    }

    /// <summary>Does nothing unless overridden.</summary>
    public virtual void Update()
    {
    }
}
