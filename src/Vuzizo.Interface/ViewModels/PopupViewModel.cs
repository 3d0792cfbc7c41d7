namespace Vuzizo.Interface.ViewModels;

/// <summary>
/// The base of every popup's view model: the close callback, whether the close button is disabled or removed,
/// images per element and a deep link to run on close, each also readable from the opening's parameters.
/// </summary>
public abstract class PopupViewModel<TUIView, TUIViewController> : ViewModel<TUIView, TUIViewController>, IPopupViewModel
    where TUIView : class
    where TUIViewController : class
{
    public Action? OnCloseAction { get; set; }

    public bool HasDisabledClose { get; set; }

    public bool HasRemovedClose { get; set; }

    /// <summary>Image names by element id in lower case.</summary>
    public Dictionary<string, string> Images { get; set; } = new(StringComparer.Ordinal);

    /// <summary>A deep link to run when the popup closes.</summary>
    public string? CloseAction { get; set; }

    /// <summary>
    /// Stores the parameters, then reads the images ("element:image", an element id with no or several ':' is
    /// skipped; a later equal id wins), the close action, and the disabled and removed close flags, of which a text
    /// that is not a boolean reads as false.
    /// </summary>
    public override void SetParameters(ViewParameter[]? value)
    {
        base.SetParameters(value);
        var images = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var text in GetParameters(ViewParameterId.Image))
        {
            var parts = text.Split(':');
            if (parts is { Length: 2 })
            {
                images[parts[0].ToLowerInvariant()] = parts[1];
            }
        }

        Images = images;
        CloseAction = GetParameter(ViewParameterId.CloseAction) ?? CloseAction;
        HasDisabledClose = ReadFlag(ViewParameterId.CloseDisabled, HasDisabledClose);
        HasRemovedClose = ReadFlag(ViewParameterId.CloseRemoved, HasRemovedClose);
    }

    /// <summary>
    /// A new snapshot holding this model's popup part (the image dictionary is shared, not copied): what a concrete
    /// popup hands to the popup base controller, which knows only the snapshot's class.
    /// </summary>
    public TSnapshot GetPopupViewModel<TSnapshot>()
        where TSnapshot : IPopupViewModel, new() => new()
    {
        OnCloseAction = OnCloseAction,
        HasDisabledClose = HasDisabledClose,
        HasRemovedClose = HasRemovedClose,
        Images = Images,
        CloseAction = CloseAction,
    };

    /// <summary>The flag parameter <paramref name="id"/> when given (a text that is not a boolean reads as false), else <paramref name="current"/>.</summary>
    protected bool ReadFlag(ViewParameterId id, bool current)
    {
        var text = GetParameter(id);
        return text is null ? current : bool.TryParse(text, out var flag) && flag;
    }
}
