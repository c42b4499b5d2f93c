/*
 * Holds one table of model specifications and serves it by name, directly and as templates. Small
 * factory methods, one for each usual footprint, fill the table, and record copies adjust the
 * models that differ in kind, length or colouring. Vehicles looks a model up through Find and
 * reads its kind, size and livery flag to choose component, sound and collision rules. Install
 * registers the template lookup, so it has to run before a path under "Models/" can be served from
 * here.
 */
using static Orvanta.Content.Tones;
using static Store.Data.TokenType;

namespace Orvanta.Content;

/// <summary>
/// Every model that drives or walks, also served as the template "Models/Name". A token's model is named after the token, and
/// has the usual footprint of its kind, so that owning it never changes how a level plays.
/// </summary>
public static class VehicleCatalogue
{
    /// <summary>
    /// The order carries meaning: the first entry of a kind sets the usual length that
    /// HasUsualFootprint compares with. Police makes that 8 for privileged vehicles, so FireEngine
    /// at 13 does not qualify; Train makes it 48, so Tram at 22 does not either. Put a model of odd
    /// size after the usual one of its kind.
    /// </summary>
    public static IReadOnlyList<ModelSpec> All { get; } =
    [
        Car("Player", Cars.Sedan, Snow),
        Car("PlayerHatch", Cars.Hatchback, Snow),
        Car("PlayerEstate", Cars.Estate, Snow),
        AnyColour(Car("Sedan", Cars.Sedan, Red)),
        AnyColour(Car("Hatchback", Cars.Hatchback, Blue)),
        AnyColour(Car("Estate", Cars.Estate, Purple)),
        AnyColour(Car("Van", Cars.Van, Teal)),
        AnyColour(Car("Jeep", Cars.Jeep, Yellow)),
        Car("Police", Cars.Police, Navy) with { Kind = VehicleKind.Privileged },
        Car("Ambulance", Cars.Ambulance, Color.Hex(0xF2E83A)) with { Kind = VehicleKind.Privileged },
        Car(IceTruckToken, Cars.IceCreamVan, Pink),
        Car(TaxiToken, Cars.Taxi, Yellow),
        Car(PickupTruckToken, Cars.Pickup, Teal),
        Car(OffroadTruckToken, Cars.MonsterTruck, Purple),
        Car(LoveCarToken, Cars.LoveCar, Pink),
        Car(SantaVehicleToken, Cars.SantasCar, Crimson),
        Car(TrainCarToken, Cars.RoadEngine, Fir),
        Car(BubbleCarToken, Cars.BubbleCar, Orange),
        Car(BubbleCar2Token, Cars.TwinBubbleCar, Purple),
        Car(MustangToken, CollectorCars.MuscleCar, Blue),
        Car(SportsCarToken, CollectorCars.SportsCar, Red),
        Car(SuperCarToken, CollectorCars.SuperCar, Lime),
        Car(UltraSpeedCarToken, CollectorCars.RocketCar, Navy),
        Car(RetroRacingCarToken, CollectorCars.RetroRacer, Fir),
        Car(ClassicSportsCarToken, CollectorCars.Roadster, Sky),
        Car(RetroTaxiToken, CollectorCars.RetroTaxi, Tyre),
        Car(HistoricCarToken, CollectorCars.HistoricCar, Crimson),
        Car(AntiqueCarToken, CollectorCars.AntiqueCar, Navy),

        AnyColour(Long("Bus", LongVehicles.Bus, Blue)),
        AnyColour(Long("Lorry", LongVehicles.Lorry, Red)),
        AnyColour(Long("Tanker", LongVehicles.Tanker, Teal)),
        AnyColour(Long("Articulated", LongVehicles.Articulated, Purple)),
        Long("FireEngine", LongVehicles.FireEngine, Crimson) with { Kind = VehicleKind.Privileged },
        Long(LongBusToken, LongVehicles.DoubleDecker, Red),
        Long(SchoolBusToken, LongVehicles.SchoolBus, Color.Hex(0xFFB81F)),
        Long(FruitTruckToken, LongVehicles.FruitLorry, Green),
        Long(AmericanTruckToken, LongVehicles.LogHauler, Crimson),
        Long(CementTruckToken, LongVehicles.CementMixer, Orange),
        Long(CleaningTruckToken, LongVehicles.StreetSweeper, Green),
        Long(CircusVanCarToken, LongVehicles.CircusWagon, Blue),
        Long(CamperVanToken, LongVehicles.Camper, Teal),
        Long(LongLimoToken, LongVehicles.Limousine, Pink),
        Long(TrailerTouristToken, LongVehicles.CarWithCaravan, Orange),
        Long(Truck4x4BoatToken, LongVehicles.CarWithBoat, Navy),
        Long(ChristmasSantaSlegToken, LongVehicles.Sleigh, Crimson),

        Train("Train", Trains.Passenger, Red),
        Train("FreightTrain", Trains.Freight, Fir),
        Train("Tram", Trains.Tram, Yellow) with { Length = 22 },
        Train(FutureTrainRed, Trains.Arrow, Crimson),
        Train(FutureTrainBlue, Trains.Glider, Blue),
        Train(FutureTrainGreen, Trains.Greenhouse, Fir),
        Train(FutureTrainGold, Trains.Royal, Gold),

        Animal("Cow", Animals.Cow, Wood),
        Animal("Sheep", Animals.Sheep, Cream),
        Animal("Pig", Animals.Pig, Color.Hex(0xFFAFBE)),
        Animal("Horse", Animals.Horse, Color.Hex(0x9A5B32)),
        Animal(HolsteinFresianToken, Animals.PiedCow, Snow),
        Animal(DeerToken, Animals.Deer, Color.Hex(0xD98E45)),
        Animal(ChristmasReniferToken, Animals.Reindeer, Brown),

        AnyColour(Person("Man", People.Man, Red)),
        AnyColour(Person("Woman", People.Woman, Purple)),
        AnyColour(Person("Child", People.Child, Teal)),
        Person(PedestrianToken, People.Tourist, Orange),
        Person(SantaClausToken, People.Santa, Crimson),
        Person(DoctorQuembleToken, People.Doctor, Snow),
        Person(UrbanLamberJackToken, People.Lumberjack, Crimson),
        Person(GrumTheBuilderToken, People.Builder, Orange),
        Person(YourMotherToken, People.Mother, Teal),
        Person(HotVelisseToken, People.Diva, Red),
        Person(CheapCosplayGirlToken, People.HomeMadeHero, Blue),
    ];

