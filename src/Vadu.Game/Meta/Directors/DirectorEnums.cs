namespace Vadu.Game.Meta.Directors;

/// <summary>Which of the game's values a director improves.</summary>
public enum EDirectorRole { ARCHITECT, NIGHT_SHIFT, DRIVER, CARGO_MANAGER, ACCOUNTANT, PRODUCTION_DIRECTOR, NONE }

/// <summary>How a director improves a value.</summary>
public enum EDirectorImprovement
{
    INCREASE_TIMER_SPEED_PERCENTAGE,
    INCREASE_ITEM_AMOUNT_PERCENTAGE,
    INCREASE_AWAY_TIME,
    NONE,
}
