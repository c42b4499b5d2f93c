namespace Vantor.CrossPromo;

/// <summary>Hands out video squares, which need their video and no host page.</summary>
public sealed class EmbeddedSquareController(CrossPromoService service) : AdUnitControllerBase(service)
{
    public override AdUnit SupportedAdUnit => AdUnit.EmbeddedSquare;

    public override IAd? GetAdForPlacement(string placement) =>
        IsAvailable && QueueOf(placement)?.GetNextReadyQueueElement(false, true) is { } element
            ? new EmbeddedSquare(element.localContentAssetUrl, true, element.InfoFor(placement))
            : null;
}
