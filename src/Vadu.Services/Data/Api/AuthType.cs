namespace Vadu.Services.Data.Api;

/// <summary>How a backend call proves who makes it.</summary>
public enum AuthType
{
    PUBLIC,
    PLAYER,
    SIGNED,
    ADMIN,
    APP_ADMIN,
    ORG_ADMIN,
}

/// <summary>The address segment of each kind of authorisation.</summary>
public static class AuthTypeExtensions
{
    public static string ToStringForUrl(this AuthType authType) => authType switch
    {
        AuthType.PUBLIC => "public",
        AuthType.PLAYER => "player",
        AuthType.SIGNED => "signed",
        AuthType.ADMIN => "admin",
        AuthType.APP_ADMIN => "app-admin",
        AuthType.ORG_ADMIN => "org-admin",
        _ => throw new ArgumentOutOfRangeException(nameof(authType)),
    };
}
