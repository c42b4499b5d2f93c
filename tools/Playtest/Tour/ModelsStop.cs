/*
 * Builds a bare yard inside one launched game and uses it as a photo studio. Sheet lays out the
 * catalogue's models that pass a filter in a centred grid, takes one picture and clears them away.
 * ShowSignals and ShowCrash then stage small scenes with props and driving cars. All of them share
 * the yard, its floor and the one camera, so each scene up to the crash removes what it added, and
 * the crash comes last because it leaves its wreckage behind.
 */
using Orvanta.Content;
using static Orvanta.Testing.TrafficYard;

namespace Orvanta.Playtest;

/// <summary>Sheets of all the models, the signals in each of their looks, and a crash from blow to rest.</summary>
public sealed class ModelsStop : TourStop
{
    public override void Visit()
    {
        using var device = NewDevice().AtLevel(1).Remote("ENABLE_IDFA", "false").Remote("SAVE_ME_POPUP_SHOW_CHANCE", "-1");
        device.Launch(game =>
        {
            var yard = new TrafficYard(game);
            // The game's interface would otherwise lie over the models in every picture.
            Scenes.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = false);
            yard.Root.AddMeshAt(Origin, new MeshBuilder().Panel(default, new Vector2(600), Vector3.UnitY, Color.Hex(0x6B7389))
                .Build("Floor"));

            Sheet(game, yard, "cars", columns: 4, new Vector2(9.5f, 13), spec => spec is { Length: 8 });
            Sheet(game, yard, "long", columns: 3, new Vector2(13.5f, 16), spec => spec is { Length: 13 });
            Sheet(game, yard, "trains", columns: 7, new Vector2(8, 1), spec => spec.Kind == VehicleKind.Train);
            Sheet(game, yard, "walkers", columns: 3, new Vector2(7, 8.5f), spec => spec.Walks);
            // Takes in the lengths of both the "cars" and "long" sheets, so those models appear a
            // second time, now with Dress applied.
            Sheet(game, yard, "dressed", columns: 5, new Vector2(12, 14), spec => spec.Length is 8 or 13, Dress);
            ShowSignals(game, yard);
            ShowCrash(game, yard);
        });
    }

    private static void Sheet(
        GameDriver game, TrafficYard yard, string name, int columns, Vector2 pitch, Func<ModelSpec, bool> belongs,
        Action<TrafficModel, int>? dress = null)
    {
        var specs = VehicleCatalogue.All.Where(belongs).ToList();
        // Half of the last column and row index, which centres the grid on the origin. The row
        // division is in whole numbers: 10 specs in 4 columns have last row 9 / 4 = 2, so the
        // middle is (1.5, 1).
        var middle = new Vector2(columns - 1, (specs.Count - 1) / columns) / 2;
        var sheet = yard.Root.AddChild(name);
        foreach (var (i, spec) in specs.Index())
        {
            // With that middle and a pitch of (9.5, 13), spec 0 lands at (-14.25, -13) and spec 9
            // at (-4.75, 13). The pose below negates Y, so that later rows come nearer to the
            // camera.
            var place = (new Vector2(i % columns, i / columns) - middle) * pitch;
            var model = spec.Build();
            model.Init(defaultEnabled: true);
            dress?.Invoke(model, i);
            // Models longer than 20 are turned almost end-on, at 178 degrees instead of 140, which
            // keeps them within their narrow columns.
            sheet.AddChild(model.Entity)
                .Transform.SetPose(At(place.X, -place.Y), Rotations.FromAngles(0, spec.Length > 20 ? 178 : 140, 0));
        }

        // A long lens, so that the far rows are as large as the near ones.
        CameraManager.Camera.FieldOfView = 24;
        // The distance grows with the width of the grid: 4 columns of 9.5 give 190, and 7 columns
        // of 8 give 280.
        LookFrom(distance: columns * pitch.X * 5, pitch: 45);
        game.Step(2);
        game.Snapshot(name);
        // Every sheet is centred on the same spot, so this one has to go before the next is built.
        sheet.Destroy();
        CameraManager.Instance.SetNormalView();
    }

    private static void Dress(TrafficModel model, int number)
    {
        var flags = GameManager.Instance.FlagsSettings;
        model.SetSnow(flags.SnowTexture);
        model.ChangeFlag(flags.GetRandomFlag(out _), enableOnHood: true, enableOnRoof: true);
        // On the sheet of five columns this picks the fourth column: numbers 3, 8, 13 and so on.
        model.SetTreeObject(number % 5 == 3);
        if (number == 0)
            model.SwitchMaterialsToInvisible();
    }

    private static void ShowSignals(GameDriver game, TrafficYard yard)
    {
        var north = Vector3.UnitZ;
        var barrier = Props.StopBarrier(At(-4, -14), north);
        // Held in a variable because the lamps are switched by hand between the two pictures.
        var lamps = Props.CrossingLamps(At(-12, 6), north);
        var props = new Entity("Signals");
        for (int look = 0; look < 3; look++)
        {
            // The three looks stand side by side at -12, -3 and 6.
            var lights = props.AddChild(Props.Signal(barrier, At(look * 9 - 12, -5), north)).Require<CrossLights>();
            (lights.isChangable, lights.m_ModelType) = (false, look);
        }
        props.AddChild(Props.PedestrianLight(barrier, At(14, -5), north));
        props.AddChild(Props.RailwayGate(barrier, At(5, 8), north));
        props.AddChild(Props.Helicopter(At(8, 28), -Vector3.UnitX));
        props.AddChild(lamps);
        // The barrier goes under the props as well, so that destroying them takes it along.
        props.AddChild(barrier.Entity);
        yard.Add(props);
        // Drives up the line on which the barrier stands, starting 36 units short of it.
        var car = yard.Drive("Player", At(-4, -50), At(-4, 200));

        LookFrom(distance: 55, pitch: 63);
        game.Wait(2);
        game.Snapshot("signals-red");
        GameManager.SwitchSignals();
        // The crossing lamps get their own call here, next to the one for the signals.
        lamps.GetAllInChildren<TrainDangerLight>().ForEach(light => light.Change(true));
        game.Wait(0.35f);
        game.Snapshot("signals-green");
        props.Destroy();
        car.Entity.Destroy();
    }

    private static void ShowCrash(GameDriver game, TrafficYard yard)
    {
        LookFrom(distance: 80, pitch: 63);
        // The player and the Jeep cross at the origin, where the camera looks, with 42 and 40
        // units to go. The others travel on lines around them.
        yard.Drive("Player", At(0, -42), At(0, 100));
        yard.Drive("Jeep", At(-40, 0), At(100, 0), loops: true);
        yard.Drive("Sedan", At(-18, -5), At(-18, 100), loops: true);
        yard.Drive("Woman", At(-26, 34), At(30, 34), speed: 5, loops: true);
        yard.Drive("Lorry", At(16, -70), At(16, 100), loops: true);
        yard.Drive("Cow", At(26, -24), At(-30, -24), speed: 6, loops: true);
        game.WaitUntil(() => GameManager.HasResult);
        // The waits add up: the pictures come 0.1, 0.35, 0.65, 1.15 and 2.65 seconds after the
        // result.
        foreach (var (i, seconds) in new[] { 0.1f, 0.25f, 0.3f, 0.5f, 1.5f }.Index())
        {
            game.Wait(seconds);
            game.Snapshot($"crash-{i}");
        }
    }

    private static void LookFrom(float distance, float pitch)
    {
        var rotation = Rotations.FromAngles(pitch, 0, 0);
        // Backs away from the origin along the view direction, which keeps the origin in the
        // middle of the picture at any pitch.
        CameraManager.Instance.SetPositionAndRotation(Origin - rotation.Rotate(Vector3.UnitZ) * distance, rotation);
    }
}
