using Vuzizo.Interface.ViewModels;

namespace Vuzizo.App.DeepLinks;

/// <summary>
/// The origin a view opened by a link carries among its parameters, so that the links the view runs later (a popup's
/// close, confirm or cancel link) keep the rights of the link that opened it: a server message that may open the
/// settings popup must not gain the app's own rights through that popup's close link.
/// </summary>
public static class DeepLinkOpening
{
    /// <summary>The parameter the interpreter adds to every view it opens.</summary>
    public static ViewParameter Parameter(DeepLinkOrigin origin) => new(ViewParameterId.Origin, origin.ToString());

    /// <summary>
    /// The origin <paramref name="viewModel"/> was opened with: the app's own when no link opened it (the app made it
    /// itself); a text that names no origin cannot come from the interpreter and counts as a vendor's.
    /// </summary>
    public static DeepLinkOrigin OriginOf(IViewModel? viewModel)
    {
        if (viewModel?.GetParameter(ViewParameterId.Origin) is not { } text)
        {
            return DeepLinkOrigin.App;
        }

        return DeepLinkNames.TryParse<DeepLinkOrigin>(text, allowNumbers: false, out var origin) ? origin : DeepLinkOrigin.Vendor;
    }
}
