using System.Numerics;

namespace Zelk.Benchmarks;

/// <summary>A component with the kinds of scene data templates carry: numbers, text, references, lists, records.</summary>
internal sealed class Widget : Component
{
    public int Count;
    public float Speed;
    public string Label = "";
    public Vector3 Offset;
    public SceneObject? Partner;
    public Transform? Anchor;
    public List<int> Values = [];
    public WidgetEntry[] Entries = [];
}

/// <summary>A record of scene data held in a widget's list.</summary>
[Serializable]
internal sealed class WidgetEntry
{
    public string Key = "";
    public int Amount;
}
