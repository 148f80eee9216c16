using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Bayside.Engine.Physics;

/// <summary>Finds colliders by place. It follows their transforms, so it sees a move as soon as it is made.</summary>
internal sealed class ColliderIndex
{
    // What has moved once gets this much room to move in before it has to be filed again.
    private const float Leeway = 0.4f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<Leaf> moved = [];

    public void NoteMove(Collider collider)
    {
        var leaf = collider.Leaf ??= new Leaf(collider);
        if (leaf.WaitingIn == this)
            return;
        leaf.WaitingIn = this;
        moved.Add(leaf);
    }

    public void Remove(Collider collider)
    {
        var leaf = collider.Leaf!;
        if (leaf.IsFiled)
            tree.RemoveProxy(leaf);
        (leaf.IsFiled, leaf.WaitingIn) = (false, null);
    }

    /// <summary>Adds to the list the colliders whose bounds lie in the passage.</summary>
    public void Find(in Passage passage, LayerMask mask, List<Collider> found)
    {
        CatchUp();
        if (tree.Root != DynamicTree.NullNode)
            Search(tree.Nodes, tree.Root, passage, mask, found);
    }

    public void CatchUp()
    {
        if (moved.Count == 0)
            return;
        foreach (var leaf in moved)
        {
            if (leaf.WaitingIn == this)
                File(leaf);
        }
        moved.Clear();
    }

    private static void Search(
        ReadOnlySpan<DynamicTree.Node> nodes,
        int at,
        in Passage passage,
        LayerMask mask,
        List<Collider> found
    )
    {
        ref readonly var node = ref nodes[at];
        while (passage.Touches(node.ExpandedBox.Min, node.ExpandedBox.Max))
        {
            if (node.Proxy is Leaf { Collider: var collider })
            {
                if (mask.Contains(collider.Entity.Layer) && passage.Touches(collider.Bounds))
                    found.Add(collider);
                return;
            }
            Search(nodes, node.Left, passage, mask, found);
            node = ref nodes[node.Right];
        }
    }

    private void File(Leaf leaf)
    {
        leaf.WaitingIn = null;
        var bounds = leaf.Collider.Bounds;
        if (leaf.IsFiled)
        {
            if (leaf.Room.Contains(bounds))
                return;
            tree.RemoveProxy(leaf);
            bounds = bounds.Grown(Leeway);
        }

        // One entity placed at infinity must not spoil the tree for all the others.
        leaf.Room = bounds;
        leaf.IsFiled = bounds.Size.IsValid;
        if (leaf.IsFiled)
            tree.AddProxy(leaf, active: false);
    }

    internal sealed class Leaf(Collider collider) : IDynamicTreeProxy
    {
        public Collider Collider { get; } = collider;
        public ColliderIndex? WaitingIn { get; set; }
        public bool IsFiled { get; set; }
        public Bounds Room { get; set; }
        public int NodePtr { get; set; } = DynamicTree.NullNode;
        public int SetIndex { get; set; } = -1;
        public JVector Velocity => JVector.Zero;
        public JBoundingBox WorldBoundingBox => new(Room.Min, Room.Max);
    }
}
