namespace Pelorin.Common.Network.V1;

/// <summary>The generic factory contracts of the request and socket factories.</summary>
public static class Factory
{
    /// <summary>Makes a product from a description.</summary>
    public interface IFactory<in TSpecification, out TProduct>
    {
        TProduct Create(TSpecification description);
    }

    /// <summary>Makes a product.</summary>
    public interface IFactory<out TProduct>
    {
        TProduct Create();
    }
}
