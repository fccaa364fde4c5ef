using System.Diagnostics;
using Vestra.BehaviourTree;
using Vestra.Utils;

// Stopwatch benchmarks of the framework helpers that may run every frame: ticking a behaviour tree
// (fresh passes and resumed ticks) and the fixed-width number texts. Each figure is the median of
// several runs; allocations are counted on this thread across the measured loop.
// Run with: dotnet run -c Release --project tools/PeripheryBenchmarks
const int Runs = 7;
const int Iterations = 200_000;

Report("tick, fresh pass (36 nodes)", MeasureFreshTick());
Report("tick, running and resumed in turn", MeasureResumedTick());
Report("NumberText.ThreeDigitIntToChar", MeasureDigits());

static void Report(string name, (double NanosPerOp, double BytesPerOp) figure) =>
    Console.WriteLine($"{name,-36} {figure.NanosPerOp,9:F1} ns/op {figure.BytesPerOp,8:F2} B/op");

static (double, double) Measure(Action<int> body)
{
    body(Iterations / 10);
    var times = new double[Runs];
    long bytes = 0;
    for (int run = 0; run < Runs; run++)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        var watch = Stopwatch.StartNew();
        body(Iterations);
        watch.Stop();
        bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        times[run] = watch.Elapsed.TotalNanoseconds / Iterations;
    }

    Array.Sort(times);
    return (times[Runs / 2], (double)bytes / (Runs * (long)Iterations));
}

static Node BuildTree(Func<Status> work)
{
    var root = new Selector("Root");
    for (int branch = 0; branch < 5; branch++)
    {
        var sequence = new Sequence("Branch" + branch);
        sequence.Add(new Condition(_ => true));
        sequence.Add(new BAction(() => { }));
        var invertor = new Invertor();
        invertor.Add(new Condition(_ => false));
        sequence.Add(invertor);
        sequence.Add(new BAction(() => { }));
        // The first four branches fail at their end, so every pass walks the whole tree.
        sequence.Add(branch < 4 ? new Condition(_ => false) : new BFunction(work));
        root.Add(sequence);
    }

    return root;
}

static (double, double) MeasureFreshTick()
{
    var root = BuildTree(() => Status.Success);
    var pointer = new Pointer();
    Behave.InjectPointer(root, pointer);
    return Measure(n =>
    {
        for (int i = 0; i < n; i++)
        {
            Behave.Tick(root, pointer, Status.Success);
        }
    });
}

static (double, double) MeasureResumedTick()
{
    int step = 0;
    var root = BuildTree(() => (step++ & 1) == 0 ? Status.Running : Status.Success);
    var pointer = new Pointer();
    Behave.InjectPointer(root, pointer);
    var last = Status.Success;
    return Measure(n =>
    {
        for (int i = 0; i < n; i++)
        {
            last = Behave.Tick(root, pointer, last);
        }
    });
}

static (double, double) MeasureDigits()
{
    int sink = 0;
    var result = Measure(n =>
    {
        for (int i = 0; i < n; i++)
        {
            sink += NumberText.ThreeDigitIntToChar(i % 1200).Third;
        }
    });
    GC.KeepAlive(sink);
    return result;
}
