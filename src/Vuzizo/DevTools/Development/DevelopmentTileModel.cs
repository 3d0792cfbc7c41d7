namespace Vuzizo.DevTools.Development;

/// <summary>One tile of the development menu: its texts, its choices and what its button and toggle do.</summary>
public sealed class DevelopmentTileModel
{
    public Action<DevelopmentTileModel>? OnButtonAction { get; set; }

    public Action<DevelopmentTileModel, bool>? OnToggleAction { get; set; }

#pragma warning disable IDE1006 // The tile's stored name.
    public bool isToggled { get; set; }
#pragma warning restore IDE1006

    public string ButtonText { get; set; } = string.Empty;

    public string DescriptionText { get; set; } = string.Empty;

    public string DropdownValueStandard { get; set; } = string.Empty;

    public string InputFieldValueStandard { get; set; } = string.Empty;

    public List<string> DropdownValues { get; set; } = [];
}
