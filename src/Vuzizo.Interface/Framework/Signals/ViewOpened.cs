namespace Vuzizo.Interface.Framework;

/// <summary>A view's in-transition has finished; fired with the view's name when it has one.</summary>
public sealed record ViewOpened(string ViewName);
