using Crumbtown.Game.Config;

namespace Crumbtown.Game.State.Defines;

// Prices, limits, times and fixed ids.
public static partial class GameDefine
{
    // Energy
    public const int MaxEnergy = 100;
    public const int SingleEnergyCost = 3;
    public const float RecoveryInterval = 120f;
    public const int SingleRecoveryEnergy = 1;
    public const int EnergyRecoverMaxTimes = 5;
    public const int NPCAddEnergy = 15;

    /// <summary>Energy to be used between two diamond boxes.</summary>
    public const int EnergyConsumeDay = 120;

    /// <summary>Diamond price of the day's first, second, ... refill.</summary>
    public static readonly IReadOnlyList<int> EnergyConsumeDiamond = [10, 20, 20, 40, 40, 80];

    // Advertisements
    public const int AdBoxMaxTimes = 3;
    public const int AdNpcMaxTimes = 2;
    public const int adMiniJumpRefresh = 3;

    /// <summary>Ad-skip tickets of a new player.</summary>
    public const int NowAdSkip = 0;

    /// <summary>Customers won by watching as many advertisements as <see cref="AdNpcAdTotal"/> holds in the same place.</summary>
    public static readonly IReadOnlyList<int> AdNpcIds = [2026, 2027, 2028, 2029, 2030, 2031];
    public static readonly IReadOnlyList<int> AdNpcAdTotal = [15, 60, 200, 400, 600, 800];

    // Offline reward and login track

    /// <summary>Seconds away after which the offline reward is offered.</summary>
    public const int OffAwardTimeTotal = 28800;

    public const int OffAwardDiamondTotal = 20;
    public const int OffAwardEnergyTotal = 20;
    public const int AdSkipOffAwardDiamond = 15;
    public const int LoginTotalDay = 14;
    public const int LoginTaskTotal = 10;
    public const int LoginTaskAwardTotal = 20;

    // Shop
    public const int AdShopFreeDiamond = 10;
    public const int AdShopFreeDiamondMax = 40;
    public const int ShopAdFreeTimes = 4;
    public const int TaskShopRefreshTimes = 1;
    public const int ShopGift1Times = 1;
    public const int ShopGift2Times = 1;
    public const int ShopGift3Times = 1;
    public const int AutoCollectTimes = 120;
    public const int RefreshBoxTimesDiamond = 20;
    public const int RefreshBoxTotal = 1;

    /// <summary>Diamonds for a food given in the weekly exchange.</summary>
    public const int PropChangDiamondNum = 20;

    public static readonly IReadOnlyList<int> ShopAdSkipLimitBuy = [3, 1, 1];
    public static readonly IReadOnlyList<int> AdSkipTicket = [1, 5, 20];
    public static readonly IReadOnlyList<int> AdSkipDiamond = [4, 18, 100];

    /// <summary>Diamond price of a limited-time item by its type; entry 0 is for an item outside the five types.</summary>
    public static readonly IReadOnlyList<int> PropTypeDiamond = [0, 10, 40, 80, 200, 500];

    // Workers
    public const int MiniPeopleMax = 3;
    public const int UnlockMiniDiamond = 200;
    public const int MiniJumpSleepDiamond = 20;
    public const int MiniPeoPleGasMaxLevel = 20;
    public const int MiniPeoPleSleepMaxLevel = 20;
    public const int MiniPeoPleCollectMaxLevel = 20;
    public const int IdleWaitTime = 60;

    /// <summary>Failed burst rolls after which a burst is forced.</summary>
    public const int GameMiniPeopleBottomTimes = 5;

    /// <summary>Seconds of rest, by rest level from 1.</summary>
    public static readonly IReadOnlyList<int> MiniPeoPleSleepDefineTime =
        [480, 408, 347, 295, 251, 213, 181, 154, 131, 111, 94, 80, 68, 58, 49, 42, 36, 30, 26, 22];

    /// <summary>Steps of a run, by collect level from 1.</summary>
    public static readonly IReadOnlyList<int> MiniPeoPleCollectDefine =
        [150, 158, 165, 174, 182, 191, 201, 211, 222, 233, 244, 257, 269, 283, 297, 312, 327, 344, 361, 379];

    /// <summary>Burst chance, by speed level from 1.</summary>
    public static readonly IReadOnlyList<float> MiniPeoPleGasDefine =
        [.. Enumerable.Range(1, MiniPeoPleGasMaxLevel).Select(level => (float)(0.0125 * level))];

    /// <summary>Diamond price of the next level; the three attributes cost the same.</summary>
    public static readonly IReadOnlyList<int> SpeedConsumeDiamond = [2, 2, 2, 2, 5, 5, 5, 5, 5, 10, 10, 10, 10, 10, 15, 15, 15, 15, 15, 20];
    public static readonly IReadOnlyList<int> SleepConsumeDiamond = [.. SpeedConsumeDiamond];
    public static readonly IReadOnlyList<int> CollectConsumeDiamond = [.. SpeedConsumeDiamond];

