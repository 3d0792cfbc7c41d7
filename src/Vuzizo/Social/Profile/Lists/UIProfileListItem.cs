using Engine.UI.Scene;
using Engine.UI.Widgets;
using Vuzizo.Accounts;

namespace Vuzizo.Social.Profile.Lists;

/// <summary>
/// One player row: the name (shown as written), the avatar, a selection toggle and a remove button. A row without a
/// profile is free and hidden, ready to be used again.
/// </summary>
public class UIProfileListItem : Component
{
    private Vuzizo.Accounts.Profile? buddy;
    private bool isSelected = true;

    public event PlayerProfileListItemClickDelegate? AffirmativeEvent;

    public event PlayerProfileListItemClickDelegate? NegativeEvent;

    public Label? NameTextObject { get; set; }

    public Toggle? SelectToggle { get; set; }

    public Image? ProfileImage { get; set; }

    public Button? RemoveButton { get; set; }

    /// <summary>The profile shown; setting one shows the row with its name and avatar, none frees and hides it.</summary>
    public Vuzizo.Accounts.Profile? Buddy
    {
        get => buddy;
        set
        {
            if (ReferenceEquals(buddy, value))
            {
                return;
            }

            buddy = value;
            Node.SetActive(value is not null);
            if (value is not null)
            {
                ProfileName = value.Name;
                LoadAvatarImage();
            }
            else if (ProfileImage is { } image)
            {
                image.Sprite = null;
                image.Node.SetActive(false);
            }
        }
    }

    /// <summary>The name label's text; the profile's name is the server's and is never read as markup.</summary>
    public virtual string ProfileName
    {
        set
        {
            if (NameTextObject is { } label)
            {
                label.RichText = false;
                label.Text = value ?? string.Empty;
            }
        }
    }

    public bool IsSelected
    {
        get => isSelected;
        set
        {
            if (value == isSelected)
            {
                return;
            }

            isSelected = value;
            SelectToggle?.SetIsOnWithoutNotify(value);
        }
    }

    public bool RemoveButtonVis
    {
        set => RemoveButton?.Node.SetActive(value);
    }

    /// <summary>Asks the profile's avatar once; a picture that comes after the row moved on to another player is dropped.</summary>
    public void LoadAvatarImage()
    {
        var shown = buddy;
        shown?.GetLargeAvatarImage(sprite =>
        {
            if (!ReferenceEquals(shown, buddy) || ProfileImage is not { IsDestroyed: false } image)
            {
                return;
            }

            image.Node.SetActive(sprite is not null);
            image.Sprite = sprite;
        }, Vuzizo.Accounts.Profile.SmallPicture);
    }

    public void DisableSelect() => SelectToggle?.Node.SetActive(false);

    /// <summary>Drops both listeners and frees the row.</summary>
    public void Hide()
    {
        AffirmativeEvent = null;
        NegativeEvent = null;
        Buddy = null;
    }

    public void OnAffirmative() => AffirmativeEvent?.Invoke(this);

    public void OnNegative() => NegativeEvent?.Invoke(this);
}
