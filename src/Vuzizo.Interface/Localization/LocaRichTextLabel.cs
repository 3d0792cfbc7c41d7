using Engine.UI.Widgets;

namespace Vuzizo.Interface.Localization;

/// <summary>
/// A localized text on a rich label (markup tags and inline sprites): the one set in the template, else the one on its
/// own node. Without a label, writing is ignored and reading gives null.
/// </summary>
public sealed class LocaRichTextLabel : LocaTextBase
{
    private Label? _label;

    /// <summary>The rich label rendered into; when none is set, the one on this component's node.</summary>
    public Label? Label
    {
        get => FindLabel();
        set
        {
            _label = value;
            if (value is not null)
            {
                value.RichText = true;
            }
        }
    }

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

    /// <summary>Forgets the label, so that the next use looks for the one on the node again.</summary>
    public void Reset() => _label = null;

    private Label? FindLabel()
    {
        if (_label is null && Node.GetComponent<Label>() is { } found)
        {
            found.RichText = true;
            _label = found;
        }

        return _label;
    }
}
