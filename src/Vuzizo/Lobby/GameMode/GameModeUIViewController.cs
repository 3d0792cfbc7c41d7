using Engine.Injection;
using Engine.UI.Templates;
using Vuzizo.App.Flags;
using Vuzizo.App.Manager;
using Vuzizo.App.Models;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.GameMode;

/// <summary>
/// The game-mode screen: one tile per variant in a fixed order (the melds variants only with the new modes' flag),
/// the current one on; turning a tile on sets and stores the app's variant at once.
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
    public DiContainer Container { get; set; } = null!;

    /// <summary>The tiles in the order they stand.</summary>
    public IReadOnlyList<GameModeTileUIElement> Tiles =>
        view.ContainerRect.Node.Children.Where(c => !c.IsDestroyed).Select(c => c.GetComponent<GameModeTileUIElement>()).OfType<GameModeTileUIElement>().ToList();

    public override void Initialize()
    {
        base.Initialize();
        view.BackgroundButtonElement.Button?.OnClick.AddListener(OnBackgroundClicked);
        view.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);

        // No help pages nor rules video on this platform yet: the buttons stay, inactive, and look it.
        ShowInactive(view.RulesButtonElement);
        ShowInactive(view.TutorialButtonElement);
    }

    /// <summary>
    /// Switches a button off with the faint ink of what cannot be used: the face's own disabled tint alone leaves a
    /// cream button on its cream panel, with its bold label, looking nearly live.
    /// </summary>
    private static void ShowInactive(Vuzizo.Interface.Widgets.ButtonElement element)
    {
        if (element.Button is { } button)
        {
            button.Interactable = false;
        }

        foreach (var label in element.Node.GetComponentsInChildren<Engine.UI.Widgets.Label>(includeInactive: true))
        {
            label.Color = Vuzizo.Interface.Style.Palette.InkFaint;
        }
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
