namespace Vuzizo.Backend.RestResponse;

/// <summary>How many gifts the day allows and how many were used.</summary>
public class GiftCountResponse
{
    public int max;

    public int current;

    public int Max => max;

    public int Current => current;
}
