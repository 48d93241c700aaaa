using System.Diagnostics;

namespace Vadu.Services.Foundation.Logging;

/// <summary>Finds out who wrote a line that came without an emitter id.</summary>
public static class QorLoggerUtils
{
    public static bool TryGetLogEmitterIdFromStacktrace(out string? logEmitterId)
    {
        var stack = new StackTrace();
        Log.Info(stack.ToString());

        var caller = stack.GetFrames()
            .Select(frame => frame.GetMethod()?.DeclaringType)
            .FirstOrDefault(type => type?.Namespace != typeof(QorLoggerUtils).Namespace);

        // Lambdas and async methods run in classes that the compiler nests in the one we are after.
        while (caller is { Name: ['<', ..] })
            caller = caller.DeclaringType;

        logEmitterId = caller?.Name.Split('`')[0];
        return logEmitterId is not null;
    }
}
