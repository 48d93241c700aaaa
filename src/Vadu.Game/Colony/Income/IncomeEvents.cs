namespace Vadu.Game.Colony.Income;

/// <summary>A cash cycle has paid.</summary>
public sealed record NewIncomeGeneratedEvent(int amount);
