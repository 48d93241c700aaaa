namespace Vadu.Tools.Autoplay.Chores;

/// <summary>One side of the game that the player looks after.</summary>
internal interface IChore
{
    /// <summary>Does the one most useful thing, and tells whether there was any.</summary>
    bool TryAct();
}
