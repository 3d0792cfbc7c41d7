namespace Vuzizo.App.Storage;

/// <summary>The backend environments a runtime configuration can select.</summary>
public enum RuntimeConfigType
{
    Undefined = 0,
    Inhouse = 1,
    Staging = 2,
    Live = 3,
    EditorTests = 4,
}
