using System.Numerics;
using Engine.Device;
using Vuzizo.Accounts;
using Vuzizo.App.Tables;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Lobby.Art;
using Vuzizo.Lobby.Menu;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Tests.Composition.Support;

namespace Vuzizo.Tests.Lobby.Loop;

/// <summary>The app composed as the program composes it, offline: from the start to the menu and into a training game on the device, by pointer.</summary>
public class OfflineLoopTests
{
    [Fact]
    public void Offline_the_menu_shows_and_two_clicks_on_the_training_table_start_a_game_on_the_device()
    {
        using var bed = new CompositionBed();
        var (feed, menu, _) = ShowMenu(bed);
        using var pointer = feed;
        var training = menu.TableScrollRect!.GetAll().OfType<TableTileUIElement>().Single(t => t.TableModel!.TableId == TableId.Training);

        Click(bed, training.Node);
        Run(bed, 1.5f);
        Assert.Same(training, menu.TableScrollRect.GetMostCentered());
        Click(bed, training.Node);
        Run(bed, 2f);

        Assert.True(bed.Resolve<Vuzizo.App.Manager.IAppManager>().State == Vuzizo.App.Manager.AppState.Game, "No game started:\n" + bed.ConsoleText);
        Assert.Equal(Vuzizo.Game.Setup.GameType.Training, bed.Resolve<Vuzizo.GamePlay.IGameInformationSource>().GetGameInformation()!.Type);
        Assert.False(menu.IsVisible, "The menu stayed over the game.");
    }

    /// <summary>The settings popup opens from the menu's button in the composed app: every signal it listens to is declared.</summary>
    [Fact]
    public void Offline_a_click_on_the_menus_settings_button_opens_the_settings_popup()
    {
        using var bed = new CompositionBed();
        var (feed, menu, views) = ShowMenu(bed);
        using var pointer = feed;

        Click(bed, menu.SettingsButtonElement!.Node);
        Run(bed, 1f);

        Assert.True(views.TryGet<Vuzizo.Popups.Settings.SettingsPopupUIView>(out var settings), "No settings popup:\n" + bed.ConsoleText);
        Assert.True(settings!.IsVisible);
        Assert.DoesNotContain("Error while creating view", bed.ConsoleText, StringComparison.Ordinal);

        // Its switches speak the player's language, and follow it when the player chooses another.
        List<string> Pills() => settings.Node.GetComponentsInChildren<Engine.UI.Widgets.Label>(includeInactive: true)
            .Where(l => l.Node.Parent?.Parent?.Name == "Switch" && l.Text.Length > 0).Select(l => l.Text).Distinct().Order().ToList();
        var localization = bed.Resolve<Vuzizo.Interface.Localization.ILocalizationManager>();
        var preference = bed.Resolve<Vuzizo.App.Storage.ILocalStorageManager>().Preference;
        foreach (var (language, words) in new[] { ("en", new[] { "Off", "On" }), ("fr", new[] { "Non", "Oui" }) })
        {
            preference.LanguageOverride = language;
            ((Vuzizo.Interface.Localization.LocalizationManager)localization).LoadLanguage();
            Run(bed, 0.1f);
            Assert.Equal(words, Pills());
        }
    }

    /// <summary>
    /// Nothing the loop shows offline is a picture no server serves: the tiles' icons, the portraits' default frame,
    /// the guest's default avatar and the computer players' faces are drawn at start.
    /// </summary>
    [Fact]
    public void Offline_the_menu_and_the_players_show_pictures_of_their_own()
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        Run(bed, 3f);
        var atlases = bed.Resolve<SpriteAtlasManager>();
        var views = bed.Resolve<ViewManager>();
        Assert.True(views.TryGet<MenuUIView>(out var menu));

        var tiles = menu!.TableScrollRect!.GetAll().OfType<TableTileUIElement>().ToList();
        Assert.All(tiles, t => Assert.True(t.IconImage is { Sprite: not null } icon && icon.Node.ActiveSelf && t.IconPlaceholder is { ActiveSelf: false },
            $"The tile {t.TableModel?.TableId} has no icon, or its stand-in beside it."));
        Assert.StartsWith("Generic_1", menu.ProfileButtonElement!.AvatarUIElement!.AvatarImage!.Sprite?.Name, StringComparison.Ordinal);

