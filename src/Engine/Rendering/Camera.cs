namespace Orvanta.Engine;

/// <summary>What a camera shows where nothing is drawn.</summary>
public enum ClearMode
{
    Sky,
    SolidColor,
}

/// <summary>A perspective view along its entity's +z.</summary>
public sealed class Camera : Listed<Camera>
{
    /// <summary>The live camera that draws to the screen; of several, the one with the highest priority.</summary>
    public static Camera? Main
    {
        get
        {
            Camera? main = null;
            foreach (var camera in Live)
            {
                if (camera.Target is null && (main is null || camera.Priority > main.Priority))
                    main = camera;
            }
            return main;
        }
    }

    public int Priority { get; set; }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 5;

    public float Far { get; set; } = 900;

    public ClearMode ClearMode { get; set; }

    /// <summary>Used with <see cref="ClearMode.SolidColor"/>.</summary>
    public Color Background { get; set; } = Color.Hex(0xA9DDF5);

    /// <summary>Drawn into in place of the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>Width over height.</summary>
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>Half the width and height of the view, one unit in front of the camera.</summary>
    public Vector2 Spread => new Vector2(Aspect, 1) * MathF.Tan(FieldOfView * Maths.DegreesToRadians / 2);

    /// <summary>The size of what it draws to, in the units of its screen positions.</summary>
    public Vector2 PixelSize => Target is null ? Screen.Size : new Vector2(Target.Width, Target.Height);

    /// <summary>Screen units from the bottom left in x and y, and in z the depth, which is negative behind the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var local = Transform.ToLocalDirection(world - Transform.Position);
        var centred = new Vector2(local.X, local.Y) / (Spread * local.Z);
        return new Vector3((centred + Vector2.One) / 2 * PixelSize, local.Z);
    }

    /// <summary>The point behind a screen position, at a depth along the camera's axis.</summary>
    public Vector3 ScreenToWorld(Vector2 screen, float depth) =>
        Transform.Position + Transform.ToWorldDirection(new Vector3((screen / PixelSize * 2 - Vector2.One) * Spread, 1) * depth);

    /// <summary>From the camera through a screen position; the direction has length 1.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenRay(Vector2 screen) =>
        (Transform.Position, (ScreenToWorld(screen, 100) - Transform.Position).Normalized());
}
