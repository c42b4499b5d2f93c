namespace Vantor;

/// <summary>A value that tells when it changes.</summary>
public class SmartProperty<T>(T initial)
{
    private T current = initial;

    public event Action<T>? ValueChanged;

    /// <summary>Carries the new value, then the old one.</summary>
    public event Action<T, T>? ValueChangedFrom;

    public event Action<SmartProperty<T>>? Changed;

    public T Value
    {
        get => current;
        set
        {
            var old = current;
            if (Update(value))
                SendUpdateEvent(old);
        }
    }

    /// <summary>Stores a value without telling anyone, and returns whether it differs from the last one.</summary>
    public bool Update(T value)
    {
        bool differs = !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
        return differs;
    }

    public void SendUpdateEvent(T oldValue)
    {
        ValueChanged?.Invoke(current);
        ValueChangedFrom?.Invoke(current, oldValue);
        Changed?.Invoke(this);
    }

    public override string ToString() => current?.ToString() ?? "";
}
