/*
 * Loads the 19 common sounds through ResourceManager with a headless host running, so an enum
 * member whose clip is missing, carries another name or has a length outside 0.05 to 180 fails.
 */
using Tovaro.Sounds;
using Vestra.Utils;
using Zelk.Hosting;

namespace Tovaro.Content.Tests.Audio;

public sealed class SoundAssetTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Every_common_sound_loads_through_its_enum_member_as_a_clip_that_lasts()
    {
        var resources = new ResourceManager();
        var members = Enum.GetValues<Common>();
        Assert.Equal(19, members.Length);
        Assert.All(members, member =>
        {
            var clip = resources.LoadAudioClip(member);
            Assert.Equal(member.ToString(), clip.Name);
            Assert.InRange(clip.Length, 0.05f, 180f);
        });
    }
}
