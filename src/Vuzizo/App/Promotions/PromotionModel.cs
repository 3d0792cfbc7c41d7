namespace Vuzizo.App.Promotions;

/// <summary>One landing campaign as the promotion manager follows it: its status, goods, grant state and the requester's callbacks.</summary>
public sealed class PromotionModel
{
    public const string StatusValid = "VALID";
    public const string StatusAlreadyGranted = "ALREADY_GRANTED";

    public PromotionModel(string campaign) => Campaign = campaign ?? string.Empty;

    /// <summary>The campaign's action name, the model's key.</summary>
    public string Campaign { get; }

    /// <summary>The kind of the last registration.</summary>
    public PromotionId Id { get; set; }

    public string Status { get; set; } = string.Empty;

    public bool IsValid => Status == StatusValid;

    public bool IsAlreadyGranted => Status == StatusAlreadyGranted;

    public PromotionItem[] Items { get; set; } = [];

    /// <summary>A grant request is on its way.</summary>
    public bool IsGranting { get; set; }

    /// <summary>The last registration has been answered.</summary>
    public bool IsComplete { get; set; }

    /// <summary>The Facebook login a Facebook-connect campaign waits for has happened.</summary>
    public bool IsFulfilled { get; set; }

    /// <summary>The failure of the last grant; empty when none.</summary>
    public string Error { get; set; } = string.Empty;

    /// <summary>Grants that failed; from three on, a registration is answered with the last error without asking again.</summary>
    public byte ErrorCount { get; set; }

    public Action? OnSuccessAction { get; set; }

    public Action<Exception>? OnErrorAction { get; set; }
}
