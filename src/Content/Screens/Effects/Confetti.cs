/*
 * Moves a fixed set of scraps through a small simulation. OnWake makes the boxes once, OnEnable
 * puts them back at the sides with a new random throw, and OnUpdate passes each active one to
 * Flutter, which switches it off below the screen. The scraps are structs in an array, so they are
 * handed on by ref; a copy would lose its changes.
 */
namespace Orvanta.Content;

/// <summary>Throws paper up from both sides of the screen each time it is enabled, and lets it flutter down.</summary>
internal sealed class Confetti : Component
{
    private const int Count = 80;
    private const float Gravity = 900;
    private const float Drag = 2.6f;

    private static readonly Color[] Colors = [Palette.Stop, Palette.Coin, Palette.Go, Palette.Sky, Palette.Purple];

    private readonly Scrap[] scraps = new Scrap[Count];
    private Random chance = null!;

    protected override void OnWake()
    {
        chance = Rng.Fork();
        for (int i = 0; i < Count; i++)
            scraps[i].Rect = Entity.AddBox(Colors[i % Colors.Length], 34, 18, 5).Named("Scrap").RectTransform;
    }

    protected override void OnEnable()
    {
        for (int i = 0; i < Count; i++)
        {
            ref var scrap = ref scraps[i];
            // Even scraps start on the left and odd ones on the right. The velocity takes the
            // opposite sign, so both sides throw inwards.
            float side = i % 2 == 0 ? -1 : 1;
            scrap.Rect.Entity.Active = true;
            scrap.Rect.AnchoredPosition = new Vector2(side * 560, Between(-200, 100));
            scrap.Velocity = new Vector2(-side * Between(150, 2300), Between(1600, 4000));
            scrap.Angle = Between(0, 360);
            scrap.Spin = side * Between(120, 420);
        }
    }

    protected override void OnUpdate()
    {
        for (int i = 0; i < Count; i++)
        {
            if (scraps[i].Rect.Entity.Active)
                Flutter(ref scraps[i], Time.RealDelta);
        }
    }

    private static void Flutter(ref Scrap scrap, float seconds)
    {
        // Drag grows with speed, so a fall settles near 900 / 2.6, about 346 units a second.
        scrap.Velocity -= (Drag * scrap.Velocity + Gravity * Vector2.UnitY) * seconds;
        scrap.Angle += scrap.Spin * seconds;
        var (sway, tumble) = MathF.SinCos(scrap.Angle * Maths.DegreesToRadians);

        var rect = scrap.Rect;
        rect.AnchoredPosition += (scrap.Velocity + 90 * sway * Vector2.UnitX) * seconds;
        rect.LocalAngles = new Vector3(0, 0, scrap.Angle * 0.7f);
        // The height swings between 0.35 and 1, so a scrap seems to turn over but never shrinks to
        // nothing.
        rect.LocalScale = new Vector3(1, 0.35f + 0.65f * Math.Abs(tumble), 1);
        rect.Entity.Active = rect.AnchoredPosition.Y > -0.55f * Screen.Height;
    }

    private float Between(float min, float max) => float.Lerp(min, max, chance.NextSingle());

    private record struct Scrap(RectTransform Rect, Vector2 Velocity, float Angle, float Spin);
}
