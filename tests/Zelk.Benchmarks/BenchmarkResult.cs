namespace Zelk.Benchmarks;

/// <summary>One measured figure, with its target when it has one.</summary>
internal sealed record BenchmarkResult(string Name, string Figure, string? Target = null, bool? Met = null);
