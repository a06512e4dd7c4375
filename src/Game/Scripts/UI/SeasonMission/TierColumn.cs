namespace UI;

/// <summary>The token column of a season's tracks.</summary>
public static class TierColumn
{
    /// <summary>How far along the column a balance reaches from <paramref name="start"/>: a row for each tier reached, and a share of the next.</summary>
    public static float Reach(int[] requirements, int balance, float rowSize, float start = 0)
    {
        float reach = start;
        int previous = 0;
        foreach (int requirement in requirements)
        {
            if (requirement > balance)
            {
                return reach + rowSize * (balance - previous) / (requirement - previous);
            }
            reach += rowSize;
            previous = requirement;
        }

        return reach;
    }
}
