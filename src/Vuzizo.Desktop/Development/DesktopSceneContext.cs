using Engine.Hosting;
using Engine.Logging;
using Vuzizo.Desktop.Platform;
using Vuzizo.Desktop.Rendering;
using Vuzizo.Interface.Audio;

namespace Vuzizo.Desktop.Development;

/// <summary>
/// What a scene shown in place of the first screen starts with: the engine, the window, its input, the renderer, its
/// fonts, the console and the platform's services, the path prefix of the screenshots it takes at moments of its
/// choosing (none without), the program's sounds (none without a sound device), the game the development table
/// opens on, whether the window tests' lines are asked for, and how much faster again a game on the device runs while
/// it waits on the computer players.
/// </summary>
internal sealed record DesktopSceneContext(
    EngineHost Engine, RaylibWindow Window, RaylibInput Input, RaylibRenderer Renderer, DesktopFonts Fonts, IConsoleLog Console, EngineServices Services,
    string? ShotsPrefix = null, AudioManager? Sounds = null, string? Table = null, bool LogEvents = false,
    float WaitingTimeScale = 1f);
