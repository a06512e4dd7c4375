/*
 * Pins down the order and lifetime of Messenger's listeners. The callbacks append a letter to
 * heard; Broadcast empties heard, sends Key and returns what was collected, so one string shows
 * who was called and in which order. Messenger is static, so its listeners are shared by whatever
 * runs in the test's game.
 */
namespace Tests;

public sealed class MessengerTests : IDisposable
{
    private const EventKey Key = EventKey.Test;

    private readonly TestGame game = TestGame.Empty();
    private string heard = "";

    public void Dispose() => game.Dispose();

    [Fact]
    public void Permanent_listeners_come_first_and_the_first_subscriber_last()
    {
        Array.ForEach(["A", "B", "C"], name => Messenger.AddListener(Key, Says(name)));
        Messenger.AddListener(Key, Says("0"), order: -5);
        Messenger.AddListener(Key, Says("D"));
        Messenger.AddListener(Key, Says("P"), permanent: true);

        // P leads as permanent, then 0 because of its order of -5. Among those of equal order B, C
        // and D keep their sequence, while A, the first to subscribe, goes last. Cleanup spares
        // only P.
        Assert.Equal("P0BCDA", Broadcast());
        Messenger.Cleanup();
        Assert.Equal("P", Broadcast());
    }

    [Fact]
    public void Removing_takes_one_equal_listener_from_the_named_table_only()
    {
        Messenger.AddListener(Key, SayX, permanent: true);
        Messenger.AddListener(Key, SayX, permanent: true);
        // Without permanent: true the removal looks in the ordinary table, finds nothing there and
        // leaves both permanent entries. The later call takes out one of the two.
        Messenger.RemoveListener(Key, SayX);
        Assert.Equal("XX", Broadcast());

        Messenger.RemoveListener(Key, SayX, permanent: true);
        Assert.Equal("X", Broadcast());
    }

    [Fact]
    public void Each_broadcast_calls_the_listeners_it_began_with_even_when_nested()
    {
        Messenger.AddListener(Key, SayX);
        Messenger.AddListener(Key, Meddle);

        // Meddle runs before SayX, which subscribed first and so goes last. The nested broadcast
        // sees the changed table and calls only N, giving "(N)"; the outer one still holds SayX
        // from its start and adds X.
        Assert.Equal("(N)X", Broadcast());

        void Meddle()
        {
            Messenger.RemoveListener(Key, Meddle);
            Messenger.RemoveListener(Key, SayX);
            Messenger.AddListener(Key, Says("N"));
            heard += "(";
            Messenger.Broadcast(Key);
            heard += ")";
        }
    }

    [Fact]
    public void A_listener_of_the_wrong_payload_ends_that_broadcast_and_leaves_no_trace()
    {
        Callback<int> wrong = _ => { };
        Messenger.AddListener(Key, SayX);
        Messenger.AddListener(Key, wrong);

        // The mistyped listener is called before SayX, so the exception leaves heard empty. Once
        // it is removed, the next broadcast works as usual.
        Assert.Throws<InvalidCastException>(Broadcast);
        Assert.Equal("", heard);
        Messenger.RemoveListener(Key, wrong);
        Assert.Equal("X", Broadcast());
    }

    [Fact]
    public void A_payload_may_be_of_a_subclass_and_publishing_allocates_nothing()
    {
        int sum = 0;
        Messenger.AddListener<int, object>(Key, (number, _) => sum += number);
        // Costs that arise only on the first call are paid here, outside the measurement.
        Messenger.Broadcast(Key, 1, "warm-up");

        long allocated = Allocation.Of(() =>
        {
            for (int i = 0; i < 100; i++)
            {
                Messenger.Broadcast(Key, 2, "text");
            }
        });

        Assert.Equal(0, allocated);
        // One run of the loop gives 1 + 100 × 2 = 201, just above the bound, so the broadcasts
        // were really delivered.
        Assert.True(sum > 200);
    }

    [Fact]
    public void A_components_subscriptions_end_with_it()
    {
        var owner = Scene.Add(new AlphaGroup());
        owner.Listen(Key, Says("E"));
        owner.ListenWhileAlive(Key, Says("L"), permanent: true);
        Assert.Equal("LE", Broadcast());

        // Deactivating ends what Listen subscribed, but ListenWhileAlive holds until the node is
        // destroyed, which takes effect with the next step.
        owner.Node.Active = false;
        Assert.Equal("L", Broadcast());

        owner.Node.Destroy();
        game.Step();
        Assert.Equal(0, Messenger.ListenerCount);
    }

    private Callback Says(string name) => () => heard += name;

    private void SayX() => heard += "X";

    private string Broadcast()
    {
        heard = "";
        Messenger.Broadcast(Key);
        return heard;
    }
}
