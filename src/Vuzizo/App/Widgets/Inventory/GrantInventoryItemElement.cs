using System.Numerics;
using Engine.Injection;
using Engine.Tweening;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.App.Widgets;
using Vuzizo.Interface.Audio;

namespace Vuzizo.App.Widgets.Inventory;

/// <summary>A granted item on the item grant screen: it zooms in from two and a half times its size while it fades in, and fades away.</summary>
public sealed class GrantInventoryItemElement : InventoryItemElement
{
    public const float ZoomFrom = 2.5f;
    public const float ZoomSeconds = 0.3f;
    public const float HideSeconds = 0.3f;

    public CanvasGroup? AlphaGroup { get; set; }

    /// <summary>The granted amount, whose icon copies fly to the balance the item goes to.</summary>
    public ItemBalanceElement? FlightBalanceElement { get; set; }

    [Inject]
    public AudioManager AudioManager { get; set; } = null!;

    private CanvasGroup Group => AlphaGroup ??= Node.GetComponent<CanvasGroup>() ?? Node.AddComponent<CanvasGroup>();

    public void Hide()
    {
        Group.Alpha = 0;
        Node.SetActive(false);
    }

    public Sequence AnimateZoomIn()
    {
        Node.SetActive(true);
        var group = Group;
        Transform.Scale = new Vector2(ZoomFrom);
        AudioManager.PlaySfx(AudioGroup.CollectionItemAppears);
        var sequence = Tween.Sequence();
        sequence.Append(group.DOFade(1f, ZoomSeconds));
        sequence.Join(Transform.DOScale(1f, ZoomSeconds));
        return sequence;
    }

    public Sequence AnimateHide()
    {
        var sequence = Tween.Sequence();
        sequence.Append(Group.DOFade(0f, HideSeconds));
        sequence.AppendCallback(() => Node.SetActive(false));
        return sequence;
    }
}
