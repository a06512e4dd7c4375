using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The scene flattened into its showing graphics, back to front. Building it again allocates nothing.</summary>
internal sealed class DrawList
{
    public const int NoClip = -1;

    private readonly List<Item> items = [];
    private readonly List<(Clip Clip, int Outer)> clips = [];
    private readonly List<CutOut> cutOuts = [];
    private readonly List<Node> waitingTrees = [];
    private readonly List<Item> waiting = [];

    /// <summary>The members of every group that is being flattened, the innermost last.</summary>
    private readonly List<Member> members = [];

    /// <param name="Clip">For <see cref="ClipAt"/>: the innermost clip around the graphic.</param>
    /// <param name="CutOuts">For <see cref="CutOutsOf"/>: those of its group.</param>
    public readonly record struct Item(Graphic Graphic, float Alpha, int Clip, Range CutOuts);

    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    /// <summary>
    /// The graphics of the hidden trees <see cref="PaintedAhead"/> that have not shown yet, in no order: what they would draw
    /// once shown, outside any clip and unmasked.
    /// </summary>
    public ReadOnlySpan<Item> Waiting => CollectionsMarshal.AsSpan(waiting);

    public (Clip Clip, int Outer) ClipAt(int index) => clips[index];

    public ReadOnlySpan<CutOut> CutOutsOf(Item item) => CollectionsMarshal.AsSpan(cutOuts)[item.CutOuts];

    public void Build(Node stage)
    {
        items.Clear();
        clips.Clear();
        cutOuts.Clear();
        waitingTrees.Clear();
        waiting.Clear();
        GatherNestedCanvases();
        Flatten(stage, new Inherited(1, NoClip, 0), first: 0);
        foreach (Node tree in waitingTrees)
        {
            GatherWaiting(tree, 1);
        }
    }

    private static float AlphaOf(Node? node) => node is null
        ? 1
        : AlphaOf(node.Parent) * (node.Find<AlphaGroup>() is { IsRunning: true } fade ? Maths.Clamp01(fade.Alpha) : 1);

    private void GatherNestedCanvases()
    {
        foreach (Canvas canvas in Canvas.Showing)
        {
            if (canvas.IsNested && AlphaOf(canvas.Node) is > 0 and var alpha)
            {
                members.Add(new Member(canvas, new Inherited(alpha, NoClip, canvas.Node.Z), PlaceInTree: int.MaxValue));
            }
        }
    }

    /// <param name="group">The node whose tree is sorted as one.</param>
    /// <param name="inherited">What the nodes above it pass down.</param>
    /// <param name="first">Where its members begin in <see cref="members"/>.</param>
    private void Flatten(Node group, Inherited inherited, int first)
    {
        int firstCutOut = cutOuts.Count;
        Gather(group, inherited);
        (int end, Range groupCutOuts) = (members.Count, firstCutOut..cutOuts.Count);
        CollectionsMarshal.AsSpan(members)[first..].Sort();
        for (int i = first; i < end; i++)
        {
            (Sorted sorted, Inherited state, _) = members[i];
            if (sorted is Graphic graphic)
            {
                items.Add(new Item(graphic, state.Alpha, state.Clip, groupCutOuts));
            }
            else
            {
                Flatten(sorted.Node, state, first: end);
            }
        }
        members.RemoveRange(first, end - first);
    }

    private void Gather(Node node, Inherited inherited)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Graphic { IsRunning: true, Alpha: > 0 } graphic:
                    members.Add(new Member(graphic, inherited, members.Count));
                    break;
                case CutOut { IsRunning: true } cutOut:
                    cutOuts.Add(cutOut);
                    break;
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            Node child = node.Children[i];
            if (child.ActiveInHierarchy)
            {
                Enter(child, inherited);
            }
            else if (child.Find<PaintedAhead>() is { Enabled: true, IsWaiting: true })
            {
                waitingTrees.Add(child);
            }
        }
    }

    /// <summary>
    /// The graphics that a hidden tree would draw once shown; a clip, which may hide them, or a canvas of its own ends the
    /// search there.
    /// </summary>
    private void GatherWaiting(Node node, float alpha)
    {
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Clip { Enabled: true } or Canvas { IsNested: true }:
                    return;
                case AlphaGroup { Enabled: true } fade:
                    alpha *= Maths.Clamp01(fade.Alpha);
                    break;
            }
        }
        if (alpha <= 0)
        {
            return;
        }
        for (int i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Graphic { Enabled: true, Alpha: > 0, Masked: false } graphic)
            {
                waiting.Add(new Item(graphic, alpha, NoClip, default));
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Active)
            {
                GatherWaiting(node.Children[i], alpha);
            }
        }
    }

    private void Enter(Node node, Inherited inherited)
    {
        (float alpha, int clipIndex, float z) = inherited;
        SortingGroup? group = null;
        for (int i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case AlphaGroup { IsRunning: true } fade:
                    alpha *= Maths.Clamp01(fade.Alpha);
                    break;
                case Clip { IsRunning: true } clip:
                    clips.Add((clip, clipIndex));
                    clipIndex = clips.Count - 1;
                    break;
                case SortingGroup { IsRunning: true } found:
                    group = found;
                    break;
            }
        }
        if (alpha <= 0 || group is Canvas { IsNested: true })
        {
            return;
        }
        var state = new Inherited(alpha, clipIndex, z + node.LocalZ);
        if (group is null)
        {
            Gather(node, state);
        }
        else
        {
            members.Add(new Member(group, state, members.Count));
        }
    }

    private readonly record struct Inherited(float Alpha, int Clip, float Z);

    private readonly record struct Member(Sorted Sorted, Inherited State, int PlaceInTree) : IComparable<Member>
    {
        private (int, int, float, int) Rank => (Sorted.Layer, Sorted.Order, -State.Z, PlaceInTree);

        public int CompareTo(Member other) => Rank.CompareTo(other.Rank);
    }
}
