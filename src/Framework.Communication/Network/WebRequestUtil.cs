using Pelorin.Common.Network.V1;

namespace Framework.Communication.V1.Impl;

/// <summary>Query strings, form fields and the 401 test.</summary>
public static class WebRequestUtil
{
    /// <summary>
    /// "key=value" pairs joined with "&amp;" in map order: keys and values trimmed and form-escaped; a blank key is
    /// skipped, a null value gives nothing after "=". Missing parameters give the empty text.
    /// </summary>
    public static string MakeQueryString(IReadOnlyDictionary<string, string>? parameters)
    {
        if (parameters is null)
        {
            return string.Empty;
        }

        var pieces = new List<string>();
        foreach (var (key, value) in parameters)
        {
            if (string.IsNullOrWhiteSpace(key))
            {
                continue;
            }

            pieces.Add(Escape(key.Trim()) + "=" + (value is null ? string.Empty : Escape(value.Trim())));
        }

        return string.Join("&", pieces);
    }

    /// <summary>A form with one text field per pair, in map order; keys and values trimmed, a null key skipped.</summary>
    public static WebForm CreateForm(IReadOnlyDictionary<string, string>? data)
    {
        var form = new WebForm();
        if (data is null)
        {
            return form;
        }

        foreach (var (key, value) in data)
        {
            if (key is null)
            {
                continue;
            }

            form.AddField(key.Trim(), value?.Trim() ?? string.Empty);
        }

        return form;
    }

    /// <summary>True when the response exists and its status is 401.</summary>
    public static bool IsUnauthorized(WebRequest.IResponse? response) => response is { StatusCode: 401 };

    /// <summary>Form-style escaping of the UTF-8 text: unreserved characters stay, a space becomes "+", the rest "%XX".</summary>
    internal static string Escape(string text) => Uri.EscapeDataString(text).Replace("%20", "+", StringComparison.Ordinal);
}
