using Engine.Injection;
using Engine.UI.Templates;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.Integrations.Helpshift;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.GameMode;

/// <summary>
/// The game-mode screen: one tile per variant in a fixed order (the melds variants only with the new modes' flag),
/// the current one on; turning a tile on sets and stores the app's variant at once. The rules button opens support's
/// rules section, the tutorial button the popup of the rules videos.
/// </summary>
public partial class GameModeUIViewController : UIViewController<GameModeUIView>
{
    public static readonly IReadOnlyList<GameVariantId> GameVariants =
        [GameVariantId.Vuzizo, GameVariantId.VuzizoWithMelds, GameVariantId.Coinche, GameVariantId.Contree];

    [Inject]
    public IFeatureFlagManager FeatureFlagManager { get; set; } = null!;

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    [Inject]
    public IHelpshiftManager HelpshiftManager { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    /// <summary>The tiles in the order they stand.</summary>
    public IReadOnlyList<GameModeTileUIElement> Tiles =>
        view.ContainerRect.Node.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<GameModeTileUIElement>()).OfType<GameModeTileUIElement>().ToList();

    public override void Initialize()
    {
        base.Initialize();
        view.BackgroundButtonElement.Button?.OnClick.AddListener(OnBackgroundClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);

        view.RulesButtonElement.Button?.OnClick.AddListener(OnRulesClicked);
        view.TutorialButtonElement.Button?.OnClick.AddListener(OnTutorialClicked);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<GameModeViewModel>() is not null)
        {
            RefreshTiles();
        }
    }

    public void OnFeatureFlagManagerChanged() => RefreshTiles();

    public void OnBackgroundClicked() => Escape();

    public void OnConfirmClicked() => Escape();

    /// <summary>The rules: customer support's help section about the game rules (which tells the player where it is not available).</summary>
    public void OnRulesClicked() => HelpshiftManager.OpenGameModeHelp();

    /// <summary>The click sound, then the popup that offers the rules video of each variant, tracked as "learn_to_play".</summary>
    public void OnTutorialClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var model = new RulesPopup.GameModeTutorialPopupViewModel();
        model.SetParameters([new ViewParameter(ViewParameterId.Tracking, "True"), new ViewParameter(ViewParameterId.Type, "learn_to_play")]);
        ViewManager.Create(model);
    }

    /// <summary>A tile turned on makes its variant the app's, stored; a tile turned off does nothing.</summary>
    public void OnTileSelected(GameModeTileUIElement tile, bool isOn)
    {
        ArgumentNullException.ThrowIfNull(tile);
        if (isOn && tile.GameModeModel is { } model)
        {
            AppManager.SetGameVariant(model.Id, isTemporarily: false);
        }
    }

    /// <summary>Keeps one tile per offered variant in the fixed order, with the hours of the last synchronisation.</summary>
    public void RefreshTiles()
    {
        var hasNewModes = FeatureFlagManager.HasFeatureFlag(FeatureFlagNames.EnableNewGameModes);
        var limits = AppManager.AllUserData?.me?.tablesSelection?.variantTimeLimits;
        foreach (var variant in GameVariants)
        {
            var code = Game.Setup.GameVariantUtility.ServerString(variant);
            var limit = limits?.FirstOrDefault(l => l.variant == code);
            var model = new GameModeModel { Id = variant, StartHour = limit?.startHour ?? 0, EndHour = limit?.endHour ?? 0 };
            var tile = Tiles.FirstOrDefault(t => t.GameModeModel?.Id == variant);
            if (variant is GameVariantId.VuzizoWithMelds or GameVariantId.Contree && !hasNewModes)
            {
                tile?.Node.Destroy();
                continue;
            }

            if (tile is null)
            {
                CreateTile(model);
            }
            else
            {
                tile.Apply(model);
                tile.Node.SiblingIndex = tile.Node.Parent!.Children.Count - 1;
            }
        }
    }

    private void CreateTile(GameModeModel model)
    {
        var template = view.TileTemplate;
        var node = (Engine.UI.Scene.Node)Container.InstantiateTemplate(template, view.ContainerRect.Node).Root;
        node.Transform.Scale = System.Numerics.Vector2.One;
        var tile = node.GetComponent<GameModeTileUIElement>()
                   ?? throw new InvalidOperationException($"The game-mode tile template {template.Id} has no tile on its root.");
        var toggle = tile.ToggleElement.Toggle;
        toggle?.OnValueChanged.AddListener(isOn => OnTileSelected(tile, isOn));
        tile.Apply(model);
        if (toggle is not null)
        {
            toggle.IsOn = model.Id == AppManager.GameVariant;
            toggle.Group = view.ToggleGroup;
        }
    }
}