    /// <summary>Cloud index at which each worker becomes available.</summary>
    public static readonly IReadOnlyList<int> UnlockMiniCloud = [2, 7, 10];

    /// <summary>Worker level needed to unlock a food of level 3, 4, 5.</summary>
    public static readonly IReadOnlyList<int> UnlockMiniLevel = [5, 10, 15];

    // Workers' texts
    public static readonly IReadOnlyList<TextId> MiniPeoPleNames = [TextId.WorkerName1, TextId.WorkerName2, TextId.WorkerName3];
    public static readonly IReadOnlyList<TextId> MiniPeoPleProperDes = [TextId.WorkerSpeed, TextId.WorkerCollect, TextId.WorkerSleep];
    public static readonly IReadOnlyList<IReadOnlyList<TextId>> MiniPeoPleDes =
    [
        [TextId.Worker1Tier1, TextId.Worker1Tier2, TextId.Worker1Tier3, TextId.Worker1Tier4],
        [TextId.Worker2Tier1, TextId.Worker2Tier2, TextId.Worker2Tier3, TextId.Worker2Tier4],
        [TextId.Worker3Tier1, TextId.Worker3Tier2, TextId.Worker3Tier3, TextId.Worker3Tier4],
    ];
    public static readonly IReadOnlyList<TextId> StartIdleConfigIds = [TextId.WorkerResting1, TextId.WorkerResting2, TextId.WorkerResting3];
    public static readonly IReadOnlyList<TextId> WaitIdleConfigIds = [TextId.WorkerWaiting1, TextId.WorkerWaiting2];
    public static readonly IReadOnlyList<TextId> MiniUpMessageIds = [TextId.WorkerSpeedHint, TextId.WorkerCollectHint, TextId.WorkerSleepHint];

    // Workers' daily sack and buffers
    public const int MiniTimesUnlockBuffer = 4;
    public const int MiniDailyActiveTotal = 5;
    public const int MiniDailyConsumeDiamond = 200;
    public const int AdSkipDailySackDiamond = 15;
    public const int AdSkipDailyBufferDiamond = 15;
    public const int DailyBufferDurationTime = 600;
    public const int DailyBufferIntervalMaxTime = 14400;

    /// <summary>Items in the workers' sack.</summary>
    public const int StackCap = 7;

    public const int StackAdCap = 14;

    // Items
    public const int StarPropId = 190110;
    public const int MiniSackPropId = 190111;
    public const int TaskSackPropId = 190112;
    public const int AdBoxPropId = 190301;
    public const int DiamondBoxPropId = 190302;
    public const int TaskPropId = 190401;
    public const int BagPropId = 120105;
    public static readonly IReadOnlyList<int> DiamondProp = [111146, 111147, 111148, 111149, 111150];
    public const int DiamondBox = 20;
    public const int AdBoxGetAllDiamond = 40;

    // Bag and collection
    public const int BagCapMax = 20;
    public const int BagDefineCap = 4;

    /// <summary>Diamond price of a bag place, by group of four.</summary>
    public static readonly IReadOnlyList<int> BagUnlockCapDiamond = [5, 10, 15, 20];

    /// <summary>Food level from which an entry of the collection must be bought.</summary>
    public const int PropUpLock = 3;

    /// <summary>Diamond price of a food of level 3, 4, 5.</summary>
    public static readonly IReadOnlyList<int> UnlockPropDiamand = [5, 20, 40];

    /// <summary>Foods that are free whatever their level.</summary>
    public static readonly IReadOnlyList<int> IsFreeCollectUnlockType = [110103, 110203];

    // Boosts, orders and daily chests; times are in seconds
    public const float DailyMaxCapTimer = 120f;
    public const int DailyMaxCap = 14;
    public const int DailyStarBoxTotal = 12;
    public const int DailyBufferCooling = 14400;
    public const int BufferShowCooling = 600;
    public const int BufferUseCooling = 60;
    public const int DailyBox1Total = 4;
    public const int DailyBox2Total = 8;
    public const int DailyTryTotal = 1;
    public const int DailyTaskBoxConsumeDiamond = 15;
    public const int DailyTaskBoxEnergy = 30;
    public const int DailyTaskBox2Energy = 60;
    public const int DailyTaskBoxDiamond = 5;
    public const int DailyTaskBoxAdSkip = 1;
    public const int TaskNumSpanStackBox = 25;
    public const int TaskStackCap = 7;
    public const int SackTimer = 300;
    public static readonly IReadOnlyList<float> SackTypeChance = [0.8f, 0.2f];

    // Block puzzle
    public const int RowMax = 8;
    public const int ColumnMax = 8;
    public const int PuzzleGameSpecialTotal = 20;
    public const string BlockTag = "Block";
    public const string MapDataName = "mapData2.fun";
    public static readonly Vector2 GridSize = new(100, 100);

    /// <summary>The gap between two cells.</summary>
    public static readonly Vector2 Spancing = new(13, 13);

    // Restaurant: most price bubbles shown at once in the first and in the second current block
    public const int UnlockPop1Num = 2;
    public const int UnlockPop2Num = 1;
}
