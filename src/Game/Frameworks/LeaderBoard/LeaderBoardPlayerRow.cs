/*
 * Both SetUp overloads end in Fill, which writes the texts, picks the medal and shows the row.
 */
using LeaderBoard;

namespace UI;

/// <summary>One line of the ranking.</summary>
public sealed class LeaderBoardPlayerRow : Component
{
    public required Label text;
    public required Label scoreText;

    /// <summary>Shown for the first places, best first.</summary>
    public Node[] medals = [];

    public void SetUp(int rank, string playerName, int score) => Fill(rank, playerName, $"{score}");

    public void SetUp(LeaderBoardEntry entry) => Fill(entry.rank, entry.text, entry.score);

    private void Fill(int rank, string? playerName, string? score)
    {
        text.Text = $"{rank}. {playerName}";
        scoreText.Text = score ?? "";
        foreach (var (index, medal) in medals.Index())
        {
            // Ranks count from 1 and medals from 0, so rank 1 lights medals[0]. The others are
            // switched off, which clears an earlier rank's medal.
            medal.Active = index == rank - 1;
        }
        Node.Active = true;
    }
}
