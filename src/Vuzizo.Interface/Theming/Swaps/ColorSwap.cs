using Engine.UI.Widgets;
using Vuzizo.Game.Setup;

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
    private GameType _currentGameType;

    public List<ColorSwapObj> Colors { get; } = [];

    public List<ColorSwapObj> DisabledColors { get; } = [];

    public override void Swap(SpriteSwapper sender, UpdateArgs args)
    {
        _currentGameType = args.GameType;
        UpdateTextColor(args.GameType);
    }

    protected override void Update()
    {
        LookUp();
        if (_button is not null && _button.Interactable != _isInteractable)
        {
            _isInteractable = _button.Interactable;
            UpdateTextColor(_currentGameType);
        }
    }

    private void UpdateTextColor(GameType type)
    {
        LookUp();
        if (_graphic is null)
        {
            return;
        }

        ColorSwapObj? entry = null;
        if (_button is { Interactable: false })
        {
            entry = DisabledColors.Find(c => c.GameType == type);
        }

        entry ??= Colors.Find(c => c.GameType == type);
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
