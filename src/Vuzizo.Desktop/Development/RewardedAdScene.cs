using Engine.UI.Templates;
using Vuzizo.Desktop.Rendering;
using Vuzizo.DevTools;
using Vuzizo.DevTools.Ads;
using Vuzizo.Integrations.Ads;
using Vuzizo.Interface.Atlases;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// The "rewarded-ad" development scene, in French: the rewarded-ad screen over the stand-in ad provider, a video from
/// the shop watched to its end and one from the daily bonus left for the player to close early
/// (<see cref="DevelopmentRewardedAdScript"/>). With a shots prefix it saves "&lt;prefix&gt;-loading.png", "-counting.png",
/// "-counting-later.png", "-ended.png" and "-early.png".
/// </summary>
internal static class RewardedAdScene
{
    /// <summary>How long the scene's rewarded adverts run, in seconds.</summary>
    public const int RewardedSeconds = 12;

    public static DesktopScene Start(DesktopSceneContext context)
    {
        DevelopmentInterface? ui = null;
        BuiltInAtlasSet? atlases = null;
        var texts = TextSampleScreen.PublishedTexts(context.Engine, context.Services, LocalizationConstant.LanguageCodeFR);
        var sounds = context.Sounds ?? throw new InvalidOperationException("The rewarded-ad scene was started without the program's sounds.");
        // Adverts long enough that a test driving the window from outside meets one still running, however loaded the machine.
        var provider = new FakeAdProvider(context.Engine.Clock, context.Engine.Dispatcher) { RewardedSeconds = RewardedSeconds };
        var runner = UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer, (world, sprites) =>
        {
            atlases = BuiltInAtlasSet.Start(context.Engine, sprites, SpriteAtlasId.Shared, SpriteAtlasId.Avatar);
            var templates = ScreenDeclaration.AddTemplates(new TemplateRegistry(), AdScreens.All);
            ui = DevelopmentInterface.Start(context.Engine, world, templates, ScreenDeclaration.Openings(AdScreens.All), container =>
            {
                container.Install(new DevelopmentPopupsInstaller(sounds, atlases.Atlases, context.Input, context.Engine.Clock, texts,
                    context.Services.Resources, context.Console, chipBalance: 0));
                container.Install(new DevelopmentRewardedAdInstaller(provider, context.Engine.Clock, context.Services.Resources, context.Console));
            });
        }, Palette.Felt);
        var ads = ui!.Container.Resolve<IAdManager>();
        ads.OnSynchronizationDone(new Backend.Synchronisation.AllUserData());
        var script = new DevelopmentRewardedAdScript(ui.ViewManager, ui.Root, ads, context.Engine.Lifecycle, context.Console, moment =>
        {
            context.Console.Log("test: shot " + moment);
            if (context.ShotsPrefix is { } prefix)
            {
                context.Renderer.RequestScreenshot($"{prefix}-{moment}.png");
            }
        });
        var ticking = context.Engine.Loop.AddTickable(atlases!.Atlases);
        var playing = context.Engine.Loop.AddTickable(script);

        // The screen's controller follows its advert every frame, as the app's container ticks it.
        var controllers = context.Engine.Loop.AddTickable(ui.Container.Tickables);
        return DesktopScene.Running(new Disposables(playing, controllers, ticking, ui, runner));
    }

    private sealed class Disposables(params IDisposable[] parts) : IDisposable
    {
        public void Dispose()
        {
            foreach (var part in parts)
            {
                part.Dispose();
            }
        }
    }
}
