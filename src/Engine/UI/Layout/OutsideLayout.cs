namespace Orvanta.Engine;

/// <summary>Marks a child that its parent's <see cref="StackLayout"/> leaves where it is.</summary>
public sealed class OutsideLayout : Component;
