using System.Numerics;
using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Sprites;
using Engine.UI.Templates;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Style;

namespace Vuzizo.Lobby.Preloader;

/// <summary>The loading screen's template: the felt with the game's name, the bar on a walnut well and the step's line beneath.</summary>
public static class PreloaderTemplates
{
    public static readonly Vector2 BarSize = new(640, 28);

    public static readonly ViewTemplate View = ViewTemplates.CreateWithInstaller<PreloaderUIView, PreloaderUIViewInstaller, PreloaderParts>(view => Build(view, withStepLine: true, StyleSprites.White, StyleSprites.Pill));

    /// <summary>Puts the loading screen under <paramref name="parent"/>: the screen is made through the scene's container once it starts.</summary>
    public static void AddTo(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = new Node("PreloaderScreen");
        node.SetParent(parent, keepWorld: false);
        node.Transform.Stretch();
        node.AddComponent<PreloaderScreen>();
    }

    /// <summary>
    /// Puts the loading screen's look under <paramref name="parent"/> without its controller: the felt, the game's name
    /// and the empty bar, for the program's first frame, before the containers that run the loading screen exist (the
    /// step's line, a translated text, waits for them), drawn with the same pictures made without the style's page.
    /// The caller removes it once the loading screen itself shows.
    /// </summary>
    public static Node AddStill(Node parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var node = new Node("PreloaderStill");
        node.SetParent(parent, keepWorld: false);
        node.Transform.Stretch();
        var view = node.AddComponent<PreloaderUIView>();
        view.Build(Build(view, withStepLine: false, PreloaderStillSprites.White, PreloaderStillSprites.Pill));
        return node;
    }

    private static PreloaderParts Build(PreloaderUIView view, bool withStepLine, Sprite white, Sprite pill)
    {
        var root = view.Node;
        Ui.Fill(root, Palette.FeltDark, white, raycast: true);
        var title = Ui.Text(Ui.Box(root, "Title", new Vector2(900, 120), new Vector2(0.5f), new Vector2(0, 90)), "Vuzizo", TextStyle.Display.WithColor(Palette.Gold));
        title.RichText = false;
        var well = Ui.Box(root, "Bar", BarSize + new Vector2(8), new Vector2(0.5f), new Vector2(0, -40));
        Ui.Fill(well, Palette.Walnut, pill);
        var fill = Ui.Stretched(well, "Fill", 4);
        // The fill is a pill like its track, so that its ends stay inside the track's rounded ends at any progress.
        var bar = Ui.Fill(fill, Palette.Gold, pill);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillOrigin = 0;
        bar.FillAmount = 0;
        return new PreloaderParts
        {
            LoadingFillImage = bar,
            LoadingTextElement = withStepLine ? LobbyUi.Text(root, "Step", new Vector2(800, 40), new Vector2(0.5f), new Vector2(0, -96), TextStyle.OnFelt) : null,
        };
    }

    /// <summary>Makes the loading screen through the container that injected it, so that it gets its managers.</summary>
    private sealed class PreloaderScreen : Component
    {
        [Inject]
        public DiContainer Container { get; set; } = null!;

        protected override void Start() => Container.InstantiateTemplate(View, Node);
    }
}
