/*
 * Runs the profile editor from opening to closing. Initialize wires the widgets and builds the
 * avatar cells, Apply fills in the texts from the model, and Show picks the first tab, lays out
 * the row and settles the onboarding flags. OnConfirmClicked checks the input, writes changes to
 * the account and the preferences and sends them. Confirm and cancel both record how the popup
 * ended in disposeId before Escape, and OnDisposeAction picks the deep link by it.
 */
using Engine.Injection;
using Engine.Tweening;
using Vuzizo.Accounts;
using Vuzizo.App.Flags;
using Vuzizo.App.Storage;
using Vuzizo.App.Utilities;
using Vuzizo.Backend.GraphQl;
using Vuzizo.Integrations.Facebook;
using Vuzizo.Integrations.Google;
using Vuzizo.Interface.ViewModels;
using Vuzizo.Popups;

namespace Vuzizo.Social.Profile.Editor;

/// <summary>
/// The profile editor: a name of allowed characters and an avatar among the configured women's and men's avatars and
/// the pictures of the linked Facebook and Google accounts. Confirming keeps the change in the account and the
/// preferences at once and sends it to the backend without waiting; nothing unchanged is sent.
/// </summary>
public partial class ProfileEditorPopupUIViewController : PopupUIViewController<ProfileEditorPopupUIView>
{
    public const string IdFemaleTab = "femaleTab";
    public const string IdMaleTab = "maleTab";
    public const string IdSocialTab = "socialTab";
    public const string DefaultExecutor = "popup";

    /// <summary>
    /// Null until Apply has received a model of the editor's own type, so the handlers read it with
    /// null checks.
    /// </summary>
    private ProfileEditorPopupViewModel? _model;
    /// <summary>
    /// The id of the chosen cell, shared with the avatar row's code; confirming resolves it to a
    /// cell again through GetAvatar.
    /// </summary>
    private string selectedAvatar = string.Empty;

    [Inject]
    public Account Account { get; set; } = null!;

    [Inject]
    public DiContainer Container { get; set; } = null!;

    [Inject]
    public OnboardingFlagsManager OnboardingFlagsManager { get; set; } = null!;

    [Inject]
    public ProfileManager ProfileManager { get; set; } = null!;

    [Inject]
    public IFacebookManager FacebookManager { get; set; } = null!;

    [Inject]
    public IGoogleManager GoogleManager { get; set; } = null!;

    [Inject]
    public LocalStorageManager LocalStorageManager { get; set; } = null!;

    /// <summary>The avatar chosen; empty when none.</summary>
    public string SelectedAvatar => selectedAvatar;

    private ProfileEditorParts Parts => view.Parts;

    public override void Initialize()
    {
        base.Initialize();
        var p = Parts;
        p.PlayerNameInputField.CharacterLimit = ProfileNameRules.MaxLength;
        p.PlayerNameInputField.OnValidateInput = ProfileNameRules.OnValidateInput;
        p.PlayerNameInputField.OnEndEdit.AddListener(OnPlayerNameEndEdit);
        p.ArrowLeftButtonElement.Button?.OnClick.AddListener(OnArrowLeftClicked);
        p.ArrowRightButtonElement.Button?.OnClick.AddListener(OnArrowRightClicked);
        p.AvatarScrollRect.OnValueChanged.AddListener(_ => ProcessAvatarScrollView());
        p.CancelButtonElement.Button?.OnClick.AddListener(OnCancelClicked);
        p.ConfirmButtonElement.Button?.OnClick.AddListener(OnConfirmClicked);
        p.TabButtonsAvatars.OnSelectionChanged.AddListener(OnAvatarTabSelectionChanged);
        // Has to come before ProcessAvatars: it switches on all three tabs, and ProcessAvatars
        // then reduces them to two when there is no social picture.
        SetupTabAvatarTabButtons();
        ProcessAvatars();
        Subscribe<Vuzizo.Interface.AssetManagers.AssetManagerInitializeSuccessSignal>(_ => OnAssetManagerInitializeSuccess());
    }

