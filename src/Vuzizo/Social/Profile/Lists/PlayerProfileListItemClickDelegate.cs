namespace Vuzizo.Social.Profile.Lists;

/// <summary>A row's yes or no button was tapped.</summary>
public delegate void PlayerProfileListItemClickDelegate(UIProfileListItem item);
