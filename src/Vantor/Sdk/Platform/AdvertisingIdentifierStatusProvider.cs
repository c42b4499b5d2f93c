/*
 * Turns the platform's callback into a task: the base class hands the shared request's Answer to
 * the subclass, which has to call it when the platform replies.
 */
namespace Vantor.Advertisements;

public abstract class AdvertisingIdentifierStatusProvider
{
    private readonly SharedRequest<IAdvertisingIdentifierStatus> request = new();

    public Task<IAdvertisingIdentifierStatus> GetAdvertisingIdentifierStatusAsync() =>
        request.Ask(() => RequestAdvertisingIdentifierStatus(request.Answer));

    protected abstract void RequestAdvertisingIdentifierStatus(Action<IAdvertisingIdentifierStatus> received);
}

public sealed class AndroidAdvertisingIdentifierStatusProvider : AdvertisingIdentifierStatusProvider
{
    /// <summary>
    /// IsSupported is true for every answer, so a failure shows only in ErrorMessage.
    /// </summary>
    protected override void RequestAdvertisingIdentifierStatus(Action<IAdvertisingIdentifierStatus> received) =>
        PlatformServices.Get<IAdvertisingIdentifier>()
            .Fetch(answer => received(new AdvertisingIdentifierStatus(answer.Id, answer.Error, IsSupported: true)));
}
