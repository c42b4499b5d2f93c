/*
 * Turns a VehicleOrder into an entity tree with a driving component at its root. Build finds the
 * model's spec, picks a component by kind unless the caller brings one, and adds the body and the
 * painted model. It then fills in course, look-ahead and sound before the component joins the
 * entity. Vehicles with a course also get crash effects, unless they are trains, and a mood icon,
 * unless they loop. The palette counter is the only state that lasts from one build to the next.
 */
using static Orvanta.CollisionOptions;

namespace Orvanta.Content;

/// <summary>Builds vehicles that are ready to drive: model, body, look-ahead, sound, crash effects and mood.</summary>
public static class Vehicles
{
    /// <summary>What a speed value of 1 covers in a second on a straight.</summary>
    public const float UnitsPerSpeedValue = 2 * 50 / 50.5f;

    /// <summary>Every vehicle weighs much the same, since the blow of a crash does not depend on the weight.</summary>
    private const float Mass = 480;
    /// <summary>
    /// Given as the position smoothing of vehicles that keep time; the others get null.
    /// </summary>
    private const float NoSmoothing = 0.001f;

    private static readonly Color[] Paints = [Tones.Red, Tones.Blue, Tones.Yellow, Tones.Purple, Tones.Teal];
    /// <summary>
    /// Runs on across builds and is never reset, so the colour a vehicle gets depends on how many
    /// were painted from the palette before it.
    /// </summary>
    private static int painted;

    /// <summary>How far past its nose a vehicle looks: its braking distance with the settings' smoothing, and a gap.</summary>
    public static float LookAhead(float unitsPerSecond) => 1.8f + 0.125f * unitsPerSecond;

    /// <summary>The tree is in no scene yet.</summary>
    /// <param name="vehicle">A component of another class than the model's kind calls for.</param>
    public static SplineObject Build(VehicleOrder order, SplineObject? vehicle = null)
    {
        // An unknown model fails here, before any entity has been made.
        var spec = VehicleCatalogue.Find(order.Model) ?? throw new ArgumentException($"There is no model '{order.Model}'.");
        var entity = new Entity(spec.Name) { Tag = TrafficLayers.VehicleTag };
        vehicle ??= Create(spec.Kind);
        // A spin limit of 0 keeps walkers from being set spinning; the others may spin up to 8.
        entity.Add(new Body { Mass = Mass, SpinLimit = spec.Walks ? 0 : 8, SpeedLimit = 60, Friction = 0.9f });
        entity.AddChild(BuildModel(spec, order.Paint).Entity);
        SetCourse(vehicle, order, spec);
        SetLookAhead(vehicle, order, spec);
        AddEngineSound(entity, vehicle, spec, order.Speed);
        // Added only once its course, look-ahead and sound are in place, so that it never joins
        // the entity half set up.
        entity.Add(vehicle);
        // A parked vehicle stops here: it has a body, a model and a sound source, but no crash
        // effects and no mood, even if its order does not loop.
        if (order.Course is null)
            return vehicle;

        // Trains drive on after a collision, as SetCourse decides, so they get no crash effects.
        if (spec.Kind != VehicleKind.Train)
            CrashEffects.AddTo(vehicle, spec);
        if (!order.Loops)
            AddMood(entity, spec);
        return vehicle;
    }

    /// <summary>
    /// The last arm serves pedestrians and would also catch any kind added later without an arm of
    /// its own.
    /// </summary>
    private static SplineObject Create(VehicleKind kind) => kind switch
    {
        VehicleKind.Car => new TrafficCar(),
        VehicleKind.Long => new TrafficCarLong(),
        VehicleKind.Privileged => new TrafficPrivileged(),
        VehicleKind.Train => new TrafficTransport(),
        VehicleKind.Animal => new TrafficOrganic(),
        _ => new TrafficPedestrian(),
    };

    private static TrafficModel BuildModel(ModelSpec spec, Color? paint)
    {
        var model = spec.Build();
        // The counter moves only when the order names no paint. Six such builds from a fresh start
        // give red, blue, yellow, purple, teal and red again. For a model with a livery, the
        // order's paint is ignored.
        if (!spec.HasLivery)
            model.ChangeColor(paint ?? Paints[painted++ % Paints.Length], defaultEnabled: true);
        return model;
    }

