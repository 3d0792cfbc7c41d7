/*
 * Builds the avatar cells, keeps the choice among them and steers their scrolling row.
 * ProcessAvatars fills one list for each tab, and OnAvatarTabSelectionChanged shows one of them
 * and copies it, in row order, to activeAvatars, which the arrows walk through. The cells' toggles
 * report to OnAvatarValueChanged, which keeps selectedAvatar, the id that confirming reads.
 * ProcessAvatarScrollView sets the row's anchoring and shows the arrows, and needs a layout that
 * is up to date.
 */
using Engine.Tweening;
using Engine.UI.Scene;
using Vuzizo.App.Flags;
using Vuzizo.Backend.GraphQl;
using Vuzizo.App.Storage;
using Vuzizo.Interface.Audio;
using Engine.UI.Templates;

namespace Vuzizo.Social.Profile.Editor;

public partial class ProfileEditorPopupUIViewController
{
    /// <summary>How far past an avatar's edge an arrow scrolls, as a share of the next avatar's width.</summary>
    public const float ArrowLead = 0.3f;

    private readonly List<PlayerProfileEditAvatarUIElement> femaleAvatars = [];
    private readonly List<PlayerProfileEditAvatarUIElement> maleAvatars = [];
    private readonly List<PlayerProfileEditAvatarUIElement> socialAvatars = [];
    /// <summary>
    /// A sorted copy of the chosen tab's list, empty after ProcessAvatars until a tab selection
    /// fills it again.
    /// </summary>
    private List<PlayerProfileEditAvatarUIElement> activeAvatars = [];

    public IReadOnlyList<PlayerProfileEditAvatarUIElement> FemaleAvatars => femaleAvatars;

    public IReadOnlyList<PlayerProfileEditAvatarUIElement> MaleAvatars => maleAvatars;

    public IReadOnlyList<PlayerProfileEditAvatarUIElement> SocialAvatars => socialAvatars;

    /// <summary>The avatars of the chosen tab, in the row's order.</summary>
    public IReadOnlyList<PlayerProfileEditAvatarUIElement> ActiveAvatars => activeAvatars;

    /// <summary>
    /// Strictly wider: a row of 300 in a viewport of 300 does not scroll. The sizes are those of
    /// the last layout, so a change of the visible cells counts only after a rebuild.
    /// </summary>
    private bool IsScrollable => Parts.AvatarContainer.Size.X > Parts.AvatarViewport.Size.X;

    public void SetupTabAvatarTabButtons()
    {
        view.SetupAvatarsTabButton(0, IdFemaleTab, LocalizationManager.GetLocalized("popup_profile.edit.button_female"));
        view.SetupAvatarsTabButton(1, IdMaleTab, LocalizationManager.GetLocalized("popup_profile.edit.button_male"));
        view.SetupAvatarsTabButton(2, IdSocialTab, LocalizationManager.GetLocalized("popup_profile.edit.button_social"));
        // The badges start hidden; Show turns on those whose tab has not been visited yet.
        foreach (var tab in Parts.TabButtonsAvatars.Buttons)
        {
            tab.NotificationElement?.SetActive(false);
        }

        Parts.TabButtonsAvatars.SetNumActive(3);
    }

    /// <summary>The avatars of the configuration and of the linked accounts, made anew; the account's own is chosen.</summary>
    public void ProcessAvatars()
    {
        // Without an avatar configuration the existing cells and the choice stay as they are.
        if (ServiceDirector.GameConfiguration?.Avatar is not { } configuration)
        {
            return;
        }

        // The nodes are destroyed while the lists still hold them; clearing first would leave the
        // old cells in the row.
        foreach (var avatar in femaleAvatars.Concat(maleAvatars).Concat(socialAvatars))
        {
            avatar.Node.Destroy();
        }

        femaleAvatars.Clear();
        maleAvatars.Clear();
        socialAvatars.Clear();
        activeAvatars = [];
        foreach (var id in configuration.male ?? [])
        {
            CreateAvatar(id, ProfileTypeId.Custom, maleAvatars);
        }

        foreach (var id in configuration.female ?? [])
        {
            CreateAvatar(id, ProfileTypeId.Custom, femaleAvatars);
        }

        // A linked account's picture address serves as the cell's id, so each account adds at most
        // one cell.
        if (FacebookManager is { IsConnected: true } facebook && facebook.CurrentUser?.AvatarUrl is { Length: > 0 } picture)
        {
            CreateAvatar(picture, ProfileTypeId.Facebook, socialAvatars);
        }

        if (GoogleManager is { IsConnected: true } google && !string.IsNullOrEmpty(google.UserImageUrl))
        {
            CreateAvatar(google.UserImageUrl, ProfileTypeId.Google, socialAvatars);
        }

        // The social tab is the last of the three, so a count of 2 hides it when no linked account
        // has a picture.
        Parts.TabButtonsAvatars.SetNumActive(socialAvatars.Count > 0 ? 3 : 2);
        Parts.AvatarToggleGroup.SetAllTogglesOff();
        if (GetAvatar(Account.AvatarUrl) is { } own)
        {
            // Set without notifying, so OnAvatarValueChanged does not run and the choice is
            // written by hand below. The cell's own id is taken, which may differ from the
            // account's address when only scheme, host, port and user match.
            own.SetToggle(true, notify: false);
            selectedAvatar = own.AvatarId;
        }
    }

