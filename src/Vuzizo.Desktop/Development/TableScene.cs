/*
 * Builds a playable card table in a window and lets a script drive it. Start gathers French texts
 * and the sounds, has the scene runner create the table in its UI world, then starts the script as
 * an engine routine. The script calls back into Shoot at named moments, and the returned scene
 * undoes all of this when it ends.
 */
using Engine.Net.Http;
using Framework.Communication.V1.Impl;
using Vuzizo.DevTools;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Interface.Localization;
using Vuzizo.Interface.Style;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// The development table in the window: the table's parts with the program's texts and sounds and the window's pointer,
/// playing the scripted round (it waits for the player's card) or, for measuring, rounds without end.
/// </summary>
internal static class TableScene
{
    public static DesktopScene Start(DesktopSceneContext context, bool forever)
    {
        var engine = context.Engine;
        var sounds = context.Sounds ?? throw new InvalidOperationException("The table layout scene was started without the program's sounds.");
        var webRequests = new WebRequestFactory(
            new WebRequestImpl.Config(),
            new EngineWebRequestProxyFactory(new HttpRequestFactory(PlainHttpPolicy.LoopbackOnly)),
            engine.Clock,
            HostAddressCache.ForSystemResolver(engine.Clock));
        var texts = TextSampleScreen.Texts(engine, context.Services, webRequests, LocalizationConstant.LanguageCodeFR);
        DevelopmentTable? table = null;
        // The code below relies on this callback having set table by the time Start returns.
        var runner = UiSceneRunner.Start(engine, context.Window, context.Input, context.Renderer,
            (world, sprites) => table = DevelopmentTable.Start(engine, world, sprites, context.Input, texts, sounds), Palette.FeltDark);
        // Many sprites share a texture, so Distinct asks for each page once, before the script
        // starts.
        foreach (var page in StyleSprites.Atlas.Sprites.Select(s => s.Texture).Distinct())
        {
            context.Renderer.Pages.Get(page);
        }

        var script = new DevelopmentTableScript(table!, context.Console, moment => Shoot(context, moment));
        var routine = engine.Context.Routines.StartRoutine(forever ? script.Forever() : script.Scripted());
        return DesktopScene.Running(new Ending(() =>
        {
            // Teardown runs against the order of building: the script that plays on the table
            // stops first, then the table goes, then the runner whose world holds it.
            engine.Context.Routines.StopRoutine(routine);
            table!.Dispose();
            runner.Dispose();
        }));
    }

    /// <summary>
    /// Without a prefix no picture is asked for; with prefix "out/t" and moment "deal" the file is
    /// "out/t-deal.png".
    /// </summary>
    private static void Shoot(DesktopSceneContext context, string moment)
    {
        if (context.ShotsPrefix is { } prefix)
        {
            context.Renderer.RequestScreenshot($"{prefix}-{moment}.png");
        }
    }

    private sealed class Ending(Action end) : IDisposable
    {
        public void Dispose() => end();
    }
}
