using Engine.Injection;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Table.Robots;

/// <summary>The persona panel of a computer player: name, level, age, home town, a short description, avatar and polaroid.</summary>
public class BotProfileView : UIViewSlideTransition
{
    public const float Background = 0.5f;

    public Label? NameText { get; set; }

    public Label? LevelText { get; set; }

    public Label? AgeText { get; set; }

    public Label? LocationText { get; set; }

    public Label? DescriptionText { get; set; }

    public Image? Avatar { get; set; }

    public Image? Polaroid { get; set; }

    [Inject(Optional = true)]
    public ILocalizationManager? Localization { get; set; }

    /// <summary>The persona's name as it is, and its texts.</summary>
    public void UpdateView(RobotInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        Write(NameText, info.BotName);
        Write(AgeText, Localize(info.AgeKey));
        Write(LocationText, Localize(info.LocationKey));
        Write(DescriptionText, Localize(info.DescriptionKey));
        Write(LevelText, Localize(info.LevelKey));
    }

    public void SetAvatarSprite(Sprite? sprite)
    {
        if (Avatar is not null)
        {
            Avatar.Sprite = sprite;
        }
    }

    public void SetPolaroidSprite(Sprite? sprite)
    {
        if (Polaroid is not null)
        {
            Polaroid.Sprite = sprite;
        }
    }

    protected override void Start()
    {
        OverrideBackgroundAlpha(Background);
        MenuType = MenuType.Sub;
    }

    // A persona without texts has empty keys, which show as empty texts.
    private string Localize(string key) => Localization?.GetLocale(key) ?? key;

    private static void Write(Label? label, string text)
    {
        if (label is not null)
        {
            label.Text = text;
        }
    }
}
