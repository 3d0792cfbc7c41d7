using System.Collections.ObjectModel;
using Engine.Net.Http;

namespace Framework.Communication.V1.Impl;

/// <summary>The description of one platform request: URL, method, buffers and headers, made through <see cref="Builder"/>.</summary>
public sealed class EngineWebRequestProxySpecification
{
    private Dictionary<string, string>? _headers;

    private EngineWebRequestProxySpecification()
    {
    }

    public string? Url { get; private set; }

    /// <summary>"GET", "POST" or "DELETE".</summary>
    public string? Method { get; private set; }

    /// <summary>The code that asked for the request; diagnostics only.</summary>
    public string? Origin { get; private set; }

    public byte[]? UploadBuffer { get; private set; }

    public HttpDownloadBuffer? DownloadBuffer { get; private set; }

    /// <summary>The headers in the order they were set; null when none was.</summary>
    public IReadOnlyDictionary<string, string>? Headers { get; private set; }

    public static BuilderInternal Builder => new(new EngineWebRequestProxySpecification());

    private void Seal()
    {
        if (_headers is not null)
        {
            Headers = new ReadOnlyDictionary<string, string>(_headers);
        }

        _headers = null;
    }

    /// <summary>Fills one draft; <see cref="WithOrigin"/> or the conversion finishes it.</summary>
    public sealed class BuilderInternal
    {
        private EngineWebRequestProxySpecification? _draft;

        internal BuilderInternal(EngineWebRequestProxySpecification draft) => _draft = draft;

        private EngineWebRequestProxySpecification Draft => _draft ?? throw new InvalidOperationException(
            "This proxy builder has already made its description; take a new one from EngineWebRequestProxySpecification.Builder.");

        public static implicit operator EngineWebRequestProxySpecification(BuilderInternal builder)
        {
            ArgumentNullException.ThrowIfNull(builder);
            return builder.Finish();
        }

        public BuilderInternal WithUrl(string url)
        {
            Draft.Url = url;
            return this;
        }

        public BuilderInternal WithMethod(string method)
        {
            Draft.Method = method;
            return this;
        }

        public BuilderInternal WithUploadBuffer(byte[]? upload)
        {
            Draft.UploadBuffer = upload;
            return this;
        }

        public BuilderInternal WithDownloadBuffer(HttpDownloadBuffer? download)
        {
            Draft.DownloadBuffer = download;
            return this;
        }

        /// <summary>Replaces the headers by a copy of <paramref name="headers"/> in its order.</summary>
        public BuilderInternal WithHeaders(IEnumerable<KeyValuePair<string, string>>? headers)
        {
            Draft._headers = headers is null ? null : new Dictionary<string, string>(headers);
            return this;
        }

        public BuilderInternal WithHeader(string key, string value)
        {
            var draft = Draft;
            draft._headers ??= new Dictionary<string, string>();
            draft._headers[key] = value;
            return this;
        }

        /// <summary>Sets the origin and finishes the builder.</summary>
        public EngineWebRequestProxySpecification WithOrigin(string? origin)
        {
            Draft.Origin = origin;
            return Finish();
        }

        private EngineWebRequestProxySpecification Finish()
        {
            var description = Draft;
            description.Seal();
            _draft = null;
            return description;
        }
    }
}
