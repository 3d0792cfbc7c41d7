namespace Vuzizo.Wheel;

/// <summary>How the wheel screen answers a failed ticket purchase once it has been logged (and the data reloaded where the store may have charged).</summary>
public enum WheelPurchaseFailure
{
    /// <summary>Cancelled, or an unknown error of Amazon's store: the golden wheel goes back to its start without a word.</summary>
    Reset = 0,

    /// <summary>Any other error: the generic alert, whose close resets the golden wheel.</summary>
    Alert = 1,
}
