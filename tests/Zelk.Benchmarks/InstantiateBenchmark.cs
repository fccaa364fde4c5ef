/*
 * Measures the time and managed memory it takes to instantiate one template. Run registers and
 * loads the template, warms up, then makes 5,000 copies in batches of 100 and reports the median
 * batch. Flush destroys the copies between batches, outside the timed stretch, so the scene does
 * not grow from one batch to the next. The timing loop and Flush share one list, which has to be
 * empty when a batch begins.
 */
using System.Diagnostics;
using System.Numerics;
using Zelk.Hosting;

namespace Zelk.Benchmarks;

/// <summary>Instantiating a 50-object template (100 components): time and managed bytes per instance.</summary>
internal static class InstantiateBenchmark
{
    private const int WarmUp = 200;
    private const int Measured = 5000;
    private const int Batch = 100;

    public static IEnumerable<BenchmarkResult> Run()
    {
        using var host = new HeadlessHost();
        TemplateCatalog.Register("Benchmarks/Fifty", BuildTemplate);
        var template = Resources.Load<SceneObject>("Benchmarks/Fifty")!;
        // Counted from the tree and not assumed: 1 root + 7 groups + 42 items = 50.
        int objects = Count(template);

        // Sized for a full batch, and Clear keeps that capacity, so adding copies does not grow
        // the list while bytes are counted.
        var made = new List<SceneObject>(Batch);
        var warmUp = Stopwatch.StartNew();
        // Goes on until both conditions are met: at least 200 copies and at least one second.
        for (int i = 0; i < WarmUp || warmUp.Elapsed < TimeSpan.FromSeconds(1); i++)
        {
            made.Add(SceneObject.Instantiate(template));
            Flush(host, made, Batch);
        }

        // The loop can stop part way through a batch; a limit of 1 clears whatever is left.
        Flush(host, made, 1);
        var batches = new List<double>();
        long bytes = 0;
        for (int done = 0; done < Measured; done += Batch)
        {
            // Allocation is counted for the current thread only.
            long before = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            for (int i = 0; i < Batch; i++)
            {
                made.Add(SceneObject.Instantiate(template));
            }

            // Each entry is the average of 100 copies, so the median and the best below are those
            // of batches, not of single copies.
            batches.Add(Stopwatch.GetElapsedTime(start).TotalMicroseconds / Batch);
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            Flush(host, made, 1);
        }

        batches.Sort();
        double median = batches[batches.Count / 2];
        Console.WriteLine($"Instantiate a {objects}-object template: median {median:F1} µs, mean {batches.Average():F1} µs, best {batches[0]:F1} µs "
            + $"and {bytes / Measured} bytes per instance");
        // Whole-number division twice: bytes per copy, then KiB, each rounded down.
        yield return new BenchmarkResult($"Instantiate a {objects}-object template (median per instance)", $"{median:F1} µs; {bytes / Measured / 1024} KiB");
    }

    /// <summary>
    /// Does nothing until the list holds at least limit objects. The warm-up passes a full batch,
    /// so it does not collect garbage after every copy.
    /// </summary>
    private static void Flush(HeadlessHost host, List<SceneObject> made, int limit)
    {
        if (made.Count < limit)
        {
            return;
        }

        foreach (var obj in made)
        {
            SceneObject.DestroyImmediate(obj);
        }

        made.Clear();
        // Runs a frame after the destroys and before the collection, so that work left for the
        // next frame falls outside the measured batch.
        host.RunFrame();

        // Each measured batch then pays for its own garbage only, not for the batch before.
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    private static int Count(SceneObject obj) => 1 + obj.Transform.Children.Sum(c => Count(c.SceneObject));

    private static SceneObject BuildTemplate()
    {
        var root = MakeObject("Root", null);
        for (int i = 0; i < 7; i++)
        {
            var group = MakeObject("Group" + i, root);
            for (int j = 0; j < 6; j++)
            {
                MakeObject($"Item{i}.{j}", group);
            }
        }

        return root;
    }

    /// <summary>
    /// Gives each object two components, a filled Widget and an IdleComponent. Without a parent the
    /// object stays at the top level, at its default position.
    /// </summary>
    private static SceneObject MakeObject(string name, SceneObject? parent)
    {
        var obj = new SceneObject(name);
        if (parent != null)
        {
            obj.Transform.SetParent(parent.Transform, keepWorldPlacement: false);
            obj.Transform.LocalPosition = new Vector3(1, 2, 0);
        }

        var widget = obj.AddComponent<Widget>();
        widget.Count = 3;
        widget.Speed = 1.5f;
        widget.Label = name;
        widget.Offset = new Vector3(0, 1, 0);
        // The root has no parent and points to itself. Partner and Anchor both stay inside the
        // tree, so copying has references to deal with as well as plain values and lists.
        widget.Partner = parent ?? obj;
        widget.Anchor = obj.Transform;
        widget.Values.AddRange([1, 2, 3, 4]);
        widget.Entries = [new WidgetEntry { Key = "a", Amount = 1 }, new WidgetEntry { Key = "b", Amount = 2 }];
        obj.AddComponent<IdleComponent>();
        return obj;
    }
}
