using System.Numerics;

namespace Dev;

/// <summary>
/// Plays a screw-jam board by its rule, without the game: a free bolt goes into a fitting hole of the current tray, or else
/// into an open reserve hole; a full tray gives way to the next, which takes what fits from the reserve.
/// </summary>
public sealed class JamSolver(JamBoard board)
{
    public const long UsualEffort = 400_000;

    private readonly HashSet<(ulong, long)> deadEnds = [];
    private long effort;

    /// <summary>The bolts to tap, in order, or null when no way was found within the effort.</summary>
    public List<int>? Solve(long maxEffort = UsualEffort) => Solve(JamState.Start(board), maxEffort);

    public List<int>? Solve(JamState from, long maxEffort = UsualEffort)
    {
        effort = maxEffort;
        deadEnds.Clear();
        List<int> taps = [];
        return Search(from, taps) ? taps : null;
    }

    /// <summary>The share of games won by a player who taps any free bolt that has somewhere to go.</summary>
    public double RandomWins(int games, int seed, bool sensible)
    {
        var random = new System.Random(seed);
        var wins = 0;
        for (var game = 0; game < games; game++)
        {
            var state = JamState.Start(board);
            while (!state.IsWon(board))
            {
                List<(int Bolt, JamState Next, bool ToTray)> moves = [.. state.Moves(board)];
                if (moves.Count == 0)
                {
                    break;
                }

                List<(int Bolt, JamState Next, bool ToTray)> fitting = sensible ? moves.FindAll(move => move.ToTray) : [];
                var pool = fitting.Count > 0 ? fitting : moves;
                state = pool[random.Next(pool.Count)].Next;
            }

            wins += state.IsWon(board) ? 1 : 0;
        }

        return wins / (double)games;
    }

    private bool Search(JamState state, List<int> taps)
    {
        if (state.IsWon(board))
        {
            return true;
        }

        if (--effort < 0 || !deadEnds.Add(state.Key))
        {
            return false;
        }

        foreach (var (bolt, next, _) in state.Moves(board).OrderByDescending(move => move.ToTray))
        {
            taps.Add(bolt);
            if (Search(next, taps))
            {
                return true;
            }

            taps.RemoveAt(taps.Count - 1);
        }

        return false;
    }
}

/// <summary>A moment of a screw-jam round: the bolts still on the blocks, the reserve, and how far the trays have got.</summary>
public readonly record struct JamState(ulong OnBoard, ImmutableSortedList Reserve, int Tray, int Filled)
{
    public (ulong, long) Key => (OnBoard, Reserve.Code << 16 | (long)Tray << 8 | (long)Filled);

    public static JamState Start(JamBoard board) =>
        new(board.Bolts.Length == 64 ? ulong.MaxValue : (1UL << board.Bolts.Length) - 1, ImmutableSortedList.Empty, 0, 0);

    public bool IsWon(JamBoard board) => Tray >= board.Trays.Length;

    /// <summary>Each free bolt that has somewhere to go, the state after it, and whether it went into the tray.</summary>
    public IEnumerable<(int Bolt, JamState Next, bool ToTray)> Moves(JamBoard board)
    {
        for (var bolt = 0; bolt < board.Bolts.Length; bolt++)
        {
            if ((OnBoard & 1UL << bolt) != 0 && !board.IsCovered(bolt, OnBoard) && Tap(board, bolt) is { } next)
            {
                yield return (bolt, next.State, next.ToTray);
            }
        }
    }

    /// <summary>The state after a tap on a free bolt, or null when it has nowhere to go.</summary>
    public (JamState State, bool ToTray)? Tap(JamBoard board, int bolt)
    {
        var kind = board.Bolts[bolt].Kind;
        var onBoard = OnBoard & ~(1UL << bolt);
        if (FreeHole(board, kind) is { } hole)
        {
            return (new JamState(onBoard, Reserve, Tray, Filled | 1 << hole).Settle(board), true);
        }

        return Reserve.Count < board.Capacity ? (this with { OnBoard = onBoard, Reserve = Reserve.Add(Code(kind)) }, false) : null;
    }

    private static int Code((int Colour, int Level) kind) => kind.Colour * 4 + kind.Level;

    private int? FreeHole(JamBoard board, (int Colour, int Level) kind)
    {
        var holes = board.Trays[Tray];
        for (var i = 0; i < holes.Length; i++)
        {
            if ((Filled & 1 << i) == 0 && holes[i] == kind)
            {
                return i;
            }
        }

        return null;
    }

    // A full tray moves on, and the next one takes whatever fits from the reserve, which may fill it in turn.
    private JamState Settle(JamBoard board)
    {
        var state = this;
        while (state.Tray < board.Trays.Length && state.Filled == (1 << board.Trays[state.Tray].Length) - 1)
        {
            state = state with { Tray = state.Tray + 1, Filled = 0 };
            if (state.Tray == board.Trays.Length)
            {
                break;
            }

            foreach (var code in state.Reserve.Items)
            {
                if (state.FreeHole(board, (code / 4, code % 4)) is { } hole)
                {
                    state = state with { Reserve = state.Reserve.Remove(code), Filled = state.Filled | 1 << hole };
                }
            }
        }

        return state;
    }
}

/// <summary>A small sorted bag of kinds, packed into one number so that states compare cheaply.</summary>
public readonly record struct ImmutableSortedList(long Code, int Count)
{
    public static ImmutableSortedList Empty => new(0, 0);

    public IEnumerable<int> Items
    {
        get
        {
            for (var i = 0; i < Count; i++)
            {
                yield return (int)(Code >> (5 * i) & 31);
            }
        }
    }

    public ImmutableSortedList Add(int item) => Of([.. Items, item]);

    public ImmutableSortedList Remove(int item)
    {
        List<int> items = [.. Items];
        items.Remove(item);
        return Of(items);
    }

    private static ImmutableSortedList Of(List<int> items)
    {
        items.Sort();
        return new ImmutableSortedList(items.Index().Aggregate(0L, (code, entry) => code | (long)entry.Item << (5 * entry.Index)), items.Count);
    }
}
