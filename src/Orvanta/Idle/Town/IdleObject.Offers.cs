namespace ORV.Idle;

// The player's tokens on the building's vehicles, each of which adds to what the building earns.
public sealed partial class IdleObject
{
    /// <summary>The share of a restyled vehicle's offer multiplier that goes to the building's rate.</summary>
    private const float OfferShare = 0.5f;

    public OfferOptions offerOptions;

    /// <summary>The vehicles that serve the building now.</summary>
    public List<SplineObject> splineObjects = [];

    /// <summary>Selects the tokens that restyle the vehicles.</summary>
    public TokenFlags offerTokenFlags;

    private readonly List<TokenType> mAvailableTotalTokenList = [];
    private int tokenListCount;
    private float offerRewardSum;

    /// <summary>The tokens that the last pass found.</summary>
    public IReadOnlyList<TokenType> Tokens => mAvailableTotalTokenList;

    /// <summary>Coins a minute that the restyled vehicles add.</summary>
    public float OfferBonus => tokenOfferMultiplier;

    /// <summary>Lists the stages' vehicles, showing those of built stages and hiding the rest.</summary>
    public void PrepareSplineObjects()
    {
        for (int i = 0; i < m_Upgrades.Length; i++)
        {
            foreach (var vehicle in m_Upgrades[i].splineObjects)
            {
                vehicle.Model?.ChangeFlag(null, enableOnHood: false, enableOnRoof: false);
                if (i >= CurrentLevel)
                {
                    vehicle.Hide();
                    continue;
                }
                // A vehicle may be listed already, by the building's start.
                if (!splineObjects.Contains(vehicle))
                    splineObjects.Add(vehicle);
                vehicle.Show();
            }
        }
    }

    public void GetOffers()
    {
        if (!offerOptions.HasFlag(OfferOptions.CHANGE_WITH_UPGRADE) || CurrentLevel > 0)
            GetOfferTokenFromFlags(offerTokenFlags);
    }

    /// <summary>One restyling pass: it recomputes the bonus, and leaves vehicles that it does not pick as they were.</summary>
    public void GetOfferTokenFromFlags(TokenFlags flags)
    {
        mAvailableTotalTokenList.Clear();
        offerRewardSum = 0;
        foreach (var part in flags.Parts())
        {
            var tokens = StoreManager.Instance.GatAllAvailableTokens(part);
            mAvailableTotalTokenList.AddRange(tokens);
            foreach (var token in tokens.Where(_ => offerOptions.HasFlag(OfferOptions.RANDOM_ASSIGN_MODEL_TOKENS)))
                OnChangeRandomOfferTokenModel(token, splineObjects);
            foreach (var token in tokens)
                OnChangeRandomOfferTokenColor(token, splineObjects);
        }
        tokenListCount = mAvailableTotalTokenList.Count;
        if (tokenListCount > 0)
            AssignIncrementally();
        tokenOfferMultiplier = splineObjects.Count == 0 ? 0 : offerRewardSum / splineObjects.Count * OfferShare;
    }

    public void OnChangeRandomOfferTokenModel(TokenType token, List<SplineObject> vehicles)
    {
        if (!TrafficSettings.GetTrafficModelFromToken(token, out var model, out float share, out string className))
            return;
        var candidates = className == ""
            ? vehicles
            : VehicleDraw.OfClass(vehicles, className).Where(vehicle => vehicle.Has(CollisionOptions.ALLOW_CHANGE_MODEL));
        foreach (var vehicle in VehicleDraw.Share(candidates, share))
            Restyle(vehicle, token, model);
    }

    public void OnChangeRandomOfferTokenColor(TokenType token, List<SplineObject> vehicles)
    {
        if (!offerOptions.HasFlag(OfferOptions.RANDOM_ASSIGN_COLOR_TOKENS)
            || !TrafficSettings.GetTrafficColorFromToken(token, out var color, out float share, out string className))
            return;
        foreach (var vehicle in VehicleDraw.Share(VehicleDraw.OfClass(vehicles, className), share))
        {
            vehicle.Model?.ChangeColor(color, defaultEnabled: true);
            offerRewardSum += RewardOf(token);
        }
    }

    /// <summary>Whatever token changed, all that are owned are applied again.</summary>
    public void OnChangeOfferToken(TokenType token) => GetOfferTokenFromFlags(offerTokenFlags);

    private static GlobalSettingsScriptable TrafficSettings => GameManager.Instance.GlobalSettings;

    private static float RewardOf(TokenType token) => OffersManager.Instance.GetOffer(token)?.rewardMul ?? 0;

    private void PrepareVehicles()
    {
        if (offerOptions.HasFlag(OfferOptions.LOAD_AT_START))
            splineObjects = Entity.GetAllInChildren<SplineObject>();
        if (offerOptions.HasFlag(OfferOptions.CHANGE_WITH_UPGRADE))
            PrepareSplineObjects();
        GameManager.Instance.OnChangeOfferToken -= OnChangeOfferToken;
        GameManager.Instance.OnChangeOfferToken += OnChangeOfferToken;
        GetOffers();
    }

    private void Restyle(SplineObject vehicle, TokenType token, Template<TrafficModel> model)
    {
        vehicle.ChangeModel(model.Build());
        vehicle.Model?.ChangeFlag(null, enableOnHood: false, enableOnRoof: false);
        offerRewardSum += RewardOf(token);
    }

    // Only vehicles of the entry's own class take part: an entry without a class takes none.
    private void AssignIncrementally()
    {
        int count = Math.Min(splineObjects.Count, tokenListCount);
        for (int i = 0; i < count && offerOptions.HasFlag(OfferOptions.INCREMENTAL_ASSIGN_MODEL_TOKENS); i++)
        {
            var (vehicle, token) = (splineObjects[i], mAvailableTotalTokenList[i]);
            if (TrafficSettings.GetTrafficModelFromToken(token, out var model, out _, out string className) && IsOfClass(vehicle, className))
                Restyle(vehicle, token, model);
            vehicle.ResetTime();
        }
        for (int i = 0; i < count && offerOptions.HasFlag(OfferOptions.INCREMENTAL_ASSIGN_COLOR_TOKENS); i++)
        {
            var (vehicle, token) = (splineObjects[i], mAvailableTotalTokenList[i]);
            if (TrafficSettings.GetTrafficColorFromToken(token, out var color, out _, out string className) && IsOfClass(vehicle, className))
            {
                vehicle.Model?.ChangeColor(color, defaultEnabled: false);
                offerRewardSum += RewardOf(token);
            }
        }
    }

    private static bool IsOfClass(SplineObject vehicle, string className) => vehicle.GetType().Name == className;
}
