namespace Dev;

/// <summary>Moves that clear a board.</summary>
/// <param name="Moves">In order.</param>
/// <param name="Repins">How many of them pin a swung or fallen plate again.</param>
public sealed record Solution(IReadOnlyList<BoltMove> Moves, int Repins);

/// <summary>
/// A beam search through the real physics, which widens until it succeeds or its effort is spent. The <see cref="Outlook"/>
/// picks the few moves worth trying; every outcome is remembered, so a wider pass repeats no work.
/// </summary>
public sealed class Solver
{
    /// <summary>Physics steps: some twenty seconds on a large board.</summary>
    public const long UsualEffort = 600_000;

    private const int MovesWithoutProgress = 7;
    private const int AlikeInBeam = 2;
    private const int MostRetriesPerPass = 4;
    private const int MostRefills = 8;
    private const float LeastProgress = 0.5f;
    private const float IdlingCost = 0.3f;
    private const float Nudge = 0.02f;

    private static readonly int[] StepsBack = [1, 5, 11];

    private static readonly (int Width, int Tries)[] Passes =
        [(1, 3), (3, 4), (6, 5), (12, 6), (24, 8), (48, 12), (120, 24), (400, 60)];

    private readonly Sandbox sandbox;
    private readonly Branch root;
    private readonly System.Random noise = new(1);
    private readonly long firstStep;
    private Branch furthest;

    public Solver(Sandbox sandbox, BoardState? from = null)
    {
        (this.sandbox, firstStep) = (sandbox, sandbox.Steps);
        sandbox.Host.MakeCurrent();
        sandbox.Restore(from ?? sandbox.Start);
        furthest = root = new Branch(sandbox);
    }

    public long Effort { get; init; } = UsualEffort;
    public bool MayRepin { get; init; } = true;

    /// <summary>The state with the least left to do that the search has reached.</summary>
    public BoardState Furthest => furthest.Outlook.State;

    /// <summary>Ways to win that were dropped because they failed at some rhythm.</summary>
    public int FragileWins { get; private set; }

    private bool IsSpent => sandbox.Steps - firstStep > Effort;

    /// <summary>Different solutions, each of which wins in the sandbox at every rhythm.</summary>
    public IEnumerable<Solution> Solutions()
    {
        foreach ((int width, int tries) in Passes)
        {
            for (int retry = 0; retry < MostRetriesPerPass && FindWin(width, tries) is { } win; retry++)
            {
                List<Branch> line = win.Line();
                if (Rhythm.All.Select(rhythm => FindWeakMove(line, rhythm)).FirstOrDefault(weak => weak is not null) is { } weak)
                {
                    weak.IsBarred = true;
                    FragileWins++;
                    continue;
                }
                yield return new Solution([.. line.Select(step => step.Move)], line.Count(step => step.IsRepin));

                // The caller wants another: leave this line somewhere that it can't simply rejoin.
                line[noise.Next(line.Count)].IsBarred = true;
                sandbox.Host.MakeCurrent();
            }
        }
    }

    // Most passes fail in their last few moves, and mending those costs far less than starting again with a wider beam.
    private Branch? FindWin(int width, int tries)
    {
        Branch best = Search(root, width, tries);
        for (int i = 0; i < StepsBack.Length && !best.Outlook.IsWon; i++)
        {
            Branch from = best.Line().SkipLast(StepsBack[i]).LastOrDefault() ?? root;
            if (Search(from, width + 2, tries + 2) is var mended && mended.WorkLeft < best.WorkLeft - LeastProgress)
            {
                (best, i) = (mended, -1);
            }
        }
        furthest = !best.Outlook.IsWon && best.WorkLeft < furthest.WorkLeft ? best : furthest;
        return best.Outlook.IsWon ? best : null;
    }

    /// <summary>The best state that the beam reaches before it stops making progress.</summary>
    private Branch Search(Branch from, int width, int tries)
    {
        HashSet<int> seen = [root.Key, .. from.Line().Select(branch => branch.Key)];
        List<Branch> beam = [from];
        Branch best = from;
        for (int idle = 0; idle < MovesWithoutProgress && beam.Count > 0 && !best.Outlook.IsWon; idle++)
        {
            beam = Advance(beam, width, tries, seen);
            seen.UnionWith(beam.Select(branch => branch.Key));
            if (beam is [var first, ..] && first.WorkLeft < best.WorkLeft)
            {
                (best, idle) = (first, -1);
            }
        }
        return best;
    }

