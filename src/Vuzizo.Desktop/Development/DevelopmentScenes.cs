using System.Diagnostics;
using System.Globalization;
using Engine.Tweening;
using Engine.UI.Templates;
using Vuzizo.Composition;
using Vuzizo.Composition.Setup;
using Vuzizo.Desktop.Rendering;
using Vuzizo.DevTools;
using Vuzizo.DevTools.Table;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Showcase;
using Vuzizo.Interface.Style;
using Vuzizo.Interface.Testbed;
using Vuzizo.Interface.Widgets.Gallery;
using GameTable = Vuzizo.DevTools.Table.DevelopmentTable;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// The scenes a development build shows in place of the first screen, by the name of the scene switch: "showcase"
/// (the visual language as a screen whose buttons open a slide panel and a popup) and "views" (the same screen with
/// the panel and a popup opened over it one after the other, for the window test: it logs when the popup is open and
/// when it has closed, saving a screenshot at each moment when a shots prefix is given), "gallery" (the shared widgets
/// in French, logging and saving a screenshot once settled), "popups" (an alert and the result popups of a won game),
/// "rematch" (the team re-match of the player's result, then a tournament game's result), "rematch-decline" (the
/// same re-match, which the partner declines during the start),
/// "rewarded-ad" (the rewarded-ad screen over the stand-in ad provider, a video watched to its end, then one closed early),
/// "table" and "table-forever" (the game table's parts over a scripted round), "testbed" (the state-machine testbed
/// over a small chart of one round) and "game-table" (the table opened straight on the game the table switch names, a
/// training game on the device or a game on the configured game server; with the shots prefix it saves
/// "&lt;prefix&gt;-deal.png", "-mid-trick.png" and "-end.png").
/// </summary>
internal static class DevelopmentScenes
{
    public static DesktopScene? Start(string name, DesktopSceneContext context) => name switch
    {
        "showcase" => Interface(context, (ui, _) => ui.ViewManager.Create(new ShowcaseViewModel())),
        "views" => Interface(context, OpenStack),
        "gallery" => Interface(context, OpenGallery),
        "popups" => PopupsScene.Start(context),
        "rematch" => TeamMatchScene.Start(context),
        "rematch-decline" => TeamMatchScene.Start(context, partnerDeclines: true),
        "rewarded-ad" => RewardedAdScene.Start(context),
        "table" => TableScene.Start(context, forever: false),
        "table-forever" => TableScene.Start(context, forever: true),
        "testbed" => DesktopScene.Running(UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer,
            (world, _) => FsmTestbedScene.Build(world.Root, new DealTestbed()), Palette.FeltDark)),
        TestHooks.TableScene => Table(context),
        _ => null,
    };

    private static DesktopScene Table(DesktopSceneContext context)
    {
        var options = DevelopmentTableOptions.Parse(context.Table ?? nameof(Rules.Settings.GameVariantId.Coinche));
        GameTable? table = null;
        var runner = UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer, (world, sprites) =>
            table = GameTable.Start(context.Services, world, sprites, context.Sounds ?? throw new InvalidOperationException("The table scene was started without the program's sounds."), options, AppScreens.Register(new ScreenCatalog()).Openings, ComposeTable,
                context.LogEvents, moment => Shoot(context, moment),
                options.Online ? container => container.Install(new DevelopmentOnlineInstaller(context.Engine)) : null, context.WaitingTimeScale), Palette.Felt);
        RegisterStylePages(context);
        return DesktopScene.Running(new Both(table!, runner));
    }

    // The composition's part of the development table: the game play's and the table's signals, and the game's routes.
    private static void ComposeTable(Engine.Injection.DiContainer container)
    {
        container.Install(new GamePlaySignalInstaller());
        container.Install(new TableSignalInstaller());
        container.Install(new GameManagerRoutesInstaller());
    }

    private static DesktopScene Interface(DesktopSceneContext context, Action<DevelopmentInterface, DesktopSceneContext> open)
    {
        var sounds = context.Sounds ?? throw new InvalidOperationException("The interface scenes were started without the program's sounds.");
        var texts = TextSampleScreen.PublishedTexts(context.Engine, context.Services, LocalizationConstant.LanguageCodeFR);
        DevelopmentInterface? ui = null;
        var runner = UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer, (world, _) =>
        {
            var templates = new TemplateRegistry();
            ShowcaseTemplates.Register(templates);
            WidgetGalleryTemplates.Register(templates);
            ui = DevelopmentInterface.Start(context.Engine, world, templates, AppScreens.Register(new ScreenCatalog()).Openings,
                container => BindSoundsAndTexts(container, sounds, texts));
        }, Palette.FeltDark);
        RegisterStylePages(context);
        open(ui!, context);
        return DesktopScene.Running(new Both(ui!, runner));
    }

    // The views and widgets play the program's sounds and read its French texts, as in the app.
    private static void BindSoundsAndTexts(Engine.Injection.DiContainer container, AudioManager sounds, LocalizationManager texts)
    {
        container.Bind<AudioManager>().FromInstance(sounds);
        container.Bind<ILocalizationManager>().FromInstance(texts);
    }

    private static void OpenStack(DevelopmentInterface ui, DesktopSceneContext context)
    {
        var manager = ui.ViewManager;
        var bus = ui.SignalBus;
        bus.Subscribe<ViewOpened>(opened =>
        {
            switch (opened.ViewName)
            {
                case "showcase.panel":
                    var started = Stopwatch.GetTimestamp();
                    manager.Create(new ShowcasePopupViewModel
                    {
                        OnCreateAction = _ => context.Console.Log(string.Create(CultureInfo.InvariantCulture,
                            $"test: popup created and shown in {Stopwatch.GetElapsedTime(started).TotalMilliseconds:0.000} ms")),
                        OnDisposeAction = () =>
                        {
                            context.Console.Log("test: popup closed");
                            Shoot(context, "closed");
                        },
                    });
                    break;
                case "showcase.popup":
                    context.Console.Log("test: views opened");
                    Shoot(context, "open");
                    break;
            }
        });
        manager.Create(new ShowcaseViewModel
        {
            OnCreateAction = screen => screen.View.OnShowDoneSignal.AddListener(() => manager.Create(new ShowcasePanelViewModel())),
        });
    }

    private static void RegisterStylePages(DesktopSceneContext context)
    {
        foreach (var page in StyleSprites.Atlas.Sprites.Select(s => s.Texture).Distinct())
        {
            context.Renderer.Pages.Get(page);
        }
    }

    /// <summary>
    /// The widget gallery in French; once it has faded in and its guide has typed out the sentence, and the carousel has
    /// come to rest, it logs and takes its picture.
    /// </summary>
    private static void OpenGallery(DevelopmentInterface ui, DesktopSceneContext context)
    {
        ui.ViewManager.Create(new WidgetGalleryViewModel
        {
            OnCreateAction = screen => screen.View.OnShowDoneSignal.AddListener(() => WhenSettled(screen.View, () =>
            {
                context.Console.Log("test: gallery shown");
                Shoot(context, "gallery");
            })),
        });
    }

    private static void WhenSettled(WidgetGalleryUIView gallery, Action settled)
    {
        var done = gallery.Guide.IsDone && !gallery.Carousel.IsScrolling;
        Tween.Sequence().AppendInterval(done ? 0.5f : 0.1f).AppendCallback(() =>
        {
            if (done)
            {
                settled();
            }
            else
            {
                WhenSettled(gallery, settled);
            }
        });
    }

    private static void Shoot(DesktopSceneContext context, string moment)
    {
        if (context.ShotsPrefix is { } prefix)
        {
            context.Renderer.RequestScreenshot($"{prefix}-{moment}.png");
        }
    }

    private sealed class Both(IDisposable first, IDisposable second) : IDisposable
    {
        public void Dispose()
        {
            first.Dispose();
            second.Dispose();
        }
    }
}
