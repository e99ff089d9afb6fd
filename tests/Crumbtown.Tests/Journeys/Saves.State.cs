namespace Crumbtown.Tests.Journeys;

// The wallet, the energy and the progress through the clouds.
public sealed partial record Saves
{
    public int Diamonds { init => Put("NowDiamond", value); }

    public int Gold { init => Put("NowGold", value); }

    public int Tickets { init => Put("NowAdSkip", value); }

    /// <summary>The regenerating pool; a new player has 100.</summary>
    public int Energy { init => Put("NowEnergy", value); }

    /// <summary>The bonus pool; a new player has 100.</summary>
    public int ExtraEnergy { init => Put("ExtraEnergy", value); }

    public int CloudIndex { init => Put(GameDefine.NowUnlockCloudIndex, value); }

    /// <summary>No banner, and no advertisement that the player did not ask for.</summary>
    public bool AdsOff { init => Put(GameDefine.PlayUnlockAd, value ? GameGlobalData.AdsOff : 0); }
}
