namespace Vuzizo.Desktop.Development;

/// <summary>
/// The scenes a development build shows in place of the first screen, by the name of the scene switch: "texts" (French
/// and English sample texts with numbers, the table's cards and a glyph check, for the window test of the texts) and
/// "font-metrics" (the glyph metrics text is measured with against the fonts' own, logged, then the program ends).
/// </summary>
internal static class SampleScenes
{
    public static DesktopScene? Start(string name, DesktopSceneContext context) => name switch
    {
        "texts" => DesktopScene.Running(TextSampleScreen.Start(context.Engine, context.Window, context.Renderer, context.Console, context.Services)),
        "font-metrics" => FontMetricsCheck.Run(context.Fonts, context.Console),
        _ => null,
    };
}
