using Vuzizo.Game.Servers.Online;
using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Startup.Ports;

/// <summary>
/// An alert popup the start-up asks for: a preset, or its own localization keys (the message shown verbatim when
/// <see cref="HasPlainMessageKey"/>), the actions of its buttons and of its disposal, and its view parameters.
/// </summary>
public sealed class StartupAlert
{
    /// <summary>The preset whose title, message and buttons the popup takes; none when the keys below are set.</summary>
    public ViewPresetId? Preset { get; init; }

    public string? TitleKey { get; init; }

    public string? MessageKey { get; init; }

    public string? ConfirmKey { get; init; }

    public string? CancelKey { get; init; }

    public bool HasPlainMessageKey { get; init; }

    /// <summary>The popup has no close button.</summary>
    public bool HasRemovedClose { get; init; }

    /// <summary>Only the player closes it: another view's focus and the closing of every view leave it open (the forced update).</summary>
    public bool IsCritical { get; init; }

    public Action? OnCloseAction { get; init; }

    /// <summary>The cancel button only closes the popup when this is none.</summary>
    public Action? OnCancelAction { get; init; }

    public Action? OnConfirmAction { get; init; }

    public Action? OnDisposeAction { get; init; }

    public IReadOnlyList<ViewParameter> Parameters { get; init; } = [];

    /// <summary>The question whether to leave the app, asked when the back key is pressed on a screen that needs a choice; confirming runs <paramref name="quit"/>.</summary>
    public static StartupAlert LeaveApplication(Action quit)
    {
        ArgumentNullException.ThrowIfNull(quit);
        return new StartupAlert
        {
            MessageKey = "popup_leaveApplication.label",
            ConfirmKey = "popup_leaveApplication.yesButton",
            CancelKey = "popup_leaveApplication.noButton",
            OnConfirmAction = quit,
        };
    }
}
