namespace Vestra.Utils;

/// <summary>A piece of work run by a <see cref="ILoadBalancer"/> in its turn.</summary>
public interface ILoadBalanced
{
    /// <summary>Does one turn of the work.</summary>
    void Execute();
}
