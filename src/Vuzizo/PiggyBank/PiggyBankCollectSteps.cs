using Engine.Tweening;

namespace Vuzizo.PiggyBank;

/// <summary>What the collect step asks of the piggy bank screen: whether it is gone, the chip balance, its confirm button's close, the page to make current, and the owner of its tweens.</summary>
public sealed record PiggyBankCollectSteps(Func<bool> IsDisposed, Func<long> ChipBalance, Action<PiggyBankContainerView> ConfirmCloses, Action<PiggyBankContainerView> MakeCurrent, Func<Tween, Tween> Own);
