namespace ORV.Idle;

// What a building earns, what its next level costs, and what of that is kept between visits.
public sealed partial class IdleObject
{
    private const double HoursToFill = 1;

    private IdleSettings.Item? item;
    private string _objectName = "", _objectInfo = "", _objectHint = "";
    private int mCurrentLevel;
    private int mRewardToClaim;
    private int mRewardMax;
    private string lastClaimReward = "";
    private string collectRewardTime = "";
    private float mRewardBase;
    private float mRewardOffers;
    private float mRewardMul;
    private bool mIsEarnLimitMax;
    private float timeSpent;
    private float earningPerMinute;
    private float minutesToEarnMax;

    /// <summary>Coins a minute that the vehicles wearing the player's tokens add.</summary>
    private float tokenOfferMultiplier;

    public int LevelAvailability;

    public IdleSettings.Item? Item => item;

    public int CurrentLevel => mCurrentLevel;

    /// <summary>The coins waiting to be claimed.</summary>
    public int Revenue => mRewardToClaim;

    public string DisplayName { get => _objectName; set => _objectName = value; }

    public string DisplayInfo { get => _objectInfo; set => _objectInfo = value; }

    public string DisplayHint { get => _objectHint; set => _objectHint = value; }

    /// <summary>Coins a minute, before rounding.</summary>
    public float EarningPerMinute => earningPerMinute;

    public float RewardBase => mRewardBase;

    public float RewardOffers => mRewardOffers;

    public float RewardMul => mRewardMul;

    /// <summary>Hours from the last claim to the last accrual check.</summary>
    public float TimeSpent => timeSpent;

    public bool IsAtLimit => mIsEarnLimitMax;

    /// <summary>The last level from which a purchase is possible.</summary>
    public int GetMaxLevel() => m_Upgrades.Length - 1;

    public bool CanUpgrade() => CurrentLevel <= GetMaxLevel();

    /// <summary>The price of the next level; none at the top, or where the settings give no price.</summary>
    public int? NextPrice =>
        CanUpgrade() && item is { } known && CurrentLevel < known.upgradePrice.Length ? known.upgradePrice[CurrentLevel] : null;

    public bool CanAffordPurchase() => NextPrice is { } price && StoreManager.Instance.GetCurrencyAmount(CurrencyType.Coins) >= price;

    public bool IsMaxRewardToClaim() => mRewardToClaim >= mRewardMax;

    public int GetMaxReward() => mRewardMax;

    public int GetEarnPerMinute() => (int)Math.Round(earningPerMinute);

    /// <summary>Hours, minutes and seconds; whole days are left out.</summary>
    public string GetEarnMinutesToMaxString() => IdleEarnings.FormatSpan(minutesToEarnMax);

    /// <summary>The record of the current level; none before the building is built, or beyond what the settings give.</summary>
    public Modificator? CurrentModificator => CurrentLevel > 0 ? item?.modificators.ElementAtOrDefault(CurrentLevel - 1) : null;

    public void Load()
    {
        // A level that no stage shows, as after the designers took one away, is the top one.
        mCurrentLevel = Math.Clamp(Prefs.GetInt(IdleKeys.Level(ObjectType)), 0, m_Upgrades.Length);
        UpdateMesh(CurrentLevel);
        CheckItem();
        collectRewardTime = ReadDate(IdleKeys.CollectTime(ObjectType), "collectRewardTime ERROR!");
        lastClaimReward = ReadDate(IdleKeys.ClaimTime(ObjectType), "lastClaimReward ERROR!");
        if ((WallClock.Now - IdleDates.Parse(lastClaimReward)).TotalHours >= HoursToFill && CurrentLevel > 0)
            (mIsEarnLimitMax, mRewardToClaim) = (true, mRewardMax);
        else
            EarningCoins();
        if (mRewardToClaim > 0)
            RaiseUpdateRevenue();
        mRewardToClaim = Math.Max(0, mRewardToClaim);
    }

    public void Save()
    {
        if (CurrentLevel <= 0)
            return;
        Prefs.SetInt(IdleKeys.Level(ObjectType), CurrentLevel);
        Prefs.SetString(IdleKeys.ClaimTime(ObjectType), lastClaimReward);
        Prefs.SetString(IdleKeys.CollectTime(ObjectType), collectRewardTime);
    }

