using Database;
using Dev;
using Game.Level;
using Game.Vellox;

namespace Tests;

/// <summary>The real game, in a level whose only board is written in the board language. Points are those of its grid.</summary>
public sealed class DrawnLevel : IDisposable
{
    private const int Number = 3;
    private const double SecondsToUncover = 2;

    public DrawnLevel(string statements, bool hasHadLessons = true, Action<LevelMapSO>? edit = null, Action<TestGame>? arrange = null)
    {
        var level = BoardCompiler.Compile(statements, "drawn");
        edit?.Invoke(level);
        Game = TestGame.InLevel(Number, Arrange, catalogue => catalogue.AddAsset(VelloxLevelSpawner.KeyOf("drawn"), () => level));
        Messenger.AddListener<bool, ELoseReason>(EventKey.LevelClear, (_, reason) => Endings.Add(reason));
        Game.Wait(SecondsToUncover);

        void Arrange(TestGame game)
        {
            var lines = LevelRows.OnlyBoard("drawn", timeLimit: 600).Split('\n');
            var rows = Enumerable.Range(0, Number + 1).Select(i => lines[1].Replace("Level1,0,", $"Level{i + 1},{i},"));
            TableDatabase.Current.Supply(LevelRows.MainTable, string.Join('\n', [lines[0], .. rows]));
            game.Save.propertyData.SetInt(ObjectTutorial.Bombs.Flag, hasHadLessons ? 1 : 0);
            game.Save.propertyData.SetInt(ObjectTutorial.Keys.Flag, hasHadLessons ? 1 : 0);
            arrange?.Invoke(game);
        }
    }

    public TestGame Game { get; }
    public NormalLevelMap Map => (NormalLevelMap)Game.Level.CurrentLevelMap!;

    /// <summary>One entry each time the round was declared over; a win has no reason.</summary>
    public List<ELoseReason> Endings { get; } = [];

    public static Vector2 At(float x, float y) => BoardGrid.ToWorld(new Vector2(x, y));

    public void Tap(float x, float y) => Game.TapAt(Camera.WorldToScreen(At(x, y)), framesAfter: 2);

    public void Move((float X, float Y) from, (float X, float Y) to)
    {
        Tap(from.X, from.Y);
        Tap(to.X, to.Y);
    }

    /// <summary>Whether a tap here lifts a bolt, which is then put back.</summary>
    public bool Lifts(float x, float y)
    {
        Tap(x, y);
        var selection = ObjectSelectionHandler.Instance!;
        var isLifted = selection.Current is not null;
        selection.LowerSelection();
        return isLifted;
    }

    public void UntilPlatesLeft(int count) => Game.Until(() => Map.blocks.Count == count, seconds: 10);

    public void Undo() => Game.Await(Map.Reroll(Map.History().LastStepRecord()));

    public void Dispose() => Game.Dispose();
}
