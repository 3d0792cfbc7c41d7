using Engine.UI.Widgets;

namespace Vuzizo.Interface.Theming.Swaps;

/// <summary>
/// Colours its node's graphic for the theme type, with the disabled colour while the parent's button is not
/// interactable; a change of the button's state recolours in the next frame.
/// </summary>
public sealed class ColorSwap : Swapper
{
    private Graphic? _graphic;
    private Button? _button;
    private bool _lookedUp;
    private bool _isInteractable = true;
    private ThemeType _currentTheme;

    public List<ColorSwapObj> Colors { get; } = [];

    public List<ColorSwapObj> DisabledColors { get; } = [];

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        _currentTheme = args.Theme;
        UpdateTextColor(args.Theme);
    }

    protected override void Update()
    {
        LookUp();
        if (_button is not null && _button.Interactable != _isInteractable)
        {
            _isInteractable = _button.Interactable;
            UpdateTextColor(_currentTheme);
        }
    }

    private void UpdateTextColor(ThemeType theme)
    {
        LookUp();
        if (_graphic is null)
        {
            return;
        }

        ColorSwapObj? entry = null;
        if (_button is { Interactable: false })
        {
            entry = DisabledColors.Find(c => c.Theme == theme);
        }

        entry ??= Colors.Find(c => c.Theme == theme);
        if (entry is not null)
        {
            _graphic.Color = entry.Color;
        }
    }

    private void LookUp()
    {
        if (_lookedUp)
        {
            return;
        }

        _lookedUp = true;
        _graphic = Node.GetComponent<Graphic>();
        _button = Node.Parent?.GetComponent<Button>();
    }
}
