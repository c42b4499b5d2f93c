/*
 * Provides token pictures by rendering posed models on request. Install registers a provider for
 * the folder; Of asks for a token's sprite by path, so Install has to run first. The provider
 * turns the name back into a token, poses its model and picks a view; a name that is no token
 * gives null.
 */
namespace Orvanta.Content;

/// <summary>The pictures of tokens that are rendered from real models, at "Portraits/" and the token's name.</summary>
public static class TokenPortraits
{
    private const string Folder = "Portraits/";
    private const string PlainCar = "Sedan";

    /// <summary>
    /// The 4:3 shape matches the shop's images, such as 260 by 195, so portraits keep their
    /// proportions there.
    /// </summary>
    private static readonly PortraitView View = new(Width: 720, Height: 540);

    public static void Install() => Resources.Provide<Sprite>(Folder, name =>
        Enum.TryParse(name, out TokenType token) ? ModelPortrait.Of(new Template(name, () => Pose(token)), ViewOf(token)) : null);

    public static Sprite Of(TokenType token) => Resources.Require<Sprite>(Folder + token);

    // Seen from the side, a train would be a thin line and a person a profile.
    private static PortraitView ViewOf(TokenType token) => VehicleCatalogue.Find($"{token}")?.Kind switch
    {
        VehicleKind.Train => View with { Yaw = 199, Pitch = 13 },
        VehicleKind.Pedestrian => View with { Yaw = 208, Pitch = 14 },
        _ => View,
    };

    /// <summary>
    /// The arms are tried from the top, and the range arm takes every token from OrangeCarsToken
    /// upwards as a paint pack. A later token with a model of its own needs an arm above it; a
    /// lower one falls through to the model that bears its name.
    /// </summary>
    private static Entity Pose(TokenType token) => token switch
    {
        TokenType.NationalFlagsToken => Car(PlainCar, Palette.Stop).Entity,
        TokenType.ChristmasDecorationsCarToken => FestiveCar(),
        TokenType.ChristmasDecorationsMapToken => FestiveProps.Showpiece(),
        >= TokenType.OrangeCarsToken => PaintedCars(token),
        _ => Model($"{token}").Entity,
    };

    /// <summary>
    /// Builds a fresh instance on each call, so painting or decorating it doesn't touch another
    /// portrait.
    /// </summary>
    private static TrafficModel Model(string name)
    {
        var model = Resources.Require<Template>($"Models/{name}").Build().Require<TrafficModel>();
        model.Init(defaultEnabled: true);
        return model;
    }

    private static TrafficModel Car(string name, Color paint)
    {
        var car = Model(name);
        car.ChangeColor(paint, defaultEnabled: true);
        return car;
    }

    /// <summary>
    /// Dresses the plain car after it is painted: first the roof tree is switched on, then the snow
    /// texture from the flag settings is applied.
    /// </summary>
    private static Entity FestiveCar()
    {
        var car = Car(PlainCar, Palette.Stop);
        car.SetTreeObject(true);
        car.SetSnow(Resources.Require<FlagsManagerScriptable>("Settings/Flags").SnowTexture);
        return car.Entity;
    }

    /// <summary>
    /// Takes only the pack's paint from the settings and discards the other two results. The cars
    /// stand 2.8 to either side, so their centres are 5.6 apart.
    /// </summary>
    private static Entity PaintedCars(TokenType pack)
    {
        Resources.Require<GlobalSettingsScriptable>("Settings/GlobalSettings")
            .GetTrafficColorFromToken(pack, out var paint, out _, out _);
        var group = new Entity("Cars");
        group.AddChild(Car(PlainCar, paint).Entity).Transform.LocalPosition = new Vector3(-2.8f, 0, 0);
        group.AddChild(Car("Van", paint).Entity).Transform.LocalPosition = new Vector3(2.8f, 0, 0);
        return group;
    }
}
