using Engine.Injection;
using Engine.UI.Sprites;
using Engine.UI.Widgets;
using Vuzizo.Interface.Framework;
using Vuzizo.Interface.Localization;

namespace Vuzizo.Table.Robots;

/// <summary>The persona panel of a computer player: name, level, age, home town, a short description, avatar and polaroid.</summary>
public class BotProfileView : UIViewSlideTransition, IBuiltView<BotProfileParts>
{
    public const float Background = 0.5f;

    private ViewParts<BotProfileParts> _parts;

    public Label NameText => Parts.NameText;

    public Label LevelText => Parts.LevelText;

    public Label AgeText => Parts.AgeText;

    public Label LocationText => Parts.LocationText;

    public Label DescriptionText => Parts.DescriptionText;

    public Image Avatar => Parts.Avatar;

    public Image Polaroid => Parts.Polaroid;

    [Inject]
    public ILocalizationManager Localization { get; set; } = null!;

    public void Build(BotProfileParts parts) => _parts.Set(parts, this);

    /// <summary>The persona's name as it is, and its texts.</summary>
    public void UpdateView(RobotInfo info)
    {
        ArgumentNullException.ThrowIfNull(info);
        NameText.Text = info.BotName;
        AgeText.Text = Localize(info.AgeKey);
        LocationText.Text = Localize(info.LocationKey);
        DescriptionText.Text = Localize(info.DescriptionKey);
        LevelText.Text = Localize(info.LevelKey);
    }

    public void SetAvatarSprite(Sprite? sprite) => Avatar.Sprite = sprite;

    public void SetPolaroidSprite(Sprite? sprite) => Polaroid.Sprite = sprite;

    protected override void Start()
    {
        OverrideBackgroundAlpha(Background);
        MenuType = MenuType.Sub;
    }

    // A persona without texts has empty keys, which show as empty texts.
    private string Localize(string key) => Localization.GetLocale(key);

    private BotProfileParts Parts => _parts.Of(this);
}
