namespace Vadu.Game.Shop;

/// <summary>What a reward gives.</summary>
public enum ERewardType { Cash, HardCurrency, Building, Material, Resource, Director }

/// <summary>How an item is paid.</summary>
public enum ECostType { Iap, Ad, HardCurrency, Cash }

/// <summary>Which transaction processor sells an item.</summary>
public enum EItemType { Default, ElitePack, Offer, Ad }

/// <summary>The card size of an offer.</summary>
public enum EShopItemSizeType { Big, Medium, Small }
