namespace Vadu.Services.Data.Api;

/// <summary>One of the reasons that the backend gives for refusing a call.</summary>
public sealed class QorApiError
{
    public int code;
    public int httpStatus;
    public string message = "";

    public int HttpStatus => httpStatus;

    public override string ToString() =>
        $"[{nameof(QorApiError)}] code: {code}, httpStatus: {httpStatus}, message: {message}";
}
