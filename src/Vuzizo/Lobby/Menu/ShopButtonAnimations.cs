using System.Numerics;
using Engine.Injection;
using Engine.Timing;
using Engine.UI.Animation;
using Engine.UI.Scene;
using Engine.UI.Tweens;
using Engine.UI.Widgets;
using Vuzizo.Interface.Widgets;

namespace Vuzizo.Lobby.Menu;

/// <summary>
/// The animations of the menu's chips box, and what steps them: the add button's bounce that draws the eye to the
/// shop, and the bounce of the chip icon and the number when chips come in. The box's animators are stepped here on
/// the injected clock's unscaled time, so they also play while the game's clock is slowed or stopped.
/// </summary>
public sealed class ShopButtonAnimations : Component
{
    public const string IdleState = "Idle";
    public const string IncomeState = "Income";
    public const float ShopBounceSeconds = 0.6f;
    public const float IncomeSeconds = 0.35f;

    private readonly List<Animator> _animators = [];

    // Required: without it the box's animations would stand still without a word.
    [Inject]
    public IClock Clock { get; set; } = null!;

    /// <summary>Gives <paramref name="chips"/> its three animators over <paramref name="add"/>, its icon and its number, stepped by a new driver on its node.</summary>
    public static ShopButtonAnimations Attach(VirtualCurrencyUIElement chips, RectTransform add)
    {
        ArgumentNullException.ThrowIfNull(chips);
        ArgumentNullException.ThrowIfNull(add);
        var node = chips.Node;
        var driver = node.AddComponent<ShopButtonAnimations>();
        bool Active() => !node.IsDestroyed && node.ActiveInHierarchy;
        chips.AddAnimator = driver.Add(new Animator(ShopBounce(add), Active));
        if (chips.IconImage is { } icon)
        {
            chips.ChipsIconAnimator = driver.Add(new Animator(Income("ChipsIcon", icon.Transform), Active));
        }

        if (chips.AmountTextElement is { } amount)
        {
            chips.AmountTextAnimator = driver.Add(new Animator(Income("ChipsAmount", amount.Node.Transform), Active));
        }

        return driver;
    }

    protected override void Update()
    {
        var delta = Clock.UnscaledDeltaTime;
        foreach (var animator in _animators)
        {
            animator.Update(delta);
        }
    }

    private Animator Add(Animator animator)
    {
        _animators.Add(animator);
        return animator;
    }

    // The add button swells and settles twice, then rests.
    private static AnimatorController ShopBounce(RectTransform add)
    {
        var controller = new AnimatorController("ShopButtonAdd")
            .AddState(IdleState, 1, loop: true)
            .AddState(VirtualCurrencyUIElement.BounceShopButtonState, ShopBounceSeconds, motion: () =>
            {
                add.Scale = Vector2.One;
                return add.DOPunchScale(new Vector2(0.35f), ShopBounceSeconds, vibrato: 2, elasticity: 0.5f);
            });
        controller.AddTransition(VirtualCurrencyUIElement.BounceShopButtonState, IdleState).AfterExitTime();
        return controller;
    }

    // A short punch of the scale on the trigger, then back at rest.
    private static AnimatorController Income(string name, RectTransform target)
    {
        var controller = new AnimatorController(name)
            .AddTrigger(VirtualCurrencyUIElement.BounceTrigger)
            .AddState(IdleState, 1, loop: true)
            .AddState(IncomeState, IncomeSeconds, motion: () =>
            {
                target.Scale = Vector2.One;
                return target.DOPunchScale(new Vector2(0.25f), IncomeSeconds, vibrato: 3);
            });
        controller.AddTransitionFromAny(IncomeState).WhenTrigger(VirtualCurrencyUIElement.BounceTrigger);
        controller.AddTransition(IncomeState, IdleState).AfterExitTime();
        return controller;
    }
}