    private static void SetCourse(SplineObject vehicle, VehicleOrder order, ModelSpec spec)
    {
        bool isTrain = spec.Kind == VehicleKind.Train;
        vehicle.currentSpline = order.Course;
        vehicle.IsIdleStaticObject = order.Course is null;
        // Converts units a second into the component's speed value: the default 25 / 1.980 gives
        // 12.625.
        vehicle.speed = order.Speed / UnitsPerSpeedValue;
        vehicle.StartDelayTime = order.Delay;
        vehicle.StartSegmentTime = order.StartAt;
        vehicle.loopDriving = order.Loops;
        vehicle.loopIgnoreCheck = order.KeepsTime;
        vehicle.ownPositionSmooth = order.KeepsTime ? NoSmoothing : null;
        vehicle.objectLayer = TrafficLayers.Traffic;
        vehicle.IsKinematicAtStart = isTrain;
        // A default order for a car that is a target gets hide, block, save-me and raycast. A
        // looping Train gets drive-on and change-model, while a looping Tram gets drive-on alone,
        // as its length is unusual. Parks has no effect on a vehicle that loops.
        vehicle.collisionOptions = (isTrain ? DRIVE_AFTER_COLLISION : HIDE_AFTER_COLLISION | BLOCK_AFTER_COLLISION)
            | (order.Loops ? 0 : ALLOW_SAVE_ME)
            | (order.Parks && !order.Loops ? PARKING_AT_END : 0)
            | (order.Brakes && !isTrain ? ALLOW_USE_RAYCAST : 0)
            | (order.Loops && VehicleCatalogue.HasUsualFootprint(spec) ? ALLOW_CHANGE_MODEL : 0);
    }

    private static void SetLookAhead(SplineObject vehicle, VehicleOrder order, ModelSpec spec)
    {
        // Takes the largest speed-up anywhere on the course. The appended 0 covers a course
        // without ranges and keeps slow-downs from shortening the look-ahead; no course gives 0
        // too.
        float boost = order.Course?.additionalSpeeds.Select(range => range.addValue).Append(0).Max() ?? 0;
        // The boost is a speed value, so it is converted to units first. At speed 25 the
        // look-ahead is 1.8 + 3.125 = 4.925; a boost of 10 adds 19.8 units a second and makes it
        // about 7.4. The eye's setback comes on top, since the ray starts behind the nose.
        vehicle.raycastDetectLength = spec.EyeSetback + LookAhead(order.Speed + boost * UnitsPerSpeedValue);
        // Tall enough to reach the road from the eye of any model that a token may swap in.
        vehicle.boxRayHead = new Vector3(spec.Width * 0.7f, 16, spec.EyeSetback);
        vehicle.layerMask = LayerMask.Of(TrafficLayers.Traffic, TrafficLayers.Wreck, TrafficLayers.Barrier);
    }

    private static void AddEngineSound(Entity entity, SplineObject vehicle, ModelSpec spec, float speed)
    {
        var (clip, volume) = spec.Kind switch
        {
            VehicleKind.Car => ("EngineCar", 0.1f),
            VehicleKind.Long => ("EngineTruck", 0.14f),
            VehicleKind.Privileged => ("Siren", 0.16f),
            VehicleKind.Train => ("EngineTrain", 0.35f),
            _ => ("Steps", 0.1f),
        };
        vehicle.Audio = entity.Add(new AudioSource
        {
            Clip = Resources.Load<AudioClip>($"Sounds/{clip}"), Volume = volume,
            Loop = true, Spatial = true
        });
        // Only engines get a pitch that follows speed. At 25 units a second the multiplier is 1.15
        // / 25 = 0.046; speeds below 1 count as 1, which avoids a division by zero.
        if (spec.Kind is VehicleKind.Car or VehicleKind.Long)
            (vehicle.pitchRange, vehicle.pitchMultiplier) = (new Vector2(0.7f, 1.4f), 1.15f / MathF.Max(speed, 1));
    }

    private static void AddMood(Entity entity, ModelSpec spec)
    {
        var mood = entity.AddChild("Mood");
        // Hangs the icon 1.6 above the top of the drawing, so taller models carry it higher.
        mood.Transform.LocalPosition = new Vector3(0, spec.Drawing.Height + 1.6f, 0);
        var icon = mood.AddChild("Icon");
        mood.Add(new BillboardView { mainObject = icon });
        mood.Add(new DriverStatus
        {
            spriteRenderer = icon.Add(new SpriteRenderer { Size = new Vector2(3.6f), AlwaysOnTop = true }),
            driverSettings = Resources.Require<DriverIconScriptable>("Settings/DriverIcons"),
        });
    }
}
