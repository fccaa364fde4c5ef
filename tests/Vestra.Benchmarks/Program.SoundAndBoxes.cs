/*
 * Measures sound playback and scaling boxes while a headless engine runs frames. Both methods
 * build their own host, run some frames to settle the scene, then hand the loop to Measure and its
 * figures to Report, which the other part of the class declares. Later measures in a method reuse
 * its host, so objects made for an earlier one are still there.
 */
using System.Numerics;
using Vestra.Signals;
using Vestra.Testing;
using Vestra.UI;
using Vestra.Utils;
using Zelk;
using Zelk.Audio;
using Zelk.Hosting;

namespace Vestra.Benchmarks;

/// <content>The sound player, the sound manager and the message boxes on the frame loop.</content>
internal static partial class Program
{
    private enum Chime
    {
        Ding,
    }

    private static void SoundFrames()
    {
        var assets = Directory.CreateTempSubdirectory("vestra-bench-").FullName;
        try
        {
            // The folders and file name repeat the namespace, the enum and its member, so keep
            // them in step with Chime.Ding.
            var file = Path.Combine(assets, "Vestra", "Benchmarks", "Chime", "Ding.wav");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllBytes(file, SilentWav.Of(0.25f));
            using var host = new HeadlessHost(new HeadlessOptions { AssetRoots = [assets] });
            var resources = new ResourceManager();
            var publisher = MonoExtensions.MakeComponent<MBEventPublisher>();
            var manager = new SoundManager(resources, publisher);
            for (int i = 0; i < 64; i++)
            {
                var source = new SceneObject("speaker").AddComponent<AudioSource>();
                // Even indices loop, which gives 32 looping sources and 32 that play once.
                source.Loop = i % 2 == 0;
                manager.Register(Chime.Ding, source);
                manager.Play(Chime.Ding);
            }

            manager.SetVolume(0.5f);
            // These frames give the quarter-second clips that do not loop time to end, so that the
            // 32 looping ones named in the reports remain.
            host.RunFrames(100);
            const int frames = 10_000;
            var (watched, watchedBytes) = Measure(() => host.RunFrames(frames));
            Report("headless frame with the sound manager watching 32 looping sources (engine frame included)", frames, watched, watchedBytes);

            const int updates = 1_000_000;
            // Update is called directly and no frame runs, so this figure leaves out the engine's
            // own cost.
            var (update, updateBytes) = Measure(() =>
            {
                for (int i = 0; i < updates; i++)
                {
                    manager.Update();
                }
            });
            Report("sound manager end check over 32 playing items", updates, update, updateBytes);

            var player = new Sound(resources);
            int plays = 0;
            // One pass is 10,000 frames with 2,500 plays. The first pass is the warm-up, and the
            // report divides by frames, not by plays.
            void PlayEveryFewFrames()
            {
                for (int i = 0; i < 10_000; i++)
                {
                    if (i % 4 == 0)
                    {
                        player.Play(Chime.Ding);
                        plays++;
                    }

                    host.RunFrame();
                }
            }

            PlayEveryFewFrames();
            var (oneShots, oneShotBytes) = Measure(PlayEveryFewFrames);
            Report("headless frame with a quarter-second one-shot started every fourth frame", 10_000, oneShots, oneShotBytes);
            GC.KeepAlive(plays);
        }
        finally
        {
            // The host is declared inside the try block, so it is disposed before its asset folder
            // is deleted.
            Directory.Delete(assets, recursive: true);
        }
    }

    private static void MessageBoxFrames()
    {
        using var host = new HeadlessHost();
        var slow = new SceneObject("slow").AddComponent<TweenScalable>();
        // So long a tween cannot finish during the measured frames; the box also goes on scaling
        // through the show and hide cycles below.
        slow.TweenTime = 1e9f;
        slow.Show();
        host.RunFrames(100);
        const int frames = 10_000;
        var (showing, showingBytes) = Measure(() => host.RunFrames(frames));
        Report("headless frame while a box scales in (engine frame included)", frames, showing, showingBytes);

        var quick = new SceneObject("quick").AddComponent<TweenScalable>();
        // Two frames of a sixtieth of a second for each direction make the 4 frames named in the
        // report.
        quick.TweenTime = 2f / 60f;
        const int cycles = 2_000;
        void Cycles(int count)
        {
            for (int i = 0; i < count; i++)
            {
                bool hidden = false;
                // The flag is set only once the hide that follows the show has settled, and
                // RunUntil drives the frames that get it there. Each cycle captures a flag of its
                // own, and that allocation is part of the measured bytes.
                quick.Show().Then(quick.Hide).Done(() => hidden = true);
                host.RunUntil(() => hidden, 10);
            }
        }

        Cycles(50);
        var (cycle, cycleBytes) = Measure(() => Cycles(cycles));
        Report("show then hide of a box over 4 frames (frames included)", cycles, cycle, cycleBytes);
        GC.KeepAlive(quick.Transform.LocalScale == Vector3.One);
    }
}
