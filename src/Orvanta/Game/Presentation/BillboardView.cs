/*
 * Turns mainObject in the late update, once the frame's ordinary updates are done, and does
 * nothing while disabled or without a camera.
 */
namespace Orvanta;

/// <summary>Keeps an object turned to the camera.</summary>
public sealed class BillboardView : Component
{
    public required Entity mainObject;
    public bool IsEnabled = true;

    /// <summary>
    /// Keeps the camera it found and looks for the main one again once that is gone.
    /// </summary>
    public Camera? Camera => field.Exists() ? field : field = Camera.Main;

    public void Enable() => mainObject.Active = IsEnabled = true;

    public void Disable() => mainObject.Active = IsEnabled = false;

    protected override void OnWake() => mainObject.Active = IsEnabled;

    protected override void OnLateUpdate()
    {
        if (!IsEnabled || Camera is not { Transform: var eye })
            return;
        Transform.Rotation = Quaternion.Identity;
        mainObject.Transform.Rotation = Rotations.Look(Transform.Position - eye.Position, eye.Up);
    }
}