    /// <summary>
    /// Makes a cell from the template inside the row, ties its toggle to the shared group and to
    /// the choice, starts loading its picture and appends it to the given list. The template's root
    /// must carry the cell component, otherwise this throws.
    /// </summary>
    public void CreateAvatar(string id, ProfileTypeId typeId, List<PlayerProfileEditAvatarUIElement> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        var node = (Node)Container.InstantiateTemplate(Parts.AvatarTemplate, Parts.AvatarContainer.Node).Root;
        node.Transform.Scale = System.Numerics.Vector2.One;
        var avatar = node.GetComponent<PlayerProfileEditAvatarUIElement>()
                     ?? throw new InvalidOperationException($"The avatar template {Parts.AvatarTemplate.Id} has no avatar cell on its root.");
        if (avatar.Toggle is { } toggle)
        {
            toggle.Group = Parts.AvatarToggleGroup;
            toggle.OnValueChanged.AddListener(on => OnAvatarValueChanged(avatar, on));
        }

        avatar.SetAvatar(id, typeId);
        list.Add(avatar);
    }

    /// <summary>The first avatar, women's then men's then social, of that id or of an address on the same host.</summary>
    public PlayerProfileEditAvatarUIElement? GetAvatar(string? id) =>
        femaleAvatars.Concat(maleAvatars).Concat(socialAvatars).FirstOrDefault(a => a.HasEqualAvatarId(id));

    public void OnAvatarValueChanged(PlayerProfileEditAvatarUIElement avatar, bool value)
    {
        ArgumentNullException.ThrowIfNull(avatar);
        if (value)
        {
            selectedAvatar = avatar.AvatarId;
        }
        else if (GetAvatar(selectedAvatar) is null)
        {
            // Switching a cell off clears the choice only if no cell matches it any more. When the
            // choice moves from A to B, the two reports can therefore come in either order: A's
            // "off" does not wipe out B's id.
            selectedAvatar = string.Empty;
        }
    }

    /// <summary>The chosen tab's avatars only, its badge done with, the chosen avatar marked, the row at its start.</summary>
    public void OnAvatarTabSelectionChanged()
    {
        var tabs = Parts.TabButtonsAvatars;
        var selected = tabs.GetSelectedButtonId();
        tabs.GetSelectedButton()?.NotificationElement?.SetActive(false);
        // Visiting the tab sets its flag, which keeps Show from turning the badge on again. The
        // social tab counts as visited only if it has pictures.
        if (selected == IdMaleTab && !OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileTabMale))
        {
            OnboardingFlagsManager.AddFlag(OnboardingFlag.ProfileTabMale);
        }
        else if (selected == IdSocialTab && socialAvatars.Count > 0 && !OnboardingFlagsManager.HasFlag(OnboardingFlag.ProfileTabSocial))
        {
            OnboardingFlagsManager.AddFlag(OnboardingFlag.ProfileTabSocial);
        }

        // Any other id, including no selection, falls to the women's avatars.
        var shown = selected switch
        {
            IdMaleTab => maleAvatars,
            IdSocialTab => socialAvatars,
            _ => femaleAvatars,
        };
        foreach (var avatar in femaleAvatars.Concat(maleAvatars).Concat(socialAvatars))
        {
            avatar.SetActive(shown.Contains(avatar));
        }

        // The arrows look for the first cut cell from one end, so the list has to follow the row
        // from left to right.
        activeAvatars = shown.OrderBy(a => a.Node.SiblingIndex).ToList();
        // Switching the toggles off can report back and clear the choice, so it is saved before
        // and restored after.
        var chosen = selectedAvatar;
        Parts.AvatarToggleGroup.SetAllTogglesOff();
        selectedAvatar = chosen;
        foreach (var avatar in femaleAvatars.Concat(maleAvatars).Concat(socialAvatars))
        {
            avatar.UpdateAppearance();
        }

