namespace Orvanta.Engine;

/// <summary>The finger that a handler is told about, in screen units.</summary>
public readonly record struct Pointer(Vector2 Position, Vector2 Delta = default);

// Each call goes to the nearest entity, from the graphic under the finger upwards, that has a handler for it.

public interface IPointerDownHandler
{
    void OnPointerDown(Pointer pointer);
}

/// <summary>Told when the finger that went down on it is lifted, wherever that is.</summary>
public interface IPointerUpHandler
{
    void OnPointerUp(Pointer pointer);
}

/// <summary>Told when a finger goes down on it and is lifted on it.</summary>
public interface IClickHandler
{
    void OnClick(Pointer pointer);
}

/// <summary>Takes over a finger that has travelled some way, which then clicks nothing.</summary>
public interface IDragHandler
{
    void OnDrag(Pointer pointer);

    void OnDragEnd();
}
