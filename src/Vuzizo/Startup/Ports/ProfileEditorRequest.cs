using Vuzizo.Interface.ViewModels;

namespace Vuzizo.Startup.Ports;

/// <summary>The profile editor popup as the start-up opens it: what the player must replace, and its callbacks.</summary>
public sealed record ProfileEditorRequest(bool ForceCustomAvatar, bool ForceCustomName, Action? OnDisposeAction, Action<Exception>? OnErrorAction, IReadOnlyList<ViewParameter> Parameters);
