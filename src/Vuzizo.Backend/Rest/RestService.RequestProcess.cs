using System.Reactive.Subjects;
using Engine.Logging;
using Framework.Communication.V1;
using Vuzizo.Backend.GraphQl;

namespace Vuzizo.Backend.Rest;

public sealed partial class RestService
{
    /// <summary>One queued request and the end its answer goes to.</summary>
    public abstract class RequestProcessBase
    {
        protected RequestProcessBase(Request request)
        {
            ArgumentNullException.ThrowIfNull(request);
            this.request = request;
        }

#pragma warning disable IDE1006 // The documented name.
        public Request request { get; }
#pragma warning restore IDE1006

        /// <summary>The text of a successful answer.</summary>
        public abstract void OnComplete(string data);

        public abstract void OnError(Exception exception);
    }

    /// <summary>
    /// A request whose answer is read as <typeparamref name="T"/>: a JSON array gives its elements one by one, text is
    /// passed as it is, and anything else is one record. The values are kept for a caller that subscribes late.
    /// </summary>
    public sealed class RequestProcess<T> : RequestProcessBase
    {
        private readonly ReplaySubject<T> _subject = new();

        public RequestProcess(Request request)
            : base(request)
        {
        }

        public IObservable<T> Answer => _subject;

        public override void OnComplete(string data)
        {
            ArgumentNullException.ThrowIfNull(data);
            if (data.StartsWith('['))
            {
                OnArray(data);
                return;
            }

            T? value;
            try
            {
                value = typeof(T) == typeof(string) ? (T)(object)data : ReadRecord(data);
            }
            catch (Exception e) when (e is ArgumentException or InvalidCastException)
            {
                _subject.OnError(e);
                return;
            }

            if (value is null)
            {
                _subject.OnError(NoValue());
                return;
            }

            _subject.OnNext(value);
            _subject.OnCompleted();
        }

        public override void OnError(Exception exception) => _subject.OnError(exception);

        private static T? ReadRecord(string data) => (T?)GraphQlJson.Read(data, typeof(T), ParseKind.Utility);

        private void OnArray(string data)
        {
            ArrayResponse<T>? array;
            try
            {
                array = GraphQlJson.Read<ArrayResponse<T>>("{\"values\":" + data + "}", ParseKind.Utility);
            }
            catch (ArgumentException e)
            {
                EngineConsole.LogError($"RestService: the array answer to '{request.url}' cannot be read: {AnswerExcerpt.Of(e.Message)}");
                _subject.OnError(e);
                return;
            }

            if (array?.values is not { } values)
            {
                _subject.OnError(NoValue());
                return;
            }

            foreach (var value in values)
            {
                _subject.OnNext(value);
            }

            _subject.OnCompleted();
        }

        private InvalidOperationException NoValue() => new($"The answer to '{request.url}' holds no value");

        /// <summary>The record an array answer is read into.</summary>
        public sealed class ArrayResponse<TValue>
        {
            public List<TValue>? values;
        }
    }
}
