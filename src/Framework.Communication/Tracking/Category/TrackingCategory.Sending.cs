using System.Collections;
using System.Globalization;
using Framework.Core.V1;
using Framework.Fsm.V1;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Framework.Communication.V1.Impl;

public abstract partial class TrackingCategory
{
    private const string DroppedBatchPrefix = " tracking batch rejected";
    private const string DroppedBatchMessage = "{0}" + DroppedBatchPrefix + " with status {1}: {2} events dropped";

    /// <summary>
    /// Posts the batch: one event as a JSON object, more as an array. The routine ends when the backend answered;
    /// a failure that may succeed later triggers <paramref name="evError"/> (the chart retries after its delay),
    /// while a permanent rejection ends it like a delivery so that the batch is dropped instead of blocking the queue.
    /// </summary>
    public override IEnumerator SendBatch(IFsmRoutineDoDelegateArgs args, IFsmEvent evError)
    {
        ArgumentNullException.ThrowIfNull(args);
        ArgumentNullException.ThrowIfNull(evError);
        var batch = _batch;
        if (batch is null || batch.Count == 0)
        {
            Log.Trace("Batch is empty");
            yield break;
        }

        var now = GetNowTimestampInMilliseconds();
        foreach (var trackingEvent in batch)
        {
            trackingEvent["event_delivery_timestamp"] = now;
        }

        var request = new Request
        {
            url = _config.url,
            body = BodyOf(batch),
            retries = 0,
            authenticate = Authenticate,
        };

        var done = false;
        Exception? failure = null;
        _backendService.Value.MakeRequest(request)
            .Subscribe(_ => { }, error => (failure, done) = (error, true), () => done = true)
            .DisposeWith(args.Activity);
        while (!done)
        {
            yield return null;
        }

        if (failure is null)
        {
            yield break;
        }

        var status = (failure as ResponseException)?.StatusCode ?? 0;
        if (status == 401 && !Authenticate)
        {
            yield break;
        }

        if (IsPermanentRejection(status))
        {
            ReportDroppedBatch(batch, status);
            yield break;
        }

        evError.Trigger();
    }

    /// <summary>
    /// A client error the same batch can never get past. An unauthorised answer (the token is renewed), a time-out
    /// and a rate limit may succeed later and are retried.
    /// </summary>
    internal static bool IsPermanentRejection(long status) =>
        status is >= 400 and < 500 and not 401 and not 408 and not 429;

    private static string BodyOf(List<JObject> batch)
    {
        if (batch.Count == 1)
        {
            return batch[0].ToString(Formatting.None);
        }

        using var text = new StringWriter(CultureInfo.InvariantCulture);
        using (var writer = new JsonTextWriter(text) { Formatting = Formatting.None })
        {
            writer.WriteStartArray();
            foreach (var trackingEvent in batch)
            {
                trackingEvent.WriteTo(writer);
            }

            writer.WriteEndArray();
        }

        return text.ToString();
    }

    // One event says how many were dropped, unless the rejected batch held such a report already: a backend that
    // rejects every body must not be fed a report after each report.
    private void ReportDroppedBatch(List<JObject> batch, long status)
    {
        var prefix = Name + DroppedBatchPrefix;
        if (batch.Any(e => (e.Value<string>("message") ?? "").StartsWith(prefix, StringComparison.Ordinal)))
        {
            return;
        }

        TrackToStorage(string.Format(CultureInfo.InvariantCulture, DroppedBatchMessage, Name, status, batch.Count), "Error", null);
    }
}
