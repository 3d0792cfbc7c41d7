using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.DevTools.Development;

/// <summary>
/// One tile of the development menu: a description with at most one button, one toggle, one dropdown and one input
/// field, each shown only when its tile model asks for it.
/// </summary>
public sealed class DevelopmentTileElement : Component
{
    public TextButtonElement ButtonElement { get; set; } = null!;

    public Label DescriptionTextElement { get; set; } = null!;

    public Dropdown Dropdown { get; set; } = null!;

    public InputField InputField { get; set; } = null!;

    public Toggle ToggleElement { get; set; } = null!;

#pragma warning disable IDE1006 // The tile's stored name.
    public DevelopmentTileModel? developmentTileModel { get; private set; }
#pragma warning restore IDE1006

    public bool IsOn => ToggleElement.IsOn;

    /// <summary>Shows the tile as <paramref name="model"/> asks and hooks its button and toggle to the model's actions.</summary>
    public void Apply(DevelopmentTileModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        developmentTileModel = model;
        ButtonElement.SetText(model.ButtonText ?? string.Empty);
        var button = ButtonElement.Button;
        button?.OnClick.RemoveAllListeners();
        button?.OnClick.AddListener(() =>
        {
            // The open option list draws above everything: it goes before the action opens anything over the menu.
            CloseOptionList();
            model.OnButtonAction?.Invoke(model);
        });
        ButtonElement.Node.SetActive(model.OnButtonAction is not null);

        DescriptionTextElement.RichText = false;
        DescriptionTextElement.Text = model.DescriptionText ?? string.Empty;

        Dropdown.ClearOptions();
        var options = model.DropdownValues ?? [];
        Dropdown.AddOptions(options);
        var standard = model.DropdownValueStandard ?? string.Empty;
        var chosen = options.FindIndex(o => string.Equals(o, standard, StringComparison.Ordinal));
        Dropdown.SetValueWithoutNotify(Math.Max(0, chosen));
        Dropdown.RefreshShownValue();
        Dropdown.Node.SetActive(options.Count > 0);

        InputField.SetTextWithoutNotify(model.InputFieldValueStandard ?? string.Empty);
        InputField.Node.SetActive(!string.IsNullOrEmpty(model.InputFieldValueStandard));

        ToggleElement.OnValueChanged.RemoveAllListeners();
        ToggleElement.OnValueChanged.AddListener(on => model.OnToggleAction?.Invoke(model, on));
        ToggleElement.SetIsOnWithoutNotify(model.isToggled);
        ToggleElement.Node.SetActive(model.OnToggleAction is not null);
    }

    /// <summary>The chosen option; empty when the dropdown has none.</summary>
    public string GetDropdownValue()
    {
        var options = Dropdown.Options;
        return options.Count == 0 ? string.Empty : options[Math.Clamp(Dropdown.Value, 0, options.Count - 1)];
    }

    public string GetInputFieldValue() => InputField.Text;

    /// <summary>Closes the dropdown's option list; whether it was open.</summary>
    public bool CloseOptionList()
    {
        var open = Dropdown.IsExpanded;
        Dropdown.Hide();
        return open;
    }
}
