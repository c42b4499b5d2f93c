namespace Orvanta.Engine;

/// <summary>A resource that arrives on the next frame.</summary>
public sealed class ResourceRequest<T> : Wait where T : class
{
    private readonly Operation loading;

    internal ResourceRequest(string path) => loading = new Operation(() => Resource = Resources.Load<T>(path));

    public T? Resource { get; private set; }

    public override bool IsOver => loading.IsDone;
}
