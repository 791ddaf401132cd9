namespace Quillfern.Game.Core.Statics;

public enum ESkinType { Unknown = 0, Normal = 1, Boss = 2, Christmas = 3, Snack = 4, Special = 5, Nation = 6 }

public enum ESkinGrade { Unknown = 0, Common = 1, Rare = 2, Epic = 3 }

/// <summary>The colour families of skins; <see cref="Length"/> is their count, not a colour.</summary>
public enum EColorType { Blue = 1, Green = 2, Orange = 3, Pink = 4, Red = 5, White = 6, Yellow = 7, Purple = 8, Black = 9, Rainbow = 10, Brown = 11, Length = 12 }

public enum ESkinGachaGrade { Unknown = 0, Common = 1, Rare = 2, Epic = 3 }

public enum ESkinUnlockType { Unknown = 0, Always_unlock = 1, Shadow_unlock = 2, Event_Unlock = 3 }

public enum ECurrencyType { Unknown = 0, Coin = 1, Gem = 2, RV = 3, Key = 4, Cash = 5, Apple = 6 }

public enum EAbilityType { Unknown = 0, Start_Level = 1, Move_Speed = 2, Gold_Amount = 3 }

/// <summary>The store's products; the coin-pack table keys its rows by these numbers.</summary>
public enum EProductName
{
    Unknown = 0,
    SimpleOffer = 1,
    MoneyPack = 2,
    winterfestallinone = 3,
    winterfesteventpass = 4,
    santaskinpack = 5,
    applebox = 6,
    applebasket = 7,
    gold1 = 8,
    gold2 = 9,
    gold3 = 10,
    snackfestallinone = 11,
    snackfestskinpack = 12,
    snackfestucpack = 13,
    snackfestpass = 14,
    gold4 = 15,
    gold5 = 16,
    gold6 = 17,
    gold1a = 18,
}
