/*
 * Carries a backend reply as a status, an optional payload and an optional list of errors. The
 * three shared instances hold a status alone, so their Data and Errors are null and IsSuccess is
 * false.
 */
using Vadu.Engine.Serialization;

namespace Vadu.Services.Data.Api;

/// <summary>The backend's verdict on a call, or the client's own when no usable reply came.</summary>
public enum ResponseStatus
{
    /// <summary>
    /// The status field starts with this value, so a reply that sets no status does not pass for a
    /// success.
    /// </summary>
    UNDEFINED = -1,
    RELOAD = 0,
    SUCCESS = 1,
    RETRY = 2,
    CANCELLED = 3,
    AUTH_REQUIRED = 4,
    ID_REQUIRED = 5,
}

/// <summary>The envelope of every backend reply.</summary>
public sealed class QorApiResponse<T>
    where T : class
{
    public static readonly QorApiResponse<T> AuthRequiredResponse = new() { Status = ResponseStatus.AUTH_REQUIRED };
    public static readonly QorApiResponse<T> IdRequiredResponse = new() { Status = ResponseStatus.ID_REQUIRED };
    public static readonly QorApiResponse<T> RetryResponse = new() { Status = ResponseStatus.RETRY };

    [Stored] private readonly ResponseStatus status = ResponseStatus.UNDEFINED;
    [Stored] private readonly T? data = null;
    [Stored] private readonly QorApiError?[]? errors = null;

    public ResponseStatus Status
    {
        get => status;
        private init => status = value;
    }

    public T? Data => data;

    /// <summary>
    /// Null entries are dropped and a new array is built at each read, so keep the result when
    /// using it more than once. A null list stays null.
    /// </summary>
    public QorApiError[]? Errors => errors?.OfType<QorApiError>().ToArray();

    public bool IsSuccess => status == ResponseStatus.SUCCESS;

    public override string ToString()
    {
        var dataText = data?.ToString() is { Length: > 0 } text ? $", data: {text}" : "";
        var errorsText = Errors is { Length: > 0 } list ? $", errors:\n{string.Join("\n", list.AsEnumerable())}\n" : "";
        return $"[{GetType().Name}] status: {status} ({status:D}){dataText}{errorsText}";
    }
}
