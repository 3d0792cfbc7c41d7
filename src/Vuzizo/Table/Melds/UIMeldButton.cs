using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Localization;
using Vuzizo.Rules.Melds;

namespace Vuzizo.Table.Melds;

/// <summary>
/// The button under the local hand that offers the meld the player may announce, labelled with the meld's button text;
/// hidden while there is none. Its press runs the local hand's announcement (wired in the table's template).
/// </summary>
public class UIMeldButton : Component
{
    private Meld? _meld;

    public Label? Text { get; set; }

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public Meld? Meld
    {
        get => _meld;
        set
        {
            _meld = value;
            if (value is null)
            {
                Hide();
                return;
            }

            if (Text is not null)
            {
                Text.Text = value.Type.LocalizedButton(key => Localization.GetLocalized(key));
            }

            Show();
        }
    }

    public void Show() => Node.SetActive(true);

    public void Hide() => Node.SetActive(false);
}
