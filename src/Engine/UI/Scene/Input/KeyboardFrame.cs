namespace Engine.UI.Input;

/// <summary>The keys of one frame that text input reads: typed characters in order, backspace, submit and cancel presses.</summary>
public readonly record struct KeyboardFrame(string Typed, int Backspaces = 0, bool Submit = false, bool Cancel = false);
