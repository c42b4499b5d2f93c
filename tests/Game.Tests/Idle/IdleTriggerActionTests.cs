/*
 * Drives a vehicle into a stop through OnTriggerEntered and steps the simulated clock to see when
 * the stop lets it go and what speed it gets back.
 */
using Orvanta.Engine.Tests;

namespace Orvanta.Tests;

public class IdleTriggerActionTests
{
    [Fact]
    public void A_vehicle_that_enters_a_stop_again_while_it_stands_drives_on_at_its_own_speed() => TestEngine.Run(() =>
    {
        var car = new Entity("Car");
        var vehicle = car.Add(new TrafficCar { IsIdleStaticObject = true, speed = 12 });
        var body = car.Add(new Collider());
        var stop = new Entity("Stop").Add(new IdleTriggerAction { m_StopWaitTime = 0.5f });
        int served = 0;
        stop.m_DoneEvent = _ => served++;
        car.Spawn();
        stop.Entity.Spawn();
        TestEngine.Step();

        stop.OnTriggerEntered(body);
        TestEngine.Step(5);
        // The vehicle stands at speed 0 here, so this second entry must neither replace the
        // remembered 12 with 0 nor count as another service, hence served is 1 below.
        stop.OnTriggerEntered(body);
        Assert.Equal(0, vehicle.speed);
        TestEngine.Step((int)(1 / TestEngine.FrameSeconds));
        Assert.Equal((12, 1), (vehicle.speed, served));

        // An upgrade that sets a new pace while the vehicle stands is not undone by the stop.
        stop.OnTriggerEntered(body);
        TestEngine.Step(5);
        vehicle.speed = 15;
        TestEngine.Step((int)(1 / TestEngine.FrameSeconds));
        Assert.Equal((15, 2), (vehicle.speed, served));
    });
}
