namespace Vuzizo.Integrations.Google;

/// <summary>The outcome of a saved-game request of Play Games.</summary>
public enum SavedGameRequestStatus
{
    Success = 1,
    TimeoutError = -1,
    InternalError = -2,
    AuthenticationError = -3,
    BadInputError = -4,
}
