using Vadu.Game.Colony.Definitions;

namespace Vadu.Game.Shop;

/// <summary>The shop screen opened.</summary>
public sealed record ShopOpenedEvent;

/// <summary>The shop screen closed.</summary>
public sealed record ShopClosedEvent;

/// <summary>Switches the open shop to a tab.</summary>
public sealed record TabSelectedEvent(EBuildingShopSection sectionToFocus);

/// <summary>Scrolls the open shop to a block.</summary>
public sealed record FocusShopSectionEvent(EShopSubSection SubSection);

/// <summary>The player pressed the catalogue's card of the premium pack.</summary>
public sealed record RequestShopOfferPopupEvent(string shopItemId, bool hudVisibleOnHide);
