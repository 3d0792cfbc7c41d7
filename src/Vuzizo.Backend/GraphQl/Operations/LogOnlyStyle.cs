using System.Globalization;
using Engine.Logging;
using Framework.Communication.V1;
using Framework.Core.V1;

namespace Vuzizo.Backend.GraphQl;

/// <summary>Sends and forgets: nothing is read or reported back; only a failed exchange is written, where the operation says.</summary>
/// <param name="rawAnswerPrefix">The text before the raw answer in the debug line; none for no line.</param>
/// <param name="errorFormat">The failure line, with {0} for the exception's full text.</param>
/// <param name="errorOutput">Where the failure line goes.</param>
public sealed class LogOnlyStyle(string? rawAnswerPrefix, string errorFormat, LogOnlyStyle.Output errorOutput)
{
    /// <summary>The outlets of a failure line.</summary>
    public enum Output
    {
        Console = 0,
        LoggerError = 1,
        LoggerWarn = 2,
    }

    public void Handle(IObservable<IResponse> answer)
    {
        ArgumentNullException.ThrowIfNull(answer);
        answer.Subscribe(
            response =>
            {
                if (rawAnswerPrefix is not null)
                {
                    Log.Debug(rawAnswerPrefix + AnswerExcerpt.ForDebug(response?.Data));
                }
            },
            error =>
            {
                var line = string.Format(CultureInfo.InvariantCulture, errorFormat, ExceptionText.Full(error));
                switch (errorOutput)
                {
                    case Output.LoggerError:
                        Log.Error(line);
                        break;
                    case Output.LoggerWarn:
                        Log.Warn(line);
                        break;
                    default:
                        EngineConsole.LogError(line);
                        break;
                }
            });
    }
}
