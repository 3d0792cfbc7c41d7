namespace Vuzizo.Backend.Rest;

/// <summary>A request needed the Facebook user while none was there.</summary>
public sealed class FacebookUserMissingException : Exception
{
    public FacebookUserMissingException()
    {
    }

    public FacebookUserMissingException(string message)
        : base(message)
    {
    }

    public FacebookUserMissingException(string message, Exception innerException)
        : base(message, innerException)
    {
    }
}