    /// <summary>The asset manager has started: the avatar choices are built again, now that their pictures can load.</summary>
    public void OnAssetManagerInitializeSuccess() => ProcessAvatars();

    public override void Apply(IViewModel value)
    {
        base.Apply(value);
        // A model of another type gets the base's handling only; the texts and _model stay as they
        // were.
        if (value.Cast<ProfileEditorPopupViewModel>() is not { } model)
        {
            return;
        }

        Apply(model.GetPopupViewModel<PopupViewModelSnapshot>());
        _model = model;
        var p = Parts;
        // When an own name is demanded, a guest name is not offered for keeping: the field starts
        // empty. Without that demand the guest name is shown like any other.
        var guest = model.ForceCustomName && AccountUtils.HasGuestUserName(Account.Name);
        p.PlayerNameInputField.SetTextWithoutNotify(guest ? string.Empty : Account.Name);
        if (!string.IsNullOrEmpty(model.TitleKey))
        {
            p.TitleTextElement.SetLocaleKey(model.TitleKey);
        }

        // An empty cancel key removes the button, whereas an empty title or confirm key just
        // leaves the present text.
        if (string.IsNullOrEmpty(model.CancelKey))
        {
            p.CancelButtonElement.Node.SetActive(false);
        }
        else
        {
            p.CancelButtonElement.Node.SetActive(true);
            p.CancelButtonElement.TextElement?.SetLocaleKey(model.CancelKey);
        }

        if (!string.IsNullOrEmpty(model.ConfirmKey))
        {
            p.ConfirmButtonElement.TextElement?.SetLocaleKey(model.ConfirmKey);
        }
    }

    public override void Show()
    {
        base.Show();
        // The change is triggered on purpose: it runs OnAvatarTabSelectionChanged, which hides the
        // other tabs' cells and fills activeAvatars.
        Parts.TabButtonsAvatars.SetButtonActiveById(IdFemaleTab, triggerChange: true);
        // The row's width must match the cells now visible before ProcessAvatarScrollView and
        // IsScrollable compare it with the viewport, so the layout is not left for later.
        Engine.UI.Layout.LayoutRebuilder.ForceRebuildLayoutImmediate(view.Node.Transform);
        ProcessAvatarScrollView();

        var flags = new List<OnboardingFlag>();
        // This flag also ends the "!" badge of ProfileMenuButton, so opening the editor is enough,
        // without any change made.
        if (!OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileEdit))
        {
            flags.Add(OnboardingFlag.ProfileEdit);
        }

