using Zelk;

namespace Hopway.Types;

/// <summary>A lane kind the controller may lay next, with its weight.</summary>
[Serializable]
public sealed class Lane
{
    /// <summary>The lane template (it carries an <see cref="HWGLane"/>).</summary>
    public Transform? laneObject;

    /// <summary>How many times the lane stands in the draw list.</summary>
    public int laneChance = 1;

    /// <summary>How far along x the lane reaches.</summary>
    public float laneWidth = 1f;

    /// <summary>Chance, 0 to 1, that an item is placed on the lane.</summary>
    public float itemChance = 1f;
}

/// <summary>An item kind that may be placed on a lane, with its weight.</summary>
[Serializable]
public sealed class ObjectDrop
{
    /// <summary>The item template.</summary>
    public Transform? droppedObject;

    /// <summary>How many times the item stands in the draw list.</summary>
    public int dropChance = 1;
}

/// <summary>
/// A timed power-up: two start messages with their values sent to the controller's own object when
/// it begins, two end messages when its time has run out. The icon shows the time left through its
/// child "FillAmount".
/// </summary>
[Serializable]
public sealed class Powerup
{
    /// <summary>First operation sent at the start.</summary>
    public string startFunctionA = "SetScoreMultiplier";

    /// <summary>Its value.</summary>
    public float startParamaterA = 2f;

    /// <summary>Second operation sent at the start.</summary>
    public string startFunctionB = "SetScoreMultiplier";

    /// <summary>Its value.</summary>
    public float startParamaterB = 2f;

    /// <summary>Seconds of game time; while running, the time left.</summary>
    public float duration = 10f;

    /// <summary>The full duration, copied from <see cref="duration"/> on the first frame.</summary>
    public float durationMax;

    /// <summary>First operation sent at the end.</summary>
    public string endFunctionA = "SetScoreMultiplier";

    /// <summary>Its value.</summary>
    public float endParamaterA = 1f;

    /// <summary>Second operation sent at the end.</summary>
    public string endFunctionB = "SetScoreMultiplier";

    /// <summary>Its value.</summary>
    public float endParamaterB = 1f;

    /// <summary>The power-up's icon on the in-game screen (required).</summary>
    public Transform? icon;
}

/// <summary>One message a block sends when touched.</summary>
[Serializable]
public sealed class TouchFunction
{
    /// <summary>The operation named by the message.</summary>
    public string functionName = "CancelMove";

    /// <summary>Tag of the receiver; "TouchTarget" is the touching object, which then gets the block's transform.</summary>
    public string targetTag = "Player";

    /// <summary>The value sent to a tagged receiver.</summary>
    public float functionParameter;
}

/// <summary>A character of the shop: its button, lock state, price and preference key.</summary>
[Serializable]
public sealed class ShopItem
{
    /// <summary>The item's button, with an engine-UI image and a child "TextPrice".</summary>
    public Transform? itemButton;

    /// <summary>0 or below is locked, 1 unlocked; the scene's value is the default.</summary>
    public int lockState;

    /// <summary>Price in the game's own coins.</summary>
    public int costToUnlock = 100;

    /// <summary>The item's own preference key (1 once bought).</summary>
    public string playerPrefsName = "FroggyUnlock";
}
