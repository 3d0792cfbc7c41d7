namespace Vuzizo.App.Constants;

public static class PreferenceKeyConstant
{
    /// <summary>The preference-store key of the whole preference record.</summary>
    public const string PreferenceKey = "Preferences";
}
