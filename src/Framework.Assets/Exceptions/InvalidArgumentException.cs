namespace Pelorin.AssetManager.Exceptions;

/// <summary>
/// A request the configuration cannot serve: an empty identifier, an identifier in no bundle, a bundle configuration
/// found in no repository, a type without a conversion, a path that would leave its folder.
/// </summary>
public sealed class InvalidArgumentException : Exception
{
    public InvalidArgumentException(string message)
        : base(message)
    {
    }
}
