
namespace Vuzizo.Game.Servers.Online;

/// <summary>An alert popup to open: a reason or a preset, and what its buttons do.</summary>
public sealed class GameAlert
{
    public GameAlert(ErrorId reason) => Reason = reason;

    public GameAlert(ViewPresetId preset) => Preset = preset;

    public ErrorId? Reason { get; }

    public ViewPresetId? Preset { get; }

    public Action? OnConfirmAction { get; init; }

    public Action? OnCancelAction { get; init; }

    public Action? OnCloseAction { get; init; }

    public bool UseOwnCanvas { get; init; }

    public override string ToString() => Reason?.ToString() ?? Preset?.ToString() ?? "none";
}
