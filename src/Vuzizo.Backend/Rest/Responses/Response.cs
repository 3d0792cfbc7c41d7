namespace Vuzizo.Backend.Rest;

/// <summary>The empty base of the answer records of the purchase flows.</summary>
public class Response
{
}
