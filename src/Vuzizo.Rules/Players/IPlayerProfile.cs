namespace Vuzizo.Rules.Players;

/// <summary>
/// What a seat needs of its player's public profile: the name it shows. The app's profiles (the account, the
/// robots' personas, the players the backend describes) implement it and carry the rest.
/// </summary>
public interface IPlayerProfile
{
    string Name { get; }
}
