namespace Vadu.Services.Data.Login;

/// <summary>Stands in on a computer that has no games platform: every sign-in is declined at once.</summary>
public sealed class NoGamesPlatform : IGamesPlatform
{
    public IReadOnlyList<UserProfile> Friends => [];

    public Task<(UserProfile? User, string Info)> SignIn(ThirdPartyLoginMethod method) =>
        Task.FromResult<(UserProfile?, string)>((null, "This computer has no games platform"));

    public Task<bool> LoadFriends() => Task.FromResult(false);
}
