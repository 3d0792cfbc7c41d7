namespace Vuzizo.Backend.Synchronisation;

/// <summary>The texts of an offer dialog.</summary>
public class OfferDefine
{
    public string? cancel;

    public string? confirm;

    public string? message;

    public string? title;

    public string? type;
}
