namespace Game;

/// <summary>The chapter of the level just won, counted from 1.</summary>
public sealed class ChristmasChapterTextView : Component
{
    public required Label chapterText;

    private static readonly ConfigValue levelsPerTier = new("Christmas_LevelPerTier");

    public static int ChapterOf(int wonLevels, int perChapter) => (wonLevels - 1) / perChapter + 1;

    protected override void OnEnable() =>
        chapterText.Text = $"CHAPTER {ChapterOf(ChristmasCardRewardBoard.WonLevels, levelsPerTier.GetInt())}";
}
