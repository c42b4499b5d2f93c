namespace Vantor;

/// <summary>A message that is formatted only when it is written.</summary>
public readonly record struct MessageArgs(string Format, object?[]? Arguments)
{
    public override string ToString() => string.Format(Format, Arguments ?? [null]);
}
