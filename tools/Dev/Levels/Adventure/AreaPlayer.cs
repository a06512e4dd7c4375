using Game.Adventure;
using Game.Level;
using Game.Vellox;

namespace Dev;

/// <summary>
/// Taps an adventure area out in the real game, zone by zone, with each zone's stored solution, until the zone's key is found; it
/// closes the key panel as a player would and waits for the camera to show the next zone.
/// </summary>
internal sealed class AreaPlayer(GameDriver game)
{
    /// <summary>Seconds for a hole to clear or a zone to open.</summary>
    private const double Patience = 8;

    private const double LongestZone = 120;
    private const int FramesBetweenTaps = 4;

    private static AdventureLevelMap? Map => Controller.Playing?.CurrentLevelMap as AdventureLevelMap;

    private static bool IsOver =>
        Controller.Playing is not { isFinished: false } || Map is { zones.Count: > 0 } map && map.currentZone >= map.zones.Count;

    /// <summary>All of the area, or only so many moves of the zone under way, ending when its key is found.</summary>
    public void Play(int? moves = null)
    {
        game.Until(() => Map is { zones.Count: > 0 }, seconds: 60, what: "an area to be built");
        if (NextZone() is not { } zone)
        {
            return;
        }
        if (moves is { } budget)
        {
            PlayZone(zone, budget);
            return;
        }
        for (; zone is not null; zone = NextZone())
        {
            PlayZone(zone, int.MaxValue);
        }
    }

    /// <summary>A zone that the player can play: open, shown, with its plates loose and no panel in the way. None once the area is over.</summary>
    private LevelZone? NextZone()
    {
        game.Until(() => IsOver || (LeaveKeyPanel() && Playable() is not null), seconds: 60, what: "the next zone to open");
        return IsOver ? null : Playable();
    }

    private static LevelZone? Playable() =>
        Input.Enabled && Map?.CurrentZone is { isLocked: false, IsInView: true, originBlocks: [{ rb.IsKinematic: false }, ..] } zone
        && zone.Node.FindBelow<ZoneKey>() is { isCollected: false } && ObjectSelectionHandler.Instance is { active: true } ? zone : null;

    /// <summary>True when no key panel is open; otherwise it taps the panel's way on.</summary>
    private bool LeaveKeyPanel()
    {
        if (Scene.Find<AdventureKeyPanel>() is not { IsRunning: true } panel)
        {
            return Interruptions.Clear(game);
        }
        if (panel.Node.FindAllBelow<UIHandler.UIButton>().FirstOrDefault(button => button.Node.Name == "Continue") is { } next
            && Sight.IsControl(next.Node))
        {
            game.Tap(next);
        }
        return false;
    }

    private int PlayZone(LevelZone zone, int left)
    {
        ZoneMap source = AreaOf(Map!).zoneMaps[zone.ID];
        BoardReport report = Workshop.OfRepository.ReadReport(source.levelName)
            ?? throw new DriverException($"The zone {source.levelName} has no stored solution: run \"levels build\".");
        HoleSpot[] holes = [.. source.pins.Select(pin => zone.holes.OfType<HoleSpot>().MinBy(hole => Vector2.Distance(hole.GetPosition(), pin.position.Flat()))!)];
        var key = zone.Node.FindBelow<ZoneKey>()!;
        int done = game.AreaProgress is var (known, moves) && known == zone ? moves : 0;
        int played = 0;
        foreach (BoltMove move in report.Moves.Skip(done).TakeWhile(_ => !key.isCollected && played < left))
        {
            Play(zone, key, holes[move.From], holes[move.To], source.levelName);
            game.AreaProgress = (zone, done + ++played);
        }
        if (played < left && !game.RunUntil(() => key.isCollected || IsOver, LongestZone))
        {
            throw new DriverException($"The key of {source.levelName} stayed covered after its solution.");
        }
        return played;
    }

    private void Play(LevelZone zone, ZoneKey key, HoleSpot from, HoleSpot to, string name)
    {
        Bolt bolt = from.ConnectedBolt ?? throw new DriverException($"{name}: there is no bolt at {BoardGrid.Describe(from.GetPosition())}.");
        Await(() => key.isCollected || Lift(bolt), $"{name}: the bolt at {BoardGrid.Describe(from.GetPosition())} stays covered");
        Rhythm.Steady.Await(zone.blocks, () =>
        {
            game.Step();
            return Time.RealDelta;
        });
        Await(() => key.isCollected || (Lift(bolt) && Seat(bolt, to)), $"{name}: the hole at {BoardGrid.Describe(to.GetPosition())} stays blocked");
    }

    private bool Lift(Bolt bolt)
    {
        if (!IsLifted() && IsInReach(bolt))
        {
            Tap(bolt);
        }
        return IsLifted();

        bool IsLifted() => ObjectSelectionHandler.Instance?.Current == bolt;
    }

    private bool Seat(Bolt bolt, HoleSpot hole)
    {
        if (IsInReach(hole) && ObjectSelectionHandler.IsSpotValid(hole.GetPosition()))
        {
            Tap(hole);
        }
        return bolt.connectedHole == hole;
    }

    private void Await(Func<bool> condition, string otherwise)
    {
        if (!game.RunUntil(() => IsOver || condition(), Patience))
        {
            throw new DriverException($"Can't play the area: {otherwise}.");
        }
    }

    private static bool IsInReach(Component piece) => Input.TargetAt(piece.Node.Position)?.IsWithin(piece.Node) == true;

    private void Tap(Component piece) => game.TapAt(Camera.WorldToScreen(piece.Node.Position), FramesBetweenTaps);

    private static AdventureLevelMapSO AreaOf(AdventureLevelMap map) => Assets.Load<AdventureLevelMapSO>($"Level/{map.Node.Name}.asset");
}
