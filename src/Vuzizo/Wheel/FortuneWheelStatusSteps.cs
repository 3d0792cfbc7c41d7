using Engine.Tweening;

namespace Vuzizo.Wheel;

/// <summary>The controller's steps that end a status's animation, and the owner of tweens started while one runs.</summary>
public sealed record FortuneWheelStatusSteps(Action CollectFree, Action OnResultReady, Action OnResultPremiumReady, Action OnSwitchPremiumReady, Func<Tween, Tween> Own);
