namespace Pelorin.AssetManager;

/// <summary>How sprites are made from bytes.</summary>
public sealed class ConversionProperties
{
    /// <summary>The pixels per unit of every sprite made from bytes.</summary>
    public float PixelPerUnit { get; set; } = 400f;
}
