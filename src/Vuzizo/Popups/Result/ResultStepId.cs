namespace Vuzizo.Popups.Result;

/// <summary>The steps of the result popup, each a bit; all set marks a finished or aborted flow.</summary>
[Flags]
public enum ResultStepId
{
    Basis = 0,
    Start = 1,
    Chips = 2,
    Complete = 4,
    All = Start | Chips | Complete,
}
