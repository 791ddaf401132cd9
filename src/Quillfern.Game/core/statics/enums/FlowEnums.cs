/*
 * Names the numbers that tell when a flow event fires, what it shows and which condition it
 * compares. CheckRules repeats the bounds of the first four, so a new member needs its range
 * widened there too.
 */
namespace Quillfern.Game.Core.Statics;

// The numbers of the enumerations that tables hold are part of the table format and never change.

public enum EFlowType { Unknown = 0, App_Open = 1, Lobby_Enter = 2, Game_Start = 3, Show_Result = 4, Game_Over = 5 }

/// <summary>
/// Has no member for 0, so a default value matches no name.
/// </summary>
public enum EFlowEventType { AppOpen = 1, AppReview = 2, Banner = 3, End_Interstiatial = 4, Idle_Interstitial = 5, Mode_Interstitial = 6 }

public enum EConditionType { Unknown = 0, TotalAttemptCount = 1, Stage = 2, StageAttemptCount = 3, StageMaxLevel = 4 }

public enum EComparisonType { Greater = 1, Less = 2, Greater_Equal = 3, Less_Eqaul = 4, Equal = 5 }

public enum EMagicValueType { Unknown = 0, Satisfactory_Coin_Amount = 1 }

public enum EOfferTimestampType { Unknown = 0, Enter_Lobby = 1, Open_Christmas_Event_Popup = 100, Open_Snack_Event_Popup = 200 }

/// <summary>
/// Event conditions sit in blocks from 100 and 200, like the event popups in EOfferTimestampType.
/// </summary>
public enum EOfferConditionType
{
    Unknown = 0,
    Normal_Clear = 1,
    Christmas_Event_Clear = 100,
    Enter_Christmas_Event_With_Apple = 101,
    Snack_Event_Clear = 200,
    Enter_Snack_Event_With_Apple = 201,
}

public enum EOfferViewType { Unknown = 0, Simple_Offer = 1, Santa_Skin_Pack = 2, Snack_Skin_Pack = 3 }
