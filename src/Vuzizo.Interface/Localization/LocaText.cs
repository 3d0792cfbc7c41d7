using Engine.UI.Widgets;

namespace Vuzizo.Interface.Localization;

/// <summary>A localized text on the plain label of its own node; without a label, writing is ignored and reading gives null.</summary>
public sealed class LocaText : LocaTextBase
{
    private Label? _label;

    public override string? Text
    {
        get => FindLabel()?.Text;
        set
        {
            if (FindLabel() is { } label)
            {
                label.Text = value ?? string.Empty;
            }
        }
    }

    private Label? FindLabel() => _label ??= Node.GetComponent<Label>();
}
