namespace Vuzizo.App.Utilities;

public static class MathUtility
{
    /// <summary>The ceiling for a value of 0 or more, the floor below.</summary>
    public static int RoundAwayZero(double x) => (int)(x >= 0 ? Math.Ceiling(x) : Math.Floor(x));

    /// <summary>The floor for a value of 0 or more, the ceiling below.</summary>
    public static int RountTowardsZero(double x) => (int)(x >= 0 ? Math.Floor(x) : Math.Ceiling(x));
}
