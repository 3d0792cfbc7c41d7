using Engine.Injection;
using Framework.Communication.V1.Impl;
using Vuzizo.App.Constants;
using Vuzizo.App.Manager;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Video;
using Vuzizo.Popups;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.RulesPopup;

/// <summary>
/// Offers the rules video of Vuzizo and of Coinche from the media server; the video opens above the popup, which
/// stays open underneath. Without a media address the buttons only click.
/// </summary>
public partial class GameModeTutorialPopupUIViewController : PopupUIViewController<GameModeTutorialPopupUIView>
{
    public const string DefaultTitleKey = "popup.gameModeTutorial.title.default";
    public const string MessageKey = "popup.gameModeTutorial.message.default";
    public const string VuzizoPathIos = "/instruction_videos/rules_vuzizo_fr.mp4";
    public const string VuzizoPath = "/instruction_videos/rules_vuzizo_fr.webm";
    public const string CoinchePathIos = "/instruction_videos/rules_coinche_fr.mp4";
    public const string CoinchePath = "/instruction_videos/rules_coinche_fr.webm";

    [Inject]
    public IAppManager AppManager { get; set; } = null!;

    [Inject]
    public ViewManager ViewManager { get; set; } = null!;

    public override void Initialize()
    {
        base.Initialize();
        view.VuzizoButtonElement.Button?.OnClick.AddListener(OnVuzizoClicked);
        view.CoincheButtonElement.Button?.OnClick.AddListener(OnCoincheClicked);
    }

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        if (value.Cast<GameModeTutorialPopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        view.MessageTextElement.SetLocaleKey(MessageKey);
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey);
    }

    public void OnVuzizoClicked() => OpenVideo(GameVariantId.Vuzizo, PlatformConstant.IsIOS ? VuzizoPathIos : VuzizoPath);

    public void OnCoincheClicked() => OpenVideo(GameVariantId.Coinche, PlatformConstant.IsIOS ? CoinchePathIos : CoinchePath);

    /// <summary>The media address with "https://" put in front when it names no scheme, followed by the video's path.</summary>
    public static string VideoUrl(string mediaUrl, string path) => UrlUtil.AddSchema(mediaUrl) + path;

    private void OpenVideo(GameVariantId variant, string path)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var media = AppManager.GetMediaUrl();
        if (string.IsNullOrEmpty(media))
        {
            return;
        }

        ViewManager.Create(new GameModeTutorialVideoViewModel { GameMode = GameVariantUtility.ServerString(variant), Url = VideoUrl(media, path) });
    }
}
