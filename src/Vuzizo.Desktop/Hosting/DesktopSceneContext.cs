using Engine.Hosting;
using Engine.Logging;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;

namespace Vuzizo.Desktop.Hosting;

/// <summary>What a scene shown in place of the first screen starts with: the engine, the window, its input, the renderer, its fonts and the console.</summary>
internal sealed record DesktopSceneContext(
    EngineHost Engine, RaylibWindow Window, RaylibInput Input, RaylibRenderer Renderer, DesktopFonts Fonts, IConsoleLog Console);
