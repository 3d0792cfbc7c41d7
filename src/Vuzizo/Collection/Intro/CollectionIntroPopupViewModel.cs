using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Collection;

/// <summary>Opens the popup that introduces the sticker collection; its texts, pictures and confirm link may come as view parameters.</summary>
public class CollectionIntroPopupViewModel : PopupViewModel<CollectionIntroPopupUIView, CollectionIntroPopupUIViewController>
{
    public const string DefaultConfirmKey = "popup.collectionIntro.button.positive.default";
    public const string DefaultMessageKey = "popup.collectionIntro.message.default";
    public const string DefaultTitleKey = "popup.collectionIntro.title.default";

    public override ViewId Id => ViewId.CollectionIntroPopup;

    /// <summary>A deep link run when the popup is confirmed.</summary>
    public string? ConfirmAction { get; set; }

    public string ConfirmKey { get; set; } = DefaultConfirmKey;

    public string MessageKey { get; set; } = DefaultMessageKey;

    public string TitleKey { get; set; } = DefaultTitleKey;

    public bool HasDisabledConfirm { get; set; }

    /// <summary>Also reads the keys, the confirm link and the disabled confirm; an empty parameter keeps the default.</summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        ConfirmAction = NonEmpty(GetParameter(ViewParameterId.ConfirmAction)) ?? ConfirmAction;
        ConfirmKey = NonEmpty(GetParameter(ViewParameterId.Confirm)) ?? ConfirmKey;
        MessageKey = NonEmpty(GetParameter(ViewParameterId.Message)) ?? MessageKey;
        TitleKey = NonEmpty(GetParameter(ViewParameterId.Title)) ?? TitleKey;
        HasDisabledConfirm = ReadFlag(ViewParameterId.ConfirmDisabled, HasDisabledConfirm);
    }

    private static string? NonEmpty(string? text) => string.IsNullOrEmpty(text) ? null : text;
}
