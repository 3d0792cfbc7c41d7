namespace Vuzizo.Integrations.Leanplum;

/// <summary>The Leanplum inbox changed, or the SDK started; the inbox reads it again.</summary>
public sealed class LeanplumManagerInboxChangedSignal;
