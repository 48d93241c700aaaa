namespace Vadu.Services.Data.Login;

/// <summary>The games platforms that a player may sign in to.</summary>
[Flags]
public enum ThirdPartyLoginMethod
{
    GameCenter = 4,
    GooglePlayServices = 8,
}

/// <summary>How a sign-in to a games platform ended.</summary>
public enum LoginNativeResult
{
    AlreadyLoggedIn = -1,
    Failed = 0,
    Success = 1,
}

/// <summary>An account on a games platform.</summary>
public sealed record UserProfile(string Id, string UserName);

/// <summary>The device's games platform, whose account can be linked to the login.</summary>
public interface IGamesPlatform
{
    IReadOnlyList<UserProfile> Friends { get; }

    /// <summary>Gives the account, or none and the reason.</summary>
    Task<(UserProfile? User, string Info)> SignIn(ThirdPartyLoginMethod method);

    Task<bool> LoadFriends();
}
