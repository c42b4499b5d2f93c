using System.Reflection;

namespace Vantor.Events;

/// <summary>Kept for the tools that write actions; it plays no part in calling them.</summary>
public enum ActionType
{
    Static,
    Instance,
}

public enum ParameterType
{
    /// <summary>The event passes its own argument.</summary>
    EventDefined,
    Void,
    Component,
    String,
    Float,
    Int,
    Bool,
}

/// <summary>An action's constant argument; its <see cref="ParameterType"/> says which field holds it.</summary>
public sealed class EventActionParameters
{
    public Component? parametersComponent;
    public string stringParameter = "";
    public float floatParameter;
    public int intParameter;
    public bool boolParameter;
}

/// <summary>A method call that is stored as data. One that does not resolve does nothing.</summary>
public abstract class EventActionBase
{
    public ActionType actionType = ActionType.Instance;
    public string classType = "";
    public string classMethod = "";
    public ParameterType parameterType;

    /// <summary>Null for a static method.</summary>
    public Component? actionComponent;
    public EventActionParameters parameters = new();

    protected MethodInfo? Method { get; set; }

    protected object?[]? InvokeParameters { get; set; }

    private object? Argument => parameterType switch
    {
        ParameterType.Component => parameters.parametersComponent,
        ParameterType.String => parameters.stringParameter ?? "",
        ParameterType.Float => parameters.floatParameter,
        ParameterType.Int => parameters.intParameter,
        ParameterType.Bool => parameters.boolParameter,
        _ => null,
    };

    private bool LacksItsComponent => parameterType == ParameterType.Component && Argument is null;

    public virtual void Initialize()
    {
        if (ReflectionUtility.GetTypeIncludingFormerNames(classType) is not { } type)
            return;
        Method = CreateMethodInfo(type);
        if (Method is not null)
            InvokeParameters = CreateInvokeParameters();
    }

    public MethodInfo? CreateMethodInfo(Type type)
    {
        if (!LacksItsComponent)
            return FindMethod(type, Argument is null ? [] : [Argument.GetType()]);
        Log.Error("Event definition error. Event cannot be initialized");
        return null;
    }

    public object?[]? CreateInvokeParameters()
    {
        if (LacksItsComponent)
            Log.Error($"Event definition error. Event cannot be initialized for method '{classType}.{classMethod}'.");
        return Argument is null ? null : [Argument];
    }

    /// <summary>An object may go to a parameter of its base type, but a number is never widened.</summary>
    protected MethodInfo? FindMethod(Type type, Type[] argumentTypes) => type.GetMethod(
        classMethod,
        BindingFlags.Public | BindingFlags.Static | BindingFlags.Instance
            | (argumentTypes is [{ IsValueType: true }] ? BindingFlags.ExactBinding : 0),
        argumentTypes);

    protected void Invoke() => Method?.Invoke(actionComponent, BindingFlags.DoNotWrapExceptions, null, InvokeParameters, null);
}

public sealed class EventAction : EventActionBase
{
    public void Execute() => Invoke();
}

/// <summary>An action of an event that has an argument of its own.</summary>
public sealed class EventAction<T> : EventActionBase
{
    public static explicit operator EventAction<T>(EventAction action) => new()
    {
        actionType = action.actionType,
        classType = action.classType,
        classMethod = action.classMethod,
        parameterType = action.parameterType,
        actionComponent = action.actionComponent,
        parameters = action.parameters,
    };

    public override void Initialize()
    {
        if (parameterType != ParameterType.EventDefined)
            base.Initialize();
        else if (ReflectionUtility.TryGetType(classType, out var type))
            Method = FindMethod(type, [typeof(T)]);
        else
            Log.Warning("Undefined action");
    }

    public void Execute(T parameter)
    {
        if (parameterType == ParameterType.EventDefined)
            InvokeParameters = [parameter];
        Invoke();
    }
}
