/*
 * Records a hire as a token whose id is the director's, and works out bonuses from the table of
 * directors and those tokens. The controller keeps no list of hired directors: each question goes
 * through the table and asks the token inventory again. Serves is the shared test behind the role
 * queries, and GetImprovementByRole chains ApplyImprovement over the directors that pass it.
 */
using Vadu.Game.Core.Configuration;
using Vadu.Game.Crafting.Materials;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Meta.Directors;

/// <summary>Hires directors, and applies the bonuses of those hired.</summary>
public sealed class DirectorsController(TokenInventoryProgression tokens, GameConfigService config) : IDisposable
{
    /// <summary>
    /// Hold the table and not its list: UpdateDirectorsConfig swaps the list, and reading it
    /// through the table picks up the new one.
    /// </summary>
    private readonly DirectorsConfig _table = config.GetConfig<DirectorsConfig>();
    private readonly EventDispatcher _bus = ServiceLocator.Require<EventDispatcher>();

    /// <summary>One director's bonus on a value. A timer is sped up: 50 percent makes it two thirds as long.</summary>
    public static float ApplyImprovement(DirectorConfig director, int value) => director.improvement switch
    {
        EDirectorImprovement.INCREASE_TIMER_SPEED_PERCENTAGE when value != 0 =>
            value / ((long)director.improvementValue * value / 100f + value) * value,
        EDirectorImprovement.INCREASE_ITEM_AMOUNT_PERCENTAGE => value + director.improvementValue / 100f * value,
        _ => value,
    };

    public void HireDirector(string directorId)
    {
        // The token comes before the event, so that a listener asking IsDirectorHired is answered
        // from the updated inventory.
        tokens.AddToken(directorId, 1);
        _bus.Raise(new PurchaseDirectorEvent(directorId));
    }

    public DirectorConfig? GetDirectorById(string directorId) => _table.GetDirectorById(directorId);

    public bool IsDirectorHired(string directorId) => tokens.HasToken(directorId);

    public bool IsDirectorHiredForRole(EDirectorRole role)
    {
        foreach (var director in _table.directorsConfig)
        {
            if (Serves(director, role))
                return true;
        }

        return false;
    }

    public List<DirectorConfig> GetHiredDirectorsForRole(EDirectorRole role) =>
        _table.directorsConfig.FindAll(director => Serves(director, role));

    /// <summary>The value after the bonus of every hired director of the role, truncated after each.</summary>
    public int GetImprovementByRole(EDirectorRole role, int valueToImprove)
    {
        // Each bonus works on the truncated result of the one before, so table order can matter.
        // With item bonuses of 50 and then 25 percent, 5 becomes 7 and then 8; the other way round
        // it becomes 6 and then 9.
        foreach (var director in _table.directorsConfig)
        {
            if (Serves(director, role))
                valueToImprove = (int)ApplyImprovement(director, valueToImprove);
        }

        return valueToImprove;
    }

    public void Dispose()
    {
    }

    private bool Serves(DirectorConfig director, EDirectorRole role) =>
        director.role == role && IsDirectorHired(director.id);
}
