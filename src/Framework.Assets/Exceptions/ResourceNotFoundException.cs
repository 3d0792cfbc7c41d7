namespace Pelorin.AssetManager.Exceptions;

/// <summary>A built-in resource is missing.</summary>
public sealed class ResourceNotFoundException : Exception
{
    public ResourceNotFoundException(string message)
        : base(message)
    {
    }
}
