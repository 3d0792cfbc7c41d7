namespace Engine.UI.Animation;

/// <summary>The kinds of animator parameters: a bool that stays as set, a trigger that stays set until a transition takes it.</summary>
public enum AnimatorParameterKind
{
    Bool = 0,
    Trigger = 1,
}
