namespace Engine.Injection;

/// <summary>A binding, resolution, injection or validation failure of the container; the message names what and where.</summary>
public sealed class InjectionException : Exception
{
    public InjectionException(string message) : base(message)
    {
    }

    public InjectionException(string message, Exception inner) : base(message, inner)
    {
    }
}
