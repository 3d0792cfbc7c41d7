using Engine.Injection;
using Framework.Communication.V1.Impl;
using Vuzizo.Game.Setup;
using Vuzizo.Interface.Audio;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Lobby.Video;
using Vuzizo.Popups;
using Vuzizo.Rules.Settings;

namespace Vuzizo.Lobby.RulesPopup;

/// <summary>
/// Offers the rules video of Vuzizo and of Coinche; the video opens above the popup, which stays open underneath.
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
        view.VuzizoButtonElement.SetLocaleKey(RulesPopupScreens.VuzizoButtonKey);
        view.CoincheButtonElement.SetLocaleKey(RulesPopupScreens.CoincheButtonKey);
        view.TitleTextElement.SetLocaleKey(string.IsNullOrEmpty(model.TitleKey) ? DefaultTitleKey : model.TitleKey);
    }

    public void OnVuzizoClicked() => OpenVideo(GameVariantId.Vuzizo);

    public void OnCoincheClicked() => OpenVideo(GameVariantId.Coinche);

    /// <summary>The media address with "https://" put in front when it names no scheme, followed by the video's path.</summary>
    public static string VideoUrl(string mediaUrl, string path) => UrlUtil.AddSchema(mediaUrl) + path;

    // The media server's files (the paths above) are for the phones' players; this program's player plays the rules
    // videos it draws itself, which need no media address, so that the buttons play them offline too.
    private void OpenVideo(GameVariantId variant)
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        ViewManager.Create(new GameModeTutorialVideoViewModel { GameMode = GameVariantUtility.ServerString(variant), Url = RulesVideoLibrary.UrlFor(variant) });
    }
}
