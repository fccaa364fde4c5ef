/*
 * Runs the untouched scene for 30 frames and checks that it waits in the hangar, paused and
 * without logged errors.
 */
using Zelk;

namespace Tovaro.Minigames.Tests.Submarine;

public sealed class SubmarineSceneTests
{
    [Fact]
    public void TheScene_StartsInTheHangarWithoutErrors()
    {
        using var sub = new SubmarineHost();
        sub.Host.RunFrames(30);

        Assert.Empty(sub.Host.Log.Errors);
        Assert.False(sub.Gui.inPlayMode);
        Assert.True(sub.Generator.paused);
    }
}