        var tabs = Parts.TabButtonsAvatars;
        tabs.GetButtonById(IdMaleTab)?.NotificationElement?.SetActive(!OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileTabMale));
        // The social badge needs a picture to point to; without one the tab is not marked.
        tabs.GetButtonById(IdSocialTab)?.NotificationElement?.SetActive(!OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileTabSocial) && socialAvatars.Count > 0);
        // Once only, and only if the row scrolls: it starts at the right end and runs back to the
        // left after a quarter of a second, so the avatars beyond the edge pass through the view.
        if (IsScrollable && !OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileScroll))
        {
            flags.Add(OnboardingFlag.ProfileScroll);
            Parts.AvatarScrollRect.HorizontalNormalizedPosition = 1;
            view.AnimateScrollView(0, 1.5f, 0.25f, Ease.OutBack);
        }
        else
        {
            Parts.AvatarScrollRect.HorizontalNormalizedPosition = 0;
        }

        if (flags.Count > 0)
        {
            OnboardingFlagsManager.AddFlags(flags);
        }
    }

    /// <summary>The name trimmed at both ends; the error line follows it.</summary>
    public void OnPlayerNameEndEdit(string value)
    {
        // A null counts as empty, and " Ann " becomes "Ann". The trimmed text is written back
        // first because HasValidPlayerName reads the field, not the argument.
        Parts.PlayerNameInputField.SetTextWithoutNotify((value ?? string.Empty).Trim());
        view.UpdateInvalidNameMessage(HasValidPlayerName());
    }

    public bool HasValidPlayerName() => ProfileNameRules.IsValid(Parts.PlayerNameInputField.Text);

    /// <summary>
    /// Checks the name and a forced avatar, keeps and sends what changed (nothing when nothing did), then closes as
    /// confirmed: the confirm action and its deep link run in every case.
    /// </summary>
    public void OnConfirmClicked()
    {
        PlayClick();
        // Hides the avatar error of an earlier attempt; it comes back below only if it still
        // applies.
        view.UpdateInvalidAvatarMessage(true);
        var valid = HasValidPlayerName();
        view.UpdateInvalidNameMessage(valid);
        if (!valid)
        {
            return;
        }

        var name = Parts.PlayerNameInputField.Text;
        var avatar = GetAvatar(selectedAvatar);
        // GetAvatar also accepts another address on the same host, but this comparison is exact,
        // so a linked account's refreshed picture address counts as a change and is stored. No
        // matching cell means no change.
        var avatarChanged = avatar is not null && Account.AvatarUrl != avatar.AvatarId;
        var nameChanged = Account.Name != name;
        // A forced avatar holds the popup open only while the account still has the default
        // picture and no other is chosen; an account that already has its own passes unchanged.
        if (_model?.ForceCustomAvatar == true && !avatarChanged && Account.AvatarUrl == AccountUtils.DefaultUserAvatarUrl)
        {
            view.UpdateInvalidAvatarMessage(false);
            return;
        }

        if (avatarChanged || nameChanged)
        {
            var preference = LocalStorageManager.Preference;
            if (avatarChanged)
            {
                Account.AvatarUrl = avatar!.AvatarId;
                preference.ProfileTypeAvatar = avatar.TypeId;
                // The backup follows guest avatars only; choosing any other picture leaves the
                // earlier backup in place.
                if (AvatarHelper.IsGuestAvatar(avatar.AvatarId))
                {
                    Account.AvatarUrlBackup = avatar.AvatarId;
                }
            }

            if (nameChanged)
            {
                Account.Name = name;
                preference.ProfileTypeName = ProfileTypeId.Custom;
            }

            // Runs after the account holds the new values and before they are sent. The call below
            // reads them from the account, so they must be written first.
            _model?.OnUpdateAction?.Invoke();
            ProfileManager.UpdateUserProfile(Account.AvatarUrl, Account.AvatarUrlBackup, Account.Name,
                string.IsNullOrEmpty(_model?.Executor) ? DefaultExecutor : _model.Executor);
            LocalStorageManager.Save();
        }

        if (hasTracking)
        {
            TrackPopupDeeplinkClick(new Dictionary<string, object> { [DeeplinkIdProperty] = GetDeeplinkType() ?? string.Empty });
        }

        // Set before Escape, because OnDisposeAction chooses the deep link by it.
        disposeId = Vuzizo.Interface.Framework.DisposeId.Confirm;
        _model?.OnConfirmAction?.Invoke();
        Escape();
    }

    /// <summary>
    /// Closes without touching the account or the preferences: a name typed or an avatar chosen is
    /// not kept.
    /// </summary>
    public void OnCancelClicked()
    {
        PlayClick();
        if (hasTracking)
        {
            TrackPopupDismiss(CloseButtonTrigger);
        }

        disposeId = Vuzizo.Interface.Framework.DisposeId.Cancel;
        _model?.OnCancelAction?.Invoke();
        Escape();
    }

    /// <summary>The confirm or cancel deep link of the way the popup ended, else the base's close link.</summary>
    public override void OnDisposeAction()
    {
        // Any end other than the two buttons goes to the base's handling.
        switch (disposeId)
        {
            case Vuzizo.Interface.Framework.DisposeId.Confirm:
                RunDeepLink(_model?.ConfirmAction);
                break;
            case Vuzizo.Interface.Framework.DisposeId.Cancel:
                RunDeepLink(_model?.CancelAction);
                break;
            default:
                base.OnDisposeAction();
                break;
        }
    }
}
