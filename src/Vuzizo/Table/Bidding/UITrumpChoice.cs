using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Interface.Atlases;
using Vuzizo.Rules.Cards;

namespace Vuzizo.Table.Bidding;

/// <summary>One trump button: the trump's symbol, "Bid" followed by the trump's name from the game atlas, and an optional selected mark.</summary>
public class UITrumpChoice : Component
{
    private TrumpType _trump;
    private bool _isActive;

    public Image? TrumpSymbol { get; set; }

    /// <summary>The selected mark, when the button has one.</summary>
    public Node? ActiveMark { get; set; }

    [Inject]
    public SpriteAtlasManager? AtlasManager { get; set; }

    public event TrumpChoiceClickedHandler? ClickedEvent;

    public TrumpType Trump
    {
        get => _trump;
        set
        {
            _trump = value;
            RefreshSymbol();
        }
    }

    /// <summary>Shows or hides the selected mark.</summary>
    public bool IsActive
    {
        get => _isActive;
        set
        {
            _isActive = value;
            ActiveMark?.SetActive(value);
        }
    }

    /// <summary>The sprite of a trump's symbol: "BidHearts" for hearts.</summary>
    public static string SymbolName(TrumpType trump) => "Bid" + trump;

    /// <summary>The button's action.</summary>
    public void ButtonClicked() => OnClicked(ClickedArgs.Empty);

    public void OnClicked(ClickedArgs args) => ClickedEvent?.Invoke(this, args);

    protected override void Start()
    {
        IsActive = false;
        RefreshSymbol();
    }

    private void RefreshSymbol()
    {
        if (TrumpSymbol is not null && AtlasManager is { } atlases)
        {
            TrumpSymbol.Sprite = atlases.GetSprite(SymbolName(_trump), SpriteAtlasId.Game);
        }
    }
}