    public void CheckItem()
    {
        if (item is null || CurrentLevel < 1)
            return;
        LevelAvailability = item.levelAvailable;
        mRewardMax = item.earnPerTime.ElementAtOrDefault(CurrentLevel - 1);
        RaiseUpdateRevenue();
    }

    /// <summary>The accrual with the current level's income and multiplier.</summary>
    public void CheckClaimReward()
    {
        if (CurrentModificator is not { } record)
            return;
        mRewardOffers = record.IdleIncome.Value + tokenOfferMultiplier;
        mRewardMul = record.RevenueMul.Value;
        EarningCoins();
        RaiseUpdateRevenue();
    }

    /// <summary>The coins earned since the last claim, up to the cap. Only a claim clears the at-limit flag.</summary>
    public void EarningCoins()
    {
        if (CurrentLevel < 1 || item is null)
            return;
        double hours = (WallClock.Now - IdleDates.Parse(lastClaimReward)).TotalHours;
        timeSpent = (float)hours;
        mRewardBase = Settings.EarningMulitplicator * mRewardMax;
        var earnings = IdleEarnings.Compute(hours, mRewardMax, mRewardBase, mRewardOffers, mRewardMul);
        (earningPerMinute, minutesToEarnMax, mRewardToClaim) = (earnings.PerMinute, earnings.MinutesToMax, earnings.Reward);
        mIsEarnLimitMax |= earnings.IsAtCap;
    }

    public void ResetClaimReward()
    {
        var now = WallClock.Now;
        lastClaimReward = IdleDates.ToText(now);
        collectRewardTime = IdleDates.ToText(IdleDates.AddMinutes(now, minutesToEarnMax));
        timer = 0;
    }

    public void ClaimReward()
    {
        ResetClaimReward();
        int reward = mRewardToClaim;
        (mIsEarnLimitMax, mRewardToClaim) = (false, 0);
        // The building's state goes to the disk with the coins, in the store's flush: a kill loses neither or both.
        Save();
        StoreManager.Instance.EarnCurrency(CurrencyType.Coins, reward);
        CheckClaimReward();
        GameManager.Audio.Play("IdleClangy");
        if (GameManager.Instance.GlobalSettings.EnableIdleNotifications)
            Manager?.NotificationToClaimRewards(HoursToFill);
        Manager?.HandleRefreshIdleObjects();
    }

    public void UpgradeLevel(int levels)
    {
        if (m_Upgrades.Length == 0)
            return;
        mCurrentLevel = Math.Min(CurrentLevel + levels, m_Upgrades.Length);
        CheckItem();
        Manager?.HandleUpgradeObject(this);
        StartRoutine(BuildAnimationRoutine());
    }

    /// <summary>
    /// Raises the level and pays for it. The new level is written before the coins are spent, whose flush takes both to
    /// the disk; a building that is new starts its claim clock now, so it has earned nothing for the time before.
    /// </summary>
    /// <returns>False, with nothing changed, when there is nothing to buy or the building is locked.</returns>
    public bool BuyNextLevel()
    {
        if (NextPrice is not { } price || IsLocked)
            return false;
        AdsManager.Instance.SendEvent(CurrentLevel == 0 ? $"IDLE_{ObjectType}_BUILD" : $"IDLE_{ObjectType}_UPGRADE_{CurrentLevel}");
        bool isNew = CurrentLevel == 0;
        UpgradeLevel(1);
        if (isNew)
        {
            lastClaimReward = IdleDates.ToText(WallClock.Now);
            CheckClaimReward();
            ResetClaimReward();
        }
        Save();
        if (price > 0)
            StoreManager.Instance.SpendCurrency(CurrencyType.Coins, price);
        else
            Prefs.Save();
        return true;
    }

    private static string ReadDate(string key, string complaint)
    {
        string text = Prefs.GetString(key, IdleDates.ToText(WallClock.Now));
        if (text != "")
            return text;
        GameLog.Error(complaint);
        return IdleDates.ToText(WallClock.Now);
    }
}
