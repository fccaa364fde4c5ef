using Zelk;

namespace Vestra.Utils;

/// <summary>
/// Each frame, while active, runs up to <c>BalanceLimit</c> items (5 unless set) from the head of
/// the rotation and moves each to the tail, so items run in a fixed rotation in the order added.
/// </summary>
public class LoadBalancer : Component, ILoadBalancer
{
    private readonly LinkedList<ILoadBalanced> Items = new();
    private int BalanceLimit = 5;

    /// <inheritdoc />
    public void SetLimit(int count) => BalanceLimit = count;

    /// <inheritdoc />
    public LinkedListNode<ILoadBalanced> Add(ILoadBalanced item) => Items.AddLast(item);

    /// <inheritdoc />
    public void Remove(LinkedListNode<ILoadBalanced> node) => Items.Remove(node);

    /// <summary>The balancing step.</summary>
    protected override void OnUpdate()
    {
        int n = Math.Min(BalanceLimit, Items.Count);
        for (int k = 0; k < n; k++)
        {
            var node = Items.First;
            if (node == null)
            {
                return;
            }

            try
            {
                node.Value.Execute();
            }
            finally
            {
                // The item may have removed itself (or been moved) while it ran: only a node still in
                // this list rotates. A throwing item still rotates, so it cannot jam the others.
                if (node.List == Items)
                {
                    Items.Remove(node);
                    Items.AddLast(node);
                }
            }
        }
    }
}
