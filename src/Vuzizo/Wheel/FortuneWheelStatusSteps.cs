using Engine.Tweening;

namespace Vuzizo.Wheel;

/// <summary>
/// What the status animations ask of the wheel screen: whether a video can double the free win, whether the golden
/// wheel's info button shows, the steps that end a status's animation, and the owner of tweens started while one runs.
/// </summary>
public sealed record FortuneWheelStatusSteps(
    Func<bool> HasVideoSupport,
    Func<bool> ShowsPremiumInfo,
    Action CollectFree,
    Action OnResultReady,
    Action OnResultPremiumReady,
    Action OnSwitchPremiumReady,
    Func<Tween, Tween> Own);
