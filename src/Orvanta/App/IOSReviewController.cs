namespace Orvanta;

/// <summary>
/// The system's own rating dialog. This platform has none, so asking for it does nothing: see <see cref="RateUsPopup"/>.
/// </summary>
public static class IOSReviewController
{
    public static void RequestReview() => _RequestReview();

    private static void _RequestReview() { }
}