    /// <summary>
    /// Scans from the top with an exact, case-sensitive comparison, so of two entries with one name
    /// the first would win. An unknown name gives null, which Vehicles.Build turns into an
    /// exception and Install passes on.
    /// </summary>
    public static ModelSpec? Find(string name) => All.FirstOrDefault(spec => spec.Name == name);

    /// <summary>
    /// The search runs when a name is asked for, not here, and the template receives the Build
    /// method rather than a finished model.
    /// </summary>
    public static void Install() =>
        Resources.Provide("Models/", name => Find(name) is { } spec ? new Template<TrafficModel>(name, spec.Build) : null);

    /// <summary>Whether the models that tokens bring for its kind would fit in its place.</summary>
    public static bool HasUsualFootprint(ModelSpec spec) => spec.Length == All.First(usual => usual.Kind == spec.Kind).Length;

    /// <summary>
    /// Clearing the livery flag makes Vehicles.BuildModel repaint the model in the order's paint or
    /// the next palette colour, instead of leaving it in the paint listed in the table.
    /// </summary>
    private static ModelSpec AnyColour(ModelSpec spec) => spec with { HasLivery = false };

    /// <summary>
    /// Police and Ambulance also start from this 8 by 4 footprint and change only the kind.
    /// </summary>
    private static ModelSpec Car(Name name, Action<Sketch> draw, Color paint) =>
        new(name.Text, VehicleKind.Car, 8, 4, draw, paint);

    /// <summary>
    /// FireEngine keeps this 13 by 4.6 footprint although its kind becomes Privileged.
    /// </summary>
    private static ModelSpec Long(Name name, Action<Sketch> draw, Color paint) =>
        new(name.Text, VehicleKind.Long, 13, 4.6f, draw, paint);

    /// <summary>
    /// Tram replaces the length of 48 with 22 and keeps the width of 5.
    /// </summary>
    private static ModelSpec Train(Name name, Action<Sketch> draw, Color paint) =>
        new(name.Text, VehicleKind.Train, 48, 5, draw, paint);

    /// <summary>
    /// The kind set here is what leads Vehicles to the TrafficOrganic component.
    /// </summary>
    private static ModelSpec Animal(Name name, Action<Sketch> draw, Color paint) =>
        new(name.Text, VehicleKind.Animal, 5, 2.4f, draw, paint);

    private static ModelSpec Person(Name name, Action<Sketch> draw, Color paint) =>
        new(name.Text, VehicleKind.Pedestrian, 2, 2, draw, paint);

    /// <summary>
    /// Lets one factory signature take either a plain string or a token, through the two
    /// conversions, without an overload for each.
    /// </summary>
    private readonly record struct Name(string Text)
    {
        public static implicit operator Name(string text) => new(text);

        /// <summary>
        /// The text is the token member's own name, so renaming the member also renames its model
        /// and the template path.
        /// </summary>
        public static implicit operator Name(TokenType token) => new(token.ToString());
    }
}
