namespace Vantor;

/// <summary>An earlier full name of a type, which documents may still use.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, AllowMultiple = true, Inherited = false)]
public sealed class FormerlyKnownAsAttribute(string name) : Attribute
{
    public string Name => name;
}
