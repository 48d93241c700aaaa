using Vadu.Services.Data.Api;
using Vadu.Services.Foundation.Extensions;

namespace Vadu.Services.Data.Login;

/// <summary>The outcome of a login or of linking an alias.</summary>
public sealed class QorAuthResponse(bool success = false, string userId = "", string token = "", string error = "")
{
    /// <summary>A reply that lacks the id or the token is a failure, whatever its status says.</summary>
    public QorAuthResponse(QorApiResponse<QorLoginAPIClient.AuthResponse> reply)
        : this(
            reply is { IsSuccess: true, Data: { Id.Length: > 0, Token.Length: > 0 } },
            reply.Data?.Id ?? "",
            reply.Data?.Token ?? "",
            reply.Errors.GetString() ?? "Unknown error")
    {
    }

    public bool success { get; } = success;

    public string userId { get; } = userId;

    public string token { get; } = token;

    public string error { get; } = error;
}