    /// <summary>The best firm outcomes of one more move. Moves that turn out not to be firm make room for others.</summary>
    private List<Branch> Advance(List<Branch> beam, int width, int tries, HashSet<int> seen)
    {
        for (int round = 1; !IsSpent; round++)
        {
            List<Branch> outcomes = [.. beam.TakeWhile(_ => !IsSpent).SelectMany(branch => Children(branch, tries, seen))];
            List<Branch> next = [.. Promising(outcomes).TakeWhile(_ => !IsSpent).Where(IsFirm).Take(width)];
            if (next.Count == width || round == MostRefills || !outcomes.Exists(branch => branch.IsBarred))
            {
                return next;
            }
        }
        return [];
    }

    private static IEnumerable<Branch> Promising(List<Branch> branches) => branches
        .OrderBy(branch => branch.WorkLeft).DistinctBy(branch => branch.Key)
        .GroupBy(branch => branch.PlatesKey).SelectMany(alike => alike.Take(AlikeInBeam))
        .OrderBy(branch => branch.WorkLeft + IdlingCost * branch.IdleMoves);

    /// <summary>The move ends the same way in a hurry, at leisure and nudged to either side. One that doesn't is barred.</summary>
    private bool IsFirm(Branch branch)
    {
        if (branch is { Hurried: null, IsBarred: false, Parent: { } parent })
        {
            BoardState before = parent.Outlook.State;
            branch.IsBarred = (branch.Hurried = Rehearse(branch, parent.Hurried ?? before, Rhythm.Brisk, Nudge)) is null
                || Rehearse(branch, before, Rhythm.Settled, -Nudge) is null
                || (branch.Rested = Rehearse(branch, parent.Rested ?? before, Rhythm.Slow, 0)) is null;
        }
        return !branch.IsBarred;
    }

    /// <summary>The state in which the rhythm would make the next move, or null if the board then settles in another way.</summary>
    private BoardState? Rehearse(Branch branch, BoardState before, Rhythm rhythm, float nudge)
    {
        sandbox.Restore(before);
        if (!sandbox.TryPlay(branch.Move, rhythm, nudge))
        {
            return null;
        }
        BoardState after = sandbox.Capture();
        sandbox.Await(Rhythm.Settled);
        return IsAt(branch) ? after : null;
    }

    private bool IsAt(Branch branch) => sandbox.Capture().Resembles(branch.Outlook.State, sandbox.Plates.Count);

    // Dead ends and repeats don't count as tries, but only so many of them are put up with.
    private IEnumerable<Branch> Children(Branch parent, int tries, HashSet<int> seen)
    {
        parent.Candidates ??=
        [
            .. parent.Outlook.RatedMoves().Where(rated => MayRepin || !parent.Outlook.IsRepin(rated.Move))
                .OrderByDescending(rated => rated.Worth + 0.3f * noise.NextSingle()).Select(rated => rated.Move),
        ];
        return parent.Candidates.Where(move => !parent.IsHopeless(move)).Select(move => parent.After(move, Rhythm.Settled))
            .Where(child => !child.IsBarred).Take(3 * tries)
            .Where(child => !child.Outlook.IsStuck && !seen.Contains(child.Key)).Take(tries);
    }

    /// <summary>Null if the line wins at this rhythm; else the move after which the board stopped going as foreseen.</summary>
    private Branch? FindWeakMove(List<Branch> line, Rhythm rhythm)
    {
        sandbox.Restore(root.Outlook.State);
        int foreseen = 0;
        for (int i = 0; i < line.Count && sandbox.TryPlay(line[i].Move, rhythm); i++)
        {
            foreseen = IsAt(line[i]) ? i + 1 : foreseen;
        }
        sandbox.Await(Rhythm.Slow);
        return sandbox.IsWon ? null : line[Math.Min(foreseen, line.Count - 1)];
    }
}
