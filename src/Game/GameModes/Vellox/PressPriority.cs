namespace Game;

/// <summary>Who gets a press where several things on the board lie under the finger.</summary>
public static class PressPriority
{
    public const int Outside = 0;
    public const int Board = 10;

    /// <summary>Keys, which only explain themselves and never stand in the way of a move.</summary>
    public const int Hint = 15;

    /// <summary>The raised head of a bolt, which must not take presses from the hole that it hovers over.</summary>
    public const int LiftedBolt = 20;

    public const int Hole = 30;
    public const int Bolt = 40;

    /// <summary>Ice, locks and the spider.</summary>
    public const int Cover = 50;
}
