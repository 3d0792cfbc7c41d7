namespace Vuzizo.App.Models;

/// <summary>The common base of the shop's REST answer models; it has no fields of its own.</summary>
public class Response;
