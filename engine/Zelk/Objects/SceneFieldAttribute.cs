namespace Zelk;

/// <summary>
/// Marks a non-public field as part of a component's scene data, so that instantiating a template
/// copies it. Public fields are scene data already; <see cref="NonSerializedAttribute"/> opts one out.
/// </summary>
[AttributeUsage(AttributeTargets.Field, Inherited = true, AllowMultiple = false)]
public sealed class SceneFieldAttribute : Attribute
{
}
