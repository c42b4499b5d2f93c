/*
 * Looks for an available square on each frame and shows it into a texture that rawImage displays
 * too. While isShowingAd is set the search rests. The square moves through further ads by itself,
 * so OnSquareHidden marks the end of a sequence, hides the image and lets the search resume.
 */
namespace Vantor.CrossPromo;

/// <summary>A ready-made screen element that plays video squares one after another, and passes taps on to them.</summary>
public sealed class EmbeddedSquareAdPlayer : Component, IClickHandler
{
    /// <summary>The side of the square texture, in pixels.</summary>
    public int renderTextureResolution = 512;

    public TextureImage? rawImage;

    private RenderTexture? renderTexture;
    private bool isShowingAd;
    private bool isBeingDestroyed;
    private EmbeddedSquare? currentAd;

    public void OnClick(Pointer pointer)
    {
        Log.Info("[CP] Clicked an ad");
        currentAd?.Click();
    }

    protected override void OnWake()
    {
        // The resolution is read just here; changing it later does not resize the texture.
        renderTexture = new RenderTexture("EmbeddedSquare", renderTextureResolution, renderTextureResolution);
        rawImage?.Texture = renderTexture;
    }

    protected override void OnUpdate()
    {
        if (isShowingAd || Core.GetService<CrossPromoService>() is not { } service || !service.IsAdAvailable(AdUnit.EmbeddedSquare))
            return;
        Log.Info("Show Ad");
        // Set before Show, so that a hide during that call can clear it again through
        // OnSquareHidden.
        isShowingAd = true;
        currentAd = service.GetAd(AdUnit.EmbeddedSquare) as EmbeddedSquare;
        if (currentAd is null)
        {
            // Nothing came after all: the next frame looks again.
            isShowingAd = false;
            return;
        }
        currentAd.Shown += OnFirstShown;
        currentAd.Show(renderTexture!, Entity, OnSquareHidden);
    }

    protected override void OnDestroy()
    {
        // Must come before Hide, which calls OnSquareHidden synchronously; the flag makes that
        // callback leave the image alone during teardown.
        isBeingDestroyed = true;
        if (currentAd is { } ad)
        {
            ad.Shown -= OnFirstShown;
            ad.Hide();
        }
        currentAd = null;
        rawImage?.Texture = null;
        renderTexture = null;
    }

    private void OnFirstShown()
    {
        // The square raises Shown for each video it prepares, but the image needs activating just
        // once per sequence.
        currentAd?.Shown -= OnFirstShown;
        rawImage?.Entity.Active = true;
    }

    private void OnSquareHidden(IEmbeddedAd square)
    {
        if (isBeingDestroyed)
            return;
        (isShowingAd, currentAd) = (false, null);
        rawImage?.Entity.Active = false;
    }
}
