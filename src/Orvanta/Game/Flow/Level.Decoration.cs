/*
 * Runs when a level opens, when a later stage is reached and when the owned tokens change.
 * AssignChangeOffer either sets the flags at once or starts ApplyOwnedTokens, which works through
 * the tokens over several frames and leaves decorations and flags to the end. Both paths finish by
 * setting isAssignedTokens, which the coroutines that open the curtain wait for.
 */
namespace Orvanta;

// Dresses the traffic in what the player owns. Only background traffic is re-modelled or repainted: the player's own
// cars must stay recognisable.
public sealed partial class Level
{
    /// <summary>
    /// The order counts: COLOR comes last, so that the paint goes onto the model that a vehicle
    /// ends up with.
    /// </summary>
    private static readonly TokenFlags[] LookGroups =
        [TokenFlags.CAR, TokenFlags.TRANSPORT, TokenFlags.CAR_LONG, TokenFlags.PEDESTRIAN_MODEL, TokenFlags.COLOR];

    /// <summary>The decoration has finished, and the curtain may open.</summary>
    public bool isAssignedTokens { get; private set; }

    private static GlobalSettingsScriptable Settings => GameManager.Instance.GlobalSettings;

    private static FlagsManagerScriptable Flags => GameManager.Instance.FlagsSettings;

    private static bool OwnsChristmasDecoration => StoreManager.Instance.HasToken(TokenType.ChristmasDecorationsCarToken);

    public void AssignChangeOffer()
    {
        // Cleared first, or the value left from the previous stage would open the curtain before
        // this stage is dressed.
        isAssignedTokens = false;
        if (StoreManager.Instance.GatAllAvailableTokens().Count > 0)
        {
            // The token only labels the log line here; the routine asks the store for the owned
            // ones itself.
            OnChangeOfferToken(TokenType.DeerToken);
            return;
        }

        AssignFlags();
        isAssignedTokens = true;
    }

    /// <summary>Whichever token has changed, all that are owned are applied again.</summary>
    public void OnChangeOfferToken(TokenType token)
    {
        GameLog.Info($"Dressing the traffic after a change of {token}");
        StartRoutine(ApplyOwnedTokens());
    }

    /// <summary>Applies a single token to the given vehicles.</summary>
    public void OnAssignOfferTokens(TokenType token, List<SplineObject> vehicles)
    {
        StartRoutine(ApplyToken(token, vehicles));
        if (token == TokenType.ChristmasDecorationsCarToken)
            AssignCarDecorations();
        AssignFlags();
    }

    public void AssignFlags()
    {
        // The national flags come second, so with both settings on they replace the Ukrainian one.
        if (Settings.EnableUkrainianFlags)
            AssignUaFlag();
        if (Settings.EnableNationalFlags)
            AssignNationalFlags();
    }

    public void AssignUaFlag() => ShowRoofFlags(Cars, () => Flags.GetFlag("ua"));

    public void AssignCarDecorations()
    {
        foreach (var car in Cars)
        {
            car.Model?.SetTreeObject(true);
            car.Model?.SetSnow(Flags.SnowTexture);
        }
    }

    private static IEnumerator ApplyToken(TokenType token, List<SplineObject> vehicles)
    {
        if (Settings.GetTrafficModelFromToken(token, out var model, out float share, out string className))
        {
            // A token without a class may change any vehicle, while one that names a class needs
            // the vehicle's permission. Share builds its list at once, so this test has run before
            // className is reused for the colour.
            bool MayChange(SplineObject car) => className == "" || car.collisionOptions.HasFlag(CollisionOptions.ALLOW_CHANGE_MODEL);

            foreach (var car in VehicleDraw.Share(VehicleDraw.OfClass(vehicles, className).Where(MayChange), share))
            {
                car.ChangeModel(model);
                // Clears hood and roof of the new model; AssignFlags fills them again later.
                car.Model?.ChangeFlag(null, enableOnHood: false, enableOnRoof: false);
            }
        }

        if (Settings.GetTrafficColorFromToken(token, out var color, out share, out className))
        {
            // The share is counted before vehicles without a model drop out: of 10 matches at 0.5,
            // 5 are drawn, and if one has no model, 4 are painted.
            foreach (var car in VehicleDraw.Share(VehicleDraw.OfClass(vehicles, className), share).Where(car => car.Model is not null))
            {
                car.Model!.ChangeColor(color, defaultEnabled: false);
                // One repaint a frame spreads the work out.
                yield return null;
            }
        }
        yield return null;
    }

    /// <summary>A flag takes the roof from the snow, which stays on the hood.</summary>
    private static void ShowRoofFlags(List<SplineObject> cars, Func<Texture?> flag)
    {
        // The function is called once for each car that has a model, so a random source can give
        // neighbours different flags.
        foreach (var car in cars)
            car.Model?.ChangeFlag(flag(), enableOnHood: OwnsChristmasDecoration, enableOnRoof: true);
    }

    private IEnumerator ApplyOwnedTokens()
    {
        foreach (var group in LookGroups)
        {
            // Waits for each token to finish, so a later one wins on a vehicle that both have
            // drawn.
            foreach (var token in StoreManager.Instance.GatAllAvailableTokens(group))
                yield return ApplyToken(token, loopCars);
        }
        // Last, since a new model or a new colour clears the roof.
        if (OwnsChristmasDecoration)
            AssignCarDecorations();
        AssignFlags();
        yield return Resources.ReleaseUnused();
        isAssignedTokens = true;
    }

    private void AssignNationalFlags()
    {
        ShowRoofFlags(Cars, () => Flags.GetRandomFlag(out _));
        // A second pass over a random share: with 10 cars and a probability of 0.2, 2 swap their
        // random flag for the region's.
        ShowRoofFlags(VehicleDraw.Share(Cars, Flags.probability), () => Flags.regionFlagTexture);
    }
}
