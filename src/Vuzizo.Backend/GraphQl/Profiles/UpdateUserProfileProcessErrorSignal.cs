/*
 * Carries the exception of a failed profile update from UpdateUserProfileProcess to the signal
 * bus's listeners.
 */
namespace Vuzizo.Backend.GraphQl;

/// <summary>The profile update failed.</summary>
public sealed class UpdateUserProfileProcessErrorSignal
{
    public UpdateUserProfileProcessErrorSignal(Exception exception) => Exception = exception;

    public Exception Exception { get; }
}
