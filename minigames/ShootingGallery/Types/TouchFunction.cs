namespace DuskerGame.Types;

/// <summary>A message a touch zone sends: its name, the tag of its receiver and its value.</summary>
[Serializable]
public sealed class TouchFunction
{
    /// <summary>The operation named by the message.</summary>
    public string functionName = "ChangeScore";

    /// <summary>Tag of the object that receives it.</summary>
    public string targetTag = "GameController";

    /// <summary>The value sent.</summary>
    public float functionParameter = 1f;
}
