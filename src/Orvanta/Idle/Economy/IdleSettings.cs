namespace ORV.Idle;

/// <summary>The designers' economy of the idle town, at "Settings/IdleSettings".</summary>
public sealed class IdleSettings : SettingsAsset
{
    public const string Path = "Settings/IdleSettings";

    public bool DebugEditorIsFirstTime = true;
    public int DebugEditorIdleLevel = 20;

    /// <summary>Seconds between two accrual checks of a building.</summary>
    public float RevenueCheckIntervalTime = 2;

    /// <summary>The share of its cap that a building earns a minute, before its income and multiplier.</summary>
    public float EarningMulitplicator = 1;
    public Icons? ModificatorIcons;
    public List<Item> Items = [];
    public List<IconScreenPosition> ScreenPositions = [];

    public Item? GetItem(IdleObjectType type) => Items.Find(item => item.objectType == type);

    public Vector2 GetScreenPosition(IdleObjectType type) =>
        ScreenPositions.Find(position => position.objectType == type) is { } found ? new Vector2(found.x, found.y) : Vector2.Zero;

    /// <summary>Left, top, right and bottom margins of the icon's touch area.</summary>
    public float[] GetScreenButtonRect(IdleObjectType type) =>
        ScreenPositions.Find(position => position.objectType == type)?.rect ?? [0, 0, 0, 0];

    /// <summary>One building type's economy. Each array has an entry for each of the building's stages.</summary>
    public sealed class Item
    {
        public Sprite? spriteIcon;

        /// <summary>The level number of the campaign from which it can be built.</summary>
        public int levelAvailable;
        public IdleObjectType objectType;

        /// <summary>Entry L is the price of going from level L to L + 1.</summary>
        public int[] upgradePrice = [];

        /// <summary>Entry L − 1 is the cap of coins at level L.</summary>
        public int[] earnPerTime = [];
        public bool enableModificators;

        /// <summary>Entry L − 1 is what level L brings.</summary>
        public Modificator[] modificators = [];
        public string LocalizationName = "";
        public string LocalizationInfo = "";
        public string LocalizationHint = "";
    }

    /// <summary>One picture for each member of <see cref="Modificator"/>.</summary>
    public sealed class Icons
    {
        public Sprite? IdleIncome;
        public Sprite? TrafficSpeed;
        public Sprite? Passengers;
        public Sprite? Offers;
        public Sprite? RevenueMul;
        public Sprite? GasPrice;
        public Sprite? MealPrice;
    }

    /// <param name="x">Of half the screen, from −1 to 1 about its middle.</param>
    public sealed record IconScreenPosition(IdleObjectType objectType, float[] rect, float x, float y);
}
