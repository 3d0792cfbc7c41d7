using Engine.Logging;
using Engine.UI.Templates;
using Vuzizo.Lobby.Tiles;
using Vuzizo.Tests.Lobby.Support;

namespace Vuzizo.Tests.Tournaments.Tiles;

/// <summary>
/// Event and tournament tiles made from their templates in the menu bed's container, under the UI root, with the
/// bed's server clock; the warnings logged are kept.
/// </summary>
internal sealed class TimedTileBed
{
    public TimedTileBed()
    {
        Menu.Create();
        Menu.Host.Console.LogMessageReceived += (text, _, type) =>
        {
            if (type == LogType.Warning)
            {
                Warnings.Add(text);
            }
        };
    }

    public MenuBed Menu { get; } = new();

    public List<string> Warnings { get; } = [];

    public DateTime Now => Menu.Timing.Now;

    /// <summary>Seconds since 1970 of <paramref name="offset"/> from the bed's now.</summary>
    public long At(TimeSpan offset) => new DateTimeOffset(Now + offset).ToUnixTimeSeconds();

    public T Make<T>(ViewTemplate template)
        where T : TableTileUIElement
    {
        var node = (Engine.UI.Scene.Node)Menu.Popups.Container.InstantiateTemplate(template, Menu.Popups.UiRoot.Node).Root;
        Menu.Host.Frame();
        return node.GetComponent<T>() ?? throw new InvalidOperationException($"The template {template.Id} has no {typeof(T).Name}.");
    }

    /// <summary>Runs <paramref name="seconds"/> of frames of a quarter second each.</summary>
    public void Run(float seconds) => Menu.Host.Frames((int)(seconds / 0.25f), 0.25f);
}
