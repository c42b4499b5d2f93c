namespace Orvanta;

/// <summary>The rescue helicopter, a prop that stays where it is put.</summary>
public sealed class RescueHeli : Component
{
    public AudioSource? engineAudio;
    public AudioSource? rotorAudio;
    public Transform? bladeRotor;

    public event Action? OnCompleteMove;

    public void SetPosition(Vector3 position) => Transform.Position = position;

    /// <summary>It does not fly: the destination is ignored.</summary>
    public void Move(Vector3 destination) { }

    public void CompleteMove() => OnCompleteMove?.Invoke();
}
