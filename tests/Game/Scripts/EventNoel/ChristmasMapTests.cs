/*
 * Checks the layout of the Christmas map by comparing world boxes of the stage buttons, the
 * chapter ribbons and the cards. The test opens the map from the home screen and lets it settle
 * for a second before measuring.
 */
namespace Tests;

public sealed class ChristmasMapTests
{
    /// <summary>Every stage of every chapter stands on its own card, below the chapter's ribbon and clear of the other stages.</summary>
    [Fact]
    public void No_stage_covers_its_chapter_ribbon_or_another_stage()
    {
        using var game = ChristmasTestGame.AtHome();
        game.Tap("ChristmasHero");
        game.Until<ChristmasHeroPanel>(seconds: 10);
        game.Wait(1);

        foreach (ChristmasChapter chapter in game.Find<ChristmasHeroPanel>()!.chapters)
        {
            Rect ribbon = chapter.Node.SelfAndDescendants().First(node => node.Name == "Ribbon").WorldBox;
            Rect card = chapter.Node.WorldBox;
            // Starts empty for each chapter, so stages are compared within their own card.
            List<Rect> placed = [];
            foreach (ChristmasMapStage stage in chapter.mapStages)
            {
                Rect box = stage.button.Node.WorldBox;
                string name = stage.button.Node.Name;
                Assert.False(box.Overlaps(ribbon), $"{name} {box} covers the ribbon {ribbon}");
                // Both boxes are aligned to the axes, so two opposite corners inside the card put
                // the whole button inside.
                Assert.True(card.Contains(box.Min) && card.Contains(box.Max), $"{name} {box} leaves its card {card}");
                // Comparing with the earlier stages is enough to meet each pair once: the third is
                // checked against the first and second.
                Assert.False(placed.Any(other => other.Overlaps(box)), $"{name} {box} touches {string.Join(", ", placed.Where(other => other.Overlaps(box)))}");
                placed.Add(box);
            }
        }
    }
}
