namespace Vadu.Game.ColonyScreens.Toasts;

/// <summary>
/// Shows a short text that rises from a screen position, its foot, and fades. A sentence comes on a capsule and stays
/// until it has been read. Given the screen area of what it speaks of, it rises from just above that area, or from
/// below it where the window has no room, and then under any label down the HUD's sides that it would cover. Given
/// an action, a sentence takes a click, and leads where the player can
/// act on what it says. Raised at a free point, beside nothing that it speaks of, it stands clear of the panel of the
/// popup in front, which the player is reading; raised beside what it speaks of, it stays by it, in a popup or not.
/// </summary>
public sealed record ShowToasterEvent(
    string text,
    Vector2 position,
    Color color,
    float fontSize = 44,
    bool isSentence = false,
    Rect? keepsClear = null,
    Action? onClick = null,
    bool isAtFreePoint = false);

/// <summary>Shows, at a screen position, the director whose bonus was just applied.</summary>
public sealed record ShowDirectorFeedbackEvent(string directorId, Vector2 position);

/// <summary>A side alert has gone.</summary>
public sealed record AlertHidden(ASideAlertView alert);
