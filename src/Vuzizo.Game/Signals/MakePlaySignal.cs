using Vuzizo.Rules.Cards;
using Vuzizo.Rules.Melds;

namespace Vuzizo.Game.Signals;

/// <summary>The local player must play one of <see cref="PlayableCards"/>, and may announce <see cref="HighestMeld"/> when there is one.</summary>
public sealed record MakePlaySignal(List<Card> PlayableCards, Meld? HighestMeld);
