namespace Vuzizo.Popups.Result;

/// <summary>The steps of the player result popup, each a bit; all set marks a finished or aborted flow.</summary>
[Flags]
public enum ResultPlayerStepId
{
    Basis = 0,
    Start = 1,
    Leagues = 2,
    Xp = 4,
    ContinuesPlayLayer = 8,
    ContinuesPlay = 16,
    All = Start | Leagues | Xp | ContinuesPlayLayer | ContinuesPlay,
}
