using Vadu.Engine.Scenes;

namespace Vadu.Services.Data.Identity;

/// <summary>Leaves its node active on staff devices only.</summary>
public sealed class IsTarvexerToggle : Behaviour
{
    protected override void OnCreate() => Node.Active = TarvexerChecker.IsTarvexer();
}
