/*
 * Reports gains and losses of currencies, resources and materials as resources_receive and
 * resources_spend. MapEconomy routes wallet, lander and material events into ReportChange, which
 * picks the event name from the sign of the delta, while ReportSpeedUp builds its spend event
 * itself. Both rely on Change for the shared keys, and Describe turns a resource into the names
 * that are sent.
 */
using Vadu.Game.Core.Wallet;
using Vadu.Game.Crafting.Materials;
using Vadu.Game.Exploration.Lander;
using Vadu.Services.Foundation;

namespace Vadu.Game.Analytics;

// What the player receives and spends.
public sealed partial class AnalyticsService
{
    private void MapEconomy()
    {
        On<ResourcesUpdatedEvent>(e => ReportWalletChange(e.delta, e.currentAmount, e.resourceType, e.source));
        On<LanderMissionFinishedEvent>(e =>
            ReportWalletChange(e.newAstronauts, e.totalAstronauts, EResourceType.capacity, "lander"));
        On<MaterialsUpdatedEvent>(e =>
            ReportChange(e.delta, e.currentAmount, new Good("material", "material", e.materialId), e.source));
        On<ResourceDepletedEvent>(e => Send("resource_depleted", ("resource_type", e.ResourceId)));
        On<SpeedUpEvent>(ReportSpeedUp);
    }

    private void ReportWalletChange(int delta, int balance, EResourceType resource, string source) =>
        ReportChange(delta, balance, Describe(resource), source);

    private void ReportChange(int delta, int balance, Good good, string source)
    {
        // A change without a source is not reported. The name gives the direction and the amount
        // its size: a delta of -50 sends resources_spend with 50.
        if (!string.IsNullOrEmpty(source))
            Send(delta > 0 ? "resources_receive" : "resources_spend", Change(Math.Abs(delta), balance, good, source));
    }

    private void ReportSpeedUp(SpeedUpEvent e)
    {
        // The event carries no balance, so it is read here. Whoever raises SpeedUpEvent must
        // charge the wallet first, or this would be the balance before the payment.
        var balance = ServiceLocator.Require<CurrencyManager>().GetAmount(EResourceType.hardcurrency);
        Send("resources_spend",
        [
            .. Change(-Math.Abs(e.amount), balance, Describe(EResourceType.hardcurrency), e.source),
            ("reactivity_time", e.reactivityTime),
            ("time", e.remainingSeconds),
        ]);
    }

    /// <summary>
    /// Hardcurrency gives hard_currency and currency, cash gives soft_currency and currency, and
    /// capacity gives soft_currency and resource.
    /// </summary>
    private Good Describe(EResourceType resource) => new(
        resource == EResourceType.hardcurrency ? "hard_currency" : "soft_currency",
        resource is EResourceType.hardcurrency or EResourceType.cash ? "currency" : "resource",
        _config.GetConfig<ResourcesConfig>().GetResourceNameById(resource));

    private static (string, object?)[] Change(int amount, int balance, Good good, string source) =>
    [
        ("resource_balance", balance),
        ("resource_type", good.Type),
        ("resource_category", good.Category),
        ("source", source),
        ("resource_amount", amount),
        ("resource_name", good.Name),
        ("funnel_id", ""),
        ("transaction_id", ""),
    ];

    private readonly record struct Good(string Type, string Category, string Name);
}
