namespace Vuzizo.App.Storage;

/// <summary>Which profile source supplies the player's shown name or avatar.</summary>
public enum ProfileTypeId
{
    Basis = 0,
    Apple = 1,
    Custom = 2,
    Facebook = 3,
    Google = 4,
    Amazon = 5,
}
