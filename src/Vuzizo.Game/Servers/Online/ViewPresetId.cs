namespace Vuzizo.Game.Servers.Online;

/// <summary>The alert presets of the message popups.</summary>
public enum ViewPresetId
{
    Basis = 0,
    DuplicateLogin = 1,
    NoInternet = 5,
}
