namespace Zelk;

/// <summary>
/// Orders wake, first-frame and every-frame calls between component types: lower numbers run
/// first; types without the attribute have order 0; equal orders keep creation order.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class ExecutionOrderAttribute(int order) : Attribute
{
    /// <summary>The order number.</summary>
    public int Order { get; } = order;
}
