using Vadu.Game.Core.Wallet;
using Vadu.Services.Foundation.UI;

namespace Vadu.Game.ColonyScreens.Shortfall;

public sealed partial class MissingResourceView
{
    /// <summary>What an action needs, and how to run it again after a refill.</summary>
    public sealed class Config(
        IEnumerable<MissingResourceInf> missingResources,
        string source,
        Action? onComplete = null,
        bool comingFromShop = false) : ViewConfig<MissingResourceView>
    {
        public Config(
            EResourceType resourceType,
            int neededAmount,
            string source,
            Action? onComplete = null,
            bool comingFromShop = false,
            bool forceTerraformer = false)
            : this([new MissingResourceInf(resourceType, neededAmount)], source, onComplete, comingFromShop) =>
            this.forceTerraformer = forceTerraformer;

        public IReadOnlyList<MissingResourceInf> missingResources { get; } = [.. missingResources];

        /// <summary>What analytics calls the refill.</summary>
        public string source { get; } = source;

        public bool comingFromShop { get; } = comingFromShop;

        public bool forceTerraformer { get; }

        /// <summary>The retry, which runs once the refill has landed in the bar.</summary>
        public Action? OnComplete { get; } = onComplete;

        /// <summary>Closes the caller, before the popup leads to a storage or to the lander.</summary>
        public Action? GoingToBuildMenu { get; set; }

        /// <summary>For gems that a refill was too dear for: what that refill would have brought.</summary>
        public IReadOnlyList<MissingResourceInf> RefillOf { get; init; } = [];
    }
}
