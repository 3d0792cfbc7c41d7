namespace Vuzizo.Desktop.Development;

/// <summary>Starts the scene of that name (the value of the scene switch), or answers null for a name it does not know.</summary>
internal delegate DesktopScene? DesktopSceneFactory(string name, DesktopSceneContext context);
