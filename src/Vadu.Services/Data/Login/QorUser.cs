/*
 * Pairs a signed-in profile with the platform it came from. The friends are read from the platform
 * at each access, and LoadFriends asks it to load them.
 */
using Vadu.Services.Foundation;

namespace Vadu.Services.Data.Login;

/// <summary>The player who is signed in to the games platform.</summary>
public sealed class QorUser(IGamesPlatform platform, UserProfile profile)
{
    public bool loggedIn => true;

    public string id => profile.Id;

    public string userName => profile.UserName;

    public UserProfile userProfile => profile;

    public IReadOnlyList<UserProfile> friends => platform.Friends;

    public bool underage => false;

    /// <summary>
    /// Returns before the loading ends; exceptions, the callback's included, go to the background
    /// handler.
    /// </summary>
    public void LoadFriends(Action<bool> callback) => LoadFriendsThen(callback).HandleBackgroundException();

    private async Task LoadFriendsThen(Action<bool> callback) => callback(await platform.LoadFriends());
}
