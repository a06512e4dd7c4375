/*
 * Shares out the calls to registered objects so that only a part of them runs in each frame or
 * physics step. Registration places a member in one bucket, in all or in none, separately for
 * frame updates and fixed steps. Each update hook then runs the current bucket and moves on to the
 * next, so a member in a single bucket is called once in four turns.
 */
namespace Game;

/// <summary>Something that an <see cref="UpdateSlicer"/> calls.</summary>
public interface IBatchUpdate
{
    void BatchUpdate();

    void BatchFixedUpdate();
}

/// <summary>Spreads the per-frame work of many objects over buckets, one of which has its turn each frame or step.</summary>
public sealed class UpdateSlicer : Component
{
    private const int totalBucket = 4;

    private static readonly PerHost<UpdateSlicer?> instance = new();

    /// <summary>
    /// Each set of buckets keeps its own position and its own Auto counter, so frames and physics
    /// steps advance independently.
    /// </summary>
    private readonly Buckets slicedUpdateBehavioursBucket = new(static member => member.BatchUpdate());
    private readonly Buckets slicedFixedUpdateBehavioursBucket = new(static member => member.BatchFixedUpdate());

    public enum UpdateMode
    {
        BucketA = 0,
        BucketB = 1,
        BucketC = 2,
        /// <summary>
        /// Equals the index of the last bucket, but Place handles it before the cast to an index.
        /// That bucket is therefore filled only through Auto and Always.
        /// </summary>
        Always = 3,
        Auto = 4,
        None = 5,
    }

    public static UpdateSlicer? Instance => instance.Value.OrNull();

    /// <summary>Like deregistering, this must not be called from a member's own turn.</summary>
    public void RegisterSlicedUpdate(
        IBatchUpdate slicedUpdateBehaviour, UpdateMode updateMode = UpdateMode.Auto, UpdateMode fixedUpdateMode = UpdateMode.None)
    {
        slicedUpdateBehavioursBucket.Place(slicedUpdateBehaviour, updateMode);
        slicedFixedUpdateBehavioursBucket.Place(slicedUpdateBehaviour, fixedUpdateMode);
    }

    public void DeregisterSlicedUpdate(IBatchUpdate slicedUpdateBehaviour)
    {
        slicedUpdateBehavioursBucket.Remove(slicedUpdateBehaviour);
        slicedFixedUpdateBehavioursBucket.Remove(slicedUpdateBehaviour);
    }

    protected override void OnStart()
    {
        // A later slicer removes its own node, so the members registered with the first one keep
        // their turns.
        if (Instance is not null)
        {
            Node.Destroy();
            return;
        }

        instance.Value = this;
        Node.SurvivesSceneLoad = true;
    }

    protected override void OnUpdate() => slicedUpdateBehavioursBucket.RunNext();

    protected override void OnFixedStep() => slicedFixedUpdateBehavioursBucket.RunNext();

    protected override void OnDestroy()
    {
        slicedUpdateBehavioursBucket.Clear();
        slicedFixedUpdateBehavioursBucket.Clear();
    }

    private sealed class Buckets(Action<IBatchUpdate> call)
    {
        private readonly HashSet<IBatchUpdate>[] buckets =
            [.. Enumerable.Range(0, totalBucket).Select(_ => new HashSet<IBatchUpdate>())];
        private int current;
        private int registerIndex;

        public void Place(IBatchUpdate member, UpdateMode mode)
        {
            // Auto deals members out in rotation: the first five go to buckets 0, 1, 2, 3 and 0. A
            // set drops duplicates only within its own bucket, so a member registered twice with
            // Auto sits in two buckets and runs twice a round.
            HashSet<IBatchUpdate>[] chosen = mode switch
            {
                UpdateMode.None => [],
                UpdateMode.Always => buckets,
                UpdateMode.Auto => [buckets[registerIndex++ % totalBucket]],
                _ => [buckets[(int)mode]],
            };
            Array.ForEach(chosen, bucket => bucket.Add(member));
        }

        /// <summary>
        /// Tries all the buckets, because the one that Auto chose is not recorded.
        /// </summary>
        public void Remove(IBatchUpdate member) => Array.ForEach(buckets, bucket => bucket.Remove(member));

        public void Clear() => Array.ForEach(buckets, bucket => bucket.Clear());

        public void RunNext()
        {
            // Adding to this set during the loop would invalidate its enumerator and make the next
            // step throw.
            foreach (var member in buckets[current])
            {
                call(member);
            }

            current = (current + 1) % totalBucket;
        }
    }
}
