/*
 * Wraps one nullable sections object, to be checked before reading its strings.
 */
namespace Vuzizo.Backend.Synchronisation;

/// <summary>The customer-support settings.</summary>
public class HelpshiftClientConfigResponse
{
    public HelpshiftSectionConfig? sections;
}
