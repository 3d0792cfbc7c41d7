using Engine.Injection;
using Engine.UI.Scene;
using Engine.UI.Templates;
using Vuzizo.App.Utilities;
using Vuzizo.Interface.Framework;
using Vuzizo.Table.Bidding;
using Vuzizo.Table.Boxes;
using Vuzizo.Table.Chat;
using Vuzizo.Table.Robots;
using Vuzizo.Table.Screen;

namespace Vuzizo.Table;

/// <summary>
/// The table's views, made once with the interface scene and driven by signals for the whole run: the table, the two
/// bidding panels, the robot persona panel, the two chat panels, the side settings panel, the connecting box and the
/// exit box, placed under the UI root in that order (later ones draw above). Each gets its controller from its own
/// installer, so the container it is made through must hold what the views and controllers take (the signal bus, the
/// game manager, the view manager, the audio and text managers, the atlases, the account, the inventory, …).
/// </summary>
public sealed class TableViews
{
    private TableViews(Node root, DiContainer container, PlatformType platform)
    {
        GameView = Place<GameView, GameViewController>(container, root, GameViewTemplate.Create(), out var game);
        GameViewController = game;
        VuzizoBidding = Controller<VuzizoBiddingView, BiddingVuzizoViewController>(container, root, BiddingTemplates.Vuzizo());
        CoincheBidding = Controller<CoincheBiddingView, BiddingCoincheViewController>(container, root, BiddingTemplates.Coinche());
        BotProfile = Controller<BotProfileView, BotProfileViewController>(container, root, BotProfileTemplate.Create());
        EmojiPanel = Controller<CommunicationView, EmojiViewController>(container, root, ChatTemplates.EmojiPanel(platform));
        SentencePanel = Controller<CommunicationView, ChatSentenceViewController>(container, root, ChatTemplates.SentencePanel(platform));
        SideSettings = Controller<SideSettingsView, SettingsSideViewController>(container, root, BoxTemplates.SideSettings());
        Connecting = Controller<GameConnectingView, GameConnectingViewController>(container, root, BoxTemplates.ConnectingBox());
        ExitBox = Controller<MessageBoxView, ExitGameMessageBoxViewController>(container, root, BoxTemplates.ExitBox());
    }

    public GameView GameView { get; }

    public GameViewController GameViewController { get; }

    public BiddingVuzizoViewController VuzizoBidding { get; }

    public BiddingCoincheViewController CoincheBidding { get; }

    public BotProfileViewController BotProfile { get; }

    public EmojiViewController EmojiPanel { get; }

    public ChatSentenceViewController SentencePanel { get; }

    public SettingsSideViewController SideSettings { get; }

    public GameConnectingViewController Connecting { get; }

    public ExitGameMessageBoxViewController ExitBox { get; }

    /// <summary>Makes the table's views through <paramref name="container"/> under the UI root <paramref name="uiRoot"/>, with the chat panels of <paramref name="platform"/>.</summary>
    public static TableViews Place(DiContainer container, UIRoot uiRoot, PlatformType platform)
    {
        ArgumentNullException.ThrowIfNull(container);
        ArgumentNullException.ThrowIfNull(uiRoot);
        return new TableViews(uiRoot.Node, container, platform);
    }

    private static TController Controller<TView, TController>(DiContainer container, Node root, ViewTemplate template)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        Place<TView, TController>(container, root, template, out var controller);
        return controller;
    }

    private static TView Place<TView, TController>(DiContainer container, Node root, ViewTemplate template, out TController controller)
        where TView : UIView
        where TController : UIViewController<TView>
    {
        var node = (Node)container.InstantiateTemplate(template, root).Root;
        controller = node.GetComponent<UIViewInstaller<TView, TController>>()?.UIViewController
            ?? throw new InvalidOperationException($"The template {template.Id} made no {typeof(TController).Name}.");
        return node.GetComponent<TView>() ?? throw new InvalidOperationException($"The template {template.Id} made no {typeof(TView).Name}.");
    }
}
