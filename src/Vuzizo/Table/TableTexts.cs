using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Table;

/// <summary>Localized texts in the table's code-built templates: a label that renders a text key (and parameters) once placed.</summary>
public static class TableTexts
{
    /// <summary>Makes <paramref name="label"/> show the text of <paramref name="key"/> once its template is placed; returns the localized component.</summary>
    public static LocaText Localize(Label label, string key)
    {
        ArgumentNullException.ThrowIfNull(label);
        var text = label.Node.GetComponent<LocaText>() ?? label.Node.AddComponent<LocaText>();
        text.SetLocalizationKey(key, update: false);
        return text;
    }

    /// <summary>The label of a button built by the style's <c>Ui.Button</c>, made to show <paramref name="key"/>.</summary>
    public static LocaText Localize(Button button, string key)
    {
        ArgumentNullException.ThrowIfNull(button);
        var label = button.Node.GetComponentInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"The button '{button.Node.Name}' has no label to localize.");
        return Localize(label, key);
    }
}
