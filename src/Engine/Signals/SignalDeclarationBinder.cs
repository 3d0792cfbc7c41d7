namespace Engine.Signals;

/// <summary>
/// Sets how a declared signal answers a fire without subscriber: <c>Container.DeclareSignal&lt;T&gt;().OptionalSubscriber()</c>.
/// Without a call the bus's default response applies.
/// </summary>
public sealed class SignalDeclarationBinder
{
    private readonly SignalDeclaration _declaration;

    internal SignalDeclarationBinder(SignalDeclaration declaration) => _declaration = declaration;

    /// <summary>A fire with no subscriber is silent.</summary>
    public SignalDeclarationBinder OptionalSubscriber() => Respond(MissingSubscriberResponse.Ignore);

    /// <summary>A fire with no subscriber throws.</summary>
    public SignalDeclarationBinder RequireSubscriber() => Respond(MissingSubscriberResponse.Throw);

    /// <summary>A fire with no subscriber writes a console warning.</summary>
    public SignalDeclarationBinder RequireSubscriberWithWarning() => Respond(MissingSubscriberResponse.Warn);

    private SignalDeclarationBinder Respond(MissingSubscriberResponse response)
    {
        _declaration.Response = response;
        return this;
    }
}
