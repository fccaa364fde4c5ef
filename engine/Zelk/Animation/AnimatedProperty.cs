namespace Zelk.Animation;

/// <summary>What one curve of an <see cref="AnimationClip"/> drives on its target object.</summary>
public enum AnimatedProperty
{
    /// <summary>Local position x.</summary>
    PositionX,

    /// <summary>Local position y.</summary>
    PositionY,

    /// <summary>Local position z.</summary>
    PositionZ,

    /// <summary>Local rotation about x, in degrees (turns apply in the order z, x, y).</summary>
    RotationX,

    /// <summary>Local rotation about y, in degrees.</summary>
    RotationY,

    /// <summary>Local rotation about z, in degrees.</summary>
    RotationZ,

    /// <summary>Local scale x.</summary>
    ScaleX,

    /// <summary>Local scale y.</summary>
    ScaleY,

    /// <summary>Local scale z.</summary>
    ScaleZ,

    /// <summary>Red of the first colour target on the object (an engine-UI graphic, a sprite, a world text).</summary>
    ColorR,

    /// <summary>Green of the colour target.</summary>
    ColorG,

    /// <summary>Blue of the colour target.</summary>
    ColorB,

    /// <summary>Alpha of the colour target.</summary>
    ColorA,

    /// <summary>Opacity of the first alpha target on the object, else the colour target's alpha.</summary>
    Alpha,
}

/// <summary>What a clip does when its time runs past its end (or, played backwards, its start).</summary>
public enum ClipWrapMode
{
    /// <summary>Stops there, holding the last pose.</summary>
    Once,

    /// <summary>Starts again from the other end.</summary>
    Loop,

    /// <summary>Turns round and plays the other way, for ever.</summary>
    PingPong,
}
