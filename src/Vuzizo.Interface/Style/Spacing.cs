namespace Vuzizo.Interface.Style;

/// <summary>The spacing steps, in reference units: gaps, paddings and margins take one of these.</summary>
public static class Spacing
{
    public const float XS = 4;
    public const float S = 8;
    public const float M = 16;
    public const float L = 24;
    public const float XL = 32;
    public const float XXL = 48;
}
