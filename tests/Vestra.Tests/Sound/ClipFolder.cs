/*
 * Gives the sound tests a running headless engine with WAV files to load. The constructor writes
 * silent clips into a temporary folder of its own, then starts the host with that folder as asset
 * root; Dispose undoes both in reverse order. At 1/8 s a frame, Half lasts 4 frames and Second 8.
 */
using Vestra.Testing;
using Vestra.Utils;
using Zelk;
using Zelk.Audio;
using Zelk.Hosting;

namespace Vestra.Tests.Fixtures.Audio
{
    public enum Chimes
    {
        Half = 0,
        Second = 1,
        /// <summary>
        /// No WAV is written for this member, so playing it ends in a load error.
        /// </summary>
        Missing = 2,
    }

    public enum Voices
    {
        Hello = 0,
    }
}

namespace Vestra.Tests.Sound
{
    using Vestra.Tests.Fixtures.Audio;

    /// <summary>A headless engine on 1/8 s frames with silent WAV clips at the fixture enums' resource paths.</summary>
    public sealed class ClipFolder : IDisposable
    {
        public const string MissingPath = "Vestra/Tests/Fixtures/Audio/Chimes/Missing";

        private readonly string root = Path.Combine(Path.GetTempPath(), "vestra-clips-" + Guid.NewGuid().ToString("N"));

        public ClipFolder()
        {
            Write("Chimes/Half", 0.5f);
            Write("Chimes/Second", 1f);
            Write("Voices/Hello", 0.3f);
            Host = new HeadlessHost(new HeadlessOptions { FrameTime = 0.125f, AssetRoots = [root] });
        }

        public HeadlessHost Host { get; }

        public ResourceManager Resources { get; } = new();

        public VirtualAudioOutput Output => (VirtualAudioOutput)AudioSystem.Current.Output;

        public void Dispose()
        {
            // The host goes first, because the folder is its asset root.
            Host.Dispose();
            Directory.Delete(root, recursive: true);
        }

        private void Write(string name, float seconds)
        {
            var file = Path.Combine(root, "Vestra", "Tests", "Fixtures", "Audio", name + ".wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, SilentWav.Of(seconds));
        }
    }
}
