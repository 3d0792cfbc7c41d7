using System.Globalization;
using System.Numerics;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Sprites;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.EngineSide;
using Vuzizo.Interface.Elements;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu.Corners;

/// <summary>The menu's profile button: the player's avatar and frame, the level on a star that shakes when a locked table is tapped, and a badge.</summary>
public sealed class MenuAvatarButtonElement : AvatarButtonElement
{
    private readonly LockShake _starShake = new();
    private Vector2 _starStartPosition;

    public Image? StarImage { get; set; }

    public NotificationElement? NotificationElement { get; set; }

    /// <summary>Shown when the player has no avatar picture.</summary>
    public Sprite? FallbackSprite { get; set; }

    public TextElement? LevelTextElement { get; set; }

    /// <summary>Run once when the container injects the element: the star's resting place.</summary>
    [Inject]
    public void Initialize() => _starStartPosition = StarImage?.Transform.AnchoredPosition ?? Vector2.Zero;

    public override void OnValidate()
    {
        base.OnValidate();
        NotificationElement ??= FirstInChildren<NotificationElement>();
        LevelTextElement ??= FirstInChildren<TextElement>();
    }

    /// <summary>The avatar, or the fallback picture for none.</summary>
    public void SetAvatar(Sprite? sprite)
    {
        if (AvatarUIElement?.AvatarImage is { } image)
        {
            image.Sprite = sprite ?? FallbackSprite;
        }
    }

    public void SetLevel(int level) => LevelTextElement?.SetText(level.ToString(CultureInfo.InvariantCulture));

    /// <summary>The star shakes to the right and back; a shake still running first ends at the star's resting place.</summary>
    public void AnimateStarTableLock()
    {
        if (StarImage?.Transform is { } star)
        {
            _starShake.Shake(star, _starStartPosition);
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _starShake.Stop();
    }
}
