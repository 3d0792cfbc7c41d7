namespace Vuzizo.Interface.ViewModels;

/// <summary>One parameter of an opening by identifier: which one, and its text.</summary>
public readonly record struct ViewParameter(ViewParameterId Id, string Value);
