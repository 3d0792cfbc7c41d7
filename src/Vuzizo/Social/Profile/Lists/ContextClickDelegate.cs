namespace Vuzizo.Social.Profile.Lists;

/// <summary>A tab's context button acts on the rows selected.</summary>
public delegate void ContextClickDelegate(IReadOnlyList<UIProfileListItem> selected);
