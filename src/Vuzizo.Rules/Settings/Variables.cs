namespace Vuzizo.Rules.Settings;

/// <summary>The game-wide constants of the engine and the shared animation durations of the table.</summary>
public static class Variables
{
    /// <summary>Seconds of a turn.</summary>
    public const float TurnTime = 15.0f;

    public const int MaxPlayers = 4;

    public const int MaxDeckCards = 32;

    /// <summary>Cards of a full hand, and tricks of a round.</summary>
    public const int MaxHandSize = 8;

    /// <summary>Points of a vuzizo-rebelote pair.</summary>
    public const int VuzizoValue = 20;

    /// <summary>Bonus of the last trick.</summary>
    public const int LastTrickValue = 10;

    /// <summary>Last-trick bonus of a capot.</summary>
    public const int CapotValue = 100;

    /// <summary>Card points of a round, and what a grand slam must win.</summary>
    public const int MaxScoreTrick = 152;

    /// <summary>Card points of an undecided Vuzizo round, and the bonus it carries over.</summary>
    public const int HalfMaxScoreTrick = 81;

    /// <summary>Goal of every Vuzizo take.</summary>
    public const int VuzizoGoal = 82;

    /// <summary>Seconds of a card's move on the table.</summary>
    public const float CardAnimationDuration = 0.4f;

    /// <summary>Seconds of a selected card's rise.</summary>
    public const float CardSelectAnimationDuration = 0.1f;

    /// <summary>Seconds of the score count.</summary>
    public const float ScoreAnimationDuration = 1.5f;

    /// <summary>Square inches from which a screen counts as a tablet's.</summary>
    public const float TabletSquaredInchTreshold = 36.0f;
}