        // The default frame is the table's own ring: one look, whether a portrait's frame has loaded or not.
        var ring = atlases.GetSprite("AvatarFrame", SpriteAtlasId.Shared)!;
        Assert.All(AvatarSprites.DefaultFrameNames, name =>
            Assert.Equal((ring.Texture, ring.Region), atlases.GetSprite(name, SpriteAtlasId.Item) is { } frame ? (frame.Texture, frame.Region) : default));

        var faces = new List<string?>();
        foreach (var robot in bed.Resolve<RobotProfiles>().Profiles.Take(RobotProfiles.Required))
        {
            robot.GetLargeAvatarImage(sprite => faces.Add(sprite?.Name), Vuzizo.Accounts.Profile.SmallPicture);
        }

        Run(bed, 0.1f);
        Assert.Equal(["avatar_robot_corvane", "avatar_robot_pellia", "avatar_robot_dorvik"], faces.Select(f => f?.Replace("(Clone)", "", StringComparison.Ordinal)));
        Assert.DoesNotContain("Could not load avatar frame", bed.ConsoleText, StringComparison.Ordinal);
    }

    /// <summary>
    /// A player's built-in avatar shows in the menu and at the local seat; a name the app has no picture for keeps the
    /// menu's fallback and the seat's default silhouette.
    /// </summary>
    [Theory]
    [InlineData("app_img_avatar_12.png", true)]
    [InlineData("app_img_avatar_99.png", false)]
    public void Offline_the_menu_and_the_local_seat_show_the_players_built_in_avatar_or_their_fallback(string avatar, bool builtIn)
    {
        using var bed = new CompositionBed();
        bed.BootToMenu();
        Run(bed, 3f);
        Assert.True(bed.Resolve<ViewManager>().TryGet<MenuUIView>(out var menu));
        bed.Resolve<Account>().AvatarUrl = avatar;
        bed.Bus.Fire(new AccountUpdatedSignal());
        Run(bed, 0.5f);

        var button = menu!.ProfileButtonElement!;
        var shown = button.AvatarUIElement!.AvatarImage!.Sprite;
        Assert.NotNull(shown);
        Assert.Equal(builtIn, shown.Name.StartsWith(Path.GetFileNameWithoutExtension(avatar), StringComparison.Ordinal));
        Assert.Equal(!builtIn, ReferenceEquals(button.FallbackSprite, shown));

        bed.Resolve<Vuzizo.App.Manager.IAppManager>().StartTrainingGame();
        Run(bed, 2f);
        var portrait = bed.Resolve<Vuzizo.Composition.Game.TableViewsPlacement>().Views!.GameView.LocalPlayer.Portrait!;
        var seat = portrait.AvatarElement!.AvatarImage!.Sprite;
        Assert.True(portrait.Node.ActiveInHierarchy, "No table shown:\n" + bed.ConsoleText);
        static string? Bare(string? name) => name?.Replace("(Clone)", "", StringComparison.Ordinal);
        Assert.Equal(builtIn ? Path.GetFileNameWithoutExtension(avatar) : AvatarSprites.PlaceholderName, Bare(seat?.Name));
    }

    /// <summary>Boots the composed app to its offline menu and lets it settle; the returned feed hands the pointer to the world each frame.</summary>
    private static (IDisposable Feed, MenuUIView Menu, ViewManager Views) ShowMenu(CompositionBed bed)
    {
        bed.BootToMenu();

        // The window feeds the pointer to the world each frame; the headless host does it here.
        var feed = bed.Host.Engine.Loop.Register(Engine.Frames.FramePhase.Input, () => bed.World.Input.Submit(bed.Host.Input.Pointer));
        var views = bed.Resolve<ViewManager>();
        Assert.True(views.TryGet<MenuUIView>(out var menu));
        Run(bed, 3f);
        Assert.True(menu!.IsVisible, bed.ConsoleText);
        return (feed, menu, views);
    }

    private static void Run(CompositionBed bed, float seconds)
    {
        for (var i = 0; i < (int)(seconds * 60); i++)
        {
            bed.Host.Frame();
        }
    }

    private static void Click(CompositionBed bed, Engine.UI.Scene.Node node)
    {
        var position = bed.World.CanvasToScreen(node.Transform.TransformPoint(node.Transform.Rect.Center));
        bed.Host.Input.SetPointer(new PointerFrame(position, true, true, false));
        bed.Host.Frame();
        bed.Host.Input.SetPointer(new PointerFrame(position, false, false, true));
        bed.Host.Frame();
        bed.Host.Input.SetPointer(new PointerFrame(position, false, false, false));
        bed.Host.Frame();
    }
}
