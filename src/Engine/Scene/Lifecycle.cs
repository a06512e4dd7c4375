/*
 * Holds the components that are due a start or a per-frame hook and the nodes awaiting
 * destruction, and works through them when a moment of the frame is run. Enabling a component
 * brings it to Enlist, which queues its start and offers it to the rosters whose hooks its class
 * overrides. Disabling takes nothing out: a roster drops a stopped component on its next pass.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Engine;

[Flags]
internal enum FrameHooks { None = 0, FixedStep = 1, Update = 2, LateUpdate = 4 }

/// <summary>Calls the hooks that belong to a moment of the frame: start, fixed step, update, late update and destruction.</summary>
internal sealed class Lifecycle
{
    private static readonly ConcurrentDictionary<Type, FrameHooks> hooksByType = new();

    private readonly Queue<Component> unstarted = [];
    private readonly List<Node> doomed = [];
    private readonly Roster fixedSteps = new(FrameHooks.FixedStep, static component => component.OnFixedStep());
    private readonly Roster updates = new(FrameHooks.Update, static component => component.OnUpdate());
    private readonly Roster lateUpdates = new(FrameHooks.LateUpdate, static component => component.OnLateUpdate());

    public void Enlist(Component component)
    {
        // A component disabled and enabled again before its start is queued twice; StartIfRunning
        // ignores the second turn.
        if (!component.HasStarted)
        {
            unstarted.Enqueue(component);
        }
        // Leaves out rosters that still hold the component, or it would be called twice a pass:
        // overriding 3 (fixed step and update) while listed in 2 gives 1.
        FrameHooks unlisted = hooksByType.GetOrAdd(component.GetType(), OverriddenHooks) & ~component.ListedIn;
        fixedSteps.Offer(component, unlisted);
        updates.Offer(component, unlisted);
        lateUpdates.Offer(component, unlisted);
    }

    public void RunStarts()
    {
        while (unstarted.TryDequeue(out Component? component))
        {
            component.StartIfRunning();
        }
    }

    public void RunFixedSteps() => Run(fixedSteps);

    public void RunUpdates() => Run(updates);

    public void RunLateUpdates() => Run(lateUpdates);

    public void DestroyLater(Node node) => doomed.Add(node);

    public void RunDestructions()
    {
        // Destroy hooks may doom further nodes, so this repeats until none are left.
        while (doomed.Count > 0)
        {
            Node[] batch = [.. doomed];
            doomed.Clear();
            DestroyNow(batch);
        }
    }

    /// <summary>Every node is disabled before the first is destroyed, so that disable hooks still find their neighbours.</summary>
    public void DestroyNow(Node[] nodes)
    {
        foreach (Node node in nodes)
        {
            node.Retire();
        }
        // The filter is evaluated lazily, just before each node's turn, so a node already
        // destroyed with its ancestor in this batch is skipped.
        foreach (Node node in nodes.Where(node => !node.IsDestroyed))
        {
            node.Dismantle();
        }
    }

    // Most components have no per-frame hook, and cost nothing per frame for it.
    private static FrameHooks OverriddenHooks(Type type)
    {
        return If(nameof(Component.OnFixedStep), FrameHooks.FixedStep)
            | If(nameof(Component.OnUpdate), FrameHooks.Update)
            | If(nameof(Component.OnLateUpdate), FrameHooks.LateUpdate);

        // Reflection gives the most derived override, so one inherited from an intermediate class
        // counts too.
        FrameHooks If(string method, FrameHooks hook) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)?.DeclaringType == typeof(Component)
                ? FrameHooks.None
                : hook;
    }

    private void Run(Roster roster)
    {
        RunStarts();
        roster.Run();
    }

    /// <summary>The components that have one hook, in the order in which they were enabled.</summary>
    private sealed class Roster(FrameHooks hook, Action<Component> call)
    {
        private readonly List<Component> members = [];

        public void Offer(Component component, FrameHooks wanted)
        {
            if ((wanted & hook) != 0)
            {
                component.ListedIn |= hook;
                members.Add(component);
            }
        }

        public void Run()
        {
            // Components that a hook enlists during the pass land beyond this count and wait for
            // the next one.
            int count = members.Count;
            int kept = 0;
            for (int i = 0; i < count; i++)
            {
                Component component = members[i];
                if (!component.IsRunning)
                {
                    component.ListedIn &= ~hook;
                    continue;
                }
                members[kept++] = component;
                // False if an earlier hook in this pass re-enabled a listed component that has yet
                // to start.
                if (component.HasStarted)
                {
                    Log.Guard(call, component);
                }
            }
            // Closes the gap left by dropped members and keeps those added meanwhile: with 3
            // members, 1 stopped and 1 new, it removes index 2 and the new one moves there.
            members.RemoveRange(kept, count - kept);
        }
    }
}
