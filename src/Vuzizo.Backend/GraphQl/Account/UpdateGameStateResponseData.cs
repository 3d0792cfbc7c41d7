namespace Vuzizo.Backend.GraphQl;

/// <summary>The data of a stored game state; only its presence counts.</summary>
public class UpdateGameStateResponseData
{
}