        // The chosen cell may belong to a hidden tab; it is marked all the same and shows so when
        // its tab is opened.
        GetAvatar(selectedAvatar)?.SetToggle(true, notify: false);
        Parts.AvatarScrollRect.HorizontalNormalizedPosition = 0;
    }

    /// <summary>The arrows and shadows by the row's position; a row narrower than the view is centred.</summary>
    public void ProcessAvatarScrollView()
    {
        var p = Parts;
        // Rounded to hundredths so that a row resting almost at an end counts as there: 0.004
        // becomes 0 and hides the left arrow, 0.996 becomes 1 and hides the right one.
        var position = Math.Clamp(Math.Round(p.AvatarScrollRect.HorizontalNormalizedPosition * 100, MidpointRounding.ToEven) / 100, 0, 1);
        var scrollable = IsScrollable;
        var container = p.AvatarContainer;
        // A scrolling row hangs on the viewport's left edge, which Measures relies on to read the
        // scrolled distance from its position; a short row is centred by 0.5.
        container.Pivot = new System.Numerics.Vector2(scrollable ? 0 : 0.5f, container.Pivot.Y);
        var anchor = scrollable ? 0 : 0.5f;
        container.AnchorMin = new System.Numerics.Vector2(anchor, container.AnchorMin.Y);
        container.AnchorMax = new System.Numerics.Vector2(anchor, container.AnchorMax.Y);
        var left = scrollable && position > 0;
        var right = scrollable && position < 1;
        p.ArrowLeftButtonElement.Node.SetActive(left);
        p.ArrowRightButtonElement.Node.SetActive(right);
        p.ShadowLeftImage.Node.SetActive(left);
        p.ShadowRightImage.Node.SetActive(right);
    }

    /// <summary>Scrolls back to bring the avatar cut at the left edge into view, a little of the one before it too.</summary>
    public void OnArrowLeftClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var (w, s, range) = Measures();
        for (var i = activeAvatars.Count - 1; i >= 0; i--)
        {
            var (leftEdge, _) = Edges(activeAvatars[i]);
            // A cell counts as cut only when more than 5 units of it are hidden. Walking from the
            // right finds the nearest such cell.
            if (leftEdge + 5 < s)
            {
                var before = Edges(activeAvatars[Math.Max(0, i - 1)]).Width;
                // With a viewport of 300, a row of 1000, cells of 100 and 250 scrolled, the cell
                // at 200 is cut: (200 - 0.3 * 100) / 700 is about 0.24, which leaves 30 units of
                // the previous cell in view. At the first cell the result can fall below 0 and is
                // clamped.
                view.AnimateScrollView(range > 0 ? (leftEdge - ArrowLead * before) / range : 0, 0.25f, 0, Ease.OutQuart);
                return;
            }
        }

        view.AnimateScrollView(0, 0.25f, 0, Ease.OutQuart);
    }

    /// <summary>Scrolls on to bring the avatar cut at the right edge into view, a little of the one after it too.</summary>
    public void OnArrowRightClicked()
    {
        AudioManager.PlaySfx(AudioGroup.GeneralClick);
        var (w, s, range) = Measures();
        for (var i = 0; i < activeAvatars.Count; i++)
        {
            var (leftEdge, width) = Edges(activeAvatars[i]);
            var rightEdge = leftEdge + width;
            if (rightEdge - 5 > w + s)
            {
                var after = Edges(activeAvatars[Math.Min(activeAvatars.Count - 1, i + 1)]).Width;
                // With the same sizes the view ends at 550, so the cell ending at 600 is cut: (600
                // - 300 + 30) / 700 is about 0.47. The range check avoids dividing by zero when
                // the row just fits.
                view.AnimateScrollView(range > 0 ? (rightEdge - w + ArrowLead * after) / range : 1, 0.25f, 0, Ease.OutQuart);
                return;
            }
        }

        view.AnimateScrollView(1, 0.25f, 0, Ease.OutQuart);
    }

    /// <summary>
    /// The viewport's width, the distance scrolled and the greatest distance possible. The row
    /// moves to the left as it scrolls, hence the absolute value; the range is zero or negative
    /// when everything fits.
    /// </summary>
    private (float ViewportWidth, float Scrolled, float Range) Measures()
    {
        var w = Parts.AvatarViewport.Size.X;
        var content = Parts.AvatarContainer;
        return (w, Math.Abs(content.AnchoredPosition.X), content.Size.X - w);
    }

    /// <summary>
    /// The pivot's share of the width is taken off the position: a cell of 100 at 150 with pivot
    /// 0.5 starts at 100.
    /// </summary>
    private static (float Left, float Width) Edges(PlayerProfileEditAvatarUIElement avatar)
    {
        var t = avatar.Node.Transform;
        return (t.AnchoredPosition.X - t.Size.X * t.Pivot.X, t.Size.X);
    }
}
