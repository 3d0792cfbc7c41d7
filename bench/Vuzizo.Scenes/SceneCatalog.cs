using Vuzizo.Desktop.Development;
using Vuzizo.Desktop.Rendering;

namespace Vuzizo.Scenes;

/// <summary>
/// The measuring scenes by the name of the scene switch: "widgets" (the widget gallery), "table" (the table-like
/// scene through the interface toolkit), "bench" (that scene against its direct-drawing twin, measured) and "scroll"
/// (the shared widgets' carousel and recycling list swept, measured) and "pages" (the app's drawn sprite pages made at
/// their scales, measured).
/// </summary>
internal static class SceneCatalog
{
    public static DesktopScene? Start(string name, DesktopSceneContext context)
    {
        switch (name)
        {
            case "widgets":
                return DesktopScene.Running(UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer, WidgetGallery.Build, WidgetGallery.Table));
            case "table":
                return DesktopScene.Running(UiSceneRunner.Start(context.Engine, context.Window, context.Input, context.Renderer, (w, s) => TableScene.Build(w, s), WidgetGallery.Table));
            case "bench":
                UiBenchmark.Run(context.Window, context.Renderer, context.Fonts, context.Console);
                return DesktopScene.Ended;
            case "pages":
                PageMakingBenchmark.Run(context.Fonts, context.Services.Resources, context.Console);
                return DesktopScene.Ended;
            case "scroll":
                WidgetScrollBenchmark.Run(context.Window, context.Renderer, context.Console);
                return DesktopScene.Ended;
            default:
                return null;
        }
    }
}
